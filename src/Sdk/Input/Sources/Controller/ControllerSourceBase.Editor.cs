using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The editor's keys as the controller: the first swipe key pressed this frame swipes (up, down, left, right in
/// that order), and the held button keys give the frame's button, voice first, then the trackpad press,
/// select, home and back. Only in the editor; without the input manager's key binding nothing happens.
/// </summary>
public abstract partial class ControllerSourceBase
{
    protected IEmulatorKeyBindings? emulatorKeyBinding;

    /// <summary>The input manager's emulator keys, fetched again while missing.</summary>
    protected IEmulatorKeyBindings? EmulatorKeys => emulatorKeyBinding ??= Input?.CurrentEmulatorKeyBinding;

    protected void ProcessTrackpadEditor()
    {
        if (EmulatorKeys is not { } keys) return;
        var amount = swipeSensitivityEditor * swipeSensitivity;
        var input = Input;
        Vector2 tempSwipeData;
        if (Vyx.Engine.Input.GetKeyDown(keys.GetSwipeUpButton()))
        {
            input?.RaiseUpSwipe(this, controllerId, amount);
            tempSwipeData = new Vector2(0, swipeSensitivityEditor);
        }
        else if (Vyx.Engine.Input.GetKeyDown(keys.GetSwipeDownButton()))
        {
            input?.RaiseDownSwipe(this, controllerId, -amount);
            tempSwipeData = new Vector2(0, -swipeSensitivityEditor);
        }
        else if (Vyx.Engine.Input.GetKeyDown(keys.GetSwipeLeftButton()))
        {
            input?.RaiseLeftSwipe(this, controllerId, -amount);
            tempSwipeData = new Vector2(-swipeSensitivityEditor, 0);
        }
        else if (Vyx.Engine.Input.GetKeyDown(keys.GetSwipeRightButton()))
        {
            input?.RaiseRightSwipe(this, controllerId, amount);
            tempSwipeData = new Vector2(swipeSensitivityEditor, 0);
        }
        else return;
        input?.RaiseSwipeUpdated(this, controllerId, Maths.NormalizeSafe(tempSwipeData));
    }

    protected void ProcessEmulatorData()
    {
        if (EmulatorKeys is not { } keys) return;
        static bool Held(Key k) => k != Key.None && Vyx.Engine.Input.GetKey(k);
        var button = Held(keys.GetVoiceButton()) ? CONTROLLER_BUTTON.VOICE_BTN
            : Held(keys.GetTrackPadButton()) ? CONTROLLER_BUTTON.SPCL_BTN
            : Held(keys.GetSelectButton()) ? CONTROLLER_BUTTON.CLICK_BTN
            : Held(keys.GetHomeButton()) ? CONTROLLER_BUTTON.HOME_BTN
            : Held(keys.GetAppButton()) ? CONTROLLER_BUTTON.APP_BTN
            : CONTROLLER_BUTTON.None;
        lock (gate) currentFrameActiveButton = button;
        if (button == CONTROLLER_BUTTON.None)
        {
            isVolDownPressed = isVolUpPressed = isFunctionButtonPressed = isHomePressed = isBackPresssed = isSelectPressed = isVoicePressed = false;
            return;
        }
        SetPressed((int)button, true);
    }
}
