using Vyx.App;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Sturdy.Tests;

/// <summary>Damaged files of every kind in the gallery: indexed, shown as the error picture where they can't be
/// decoded, and stepped across in the carousel; nothing crashes or hangs.</summary>
public sealed class DamagedMediaTests
{
    [Fact]
    public void Damaged_files_show_the_error_picture_and_the_carousel_steps_across_them()
    {
        using var scratch = new MediaFolder();
        using var folder = new MediaFolder();
        var damaged = new DamagedMedia(scratch).Make(folder, DamagedMedia.Kinds.Length, seed: 5);
        var old = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        for (var i = 0; i < damaged.Count; i++) folder.Touch(damaged[i].Path, old.AddHours(i));
        // Two good pictures, newest of all, for the carousel to open on.
        for (var i = 0; i < 2; i++) folder.Touch(folder.Picture($"good-{i}.jpg", 80, 60), old.AddDays(30 + i));

        using var app = TestApp.Start(GalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        var library = app.Run.Require<MediaLibrary>();
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        // Every file with something in it is a medium; empty files are not.
        var expected = damaged.Count(d => new FileInfo(d.Path).Length > 0) + 2;
        Assert.Equal(expected, library.State.Count);

        var grid = GalleryMediator.Existing!.allFiles!.gridView!.gridView!;
        app.UntilDone(() => grid.ItemCount == expected, 30, "every medium in the grid");
        var seen = new Dictionary<string, bool>();
        for (var page = 0; page < 20 && seen.Count < expected; page++)
        {
            app.UntilDone(() => Tiles().All(c => c.IsLoaded), 60, "every tile in view to load or fail");
            foreach (var c in Tiles())
                seen[GalleryFetchService.Instance.ReceivedMediaAt(c.Index)!.name] = c.errorThumbnail!.ActiveSelf;
            app.MouseMove(app.ScreenPoint(grid.SceneObject));
            app.Wheel(new System.Numerics.Vector2(0, -3));
            app.Frames(20);
        }
        Assert.Equal(expected, seen.Count);
        Assert.False(seen["good-0.jpg"] || seen["good-1.jpg"], "a good picture shows the error picture");
        foreach (var (path, kind) in damaged.Where(d => DamagedMedia.Undecodable(d.Kind)))
            Assert.True(seen[Path.GetFileName(path)], $"{kind} shows no error picture");

        // From the newest picture the carousel steps over every damaged medium to the last.
        grid.SetPosition(0);
        app.Frames(30);
        app.UntilDone(() => Tiles().All(c => c.IsLoaded), 60, "the first tiles");
        var first = Tiles().Single(c => c.Index == 0);
        app.Click(app.ScreenPoint(first.SceneObject));
        app.Until(() => GalleryCarousalViewMediator.Existing!.collectionView is not null, 5, "the carousel");
        app.Step(1.5);
        var layout = GalleryCarousalViewMediator.Existing!.collectionView!.GetLayoutReference()!;
        for (var i = 1; i < expected; i++)
        {
            app.Press(Key.RightArrow);
            app.Step(1.1);
            Assert.Equal(i, layout.CurrentIndex);
        }
        app.Back();
        app.Step(1.5);
        Assert.Null(GalleryCarousalViewMediator.Existing!.carousalViewInstance);
    }

    static IEnumerable<Custom_Cell> Tiles() =>
        GalleryMediator.Existing!.allFiles!.gridView!.gridView!.Cells.OfType<Custom_Cell>().Where(c => c.Index >= 0 && c.SceneObject.ActiveSelf);
}
