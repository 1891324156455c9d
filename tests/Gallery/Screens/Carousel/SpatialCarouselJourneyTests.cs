using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>The carousel scene's player switch: a video tile plays through the scene's own player instead of the package's.</summary>
public sealed class SpatialCarouselJourneyTests : IDisposable
{
    readonly MediaFolder folder = new();

    public void Dispose() => folder.Dispose();

    static UICollectionView View => GalleryCarousalViewMediator.Existing!.collectionView!;

    static QuadCell Tile(int index) => View.m_cells.OfType<QuadCell>().Single(t => t.Index == index);

    [Fact]
    public void With_the_in_scene_player_a_video_tile_plays_through_the_spatial_widget_alone()
    {
        var clip = folder.Clip("clip.mp4", seconds: 3);
        folder.Touch(clip, new DateTime(2026, 2, 2));
        folder.Touch(folder.Picture("photo.jpg", 160, 90), new DateTime(2026, 2, 1));
        using var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.Until(() => GalleryFetchService.Instance.ReceivedMediaCount == 2, 20, "the library's media");
        app.Click("Videos: package player");
        app.Frames(2);
        app.Label("Videos: in-scene player");
        app.Click("First");
        app.Step(2);
        var tile = Tile(0);
        Assert.True(tile.spatialVideoPlayer!.ActiveSelf);
        Assert.False(tile.nativeVideoPlayer!.ActiveSelf);
        var widget = tile.spatialVideoPlayer.GetComponent<VYXSpatialVideoPlayer>()!;
        Assert.Equal(clip, widget.url);
        // No package player is made for it: the file would be opened twice.
        Assert.Null(tile.nativeVideoPlayer.GetComponent<VYXNativeVideoPlayer>()!.packagePlayer);
        app.Click(app.ScreenPoint(widget.PlayPauseButton!.SceneObject));
        app.UntilDone(() => widget.IsPlaying(), 30, "the clip to play");
        app.Frames(2);
        Assert.False(tile.spatialPlayerSwipeDetector!.ActiveSelf);
        // Stepping away pauses it.
        app.Swipe(SwipeDirection.Left);
        app.Step(1.2);
        Assert.False(widget.IsPlaying());
    }
}
