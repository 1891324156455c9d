using Vyx.Engine;

namespace Vyx.Gallery.Tests;

/// <summary>Counts the process's blocking collections, so it runs alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class BlockingCollections
{
    public const string Name = "blocking collections";
}

/// <summary>The memory watchdog while the gallery stands still below its limit.</summary>
[Collection(BlockingCollections.Name)]
public sealed class WatchdogAtRestTests : IDisposable
{
    readonly GalleryRun run = new(more: () => new SceneObject("gallery services").AddComponent<ServicesInitializer>());

    public void Dispose() => run.Dispose();

    [Fact]
    public void Below_its_limit_the_watchdog_never_stops_the_threads_however_long_the_pictures_stay_the_same()
    {
        var services = Component.FindFirst<ServicesInitializer>()!;
        services.StartInitilizer();
        // Pictures came and went, as browsing leaves them, then nothing changes for ten seconds.
        var kept = new Texture2D(256, 256);
        EngineObject.DestroyNow(new Texture2D(256, 256));
        run.App.Frames(2);
        var blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        var collections = AssetMemory.Collections;
        run.App.Step(10);
        Assert.True(services.totalAllocatedMemoryUsed > 0);
        Assert.True(services.totalAllocatedMemoryUsed < services.galleryConfigs.maxMemoryusage);
        Assert.Equal(blocking, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);
        Assert.Equal(collections, AssetMemory.Collections);
        EngineObject.DestroyNow(kept);
    }
}
