using System.Globalization;
using MediaServices;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Samples.Media;

/// <summary>
/// The smaller player sample: itself the scene's player, it follows the player through its event actions, builds
/// its playlist in code (a protected stream, subtitles from outside in two formats, a live stream) and drives
/// transport and the music-stream volume. Its public operations are the targets of the scene's controls.
/// </summary>
public sealed class MediaPlayerLiteUI : MediaServices.MediaPlayer, IAudioEventListner
{
    public const long SkipMs = 5000;

    public AudioManager? audioManagerObject;
    public Material? videoPlayerObject;
    public VideoProgressBar? progressBar;
    public Slider? volumeSlider;
    public SceneObject? muteButton;
    public VYXBaseThemeAnimator? NextButton, PrevButton;
    public VYXUIToggle? Shuffle;
    public Label? totalDurationText, ProgressDurationText, BufferDurationText, SubtitleField, LogTextfield;
    public readonly List<MediaItem> currentPlayList = [];

    /// <summary>The controls that need the player, the picture's quad, and the notice shown where there is no player.</summary>
    public SceneObject? playerControls, videoScreen, playerAbsentNotice;

    bool started;

    protected override void OnStart()
    {
        Init(null, null, null, null);
        if (nativePlayerManager is null)
        {
            PlayerAbsence.Show(playerControls, playerAbsentNotice);
            videoScreen?.SetActive(false);
            return;
        }
        if (videoPlayerObject is not null) PrepareVideoPlayerSurface(videoPlayerObject);
        audioManagerObject = new AudioManager(this);
        setLogEnabled(true);
        AddMediaPlayerListner();
        audioManagerObject.AddAudioEventListener(this);
        progressBar?.Init(this);
        onUpdateContent += OnUpdateContent;
        onStartContent += OnStartContent;
        started = true;
    }

    /// <summary>Listens while the application has focus; before start-up there is nothing to listen to yet.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!started || nativePlayerManager is null) return;
        if (focused)
        {
            AddMediaPlayerListner();
            audioManagerObject?.AddAudioEventListener(this);
        }
        else
        {
            RemoveMediaPlayerListener();
            audioManagerObject?.RemoveAudioEventListener();
        }
    }

    /// <summary>Empties the player and gives it the nine items in one call. The list starts afresh each time, so a second
    /// call leaves nine entries, not eighteen.</summary>
    public void PrepareList()
    {
        RemoveAllItems();
        SetRepeatMode(0);
        currentPlayList.Clear();
        for (var i = 0; i < MediaCatalogue.Lite.Count; i++) currentPlayList.Add(Item(i + 1, MediaCatalogue.Lite[i]));
        AddItems(currentPlayList);
    }

    static MediaItem Item(int number, CatalogueEntry e) => number switch
    {
        5 => new MediaItem(e.Address, false,
            new DRMConfiguration(MediaPlayerConstants.DRMEnum.WIDE_WINE_UUID, Preferences.GetString(MediaCatalogue.LicenceKey, MediaCatalogue.DefaultLicence), null, 0),
            e.Title, e.Extension, null, null, 0),
        7 => new MediaItem(e.Address, false, null, e.Title, e.Extension,
            new Subtitle(MediaCatalogue.Setting(MediaCatalogue.TtmlKey, "Subtitles/sample.ttml"), MediaPlayerConstants.MimeTypes.APPLICATION_TTML, "1", 1, "en"), null, 0),
        8 => new MediaItem(e.Address, false, null, e.Title, e.Extension,
            new Subtitle(MediaCatalogue.Setting(MediaCatalogue.VttKey, "Subtitles/sample.vtt"), MediaPlayerConstants.MimeTypes.TEXT_VTT, "2", 1, "en"), null, 0),
        9 => new MediaItem(e.Address, true, null, e.Title, e.Extension, null, null, 0),
        _ => new MediaItem(e.Address, false, null, e.Title, e.Extension, null, null, 0),
    };

    /// <summary>Empties the player and gives it one clip; <see cref="currentPlayList"/> stays as it was.</summary>
    public void PrepareSingle()
    {
        RemoveAllItems();
        AddItem(new MediaItem(MediaCatalogue.Single.Address, false, null, MediaCatalogue.Single.Title, null, null, null, 0));
    }

    public void PlayMedia() => Play(0);

    /// <summary>The pause button's handler: pauses, or plays on.</summary>
    public void PauseOrPlay() => TogglePlayPause();

    public void setHasNextPrev()
    {
        if (NextButton is not null) NextButton.interactable = HasNext();
        if (PrevButton is not null) PrevButton.interactable = HasPrevious();
    }

    public void Forward() => Forward(SkipMs);

    public void Rewind() => Rewind(SkipMs);

    public void changeVolume(float newVolume)
    {
        var step = (int)newVolume;
        Log.Info("New volume" + step);
        audioManagerObject?.changeVolume(step);
    }

    public void setMute() => audioManagerObject?.ToggleMuteUnMute();

    /// <summary>The shuffle toggle's handler.</summary>
    public void OnShuffleChange(bool on) => SetShuffleModeEnabled(on);

    public void DebugLog(string logText)
    {
        if (LogTextfield is not null) LogTextfield.Text = logText;
        Log.Info(logText);
    }

    public void OnStartContent(long ContentDuration, string formattedContentDuration)
    {
        setHasNextPrev();
        if (totalDurationText is not null) totalDurationText.Text = formattedContentDuration;
    }

    public void OnUpdateContent(string formattedCurrentPosition, long currentPosition, string formattedBufferedPosition, long bufferedPosition)
    {
        if (ProgressDurationText is not null) ProgressDurationText.Text = formattedCurrentPosition;
        if (BufferDurationText is not null) BufferDurationText.Text = formattedBufferedPosition;
    }

    /// <summary>Shows the subtitle line; the scene wires the player's subtitle action to it.</summary>
    public void OnUpdateSubtitle(string subtitleText)
    {
        if (SubtitleField is not null) SubtitleField.Text = subtitleText;
    }

    /// <summary>Shows a player error as the log line; the scene wires the player's error action to it.</summary>
    public void OnPlayerError(string errorMessage, int errorType, int httpErrorCode, string extraInfo) =>
        DebugLog("onPlayerError  " + errorMessage + " " + errorType.ToString(CultureInfo.InvariantCulture) + " " + httpErrorCode.ToString(CultureInfo.InvariantCulture) + " " + extraInfo);

    void IAudioEventListner.onInitialize(int minMusicStreamVolume, int maxMusicStreamVolume)
    {
        DebugLog("on audio onInitialize " + minMusicStreamVolume.ToString(CultureInfo.InvariantCulture) + " " + maxMusicStreamVolume.ToString(CultureInfo.InvariantCulture));
        if (volumeSlider is null || audioManagerObject is null) return;
        volumeSlider.MinValue = minMusicStreamVolume;
        volumeSlider.MaxValue = maxMusicStreamVolume;
        volumeSlider.SetValueWithoutNotify(audioManagerObject.GetAudioCurrentVolume());
    }

    void IAudioEventListner.onVolumeChange(int currentVolume)
    {
        DebugLog("on audio current volume " + currentVolume.ToString(CultureInfo.InvariantCulture));
        volumeSlider?.SetValueWithoutNotify(currentVolume);
    }

    void IAudioEventListner.onVolumeMuteUnMute(bool isMute)
    {
        if (muteButton is not null && muteButton.Transform.ChildCount > 0 && muteButton.Transform.GetChild(0).GetComponent<Label>() is { } label)
            label.Text = isMute ? "Unmute" : "Mute";
    }
}
