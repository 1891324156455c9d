/*
 * Follows battery levels from the headset's reports through the platform manager to the popups it
 * raises and closes, which a BatteryRecorder lists in order. Some tests send reports through the
 * service and must let the check's quarter second pass; others call CheckMobileBatteryLevel
 * directly and need no wait. Headset builds sort levels into bands by the service's three marks,
 * while iPhone builds react to exact levels. The remaining tests cover when marks are read, when
 * the listener is held, and the platform facts.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Platform;

/// <summary>The platform manager's battery warnings, from the headset's reports to the popup triggers.</summary>
public sealed class PlatformManagerTests
{
    /// <summary>
    /// The ids run from the critical popup down to the warning; the recorder keeps that order, so
    /// it matters here.
    /// </summary>
    const string ClosePhone = "close PLA002,PLA001,PLA000";
    const string CloseCu = "close PLA005,PLA004,PLA003";

    /// <summary>
    /// Looked up at each use because every run has its own manager; one held from an earlier run
    /// would be stale.
    /// </summary>
    static VYXPlatformManager Manager => VYXPersistance<VYXPlatformManager>.Instance!;

    /// <summary>A level report, the frame that starts its check, and the check's quarter second.</summary>
    static void Report(SdkRun t, int level)
    {
        // The order matters: the level is set, Settle delivers it and starts the check, and 20
        // frames outlast the 15 that a quarter second takes at 60 frames a second.
        t.Headset.Service<PlatformService>().SetLevel(level);
        t.Settle();
        t.Frame(20);
    }

    [Fact]
    public void Levels_20_10_and_5_raise_PLA000_PLA001_and_PLA002_each_after_a_quarter_second_and_charging_closes_them_at_the_next_level_report()
    {
        using var t = new SdkRun();
        var popups = new BatteryRecorder();
        t.Launch();
        var svc = t.Headset.Service<PlatformService>();
        Assert.Equal((20, 10, 5), (Manager.BatteryLevelWarning, Manager.BatteryLevelLow, Manager.BatteryLevelCritical));

        foreach (var (level, id) in new[] { (20, "PLA000"), (10, "PLA001"), (5, "PLA002") })
        {
            svc.SetLevel(level);
            t.Settle();
            // 13 frames stay short of the quarter second and the 3 after them pass it, so a check
            // without a delay, or with a much longer one, fails.
            t.Frame(13);
            Assert.DoesNotContain(id, popups.Seen);
            t.Frame(3);
            Assert.Equal(id, popups.Seen[^1]);
        }

        // Charging also brings a level report, and the close comes from the check that this report
        // starts. Both remembered levels are then back at -1.
        svc.SetCharging(true);
        t.Settle();
        t.Frame(20);
        Assert.Equal(["PLA000", "PLA001", "PLA002", ClosePhone], popups.Seen);
        Assert.Equal((-1, -1), (Manager.mobileLastBatteryLevel, Manager.CULastBatteryLevel));

        // No band is entered while charging.
        Report(t, 4);
        // 4 is under the critical mark of 5, yet while charging it gives a second close instead of
        // PLA002.
        Assert.Equal(["PLA000", "PLA001", "PLA002", ClosePhone, ClosePhone], popups.Seen);
    }

    /// <summary>
    /// With marks at 20, 10 and 5, a level belongs to the lowest band whose mark it does not
    /// exceed, and a popup comes when the band changes. So 18, 15, 12 warn once, 8 then 15 raise
    /// two popups, and 1 after 3 adds nothing. Going above 20 closes once: 30 does it and 40 stays
    /// silent.
    /// </summary>
    public static TheoryData<string, int[], string[]> Bands() => new()
    {
        { "the first report above W raises and closes nothing", [50], [] },
        { "a band warns once", [18, 15, 12], ["PLA000"] },
        { "above W closes the phone's three popups", [18, 30, 40], ["PLA000", ClosePhone] },
        { "exactly W is the warning band", [20], ["PLA000"] },
        { "exactly L is the low band", [10], ["PLA001"] },
        { "exactly C is the critical band", [5], ["PLA002"] },
        { "falling through every band", [18, 8, 3, 1], ["PLA000", "PLA001", "PLA002"] },
        { "rising from low into warning warns again", [8, 15], ["PLA001", "PLA000"] },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void Each_band_raises_its_popup_once_its_flag_allows(string why, int[] levels, string[] expected)
    {
        using var t = new SdkRun();
        var popups = new BatteryRecorder();
        t.Launch();
        var flags = t.Headset.SystemUi;
        // The direct call skips the service and the delay, so each level is judged at once and in
        // order.
        foreach (var level in levels) Manager.CheckMobileBatteryLevel(level);
        Assert.True(expected.SequenceEqual(popups.Seen), $"{why}: {string.Join(" ", popups.Seen)}");

        // After a raise exactly one band flag says shown; closing leaves the flags alone.
        if (expected.Length > 0)
            Assert.Equal(1, HeadsetManager.SystemUIDisplayState.SystemBattery.Count(k => flags.getSystemUIDisplayState(k) == HeadsetManager.SystemUIDisplayState.STATE_YES));
    }

    [Fact]
    public void The_compute_unit_maker_raises_PLA003_to_PLA005_and_closes_its_own_list()
    {
        using var t = new SdkRun();
        var popups = new BatteryRecorder();
        t.Launch();
        // The maker is changed after the launch, so this passes because the manager looks at the
        // maker when it checks a level, not once at start-up.
        t.Headset.Service<PlatformService>().Manufacturer = PlatformService.ComputeUnitMaker;
        // 18, 8 and 3 raise one popup each and 60 closes them; charging then asks for the same
        // close again, which makes the second entry.
        foreach (var level in new[] { 18, 8, 3, 60 }) Report(t, level);
        t.Headset.Service<PlatformService>().SetCharging(true);
        t.Settle();
        t.Frame(20);
        Assert.Equal(["PLA003", "PLA004", "PLA005", CloseCu, CloseCu], popups.Seen);
    }

    [Fact]
    public void Thresholds_unknown_at_start_are_read_again_when_the_service_becomes_ready()
    {
        // The failed bind leaves the manager without a service to ask, so its marks stay at -1,
        // meaning unknown, until the restart.
        using var t = new SdkRun(options: new HeadsetOptions { ManualCallbacks = true, BindFails = true });
        var popups = new BatteryRecorder();
        t.Launch();
        t.Frame(3);
        Assert.Equal((-1, -1, -1), (Manager.BatteryLevelWarning, Manager.BatteryLevelLow, Manager.BatteryLevelCritical));

        t.Headset.RestartService();
        t.Settle();
        Assert.Equal((20, 10, 5), (Manager.BatteryLevelWarning, Manager.BatteryLevelLow, Manager.BatteryLevelCritical));
        Report(t, 19);
        Assert.Equal(["PLA000"], popups.Seen);

        // Known thresholds are not read again.
        t.Headset.Service<PlatformService>().SetThresholds(30, 15, 5);
        t.Headset.KillService();
        t.Settle();
        t.Headset.RestartService();
        t.Settle();
        Assert.Equal(20, Manager.BatteryLevelWarning);
    }

    [Fact]
    public void Each_report_is_raised_once_on_the_main_thread_across_the_start_up_resume_and_later_pauses()
    {
        using var t = new SdkRun();
        var levels = new List<(int Level, bool Main)>();
        var charging = new List<bool>();
        var low = new List<bool>();
        // The events are static, so the run must be current before subscribing, and subscribing
        // comes before the launch so that the first report is counted.
        t.Run.MakeCurrent();
        VYXPlatformManager.OnBatteryLevelChanged.Add(l => levels.Add((l, t.Run.IsMainThread)));
        VYXPlatformManager.OnCharging.Add(charging.Add);
        VYXPlatformManager.OnLowBattery.Add(low.Add);
        t.Launch();
        var svc = t.Headset.Service<PlatformService>();
        Assert.Equal(1, svc.Clients.Count);
        // The launch both starts and resumes the app, yet one registration and one report of 100
        // must be all that results.
        Assert.Equal([(100, true)], levels);

        svc.SetLevel(9);
        t.Settle();
        Assert.Equal([(100, true), (9, true)], levels);
        Assert.Equal([false, true], low);

        t.SetPaused(true);
        Assert.Equal(0, svc.Clients.Count);
        // No client is registered during the pause, so this change reaches nobody when it happens.
        svc.SetLevel(8);
        t.Settle();
        t.SetPaused(false);
        t.Settle();
        svc.SetCharging(true);
        t.Settle();
        // What came while paused is lost; the resumed registration hears the present level once, then charging and the level.
        Assert.Equal(1, svc.Clients.Count);
        // 100 comes from the launch, 9 from the change, the first 8 from registering again at the
        // resume, and the second 8 follows the charging report. The charging list likewise holds
        // one false per registration and then the true.
        Assert.Equal([100, 9, 8, 8], levels.Select(l => l.Level));
        Assert.Equal([false, false, true], charging);
    }

    /// <summary>
    /// Here 10 raises PLA000 and 5 raises PLA001, by equality and when the level differs from the
    /// last one. Moving to 9 and back to 10 therefore warns again, while 11 to 9 skips the mark and
    /// raises nothing.
    /// </summary>
    public static TheoryData<string, int[], string[]> PhoneMarks() => new()
    {
        { "10 and 10 warn once", [10, 10], ["PLA000"] },
        { "10, 9, 10 warn twice", [10, 9, 10], ["PLA000", "PLA000"] },
        { "5 after 10 is low", [10, 5], ["PLA000", "PLA001"] },
        { "a fall from 11 to 9 passes the mark unseen", [11, 9], [] },
        { "an unknown level closes the phone's popups", [-100], [ClosePhone] },
    };

    [Theory]
    [MemberData(nameof(PhoneMarks))]
    public void In_iPhone_builds_the_phone_warns_at_exactly_10_and_5(string why, int[] levels, string[] expected)
    {
        using var t = new SdkRun(Profile.IPhone);
        var popups = new BatteryRecorder();
        t.Load();
        // The manager must have started before the direct calls below, and these frames give it
        // that chance.
        t.Frame(2);
        foreach (var level in levels) Manager.CheckMobileBatteryLevel(level);
        Assert.True(expected.SequenceEqual(popups.Seen), $"{why}: {string.Join(" ", popups.Seen)}");
    }

    [Fact]
    public void The_platform_facts_come_from_the_service_and_are_neutral_without_a_bridge()
    {
        using (var t = new SdkRun())
        {
            t.Launch();
            var svc = t.Headset.Service<PlatformService>();
            var m = Manager;
            Assert.True(m.IsAPIReady());
            Assert.Equal((svc.getCodeName(), svc.getManufacturerName(), svc.getBuildNumber(), svc.getOsVersionName()),
                (m.GetCodeName(), m.GetManufacturerName(), m.GetBuildNumber(), m.GetOsVersionName()));
            Assert.Equal((svc.getOsApiLevel(), true, true), (m.GetOsApiLevel(), m.isExtendedDisplaySupported(), m.IsPlatformSupported()));
        }
        using (var t = new SdkRun(Profile.Editor))
        {
            t.Load();
            t.Frame(2);
            // Taken anew, since the manager from the block above ended with its run.
            var m = Manager;
            Assert.False(m.IsAPIReady());
            // With no bridge at all the manager answers null for texts, whereas a bridge whose
            // service is not ready answers empty ones. The marks are 0 for the same reason, not
            // the -1 of a bridge that could not tell.
            Assert.Equal((null, null, 0, false, false), (m.GetCodeName(), m.GetWifiMac(), m.GetOsApiLevel(), m.IsPlatformSupported(), m.isExtendedDisplaySupported()));
            Assert.Equal((0, 0, 0), (m.BatteryLevelWarning, m.BatteryLevelLow, m.BatteryLevelCritical));
        }
    }
}
