/*
 * Runs the level rule against a simulated headset by changing Build.ServiceApiLevel before the SDK
 * objects are initialized. Cases pairs each callback with the level at which its bridge changes
 * behaviour, and yields one row just below that level and one row at it. The two theories taking
 * these rows register through the real bridges, then read the counters of the simulated callback
 * list: RegisterCalls for attempts and Queries for lookups. The remaining tests cover which
 * bridges exist at levels 4 and 5, and a whole launch at level 4.
 */
using Vyx.Headset;
using Vyx.Java;
using VYXSDK;

namespace Vyx.Sdk.Tests;

/// <summary>The level rule by which every bridge registers its callbacks.</summary>
public sealed class LevelTests
{
    /// <summary>A callback whose service refuses registrations, and how to register it through its bridge.</summary>
    public sealed record Case(string Name, int Threshold, Func<SimulatedHeadset, CallbackList> List, Action<SimulatedHeadset> Refuse, Func<bool> Register)
    {
        /// <summary>
        /// Gives the row a short name wherever the case is printed, instead of the record's default
        /// text with its delegates.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Read again on each use, so a Register delegate gets the activity of the run in progress and
    /// not one from the time the rows were built.
    /// </summary>
    static JavaObject Activity => VYXSDKManager.Instance.getCurrentActivity()!;

    /// <summary>
    /// Builds the rows before a test has its SdkRun. That is why list, refusal and registration are
    /// delegates: they touch a headset only when the test calls them.
    /// </summary>
    public static TheoryData<Case, int> Cases()
    {
        // Register first fetches the service object where the bridge needs one, then registers.
        // The core callback list sits on the activity, so it refuses through a flag, while the
        // others refuse because their service is killed. The common service has its own Kill and
        // the threshold 3.
        Case[] cases =
        [
            new("core", 5, h => h.Activity.CoreCallbacks, h => h.Activity.CoreCallbacks.Refusing = true, () => VYXSDKManager.Instance.registerCoreCallback()),
            new("package", 5, h => h.Service<PackageService>().Clients, h => h.KillService(), () =>
            {
                VYXPackageAPI.Instance.getPackage(Activity);
                return VYXPackageAPI.Instance.registerPackageCallback();
            }),
            new("configuration", 5, h => h.Service<ConfigService>().Clients, h => h.KillService(), () =>
            {
                VYXConfigAPI.Instance.getConfig(Activity);
                return VYXConfigAPI.Instance.registerDeviceConfigCallback();
            }),
            new("device", 5, h => h.Service<DeviceService>().Clients, h => h.KillService(), () =>
            {
                VYXDeviceAPI.Instance.getDevice(Activity);
                return VYXDeviceAPI.Instance.registerCallbackDeviceCallback();
            }),
            new("HMD status", 5, h => h.Service<DeviceService>().HmdClients, h => h.KillService(), () =>
            {
                VYXDeviceAPI.Instance.getDevice(Activity);
                return VYXDeviceAPI.Instance.RegisterHMDCallback();
            }),
            new("tracking status", 5, h => h.Service<TrackingService>().StatusClients, h => h.KillService(), () =>
            {
                VYXTrackingAPI.Instance.getTracking(Activity);
                return VYXTrackingAPI.Instance.registerHeadTrackingStatusCallback();
            }),
            new("head pose", 5, h => h.Service<TrackingService>().PoseClients, h => h.KillService(), () =>
            {
                VYXTrackingAPI.Instance.getTracking(Activity);
                return VYXTrackingAPI.Instance.registerHeadPoseCallback();
            }),
            new("speech recognizer", 5, h => h.Service<VoiceService>().SpeechClients, h => h.KillService(), () =>
            {
                VYXVoiceAPI.Instance.getVoice(Activity);
                return VYXVoiceAPI.Instance.registerCallbackSpeechRecognizerCallback();
            }),
            new("hotword", 5, h => h.Service<VoiceService>().HotwordClients, h => h.KillService(), () =>
            {
                VYXVoiceAPI.Instance.getVoice(Activity);
                return VYXVoiceAPI.Instance.registerCallbackHotwordCallback();
            }),
            new("battery status", 5, h => h.Service<PlatformService>().Clients, h => h.KillService(), () =>
            {
                VYXPlatformAPI.Instance.getPlatform(Activity);
                return VYXPlatformAPI.Instance.registerBatteryStatusCallback();
            }),
            new("sensor", 5, h => h.Service<SensorService>().Clients, h => h.KillService(), () =>
            {
                VYXSensorAPI.Instance.getSensor(Activity);
                return VYXSensorAPI.Instance.registerSensorCallback();
            }),
            new("common", 3, h => h.Service<CommonService>().Clients, h => h.Service<CommonService>().Kill(), () => VYXCommonAPI.Instance.RegisterCoreCallback()),
        ];
        var data = new TheoryData<Case, int>();
        // Tests both sides of the boundary: a threshold of 5 gives levels 4 and 5, and the common
        // callback's 3 gives 2 and 3. Twelve cases make 24 rows.
        foreach (var c in cases)
            foreach (var level in new[] { c.Threshold - 1, c.Threshold })
                data.Add(c, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Below_the_threshold_a_callback_registers_without_asking_and_reports_success(Case c, int level)
    {
        using var t = new SdkRun();
        // The level has to be set before InitalizeObject, so the bridges are set up under the
        // level being tested.
        t.Headset.Build.ServiceApiLevel = level;
        VYXSDKManager.Instance.InitalizeObject();
        // Refusal starts after initialization, so only the registration meets it and not the
        // set-up.
        c.Refuse(t.Headset);
        var list = c.List(t.Headset);
        var below = level < c.Threshold;

        // The same refused registration gives opposite answers. Below the threshold the bridge
        // returns true without a query; at the threshold it queries twice and returns false. Both
        // make exactly one attempt.
        Assert.Equal(below, c.Register());
        Assert.Equal(1, list.RegisterCalls);
        Assert.Equal(below ? 0 : 2, list.Queries);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void At_the_threshold_an_already_registered_callback_is_not_registered_again(Case c, int level)
    {
        using var t = new SdkRun();
        t.Headset.Build.ServiceApiLevel = level;
        VYXSDKManager.Instance.InitalizeObject();
        var list = c.List(t.Headset);
        Assert.True(c.Register());
        Assert.True(c.Register());
        // At the threshold the second call finds the callback in place and still returns true,
        // leaving one attempt. Below it nothing is asked, so both calls reach the list and the
        // count is 2.
        Assert.Equal(level < c.Threshold ? 2 : 1, list.RegisterCalls);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Audio_and_casting_are_created_from_level_five(int level, bool created)
    {
        using var t = new SdkRun();
        t.Headset.Build.ServiceApiLevel = level;
        // Reading Instance creates the manager and its bridges; the value itself is not needed
        // here.
        _ = VYXSDKManager.Instance;
        Assert.Equal(created, t.Lines().Contains("TMP => Setting Audio and ScreenCast APIs"));
        IEnumerable<BridgeSlot> slots = created ? [.. BridgeCreationOrder.Always, .. BridgeCreationOrder.FromLevel5] : BridgeCreationOrder.Always;
        // Compares sequences, so the order of creation counts as well: the level 5 bridges must
        // come after those created at each level.
        Assert.Equal(slots.Select(s => s.Type), VYXSDKManager.Instance.Held);
    }

    [Fact]
    public void Below_level_five_a_launch_still_reports_ready_and_registers()
    {
        using var t = new SdkRun();
        t.Headset.Build.ServiceApiLevel = 4;
        var ready = 0;
        // The event is reached through the type and not through t, so the run is made current
        // before the handler is added. Both steps precede Launch, or the ready report could be
        // missed.
        t.Run.MakeCurrent();
        VYXManager.onServicesReady.Add(() => ready++);
        t.Launch();
        Assert.Equal(1, ready);
        // No query but one held client shows that the registration went ahead without the lookup.
        Assert.Equal(0, t.Headset.Activity.CoreCallbacks.Queries);
        Assert.Equal(1, t.Headset.Service<PackageService>().Clients.Count);
    }
}
