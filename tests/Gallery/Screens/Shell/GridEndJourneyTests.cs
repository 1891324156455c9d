using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>
/// The wheel over the grid of a large library while the program is busy, as on a first start over thousands of
/// files: 20 frames a second, a notch each, which is 20 notches a second. Every notch moves the grid its way or
/// leaves it at its end, and the end stays put with its own tiles.
/// </summary>
public sealed class GridEndJourneyTests : IDisposable
{
    const int Media = 3500;
    const double BusyFrame = 0.05;

    readonly GalleryJourney gallery = new();

    public void Dispose() => gallery.Dispose();

    static RecyclingGrid Grid => GalleryJourney.Shell.allFiles!.gridView!.gridView!;

    static bool AtEnd => Grid.Position >= Grid.MaxPosition - 1e-6;

    /// <summary>One notch towards the user (down the grid), then <paramref name="frames"/> frames more.</summary>
    static void Notch(TestApp app, int frames = 0)
    {
        app.Wheel(new Vector2(0, -1));
        app.Frames(frames);
    }

    [Fact]
    public void Bursts_of_wheel_turns_at_the_end_leave_the_grid_at_the_end_with_its_last_tiles()
    {
        gallery.ManyPictures(Media);
        var app = gallery.Start();
        var all = GalleryJourney.Shell.allFiles!;
        gallery.UntilShown(all, 14);
        app.UntilDone(() => GalleryFetchService.Instance.HasFetchedAllMedia && Grid.ItemCount == Media, 60, "every page");
        app.MouseMove(app.ScreenPoint(Grid));
        for (var i = 0; i < 600 && !AtEnd; i++) Notch(app, 2);
        Assert.True(AtEnd, $"the wheel took the grid to {Grid.Position:0.0} of {Grid.MaxPosition:0.0}");

        app.FrameLength = BusyFrame;
        for (var burst = 0; burst < 20; burst++)
        {
            // Twenty notches, and the frames in which the queued ones still come.
            for (var i = 0; i < 30; i++)
            {
                if (i < 20) Notch(app);
                else app.Frame();
                Assert.True(AtEnd, $"burst {burst}, frame {i}: the grid went back to {Grid.Position:0.00} of {Grid.MaxPosition:0.00}");
            }
            var shown = GalleryJourney.Tiles(all).ToList();
            Assert.Equal(Media - 1, shown[^1].Index);
            gallery.UntilShown(all, shown.Count);
            Assert.False(all.gridView!.bottom!.interactable);
        }
    }

    [Fact]
    public void Wheel_turns_while_a_large_library_loads_take_the_grid_down_and_on_to_its_end()
    {
        gallery.ManyPictures(Media);
        var app = gallery.Start(scanned: false);
        app.FrameLength = BusyFrame;
        app.MouseMove(app.ScreenPoint(Grid));
        var furthest = 0.0;
        // Thirty seconds of the wheel from the start: the grid is sized, paged and its thumbnails made meanwhile.
        for (var i = 0; i < 600; i++)
        {
            Notch(app);
            Assert.True(Grid.Position >= furthest - 1e-6, $"notch {i}: the grid went back from {furthest:0.00} to {Grid.Position:0.00}");
            furthest = Grid.Position;
        }
        Assert.True(AtEnd || Grid.Position > 100, $"600 notches took the grid only to {Grid.Position:0.0} of {Grid.MaxPosition:0.0}");

        app.UntilDone(() => GalleryFetchService.Instance.HasFetchedAllMedia && Grid.ItemCount == Media, 60, "every page");
        for (var i = 0; i < 600 && !AtEnd; i++) Notch(app);
        Assert.True(AtEnd, $"the wheel took the grid to {Grid.Position:0.0} of {Grid.MaxPosition:0.0}");
        var all = GalleryJourney.Shell.allFiles!;
        var shown = GalleryJourney.Tiles(all).ToList();
        Assert.Equal(Media - 1, shown[^1].Index);
        gallery.UntilShown(all, shown.Count);
    }
}
