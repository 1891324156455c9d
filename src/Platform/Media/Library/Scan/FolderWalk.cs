using System.Collections.Concurrent;
using System.IO.Enumeration;
using Vyx.Engine;

namespace Vyx.Media.Library;

/// <summary>
/// Finds the media files below the roots, one folder level at a time with every core. Hidden folders and
/// files are left out; a linked folder is followed once, by its real path, so a link loop ends; a folder
/// that cannot be read is logged and skipped. Only non-empty regular files count: a pipe, a socket or a
/// device has no length, and opening a pipe would wait for a writer for ever. Cost: one stat per entry. The walk
/// goes on on the calling thread alone while the thread pool is busy.
/// </summary>
public static class FolderWalk
{
    static readonly EnumerationOptions options = new()
    {
        AttributesToSkip = 0,
        IgnoreInaccessible = false,
        RecurseSubdirectories = false,
        ReturnSpecialDirectories = false,
    };

    /// <summary>Whether any medium lies below the roots; stops at the first. Linked folders are not followed here.</summary>
    public static bool HasAny(IReadOnlyList<string> roots)
    {
        var recursive = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = 0 };
        foreach (var root in roots)
        {
            if (!Directory.Exists(root)) continue;
            var found = new FileSystemEnumerable<bool>(root, (ref FileSystemEntry e) => true, recursive)
            {
                ShouldIncludePredicate = (ref FileSystemEntry e) => !e.IsDirectory && e.FileName.Length > 0 && e.FileName[0] != '.' && e.Length > 0
                    && MediaFormats.ByName(e.FileName.ToString()) is not null,
                ShouldRecursePredicate = (ref FileSystemEntry e) => e.FileName.Length > 0 && e.FileName[0] != '.',
            };
            if (found.Any()) return true;
        }
        return false;
    }

    public static List<FileEntry> Run(IReadOnlyList<string> roots, CancellationToken cancel = default)
    {
        var found = new ConcurrentBag<List<FileEntry>>();
        var seen = new ConcurrentDictionary<string, byte>(StringComparer.Ordinal);
        var level = new List<(string Shown, string Real)>();
        foreach (var r in roots)
        {
            var real = RealPath(r);
            if (real is not null && seen.TryAdd(real, 0)) level.Add((r, real));
        }
        while (level.Count > 0)
        {
            var next = new ConcurrentBag<(string, string)>();
            Parallel.ForEach(level, new ParallelOptions { CancellationToken = cancel, TaskScheduler = ScanScheduler.Instance }, folder =>
            {
                var files = new List<FileEntry>();
                ReadFolder(folder.Shown, folder.Real, files, next, seen);
                if (files.Count > 0) found.Add(files);
            });
            level = [.. next];
        }
        var all = new List<FileEntry>(found.Sum(f => f.Count));
        foreach (var f in found) all.AddRange(f);
        return all;
    }

    static void ReadFolder(string shown, string real, List<FileEntry> files, ConcurrentBag<(string, string)> folders, ConcurrentDictionary<string, byte> seen)
    {
        try
        {
            var entries = new FileSystemEnumerable<(string Name, bool Folder, bool Link, long Size, long Modified)>(shown,
                (ref FileSystemEntry e) => (e.FileName.ToString(), e.IsDirectory, (e.Attributes & FileAttributes.ReparsePoint) != 0,
                    e.IsDirectory ? 0 : e.Length, e.LastWriteTimeUtc.ToUnixTimeMilliseconds()), options)
            {
                ShouldIncludePredicate = (ref FileSystemEntry e) => e.FileName.Length > 0 && e.FileName[0] != '.',
            };
            foreach (var e in entries)
            {
                var path = Path.Join(shown, e.Name);
                if (e.Folder)
                {
                    var target = e.Link ? RealPath(path) : Path.Join(real, e.Name);
                    if (target is not null && seen.TryAdd(target, 0)) folders.Add((path, target));
                }
                else if (MediaFormats.ByName(e.Name) is not null)
                {
                    if (e.Link) AddLinked(path, files);
                    else if (e.Size > 0) files.Add(new FileEntry(path, e.Size, e.Modified));
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"media library: skipping folder {shown}: {e.Message}");
        }
    }

    /// <summary>A linked file counts with its target's length and time; a dangling link not at all.</summary>
    static void AddLinked(string path, List<FileEntry> files)
    {
        try
        {
            if (new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true, Length: > 0 } target)
                files.Add(new FileEntry(path, target.Length, new DateTimeOffset(target.LastWriteTimeUtc).ToUnixTimeMilliseconds()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>The folder's path with every link resolved; null when it leads nowhere.</summary>
    static string? RealPath(string folder)
    {
        try
        {
            var full = Path.GetFullPath(folder);
            var info = new DirectoryInfo(full);
            if (!info.Exists) return null;
            if (info.LinkTarget is null) return Canonical(info);
            return info.ResolveLinkTarget(returnFinalTarget: true) is DirectoryInfo t && t.Exists ? Canonical(t) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Resolves links in the parents too, one folder at a time from the top.</summary>
    static string Canonical(DirectoryInfo folder)
    {
        var parts = new Stack<string>();
        for (var d = folder; d is not null; d = d.Parent) parts.Push(d.Name);
        var path = parts.Pop();
        foreach (var p in parts)
        {
            path = Path.Join(path, p);
            var di = new DirectoryInfo(path);
            if (di.LinkTarget is not null && di.ResolveLinkTarget(true) is { } t) path = t.FullName;
        }
        return path;
    }
}
