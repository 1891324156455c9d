/*
 * Switches a widget between an icon sprite, a text label and neither. The two setters ignore null
 * and go through SetIconStyle, which records the style and shows the matching object. Only then do
 * they write the content.
 */
using Vyx.Engine;

namespace VYXSDK;

public sealed partial class VYXThemeConfigHelper
{
    public void SetSpriteIcon(Sprite? sprite)
    {
        if (sprite is null) return;
        if (!iconSpriteRenderer)
        {
            Log.Warning("No icon sprite renderer in " + SceneObject.Name + " - not setting custom icon sprite.");
            return;
        }
        SetIconStyle(ThemeIconStyle.Sprite);
        iconSprite = sprite;
        if (iconSpriteRenderer!.Sprite != sprite) iconSpriteRenderer.Sprite = sprite;
    }

    public void SetText(string? text)
    {
        if (text is null) return;
        SetIconStyle(ThemeIconStyle.Text);
        if (mainLabelText) mainLabelText!.Text = text;
    }

    public void SetIconStyle(ThemeIconStyle style)
    {
        iconStyle = style;
        // A style outside these three is only recorded: both objects keep their current
        // visibility.
        if (style is not (ThemeIconStyle.Sprite or ThemeIconStyle.Text or ThemeIconStyle.None)) return;
        if (mainLabelText) mainLabelText!.SceneObject.SetActive(style == ThemeIconStyle.Text);
        if (iconSpriteRenderer) iconSpriteRenderer!.SceneObject.SetActive(style == ThemeIconStyle.Sprite);
    }
}
