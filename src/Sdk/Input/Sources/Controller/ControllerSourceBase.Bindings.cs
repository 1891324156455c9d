namespace VYXSDK;

/// <summary>Matching a button and a press kind against the key bindings, in a fixed order; the first match acts.</summary>
public abstract partial class ControllerSourceBase
{
    public DigitalEvents ButtonToDigitalEvent(CONTROLLER_BUTTON button) => button switch
    {
        CONTROLLER_BUTTON.SPCL_BTN => DigitalEvents.TrackPad,
        CONTROLLER_BUTTON.HOME_BTN => DigitalEvents.Home,
        CONTROLLER_BUTTON.APP_BTN => DigitalEvents.App,
        CONTROLLER_BUTTON.CLICK_BTN => DigitalEvents.Trigger,
        _ => DigitalEvents.None,
    };

    /// <summary>The press type that source down and up carry for a button's key-binding event.</summary>
    VYXInteractionSourceInfo GetPressType(DigitalEvents e)
    {
        if (currentControllerKeyBinder is not { } k) return VYXInteractionSourceInfo.None;
        if (e == k.GetSelectBinding().ControllerButton) return VYXInteractionSourceInfo.Select;
        if (e == k.GetBackBinding().ControllerButton) return VYXInteractionSourceInfo.Back;
        if (e == k.GetHomeBinding().ControllerButton) return VYXInteractionSourceInfo.Home;
        if (e == k.GetFn1Binding().ControllerButton) return VYXInteractionSourceInfo.Function;
        if (e == k.GetVoiceTriggerBinding().ControllerButton || e == k.GetVoiceBinding().ControllerButton) return VYXInteractionSourceInfo.Voice;
        return VYXInteractionSourceInfo.None;
    }

    /// <summary>
    /// Runs the action of the first binding whose button and press kind match; false when none does or there
    /// is no key-binding component. Without the system actions a match still raises its input event.
    /// </summary>
    public bool ActionEventMatched(CONTROLLER_BUTTON button, DigitalButtonState state)
    {
        if (currentControllerKeyBinder is not { } k) return false;
        var e = ButtonToDigitalEvent(button);
        var input = Input;
        var system = VYXPersistance<VYXSystemActions>.Instance;
        if (Matches(k.GetMenuBinding()))
        {
            input?.RaiseMenuAction(this, controllerId);
            system?.OnMenuPressed();
        }
        else if (Matches(k.GetHomeBinding()))
        {
            input?.RaiseHomeAction(this, controllerId);
            system?.OnHomePressed();
        }
        else if (Matches(k.GetVoiceTriggerBinding()))
        {
            input?.RaiseVoiceAction(this, controllerId);
            system?.OnVoiceTriggerPressed();
        }
        else if (Matches(k.GetBackBinding()))
        {
            input?.RaiseBackAction(this, controllerId);
            system?.OnBackPressed();
        }
        else if (Matches(k.GetRecenterBinding()))
        {
            system?.OnRecenterPressed();
        }
        else if (Matches(k.GetIPDCalibrationBinding()))
        {
            // Raised rather than only consumed, or the calibration could never open.
            input?.RaiseIPDAction(this, controllerId);
        }
        else if (k.GetFn1Binding() is var fn1 && fn1.ControllerButton == e && fn1.ControllerButtonState == state)
        {
            input?.RaiseFn1Action(this, controllerId);
        }
        else if (k.GetFn2Binding() is var fn2 && fn2.ControllerButton == e && fn2.ControllerButtonState == state)
        {
            input?.RaiseFn2Action(this, controllerId);
        }
        else if (Matches(k.GetVoiceBinding()))
        {
            input?.RaiseVoiceAction(this, controllerId);
        }
        else
        {
            return false;
        }
        return true;

        bool Matches(VYXActionEventMapperDigital b) => b.ControllerButton == e && b.ControllerButtonState == state;
    }
}
