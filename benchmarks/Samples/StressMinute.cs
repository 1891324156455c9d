using System.Diagnostics;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Headset;
using Vyx.Media.Demo;
using Vyx.Media.Library;
using Vyx.Samples;
using Vyx.Samples.GalleryStress;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>
/// The gallery-stress scene over the demo library, fetching every frame for a span of real time at 60 frames a second,
/// the library answering on its own service thread as on a device. Memory must stay flat: the managed heap after a
/// full collection, at the end against ten seconds in, grows by at most 4 MB.
/// </summary>
internal static class StressMinute
{
    const double FrameSeconds = 1.0 / 60;

    public static IEnumerable<Target> Run(TimeSpan span)
    {
        var data = Directory.CreateTempSubdirectory("vyx-bench-stress-").FullName;
        try
        {
            return Measure(data, span);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    static List<Target> Measure(string data, TimeSpan span)
    {
        var clock = new SteppedClock();
        using var run = new EngineRun(Profile.Android, clock, data);
        EngineRun.Default = run;
        run.MakeCurrent();
        run.AddLogSink(new Problems());
        SdkProject.Apply(run);
        run.SetService<IFontBackend>(new Vyx.Desktop.SkiaFontBackend());
        var headset = HeadsetServices.Install(run, new HeadsetOptions());
        var demo = DemoLibrary.Ensure(Path.Combine(data, "demo"));
        var library = GalleryLibraryServices.Install(run, [demo], headset.Thread);
        if (!library.WaitIdle(TimeSpan.FromMinutes(2))) throw new InvalidOperationException("the demo library was not indexed in time");
        SampleScenes.Fill(run.Catalog);
        run.LoadScene(GalleryStressScene.Name);
        // As the window does: wait, bounded, for the first ready report; from then on the service thread runs by itself.
        headset.Thread.Drain(TimeSpan.FromSeconds(5));
        var pages = 0;
        // A second of start-up in real time: the service connection and the library's first answers come on their thread.
        for (var i = 0; i < 60; i++)
        {
            Frame(run, clock);
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
        GalleryFetchService.Instance.RECEIVED_NEW_MEDIA_ALL_CALLBACK += () => pages++;
        var test = Component.FindAll<Test>().Single();
        test.RequestRandomMedias();

        var watch = Stopwatch.StartNew();
        var frames = 0;
        long settled = -1;
        while (watch.Elapsed < span)
        {
            Frame(run, clock);
            frames++;
            if (settled < 0 && watch.Elapsed.TotalSeconds >= 10) settled = GC.GetTotalMemory(forceFullCollection: true);
            var due = TimeSpan.FromSeconds(frames * FrameSeconds) - watch.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        var end = GC.GetTotalMemory(forceFullCollection: true);
        if (!test.startRandomFetching) throw new InvalidOperationException("the harness never received the folder list");
        var minutes = span.TotalMinutes;
        return
        [
            new Target($"gallery-stress: managed heap growth in {span.TotalSeconds:0} s", (end - settled) / 1048576.0, 4, "MB"),
            // A floor, not a budget: the harness must have kept the library busy for the memory reading to mean anything.
            new Target("gallery-stress: pages filed a minute, at least", pages / minutes, double.PositiveInfinity, "pages") { Floor = 600 },
        ];
    }

    /// <summary>The run's warnings and exceptions on the benchmark's log (the harness writes its own lines as errors).</summary>
    sealed class Problems : ILogSink
    {
        public void Write(LogEntry entry)
        {
            if (entry.Level is LogLevel.Warning or LogLevel.Exception) Console.Error.WriteLine($"{entry.Level}: {entry.Message} {entry.Exception?.Message}");
        }
    }

    static void Frame(EngineRun run, SteppedClock clock)
    {
        clock.Advance(FrameSeconds);
        run.Frame(FrameSeconds);
    }
}
