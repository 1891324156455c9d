using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// The second video widget: one file through the engine's <see cref="Engine.VideoPlayer"/> on the same object, a
/// clip that ships with the program or an address, shown on the large and the minimised picture, with play and pause, a seek bar, time texts, volume and mute,
/// forward and rewind by <see cref="seekValue"/> seconds, and controls that hide after
/// <see cref="autoHideTimeThreshold"/> seconds without the pointer on them. Main thread.
/// </summary>
public sealed partial class VYXSpatialVideoPlayer : Component, ISpatialTilePlayer
{
    public enum PanelType { NONE = 0, VOLUME = 1, VIDEO_QUALITY_SETTING = 2, AUDIO_SUBTITLE = 3 }

    public Sprite? PlaySprite, PauseSprite, UnmuteSprite, MuteSprite;
    public SceneObject? MaxPlayer, MaxPlayerControls, MinPlayer, MinPlayerControls;
    public SceneObject? VolumeBarPanel, VideoQualitySettingPanel, AudioSubtitlePanel;
    public RawImage? maxPlayerImage, minPlayerImage;
    public Label? SubtitleText;

    /// <summary>Themed buttons, whose icon goes through their theme helper (or their "Icon" child).</summary>
    public Component? PlayPauseButton, MuteUnmuteButton, PlayPauseMinButton;
    public Image? BufferSlider;

    /// <summary>Option entries and their lists; nothing fills them, and a choice only keeps its index.</summary>
    public Template? QualityOptionTemplate, AudioOptionTemplate, SubtitleOptionTemplate;
    public Transform? QualityOptionParent, AudioOptionParent, SubtitleOptionParent;
    public Slider? VolumeSlider, ProgressSlider;
    public Label? CurrentProgressText, TotalDurationText;
    public int seekValue = 10;
    public float autoHideTimeThreshold = 3;

    [RunState] public VideoPlayer? videoPlayer;

    /// <summary>What the player plays: <see cref="clip"/> or <see cref="url"/>; a clip until an address is set.</summary>
    [RunState] public VideoSource source = VideoSource.VideoClip;
    [RunState] public VideoClip? clip;
    [RunState] public string? url;

    /// <summary>The file last handed to the player.</summary>
    [RunState] string? openedPath;
    [RunState] public bool j_IsPointerOverControl, j_IsControlsActive;
    [RunState] public float j_Timer, seekWaitTimer;
    [RunState] public int j_CurrentQualityIndex, j_CurrentAudioIndex, j_CurrentSubtitleIndex;
    [RunState] (int width, int height) prepared;
    [RunState] public TimeSpan currentTimeSpan, totalTimeSpan;
    [RunState] public string currentTimeFormatted = "", totalTimeFormatted = "";

    /// <summary>The picture both images show: the player's texture, taken when a newly opened file is prepared.</summary>
    [RunState] public Texture? videoRenderTexture;
    [RunState] long shownCurrent = -1, shownTotal = -1;
    [RunState] bool wasFinished, errorReported;

    /// <summary>Raised with the player when the clip ends, and when a newly opened one is prepared.</summary>
    public event Action<VideoPlayer>? OnVideoEnded, OnVideoPrepareComplete;

    /// <summary>Raised once for a file that cannot play, with the player and the reason; the widget itself shows nothing.</summary>
    public event Action<VideoPlayer, string>? OnVideoError;

    public VideoPlayer? VideoPlayer => videoPlayer;

    protected override void OnWake() => videoPlayer = GetComponent<VideoPlayer>();

    protected override void OnStart()
    {
        j_CurrentQualityIndex = j_CurrentAudioIndex = j_CurrentSubtitleIndex = 0;
        if (ProgressSlider) ProgressSlider!.Value = 0;
        if (BufferSlider) BufferSlider!.FillAmount = 0;
        if (videoPlayer) videoPlayer!.Volume = 0.5f;
        if (VolumeSlider) VolumeSlider!.Value = 0.5f;
        ThemedIcon.Set(MuteUnmuteButton, UnmuteSprite);
        HideAllPanels();
        ToggleControlButtons(true);
        MinPlayer?.SetActive(false);
    }

    public void SetMediaItem(VideoClip clip) => (source, this.clip) = (VideoSource.VideoClip, clip);

    public void SetMediaItem(string videoUrl) => (source, url) = (VideoSource.Url, videoUrl);

    public void SetAndPlayMediaItem(VideoClip clip)
    {
        SetMediaItem(clip);
        Open(autoPlay: true);
        TogglePlayPauseButtonIcon(false);
    }

    public void SetAndPlayMediaItem(string videoUrl)
    {
        SetMediaItem(videoUrl);
        Open(autoPlay: true);
        TogglePlayPauseButtonIcon(false);
    }

    /// <summary>The file of the source, or null when the source has none.</summary>
    string? SourcePath => source == VideoSource.VideoClip ? (clip ? clip!.Path : null) : (string.IsNullOrEmpty(url) ? null : url);

    public bool IsPlaying()
    {
        videoPlayer ??= GetComponent<VideoPlayer>();
        return videoPlayer is { } p && p && p.IsPlaying;
    }

    /// <summary>Toggles; the first press opens the file.</summary>
    public void PlayPause()
    {
        if (source == VideoSource.VideoClip && !clip)
        {
            Log.Error("No video clip available to play");
            return;
        }
        if (source == VideoSource.Url && string.IsNullOrEmpty(url))
        {
            Log.Error("No video url available to play");
            return;
        }
        if (videoPlayer is not { } player || !player) return;
        if (player.IsPlaying)
        {
            player.Pause();
            Icons(playing: false);
        }
        else
        {
            // The video plays at the volume of everything heard, and the slider shows it.
            var heard = AudioListener.Volume;
            Log.Error("Audio Listner Volume is: " + heard);
            player.Volume = heard;
            if (VolumeSlider) VolumeSlider!.Value = heard;
            // A tile given another file since the last press plays that file, not the one still open.
            if (!player.IsOpen || player.IsFinished || openedPath != SourcePath) Open(autoPlay: true);
            else player.Play();
            Icons(playing: true);
        }
        HideAllPanels();
    }

    void Open(bool autoPlay)
    {
        if (videoPlayer is not { } player || !player || SourcePath is not { } path) return;
        prepared = default;
        wasFinished = errorReported = false;
        openedPath = path;
        player.Open(path, autoPlay);
    }

    public void Pause()
    {
        if (videoPlayer) videoPlayer!.Pause();
        Icons(playing: false);
    }

    public void Stop()
    {
        if (videoPlayer) videoPlayer!.Close();
        Icons(playing: false);
    }

    /// <summary>Moves by <see cref="seekValue"/> seconds; not past the end nor before the start.</summary>
    public void Forward() => Step(+seekValue);

    public void Rewind() => Step(-seekValue);

    void Step(int seconds)
    {
        if (videoPlayer is not { IsOpen: true } player) return;
        var t = player.Time + seconds;
        if (t >= 0 && t <= player.Duration) player.Seek(t);
    }

    public void Next() => ResetSelections();

    public void Previous() => ResetSelections();

    void ResetSelections()
    {
        j_CurrentQualityIndex = j_CurrentAudioIndex = j_CurrentSubtitleIndex = 0;
        if (SubtitleText) SubtitleText!.Text = "";
    }

    public void OnQualitySelected(int index) => j_CurrentQualityIndex = index;

    public void OnAudioSelected(int index) => j_CurrentAudioIndex = index;

    public void OnSubtitleSelected(int index) => j_CurrentSubtitleIndex = index;

    void Icons(bool playing) => TogglePlayPauseButtonIcon(!playing);

    /// <summary>The play icon on both play buttons when <paramref name="showPlayIcon"/>, else the pause icon.</summary>
    public void TogglePlayPauseButtonIcon(bool showPlayIcon)
    {
        var icon = showPlayIcon ? PlaySprite : PauseSprite;
        ThemedIcon.Set(PlayPauseButton, icon);
        ThemedIcon.Set(PlayPauseMinButton, icon);
    }

    public void VolumeMuteUnMute(bool mute) => ThemedIcon.Set(MuteUnmuteButton, mute ? MuteSprite : UnmuteSprite);

    protected override void OnDestroy()
    {
        foreach (var image in (ReadOnlySpan<RawImage?>)[maxPlayerImage, minPlayerImage])
            if (image && image!.Texture is not null) image.Texture = null;
        videoRenderTexture = null;
    }
}
