/*
 * Calls each platform operation on three kinds of run: a launched headset, a headset whose service
 * is not ready, and an iPhone build with its own battery poller. Check takes rows of a name, a
 * call and the expected answer, and most expectations on the launched headset are read from the
 * simulated service itself. Battery reports travel the other way, from the service or the poller
 * through the static callback holder to the lists kept here.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Device.Platform;

/// <summary>The platform bridge against the simulated headset's platform service, by Java name.</summary>
public sealed class PlatformBridgeTests
{
    [Fact]
    public void Every_operation_reaches_the_platform_service()
    {
        using var t = new SdkRun();
        var reports = new List<string>();
        // The callback holder is static, so this run is made current before subscribing.
        // Subscribing before the launch catches the reports that the first registration brings.
        t.Run.MakeCurrent();
        VYXPlatformAPI.BatteryStatusCallback.onCharging.Add(on => reports.Add($"charging {on}"));
        VYXPlatformAPI.BatteryStatusCallback.onLowBattery.Add(low => reports.Add($"low {low}"));
        VYXPlatformAPI.BatteryStatusCallback.onBatteryLevelChanged.Add(level => reports.Add($"level {level}"));
        t.Launch();
        var p = VYXPlatformAPI.Instance;
        var svc = t.Headset.Service<PlatformService>();
        // The bridge's own listener object is needed to show that the launch registered exactly
        // this one, and once.
        var proxy = ((VYXPlatformAPIAndroid)p).VYX_BatteryStatus_listenerCallBack;

        // Registering again must answer true and still leave a single client. The type 77 is not
        // known to the service, which is answered with -1.
        Check(
            ("BATTERY_LEVEL_TYPE_WARNING", () => p.BATTERY_LEVEL_TYPE_WARNING, PlatformService.BATTERY_LEVEL_TYPE_WARNING),
            ("BATTERY_LEVEL_TYPE_LOW", () => p.BATTERY_LEVEL_TYPE_LOW, PlatformService.BATTERY_LEVEL_TYPE_LOW),
            ("BATTERY_LEVEL_TYPE_CRITICAL", () => p.BATTERY_LEVEL_TYPE_CRITICAL, PlatformService.BATTERY_LEVEL_TYPE_CRITICAL),
            ("getPlatform recorded the device kind", () => p.deviceType, Vyx.Engine.DeviceType.Handheld),
            ("registerBatteryStatusCallback (the launch registered it)", () => svc.Clients.CountOf(proxy), 1),
            ("registerBatteryStatusCallback again", () => p.registerBatteryStatusCallback() && svc.Clients.Count == 1, true),
            ("getManufacturerName", () => p.getManufacturerName(), svc.Manufacturer),
            ("getCodeName", () => p.getCodeName(), PlatformService.ComputeUnitCodeName),
            ("getSecurityPatchLevel", () => p.getSecurityPatchLevel(), svc.getSecurityPatchLevel()),
            ("getBuildNumber", () => p.getBuildNumber(), svc.getBuildNumber()),
            ("getBatteryConfig warning", () => p.getBatteryConfig(p.BATTERY_LEVEL_TYPE_WARNING), 20),
            ("getBatteryConfig low", () => p.getBatteryConfig(p.BATTERY_LEVEL_TYPE_LOW), 10),
            ("getBatteryConfig critical", () => p.getBatteryConfig(p.BATTERY_LEVEL_TYPE_CRITICAL), 5),
            ("getBatteryConfig of no type", () => p.getBatteryConfig(77), -1),
            ("getOsVersion", () => p.getOsVersion(), svc.getOsVersion()),
            ("getOsApiLevel", () => p.getOsApiLevel(), svc.getOsApiLevel()),
            ("getOsVersionName", () => p.getOsVersionName(), svc.getOsVersionName()),
            ("isExtendedDisplaySupported", () => p.isExtendedDisplaySupported(), true),
            ("getWifiMac", () => p.getWifiMac(), svc.getWifiMac()),
            ("isPlatformSupported", () => p.isPlatformSupported(), true));

        svc.SetLevel(9);
        svc.SetCharging(true);
        t.Drain();
        // The first three reports come from the launch's registration. Level 9 is below the low
        // mark of 10, so it brings "low True" before its level, and charging repeats the present
        // level after its own report. The second registration above added nothing to the list.
        Assert.Equal(["charging False", "low False", "level 100", "low True", "level 9", "charging True", "level 9"], reports);
        Assert.Contains("register battery status Android", t.Lines());

        p.unregisterBatteryStatusCallback();
        Assert.Equal(0, svc.Clients.Count);
        Assert.Contains("unregister battery status", t.Lines());
    }

    [Fact]
    public void Before_the_service_is_ready_each_operation_answers_its_neutral_value()
    {
        using var t = new SdkRun();
        var p = VYXPlatformAPI.Instance;
        // The run is never launched, so no service is connected. Even with a null activity this
        // call records the device kind, which the last row checks.
        p.getPlatform(null);
        // The neutral value depends on the operation: -1 for a battery mark, 0 for the API level,
        // false for yes-or-no questions and empty text for names.
        Check(
            ("registerBatteryStatusCallback", () => p.registerBatteryStatusCallback(), false),
            ("getBatteryConfig warning", () => p.getBatteryConfig(p.BATTERY_LEVEL_TYPE_WARNING), -1),
            ("getBatteryConfig low", () => p.getBatteryConfig(p.BATTERY_LEVEL_TYPE_LOW), -1),
            ("getBatteryConfig critical", () => p.getBatteryConfig(p.BATTERY_LEVEL_TYPE_CRITICAL), -1),
            ("getManufacturerName", () => p.getManufacturerName(), ""),
            ("getCodeName", () => p.getCodeName(), ""),
            ("getSecurityPatchLevel", () => p.getSecurityPatchLevel(), ""),
            ("getBuildNumber", () => p.getBuildNumber(), ""),
            ("getOsVersion", () => p.getOsVersion(), ""),
            ("getOsApiLevel", () => p.getOsApiLevel(), 0),
            ("getOsVersionName", () => p.getOsVersionName(), ""),
            ("isExtendedDisplaySupported", () => p.isExtendedDisplaySupported(), false),
            ("getWifiMac", () => p.getWifiMac(), ""),
            ("isPlatformSupported", () => p.isPlatformSupported(), false),
            ("getPlatform without an activity still records the device kind", () => p.deviceType, Vyx.Engine.DeviceType.Handheld));
        p.unregisterBatteryStatusCallback();
        // The refused registration must not have reached the service at all, and unregistering
        // without one must pass quietly.
        Assert.Equal(0, t.Headset.Service<PlatformService>().Clients.RegisterCalls);
    }

    [Fact]
    public void In_iPhone_builds_the_answers_are_fixed_and_the_poller_reports_the_battery()
    {
        using var t = new SdkRun(Profile.IPhone);
        var levels = new List<int>();
        VYXPlatformAPI.BatteryStatusCallback.onBatteryLevelChanged.Add(levels.Add);
        // The root alone: the platform manager would register the battery listener a second time.
        t.Scene(() => SdkRoot.Template.Instantiate());
        // The engine gives the battery as a fraction, so 0.42 must be reported as 42.
        t.Run.App.BatteryLevel = 0.42f;
        var p = VYXPlatformAPI.Instance;
        Assert.IsType<VYXPlatformAPIEngine>(p);
        Assert.Equal(-1, p.getBatteryConfig(1));
        Assert.Equal(0, p.getOsApiLevel());
        // The level type constants throw in this build, which is why the mark above is asked for
        // with a plain 1.
        Assert.Throws<NotImplementedException>(() => p.BATTERY_LEVEL_TYPE_WARNING);

        // The root's registration added the holder's subscribers to the poller's own event, so each level comes twice.
        t.Frame(15 * 60 + 2);
        Assert.Equal([42, 42], levels);
        // The poller sits on the root's own scene object and so shares its lifetime.
        Assert.Same(VYXPersistance<VYXManager>.Instance!.SceneObject, BatteryStatusManager.Instance.SceneObject);

        p.unregisterBatteryStatusCallback();
        t.Frame(15 * 60);
        // Unregistering takes away one of the two subscriptions, so this round adds a single 42.
        Assert.Equal([42, 42, 42], levels);
        Assert.True(p.registerBatteryStatusCallback());
        t.Frame(15 * 60);
        // Registering again restores the second path, and the round adds two: 3 + 2 = 5.
        Assert.Equal([42, 42, 42, 42, 42], levels);
    }
}
