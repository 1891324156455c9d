using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A vertical grid over any number of items that keeps only the cells that fit its rectangle (rows in view
/// plus one) and moves them from item to item as it scrolls, so its cost and memory stay flat with the item
/// count. The scroll position is kept in rows (the first row's top at 0), exact for hundreds of thousands of
/// rows. The wheel and drags scroll it; a scrollbar, when set, follows it (0 the top, 1 the end) and moves it.
/// Cells are laid out in the grid's late update, once a change asks for it. Main thread.
/// </summary>
public partial class RecyclingGrid : UIComponent, IScrollHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Builds one cell; its root carries a <see cref="RecyclingGridCell"/>.</summary>
    public Template? CellTemplate;

    public int Columns = 4;
    public Vector2 CellSize = new(160, 160);

    /// <summary>Pixels scrolled per unit of wheel delta.</summary>
    public float ScrollSensitivity = 1;

    [Configured] float paddingTop, paddingBottom, spacingX, spacingY;

    [RunState] readonly List<RecyclingGridCell> cells = [];
    [RunState] int itemCount;
    [RunState] double position;
    [RunState] bool dirty = true, refresh;
    [RunState] Scrollbar? scrollbar;
    [RunState] Tween? scroll;
    [RunState] Vector2 dragFrom;
    [RunState] double dragStart;
    [RunState] bool dragging;

    /// <summary>Raised with the new position in rows whenever it changes.</summary>
    public event Action<double>? PositionChanged;

    public float PaddingTop { get => paddingTop; set { paddingTop = value; Relayout(); } }
    public float PaddingBottom { get => paddingBottom; set { paddingBottom = value; Relayout(); } }
    public float SpacingX { get => spacingX; set { spacingX = value; Relayout(); } }
    public float SpacingY { get => spacingY; set { spacingY = value; Relayout(); } }

    public int ItemCount => itemCount;

    public int Rows => (itemCount + Columns - 1) / Math.Max(1, Columns);

    /// <summary>Height of a row and the space after it, in pixels.</summary>
    public float Pitch => CellSize.Y + spacingY;

    /// <summary>The scroll position: how many rows lie above the view's top edge.</summary>
    public double Position => position;

    /// <summary>The furthest position: the last row's bottom, with the padding after it, at the view's bottom edge.</summary>
    public double MaxPosition
    {
        get
        {
            var content = paddingTop + Rows * (double)Pitch - (Rows > 0 ? spacingY : 0) + paddingBottom;
            return Math.Max(0, (content - RectTransform.Rect.Height) / Pitch);
        }
    }

    /// <summary>The cells made so far, placed or parked.</summary>
    public IReadOnlyList<RecyclingGridCell> Cells => cells;

    public Scrollbar? Scrollbar
    {
        get => scrollbar;
        set
        {
            scrollbar?.OnValueChanged.RemoveListener(OnScrollbar);
            scrollbar = value;
            scrollbar?.OnValueChanged.AddListener(OnScrollbar);
            SyncScrollbar();
        }
    }

    /// <summary>Sets the number of items; the position is kept (clamped) and every placed cell updates.</summary>
    public void SetItemCount(int count)
    {
        itemCount = Math.Max(0, count);
        refresh = true;
        Relayout();
    }

    /// <summary>Runs <see cref="RecyclingGridCell.UpdateContent"/> again on every placed cell, at the next layout.</summary>
    public void Refresh()
    {
        refresh = true;
        dirty = true;
    }

    public void Relayout() => dirty = true;

    /// <summary>Moves to <paramref name="rows"/>, clamped, at once; a running animated scroll stops.</summary>
    public void SetPosition(double rows)
    {
        scroll?.Kill();
        scroll = null;
        MoveTo(rows);
    }

    void MoveTo(double rows)
    {
        var clamped = Math.Clamp(rows, 0, MaxPosition);
        if (clamped == position) return;
        position = clamped;
        dirty = true;
        SyncScrollbar();
        PositionChanged?.Invoke(position);
    }

    /// <summary>Scrolls to <paramref name="rows"/> (clamped) over <paramref name="duration"/> seconds.</summary>
    public void ScrollToPosition(double rows, float duration, Ease ease, Action? onComplete = null)
    {
        scroll?.Kill();
        var from = position;
        var to = Math.Clamp(rows, 0, MaxPosition);
        if (duration <= 0)
        {
            MoveTo(to);
            onComplete?.Invoke();
            return;
        }
        var t = Tweens.Float(0, 1, duration, v => MoveTo(from + (to - from) * v)).SetEase(ease).SetTarget(this);
        t.OnComplete(() =>
        {
            scroll = null;
            onComplete?.Invoke();
        });
        scroll = t;
    }

    /// <summary>The position that puts item <paramref name="index"/>'s row at <paramref name="fraction"/> of the view
    /// (0 its top at the view's top, 0.5 centred, 1 its bottom at the view's bottom).</summary>
    public double PositionOf(int index, float fraction)
    {
        var row = Math.Clamp(index, 0, Math.Max(0, itemCount - 1)) / Math.Max(1, Columns);
        var top = paddingTop + row * (double)Pitch;
        var view = RectTransform.Rect.Height;
        return (top - (view - CellSize.Y) * fraction) / Pitch;
    }

    public void ScrollToItem(int index, float duration, Ease ease, float fraction) => ScrollToPosition(PositionOf(index, fraction), duration, ease);

    public void JumpToItem(int index, float fraction) => SetPosition(PositionOf(index, fraction));

    void OnScrollbar(float value)
    {
        if (syncing) return;
        SetPosition(value * MaxPosition);
    }

    [RunState] bool syncing;

    void SyncScrollbar()
    {
        if (scrollbar is null || !scrollbar) return;
        syncing = true;
        var max = MaxPosition;
        scrollbar.Value = max <= 0 ? 0 : (float)(position / max);
        syncing = false;
    }

    protected internal override void OnEnable() => dirty = true;

    /// <summary>A grid hidden during a drag never hears its end, and would ignore the wheel until the next drag.</summary>
    protected internal override void OnDisable() => dragging = false;

    protected internal override void OnLateUpdate()
    {
        if (dirty) Layout();
    }
}
