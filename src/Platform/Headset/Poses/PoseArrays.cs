using System.Numerics;

namespace Vyx.Headset;

/// <summary>
/// The arrays behind a Java pose object: orientation (x, y, z, w), position (x, y, z) and a timestamp in
/// nanoseconds. A service refills one object at each poll, so the arrays stay the same from poll to poll.
/// </summary>
public abstract class PoseArrays
{
    protected readonly float[] orientation = [0, 0, 0, 1];
    protected readonly float[] position = [0, 0, 0];
    protected long timestamp;

    private protected void Write(Quaternion q, long nanoseconds)
    {
        orientation[0] = q.X;
        orientation[1] = q.Y;
        orientation[2] = q.Z;
        orientation[3] = q.W;
        timestamp = nanoseconds;
    }

    public float[] getPosition() => position;
    public long getTimestamp() => timestamp;
}
