using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Shows a tile's controls only on the centre tile: side tiles show their picture alone. The controls
/// keep whatever the tile set them to; only their group's opacity and hits follow.</summary>
public sealed class CentreOnly : Component
{
    public QuadCell? tile;

    CanvasGroup? group;

    protected override void OnWake() => group = GetComponent<CanvasGroup>();

    protected override void OnLateUpdate()
    {
        if (tile is null || group is null) return;
        var centre = tile.isTileFocused;
        var alpha = centre ? 1f : 0f;
        if (group.Alpha != alpha) group.Alpha = alpha;
        if (group.BlocksRaycasts != centre) group.BlocksRaycasts = centre;
    }
}
