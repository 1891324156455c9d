using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// One photo or video, read once from the library's Java object; only <see cref="seekValue"/> changes
/// afterwards. <see cref="uniqueId"/> keys every gallery cache and image request.
/// </summary>
public sealed class MediaData
{
    /// <summary>Reads the twelve getters in the library's order; a location object makes <see cref="loacationModel"/>.</summary>
    internal MediaData(JavaObject media)
    {
        uniqueId = media.Call<long>("getUniqueId");
        path = media.Call<string>("getPath") ?? "";
        name = media.Call<string>("getName") ?? "";
        width = media.Call<long>("getWidth");
        height = media.Call<long>("getHeight");
        time = media.Call<long>("getTime");
        mimeType = media.Call<string>("getMimeType") ?? "";
        extention = media.Call<string>("getExtension") ?? "";
        size = media.Call<long>("getSize");
        duration = media.Call<long>("getDuration");
        thumbnailPath = media.Call<string>("getThumbnailPath") ?? "";
        if (media.Call<JavaObject?>("getLocation") is { } location) loacationModel = new LoacationModel(location);
    }

    public long uniqueId { get; }

    public string path { get; }

    public string name { get; }

    /// <summary>Pixels of the upright picture.</summary>
    public long width { get; }

    public long height { get; }

    /// <summary>Milliseconds since 1970 UTC; the gallery orders by it, newest first.</summary>
    public long time { get; }

    public string mimeType { get; }

    /// <summary>Without the dot, as the file is named.</summary>
    public string extention { get; }

    /// <summary>Bytes.</summary>
    public long size { get; }

    /// <summary>Milliseconds; 0 for a picture.</summary>
    public long duration { get; }

    public string thumbnailPath { get; }

    /// <summary>A video's resume position, kept by the gallery screens.</summary>
    public double seekValue { get; set; }

    /// <summary>Null when the library knows no place.</summary>
    public LoacationModel? loacationModel;
}
