/*
 * Turns swipe callbacks into changes of the engine slider's value. Each directional callback goes
 * to Swiped, which applies the interactable check, the delay and the inversion, then to
 * ProcessSwipe, which checks the axis, works out the sign and writes the clamped result. Meanwhile
 * HandleFrame advances the delay timer, picks up changes to the slider's interactable flag and
 * recomputes the step when the slider's range changes.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Moves the engine slider on its object by swipes along the slider's axis: by a tenth of its range per
/// swipe with <see cref="supportStep"/> (at most one per <see cref="swipeDelay"/>), else by the swipe amount,
/// each times the multiplier of <see cref="SetStep"/> (0 until set). Themed like every themed widget; it
/// follows the slider's interactable flag and passes its own on. Main thread.
/// </summary>
public sealed class VYXUISliderSwipeControl : VYXBaseThemeAnimator, ISwipeHandler
{
    public enum Direction
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public float swipeDelay;
    public bool supportStep;
    public bool invertSwipe;
    public SceneEvent OnSwipe = new();
    public float cntrl = 0.75f;
    /// <summary>
    /// Derived from the slider's range, so a value set by hand is overwritten when CalculateNewStep
    /// next succeeds.
    /// </summary>
    public float step;

    [RunState] int stepMultiplier;
    [RunState] Slider? slider;
    [RunState] SliderDirection sliderDirection;
    [RunState] int directionSign;
    [RunState] float addedAmount;
    [RunState] float adjustedValue;
    [RunState] float swipeTimer;
    [RunState] float previousMin, previousMax;
    [RunState] bool previousInteractable;

    public void SetStep(int multiplier) => stepMultiplier = multiplier;

    protected override void HandleWake()
    {
        base.HandleWake();
        slider = GetComponent<Slider>();
        previousInteractable = !interactable;
        if (slider) CalculateNewStep();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        // Starts with the delay already served, so the first swipe after enabling is accepted at
        // once.
        swipeTimer = swipeDelay;
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (slider)
        {
            var flag = slider!.Interactable;
            if (flag != previousInteractable) interactable = flag;
            previousInteractable = flag;
            if (slider.MinValue != previousMin || slider.MaxValue != previousMax) CalculateNewStep();
        }
        // Stops counting once past the delay, as Swiped only needs to know that enough time has
        // gone by.
        if (swipeTimer <= swipeDelay) swipeTimer += Clock.DeltaTime;
    }

    public void CalculateNewStep()
    {
        if (!slider || slider!.MaxValue <= slider.MinValue || slider.MaxValue == 0) return;
        previousMin = slider.MinValue;
        previousMax = slider.MaxValue;
        // A range of 10 to 60 gives a step of 5.
        step = (previousMax - previousMin) / 10;
    }

    protected override void OnInteractableChange(bool value)
    {
        base.OnInteractableChange(value);
        if (slider) slider!.Interactable = value;
        // Recorded here so that the next frame does not take this write for a change made on the
        // slider itself.
        previousInteractable = value;
    }

    public override void OnSelectClicked(SelectClickEventData eventData)
    {
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_GAZE_SLIDER);
    }

    public void OnSwipeLeft(SwipeEventData eventData, float value) => Swiped(Direction.Horizontal, -1, value);

    public void OnSwipeRight(SwipeEventData eventData, float value) => Swiped(Direction.Horizontal, +1, value);

    public void OnSwipeUp(SwipeEventData eventData, float value) => Swiped(Direction.Vertical, +1, value);

    public void OnSwipeDown(SwipeEventData eventData, float value) => Swiped(Direction.Vertical, -1, value);

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }

    void Swiped(Direction direction, int forward, float value)
    {
        if (!slider || !slider!.Interactable) return;
        if (supportStep && swipeTimer < swipeDelay) return;
        swipeTimer = 0;
        // Step mode ignores the swipe's amount and takes its sign from forward; otherwise forward
        // is unused and the sign comes from value, so 0.2 gives 0.75 * 0.2 = 0.15.
        var stepValue = supportStep ? forward * step : cntrl * value;
        if (invertSwipe) stepValue = -stepValue;
        ProcessSwipe(direction, stepValue);
    }

    /// <summary>
    /// Direct callers bypass the delay, the interactable check and invertSwipe, which are applied
    /// in Swiped.
    /// </summary>
    public void ProcessSwipe(Direction direction, float stepValue)
    {
        if (!slider) return;
        sliderDirection = slider!.Direction;
        directionSign = 1;
        addedAmount = stepMultiplier * stepValue;
        var horizontalSlider = sliderDirection is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        // Equal means the swipe crosses the slider's axis: a vertical swipe on a horizontal
        // slider, or a horizontal one on a vertical slider.
        if ((direction == Direction.Vertical) == horizontalSlider) return;
        // These sliders grow leftwards or downwards, so a swipe right or up has to lower the
        // value.
        if (sliderDirection is SliderDirection.TopToBottom or SliderDirection.RightToLeft) directionSign = -1;
        // Listeners run before the value is written, so they still read the old one, and they are
        // called even when the slider is already at its end.
        OnSwipe.Invoke();
        adjustedValue = Math.Clamp(slider.Value + addedAmount * directionSign, slider.MinValue, slider.MaxValue);
        slider.Value = adjustedValue;
    }
}
