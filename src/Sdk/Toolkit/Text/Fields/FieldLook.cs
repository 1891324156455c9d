using Vyx.Engine;
using static VYXSDK.VYXConstantThemeSystem;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The fields' animator controllers: colour only, never a change of size, so that the text under the pointer
/// stays where the pointer put the caret. The themed controller answers the nine look triggers and the bool
/// "OnError" (an error tint); the plain one answers the plain widgets' triggers. A field being edited sinks into
/// the darker well; a disabled one greys its text and placeholder with its plate, as every disabled widget does.
/// </summary>
public static class FieldLook
{
    public const string OnError = "OnError";

    static readonly RunStatic<Dictionary<bool, AnimatorController>> controllers = new(static () => []);

    static Color Error => Color.Lerp(VYXToolkitTheme.Well, VYXToolkitTheme.Error, 0.28f);

    /// <summary>The plate of a field being edited: clearly below the panel it sits on, also while the pointer is
    /// over it (a lift toward the resting plate would meet the panel's own colour and the field would vanish).</summary>
    public static Color Edited => Color.Lerp(VYXToolkitTheme.Well, Color.Black, 0.35f);

    public static Color EditedHover => VYXToolkitTheme.Well;

    public static AnimatorController Themed() => Get(true);

    public static AnimatorController Plain() => Get(false);

    static AnimatorController Get(bool themed)
    {
        var all = controllers.Value;
        if (!all.TryGetValue(themed, out var c)) all[themed] = c = themed ? BuildThemed() : BuildPlain();
        return c;
    }

    static AnimatorController BuildThemed()
    {
        var c = new AnimatorController("Field.Themed");
        c.AddTriggers(VYXButtonStates.All);
        c.AddBool(OnError);
        c.DefaultState = c.AddState("Rest", Clip("Rest", VYXToolkitTheme.Surface, 0.01f));
        Look(c, VYXButtonStates.APPEAR, Fade("Appear", true));
        Look(c, VYXButtonStates.DISAPPEAR, Fade("Disappear", false));
        Look(c, VYXButtonStates.DEFAULT, Clip("Default", VYXToolkitTheme.Surface));
        Look(c, VYXButtonStates.HOVER, Clip("Hover", VYXToolkitTheme.SurfaceHover));
        Look(c, VYXButtonStates.DISABLED, Clip("Disabled", VYXToolkitTheme.DisabledPlate, disabled: true));
        Look(c, VYXButtonStates.PRESSED, Clip("Pressed", VYXToolkitTheme.SurfacePressed));
        Look(c, VYXButtonStates.ONSELECTION, Clip("OnSelect", Edited));
        Look(c, VYXButtonStates.ONHOVERSELECTION, Clip("OnHoverSelect", EditedHover));
        Look(c, VYXButtonStates.ONHOVERSELECTIONCLICK, Clip("OnClickHoverSelect", Edited));
        var error = c.AddState("Error", Clip("Error", Error));
        c.AddAnyStateTransition(error).When(OnError).Over(0.06f);
        error.AddTransition(c.FindState(VYXButtonStates.DEFAULT)!).When(OnError, false).Over(VYXToolkitTheme.LookFade);
        return c;
    }

    static AnimatorController BuildPlain()
    {
        var c = new AnimatorController("Field.Plain");
        c.AddTriggers(BasicLook.Triggers);
        c.AddBool(BasicLook.On);
        c.DefaultState = c.AddState("Rest", Clip("Plain.Rest", VYXToolkitTheme.Surface, 0.01f));
        foreach (var look in BasicLook.Triggers)
        {
            var clip = look switch
            {
                "Highlighted" => Clip("Plain.Highlighted", VYXToolkitTheme.SurfaceHover),
                "Pressed" => Clip("Plain.Pressed", VYXToolkitTheme.SurfacePressed),
                "Disabled" => Clip("Plain.Disabled", VYXToolkitTheme.DisabledPlate, disabled: true),
                "Selected" => Clip("Plain.Selected", Edited),
                "Appear" => Fade("Plain.Appear", true),
                "Disappear" => Fade("Plain.Disappear", false),
                _ => Clip("Plain." + look, VYXToolkitTheme.Surface),
            };
            Look(c, look, clip);
        }
        return c;
    }

    static void Look(AnimatorController c, string trigger, AnimationClip clip)
    {
        var state = c.AddState(trigger, clip);
        c.AddAnyStateTransition(state).When(trigger).Over(0.06f).CanTransitionToSelf = true;
    }

    /// <summary>The field's text and placeholder, under its viewport (as <see cref="TextFieldTemplate"/> names them).</summary>
    const string TextPath = "Viewport/Text", PlaceholderPath = "Viewport/Placeholder";

    /// <summary>A look: the plate's colour, and the text's and placeholder's (grey while disabled, their own otherwise).</summary>
    static AnimationClip Clip(string name, Color plate, float time = VYXToolkitTheme.LookFade, bool disabled = false) =>
        new AnimationClip("Field." + name, time)
            .Color<Image>("", static i => i.Color, static (i, v) => i.Color = v, (time, plate))
            .Color<Label>(TextPath, static l => l.Color, static (l, v) => l.Color = v, (time, disabled ? VYXToolkitTheme.DisabledText : VYXToolkitTheme.TextPrimary))
            .Color<Label>(PlaceholderPath, static l => l.Color, static (l, v) => l.Color = v,
                (time, disabled ? VYXToolkitTheme.DisabledText : VYXToolkitTheme.TextSecondary));

    static AnimationClip Fade(string name, bool inward)
    {
        var t = VYXToolkitTheme.AppearTime;
        var rest = VYXToolkitTheme.Surface;
        return new AnimationClip("Field." + name, t).Color<Image>("", static i => i.Color, static (i, v) => i.Color = v,
            (0, inward ? rest with { A = 0 } : rest), (t, inward ? rest : rest with { A = 0 }));
    }
}
