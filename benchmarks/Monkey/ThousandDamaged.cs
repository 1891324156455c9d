/*
 * Builds a folder of damaged files plus two good pictures, opens it in the gallery through the
 * test harness and measures how it copes. The phases depend on each other: the library must finish
 * its scan, then the grid is paged down with the wheel, then the first tile is clicked to open the
 * carousel. An exception in any phase ends the rest and becomes the fault, and the results
 * gathered so far are still returned as targets.
 */
using System.Diagnostics;
using System.Numerics;
using Vyx.App;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using Vyx.Sturdy;

namespace Vyx.Benchmarks;

/// <summary>A thousand damaged files in the gallery: all indexed, every tile resolved to a picture or the error picture,
/// the carousel stepping across them, and how long each took.</summary>
internal static class ThousandDamaged
{
    const int Steps = 200;

    public static IEnumerable<Target> Run(int count)
    {
        using var scratch = new MediaFolder();
        using var folder = new MediaFolder();
        var damaged = new DamagedMedia(scratch).Make(folder, count, seed: 17);
        var old = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        for (var i = 0; i < damaged.Count; i++) folder.Touch(damaged[i].Path, old.AddMinutes(i));
        for (var i = 0; i < 2; i++) folder.Touch(folder.Picture($"good-{i}.jpg", 80, 60), old.AddDays(30 + i));
        // Empty files are left out of the expected count, and the 2 are the good pictures; the
        // scan must match this number exactly or the run faults.
        var expected = damaged.Count(d => new FileInfo(d.Path).Length > 0) + 2;

        var clock = Stopwatch.StartNew();
        string? fault = null;
        // Unresolved tiles and missed steps start at their worst, so a fault before their phase
        // reports them all as failed.
        double indexed = 0, resolved = 0, unresolved = expected, missingErrors = 0, stepsMissed = Steps;
        try
        {
            using var app = TestApp.Start(GalleryScene.Name, new AppSettings { Folders = [folder.Root] });
            app.LogLimit = 20_000;
            var library = app.Run.Require<MediaLibrary>();
            if (!library.WaitIdle(TimeSpan.FromSeconds(300))) throw new TimeoutException("the first scan did not finish");
            indexed = clock.Elapsed.TotalSeconds;
            if (library.State.Count != expected) throw new InvalidOperationException($"indexed {library.State.Count} of {expected}");

            var grid = GalleryMediator.Existing!.allFiles!.gridView!.gridView!;
            app.UntilDone(() => grid.ItemCount == expected, 60, "every medium in the grid");
            var seen = new Dictionary<string, bool>();
            app.MouseMove(app.ScreenPoint(grid.SceneObject));
            // Keyed by file name, so a tile still in view after a scroll counts once; the page
            // limit ends the loop if some never appear.
            for (var page = 0; page < 2000 && seen.Count < expected; page++)
            {
                app.UntilDone(() => Tiles().All(c => c.IsLoaded), 60, "every tile in view to load or fail");
                foreach (var c in Tiles()) seen[GalleryFetchService.Instance.ReceivedMediaAt(c.Index)!.name] = c.errorThumbnail!.ActiveSelf;
                app.Wheel(new Vector2(0, -3));
                app.Frames(10);
            }
            resolved = clock.Elapsed.TotalSeconds - indexed;
            unresolved = expected - seen.Count;
            // An undecodable file whose tile was never seen counts here too, since a missing key
            // reads as false.
            missingErrors = damaged.Count(d => DamagedMedia.Undecodable(d.Kind) && !seen.GetValueOrDefault(Path.GetFileName(d.Path)));

            grid.SetPosition(0);
            app.Frames(30);
            app.UntilDone(() => Tiles().All(c => c.IsLoaded), 60, "the first tiles");
            app.Click(app.ScreenPoint(Tiles().Single(c => c.Index == 0).SceneObject));
            app.Until(() => GalleryCarousalViewMediator.Existing!.collectionView is not null, 5, "the carousel");
            app.Step(1.5);
            var layout = GalleryCarousalViewMediator.Existing!.collectionView!.GetLayoutReference()!;
            stepsMissed = 0;
            // The carousel opened on index 0, so press i must land on i. Misses accumulate: if
            // press 5 alone is lost, steps 5 to 200 all differ, which gives 196.
            for (var i = 1; i <= Steps; i++)
            {
                app.Press(Key.RightArrow);
                app.Step(1.1);
                if (layout.CurrentIndex != i) stepsMissed++;
            }
        }
        catch (Exception e)
        {
            fault = e.ToString();
            Console.WriteLine($"damaged: FAULT {fault}");
        }
        Console.WriteLine($"damaged: {expected} media indexed in {indexed:0.0} s, tiles resolved in {resolved:0.0} s, {unresolved} unresolved, {missingErrors} undecodable without the error picture, {stepsMissed} of {Steps} carousel steps missed");
        return
        [
            new Target($"{count:N0} damaged files: crashes and hangs", fault is null ? 0 : 1, 0, "count"),
            new Target($"{count:N0} damaged files: tiles never resolved", unresolved, 0, "count"),
            new Target($"{count:N0} damaged files: undecodable without the error picture", missingErrors, 0, "count"),
            new Target($"{count:N0} damaged files: carousel steps missed of {Steps}", stepsMissed, 0, "count"),
            new Target($"{count:N0} damaged files: first indexing", fault is null ? indexed : double.NaN, 30, "s"),
        ];
    }

    /// <summary>
    /// Evaluated anew on each call, so the waits see the grid's current cells.
    /// </summary>
    static IEnumerable<Custom_Cell> Tiles() =>
        GalleryMediator.Existing!.allFiles!.gridView!.gridView!.Cells.OfType<Custom_Cell>().Where(c => c.Index >= 0 && c.SceneObject.ActiveSelf);
}
