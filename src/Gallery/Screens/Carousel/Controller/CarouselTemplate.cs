using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>
/// One carousel: a root the user may move, with two inactive children. The first is the collection view, a
/// world canvas whose own first child holds the backdrop that keeps the pointer off the hidden grids, the step
/// buttons, the move handle and its hint, and the tile template; the tiles follow it. The second child fills
/// the view with the controller's media when it is enabled.
/// </summary>
public static class CarouselTemplate
{
    /// <summary>Tiles play videos through the native package player.</summary>
    public static readonly Template Template = new("Carousel", () => Build(native: true));

    /// <summary>Tiles play videos through the engine's own video player, drawn in the scene.</summary>
    public static readonly Template Spatial = new("Carousel", () => Build(native: false));

    const float ViewWidth = 2400, ViewHeight = 1400;

    static SceneObject Build(bool native)
    {
        var root = new SceneObject("Carousel");
        root.Transform.LocalPosition = new Vector3(0, 0, 2);
        root.Transform.LocalScale = new Vector3(1.4f);
        // Grabbed, the carousel moves in place: detached from its root it would outlive the carousel that owns it.
        var grab = root.AddComponent<VYXManipulation2>();
        grab.HostTransform = root.Transform;
        grab.DetachFromParent = false;
        var viewObject = new SceneObject("Collection view", root.Transform) { Layer = Layers.UI };
        var rect = viewObject.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(ViewWidth, ViewHeight);
        rect.LocalScale = new Vector3(ViewScale);
        viewObject.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        viewObject.AddComponent<VYXCanvas>();
        viewObject.AddComponent<GraphicRaycaster>();
        viewObject.AddComponent<CanvasGroup>();
        viewObject.SetActive(false);
        var layout = viewObject.AddComponent<CoverFlowLayout>();
        Configure(layout);
        Alternatives(viewObject);
        var view = viewObject.AddComponent<UICollectionView>();
        view.m_layout = layout;
        view.Parent = root;
        view.manipulation = grab;
        Chrome(view, rect, native);

        var init = new SceneObject("Initializer", root.Transform);
        init.SetActive(false);
        init.AddComponent<Gallery_CarousalViewInitializer>().m_coverFlow = view;
        return root;
    }

    /// <summary>A flat centre 227 pixels nearer than the sides, which turn 45° away from the viewer at their outer edges;
    /// each tile further out shows a strip beyond the one nearer the centre, and the tiles at ±3 end inside the view.</summary>
    static void Configure(CoverFlowLayout layout)
    {
        layout.m_centralGap = 250;
        layout.m_sideGaps = 165;
        layout.m_centralDepth = -227;
        layout.m_sideDepth = 0;
        layout.m_sideAngles = -45;
        layout.m_sideAnglesz = 0;
        layout.SideScale = new Vector3(0.8f);
    }

    /// <summary>The other layouts, which a view may switch to: a ring that turns away to the back, a stack at the
    /// centre, and sheets scattered a little to either side, each in the view's pixels.</summary>
    static void Alternatives(SceneObject viewObject)
    {
        var ring = viewObject.AddComponent<CarouselFlowLayout>();
        ring.m_width = 2000;
        ring.m_depth = 2000;
        viewObject.AddComponent<DepthFlowLayout>();
        var sheets = viewObject.AddComponent<MessyPaperFlowLayout>();
        sheets.m_leftPosition = new Vector3(-640, 0, 0);
        sheets.m_rightPosition = new Vector3(640, 0, 0);
        sheets.m_positionOffsetScale = new Vector3(80, 60, 0);
        sheets.m_rotationOffsetScale = 16;
    }

    static void Chrome(UICollectionView view, RectTransform rect, bool native)
    {
        var chrome = ThemedTemplates.Fill(rect, "Backdrop");
        chrome.SceneObject.AddComponent<Image>().Color = Backdrop;
        view.leftButton = StepButton(chrome, "Previous", Icons.ChevronLeft, view.StepLeftDelayedCall);
        view.rightButton = StepButton(chrome, "Next", Icons.ChevronRight, view.StepRightDelayedCall);
        view.buttonPositions = [new(560, -250, 0), new(600, -290, 0), new(650, -330, 0)];
        view.RePositionsBtnPos = [new(0, 262, 0), new(0, 306, 0), new(0, 350, 0)];

        // The handle is one control row high, so its plate is too.
        view.defaultReposWidthHeight = new Vector2(215, 48);
        view.ClickReposWidthHeight = new Vector2(343, 48);
        var handle = Centred(chrome, "Move", new Vector2(0, 262), view.defaultReposWidthHeight);
        Catcher(handle);
        handle.SceneObject.AddComponent<RepositionHandle>().view = view;
        var hover = ThemedTemplates.Fill(handle, "Hover");
        ThemedTemplates.Plate(hover, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        hover.AnchorMin = hover.AnchorMax = new Vector2(0.5f);
        hover.SizeDelta = view.defaultReposWidthHeight;
        var head = ThemedTemplates.Fill(handle, "Head");
        Text(head, "Hold to move", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, TextAlignment.Center);
        (view.reposButton, view.hoverRePosButton, view.RepositionHead) = (handle, hover, head);

        var tip = Centred(chrome, "Move hint", new Vector2(0, 320), new Vector2(480, 48));
        ThemedTemplates.Plate(tip, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        Text(ThemedTemplates.Fill(tip, "Text", 2 * S), "Release to bring the view back", VYXToolkitTheme.SmallSize, VYXToolkitTheme.Error, TextAlignment.Center);
        tip.SceneObject.SetActive(false);
        view.RepositionBoundaryToolTip = tip.SceneObject;

        var templates = ThemedTemplates.Fill(chrome, "Templates");
        templates.SceneObject.SetActive(false);
        view.m_cell = QuadCellTemplate.Create(templates);
        var tile = (QuadCell)view.m_cell;
        tile._USE_NATIVE_PLAYER = native;
        // Only the native branch ever shows the package player's object; left on, its controls would lie over the spatial ones.
        if (!native) tile.nativeVideoPlayer?.SetActive(false);
    }

    static SceneObject StepButton(RectTransform chrome, string name, Icon icon, Action step)
    {
        var r = Centred(chrome, name, Vector2.Zero, new Vector2(VYXToolkitTheme.ControlHeight));
        IconButton<VYXUIPrimaryButton>(r, icon).onClick.Bind(step);
        return r.SceneObject;
    }
}
