using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Tracking;

/// <summary>
/// A run with the SDK root, a rig at the origin carrying the tracker manager (the tracker turns it) with a
/// head camera below, and the recenter target point 10 units ahead, launched the way the host starts.
/// </summary>
public sealed class TrackedRig : IDisposable
{
    public TrackedRig(Profile? profile = null, string? storedRecord = null, Vector3? target = null, bool launch = true, string? dataFolder = null)
    {
        T = new SdkRun(profile, dataFolder: dataFolder);
        if (storedRecord is not null) T.Headset.Service<InteractionService>().setRecenterData(storedRecord);
        void Build()
        {
            SdkRoot.AddToScene();
            var rig = new SceneObject("Rig");
            Manager = rig.AddComponent<VYXTrackerManager>();
            var head = new SceneObject("Head");
            head.Transform.SetParent(rig.Transform, false);
            head.AddComponent<Camera>();
            var point = new SceneObject("RecenterPoint");
            point.Transform.Position = target ?? new Vector3(0, 0, 10);
            var indicator = new SceneObject("Indicator");
            indicator.Transform.SetParent(point.Transform, false);
            Point = point.AddComponent<VYXSetRecenterProgress>();
            Point.progressIndicator = indicator;
            Rig = rig;
        }
        if (launch) T.Launch(Build);
        else T.Load(Build);
    }

    public SdkRun T { get; }

    public SceneObject Rig { get; private set; } = null!;

    public VYXTrackerManager Manager { get; private set; } = null!;

    public VYXSetRecenterProgress Point { get; private set; } = null!;

    public VYXTracker Tracker => Manager.Tracker!;

    public VYXTrackerDevice Device => (VYXTrackerDevice)Manager.Tracker!;

    public TrackingService Tracking => T.Headset.Service<TrackingService>();

    public InteractionService Interaction => T.Headset.Service<InteractionService>();

    /// <summary>Runs frames for at least <paramref name="seconds"/> of game time.</summary>
    public void Seconds(double seconds) => T.Frame((int)Math.Ceiling(seconds * 60 - 1e-9));

    /// <summary>Where the view looks, as (pitch, yaw) in degrees, yaw in (-180, 180].</summary>
    public (float Pitch, float Yaw) View()
    {
        var f = Rig.Transform.Forward;
        var pitch = -MathF.Asin(Math.Clamp(f.Y, -1, 1)) * Maths.Rad2Deg;
        var yaw = MathF.Atan2(f.X, f.Z) * Maths.Rad2Deg;
        return (pitch, yaw);
    }

    public void Dispose() => T.Dispose();
}
