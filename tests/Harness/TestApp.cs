using Vyx.App;
using Vyx.Engine;

namespace Vyx.Harness;

/// <summary>
/// A scene booted without a window, for a test: a fresh run (fresh static state) on a stepped clock, in a
/// temporary data folder that goes with <see cref="Dispose"/>. Time moves only when the test steps it, in
/// frames of 1/60 s; any exception logged that the test did not announce with <see cref="ExpectException{T}"/>
/// fails the step that caused it.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    /// <summary>Seconds of simulated time one frame takes.</summary>
    public const double FrameSeconds = 1.0 / 60;

    readonly LogWatch log = new();
    readonly SynchronizationContext? outerContext;
    bool disposed;

    TestApp(AppSettings settings)
    {
        outerContext = SynchronizationContext.Current;
        DataFolder = Directory.CreateTempSubdirectory("vyx-test-").FullName;
        Clock = new SteppedClock();
        Run = new EngineRun(settings.Profile, Clock, DataFolder);
        Run.SetService(settings);
        Run.App.ScreenWidth = settings.WindowWidth;
        Run.App.ScreenHeight = settings.Height;
        Run.AddLogSink(log);
        Device = new HeadlessDevice();
        Graphics.Attach(Run, Device);
        Run.SetService<IFontBackend>(new Vyx.Desktop.SkiaFontBackend());
        Run.SetService<IImageCodec>(new Vyx.Desktop.SkiaImageCodec());
        SceneList.Fill(Run.Catalog);
        Headset = PlatformSetup.Install(Run, settings, manualCallbacks: true);
    }

    /// <summary>Boots a scene of the program's catalogue and runs its first frame.</summary>
    public static TestApp Start(string scene, Profile? profile = null) => Start(scene, new AppSettings { Profile = profile ?? Profile.Android });

    /// <summary>Boots a scene as the command line's <paramref name="settings"/> (stereo, device, profile, folders) would.</summary>
    public static TestApp Start(string scene, AppSettings settings)
    {
        var app = new TestApp(settings with { Scene = scene });
        if (app.Run.Catalog.Find(scene) is null)
        {
            app.Dispose();
            throw new HarnessFailure($"no scene '{scene}' in the catalogue");
        }
        return app.Boot(() => app.Run.LoadScene(scene));
    }

    /// <summary>Boots a scene made by <paramref name="build"/> (objects it creates join the scene) and runs its first frame.</summary>
    public static TestApp Start(Action build, Profile? profile = null) => Start(build, new AppSettings { Profile = profile ?? Profile.Android });

    public static TestApp Start(Action build, AppSettings settings)
    {
        var app = new TestApp(settings with { Scene = "test" });
        app.Run.Catalog.Add("test", build);
        return app.Boot(() => app.Run.LoadScene("test"));
    }

    TestApp Boot(Action load)
    {
        try
        {
            Run.MakeCurrent();
            load();
            Headset?.Thread.Drain(ServiceDrainLimit);
            Frames(1);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public EngineRun Run { get; }

    /// <summary>The simulated headset (null in the editor and iPhone profiles). Its callbacks run at each frame's start.</summary>
    public Vyx.Headset.SimulatedHeadset? Headset { get; }

    /// <summary>Records each frame's draw calls instead of drawing: what, through which camera, where.</summary>
    public HeadlessDevice Device { get; }

    public SteppedClock Clock { get; }

    /// <summary>The run's data root; deleted on dispose.</summary>
    public string DataFolder { get; }

    /// <summary>Everything logged so far (the latest <see cref="LogLimit"/> entries).</summary>
    public IReadOnlyList<LogEntry> LogEntries => log.Entries;

    /// <summary>Seconds each frame moves the clock: 1/60 s unless a test plays a slow machine.</summary>
    public double FrameLength { get; set; } = FrameSeconds;

    /// <summary>How many log entries are kept, for runs long enough that a full log would fill memory; exceptions fail the step all the same.</summary>
    public int LogLimit { get => log.Limit; set => log.Limit = value; }

    /// <summary>
    /// While set, frames leave what the service thread was asked to do queued, as a busy service keeps its answers
    /// waiting (the media library's among them); the first frame after it is cleared runs it all.
    /// </summary>
    public bool ServicesHeld { get; set; }

    /// <summary>Runs one frame: the clock moves <see cref="FrameLength"/> first.</summary>
    public void Frame()
    {
        Run.MakeCurrent();
        if (!ServicesHeld) Headset?.Thread.Drain(ServiceDrainLimit);
        Clock.Advance(FrameLength);
        Run.Frame(FrameLength);
        log.ThrowIfUnexpected();
    }

    /// <summary>
    /// How long a frame waits, in real time, for the service thread to run its callbacks before it fails: a service's
    /// start (key stretching, files written and synced) can take seconds on a loaded machine.
    /// </summary>
    static readonly TimeSpan ServiceDrainLimit = TimeSpan.FromSeconds(30);

    /// <summary>How many times faster than real time <see cref="Until"/> may move simulated time.</summary>
    public const double UntilPace = 2;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of simulated time have passed (at least one frame).</summary>
    public void Step(double seconds)
    {
        var frames = Math.Max(1, (int)Math.Ceiling(seconds / FrameLength - 1e-6));
        Frames(frames);
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds; fails once <paramref name="timeoutSeconds"/> of simulated time
    /// pass without it. Frames are paced so that simulated time runs at most <see cref="UntilPace"/> times faster than
    /// real time: much of what a test waits for is done off the main thread, by workers that need real time, and a
    /// quick frame would otherwise spend the whole bound before a loaded machine gets round to them.
    /// </summary>
    public void Until(Func<bool> condition, double timeoutSeconds = 10, string? what = null)
    {
        Run.MakeCurrent();
        var limit = (int)Math.Ceiling(timeoutSeconds / FrameLength);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i <= limit; i++)
        {
            if (condition()) return;
            Frame();
            var ahead = (i + 1) * FrameLength / UntilPace - clock.Elapsed.TotalSeconds;
            if (ahead > 0.001) Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
        if (condition()) return;
        throw new HarnessFailure($"{what ?? "the condition"} did not come true within {timeoutSeconds:0.###} s of simulated time");
    }

    /// <summary>
    /// Waits for work off the main thread (a worker, a service thread, a child process): steps frames and lets
    /// real time pass between them until <paramref name="condition"/> holds. Simulated time runs on meanwhile,
    /// so use <see cref="Until"/> where a bound in simulated time is what is tested.
    /// </summary>
    public void UntilDone(Func<bool> condition, double realSeconds = 30, string? what = null)
    {
        Run.MakeCurrent();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < realSeconds)
        {
            if (condition()) return;
            Frame();
            Thread.Sleep(2);
        }
        if (condition()) return;
        throw new HarnessFailure($"{what ?? "the condition"} did not come true within {realSeconds:0.###} s of real time");
    }

    /// <summary>Announces that an exception of type <typeparamref name="T"/> (whose log line contains <paramref name="messagePart"/>) will be logged; it must come before dispose.</summary>
    public void ExpectException<T>(string? messagePart = null) where T : Exception => log.Expect(typeof(T), messagePart);

    /// <summary>The active object of that name anywhere in the loaded scenes ("a/b" walks a path); fails when there is none.</summary>
    public SceneObject Find(string name)
    {
        Run.MakeCurrent();
        return SceneObject.Find(name) ?? throw new HarnessFailure($"no active object named '{name}' in the {Run.Scenes.Loaded.Count} loaded scene(s)");
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try
        {
            Run.MakeCurrent();
            Run.Dispose();
            log.ThrowIfUnexpected();
            log.ThrowIfUnmet();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outerContext);
            try { Directory.Delete(DataFolder, true); }
            catch (IOException) { }
        }
    }
}
