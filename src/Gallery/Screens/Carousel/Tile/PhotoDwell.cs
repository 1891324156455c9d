using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// Head pointing on a photo: a dwell brings hidden controls back, once while the gaze stays; resting on the
/// picture longer changes nothing, so the controls neither flicker nor stay up while the photo is viewed.
/// The press that follows every dwell is not a toggle of the controls.
/// </summary>
public sealed class PhotoDwell : VYXGazeInteractable
{
    public QuadCell? tile;

    bool used;

    public override void OnDwellCompleted()
    {
        if (tile is null) return;
        tile.IgnoreDwellPress();
        if (!used && tile.ShowControls()) used = true;
    }

    public override void OnDwellCancel() => used = false;
}
