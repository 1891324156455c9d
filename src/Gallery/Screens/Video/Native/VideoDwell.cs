using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// Head pointing on a playing video's surface: the press that follows the first dwell brings hidden controls
/// back, once while the gaze stays; the presses of later dwells (every 2 s) and of a dwell while the controls
/// show are not toggles, so the controls neither flicker nor hide under the gaze.
/// </summary>
public sealed class VideoDwell : VYXGazeInteractable
{
    public VYXNativeVideoPlayer? player;

    bool used;

    public override void OnDwellCompleted()
    {
        if (player is null) return;
        if (!used && !player.j_IsControlsActive) used = true;
        else player.IgnoreDwellPress();
    }

    public override void OnDwellCancel() => used = false;
}
