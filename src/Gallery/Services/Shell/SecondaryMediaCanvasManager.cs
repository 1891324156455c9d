using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>At its start, moves its object to where the first child of its parent stands.</summary>
public sealed class SecondaryMediaCanvasManager : Component
{
    protected override void OnStart()
    {
        if (Transform.Parent is { } parent && parent.ChildCount > 0)
            Transform.Position = parent.GetChild(0).Position;
    }
}
