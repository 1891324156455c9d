using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// A controller pose: orientation (x, y, z, w), position (x, y, z) and the service's timestamp in
/// nanoseconds. The pose poll refills one shared record per run instead of making one per frame, so a
/// reader copies what it needs before the next poll.
/// </summary>
public sealed class ControllerPose
{
    static readonly RunStatic<ControllerPose> shared = new(static () => new ControllerPose());

    public int index;
    public float[]? rotation;
    public float[]? position;
    public long timestamp;

    /// <summary>The shared record the pose poll refills (main thread).</summary>
    public static ControllerPose controllerPose => shared.Value;

    /// <summary>Refills the shared record from a Java pose object; <see cref="index"/> is left as it is.</summary>
    public static ControllerPose GetControllerPose(JavaObject obj)
    {
        var p = controllerPose;
        p.rotation = obj.Call<float[]?>("getOrientationQuat");
        p.position = obj.Call<float[]?>("getPosition");
        p.timestamp = obj.Call<long>("getTimestamp");
        return p;
    }
}
