namespace Vyx.Media.Library;

/// <summary>What the library reports through a callback's onError.</summary>
public sealed class GalleryError(int code, string message)
{
    /// <summary>Some files of a delete stayed where they were; the message names them.</summary>
    public const int ERROR_DELETE_FAILED = 1;

    /// <summary>The library could not answer a request.</summary>
    public const int ERROR_REQUEST_FAILED = 2;

    public int getCode() => code;

    public string getMessage() => message;
}
