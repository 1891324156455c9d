/*
 * Keeps its own copy of the nine keys, which the getters return, and moves them to and from the
 * active asset on request. Waking loads the defaults, so keys saved in the active asset take
 * effect only after LoadCurrentData.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The editor's keys for the controller, on the input manager's object, which the controller sources read in
/// the editor. It starts from the active asset's defaults when it wakes.
/// </summary>
public sealed class VYXEmulatorKeyBinding : Component, IEmulatorKeyBindings
{
    public SO_VYXActiveEmulatorKeyBinding? CurrentEditorKeyBinding;

    public Key SELECT_BTN, HOME_BTN, BACK_BTN, FUNCTION_BTN, SWIPE_UP, SWIPE_DOWN, SWIPE_LEFT, SWIPE_RIGHT, VOICE_BTN;

    public SO_VYXActiveEmulatorKeyBinding? GetCurrentEditorKeyBinding => CurrentEditorKeyBinding;

    protected override void OnWake() => LoadDefault();

    /// <summary>
    /// Without an asset or its defaults the present keys stay as they are.
    /// </summary>
    public void LoadDefault()
    {
        if (CurrentEditorKeyBinding?.defaultEmulatorConfig is { } d) CopyFrom(d);
    }

    public void LoadCurrentData()
    {
        if (CurrentEditorKeyBinding is { } c) CopyFrom(c);
    }

    /// <summary>
    /// Overwrites the active asset's own keys but not its defaultEmulatorConfig, so LoadDefault can
    /// still go back.
    /// </summary>
    public void SaveData()
    {
        if (CurrentEditorKeyBinding is not { } c) return;
        (c.SELECT_BTN, c.HOME_BTN, c.BACK_BTN, c.FUNCTION_BTN, c.SWIPE_UP, c.SWIPE_DOWN, c.SWIPE_LEFT, c.SWIPE_RIGHT, c.VOICE_BTN) =
            (SELECT_BTN, HOME_BTN, BACK_BTN, FUNCTION_BTN, SWIPE_UP, SWIPE_DOWN, SWIPE_LEFT, SWIPE_RIGHT, VOICE_BTN);
    }

    /// <summary>
    /// Both tuples must list the keys in the same order: values pair by position, and all are Key,
    /// so a swap would still compile.
    /// </summary>
    void CopyFrom(SO_VYXDefaultEmulatorKeyBinding a) =>
        (SELECT_BTN, HOME_BTN, BACK_BTN, FUNCTION_BTN, SWIPE_UP, SWIPE_DOWN, SWIPE_LEFT, SWIPE_RIGHT, VOICE_BTN) =
            (a.SELECT_BTN, a.HOME_BTN, a.BACK_BTN, a.FUNCTION_BTN, a.SWIPE_UP, a.SWIPE_DOWN, a.SWIPE_LEFT, a.SWIPE_RIGHT, a.VOICE_BTN);

    public Key GetSelectButton() => SELECT_BTN;

    public Key GetHomeButton() => HOME_BTN;

    public Key GetAppButton() => BACK_BTN;

    public Key GetTrackPadButton() => FUNCTION_BTN;

    public Key GetSwipeUpButton() => SWIPE_UP;

    public Key GetSwipeDownButton() => SWIPE_DOWN;

    public Key GetSwipeLeftButton() => SWIPE_LEFT;

    public Key GetSwipeRightButton() => SWIPE_RIGHT;

    public Key GetVoiceButton() => VOICE_BTN;
}
