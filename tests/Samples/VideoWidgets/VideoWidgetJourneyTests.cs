using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Tests;
using Vyx.Samples.VideoWidgets;
using Xunit;

namespace Vyx.Samples.Tests.VideoWidgets;

/// <summary>The two video widget samples over a sample-video folder holding two short clips.</summary>
public sealed class VideoWidgetJourneyTests : IDisposable
{
    readonly MediaFolder clips = new();

    public void Dispose() => clips.Dispose();

    StallingDecoder? decoder;

    TestApp Start(Action build, double seconds = 1.5, int copies = 0)
    {
        var made = VideoWidgetSettings.DefaultClipNames.Select(n => clips.Clip(n, seconds: seconds)).ToArray();
        return TestApp.Start(() =>
        {
            decoder = StallingDecoder.Install();
            var folder = SampleVideosFolder.Of(Application.PersistentDataPath);
            Directory.CreateDirectory(folder);
            foreach (var clip in made) File.Copy(clip, Path.Combine(folder, Path.GetFileName(clip)));
            for (var i = 0; i < copies; i++) File.Copy(made[0], Path.Combine(folder, $"copy {i}.mp4"));
            build();
        });
    }

    [Fact]
    public void The_spatial_demo_plays_its_clips_in_turn_and_starts_again_after_the_last()
    {
        using var app = Start(SpatialVideoWidgetScene.Build);
        app.Run.MakeCurrent();
        var demo = Component.FindAll<SpatialVideoPlayerDemo>().Single();
        var widget = demo.videoPlayer!;
        app.UntilDone(() => widget.IsPlaying(), 30, "the first clip playing");
        Assert.Equal(0, demo.currentVideoIndex);
        Assert.EndsWith("Colour bars.mp4", widget.url);
        app.UntilDone(() => demo.currentVideoIndex == 1, 30, "the second clip after the first");
        Assert.EndsWith("Mandelbrot zoom.mp4", widget.url);
        app.UntilDone(() => demo.currentVideoIndex == 0, 30, "the first clip again after the last");

        // Both sample videos are listed; choosing one plays it.
        app.Until(() => Component.FindAll<VYXDemoSpacialMediaItem>().Length == 2, 5, "the list");
        var second = Component.FindAll<VYXDemoSpacialMediaItem>().Single(e => e.title!.Text == "Mandelbrot zoom.mp4");
        app.Click(app.ScreenPoint(second));
        app.UntilDone(() => widget.url!.EndsWith("Mandelbrot zoom.mp4", StringComparison.Ordinal) && widget.IsPlaying(), 30, "the chosen video");

        app.Click("Close player");
        app.Frames(2);
        Assert.False(widget.MaxPlayer!.ActiveSelf);
        Assert.False(widget.IsPlaying());
        app.Click("Open player");
        app.Frames(2);
        Assert.True(widget.MaxPlayer!.ActiveSelf);
    }

    [Fact]
    public void A_spatial_list_of_more_files_than_its_card_holds_takes_no_press_below_the_card()
    {
        // Long clips, so the demo's own step to the next clip cannot pass for a press.
        using var app = Start(SpatialVideoWidgetScene.Build, seconds: 60, copies: 10);
        app.Run.MakeCurrent();
        var widget = Component.FindAll<SpatialVideoPlayerDemo>().Single().videoPlayer!;
        app.Until(() => Component.FindAll<VYXDemoSpacialMediaItem>().Length == 12, 5, "the list");
        app.Frames(2);
        // Just below the card, between it and the buttons, no entry takes the press.
        var card = Component.FindAll<VYXDemoSpatialLocalFileLoader>().Single().GetComponent<RectTransform>()!;
        Span<System.Numerics.Vector3> c = stackalloc System.Numerics.Vector3[4];
        card.GetWorldCorners(c);
        var bottom = Camera.Main!.WorldToScreenPoint((c[0] + c[3]) / 2);
        var top = Camera.Main!.WorldToScreenPoint((c[1] + c[2]) / 2);
        var below = bottom + (bottom - top) / card.Rect.Height * 12;
        var before = widget.url;
        app.Click(new System.Numerics.Vector2(below.X, below.Y));
        app.Frames(2);
        Assert.Equal(before, widget.url);
    }

    /// <summary>The spatial widget's player sits beside its pictures, not in them, so hiding them stops nothing: a video
    /// stalled on its data reads as not playing, yet plays on once the data comes unless the close paused it.</summary>
    [Fact]
    public void Closing_the_spatial_player_while_its_video_stalls_keeps_it_paused_once_the_data_comes()
    {
        using var app = Start(SpatialVideoWidgetScene.Build, seconds: 10);
        app.Run.MakeCurrent();
        var widget = Component.FindAll<SpatialVideoPlayerDemo>().Single().videoPlayer!;
        app.UntilDone(() => widget.IsPlaying(), 30, "the clip playing");
        decoder!.Stalled = true;
        app.Click("Close player");
        app.Frames(2);
        Assert.False(widget.MaxPlayer!.ActiveSelf);
        decoder.Stalled = false;
        app.Frames(2);
        Assert.False(widget.IsPlaying());
    }

    [Fact]
    public void The_native_demo_plays_the_first_clip_from_its_big_play_button_and_its_list_on_the_native_player()
    {
        using var app = Start(NativeVideoWidgetScene.Build, seconds: 10);
        app.Run.MakeCurrent();
        Assert.Contains(app.LogEntries, e => e.Message == "json : {\"hmArray\":[{\"key\":\"Provider1\",\"value\":\"ZelVantor1\"},{\"key\":\"Provider2\",\"value\":\"ZelVantor2\"}]}");
        var demo = Component.FindAll<NativeVideoPlayerDemo>().Single();
        var widget = demo.videoPlayer!;
        Assert.EndsWith("Colour bars.mp4", widget.videoPath);
        app.Click(app.ScreenPoint(widget.FirstTime_MaxPlayerControls!));
        app.UntilDone(() => widget.IsPlaying(), 30, "the clip playing");
        app.Frames(2);
        Assert.Equal("Colour bars.mp4 · playing", app.Find("Playing").GetComponent<Label>()!.Text);

        app.Click("Close player");
        app.Frames(2);
        Assert.False(demo.videoPlayer_MaxPlayer!.ActiveSelf);
        Assert.False(widget.IsPlaying());
        app.Click("Open player");
        app.Frames(2);
        Assert.True(demo.videoPlayer_MaxPlayer!.ActiveSelf);

        // The native list: an entry turned on plays its file on the native player; Next and Previous step the native list.
        var native = widget.mediaPlayer!;
        app.Until(() => Component.FindAll<VYXDemoNativeMediaItem>().Length == 2, 5, "the native list");
        var entry = Component.FindAll<VYXDemoNativeMediaItem>().Single(e => e.title!.Text == "Mandelbrot zoom.mp4");
        app.Click(app.ScreenPoint(entry));
        app.UntilDone(() => native.IsPlaying(), 30, "the native player playing the entry");
        Assert.Equal(1, native.Size());
        // Its picture shows beside the widget, opaque and at the clip's own shape.
        var picture = app.Find("Native picture").Transform.Find("Picture")!.SceneObject;
        app.UntilDone(() => picture.GetComponent<RawImage>()!.Color == Color.White, 30, "the native picture shown");
        Assert.Equal(320f / 240, picture.GetComponent<AspectRatioFitter>()!.AspectRatio, 3);
        app.Click("Next");
        app.Click("Previous");
        app.Frames(2);
        // The widget's own clip stays.
        Assert.EndsWith("Colour bars.mp4", widget.videoPath);
    }
}
