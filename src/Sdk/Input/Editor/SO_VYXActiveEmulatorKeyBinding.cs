/*
 * Holds the editing side of the key set: each setter writes a field inherited from the default
 * asset class, so the matching inherited getter returns the new key at once.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The editor's keys in use, with the defaults they started from.</summary>
public class SO_VYXActiveEmulatorKeyBinding : SO_VYXDefaultEmulatorKeyBinding
{
    /// <summary>
    /// A separate asset that the setters leave alone; VYXEmulatorKeyBinding.LoadDefault copies from
    /// it, and null makes that call do nothing.
    /// </summary>
    public SO_VYXDefaultEmulatorKeyBinding? defaultEmulatorConfig;

    public SO_VYXDefaultEmulatorKeyBinding? GetDefaultKeyBinding => defaultEmulatorConfig;

    public void SetSelectButton(Key key) => SELECT_BTN = key;

    public void SetAppButton(Key key) => BACK_BTN = key;

    public void SetHomeButton(Key key) => HOME_BTN = key;

    public void SetTrackPadButton(Key key) => FUNCTION_BTN = key;

    public void SetSwipeUpButton(Key key) => SWIPE_UP = key;

    public void SetSwipeDownButton(Key key) => SWIPE_DOWN = key;

    public void SetSwipeLeftButton(Key key) => SWIPE_LEFT = key;

    public void SetSwipeRightButton(Key key) => SWIPE_RIGHT = key;

    public void SetVoiceButton(Key key) => VOICE_BTN = key;
}
