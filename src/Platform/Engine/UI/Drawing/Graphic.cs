using System.Collections;

namespace Vyx.Engine;

/// <summary>
/// Base of everything a canvas draws. A subclass fills its mesh in <see cref="PopulateMesh"/>, in its own
/// local space; the graphic rebuilds the mesh only after <see cref="SetVerticesDirty"/> (a colour, a rectangle
/// or a subclass's own data changed), during the frame's graphic pass, and its canvas batches it after.
/// The final colour of a vertex is its own colour times the cross-fade tint times the canvas groups' alpha.
/// </summary>
public abstract partial class Graphic : UIComponent, ICanvasElement
{
    [Configured] Color color = Color.White;
    [Configured] bool raycastTarget = true;

    readonly VertexBuilder mesh = new();
    Canvas? canvas;
    bool canvasKnown, vertsDirty = true, materialDirty = true;
    Color tint = Color.White;
    Routine? fade;
    Action? dirtyVertices;

    public Color Color
    {
        get => color;
        set
        {
            if (color == value) return;
            color = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Whether pointer rays can hit this graphic.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set => raycastTarget = value;
    }

    /// <summary>The nearest enabled canvas on this object or above it.</summary>
    public Canvas? Canvas
    {
        get
        {
            if (!canvasKnown || (canvas is not null && !canvas.IsActiveAndEnabled))
            {
                canvas = Canvas.FindCanvasAbove(Transform);
                canvasKnown = true;
            }
            return canvas;
        }
    }

    /// <summary>Index in its canvas's drawing order (first drawn is 0); -1 while not drawn.</summary>
    public int Depth { get; internal set; } = -1;

    /// <summary>From this graphic's local space to its drawing canvas's, as of the canvas's last batch.</summary>
    public System.Numerics.Matrix4x4 CanvasMatrix { get; internal set; } = System.Numerics.Matrix4x4.Identity;

    /// <summary>The mesh as last built, in local space.</summary>
    public VertexBuilder Mesh => mesh;

    /// <summary>The cross-fade tint, multiplied over the vertex colours when the canvas batches.</summary>
    public Color Tint => tint;

    /// <summary>How many times the mesh was built; unchanged graphics are not rebuilt.</summary>
    public int MeshBuilds { get; private set; }

    public void RegisterDirtyVerticesCallback(Action callback) => dirtyVertices += callback;

    public void SetAllDirty()
    {
        SetLayoutDirty();
        SetVerticesDirty();
        SetMaterialDirty();
    }

    /// <summary>The mesh must be built again: queues the graphic and calls the dirty-vertices callbacks at once.</summary>
    public virtual void SetVerticesDirty()
    {
        if (!IsActive()) return;
        vertsDirty = true;
        CanvasUpdateRegistry.RegisterCanvasElementForGraphicRebuild(this);
        dirtyVertices?.Invoke();
    }

    /// <summary>The size this graphic asks of a layout changed.</summary>
    public virtual void SetLayoutDirty()
    {
        if (!IsActive()) return;
        LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }

    public virtual void SetMaterialDirty()
    {
        if (!IsActive()) return;
        materialDirty = true;
        CanvasUpdateRegistry.RegisterCanvasElementForGraphicRebuild(this);
    }

    public virtual void Rebuild(CanvasUpdate executing)
    {
        if (executing != CanvasUpdate.PreRender || !IsActive()) return;
        if (vertsDirty)
        {
            vertsDirty = false;
            UpdateGeometry();
        }
        if (materialDirty)
        {
            materialDirty = false;
            UpdateMaterial();
        }
    }

    public virtual void LayoutComplete() { }

    public virtual void GraphicUpdateComplete() { }

    /// <summary>Builds the mesh now.</summary>
    protected virtual void UpdateGeometry()
    {
        mesh.Clear();
        var r = RectTransform.Rect;
        if (r.Width >= 0 && r.Height >= 0) PopulateMesh(mesh);
        MeshBuilds++;
        DrawChanged();
    }

    protected virtual void UpdateMaterial() => DrawChanged();

    /// <summary>Fills the mesh in local space. The default is the rectangle in <see cref="Color"/>.</summary>
    protected virtual void PopulateMesh(VertexBuilder vb)
    {
        vb.Clear();
        vb.AddRect(RectTransform.Rect, color, Rect.Unit);
    }

    /// <summary>Fades the tint to <paramref name="target"/> over <paramref name="duration"/> seconds (at once on an inactive object).</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        if (!useAlpha) target = target with { A = tint.A };
        fade?.Stop();
        fade = null;
        if (duration <= 0 || !IsActive())
        {
            SetTint(target);
            return;
        }
        fade = StartRoutine(Fade(tint, target, duration, ignoreTimeScale));
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        CrossFadeColor(tint with { A = alpha }, duration, ignoreTimeScale, true);

    IEnumerator Fade(Color from, Color to, float duration, bool unscaled)
    {
        var t = 0f;
        while (t < duration)
        {
            yield return null;
            t += unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
            SetTint(Color.Lerp(from, to, t / duration));
        }
        fade = null;
    }

    void SetTint(Color value)
    {
        if (tint == value) return;
        tint = value;
        DrawChanged();
    }

    void DrawChanged() => Canvas?.DrawingCanvas.SetDrawDirty();

    internal void PoseChanged()
    {
        if (canvasKnown && canvas is not null) canvas.DrawingCanvas.SetDrawDirty();
    }

    /// <summary>The canvas above may have changed: forget it and let the old and new canvases re-order.</summary>
    internal void CanvasChanged()
    {
        if (canvasKnown && canvas is not null) canvas.DrawingCanvas.SetOrderDirty();
        canvasKnown = false;
        Canvas?.DrawingCanvas.SetOrderDirty();
    }

    protected internal override void OnEnable()
    {
        canvasKnown = false;
        Canvas?.DrawingCanvas.SetOrderDirty();
        vertsDirty = materialDirty = true;
        SetAllDirty();
    }

    protected internal override void OnDisable()
    {
        fade?.Stop();
        fade = null;
        if (canvasKnown && canvas is not null) canvas.DrawingCanvas.SetOrderDirty();
        CanvasUpdateRegistry.UnRegisterCanvasElementForRebuild(this);
        LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }

    protected override void OnRectChanged()
    {
        SetVerticesDirty();
        if (!CanvasUpdateRegistry.IsRebuildingLayout()) SetLayoutDirty();
    }

    protected override void OnParentChanged()
    {
        CanvasChanged();
        SetAllDirty();
    }

    protected override void OnCanvasGroupChanged() => DrawChanged();
}
