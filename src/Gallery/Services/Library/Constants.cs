/*
 * Gives the fully qualified Java names by which the bridge finds the library's API class, callback
 * interface and constants class, each joined at compile time from its package constant and a class
 * name.
 */
namespace VYXSDK;

/// <summary>The Java names of the gallery library.</summary>
public static class Constants
{
    public const string GALLERY_MANAGER_PACKAGE = "zar.ozuderoroz.gallerysdk.main";
    public const string GALLERY_MANAGER_CLASS = GALLERY_MANAGER_PACKAGE + ".GalleryAPI";
    public const string MEDIA_CALLBACK_LISTENER_PACKAGE = "zar.ozuderoroz.gallerysdk.main";
    public const string MEDIA_CALLBACK_LISTNER_INTERFACE = MEDIA_CALLBACK_LISTENER_PACKAGE + ".MediaCallback";
    public const string CONSTANTS_HOLDER_PACKAGE = "zar.ozuderoroz.gallerysdk.utility";
    public const string CONSTANTS_HOLDER_CLASS = CONSTANTS_HOLDER_PACKAGE + ".Constants";
}
