/*
 * Binds a data item to the tile. SetData stores the item in cellData and its kind in isImage,
 * which the tile's centre, control and popup code reads, then hands over to LoadQuadCellImage
 * outside the editor. That clears old errors, lets ToggleOnFileType switch the widgets, and queues
 * a thumbnail into the preview that goes with the kind and player in use.
 */
using Vyx.Engine;

using VYXSDK;

namespace Vyx.Gallery;

// Loading a tile: which widget shows the media, and its thumbnail into the preview in use.
public sealed partial class QuadCell
{
    public override void SetData(object data)
    {
        base.SetData(data);
        // Data of another type leaves cellData null: the index text is emptied, nothing loads, and
        // OnUpdate and the popup buttons return early.
        cellData = data as QuadCellData;
        var media = cellData?.mediaData;
        if (media is not null && MediaDataHelper.CheckMediaFormat(media) == Constants.MediaType.Video)
        {
            // The widget gets its item before LoadQuadCellImage runs, which resets the seek bar on
            // it.
            if (cellData is not null) NativeWidget?.SetVideoData(cellData);
            isImage = false;
        }
        else isImage = true;
        // isImage really means "not a supported video": it is also true for missing media and
        // unsupported formats.
        if (text is not null) text.Text = cellData?.indexText ?? "";
        if (!Application.IsEditor && cellData is not null) LoadQuadCellImage(cellData);
    }

    public void LoadQuadCellImage(QuadCellData data)
    {
        var media = data.mediaData;
        if (media is null)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (fileName is not null) fileName.Text = media.name ?? "";
        // Errors left by the previous item are cleared first; an unsupported format raises
        // errorTemplate again below.
        notSupportedError?.SetActive(false);
        errorTemplate?.SetActive(false);
        ToggleOnFileType(media);
        RawImage? target;
        switch (MediaDataHelper.CheckMediaFormat(media))
        {
            case Constants.MediaType.Video:
                // The cast keeps the fraction: 1920 by 1080 gives about 1.78, where integer
                // division would give 1. A height of zero keeps the previous ratio instead of
                // dividing by it.
                if (native_aspectRatioFitter is not null && media.height > 0) native_aspectRatioFitter.AspectRatio = (float)media.width / media.height;
                target = _USE_NATIVE_PLAYER ? native_ImagePreviewForVideoMedia : spatial_ImagePreviewForVideoMedia;
                break;
            case Constants.MediaType.image:
                target = imagePreview;
                break;
            default:
                // ToggleOnFileType has already set the tile up as a photo here, so this only adds
                // the error overlay and queues no thumbnail.
                OnImageFailedToLoad(media.uniqueId);
                return;
        }
        if (target is null) return;
        // The same preview serves successive items, so it is released before the new request is
        // queued for it.
        ImageLoadService.Instance.Release(target);
        var options = new ExtraImageDataParameters { setAspectRatio = true, width = media.width, height = media.height };
        ImageLoadService.Instance.Queue_LoadImage(target, media, options, Constants.MediaTypePreference.thumbnail, false);
    }

    /// <summary>Shows the player of the media's kind and the controls that go with it.</summary>
    void ToggleOnFileType(MediaData media)
    {
        imagePreview?.SceneObject.SetActive(true);
        spatialVideoPlayer?.SetActive(false);
        var video = MediaDataHelper.CheckMediaFormat(media) == Constants.MediaType.Video;
        if (NativeWidget is { } player) player.isImage = !video;
        if (video)
        {
            // A video uses none of the photo's widgets, so this also undoes the preview switched
            // on above.
            foreach (var o in (ReadOnlySpan<SceneObject?>)[imagePreview?.SceneObject, imageFocusButton, screenSizeButton, screenSizeOptions, selestedState, bottomGradient])
                o?.SetActive(false);
            if (_USE_NATIVE_PLAYER)
            {
                nativeVideoPlayer?.SetActive(true);
                // The still covers the package player until OnUpdate finds the video playing and
                // hides it.
                if (NativeWidget is { packagePlayerEnabled: true }) native_ImagePreviewForVideoMedia?.SceneObject.SetActive(true);
                NativeWidget?.ResetSeekBar();
            }
            else
            {
                spatialVideoPlayer?.SetActive(true);
                // Looked up once and kept, since OnUpdate uses this reference to pause the video
                // when the tile leaves the centre.
                videoPlayerRef ??= spatialVideoPlayer?.GetComponent<ISpatialTilePlayer>();
                videoPlayerRef?.SetMediaItem(media.path ?? "");
            }
            return;
        }
        imagePreview?.SceneObject.SetActive(true);
        nativeVideoPlayer?.SetActive(false);
        spatialVideoPlayer?.SetActive(false);
        imageFocusButton?.SetActive(true);
        screenSizeButton?.SetActive(true);
        screenSizeOptions?.SetActive(false);
        selestedState?.SetActive(false);
        bottomGradient?.SetActive(true);
    }

    /// <summary>The error overlay over the tile whose media could not be shown, with both players hidden.</summary>
    void OnImageFailedToLoad(long id)
    {
        // A failure reported for a medium the tile no longer shows is ignored, so it cannot cover
        // the current one.
        if (cellData?.mediaData is not { } media || media.uniqueId != id) return;
        errorTemplate?.SetActive(true);
        nativeVideoPlayer?.SetActive(false);
        spatialVideoPlayer?.SetActive(false);
    }

    /// <summary>True unless the media is a supported video.</summary>
    public bool CheckIfMediaFormatIsImage(MediaData data) => MediaDataHelper.CheckMediaFormat(data) != Constants.MediaType.Video;
}
