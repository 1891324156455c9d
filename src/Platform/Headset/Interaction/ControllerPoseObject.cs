using System.Numerics;

namespace Vyx.Headset;

/// <summary>The Java pose object the interaction service answers.</summary>
public sealed class ControllerPoseObject : PoseArrays
{
    internal void Fill(Quaternion q, long nanoseconds) => Write(q, nanoseconds);

    public float[] getOrientationQuat() => orientation;
}
