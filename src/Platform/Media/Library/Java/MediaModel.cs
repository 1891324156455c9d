namespace Vyx.Media.Library;

/// <summary>One medium as the Java side reads it: getters only, answered from the index.</summary>
public sealed class MediaModel(MediaItem item, string thumbnailPath)
{
    public long getUniqueId() => item.Id;

    public string getPath() => item.Path;

    public string getName() => item.Name;

    public long getWidth() => item.Width;

    public long getHeight() => item.Height;

    /// <summary>Milliseconds since 1970 UTC: the date taken, else the file's time.</summary>
    public long getTime() => item.Time;

    public string getMimeType() => item.MimeType;

    /// <summary>Without the dot.</summary>
    public string getExtension() => item.Extension;

    public long getSize() => item.Size;

    /// <summary>Milliseconds; 0 for a picture.</summary>
    public long getDuration() => item.DurationMs;

    /// <summary>An upright sRGB JPEG of about 1024 px, made when first read through the engine's file layer.</summary>
    public string getThumbnailPath() => thumbnailPath;

    /// <summary>Where it was taken, from its GPS tags; null when it has none.</summary>
    public LocationModel? getLocation() => item.Latitude is { } lat && item.Longitude is { } lon ? new LocationModel(lat, lon) : null;
}
