namespace Vyx.Gallery;

/// <summary>A grid view of the stock example cells, which show their number.</summary>
public sealed class GridView : GalleryGridView;
