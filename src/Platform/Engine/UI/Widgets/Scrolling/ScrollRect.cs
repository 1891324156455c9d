using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A content rectangle that moves inside a viewport: by dragging, by the wheel, by its scrollbars, by setting
/// the normalised position and by its own inertia, with elastic, clamped or free edges. It is the one core of
/// everything that scrolls: subclasses change the input (override the handlers) or the step, not the model.
/// The normalised position is not clamped: it passes 0 and 1 while the content is pulled past an edge, and is
/// exactly 0 or 1 when the content fits in the view. Main thread only.
/// </summary>
public partial class ScrollRect : UIComponent, IInitializePotentialDragHandler, IBeginDragHandler, IEndDragHandler, IDragHandler,
    IScrollHandler, ICanvasElement, ILayoutElement, ILayoutGroup
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    public enum ScrollbarVisibility { Permanent, AutoHide, AutoHideAndExpandViewport }

    [Configured] RectTransform? content;
    [Configured] bool horizontal = true;
    [Configured] bool vertical = true;
    [Configured] MovementType movementType = MovementType.Elastic;
    [Configured] float elasticity = 0.1f;
    [Configured] bool inertia = true;
    [Configured] float decelerationRate = 0.135f;
    [Configured] float scrollSensitivity = 1;
    [Configured] RectTransform? viewport;
    [Configured] Scrollbar? horizontalScrollbar;
    [Configured] Scrollbar? verticalScrollbar;
    [Configured] ScrollbarVisibility horizontalScrollbarVisibility;
    [Configured] ScrollbarVisibility verticalScrollbarVisibility;
    [Configured] float horizontalScrollbarSpacing;
    [Configured] float verticalScrollbarSpacing;
    [Configured] SceneEvent<Vector2> onValueChanged = new();

    public RectTransform? Content { get => Alive(content); set => content = value; }

    public bool Horizontal { get => horizontal; set => horizontal = value; }

    public bool Vertical { get => vertical; set => vertical = value; }

    public MovementType Movement { get => movementType; set => movementType = value; }

    /// <summary>Seconds the spring takes to pull elastic content back inside.</summary>
    public float Elasticity { get => elasticity; set => elasticity = value; }

    public bool Inertia { get => inertia; set => inertia = value; }

    /// <summary>The share of velocity kept after one second.</summary>
    public float DecelerationRate { get => decelerationRate; set => decelerationRate = value; }

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get => scrollSensitivity; set => scrollSensitivity = value; }

    public RectTransform? Viewport
    {
        get => Alive(viewport);
        set
        {
            viewport = value;
            SetDirtyCaching();
        }
    }

    public Scrollbar? HorizontalScrollbar
    {
        get => Alive(horizontalScrollbar);
        set
        {
            horizontalScrollbar?.OnValueChanged.RemoveListener(SetHorizontalNormalizedPosition);
            horizontalScrollbar = value;
            if (IsActive()) horizontalScrollbar?.OnValueChanged.AddListener(SetHorizontalNormalizedPosition);
            SetDirtyCaching();
        }
    }

    public Scrollbar? VerticalScrollbar
    {
        get => Alive(verticalScrollbar);
        set
        {
            verticalScrollbar?.OnValueChanged.RemoveListener(SetVerticalNormalizedPosition);
            verticalScrollbar = value;
            if (IsActive()) verticalScrollbar?.OnValueChanged.AddListener(SetVerticalNormalizedPosition);
            SetDirtyCaching();
        }
    }

    public ScrollbarVisibility HorizontalScrollbarVisibility
    {
        get => horizontalScrollbarVisibility;
        set
        {
            horizontalScrollbarVisibility = value;
            SetDirtyCaching();
        }
    }

    public ScrollbarVisibility VerticalScrollbarVisibility
    {
        get => verticalScrollbarVisibility;
        set
        {
            verticalScrollbarVisibility = value;
            SetDirtyCaching();
        }
    }

    public float HorizontalScrollbarSpacing
    {
        get => horizontalScrollbarSpacing;
        set
        {
            horizontalScrollbarSpacing = value;
            SetDirty();
        }
    }

    public float VerticalScrollbarSpacing
    {
        get => verticalScrollbarSpacing;
        set
        {
            verticalScrollbarSpacing = value;
            SetDirty();
        }
    }

    /// <summary>Raised with the normalised position whenever the content, the view or their bounds moved.</summary>
    public SceneEvent<Vector2> OnValueChanged { get => onValueChanged; set => onValueChanged = value ?? new SceneEvent<Vector2>(); }

    /// <summary>Canvas units per second; writable, as lists that recycle rows read and set it.</summary>
    public Vector2 Velocity { get => velocity; set => velocity = value; }

    /// <summary>The viewport, or this object's own rectangle when none is set.</summary>
    protected RectTransform ViewRect
    {
        get
        {
            if (viewRect is null || !viewRect) viewRect = Viewport ?? RectTransform;
            return viewRect;
        }
    }

    static T? Alive<T>(T? o) where T : EngineObject => o is not null && o ? o : null;

    /// <summary>Active, with content to move.</summary>
    public override bool IsActive() => base.IsActive() && Content is not null;

    protected void SetDirty()
    {
        if (IsActive()) LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }

    protected void SetDirtyCaching()
    {
        if (!IsActive()) return;
        CanvasUpdateRegistry.RegisterCanvasElementForLayoutRebuild(this);
        LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
        viewRect = null;
    }

    public virtual void StopMovement() => velocity = Vector2.Zero;

    protected internal override void OnEnable()
    {
        horizontalScrollbar?.OnValueChanged.AddListener(SetHorizontalNormalizedPosition);
        verticalScrollbar?.OnValueChanged.AddListener(SetVerticalNormalizedPosition);
        CanvasUpdateRegistry.RegisterCanvasElementForLayoutRebuild(this);
        SetDirty();
    }

    protected internal override void OnDisable()
    {
        CanvasUpdateRegistry.UnRegisterCanvasElementForRebuild(this);
        horizontalScrollbar?.OnValueChanged.RemoveListener(SetHorizontalNormalizedPosition);
        verticalScrollbar?.OnValueChanged.RemoveListener(SetVerticalNormalizedPosition);
        dragging = false;
        scrolling = false;
        hasRebuiltLayout = false;
        velocity = Vector2.Zero;
        LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }

    protected override void OnRectChanged() => SetDirty();
}
