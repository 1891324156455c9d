using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// The root of a tree of UI graphics, or a nested part of one. A root canvas decides where the tree lives
/// (<see cref="RenderMode"/>) and draws it: its graphics in hierarchy order, whatever their depth, each
/// sibling over the ones before it. A nested canvas with <see cref="OverrideSorting"/> draws its subtree as a
/// group with its own sorting layer and order; one without is part of its parent's drawing.
/// </summary>
public sealed partial class Canvas : UIComponent
{
    static readonly RunStatic<List<Canvas>> enabled = new(static () => []);

    [Configured] RenderMode renderMode = RenderMode.ScreenSpaceOverlay;
    [Configured] float scaleFactor = 1f;
    [Configured] float referencePixelsPerUnit = 100f;
    [Configured] bool overrideSorting;
    [Configured] int sortingOrder;
    [Configured] int sortingLayerID;
    [Configured] float planeDistance = 100f;
    [Configured] Camera? worldCamera;

    Canvas? parentCanvas;
    bool parentKnown;

    /// <summary>The window's drawable size in pixels, as the window host last reported it.</summary>
    public static Vector2 ScreenSize
    {
        get
        {
            var app = EngineRun.Current.App;
            return new Vector2(app.ScreenWidth, app.ScreenHeight);
        }
    }

    /// <summary>Enabled canvases of this run, in the order they were enabled.</summary>
    public static IReadOnlyList<Canvas> AllEnabled => enabled.Value;

    public RenderMode RenderMode
    {
        get => IsRootCanvas ? renderMode : RootCanvas.RenderMode;
        set
        {
            if (renderMode == value) return;
            renderMode = value;
            SetDrawDirty();
        }
    }

    /// <summary>Window pixels per canvas unit in the screen-space modes (a canvas scaler sets it).</summary>
    public float ScaleFactor
    {
        get => IsRootCanvas ? scaleFactor : RootCanvas.ScaleFactor;
        set
        {
            var v = MathF.Max(value, 1e-4f);
            if (scaleFactor == v) return;
            scaleFactor = v;
            SetDrawDirty();
        }
    }

    /// <summary>Canvas units per sprite pixel at a sprite's own pixels-per-unit: sliced borders scale by it.</summary>
    public float ReferencePixelsPerUnit
    {
        get => referencePixelsPerUnit;
        set
        {
            if (referencePixelsPerUnit == value) return;
            referencePixelsPerUnit = value;
            MarkGraphicsDirty();
        }
    }

    /// <summary>A nested canvas that sorts itself instead of drawing in its parent's order.</summary>
    public bool OverrideSorting
    {
        get => overrideSorting;
        set
        {
            if (overrideSorting == value) return;
            ParentCanvas?.DrawingCanvas.SetOrderDirty();
            overrideSorting = value;
            SetOrderDirty();
        }
    }

    /// <summary>Order within the sorting layer; higher draws later and is hit first.</summary>
    public int SortingOrder
    {
        get => IsRootCanvas || overrideSorting ? sortingOrder : parentCanvas!.SortingOrder;
        set
        {
            if (sortingOrder == value) return;
            sortingOrder = value;
            SetDrawDirty();
        }
    }

    public int SortingLayerID
    {
        get => IsRootCanvas || overrideSorting ? sortingLayerID : parentCanvas!.SortingLayerID;
        set
        {
            if (sortingLayerID == value) return;
            sortingLayerID = value;
            SetDrawDirty();
        }
    }

    /// <summary>The sorting layer by name; an unknown name selects "Default".</summary>
    public string SortingLayerName
    {
        get => SortingLayer.IdToName(SortingLayerID);
        set => SortingLayerID = SortingLayer.NameToId(value);
    }

    /// <summary>Distance from the camera, in world units, of a screen-space camera canvas.</summary>
    public float PlaneDistance
    {
        get => planeDistance;
        set
        {
            if (planeDistance == value) return;
            planeDistance = value;
            SetDrawDirty();
        }
    }

    /// <summary>The camera a screen-space camera canvas fills, and the camera rays come from for a world-space
    /// canvas (the main camera when unset).</summary>
    public Camera? WorldCamera
    {
        get => worldCamera is not null && worldCamera ? worldCamera : null;
        set
        {
            if (worldCamera == value) return;
            worldCamera = value;
            SetDrawDirty();
        }
    }

    /// <summary>The camera pointer rays come from: none for an overlay (or a camera canvas without its camera),
    /// the world camera or the main camera for a world-space canvas.</summary>
    public Camera? EventCamera
    {
        get
        {
            var root = RootCanvas;
            return root.renderMode switch
            {
                RenderMode.ScreenSpaceOverlay => null,
                RenderMode.ScreenSpaceCamera => root.WorldCamera,
                _ => root.WorldCamera ?? Camera.Main,
            };
        }
    }

    /// <summary>Place among the enabled canvases; later overlays draw over earlier ones.</summary>
    public int RenderOrder => enabled.Value.IndexOf(RootCanvas);

    /// <summary>The nearest enabled canvas above this one, or null for a root.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            if (!parentKnown || (parentCanvas is not null && !parentCanvas.IsActiveAndEnabled))
            {
                parentCanvas = FindCanvasAbove(Transform.Parent);
                parentKnown = true;
            }
            return parentCanvas;
        }
    }

    public bool IsRootCanvas => ParentCanvas is null;

    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>The canvas that draws this one's graphics: itself when it is a root or sorts itself.</summary>
    internal Canvas DrawingCanvas => IsRootCanvas || overrideSorting ? this : ParentCanvas!.DrawingCanvas;

    /// <summary>The first enabled canvas on <paramref name="t"/> or above it.</summary>
    internal static Canvas? FindCanvasAbove(Transform? t)
    {
        for (; t is not null; t = t.Parent)
        {
            var list = t.SceneObject.components;
            for (var i = 0; i < list.Count; i++)
                if (list[i] is Canvas c && c.IsActiveAndEnabled) return c;
        }
        return null;
    }

    protected internal override void OnEnable()
    {
        _ = CanvasUpdateRegistry.Instance;
        CanvasDrawing.Attach();
        enabled.Value.Add(this);
        parentKnown = false;
        CanvasChanged(Transform);
    }

    protected internal override void OnDisable()
    {
        enabled.Value.Remove(this);
        parentKnown = false;
        CanvasChanged(Transform);
    }

    protected internal override void OnDestroy()
    {
        if (mesh is not null) DestroyNow(mesh);
        mesh = null;
    }

    protected override void OnParentChanged()
    {
        parentKnown = false;
        SetDrawDirty();
    }

    protected override void OnRectChanged() => SetDrawDirty();

    /// <summary>Graphics on and below <paramref name="root"/> look for their canvas again.</summary>
    static void CanvasChanged(Transform root)
    {
        var list = root.SceneObject.components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Graphic g && g.IsActiveAndEnabled) g.CanvasChanged();
            else if (list[i] is Canvas c && c.IsActiveAndEnabled) c.parentKnown = false;
        }
        for (var i = 0; i < root.children.Count; i++) CanvasChanged(root.children[i]);
    }

    /// <summary>Rebuilds every layout and graphic waiting for it, now.</summary>
    public static void ForceUpdateCanvases() => CanvasUpdateRegistry.Instance.PerformUpdate();

    /// <summary>Sizes and places the root screen-space canvases to the window and their scale factor.</summary>
    internal static void FitRootCanvases()
    {
        var list = enabled.Value;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsRootCanvas || c.renderMode == RenderMode.WorldSpace) continue;
            c.FitToScreen();
        }
    }
}
