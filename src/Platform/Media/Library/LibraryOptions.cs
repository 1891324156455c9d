namespace Vyx.Media.Library;

/// <summary>What a library covers and where it keeps its own files (never among the user's).</summary>
public sealed record LibraryOptions
{
    /// <summary>Folders to index, with everything below them.</summary>
    public required IReadOnlyList<string> Folders { get; init; }

    /// <summary>When set, asked on the scanning worker before anything else, and its folders replace <see cref="Folders"/>
    /// (choosing may walk the disk or make a library, see <see cref="GalleryLibraryServices"/>).</summary>
    public Func<CancellationToken, IReadOnlyList<string>>? ChooseFolders { get; init; }

    /// <summary>The library's own folder: the index, the thumbnails and the decode failures live here.</summary>
    public required string CacheFolder { get; init; }

    /// <summary>Thumbnails are trimmed, oldest use first, to stay below this many bytes.</summary>
    public long ThumbnailBudget { get; init; } = 1L << 30;

    /// <summary>The long edge of a thumbnail, in pixels.</summary>
    public int ThumbnailSize { get; init; } = 1024;

    /// <summary>How long the decoder child may take for one file before it is killed and the file counts as failed.</summary>
    public TimeSpan DecodeTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Where deleted files go; null means the user's trash ($XDG_DATA_HOME/Trash).</summary>
    public string? TrashFolder { get; init; }

    /// <summary>Run on the scanning worker once a first scan has published its early state, before it reads the rest; tests hold the scan there.</summary>
    internal Action? AfterEarlyState { get; init; }

    /// <summary>Run on the scanning worker before each scan after the first; tests hold the scan there.</summary>
    internal Action? BeforeRescan { get; init; }

    public string IndexFile => Path.Combine(CacheFolder, "index.db");

    public string ThumbnailFolder => Path.Combine(CacheFolder, "thumbnails");

    /// <summary>The library's folder under the user's cache ($XDG_CACHE_HOME/vyx-gallery/library).</summary>
    public static string DefaultCacheFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".cache") : xdg, "vyx-gallery", "library");
    }
}
