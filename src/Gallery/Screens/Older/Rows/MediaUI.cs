using System.Globalization;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// One media tile of the older gallery: its thumbnail (from the cache when it holds one, else read on a worker),
/// a play mark for a video and the selection look. Chosen, it opens the carousel at its media, or in selection
/// mode toggles its selection. Its object is the pointer's target.
/// </summary>
public sealed class MediaUI : Component
{
    public enum objectType { media = 0, folder = 1 }

    public const string JPEG = "jpeg", JPG = "jpg", PNG = "png", MP4 = "mp4";

    public RawImage? thumbnail;
    [RunState] public MediaData? data;
    public SceneObject? selectionImage, selectionOverlay;
    public Image? playIcon, playIcon_dropShadow;

    /// <summary>The media's index in the window's whole list.</summary>
    [RunState] public int indexInList = -1;

    [RunState] public objectType currentObjectType;
    [RunState] public bool isSelected;
    [RunState] public Routine? imageDownloading;

    public void SetMediaData(MediaData? mediaData, int index, string currentScreen)
    {
        if (mediaData is null)
        {
            Log.Error("MEDIA DATA IS NULL");
            return;
        }
        var id = MediaIds.Text(mediaData.uniqueId);
        var cache = GalleryCachedDataManager.Instance;
        ShowSelected(cache?.AllMedia_IsCurrentTileSelected(id) == true);
        var same = data is not null && data.uniqueId == mediaData.uniqueId;
        data = mediaData;
        indexInList = index;
        if (cache?.Thumb_CheckForEntry(id) == true)
        {
            StopRoutine(imageDownloading);
            imageDownloading = null;
            if (thumbnail is not null)
            {
                var cached = cache.Thumb_GetFromDictionary(id);
                if (!ReferenceEquals(thumbnail.Texture, cached)) LetGoOfPicture();
                thumbnail.Texture = cached;
                ImageDownloader.Cover(thumbnail, thumbnail.Texture);
            }
        }
        else if (!same || imageDownloading is null || imageDownloading.IsDone)
        {
            StopRoutine(imageDownloading);
            imageDownloading = null;
            LetGoOfPicture();
            if (thumbnail is not null && GalleryUIManager.Instance?.ImageDownloaderRef is { } loader)
                imageDownloading = StartRoutine(loader.LoadImageAtPath(thumbnail, mediaData.thumbnailPath?.Replace('\\', '/'), false, id, 512, 0, 0, true, true, false));
        }
        currentObjectType = currentScreen == "gallery" ? objectType.media : objectType.folder;
        var video = !CheckIfMediaFormatIsImage(mediaData);
        if (playIcon is not null) playIcon.SceneObject.SetActive(video);
        if (playIcon_dropShadow is not null) playIcon_dropShadow.SceneObject.SetActive(video);
    }

    /// <summary>A view its row hides past its records shows nothing and holds nothing: a deleted medium's picture goes with it.</summary>
    public void Clear()
    {
        StopRoutine(imageDownloading);
        imageDownloading = null;
        LetGoOfPicture();
        data = null;
        indexInList = -1;
    }

    /// <summary>The tile's picture goes with the tile unless the cache or another tile still holds it.</summary>
    protected override void OnDestroy() => LetGoOfPicture();

    void LetGoOfPicture() => GalleryUIManager.Existing?.ImageDownloaderRef?.Release(thumbnail);

    void ShowSelected(bool selected)
    {
        isSelected = selected;
        selectionOverlay?.SetActive(selected);
        selectionImage?.SetActive(selected);
    }

    public void TaskOnSelectMedia()
    {
        if (GalleryInputManager.Instance is { isSelectionModeEnabled: true }) ToggleInSelectionMode();
        else EnableCoverFlowView();
    }

    public void ToggleInSelectionMode()
    {
        if (data is null)
        {
            Log.Error("DATA IS NULL");
            return;
        }
        ShowSelected(!isSelected);
        GalleryInputManager.Instance?.SelectionModeSetup(isSelected ? GalleryCachedDataManager.SelectionModeStates.Selected : GalleryCachedDataManager.SelectionModeStates.Deselected,
            currentObjectType, MediaIds.Text(data.uniqueId), this);
    }

    public void EnableCoverFlowView()
    {
        if (GalleryUIManager.Instance is not { } shell || data is null) return;
        shell.windowBeforeCoverFlow = shell.currentWindow;
        shell.currentWindow = GalleryUIManager.WindowsEnum.CarousalView;
        GalleryFlowManager.Instance?.CreateCoverFlow(indexInList);
    }

    public void OnResetSelectionMode() => ShowSelected(false);

    /// <summary>A supported photo extension, any case.</summary>
    public static bool CheckIfMediaFormatIsImage(MediaData data) => MediaIds.IsImage(data);

    public static (int newWidth, int newHeight) PreserveAspectRatio(int width, int height, int maxWidth, int maxHeight) =>
        ImageDownloader.PreserveAspectRatio(width, height, maxWidth, maxHeight);

    /// <summary>As the shell's, with the units " B", " kB" and " mB".</summary>
    public static string ConvertBytesToKBMB(long bytes) =>
        bytes >= 1048576 ? (bytes / 1048576).ToString(CultureInfo.InvariantCulture) + " mB"
        : bytes >= 1024 ? (bytes / 1024).ToString(CultureInfo.InvariantCulture) + " kB"
        : bytes.ToString(CultureInfo.InvariantCulture) + " B";

    public void TaskOnShowMediaDetailButton() { }
}
