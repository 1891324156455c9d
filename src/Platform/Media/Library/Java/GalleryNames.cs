/*
 * Fixes as compile-time strings the full Java class names that stand for this library's C# types.
 */
namespace Vyx.Media.Library;

/// <summary>The Java names of the gallery library.</summary>
public static class GalleryNames
{
    public const string Api = "zar.ozuderoroz.gallerysdk.main.GalleryAPI";
    /// <summary>
    /// GalleryApi compares a proxy's InterfaceName with this, case included, on registering and on
    /// letting go; any other name throws a JavaException.
    /// </summary>
    public const string Callback = "zar.ozuderoroz.gallerysdk.main.MediaCallback";
    public const string Constants = "zar.ozuderoroz.gallerysdk.utility.Constants";
    public const string Media = "zar.ozuderoroz.gallerysdk.model.MediaModel";
    public const string Folder = "zar.ozuderoroz.gallerysdk.model.FolderModel";
    public const string Location = "zar.ozuderoroz.gallerysdk.model.LocationModel";
    public const string Error = "zar.ozuderoroz.gallerysdk.model.GalleryError";
}
