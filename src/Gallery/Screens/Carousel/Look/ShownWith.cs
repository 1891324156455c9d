using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Keeps <see cref="follower"/> shown exactly while <see cref="leader"/> is shown: a tile's details and delete
/// buttons come and go with its back button (enabling the tile hides the details button).</summary>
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
