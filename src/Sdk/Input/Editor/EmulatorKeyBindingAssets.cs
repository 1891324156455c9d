using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The editor's shipped keys: Enter selects, Backspace is back, H home, T the trackpad press, V voice, and
/// the arrows swipe. Away from the mouse's hand, and clear of the gaze source's J and the pointer's Space.
/// </summary>
public static class EmulatorKeyBindingAssets
{
    public static SO_VYXActiveEmulatorKeyBinding CreateActive()
    {
        var defaults = DataAsset.Create<SO_VYXDefaultEmulatorKeyBinding>();
        Fill(defaults);
        var active = DataAsset.Create<SO_VYXActiveEmulatorKeyBinding>();
        Fill(active);
        active.defaultEmulatorConfig = defaults;
        return active;
    }

    static void Fill(SO_VYXDefaultEmulatorKeyBinding b)
    {
        b.SELECT_BTN = Key.Return;
        b.BACK_BTN = Key.Backspace;
        b.HOME_BTN = Key.H;
        b.FUNCTION_BTN = Key.T;
        b.VOICE_BTN = Key.V;
        b.SWIPE_UP = Key.UpArrow;
        b.SWIPE_DOWN = Key.DownArrow;
        b.SWIPE_LEFT = Key.LeftArrow;
        b.SWIPE_RIGHT = Key.RightArrow;
    }
}
