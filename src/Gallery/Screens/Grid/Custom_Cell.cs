using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// One media tile of a grid: it binds to the fetched record at its position, shows a loader, then the
/// thumbnail (queued with the image loader), a badge with the length for a video, or the error picture,
/// and opens the carousel at its position when selected. A tile keeps asking for its thumbnail until it is
/// shown or has failed: a queued load that an unload dropped is asked for again. A tile nobody sees holds no
/// picture. Main thread.
/// </summary>
public sealed partial class Custom_Cell : GalleryGridCell, ISelectClickHandler
{
    public Label? message;
    public Image? image;
    public Button? button;
    public Label? timeDuration;
    public SceneObject? loaderObject;
    public RawImage? thumbnailIcon;
    public SceneObject? selectionImage, selectionOverlay, playIcon, playIcon_dropShadow;
    public SceneObject? VideoIconHolder;
    public SceneObject? errorThumbnail;

    /// <summary>The media id the tile is bound to; -1 when none.</summary>
    [RunState] public long uniqueID = -1;

    [RunState] public ExtraImageDataParameters param = new();

    /// <summary>The media id the tile last asked the image loader for.</summary>
    [RunState] public long lastLoadRequestSent = -1;

    [RunState] GalleryFetchService? galleryFetchService;

    /// <summary>The request for <see cref="lastLoadRequestSent"/> was dropped before its picture came, or could not be made.</summary>
    [RunState] bool requestDropped;

    [RunState] Action<long>? completed, failed, unloaded;
    [RunState] Action? pageArrived;

    public override void Initialize()
    {
        button?.OnClick.AddListener(() => Context?.OnCellClicked?.Invoke(Index));
        completed = OnLoadComplete;
        failed = OnLoadFailed;
        unloaded = OnUnloaded;
        pageArrived = OnPageArrived;
        var loader = ImageLoadService.Instance;
        loader.IMAGE_LOAD_COMPLETE_ON_ID_CALLBACK += completed;
        loader.IMAGE_LOAD_FAILED_ON_ID_CALLBACK += failed;
        loader.IMAGE_UNLOAD_COMPLETE_ON_ID_CALLBACK += unloaded;
        galleryFetchService = GalleryFetchService.Instance;
    }

    protected override void OnEnable()
    {
        if (galleryFetchService is not null) galleryFetchService.RECEIVED_NEW_MEDIA_ALL_CALLBACK += pageArrived;
        // Its window shows again without placing its tiles anew (the panorama closed): ask again for the picture let go of.
        // When the fetch service now holds another view, the tile waits unbound for the page or the fill that places it.
        if (reloadWhenShown)
        {
            reloadWhenShown = false;
            if (galleryFetchService is null || !galleryFetchService.TryGetReceivedMedia(uniqueID, out _)) uniqueID = -1;
            Load();
        }
        // Its queued load was dropped while nobody saw it: it asks again now that it shows.
        else if (requestDropped && !IsInvoking(nameof(BindAndLoad))) Invoke(nameof(BindAndLoad), 0.2f);
    }

    protected override void OnDisable()
    {
        if (galleryFetchService is not null) galleryFetchService.RECEIVED_NEW_MEDIA_ALL_CALLBACK -= pageArrived;
        CancelInvoke(nameof(BindAndLoad));
        // A window that is switched away and back in one step keeps its pictures for the rebinding that follows.
        MainThreadDispatcher.ExecuteInPreUpdate(LetGoIfHidden);
    }

    protected override void OnDestroy()
    {
        if (!ImageLoadService.Initialised || completed is null) return;
        var loader = ImageLoadService.Instance;
        loader.IMAGE_LOAD_COMPLETE_ON_ID_CALLBACK -= completed;
        loader.IMAGE_LOAD_FAILED_ON_ID_CALLBACK -= failed;
        loader.IMAGE_UNLOAD_COMPLETE_ON_ID_CALLBACK -= unloaded;
    }

    public override void UpdateContent(ItemData item)
    {
        uniqueID = -1;
        BindAndLoad();
    }

    /// <summary>After every page a tile that is not yet bound, or whose request was dropped, tries again 0.2 s later.</summary>
    void OnPageArrived()
    {
        if ((uniqueID == -1 || requestDropped) && !IsInvoking(nameof(BindAndLoad))) Invoke(nameof(BindAndLoad), 0.2f);
    }

    void BindAndLoad()
    {
        Bind();
        Load();
    }

    void Bind()
    {
        if (galleryFetchService?.ReceivedMediaAt(Index) is { } media) uniqueID = media.uniqueId;
    }

    void Load()
    {
        if (uniqueID == lastLoadRequestSent && !requestDropped) return;
        if (uniqueID != lastLoadRequestSent)
        {
            var previous = lastLoadRequestSent;
            MainThreadDispatcher.Execute(() => ShowLoading(previous));
            lastLoadRequestSent = uniqueID;
        }
        requestDropped = false;
        if (uniqueID == -1 || !thumbnailIcon || galleryFetchService is null) return;
        // The fetch service serves another view for now (the folder just left, until this window's own request): nothing
        // is asked, so the next page or placement asks again.
        if (!galleryFetchService.TryGetReceivedMedia(uniqueID, out var record))
        {
            requestDropped = true;
            return;
        }
        if (MediaDataHelper.CheckMediaFormat(uniqueID) == Constants.MediaType.None)
        {
            OnLoadFailed(uniqueID);
            return;
        }
        ImageLoadService.Instance.Queue_LoadImage(thumbnailIcon, record, param, Constants.MediaTypePreference.thumbnail, false);
    }

    /// <summary>Drops the picture shown and the request for <paramref name="previous"/>, and shows the loader.</summary>
    void ShowLoading(long previous)
    {
        if (thumbnailIcon)
        {
            if (thumbnailIcon!.Texture is { } shown) Destroy(shown);
            thumbnailIcon.Texture = null;
            thumbnailIcon.SceneObject.SetActive(false);
        }
        loaderObject?.SetActive(true);
        VideoIconHolder?.SetActive(false);
        errorThumbnail?.SetActive(false);
        ImageLoadService.Instance.UnloadMedia_UniqueId(previous, Constants.MediaTypePreference.thumbnail, true);
    }

    /// <summary>An unload of the id this tile still waits for dropped its queued load: ask again, now when shown.</summary>
    void OnUnloaded(long id)
    {
        if (id == -1 || id != lastLoadRequestSent || id != uniqueID || !Waiting) return;
        requestDropped = true;
        if (IsActiveAndEnabled && !IsInvoking(nameof(BindAndLoad))) Invoke(nameof(BindAndLoad), 0.2f);
    }

    bool Waiting => loaderObject && loaderObject!.ActiveSelf;

    /// <summary>The tile let go of its picture while its window was hidden and it was still placed.</summary>
    [RunState] bool reloadWhenShown;

    /// <summary>
    /// A tile still hidden a frame after it went (its grid set it aside, or its window closed) destroys its picture and
    /// shows its loader: nobody sees it, and deleted media would stay in memory through it. A tile set aside is placed
    /// anew before it shows again; one whose window closed asks for the picture again when it shows.
    /// </summary>
    void LetGoIfHidden()
    {
        if (!this || SceneObject.ActiveInHierarchy || !thumbnailIcon || thumbnailIcon!.Texture is null) return;
        ShowLoading(lastLoadRequestSent);
        lastLoadRequestSent = -1;
        reloadWhenShown = SceneObject.ActiveSelf && uniqueID != -1;
    }

    /// <summary>Whether the tile shows its picture (or error) rather than its loader.</summary>
    public bool IsLoaded => !Waiting;
}
