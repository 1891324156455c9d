/*
 * Covers the audio manager on top of an initialised player: range and volume reports, level
 * arithmetic, muting and listener registration. Reports are collected in the scene's watch, where
 * "L:" marks a call on the widget's listener and "O:" one on the manager's own events. The volume
 * belongs to one stream that the players share, so a change made through one manager is seen
 * through another.
 */
using MediaServices;

namespace Vyx.Gallery.Tests.Player;

public sealed class AudioManagerTests
{
    [Fact]
    public void The_widget_hears_the_range_after_registering_and_every_change_of_the_shared_stream()
    {
        using var s = new PlayerScene();
        s.Player.Init(null, null, null, null);
        var audio = new AudioManager(s.Player);
        audio.onInitialize += (min, max) => s.Watch.Add($"O:onInitialize {min} {max}");
        audio.onVolumeChange += v => s.Watch.Add($"O:onVolumeChange {v}");
        audio.AppResume();
        audio.AddAudioEventListener(s.Watch);
        audio.changeVolume(5);
        // The event's report is the last of the four expected, so waiting for it means the list is
        // complete when it is compared.
        s.Until(() => s.Watch.Calls.Contains("O:onVolumeChange 5"), "the volume change");
        Assert.Equal(["L:onInitialize 0 15", "O:onInitialize 0 15", "L:onVolumeChange 5", "O:onVolumeChange 5"], s.Watch.Calls);

        // The level is current ÷ (max − min), and setting a level truncates (max − min) × level.
        Assert.Equal(1 / 3f, audio.GetAudioLevel(), 4);
        audio.changeVolumeLevel(1.0f);
        Assert.Equal(15, audio.GetAudioCurrentVolume());
        audio.changeVolumeLevel(0.5f);
        // 15 × 0.5 is 7.5, which truncates to 7; the core then plays at 7 ÷ 15, about 0.467.
        Assert.Equal(7, audio.GetAudioCurrentVolume());
        // This read has to come before the second player is initialised, because Core expects
        // exactly one player in the library.
        Assert.Equal(7 / 15.0, s.Core.Volume, 3);

        // A second player's audio manager works the same one stream.
        var other = s.App.Find("player").AddComponent<MediaPlayer>();
        other.Init(null, null, null, null);
        Assert.Equal(7, new AudioManager(other).GetAudioCurrentVolume());

        audio.ToggleMuteUnMute();
        Assert.True(audio.isMute());
        Assert.All(s.Library.Players, p => Assert.Equal(0, p.Core.Volume));
        audio.RemoveAudioEventListener();
        audio.changeVolume(9);
        // Five frames give a late report the chance to arrive before its absence is checked.
        s.App.Frames(5);
        Assert.DoesNotContain("L:onVolumeChange 9", s.Watch.Calls);
    }

    [Fact]
    public void Registering_twice_makes_two_proxies_and_keeps_the_second()
    {
        using var s = new PlayerScene();
        s.Player.Init(null, null, null, null);
        var audio = new AudioManager(s.Player);
        audio.AddAudioEventListener();
        var first = audio.nativeAudioManger.audioEventListener;
        audio.AddAudioEventListener(s.Watch);
        // The newer proxy takes the place of the first, unlike the media player's listener proxy,
        // which stays once made.
        Assert.NotSame(first, audio.nativeAudioManger.audioEventListener);
        Assert.Same(s.Watch, audio.nativeAudioManger.audioEventListener!.audioEventListner);
    }
}
