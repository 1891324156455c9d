using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The bindings this system ships with: the trigger selects, the trackpad held grabs, the app button is Back
/// on a click and opens or closes the IPD calibration on a long press, the home button is Home on a click and
/// Recenter on a long press. Every other action waits for a double press of no button, which nothing sends (a
/// single click of none would match the volume buttons). The controller's rig clicks its buttons at their
/// release, so no double press of a real button ever forms: a binding that must be reachable is a click or a
/// long press.
/// </summary>
public static class ControllerKeyBindingAssets
{
    public static SO_DefaultControllerKeyBinding CreateDefaults()
    {
        var d = DataAsset.Create<SO_DefaultControllerKeyBinding>();
        Fill(d);
        return d;
    }

    /// <summary>A current asset that starts equal to the defaults and keeps them as its defaults.</summary>
    public static SO_CurrentControllerKeyBinding CreateCurrent(SO_DefaultControllerKeyBinding defaults)
    {
        var c = DataAsset.Create<SO_CurrentControllerKeyBinding>();
        Fill(c);
        c.controllerDefaultKeyBinding = defaults;
        return c;
    }

    static void Fill(SO_DefaultControllerKeyBinding b)
    {
        b.Select = new() { ControllerButton = DigitalEvents.Trigger };
        b.Manipulation = new() { ControllerButton = DigitalEvents.TrackPad, RotationSource = Movement3DOF.Controller };
        b.Back = Digital(DigitalEvents.App, DigitalButtonState.SingleClick);
        b.Home = Digital(DigitalEvents.Home, DigitalButtonState.SingleClick);
        b.Recenter = Digital(DigitalEvents.Home, DigitalButtonState.LongPress);
        b.Menu = Unbound();
        b.VoiceTrigger = Unbound();
        b.IPDCalibration = Digital(DigitalEvents.App, DigitalButtonState.LongPress);
        b.Voice = Unbound();
        b.fn1 = new() { ControllerButton = DigitalEvents.None, ControllerButtonState = DigitalButtonState.DoublePress };
        b.fn2 = new() { ControllerButton = DigitalEvents.None, ControllerButtonState = DigitalButtonState.DoublePress };
    }

    static VYXActionEventMapperDigital Digital(DigitalEvents button, DigitalButtonState state) =>
        new() { ControllerButton = button, ControllerButtonState = state };

    static VYXActionEventMapperDigital Unbound() => Digital(DigitalEvents.None, DigitalButtonState.DoublePress);
}
