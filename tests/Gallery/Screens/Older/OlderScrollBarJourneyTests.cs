using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>The scroll bars: dragging the all-files handle moves through the rows, as far as the bar is dragged; the folder list's handle stays on its track.</summary>
public sealed class OlderScrollBarJourneyTests : OlderJourneyTests
{
    /// <summary>The window over 90 pictures, settled at the top: its scroll bar and the rows it moves.</summary>
    (TestApp App, Scrollbar Bar, ScrollRect Rows) Ninety()
    {
        gallery.Pictures(90, size: 16);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 12);
        app.Step(1);
        var bar = OlderJourney.AllFiles.ScrollBar!.GetComponent<Scrollbar>()!;
        return (app, bar, OlderJourney.AllFiles.SceneObject.GetComponentsInChildren<ScrollRect>().Single(s => s.VerticalScrollbar == bar));
    }

    [Fact]
    public void Dragging_the_handle_down_and_back_up_scrolls_the_rows()
    {
        var (app, bar, rows) = Ninety();
        var top = rows.Content!.AnchoredPosition.Y;
        Assert.True(bar.Value > 0.99f, $"the bar starts at the top: {bar.Value}");

        // From the handle at the top to as far below the track's middle: the bottom of the track.
        var track = app.ScreenPoint(bar.SceneObject);
        var handle = app.ScreenPoint(bar.HandleRect!.SceneObject);
        app.Drag(handle, new Vector2(handle.X, 2 * track.Y - handle.Y), steps: 16);
        app.Step(0.5);
        Assert.True(bar.Value < 0.1f, $"the handle did not reach the bottom: {bar.Value}");
        Assert.True(rows.Content.AnchoredPosition.Y > top + 200, $"the rows did not move: {top} -> {rows.Content.AnchoredPosition.Y}");
        Assert.Contains(OlderJourney.Tiles(OlderJourney.AllFiles), t => t.indexInList >= 84);

        var back = app.ScreenPoint(bar.HandleRect.SceneObject);
        app.Drag(back, handle, steps: 16);
        app.Step(0.5);
        Assert.True(bar.Value > 0.9f, $"the handle did not come back up: {bar.Value}");
        Assert.Contains(OlderJourney.Tiles(OlderJourney.AllFiles), t => t.indexInList == 0);
    }

    [Fact]
    public void The_wheel_over_the_rows_moves_them_as_a_desktop_list_does_down_then_back_up()
    {
        var (app, bar, rows) = Ninety();
        var top = rows.Content!.AnchoredPosition.Y;
        app.MouseMove(app.ScreenPoint(OlderJourney.Tile(OlderJourney.AllFiles, 7)));
        // Toward the user: the content moves up, the later rows come into view.
        for (var i = 0; i < 3; i++) app.Wheel(new Vector2(0, -1));
        app.Step(1);
        var down = rows.Content.AnchoredPosition.Y;
        Assert.True(down > top + 100, $"wheel down moved the rows from {top} to {down}");
        Assert.Contains(OlderJourney.Tiles(OlderJourney.AllFiles), t => t.indexInList >= 30);
        // Away from the user: back toward the top.
        app.Wheel(new Vector2(0, 1));
        app.Step(1);
        Assert.True(rows.Content.AnchoredPosition.Y < down - 50, $"wheel up moved the rows from {down} to {rows.Content.AnchoredPosition.Y}");
    }

    [Fact]
    public void The_folder_lists_handle_stays_on_its_track_after_a_folder_was_opened_and_left()
    {
        gallery.Pictures(3, "trips", size: 16);
        gallery.Pictures(2, "home", first: 3, size: 16);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 5);
        app.Click("Folders");
        var shell = OlderJourney.Shell;
        var folders = shell.GetCollectionsWindowRef()!;
        var bar = shell.collectionScrollBar!.GetComponent<Scrollbar>()!;
        void UntilListed() => app.UntilDone(() => shell.currentWindow == GalleryApp.GalleryUIManager.WindowsEnum.Collection && bar.SceneObject.ActiveInHierarchy
            && !shell.loadingScreen!.ActiveSelf && folders.GetComponentsInChildren<GalleryApp.GalleryFolderUI>().Count(f => f.SceneObject.ActiveSelf) == 2, 30, "the folder list");
        // Both folders fit: the handle covers the whole track.
        void OnTrack(string when)
        {
            var handle = app.ScreenPoint(bar.HandleRect!.SceneObject);
            var track = app.ScreenPoint(bar.SceneObject);
            Assert.True(Vector2.Distance(handle, track) < 1, $"{when}: the handle is at {handle}, its track at {track}");
        }
        UntilListed();
        app.Step(1);
        OnTrack("first shown");

        gallery.Press(folders.GetComponentsInChildren<GalleryApp.GalleryFolderUI>().Single(f => f.SceneObject.ActiveSelf && f.data?.bucketName == "trips").SceneObject);
        app.Step(0.5);
        gallery.UntilShown(OlderJourney.FolderMedia, 3);
        app.Back();
        UntilListed();
        app.Step(1);
        OnTrack("back from the folder");
    }
}
