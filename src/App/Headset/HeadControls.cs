using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;

namespace Vyx.App;

/// <summary>
/// The host's hands on the simulated headset's head: dragging with the middle button turns the head (right
/// turns right, up looks up), and F7 loses tracking, then finds it again (the glasses reconnect). It acts
/// when the frame starts, right after input is latched, so the pose that frame polls already shows the turn.
/// </summary>
internal sealed class HeadControls
{
    /// <summary>Degrees the head turns per pixel dragged.</summary>
    public const float DegreesPerPixel = 0.15f;

    public const Key TrackingKey = Key.F7;
    const int MiddleButton = 2;

    readonly SimulatedHeadset headset;
    Vector2 last;
    bool dragging;

    HeadControls(SimulatedHeadset headset) => this.headset = headset;

    /// <summary>Starts answering the mouse and keys of <paramref name="run"/>, after its input state latches each frame.</summary>
    public static void Attach(EngineRun run, SimulatedHeadset headset)
    {
        _ = InputFeed.For(run);
        var controls = new HeadControls(headset);
        run.FrameStarting += controls.OnFrame;
    }

    void OnFrame()
    {
        var tracking = headset.Service<TrackingService>();
        if (Input.GetMouseButton(MiddleButton))
        {
            var p = Input.MousePosition;
            if (dragging)
            {
                var d = p - last;
                if (d != Vector2.Zero) tracking.Turn(d.X * DegreesPerPixel, -d.Y * DegreesPerPixel);
            }
            last = p;
            dragging = true;
        }
        else dragging = false;

        if (KeyChords.Plain(TrackingKey))
        {
            if (!tracking.Lost) tracking.LoseTracking();
            else
            {
                tracking.FindTracking();
                headset.Service<DeviceService>().Reconnect();
            }
        }
    }
}
