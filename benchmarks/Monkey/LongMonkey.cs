using System.Diagnostics;
using Vyx.App;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using Vyx.Sturdy;

namespace Vyx.Benchmarks;

/// <summary>A monkey for 100,000 frames in one gallery: faults found, and memory at the end against after warm-up.</summary>
internal static class LongMonkey
{
    /// <summary>With <paramref name="readings"/> above 1, the run after warm-up goes home and reads the textures that
    /// many times, at even steps; the last reading is the end's.</summary>
    public static IEnumerable<Target> Run(string scene, int frames, int? seed = null, int readings = 1)
    {
        using var folder = new MediaFolder();
        MonkeyLibrary.Fill(folder, pictures: 80, clips: 3);
        var ledger = new Ledger(folder.Root);
        var monkeySeed = seed ?? Environment.TickCount & 0xFFFF;
        var clock = Stopwatch.StartNew();
        string? fault = null;
        Monkey? monkey = null;
        Memory warm = default, end = default;
        long warmCached = 0, endCached = 0;
        Census warmCensus = Census.None, endCensus = Census.None;
        TextureCensus? warmTextures = null, endTextures = null;
        try
        {
            using var app = TestApp.Start(scene, new AppSettings { Folders = [folder.Root] });
            app.LogLimit = 2_000;
            app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60));
            monkey = new Monkey(app, scene, monkeySeed, folder, ledger);
            // Both readings on the same screen, the start with every load done, and with the same screens built: the
            // gallery makes each screen on its first visit and keeps it, so the monkey's luck would otherwise decide
            // which of them the first reading counts.
            var warmUp = Math.Min(frames / 10, 10_000);
            monkey.Run(warmUp);
            monkey.Home();
            if (scene == Vyx.Gallery.GalleryScene.Name) new Tour(app).Visit();
            else new OlderTour(app).Visit();
            monkey.Home();
            warm = Memory.Now();
            warmCached = BoundedCaches.Bytes();
            warmCensus = Census.Take(app);
            warmTextures = TextureCensus.Take(app);
            var rest = frames - warmUp;
            for (var r = 1; r <= readings; r++)
            {
                monkey.Run(rest * r / readings - rest * (r - 1) / readings, every: null);
                monkey.Home();
                end = Memory.Now();
                endCached = BoundedCaches.Bytes();
                if (r < readings) Console.WriteLine($"{scene}: after {warmUp + rest * r / readings:N0} frames {end}{(GalleryApp.GalleryCachedDataManager.Existing is { } cache ? $", {cache.thumbDataDictionary.Count} thumbnails cached" : "")}");
            }
            endCensus = Census.Take(app);
            endTextures = TextureCensus.Take(app);
        }
        catch (Exception e)
        {
            fault = e.ToString();
        }
        Console.WriteLine($"{scene}: seed {monkeySeed}, {monkey?.Actions} actions, {monkey?.Deletes} confirmed deletes, {ledger.Trashed} originals in the trash, {clock.Elapsed.TotalSeconds:0} s");
        Console.WriteLine($"{scene}: after warm-up {warm}, at the end {end}");
        Console.WriteLine($"{scene}: textures the picture caches hold within their bounds, after warm-up {warmCached / 1e6:0.0} MB, at the end {endCached / 1e6:0.0} MB");
        Console.WriteLine($"{scene}: after warm-up {warmCensus}");
        Console.WriteLine($"{scene}: at the end {endCensus}");
        Console.WriteLine($"{scene}: components changed: {endCensus.Changes(warmCensus)}");
        if (warmTextures is not null && endTextures is not null) Console.WriteLine($"{scene}: textures by holder, after warm-up -> at the end:\n{endTextures.Changes(warmTextures)}");
        if (fault is not null) Console.WriteLine($"{scene}: FAULT {fault}");
        var growth = (double Before, double After) => Before > 0 ? (After - Before) * 100 / Before : double.NaN;
        return
        [
            new Target($"{scene} monkey: faults in {frames:N0} frames (seed {monkeySeed})", fault is null ? 0 : 1, 0, "count"),
            new Target($"{scene} monkey: managed heap growth after warm-up", fault is null ? growth(warm.Heap, end.Heap) : double.NaN, 10, "%"),
            // The older gallery's caches fill towards their bounds by design; what they hold within them is no leak,
            // so only the growth beyond it counts, against all the textures after warm-up.
            new Target($"{scene} monkey: texture memory growth after warm-up, beyond the picture caches' bounds", fault is null
                ? ((end.Textures - endCached) - (warm.Textures - warmCached)) * 100.0 / Math.Max(warm.Textures, 1 << 20) : double.NaN, 10, "%"),
        ];
    }
}
