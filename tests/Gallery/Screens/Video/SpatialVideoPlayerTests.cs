/*
 * Runs the video players scene against small generated clips and drives its two players, spatial
 * and native, by clicks and direct calls. The list tests copy files into the sample-videos folder
 * after the scene has started, then build a second list over the scene's own player, because a
 * list reads the folder when its host is activated. The clips play in real time, so the tests poll
 * with a 30 s limit instead of counting frames. Clips of different lengths within a test let the
 * reported duration tell which file is open.
 */
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Tests;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The spatial widget and its demo list over a real sample-video folder.</summary>
public sealed class SpatialVideoPlayerTests : IDisposable
{
    /// <summary>
    /// Source clips are made here, apart from the folder the lists read; the list tests copy in
    /// just the files they want listed.
    /// </summary>
    readonly MediaFolder clips = new();

    public void Dispose() => clips.Dispose();

    [Fact]
    public void The_list_leaves_out_sound_files_and_a_chosen_video_plays_and_steps_within_its_length()
    {
        using var app = TestApp.Start(VideoPlayersScene.Name);
        var folder = SampleVideosFolder.Of(Application.PersistentDataPath);
        Assert.EndsWith("//SamplesVideos/", folder);
        Directory.CreateDirectory(folder);
        File.Copy(clips.Clip("clip.mp4", seconds: 15), Path.Combine(folder, "clip.mp4"));
        foreach (var name in (string[])["song.ogg", "track.WAV", "notes.txt"]) File.WriteAllText(Path.Combine(folder, name), "x");

        // A second list over the same player, built now that the folder holds files.
        var player = SceneObject.Find("Spatial video player")!.GetComponent<VYXSpatialVideoPlayer>()!;
        var entries = SceneObject.Find("Entries")!.Transform;
        var host = new SceneObject("Second list");
        // The host stays inactive while the component is added and its fields are set, so the list
        // does not start without its player, container and template.
        host.SetActive(false);
        var loader = host.AddComponent<VYXDemoSpatialLocalFileLoader>();
        (loader.mediaPlayer, loader.container, loader.mediaItemTemplate) = (player, entries, VideoPlayersScene.Entry);
        loader.group = entries.SceneObject.GetComponent<VYXUITertiaryButtonGroup>();
        host.SetActive(true);
        // The list is read only after a frame has run on the activated host.
        app.Frame();
        // Of the four files only song.ogg is left out; track.WAV, with its upper-case extension,
        // and notes.txt are listed. Sorting makes the check independent of the order in which the
        // folder is read.
        Assert.Equal(["clip.mp4", "notes.txt", "track.WAV"], loader.currentPlayList.Select(i => i._title).Order());
        Assert.True(loader.group!.Enabled);

        app.Click("clip.mp4");
        app.Frames(2);
        // The folder string already ends in a slash, so Path.Combine adds none, and the player
        // must hold exactly the same string, double slash included.
        Assert.Equal(Path.Combine(folder, "clip.mp4"), player.url);
        app.UntilDone(() => player.IsPlaying() && player.maxPlayerImage!.Texture is not null, 30, "the clip");
        Assert.Equal(320f / 240, player.maxPlayerImage!.GetComponent<AspectRatioFitter>()!.AspectRatio, 3);
        Assert.Equal("00:00:15", player.TotalDurationText!.Text);

        var video = player.VideoPlayer!;
        app.UntilDone(() => video.Time > 0.5, 30, "playback");
        player.Rewind();
        // Playback was past 0.5 s, so a rewind that jumped to the start would read close to 0 and
        // fail the 0.4 limit.
        Assert.True(video.Time > 0.4, "rewinding before the start does not move");
        player.Forward();
        // One step forward from just over 0.5 s lands near 10.5 s, still inside the 15 s clip.
        app.UntilDone(() => video.Time > 10, 30, "ten seconds on");
        var at = video.Time;
        player.Forward();
        app.Frames(3);
        // A second step would reach about 20 s, past the end at 15 s, so it must be ignored; the 2
        // s margin covers ordinary playback during the three frames.
        Assert.InRange(video.Time, at, at + 2);
        player.Pause();
        app.Frame();
        Assert.False(player.IsPlaying());

        // A listed file that is no video: the widget says why through its error event, once, and plays the next choice.
        var errors = new List<string>();
        // Subscribed before the click so that the first error cannot be missed.
        player.OnVideoError += (_, message) => errors.Add(message);
        app.Click("notes.txt");
        app.UntilDone(() => errors.Count > 0, 30, "the error");
        // Ten more frames give a repeated error time to appear before the count is checked.
        app.Frames(10);
        Assert.Single(errors);
        Assert.False(player.IsPlaying());
        app.Click("clip.mp4");
        app.UntilDone(() => player.IsPlaying(), 30, "the clip again");
    }

    [Fact]
    public void A_play_press_after_the_file_changed_plays_the_new_file_not_the_paused_one()
    {
        using var app = TestApp.Start(VideoPlayersScene.Name);
        var player = SceneObject.Find("Spatial video player")!.GetComponent<VYXSpatialVideoPlayer>()!;
        var video = player.VideoPlayer!;
        player.SetMediaItem(clips.Clip("first.mp4", seconds: 4));
        player.PlayPause();
        // The 4 s and 9 s clips are told apart by duration: above 3.5 s the first is open, and
        // only the second can pass 8.5 s later.
        app.UntilDone(() => player.IsPlaying() && video.Duration > 3.5, 30, "the first clip");
        player.Pause();
        app.Frame();

        // A recycled carousel tile is handed its new file while the old one is still open, paused.
        player.SetMediaItem(clips.Clip("second.mp4", seconds: 9));
        // The same call that would resume a paused clip must open the newly set file here.
        player.PlayPause();
        app.UntilDone(() => player.IsPlaying() && video.Duration > 8.5, 30, "the second clip");
        app.Frames(2);
        Assert.Equal("00:00:09", player.TotalDurationText!.Text);
    }

    [Fact]
    public void Play_says_what_is_missing_for_its_source_and_a_clip_plays_as_an_address_does()
    {
        using var app = TestApp.Start(VideoPlayersScene.Name);
        var player = SceneObject.Find("Spatial video player")!.GetComponent<VYXSpatialVideoPlayer>()!;
        var video = player.VideoPlayer!;
        // Counts exact error messages over the whole log so far, so a later count of 1 also proves
        // that nothing was logged again.
        int Said(string message) => app.LogEntries.Count(e => e.Level == LogLevel.Error && e.Message == message);

        // Nothing set: the source is a clip, and there is none.
        app.Click("Play");
        app.Frames(3);
        Assert.Equal(1, Said("No video clip available to play"));
        Assert.Equal(0, Said("No video url available to play"));
        Assert.False(video.IsOpen);
        player.SetMediaItem("");
        player.PlayPause();
        // PlayPause is called directly and not through a click, so the message is expected at
        // once, with no frame run in between.
        Assert.Equal(1, Said("No video url available to play"));
        Assert.False(video.IsOpen);

        var file = clips.Clip("shipped.mp4", 320, 240, seconds: 6);
        // A clip object carries its own width and height beside the path, unlike an address, which
        // is a bare string.
        player.SetMediaItem(new VideoClip(file, 320, 240));
        app.Click("Play");
        app.UntilDone(() => player.IsPlaying() && player.maxPlayerImage!.Texture is not null, 30, "the clip");
        Assert.Equal(320f / 240, player.maxPlayerImage!.GetComponent<AspectRatioFitter>()!.AspectRatio, 3);
        app.Frames(2);
        Assert.Equal("00:00:06", player.TotalDurationText!.Text);

        // From a clip to an address and back, each plays its own file.
        player.SetAndPlayMediaItem(clips.Clip("address.mp4", seconds: 11));
        app.UntilDone(() => player.IsPlaying() && video.Duration > 10.5, 30, "the address");
        player.Pause();
        player.SetMediaItem(new VideoClip(file, 320, 240));
        player.PlayPause();
        // The upper bound matters: the 11 s address clip would also pass a plain "over 5.5 s",
        // while the 6 s file fits only this window.
        app.UntilDone(() => player.IsPlaying() && video.Duration is > 5.5 and < 6.5, 30, "the clip again");
        // Still one from the first press: no later switch between clip and address lost its
        // source.
        Assert.Equal(1, Said("No video clip available to play"));
    }

    [Fact]
    public void Subtitles_rise_above_the_controls_while_they_show_and_go_back_once_they_hide()
    {
        using var app = TestApp.Start(VideoPlayersScene.Name);
        var player = SceneObject.Find("Spatial video player")!.GetComponent<VYXSpatialVideoPlayer>()!;
        var video = player.VideoPlayer!;
        player.SetMediaItem(clips.Clip("clip.mp4", 640, 360, seconds: 20));
        player.PlayPause();
        app.UntilDone(() => player.IsPlaying() && player.maxPlayerImage!.Texture is not null, 30, $"the clip ({video.Error}, open {video.IsOpen}, {video.Width}x{video.Height})");
        // With the pointer declared off the controls, they may hide by themselves once the
        // threshold has passed.
        player.PointerOverControl(false);
        app.Frames(2);

        // The bar's top, as a share of the picture's height from its bottom.
        var picture = (RectTransform)player.maxPlayerImage!.Transform;
        var bar = (RectTransform)player.MaxPlayerControls!.Transform;
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        picture.GetWorldCorners(corners);
        // Both heights are copied out now because the next GetWorldCorners call overwrites the
        // same span. Corner 0 is at the bottom and corner 1 at the top.
        var (bottom, top) = (corners[0].Y, corners[1].Y);
        bar.GetWorldCorners(corners);
        // For a picture from 0 to 2 high with the bar's top at 0.4, this gives 0.4 / 2 = 0.2.
        var covered = (corners[1].Y - bottom) / (top - bottom);
        Assert.InRange(covered, 0.05, 0.5);
        Assert.True(player.j_IsControlsActive);
        // The lift must clear the bar but may exceed it by at most 5 % of the picture's height.
        Assert.InRange(video.SubtitleLift, covered, covered + 0.05);

        // Steps half a second past the widget's own threshold, so the test still holds if that
        // value changes.
        app.Step(player.autoHideTimeThreshold + 0.5);
        Assert.False(player.MaxPlayerControls.ActiveSelf);
        Assert.Equal(0, video.SubtitleLift);
        player.PointerOverControl(true);
        app.Frames(2);
        Assert.InRange(video.SubtitleLift, covered, covered + 0.05);
    }
}

/// <summary>The demo lists in an iPhone build, where the native player library does not exist.</summary>
public sealed class DemoListsWithoutNativePlayerTests : IDisposable
{
    readonly MediaFolder clips = new();

    public void Dispose() => clips.Dispose();

    [Fact]
    public void Both_lists_name_their_files_and_choosing_a_native_entry_changes_nothing()
    {
        using var app = TestApp.Start(VideoPlayersScene.Name, new Vyx.App.AppSettings { Profile = Profile.IPhone });
        var folder = SampleVideosFolder.Of(Application.PersistentDataPath);
        Directory.CreateDirectory(folder);
        File.Copy(clips.Clip("clip.mp4", seconds: 5), Path.Combine(folder, "clip.mp4"));
        var player = SceneObject.Find("Spatial video player")!.GetComponent<VYXSpatialVideoPlayer>()!;
        var spatial = new SceneObject("Second spatial list");
        spatial.SetActive(false);
        var loader = spatial.AddComponent<VYXDemoSpatialLocalFileLoader>();
        (loader.mediaPlayer, loader.container, loader.mediaItemTemplate) = (player, SceneObject.Find("Entries")!.Transform, VideoPlayersScene.Entry);
        spatial.SetActive(true);
        app.Frame();
        Assert.Equal(["clip.mp4"], loader.currentPlayList.Select(i => i._title));
        // The file is listed by name, yet its entry carries no media item under this profile.
        Assert.Null(loader.currentPlayList[0].m_MediaItem);

        var native = new SceneObject("Second native list");
        native.SetActive(false);
        var nativeLoader = native.AddComponent<VYXDemoNativeLocalFileLoader>();
        // Behind their tab, the native player and its list are not shown.
        var facade = Component.FindFirst<MediaServices.MediaPlayer>(true)!;
        // The search includes inactive objects, and Single fails at once if the name is missing or
        // used twice.
        var entries = Component.FindAll<Transform>(includeInactive: true).Single(t => t.SceneObject.Name == "Native entries");
        (nativeLoader.mediaPlayer, nativeLoader.container, nativeLoader.mediaItemTemplate) = (facade, entries, VideoPlayersScene.NativeEntry);
        native.SetActive(true);
        app.Frame();
        Assert.Equal(["clip.mp4"], nativeLoader.currentPlayList.Select(i => i._title));
        // There is no native player to play or drop the item: choosing it does nothing, and says nothing is wrong.
        nativeLoader.OnSelect(nativeLoader.currentPlayList[0]);
        // Deselecting is tried as well as selecting, since both would otherwise reach for the
        // native player.
        nativeLoader.OnDeSelect(nativeLoader.currentPlayList[0]);
        app.Frames(3);
        Assert.Null(facade.nativePlayerManager);
    }
}

/// <summary>The native media player's demo list on the same screen, behind its tab.</summary>
public sealed class NativeDemoListTests : IDisposable
{
    readonly MediaFolder clips = new();

    public void Dispose() => clips.Dispose();

    [Fact]
    public void Every_file_is_listed_and_an_entry_turned_on_plays_while_turned_off_it_leaves_the_list()
    {
        using var app = TestApp.Start(VideoPlayersScene.Name);
        app.Click("Native");
        app.Frames(2);
        // The pattern accepts a player that is not found as well as one found but hidden.
        Assert.False(SceneObject.Find("Spatial video player") is { ActiveInHierarchy: true });
        // The tab of the player in use is the one lit.
        Assert.True(SceneObject.Find("Native tab")!.GetComponent<VYXUITertiaryButton>()!.isOn);
        Assert.False(SceneObject.Find("Spatial tab")!.GetComponent<VYXUITertiaryButton>()!.isOn);
        var folder = SampleVideosFolder.Of(Application.PersistentDataPath);
        Directory.CreateDirectory(folder);
        File.Copy(clips.Clip("clip.mp4", seconds: 10), Path.Combine(folder, "clip.mp4"));
        File.WriteAllText(Path.Combine(folder, "song.ogg"), "x");

        // Looked up while the native tab is showing; the references are kept for use after the
        // switch to the other tab.
        var facade = SceneObject.Find("Native video player")!.GetComponent<MediaServices.MediaPlayer>()!;
        var entries = SceneObject.Find("Native entries")!;
        // Filled while its tab is not shown, the list still names every entry once shown.
        app.Click("Spatial");
        app.Frames(2);
        Assert.False(entries.ActiveInHierarchy);
        var host = new SceneObject("Second list");
        host.SetActive(false);
        var loader = host.AddComponent<VYXDemoNativeLocalFileLoader>();
        (loader.mediaPlayer, loader.container, loader.mediaItemTemplate) = (facade, entries.Transform, VideoPlayersScene.NativeEntry);
        host.SetActive(true);
        app.Frame();
        app.Click("Native");
        app.Frames(2);
        // Unlike the spatial list, this one keeps song.ogg.
        Assert.Equal(["clip.mp4", "song.ogg"], loader.currentPlayList.Select(i => i._title).Order());

        app.Click("clip.mp4");
        app.UntilDone(() => facade.isPlaying, 30, "the clip");
        Assert.Equal(1, facade.Size());
        // Its picture shows at the clip's own shape, not stretched over the player's area.
        var picture = SceneObject.Find("Native video player")!.Transform.Find("Picture")!.SceneObject;
        // The picture turning white is the sign that it is shown; only then is its shape checked,
        // 320 / 240 = 1.333.
        app.UntilDone(() => picture.GetComponent<RawImage>()!.Color == Color.White, 30, "the native picture shown");
        Assert.Equal(320f / 240, picture.GetComponent<AspectRatioFitter>()!.AspectRatio, 3);
        // The entry is a toggle: the first click turned it on and added the item, so this one
        // turns it off and the player's list falls from 1 to 0.
        app.Click("clip.mp4");
        app.UntilDone(() => facade.Size() == 0, 30, "the item to leave the list");
    }
}
