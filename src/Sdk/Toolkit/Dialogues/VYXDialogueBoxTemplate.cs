using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The plain dialogue's template: a raised charcoal panel centred on its parent, over a scrim that dims the
/// parent and takes its clicks, with a title, a message and two answer buttons side by side under "ButtonParent"
/// (a child of the dialogue's own object, laid over the panel's foot), each closing the dialogue; the panel is as tall
/// as its message needs. It starts hidden;
/// <see cref="VYXDialogAbstractBase.OpenDialogue(SceneObject, DialogButtonType, string, string)"/> shows it.</summary>
public static class VYXDialogueBoxTemplate
{
    public const float Width = 560, Height = 264;

    public static VYXDialogueBox Create(Transform parent, string name)
    {
        var s = VYXToolkitTheme.Step;
        var h = VYXToolkitTheme.ControlHeight;
        var root = ThemedTemplates.Fill(parent, name);
        ThemedTemplates.Plate(root, VYXToolkitTheme.Scrim, VYXToolkitTheme.RadiusPanel);
        var r = new SceneObject("Panel", root).AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(Width, Height);
        ThemedTemplates.Plate(r, VYXToolkitTheme.SurfaceHover, VYXToolkitTheme.RadiusPanel);
        var title = ThemedTemplates.Text(ThemedTemplates.Place(r, "Title", 3 * s, 3 * s, Width - 6 * s, 32), "", VYXToolkitTheme.TitleSize * 0.75f,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        var message = ThemedTemplates.Text(ThemedTemplates.Place(r, "Message", 3 * s, 8 * s, Width - 6 * s, 80), "", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.TopLeft);
        var row = new SceneObject(VYXDialogueBox.ButtonParentName, root).AddComponent<RectTransform>();
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 0.5f);
        row.SizeDelta = new Vector2(Width - 6 * s, h);
        row.AnchoredPosition = new Vector2(0, -Height / 2 + 3 * s + h / 2);
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 2 * s;
        layout.ChildControlWidth = layout.ChildControlHeight = true;
        layout.ChildForceExpandWidth = true;
        root.SceneObject.SetActive(false);
        var dialogue = root.SceneObject.AddComponent<VYXDialogueBox>();
        dialogue.titleLabel = title;
        dialogue.messageLabel = message;
        VYXDialogueTemplate.Fit(dialogue, r, message, row, 8 * s);
        for (var i = 0; i < 2; i++)
        {
            var button = BasicTemplates.Button(row, "Answer " + (i + 1), 0, 0, 0);
            var answer = button.SceneObject.AddComponent<VYXDialogueBoxButton>();
            ThemedTemplates.Gazeable(button.SceneObject);
            answer.buttonText = button.Transform.Find("Label")!.GetComponent<Label>();
            button.onButtonClick.Bind(dialogue.CloseDialogueBox);
        }
        return dialogue;
    }
}
