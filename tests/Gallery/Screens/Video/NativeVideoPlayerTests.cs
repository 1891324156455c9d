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
            folder.Touch(video ? folder.Clip(name, seconds: name.StartsWith("short") ? 1 : name.StartsWith("long") ? 60 : 30) : folder.Picture(name, 160, 90), time);
        var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == media.Length, 30, "the library\'s media");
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
        try
        {
            app.UntilDone(() => widget.IsPlaying(), 30, "playing");
        }
        catch (HarnessFailure e)
        {
            throw new HarnessFailure($"{e.Message} | player {(widget.packagePlayer is { } p ? $"open {p.IsOpen} can play {p.CanPlay} buffering {p.IsBuffering} time {p.Time:0.00}" : "none")} | log "
                + string.Join(" / ", app.LogEntries.TakeLast(20).Select(l => l.Message)));
        }
        app.Frames(2);
    }

    /// <summary>Where a click lands at <paramref name="fraction"/> of a slider's length.</summary>
    static System.Numerics.Vector2 Along(TestApp app, Slider slider, float fraction)
    {
        var area = (RectTransform)slider.Transform.Find("Handle Slide Area")!;
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        area.GetWorldCorners(corners);
        var left = (corners[0] + corners[1]) / 2;
        var right = (corners[2] + corners[3]) / 2;
        var p = Camera.Main!.WorldToScreenPoint(left + (right - left) * fraction);
        return new System.Numerics.Vector2(p.X, p.Y);
    }

    /// <summary>The bar hides 3 s of engine time after the last press, and the clip plays in real time: a click on the
    /// video brings hidden controls back, as a person would.</summary>
    static void ShowControls(TestApp app, VYXNativeVideoPlayer widget)
    {
        if (widget.MaxPlayerControls!.ActiveInHierarchy) return;
        app.Click(app.ScreenPoint(widget.packagePlayer!.Transform.Parent!.GetChild(1).SceneObject));
        app.Frames(2);
        Assert.True(widget.MaxPlayerControls.ActiveInHierarchy);
    }

    /// <summary>Clicks the widget's control at <paramref name="path"/>; the click reaches it a frame after the release.</summary>
    static void ClickIn(TestApp app, VYXNativeVideoPlayer widget, string path)
    {
        app.Click(app.ScreenPoint(widget.Transform.Find(path)!.SceneObject));
        app.Frames(2);
    }

    [Fact]
    public void The_seek_bar_thickens_while_the_pointer_rests_on_it()
    {
        using var app = Open(("clip.mp4", new DateTime(2026, 3, 1), true));
        var widget = Widget(0);
        PressPlay(app, widget);
        ShowControls(app, widget);
        var bars = widget.ProgressSlider!.Transform.Find("Fill Area")!;
        Assert.Equal(1, bars.LocalScale.Y, 3);
        app.MouseMove(Along(app, widget.ProgressSlider!, 0.5f));
        app.Step(0.3);
        Assert.True(bars.LocalScale.Y > 1.5f, $"the bar under the pointer is {bars.LocalScale.Y} high");
        app.MouseMove(app.ScreenPoint(widget.PlayPauseButton!));
        app.Step(0.3);
        Assert.Equal(1, bars.LocalScale.Y, 3);
    }

    [Fact]
    public void The_times_of_a_video_over_an_hour_stay_on_one_line_of_the_bar()
    {
        using var app = Open(("clip.mp4", new DateTime(2026, 3, 1), true));
        var widget = Widget(0);
        PressPlay(app, widget);
        ShowControls(app, widget);
        foreach (var (label, text) in (ReadOnlySpan<(Label, string)>)[(widget.TotalDurationText!, VideoTimeText.OfMedia(3_725_000)), (widget.CurrentProgressText!, VideoTimeText.OfPosition(36_125.9))])
        {
            label.Text = text;
            var width = label.GetComponent<RectTransform>()!.Rect.Width;
            Assert.True(label.PreferredWidth <= width, $"\"{text}\" needs {label.PreferredWidth:F0} of {width:F0} px");
        }
    }

    [Fact]
    public void A_video_plays_seeks_and_mutes_and_resumes_at_42_5_s_after_the_carousel_closed()
    {
        using var app = Open(("long.mp4", new DateTime(2026, 3, 1), true), ("photo.jpg", new DateTime(2026, 2, 1), false));
        var widget = Widget(0);
        Assert.True(widget.packagePlayerEnabled);
        Assert.True(widget.FirstTime_MaxPlayerControls!.ActiveInHierarchy);
        Assert.Equal("01:00", widget.TotalDurationText!.Text);

        PressPlay(app, widget);
        // The tile hears of it: the swipe catcher and the still give way to the video and its full bar.
        Assert.False(Tile(0).nativePlayerSwipeDetector!.ActiveSelf);
        Assert.True(widget.MaxPlayerControls!.ActiveInHierarchy);
        var player = widget.packagePlayer!;
        app.UntilDone(() => player.Width == 320 && player.Height == 240, 30, "the first picture");
        app.Frames(2);
        var picture = player.GetComponent<RawImage>()!;
        // The picture is drawn in the tile at the video's own shape.
        Assert.True(picture.SceneObject.ActiveInHierarchy && picture.Texture is not null && picture.Color.A == 1);
        Assert.Equal(320f / 240, picture.GetComponent<AspectRatioFitter>()!.AspectRatio, 3);

        // The volume panel opens from its button; its steps are the music stream's, 0 to 15, and the video plays at the share chosen.
        var stream = app.Run.Require<Vyx.Media.Player.MediaPlayerLibrary>().Stream;
        Assert.False(widget.VolumeSlider!.SceneObject.ActiveInHierarchy);
        ClickIn(app, widget, "Max player/Video controls/Volume button");
        Assert.True(widget.VolumeSlider.SceneObject.ActiveInHierarchy);
        Assert.Equal((0f, 15f), (widget.VolumeSlider!.MinValue, widget.VolumeSlider.MaxValue));
        Assert.Equal(stream.Level, widget.VolumeSlider.Value);
        Assert.Equal(stream.Level / 15f, player.Volume, 3);
        app.Click(Along(app, widget.VolumeSlider, 0.2f));
        app.Until(() => stream.Level == 3, 2, "the step under the click");
        Assert.Equal(3 / 15f, player.Volume, 3);
        var kept = stream.Level;
        app.Click(app.ScreenPoint(widget.MuteUnmuteButton!));
        app.Step(0.1);
        Assert.Equal(0, widget.VolumeSlider!.Value);
        Assert.Equal((0, 0f), (stream.Level, player.Volume));
        Assert.Same(widget.MuteSprite, widget.MuteUnmuteButton!.Transform.Find("Icon")!.GetComponent<Image>()!.Sprite);
        app.Click(app.ScreenPoint(widget.MuteUnmuteButton!));
        app.Step(0.1);
        Assert.Equal((kept, kept / 15f), (stream.Level, player.Volume));

        // The seek bar takes the video to the whole second under the click; it is left just past 42.5 s.
        ShowControls(app, widget);
        app.Click(Along(app, widget.ProgressSlider!, 42.5f / 60));
        app.UntilDone(() => player.Time is >= 42 and < 43, 30, "the seek to 42 s");
        app.UntilDone(() => player.Time >= 42.5, 30, "42.5 s");
        // The clip plays on in real time while the frames of the two clicks run: it stops no later than that time
        // past the position seen, plus the moment the pause takes (a loaded machine runs those frames slowly).
        var seen = player.Time;
        var clicks = System.Diagnostics.Stopwatch.StartNew();
        ShowControls(app, widget);
        app.Click(app.ScreenPoint(widget.PlayPauseButton!));
        app.UntilDone(() => !player.IsPlaying, 30, "the pause");
        var left = player.Time;
        Assert.InRange(left, 42.5, seen + clicks.Elapsed.TotalSeconds + 0.25);

        app.Back();
        app.Step(1);
        var id = GalleryFetchService.Instance.ReceivedMediaAt(0)!.uniqueId;
        Assert.Equal(left, SeekValues.Instance!.seekValues[id], 2);

        OpenCarousel(app);
        widget = Widget(0);
        PressPlay(app, widget);
        app.UntilDone(() => widget.packagePlayer!.Time >= left - 0.05, 30, "the resume");
        Assert.Equal(0, SeekValues.Instance!.seekValues[id]);
    }

    /// <summary>Holds every read of a made-on-first-read file (the library's thumbnails) until <see cref="Release"/>:
    /// a slow machine, on which the thumbnails of a carousel are still waiting when it closes.</summary>
    sealed class HeldThumbnails(IFileMaker made) : IFileMaker
    {
        readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Release() => released.TrySetResult();

        public async Task<bool> PrepareAsync(string path, CancellationToken cancel)
        {
            if (made.Owns(path)) await released.Task.WaitAsync(cancel).ConfigureAwait(false);
            return await made.PrepareAsync(path, cancel).ConfigureAwait(false);
        }

        public bool Owns(string path) => made.Owns(path);

        public string? FailureOf(string path) => made.FailureOf(path);
    }

    [Fact]
    public void A_carousel_opened_again_before_the_last_ones_thumbnails_came_shows_its_video_and_plays_at_the_first_click()
    {
        folder.Touch(folder.Clip("long.mp4", seconds: 60), new DateTime(2026, 3, 1));
        folder.Touch(folder.Picture("photo.jpg", 160, 90), new DateTime(2026, 2, 1));
        using var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == 2, 30, "the library\'s media");
        var held = new HeldThumbnails(app.Run.Require<IFileMaker>());
        app.Run.SetService<IFileMaker>(held);
        // The first carousel closes while its tiles' thumbnails still wait; the second asks for the same ones.
        OpenCarousel(app);
        app.Back();
        app.Step(1);
        OpenCarousel(app);
        held.Release();
        var loader = ImageLoadService.Instance;
        app.UntilDone(() => !ImageLoadService.isLoadingSomething && loader.queuedImageLoadRequests.Count == 0, 30, "every thumbnail asked for");
        app.Frames(2);

        // The loads of the tiles that went are no failure of the media: the video shows its still and its play icon.
        var tile = Tile(0);
        Assert.False(tile.errorTemplate!.ActiveSelf);
        Assert.NotNull(tile.native_ImagePreviewForVideoMedia!.Texture);
        var widget = Widget(0);
        Assert.True(widget.FirstTime_MaxPlayerControls!.ActiveInHierarchy);
        PressPlay(app, widget);
        Assert.False(Tile(1).errorTemplate!.ActiveSelf);
    }

    [Fact]
    public void A_tile_lists_its_videos_audio_tracks_and_subtitles_and_a_choice_plays_that_track()
    {
        var clip = folder["tracks.mkv"];
        File.Copy(Vyx.Media.Tests.Player.TestMedia.LongTracksAndSubtitles, clip);
        folder.Touch(clip, new DateTime(2026, 3, 1));
        using var app = TestApp.Start(CarouselDemo.Name, new AppSettings { Folders = [folder.Root] });
        app.UntilDone(() => GalleryFetchService.Instance.ReceivedMediaCount == 1, 30, "the library\'s media");
        OpenCarousel(app);
        var widget = Widget(0);
        PressPlay(app, widget);
        var player = widget.packagePlayer!;
        app.UntilDone(() => widget.AudioOptionParent!.ChildCount == 2 && widget.SubtitleOptionParent!.ChildCount == 2, 30, "the tracks listed");
        Assert.Equal(1, widget.QualityOptionParent!.ChildCount);

        ShowControls(app, widget);
        ClickIn(app, widget, "Max player/Video controls/Audio and subtitles");
        Assert.True(widget.AudioSubtitlePanel!.ActiveInHierarchy);
        app.Step(0.2);
        var second = widget.AudioOptionParent!.GetChild(1).SceneObject;
        var wanted = player.Tracks.Where(t => t.Kind == VideoTrackKind.Audio).ElementAt(1);
        Assert.False(wanted.Selected);
        Assert.True(widget.AudioOptionParent!.GetChild(0).Find(PanelOption.ChosenMark)!.SceneObject.ActiveSelf);
        app.Click(app.ScreenPoint(second));
        app.Frames(2);
        app.UntilDone(() => player.Tracks.Single(t => t.Kind == VideoTrackKind.Audio && t.Id == wanted.Id).Selected, 30, "the second audio track");
        // A choice keeps the lists as they are and marks the entry that plays now.
        Assert.Equal(2, widget.AudioOptionParent!.ChildCount);
        app.Frames(2);
        static bool Marked(Transform entry) => entry.Find(PanelOption.ChosenMark)!.SceneObject.ActiveSelf;
        Assert.Equal([false, true], [Marked(widget.AudioOptionParent!.GetChild(0)), Marked(widget.AudioOptionParent.GetChild(1))]);
    }

    [Fact]
    public void With_the_cursor_hidden_over_a_playing_video_a_click_brings_the_controls_back_and_the_next_reaches_its_button()
    {
        using var app = Open(("long.mp4", new DateTime(2026, 3, 1), true));
        var widget = Widget(0);
        PressPlay(app, widget);
        var cursor = Component.FindFirst<VYXSDK.VYXAnimatedCursor>(true)!;
        // Resting on the video while the controls hide takes the cursor away with them.
        app.MouseMove(app.ScreenPoint(widget.packagePlayer!) + new System.Numerics.Vector2(0, 40));
        app.Step(3.5);
        Assert.False(widget.MaxPlayerControls!.ActiveInHierarchy);
        Assert.False(cursor.SceneObject.ActiveSelf);

        // A click elsewhere on the video, the cursor still hidden, shows the controls and the cursor again.
        var pause = app.ScreenPoint(widget.PlayPauseButton!);
        app.Click(pause);
        app.Frames(2);
        Assert.True(widget.MaxPlayerControls.ActiveInHierarchy);
        Assert.True(cursor.SceneObject.ActiveSelf);
        Assert.True(widget.IsPlaying());
        app.Click(pause);
        app.UntilDone(() => !widget.packagePlayer!.IsPlaying, 30, "the pause");
    }

    /// <summary>With the controller off, the head starts the video by resting on its play button and then looks
    /// above the tile until the controls hide; answers a spot of the picture clear of the bar and the big button.
    /// The video should outlast the test on a slow machine: its end would bring the play icon back by itself.</summary>
    static System.Numerics.Vector3 PlayByGazeAndLookAway(TestApp app, VYXNativeVideoPlayer widget)
    {
        // The controller off (which pauses what plays), the head starts the video by resting on its play button.
        app.Press(Key.F4);
        app.Step(1.5);
        app.Dwell(widget.FirstTime_MaxPlayerControls!);
        app.UntilDone(() => widget.IsPlaying(), 30, "playing");
        var surface = (RectTransform)widget.packagePlayer!.SceneObject.Transform.Parent!.GetChild(1);
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        surface.GetWorldCorners(corners);
        var spot = corners[0] + (corners[2] - corners[0]) * new System.Numerics.Vector3(0.75f, 0.7f, 0.5f);
        app.LookAt(spot + new System.Numerics.Vector3(0, 2, 0));
        app.Until(() => !widget.j_IsControlsActive, 6, "the controls hidden while playing");
        return spot;
    }

    [Fact]
    public void A_lost_controller_pauses_a_playing_video_and_its_return_does_not_resume_it()
    {
        using var app = Open(("long.mp4", new DateTime(2026, 3, 1), true));
        var widget = Widget(0);
        var spot = PlayByGazeAndLookAway(app, widget);
        app.LookAt(spot);
        app.Until(() => widget.j_IsControlsActive, 2.5, "the controls back after a dwell on the video");
        // Neither the press that follows the dwell nor the next dwell, 2 s on, hides them again.
        app.Step(2.1);
        Assert.True(widget.j_IsControlsActive);
    }

    [Fact]
    public void A_video_that_ends_between_a_dwell_and_its_press_keeps_its_play_icon()
    {
        using var app = Open(("long.mp4", new DateTime(2026, 3, 1), true));
        var widget = Widget(0);
        var spot = PlayByGazeAndLookAway(app, widget);
        var ring = Component.FindFirst<VYXSDK.VYXGazeInputSource>(true)!.cursorCanvas!;
        app.LookAt(spot);
        app.Until(() => ring.ActiveSelf, 1, "the dwell ring");
        app.Until(() => !ring.ActiveSelf, 2, "the dwell completed");
        // The clip runs out before the next frame: the press of the dwell comes after its end.
        var player = widget.packagePlayer!;
        player.Seek(player.Duration - 0.05);
        Assert.True(SpinWait.SpinUntil(() => player.IsFinished, TimeSpan.FromSeconds(10)), "the clip's end");
        app.Frames(6);
        Assert.True(widget.j_IsControlsActive);
        Assert.True(widget.FirstTime_MaxPlayerControls!.ActiveInHierarchy);
    }
}
