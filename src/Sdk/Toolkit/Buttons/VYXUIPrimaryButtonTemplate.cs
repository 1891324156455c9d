using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The primary button: an accent plate 56 px high with a centred label and an optional leading icon;
/// <see cref="ThemedLook.Surface"/> gives the quiet charcoal form for actions beside the main one.</summary>
public static class VYXUIPrimaryButtonTemplate
{
    public static VYXUIPrimaryButton Create(Transform parent, string text, float x, float y, float width, Icon? icon = null, ThemedLook? look = null)
    {
        var r = ThemedTemplates.Place(parent, text + " button", x, y, width, VYXToolkitTheme.ControlHeight);
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition += new Vector2(width / 2, -VYXToolkitTheme.ControlHeight / 2);
        look ??= ThemedLook.Primary;
        ThemedTemplates.Plate(r, look.Rest, VYXToolkitTheme.RadiusControl);
        var labelArea = ThemedTemplates.Fill(r, "Label", VYXToolkitTheme.Step * 2);
        var label = ThemedTemplates.Text(labelArea, text, VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, look.Text);
        if (icon is { } i)
        {
            var s = VYXToolkitTheme.IconSize;
            // The label centres in the room right of the icon, a step clear of it, so a narrow button's text never runs into it.
            labelArea.OffsetMin += new Vector2(s + VYXToolkitTheme.Step, 0);
            var ir = ThemedTemplates.Place(r, "Icon", VYXToolkitTheme.Step * 2, (VYXToolkitTheme.ControlHeight - s) / 2, s, s);
            ThemedTemplates.Icon(ir, i, s, look.Text);
        }
        ThemedTemplates.Animate(r.SceneObject, "PrimaryButton", look);
        ThemedTemplates.Gazeable(r.SceneObject);
        return r.SceneObject.AddComponent<VYXUIPrimaryButton>();
    }
}
