namespace Vyx.Gallery;

// Centre or not: the blocker, the paused players and what lies over a paused video.
public sealed partial class QuadCell
{
    /// <summary>
    /// Runs when the tile starts as centre tile, at every index change, after every play and pause, and when a
    /// popup opens or closes. Off centre or under a popup the controls are blocked and the video paused.
    /// </summary>
    public new void OnUpdate()
    {
        if (Vyx.Engine.Application.IsEditor || cellData is null || parent is null) return;
        var popup = detailsPopUp is { ActiveSelf: true } || deletePopUp is { ActiveSelf: true };
        if (parent.CurrentIndex != index || popup)
        {
            inputBlocker?.SetActive(true);
            if (isImage) return;
            if (_USE_NATIVE_PLAYER)
            {
                if (NativeWidget is { } player)
                {
                    if (player.IsPlaying()) player.PlayPause();
                    player.UnloadPackageMedia();
                    // The picture closed with the media: the still takes its place, or the tile would show black.
                    native_ImagePreviewForVideoMedia?.SceneObject.SetActive(true);
                }
            }
            else if (videoPlayerRef is { } spatial && spatial.IsPlaying()) spatial.Pause();
            return;
        }
        inputBlocker?.SetActive(false);
        ReleasedByPopup();
        if (isImage) return;
        if (_USE_NATIVE_PLAYER)
        {
            var playing = NativeWidget?.IsPlaying() ?? false;
            nativePlayerSwipeDetector?.SetActive(!playing);
            if (playing) native_ImagePreviewForVideoMedia?.SceneObject.SetActive(false);
        }
        else if (videoPlayerRef is { } spatial)
        {
            var playing = spatial.IsPlaying();
            spatialPlayerSwipeDetector?.SetActive(!playing);
            spatial_ImagePreviewForVideoMedia?.SceneObject.SetActive(!playing);
        }
    }
}
