using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The sliders' templates: a charcoal track 40 px high that takes the pointer, an accent fill and a round
/// light knob that stays within the track's round ends. <see cref="Plain"/> makes a <see cref="VYXUISlider"/> (vertical ones turned upright about their
/// centre); <see cref="Stepped"/> an engine slider moved by swipes through <see cref="VYXUISliderSwipeControl"/>,
/// in the themed looks.
/// </summary>
public static class VYXSliderTemplate
{
    const float Height = 40, Bar = 8, Knob = 28;

    /// <summary>A plain slider whose track spans <paramref name="length"/>. The knob rides between the track's round
    /// ends: the slider's own rectangle, which is its travel and the pointer's track, is the track less half a
    /// track's height at each end, and the plate reaches out over those ends.</summary>
    public static VYXUISlider Plain(Transform parent, string name, float x, float y, float length, SliderAxis axis = SliderAxis.Horizontal)
    {
        var travel = length - Height;
        var r = Travel(parent, name, x + Height / 2, y, travel, axis);
        var plate = ThemedTemplates.Fill(r, "Track");
        plate.SizeDelta = new Vector2(Height, 0);
        ThemedTemplates.Plate(plate, VYXToolkitTheme.Surface, Height / 2);
        r.SceneObject.AddComponent<VYXInteractable>();
        var fill = FillBar(r, travel);
        var handle = KnobAt(r, -travel / 2);
        r.SceneObject.SetActive(false);
        var slider = r.SceneObject.AddComponent<VYXUISlider>();
        slider.sliderFiller = fill;
        slider.sliderHandleParent = handle.SceneObject;
        slider.sliderAxis = axis;
        r.SceneObject.SetActive(true);
        return slider;
    }

    /// <summary>An engine slider over <paramref name="min"/>..<paramref name="max"/>, a tenth of it per swipe (at most one each 0.3 s).</summary>
    public static VYXUISliderSwipeControl Stepped(Transform parent, string name, float x, float y, float length, float min = 0, float max = 1, float value = 0)
    {
        var r = Track(parent, name, x, y, length, SliderAxis.Horizontal);
        var area = ThemedTemplates.Fill(r, "Fill Area", Height / 2 - Bar / 2);
        area.SizeDelta = new Vector2(-Height + Bar, -(Height - Bar));
        var fillRect = ThemedTemplates.Fill(area, "Fill");
        var fill = ThemedTemplates.Plate(fillRect, VYXToolkitTheme.Accent, Bar / 2);
        fill.RaycastTarget = false;
        var handleArea = ThemedTemplates.Fill(r, "Handle Slide Area");
        handleArea.SizeDelta = new Vector2(-Height + Bar, 0);
        var handleRect = ThemedTemplates.Fill(handleArea, "Handle");
        handleRect.SizeDelta = new Vector2(Knob, Knob - Height);
        ThemedTemplates.Plate(handleRect, VYXToolkitTheme.TextPrimary, Knob / 2).RaycastTarget = false;
        r.SceneObject.SetActive(false);
        var slider = r.SceneObject.AddComponent<Slider>();
        slider.Transition = Selectable.TransitionKind.None;
        slider.FillRect = fillRect;
        slider.HandleRect = handleRect;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        ThemedTemplates.Animate(r.SceneObject, "SteppedSlider", TrackLook);
        var control = r.SceneObject.AddComponent<VYXUISliderSwipeControl>();
        control.supportStep = true;
        control.swipeDelay = 0.3f;
        control.showAppearAnimation = false;
        control.SetStep(1);
        r.SceneObject.SetActive(true);
        return control;
    }

    static readonly ThemedLook TrackLook = ThemedLook.Surface with { Selected = VYXToolkitTheme.Surface, SelectedHover = VYXToolkitTheme.SurfaceHover, SelectedText = VYXToolkitTheme.TextPrimary };

    static RectTransform Track(Transform parent, string name, float x, float y, float length, SliderAxis axis)
    {
        var r = Travel(parent, name, x, y, length, axis);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, Height / 2);
        return r;
    }

    /// <summary>A rectangle <paramref name="length"/> long from (x, y), turned upright about its centre for a vertical slider.</summary>
    static RectTransform Travel(Transform parent, string name, float x, float y, float length, SliderAxis axis)
    {
        var r = ThemedTemplates.Place(parent, name, x, y, length, Height);
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition += new Vector2(length / 2, -Height / 2);
        if (axis == SliderAxis.Vertical) r.LocalRotation = Maths.Euler(0, 0, 90);
        return r;
    }

    /// <summary>The accent bar the slider fills, with a round cap at its start (under the knob at 0).</summary>
    static Image FillBar(RectTransform track, float length)
    {
        var cap = new SceneObject("Fill Cap", track).AddComponent<RectTransform>();
        cap.SizeDelta = new Vector2(Bar);
        cap.AnchoredPosition = new Vector2(-length / 2, 0);
        ThemedTemplates.Plate(cap, VYXToolkitTheme.Accent, Bar / 2).RaycastTarget = false;
        var f = new SceneObject("Fill", track).AddComponent<RectTransform>();
        f.SizeDelta = new Vector2(length, Bar);
        var image = f.SceneObject.AddComponent<Image>();
        image.Color = VYXToolkitTheme.Accent;
        image.Type = Image.ImageType.Filled;
        image.Method = Image.FillMethod.Horizontal;
        image.FillAmount = 0;
        image.RaycastTarget = false;
        return image;
    }

    static RectTransform KnobAt(RectTransform track, float x)
    {
        var k = new SceneObject("Handle", track).AddComponent<RectTransform>();
        k.SizeDelta = new Vector2(Knob);
        k.AnchoredPosition = new Vector2(x, 0);
        ThemedTemplates.Plate(k, VYXToolkitTheme.TextPrimary, Knob / 2).RaycastTarget = false;
        return k;
    }
}
