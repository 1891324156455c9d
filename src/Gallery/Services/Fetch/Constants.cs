namespace Vyx.Gallery;

/// <summary>The gallery's supported file kinds and the enumerations its services and screens share.</summary>
public static class Constants
{
    /// <summary>Bare, lower-case extensions of the pictures the gallery shows.</summary>
    public static readonly IReadOnlyList<string> supportedImageFormats =
        ["bmp", "gif", "jpg", "png", "jpeg", "jpe", "cur", "cr2", "pef", "nef", "ico", "webp", "heic", "raf", "dng", "wbmp", "nw2"];

    /// <summary>Bare, lower-case extensions of the videos the gallery plays ("mp4" stands twice, as it always has).</summary>
    public static readonly IReadOnlyList<string> supportedVideoFormats =
        ["mp4", "3g2", "3gp", "mp4", "webm", "mov", "mkv", "m4v", "ts"];

    public const string JPEG = "jpeg";
    public const string JPG = "jpg";
    public const string PNG = "png";
    public const string MP4 = "mp4";

    static readonly HashSet<string> images = new(supportedImageFormats, StringComparer.OrdinalIgnoreCase);
    static readonly HashSet<string> videos = new(supportedVideoFormats, StringComparer.OrdinalIgnoreCase);

    /// <summary>The extension (without its dot, any case) is one of <see cref="supportedImageFormats"/>.</summary>
    public static bool IsSupportedImage(string? extension) => extension is not null && images.Contains(extension);

    /// <summary>The extension (without its dot, any case) is one of <see cref="supportedVideoFormats"/>.</summary>
    public static bool IsSupportedVideo(string? extension) => extension is not null && videos.Contains(extension);

    public enum LoadRequestType { none = 0, allFiles = 1, mediaInFolder = 2 }

    /// <summary>Which file of a media an image load reads: the library's thumbnail or the media itself.</summary>
    public enum MediaTypePreference { thumbnail = 0, actualMedia = 1 }

    public enum MediaType { image = 0, Video = 1, None = 2 }

    public enum LoadState { Loading = 0, Completed = 1, Failed = 2 }

    public enum ChunkContent { media = 0, header = 1 }

    public enum WindowsEnum { AllFiles = 0, Collection = 1, MediaInCollection = 2, CarousalView = 3, AboutPage = 4, TnCPage = 5, PrivacyPolicyPage = 6, LicensePage = 7 }

    public enum PopUpWindowsEnum { None = 0, Delete = 1, Details = 2 }

    public enum MessageTextType { ThumbnailGenerating = 0, DataFetching = 1 }
}
