using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Media.Library;

/// <summary>Installs the gallery library into an engine run: its Java names over a <see cref="MediaLibrary"/> of the given folders.</summary>
public static class GalleryLibraryServices
{
    /// <summary>
    /// Opens the library over <paramref name="folders"/> (with none: the user's Pictures and Videos, or, when those
    /// hold no media, a generated demo library; a test's run gets none; scanning starts at once, on a worker), registers the
    /// gallery library's Java classes in the run's registry with callbacks on <paramref name="thread"/>, makes
    /// its thumbnails the run's <see cref="IFileMaker"/>, rescans on every resume and keeps the library as a
    /// service of the run (closed with it). The cache goes to <paramref name="cacheFolder"/>, by default the
    /// user's ($XDG_CACHE_HOME/vyx-gallery/library) and the user's trash, or the run's own data folder when
    /// the run has one of its own (a test's). With <paramref name="scratch"/> and no folders the library covers a
    /// scratch copy of the demo library instead of the user's folders (not in a run with its own data folder).
    /// Call it with the run current, before the first scene loads.
    /// </summary>
    public static MediaLibrary Install(EngineRun run, IReadOnlyList<string> folders, ServiceThread thread, string? cacheFolder = null, string? trashFolder = null,
        bool scratch = false)
    {
        run.MakeCurrent();
        var cache = cacheFolder ?? (OwnDataFolder(run) ? Path.Combine(run.App.DataRoot, "cache", "library") : LibraryOptions.DefaultCacheFolder());
        var library = MediaLibrary.Open(new LibraryOptions
        {
            Folders = folders,
            // A run with a data folder of its own (a test's) never looks at the user's folders.
            ChooseFolders = folders.Count > 0 || OwnDataFolder(run) ? null
                : scratch ? cancel => [Vyx.Media.Demo.DemoScratchCopy.Ensure(cache, cancel)]
                : cancel => UserOrDemoFolders(cache, cancel),
            CacheFolder = cache,
            TrashFolder = trashFolder ?? (OwnDataFolder(run) ? Path.Combine(run.App.DataRoot, "Trash") : null),
        });
        var java = JavaRegistry.Current;
        java.Register<GalleryApi>(GalleryNames.Api, factory: args => new GalleryApi(library, thread, args.Length > 0 ? args[0] : null));
        java.Register(GalleryNames.Constants, typeof(GalleryConstants));
        java.Register<MediaModel>(GalleryNames.Media);
        java.Register<FolderModel>(GalleryNames.Folder);
        java.Register<LocationModel>(GalleryNames.Location);
        java.Register<GalleryError>(GalleryNames.Error);
        run.SetService<IFileMaker>(library.Thumbnails);
        run.PausedChanged += paused =>
        {
            if (!paused) library.Rescan();
        };
        run.SetService(library);
        return library;
    }

    /// <summary>The user's Pictures and Videos when they hold any medium, else the demo library, made in the cache if need be. Blocks.</summary>
    static IReadOnlyList<string> UserOrDemoFolders(string cache, CancellationToken cancel)
    {
        var user = UserMediaFolders.Find();
        if (FolderWalk.HasAny(user)) return user;
        Log.Info("media library: no media in the Pictures and Videos folders; showing the demo library");
        return [Vyx.Media.Demo.DemoLibrary.Ensure(Path.Combine(cache, Vyx.Media.Demo.DemoLibrary.FolderName), cancel)];
    }

    /// <summary>Whether the run has a data folder of its own (a test's) instead of the user's; then the cache and the trash live inside it.</summary>
    static bool OwnDataFolder(EngineRun run)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var userData = Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".local", "share") : xdg, "vyx-gallery");
        return Path.GetFullPath(run.App.DataRoot) != Path.GetFullPath(userData);
    }
}
