using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// Opens and closes the full-screen carousel of the current gallery. Opening makes a carousel from the template,
/// fills it with the media of the folder shown (or of all files) in the grids' order, places it for the headset,
/// jumps to the chosen media and fades the grids out and the carousel in. While it is open it serves the tiles
/// (<see cref="ICarouselGallery"/>): the popup flag, the players, one volume, steps, back and delete. Main thread.
/// </summary>
public sealed partial class GalleryCarousalViewMediator : Singleton<GalleryCarousalViewMediator>, ICarouselGallery
{
    /// <summary>Builds one carousel: its first child carries the collection view, its second the initializer, both inactive.</summary>
    public Template? carousalViewHolder;

    /// <summary>The gallery's grid windows, hidden while the carousel is open.</summary>
    public CanvasGroup? GalleryHolder;

    public SceneObject? GlobalLoadingCanvas;
    public CoverFlowFade? Fader;

    /// <summary>The shell whose windows and back button the carousel follows.</summary>
    public ICarouselShell? shell;

    /// <summary>Volume to restore on unmute, shared by all tiles.</summary>
    [RunState] public float UnMuteVolume = 1;

    public bool UnMute;

    [RunState] public List<SceneObject> mediaplayers = [];

    /// <summary>Raised when the carousel closes; enabled tiles and the fader listen.</summary>
    [RunState] public Action? onCoverFlowExit;

    [RunState] public UICollectionView? collectionView;
    [RunState] public SceneObject? carousalViewInstance;
    [RunState] public bool popupInCoverFlow;
    [RunState] public Gallery_CarousalViewInitializer? layoutFlowInitiator;

    static readonly RunStatic<VYXAnimatedCursor?> cursor = new();

    /// <summary>The scene's pointer cursor, kept across carousels.</summary>
    public static VYXAnimatedCursor? animatedCursor { get => cursor.Value; set => cursor.Value = value; }

    public bool POPUP_IN_COVER_FLOW { get => popupInCoverFlow; set => popupInCoverFlow = value; }

    /// <summary>Registers as the running gallery, without claiming the singleton: the first use of the instance searches the scene.</summary>
    protected override void OnWake()
    {
        animatedCursor = FindFirst<VYXAnimatedCursor>(true);
        CarouselGallery.Running = this;
    }

    protected override void OnDestroy() => CarouselGallery.Leave(this);

    protected override void OnFocus(bool focused) => ShowCursor();

    protected override void OnPause(bool paused) => ShowCursor();

    static void ShowCursor()
    {
        if (!animatedCursor) animatedCursor = FindFirst<VYXAnimatedCursor>(true);
        EnableCursor();
    }

    /// <summary>Shows the cursor when it is known.</summary>
    public static void EnableCursor()
    {
        if (animatedCursor) animatedCursor!.SceneObject.SetActive(true);
    }

    /// <summary>True when any native widget of the open carousel plays.</summary>
    public static bool isNativeMediaPlayerPlaying
    {
        get
        {
            if (Existing is not { } m) return false;
            foreach (var p in m.mediaplayers)
                if (p && p.GetComponent<INativeTilePlayer>() is { } w && w.IsPlaying()) return true;
            return false;
        }
    }

    public void PauseEveryNativeVideoPlayerIfPlaying()
    {
        foreach (var p in mediaplayers)
            if (p && p.GetComponent<INativeTilePlayer>() is { } w && w.IsPlaying()) w.PlayPause();
    }

    /// <summary>One volume for every tile's native widget, 0 to 1.</summary>
    public float setMediaVolume
    {
        set
        {
            foreach (var p in mediaplayers)
                if (p) p.GetComponent<INativeTilePlayer>()?.setAudioVolume(value);
        }
    }

    /// <summary>From a paused video's swipe: true steps to the previous item, false to the next.</summary>
    public void LeftSwipeForPreview(bool isLeftSwipe)
    {
        if (collectionView is null || !collectionView) return;
        if (isLeftSwipe) collectionView.StepLeft();
        else collectionView.StepRight();
    }
}
