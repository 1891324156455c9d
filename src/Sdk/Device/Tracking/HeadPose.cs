using System.Numerics;
using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// A head pose: orientation (x, y, z, w), position (x, y, z) and the timestamp in nanoseconds of the
/// device's elapsed-realtime clock, as the service gives it. The per-frame poll refills one shared record
/// of the run, so readers copy what they need at once; records raised by pose callbacks are new each time.
/// </summary>
public sealed class HeadPose
{
    static readonly RunStatic<HeadPose> shared = new(static () => new HeadPose());
    static readonly RunStatic<Quaternion> gyro = new();

    public float[]? rotation;
    public float[]? position;
    public long timestamp;

    /// <summary>The shared record of the poll (main thread).</summary>
    public static HeadPose headPose => shared.Value;

    /// <summary>Turns the phone's gyroscope frame into the head's: Euler (90°, −90°, 0).</summary>
    public static readonly Quaternion correctionQat = new(0.5f, -0.5f, 0.5f, 0.5f);

    /// <summary>The last gyroscope attitude with z and w negated.</summary>
    public static Quaternion gyroQat => gyro.Value;

    /// <summary>A new record from a Java pose object.</summary>
    public static HeadPose From(JavaObject pose) => Fill(new HeadPose(), pose);

    /// <summary>On Android refills the shared record from the Java pose object; elsewhere answers it unchanged.</summary>
    public static HeadPose GetHeadPose(JavaObject pose) => Platforms.OnAndroid ? Fill(headPose, pose) : headPose;

    /// <summary>The gyroscope pose of iPhone builds: the shared record's rotation becomes correction × attitude
    /// while the gyroscope is on; position and timestamp are left as they are.</summary>
    public static HeadPose GetHeadPose()
    {
        var record = headPose;
        var g = Input.Gyro;
        if (!g.Enabled) return record;
        var a = g.Attitude;
        var q = new Quaternion(a.X, a.Y, -a.Z, -a.W);
        gyro.Value = q;
        var r = correctionQat * q;
        record.rotation = [r.X, r.Y, r.Z, r.W];
        return record;
    }

    static HeadPose Fill(HeadPose record, JavaObject pose)
    {
        record.rotation = pose.Call<float[]?>("getOrientation");
        record.position = pose.Call<float[]?>("getPosition");
        record.timestamp = pose.Call<long>("getTimestamp");
        return record;
    }
}
