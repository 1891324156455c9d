using System.Numerics;
using Vyx.Engine;

namespace NotificationDemo;

/// <summary>
/// Stacks the active children of a scroll view's content top to bottom by their shown height (scale included,
/// which layout groups leave out) and sizes the content to hold them. Runs after the frame's updates.
/// </summary>
public sealed class RowStack : Component
{
    public float spacing = 8;
    public float padding = 8;

    protected override void OnLateUpdate()
    {
        if (Transform is not RectTransform content) return;
        var y = padding;
        for (var i = 0; i < content.ChildCount; i++)
        {
            if (content.GetChild(i) is not RectTransform row || !row.SceneObject.ActiveSelf) continue;
            row.AnchorMin = row.AnchorMax = row.Pivot = new Vector2(0, 1);
            row.AnchoredPosition = new Vector2(padding, -y);
            row.LocalPosition = row.LocalPosition with { Z = 0 };
            y += row.SizeDelta.Y * row.LocalScale.Y + spacing;
        }
        content.SizeDelta = content.SizeDelta with { Y = y - spacing + padding };
    }
}
