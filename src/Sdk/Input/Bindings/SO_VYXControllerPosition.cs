using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The controller's rest position per hand, local to the interaction device manager's object.</summary>
public class SO_VYXControllerPosition : DataAsset
{
    public Vector3 universal = new(0.15f, -0.1f, 0);
    public Vector3 leftHand = new(-0.15f, -0.1f, 0);
    public Vector3 rightHand = new(0.15f, -0.1f, 0);

    /// <summary>Any value but Right and Left, Universal included, gives <see cref="universal"/>.</summary>
    public Vector3 GetPosition(Handedness handedness) => handedness switch
    {
        Handedness.Right => rightHand,
        Handedness.Left => leftHand,
        _ => universal,
    };
}
