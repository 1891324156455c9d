namespace Vyx.Engine;

/// <summary>
/// Replaces a file in one step: the bytes go to a temporary file beside it, are flushed to the disk, and
/// the temporary file is renamed over the old one. A crash at any moment leaves either the old file or
/// the new one, never a mixture; a leftover temporary file is all it costs.
/// </summary>
public static class AtomicFile
{
    /// <summary>The suffix of temporary files; <see cref="RemoveLeftovers"/> deletes those a crash left behind.</summary>
    public const string TemporarySuffix = ".partial";

    /// <summary>
    /// Blocks on the disk: media and large files go through a worker; a settings file of a few kB may be written
    /// on the main thread. <paramref name="privateToUser"/> makes the file readable by its owner only. Without
    /// <paramref name="makeFolder"/> a missing folder fails the write (<see cref="DirectoryNotFoundException"/>).
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool privateToUser = false, bool makeFolder = true)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        if (makeFolder) Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}{TemporarySuffix}");
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (privateToUser && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, full, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>The same for content that <paramref name="fill"/> streams in, such as a download.</summary>
    public static async Task WriteAsync(string path, Func<Stream, CancellationToken, Task> fill, CancellationToken cancel)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}{TemporarySuffix}");
        try
        {
            await using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 81920, useAsync: true))
            {
                await fill(stream, cancel).ConfigureAwait(false);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, full, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Deletes temporary files of <paramref name="path"/> that an interrupted write left.</summary>
    public static void RemoveLeftovers(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder)) return;
        foreach (var f in Directory.EnumerateFiles(folder, $".{Path.GetFileName(full)}.*{TemporarySuffix}"))
            TryDelete(f);
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
