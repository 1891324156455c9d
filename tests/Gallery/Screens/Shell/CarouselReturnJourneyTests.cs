using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>The wheel scrolls the grid; a tile opens the carousel there, the arrow keys step it, and back returns to the same place.</summary>
public sealed class CarouselReturnJourneyTests : GalleryJourneyTests
{
    static UICollectionView View => GalleryCarousalViewMediator.Existing!.collectionView!;

    [Fact]
    public void Back_from_the_carousel_returns_to_the_same_place_in_the_grid()
    {
        gallery.Pictures(60);
        var app = gallery.Start();
        var all = GalleryJourney.Shell.allFiles!;
        var grid = all.gridView!.gridView!;
        gallery.UntilShown(all, 14);

        app.MouseMove(app.ScreenPoint(grid));
        app.Wheel(new System.Numerics.Vector2(0, -3));
        app.Frames(3);
        Assert.True(grid.Position > 0.5, $"the wheel moved the grid to {grid.Position}");
        var position = grid.Position;
        gallery.UntilShown(all, 14);
        var tile = GalleryJourney.Tiles(all).First(t => t.Index >= 14 && t.IsLoaded);
        var index = tile.Index;
        var name = GalleryFetchService.Instance.ReceivedMediaAt(index)!.name;

        gallery.Press(tile.SceneObject);
        Assert.Equal(Constants.WindowsEnum.CarousalView, GalleryJourney.Shell.currentWindow);
        // The view dips to black with the loader up, and both are gone once the carousel shows.
        var carousel = GalleryCarousalViewMediator.Existing!;
        Assert.InRange(carousel.Fader!.GetComponent<Image>()!.Color.A, 0.8f, 1);
        Assert.True(carousel.GlobalLoadingCanvas!.ActiveSelf);
        app.Step(2);
        Assert.Equal(0, carousel.Fader!.GetComponent<Image>()!.Color.A);
        Assert.False(carousel.GlobalLoadingCanvas!.ActiveSelf);
        Assert.Equal(index, View.GetLayoutReference()!.CurrentIndex);
        app.Press(Key.RightArrow);
        app.Step(1.5);
        Assert.Equal(1, Math.Abs(View.GetLayoutReference()!.CurrentIndex - index));
        app.Press(Key.LeftArrow);
        app.Step(1.5);
        Assert.Equal(index, View.GetLayoutReference()!.CurrentIndex);

        app.Back();
        app.Step(2);
        Assert.Equal(Constants.WindowsEnum.AllFiles, GalleryJourney.Shell.currentWindow);
        Assert.Null(GalleryCarousalViewMediator.Existing!.carousalViewInstance);
        Assert.Equal(position, grid.Position, 3);
        gallery.UntilShown(all, 14);
        Assert.Equal(name, GalleryFetchService.Instance.ReceivedMediaAt(GalleryJourney.Tile(all, index).Index)!.name);
        Assert.Equal(1, GalleryMediatorAlpha());
    }

    [Fact]
    public void A_second_select_while_the_carousel_opens_still_lets_back_return_to_the_grid()
    {
        var (app, all) = gallery.StartShown(20, 8);
        var tiles = GalleryJourney.Tiles(all).Where(t => t.Index >= 0 && t.IsLoaded).Take(2).ToArray();

        // A gaze or a second press selects a tile the opening carousel does not cover yet.
        gallery.Press(tiles[0].SceneObject);
        tiles[1].OnSelectClicked(null!);
        app.Step(2);
        Assert.Equal(Constants.WindowsEnum.AllFiles, GalleryJourney.Shell.previousWindow);

        app.Back();
        app.Step(2);
        Assert.Equal(Constants.WindowsEnum.AllFiles, GalleryJourney.Shell.currentWindow);
        Assert.Null(GalleryCarousalViewMediator.Existing!.collectionView);
    }

    [Fact]
    public void A_delete_the_library_confirms_after_back_left_the_carousel_leaves_the_grid_shown_without_it()
    {
        var (app, all) = DeleteAnsweredLateThenBack();
        Assert.Null(GalleryCarousalViewMediator.Existing!.carousalViewInstance);
        Assert.True(File.Exists(gallery.Folder["photo-03.jpg"]), "the library answered while held");
        app.ServicesHeld = false;
        app.UntilDone(() => !File.Exists(gallery.Folder["photo-03.jpg"]), 30, "the file to go");
        app.Step(2);

        Assert.Equal(Constants.WindowsEnum.AllFiles, GalleryJourney.Shell.currentWindow);
        Assert.Null(GalleryCarousalViewMediator.Existing!.carousalViewInstance);
        Assert.Equal(1, GalleryMediatorAlpha());
        gallery.UntilShown(all, 5);
        var names = GalleryJourney.Tiles(all).Select(t => GalleryFetchService.Instance.ReceivedMediaAt(t.Index)!.name).Order().ToArray();
        Assert.Equal(["photo-00.jpg", "photo-01.jpg", "photo-02.jpg", "photo-04.jpg", "photo-05.jpg"], names);
    }

    [Fact]
    public void A_carousel_opened_while_a_delete_waits_stays_where_it_is_and_refuses_a_second_delete_meanwhile()
    {
        var (app, all) = DeleteAnsweredLateThenBack();
        GalleryJourney.Tile(all, 4).OnSelectClicked(null!);
        app.Step(1);
        var carousel = GalleryCarousalViewMediator.Existing!.carousalViewInstance;
        var second = Centre();
        Assert.Equal("photo-01.jpg", second.GetCellData()!.mediaData!.name);
        second.OnDeleteButton(true);
        var again = second.deletePopUp!.GetComponent<DeletePopUp>()!;
        again.OnDeleteConfirmation();
        app.Step(0.5);
        Assert.False(again.SceneObject.ActiveSelf, "the second question stays up");
        Assert.False(GalleryCarousalViewMediator.Existing.PopupInCoverFlow);
        app.Label("Couldn't delete");

        app.ServicesHeld = false;
        app.UntilDone(() => !File.Exists(gallery.Folder["photo-03.jpg"]), 30, "the first file to go");
        app.Step(2);
        Assert.True(File.Exists(gallery.Folder["photo-01.jpg"]), "the second delete went ahead");
        Assert.Same(carousel, GalleryCarousalViewMediator.Existing.carousalViewInstance);
        Assert.Equal("photo-01.jpg", Centre().GetCellData()!.mediaData!.name);
    }

    [Fact]
    public void Details_opened_as_the_carousel_opens_lie_over_its_loader_which_lies_over_the_veil()
    {
        var (app, all) = gallery.StartShown(12, 12);
        gallery.Press(GalleryJourney.Tile(all, 3).SceneObject);
        var carousel = GalleryCarousalViewMediator.Existing!;
        // The first frames: the loader's label shows on the black veil.
        Assert.True(carousel.GlobalLoadingCanvas!.ActiveSelf);
        Assert.True(DrawnBefore(app, "Veil", "Global loader"), "the veil is drawn over the loader");

        // Details at once, and looked at while the carousel still fades in with the loader up.
        app.Step(0.1);
        var centre = Centre();
        var details = centre.showDetailsButton!.SceneObject;
        Assert.True(details.ActiveInHierarchy, "the details button is hidden");
        app.Click(app.ScreenPoint(details));
        app.Step(0.4);
        Assert.True(centre.detailsPopUp!.ActiveSelf, "the click on details was lost");
        Assert.True(carousel.GlobalLoadingCanvas!.ActiveSelf);
        Assert.True(DrawnBefore(app, "Global loader", "Collection view"), "the loader's label is drawn over the details card");
    }

    /// <summary>Whether the last frame drew every batch of the canvas <paramref name="under"/> before any of the canvas <paramref name="over"/>, both drawn.</summary>
    static bool DrawnBefore(TestApp app, string under, string over)
    {
        var meshes = app.Device.Draws.Select(static d => d.Mesh?.Name).ToList();
        var last = meshes.LastIndexOf(under + " canvas");
        var first = meshes.IndexOf(over + " canvas");
        Assert.True(last >= 0 && first >= 0, $"{under} drawn: {last >= 0}, {over} drawn: {first >= 0}");
        return last < first;
    }

    /// <summary>
    /// Six photos, the carousel at photo-03 and Yes on its delete; then the library's answers are held, as a busy library
    /// holds them, and Back is pressed twice: the first clears the question's popup state, the second leaves the carousel.
    /// Pointer and keys come through the held service too, so while it is held they are handed over as the input manager
    /// hands them.
    /// </summary>
    (TestApp App, MediaManager All) DeleteAnsweredLateThenBack()
    {
        var (app, all) = gallery.StartShown(6, 6);
        gallery.Press(GalleryJourney.Tile(all, 2).SceneObject);
        app.Step(2);
        var centre = Centre();
        Assert.Equal("photo-03.jpg", centre.GetCellData()!.mediaData!.name);
        app.UntilPictured(centre, centre.deleteButton!.SceneObject);
        gallery.Press(centre.deleteButton!.SceneObject);
        var question = centre.deletePopUp!.GetComponent<DeletePopUp>()!;
        app.Click(app.ScreenPoint(question.yesButton!.SceneObject));
        for (var i = 0; i < 10 && !question.waiting; i++) app.Frame();
        Assert.True(question.waiting, "Yes was not taken");
        app.ServicesHeld = true;
        GalleryInputMediator.Instance!.OnBackAction();
        GalleryInputMediator.Instance!.OnBackAction();
        app.Step(1);
        return (app, all);
    }

    static QuadCell Centre() =>
        View.m_cells.OfType<QuadCell>().Single(t => t.SceneObject.ActiveSelf && t.Index == View.GetLayoutReference()!.CurrentIndex);

    static float GalleryMediatorAlpha() => GalleryCarousalViewMediator.Existing!.GalleryHolder!.Alpha;
}
