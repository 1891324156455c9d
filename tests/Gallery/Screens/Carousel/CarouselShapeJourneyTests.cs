/*
 * Drives the demo app over a media folder made for the test and measures, in window pixels, how
 * the centre tile shows pictures of different proportions and when its controls are on screen. A
 * test calls Start to write its pictures and launch the app, clicks "First" to open the carousel,
 * then reads the live tile through View and Centre. Sizes and positions come from OnScreen, Rows
 * and Columns, which project a rectangle's world corners through the main camera. View and Centre
 * look the carousel up afresh at each use, so they work only while one is open.
 */
using System.Numerics;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>How the carousel's centre tile shows pictures of every shape, and how long a photo's controls stay.</summary>
public sealed class CarouselShapeJourneyTests : IDisposable
{
    readonly MediaFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Returns once the library has received as many media as were written, so that no test opens
    /// the carousel on a partly filled list. The caller disposes the app; the folder lives on until
    /// Dispose.
    /// </summary>
    TestApp Start(params (string Name, int Width, int Height)[] pictures)
    {
        // Dates run backwards so that the argument order is the carousel's order: the first
        // picture is stamped 1 March, the second 28 February, and the tests expect the newest
        // first.
        for (var i = 0; i < pictures.Length; i++)
            folder.Touch(folder.Picture(pictures[i].Name, pictures[i].Width, pictures[i].Height), new DateTime(2026, 3, 1).AddDays(-i));
        var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == pictures.Length, 30, "the library\'s media");
        return app;
    }

    static UICollectionView View => GalleryCarousalViewMediator.Existing!.collectionView!;

    /// <summary>
    /// Searched again at each use because a step puts a different cell in the centre. The cast
    /// drops the fraction of an index that is between two items, 2.5 giving 2, and Single throws
    /// when no live cell, or more than one, has that index.
    /// </summary>
    static QuadCell Centre => View.m_cells.OfType<QuadCell>().Single(t => t.Index == (int)View.GetLayoutReference()!.CurrentIndex);

    /// <summary>The on-screen width, height and area of <paramref name="rect"/>, in window pixels.</summary>
    static (float Width, float Height, float Area) OnScreen(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var p = new Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            var s = Camera.Main!.WorldToScreenPoint(corners[i]);
            p[i] = new Vector2(s.X, s.Y);
        }
        // Shoelace sum over neighbouring corners, twice the signed area. Corners (0,0), (0,90),
        // (160,90), (160,0) give 0 - 14400 - 14400 + 0 = -28800; the sign only tells the direction
        // round the rectangle, so the result is its absolute value halved, 14400. Unlike width
        // times height, this also holds when perspective makes opposite sides unequal.
        var area = 0f;
        for (var i = 0; i < 4; i++) area += p[i].X * p[(i + 1) % 4].Y - p[(i + 1) % 4].X * p[i].Y;
        // Corner 3 is corner 0's neighbour along the width and corner 1 its neighbour along the
        // height. Swapping them would turn the aspect upside down.
        return (Vector2.Distance(p[0], p[3]), Vector2.Distance(p[0], p[1]), MathF.Abs(area) / 2);
    }

    /// <summary>The lowest and highest window row <paramref name="rect"/> covers.</summary>
    static (float Bottom, float Top) Rows(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Starting from the opposite extremes lets the first corner replace both values. Taking
        // the minimum and maximum of all four corners keeps the result right for a tilted
        // rectangle as well.
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var c in corners)
        {
            var y = Camera.Main!.WorldToScreenPoint(c).Y;
            (bottom, top) = (Math.Min(bottom, y), Math.Max(top, y));
        }
        return (bottom, top);
    }

    /// <summary>The leftmost and rightmost window column <paramref name="rect"/> covers.</summary>
    static (float Left, float Right) Columns(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var c in corners)
        {
            var x = Camera.Main!.WorldToScreenPoint(c).X;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }
        return (left, right);
    }

    [Fact]
    public void Every_shape_shows_whole_at_its_own_aspect_and_fills_a_fifth_of_the_window()
    {
        using var app = Start(("phone.jpg", 90, 160), ("portrait.jpg", 120, 180), ("square.jpg", 150, 150), ("wide.jpg", 160, 90), ("panorama.jpg", 300, 100));
        app.Click("First");
        // Same order as the pictures given to Start, since the loop reaches the next one with a
        // single right arrow.
        foreach (var (name, aspect) in new[] { ("phone.jpg", 90f / 160), ("portrait.jpg", 120f / 180), ("square.jpg", 1f), ("wide.jpg", 160f / 90), ("panorama.jpg", 3f) })
        {
            // Polls for the named picture with its texture loaded, as the step and the loading
            // finish at different times. The pattern tolerates a missing view or cell, because the
            // first polls can come before the carousel has built them.
            app.UntilDone(() => GalleryCarousalViewMediator.Existing!.collectionView is { } view
                && view.m_cells.OfType<QuadCell>().SingleOrDefault(t => t.Index == (int)view.GetLayoutReference()!.CurrentIndex) is { imagePreview.Texture: not null } t
                && t.GetCellData()!.mediaData!.name == name, 60, name + " in the centre");
            // Lets the tile come to rest, so that the measurements below are not taken in
            // mid-movement.
            app.Step(1.2);
            var (width, height, area) = OnScreen(Centre.imagePreview!.RectTransform);
            // Compared to two decimals, which absorbs small projection errors: the phone picture's
            // 0.5625 only has to agree after rounding.
            Assert.Equal(aspect, width / height, 2);
            // A fifth of 1280 x 720 is 184320 pixels. For the 3:1 panorama that means about 744 x
            // 248, for the 9:16 phone picture about 322 x 572, so neither a fixed width nor a
            // fixed height would satisfy all five shapes.
            Assert.True(area >= 0.2f * 1280 * 720, $"{name} fills {area / (1280 * 720):P0} of the window");
            // Whole: the tile lies inside the window, and the move handle above it, clear of it and inside too.
            var tile = Rows((RectTransform)Centre.Transform);
            var handle = Rows(View.reposButton!);
            // The tile's top is bounded through the handle: the tile ends below the handle's lower
            // edge, and the handle's upper edge is at most 720.
            Assert.InRange(tile.Bottom, 0, 720);
            Assert.InRange(handle.Top, 0, 720);
            Assert.True(handle.Bottom > tile.Top, $"{name}: the handle overlaps the tile: {handle} {tile}");
            // The corner controls keep to the tile's corners however wide it is, clear of the file name.
            var across = Columns((RectTransform)Centre.Transform);
            var back = Columns((RectTransform)Centre.new_BackButton!.Transform);
            var size = Columns((RectTransform)Centre.screenSizeButton!.Transform);
            // The lower limit of 0 fails a button that sticks out of the tile, the upper one a
            // button left more than 40 pixels inside it, as a fixed position would do on a wide
            // tile.
            Assert.InRange(back.Left - across.Left, 0, 40);
            Assert.InRange(across.Right - size.Right, 0, 40);
            Assert.True(Columns(Centre.fileName!.RectTransform).Left >= back.Right, $"{name}: the back button covers the file name");
            app.Press(Key.RightArrow);
        }
    }

    [Fact]
    public void Each_larger_size_shows_a_landscape_or_square_photo_larger_and_still_inside_the_window()
    {
        using var app = Start(("four-three.jpg", 160, 120), ("square.jpg", 150, 150));
        app.Click("First");
        // A 4:3 photo grows by the sizes' full step; a square one, which must stay a fifth of the view at the small
        // size, by less, since the large size has no more room.
        foreach (var (name, step) in new[] { ("four-three.jpg", 1.19f), ("square.jpg", 1.08f) })
        {
            app.UntilDone(() => GalleryCarousalViewMediator.Existing!.collectionView is { } view
                && view.m_cells.OfType<QuadCell>().SingleOrDefault(t => t.Index == (int)view.GetLayoutReference()!.CurrentIndex) is { imagePreview.Texture: not null } t
                && t.GetCellData()!.mediaData!.name == name, 60, name + " in the centre");
            // Filled in the order small, medium, large; the comparison after the loop relies on
            // those positions.
            var heights = new List<float>();
            // Small is chosen explicitly, because the second photo starts with whatever size the
            // first one ended on.
            foreach (var size in new[] { PlayerSize.Small_Default, PlayerSize.Medium, PlayerSize.Large })
            {
                app.Step(0.5);
                app.Click(app.ScreenPoint(Centre.screenSizeButton!));
                // The size options open from the button just clicked, so a few frames pass before
                // an option's place on screen is looked up.
                app.Frames(3);
                var option = size switch { PlayerSize.Large => Centre.largeToggle!, PlayerSize.Medium => Centre.mediumToggle!, _ => Centre.smallToggle! };
                app.Click(app.ScreenPoint(option.SceneObject));
                app.Step(1.2);
                Assert.Equal(size, ResizePlayer.Current!.playerSize);
                var picture = Rows(Centre.imagePreview!.RectTransform);
                Assert.True(picture.Bottom >= 0 && picture.Top <= 720, $"{name} at {size} leaves the window: {picture}");
                Assert.True(Rows(View.reposButton!).Top <= 720, $"{name} at {size} pushes the move handle out of the window");
                // Height alone is enough to compare sizes, since a photo keeps its aspect.
                heights.Add(picture.Top - picture.Bottom);
            }
            // Both steps must exceed the factor. For the 4:3 photo a small height of 300 pixels
            // would need more than 357 at medium and then more than 1.19 times the medium height
            // at large.
            Assert.True(heights[1] > heights[0] * step && heights[2] > heights[1] * step, $"{name}: small, medium and large are {string.Join(", ", heights)} pixels high");
            app.Press(Key.RightArrow);
        }
    }

    [Fact]
    public void A_photos_controls_stay_three_seconds_after_the_carousel_shows_and_while_the_pointer_rests_on_them()
    {
        using var app = Start(("one.jpg", 160, 90), ("two.jpg", 160, 90));
        app.Click("First");
        // The carousel fades in over its first 1.5 s: the 3 s count starts after that.
        app.Step(4);
        // About 2.5 s of the 3 s count have run by now, 4 s less the fade of 1.5 s, so the
        // controls must still be there.
        Assert.True(Centre.deleteButton!.SceneObject.ActiveInHierarchy, "the controls hid before the user could use them");
        app.MouseMove(app.ScreenPoint(Centre.showDetailsButton!));
        // Twice the 3 s limit, so only the resting pointer can be keeping the controls up.
        app.Step(6);
        Assert.True(Centre.showDetailsButton!.SceneObject.ActiveInHierarchy, "the controls hid under the pointer");
        Assert.True(Centre.infoTooltip!.ActiveInHierarchy, "the details button's hint");
        app.MouseMove(app.ScreenPoint(Centre.imagePreview!));
        app.Frames(2);
        Assert.False(Centre.infoTooltip!.ActiveSelf);
        // The count starts when the pointer leaves the button, and 3.5 s is just past its end.
        app.Step(3.5);
        Assert.False(Centre.deleteButton!.SceneObject.ActiveInHierarchy);
        // Hidden, a click brings them back; the next click on Delete opens its popup.
        app.Click(app.ScreenPoint(Centre.imagePreview!));
        app.Frames(3);
        Assert.True(Centre.deleteButton!.SceneObject.ActiveInHierarchy);
        app.Click(app.ScreenPoint(Centre.deleteButton!));
        app.Frames(3);
        Assert.True(Centre.deletePopUp!.ActiveSelf);
    }

    [Fact]
    public void Back_closes_the_delete_popup_and_the_next_click_on_details_opens_them()
    {
        using var app = Start(("one.jpg", 160, 90), ("two.jpg", 160, 90));
        app.Click("First");
        // Past the 1.5 s fade and well inside the 3 s that follow, so the buttons are there to be
        // clicked.
        app.Step(2);
        app.Click(app.ScreenPoint(Centre.deleteButton!));
        app.Frames(3);
        Assert.True(Centre.deletePopUp!.ActiveSelf);
        app.Back();
        app.Step(1);
        Assert.False(Centre.deletePopUp!.ActiveSelf);
        app.Click(app.ScreenPoint(Centre.showDetailsButton!));
        app.Frames(3);
        Assert.True(Centre.detailsPopUp!.ActiveSelf);
        // The card lies between the title strip and the bottom buttons, covering neither.
        var card = Rows((RectTransform)Centre.detailsPopUp.Transform);
        // One pixel of slack here and below allows for rounding where the edges meet.
        Assert.True(card.Top <= Rows((RectTransform)Centre.titleObject!.Transform).Bottom + 1, "the details card covers the file name's strip");
        Assert.True(card.Bottom >= Rows((RectTransform)Centre.showDetailsButton!.Transform).Top - 1, "the details card covers the buttons");
        // A photo has no duration and these no place: the card closes up under its last line.
        var popup = Centre.detailsPopUp.GetComponent<DetailsPopUpManager>()!;
        Assert.False(popup.Location!.SceneObject.ActiveSelf);
        Assert.False(popup.Duration!.SceneObject.ActiveSelf);
        var last = Rows(popup.Resolution!.RectTransform);
        // A negative gap would mean the last line hangs out below the card; more than 16 pixels
        // would mean room is still kept for the hidden lines.
        Assert.InRange(last.Bottom - card.Bottom, 0, 16);
    }
}
