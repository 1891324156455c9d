using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

// Dragging with the held select button, and swipes.
public sealed partial class VYXUISlider
{
    public void OnSelectDown(SelectEventData eventData) => dragging = true;

    public void OnSelectUp(SelectEventData eventData) => dragging = false;

    public void OnFocusEnter() { }

    public void OnFocusExit() => dragging = false;

    protected override void OnUpdate()
    {
        if (dragging) UpdatePosition();
    }

    /// <summary>Sets <see cref="SliderValue"/> to the cursor's place along the filler as 0..1 and reports it, every frame of a drag.</summary>
    public void UpdatePosition()
    {
        if (!interactable || !interactable!.isEnabled) return;
        if (!cursor) cursor = FindFirst<VYXCursor>();
        if (!raycastCamera || !cursor || !sliderFiller) return;
        var t = TrackFraction(cursor!.Position);
        SliderValue = t;
        if (updateSliderUIDirectly) Show(ClampValue(t));
        OnValueUpdated.Invoke(SliderValue);
    }

    /// <summary>Where <paramref name="point"/> lies along the filler's rectangle, 0..1. A horizontal track is measured
    /// along world x; a vertical one (whose rectangle is turned upright) by projecting onto its length, as world x
    /// does not run along it.</summary>
    float TrackFraction(Vector3 point)
    {
        sliderFiller!.RectTransform.GetWorldCorners(corners);
        if (sliderAxis == SliderAxis.Vertical)
        {
            var along = corners[3] - corners[0];
            var length = along.LengthSquared();
            return length < float.Epsilon ? 0 : Maths.Clamp01(Vector3.Dot(point - corners[0], along) / length);
        }
        var x0 = corners[0].X;
        var x2 = corners[2].X;
        return x0 == x2 ? 0 : Maths.Clamp01((point.X - x0) / (x2 - x0));
    }

    public void OnHorizontalSwipe(SwipeEventData eventData, float value) => Swiped(value);

    public void OnVerticalSwipe(SwipeEventData eventData, float value) => Swiped(value);

    void Swiped(float value)
    {
        if (!interactable || !interactable!.isEnabled) return;
        SliderValue += maxValue * value * swipeOffset;
        if (updateSliderUIDirectly) Show(ClampValue(SliderValue));
        OnValueUpdated.Invoke(SliderValue);
    }
}
