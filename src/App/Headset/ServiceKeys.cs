using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The host's keys for the simulated headset's services: F5 is the voice action (the voice panel opens and
/// the recognizer listens), and while it listens typing is speaking (Backspace takes a character back, Enter
/// ends the utterance); F8 steps the phone's battery down through 20, 10 and 5 % and back to full; F9 plugs
/// the charger in or out, Shift+F9 brings a notification from the system and Ctrl+F9 has the update server
/// offer a newer version of every module that is up to date; F10 kills the user and app services and, pressed again, restarts them, and Shift+F10
/// makes the user service's tokens expire; Ctrl+F10 refuses storage access and starts the scene again, so that a gate
/// that asks at its start meets the refusal, and pressed again grants it. It acts when the frame starts, right after
/// input is latched.
/// </summary>
internal sealed class ServiceKeys
{
    public const Key VoiceKey = Key.F5;
    public const Key BatteryKey = Key.F8;
    public const Key ChargingKey = Key.F9;
    public const Key PlatformServicesKey = Key.F10;

    static readonly int[] batterySteps = [20, 10, 5];

    static readonly string[] storagePermissions = ["android.permission.READ_EXTERNAL_STORAGE", "android.permission.WRITE_EXTERNAL_STORAGE"];

    readonly SimulatedHeadset headset;

    ServiceKeys(SimulatedHeadset headset) => this.headset = headset;

    /// <summary>Starts answering the keys of <paramref name="run"/>, after its input state latches each frame.</summary>
    public static void Attach(EngineRun run, SimulatedHeadset headset)
    {
        _ = InputFeed.For(run);
        run.FrameStarting += new ServiceKeys(headset).OnFrame;
    }

    /// <summary>The next step below <paramref name="level"/>, or full again below the last one.</summary>
    public static int NextBatteryLevel(int level)
    {
        foreach (var step in batterySteps)
            if (step < level) return step;
        return 100;
    }

    void TogglePlatformServices(bool shift)
    {
        var user = headset.Service<UserService>();
        var apps = headset.Service<AppService>();
        if (shift) user.ExpireTokens();
        else if (user.Alive)
        {
            user.Kill();
            apps.Kill();
        }
        else
        {
            user.Restart();
            apps.Restart();
        }
    }

    static void ToggleStorageAccess()
    {
        var denied = EngineRun.Current.App.DeniedPermissions;
        if (storagePermissions.All(denied.Contains))
        {
            foreach (var p in storagePermissions) denied.Remove(p);
            return;
        }
        foreach (var p in storagePermissions) denied.Add(p);
        Scenes.Load(Scenes.Active.Name);
    }

    void OnFrame()
    {
        var platform = headset.Service<PlatformService>();
        if (KeyChords.Plain(BatteryKey)) platform.SetLevel(NextBatteryLevel(platform.Level));
        if (KeyChords.Plain(ChargingKey)) platform.SetCharging(!platform.Charging);
        if (KeyChords.WithShift(ChargingKey)) headset.Service<NotificationService>().Deliver("System", "A notification from the headset");
        if (KeyChords.WithControl(ChargingKey)) headset.Service<UpdateService>().OfferNewer();
        if (Input.GetKeyDown(VoiceKey)) VYXPersistance<VYXVoiceManager>.Instance?.ShowVoiceToolkit();
        if (KeyChords.Plain(PlatformServicesKey)) TogglePlatformServices(false);
        if (KeyChords.WithShift(PlatformServicesKey)) TogglePlatformServices(true);
        if (KeyChords.WithControl(PlatformServicesKey)) ToggleStorageAccess();

        var voice = headset.Service<VoiceService>();
        if (!voice.Listening) return;
        while (Input.PollKeyEvent(out var e))
        {
            if (!e.IsKeyDown || e.Control || e.Alt || e.CommandKey) continue;
            if (e.Key == Key.Backspace) voice.Backspace();
            else if (e.Character == '\n') voice.Finish();
            else if (e.Character != '\0') voice.Type(e.Character);
        }
    }
}
