/*
 * Drives the media player through Java class and method names, then checks both what listeners
 * hear and what the underlying player core does. Each test installs a LibraryRun before it touches
 * a Java name. Build and Item chain the Java builders into a created player and a playlist item.
 * Commands go in through Call, callbacks wait on the run's service thread, and lib.Until drains
 * them while it waits for the expected report. Where a Java result alone would prove little, the
 * test looks at lib.Library.Players and the Core behind it.
 */
using Vyx.Java;
using Vyx.Media.Player;

namespace Vyx.Media.Tests.Player;

/// <summary>The library as its Java callers reach it: by class and method name.</summary>
public class LibraryTests
{
    /// <summary>
    /// Class names are appended to this prefix; a dollar sign separates a nested class from its
    /// outer one, as in Java's binary names.
    /// </summary>
    const string Pkg = "in.corvane.mediaplayer.";

    static JavaObject Build(string userAgent = "")
    {
        // The cast makes null a single constructor argument; a bare null could be taken for the
        // whole argument array.
        var b = new JavaObject(Pkg + "MediaPlayer$Builder", (object?)null)
            .Call<JavaObject>("setMediaRenderer", new JavaObject(Pkg + "core.DefaultMediaRenderer", (object?)null))
            .Call<JavaObject>("setMediaTrackSelector", new JavaObject(Pkg + "core.DefaultMediaTrackSelector", (object?)null))
            .Call<JavaObject>("setMediaLoadControl", new JavaObject(Pkg + "core.DefaultMediaLoadController"));
        // An empty agent leaves the setter uncalled, so the player keeps whatever it uses without
        // one.
        if (userAgent.Length > 0) b = b.Call<JavaObject>("setUserAgent", userAgent);
        var player = b.Call<JavaObject>("build");
        // The player is created before it is handed out, so tests start with commands and need not
        // repeat this step.
        player.Call("onCreate");
        return player;
    }

    /// <summary>
    /// The null arguments are cast to the type the setter takes. Without drm the item is built with
    /// a null DRM configuration and plays as an ordinary one.
    /// </summary>
    static JavaObject Item(string url, string title, JavaObject? drm = null) =>
        new JavaObject(Pkg + "model.media.MediaItem$Builder", url)
            .Call<JavaObject>("setIsLiveTv", false).Call<JavaObject>("setDRMConfiguration", drm)
            .Call<JavaObject>("setExtension", (string?)null).Call<JavaObject>("setTitle", title)
            .Call<JavaObject>("setSubtitle", (JavaObject?)null).Call<JavaObject>("setThumbnailUrl", "").Call<JavaObject>("build");

    [Fact]
    public void A_listed_item_plays_with_its_reports_in_order_on_the_service_thread()
    {
        using var lib = new LibraryRun();
        var player = Build();
        var listener = new RecordingListener(Pkg + "listener.MediaPlayerEventListener");
        player.Call("addMediaEventListener", listener);
        var item = Item(TestMedia.TwoAudioTracksAndSubtitles, "tracks");
        Assert.True(player.Call<bool>("addItem", item));
        var listed = player.Call<JavaObject>("getAllItems");
        Assert.Equal(item, listed.Call<JavaObject>("get", 0));
        // Kept to show further down that resuming after a pause returns the same texture.
        var id = player.Call<int>("getTextureId");

        player.Call("play", item);
        // Nothing has been drained yet, so play may only have posted its callbacks; one made
        // directly inside the call would already be in the queue.
        Assert.Empty(listener.Calls);
        // Progress is the last report expected, so once it is heard the earlier ones are in the
        // list too.
        lib.Until(() => listener.Heard("onUpdateContent"), () => listener.Seen);
        var calls = listener.Calls.ToArray();
        // The queue position goes from -1, no item, to 0, the first one.
        Assert.Equal(["onPlayerStateChanged True 2", "onQueuePositionChanged -1 0", "onCurrentSelectedMediaItem tracks"], calls.Take(3));
        Assert.Contains("onStartContent 00:04", calls);
        Assert.Contains("onVideoDetails 2", calls);
        // IndexOf gives -1 for a line that is absent. The start line is known to be there, so a
        // missing "True 3" makes this comparison fail rather than pass by accident.
        Assert.True(Array.IndexOf(calls, "onStartContent 00:04") < Array.IndexOf(calls, "onPlayerStateChanged True 3"));
        Assert.True(Array.IndexOf(calls, "onPlayerStateChanged True 3") < Array.FindIndex(calls, c => c.StartsWith("onUpdateContent", StringComparison.Ordinal)));

        // The track selector the builder took lists the same tracks and switches them.
        var selector = lib.Library.Players.Single().TrackSelector!;
        var details = selector.getCurrentMediaDetail();
        var french = (TrackSelectorModel)details.audioTrackList.get(1)!;
        Assert.Equal("fra", french.lang);
        selector.changeAudioLangOrQuality(french);
        // Asks the core instead of the selector, which shows that the choice reached playback and
        // not just the selector's own list.
        Assert.True(lib.Library.Players.Single().Core.Tracks.Single(t => t.Kind == TrackKind.Audio && t.Selected).Language == "fra");

        player.Call("onPause", false);
        Assert.False(player.Call<bool>("playWhenReady"));
        Assert.Equal(id, player.Call<int>("onResume"));
        Assert.True(player.Call<bool>("playWhenReady"));
        player.Call("onDestroy");
        // Destroying the player also takes it off the library's list.
        Assert.Empty(lib.Library.Players);
    }

    /// <summary>
    /// Neither item can play: the first carries a DRM configuration and is reported as type 4, the
    /// second names a file that is not there and is reported as type 1. The status is 0 in both, as
    /// no server answered.
    /// </summary>
    [Fact]
    public void Protected_items_and_unreadable_files_report_errors()
    {
        using var lib = new LibraryRun();
        var player = Build();
        var listener = new RecordingListener(Pkg + "listener.MediaPlayerEventListener");
        player.Call("addMediaEventListener", listener);
        var drmEnum = new JavaClass(Pkg + "util.Constants$DRMEnum");
        var drm = new JavaObject(Pkg + "model.media.DRMConfiguration$Builder")
            .Call<JavaObject>("setUUID", drmEnum.GetStatic<JavaObject>("WIDE_WINE_UUID"))
            .Call<JavaObject>("setLicenseUrl", "https://licence.invalid/proxy").Call<JavaObject>("setHeaders", "").Call<JavaObject>("build");
        player.Call("addItem", Item(TestMedia.ClipWithSound, "protected", drm));
        player.Call("addItem", Item(TestMedia.Missing, "missing"));
        player.Call("play", 0);
        lib.Until(() => listener.Heard("onPlayerError"), () => listener.Seen);
        Assert.Contains("onPlayerError 4 0", listener.Calls);
        player.Call("next");
        // Counts to two, because the first error's line is still in the list and would satisfy a
        // prefix check at once.
        lib.Until(() => listener.Calls.Count(c => c.StartsWith("onPlayerError", StringComparison.Ordinal)) == 2, () => listener.Seen);
        Assert.Contains("onPlayerError 1 0", listener.Calls);
        Assert.False(player.Call<bool>("isPlaying"));
    }

    /// <summary>
    /// Two players each get an audio manager, and the listener is registered with the second one
    /// only. What the first manager changes must therefore reach the second through the shared
    /// stream.
    /// </summary>
    [Fact]
    public void The_music_stream_is_one_level_for_every_player_and_listeners_hear_its_range_first()
    {
        using var lib = new LibraryRun();
        var (a, b) = (Build(), Build());
        var audioA = new JavaObject(Pkg + "core.AudioManager", null, a);
        var audioB = new JavaObject(Pkg + "core.AudioManager", null, b);
        var heard = new RecordingListener(Pkg + "listener.AudioEventListener");
        audioB.Call("addAudioEventListener", heard);
        audioA.Call("setMusicStreamVolume", 7);
        Assert.Equal(7, audioB.Call<int>("getMusicStreamCurrentVolume"));
        Assert.Equal(7, b.Call<int>("getStreamVolume"));
        // Level 7 of 15 becomes a core volume of about 0.467, compared to three decimals, on the
        // player whose own manager was not called.
        Assert.Equal(7 / 15.0, lib.Library.Players[1].Core.Volume, 3);
        // A level above the range is cut to the top, so the listener hears 15 and not 99.
        audioA.Call("setMusicStreamVolume", 99);
        audioA.Call("toggleMuteUnMute");
        Assert.Equal(0, lib.Library.Players[0].Core.Volume);
        // Waits for exactly four calls; a fifth delivered in the same drain would make this time
        // out.
        lib.Until(() => heard.Calls.Count == 4, () => heard.Seen);
        Assert.Equal(["onInitialize 0 15", "onVolumeChange 7", "onVolumeChange 15", "onVolumeMuteUnMute True"], heard.Calls);
        Assert.True(audioB.Call<bool>("isMute"));

        // A destroyed player's audio manager hears no more.
        b.Call("onDestroy");
        audioA.Call("setMusicStreamVolume", 3);
        // Drains once more so that a callback still posted for the destroyed player would be
        // counted below.
        lib.Thread.Drain();
        Assert.Equal(4, heard.Calls.Count);
    }

    [Fact]
    public void Durations_are_formatted_by_the_utility_instance()
    {
        // The variable is not read again, but the library has to be installed for the Java class
        // to be found.
        using var lib = new LibraryRun();
        var utility = new JavaClass(Pkg + "util.Utility").GetStatic<JavaObject>("INSTANCE");
        // 245,000 ms are 4 minutes and 5 seconds. 3,725,900 ms are 1 hour, 2 minutes and 5.9
        // seconds: the fraction is dropped and the hour gets no leading zero. A negative duration
        // shows as zero.
        Assert.Equal("04:05", utility.Call<string>("getFormattedDuration", 245_000L));
        Assert.Equal("1:02:05", utility.Call<string>("getFormattedDuration", 3_725_900L));
        Assert.Equal("00:00", utility.Call<string>("getFormattedDuration", -5L));
    }
}
