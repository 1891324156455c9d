namespace Vyx.Media.Library;

/// <summary>
/// Which media the decoder treats by their name rather than their content, and which revision of the decoding made
/// a medium's thumbnail. Free of the decoding libraries, so that the program can name thumbnails without loading them.
/// </summary>
internal static class DecodeRoutes
{
    static readonly HashSet<string> rawExtensions = new(StringComparer.OrdinalIgnoreCase) { "cr2", "nef", "pef", "dng", "raf", "nw2" };

    static readonly HashSet<string> iconExtensions = new(StringComparer.OrdinalIgnoreCase) { "ico", "cur" };

    /// <summary>A camera's raw photo: developed by the raw reader, even when it is a TIFF inside.</summary>
    public static bool IsRaw(string extension) => rawExtensions.Contains(extension);

    /// <summary>An icon or cursor: one picture in several sizes, the smallest often first.</summary>
    public static bool IsIcon(string extension) => iconExtensions.Contains(extension);

    /// <summary>
    /// Part of the thumbnail's name: when a revision changes what is made for some media, theirs are named anew and
    /// made again, and the others stay. Empty for the first. Revision 2 reads video stills in their declared colours,
    /// develops raw photos and takes an icon's largest size; revision 3 reads a video that declares no colour matrix
    /// with the one the player takes for it, and a raw the raw reader does not know by its content.
    /// </summary>
    public static string Revision(MediaKind kind, string extension) =>
        kind == MediaKind.Video || IsRaw(extension) ? "3" : IsIcon(extension) ? "2" : "";
}
