using System.Numerics;
using Vyx.Engine;
using static VYXSDK.VYXConstantThemeSystem;

namespace VYXSDK;

/// <summary>
/// The colours a themed widget wears in each look: its plate (the image on the widget's object) and its
/// label (a child named "Label", when there is one).
/// </summary>
public sealed record ThemedLook(Color Rest, Color Hover, Color Pressed, Color Selected, Color SelectedHover, Color Text, Color SelectedText)
{
    /// <summary>The plate while disabled; the toolkit's grey plate unless a look keeps its own.</summary>
    public Color Disabled { get; init; } = VYXToolkitTheme.DisabledPlate;

    /// <summary>A quiet charcoal control that takes the accent when selected.</summary>
    public static readonly ThemedLook Surface = new(VYXToolkitTheme.Surface, VYXToolkitTheme.SurfaceHover, VYXToolkitTheme.SurfacePressed,
        VYXToolkitTheme.Accent, VYXToolkitTheme.AccentHover, VYXToolkitTheme.TextPrimary, VYXToolkitTheme.OnAccent);

    /// <summary>The one accented call to action.</summary>
    public static readonly ThemedLook Primary = new(VYXToolkitTheme.Accent, VYXToolkitTheme.AccentHover, VYXToolkitTheme.AccentPressed,
        VYXToolkitTheme.Accent, VYXToolkitTheme.AccentHover, VYXToolkitTheme.OnAccent, VYXToolkitTheme.OnAccent);

    /// <summary>
    /// An animator controller with the nine look triggers, each moving from any state to a short,
    /// non-looping clip of its own; the press looks dip the widget's scale and may restart themselves.
    /// Build one per look and share it between widgets.
    /// </summary>
    public AnimatorController Controller(string name)
    {
        var c = new AnimatorController(name);
        c.AddTriggers(VYXButtonStates.All);
        var rest = c.AddState("Rest", Clip(name + ".Rest", Rest, Text, 0.01f));
        c.DefaultState = rest;
        Add(c, VYXButtonStates.APPEAR, Appear(name));
        Add(c, VYXButtonStates.DISAPPEAR, Disappear(name));
        Add(c, VYXButtonStates.DEFAULT, Clip(name + ".Default", Rest, Text, VYXToolkitTheme.LookFade));
        Add(c, VYXButtonStates.HOVER, Clip(name + ".Hover", Hover, Text, VYXToolkitTheme.LookFade, 1.03f));
        Add(c, VYXButtonStates.DISABLED, Clip(name + ".Disabled", Disabled, VYXToolkitTheme.DisabledText, VYXToolkitTheme.LookFade));
        Add(c, VYXButtonStates.PRESSED, Press(name + ".Pressed", Pressed, Text));
        Add(c, VYXButtonStates.ONSELECTION, Clip(name + ".OnSelect", Selected, SelectedText, VYXToolkitTheme.LookFade));
        Add(c, VYXButtonStates.ONHOVERSELECTION, Clip(name + ".OnHoverSelect", SelectedHover, SelectedText, VYXToolkitTheme.LookFade, 1.03f));
        Add(c, VYXButtonStates.ONHOVERSELECTIONCLICK, Press(name + ".OnClickHoverSelect", Color.Lerp(Selected, Color.Black, 0.15f), SelectedText));
        return c;
    }

    static void Add(AnimatorController c, string trigger, AnimationClip clip)
    {
        var state = c.AddState(trigger, clip);
        var t = c.AddAnyStateTransition(state).When(trigger).Over(0.06f);
        t.CanTransitionToSelf = true;
    }

    static AnimationClip Clip(string name, Color plate, Color text, float time, float scale = 1) =>
        new AnimationClip(name, time)
            .Color<Image>("", static i => i.Color, static (i, c) => i.Color = c, (time, plate))
            .Color<Label>("Label", static l => l.Color, static (l, c) => l.Color = c, (time, text))
            .LocalScale("", (time, new Vector3(scale)));

    AnimationClip Press(string name, Color plate, Color text)
    {
        var t = VYXToolkitTheme.PressTime;
        return new AnimationClip(name, t)
            .Color<Image>("", static i => i.Color, static (i, c) => i.Color = c, (0, plate), (t * 0.5f, plate), (t, Hover))
            .Color<Label>("Label", static l => l.Color, static (l, c) => l.Color = c, (0, text), (t, text))
            .LocalScale("", (0, new Vector3(1)), (t * 0.4f, new Vector3(0.94f)), (t, new Vector3(1)));
    }

    AnimationClip Appear(string name)
    {
        var t = VYXToolkitTheme.AppearTime;
        return new AnimationClip(name + ".Appear", t)
            .Color<Image>("", static i => i.Color, static (i, c) => i.Color = c, (0, Rest with { A = 0 }), (t, Rest))
            .Color<Label>("Label", static l => l.Color, static (l, c) => l.Color = c, (0, Text with { A = 0 }), (t, Text))
            .LocalScale("", (0, new Vector3(0.92f)), (t, new Vector3(1)));
    }

    AnimationClip Disappear(string name)
    {
        var t = VYXToolkitTheme.AppearTime;
        return new AnimationClip(name + ".Disappear", t)
            .Color<Image>("", static i => i.Color, static (i, c) => i.Color = c, (0, Rest), (t, Rest with { A = 0 }))
            .Color<Label>("Label", static l => l.Color, static (l, c) => l.Color = c, (0, Text), (t, Text with { A = 0 }))
            .LocalScale("", (0, new Vector3(1)), (t, new Vector3(0.92f)));
    }
}
