using System.Numerics;
using Vyx.Engine;

namespace Vyx.Gallery.Tests;

/// <summary>With the controller off the head points: resting it on a tab, a folder, a tile or a carousel button presses it.</summary>
public sealed class GazeJourneyTests : GalleryJourneyTests
{
    static Custom_BucketCell? Trips() => GalleryJourney.Shell.collection!.gridView!.gridView!.Cells.OfType<Custom_BucketCell>()
        .SingleOrDefault(c => c.SceneObject.ActiveSelf && c.model?.bucketName == "trips");

    static Vector3 Middle(SceneObject thing)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)thing.Transform).GetWorldCorners(corners);
        return (corners[0] + corners[2]) / 2;
    }

    static UICollectionView View => GalleryCarousalViewMediator.Existing!.collectionView!;

    [Fact]
    public void A_dwell_switches_tabs_opens_a_folder_and_a_tile_and_steps_the_carousel()
    {
        gallery.Pictures(4, "trips");
        gallery.Pictures(8, firstDay: 10);
        var app = gallery.Start();
        var shell = GalleryJourney.Shell;
        gallery.UntilShown(shell.allFiles!, 12);
        app.Press(Key.F4);
        app.Step(1.5);

        app.Dwell(shell.HUD!.collectionButton!.SceneObject);
        Assert.Equal(Constants.WindowsEnum.Collection, shell.currentWindow);
        app.UntilDone(() => Trips() is { loaderCell.ActiveSelf: false }, 60, "the folder's picture");
        app.Until(() => !shell.inputBlocker!.ActiveSelf, 5, "the cover lifted");
        app.Dwell(Trips()!.SceneObject);
        Assert.Equal(Constants.WindowsEnum.MediaInCollection, shell.currentWindow);
        Assert.Equal("trips", shell.HUD.titleText!.Text);
        app.Dwell(shell.backButtonRef!.SceneObject);
        Assert.Equal(Constants.WindowsEnum.Collection, shell.currentWindow);
        app.Step(1);
        app.Dwell(shell.HUD.allFileButton!.SceneObject);
        Assert.Equal(Constants.WindowsEnum.AllFiles, shell.currentWindow);
        gallery.UntilShown(shell.allFiles!, 12);
        app.Until(() => !shell.inputBlocker!.ActiveSelf, 5, "the cover lifted");

        // A glance shorter than the dwell presses nothing; staying on to 1.5 s opens the tile.
        var tile = GalleryJourney.Tile(shell.allFiles!, 5);
        var name = GalleryFetchService.Instance.ReceivedMediaAt(tile.Index)!.name;
        app.Dwell(tile.SceneObject, 1.1);
        Assert.Equal(Constants.WindowsEnum.AllFiles, shell.currentWindow);
        app.Step(0.5);
        Assert.Equal(Constants.WindowsEnum.CarousalView, shell.currentWindow);
        app.Step(2);
        Assert.Equal(5, View.GetLayoutReference()!.CurrentIndex);
        Assert.Equal(name, View.m_cells.OfType<QuadCell>().Single(t => t.Index == 5).GetCellData()!.mediaData!.name);

        app.Dwell(View.rightButton!);
        app.Step(1.2);
        Assert.Equal(6, View.GetLayoutReference()!.CurrentIndex);

        // Once the controls have hidden, resting on the photo brings them back, and the back button leaves.
        var centre = View.m_cells.OfType<QuadCell>().Single(t => t.Index == 6);
        app.LookAt(Middle(centre.imageFocusButton!));
        app.Until(() => !centre.new_BackButton!.ActiveSelf, 6, "the controls hidden");
        app.Until(() => centre.new_BackButton!.ActiveSelf, 4, "the controls back after a dwell on the photo");
        // Staring on at the photo lets them hide again and brings them back no more, until the gaze returns.
        app.Until(() => !centre.new_BackButton!.ActiveSelf, 4, "the controls hidden again");
        app.Step(2.5);
        Assert.False(centre.new_BackButton!.ActiveSelf);
        var photo = Middle(centre.imageFocusButton!);
        app.LookAt(photo + new Vector3(0, 3, 0));
        app.Step(0.5);
        app.LookAt(photo);
        app.Until(() => centre.new_BackButton!.ActiveSelf, 2, "the controls back when the gaze returns");
        // The gaze source presses the photo on the three frames after its dwell.
        app.Frames(4);
        Assert.True(centre.new_BackButton!.ActiveSelf);
        app.Dwell(centre.new_BackButton!);
        app.Step(1);
        Assert.Equal(Constants.WindowsEnum.AllFiles, shell.currentWindow);
    }
}
