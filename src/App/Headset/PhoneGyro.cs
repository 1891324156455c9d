using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The phone's gyroscope in the iPhone profile, where the phone in its viewer is the head: at rest it is held
/// upright in landscape, looking straight ahead; dragging with the middle button turns it as it turns the
/// glasses' head elsewhere. It reports when the frame starts, so the SDK reads the turn in the same frame.
/// </summary>
internal sealed class PhoneGyro
{
    const int MiddleButton = 2;

    readonly InputFeed feed;
    float yaw, pitch;
    Vector2 last;
    bool dragging;

    PhoneGyro(InputFeed feed) => this.feed = feed;

    public static void Attach(EngineRun run)
    {
        var gyro = new PhoneGyro(InputFeed.For(run));
        gyro.feed.GyroSupported(true);
        gyro.Report();
        run.FrameStarting += gyro.OnFrame;
    }

    /// <summary>The attitude the phone reports for a head turned to <paramref name="head"/>: the inverse of the
    /// SDK's reading, which negates z and w and applies <see cref="HeadPose.correctionQat"/>.</summary>
    public static Quaternion AttitudeFor(Quaternion head)
    {
        var q = Quaternion.Conjugate(HeadPose.correctionQat) * head;
        return new Quaternion(q.X, q.Y, -q.Z, -q.W);
    }

    void OnFrame()
    {
        if (!Input.GetMouseButton(MiddleButton))
        {
            dragging = false;
            return;
        }
        var p = Input.MousePosition;
        if (dragging && p != last)
        {
            var d = p - last;
            yaw = Maths.Wrap360(yaw + d.X * HeadControls.DegreesPerPixel);
            pitch = Math.Clamp(pitch - d.Y * HeadControls.DegreesPerPixel, -85, 85);
            Report();
        }
        last = p;
        dragging = true;
    }

    void Report() => feed.Gyro(AttitudeFor(Maths.Euler(pitch, yaw, 0)), Vector3.Zero);
}
