using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// The gallery's grid views: a recycling grid over <see cref="ItemData"/> items whose cells share one
/// <see cref="Context"/>, with selection-aware scrolling to an item. The members fix the cell template.
/// </summary>
public abstract class GalleryGridView : RecyclingGrid
{
    [RunState] ItemData[] items = [];

    [RunState] public Context Context = new();

    public ItemData[] Items => items;

    /// <summary>Replaces the items; every placed cell updates.</summary>
    public void UpdateContents(ItemData[] contents)
    {
        items = contents;
        SetItemCount(contents.Length);
    }

    /// <summary>Stores <paramref name="index"/> as the selected item and refreshes the cells when it changed.</summary>
    public void UpdateSelection(int index)
    {
        if (index == Context.SelectedIndex) return;
        Context.SelectedIndex = index;
        Refresh();
    }

    public void OnCellClicked(Action<int>? callback) => Context.OnCellClicked = callback;

    public void ScrollTo(int index, float duration, Ease ease, Alignment alignment)
    {
        UpdateSelection(index);
        ScrollToItem(index, duration, ease, GetAlignment(alignment));
    }

    public void JumpTo(int index, Alignment alignment)
    {
        UpdateSelection(index);
        JumpToItem(index, GetAlignment(alignment));
    }

    public static float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0f,
        Alignment.Lower => 1f,
        _ => 0.5f,
    };
}
