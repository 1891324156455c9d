using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The host's keys for what the simulated headset does that ends in a popup: the phone as a controller, a
/// gamepad plugged in, which battery the platform reports, pointing with the head or the controller, the
/// headset service's failures, the glasses' errors, and a service too old for this SDK. Read when the frame starts, right after input is latched;
/// each key is a toggle or a single event, as listed by <c>--help</c>.
/// </summary>
internal sealed class PopupKeys
{
    /// <summary>The name under which the host's gamepad appears among the engine's joystick names.</summary>
    public const string GamepadName = "Host gamepad";

    public const Key ServiceFaultKey = Key.F1;
    public const Key DeviceFaultKey = Key.F12;

    readonly EngineRun run;
    readonly SimulatedHeadset headset;
    /// <summary>The phone's maker, as the platform first reports it (any other name than the compute unit's is a phone).</summary>
    readonly string phoneMaker;
    bool gamepadIn, phoneIn, killed, bindFailed, serviceOld;
    int serviceLevel;

    PopupKeys(EngineRun run, SimulatedHeadset headset)
    {
        this.run = run;
        this.headset = headset;
        var maker = headset.Service<PlatformService>().Manufacturer;
        phoneMaker = maker == PlatformService.ComputeUnitMaker ? "Phone" : maker;
    }

    public static void Attach(EngineRun run, SimulatedHeadset headset)
    {
        _ = InputFeed.For(run);
        run.FrameStarting += new PopupKeys(run, headset).OnFrame;
    }

    void OnFrame()
    {
        if (KeyChords.WithShift(ControllerKeys.ConnectionKey)) TogglePhone();
        if (KeyChords.WithControl(ControllerKeys.ConnectionKey)) ToggleGamepad();
        if (KeyChords.WithShift(ServiceKeys.BatteryKey)) ToggleBatteryOwner();
        if (KeyChords.WithShift(HeadControls.TrackingKey)) VYXPointerManager.Instance?.SwitchPointingSource();
        if (KeyChords.Plain(ServiceFaultKey)) ToggleService();
        if (KeyChords.WithShift(ServiceFaultKey)) ToggleBind();
        if (KeyChords.WithControl(ServiceFaultKey)) RemoveCompanionApp();
        if (KeyChords.Plain(DeviceFaultKey))
            headset.Service<DeviceService>().ReportError(DeviceService.ERROR_INVALID_FIRMWARE);
        if (KeyChords.WithShift(DeviceFaultKey))
            headset.Service<DeviceService>().ReportError(DeviceService.ERROR_DEVICE_OPEN_FAILED);
        if (KeyChords.WithControl(DeviceFaultKey)) ToggleServiceLevel();
    }

    void TogglePhone()
    {
        var interaction = headset.Service<InteractionService>();
        if (phoneIn) interaction.DisconnectPhone();
        else interaction.ConnectPhone();
        phoneIn = !phoneIn;
    }

    void ToggleGamepad()
    {
        var feed = InputFeed.For(run);
        if (gamepadIn) feed.PadDisconnected(0);
        else feed.PadConnected(0, GamepadName);
        gamepadIn = !gamepadIn;
    }

    /// <summary>F8 then drains the compute unit's battery, and again the phone's.</summary>
    void ToggleBatteryOwner()
    {
        var platform = headset.Service<PlatformService>();
        platform.Manufacturer = platform.Manufacturer == PlatformService.ComputeUnitMaker ? phoneMaker : PlatformService.ComputeUnitMaker;
    }

    void ToggleService()
    {
        if (killed) headset.RestartService();
        else headset.KillService();
        killed = !killed;
    }

    void ToggleBind()
    {
        if (bindFailed) headset.RestartService();
        else headset.FailBind();
        bindFailed = !bindFailed;
    }

    /// <summary>The companion app goes away, and the program is sent away and back, so that its next
    /// registration hears that the app is missing.</summary>
    void RemoveCompanionApp()
    {
        headset.RemoveCompanionApp();
        Interrupt();
    }

    /// <summary>The service becomes older than this SDK needs and the program is sent away and back, which runs the
    /// compatibility check; pressed again, the service is up to date and the "Update Required" dialogue goes.</summary>
    void ToggleServiceLevel()
    {
        var build = headset.Build;
        if (!serviceOld)
        {
            serviceLevel = build.ServiceLevel;
            build.ServiceLevel = build.MinServiceLevelForSDK - 1;
        }
        else
        {
            build.ServiceLevel = serviceLevel;
            VYXSDKDialogueManager.Instance?.Hide();
        }
        serviceOld = !serviceOld;
        Interrupt();
    }

    /// <summary>A pause and a resume, as when another app comes to the front for a moment.</summary>
    void Interrupt()
    {
        run.SetPaused(true);
        run.SetPaused(false);
    }
}
