using System.Numerics;

namespace Vyx.Headset;

/// <summary>The Java pose object the interaction service answers: orientation (x, y, z, w), position and
/// nanoseconds. The service refills one at each poll; its arrays are the same from poll to poll.</summary>
public sealed class ControllerPoseObject
{
    readonly float[] orientation = [0, 0, 0, 1];
    readonly float[] position = [0, 0, 0];
    long timestamp;

    internal void Fill(Quaternion q, long nanoseconds)
    {
        orientation[0] = q.X;
        orientation[1] = q.Y;
        orientation[2] = q.Z;
        orientation[3] = q.W;
        timestamp = nanoseconds;
    }

    public float[] getOrientationQuat() => orientation;
    public float[] getPosition() => position;
    public long getTimestamp() => timestamp;
}
