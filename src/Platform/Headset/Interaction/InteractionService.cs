using System.Numerics;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's interaction service with one hand-held controller, always index 0 and type 1, driven by
/// the host (mouse and keys) or a test, and a phone that a test may connect as a controller at the same
/// index. It lists the devices as the service does (objects without brackets), updates the list and the
/// connection before it reports, answers a pose object on every poll, plays haptics (start, then stop),
/// relays the phone's soft keyboard (its text is never logged), and keeps the recenter text, the gamepad
/// configurations and the hand across runs. Each listener interface has its own list; registration is
/// truthful per proxy.
/// </summary>
public sealed partial class InteractionService
{
    public const int ControllerIndex = 0;
    public const string ControllerName = "Mouse";

    /// <summary>The phone used as a controller, when a test connects it: the same index, as the service gives it.</summary>
    public const string PhoneName = "Phone";

    readonly SimulatedHeadset headset;
    readonly ElapsedRealtime clock;
    readonly InteractionStore store;
    readonly ControllerPoseObject pose = new();
    readonly Dictionary<string, CallbackList> lists = new(StringComparer.Ordinal);
    readonly List<int[]> haptics = [];
    readonly Lock gate = new();
    volatile bool connected = true, phoneConnected;
    volatile int battery = 80, dataMode = CONTROLLER_DATA_MODE_QUATERNION;

    internal InteractionService(SimulatedHeadset headset, string storePath)
    {
        this.headset = headset;
        clock = headset.Service<ElapsedRealtime>();
        store = new InteractionStore(storePath);
        foreach (var name in HeadsetNames.InteractionCallbacks) lists[name] = headset.NewCallbacks(name);
    }

    /// <summary>The clients of one listener interface (by its full Java name).</summary>
    public CallbackList Clients(string javaInterface) => lists[javaInterface];

    CallbackList Events => lists[HeadsetNames.ControllerInteractionEventCallback];
    CallbackList Inputs => lists[HeadsetNames.ControllerInteractionCallback];
    CallbackList States => lists[HeadsetNames.InteractionDeviceCallback];
    CallbackList Soft => lists[HeadsetNames.SoftInputCallback];

    /// <summary>Where the kept state lives.</summary>
    public string StorePath => store.Path;

    /// <summary>Asked inside every pose poll for the controller's orientation; identity without one.</summary>
    public Func<Quaternion>? ControllerOrientation { get; set; }

    /// <summary>Every haptic pattern played, in order (a single-value call as its one timing).</summary>
    public IReadOnlyList<int[]> Haptics
    {
        get
        {
            lock (gate) return [.. haptics];
        }
    }

    public bool HomeLaunchDisabled { get; private set; }

    public bool GlobalSearchDisabled { get; private set; }

    /// <summary>What the phone's soft keyboard shows; set by the app and by the simulated user's typing.</summary>
    public string SoftKeyboardText { get; private set; } = "";

    public bool SoftKeyboardOpen { get; private set; }

    /// <summary>The input type of the last request for the phone's keyboard (text, number, password …).</summary>
    public int LastSoftInputType { get; private set; }

    // ---- listeners ----

    public void registerCallback(JavaProxy callback)
    {
        ListOf(callback).Register(callback);
        AfterRegister(callback);
    }

    public void unregisterCallback(JavaProxy callback) => ListOf(callback).Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => ListOf(callback).IsRegistered(callback);

    CallbackList ListOf(JavaProxy proxy) =>
        lists.TryGetValue(proxy.InterfaceName, out var l) ? l : throw new JavaException($"the interaction service has no listener {proxy.InterfaceName}");

    /// <summary>A state listener hears the controller that is already connected, once it has registered.</summary>
    void AfterRegister(JavaProxy callback)
    {
        if (callback.InterfaceName == States.Interface && connected && headset.ServiceAlive)
            States.NotifyOne(callback, "onConnected", DEVICE_TYPE_CONTROLLER, ControllerIndex, ControllerName);
    }

    // ---- devices ----

    public void startScanning() => States.Notify("onStartScanning", DEVICE_TYPE_CONTROLLER, ControllerIndex);

    public void stopScanning() { }

    public bool isDeviceConnected(int devType, int index) =>
        index == ControllerIndex && (devType == DEVICE_TYPE_CONTROLLER ? connected : devType == DEVICE_TYPE_VIRTUAL_CONTROLLER && phoneConnected);

    /// <summary>The one controller's level, whatever index or type is asked.</summary>
    public int getControllerBatteryPercentage(int index) => battery;

    /// <summary>The device objects separated by commas, without brackets; empty when none is connected. While
    /// <see cref="DeviceListAnswer"/> is set, that text instead.</summary>
    public string getConnectedDevices()
    {
        if (DeviceListAnswer is { } answer) return answer;
        var listed = new List<string>(2);
        if (connected) listed.Add(Listed(ControllerName, DEVICE_TYPE_CONTROLLER));
        if (phoneConnected) listed.Add(Listed(PhoneName, DEVICE_TYPE_VIRTUAL_CONTROLLER));
        return string.Join(",", listed);
    }

    static string Listed(string name, int type) =>
        $"{{\"controllerType\":\"\",\"deviceAddress\":\"\",\"deviceName\":\"{name}\",\"deviceType\":{type},\"index\":{ControllerIndex},\"rssiValue\":0}}";

    /// <summary>What the device list answers in place of the real one (a garbled text, unknown devices); null for the real one.</summary>
    public volatile string? DeviceListAnswer;

    public void setDataMode(int mode)
    {
        dataMode = mode;
        States.Notify("onDataModeChanged", mode);
    }

    public int getDataMode() => dataMode;

    /// <summary>One pose object refilled at every poll (the main thread's), so a frame's poll allocates nothing.</summary>
    public ControllerPoseObject getControllerPose(int index)
    {
        pose.Fill(ControllerOrientation?.Invoke() ?? Quaternion.Identity, clock.Nanoseconds());
        return pose;
    }

    // ---- haptics ----

    public void triggerHaptics(sbyte[] customBytes) => Play([customBytes.Length]);

    public void triggerHaptics(int waveType, int timingMs, int intensity) => Play([timingMs]);

    public void triggerHaptics(int[] timingMs, int[] intensity, int repeat) => Play(timingMs);

    public void triggerHaptics(int[] timingMs, int intensity, int repeat) => Play(timingMs);

    public void cancelHaptics() => lists[HeadsetNames.HapticsCallback].Notify("onStop");

    void Play(int[] timing)
    {
        lock (gate) haptics.Add([.. timing]);
        var l = lists[HeadsetNames.HapticsCallback];
        l.Notify("onStart");
        l.Notify("onStop");
    }

    public void disableHomeLaunch(bool flag) => HomeLaunchDisabled = flag;

    public void disableGlobalSearch(bool flag) => GlobalSearchDisabled = flag;

    // ---- kept across runs ----

    public void setRecenterData(string json) => store.SetRecenterData(json ?? "");

    public string getRecenterData() => store.RecenterData;

    public bool setGamepadConfigs(string configs)
    {
        store.SetGamepadConfigs(configs ?? "");
        return true;
    }

    public string getGamepadConfigs() => store.GamepadConfigs;

    /// <summary>Stores the hand and reports it to the handedness listeners.</summary>
    public void setControllerHandPreference(int index, int handPref)
    {
        store.SetHandPreference(handPref);
        lists[HeadsetNames.HandednessCallback].Notify("onHandednessChanged", index, handPref);
    }

    public int getControllerHandPreference(int index) => store.HandPreference;

    // ---- the phone's soft keyboard ----

    public void requestSoftInput(int toSource, int deviceType, int inputType, string defaultText)
    {
        SoftKeyboardOpen = true;
        LastSoftInputType = inputType;
        SoftKeyboardText = defaultText ?? "";
        Soft.Notify("onSoftInputRequested", toSource, deviceType, inputType, SoftKeyboardText);
    }

    public void dismissSoftInput(int toSource, int deviceType)
    {
        SoftKeyboardOpen = false;
        Soft.Notify("onSoftInputDismissed", toSource, deviceType);
    }

    public void setSoftKeyboardTextInput(int fromSource, string text) => SoftKeyboardText = text ?? "";
}
