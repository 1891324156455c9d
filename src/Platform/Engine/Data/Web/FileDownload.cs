/*
 * Copies the body of a successful answer straight from the network to disk through AtomicFile, and
 * leaves an error answer to the base class, which keeps it as bytes and text.
 */
namespace Vyx.Engine;

/// <summary>Streams a successful answer into a file, which appears whole or not at all.</summary>
public sealed class FileDownload(string path) : WebDownload
{
    /// <summary>
    /// Made absolute at construction, so a later change of the current directory does not move the
    /// target.
    /// </summary>
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    internal override async Task ReceiveAsync(HttpContent content, bool success, CancellationToken cancel)
    {
        if (!success)
        {
            await base.ReceiveAsync(content, success, cancel).ConfigureAwait(false);
            return;
        }
        try
        {
            await AtomicFile.WriteAsync(Path, async (file, c) =>
            {
                await using var body = await content.ReadAsStreamAsync(c).ConfigureAwait(false);
                await body.CopyToAsync(file, c).ConfigureAwait(false);
            }, cancel).ConfigureAwait(false);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new WebDataException($"cannot write {Path}: {e.Message}");
        }
        catch (IOException e) when (e is not HttpIOException)
        {
            // HttpIOException is an IOException too, but the filter lets it through so that
            // WebExchange reports a broken connection and not an unwritable file.
            throw new WebDataException($"cannot write {Path}: {e.Message}");
        }
    }
}
