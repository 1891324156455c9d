/*
 * Builds a ready-wired progress indicator in code. Create lays out track, glow, bar and percentage
 * under one root, gives the root an animator, then hands these parts to the indicator component,
 * which drives them from then on. The indicators share one animation controller, whose state and
 * trigger names come from the indicator's own constants.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The progress indicator's template: a charcoal bar 8 px high with an accent fill and a soft accent
/// glow under it, the percentage right of the bar; it fades and grows in ("Appear") and fades out ("Disappear").
/// It starts inactive, as the indicator opens it.</summary>
public static class VYXProgressTemplate
{
    const float Bar = 8, Glow = 16, TextWidth = 72;

    public static VYXProgressIndicator Create(Transform parent, string name, float x, float y, float width)
    {
        var h = VYXToolkitTheme.ControlHeight;
        var r = ThemedTemplates.Place(parent, name, x, y, width, h);
        r.SceneObject.AddComponent<CanvasGroup>();
        // The width must exceed 72 plus two steps, or nothing positive is left for the bar.
        var barWidth = width - TextWidth - VYXToolkitTheme.Step * 2;
        var track = ThemedTemplates.Place(r, "Track", 0, (h - Bar) / 2, barWidth, Bar);
        ThemedTemplates.Plate(track, VYXToolkitTheme.Surface, Bar / 2).RaycastTarget = false;
        // Added before the bar so that it lies beneath; at 16 high against 8, it shows 4 above and
        // below.
        var glow = Filled(r, "Glow", (h - Glow) / 2, barWidth, Glow, VYXToolkitTheme.Accent with { A = 0.14f });
        var bar = Filled(r, "Bar", (h - Bar) / 2, barWidth, Bar, VYXToolkitTheme.Accent);
        var text = ThemedTemplates.Text(ThemedTemplates.Place(r, "Percent", width - TextWidth, 0, TextWidth, h), "0 %", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Right);
        var animator = r.SceneObject.AddComponent<Animator>();
        animator.Controller = Controller.Value;
        // Deactivated before the indicator is added, so its fields are set before it first becomes
        // active in OpenAsync.
        r.SceneObject.SetActive(false);
        var p = r.SceneObject.AddComponent<VYXProgressIndicator>();
        p.progressAnim = animator;
        p.progressBar = bar;
        p.progressBarGlow = glow;
        p.progressText = text;
        p.progressStringFormat = "{0} %";
        return p;
    }

    static Image Filled(RectTransform parent, string name, float y, float width, float height, Color color)
    {
        var image = ThemedTemplates.Place(parent, name, 0, y, width, height).SceneObject.AddComponent<Image>();
        image.Color = color;
        image.Type = Image.ImageType.Filled;
        image.Method = Image.FillMethod.Horizontal;
        image.FillAmount = 0;
        image.RaycastTarget = false;
        return image;
    }

    static readonly RunStatic<AnimatorController> Controller = new(static () =>
    {
        var c = new AnimatorController("Progress");
        // Each trigger shares its state's name because the indicator compares the current state's
        // name with the trigger to avoid firing it again.
        c.AddTriggers(VYXProgressIndicator.AppearState, VYXProgressIndicator.DisappearState);
        var rest = c.AddState("Rest");
        c.DefaultState = rest;
        var t = VYXToolkitTheme.AppearTime;
        var appear = c.AddState(VYXProgressIndicator.AppearState, new AnimationClip("Progress.Appear", t)
            .Float<CanvasGroup>("", AnimationCurve.Linear(0, 0, t, 1), static g => g.Alpha, static (g, a) => g.Alpha = a)
            .LocalScale("", (0, new Vector3(0.96f, 0.96f, 1)), (t, Vector3.One)));
        // The 0.4 s fade must stay shorter than the indicator's 500 ms closing delay, or the
        // object goes inactive mid-fade.
        var disappear = c.AddState(VYXProgressIndicator.DisappearState, new AnimationClip("Progress.Disappear", 0.4f)
            .Float<CanvasGroup>("", AnimationCurve.Linear(0, 1, 0.4f, 0), static g => g.Alpha, static (g, a) => g.Alpha = a));
        c.AddAnyStateTransition(appear).When(VYXProgressIndicator.AppearState);
        c.AddAnyStateTransition(disappear).When(VYXProgressIndicator.DisappearState);
        return c;
    });
}
