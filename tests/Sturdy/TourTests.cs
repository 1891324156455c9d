using Vyx.App;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Sturdy.Tests;

/// <summary>The gallery's tour where the newest file, in the fullest folder, shows the error picture: a tile that
/// opens nothing when pressed, as a file removed behind the library's back or a damaged one does.</summary>
public sealed class TourTests
{
    [Fact]
    public void A_first_tile_with_the_error_picture_is_passed_over_for_the_first_that_opens()
    {
        using var folder = new MediaFolder();
        MonkeyLibrary.Fill(folder, pictures: 13, clips: 1);
        // The top folder holds the most files once this one joins it, and it is the newest of all.
        folder.Touch(folder.Bytes("damaged.jpg", [0xFF, 0xD8, 0xFF, 0xE0, 9, 9, 9]), new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        var ledger = new Ledger(folder.Root);
        using var app = TestApp.Start(GalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        var library = app.Run.Require<MediaLibrary>();
        Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        var grid = GalleryMediator.Existing!.allFiles!.gridView!.gridView!;
        app.UntilDone(() => grid.Cells.OfType<Custom_Cell>().Any(c => c.Index == 0 && c.SceneObject.ActiveSelf && c.errorThumbnail!.ActiveSelf), 60,
            "the damaged file's error picture on the first tile");

        var tour = new Tour(app);
        tour.Visit();

        Assert.Contains("tap tile 1 of all files", tour.Steps);
        Assert.Contains("tap tile 1 of the folder", tour.Steps);
        Assert.Contains(tour.Steps, s => s.StartsWith($"tap folder {System.IO.Path.GetFileName(folder.Root)} (", StringComparison.Ordinal));
        Assert.True(tour.Steps.Count(s => s == "tap Details") >= 2, string.Join(", ", tour.Steps));
        Assert.Empty(ledger.Check(library.Trash.Folder));
        Assert.Equal(17, library.State.Count);
    }
}
