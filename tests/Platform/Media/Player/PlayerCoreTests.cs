/*
 * Plays real clips through PlayerCore and checks pictures, positions, tracks, errors and the order
 * of events. PlayerRun owns the core and records its events as text such as "state True 3" or
 * "index 0 1"; Until polls a condition, since opening and decoding go on in the background. Pixel
 * and Looks read colours from the newest frame to tell whether it stands the right way up. Two
 * tests hold the event thread with HoldEventsFrom, issue commands meanwhile and then release it,
 * so that old reports arrive after newer commands.
 */
using Vyx.Media.Player;

namespace Vyx.Media.Tests.Player;

public class PlayerCoreTests
{
    [Fact]
    public void A_clip_opens_plays_its_pictures_and_ends()
    {
        using var p = new PlayerRun();
        p.Core.Add(new PlayerItem(TestMedia.ClipWithSound));
        // Adding an item does not open it; Play does.
        Assert.False(p.Core.IsOpen);
        p.Core.Play(0);
        p.Until(() => p.Core.PositionMs > 1500);
        // Taken in mid-clip, while sound and picture are both running, and checked after the end.
        var offset = p.Core.AudioVideoOffsetMs;
        p.Until(() => p.Core.State == PlaybackState.Ended);
        var e = p.Events;
        var content = Array.FindIndex(e, l => l.StartsWith("content ", StringComparison.Ordinal));
        // Skips the eight characters of "content " and reads the rest as the duration in
        // milliseconds. Without such a line the index is -1 and the test fails here.
        Assert.InRange(long.Parse(e[content][8..]), 2900, 3100);
        Assert.True(Array.IndexOf(e, "state True 2") < Array.IndexOf(e, "state True 3"));
        Assert.True(content < Array.IndexOf(e, "progress"), "the content starts before its progress");
        Assert.Equal("state True 4", e.Last(l => l.StartsWith("state", StringComparison.Ordinal)));
        // 75 frames; a loaded machine starves the render thread of some.
        Assert.InRange(p.Core.FramesShown, 30, 80);
        Assert.InRange(offset, -80, 80);
        Assert.Equal((320, 240), (p.Core.Frames.Width, p.Core.Frames.Height));
        Assert.NotNull(p.Core.FirstPictureDelay);
    }

    [Fact]
    public void A_rotated_clip_stands_as_it_was_filmed()
    {
        using var p = new PlayerRun();
        p.Core.Add(new PlayerItem(TestMedia.RotatedClip));
        p.Core.Play(0);
        p.Until(() => p.Core.FramesShown > 3);
        Assert.Equal((240, 320), (p.Core.Frames.Width, p.Core.Frames.Height));
        // The red band along the top of the stored picture lies along the left edge once turned; rows are bottom first.
        var (left, right) = (Pixel(p.Core, 5, 160), Pixel(p.Core, 235, 160));
        Assert.True(left.R > 200 && left.B < 60, $"left edge {left}");
        Assert.True(right.B > 200 && right.R < 60, $"right edge {right}");
        Assert.Equal(255, left.A);
    }

    [Fact]
    public void The_very_first_picture_of_each_item_stands_as_filmed_as_turned_and_upright_clips_follow_each_other()
    {
        // Each load inherits the picture's turn from the one before, so a wrong first frame shows either way round.
        using var p = new PlayerRun();
        p.Core.AddRange([new PlayerItem(TestMedia.RotatedClip), new PlayerItem(TestMedia.UprightClip)]);
        string? first = null;
        // Looks at the frame inside the handler, at the moment the first picture is announced; by
        // the time Until returns, a later frame could have replaced it.
        p.Core.FirstPicture += () => first = Looks(p.Core);
        var seen = new List<string>();
        // Twelve loads in turn, so each kind of clip follows the other several times.
        for (var round = 0; round < 6; round++)
            foreach (var index in (int[])[0, 1])
            {
                // Cleared before Play, or the wait below would end at once on the previous item's
                // picture.
                first = null;
                p.Core.Play(index);
                p.Until(() => first is not null);
                seen.Add($"{index}: {first}");
            }
        var wrong = seen.Where(s => s is not ("0: 240x320 red left" or "1: 320x240 red top")).ToList();
        Assert.True(wrong.Count == 0, "first pictures: " + string.Join(" | ", seen));
    }

    /// <summary>The newest frame's size and where its red band lies, from a few pixels: a band drawn letterboxed or
    /// sideways into the frame reads as neither.</summary>
    static string Looks(PlayerCore core)
    {
        var (w, h) = (core.Frames.Width, core.Frames.Height);
        bool Red(int x, int y) => Pixel(core, x, y) is { R: > 200, B: < 60 };
        bool Blue(int x, int y) => Pixel(core, x, y) is { B: > 200, R: < 60 };
        // Both ends of the red edge, a corner away from it and the centre must match. Black bars
        // would fail at a corner, and a band along the wrong side would fail at one end. The
        // fallback prints the colours for the failure message.
        var place = (w, h) switch
        {
            (240, 320) when Red(5, 5) && Red(5, 315) && Blue(235, 5) && Blue(120, 160) => "red left",
            (320, 240) when Red(5, 5) && Red(315, 5) && Blue(5, 235) && Blue(160, 120) => "red top",
            _ => $"other ({Pixel(core, 5, 5)} {Pixel(core, w - 5, 5)} {Pixel(core, 5, h - 5)} {Pixel(core, w / 2, h / 2)})",
        };
        return $"{w}x{h} {place}";
    }

    [Fact]
    public void Seeks_land_on_the_asked_position_and_pause_holds_it()
    {
        using var p = new PlayerRun();
        p.Core.Add(new PlayerItem(TestMedia.ClipWithSound));
        p.Core.Play(0);
        p.Until(() => p.Core.IsPlaying);
        p.Core.Pause();
        p.Core.SeekTo(1480);
        // The clip has 75 frames in about 3 seconds, so 40 ms is the length of one frame.
        p.Until(() => Math.Abs(p.Core.PositionMs - 1480) <= 40);
        // Playback still running would move the position by about 300 ms, well past the upper
        // limit of 1520.
        Thread.Sleep(300);
        Assert.InRange(p.Core.PositionMs, 1440, 1520);
        Assert.False(p.Core.IsPlaying);
        // The result tells whether the player is now set to play.
        Assert.True(p.Core.TogglePlayPause());
        p.Until(() => p.Core.PositionMs > 1700);
    }

    /// <summary>
    /// Pause comes right after Play, before anything has been decoded, yet one picture must still
    /// appear.
    /// </summary>
    [Fact]
    public void An_item_paused_as_it_opens_still_shows_its_first_picture()
    {
        using var p = new PlayerRun();
        p.Core.Add(new PlayerItem(TestMedia.ClipWithSound));
        p.Core.Play(0);
        p.Core.Pause();
        p.Until(() => p.Core.FramesShown > 0, 5);
        Assert.Equal((320, 240), (p.Core.Frames.Width, p.Core.Frames.Height));
        Thread.Sleep(300);
        // At 25 frames a second, 300 ms of playback would show about seven more frames, so one or
        // two means the picture is held.
        Assert.InRange(p.Core.FramesShown, 1, 2);
        Assert.False(p.Core.IsPlaying);
    }

    [Fact]
    public void Audio_and_subtitle_tracks_are_listed_and_chosen()
    {
        using var p = new PlayerRun();
        p.Core.Add(new PlayerItem(TestMedia.TwoAudioTracksAndSubtitles));
        p.Core.Play(0);
        // Tracks become known only once the file is open, so the test waits for both audio tracks
        // before it reads the list.
        p.Until(() => p.Core.Tracks.Count(t => t.Kind == TrackKind.Audio) == 2);
        var audio = p.Core.Tracks.Where(t => t.Kind == TrackKind.Audio).ToArray();
        Assert.Equal(["eng", "fra"], audio.Select(t => t.Language));
        var subs = p.Core.Tracks.Where(t => t.Kind == TrackKind.Subtitle).ToArray();
        Assert.Equal(["eng", "deu"], subs.Select(t => t.Language));
        Assert.True(p.Core.SelectTrack(TrackKind.Audio, audio[1].Id));
        Assert.True(p.Core.SelectTrack(TrackKind.Subtitle, subs[1].Id));
        // The German text appearing shows that the chosen subtitle track is really in use, not
        // merely marked as selected.
        p.Until(() => p.Saw("subtitle Hallo"));
        Assert.Equal(audio[1].Id, p.Core.Tracks.Single(t => t.Kind == TrackKind.Audio && t.Selected).Id);
        // An id that no track has is turned down with false.
        Assert.False(p.Core.SelectTrack(TrackKind.Audio, 99));
    }

    /// <summary>
    /// The TTML case also expects the line break within the subtitle to arrive as a newline.
    /// </summary>
    [Theory]
    [InlineData("srt", "subtitle Outside")]
    [InlineData("ttml", "subtitle Out\nside")]
    public void An_external_subtitle_file_is_shown(string format, string line)
    {
        using var p = new PlayerRun();
        var file = format == "ttml" ? TestMedia.TtmlSubtitleFile : TestMedia.SubtitleFile;
        p.Core.Add(new PlayerItem(TestMedia.ClipWithSound) { SubtitleAddress = file, SubtitleLanguage = "en" });
        p.Core.Play(0);
        p.Until(() => p.Saw(line));
        Assert.Contains(p.Core.Tracks, t => t.Kind == TrackKind.Subtitle && t.ExternalAddress is not null);
    }

    /// <summary>
    /// Each bad item has its own error kind, and the status stays 0 as no server is involved.
    /// </summary>
    [Theory]
    [InlineData("missing", "error Source 0")]
    [InlineData("playlist", "error Format 0")]
    [InlineData("protected", "error Protected 0")]
    [InlineData("address", "error Address 0")]
    public void A_bad_item_fails_alone_and_the_next_one_plays(string kind, string error)
    {
        using var p = new PlayerRun();
        var bad = kind switch
        {
            "missing" => new PlayerItem(TestMedia.Missing),
            "playlist" => new PlayerItem(TestMedia.PlaylistDisguisedAsMp4),
            "protected" => new PlayerItem(TestMedia.ClipWithSound) { IsProtected = true },
            _ => new PlayerItem("smb://server/share/film.mp4"),
        };
        p.Core.AddRange([bad, new PlayerItem(TestMedia.ClipWithSound)]);
        p.Core.Play(0);
        p.Until(() => p.Events.Any(e => e.StartsWith("error", StringComparison.Ordinal)));
        Assert.StartsWith(error, p.Events.First(e => e.StartsWith("error", StringComparison.Ordinal)));
        // After the failure the player waits in Idle; it does not skip to the next item until Next
        // is called.
        Assert.Equal(PlaybackState.Idle, p.Core.State);
        Assert.Equal(0, p.Core.FramesShown);
        Assert.True(p.Core.HasNext);
        p.Core.Next();
        p.Until(() => p.Core.FramesShown > 3);
        Assert.Equal(1, p.Core.CurrentIndex);
        // Playing the good item must add no further error to the first one.
        Assert.Single(p.Events, e => e.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_file_plays_once_it_is_there_and_retried()
    {
        using var p = new PlayerRun();
        // The new name makes sure the first attempt finds no file; the clip is copied there only
        // after the error.
        var path = Path.Combine(TestMedia.Folder, "late-" + Guid.NewGuid().ToString("N") + ".mp4");
        p.Core.Add(new PlayerItem(path));
        p.Core.Play(0);
        p.Until(() => p.Events.Any(e => e.StartsWith("error", StringComparison.Ordinal)));
        File.Copy(TestMedia.ClipWithSound, path);
        // Opens the current item again without a new Play or any change to the list.
        p.Core.Retry();
        p.Until(() => p.Core.IsPlaying);
        File.Delete(path);
    }

    [Fact]
    public void The_playlist_moves_on_by_itself_and_repeats_all()
    {
        using var p = new PlayerRun();
        p.Core.AddRange([new PlayerItem(TestMedia.RotatedClip), new PlayerItem(TestMedia.RotatedClip)]);
        p.Core.Repeat = RepeatMode.All;
        p.Core.Play(0);
        // The line gives the old and the new index, so "index 1 0" is the wrap back to the first
        // item after both clips have run.
        p.Until(() => p.Saw("index 1 0"), 12);
        Assert.Contains("jump AutoTransition", p.Events);
        Assert.True(Array.IndexOf(p.Events, "index 0 1") < Array.IndexOf(p.Events, "index 1 0"));
        // State 4 is the end of playback, which must not be reported between items or at the wrap.
        Assert.DoesNotContain("state True 4", p.Events);
    }

    [Theory]
    [InlineData("seek", 1200)]
    [InlineData("rewind", 1200)]
    [InlineData("toggle", 0)]
    [InlineData("play", 0)]
    public void After_the_end_a_seek_or_play_plays_again(string action, long from)
    {
        using var p = new PlayerRun();
        p.Core.Add(new PlayerItem(TestMedia.RotatedClip));
        p.Core.Play(0);
        p.Until(() => p.Core.State == PlaybackState.Ended);
        // The count goes on across a restart, so later checks compare with this value and not with
        // zero.
        var shown = p.Core.FramesShown;
        switch (action)
        {
            case "seek": p.Core.SeekTo(from); break;
            // For 1200 this seeks by -800 ms, which from the end of a clip of about two seconds
            // lands near 1200.
            case "rewind": p.Core.SeekBy(from - 2000); break;
            case "toggle": Assert.True(p.Core.TogglePlayPause()); break;
            default: p.Core.Play(0); break;
        }
        p.Until(() => p.Core.IsPlaying, 5);
        // The 600 ms leave room for what plays between the restart and the moment the wait notices
        // it.
        Assert.InRange(p.Core.PositionMs, from, from + 600);
        p.Until(() => p.Core.FramesShown > shown + 3, 5);
        // Pressed once more while it plays, the button pauses rather than starting over.
        Assert.False(p.Core.TogglePlayPause());
        Assert.False(p.Core.IsPlaying);
        // A second end is reported like the first.
        p.Core.Resume();
        p.Until(() => p.Core.State == PlaybackState.Ended);
    }

    /// <summary>
    /// Run with and without a following item, because the late end of the clip could otherwise
    /// either move on to the next one or report the playlist as ended. The text parameter only
    /// labels the case.
    /// </summary>
    [Theory]
    [InlineData(2, "another item follows")]
    [InlineData(1, "it is the last")]
    public void A_stop_holds_when_the_end_of_the_clip_is_reported_after_it(int items, string _)
    {
        using var p = new PlayerRun();
        p.Core.AddRange(Enumerable.Range(0, items).Select(_ => new PlayerItem(TestMedia.UprightClip)));
        // The player's event thread is kept in a handler while the clip plays to its end.
        p.HoldEventsFrom(1000);
        p.Core.Play(0);
        p.Until(() => p.EventsHeld);
        // The position falls back to 0 when the clip has run out, while the held thread has not
        // yet handled its end.
        p.Until(() => p.Core.PositionMs == 0);
        // The condition reads the core's state directly, as events about it cannot be delivered
        // while the thread is held.
        p.Call(p.Core.Stop, () => p.Core.State == PlaybackState.Idle);
        // Marks where the recording stands, so that only events delivered after the release are
        // compared.
        var seen = p.Events.Length;
        p.ReleaseEvents();
        // The end of the clip was already waiting for the event thread: it is taken within milliseconds.
        Thread.Sleep(1000);
        // Only the stop itself may show: Idle, then no longer playing. A "state True 4" or an
        // index change would mean the old end was acted on.
        Assert.Equal(["state True 1", "playing False"], p.Events.Skip(seen).Where(e => e != "progress"));
        Assert.Equal((PlaybackState.Idle, 0), (p.Core.State, p.Core.CurrentIndex));
    }

    [Fact]
    public void A_failure_of_an_item_left_before_the_library_told_of_it_is_not_the_next_items()
    {
        using var p = new PlayerRun();
        p.Core.AddRange([new PlayerItem(TestMedia.Missing), new PlayerItem(TestMedia.UprightClip)]);
        // The player's event thread is kept in a handler while the user asks for the missing file, then stops and
        // plays the clip: the missing file's opening and failure wait behind the handler, and come after all three.
        p.HoldEventsFrom(500);
        p.Core.Play(1);
        p.Until(() => p.EventsHeld);
        p.Call(() => p.Core.Play(0), () => p.Core.CurrentIndex == 0);
        // Gives the missing file time to fail, so that its failure is queued before the stop and
        // the next Play.
        Thread.Sleep(1000);
        p.Call(p.Core.Stop, () => p.Core.State == PlaybackState.Idle);
        // Waits for Buffering as well as the index, so the clip's own load is under way before the
        // old reports are let through.
        p.Call(() => p.Core.Play(1), () => p.Core.CurrentIndex == 1 && p.Core.State == PlaybackState.Buffering);
        p.ReleaseEvents();

        p.Until(() => p.Core.IsPlaying);
        var shown = p.Core.FramesShown;
        // More frames after playback has begun show that the late failure did not stop the clip
        // either.
        p.Until(() => p.Core.FramesShown > shown + 3);
        Assert.DoesNotContain(p.Events, e => e.StartsWith("error", StringComparison.Ordinal));
    }

    /// <summary>The colour at (<paramref name="x"/>, <paramref name="y"/>) from the top left of the newest frame.</summary>
    static (int R, int G, int B, int A) Pixel(PlayerCore core, int x, int y)
    {
        (int, int, int, int) result = default;
        // The frame is read inside the callback, and just the four bytes of one pixel are copied
        // out.
        core.Frames.Read((x, y), (at, rgba, w, h, _, bottomFirst) =>
        {
            // Rows may be stored bottom first, so y is turned round: in a frame 240 high, y 5 from
            // the top is row 234.
            var row = bottomFirst ? h - 1 - at.y : at.y;
            // Four bytes make a pixel. In a frame 320 wide stored top first, (5, 5) begins at (5 *
            // 320 + 5) * 4 = 6420.
            var i = (row * w + at.x) * 4;
            result = (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
        });
        return result;
    }
}
