/*
 * Drives the player facade against the real media library and checks what comes back to a widget
 * and to the facade's own actions. Each test builds a PlayerScene, calls Init and then queues,
 * plays or inspects items. Playback reports arrive later, so tests wait with Until before
 * asserting on them. The watch keeps calls in order, "L:" for the widget's listener and "O:" for
 * the facade's actions, which lets a test compare who heard what first.
 */
using MediaServices;
using Vyx.Engine;
using TrackKind = Vyx.Media.Player.TrackKind;
using Vyx.Media.Tests.Player;

namespace Vyx.Gallery.Tests.Player;

/// <summary>The gallery's player bridge over the real library: a widget's view of playing, tracks, surfaces and errors.</summary>
public sealed class MediaPlayerTests
{
    [Fact]
    public void A_video_plays_and_its_reports_reach_the_widget_then_the_facade_on_the_main_thread()
    {
        using var s = new PlayerScene();
        s.WatchActions();
        // Asked before Init, the facade must answer false rather than throw.
        Assert.False(s.Player.IsPlaying());
        s.Player.Init(null, null, null, null);
        s.Player.AddMediaPlayerListner(s.Watch);
        s.Player.AddItem(PlayerScene.Item(TestMedia.TwoAudioTracksAndSubtitles, "tracks"));
        s.Player.Play(0);
        s.Until(() => s.Watch.Heard("L:onUpdateContent"), "playing");

        var c = s.Watch.Calls;
        Assert.False(s.Watch.OffMainThread);
        // The action has to follow the widget's call directly. Were both missing, IndexOf would
        // give −1 twice and 0 would not equal −1, so the check cannot pass on silence.
        Assert.Equal(c.IndexOf("L:onStartContent 00:04") + 1, c.IndexOf("O:onStartContent 00:04"));
        Assert.Equal(c.IndexOf("L:onVideoDetails 2") + 1, c.IndexOf("O:onVideoDetails 2"));
        Assert.True(c.IndexOf("L:onStartContent 00:04") < c.IndexOf("L:onPlayerStateChanged True 3"));
        Assert.Equal("tracks", s.Watch.Selected?._title);
        Assert.True(s.Player.IsPlaying());
        Assert.InRange(s.Player.GetCurrentContentDuration(), 3900, 4100);

        // The track picker's entries go back to the track selector that the player was built with.
        var details = s.Watch.Details!;
        Assert.Equal(["eng", "fra"], details.audioTrackList.Select(t => t.lang));
        Assert.Equal(["eng", "deu"], details.subtitleLanguageList.Select(t => t.lang));
        Assert.Equal((320, 240), (details.mediaItemQuality[0].width, details.mediaItemQuality[0].height));
        s.Player.GetMediaTrackSelector()!.ChangeAudioLanguage(details.audioTrackList[1]);
        s.Player.GetMediaTrackSelector()!.ChangeSubtitleLanguage(details.subtitleLanguageList[1]);
        // Single also proves that choosing the French track deselected the English one.
        Assert.Equal("fra", s.Core.Tracks.Single(t => t.Kind == TrackKind.Audio && t.Selected).Language);
        s.Until(() => s.Watch.Heard("L:onUpdateSubtitle Hallo"), "the German subtitle");

        // Relative seeks forward and back, absolute seek-bar positions.
        s.Player.SeekBarPosition(3000);
        // The rewind is relative to the current position, so the seek must have landed before it
        // is issued.
        s.Until(() => s.Player.GetCurrentProgressPosition() >= 2950, "the seek to 3 s");
        s.Player.Rewind(2000);
        // 3000 − 2000 gives about 1000 ms; the upper bound leaves room for playback running on
        // during the wait.
        s.Until(() => s.Player.GetCurrentProgressPosition() is >= 900 and < 1600, "the rewind by 2 s");
    }

    [Fact]
    public void The_video_surface_shows_the_players_picture_under_one_texture_id_across_a_resume()
    {
        using var s = new PlayerScene();
        s.Player.Init(null, null, null, null);
        var surface = s.App.Find("player");
        s.Player.PrepareVideoPlayerSurface(surface);
        var material = surface.GetComponent<MeshRenderer>()!.SharedMaterial!;
        // The renderer must use the facade's own material instance, so later changes to it show on
        // the mesh.
        Assert.Same(s.Player.videoMaterial, material);
        Assert.Equal("KLN/VideoUnlitShader", material.Shader.Name);
        var texture = Assert.IsType<ExternalTexture>(material.MainTexture);
        Assert.Equal(s.Player.SurfaceTextureId, texture.NativeId);
        Assert.Equal(FilterMode.Point, texture.FilterMode);

        s.Player.AddItem(PlayerScene.Item(TestMedia.RotatedClip));
        s.Player.Play(0);
        // While the texture has no frames the comparison is against null and therefore false,
        // which keeps the wait going.
        s.Until(() => texture.Frames?.FrameVersion > 2, "moving pictures");
        // The rotated clip must arrive as portrait frames, 240 wide and 320 high.
        Assert.Equal((240, 320), (texture.Frames!.Width, texture.Frames.Height));

        s.Player.AppPause();
        s.Player.AppResume();
        // Resuming gives the facade a new texture object while the material keeps the old one. The
        // picture stays connected because both carry the same native id.
        Assert.NotSame(texture, s.Player.videoTexture);
        Assert.Same(texture, material.MainTexture);
        Assert.Equal(texture.NativeId, s.Player.videoTexture!.NativeId);
    }

    [Fact]
    public void A_second_init_stops_the_player_it_replaces()
    {
        using var s = new PlayerScene();
        s.Player.Init(null, null, null, null);
        s.Player.AddMediaPlayerListner(s.Watch);
        s.Player.AddItem(PlayerScene.Item(TestMedia.ClipWithSound));
        s.Player.Play(0);
        s.Until(() => s.Watch.Heard("L:onPlayerStateChanged True 3"), "playing");
        // Kept so that the replaced player can still be examined after the second Init.
        var first = s.Library.Players.Single();

        s.Player.Init(null, null, null, null);
        Assert.True(first.IsDestroyed);
        Assert.False(first.Core.IsPlaying);
        // Single throws unless exactly one player remains, so this shows that the old one has left
        // the library's list.
        Assert.Same(s.Library.Players.Single(), s.Library.Players[0]);
        Assert.NotSame(first, s.Library.Players[0]);
        // Queued items are not carried over to the new player.
        Assert.Equal(0, s.Player.Size());
    }

    [Fact]
    public void Items_read_back_from_the_player_are_recognised_so_add_and_play_adds_nothing_twice()
    {
        using var s = new PlayerScene();
        s.Player.Init(null, null, null, null);
        var item = PlayerScene.Item(TestMedia.ClipWithSound);
        s.Player.AddItem(item);
        var readBack = s.Player.GetAllItems();
        // Reading back yields different underlying item objects, so recognition cannot rest on
        // reference identity.
        Assert.NotSame(item.m_MediaItem, readBack[0].m_MediaItem);
        Assert.True(s.Player.IsExistInCurrentList(item));
        Assert.True(s.Player.IsExistInCurrentList(readBack[0]));
        Assert.True(MediaItem.IsExistInList(readBack, item));
        // Both items have the default title "clip", so a matching title alone must not count as
        // the same item.
        Assert.False(s.Player.IsExistInCurrentList(PlayerScene.Item(TestMedia.RotatedClip)));

        s.Player.AddAndPlay(readBack[0]);
        Assert.Equal(1, s.Player.Size());
        // The known item is not added again, and its playback starts with a delay: the index is
        // still −1 right after the call and becomes 0 once time has been stepped by 0.12.
        Assert.Equal(-1, s.Player.GetCurrentIndex());
        s.App.Step(0.12);
        Assert.Equal(0, s.Player.GetCurrentIndex());
    }

    [Fact]
    public void Protected_and_missing_media_report_errors_and_the_next_item_still_plays()
    {
        using var s = new PlayerScene();
        s.WatchActions();
        s.Player.Init(null, null, null, null);
        s.Player.AddMediaPlayerListner(s.Watch);
        var drm = new DRMConfiguration(MediaPlayerConstants.DRMEnum.WIDE_WINE_UUID, "https://licence.invalid/proxy", "", 0);
        // Queue order matters below: index 0 is protected, 1 is missing and 2 is playable, and
        // each Next moves on from a failed item.
        Assert.True(s.Player.AddItems(new List<MediaItem>
        {
            new(TestMedia.ClipWithSound, false, drm, "protected", MediaPlayerConstants.Extentions.DASH_EXTENTION, null, "", 0),
            PlayerScene.Item(TestMedia.Missing, "missing"),
            PlayerScene.Item(TestMedia.ClipWithSound, "fine"),
        }));
        s.Player.Play(0);
        s.Until(() => s.Watch.Heard("O:onPlayerError"), "the protected item's error");
        // The protected item reports error type 4, the missing file type 1.
        Assert.Contains("L:onPlayerError 4", s.Watch.Calls);
        s.Player.Next();
        s.Until(() => s.Watch.Calls.Contains("O:onPlayerError 1"), "the missing file's error");
        s.Player.Next();
        s.Until(() => s.Player.IsPlaying(), "the good item");
        Assert.Equal(2, s.Player.GetCurrentIndex());
        // An untyped list is accepted by the compiler and fails only when its element is cast; the
        // size of 3 afterwards shows that nothing was added.
        Assert.Throws<InvalidCastException>(() => s.Player.AddItems(new List<object> { "not an item" }));
        Assert.Equal(3, s.Player.Size());
    }

    [Fact]
    public void The_first_listener_proxy_stays_for_the_wrappers_life()
    {
        using var s = new PlayerScene();
        s.Player.Init(null, null, null, null);
        // Registering without a widget still creates a proxy, one whose listener is null.
        s.Player.AddMediaPlayerListner();
        var proxy = s.Player.nativePlayerManager!.GetDefaultMediaPlayerListner();
        s.Player.AddMediaPlayerListner(s.Watch);
        Assert.Same(proxy, s.Player.nativePlayerManager.GetDefaultMediaPlayerListner());
        // The second registration neither replaces the proxy nor hands it the widget, so the
        // widget stays unheard.
        Assert.Null(proxy!.iMediaPlayerListner);
        s.Player.onRepeatModeChanged += m => s.Watch.Add($"O:onRepeatModeChanged {m}");
        s.Player.SetRepeatMode(2);
        s.Until(() => s.Watch.Calls.Count > 0, "the repeat report");
        // Extra frames let a stray widget report turn up before the exact comparison, which allows
        // only the facade's action.
        s.App.Frames(3);
        Assert.Equal(["O:onRepeatModeChanged 2"], s.Watch.Calls);
    }

    [Fact]
    public void Without_the_device_nothing_is_built_and_unregistering_is_harmless()
    {
        using var s = new PlayerScene(profile: Profile.Editor);
        s.Player.Init(null, null, null, null);
        // Under the editor profile Init leaves the manager null, so the calls below must each cope
        // with its absence.
        Assert.Null(s.Player.nativePlayerManager);
        Assert.False(s.Player.IsPlaying());
        s.Player.RemoveMediaPlayerListener();
        s.Player.AppPause();
        s.Player.AppResume();
        // Resuming must not create a texture when there is no manager.
        Assert.Null(s.Player.videoTexture);
    }
}
