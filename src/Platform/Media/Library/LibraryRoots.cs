namespace Vyx.Media.Library;

/// <summary>Which paths the library's folders cover: a root and everything below it.</summary>
public static class LibraryRoots
{
    public static bool Covers(IReadOnlyList<string> roots, string path)
    {
        foreach (var r in roots)
        {
            if (!path.StartsWith(r, StringComparison.Ordinal)) continue;
            if (path.Length == r.Length || r.EndsWith('/') || path[r.Length] == '/') return true;
        }
        return false;
    }

    /// <summary>Absolute, without a trailing slash (except the file system's root), each once.</summary>
    public static List<string> Normalise(IEnumerable<string> folders) =>
        [.. folders.Select(f => Path.TrimEndingDirectorySeparator(Path.GetFullPath(f))).Distinct(StringComparer.Ordinal)];
}
