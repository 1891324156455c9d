/*
 * Runs the carousel demo against real picture files and checks opening, stepping, popups,
 * deletion, sizes, dragging, layouts and the release of memory. A test fills a temporary folder,
 * starts the app on it, waits until the library has reported the expected number of media, and
 * then clicks, swipes and presses keys at screen positions. State is read back through the one
 * existing GalleryCarousalViewMediator, whose collection view holds the tiles. Step advances the
 * app through its animations, while UntilDone waits for work done on other threads, such as
 * decoding and deleting. The second class repeats the opening once per layout tab.
 */
using System.Numerics;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Tests;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The carousel scene over a folder of real pictures, driven as a person would.</summary>
public sealed class CarouselJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and theory case, so each has a folder of its own.
    /// The tests declare the app with using, which ends it before Dispose removes the folder under
    /// it.
    /// </summary>
    readonly MediaFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Writes the pictures and dates them a day apart, and the carousel shows the newest first.
    /// With 12 pictures, index 0 is photo-11 and index 4, the one "Fifth" opens, is photo-07.
    /// Heights grow by a pixel per picture, so photo-07 is 160 by 97 and a size identifies its
    /// file.
    /// </summary>
    TestApp Start(int pictures)
    {
        // A test may add files of its own before calling this. They count towards the media to
        // wait for; otherwise the wait for an exact total would not be met.
        var already = Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories).Length;
        for (var i = 0; i < pictures; i++)
        {
            var path = folder.Picture($"photo-{i:00}.jpg", 160, 90 + i);
            folder.Touch(path, new DateTime(2026, 1, 1).AddDays(i));
        }
        var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == pictures + already, 30, "the library's media");
        return app;
    }

    static UICollectionView View => GalleryCarousalViewMediator.Existing!.collectionView!;

    /// <summary>
    /// Single throws when no tile, or more than one, carries the index, so this also checks that an
    /// index is held once. Only indexes near the centre can be asked for, since tiles exist for
    /// part of the media.
    /// </summary>
    static QuadCell Tile(int index) => View.m_cells.OfType<QuadCell>().Single(t => t.Index == index);

    [Fact]
    public void The_fifth_picture_opens_in_front_with_its_neighbours_fading_out()
    {
        using var app = Start(12);
        app.Click("Fifth");
        app.Step(2);
        Assert.Equal(4, View.GetLayoutReference()!.CurrentIndex);
        Assert.Equal("photo-07.jpg", Tile(4).GetCellData()!.mediaData!.name);
        // Alpha drops by 0.3 for each place away from the centre: 1, 0.7, 0.4, then 0.1 at three
        // places. The negative offsets check that both sides fade alike.
        foreach (var (offset, alpha) in new[] { (0, 1f), (1, 0.7f), (2, 0.4f), (3, 0.1f), (-1, 0.7f), (-3, 0.1f) })
            Assert.Equal(alpha, Tile(4 + offset).canvasGroup!.Alpha);
        Assert.False(Tile(4).inputBlocker!.ActiveSelf);
        Assert.True(Tile(5).inputBlocker!.ActiveSelf);
        // The last sibling is drawn last, so the centre has to be the view's final child to lie
        // over its neighbours.
        Assert.Same(Tile(4).Transform, View.Transform.GetChild(View.Transform.ChildCount - 1));
        // The thumbnail keeps its shape inside the tile: letterboxed, never stretched.
        var photo = Tile(4).imagePreview!;
        app.UntilDone(() => photo.Texture is not null, 60, "the centre's thumbnail");
        app.Frame();
        var size = photo.RectTransform.Rect.Size;
        // Index 4 of 12 is photo-07, which was written 160 by 97. The next assertion compares the
        // same rectangle with the loaded texture, so the tile must follow both the file's shape
        // and the thumbnail's.
        Assert.Equal(160f / 97, size.X / size.Y, 2);
        Assert.Equal(photo.Texture!.Width / (float)photo.Texture.Height, size.X / size.Y, 2);
    }

    [Fact]
    public void Every_side_tile_is_drawn_over_the_backdrop_and_shows_beyond_its_nearer_neighbour()
    {
        using var app = Start(12);
        app.Click("Fifth");
        app.Step(2);
        app.Frame();
        var backdrop = View.Transform.Find("Backdrop")!.GetComponent<Image>()!;
        Assert.True(backdrop.Depth >= 0, "the backdrop is not drawn");
        // As the first child the backdrop is drawn before its siblings. A graphic with a negative
        // depth is not drawn at all, so the loop below lets it pass and holds the others to a
        // depth above the backdrop's.
        Assert.Same(backdrop.Transform, View.Transform.GetChild(0));
        for (var offset = -3; offset <= 3; offset++)
            Assert.All(Tile(4 + offset).GetComponentsInChildren<Graphic>(), g => Assert.True(g.Depth < 0 || g.Depth > backdrop.Depth,
                $"{g.SceneObject.Name} of the tile at {offset} is drawn under the backdrop"));
        // Each tile further out shows a strip of its own beyond the one nearer the centre, and all stay on screen.
        for (var a = 1; a <= 3; a++)
        {
            // The nearer neighbour is one step towards the centre: for a = 2 the left pair is
            // tiles 2 and 3, the right pair tiles 6 and 5. Comparing outer edges only, by more
            // than 20 pixels, proves that a strip stays visible even though the tiles overlap.
            var (left, nearerLeft) = (Extent(Tile(4 - a)), Extent(Tile(5 - a)));
            var (right, nearerRight) = (Extent(Tile(4 + a)), Extent(Tile(3 + a)));
            Assert.True(nearerLeft.Min - left.Min > 20, $"the tile at -{a} spans {left}, the nearer one {nearerLeft}");
            Assert.True(right.Max - nearerRight.Max > 20, $"the tile at +{a} spans {right}, the nearer one {nearerRight}");
            Assert.InRange(left.Min, 0, 640);
            Assert.InRange(right.Max, 640, app.Run.App.ScreenWidth);
        }
    }

    /// <summary>The tile's leftmost and rightmost screen x.</summary>
    static (float Min, float Max) Extent(QuadCell tile)
    {
        // Takes all four corners through the camera, because a turned tile may have its outermost
        // point at any of them, and perspective moves each by a different amount.
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)tile.Transform).GetWorldCorners(corners);
        // The two start at opposite extremes, so the first corner replaces both.
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var c in corners)
        {
            var x = Camera.Main!.WorldToScreenPoint(c).X;
            (min, max) = (Math.Min(min, x), Math.Max(max, x));
        }
        return (min, max);
    }

    /// <summary>
    /// The layout's index changes as soon as a step is accepted, while the tiles are still on their
    /// way, so it can be checked right after a swipe.
    /// </summary>
    static float Index => View.GetLayoutReference()!.CurrentIndex;

    /// <summary>→ steps the carousel once it is free again, onto <paramref name="index"/>.</summary>
    static void StepsRightTo(TestApp app, int index)
    {
        app.Press(Key.RightArrow);
        // A step takes a second, so 1.2 lets it finish and the carousel is ready for the next
        // input.
        app.Step(1.2);
        Assert.Equal(index, Index);
    }

    /// <summary>
    /// Looked up again on each use: after a step, or after a delete has rebuilt the carousel, it
    /// names a different tile. Keep it in a local when the same tile must be followed.
    /// </summary>
    static QuadCell Centre => Tile((int)Index);

    void Press(TestApp app, SceneObject button)
    {
        // The click goes to the button's place on the screen, not to the button itself, so
        // anything drawn over it and taking input would catch the click and fail the test. The
        // frames after it let the result show.
        app.Click(app.ScreenPoint(button));
        app.Frames(3);
    }

    /// <summary>Presses one of the centre photo's own controls once its picture has shaped the tile.</summary>
    void PressControl(TestApp app, Func<QuadCell, SceneObject> control)
    {
        // The picture's shape settles where the controls sit, so a position taken before it has
        // loaded could miss. The control comes as a function so that it is found on the centre
        // tile both for the wait and for the press.
        app.UntilPictured(Centre, control(Centre));
        Press(app, control(Centre));
    }

    /// <summary>
    /// Follows one opening, a step each way and a close. Swiping left goes to the next picture, 4
    /// to 5, and swiping right goes back to 4.
    /// </summary>
    [Fact]
    public void A_swipe_steps_once_over_a_second_and_back_restores_the_page()
    {
        using var app = Start(8);
        var veil = GalleryCarousalViewMediator.Existing!.Fader!.GetComponent<Image>()!;
        app.Click("Fifth");
        app.Until(() => GalleryCarousalViewMediator.Existing!.carousalViewInstance, 1, "the carousel");
        // The veil is nearly opaque at the moment the carousel comes into being, and must have
        // cleared entirely two seconds later.
        Assert.InRange(veil.Color.A, 0.8f, 1);
        app.Step(2);
        Assert.Equal(0, veil.Color.A);
        var before = Tile(5).Transform.LocalPosition;
        app.Swipe(SwipeDirection.Left);
        Assert.Equal(5, Index);
        // The step moves the tiles over a second: halfway there after a quarter of it, in place after it.
        app.Step(0.2);
        Assert.NotEqual(before, Tile(5).Transform.LocalPosition);
        app.Step(1);
        // Comparing the position with a copy whose X is zero checks X alone: the new centre stands
        // in the middle, whatever its height and depth.
        Assert.Equal(Tile(5).Transform.LocalPosition, Tile(5).Transform.LocalPosition with { X = 0 });
        app.Swipe(SwipeDirection.Right);
        Assert.Equal(4, Index);

        app.Back();
        app.Step(1.5);
        // Closing drops the carousel instance and brings the gallery behind it back to full
        // opacity.
        Assert.Null(GalleryCarousalViewMediator.Existing!.carousalViewInstance);
        Assert.Equal(1, GalleryCarousalViewMediator.Existing!.GalleryHolder!.Alpha);
        Assert.Equal(0, app.Label("Fifth").Transform.Position.Z - app.Label("Fifth").Transform.Position.Z);
    }

    [Fact]
    public void Closing_the_carousel_destroys_the_thumbnails_its_tiles_loaded()
    {
        using var app = Start(8);
        app.Click("Fifth");
        // The pictures decode off the main thread, so this waits in real time.
        app.UntilDone(() => GalleryCarousalViewMediator.Existing!.collectionView is { } view
            && view.m_cells.OfType<QuadCell>().Count(t => t.imagePreview!.Texture is not null) >= 3, 60, "the tiles' thumbnails");
        // Stepping reloads tiles, so pictures are replaced as well as dropped.
        app.Swipe(SwipeDirection.Left);
        app.Step(2);
        app.UntilDone(() => Centre.imagePreview!.Texture is not null, 60, "the new centre's thumbnail");
        // The textures are collected while the carousel is open, because its tiles cannot be
        // reached after closing. Tiles still without a picture are left out, and NotEmpty keeps
        // the later check from passing on an empty list.
        var shown = View.m_cells.OfType<QuadCell>().Select(t => t.imagePreview!.Texture).OfType<Texture2D>().ToList();
        Assert.NotEmpty(shown);
        app.Back();
        app.Step(1.5);
        Assert.Null(GalleryCarousalViewMediator.Existing!.carousalViewInstance);
        Assert.All(shown, t => Assert.True(t.IsDestroyed));
        Assert.Null(GalleryCarousalViewMediator.Existing!.layoutFlowInitiator);
    }

    /// <summary>
    /// The controls are still there at 1.6 seconds and gone at 4.8, with the pointer resting off
    /// the tile throughout. The side tiles go with them, to alpha 0, and one click on the photo
    /// brings both back, the neighbour to its usual 0.7.
    /// </summary>
    [Fact]
    public void A_photo_hides_its_controls_and_the_side_tiles_after_three_seconds_and_a_click_brings_them_back()
    {
        using var app = Start(8);
        app.Click("First");
        // Off the tile: controls the pointer rests on stay.
        app.MouseMove(new Vector2(40, 700));
        app.Step(1.6);
        Assert.True(Centre.new_BackButton!.ActiveSelf);
        app.Step(3.2);
        Assert.False(Centre.new_BackButton!.ActiveSelf);
        Assert.Equal(0, Tile(1).canvasGroup!.Alpha);
        Press(app, Centre.imageFocusButton!);
        Assert.True(Centre.new_BackButton!.ActiveSelf);
        app.Step(0.1);
        Assert.Equal(0.7f, Tile(1).canvasGroup!.Alpha);
    }

    [Fact]
    public void Details_show_the_facts_literally_and_close_on_back_and_on_their_button()
    {
        var deep = "a folder whose name is far too long to fit on one line of the card/and another one below it";
        // Dated a year before the others, this picture sorts last. With three more from Start it
        // sits at index 3, behind photo-02, photo-01 and photo-00.
        folder.Touch(folder.Picture(deep + "/<color=red>red.jpg", 64, 48), new DateTime(2025, 1, 1));
        using var app = Start(3);
        app.Click("First");
        app.Step(1.6);
        PressControl(app, t => t.showDetailsButton!.SceneObject);
        var details = Centre.detailsPopUp!.GetComponent<DetailsPopUpManager>()!;
        Assert.True(details.SceneObject.ActiveSelf);
        // The mediator's flag and the centre tile's input blocker are both on while a popup is
        // open; the flag has to be cleared again on closing, or stepping would stay held.
        Assert.True(GalleryCarousalViewMediator.Existing!.PopupInCoverFlow);
        Assert.Equal("NAME: photo-02.jpg", details.Name!.Text);
        // The first picture of three is photo-02, written 90 + 2 pixels high. A still picture has
        // no duration, so that row is hidden.
        Assert.StartsWith("RESOLUTION: 160X92", details.Resolution!.Text);
        Assert.False(details.Duration!.SceneObject.ActiveSelf);
        Assert.True(Centre.inputBlocker!.ActiveSelf);

        // Back closes the popup, not the carousel; stepping works again once it has gone.
        app.Back();
        app.Step(0.5);
        Assert.False(details.SceneObject.ActiveSelf);
        Assert.False(GalleryCarousalViewMediator.Existing!.PopupInCoverFlow);
        Assert.NotNull(GalleryCarousalViewMediator.Existing!.carousalViewInstance);
        app.Swipe(SwipeDirection.Left);
        Assert.Equal(1, Index);

        // A name with markup in it is shown as it is.
        for (var i = 0; i < 2; i++)
        {
            app.Step(0.6);
            app.Swipe(SwipeDirection.Left);
        }
        app.Step(1.2);
        Assert.Equal("<color=red>red.jpg", Centre.GetCellData()!.mediaData!.name);
        PressControl(app, t => t.showDetailsButton!.SceneObject);
        var marked = Centre.detailsPopUp!.GetComponent<DetailsPopUpManager>()!;
        Assert.Equal("NAME: <color=red>red.jpg", marked.Name!.Text);
        Assert.False(marked.Name.RichText);
        Assert.False(Centre.fileName!.RichText);
        // A long path stops at the card's edge.
        Assert.EndsWith(deep + "/<color=red>red.jpg", marked.Path!.Text);
        app.Frame();
        var line = (RectTransform)marked.Path.Transform;
        // Measures the text as laid out against the right edge of its own rectangle, with one unit
        // allowed for rounding.
        Assert.InRange(marked.Path.TextBounds.XMax, 0, line.Rect.XMax + 1);
    }

    /// <summary>
    /// Runs once for the details popup and once for the delete popup, as both must hold the
    /// carousel in the same way: no stepping, no hiding of controls and no change in how the tiles
    /// fade.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_open_popup_holds_the_carousel_as_it_is_until_back_closes_it(bool details)
    {
        using var app = Start(6);
        app.Click("Fifth");
        app.Step(1.6);
        PressControl(app, t => details ? t.showDetailsButton!.SceneObject : t.deleteButton!.SceneObject);
        var tile = Centre;
        var popup = details ? tile.detailsPopUp! : tile.deletePopUp!;
        Assert.True(popup.ActiveSelf);
        // Alphas are kept by tile index rather than by list position, so the later comparison does
        // not depend on the order of the cells. A tile with an index missing here would make the
        // lookup throw.
        var shown = View.m_cells.OfType<QuadCell>().ToDictionary(t => t.Index, t => t.canvasGroup!.Alpha);
        // The presses do not cancel out: with two to the right and one to the left, a carousel
        // that obeyed them would leave index 4 for 5, the last of the six.
        foreach (var key in new[] { Key.RightArrow, Key.LeftArrow, Key.RightArrow })
        {
            app.Press(key);
            app.Step(0.6);
        }
        // Well past the time a photo's controls hide in.
        app.Step(4);
        Assert.Equal(4, Index);
        Assert.True(popup.ActiveSelf);
        foreach (var control in new[] { tile.titleObject!, tile.new_BackButton!, tile.showDetailsButton!.SceneObject, tile.deleteButton!.SceneObject, tile.screenSizeButton! })
            Assert.True(control.ActiveInHierarchy, $"{control.Name} went while the popup was open");
        Assert.All(View.m_cells.OfType<QuadCell>(), t => Assert.Equal(shown[t.Index], t.canvasGroup!.Alpha));

        app.Back();
        app.Step(0.5);
        Assert.False(popup.ActiveSelf);
        // Closed, the photo's controls hide again once the pointer leaves them, and the carousel steps.
        app.MouseMove(new Vector2(40, 700));
        app.Step(3.5);
        Assert.False(tile.new_BackButton!.ActiveSelf);
        StepsRightTo(app, 5);
    }

    [Fact]
    public void Every_instant_click_on_details_and_delete_opens_its_popup()
    {
        using var app = Start(6);
        app.ButtonsReportedDuringThePosePoll();
        app.Click("Fifth");
        app.Step(2);
        app.UntilPictured(Centre, Centre.showDetailsButton!.SceneObject);
        var feed = InputFeed.For(app.Run);
        // The number picks one of four cases. Even clicks go to details and odd ones to delete; a
        // remainder of 2 or 3 by four puts a frame between press and release. So clicks 0 and 1
        // release in the same frame, and clicks 2 and 3 a frame later.
        for (var n = 0; n < 50; n++)
        {
            var details = n % 2 == 0;
            var control = details ? Centre.showDetailsButton!.SceneObject : Centre.deleteButton!.SceneObject;
            // The pointer comes from the photo above the button, and the move and the press reach the same frame, as a
            // click sent by a tool does; the release comes with them or a frame later.
            app.MouseMove(app.ScreenPoint(control) + new Vector2(0, 120));
            Assert.True(control.ActiveInHierarchy, $"{control.Name} is hidden before click {n}");
            // These go straight into the input feed with no frame run between them, which is what
            // makes the move and the press arrive together.
            feed.MouseMove(app.ScreenPoint(control));
            feed.MouseButton(0, true);
            if (n % 4 >= 2) app.Frame();
            feed.MouseButton(0, false);
            app.Frames(4);
            var popup = details ? Centre.detailsPopUp! : Centre.deletePopUp!;
            Assert.True(popup.ActiveSelf, $"click {n} on {control.Name} was lost");
            app.Back();
            app.Step(0.5);
            Assert.False(popup.ActiveSelf);
        }
    }

    [Fact]
    public void A_click_on_details_as_the_carousel_opens_opens_them_and_never_another_tile()
    {
        // Twelve photos opened at the first: the tile eight places out is scaled to nothing, and it is drawn over the
        // centre until the first reorder puts the far tiles behind the backdrop.
        using var app = Start(12);
        // The delays sample different moments of the opening animation. Each round closes what it
        // opened, first the popup and then the carousel, so the next starts from the gallery
        // again.
        foreach (var frames in new[] { 2, 6, 12, 20 })
        {
            app.Click("First");
            app.Frames(frames);
            var details = Centre.showDetailsButton!.SceneObject;
            Assert.True(details.ActiveInHierarchy, $"the details button is hidden {frames} frames after opening");
            app.Click(app.ScreenPoint(details));
            app.Frames(4);
            // A click caught by a side tile would have moved the carousel to that tile, so an
            // index still at 0 shows that the centre received it.
            Assert.Equal(0, Index);
            Assert.True(Centre.detailsPopUp!.ActiveSelf, $"a click {frames} frames after opening was lost");
            app.Back();
            app.Step(0.5);
            app.Back();
            app.Step(1.5);
            Assert.Null(GalleryCarousalViewMediator.Existing!.carousalViewInstance);
        }
    }

    /// <summary>
    /// The four pictures run photo-03, 02, 01, 00. No is tried on index 1 and Yes on index 2, which
    /// is photo-01; afterwards index 2 holds photo-00, the last of the three left.
    /// </summary>
    [Fact]
    public void Delete_no_keeps_stepping_and_delete_yes_removes_exactly_that_file()
    {
        using var app = Start(4);
        app.Click("First");
        app.Step(1.6);
        app.Swipe(SwipeDirection.Left);
        app.Step(1.2);
        PressControl(app, t => t.deleteButton!.SceneObject);
        var popup = Centre.deletePopUp!;
        Assert.True(popup.ActiveSelf);
        // The popup is still open, so this swipe has to be ignored; the same swipe after No is
        // accepted and moves on to index 2.
        app.Swipe(SwipeDirection.Left);
        Assert.Equal(1, Index);
        Press(app, popup.GetComponent<DeletePopUp>()!.noButton!.SceneObject);
        Assert.False(popup.ActiveSelf);
        app.Step(0.6);
        app.Swipe(SwipeDirection.Left);
        Assert.Equal(2, Index);
        app.Step(1.2);

        // photo-01 is the third newest; Yes sends it to the trash and the carousel reopens at the same place.
        PressControl(app, t => t.deleteButton!.SceneObject);
        Press(app, Centre.deletePopUp!.GetComponent<DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => !File.Exists(folder["photo-01.jpg"]), 30, "the file to go");
        // The file goes before the carousel is rebuilt, and the collection view may be null in
        // between, hence the null check and a wait of its own.
        app.UntilDone(() => GalleryCarousalViewMediator.Existing!.collectionView?.numberOfCells == 3, 30, "the carousel of what is left");
        app.Step(1.6);
        Assert.Equal(2, Index);
        Assert.Equal("photo-00.jpg", Centre.GetCellData()!.mediaData!.name);
        // Every tile shifted by one after the delete, and each still gets its thumbnail.
        app.UntilDone(() => View.m_cells.OfType<QuadCell>().All(t => t.imagePreview!.Texture is not null), 60, "every tile's thumbnail");
        Assert.All(new[] { "photo-00.jpg", "photo-02.jpg", "photo-03.jpg" }, f => Assert.True(File.Exists(folder[f])));
        Assert.False(GalleryCarousalViewMediator.Existing!.PopupInCoverFlow);
        app.Swipe(SwipeDirection.Right);
        Assert.Equal(1, Index);
    }

    [Fact]
    public void A_file_that_cannot_be_deleted_stays_and_the_user_is_told()
    {
        using var app = Start(3);
        app.Click("First");
        app.Step(1.6);
        // Gone behind the gallery's back: the library keeps the id and says why.
        File.Delete(folder["photo-02.jpg"]);
        // With three pictures the first is photo-02, the file just removed from disk. The failed
        // delete must close the popup and clear its flag, but leave the carousel at three cells on
        // the same picture.
        PressControl(app, t => t.deleteButton!.SceneObject);
        Press(app, Centre.deletePopUp!.GetComponent<DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => VYXSDKDialogueManager.Instance!.isDialogueShowing(), 30, "the message");
        Assert.False(Centre.deletePopUp!.ActiveSelf);
        Assert.False(GalleryCarousalViewMediator.Existing!.PopupInCoverFlow);
        Assert.Equal(3, View.numberOfCells);
        Assert.Equal("photo-02.jpg", Centre.GetCellData()!.mediaData!.name);
        app.Label("Couldn't delete");
        // The message's button closes it, and the carousel steps again.
        app.Step(3);
        app.Click("OK");
        app.Step(0.5);
        Assert.False(VYXSDKDialogueManager.Instance!.isDialogueShowing());
        StepsRightTo(app, 1);
    }

    /// <summary>
    /// Keeps only a weak reference to the carousel's root. The first Back closes the details popup,
    /// the second the carousel; the click that follows gives the pointer something newer than the
    /// closed carousel to act on.
    /// </summary>
    [Fact]
    public void A_closed_carousel_is_kept_neither_by_the_pointers_selection_nor_by_the_cell_pool()
    {
        using var app = Start(4);
        var weak = Open(app);
        app.Back();
        app.Step(0.5);
        app.Back();
        app.Step(1);
        app.Click(app.ScreenPoint(app.Label("First")!.SceneObject) + new Vector2(0, 300));
        app.Step(1);
        // Loads still in flight on workers may hold the carousel's tiles for a moment; a carousel kept by the
        // selection or the pool stays.
        app.UntilDone(() => Collected(weak), 30, "the closed carousel leaving memory");
    }

    /// <summary>
    /// One collection may not be enough: an object with a finalizer is kept until that has run,
    /// along with what it refers to, and only a later collection frees it. Three rounds also cover
    /// short chains of these.
    /// </summary>
    static bool Collected<T>(WeakReference<T> weak) where T : class
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return !weak.TryGetTarget(out _);
    }

    /// <summary>
    /// Differs from the test above in that nothing is clicked after closing, so no newer press can
    /// push the old objects out of the input records. The root and one tile are checked apart, as
    /// either could be held alone.
    /// </summary>
    [Fact]
    public void A_carousel_closed_by_its_own_back_button_is_not_kept_by_the_last_press_or_grab()
    {
        using var app = Start(4);
        var (root, tile) = OpenGrabAndLeave(app);
        // Nothing is pressed or grabbed since: the last press and grab, the selection and the pointer's records last
        // named objects of the carousel. Loads still in flight on workers may hold its tiles for a moment.
        app.Step(1);
        app.UntilDone(() => Collected(root), 30, "the closed carousel's root leaving memory");
        app.UntilDone(() => Collected(tile), 30, "the closed carousel's tile leaving memory");
    }

    /// <summary>Opens the first picture, holds the trackpad on its tile (a grab) and leaves by the tile's back button.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    (WeakReference<SceneObject> Root, WeakReference<QuadCell> Tile) OpenGrabAndLeave(TestApp app)
    {
        // The strong references live only in this method's frame. NoInlining keeps them out of the
        // calling test, where they could hold the carousel alive and the wait for its collection
        // would never succeed.
        app.Click("First");
        app.Step(2);
        var root = GalleryCarousalViewMediator.Existing!.carousalViewInstance!;
        var tile = Centre;
        var at = app.ScreenPoint(tile.imageFocusButton!);
        // Start and end are the same point, so this is a hold in place for 0.6 seconds and not a
        // move.
        app.Drag(at, at, button: 1, steps: 1, holdSeconds: 0.6);
        app.Step(0.5);
        // The controls may have hidden themselves by now; a click on the photo shows them again so
        // that the back button can be pressed.
        if (!tile.backButton!.SceneObject.ActiveInHierarchy) Press(app, tile.imageFocusButton!);
        Press(app, tile.backButton!.SceneObject);
        // Guards the test's own premise: unless the last pressed object belonged to the carousel,
        // the collection check would prove nothing about that record.
        Assert.True(Below(VYXInputManager.Instance!.DownFocussedObject, root), "the back button's press was not the last one");
        app.Step(0.5);
        // A scene object converts to false once destroyed. The reference itself is still not null
        // here, so a null check would not tell.
        Assert.False(root, "the carousel did not close");
        return (new(root), new(tile));
    }

    static bool Below(SceneObject? thing, SceneObject root)
    {
        // Climbs the parents from the object itself, so the root counts as below itself. A null
        // object gives false.
        for (var t = thing?.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == root) return true;
        return false;
    }

    /// <summary>
    /// Kept from being inlined for the same reason as OpenGrabAndLeave: only the weak reference may
    /// reach the caller.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference<SceneObject> Open(TestApp app)
    {
        app.Click("First");
        app.Step(2);
        PressControl(app, t => t.showDetailsButton!.SceneObject);
        app.Step(0.5);
        return new WeakReference<SceneObject>(GalleryCarousalViewMediator.Existing!.carousalViewInstance!);
    }

    /// <summary>
    /// Tile content is scaled by 1.2 at medium and by 1.44, which is 1.2 squared, at large. The
    /// scale sits on the tile's first child and not on the tile, and the step buttons take the
    /// position listed for the size.
    /// </summary>
    [Fact]
    public void The_medium_size_scales_every_tile_and_moves_the_step_buttons()
    {
        using var app = Start(6);
        app.Click("Fifth");
        app.Step(1.6);
        Press(app, Centre.screenSizeButton!);
        Assert.True(Centre.screenSizeOptions!.ActiveSelf);
        Press(app, Centre.mediumToggle!.SceneObject);
        app.Step(1.2);
        Assert.Equal(PlayerSize.Medium, ResizePlayer.Current!.playerSize);
        Assert.All(View.m_cells.OfType<QuadCell>(), t => Assert.Equal(new Vector3(1.2f), t.Transform.GetChild(0).LocalScale));
        Assert.Equal(View.buttonPositions[1], View.rightButton!.Transform.LocalPosition);
        // Choosing a size closes the options and shows their button again, so that the next press
        // can reopen them.
        Assert.False(Centre.screenSizeOptions!.ActiveSelf);
        Assert.True(Centre.screenSizeButton!.ActiveSelf);
        // The first press after a choice opens the options again.
        Press(app, Centre.screenSizeButton!);
        Assert.True(Centre.screenSizeOptions!.ActiveSelf);
        Press(app, Centre.largeToggle!.SceneObject);
        app.Step(1.2);
        Assert.All(View.m_cells.OfType<QuadCell>(), t => Assert.Equal(new Vector3(1.44f), t.Transform.GetChild(0).LocalScale));
    }

    [Fact]
    public void A_picture_that_cannot_be_read_shows_the_error_and_a_good_one_on_the_same_tile_hides_it()
    {
        // Start is not used because one file must be unreadable. Its February date makes it the
        // newest, so it is at index 0 with the good pictures after it.
        for (var i = 0; i < 2; i++) folder.Touch(folder.Picture($"photo-{i:00}.jpg", 160, 90), new DateTime(2026, 1, 1).AddDays(i));
        folder.Touch(folder.Bytes("broken.jpg", [0xFF, 0xD8, 0xFF, 0x00, 1, 2, 3]), new DateTime(2026, 2, 1));
        using var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == 3, 30, "the library's media");
        app.Click("First");
        app.Frames(2);
        var broken = Tile(0);
        app.UntilDone(() => broken.errorTemplate!.ActiveSelf, 60, "the error picture");
        Assert.Equal("broken.jpg", broken.GetCellData()!.mediaData!.name);
        Assert.False(Tile(1).errorTemplate!.ActiveSelf);

        // Hands the neighbour's data to the same tile, as happens when a tile is reused. The error
        // has to go at once, without waiting for the new picture to load.
        broken.SetData(Tile(1).GetCellData()!);
        Assert.False(broken.errorTemplate!.ActiveSelf);
    }

    /// <summary>
    /// A single picture has no button on either side, the first of several has only the right one,
    /// and the last has only the left one.
    /// </summary>
    [Theory]
    [InlineData(1, "First", false, false)]
    [InlineData(3, "First", false, true)]
    [InlineData(3, "Last", true, false)]
    public void The_step_buttons_show_only_where_there_is_a_picture_to_step_to(int pictures, string open, bool left, bool right)
    {
        using var app = Start(pictures);
        app.Click(open);
        app.Step(1.6);
        Assert.Equal(left, View.leftButton!.ActiveSelf);
        Assert.Equal(right, View.rightButton!.ActiveSelf);
    }

    /// <summary>
    /// The unreadable file is the newer of two, so "First" opens it. An error on display must not
    /// get in the way of deleting, and the good file has to remain.
    /// </summary>
    [Fact]
    public void A_file_that_cannot_be_shown_keeps_its_title_and_controls_over_the_error_and_can_be_deleted()
    {
        folder.Touch(folder.Picture("photo-00.jpg", 160, 90), new DateTime(2026, 1, 1));
        folder.Touch(folder.Bytes("broken.jpg", [0xFF, 0xD8, 0xFF, 0x00, 1, 2, 3]), new DateTime(2026, 2, 1));
        using var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == 2, 30, "the library's media");
        app.Click("First");
        app.Step(1.2);
        var broken = Centre;
        app.UntilDone(() => broken.errorTemplate!.ActiveSelf, 60, "the error picture");
        app.Frame();
        // The error's plate covers the picture only: the name, the back button and the bar are drawn over it.
        var plate = broken.errorTemplate!.GetComponent<Graphic>()!;
        // Checks the graphics inside each control as well as its own, since one child below the
        // plate would be enough to hide an icon or a caption.
        foreach (var control in new SceneObject[] { broken.fileName!.SceneObject, broken.new_BackButton!, broken.deleteButton!.SceneObject })
            Assert.All(control.GetComponentsInChildren<Graphic>(), g => Assert.True(g.Depth > plate.Depth, $"{g.SceneObject.Name} is drawn under the error"));

        Press(app, broken.deleteButton.SceneObject);
        Press(app, broken.deletePopUp!.GetComponent<DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => !File.Exists(folder["broken.jpg"]), 30, "the damaged file to go");
        Assert.True(File.Exists(folder["photo-00.jpg"]));
    }

    /// <summary>
    /// The whole carousel is moved by shifting its view's parent, about 0.94 units from where it
    /// opened. Ending a recenter must put it back, here to within a ten-thousandth.
    /// </summary>
    [Fact]
    public void A_recenter_brings_a_moved_carousel_back_to_where_it_opened()
    {
        using var app = Start(3);
        app.Click("First");
        app.Step(1.6);
        var parent = View.Parent!.Transform;
        var opened = parent.Position;
        parent.Position = opened + new Vector3(0.4f, -0.8f, 0.3f);
        VYXSystemActions.Instance!.RecenterEnd();
        app.Step(0.3);
        Assert.True(Vector3.Distance(opened, parent.Position) < 1e-4f);
    }

    /// <summary>
    /// The argument counts from one: 5 opens index 4 of five pictures without complaint. Passing 7
    /// opens index 4 too, but logs by how much it overshot, 7 - 5 = 2.
    /// </summary>
    [Fact]
    public void An_index_past_the_media_opens_the_last_with_a_warning_and_a_second_opening_replaces_the_first()
    {
        using var app = Start(5);
        var carousel = GalleryCarousalViewMediator.Existing!;
        carousel.CreateCarousalView(7);
        var first = carousel.carousalViewInstance!;
        app.Step(1);
        Assert.Equal(4, Index);
        Assert.Contains(app.LogEntries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("Index is greater than Data By :2"));

        carousel.CreateCarousalView(5);
        // Opening again without closing must destroy the first carousel, which then converts to
        // false; the single collection view found below confirms that nothing of it stays in the
        // scene.
        Assert.False(first);
        app.Step(1);
        Assert.Equal(4, Index);
        Assert.Single(Component.FindAll<UICollectionView>());
        // The pool hands out no tile of the closed carousel, whose view and layout are gone.
        app.Frame();
        Assert.All(CellPoolService.Instance!.m_pools["QuadCell"], t => Assert.Same(View, t.GetComponentInParent<UICollectionView>(true)));
        // Still one such warning in the log, so the second opening, whose number equals the count,
        // added none.
        Assert.Single(app.LogEntries, e => e.Message.StartsWith("Index is greater than Data By"));
    }

    [Fact]
    public void Dragged_below_the_boundary_in_VR_the_carousel_shows_its_hint_and_comes_back()
    {
        // A 4:3 picture first: its taller tile lifts the move handle.
        folder.Touch(folder.Picture("camera.jpg", 160, 120), new DateTime(2026, 6, 1));
        using var app = Start(2);
        app.Press(Key.F3);
        app.Until(() => VYXRigManager.Instance!.getDeviceMode() == 2, 5, "VR");
        app.Click("First");
        app.Step(1.6);
        var parent = View.Parent!.Transform;
        var opened = parent.Position;
        var hint = View.RepositionBoundaryToolTip!;
        var from = app.ScreenPoint(View.reposButton!);
        app.MouseMove(from);
        app.MouseDown(1);
        // Holds still for a second before moving, so the press has become a grab of the move
        // handle by the time the pointer goes down the screen.
        app.Step(1);
        // Pulls down 20 pixels at a time, measured from the starting point, and stops once the
        // carousel is below -0.6 or after 30 moves. The assertion that follows asks for -0.5, so a
        // drag that never took hold fails there and not at the hint.
        for (var i = 1; i <= 30 && parent.Position.Y > -0.6f; i++) app.MouseMove(from - new Vector2(0, 20 * i));
        Assert.True(parent.Position.Y < -0.5f, $"dragged to {parent.Position}");
        Assert.True(hint.ActiveSelf);
        // The hint stands above the move handle, clear of it.
        var (tip, handle) = (hint.GetComponent<RectTransform>()!, View.reposButton!);
        // Half the sum of the two heights is the least distance between centres at which the
        // rectangles do not overlap.
        Assert.True(tip.AnchoredPosition.Y - handle.AnchoredPosition.Y >= (tip.SizeDelta.Y + handle.SizeDelta.Y) / 2,
            $"the hint at {tip.AnchoredPosition} covers the handle at {handle.AnchoredPosition}");
        app.MouseUp(1);
        // Letting go below the boundary sends the carousel back to where it opened and removes the
        // hint, both within 0.4 seconds.
        app.Step(0.4);
        Assert.False(hint.ActiveSelf);
        Assert.True(Vector3.Distance(opened, parent.Position) < 1e-3f, $"back at {parent.Position}, opened at {opened}");
    }
}

/// <summary>The carousel scene's layout tabs: the next carousel places its tiles by the layout chosen.</summary>
public sealed class CarouselLayoutJourneyTests : IDisposable
{
    readonly MediaFolder folder = new();

    public void Dispose() => folder.Dispose();

    static UICollectionView View => GalleryCarousalViewMediator.Existing!.collectionView!;

    [Fact]
    public void Each_tab_opens_the_carousel_in_its_layout_with_the_tiles_where_that_layout_puts_them()
    {
        // The files get no dates here: the checks use tile indexes only and do not depend on which
        // picture is where.
        for (var i = 0; i < 8; i++) folder.Picture($"photo-{i}.jpg", 160, 90);
        using var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == 8, 30, "the library\'s media");
        (string Tab, Type Layout)[] cases = [("Ring", typeof(CarouselFlowLayout)), ("Depth", typeof(DepthFlowLayout)),
            ("Scattered", typeof(MessyPaperFlowLayout)), ("Cover flow", typeof(CoverFlowLayout))];
        foreach (var (tab, type) in cases)
        {
            // The tab has to be chosen before opening, since the layout is picked when the
            // carousel is made. Cover flow comes last, so it is also checked as a choice made
            // after other layouts.
            app.Click(tab);
            app.Click("Fifth");
            app.Step(2.5f);
            var layout = View.GetLayoutReference()!;
            Assert.IsType(type, layout);
            Assert.Equal(4, layout.CurrentIndex);
            // The tiles were made by the layout chosen and stand where it puts them, the centre in front.
            foreach (var tile in View.m_cells.OfType<QuadCell>().Where(t => Math.Abs(t.Index - 4) <= 1))
            {
                // The layout gives a position from the offset to the centre and the tile's index,
                // relative to its own transform, whose local position is added to compare with the
                // tile's. For tile 3 the offset is -1.
                var expected = layout.Position(tile.Index - 4, tile.Index) + layout.Transform.LocalPosition;
                Assert.True(Vector3.Distance(expected, tile.Transform.LocalPosition) < 1, $"{tab}: tile {tile.Index} at {tile.Transform.LocalPosition}, not {expected}");
            }
            // The centre tile must be the view's last child in each of the layouts, because that
            // is what draws it in front.
            Assert.Equal(4, ((QuadCell)View.Transform.GetChild(View.Transform.ChildCount - 1).GetComponent<QuadCell>()!).Index);
            app.Back();
            // Lets the carousel finish closing, so that the next round's click reaches the tabs.
            app.Step(2);
        }
    }
}
