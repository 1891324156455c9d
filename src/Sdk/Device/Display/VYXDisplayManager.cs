using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Fronts the display bridge for the scene: the headset display's brightness and modes in the SDK's own
/// enumerations, settings passed to the service unchanged, and the bridge's nine callbacks raised again on
/// the main thread. Others reach it through <see cref="Instance"/>, which is set when it starts (never in
/// the editor) and is separate from the singleton base's instance.
/// </summary>
public sealed partial class VYXDisplayManager : VYXPersistance<VYXDisplayManager>
{
    public enum DisplayMode
    {
        Mode2D = 2,
        Mode3D = 3,
    }

    public enum BrightnessMode
    {
        Manual = 0,
        Auto = 1,
    }

    public enum PowerMode
    {
        Manual = 0,
        Auto = 1,
    }

    public enum PowerState
    {
        Off = 0,
        On = 1,
    }

    static readonly RunStatic<VYXDisplayManager?> started = new();

    // Read by the bridge handlers on the service's thread.
    volatile VYXDisplayAPI? displayAPI;

    /// <summary>The manager that last started outside the editor; null before, and once it is destroyed.</summary>
    public static new VYXDisplayManager? Instance => started.Value is { } m && m ? m : null;

    /// <summary>Holds a bridge, or takes the registry's now; false without a root object or registry.</summary>
    bool Ready
    {
        get
        {
            if (displayAPI is not null) return true;
            displayAPI = VYXPersistance<VYXManager>.Instance?.GetDisplayAPI();
            return displayAPI is not null;
        }
    }

    public bool IsConnected() => displayAPI is { } d && d.isConnected();

    /// <summary>Percent; 70 when not ready.</summary>
    public int GetDisplayBrightness() => Ready ? displayAPI!.getBrightness() : 70;

    /// <summary>Mode3D in the editor and when not ready; a raw service value that is neither mode comes back unchanged.</summary>
    public DisplayMode GetDisplayMode()
    {
        if (!Ready || Platforms.InEditor) return DisplayMode.Mode3D;
        var d = displayAPI!;
        var mode = d.getDisplayMode();
        if (mode == d.DISPLAY_MODE_2D) return DisplayMode.Mode2D;
        if (mode == d.DISPLAY_MODE_3D) return DisplayMode.Mode3D;
        return (DisplayMode)mode;
    }

    public BrightnessMode GetDisplayBrightnessMode()
    {
        if (!Ready) return BrightnessMode.Auto;
        var d = displayAPI!;
        var mode = d.getBrightnessMode();
        if (mode == d.BRIGHTNESS_MODE_AUTO) return BrightnessMode.Auto;
        if (mode == d.BRIGHTNESS_MODE_MANUAL) return BrightnessMode.Manual;
        return (BrightnessMode)mode;
    }

    public PowerMode GetDisplayPowerControlMode()
    {
        if (!Ready) return PowerMode.Auto;
        var d = displayAPI!;
        var mode = d.getPowerMode();
        if (mode == d.POWER_CONTROL_AUTO) return PowerMode.Auto;
        if (mode == d.POWER_CONTROL_MANUAL) return PowerMode.Manual;
        return (PowerMode)mode;
    }

    public PowerState GetDisplayPowerState()
    {
        if (!Ready) return PowerState.Off;
        var d = displayAPI!;
        var state = d.getPowerState();
        if (state == d.POWER_STATE_ON) return PowerState.On;
        if (state == d.POWER_STATE_OFF) return PowerState.Off;
        return (PowerState)state;
    }

    /// <summary>The service's entries taken as they are, not mapped through the mode constants.</summary>
    public List<DisplayMode> GetSupportedModes()
    {
        var list = new List<DisplayMode>();
        if (!Ready || displayAPI!.getSupportedModes() is not { } modes) return list;
        foreach (var m in modes) list.Add((DisplayMode)m);
        return list;
    }

    /// <summary>Takes the service's value (a bridge constant), not a member of <see cref="BrightnessMode"/>.</summary>
    public void SetDisplayBrightnessMode(int mode)
    {
        if (!Ready) return;
        Log.Info("[display demo] : Brighness mode toggled 2 " + mode);
        displayAPI!.setBrightnessMode(mode);
    }

    public void SetDisplayPowerMode(int mode)
    {
        if (Ready) displayAPI!.setPowerMode(mode);
    }

    public void SetDisplayPowerState(int mode)
    {
        if (Ready) displayAPI!.setPowerState(mode);
    }

    /// <summary>Takes the service's value (<c>DISPLAY_MODE_2D</c> or <c>DISPLAY_MODE_3D</c>); the service reports the change.</summary>
    public void SetDisplayMode(int mode)
    {
        if (!Ready) return;
        Log.Info("[display demo] : Brighness mode toggled 2 " + mode);
        displayAPI!.setDisplayMode(mode);
    }

    /// <summary>Percent.</summary>
    public void SetBrightness(int Percentage)
    {
        if (Ready) displayAPI!.setBrightness(Percentage);
    }

    /// <summary>Takes the instance and the bridge, then after half a second of real time (iPhone builds) sets the phone's brightness to 60.</summary>
    protected override void OnStart()
    {
        if (!IsDuplicate) StartRoutine(StartUp());
    }

    System.Collections.IEnumerator StartUp()
    {
        if (!Platforms.InEditor)
        {
            started.Value = this;
            displayAPI = VYXPersistance<VYXManager>.Instance?.GetDisplayAPI();
        }
        yield return Wait.RealSeconds(0.5f);
        if (Platforms.OnIPhone && Ready) displayAPI!.setBrightness(60);
    }
}
