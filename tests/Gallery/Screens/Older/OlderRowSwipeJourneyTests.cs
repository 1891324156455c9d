using System.Numerics;
using GalleryApp;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>Sideways swipes and drags over a window's rows: six tiles fit a row, so no row moves and every tile stays where a press finds it.</summary>
public sealed class OlderRowSwipeJourneyTests : OlderJourneyTests
{
    /// <summary>Swipes the trackpad both ways over each row and drags across it, then checks that every tile still sits in its column.</summary>
    void SwipeEveryRow(Component window, float[] columns)
    {
        var app = gallery.App;
        foreach (var first in OlderJourney.Tiles(window).Where(t => t.indexInList % OlderLook.Columns == 0).Select(t => t.indexInList).ToList())
        {
            var at = app.ScreenPoint(OlderJourney.Tile(window, first).SceneObject);
            app.MouseMove(at);
            app.Frames(2);
            app.Swipe(SwipeDirection.Left, 3);
            app.Step(0.5);
            InColumns(window, columns, $"after swipes to the left over the row of tile {first}");
            app.Swipe(SwipeDirection.Right, 2);
            app.Swipe(SwipeDirection.Left, 1);
            app.Drag(at, at - new Vector2(300, 0));
            app.Step(0.5);
            InColumns(window, columns, $"after swipes and a drag over the row of tile {first}");
        }
    }

    void InColumns(Component window, float[] columns, string when)
    {
        foreach (var tile in OlderJourney.Tiles(window))
        {
            var x = gallery.App.ScreenPoint(tile.SceneObject).X;
            Assert.True(MathF.Abs(x - columns[tile.indexInList % OlderLook.Columns]) < 1,
                $"{when}: tile {tile.indexInList} at x = {x:0}, its column at {columns[tile.indexInList % OlderLook.Columns]:0}");
        }
    }

    [Fact]
    public void Sideways_swipes_move_no_row_so_a_press_opens_the_tile_under_the_pointer_in_every_window_it_comes_to()
    {
        gallery.Pictures(16, "home");
        gallery.Pictures(3, "trips", first: 16);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 19);
        var columns = OlderJourney.Tiles(OlderJourney.AllFiles).Take(OlderLook.Columns).Select(t => app.ScreenPoint(t.SceneObject).X).ToArray();
        SwipeEveryRow(OlderJourney.AllFiles, columns);

        gallery.OpenFolder("home", 16);
        InColumns(OlderJourney.FolderMedia, columns, "in a folder opened after all files");
        SwipeEveryRow(OlderJourney.FolderMedia, columns);

        // The same row views come back for a shorter folder and for the first one again.
        app.Back();
        app.Step(0.5);
        gallery.OpenFolder("trips", 3);
        InColumns(OlderJourney.FolderMedia, columns, "in a shorter folder");
        app.Back();
        app.Step(0.5);
        gallery.OpenFolder("home", 16);
        InColumns(OlderJourney.FolderMedia, columns, "in the first folder again");

        gallery.Press(OlderJourney.Tile(OlderJourney.FolderMedia, 12).SceneObject);
        app.Step(1.5);
        Assert.Equal(GalleryUIManager.WindowsEnum.CarousalView, OlderJourney.Shell.currentWindow);
        var view = GalleryFlowManager.Existing!.collectionView!;
        var centre = view.m_cells.OfType<QuadCell>().Single(t => t.Index == view.GetLayoutReference()!.CurrentIndex);
        Assert.Equal("photo-003.jpg", centre.GetCellData()!.mediaData!.name);
    }
}
