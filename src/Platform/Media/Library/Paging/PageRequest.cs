namespace Vyx.Media.Library;

/// <summary>What a page asks for: all media of a kind in an order, or one folder's media newest first.</summary>
public readonly record struct PageRequest(long? Folder, MediaKind? Kind, bool BySize, bool Descending)
{
    public static PageRequest All(MediaKind? kind, bool bySize, bool descending) => new(null, kind, bySize, descending);

    public static PageRequest InFolder(long folder) => new(folder, null, false, true);

    public bool Matches(MediaItem m) => (Folder is not { } f || m.FolderId == f) && (Kind is not { } k || m.Kind == k);
}
