using System.Numerics;

namespace Vyx.Engine;

// Where a shown list goes: as tall as its items, inside the root canvas, on the template's side of the
// dropdown when it fits there and on the other side when that has more room.
public partial class Dropdown
{
    /// <summary>
    /// Grows <paramref name="shown"/> by <paramref name="extra"/> of its own units (the items beyond the
    /// template's one), shortens it to the room left in <paramref name="root"/> (its scroll view, if it has
    /// one, then scrolls to the chosen item) and moves it inside the root horizontally.
    /// </summary>
    void Fit(RectTransform shown, RectTransform content, float extra, float itemHeight, Canvas root)
    {
        if (root.Transform is not RectTransform view || shown.Rect.Height <= 0) return;
        var field = InRoot((RectTransform)Transform, view);
        var before = InRoot(shown, view);
        var scale = before.Height / shown.Rect.Height;
        var opensUp = before.YMin >= field.YMax - 0.5f;
        var gap = opensUp ? before.YMin - field.YMax : field.YMin - before.YMax;
        var below = field.YMin - gap - view.Rect.YMin;
        var above = view.Rect.YMax - field.YMax - gap;
        var (first, second) = opensUp ? (above, below) : (below, above);
        var wanted = (shown.Rect.Height + extra) * scale;
        if (wanted > first && second > first) opensUp = !opensUp;
        var height = MathF.Max(itemHeight * scale, MathF.Min(wanted, opensUp ? above : below));
        shown.SizeDelta += new Vector2(0, height / scale - shown.Rect.Height);

        var now = InRoot(shown, view);
        var dy = opensUp ? field.YMax + gap - now.YMin : field.YMin - gap - now.YMax;
        var dx = MathF.Min(0, view.Rect.XMax - now.XMax);
        dx = MathF.Max(dx, view.Rect.XMin - now.XMin);
        var move = shown.Parent!.InverseTransformVector(view.TransformVector(new Vector3(dx, dy, 0)));
        shown.AnchoredPosition += new Vector2(move.X, move.Y);

        if (shown.SceneObject.GetComponent<ScrollRect>()?.Viewport is { } viewport && value >= 0)
        {
            var hidden = (value + 1) * itemHeight - viewport.Rect.Height;
            if (hidden > 0) content.AnchoredPosition += new Vector2(0, MathF.Min(hidden, content.Rect.Height - viewport.Rect.Height));
        }
    }

    /// <summary>The bounds of <paramref name="r"/> in <paramref name="view"/>'s local space.</summary>
    static Rect InRoot(RectTransform r, RectTransform view)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        r.GetWorldCorners(c);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in c)
        {
            var q = view.InverseTransformPoint(p);
            min = Vector2.Min(min, new Vector2(q.X, q.Y));
            max = Vector2.Max(max, new Vector2(q.X, q.Y));
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
