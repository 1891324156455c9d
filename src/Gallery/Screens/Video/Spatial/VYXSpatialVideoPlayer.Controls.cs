using Vyx.Engine;

namespace Vyx.Gallery;

public sealed partial class VYXSpatialVideoPlayer
{
    /// <summary>A fraction 0..1 of the clip; the bar stops following the video for 0.75 s.</summary>
    public void OnProgressSliderValueChange(float value)
    {
        if (videoPlayer is not { IsOpen: true } player || player.Duration <= 0) return;
        player.Seek(player.Duration * value);
        seekWaitTimer = 0.75f;
    }

    public void SeekStart() => seekWaitTimer = 0.75f;

    /// <summary>0..1: the video's volume; 0 shows the mute icon, any other value is also the volume of everything heard.</summary>
    public void OnVolumeSliderValueChange(float value)
    {
        if (!videoPlayer) return;
        videoPlayer!.Volume = value;
        if (value <= 0)
        {
            VolumeMuteUnMute(true);
            return;
        }
        AudioListener.Volume = value;
        VolumeMuteUnMute(false);
    }

    public void OnProgressSliderValueChangeDone() { }

    /// <summary>The mute button of the bar: 0, or back to the volume before it (0.5 when there was none).</summary>
    public void ToggleMute()
    {
        if (VolumeSlider is null) return;
        if (VolumeSlider.Value > 0)
        {
            unmutedVolume = VolumeSlider.Value;
            VolumeSlider.Value = 0;
        }
        else VolumeSlider.Value = unmutedVolume > 0 ? unmutedVolume : 0.5f;
    }

    [RunState] float unmutedVolume;

    public void OnVolumeButtonClick() => TogglePanel(VolumeBarPanel);

    public void OnVideoQualitySetttingButtonClick() => TogglePanel(VideoQualitySettingPanel);

    public void OnAudiosSubtitlesButtonClick() => TogglePanel(AudioSubtitlePanel);

    void TogglePanel(SceneObject? panel)
    {
        var was = panel?.ActiveSelf ?? false;
        HideAllPanels();
        panel?.SetActive(!was);
    }

    /// <summary>Hides every panel, then sets the one of <paramref name="panel"/>'s kind to <paramref name="activeStatus"/>.</summary>
    public void ToggleControlPanels(PanelType panel, bool activeStatus)
    {
        HideAllPanels();
        var target = panel switch
        {
            PanelType.VOLUME => VolumeBarPanel,
            PanelType.VIDEO_QUALITY_SETTING => VideoQualitySettingPanel,
            PanelType.AUDIO_SUBTITLE => AudioSubtitlePanel,
            _ => null,
        };
        target?.SetActive(activeStatus);
    }

    /// <summary>Hides the object and shows it again 0.1 s later.</summary>
    public System.Collections.IEnumerator ReactivateSceneObject(SceneObject target)
    {
        target.SetActive(false);
        yield return Wait.Seconds(0.1f);
        target.SetActive(true);
    }

    void HideAllPanels()
    {
        VolumeBarPanel?.SetActive(false);
        VideoQualitySettingPanel?.SetActive(false);
        AudioSubtitlePanel?.SetActive(false);
    }

    public void OnMinimiseButtonClick() => PlayerWindows.Minimise(MaxPlayer, MinPlayer);

    public void OnMaximiseButtonClick() => PlayerWindows.Maximise(MaxPlayer, MinPlayer);

    /// <summary>Pauses and hides both players. The pause is asked even while the video is not moving: a file still
    /// opening or stalled on its data reads as not playing, yet would play on once it can.</summary>
    public void OnCloseClick()
    {
        if (videoPlayer) videoPlayer!.Pause();
        Icons(playing: false);
        PlayerWindows.Close(MaxPlayer, MinPlayer);
    }

    /// <summary>The pointer on the controls holds them up and brings hidden ones back.</summary>
    public void PointerOverControl(bool state)
    {
        j_IsPointerOverControl = state;
        if (state && !j_IsControlsActive) ToggleControlButtons(true);
    }

    internal void ToggleControlButtons(bool active)
    {
        j_IsControlsActive = active;
        MaxPlayerControls?.SetActive(active);
        MinPlayerControls?.SetActive(active);
    }

    protected override void OnUpdate()
    {
        var dt = Clock.DeltaTime;
        if (j_IsControlsActive && !j_IsPointerOverControl)
        {
            if (j_Timer > autoHideTimeThreshold)
            {
                j_Timer = 0;
                ToggleControlButtons(false);
                HideAllPanels();
            }
            else j_Timer += dt;
        }
        if (seekWaitTimer > 0) seekWaitTimer -= dt;
        if (videoPlayer is not { } player || !player) return;
        if (ProgressSlider && seekWaitTimer <= 0 && player.Duration > 0) ProgressSlider!.SetValueWithoutNotify((float)(player.Time / player.Duration));
        ShowTime(CurrentProgressText, player.Time, ref shownCurrent, ref currentTimeSpan, ref currentTimeFormatted);
        ShowTime(TotalDurationText, player.Duration, ref shownTotal, ref totalTimeSpan, ref totalTimeFormatted);
        KeepSubtitlesClearOfControls(player);
        Prepared(player);
        if (player.Error is { } error && !errorReported)
        {
            errorReported = true;
            Icons(playing: false);
            OnVideoError?.Invoke(player, error);
        }
        if (player.IsFinished && !wasFinished)
        {
            wasFinished = true;
            Icons(playing: false);
            OnVideoEnded?.Invoke(player);
        }
    }

    /// <summary>When the first picture of a newly opened file has its size, both pictures take it and its shape: the
    /// player's for an address, the clip's own for a clip.</summary>
    void Prepared(VideoPlayer player)
    {
        var picture = (player.Width, player.Height);
        if (picture.Width <= 0 || picture.Height <= 0 || picture == prepared) return;
        prepared = picture;
        var size = source == VideoSource.VideoClip && clip && clip!.Width > 0 && clip.Height > 0 ? (clip.Width, clip.Height) : picture;
        if (AudioOptionParent is { } options)
            for (var i = options.ChildCount - 1; i >= 0; i--) Destroy(options.GetChild(i).SceneObject);
        videoRenderTexture = player.Texture;
        foreach (var image in (ReadOnlySpan<RawImage?>)[maxPlayerImage, minPlayerImage])
        {
            if (!image) continue;
            image!.Texture = videoRenderTexture;
            image.Color = Color.White;
            if (image.GetComponent<AspectRatioFitter>() is { } fitter) fitter.AspectRatio = (float)size.Width / size.Height;
        }
        OnVideoPrepareComplete?.Invoke(player);
    }

    /// <summary>Room left between the controls and the subtitle lines above them, as a share of the picture's height.</summary>
    const float SubtitleGap = 0.02f;

    /// <summary>While the controls show over the picture, the subtitle lines the player draws into it sit above them;
    /// once the controls hide, the lines go back to their own place.</summary>
    void KeepSubtitlesClearOfControls(VideoPlayer player)
    {
        var lift = j_IsControlsActive ? Math.Max(CoveredShare(maxPlayerImage, MaxPlayerControls), CoveredShare(minPlayerImage, MinPlayerControls)) : 0;
        if (Math.Abs(lift - player.SubtitleLift) > 0.001) player.SubtitleLift = lift;
    }

    /// <summary>The bottom share of the shown <paramref name="picture"/> that the shown <paramref name="controls"/>
    /// cover, with <see cref="SubtitleGap"/> above; 0 when either is hidden or they do not meet.</summary>
    static float CoveredShare(RawImage? picture, SceneObject? controls)
    {
        if (!picture || !picture!.SceneObject.ActiveInHierarchy || controls is not { ActiveInHierarchy: true }) return 0;
        if (picture.Transform is not RectTransform shown || controls.Transform is not RectTransform bar) return 0;
        var rect = shown.Rect;
        if (rect.Height <= 0) return 0;
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        bar.GetWorldCorners(corners);
        float top = float.MinValue, bottom = float.MaxValue;
        foreach (var corner in corners)
        {
            var y = shown.InverseTransformPoint(corner).Y;
            (top, bottom) = (Math.Max(top, y), Math.Min(bottom, y));
        }
        if (top <= rect.YMin || bottom >= rect.YMax) return 0;
        return Math.Min((top - rect.YMin) / rect.Height + SubtitleGap, 0.9f);
    }

    /// <summary>"hh:mm:ss", rebuilt only when the whole second changes.</summary>
    static void ShowTime(Label? label, double seconds, ref long shown, ref TimeSpan span, ref string formatted)
    {
        var whole = double.IsFinite(seconds) ? (long)Math.Max(0, seconds) : 0;
        if (whole == shown) return;
        shown = whole;
        span = TimeSpan.FromSeconds(whole);
        formatted = string.Format("{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
        if (label is not null) label.Text = formatted;
    }
}
