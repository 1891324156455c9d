namespace Vyx.Media.Library;

/// <summary>
/// One indexed medium. <see cref="Time"/> is the date taken in milliseconds since 1970 UTC (else the file's
/// modification time); <see cref="Width"/> and <see cref="Height"/> are those of the upright picture.
/// <see cref="Size"/> and <see cref="ModifiedMs"/> are the file's as last read: a change of either means the
/// file changed.
/// </summary>
public sealed record MediaItem(
    long Id,
    string Path,
    long FolderId,
    MediaKind Kind,
    string MimeType,
    long Size,
    long ModifiedMs,
    long Time,
    long Width,
    long Height,
    long DurationMs,
    double? Latitude,
    double? Longitude)
{
    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>Without the dot, as the file name writes it.</summary>
    public string Extension => MediaFormats.ExtensionOf(Name);

    public string FolderPath => System.IO.Path.GetDirectoryName(Path) ?? "/";
}
