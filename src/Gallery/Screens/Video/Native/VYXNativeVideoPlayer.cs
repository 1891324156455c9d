using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// The carousel tile's video widget. On the centre tile it instantiates the package player template (a
/// <see cref="VideoPlayer"/> and a surface button) and plays the tile's file in it, with a seek bar, volume, mute,
/// time texts and controls that hide 3 s after the last press; off the centre the package player is destroyed
/// and the position kept in the scene's <see cref="SeekValues"/> (a finished video keeps nothing). Main thread.
/// </summary>
public sealed partial class VYXNativeVideoPlayer : Component, INativeTilePlayer
{
    public enum PanelType { NONE = 0, VOLUME = 1, VIDEO_QUALITY_SETTING = 2, AUDIO_SUBTITLE = 3 }

    /// <summary>Start playing at the end of <see cref="CreateMediaPlayer"/>.</summary>
    public bool PlayOnAwake = true;

    public Transform? packagePlayerParent;
    public Template? packagePlayerTemplate;
    public QuadCell? quadCell;
    public SceneObject? FirstTime_MaxPlayerControls, MaxPlayerControls, MinPlayerControls, BackButton, NameText, loading;
    public Image? PlayPauseIcon, PlayPauseRefIcon, MuteIcon;
    public Sprite? PlaySprite, PauseSprite, PlaySpriteForShow, PauseSpriteForShow, UnmuteSprite, MuteSprite;
    public Slider? VolumeSlider, ProgressSlider;
    public Image? BufferSlider;
    public Label? CurrentProgressText, TotalDurationText;
    public bool showPlayIconOnly = true;

    [RunState] public VideoPlayer? packagePlayer;
    [RunState] public bool packagePlayerEnabled;
    [RunState] public bool isImage = true;
    [RunState] public string? videoPath;
    [RunState] public bool j_IsFirstTimePlay, j_IsControlsActive, j_IsPointerOverControl, resetVideo, Dragged, setVolume, UnfocusedQuadCell;
    [RunState] public float currentVolume = 1;
    [RunState] public long j_TotalDuration;
    [RunState] public (double start, double duration) timelineRange;
    [RunState] public Routine? disableUIStep, playStep;
    [RunState] Action? playPause;

    /// <summary>Raised after every play and pause (the tile shows or hides what lies over the video).</summary>
    public event Action OnVideoPlayPause { add => playPause += value; remove => playPause -= value; }

    bool INativeTilePlayer.showPlayIconOnly { set => showPlayIconOnly = value; }

    bool INativeTilePlayer.isImage { set => isImage = value; }

    bool INativeTilePlayer.packagePlayerEnabled => packagePlayerEnabled;

    bool HasPlayer => packagePlayer is { } p && p;

    Action<VYXSDK.VYXInteractionManager.InteractionDeviceType, int, string>? controllerLost;

    protected override void OnWake()
    {
        quadCell ??= GetComponentInParent<QuadCell>();
        if (VolumeSlider) VolumeSlider!.Value = 1;
        currentVolume = 1;
        controllerLost = OnControllerDisconnected;
        VYXSDK.VYXInteractionManager.OnDisconnected.Add(controllerLost);
    }

    /// <summary>A device that went away pauses a playing video; its return resumes nothing.</summary>
    public void OnControllerDisconnected(VYXSDK.VYXInteractionManager.InteractionDeviceType type, int value, string message)
    {
        if (IsPlaying()) TogglePlayPause();
    }

    public bool IsPlaying() => packagePlayerEnabled && HasPlayer && packagePlayer!.IsPlaying;

    /// <summary>Duration text and path from the tile's media; the view goes back to the big play icon after this handler.</summary>
    public void SetVideoData(QuadCell.QuadCellData data)
    {
        if (data.mediaData is not { } media) return;
        if (TotalDurationText) TotalDurationText!.Text = VideoTimeText.OfMedia(media.duration);
        Log.Error("VideoUrl media Item" + media.path);
        videoPath = media.path;
        Invoke(nameof(ResetVideoView), 0);
    }

    public void ResetSeekBar()
    {
        ProgressSlider?.SetValueWithoutNotify(0);
        if (BufferSlider) BufferSlider!.FillAmount = 0;
    }

    /// <summary>Makes the package player for the centre tile, once; plays at once with <see cref="PlayOnAwake"/>.
    /// A photo's tile gets none: there is nothing to open.</summary>
    public void CreateMediaPlayer()
    {
        if (HasPlayer || isImage || packagePlayerTemplate is null || packagePlayerParent is null) return;
        var instance = packagePlayerTemplate.Instantiate(packagePlayerParent);
        instance.SetActive(true);
        packagePlayer = instance.Transform.GetChild(0).GetComponent<VideoPlayer>();
        var surface = instance.Transform.GetChild(1).SceneObject;
        surface.GetComponent<Button>()?.OnClick.Bind(Onclick);
        // Head pointing has no other way to bring a playing video's hidden controls back.
        surface.AddComponent<VideoDwell>().player = this;
        packagePlayerEnabled = true;
        InitMediaPlayer();
        if (PlayOnAwake) PlayPause();
    }

    void InitMediaPlayer()
    {
        InitAudio();
        // Without an audio manager the slider is the player's own volume, 0..1.
        if (audioManager is null && VolumeSlider) VolumeSlider!.Value = currentVolume;
        if (ProgressSlider) ProgressSlider!.Value = 0;
        if (BufferSlider) BufferSlider!.FillAmount = 0;
        ToggleControlButtons(true);
    }

    /// <summary>Keeps the position, closes and destroys the package player; nothing without one.</summary>
    public void DestoryMediaPlayer()
    {
        if (!HasPlayer || packagePlayerParent is null || packagePlayerParent.ChildCount == 0) return;
        packagePlayerEnabled = false;
        UnloadPackageMedia();
        Destroy(packagePlayerParent.GetChild(0).SceneObject);
        packagePlayer = null;
    }

    public void EnablePackagePlayer(bool enable)
    {
        if (packagePlayerEnabled && HasPlayer) packagePlayer!.Enabled = enable;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) PauseForApplication();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) PauseForApplication();
    }

    void PauseForApplication()
    {
        if (!IsPlaying()) return;
        TogglePlayPause();
        ToggleControlButtons(true);
    }

    protected override void OnDestroy()
    {
        UnloadPackageMedia();
        audioManager?.RemoveAudioEventListener();
        if (controllerLost is not null) VYXSDK.VYXInteractionManager.OnDisconnected.Remove(controllerLost);
    }
}
