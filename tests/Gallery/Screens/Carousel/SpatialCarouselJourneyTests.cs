using System.Numerics;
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

    /// <summary>The window point <paramref name="fraction"/> of the way along <paramref name="rect"/>'s middle line.</summary>
    static Vector2 Along(RectTransform rect, float fraction)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        var world = Vector3.Lerp((c[0] + c[1]) / 2, (c[3] + c[2]) / 2, fraction);
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void With_the_in_scene_player_a_video_tile_plays_through_the_spatial_widget_alone()
    {
        var clip = folder.Clip("clip.mp4", seconds: 20);
        folder.Touch(clip, new DateTime(2026, 2, 2));
        folder.Touch(folder.Picture("photo.jpg", 160, 90), new DateTime(2026, 2, 1));
        using var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == 2, 30, "the library\'s media");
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
        // The seek bar takes a good part of the tile, and a click three quarters along it seeks there.
        var seek = (RectTransform)widget.ProgressSlider!.Transform;
        var seekWidth = Along(seek, 1).X - Along(seek, 0).X;
        var tileWidth = Along((RectTransform)tile.Transform, 1).X - Along((RectTransform)tile.Transform, 0).X;
        Assert.True(seekWidth > tileWidth / 3, $"the seek bar is {seekWidth:F0} of the tile's {tileWidth:F0} pixels");
        app.Click(Along(seek, 0.75f));
        app.UntilDone(() => widget.GetComponent<VideoPlayer>()!.Time > 14, 30, "the seek three quarters along");
        // Stepping away pauses it. The swipe goes to what the pointer rests on, so the pointer leaves the seek bar
        // for the picture first; the clip is long enough that it cannot simply have ended by then.
        app.MouseMove(Along((RectTransform)tile.Transform, 0.5f));
        app.Swipe(SwipeDirection.Left);
        app.Step(1.2);
        Assert.Equal(1, View.m_layout!.CurrentIndex);
        Assert.False(widget.IsPlaying());
    }
}
