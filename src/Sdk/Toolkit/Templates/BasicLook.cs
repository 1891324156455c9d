using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The animator controllers of the plain widgets, in the toolkit's look. Each look trigger ("Normal",
/// "Highlighted", "Pressed", "Disabled", "Selected", "Deselected", "Appear", "Disappear") moves from any state
/// to a short, non-looping clip of the plate (the image on the widget's object); the label is left to the
/// widget's theme handler, which greys it while the widget is disabled (a clip would paint over that). Every look
/// has an "On" twin that also shows the widget's mark ("Mark"), and the bool "On" moves between the twins. A
/// press dips the plate and settles at rest, since the plain widgets keep their press look until the next press.
/// </summary>
public static class BasicLook
{
    public const string On = "On";

    public static readonly string[] Triggers = ["Normal", "Highlighted", "Pressed", "Disabled", "Selected", "Deselected", "Appear", "Disappear"];

    /// <summary>How a widget's mark shows while on and off.</summary>
    public enum Mark
    {
        /// <summary>No mark: buttons, fields and rows.</summary>
        None,
        /// <summary>An accent check or dot that fades and grows in.</summary>
        Fade,
        /// <summary>A knob that slides across its track (a toggle 64 px wide).</summary>
        Slide,
    }

    static readonly RunStatic<Dictionary<Mark, AnimatorController>> controllers = new(static () => []);

    /// <summary>The shared controller for widgets with this kind of mark, built once a run.</summary>
    public static AnimatorController Controller(Mark mark)
    {
        var all = controllers.Value;
        if (!all.TryGetValue(mark, out var c)) all[mark] = c = Build(mark);
        return c;
    }

    static AnimatorController Build(Mark mark)
    {
        var c = new AnimatorController("Basic." + mark);
        c.AddTriggers(Triggers);
        c.AddBool(On);
        foreach (var look in Triggers)
        {
            var off = c.AddState(look, Clip(look, mark, false));
            var on = c.AddState(look + " On", Clip(look, mark, true));
            c.AddAnyStateTransition(off).When(look).When(On, false).Over(0.06f).CanTransitionToSelf = true;
            c.AddAnyStateTransition(on).When(look).When(On).Over(0.06f).CanTransitionToSelf = true;
            off.AddTransition(on).When(On).Over(VYXToolkitTheme.LookFade);
            on.AddTransition(off).When(On, false).Over(VYXToolkitTheme.LookFade);
        }
        c.DefaultState = c.FindState("Normal");
        return c;
    }

    static AnimationClip Clip(string look, Mark mark, bool on)
    {
        var t = look is "Pressed" ? VYXToolkitTheme.PressTime : look is "Appear" or "Disappear" ? VYXToolkitTheme.AppearTime : VYXToolkitTheme.LookFade;
        var clip = new AnimationClip($"Basic.{mark}.{look}{(on ? ".On" : "")}", t);
        var rest = VYXToolkitTheme.Surface;
        switch (look)
        {
            case "Highlighted":
                Plate(clip, (t, VYXToolkitTheme.SurfaceHover)).LocalScale("", (t, new Vector3(1.03f)));
                break;
            case "Pressed":
                Plate(clip, (0, VYXToolkitTheme.SurfacePressed), (t * 0.5f, VYXToolkitTheme.SurfacePressed), (t, rest))
                    .LocalScale("", (0, new Vector3(1)), (t * 0.4f, new Vector3(0.94f)), (t, new Vector3(1)));
                break;
            case "Disabled":
                Plate(clip, (t, VYXToolkitTheme.DisabledPlate)).LocalScale("", (t, new Vector3(1)));
                break;
            case "Selected":
                Plate(clip, (t, VYXToolkitTheme.SurfacePressed)).LocalScale("", (t, new Vector3(1)));
                break;
            case "Appear":
                Plate(clip, (0, rest with { A = 0 }), (t, rest)).LocalScale("", (0, new Vector3(0.92f)), (t, new Vector3(1)));
                break;
            case "Disappear":
                Plate(clip, (0, rest), (t, rest with { A = 0 })).LocalScale("", (0, new Vector3(1)), (t, new Vector3(0.92f)));
                break;
            default: // Normal, Deselected
                Plate(clip, (t, rest)).LocalScale("", (t, new Vector3(1)));
                break;
        }
        MarkTracks(clip, mark, on, look == "Disabled", t);
        return clip;
    }

    static void MarkTracks(AnimationClip clip, Mark mark, bool on, bool disabled, float t)
    {
        var accent = disabled ? VYXToolkitTheme.DisabledText : VYXToolkitTheme.Accent;
        switch (mark)
        {
            case Mark.Fade:
                clip.Color<Image>("Box/Mark", static i => i.Color, static (i, c) => i.Color = c, (t, on ? accent : accent with { A = 0 }))
                    .LocalScale("Box/Mark", (t, new Vector3(on ? 1 : 0.6f)));
                break;
            case Mark.Slide:
                clip.Color<Image>("Box", static i => i.Color, static (i, c) => i.Color = c, (t, on ? accent : VYXToolkitTheme.SurfacePressed))
                    .LocalPosition("Box/Mark", (t, new Vector3(on ? SlideTravel : -SlideTravel, 0, 0)))
                    .Color<Image>("Box/Mark", static i => i.Color, static (i, c) => i.Color = c, (t, on ? VYXToolkitTheme.OnAccent : VYXToolkitTheme.TextPrimary));
                break;
        }
    }

    /// <summary>Half the knob's travel along a toggle's track, canvas pixels.</summary>
    public const float SlideTravel = 14;

    static AnimationClip Plate(AnimationClip clip, params (float, Color)[] keys) =>
        clip.Color<Image>("", static i => i.Color, static (i, c) => i.Color = c, keys);

}
