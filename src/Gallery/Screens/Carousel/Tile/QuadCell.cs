using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// One tile of the full-screen carousel: a photo as a preview picture, or a video through the native or the
/// spatial player widget, with its title, back, details, delete and screen-size controls. A blocker covers the
/// controls while the tile is not the centre one or a popup covers it; on a photo the controls, the side tiles
/// and the cursor hide 3 s after the user stops looking at them. Cells are reused by the pool, so everything
/// shown is recomputed from the data and the current index. Main thread only.
/// </summary>
public sealed partial class QuadCell : iCollectionViewCell
{
    /// <summary>The data item of one tile; one per media of the carousel.</summary>
    public sealed class QuadCellData
    {
        /// <summary>Unset only in the editor's dummy data.</summary>
        public MediaData? mediaData;

        /// <summary>Set only for the editor's dummies.</summary>
        public string? indexText;

        public MediaData? MediaData { get => mediaData; set => mediaData = value; }

        public string? IndexText { get => indexText; set => indexText = value; }
    }

    /// <summary>Mirror of <see cref="iCollectionViewCell.Index"/>, −1 until the tile starts; the reorder reads it.</summary>
    [RunState] public int index = -1;

    /// <summary>Play videos through the native player widget instead of the spatial one.</summary>
    public bool _USE_NATIVE_PLAYER = true;

    public Label? text;
    public RawImage? imagePreview;
    public VYXUITertiaryButton? deleteButton, showDetailsButton;
    public SceneObject? detailsPopUp, deletePopUp;
    public SceneObject? inputBlocker;
    public Label? fileName;
    public SceneObject? errorTemplate, infoTooltip;
    public SceneObject? nativeVideoPlayer, nativePlayerSwipeDetector;
    public RawImage? native_ImagePreviewForVideoMedia;
    public AspectRatioFitter? native_aspectRatioFitter;
    public SceneObject? imageFocusButton, bottomGradient;
    public SceneObject? spatialVideoPlayer, spatialPlayerSwipeDetector;
    public RawImage? spatial_ImagePreviewForVideoMedia;
    public SceneObject? notSupportedError;

    /// <summary>Animates the details button's appearance ("Appear").</summary>
    public Animator? detailsButtonAnimator;

    [RunState] public QuadCellData? cellData;

    /// <summary>The active layout of the collection view above the tile.</summary>
    [RunState] public CollectionViewLayout? parent;

    [RunState] public ISpatialTilePlayer? videoPlayerRef;
    [RunState] public INativeTilePlayer? nativeVideoPlayerRef;
    [RunState] public CanvasGroup? canvasGroup;

    /// <summary>The opacity the last layout pass gave the tile.</summary>
    [RunState] public float alpha;
    [RunState] public bool isAlphaSet;

    public SceneObject? screenSizeButton, selestedState, screenSizeOptions;
    public Toggle? largeToggle, mediumToggle, smallToggle;
    public Label? largeText, mediumText, smallText;
    public SceneObject? new_BackButton, titleObject;
    public VYXUISecondaryButton? backButton;

    [RunState] public bool CursorOnVideo;
    [RunState] public Routine? EnableCursorOnly, disableUIStep;
    [RunState] public UICollectionView? collectionView;
    [RunState] public VYXAnimatedCursor? animatedCursor;
    [RunState] public bool isTileFocused;
    [RunState] public bool isFirstUpdate = true;
    [RunState] public bool isImage;

    INativeTilePlayer? subscribedPlayer;
    bool spatialPlaying;
    bool hasStarted;

    public override string NibName() => "QuadCell";

    public QuadCellData? GetCellData() => cellData;

    /// <summary>The native widget of <see cref="nativeVideoPlayer"/>, looked up whenever it is missing.</summary>
    public INativeTilePlayer? NativeWidget => nativeVideoPlayerRef ??= nativeVideoPlayer?.GetComponent<INativeTilePlayer>();

    bool IsCentre => parent is not null && parent.CurrentIndex == index;

    protected override void OnWake() => canvasGroup = GetComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        StartRoutine(FadeInStep());
        showDetailsButton?.SceneObject.SetActive(false);
        detailsPopUp?.SetActive(false);
        deletePopUp?.SetActive(false);
        heldByPopup = false;
        if (CarouselGallery.Running is { } gallery)
        {
            gallery.Exiting += OnCoverFlowExit;
            if (nativeVideoPlayer?.GetComponent<INativeTilePlayer>() is not null) gallery.AddPlayer(nativeVideoPlayer);
        }
        ImageLoadService.Instance.IMAGE_LOAD_FAILED_ON_ID_CALLBACK += OnImageFailedToLoad;
    }

    protected override void OnDisable()
    {
        if (CarouselGallery.Running is { } gallery)
        {
            gallery.Exiting -= OnCoverFlowExit;
            if (nativeVideoPlayer is not null) gallery.RemovePlayer(nativeVideoPlayer);
        }
        ImageLoadService.Instance.IMAGE_LOAD_FAILED_ON_ID_CALLBACK -= OnImageFailedToLoad;
    }

    protected override void OnStart()
    {
        videoPlayerRef = spatialVideoPlayer?.GetComponent<ISpatialTilePlayer>();
        _ = NativeWidget;
        hasStarted = true;
        BindToView();
        index = Index;
        if (IsCentre) OnUpdate();
    }

    /// <summary>A tile parked by one carousel may be handed to the next: it follows the view it now lies under.</summary>
    public override void OnCellReuse()
    {
        base.OnCellReuse();
        if (hasStarted) BindToView();
    }

    void BindToView()
    {
        var view = GetComponentInParent<UICollectionView>();
        var layout = view?.GetLayoutReference();
        if (layout != parent)
        {
            if (parent is not null) parent.OnCurrentIndex -= OnUpdate;
            parent = layout;
            if (parent is not null) parent.OnCurrentIndex += OnUpdate;
        }
        collectionView = view;
        if (NativeWidget is { } player && player != subscribedPlayer)
        {
            if (subscribedPlayer is not null) subscribedPlayer.OnVideoPlayPause -= OnUpdate;
            subscribedPlayer = player;
            player.OnVideoPlayPause += OnUpdate;
        }
    }

    protected override void OnDestroy()
    {
        if (parent is not null) parent.OnCurrentIndex -= OnUpdate;
        if (subscribedPlayer is not null) subscribedPlayer.OnVideoPlayPause -= OnUpdate;
        // The thumbnails loaded for this tile are its own: they go with it.
        if (!ImageLoadService.Initialised) return;
        var loader = ImageLoadService.Instance;
        loader.Release(imagePreview);
        loader.Release(native_ImagePreviewForVideoMedia);
        loader.Release(spatial_ImagePreviewForVideoMedia);
    }

    /// <summary>The tile's every-frame step; the centre test of <see cref="OnUpdate"/> runs on events only.</summary>
    protected override void OnLateUpdate()
    {
        index = Index;
        _ = NativeWidget;
        var centre = IsCentre;
        if (centre && isFirstUpdate)
        {
            isFirstUpdate = false;
            if (isImage) RestartAutoHide();
        }
        if (!centre) StopHideSteps();
        // The spatial widget raises nothing when it starts or stops, so the centre tile looks each frame.
        if (centre && !isImage && !_USE_NATIVE_PLAYER && videoPlayerRef is { } spatial && spatial.IsPlaying() != spatialPlaying)
        {
            spatialPlaying = !spatialPlaying;
            OnUpdate();
        }
        if (centre && !isTileFocused) isTileFocused = true;
        else if (!centre && isTileFocused) LeftCentre();
    }

    void LeftCentre()
    {
        isTileFocused = false;
        isFirstUpdate = true;
        if (isImage) StopHideSteps();
        if (NativeWidget is not { } player) return;
        player.showPlayIconOnly = true;
        player.ToggleUnfocusedControlButton(true);
        if (player.IsPlaying()) player.PlayPause();
        if (player.packagePlayerEnabled) player.EnablePackagePlayer(false);
    }
}
