using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The dialogue templates: a raised charcoal panel centred on its parent over a scrim that dims the
/// parent and takes its clicks, the message above a row of answer buttons under "ButtonParent", the main
/// answer accented; the panel is as tall as its message needs. Both start hidden; <c>Show</c> opens them.</summary>
public static class VYXDialogueTemplate
{
    public const float Width = 560, Height = 248;

    /// <summary>Answer buttons: a click answers but never leaves the button looking selected.</summary>
    static readonly ThemedLook Answer = ThemedLook.Surface with
    {
        Rest = VYXToolkitTheme.SurfaceHover,
        Hover = VYXToolkitTheme.SurfacePressed,
        Selected = VYXToolkitTheme.SurfaceHover,
        SelectedHover = VYXToolkitTheme.SurfacePressed,
        SelectedText = VYXToolkitTheme.TextPrimary,
    };

    /// <summary>The scrim keeps one colour in every look, disabled too; it fades in as the dialogue appears.</summary>
    static readonly ThemedLook Scrim = new(VYXToolkitTheme.Scrim, VYXToolkitTheme.Scrim, VYXToolkitTheme.Scrim, VYXToolkitTheme.Scrim,
        VYXToolkitTheme.Scrim, VYXToolkitTheme.TextPrimary, VYXToolkitTheme.TextPrimary)
    { Disabled = VYXToolkitTheme.Scrim };

    public static VYXUIPrimaryDialogueBox YesNo(Transform parent, string message, string yes = "Yes", string no = "No")
    {
        var (r, buttons) = Frame(parent, "Dialogue");
        var bw = (Width - 2 * 3 * VYXToolkitTheme.Step - VYXToolkitTheme.Step * 2) / 2;
        var noButton = AnswerButton(buttons, no, 0, bw, Answer);
        var yesButton = AnswerButton(buttons, yes, bw + 2 * VYXToolkitTheme.Step, bw, ThemedLook.Primary);
        var d = r.Parent!.SceneObject.AddComponent<VYXUIPrimaryDialogueBox>();
        d.yesButton = yesButton;
        d.noButton = noButton;
        d.messageText = Message(r, message, 3 * VYXToolkitTheme.Step, VYXToolkitTheme.BodySize);
        Fit(d, r, d.messageText, buttons, 3 * VYXToolkitTheme.Step);
        return Finish(d);
    }

    public static VYXUIPrimaryDialogueBoxError Error(Transform parent, string title, string message, string close = "Close")
    {
        var (r, buttons) = Frame(parent, "Error dialogue");
        var d = r.Parent!.SceneObject.AddComponent<VYXUIPrimaryDialogueBoxError>();
        d.closeButton = AnswerButton(buttons, close, 0, Width - 6 * VYXToolkitTheme.Step, ThemedLook.Primary);
        d.titleText = Message(r, title, 3 * VYXToolkitTheme.Step, VYXToolkitTheme.TitleSize * 0.75f);
        d.titleText.Color = VYXToolkitTheme.Error;
        d.titleText.Font = VYXToolkitTheme.SemiBold;
        d.messageText = Message(r, message, 8 * VYXToolkitTheme.Step, VYXToolkitTheme.BodySize);
        Fit(d, r, d.messageText, buttons, 8 * VYXToolkitTheme.Step);
        return Finish(d);
    }

    /// <summary>The panel takes the height its message needs, the buttons three steps below it.</summary>
    internal static void Fit(Component dialogue, RectTransform panel, Label message, Transform buttons, float top)
    {
        var fit = dialogue.SceneObject.AddComponent<DialogueFit>();
        fit.panel = panel;
        fit.message = message;
        fit.buttons = buttons.GetComponent<RectTransform>();
        fit.messageTop = top;
        fit.gap = fit.margin = 3 * VYXToolkitTheme.Step;
    }

    /// <summary>The dialogue's object (the scrim over the whole parent) and, centred on it, the panel with its "ButtonParent".</summary>
    static (RectTransform Panel, Transform Buttons) Frame(Transform parent, string name)
    {
        var root = ThemedTemplates.Fill(parent, name);
        ThemedTemplates.Plate(root, VYXToolkitTheme.Scrim, VYXToolkitTheme.RadiusPanel);
        ThemedTemplates.Animate(root.SceneObject, "Dialogue", Scrim);
        var r = new SceneObject("Panel", root).AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(Width, Height);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusPanel);
        var s = VYXToolkitTheme.Step;
        var buttons = ThemedTemplates.Place(r, "ButtonParent", 3 * s, Height - 3 * s - VYXToolkitTheme.ControlHeight, Width - 6 * s, VYXToolkitTheme.ControlHeight);
        return (r, buttons);
    }

    static Label Message(RectTransform r, string text, float top, float size)
    {
        var s = VYXToolkitTheme.Step;
        return ThemedTemplates.Text(ThemedTemplates.Place(r, "Message " + top, 3 * s, top, Width - 6 * s, 88), text, size, VYXToolkitTheme.Regular,
            VYXToolkitTheme.TextPrimary, TextAlignment.TopLeft);
    }

    static VYXUISecondaryButton AnswerButton(Transform parent, string text, float x, float width, ThemedLook look)
    {
        var b = VYXChoiceTemplate.Create<VYXUISecondaryButton>(parent, text, x, 0, width, look: look);
        b.SceneObject.Name = text + " button";
        return b;
    }

    static T Finish<T>(T dialogue) where T : Component
    {
        dialogue.SceneObject.SetActive(false);
        return dialogue;
    }
}
