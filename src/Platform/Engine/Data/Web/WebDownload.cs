using System.Text;

namespace Vyx.Engine;

/// <summary>
/// What a web request does with the answer's body. Every kind keeps the body of an error answer, so
/// that its text can be shown; this one keeps every body as bytes and text.
/// </summary>
public class WebDownload
{
    byte[]? bytes;
    Encoding encoding = Encoding.UTF8;

    /// <summary>The body, once the request is done; null before, and when no answer came.</summary>
    public byte[]? Bytes => bytes;

    /// <summary>The body as text in the answer's character set (UTF-8 when it names none).</summary>
    public string? Text => bytes is null ? null : encoding.GetString(bytes);

    /// <summary>Worker: takes the body. <paramref name="success"/> is false for an error status.</summary>
    internal virtual async Task ReceiveAsync(HttpContent content, bool success, CancellationToken cancel)
    {
        bytes = await content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        if (content.Headers.ContentType?.CharSet is { Length: > 0 } charset)
        {
            try { encoding = Encoding.GetEncoding(charset.Trim('"')); }
            catch (ArgumentException) { encoding = Encoding.UTF8; }
        }
    }

    /// <summary>Main thread, after <see cref="ReceiveAsync"/> succeeded with a success status.</summary>
    internal virtual void Complete(EngineRun run) { }
}

/// <summary>Thrown on the worker when the body came but cannot be used; the request ends in a data processing error.</summary>
internal sealed class WebDataException(string message) : Exception(message);
