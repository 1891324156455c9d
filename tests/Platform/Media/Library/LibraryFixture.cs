using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>A library over a <see cref="MediaFolder"/>, with its cache and trash in a folder of their own.</summary>
public sealed class LibraryFixture : IDisposable
{
    public LibraryFixture() => Cache = Directory.CreateTempSubdirectory("vyx-library-").FullName;

    public MediaFolder Media { get; } = new();

    public string Cache { get; }

    /// <summary>Opens a library over the media folder and waits, bounded, for its first scan.</summary>
    public MediaLibrary Open(string? cache = null)
    {
        var library = MediaLibrary.Open(new LibraryOptions
        {
            Folders = [Media.Root],
            CacheFolder = cache ?? Cache,
            TrashFolder = Path.Combine(Cache, "Trash"),
            DecodeTimeout = TimeSpan.FromSeconds(8),
        });
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the scan did not finish");
        return library;
    }

    public static MediaItem Named(MediaLibrary library, string name) => library.State.Items.Single(m => m.Name == name);

    public void Dispose()
    {
        Media.Dispose();
        try { Directory.Delete(Cache, recursive: true); }
        catch (IOException) { }
    }
}
