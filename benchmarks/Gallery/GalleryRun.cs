using System.Diagnostics;
using System.Numerics;
using Vyx.App;
using Vyx.Desktop;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Media.Library;

namespace Vyx.Benchmarks;

/// <summary>
/// The gallery as the program runs it (the headset's services, the library over one folder), without a window: frames are paced to 60 a second of real time and each frame's main-thread time is
/// kept. A graphics device that draws nothing stands in for the GPU, so the times are the program's own.
/// </summary>
internal sealed class GalleryRun : IDisposable
{
    const double FrameSeconds = 1.0 / 60;

    readonly SteppedClock clock = new();
    readonly Stopwatch wall = Stopwatch.StartNew();
    readonly Vyx.Headset.SimulatedHeadset? headset;
    long frames;
    Vector2 mouse;

    public readonly EngineRun Run;

    /// <summary>Milliseconds of main-thread time of each frame since <see cref="ClearTimes"/>.</summary>
    public readonly List<double> Times = [];

    /// <summary>Milliseconds of each kept frame during which the runtime's collector held the threads.</summary>
    public readonly List<double> Paused = [];

    /// <summary>Full collections since <see cref="ClearTimes"/>.</summary>
    int fullAtClear;

    public int FullCollections => GC.CollectionCount(2) - fullAtClear;

    /// <summary>Milliseconds of the main thread's own processor time in each kept frame.</summary>
    public readonly List<double> Cpu = [];

    /// <summary>What the main thread used of the system in each kept frame: waits, preemptions, blocks read.</summary>
    public readonly List<ThreadUsage> Usage = [];

    /// <summary>Whether a background collection of the runtime ran during each kept frame.</summary>
    public readonly List<bool> Collecting = [];

    readonly BackgroundCollections collector = new();

    /// <summary>Bytes of texture memory (the run's live textures) after each kept frame.</summary>
    public readonly List<long> Textures = [];

    /// <summary>Times any thread of the process waited for a lock that another held, during each kept frame.</summary>
    public readonly List<long> Contended = [];

    /// <summary>Whether a page of media was filed during each kept frame.</summary>
    public readonly List<bool> Paged = [];

    bool pageFiled, listening;

    /// <summary>Frames keep to 60 a second of real time; off, they follow each other at once (where only the main
    /// thread's work matters).</summary>
    public bool Paced = true;

    public GalleryRun(string media, string data)
    {
        Run = new EngineRun(Profile.Android, clock, data);
        EngineRun.Default = Run;
        Run.MakeCurrent();
        var settings = new AppSettings { Folders = [media] };
        Run.SetService(settings);
        Run.App.ScreenWidth = settings.WindowWidth;
        Run.App.ScreenHeight = settings.Height;
        Graphics.Attach(Run, new NullDevice());
        Run.SetService<IFontBackend>(new SkiaFontBackend());
        Run.SetService<IImageCodec>(new SkiaImageCodec());
        SceneList.Fill(Run.Catalog);
        // The service's callbacks are delivered at the start of each frame, as the tests' harness does.
        headset = PlatformSetup.Install(Run, settings, manualCallbacks: true);
        Run.LoadScene(GalleryScene.Name);
        headset?.Thread.Drain(TimeSpan.FromSeconds(2));
    }

    public double Seconds => wall.Elapsed.TotalSeconds;

    public static GalleryMediator Shell => GalleryMediator.Existing ?? throw new InvalidOperationException("no gallery shell");

    public static RecyclingGrid Grid => Shell.allFiles!.gridView!.gridView!;

    /// <summary>One frame, then a wait until its 1/60 s of real time is over.</summary>
    public void Frame()
    {
        Run.MakeCurrent();
        clock.Advance(FrameSeconds);
        // The service's own work is not the main thread's: on the device it runs on its own thread.
        headset?.Thread.Drain();
        if (!listening && GalleryFetchService.Initialised)
        {
            GalleryFetchService.Instance.RECEIVED_NEW_MEDIA_ALL_CALLBACK += () => pageFiled = true;
            listening = true;
        }
        pageFiled = false;
        var paused = GC.GetTotalPauseDuration();
        var cpu = ThreadClock.Milliseconds;
        var usage = ThreadUsage.Now;
        var contended = Monitor.LockContentionCount;
        var collecting = collector.Poll();
        var start = Stopwatch.GetTimestamp();
        Run.Frame(FrameSeconds);
        Times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Collecting.Add(collector.Poll() | collecting);
        Cpu.Add(ThreadClock.Milliseconds - cpu);
        Usage.Add(ThreadUsage.Now - usage);
        Contended.Add(Monitor.LockContentionCount - contended);
        Textures.Add(AssetMemory.AllocatedBytes);
        Paused.Add((GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        Paged.Add(pageFiled);
        frames++;
        if (!Paced)
        {
            frames = (long)(wall.Elapsed.TotalSeconds / FrameSeconds);
            return;
        }
        var due = frames * FrameSeconds - wall.Elapsed.TotalSeconds;
        if (due > 0.001) Thread.Sleep(TimeSpan.FromSeconds(due));
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Frames until <paramref name="condition"/> holds; throws after <paramref name="seconds"/> of real time.</summary>
    public void Until(Func<bool> condition, double seconds, string what)
    {
        var limit = Seconds + seconds;
        while (!condition())
        {
            if (Seconds > limit) throw new TimeoutException($"{what} did not happen within {seconds} s");
            Frame();
        }
    }

    public void ClearTimes()
    {
        Times.Clear();
        Paused.Clear();
        Paged.Clear();
        Cpu.Clear();
        Usage.Clear();
        Contended.Clear();
        Textures.Clear();
        Collecting.Clear();
        fullAtClear = GC.CollectionCount(2);
    }

    /// <summary>Where the slow frames' time went: how many frames took over <paramref name="ms"/>, how many of those
    /// the collector paused, and the 99th percentile with the collector's pauses taken out.</summary>
    public string Slow(double ms)
    {
        var slow = Enumerable.Range(0, Times.Count).Where(i => Times[i] > ms).ToArray();
        var withPause = slow.Count(i => Paused[i] > 0.05);
        var withPage = slow.Count(i => Paged[i]);
        var own = Times.Select((t, i) => t - Paused[i]).Order().ToArray();
        var p99 = own.Length == 0 ? double.NaN : own[Math.Min(own.Length - 1, (int)Math.Ceiling(own.Length * 0.99) - 1)];
        var cpu = Cpu.Order().ToArray();
        var cpu99 = cpu.Length == 0 ? double.NaN : cpu[Math.Min(cpu.Length - 1, (int)Math.Ceiling(cpu.Length * 0.99) - 1)];
        var slowCpu = slow.Count(i => Cpu[i] > ms);
        var pagedCpu = Enumerable.Range(0, Cpu.Count).Where(i => Paged[i]).Select(i => Cpu[i]).DefaultIfEmpty(double.NaN).Average();
        var waited = slow.Count(i => Usage[i].Waits > 0);
        var waits = Enumerable.Range(0, Usage.Count).Where(i => Usage[i].Waits > 0).ToArray();
        var lost = waits.Count(Waited);
        var preempted = slow.Count(i => Usage[i].Preemptions > 0);
        var read = Usage.Count(u => u.BlockReads > 0);
        return $"{waited} slow frames waited, {preempted} were preempted, {waits.Length} frames waited in all ({waits.Count(i => Paused[i] > 0)} of them paused by the collector, {waits.Count(i => Contended[i] > 0)} with a lock contended, {waits.Count(i => Collecting[i])} during a background collection, {lost} of the others lost {WaitedMs} ms or more to it), {read} read from disk; processor time p99 {cpu99:0.00} ms, mean {Cpu.DefaultIfEmpty().Average():0.00} ms, {slowCpu} frames over {ms} ms, {pagedCpu:0.00} ms in frames that filed a page; {slow.Length} of {Times.Count} frames over {ms} ms, {withPause} of them paused by the collector, {withPage} filed a page ({Paged.Count(p => p)} pages in all); {FullCollections} full collections; p99 without pauses {p99:0.00} ms";
    }

    /// <summary>The least a frame's elapsed time must exceed its own processor time for a switch in it to count as a wait.</summary>
    const double WaitedMs = 0.5;

    /// <summary>
    /// Kept frames in which the main thread gave up the processor to wait (on a file, a lock, another thread) and
    /// lost time to it, the collector's work apart: its pauses, and the frames during a background collection, in
    /// which the main thread is now and then held inside the runtime for a few milliseconds (such frames allocate
    /// a few kilobytes, contend no lock and start no thread, and they go with the background collections). A frame
    /// that gave the processor up and still took no longer than its own processor time (within
    /// <see cref="WaitedMs"/>) waited for nothing, though the system counts the switch.
    /// </summary>
    public int Waited() => Enumerable.Range(0, Usage.Count).Count(Waited);

    bool Waited(int frame) => Usage[frame].Waits > 0 && Paused[frame] == 0 && !Collecting[frame] && Times[frame] - Cpu[frame] >= WaitedMs;

    /// <summary>Kept frames in which the main thread read from the disk (blocks read, or pages faulted in from it).</summary>
    public int ReadDisk() => Usage.Count(u => u.BlockReads > 0);

    /// <summary>The 99th percentile of the kept frame times, in milliseconds.</summary>
    public double P99()
    {
        var sorted = Times.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
    }

    /// <summary>The 99th percentile of the kept frames' own processor time, in milliseconds.</summary>
    public double CpuP99()
    {
        var sorted = Cpu.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
    }

    InputFeed Feed => InputFeed.For(Run);

    public void Wheel(float notches)
    {
        Feed.Wheel(new Vector2(0, notches));
        Frame();
    }

    public void Press(Key key)
    {
        Feed.KeyDown(key, KeyModifiers.None);
        Frame();
        Feed.KeyUp(key);
        Frame();
    }

    /// <summary>Moves the mouse onto the middle of <paramref name="thing"/>: the controller points at it.</summary>
    public void Point(SceneObject thing)
    {
        var rect = (RectTransform)thing.Transform;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var p = Camera.Main!.WorldToScreenPoint((corners[0] + corners[2]) / 2);
        var to = new Vector2(p.X, p.Y);
        Feed.MouseMove(to, to - mouse);
        mouse = to;
        Frame();
    }

    /// <summary>Points at <paramref name="thing"/>, presses and releases: the controller's trigger.</summary>
    public void Click(SceneObject thing)
    {
        Point(thing);
        Feed.MouseButton(0, true);
        Frame();
        Feed.MouseButton(0, false);
        Frame();
    }

    /// <summary>The placed, visible tiles of the all-files grid.</summary>
    public static IEnumerable<Custom_Cell> Tiles => Grid.Cells.OfType<Custom_Cell>().Where(c => c.Index >= 0 && c.SceneObject.ActiveSelf);

    /// <summary>Tiles whose middle lies inside the grid's view, where a click reaches them.</summary>
    public static List<Custom_Cell> WholeTiles()
    {
        Span<Vector3> view = stackalloc Vector3[4];
        Span<Vector3> c = stackalloc Vector3[4];
        Grid.RectTransform.GetWorldCorners(view);
        var list = new List<Custom_Cell>();
        foreach (var t in Tiles.OrderBy(t => t.Index))
        {
            ((RectTransform)t.Transform).GetWorldCorners(c);
            if (c[0].Y >= view[0].Y - 1e-4f && c[2].Y <= view[2].Y + 1e-4f) list.Add(t);
        }
        return list;
    }

    /// <summary>The first screen: the first <paramref name="tiles"/> tiles placed and showing their thumbnails.</summary>
    public static bool FirstScreenShown(int tiles) => Tiles.Count(c => c.Index < tiles && c.IsLoaded) >= tiles;

    /// <summary>The process's resident bytes: the system's count of its pages in memory.</summary>
    public static long ResidentBytes()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return self.WorkingSet64;
    }

    public bool Idle => Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromMilliseconds(1));

    public void Dispose() => Run.Dispose();
}

/// <summary>Tells, polled before and after a frame, whether a background collection of the runtime ran meanwhile: one
/// starts when the count of full collections moves without a blocking one, and ends when the last background
/// collection's number changes.</summary>
internal sealed class BackgroundCollections
{
    int full = GC.CollectionCount(2);
    long background = GC.GetGCMemoryInfo(GCKind.Background).Index, blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
    bool running;

    /// <summary>True when one ran at some time since the last poll.</summary>
    public bool Poll()
    {
        var was = running;
        var f = GC.CollectionCount(2);
        var b = GC.GetGCMemoryInfo(GCKind.Background).Index;
        var k = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        var ended = b != background;
        if (f != full && k == blocking) running = true;
        if (ended) running = false;
        (full, background, blocking) = (f, b, k);
        return was || running || ended;
    }
}
