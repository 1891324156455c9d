using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Keeps its object shown exactly while <see cref="leader"/> is shown: a tile's details button comes and
/// goes with its back button, since enabling the tile hides it.</summary>
public sealed class ShownWith : Component
{
    public SceneObject? leader;
    public SceneObject? follower;

    protected override void OnLateUpdate()
    {
        if (leader is null || follower is null) return;
        var show = leader.ActiveInHierarchy;
        if (follower.ActiveSelf != show) follower.SetActive(show);
    }
}
