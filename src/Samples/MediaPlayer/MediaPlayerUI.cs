/*
 * Starts the player and handles the scene's controls. OnStart builds the renderer, load controller
 * and track selector, passes them to Init, and continues to surfaces, audio, listeners and the
 * local catalogue only if there is a native player. Otherwise it shows a notice and stops, leaving
 * audioManagerObject null, which is why later code checks it. OnPause removes both listeners and
 * resuming adds them back. Control handlers mostly forward to inherited player calls, and much of
 * the display then follows from the player's reports. The kept track indices are shared with the
 * code that fills the drop-downs.
 */
using System.Collections;
using MediaServices;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Samples.Media;

/// <summary>
/// The media-player sample: itself the scene's player, it lists the catalogue (the sample-video folder's clips, and
/// on request the built-in streams), keeps the current playlist, drives transport, repeat, shuffle, volume and the
/// track drop-downs, and shows every player and audio event as one log line. Its public operations are the targets
/// of the scene's controls. Main thread; the player's events reach it there.
/// </summary>
public sealed partial class MediaPlayerUI : MediaServices.MediaPlayer, IMediaEventListner, IAudioEventListner
{
    /// <summary>
    /// Five seconds in milliseconds, given to both the player and the progress bar so that they
    /// move by the same amount.
    /// </summary>
    public const long SkipMs = 5000;
    public const float AlertSeconds = 2;

    public SceneObject? cubeVideoPlayerObject;
    public SceneObject? imageVideoPlayerObject;
    public VideoProgressBar? progressBar;
    public Template? mediaItemTemplate;
    public Transform? playlistParent;
    public Template? mediaTitleTemplate;
    public Transform? currentPlaylistParent;
    public Label? LogTextfield, mediaTitle, mediaCount, totalDurationText, ProgressDurationText;
    public Slider? volumeSlider;
    public SceneObject? PlayPauseButton, muteButton;
    public VYXBaseThemeAnimator? NextButton, PrevButton;
    public SceneObject? retryButton;
    public Dropdown? QualityDropDown, audioDropDown, subtitleDropDown, repeatDropDown;
    public VYXUIToggle? Shuffle;
    public SceneObject? alertPopup;

    /// <summary>The controls that need the player, and the notice shown in their place where there is none.</summary>
    public SceneObject? playerControls, playerAbsentNotice;

    public MediaServices.MediaPlayer? mediaPlayerObject;
    public AudioManager? audioManagerObject;
    public MediaRenderer? mediaRendrer;
    public MediaTrackSelector? mediaTrackSelector;
    public MediaLoadController? mediaLoadController;
    /// <summary>
    /// The catalogue, despite its name: CreateLocalList and PrepareList append to it, and repeated
    /// calls add their items again.
    /// </summary>
    public readonly List<MediaItem> currentPlayList = [];
    /// <summary>
    /// The items behind the current-playlist panel. AddItemToList ignores one already present, and
    /// the title lines are rebuilt from this list in its order.
    /// </summary>
    public readonly List<MediaItem> AddedMediaItems = [];
    /// <summary>
    /// Null until the first details report; the track handlers do nothing while it is.
    /// </summary>
    public MediaDetails? currentMediaDetails;
    public MediaItem? currentMediaItem;
    /// <summary>
    /// Positions in the drop-downs, not track identifiers. One past the end falls back to 0 when
    /// the lists are filled: a kept 2 on an item with 2 tracks selects the first.
    /// </summary>
    public int currentQualityIndex, currentAudioIndex, currentSubtitleIndex;
    /// <summary>
    /// Reads the opposite of its name: false until PlayPause has first started playback, true from
    /// then on.
    /// </summary>
    public bool isFirstTime;

    protected override void OnStart()
    {
        currentQualityIndex = currentAudioIndex = currentSubtitleIndex = 0;
        retryButton?.SetActive(false);
        // This object is itself the player, so the field refers back to it.
        mediaPlayerObject = this;
        mediaRendrer = new MediaRenderer();
        mediaLoadController = new MediaLoadController();
        mediaTrackSelector = new MediaTrackSelector();
        Init(mediaRendrer, mediaTrackSelector, mediaLoadController, null);
        // Everything after this block needs the native player, so the test comes before any
        // surface, audio or listener work.
        if (nativePlayerManager is null)
        {
            PlayerAbsence.Show(playerControls, playerAbsentNotice);
            // Without a player the surface has no picture to show and would be a blank white plate.
            imageVideoPlayerObject?.SetActive(false);
            alertPopup?.SetActive(false);
            return;
        }
        if (imageVideoPlayerObject is not null) PrepareVideoPlayerSurfaceOnRawImage(imageVideoPlayerObject);
        if (cubeVideoPlayerObject is not null) PrepareVideoPlayerSurface(cubeVideoPlayerObject);
        // Must exist before its listener is added, because the onInitialize handler reads the
        // current volume through this field.
        audioManagerObject = new AudioManager(this);
        setLogEnabled(true);
        audioManagerObject.AppResume();
        AddMediaPlayerListner(this);
        audioManagerObject.AddAudioEventListener(this);
        progressBar?.Init(this);
        // Runs after the player listener is added, so a report raised by its SetRepeatMode(0) has
        // somewhere to go.
        CreateLocalList();
        alertPopup?.SetActive(false);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            AppPause();
            audioManagerObject?.AppPause();
            // Resuming adds both listeners again, so they are removed here to keep adds and
            // removes paired.
            RemoveMediaPlayerListener();
            audioManagerObject?.RemoveAudioEventListener();
            return;
        }
        // With no native player OnStart registered nothing, so there is nothing to resume.
        if (nativePlayerManager is null) return;
        AppResume();
        audioManagerObject?.AppResume();
        AddMediaPlayerListner(this);
        audioManagerObject?.AddAudioEventListener(this);
    }

    public void PlayPause()
    {
        // An empty queue has nothing to start or toggle, so the user gets an alert and isFirstTime
        // stays unchanged.
        if (Size() < 1)
        {
            ShowAlertPopup("No media available. Add media and play again.");
            return;
        }
        if (isFirstTime)
        {
            var playing = TogglePlayPause();
            SetFirstLabel(PlayPauseButton, playing ? "Pause" : "Play");
            return;
        }
        // The first press starts at queue index 0; later presses toggle instead. The button's text
        // is not set here but by onIsPlayingChanged.
        Play(0);
        isFirstTime = true;
    }

    public void OnNext()
    {
        // Cleared before moving, so the next item's details select the first option in each list.
        // When the player advances by itself, the choices are kept.
        currentQualityIndex = currentAudioIndex = currentSubtitleIndex = 0;
        Next();
    }

    public void OnPrevious()
    {
        currentQualityIndex = currentAudioIndex = currentSubtitleIndex = 0;
        Previous();
    }

    public void OnRetry() => Retry();

    public void Forward()
    {
        // Resolves to the inherited overload that takes an amount, not to this method.
        Forward(SkipMs);
        progressBar?.Forward(SkipMs);
    }

    public void Rewind()
    {
        Rewind(SkipMs);
        progressBar?.Rewind(SkipMs);
    }

    public void changeVolume(float newVolume)
    {
        // The cast drops the fraction, so a slider value of 7.9 asks for step 7.
        var step = (int)newVolume;
        Log.Info("New volume" + step);
        audioManagerObject?.changeVolume(step);
    }

    /// <summary>
    /// The button's text changes only when the manager reports back through onVolumeMuteUnMute.
    /// </summary>
    public void setMute() => audioManagerObject?.ToggleMuteUnMute();

    /// <summary>
    /// True shows the cube and hides the flat image, false the reverse, so one call switches both.
    /// </summary>
    public void ToggleSurface(bool val)
    {
        cubeVideoPlayerObject?.SetActive(val);
        imageVideoPlayerObject?.SetActive(!val);
    }

    /// <summary>
    /// Called on reports of a new queue position, new content or a new repeat mode, since the
    /// answers can differ after each.
    /// </summary>
    public void setHasNextPrev()
    {
        if (NextButton is not null) NextButton.interactable = HasNext();
        if (PrevButton is not null) PrevButton.interactable = HasPrevious();
    }

    /// <summary>The repeat drop-down's handler: 0 none, 1 the item, 2 the playlist.</summary>
    public void OnRepeatChange(int mode) => SetRepeatMode(mode);

    public void OnShuffleChange(bool on) => SetShuffleModeEnabled(on);

    public void GetMediaCount()
    {
        if (mediaCount is not null) mediaCount.Text = GetAllItems().Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnExitApplication() => Application.Quit();

    public void DebugLog(string logText)
    {
        // Replaces the previous text, so the screen holds just the latest event while the log
        // keeps them all.
        if (LogTextfield is not null) LogTextfield.Text = logText;
        Log.Info(logText);
    }

    public void ShowAlertPopup(string msg) => StartRoutine(Alert(msg));

    /// <summary>
    /// Runs as a routine, so the caller continues at once while the panel waits out its two
    /// seconds. A panel lacking a "Message" label still appears, with its text untouched.
    /// </summary>
    IEnumerator Alert(string msg)
    {
        alertPopup?.SetActive(true);
        if (alertPopup?.Transform.Find("Message")?.GetComponent<Label>() is { } label) label.Text = msg;
        yield return Wait.Seconds(AlertSeconds);
        alertPopup?.SetActive(false);
    }

    /// <summary>Sets the label that is the first child of a button.</summary>
    static void SetFirstLabel(SceneObject? button, string text)
    {
        // The child count is tested before GetChild(0); a missing button, child or label leaves
        // everything as it is.
        if (button is not null && button.Transform.ChildCount > 0 && button.Transform.GetChild(0).GetComponent<Label>() is { } label) label.Text = text;
    }
}
