namespace Vyx.Engine;

/// <summary>
/// One cell of a <see cref="RecyclingGrid"/>: made once from the grid's template, then moved from item to item
/// while the grid scrolls. <see cref="Initialize"/> runs once, before the cell is first enabled;
/// <see cref="UpdateContent"/> runs whenever the cell is placed on an item or the grid is refreshed.
/// </summary>
public abstract class RecyclingGridCell : Component
{
    /// <summary>The position of the item the cell shows; -1 before it is first placed.</summary>
    public int Index { get; internal set; } = -1;

    public virtual void Initialize() { }

    public abstract void UpdateContent(int index);
}
