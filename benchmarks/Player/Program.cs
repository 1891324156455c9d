using System.Diagnostics;
using Vyx.Engine;
using Vyx.Media.Player;

namespace Vyx.Benchmarks;

/// <summary>
/// Plays a 10 s 1080p30 H.264 clip with sound, as the gallery would, while a reader takes the newest frame 60 times
/// a second as the window's upload does: the share of frames never shown, the worst distance between picture and
/// sound, and the time from asking to play to the first picture (median of five opens).
/// </summary>
public static class Program
{
    const int Seconds = 10, Fps = 30;

    public static void Main()
    {
        var folder = Directory.CreateTempSubdirectory("vyx-player-bench-").FullName;
        try
        {
            var clip = Clip.FullHd(folder, Seconds, Fps);
            using var run = new EngineRun(Profile.Android, new SteppedClock(), folder);
            run.MakeCurrent();
            var firsts = Enumerable.Range(0, 5).Select(_ => FirstPicture(clip)).Order().ToArray();
            var (shown, dropped, offset) = PlayThrough(clip);
            Console.WriteLine($"first pictures {string.Join(", ", firsts.Select(f => f.ToString("0.0")))} ms; shown {shown} of {Seconds * Fps}, library dropped {dropped}, worst offset {offset:0.0} ms");
            Target.Report(
            [
                new("1080p30 H.264: frames not shown", Math.Max(0, Seconds * Fps - shown) * 100.0 / (Seconds * Fps), 1, "%"),
                new("1080p30 H.264: open to first picture", firsts[2], 300, "ms") { Floor = 0.1 },
                new("1080p30 H.264: worst A-V offset the library saw", offset, 40, "ms"),
            ]);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    static double FirstPicture(string clip)
    {
        using var core = new PlayerCore();
        core.Add(new PlayerItem(clip));
        var shown = new ManualResetEventSlim();
        core.FirstPicture += shown.Set;
        core.Play(0);
        if (!shown.Wait(TimeSpan.FromSeconds(10))) throw new TimeoutException("no picture within 10 s");
        return core.FirstPictureDelay!.Value.TotalMilliseconds;
    }

    static (long Shown, long Dropped, double WorstOffsetMs) PlayThrough(string clip)
    {
        using var core = new PlayerCore();
        core.Add(new PlayerItem(clip));
        using var ended = new ManualResetEventSlim();
        core.StateChanged += (_, s) =>
        {
            if (s == PlaybackState.Ended) ended.Set();
        };
        using var stop = new CancellationTokenSource();
        var upload = new byte[1920 * 1080 * 4];
        var worst = 0.0;
        var reader = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                core.Frames.Read(upload, static (target, rgba, _, _, _, _) => rgba[..Math.Min(rgba.Length, target.Length)].CopyTo(target));
                // Once playing steadily: the library settles the sound's clock in the first fraction of a second.
                if (core.IsPlaying && core.PositionMs > 500) worst = Math.Max(worst, Math.Abs(core.AudioVideoOffsetMs));
                Thread.Sleep(16);
            }
        })
        { IsBackground = true };
        reader.Start();
        var clock = Stopwatch.StartNew();
        core.Play(0);
        if (!ended.Wait(TimeSpan.FromSeconds(Seconds * 3))) throw new TimeoutException("the clip did not end");
        stop.Cancel();
        reader.Join(TimeSpan.FromSeconds(2));
        Console.WriteLine($"played {Seconds} s in {clock.Elapsed.TotalSeconds:0.00} s");
        return (core.FramesShown, core.FramesDropped, worst);
    }
}
