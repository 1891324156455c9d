/*
 * Plays the media-player scene through its buttons and checks the page's labels and lists against
 * the state of the player core behind them. Start puts one clip into the sample-video folder and
 * then builds the scene; a test adds that clip to the playlist, presses Play and only then asks
 * Core for the player. Playback runs at its own pace, so most results are awaited with a time
 * limit instead of being read after a fixed number of frames.
 */
using MediaServices;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Player;
using Vyx.Media.Tests;
using Vyx.Media.Tests.Player;
using Vyx.Samples.Media;

namespace Vyx.Samples.Tests.MediaPlayer;

/// <summary>The media-player sample played by a person over a sample-video folder holding one clip with sound.</summary>
public sealed class MediaPlayerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so clips and songs are not shared between tests.
    /// </summary>
    readonly MediaFolder clips = new();

    /// <summary>
    /// Runs after the test method has returned, when its app is already closed and no longer uses
    /// the media.
    /// </summary>
    public void Dispose()
    {
        clips.Dispose();
        foreach (var song in songs) File.Delete(song);
    }

    /// <summary>
    /// Without a clip, makes one of 20 seconds. With one, the name still decides what the copy is
    /// called, and so the title the page shows.
    /// </summary>
    TestApp Start(string? clip = null, string name = "harbour.mp4")
    {
        clip ??= clips.Clip(name, seconds: 20);
        return TestApp.Start(() =>
        {
            var folder = SampleVideosFolder.Of(Application.PersistentDataPath);
            Directory.CreateDirectory(folder);
            // The copy comes before Build so that the scene finds the clip while making its
            // playlist rows.
            File.Copy(clip, Path.Combine(folder, name));
            MediaPlayerScene.Build();
        });
    }

    /// <summary>
    /// Single throws when there is no player or more than one, so this also checks that the page
    /// made just one. Call it after a press that starts playback.
    /// </summary>
    static PlayerCore Core(TestApp app) => app.Run.Require<MediaPlayerLibrary>().Players.Single().Core;

    [Fact]
    public void A_local_clip_plays_with_sound_forward_moves_five_seconds_and_the_bars_middle_seeks_halfway()
    {
        using var app = Start();
        app.Frames(3);
        var ui = app.Find("Media player").GetComponent<MediaPlayerUI>()!;
        var alert = ui.alertPopup!;
        Assert.False(alert.ActiveSelf);

        app.Click("Play");
        app.Frame();
        Assert.True(alert.ActiveSelf);
        Assert.Equal("No media available. Add media and play again.", alert.Transform.Find("Message")!.GetComponent<Label>()!.Text);
        // The alert closes by itself about two seconds after the press: 1.9 s is still inside that
        // time, and the further 0.2 s takes it past.
        app.Step(1.9);
        Assert.True(alert.ActiveSelf);
        app.Step(0.2);
        Assert.False(alert.ActiveSelf);

        // Pressed by its place on screen, because this is an object's name and not the text of a
        // button.
        app.Click(app.ScreenPoint(app.Find("Add to playlist")));
        app.Frames(2);
        Assert.Single(ui.AddedMediaItems);
        Assert.Equal("harbour.mp4", app.Find("Playlist line").GetComponentInChildren<Label>()!.Text);
        Assert.Equal(1, ui.Size());

        app.Click("Play");
        var core = Core(app);
        app.UntilDone(() => core.IsPlaying && core.PositionMs > 500, 30, "the clip playing");
        Assert.Contains(core.Tracks, t => t.Kind == TrackKind.Audio && t.Selected);
        app.UntilDone(() => core.FramesShown > 10, 30, "pictures drawn");
        // The picture on the page must wrap the very texture the core draws into; frames could be
        // counted as shown while the page displayed something else.
        Assert.Equal(core.TextureId, ((ExternalTexture)ui.imageVideoPlayerObject!.GetComponent<RawImage>()!.MainTexture).NativeId);
        app.UntilDone(() => ui.totalDurationText!.Text == "00:20", 30, "the duration shown");
        app.UntilDone(() => ui.audioDropDown!.Options.Count == 1, 30, "the audio track listed");
        // The standard language code for undetermined: the track names no language.
        Assert.Equal("und", ui.audioDropDown!.Options[0].Text);
        Assert.Equal("Title: harbour.mp4", ui.mediaTitle!.Text);
        Assert.Equal("Pause", ui.PlayPauseButton!.Transform.GetChild(0).GetComponent<Label>()!.Text);
        app.Frame();
        Assert.Same(IconSprites.Get(Icons.Pause, (int)VYXSDK.VYXToolkitTheme.IconSize * 2), ui.PlayPauseButton.Transform.Find("Icon")!.GetComponent<Image>()!.Sprite);

        var before = core.PositionMs;
        app.Click("Forward 5 s");
        app.UntilDone(() => core.PositionMs >= before + 4500, 30, "five seconds on");
        // The clip goes on playing during the wait, so the range is uneven around 5000 ms. From
        // 1200 ms, anything from 5700 to 8200 passes.
        Assert.InRange(core.PositionMs, before + 4500, before + 7000);

        app.Click(app.ScreenPoint(app.Find("Seek bar")));
        // The press lands on the bar's centre, half of 20 s. The label shows the target at once,
        // while the player is given time to arrive within a second of it.
        Assert.Equal("0:0:10:0", ui.progressBar!.Progress!.Text);
        app.UntilDone(() => Math.Abs(core.PositionMs - 10000) < 1000, 30, "the middle of the clip");

        app.Click("Pause");
        app.UntilDone(() => !core.IsPlaying, 30, "paused");
        app.UntilDone(() => ui.PlayPauseButton!.Transform.GetChild(0).GetComponent<Label>()!.Text == "Play", 30, "the play label");
    }

    [Fact]
    public void Add_streams_adds_rows_for_the_new_items_only_and_a_row_plays_an_item_it_adds_first()
    {
        using var app = Start();
        app.Frames(3);
        var ui = app.Find("Media player").GetComponent<MediaPlayerUI>()!;
        Assert.Equal(1, ui.playlistParent!.ChildCount);
        app.Click("Add streams");
        app.Frames(2);
        // One local clip and 24 streams make 25. Rows are added for the 24 alone, so the second
        // press gives 25 + 24 = 49; making rows for the whole list would already have given 26
        // after the first.
        Assert.Equal(25, ui.currentPlayList.Count);
        Assert.Equal(25, ui.playlistParent.ChildCount);
        app.Click("Add streams");
        app.Frames(2);
        Assert.Equal(49, ui.playlistParent.ChildCount);

        var row = ui.playlistParent.GetChild(0).GetComponent<MediaItemUI>()!;
        app.Click(app.ScreenPoint(row.Transform.Find("Play item")!.SceneObject));
        app.Frame();
        // The item was not in the player's list, so playing its row also switches the row's toggle
        // on and adds it.
        Assert.True(row.Addremove!.IsOn);
        Assert.Equal(1, ui.Size());
        app.Step(0.2);
        var core = Core(app);
        app.UntilDone(() => core.IsPlaying, 30, "the row's item");
        Assert.Equal("harbour.mp4", core.CurrentItem!.Title);

        // The same toggle now takes the item out again, although it is the one being played.
        app.Click(app.ScreenPoint(row.Transform.Find("Add to playlist")!.SceneObject));
        app.Frames(2);
        Assert.Equal(0, ui.Size());
        Assert.Empty(ui.AddedMediaItems);
    }

    [Fact]
    public void Choosing_an_audio_track_switches_it_without_new_details_fewer_tracks_fall_back_to_the_first_and_repeat_reaches_the_player()
    {
        using var app = Start(TestMedia.LongTracksAndSubtitles, "tracks.mkv");
        app.Frames(3);
        var ui = app.Find("Media player").GetComponent<MediaPlayerUI>()!;
        app.Click(app.ScreenPoint(app.Find("Add to playlist")));
        app.Click("Play");
        var core = Core(app);
        app.UntilDone(() => ui.audioDropDown!.Options.Count == 2, 30, "the audio tracks listed");
        Assert.Equal(["eng", "fra"], ui.audioDropDown!.Options.Select(o => o.Text));
        Assert.Equal(["eng", "deu"], ui.subtitleDropDown!.Options.Select(o => o.Text));
        // The line reaches the bar's label, while the picture itself stays free of it.
        app.UntilDone(() => ui.progressBar!.subtitle!.Text == "Hello", 30, "the subtitle line");

        // A closed drop-down shows its chosen option, so pressing that text opens the list and the
        // next press picks from it.
        app.Click("eng");
        app.Frames(2);
        app.Click("fra");
        app.UntilDone(() => core.Tracks.Single(t => t.Kind == TrackKind.Audio && t.Selected).Language == "fra", 30, "the French track");
        Assert.Equal(1, ui.currentAudioIndex);
        app.Step(0.5);
        // Half a second is left for a second report; switching tracks must not announce the
        // video's details again.
        Assert.Single(app.LogEntries, e => e.Message == "--> onVideoDetails");

        // An item with fewer audio tracks than the kept index (the player moved on by itself) starts on its first.
        var fewer = ui.mediaTrackSelector!.GetCurrentMediaDetail();
        // Leaves one audio track while the kept index is still 1, which is now out of range and
        // must become 0.
        fewer.audioTrackList.RemoveAt(1);
        ((IMediaEventListner)ui).onVideoDetails(fewer);
        Assert.Equal((0, "eng"), (ui.audioDropDown.Value, ui.audioDropDown.CaptionText!.Text));
        // The fallback has to reach the player too, not just the drop-down's caption.
        app.UntilDone(() => core.Tracks.Single(t => t.Kind == TrackKind.Audio && t.Selected).Language == "eng", 30, "the first track again");

        app.Click("Repeat off");
        app.Frames(2);
        app.Click("Repeat all");
        app.UntilDone(() => core.Repeat == RepeatMode.All, 30, "repeat all");
        // The drop-down's index and the reported mode use the same number, 2 for repeating all.
        app.UntilDone(() => app.LogEntries.Any(e => e.Message == "onRepeatModeChanged  2"), 30, "the repeat report");
        Assert.Equal(2, ui.repeatDropDown!.Value);
    }

    /// <summary>A tone alone, 20 s long, in an MP4 audio file: no picture sizes, no subtitles.</summary>
    string Song()
    {
        var path = Path.Combine(Path.GetTempPath(), $"song-{Guid.NewGuid():N}.m4a");
        var start = new System.Diagnostics.ProcessStartInfo("ffmpeg") { RedirectStandardError = true };
        // Passed one by one, the arguments need no quoting. The file: prefix keeps ffmpeg from
        // taking a colon in the path for a protocol, and -nostdin keeps it from reading the
        // console.
        foreach (var a in (string[])["-nostdin", "-y", "-loglevel", "error", "-f", "lavfi", "-i", "sine=frequency=440:duration=20", "-c:a", "aac", "file:" + path])
            start.ArgumentList.Add(a);
        using var p = System.Diagnostics.Process.Start(start)!;
        // Drained before the wait, because a full error pipe would block ffmpeg and it would not
        // exit.
        p.StandardError.ReadToEnd();
        // The order matters: ExitCode throws while the process is still running.
        Assert.True(p.WaitForExit(60_000) && p.ExitCode == 0, "ffmpeg made no song");
        songs.Add(path);
        return path;
    }

    /// <summary>
    /// Paths of the finished songs, kept for Dispose to delete.
    /// </summary>
    readonly List<string> songs = [];

    [Fact]
    public void A_song_names_its_empty_track_lists_and_back_leaves_an_open_list_to_the_page()
    {
        using var app = Start(Song(), "song.m4a");
        app.Frames(3);
        var ui = app.Find("Media player").GetComponent<MediaPlayerUI>()!;
        app.Click(app.ScreenPoint(app.Find("Add to playlist")));
        app.Click("Play");
        // "Audio" is the caption of a list with nothing to choose, so the wait lasts until the
        // track's own name has replaced it.
        app.UntilDone(() => ui.audioDropDown!.Options.Count == 1 && ui.audioDropDown.CaptionText!.Text != "Audio", 30, "the song's audio track");
        // What the song lacks reads by name, dimmed, instead of an empty field.
        Assert.Equal(("Quality", false), (ui.QualityDropDown!.CaptionText!.Text, ui.QualityDropDown.Interactable));
        Assert.Equal(("Subtitles", false), (ui.subtitleDropDown!.CaptionText!.Text, ui.subtitleDropDown.Interactable));
        Assert.True(ui.audioDropDown!.Interactable);

        app.Click("Repeat off");
        app.Frames(2);
        Assert.True(ui.repeatDropDown!.IsExpanded);
        // A drop-down has no Back of its own: the press goes where the input manager routes it, and this page takes none.
        app.Back();
        app.Step(0.5);
        Assert.True(ui.repeatDropDown.IsExpanded);
        // Still at the first option: the press of Back neither closed the list nor picked from it.
        Assert.Equal(0, ui.repeatDropDown.Value);
    }

    [Fact]
    public void A_rows_play_button_starts_again_after_the_playlist_has_ended()
    {
        using var app = Start(clips.Clip("short.mp4", seconds: 2), "short.mp4");
        app.Frames(3);
        var ui = app.Find("Media player").GetComponent<MediaPlayerUI>()!;
        var row = app.Find("Add to playlist").Transform.Parent!.SceneObject;
        app.Click(app.ScreenPoint(app.Find("Add to playlist")));
        app.Click("Play");
        var core = Core(app);
        app.UntilDone(() => core.IsPlaying, 30, "the clip playing");
        // The state is checked as well, since a paused clip is not playing either.
        app.UntilDone(() => !core.IsPlaying && core.State == PlaybackState.Ended, 30, "the playlist's end");

        app.Click(app.ScreenPoint(row.Transform.Find("Play item")!.SceneObject));
        // The clip ended near 2000 ms, so a position below 1500 shows that it started over and did
        // not resume at its end.
        app.UntilDone(() => core.IsPlaying && core.PositionMs < 1500, 30, "the clip playing again");
    }
}
