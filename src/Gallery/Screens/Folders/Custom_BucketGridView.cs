namespace Vyx.Gallery;

/// <summary>The folder grid's view; its cells are <see cref="Custom_BucketCell"/> tiles.</summary>
public sealed class Custom_BucketGridView : GalleryGridView
{
    public void Custom_Refresh() => Refresh();
}
