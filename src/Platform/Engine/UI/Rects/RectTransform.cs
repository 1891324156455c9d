using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A transform that places a rectangle inside its parent's rectangle, y up. The rectangle's corners follow
/// the anchors (fractions of the parent's rectangle) plus <see cref="SizeDelta"/>; <see cref="Pivot"/> is the
/// rectangle's own origin, and the pivot sits <see cref="AnchoredPosition"/> away from the anchors' reference
/// point. The anchoring is the truth: the local position is derived from it and re-derived when the parent's
/// rectangle changes. Setting the local position (or re-parenting with the world pose kept) re-derives the
/// anchored position instead.
/// </summary>
public sealed partial class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition, sizeDelta = new(100, 100);
    Rect rect = new(-50, -50, 100, 100);
    bool deriving;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { if (anchorMin != value) { anchorMin = value; Refresh(); } }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { if (anchorMax != value) { anchorMax = value; Refresh(); } }
    }

    /// <summary>The rectangle's origin as a fraction of its size; changing it keeps the anchored position, so the rectangle moves.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { if (pivot != value) { pivot = value; Refresh(); } }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units. Keeps the size.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set { if (anchoredPosition != value) { anchoredPosition = value; Refresh(); } }
    }

    /// <summary>The anchored position with the local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => new(anchoredPosition, LocalPosition.Z);
        set
        {
            var z = LocalPosition.Z;
            anchoredPosition = new Vector2(value.X, value.Y);
            if (z != value.Z) SetLocalPositionDerived(LocalPosition with { Z = value.Z });
            Refresh();
        }
    }

    /// <summary>How much bigger than the distance between the anchors the rectangle is.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set { if (sizeDelta != value) { sizeDelta = value; Refresh(); } }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var d = value - OffsetMin;
            sizeDelta -= d;
            anchoredPosition += d * (Vector2.One - pivot);
            Refresh();
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var d = value - OffsetMax;
            sizeDelta += d;
            anchoredPosition += d * pivot;
            Refresh();
        }
    }

    /// <summary>The rectangle in this transform's local space (the pivot is the origin).</summary>
    public Rect Rect => rect;

    /// <summary>Sets the size on one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var i = (int)axis;
        var parentSize = ParentRect.Size;
        var sd = sizeDelta;
        Set(ref sd, i, size - Get(parentSize, i) * (Get(anchorMax, i) - Get(anchorMin, i)));
        SizeDelta = sd;
    }

    /// <summary>Anchors to one edge of the parent, <paramref name="inset"/> away from it, with this size.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        var i = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        var end = edge is Edge.Top or Edge.Right;
        var a = end ? 1f : 0f;
        Set(ref anchorMin, i, a);
        Set(ref anchorMax, i, a);
        Set(ref sizeDelta, i, size);
        var p = Get(pivot, i);
        Set(ref anchoredPosition, i, end ? -inset - size * (1 - p) : inset + size * p);
        Refresh();
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        corners[0] = new Vector3(rect.XMin, rect.YMin, 0);
        corners[1] = new Vector3(rect.XMin, rect.YMax, 0);
        corners[2] = new Vector3(rect.XMax, rect.YMax, 0);
        corners[3] = new Vector3(rect.XMax, rect.YMin, 0);
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        var m = LocalToWorld;
        for (var i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    public Vector3[] GetWorldCorners()
    {
        var c = new Vector3[4];
        GetWorldCorners(c);
        return c;
    }

    static float Get(Vector2 v, int i) => i == 0 ? v.X : v.Y;

    static void Set(ref Vector2 v, int i, float value)
    {
        if (i == 0) v.X = value;
        else v.Y = value;
    }
}

public enum Axis
{
    Horizontal,
    Vertical,
}

public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}
