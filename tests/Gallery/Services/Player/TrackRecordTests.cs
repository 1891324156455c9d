/*
 * Checks the crossing between Java objects and C# records in both directions, and the path by
 * which the library's reports reach the player's events. Some tests build Java objects by hand and
 * read them through the records, or build records and look at the Java fields behind them. Others
 * run a PlayerScene, whose Watch records the calls and whose Core shows the tracks really playing.
 * Reports pass through the main thread queue, so a frame has to run before their effect is
 * checked.
 */
using MediaServices;
using Vyx.Engine;
using Vyx.Java;
using Vyx.Media.Tests.Player;
using TrackKind = Vyx.Media.Player.TrackKind;

namespace Vyx.Gallery.Tests.Player;

/// <summary>The records built from the library's Java objects, and the Java items built from the records.</summary>
public sealed class TrackRecordTests
{
    /// <summary>
    /// Builds details with one track, one null entry and one quality that has just its height set.
    /// The subtitle list is left untouched, and the bit rate is set on request, so the caller can
    /// compare absent with present.
    /// </summary>
    static JavaObject JavaDetails(bool withBitRate)
    {
        var details = new JavaObject(MediaPlayerConstants.MEDIA_DETAILS);
        var track = new JavaObject(MediaPlayerConstants.TRACK_SELECTOR_MODEL);
        track.Set("lang", "fra");
        track.Set("id", "2");
        if (withBitRate) track.Set<int?>("bitRate", 128_000);
        details.Get<JavaObject>("audioTrackList").Call<bool>("add", track);
        // The entry that the conversion has to drop: the Java list holds two elements, and the
        // test expects one track.
        details.Get<JavaObject>("audioTrackList").Call<bool>("add", (object?)null);
        var quality = new JavaObject(MediaPlayerConstants.MEDIA_ITEM_QUALTIY);
        quality.Set("height", 720);
        details.Get<JavaObject>("mediaItemQuality").Call<bool>("add", quality);
        return details;
    }

    [Fact]
    public void Details_skip_null_entries_keep_empty_lists_and_leave_an_unknown_bit_rate_absent()
    {
        using var s = new PlayerScene();
        var d = MediaDetails.GetMediaDetails(JavaDetails(withBitRate: false));
        var track = Assert.Single(d.audioTrackList);
        Assert.Equal(("fra", "2"), (track.lang, track.id));
        Assert.Null(track.bitRate);
        // An absent bit rate is logged as well as left null, and the entry is read from the
        // scene's app, which is why the scene is made before the conversion.
        Assert.Contains(s.App.LogEntries, e => e.Message.StartsWith("empty bitrate object", StringComparison.Ordinal));
        Assert.Empty(d.subtitleLanguageList);
        // The same empty Java list reads as null through the helper but as an empty list in the
        // record, so users of the record can loop over it without a null check.
        Assert.Null(MediaPlayerConstants.GetArrayListFromObject(d.mediaDetails.Get<JavaObject>("subtitleLanguageList")));
        var q = Assert.Single(d.mediaItemQuality);
        // Width and bit rate were not set on the Java side and arrive as 0, not as the -1 that a
        // quality made in C# starts with for its width and height.
        Assert.Equal((0, 720, 0), (q.width, q.height, q.bitRate_bps));
        Assert.Equal(128_000, MediaDetails.GetMediaDetails(JavaDetails(withBitRate: true)).audioTrackList[0].bitRate);

        var made = new MediaItemQuality();
        Assert.Equal((-1, -1, 0), (made.width, made.height, made.bitRate_bps));
        var selector = new MediaTrackSelector();
        // A null height is refused with an exception, even when a width is given.
        Assert.Throws<ArgumentException>(() => selector.ChangeVideoQuality(made.width, null, 0, false));
    }

    [Fact]
    public void A_quality_picked_from_the_reported_details_plays_that_picture_and_is_reported_back()
    {
        using var s = new PlayerScene();
        s.Player.Init(null, null, null, null);
        s.Player.AddMediaPlayerListner(s.Watch);
        s.Player.AddItem(PlayerScene.Item(TestMedia.TwoVideoSizes, "sizes"));
        s.Player.Play(0);
        // The qualities are reported some time after Play, so the test waits for both before it
        // indexes the list.
        s.Until(() => s.Watch.Details?.mediaItemQuality.Count == 2, "both qualities listed");

        var qualities = s.Watch.Details!.mediaItemQuality;
        Assert.Equal([(320, 240), (160, 120)], qualities.Select(q => (q.width ?? 0, q.height ?? 0)));
        // The larger picture is playing first, so the later pick of 160 by 120 is a real change.
        Assert.Equal(320, s.Core.Tracks.Single(t => t.Kind == TrackKind.Video && t.Selected).Width);
        var small = qualities[1];
        s.Player.GetMediaTrackSelector()!.ChangeVideoQuality(small.width, small.height, small.bitRate_bps, false);
        // The recorded entry carries the height alone, so 120 identifies the 160 by 120 picture.
        s.Until(() => s.Watch.Heard("L:onMediaItemQualityChange 120"), "the new quality's report");
        Assert.Equal((160, 120), s.Core.Tracks.Where(t => t.Kind == TrackKind.Video && t.Selected).Select(t => (t.Width, t.Height)).Single());
    }

    [Fact]
    public void Each_building_mode_calls_only_its_setters_and_rebuilt_items_are_new()
    {
        using var s = new PlayerScene();
        var sub = new Subtitle("/subs/en.vtt", MediaPlayerConstants.MimeTypes.TEXT_VTT, "1", 0, "en");
        // The last argument chooses the building mode. Mode 0 passes on the live flag, extension
        // and thumbnail. Mode 1 gets the same arguments but leaves the live flag false and the
        // extension and subtitle null, while the title is still set.
        var full = new MediaItem("/films/a.mp4", true, null, "A", MediaPlayerConstants.Extentions.HLS_EXTENTION, sub, "/thumbs/a.jpg", 0);
        var titleOnly = new MediaItem("/films/a.mp4", true, null, "A", MediaPlayerConstants.Extentions.HLS_EXTENTION, sub, "/thumbs/a.jpg", 1);
        Assert.Equal((true, "m3u8", "/thumbs/a.jpg"), (full.m_MediaItem!.Get<bool>("isLiveTv"), full.m_MediaItem.Get<string>("extension"), full.m_MediaItem.Get<string>("thumbnailUrl")));
        Assert.Equal((false, null, "A"), (titleOnly.m_MediaItem!.Get<bool>("isLiveTv"), titleOnly.m_MediaItem.Get<string?>("extension"), titleOnly.m_MediaItem.Get<string>("title")));
        Assert.Null(titleOnly.m_MediaItem.Get<JavaObject?>("subTitle"));

        var rebuilt = MediaItem.GetMediaItemObject(full.m_MediaItem);
        // Rebuilding reads the fields and makes another Java object, so the rebuilt item is equal
        // in content but not in identity.
        Assert.NotEqual(full.m_MediaItem, rebuilt.m_MediaItem);
        Assert.Equal(("/films/a.mp4", "A", true), (rebuilt._mediaUrl, rebuilt._title, rebuilt._isLive));
        Assert.Equal(("/subs/en.vtt", 1, "en"), (rebuilt._subTitle!._SubtitleUrl, rebuilt._subTitle._SelectionFlag, rebuilt._subTitle._Lang));
        Assert.Null(rebuilt._drmConfiguration);

        var drm = new DRMConfiguration(MediaPlayerConstants.DRMEnum.WIDE_WINE_UUID, "https://licence.invalid", "{}", 6);
        // In this mode the licence address reaches the Java object while the DRM kind passed
        // beside it stays null.
        Assert.Null(drm.m_DrmConfiguration!.Get<JavaObject?>("drmEnum"));
        Assert.Equal("https://licence.invalid", drm.m_DrmConfiguration.Get<string>("licenseUrl"));
    }

    [Fact]
    public void Reports_need_the_work_queue_and_skip_a_missing_widget_or_action()
    {
        using var s = new PlayerScene();
        // No widget is given here, so the report can arrive through the player's event alone. The
        // shuffle report has neither a widget nor an action and must pass without an error.
        var proxy = new MediaPlayerEventListener(s.Player);
        var seen = 0;
        s.Player.onRepeatModeChanged += _ => seen++;
        proxy.onRepeatModeChanged(2);
        proxy.onShuffleModeChanged(true);
        s.App.Frame();
        Assert.Equal(1, seen);

        // The queue also runs routines, on its own object.
        var steps = 0;
        MainThreadQueue.Enqueue(Steps());
        IEnumerator<Wait?> Steps()
        {
            steps++;
            yield return Wait.Seconds(0.1f);
            steps++;
        }
        s.App.Frame();
        // The first frame runs the routine up to its wait of 0.1 s, giving 1. The step of 0.15 s
        // passes the wait and gives 2.
        Assert.Equal(1, steps);
        s.App.Step(0.15);
        Assert.Equal(2, steps);

        using var bare = new PlayerScene(queue: false);
        var lost = new MediaPlayerEventListener(bare.Player, bare.Watch);
        // Without a queue the report throws at the call, even though a widget is there to receive
        // it.
        Assert.Throws<InvalidOperationException>(() => lost.onRepeatModeChanged(2));
    }
}
