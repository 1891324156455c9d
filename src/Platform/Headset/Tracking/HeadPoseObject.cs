using System.Numerics;

namespace Vyx.Headset;

/// <summary>The Java head pose, in engine axes, stamped in elapsed-realtime nanoseconds.</summary>
public sealed class HeadPoseObject : PoseArrays
{
    internal HeadPoseObject Fill(Quaternion q, long nanoseconds)
    {
        Write(q, nanoseconds);
        return this;
    }

    public float[] getOrientation() => orientation;
}
