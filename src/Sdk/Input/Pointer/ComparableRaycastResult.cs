using Vyx.Engine;

namespace VYXSDK;

/// <summary>An engine UI hit with the index of the first layer mask that holds its object's layer.</summary>
public readonly struct ComparableRaycastResult(RaycastResult raycastResult, int layerMaskIndex = 0)
{
    public readonly int LayerMaskIndex = layerMaskIndex;
    public readonly RaycastResult RaycastResult = raycastResult;
}
