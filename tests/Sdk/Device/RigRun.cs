using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>A launched scene with the SDK's root and rig on a simulated headset, and quick reads of the rig.</summary>
internal static class RigRun
{
    /// <summary>Launched and settled; over <paramref name="dataFolder"/> when given, which outlives the run, so a
    /// later launch over it reads what this one kept.</summary>
    public static SdkRun Launch(int deviceId = 2, int displayMode = 2, int deviceMode = 1, Profile? profile = null, string? description = null, string? dataFolder = null)
    {
        var t = new SdkRun(profile, new HeadsetOptions { ManualCallbacks = true, DeviceId = deviceId, DisplayMode = displayMode }, dataFolder);
        if (t.Profile == Profile.Android)
        {
            t.Device().setDeviceMode(deviceMode); // nobody listens yet
            if (description is not null) t.Device().DeviceData = description;
        }
        if (t.Profile != Profile.Android)
        {
            // No headset to wait for: the editor builds its rig at once, iPhone builds at the ready report inside enabling.
            t.Load();
            t.Frame(2);
            return t;
        }
        t.Launch();
        t.Settle();
        return t;
    }

    public static VYXRigManager Rig => VYXPersistance<VYXRigManager>.Instance ?? throw new InvalidOperationException("no rig manager");

    public static VYXRendererAbstract Renderer => Rig.GetRenderer() ?? throw new InvalidOperationException("no renderer yet");

    /// <summary>The names of the enabled cameras of the rig, in a fixed order: head, left, right.</summary>
    public static string[] Enabled()
    {
        var r = Renderer;
        var on = new List<string>();
        if (r.RaycastCamera!.IsActiveAndEnabled) on.Add("Head");
        if (r.Left!.IsActiveAndEnabled) on.Add("Left");
        if (r.Right!.IsActiveAndEnabled) on.Add("Right");
        return [.. on];
    }

    public static DisplayService Display(this SdkRun t) => t.Headset.Service<DisplayService>();

    public static DeviceService Device(this SdkRun t) => t.Headset.Service<DeviceService>();
}
