using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The button state machine, once per pre-update: the latched button's edges become source down and up, and
/// one open gesture per button counts its releases against the clock (unscaled seconds) into single clicks,
/// double presses and long presses. Only the latest latch between two pre-updates is seen.
/// </summary>
public abstract partial class ControllerSourceBase
{
    protected CONTROLLER_BUTTON lastFrameActiveButton, activeControllerButton;
    protected int activeButtonClickCount;
    protected float currentActiveButtonPressStartTime;
    protected float activeButtonPressDuration;
    protected int currentActiveButtonState;
    protected bool isLongPress;
    protected float doubleClickTimeOut = 0.25f;
    protected float longPressDelay = 0.3f;

    void ClearMachine()
    {
        isLongPress = false;
        currentActiveButtonState = 0;
        lastFrameActiveButton = activeControllerButton = CONTROLLER_BUTTON.None;
        lock (gate) ForgetLatch();
    }

    /// <summary>Takes the latch for this pre-update's button step. The device sources take it before they poll the pose:
    /// a press the service reports while the poll runs (it may report one sent with the pose at once) then waits for the
    /// next pre-update, when the pointer has been cast along that pose, instead of going to what it hit a pose ago.</summary>
    protected CONTROLLER_BUTTON TakeLatch()
    {
        lock (gate) return ReadLatch();
    }

    protected void ProcessButtonInput() => ProcessButtonInput(TakeLatch());

    /// <summary>The step with the latch taken by <see cref="TakeLatch"/>.</summary>
    protected void ProcessButtonInput(CONTROLLER_BUTTON cur)
    {
        var now = Clock.UnscaledTime;
        if (cur != lastFrameActiveButton && !HandleEdge(cur, now)) return;
        if (currentActiveButtonPressStartTime == -1) return;

        var b = activeControllerButton;
        var t = now - currentActiveButtonPressStartTime;
        activeButtonPressDuration = t;
        doubleClickTimeOut = DoubleClickTimeoutFor(b);
        longPressDelay = b == CONTROLLER_BUTTON.CLICK_BTN ? longPressDelayTrigger : longPressDelayTactile;
        var n = activeButtonClickCount;
        if (currentActiveButtonState == 1)
        {
            if (n == 0 && t >= longPressDelay)
            {
                var recenter = IsRecenterButton(b);
                if (!isLongPress)
                {
                    isLongPress = true;
                    if (recenter) Input?.TriggerRecenterStart(t);
                    OnLongPressStart(b);
                    AfterLongPressStart();
                }
                else
                {
                    if (recenter) Input?.TriggerRecenterProgress(t);
                    OnLongPressUpdate(b);
                    AfterLongPressUpdate();
                }
            }
            else if ((n == 1 || n >= 3) && t >= longPressDelay)
            {
                ResetClick();
            }
            return;
        }
        if (doubleClickTimeOut <= t && t < longPressDelay && n == 1 && SingleClickAllowed())
        {
            OnSingleClick(b);
            ResetClick();
        }
        else if (n == 2)
        {
            OnDoublePress(b);
        }
        else if (n >= 3 && t >= longPressDelay)
        {
            ResetClick();
        }
    }

    /// <summary>Release of the gesture's button, then the press of the new latch; false when the step ends here.</summary>
    bool HandleEdge(CONTROLLER_BUTTON cur, float now)
    {
        if (lastFrameActiveButton != CONTROLLER_BUTTON.None && activeControllerButton != CONTROLLER_BUTTON.None)
        {
            var b = activeControllerButton;
            OnRelease(lastFrameActiveButton);
            currentActiveButtonState = 0;
            OnButtonUp(b);
            if (isLongPress)
            {
                Input?.TriggerRecenterCancelled();
                OnLongPressEnd(b);
                ResetClick();
                return false;
            }
            activeButtonClickCount++;
            activeButtonPressDuration = now - currentActiveButtonPressStartTime;
            AfterCountedRelease();
        }
        lastFrameActiveButton = cur;
        if (cur == CONTROLLER_BUTTON.None) return true;
        if (cur != CountBaseline) activeButtonClickCount = 0;
        currentActiveButtonState = 1;
        activeControllerButton = cur;
        currentActiveButtonPressStartTime = now;
        OnButtonDown(cur);
        return true;
    }

    /// <summary>An unplugged device never reports its release: the held button is let go here, with its
    /// source up and no click, and a long press (the recenter ring included) is cancelled.</summary>
    protected void DropHeldButton()
    {
        CONTROLLER_BUTTON held;
        lock (gate)
        {
            held = currentFrameActiveButton;
            if (held != CONTROLLER_BUTTON.None) SetPressed((int)held, false);
            ForgetLatch();
        }
        var b = activeControllerButton;
        if (lastFrameActiveButton != CONTROLLER_BUTTON.None && b != CONTROLLER_BUTTON.None)
        {
            OnRelease(lastFrameActiveButton);
            OnButtonUp(b);
            Input?.TriggerRecenterCancelled();
            if (isLongPress) OnLongPressEnd(b);
        }
        lastFrameActiveButton = CONTROLLER_BUTTON.None;
        currentActiveButtonState = 0;
        ResetClick();
    }

    /// <summary>Ends the open gesture; the latch and the held state stay as they are.</summary>
    protected virtual void ResetClick()
    {
        isLongPress = false;
        activeControllerButton = CONTROLLER_BUTTON.None;
        activeButtonClickCount = 0;
        currentActiveButtonPressStartTime = -1;
        activeButtonPressDuration = -1;
    }

    /// <summary>The button a new press is compared with to keep counting: the gesture's.</summary>
    protected virtual CONTROLLER_BUTTON CountBaseline => activeControllerButton;

    protected virtual float DoubleClickTimeoutFor(CONTROLLER_BUTTON b) =>
        b == CONTROLLER_BUTTON.CLICK_BTN ? doubleClickTimeOutTrigger : doubleClickTimeoutTactile;

    /// <summary>With head pointing the single click waits: the gesture stays open.</summary>
    protected virtual bool SingleClickAllowed() => Pointer?.CurrentPointingSource != VYXPointerManager.PointingSource.Head;

    /// <summary>With head pointing no source down is raised.</summary>
    protected virtual bool RaisesSourceDown => Pointer?.CurrentPointingSource != VYXPointerManager.PointingSource.Head;

    /// <summary>A release edge of the latched button, before its source up.</summary>
    protected virtual void OnRelease(CONTROLLER_BUTTON released) { }

    protected virtual void AfterCountedRelease() { }

    protected virtual void AfterLongPressStart() { }

    protected virtual void AfterLongPressUpdate() { }

    /// <summary>True when a swipe started during this click and the click is dropped instead.</summary>
    protected virtual bool ConsumeSwipeForClick() => false;

    protected virtual void OnDoublePress(CONTROLLER_BUTTON b)
    {
        ActionEventMatched(b, DigitalButtonState.DoublePress);
        ResetClick();
    }

    bool IsRecenterButton(CONTROLLER_BUTTON b) =>
        currentControllerKeyBinder is { } k && ButtonToDigitalEvent(b) == k.GetRecenterBinding().ControllerButton;

    protected void OnButtonDown(CONTROLLER_BUTTON b)
    {
        if (RaisesSourceDown) Input?.RaiseSourceDown(this, controllerId, GetPressType(ButtonToDigitalEvent(b)));
    }

    protected void OnButtonUp(CONTROLLER_BUTTON b) => Input?.RaiseSourceUp(this, controllerId, GetPressType(ButtonToDigitalEvent(b)));

    void OnSingleClick(CONTROLLER_BUTTON b)
    {
        WriteAnalytics(b, ButtonAnalytics.SingleClick);
        if (ConsumeSwipeForClick()) return;
        if (!ActionEventMatched(b, DigitalButtonState.SingleClick) && currentControllerKeyBinder is { } k
            && ButtonToDigitalEvent(b) == k.GetSelectBinding().ControllerButton)
            Input?.RaiseInputClicked(this, controllerId, VYXInteractionSourceInfo.Select, 1);
    }

    void OnLongPressStart(CONTROLLER_BUTTON b)
    {
        WriteAnalytics(b, ButtonAnalytics.LongPressStart);
        if (ConsumeSwipeForClick()) return;
        if (ActionEventMatched(b, DigitalButtonState.LongPress) || !IsManipulationButton(b)) return;
        Input?.RaiseManipulationStarted(this, controllerId);
        currentButtonStates.ManipulationInProgress = true;
    }

    void OnLongPressUpdate(CONTROLLER_BUTTON b)
    {
        if (!IsManipulationButton(b)) return;
        Input?.RaiseManipulationUpdated(this, controllerId, currentButtonStates.CumulativeDelta);
        currentButtonStates.ManipulationInProgress = true;
    }

    protected virtual void OnLongPressEnd(CONTROLLER_BUTTON b)
    {
        WriteAnalytics(b, ButtonAnalytics.LongPressEnd);
        if (!IsManipulationButton(b) || !currentButtonStates.ManipulationInProgress) return;
        Input?.RaiseManipulationCompleted(this, controllerId, currentButtonStates.CumulativeDelta);
        currentButtonStates.ManipulationInProgress = false;
    }

    bool IsManipulationButton(CONTROLLER_BUTTON b) =>
        currentControllerKeyBinder is { } k && ButtonToDigitalEvent(b) == k.GetManipulationBinding().ControllerButton;

    static void WriteAnalytics(CONTROLLER_BUTTON b, int kind)
    {
        if (VYXPersistance<VYXAnalyticsManager>.Instance is not { } analytics || ButtonAnalytics.Name(analytics, b, kind) is not { } name) return;
        analytics.WriteEvent(name);
    }
}
