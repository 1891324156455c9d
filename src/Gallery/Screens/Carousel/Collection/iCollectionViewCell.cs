using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// Base of every carousel cell: the data position it shows, its offset in the last layout pass, and the click
/// that the collection view turns into a tap select. Cells are handed out and parked by <see cref="CellPoolService"/>.
/// </summary>
public abstract class iCollectionViewCell : Component, IPointerClickHandler
{
    [RunState] public EventHandler? OnClickEvent;

    /// <summary>The data position the cell shows.</summary>
    [RunState] public int Index;

    /// <summary>Place the cell at once in the next layout pass instead of animating it there.</summary>
    [RunState] public bool Snap;

    [RunState] public float FlowIndexOffset;

    /// <summary>Handed out by the pool.</summary>
    [RunState] public bool IsActive;

    [RunState] public object? Data;

    /// <summary>The pool key of the cell's template.</summary>
    public abstract string NibName();

    public virtual void SetData(object data) => Data = data;

    /// <summary>Parks the cell: cleared, under the pool's object and inactive.</summary>
    public virtual void OnCellDestroy()
    {
        IsActive = false;
        Data = null;
        OnClickEvent = null;
        FlowIndexOffset = 0;
        Index = 0;
        if (CellPoolService.Instance is { } pool) Transform.SetParent(pool.Transform, false);
        SceneObject.SetActive(false);
    }

    public virtual void OnCellReuse()
    {
        IsActive = true;
        SceneObject.SetActive(true);
    }

    public void SetActive(bool active, SceneObject? owner)
    {
        if (!active)
        {
            OnCellDestroy();
            return;
        }
        if (owner is not null) Transform.SetParent(owner.Transform, false);
        OnCellReuse();
    }

    public void OnClick() => OnClickEvent?.Invoke(this, EventArgs.Empty);

    /// <summary>A press that began and ended on the cell, not taken by a control inside it.</summary>
    public void OnPointerClick(PointerEventData eventData) => OnClick();
}
