using Vyx.Engine;
using Vyx.Gallery;

namespace Vyx.Benchmarks;

/// <summary>A session over a large library: scrolling past 5,000 thumbnails, stepping the carousel, opening it 200
/// times, and the last medium opened against the first.</summary>
internal static class Life
{
    const int Scrolled = 5000, Steps = 30, Openings = 200;

    public static IEnumerable<Target> Run(GalleryRun run, long resident)
    {
        var grid = GalleryRun.Grid;
        var texturesBefore = AssetMemory.AllocatedBytes;
        run.Point(grid.SceneObject);
        run.ClearTimes();
        Console.WriteLine("scrolling starts");
        var start = run.Seconds;
        long peakResident = 0;
        var goal = Math.Min(Scrolled, grid.ItemCount - 4 * grid.Columns);
        while (grid.Position * grid.Columns < goal)
        {
            run.Wheel(-1);
            run.Frames(2);
            if (run.Times.Count % 30 < 3) peakResident = Math.Max(peakResident, GalleryRun.ResidentBytes());
            if (run.Seconds - start > 300) throw new TimeoutException($"scrolled only to row {grid.Position:0}");
        }
        Console.WriteLine($"resident while scrolling: at most {peakResident / 1e6:0} MB");
        var scrolling = run.P99();
        var (scrollWaits, scrollReads) = (run.Waited(), run.ReadDisk());
        var scrollingCpu = run.CpuP99();
        // Texture memory: what the first tenth of the scrolling held at most against the most held at any time.
        var textures = run.Textures.ToArray();
        var early = textures.Take(Math.Max(1, textures.Length / 10)).Max();
        var peak = textures.Max();
        Console.WriteLine($"texture memory while scrolling: {early / 1048576.0:0.0} MiB early, {peak / 1048576.0:0.0} MiB at most, {textures[^1] / 1048576.0:0.0} MiB at the end");
        Console.WriteLine("scrolling: " + run.Slow(4));
        var scrolledFor = run.Seconds - start;
        // The tiles in view at the end show their thumbnails.
        run.Until(() => GalleryRun.Tiles.All(t => t.IsLoaded), 30, "the thumbnails where the scrolling stopped");

        var carousel = GalleryCarousalViewMediator.Existing!;
        run.Click(GalleryRun.WholeTiles()[0].SceneObject);
        run.Until(() => carousel.collectionView is not null, 10, "the carousel");
        run.Frames(90);
        run.ClearTimes();
        Console.WriteLine("stepping starts");
        for (var i = 0; i < Steps; i++)
        {
            run.Press(Key.RightArrow);
            run.Frames(40);
        }
        var stepping = run.P99();
        var (stepWaits, stepReads) = (run.Waited(), run.ReadDisk());
        var steppingCpu = run.CpuP99();
        Console.WriteLine("stepping: " + run.Slow(4));
        run.Press(Key.Escape);
        run.Until(() => carousel.carousalViewInstance is null && carousel.GalleryHolder!.Alpha >= 1, 10, "the grid again");

        run.Paced = false;
        for (var i = 0; i < Openings; i++)
        {
            var tiles = GalleryRun.WholeTiles();
            run.Click(tiles[i % tiles.Count].SceneObject);
            run.Until(() => carousel.collectionView is not null, 10, "the carousel");
            run.Frames(20);
            run.Press(Key.Escape);
            run.Until(() => carousel.carousalViewInstance is null && carousel.GalleryHolder!.Alpha >= 1, 10, "the grid again");
        }
        run.Paced = true;
        run.Frames(120);
        var after = Program.Settled(run);
        var texturesAfter = AssetMemory.AllocatedBytes;
        Console.WriteLine($"scrolled {grid.Position * grid.Columns:0} thumbnails in {scrolledFor:0.0} s; resident {resident / 1e6:0} MB, after {after / 1e6:0} MB; textures {texturesBefore / 1e6:0.0} MB, after {texturesAfter / 1e6:0.0} MB");

        var (first, firstCpu) = Opening(run, carousel, last: false);
        var (last, lastCpu) = Opening(run, carousel, last: true);
        Console.WriteLine($"opening: first {first:0.00} ms, last {last:0.00} ms of main-thread time; {firstCpu:0.00} and {lastCpu:0.00} ms of its processor time");
        return
        [
            new Target("gallery: main-thread time per frame, p99 while scrolling", scrolling, 4, "ms"),
            new Target("gallery: main-thread time per frame, p99 while stepping", stepping, 4, "ms"),
            // Nothing slow on the main thread: it never waits on a read, a lock or a worker, and never reads the disk.
            new Target("gallery: frames whose main thread waited, scrolling and stepping", scrollWaits + stepWaits, 0, "frames"),
            new Target("gallery: frames whose main thread read the disk, scrolling and stepping", scrollReads + stepReads, 0, "frames"),
            // The same frames' own processor time: on a shared machine the elapsed time above also holds the time
            // the system gave other processes while a frame ran.
            new Target("gallery: main-thread processor time per frame, p99 while scrolling", scrollingCpu, 4, "ms"),
            new Target("gallery: main-thread processor time per frame, p99 while stepping", steppingCpu, 4, "ms"),
            new Target($"gallery: texture memory while scrolling {Scrolled:N0} thumbnails, most over early", (double)peak / early, 1.25, "ratio"),
            new Target($"gallery: memory after {Scrolled:N0} thumbnails and {Openings} openings", (after - resident) * 100.0 / resident, 10, "%"),
            // Resident memory hides textures made and dropped without being destroyed until the collector runs, and
            // with a real device their copies stay for good: the run's own count of live texture memory shows them.
            new Target($"gallery: texture memory after {Scrolled:N0} thumbnails and {Openings} openings", (texturesAfter - texturesBefore) * 100.0 / texturesBefore, 10, "%"),
            new Target("gallery: opening the last of 100,000 over the first", last / first, 1.5, "ratio"),
        ];
    }

    /// <summary>Main-thread milliseconds from the press on the first or last tile until the carousel has opened and settled.</summary>
    static (double Ms, double Cpu) Opening(GalleryRun run, GalleryCarousalViewMediator carousel, bool last)
    {
        var grid = GalleryRun.Grid;
        grid.SetPosition(last ? grid.MaxPosition : 0);
        run.Frames(60);
        run.Until(() => GalleryRun.Tiles.All(t => t.IsLoaded), 30, "the thumbnails");
        var tile = last ? GalleryRun.WholeTiles()[^1] : GalleryRun.WholeTiles()[0];
        run.Point(tile.SceneObject);
        run.ClearTimes();
        run.Click(tile.SceneObject);
        run.Frames(60);
        var ms = run.Times.Sum();
        var cpu = run.Cpu.Sum();
        if (carousel.collectionView is null) throw new InvalidOperationException("the carousel did not open");
        run.Press(Key.Escape);
        run.Until(() => carousel.carousalViewInstance is null && carousel.GalleryHolder!.Alpha >= 1, 10, "the grid again");
        return (ms, cpu);
    }
}
