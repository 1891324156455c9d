using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>
/// An SDK scene with the device manager under the pointer's root and the simulated headset's controller,
/// whose rigs carry a <see cref="RigSource"/>; it records every popup the manager asks for or closes, and its
/// connection events, as short texts ("VUZ001", "close VUZ021", "connected ZELVEYRA_CONTROLLER 0 Mouse").
/// </summary>
public sealed class DeviceRun : IDisposable
{
    public readonly SdkRun T;
    public readonly List<string> Seen = [];

    /// <summary>The triggers the popup host shows as "VUZ" cards.</summary>
    static readonly RunEvent<PopupTrigger>[] Cards =
    [
        M.TriggerControllerOnConnected, M.TriggerControllerOnDisconnected, M.TriggerControllerBatteryLessThan20,
        M.TriggerControllerBatteryLessThan10, M.TriggerControllerBatteryLessThan5, M.TriggerGazeModeOn,
        M.TRIGGER_SWITCH_POINTER_TO_GAZE, M.TRIGGER_SWITCH_GAZE_TO_POINTER, M.TriggerShowControllerReconnect,
        M.TRIGGER_RESET_VIEW_VC, M.TRIGGER_RESET_VIEW_CONTROLLER, M.TRIGGER_RESET_VIEW_GAZEANDCLICK,
        M.TRIGGER_RESET_VIEW_GAZEANDDWELL, M.TRIGGER_CONTROLLER_REQUIRED, M.TriggerGamepadControllerOnConnected,
        M.TriggerGamepadControllerOnDisconnected, M.TriggerGamepadControllerPermission,
    ];

    /// <summary>The service-error triggers, recorded by name with the code they carry.</summary>
    public static readonly (string Name, RunEvent<PopupTrigger> Trigger)[] Errors =
    [
        (nameof(M.TRIGGER_BLUETOOTH_OFF), M.TRIGGER_BLUETOOTH_OFF),
        (nameof(M.TRIGGER_LOCATION_OFF), M.TRIGGER_LOCATION_OFF),
        (nameof(M.TRIGGER_APP_NOT_FOUND), M.TRIGGER_APP_NOT_FOUND),
        (nameof(M.TRIGGER_BLUETOOTH_READ_WRITE_FAILED), M.TRIGGER_BLUETOOTH_READ_WRITE_FAILED),
        (nameof(M.TRIGGER_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND), M.TRIGGER_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND),
        (nameof(M.TRIGGER_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND), M.TRIGGER_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND),
        (nameof(M.TRIGGER_CONTROLLER_SCAN_FAILED), M.TRIGGER_CONTROLLER_SCAN_FAILED),
        (nameof(M.TRIGGER_CONTROLLER_INVALID_MAC_ADDRESS), M.TRIGGER_CONTROLLER_INVALID_MAC_ADDRESS),
        (nameof(M.TRIGGER_CONTROLLER_CONNECTION_TIMEOUT), M.TRIGGER_CONTROLLER_CONNECTION_TIMEOUT),
        (nameof(M.TRIGGER_CONTROLLER_BLUETOOTH_SERVICE_NOT_FOUND), M.TRIGGER_CONTROLLER_BLUETOOTH_SERVICE_NOT_FOUND),
        (nameof(M.TRIGGER_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND), M.TRIGGER_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND),
    ];

    /// <summary>The popup actions handed with each request, by popup id, the latest last.</summary>
    public readonly Dictionary<string, List<VYXPopupActionInfo>> Actions = [];

    /// <param name="before">Runs after the scene is built and before the service's first reports arrive.</param>
    public DeviceRun(Profile? profile = null, HeadsetOptions? options = null, string? dataFolder = null, Action<DeviceRun>? before = null)
    {
        T = new SdkRun(profile, options, dataFolder);
        foreach (var card in Cards)
            card.Add((code, actions) =>
            {
                var id = M.PopupId(code);
                Seen.Add(id);
                if (actions is not null) Actions[id] = actions;
            });
        foreach (var (name, trigger) in Errors) trigger.Add((code, _) => Seen.Add($"{name} {code}"));
        M.DismissPopupOnDisconnected.Add(id =>
        {
            if (RecordDismissals) Seen.Add("close " + id);
        });
        VYXManager.TRIGGER_FORCE_CLOSE_POPUP.Add(id => Seen.Add("close " + id));
        M.OnConnected.Add((kind, index, name) => Seen.Add($"connected {kind} {index} {name}"));
        M.OnDisconnected.Add((kind, index, name) => Seen.Add($"disconnected {kind} {index} {name}"));
        T.Load();
        Manager.physicalController = RigSource.Rig("physical");
        Manager.virtualController = RigSource.Rig("virtual");
        before?.Invoke(this);
        if (T.Profile.Target == Platform.Android && !T.Profile.InEditor) T.Drain();
        Frames(2);
    }

    /// <summary>Record the gamepad watch's once-a-second dismissal too.</summary>
    public bool RecordDismissals;

    public M Manager => M.Instance ?? throw new InvalidOperationException("no device manager");

    public InteractionService Service => T.Headset.Service<InteractionService>();

    public HeadsetManager Flags => T.Headset.SystemUi;

    /// <summary>The one rig, or null.</summary>
    public SceneObject? Rig => Manager.ControllerRigs.SingleOrDefault();

    public RigSource? Source => Rig?.GetComponent<RigSource>();

    /// <summary>Frames, draining the service's reports before each, so what it reports lands in the next pre-update.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (T.Profile.Target == Platform.Android && !T.Profile.InEditor) T.Drain();
            T.Frame();
        }
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of simulated time.</summary>
    public void Step(double seconds) => Frames((int)Math.Ceiling(seconds * 60 - 1e-6));

    /// <summary>What was seen since the last call.</summary>
    public List<string> Take()
    {
        var s = new List<string>(Seen);
        Seen.Clear();
        return s;
    }

    /// <summary>The popups asked for and closed since the last take, without the connection events.</summary>
    public List<string> TakePopups() => [.. Take().Where(static s => !s.StartsWith("connected ", StringComparison.Ordinal) && !s.StartsWith("disconnected ", StringComparison.Ordinal))];

    public void Dispose() => T.Dispose();
}
