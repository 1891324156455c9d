using MediaServices;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The toolkit's video widget, on a carousel tile's video object and on the sample players. It plays one video on one
/// of two paths: on the package path (the carousel's centre tile) it instantiates the package player template (an engine
/// <see cref="VideoPlayer"/> and a surface button) and plays the tile's file there; on the native path every operation
/// goes to the native <see cref="MediaPlayer"/> of the same object and its playlist. It owns the large player with its
/// bar, the big play icon of a video not yet started, the minimised player, the volume, quality and audio/subtitle
/// panels, and controls that hide 3 s after the last press; it keeps the resume position of each video in the scene's
/// <see cref="SeekValues"/>, one volume for all carousel players, and hides the cursor resting on a playing video.
/// Main thread.
/// </summary>
public partial class VYXNativeVideoPlayer : Component, INativeTilePlayer
{
    public enum PanelType { NONE = 0, VOLUME = 1, VIDEO_QUALITY_SETTING = 2, AUDIO_SUBTITLE = 3 }

    /// <summary>Paths or addresses loaded when the package player is made; on the package path the last one plays.</summary>
    public List<string> videoURL = [];

    /// <summary>Start playing at the end of <see cref="CreateMediaPlayer"/>.</summary>
    public bool PlayOnAwake = true;

    public Transform? packagePlayerParent;
    public Template? packagePlayerTemplate;

    /// <summary>The tile this widget belongs to, and its tile component, resolved when the widget wakes.</summary>
    public iCollectionViewCell? quadCells;
    public QuadCell? quadCell;

    public Sprite? PlaySprite, PauseSprite, PauseSpriteForShow, PlaySpriteForShow, UnmuteSprite, MuteSprite;
    public SceneObject? FirstTime_MaxPlayerControls, MaxPlayer, MaxPlayerControls, MinPlayer, MinPlayerControls;
    public bool showPlayIconOnly = true;
    public Label? SubtitleText;

    /// <summary>Themed buttons, whose icon goes through their theme helper (or their "Icon" child).</summary>
    public Component? PlayPauseButton, PlayPauseRefButton, MuteUnmuteButton, PlayPauseMinButton;

    /// <summary>Plain buttons: the first shows its icon on its own image, the other two on their first child's.</summary>
    public Button? newPlayPauseButton, new_PlayPauseRefButton, new_MuteUnmuteButton;
    public Image? new_PlayPauseHover, new_MuteUnmuteHover;

    public Slider? VolumeSlider, ProgressSlider;
    public Image? BufferSlider;
    public Label? CurrentProgressText, TotalDurationText;

    /// <summary>Milliseconds the native player's forward and rewind move.</summary>
    public int seekValue = 10000;

    public SceneObject? VolumeBarPanel, VideoQualitySettingPanel, AudioSubtitlePanel;
    public Template? QualityOptionTemplate, AudioOptionTemplate, SubtitleOptionTemplate;
    public Transform? QualityOptionParent, AudioOptionParent, SubtitleOptionParent;

    /// <summary>Shown while the carousel is being moved, in the colour the collection view gives.</summary>
    public SceneObject? ReposOverLay;
    public SceneObject? BackButton, NameText, loading;

    /// <summary>Takes clicks on the picture while no package player's surface does (the native path).</summary>
    public SceneObject? nativeSurface;

    [RunState] public MediaRenderer? mediaRendrer;
    [RunState] public MediaTrackSelector? mediaTrackSelector;
    [RunState] public MediaLoadController? mediaLoadController;
    [RunState] public VideoPlayer? packagePlayer;
    [RunState] public bool packagePlayerEnabled;
    [RunState] public bool isImage = true;
    [RunState] public string? videoPath;
    [RunState] public bool j_IsFirstTimePlay, j_IsControlsActive, j_IsPointerOverControl, resetVideo, Dragged, setVolume, UnfocusedQuadCell;
    [RunState] public float currentVolume = 1;

    /// <summary>Milliseconds on the native path (from its start report), whole seconds on the package path.</summary>
    [RunState] public long j_TotalDuration;
    [RunState] public MediaDetails? j_CurrentMediaDetails;
    [RunState] public int j_CurrentQualityIndex, j_CurrentAudioIndex, j_CurrentSubtitleIndex;
    [RunState] public (double start, double duration) timelineRange;
    [RunState] public Routine? disableUIStep, playStep, EnableCursorOnly;
    [RunState] public UICollectionView? collectionView;
    [RunState] public bool isCollectionViewActionAdded;
    [RunState] public Image? ReposOverlayimg;
    [RunState] public VYXAnimatedCursor? animatedCursor;
    [RunState] public bool CursorOnVideo;

    /// <summary>Last play-when-ready flag and playback state of the native player; 4 is ended.</summary>
    [RunState] public bool canPlayVideo;
    [RunState] public int videoState = -1;

    [RunState] Action? playPause, finished;

    /// <summary>Raised whenever playing starts or stops (the tile shows or hides what lies over the video).</summary>
    public event Action OnVideoPlayPause { add => playPause += value; remove => playPause -= value; }

    /// <summary>Raised when a video started by a play press reaches its end.</summary>
    public event Action OnVideoFinished { add => finished += value; remove => finished -= value; }

    public Routine? DisableUIStep => disableUIStep;

    bool INativeTilePlayer.showPlayIconOnly { set => showPlayIconOnly = value; }

    bool INativeTilePlayer.isImage { set => isImage = value; }

    bool INativeTilePlayer.packagePlayerEnabled => packagePlayerEnabled;

    bool HasPlayer => packagePlayer is { } p && p;

    Action<VYXInteractionManager.InteractionDeviceType, int, string>? controllerLost, controllerBack;

    protected override void OnWake()
    {
        mediaPlayer = GetComponent<MediaPlayer>();
        if (Application.IsEditor) showPlayIconOnly = false;
        if (VolumeSlider) VolumeSlider!.Value = 1;
        currentVolume = 1;
        quadCells ??= GetComponentInParent<iCollectionViewCell>();
        quadCell = quadCells as QuadCell;
        controllerLost = OnControllerDisconnected;
        controllerBack = OnControllerConnected;
        VYXInteractionManager.OnDisconnected.Add(controllerLost);
        VYXInteractionManager.OnConnected.Add(controllerBack);
    }

    [RunState] bool enabledOnce;

    protected override void OnEnable()
    {
        if (enabledOnce) return;
        enabledOnce = true;
        animatedCursor = FindFirst<VYXAnimatedCursor>(true);
        FindCollectionView();
    }

    /// <summary>A device that went away pauses a playing video; its return resumes nothing.</summary>
    public void OnControllerDisconnected(VYXInteractionManager.InteractionDeviceType type, int value, string message)
    {
        if (IsPlaying()) TogglePlayPause();
    }

    public void OnControllerConnected(VYXInteractionManager.InteractionDeviceType type, int value, string message) { }

    /// <summary>Package path: a package player that plays; native path: the native player's answer (false before it is made).</summary>
    public bool IsPlaying()
    {
        if (packagePlayerEnabled) return HasPlayer && packagePlayer!.IsPlaying;
        return mediaPlayer is { } m && m && m.IsPlaying();
    }

    public bool isPackagePlayer() => packagePlayerEnabled;

    /// <summary>Whether a media record gave the total; otherwise the player's length shows once it is known.</summary>
    [RunState] bool durationFromRecord;

    /// <summary>Duration text and path from the tile's media; the view goes back to the big play icon after this handler.</summary>
    public void SetVideoData(QuadCell.QuadCellData data)
    {
        if (data.mediaData is not { } media) return;
        if (TotalDurationText) TotalDurationText!.Text = VideoTimeText.OfMedia(media.duration);
        durationFromRecord = true;
        Log.Error("VideoUrl media Item" + media.path);
        videoPath = media.path;
        Invoke(nameof(ResetVideoView), 0);
    }

    public void ResetSeekBar()
    {
        ProgressSlider?.SetValueWithoutNotify(0);
        if (BufferSlider) BufferSlider!.FillAmount = 0;
    }

    /// <summary>
    /// Makes the package player for the centre tile, once, and switches to the package path; plays at once with
    /// <see cref="PlayOnAwake"/>. A tile showing a photo gets none: there is nothing to open.
    /// </summary>
    public void CreateMediaPlayer()
    {
        if (HasPlayer || packagePlayerTemplate is null || packagePlayerParent is null) return;
        if (quadCell is not null && isImage) return;
        var instance = packagePlayerTemplate.Instantiate(packagePlayerParent);
        instance.SetActive(true);
        packagePlayer = instance.Transform.GetChild(0).GetComponent<VideoPlayer>();
        var surface = instance.Transform.GetChild(1).SceneObject;
        surface.GetComponent<Button>()?.OnClick.Bind(Onclick);
        // Head pointing has no other way to bring a playing video's hidden controls back.
        surface.AddComponent<VideoDwell>().player = this;
        if (surface.GetComponent<FocusUnfocus>() is { } relay)
        {
            relay.OnFocus?.Bind(this, nameof(MediaHover), true);
            relay.FocusExit?.Bind(this, nameof(MediaHover), false);
        }
        packagePlayerEnabled = true;
        nativeSurface?.SetActive(false);
        InitMediaPlayer();
        if (videoURL.Count > 0) LoadUrls();
        if (PlayOnAwake) PlayPause();
    }

    void InitMediaPlayer()
    {
        mediaPlayer ??= GetComponent<MediaPlayer>();
        mediaRendrer = new MediaRenderer();
        mediaTrackSelector = new MediaTrackSelector();
        mediaLoadController = new MediaLoadController();
        InitAudio();
        j_CurrentQualityIndex = j_CurrentAudioIndex = j_CurrentSubtitleIndex = 0;
        if (ProgressSlider) ProgressSlider!.Value = 0;
        if (BufferSlider) BufferSlider!.FillAmount = 0;
        HideAllControlPanels();
        ToggleControlButtons(true);
        MinPlayer?.SetActive(false);
        animatedCursor = FindFirst<VYXAnimatedCursor>(true);
    }

    void LoadUrls()
    {
        for (var i = 0; i < videoURL.Count; i++)
        {
            var url = videoURL[i];
            var item = new MediaItem(url, false, null, "Example " + i, null, null, "", 0);
            if (!packagePlayerEnabled && NativeReady) mediaPlayer!.AddItem(item);
            Log.Error("VideoUrl " + url);
            if (packagePlayerEnabled) videoPath = url;
        }
    }

    /// <summary>Keeps the position, closes and destroys the package player and goes to the native path; nothing without one.</summary>
    public void DestoryMediaPlayer()
    {
        if (!HasPlayer || packagePlayerParent is null || packagePlayerParent.ChildCount == 0) return;
        packagePlayerEnabled = false;
        UnloadPackageMedia();
        Destroy(packagePlayerParent.GetChild(0).SceneObject);
        packagePlayer = null;
        ForgetPackageTracks();
        nativeSurface?.SetActive(true);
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
        if (!packagePlayerEnabled)
        {
            if (mediaPlayer is { } m && m) m.RemoveMediaPlayerListener();
            audioManager?.RemoveAudioEventListener();
        }
        if (controllerLost is not null) VYXInteractionManager.OnDisconnected.Remove(controllerLost);
        if (controllerBack is not null) VYXInteractionManager.OnConnected.Remove(controllerBack);
        RemoveCollectionViewHandlers();
    }
}
