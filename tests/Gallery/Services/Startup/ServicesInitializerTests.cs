/*
 * Runs ServicesInitializer against a GalleryRun with a real picture folder and library. Start
 * builds the scene but leaves the call to StartInitilizer to the test, so the state before it can
 * be checked too. PageAllMedia then loads everything once, and pausing, focus changes or elapsed
 * time make the services act. Results are read from the fetch service, the callback listener
 * counts, the log and the Blocker that stands in for the screen.
 */
using Vyx.Engine;
using Vyx.Media.Library;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The services' start-up, the resume handling and the memory watchdog, over a real library.</summary>
public sealed class ServicesInitializerTests : IDisposable
{
    /// <summary>Stands for the gallery's main screen: records what the services ask of it.</summary>
    sealed class Blocker : Component, ISoftInputBlocker
    {
        public readonly List<string> Asked = [];

        public bool softinputBlocker { get; private set; }

        public void StartSoftBlocker()
        {
            softinputBlocker = true;
            Asked.Add("start");
        }

        public void StopSoftBlockerTimer()
        {
            softinputBlocker = false;
            Asked.Add("stop");
        }
    }

    /// <summary>
    /// Set by Start, so a test calls that first. Dispose accepts null in case Start failed before
    /// assigning it.
    /// </summary>
    GalleryRun run = null!;
    /// <summary>
    /// Counts the ends of loading all media. The handler added by PageAllMedia stays subscribed, so
    /// loads asked for by a resume are counted as well.
    /// </summary>
    int completions;

    ServicesInitializer Start(bool withScreen = true, Profile? profile = null, GalleryConfigs? configs = null)
    {
        run = new GalleryRun(more: () =>
        {
            var o = new SceneObject("gallery services");
            o.AddComponent<ServicesInitializer>().galleryConfigs = configs ?? new GalleryConfigs();
            if (withScreen) new SceneObject("gallery screen").AddComponent<Blocker>();
        }, profile: profile);
        return Component.FindFirst<ServicesInitializer>()!;
    }

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Meant for one call in a test, after the services have started. A second call would find the
    /// count already at 1 and would add another handler, so that each later end counted twice.
    /// </summary>
    void PageAllMedia()
    {
        var fetch = GalleryFetchService.Instance;
        fetch.FETCH_MEDIA_ALL_COMPLETED_CALLBACK += () => completions++;
        fetch.RequestMedia_All();
        run.Until(() => completions == 1, "all media");
    }

    [Fact]
    public void A_second_start_changes_nothing_and_paging_runs_one_chain()
    {
        var services = Start();
        services.StartInitilizer();
        services.StartInitilizer();
        Assert.True(services.isServiceInitialized);
        Assert.Same(services.galleryConfigs, ConfigsManagerService.GalleryConfigs);
        // One listener after two starts: a second one would handle each page twice.
        Assert.Equal(1, VYXGalleryManager.Callbacks.onMediaReceived.ListenerCount);
        Assert.Equal(1, VYXGalleryManager.Callbacks.onMediaCountReceived.ListenerCount);
        // Both calls are logged, at error level, so the count is 2 although the second call
        // changes nothing else.
        Assert.Equal(2, run.App.LogEntries.Count(e => e.Level == LogLevel.Error && e.Message == "Received call to initialize gallery services"));
        var pages = 0;
        Action<List<MediaData>, long> counted = (_, _) => pages++;
        // Added after the listener counts were checked, since it raises that count itself.
        VYXGalleryManager.Callbacks.onMediaReceived.Add(counted);
        PageAllMedia();
        // The extra frames give a second chain of requests time to show itself; without one the
        // count stays at 2 pages and 1 completion.
        run.App.Frames(20);
        Assert.Equal(2, pages);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_resume_blocks_the_grid_and_asks_again_at_once_and_a_second_later_and_new_photos_appear()
    {
        var services = Start();
        services.StartInitilizer();
        PageAllMedia();
        var screen = Component.FindFirst<Blocker>()!;
        // Forgets what was asked during start-up, so the lists below hold just the effects of
        // pausing and focus.
        screen.Asked.Clear();

        run.App.Run.SetPaused(true);
        run.App.Frames(3);
        // The picture is added while the app is paused and dated 30 days after the base date, so
        // once found it should head the list at index 0.
        run.Folder.Touch(run.Folder.Picture("home/new.jpg"), GalleryRun.Base.AddDays(30));
        run.App.Run.SetPaused(false);
        // Checked before any frame runs: the block must come within the resume itself.
        Assert.Equal(["start"], screen.Asked);
        // The resume's rescan ends before the next frame. While a scan runs the end of all media waits for it, so a slow
        // one would hold the re-issue made at once until the one a second later is on its way too, and the two would end as one.
        Assert.True(run.App.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the resume's rescan did not finish");
        run.Until(() => completions >= 2, "the first re-issue");
        // Paging gave completion 1 and the immediate request completion 2. A step of 1.2 s passes
        // the one-second delay, and the request then sent gives completion 3.
        run.App.Step(1.2);
        run.Until(() => completions >= 3, "the second re-issue");
        run.Until(() => GalleryFetchService.Instance.ReceivedMediaAt(0)?.name == "new.jpg", "the new photo");

        run.App.Run.SetFocused(false);
        run.App.Run.SetPaused(true);
        run.App.Run.SetPaused(false);
        run.App.Run.SetFocused(true);
        // The first "start" is from the earlier resume, the second from this one, and "stop" comes
        // with the return of focus.
        Assert.Equal(["start", "start", "stop"], screen.Asked);
    }

    [Fact]
    public void Without_a_gallery_screen_a_resume_makes_none_and_before_the_start_asks_for_nothing()
    {
        var services = Start(withScreen: false);
        run.App.Run.SetPaused(true);
        run.App.Run.SetPaused(false);
        run.App.Run.SetFocused(false);
        run.App.Run.SetFocused(true);
        // Longer than the one-second delay, so a late request would have shown itself by now.
        run.App.Step(1.5);
        Assert.DoesNotContain(Component.FindAll<Component>(includeInactive: true), c => c is ISoftInputBlocker);
        Assert.Equal(Constants.LoadRequestType.none, GalleryFetchService.Instance.LastLoadRequestType);
        Assert.False(services.isServiceInitialized);
    }

    [Fact]
    public void In_the_editor_the_start_publishes_the_settings_but_starts_no_service()
    {
        var services = Start(profile: Profile.Editor);
        services.StartInitilizer();
        // The flag says that the start has run, not that the services are up: here it is true
        // while the fetch service is not initialised.
        Assert.True(services.isServiceInitialized);
        Assert.Same(services.galleryConfigs, ConfigsManagerService.GalleryConfigs);
        Assert.False(GalleryFetchService.Initialised);
        Assert.Equal(0, VYXGalleryManager.Callbacks.onMediaReceived.ListenerCount);
    }

    [Fact]
    public void With_engine_logs_off_gallery_lines_still_reach_their_listeners()
    {
        var services = Start(configs: new GalleryConfigs { showEngineLogs = false });
        var lines = new List<string>();
        // Added before the start, because the line it waits for is written during it.
        LoggingService.LOG_CALLBACKS.Add(lines.Add);
        services.StartInitilizer();
        Assert.False(Log.Enabled);
        Assert.Equal(["Initialized Gallery services"], lines);
        Assert.DoesNotContain(run.App.LogEntries, e => e.Message == "Initialized Gallery services");
        // The switch belongs to the Log type and not to this run, so it is turned on again at the
        // end.
        Log.Enabled = true;
    }

    [Theory]
    [InlineData(100000, false)]
    [InlineData(0, true)]
    public void The_watchdog_frees_memory_only_above_its_limit(int limit, bool frees)
    {
        var services = Start(configs: new GalleryConfigs { maxMemoryusage = limit });
        // At four bytes a pixel, 512 by 512 makes 1,048,576 bytes, which is 1 MB. It is kept until
        // the end so that usage stays above the limit of 0.
        var shown = new Texture2D(512, 512);
        run.App.Frames(2);
        Assert.True(services.totalAllocatedMemoryUsed >= 1);
        Assert.Equal(AssetMemory.AllocatedBytes / 1048576f, services.totalAllocatedMemoryUsed, 4);
        // A collection already under way has to end before the counter is read, or it could be
        // mistaken for one caused by the step below.
        Assert.True(SpinWait.SpinUntil(() => !AssetMemory.Collecting, 10_000));
        var before = AssetMemory.Collections;
        EngineObject.DestroyNow(new Texture2D(64, 64));
        run.App.Frames(3);
        // Three frames above the limit give one more collection, not one for each frame.
        Assert.Equal(frees ? before + 1 : before, AssetMemory.Collections);
        EngineObject.DestroyNow(shown);
    }
}
