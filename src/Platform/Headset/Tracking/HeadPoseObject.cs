using System.Numerics;

namespace Vyx.Headset;

/// <summary>The Java head pose: orientation (x, y, z, w) in engine axes, position (x, y, z), elapsed-realtime nanoseconds.</summary>
public sealed class HeadPoseObject
{
    readonly float[] orientation = [0, 0, 0, 1];
    readonly float[] position = [0, 0, 0];
    long timestamp;

    internal HeadPoseObject Fill(Quaternion q, long nanoseconds)
    {
        orientation[0] = q.X;
        orientation[1] = q.Y;
        orientation[2] = q.Z;
        orientation[3] = q.W;
        timestamp = nanoseconds;
        return this;
    }

    public float[] getOrientation() => orientation;
    public float[] getPosition() => position;
    public long getTimestamp() => timestamp;
}
