using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Sets the icon or label of the video widgets' buttons: through a themed button's helper, else on its "Icon" child.</summary>
public static class ThemedIcon
{
    public static void Set(Component? button, Sprite? sprite)
    {
        if (button is null || !button || sprite is null) return;
        if (button.GetComponent<VYXThemeConfigHelper>() is { } helper && helper.iconSpriteRenderer) helper.SetSpriteIcon(sprite);
        else if (button.Transform.Find("Icon")?.GetComponent<Image>() is { } icon) icon.Sprite = sprite;
    }

    /// <summary>A plain button showing its icon on its first child's image.</summary>
    public static void SetFirstChild(Button? button, Sprite? sprite)
    {
        if (button is null || !button || sprite is null || button.Transform.ChildCount == 0) return;
        if (button.Transform.GetChild(0).GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    /// <summary>An option entry's label: its theme helper's text, else its first label.</summary>
    public static void SetText(SceneObject entry, string text)
    {
        if (entry.GetComponentInChildren<VYXThemeConfigHelper>(true) is { } helper && helper.mainLabelText) helper.SetText(text);
        else if (entry.GetComponentInChildren<Label>(true) is { } label) label.Text = text;
    }
}
