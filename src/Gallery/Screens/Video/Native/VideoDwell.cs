using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// Head pointing on a playing video's surface: the first dwell brings hidden controls back, once while the gaze
/// stays; later dwells (every 2 s) change nothing, so the controls neither flicker nor hide under the gaze. The
/// press that follows every dwell is no toggle: it comes three frames later, when the video may have ended and
/// shown its play icon meanwhile, which the press would hide.
/// </summary>
public sealed class VideoDwell : VYXGazeInteractable
{
    public VYXNativeVideoPlayer? player;

    bool used;

    public override void OnDwellCompleted()
    {
        if (player is null) return;
        player.IgnoreDwellPress();
        if (!used && player.ShowHiddenControls()) used = true;
    }

    public override void OnDwellCancel() => used = false;
}
