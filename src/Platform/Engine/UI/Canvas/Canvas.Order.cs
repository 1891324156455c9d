using System.Numerics;

namespace Vyx.Engine;

// The canvas's graphics in drawing order, and when it must batch them again.
public sealed partial class Canvas
{
    readonly List<Graphic> ordered = [];
    bool orderDirty = true, drawDirty = true;

    /// <summary>How many times this canvas re-batched its graphics; unchanged canvases do not.</summary>
    public int BatchCount { get; private set; }

    /// <summary>The graphics this canvas draws, first drawn first; each graphic's <see cref="Graphic.Depth"/> is its index.</summary>
    public IReadOnlyList<Graphic> OrderedGraphics
    {
        get
        {
            if (orderDirty) Reorder();
            return ordered;
        }
    }

    internal void SetOrderDirty()
    {
        orderDirty = true;
        drawDirty = true;
    }

    /// <summary>Something drawn changed: a mesh, a pose, a colour, an alpha.</summary>
    internal void SetDrawDirty() => drawDirty = true;

    void MarkGraphicsDirty()
    {
        foreach (var g in OrderedGraphics) g.SetVerticesDirty();
    }

    void Reorder()
    {
        orderDirty = false;
        foreach (var g in ordered) g.Depth = -1;
        ordered.Clear();
        Collect(Transform, true);
    }

    void Collect(Transform t, bool self)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy) return;
        var list = o.components;
        for (var i = 0; i < list.Count; i++)
        {
            if (!self && list[i] is Canvas c && c.IsActiveAndEnabled && c.overrideSorting) return;
        }
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Graphic g && g.IsActiveAndEnabled)
            {
                g.Depth = ordered.Count;
                ordered.Add(g);
            }
        }
        for (var i = 0; i < t.children.Count; i++) Collect(t.children[i], false);
    }

    /// <summary>Batches every drawing canvas that changed since it last did.</summary>
    internal static void BatchAll()
    {
        var list = enabled.Value;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.drawDirty && c.DrawingCanvas == c) c.RebuildBatches();
        }
    }

    void FitToScreen()
    {
        var rt = RectTransform;
        var screen = ScreenSize;
        var s = scaleFactor;
        if (renderMode == RenderMode.ScreenSpaceCamera && WorldCamera is { } cam)
        {
            FitToCamera(rt, cam, s);
            return;
        }
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = screen / s;
        rt.LocalScale = new Vector3(s, s, s);
        rt.LocalRotation = Quaternion.Identity;
        rt.AnchoredPosition3D = new Vector3(screen / 2, 0);
    }

    /// <summary>Fills the camera's view at the plane distance, one canvas unit per window pixel over the scale factor.</summary>
    void FitToCamera(RectTransform rt, Camera cam, float s)
    {
        var pixels = new Vector2(cam.PixelWidth, cam.PixelHeight);
        if (pixels.Y <= 0) return;
        var d = planeDistance;
        var worldHeight = cam.Orthographic ? 2 * cam.OrthographicSize : 2 * d * MathF.Tan(cam.FieldOfView * 0.5f * Maths.Deg2Rad);
        var size = pixels / s;
        var unit = worldHeight / size.Y;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size;
        var camT = cam.Transform;
        rt.Position = camT.Position + camT.Forward * d;
        rt.Rotation = camT.Rotation;
        rt.LocalScale = new Vector3(unit, unit, unit);
    }
}
