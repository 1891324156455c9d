using System.Collections;
using Vyx.Engine;

namespace Vyx.Gallery;

public sealed partial class VYXNativeVideoPlayer
{
    /// <summary>The play press: the first opens the file, later ones toggle; a finished video opens again.</summary>
    public void PlayPause()
    {
        Log.Error("playpause clicked");
        resetVideo = true;
        if (!HasPlayer) return;
        if (packagePlayer!.IsFinished || packagePlayer.IsOpen && packagePlayer.Time == 0 && !packagePlayer.IsPlaying)
        {
            j_IsFirstTimePlay = false;
            if (ProgressSlider) ProgressSlider!.Value = 0;
        }
        if (j_IsFirstTimePlay)
        {
            Log.Info("NATIVE: SECOND TIME PLAY");
            TogglePlayPause();
        }
        else
        {
            Log.Info("NATIVE: FIRST TIME PLAY");
            j_IsFirstTimePlay = true;
            Play(0);
            Icons(playing: true);
            RestartAutoHide();
        }
        showPlayIconOnly = false;
        ToggleControlButtons(true);
        playPause?.Invoke();
    }

    /// <summary>Runs <see cref="PlayPause"/> after the button's handler, not inside it.</summary>
    public void ClickPlayPause() => Invoke(nameof(PlayPause), 0);

    /// <summary>Pauses a playing video, else plays; answers whether it now plays.</summary>
    public bool TogglePlayPause()
    {
        if (!HasPlayer) return false;
        var play = !packagePlayer!.IsPlaying;
        Log.Error($"toggle play pause: playing {packagePlayer.IsPlaying}, now {play}");
        packagePlayer.Enabled = true;
        if (play)
        {
            RestartAutoHide();
            Icons(playing: true);
            if (packagePlayer.CanPlay) packagePlayer.Play();
            else RestartDelayPlay();
        }
        else
        {
            StopAutoHide();
            Icons(playing: false);
            packagePlayer.Pause();
        }
        return play;
    }

    /// <summary>Opens the tile's file with auto-play; the index has no meaning for the package player.</summary>
    public void Play(int index)
    {
        if (!HasPlayer || string.IsNullOrEmpty(videoPath)) return;
        packagePlayer!.Enabled = true;
        packagePlayer.Open(videoPath, autoPlay: true);
        packagePlayer.Loop = false;
        if (!packagePlayer.CanPlay) RestartDelayPlay();
    }

    void RestartDelayPlay()
    {
        StopRoutine(playStep);
        playStep = StartRoutine(PackageDelayPlay());
    }

    /// <summary>Shows the loader until the file is loaded.</summary>
    IEnumerator PackageDelayPlay()
    {
        if (!HasPlayer) yield break;
        loading?.SetActive(true);
        while (HasPlayer && !packagePlayer!.CanPlay) yield return null;
        loading?.SetActive(false);
        if (HasPlayer) timelineRange = packagePlayer!.SeekableRange;
        playStep = null;
    }

    void Icons(bool playing)
    {
        if (PlayPauseIcon) PlayPauseIcon!.Sprite = playing ? PauseSprite : PlaySprite;
        if (PlayPauseRefIcon) PlayPauseRefIcon!.Sprite = playing ? PauseSpriteForShow : PlaySpriteForShow;
    }

    /// <summary>Keeps the position unless the video is at its start or finished, then closes it.</summary>
    public void UnloadPackageMedia()
    {
        if (!HasPlayer) return;
        if (packagePlayer!.IsOpen && !packagePlayer.IsFinished && packagePlayer.Time != 0) SetSeekValue(packagePlayer.Time);
        packagePlayer.Close();
        j_IsFirstTimePlay = false;
    }

    /// <summary>The resume position of the tile's media in seconds, or 0.</summary>
    public double GetSeekValue()
    {
        if (quadCell?.cellData?.mediaData is { } media && SeekValues.Instance is { } values && values.seekValues.TryGetValue(media.uniqueId, out var v)) return v;
        return 0;
    }

    public void SetSeekValue(double value)
    {
        if (quadCell?.cellData?.mediaData is not { } media || SeekValues.Instance is not { } values) return;
        values.seekValues[media.uniqueId] = value;
    }

    /// <summary>The whole second the progress text shows, so that it is rebuilt once a second.</summary>
    [RunState] long shownSecond = -1;

    [RunState] bool reportedPlaying;

    protected override void OnUpdate()
    {
        if (Dragged) StopAutoHide(clear: true);
        // A press only asks; the file opens, pauses and ends on the player's threads, so the tile hears of each change.
        if (IsPlaying() != reportedPlaying)
        {
            reportedPlaying = !reportedPlaying;
            playPause?.Invoke();
        }
        if (!HasPlayer || !packagePlayerEnabled) return;
        var player = packagePlayer!;
        if (setVolume)
        {
            player.Volume = PackageVolume(currentVolume);
            VolumeSlider?.SetValueWithoutNotify(currentVolume);
            setVolume = false;
        }
        if (player.IsPlaying)
        {
            if (timelineRange.duration == 0) timelineRange = player.SeekableRange;
            var resume = GetSeekValue();
            if (resume != 0)
            {
                player.Seek(resume);
                SetSeekValue(0);
            }
            var at = player.Time - timelineRange.start;
            var whole = (long)timelineRange.duration;
            if (CurrentProgressText && (long)Math.Floor(at) != shownSecond)
            {
                shownSecond = (long)Math.Floor(at);
                CurrentProgressText!.Text = VideoTimeText.OfPosition(at);
            }
            j_TotalDuration = whole;
            ProgressSlider?.SetValueWithoutNotify(timelineRange.duration <= 0 ? 0 : (float)Math.Clamp(at / timelineRange.duration, 0, 1));
        }
        if (player.IsFinished && resetVideo)
        {
            Icons(playing: false);
            ResetVideoView();
        }
        if (player.Loop) player.Loop = false;
    }

    /// <summary>The native player's next entry; the package player's video stays. Nothing before the native player is initialised.</summary>
    public void Next()
    {
        if (audioManager is not null) mediaPlayer?.Next();
    }

    /// <summary>The native player's previous entry, as <see cref="Next"/>.</summary>
    public void Previous()
    {
        if (audioManager is not null) mediaPlayer?.Previous();
    }
}
