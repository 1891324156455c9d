using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

// What a finished load shows, and the tile's selection.
public sealed partial class Custom_Cell
{
    void OnLoadComplete(long id)
    {
        if (uniqueID == -1 || id != uniqueID) return;
        // A load of this id for a tile that showed it before ends the same way; this tile waits for its own picture.
        if (!thumbnailIcon || thumbnailIcon!.Texture is null) return;
        requestDropped = false;
        // A load that ends after its tile was hidden hands it a picture nobody sees.
        if (!SceneObject.ActiveInHierarchy) MainThreadDispatcher.ExecuteInPreUpdate(LetGoIfHidden);
        MainThreadDispatcher.Execute(() =>
        {
            thumbnailIcon?.SceneObject.SetActive(true);
            loaderObject?.SetActive(false);
            errorThumbnail?.SetActive(false);
        });
        MainThreadDispatcher.Execute(ShowKind);
    }

    void ShowKind()
    {
        var kind = MediaDataHelper.CheckMediaFormat(uniqueID);
        var video = kind == Constants.MediaType.Video;
        VideoIconHolder?.SetActive(video);
        timeDuration?.SceneObject.SetActive(video);
        if (timeDuration is null) return;
        timeDuration.Text = video && galleryFetchService is not null && galleryFetchService.TryGetReceivedMedia(uniqueID, out var m)
            ? DurationText.Format(m.duration)
            : "";
    }

    void OnLoadFailed(long id)
    {
        if (uniqueID == -1 || id != uniqueID) return;
        requestDropped = false;
        MainThreadDispatcher.Execute(() =>
        {
            errorThumbnail?.SetActive(true);
            thumbnailIcon?.SceneObject.SetActive(false);
            loaderObject?.SetActive(false);
            VideoIconHolder?.SetActive(false);
            timeDuration?.SceneObject.SetActive(false);
        });
    }

    /// <summary>Opens the carousel at this tile's position, unless it still loads, failed, a resume blocks selection, or the carousel is already up.</summary>
    public void OnSelectClicked(SelectClickEventData eventData)
    {
        if ((loaderObject && loaderObject!.ActiveSelf) || (errorThumbnail && errorThumbnail!.ActiveSelf)) return;
        var shell = GalleryMediator.Existing;
        if (shell is { softinputBlocker: true }) return;
        // A tile the opening carousel does not cover yet takes no second select: it would leave the carousel as the
        // window Back returns to, and Back would then find no way out.
        if (shell is { currentWindow: Constants.WindowsEnum.CarousalView }) return;
        Context?.OnCellClicked?.Invoke(Index);
        LoggingService.Log((eventData?.SelectedObject?.Name ?? SceneObject.Name) + " Unique ID: " + uniqueID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (shell is null) return;
        shell.previousWindow = shell.currentWindow;
        shell.currentWindow = Constants.WindowsEnum.CarousalView;
        var carousel = GalleryCarousalViewMediator.Instance;
        // The view dips to black and clears as the carousel comes.
        carousel?.Fader?.Fade();
        carousel?.CreateCarousalView(Index);
    }
}
