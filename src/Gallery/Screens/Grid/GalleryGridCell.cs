using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>A cell of a <see cref="GalleryGridView"/>: it reads the grid's shared <see cref="Context"/> and its item.</summary>
public abstract class GalleryGridCell : RecyclingGridCell
{
    [RunState] GalleryGridView? view;

    GalleryGridView? View => view ??= Transform.Parent?.GetComponent<GalleryGridView>();

    public Context? Context => View?.Context;

    public override void UpdateContent(int index)
    {
        var items = View?.Items;
        UpdateContent(items is not null && index < items.Length ? items[index] : new ItemData(index));
    }

    public abstract void UpdateContent(ItemData item);
}
