using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A tip: a small pill raised above the page with one line of text, placed under <c>target</c> (a sibling with
/// the same anchors) and hidden until <see cref="VYXToolTip.ShowTooltip"/>.</summary>
public static class VYXToolTipTemplate
{
    public static VYXToolTip Create(Transform parent, RectTransform target, string text, float width)
    {
        const float height = 32;
        var r = new SceneObject("Tooltip " + text, parent).AddComponent<RectTransform>();
        r.AnchorMin = target.AnchorMin;
        r.AnchorMax = target.AnchorMax;
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = new Vector2(width, height);
        var content = ThemedTemplates.Fill(r, "Content");
        ThemedTemplates.Plate(content, VYXToolkitTheme.SurfaceHover, height / 2).RaycastTarget = false;
        ThemedTemplates.Text(ThemedTemplates.Fill(content, "Label", VYXToolkitTheme.Step), text, VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary);
        // The content turns toward the camera; its front faces away from the constraint's aim.
        content.SceneObject.AddComponent<LookAtConstraint>().RotationOffset = new Vector3(0, 180, 0);
        var tip = r.SceneObject.AddComponent<VYXToolTip>();
        tip.target = target.SceneObject;
        tip.contentParent = content;
        tip.offset = -VYXToolkitTheme.Step / 2;
        return tip;
    }
}
