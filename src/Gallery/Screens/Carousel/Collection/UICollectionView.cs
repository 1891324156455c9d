using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The body of the full-screen carousel: its data items, the cells made for them and the active layout, which
/// holds the current index. A pass runs whenever the view is marked dirty; after each pass the tiles are put in
/// drawing order, the centre one in front with its video player. Steps come from buttons, swipes and taps.
/// The carousel's movable parent is kept in place here too. Main thread only.
/// </summary>
public sealed partial class UICollectionView : Component, ISwipeHandler
{
    /// <summary>The cell template; its copies come from the pool.</summary>
    public iCollectionViewCell? m_cell;

    public CollectionViewLayout? m_layout;

    /// <summary>A click on a cell moves the view to it.</summary>
    public bool m_tapSelectEnabled = true;

    /// <summary>Shows the last swipe amount, when present.</summary>
    public Label? debugText;

    /// <summary>Raised at the end of every layout pass; holds the reorder while the view is enabled.</summary>
    [RunState] public Action? OnSetupCompleted;

    [RunState] public CollectionViewLayout? m_prevLayout;
    [RunState] public List<object> m_data = [];

    /// <summary>The number of data items, set by the initializer.</summary>
    [RunState] public int numberOfCells;

    [RunState] public List<iCollectionViewCell> m_cells = [];

    /// <summary>Swipe amount a step needs.</summary>
    public float m_swipeDelta = 0.165f;

    [RunState] public int swipeCount;
    [RunState] public bool swipeDetected;

    bool dirty, allMedia;

    /// <summary>Stores the list and asks for an instant pass.</summary>
    public List<object> Data
    {
        get => m_data;
        set
        {
            m_data = value ?? [];
            allMedia = m_data.TrueForAll(static d => d is QuadCell.QuadCellData { mediaData: not null });
            Dirty = true;
            if (m_layout is not null) m_layout.InstantLayout = true;
        }
    }

    public bool Dirty { get => dirty; set => dirty = value; }

    public void Relayout() => Dirty = true;

    public CollectionViewLayout? GetLayoutReference() => m_layout;

    /// <summary>Makes <paramref name="layout"/> the active one, at the current index, placed at once.</summary>
    public void SetLayout(CollectionViewLayout layout)
    {
        if (m_cell is not null) layout.RegisterCell(m_cell, OnCellClickEvent);
        if (m_layout is not null) layout.CurrentIndex = m_layout.CurrentIndex;
        m_prevLayout = m_layout;
        m_layout = layout;
        layout.InstantLayout = true;
        Dirty = true;
    }

    protected override void OnWake()
    {
        m_prevLayout = m_layout;
        if (m_cell is not null)
        {
            m_layout?.RegisterCell(m_cell, OnCellClickEvent);
            foreach (var other in GetComponents<CollectionViewLayout>())
                if (other != m_layout) other.RegisterCell(m_cell, OnCellClickEvent);
        }
        WakePlacement();
    }

    protected override void OnEnable() => OnSetupCompleted += ReoerderDelay;

    protected override void OnDisable() => OnSetupCompleted -= ReoerderDelay;

    protected override void OnDestroy() => ForgetPlacement();

    protected override void OnUpdate()
    {
        if (m_layout != m_prevLayout && m_layout is not null)
        {
            m_layout.InstantLayout = true;
            if (m_prevLayout is not null) m_layout.CurrentIndex = m_prevLayout.CurrentIndex;
            Dirty = true;
            m_prevLayout = m_layout;
        }
        if (m_layout is null || !(Dirty || m_layout.RequiresRelayout)) return;
        Log.Info("Called");
        SetStepButtons(false);
        m_layout.Layout(m_data, m_cells, OnSetupCompleted, sequenceComplete);
        Dirty = false;
    }

    void sequenceComplete() => SetStepButtons(true);

    /// <summary><c>HIdeLeftAndRight</c> of the active layout: true brings the side tiles back, false hides them.</summary>
    public void hideLayoutContent(bool hide) => m_layout?.HIdeLeftAndRight(m_data, m_cells, hide);

    void OnCellClickEvent(object? sender, EventArgs e)
    {
        if (!m_tapSelectEnabled || sender is not iCollectionViewCell cell || m_layout is null) return;
        SetIndex(cell.Index);
        Dirty = true;
    }

    public void OnSwipeUp(SwipeEventData eventData, float value) { }

    public void OnSwipeDown(SwipeEventData eventData, float value) { }

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }
}
