using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>The native video widget on a real carousel tile, playing real clips.</summary>
public sealed class NativeVideoPlayerTests : IDisposable
{
    readonly MediaFolder folder = new();

    public void Dispose() => folder.Dispose();

    static QuadCell Tile(int index) => GalleryCarousalViewMediator.Existing!.collectionView!.m_cells.OfType<QuadCell>().Single(t => t.Index == index);

    static VYXNativeVideoPlayer Widget(int index) => Tile(index).nativeVideoPlayer!.GetComponent<VYXNativeVideoPlayer>()!;

    TestApp Open(params (string name, DateTime time, bool video)[] media)
    {
        foreach (var (name, time, video) in media)
            folder.Touch(video ? folder.Clip(name, seconds: name.StartsWith("short") ? 1 : 30) : folder.Picture(name, 160, 90), time);
        var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.Until(() => GalleryFetchService.Instance.ReceivedMediaCount == media.Length, 20, "the library's media");
        OpenCarousel(app);
        return app;
    }

    static void OpenCarousel(TestApp app)
    {
        app.Click("First");
        app.Step(1.6);
    }

    static void PressPlay(TestApp app, VYXNativeVideoPlayer widget)
    {
        app.Click(app.ScreenPoint(widget.FirstTime_MaxPlayerControls!));
        app.UntilDone(() => widget.IsPlaying(), 20, "playing");
        app.Frames(2);
    }

    [Fact]
    public void A_video_plays_seeks_and_mutes_and_resumes_where_it_was_left_after_the_carousel_closed()
    {
        using var app = Open(("clip.mp4", new DateTime(2026, 3, 1), true), ("photo.jpg", new DateTime(2026, 2, 1), false));
        var widget = Widget(0);
        Assert.True(widget.packagePlayerEnabled);
        Assert.True(widget.FirstTime_MaxPlayerControls!.ActiveInHierarchy);
        Assert.Equal("00:30", widget.TotalDurationText!.Text);

        PressPlay(app, widget);
        // The tile hears of it: the swipe catcher and the still give way to the video and its full bar.
        Assert.False(Tile(0).nativePlayerSwipeDetector!.ActiveSelf);
        Assert.True(widget.MaxPlayerControls!.ActiveInHierarchy);
        var player = widget.packagePlayer!;
        app.UntilDone(() => player.Width == 320 && player.Height == 240, 10, "the first picture");
        app.Frames(2);
        var picture = player.GetComponent<RawImage>()!;
        // The picture is drawn in the tile at the video's own shape.
        Assert.True(picture.SceneObject.ActiveInHierarchy && picture.Texture is not null && picture.Color.A == 1);
        Assert.Equal(320f / 240, picture.GetComponent<AspectRatioFitter>()!.AspectRatio, 3);

        // The volume is the music stream's steps, 0 to 15, and the video plays at the share chosen.
        var stream = app.Run.Require<Vyx.Media.Player.MediaPlayerLibrary>().Stream;
        Assert.Equal((0f, 15f), (widget.VolumeSlider!.MinValue, widget.VolumeSlider.MaxValue));
        Assert.Equal(stream.Level, widget.VolumeSlider.Value);
        Assert.Equal(stream.Level / 15f, player.Volume, 3);
        app.Click(app.ScreenPoint(widget.VolumeSlider!));
        app.Until(() => stream.Level != 10, 2, "a new step");
        Assert.InRange(stream.Level, 5, 9);
        Assert.Equal(stream.Level / 15f, player.Volume, 3);

        app.Click(app.ScreenPoint(widget.ProgressSlider!));
        app.UntilDone(() => player.Time is > 14 and < 20, 10, "the seek to the middle");
        var kept = stream.Level;
        app.Click(app.ScreenPoint(widget.MuteIcon!));
        app.Step(0.1);
        Assert.Equal(0, widget.VolumeSlider!.Value);
        Assert.Equal((0, 0f), (stream.Level, player.Volume));
        app.Click(app.ScreenPoint(widget.MuteIcon!));
        app.Step(0.1);
        Assert.Equal((kept, kept / 15f), (stream.Level, player.Volume));

        app.Click(app.ScreenPoint(widget.PlayPauseIcon!));
        app.UntilDone(() => !player.IsPlaying, 10, "the pause");
        var left = player.Time;
        Assert.True(left > 14);

        app.Back();
        app.Step(1);
        var id = GalleryFetchService.Instance.ReceivedMediaAt(0)!.uniqueId;
        Assert.Equal(left, SeekValues.Instance!.seekValues[id], 2);

        OpenCarousel(app);
        widget = Widget(0);
        PressPlay(app, widget);
        app.UntilDone(() => widget.packagePlayer!.Time >= left - 0.05, 10, "the resume");
        Assert.Equal(0, SeekValues.Instance!.seekValues[id]);
    }

    [Fact]
    public void A_lost_controller_pauses_a_playing_video_and_its_return_does_not_resume_it()
    {
        using var app = Open(("clip.mp4", new DateTime(2026, 3, 1), true));
        var widget = Widget(0);
        // The controller off (which pauses what plays), the head starts the video by resting on its play button.
        app.Press(Key.F4);
        app.Step(1.5);
        app.Dwell(widget.FirstTime_MaxPlayerControls!);
        app.UntilDone(() => widget.IsPlaying(), 20, "playing");
        var surface = (RectTransform)widget.packagePlayer!.SceneObject.Transform.Parent!.GetChild(1);
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        surface.GetWorldCorners(corners);
        // A spot of the picture clear of the bar and the big button; the head looks above the tile meanwhile.
        var spot = corners[0] + (corners[2] - corners[0]) * new System.Numerics.Vector3(0.75f, 0.7f, 0.5f);
        app.LookAt(spot + new System.Numerics.Vector3(0, 2, 0));
        app.Until(() => !widget.j_IsControlsActive, 6, "the controls hidden while playing");
        app.LookAt(spot);
        app.Until(() => widget.j_IsControlsActive, 2.5, "the controls back after a dwell on the video");
        // Neither the press that follows the dwell nor the next dwell, 2 s on, hides them again.
        app.Step(2.1);
        Assert.True(widget.j_IsControlsActive);
    }
}
