using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Tracking;

/// <summary>
/// A run with the SDK's root and rig (the tracker manager on the rig, which the tracker turns) and the
/// recenter target point 10 units ahead (or where a test puts it), launched the way the host starts.
/// </summary>
public sealed class TrackedRig : IDisposable
{
    public TrackedRig(Profile? profile = null, string? storedRecord = null, Vector3? target = null, bool launch = true, string? dataFolder = null)
    {
        T = new SdkRun(profile, dataFolder: dataFolder);
        if (storedRecord is not null) T.Headset.Service<InteractionService>().setRecenterData(storedRecord);
        T.Load();
        Rig = SceneObject.Find(SdkRig.RigName)!;
        Manager = Rig.GetComponent<VYXTrackerManager>()!;
        Point = VYXSetRecenterProgress.Instance!;
        Point.Transform.Position = target ?? RecenterTarget.Position;
        if (!launch) return;
        T.Drain();
        T.Frame();
        T.Drain();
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
