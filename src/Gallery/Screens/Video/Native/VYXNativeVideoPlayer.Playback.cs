using System.Collections;
using Vyx.Engine;

namespace Vyx.Gallery;

public partial class VYXNativeVideoPlayer
{
    const string NoMedia = "VYXNativeVideoPlayer : No media available to play. Add media item to media player object before playing.";

    /// <summary>The play press: the first opens the media, later ones toggle; a finished video opens again.</summary>
    public void PlayPause()
    {
        Log.Error("playpause clicked");
        resetVideo = true;
        if (packagePlayerEnabled)
        {
            if (!HasPlayer) return;
            var p = packagePlayer!;
            // A file not yet open reads time 0 too: only an open one, paused at its start, opens again.
            if (p.IsFinished || p.IsOpen && p.Time == 0 && !p.IsPlaying)
            {
                j_IsFirstTimePlay = false;
                if (ProgressSlider) ProgressSlider!.Value = 0;
            }
        }
        else
        {
            mediaPlayer ??= GetComponent<MediaServices.MediaPlayer>();
            if (!NativeReady || mediaPlayer!.Size() < 1)
            {
                Log.Error(NoMedia);
                return;
            }
            if (canPlayVideo && videoState == 4)
            {
                j_IsFirstTimePlay = false;
                if (ProgressSlider) ProgressSlider!.Value = 0;
            }
        }
        if (j_IsFirstTimePlay)
        {
            Log.Info("NATIVE: SECOND TIME PLAY");
            Log.Error("################## NATIVE: SECOND TIME PLAY");
            TogglePlayPause();
        }
        else
        {
            Log.Info("NATIVE: FIRST TIME PLAY");
            Log.Error("################## NATIVE: FIRST TIME PLAY");
            j_IsFirstTimePlay = true;
            Play(0);
            Icons(playing: true);
            RestartAutoHide();
        }
        showPlayIconOnly = false;
        Log.Error("-------------------------Video Played - Show all controls now");
        ToggleControlButtons(true);
        HideAllControlPanels();
    }

    /// <summary>Runs <see cref="PlayPause"/> after the button's handler, not inside it.</summary>
    public void ClickPlayPause() => Invoke(nameof(PlayPause), 0);

    /// <summary>Pauses a playing video, else plays; answers whether it now plays.</summary>
    public bool TogglePlayPause()
    {
        bool play;
        if (packagePlayerEnabled)
        {
            if (!HasPlayer) return false;
            play = !packagePlayer!.IsPlaying;
        }
        else
        {
            if (!NativeReady) return false;
            play = mediaPlayer!.TogglePlayPause();
        }
        Log.Error(HasPlayer
            ? $"toggle play pause: package playing {packagePlayer!.IsPlaying}, result {play}, package path {packagePlayerEnabled}"
            : $"toggle play pause: result {play}, package path {packagePlayerEnabled}");
        if (play)
        {
            RestartAutoHide();
            Icons(playing: true);
            if (packagePlayerEnabled)
            {
                packagePlayer!.Enabled = true;
                if (packagePlayer.CanPlay) packagePlayer.Play();
                else
                {
                    Log.Error($"package player can't play yet, buffering {packagePlayer.IsBuffering}");
                    RestartDelayPlay();
                }
                timelineRange = TimelineRange();
            }
        }
        else
        {
            StopAutoHide();
            Icons(playing: false);
            if (packagePlayerEnabled)
            {
                packagePlayer!.Enabled = true;
                packagePlayer.Pause();
            }
        }
        return play;
    }

    /// <summary>Package path: opens <see cref="videoPath"/> with auto-play (the index has no meaning there);
    /// native path: plays that playlist entry, when there is one.</summary>
    public void Play(int index)
    {
        if (!packagePlayerEnabled)
        {
            if (NativeReady && index < mediaPlayer!.Size()) mediaPlayer.Play(index);
            return;
        }
        if (!HasPlayer) return;
        packagePlayer!.Enabled = true;
        if (!string.IsNullOrEmpty(videoPath)) packagePlayer.Open(videoPath, autoPlay: true);
        timelineRange = TimelineRange();
        packagePlayer.Loop = false;
        if (!packagePlayer.CanPlay)
        {
            Log.Error($"package player can't play yet, buffering {packagePlayer.IsBuffering}");
            RestartDelayPlay();
        }
        timelineRange = TimelineRange();
    }

    /// <summary>Native path: plays that item. Package path: opens <see cref="videoPath"/> once the player can play.</summary>
    public void Play(MediaServices.MediaItem item)
    {
        if (!packagePlayerEnabled)
        {
            if (NativeReady) mediaPlayer!.Play(item);
            return;
        }
        if (HasPlayer) packagePlayer!.Enabled = true;
        if (HasPlayer && packagePlayer!.CanPlay && !string.IsNullOrEmpty(videoPath))
        {
            packagePlayer.Open(videoPath, autoPlay: true);
            timelineRange = TimelineRange();
            packagePlayer.Loop = false;
        }
        else
        {
            Log.Error("package player can't play yet");
            RestartDelayPlay();
        }
    }

    /// <summary>Opens <see cref="videoPath"/> in the package player, playing or not.</summary>
    public void LoadPackageMedia(bool autoplay)
    {
        if (!HasPlayer || string.IsNullOrEmpty(videoPath)) return;
        packagePlayer!.Open(videoPath, autoplay);
        timelineRange = TimelineRange();
        packagePlayer.Loop = false;
    }

    void RestartDelayPlay()
    {
        StopRoutine(playStep);
        playStep = StartRoutine(PackageDelayPlay());
    }

    /// <summary>Shows the loader until the file can play.</summary>
    IEnumerator PackageDelayPlay()
    {
        if (!HasPlayer) yield break;
        loading?.SetActive(true);
        if (!packagePlayer!.IsOpen && !string.IsNullOrEmpty(videoPath)) packagePlayer.Open(videoPath, autoPlay: true);
        timelineRange = TimelineRange();
        packagePlayer.Loop = false;
        while (HasPlayer && !packagePlayer!.CanPlay) yield return Wait.EndOfFrame;
        loading?.SetActive(false);
        timelineRange = TimelineRange();
        playStep = null;
    }

    (double start, double duration) TimelineRange() => HasPlayer && packagePlayer!.IsOpen ? packagePlayer.SeekableRange : (0, 0);

    void Icons(bool playing)
    {
        var (small, big) = playing ? (PauseSprite, PauseSpriteForShow) : (PlaySprite, PlaySpriteForShow);
        ThemedIcon.Set(PlayPauseButton, small);
        if (newPlayPauseButton && newPlayPauseButton!.GetComponent<Image>() is { } own) own.Sprite = small;
        ThemedIcon.Set(PlayPauseRefButton, big);
        ThemedIcon.SetFirstChild(new_PlayPauseRefButton, big);
        ThemedIcon.Set(PlayPauseMinButton, small);
    }

    /// <summary>Keeps the position unless the video is at its start, then closes it.</summary>
    public void UnloadPackageMedia()
    {
        if (!HasPlayer) return;
        var p = packagePlayer!;
        // A finished video keeps nothing: its end as the resume point would end the next play at once.
        if (p.IsOpen && !p.IsFinished && p.Time != 0) SetSeekValue(p.Time);
        p.Close();
        j_IsFirstTimePlay = false;
    }

    /// <summary>The resume position of the tile's media in seconds, or 0.</summary>
    public double GetSeekValue()
    {
        var values = SeekValues.Instance;
        Log.Info("Seek Value Retrieved quad cell : " + values);
        if (quadCell?.cellData?.mediaData is { } media && values is { } v && v.seekValues.Count > 0 && v.seekValues.TryGetValue(media.uniqueId, out var at))
        {
            Log.Info("Seek Value Retrieved : " + at);
            return at;
        }
        Log.Info("Seek Value Retrieve Failed");
        return 0;
    }

    public void SetSeekValue(double value)
    {
        if (quadCell?.cellData?.mediaData is not { } media || SeekValues.Instance is not { } values) return;
        values.seekValues[media.uniqueId] = value;
    }

    /// <summary>The whole second the progress text shows, so that it is rebuilt once a second.</summary>
    [RunState] long shownSecond = -1;

    [RunState] bool reportedPlaying, reportedFinished;

    protected override void OnUpdate()
    {
        if (Dragged)
        {
            StopRoutine(disableUIStep);
            disableUIStep = null;
        }
        // A press only asks; the file opens, pauses and ends on the player's threads, so the tile hears of each change.
        if (IsPlaying() != reportedPlaying)
        {
            reportedPlaying = !reportedPlaying;
            playPause?.Invoke();
        }
        if (!HasPlayer || !packagePlayerEnabled) return;
        var player = packagePlayer!;
        FollowPackageTracks(player);
        if (setVolume)
        {
            player.Volume = PackageVolume(currentVolume);
            VolumeSlider?.SetValueWithoutNotify(currentVolume);
            setVolume = false;
        }
        if (player.IsPlaying)
        {
            if (timelineRange.duration == 0) timelineRange = TimelineRange();
            var resume = GetSeekValue();
            if (resume != 0)
            {
                player.Seek(resume);
                SetSeekValue(0);
            }
            var at = player.Time - timelineRange.start;
            if (CurrentProgressText && (long)Math.Floor(at) != shownSecond)
            {
                shownSecond = (long)Math.Floor(at);
                CurrentProgressText!.Text = VideoTimeText.OfPosition(at);
            }
            j_TotalDuration = (long)timelineRange.duration;
            ProgressSlider?.SetValueWithoutNotify(timelineRange.duration <= 0 ? 0 : (float)Math.Clamp(at / timelineRange.duration, 0, 1));
        }
        // Without a media record (an address of the widget's own list) the total is the player's length, once known.
        if (!durationFromRecord && TotalDurationText && player.Duration > 0)
        {
            var total = VideoTimeText.OfPosition(player.Duration);
            if (TotalDurationText!.Text != total) TotalDurationText.Text = total;
        }
        var ended = player.IsFinished;
        if (ended && resetVideo)
        {
            Icons(playing: false);
            ResetVideoView();
        }
        if (ended && !reportedFinished) finished?.Invoke();
        reportedFinished = ended;
        if (player.Loop) player.Loop = false;
    }
}
