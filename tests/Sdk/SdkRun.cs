using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests;

/// <summary>
/// One engine run on a stepped clock with the simulated headset (callbacks drained by the test), the SDK's
/// project settings and its log. Disposing fails the test on any exception nobody expected.
/// </summary>
public sealed class SdkRun : IDisposable
{
    readonly string folder;
    readonly bool ownFolder;
    readonly List<LogEntry> log = [];
    readonly List<string> expected = [];

    /// <param name="dataFolder">A data folder that outlives the run (the test deletes it); a fresh one by default.</param>
    public SdkRun(Profile? profile = null, HeadsetOptions? options = null, string? dataFolder = null)
    {
        ownFolder = dataFolder is null;
        folder = dataFolder ?? Path.Combine(Path.GetTempPath(), "vyx-sdk-tests", Guid.NewGuid().ToString("N"));
        Profile = profile ?? Profile.Android;
        Run = new EngineRun(Profile, Clock, folder);
        Run.Logged += e =>
        {
            lock (log) log.Add(e);
        };
        SdkProject.Apply(Run);
        // The SDK's panels draw icons and text; the real font back end strokes them.
        Run.SetService<IFontBackend>(new Vyx.Desktop.SkiaFontBackend());
        // The editor has no device services; iPhone builds reach none through Java.
        if (!Profile.InEditor && Profile.Target == Platform.Android)
            Headset = HeadsetServices.Install(Run, options ?? new HeadsetOptions { ManualCallbacks = true });
    }

    public Profile Profile { get; }

    public SteppedClock Clock { get; } = new();

    public EngineRun Run { get; }

    public SimulatedHeadset Headset
    {
        get => field ?? throw new InvalidOperationException("this run has no headset");
        private set;
    }

    public VYXManager Root => VYXPersistance<VYXManager>.Instance ?? throw new InvalidOperationException("no root object");

    /// <summary>Builds and loads a scene holding the SDK root and, unless <paramref name="rig"/> is off, the scene's
    /// headset rig (and whatever <paramref name="more"/> adds).</summary>
    public void Load(Action? more = null, string name = "sdk", bool rig = true)
    {
        Run.MakeCurrent();
        Run.Catalog.Add(name, () =>
        {
            if (rig) SdkRoot.AddToScene();
            else SdkRoot.AddRootToScene();
            more?.Invoke();
        });
        Run.LoadScene(name);
    }

    /// <summary>Builds and loads a scene of <paramref name="build"/> alone.</summary>
    public void Scene(Action build, string name = "custom")
    {
        Run.MakeCurrent();
        Run.Catalog.Add(name, build);
        Run.LoadScene(name);
    }

    /// <summary>Loads the scene the way the host starts: enables, then the bounded wait for the first reports, then frames.</summary>
    public void Launch(Action? more = null, bool rig = true)
    {
        Load(more, rig: rig);
        Drain();
        Frame();
        Drain();
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(1.0 / 60);
            Run.Frame();
        }
    }

    public void Drain()
    {
        Run.MakeCurrent();
        // Bounded well above the host's 5 s: on a loaded machine a service's start (key stretching, files) takes longer.
        Headset.Thread.Drain(TimeSpan.FromSeconds(30));
    }

    /// <summary>Service reports, the frame that posts their consequences, and what those provoked in turn.</summary>
    public void Settle()
    {
        Drain();
        Frame();
        Drain();
    }

    public void SetPaused(bool paused)
    {
        Run.MakeCurrent();
        Run.SetPaused(paused);
    }

    public List<string> Lines(LogLevel? level = null)
    {
        lock (log) return [.. log.Where(e => level is null || e.Level == level).Select(e => e.Message)];
    }

    public int Count(string text) => Lines().Count(l => l.Contains(text, StringComparison.Ordinal));

    /// <summary>An exception whose message holds <paramref name="fragment"/> is part of the test.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public static void DeleteFolder(string path)
    {
        try { Directory.Delete(path, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    public void Dispose()
    {
        Run.Dispose();
        if (ownFolder) DeleteFolder(folder);
        List<LogEntry> failures;
        lock (log) failures = [.. log.Where(e => e.Level == LogLevel.Exception && !expected.Any(x => e.Message.Contains(x, StringComparison.Ordinal)))];
        Assert.True(failures.Count == 0, "unexpected exceptions: " + string.Join(" | ", failures.Select(f => f.Message + " " + f.Exception)));
    }
}
