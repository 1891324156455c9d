using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The keys' animator controllers: the triggers "Default", "Hover" and "Pressed" each move from any state to a
/// short clip of the key's plate and its "Label". A hovered key lifts and brightens; a press flashes the accent,
/// dips, and settles on the hover look. Letters are a shade lighter than the command keys around them.
/// </summary>
public static class KeyLook
{
    /// <summary>Letters and symbols; the command keys (shift, back-space, pages, voice); the one accented key (done).</summary>
    public enum Kind { Plain, Command, Accent }

    public const string Default = "Default", Hover = "Hover", Pressed = "Pressed";

    static readonly RunStatic<Dictionary<Kind, AnimatorController>> controllers = new(static () => []);

    public static Color Plate(Kind kind) => kind switch
    {
        Kind.Command => VYXToolkitTheme.Surface,
        Kind.Accent => VYXToolkitTheme.Accent,
        _ => Color.Lerp(VYXToolkitTheme.Surface, VYXToolkitTheme.SurfaceHover, 0.7f),
    };

    public static Color Ink(Kind kind) => kind == Kind.Accent ? VYXToolkitTheme.OnAccent : VYXToolkitTheme.TextPrimary;

    static Color HoverPlate(Kind kind) => kind == Kind.Accent ? VYXToolkitTheme.AccentHover : VYXToolkitTheme.SurfacePressed;

    public static AnimatorController Controller(Kind kind)
    {
        var all = controllers.Value;
        if (!all.TryGetValue(kind, out var c)) all[kind] = c = Build(kind);
        return c;
    }

    static AnimatorController Build(Kind kind)
    {
        var c = new AnimatorController("Key." + kind);
        c.AddTriggers([Default, Hover, Pressed]);
        var rest = c.AddState("Rest", Clip(kind + ".Rest", Plate(kind), Ink(kind), 0.01f, 1));
        c.DefaultState = rest;
        Add(c, Default, Clip(kind + ".Default", Plate(kind), Ink(kind), VYXToolkitTheme.LookFade, 1));
        Add(c, Hover, Clip(kind + ".Hover", HoverPlate(kind), Ink(kind), VYXToolkitTheme.LookFade, 1.06f));
        var t = VYXToolkitTheme.PressTime;
        var flash = kind == Kind.Accent ? VYXToolkitTheme.AccentPressed : VYXToolkitTheme.Accent;
        var ink = Ink(kind);
        Add(c, Pressed, new AnimationClip(kind + ".Pressed", t)
            .Color<Image>("", static i => i.Color, static (i, v) => i.Color = v, (0, flash), (t * 0.45f, flash), (t, HoverPlate(kind)))
            .Color<Label>("Label", static l => l.Color, static (l, v) => l.Color = v, (0, kind == Kind.Accent ? ink : VYXToolkitTheme.OnAccent), (t, ink))
            .LocalScale("", (0, new Vector3(1.06f)), (t * 0.35f, new Vector3(0.92f)), (t, new Vector3(1.06f))));
        return c;
    }

    static void Add(AnimatorController c, string trigger, AnimationClip clip)
    {
        var state = c.AddState(trigger, clip);
        c.AddAnyStateTransition(state).When(trigger).Over(0.04f).CanTransitionToSelf = true;
    }

    /// <summary>Every look sets the label's ink too, so a press cut short never leaves a key's label dimmed.</summary>
    static AnimationClip Clip(string name, Color plate, Color ink, float time, float scale) =>
        new AnimationClip(name, time)
            .Color<Image>("", static i => i.Color, static (i, v) => i.Color = v, (time, plate))
            .Color<Label>("Label", static l => l.Color, static (l, v) => l.Color = v, (time, ink))
            .LocalScale("", (time, new Vector3(scale)));
}
