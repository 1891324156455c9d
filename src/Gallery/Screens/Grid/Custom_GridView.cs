namespace Vyx.Gallery;

/// <summary>The media grid's view; its cells are <see cref="Custom_Cell"/> tiles.</summary>
public sealed class Custom_GridView : GalleryGridView;
