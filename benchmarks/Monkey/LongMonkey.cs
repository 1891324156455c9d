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
    /// <summary>The components alive in the scene, active or not, by type.</summary>
    static Dictionary<string, int> Census() =>
        Vyx.Engine.Component.FindAll<Vyx.Engine.Component>(true).GroupBy(c => c.GetType().Name).ToDictionary(g => g.Key, g => g.Count());

    public static IEnumerable<Target> Run(string scene, int frames, int? seed = null)
    {
        using var folder = new MediaFolder();
        MonkeyLibrary.Fill(folder, pictures: 80, clips: 3);
        var ledger = new Ledger(folder.Root);
        var monkeySeed = seed ?? Environment.TickCount & 0xFFFF;
        var clock = Stopwatch.StartNew();
        string? fault = null;
        Monkey? monkey = null;
        Memory warm = default, end = default;
        Dictionary<string, int> warmCensus = [], endCensus = [];
        try
        {
            using var app = TestApp.Start(scene, new AppSettings { Folders = [folder.Root] });
            app.LogLimit = 2_000;
            app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60));
            monkey = new Monkey(app, scene, monkeySeed, folder, ledger);
            // Both readings on the same screen: the start, every load done.
            monkey.Run(frames / 10);
            monkey.Home();
            warm = Memory.Now();
            warmCensus = Census();
            monkey.Run(frames - frames / 10, every: null);
            monkey.Home();
            end = Memory.Now();
            endCensus = Census();
        }
        catch (Exception e)
        {
            fault = e.ToString();
        }
        Console.WriteLine($"{scene}: seed {monkeySeed}, {monkey?.Actions} actions, {monkey?.Deletes} confirmed deletes, {ledger.Trashed} originals in the trash, {clock.Elapsed.TotalSeconds:0} s");
        Console.WriteLine($"{scene}: after warm-up {warm}, at the end {end}");
        var grown = endCensus.Select(c => (c.Key, Before: warmCensus.GetValueOrDefault(c.Key), After: c.Value))
            .Where(c => c.After != c.Before).OrderByDescending(c => Math.Abs(c.After - c.Before)).Take(12).ToList();
        Console.WriteLine($"{scene}: components alive {warmCensus.Values.Sum()} after warm-up, {endCensus.Values.Sum()} at the end"
            + (grown.Count > 0 ? "; changed: " + string.Join(", ", grown.Select(c => $"{c.Key} {c.Before}->{c.After}")) : ""));
        if (fault is not null) Console.WriteLine($"{scene}: FAULT {fault}");
        var growth = (double Before, double After) => Before > 0 ? (After - Before) * 100 / Before : double.NaN;
        return
        [
            new Target($"{scene} monkey: faults in {frames:N0} frames (seed {monkeySeed})", fault is null ? 0 : 1, 0, "count"),
            new Target($"{scene} monkey: managed heap growth after warm-up", fault is null ? growth(warm.Heap, end.Heap) : double.NaN, 10, "%"),
            new Target($"{scene} monkey: texture memory growth after warm-up", fault is null ? growth(Math.Max(warm.Textures, 1 << 20), end.Textures) : double.NaN, 10, "%"),
        ];
    }
}
