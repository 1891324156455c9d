using System.Collections;
using Vyx.Engine;
using static VYXSDK.VYXSDKManager.SystemUIDisplayState;

namespace VYXSDK;

/// <summary>
/// The battery bands and their popups. With thresholds W ≥ L ≥ C, a level in (L, W] is the warning band, in
/// (C, L] the low band and at most C the critical band; a band raises its popup when the level's side did
/// not last raise at that threshold and the band's once-only flag still reads STATE_NO. Charging, or a
/// level back above W, closes that side's three popups. In iPhone builds the phone side has fixed 10 % and 5 % marks.
/// </summary>
public sealed partial class VYXPlatformManager
{
    public const int tenPer = 10;
    public const int fivePer = 5;

    static readonly List<string> phonePopups = [PopupIds.Of(PopupIds.PLATFORM, 2), PopupIds.Of(PopupIds.PLATFORM, 1), PopupIds.Of(PopupIds.PLATFORM, 0)];
    static readonly List<string> cuPopups = [PopupIds.Of(PopupIds.PLATFORM, 5), PopupIds.Of(PopupIds.PLATFORM, 4), PopupIds.Of(PopupIds.PLATFORM, 3)];

    /// <summary>The level at which the last phone (compute-unit) band popup was raised; -1 when none is up.</summary>
    public int mobileLastBatteryLevel = -1;
    public int CULastBatteryLevel = -1;

    public bool isTenBatteryPre;
    public bool isFiveBatteryPre;

    readonly record struct Side(RunEvent<PopupTrigger> Warning, RunEvent<PopupTrigger> Low, RunEvent<PopupTrigger> Critical,
        int WarningCode, int LowCode, int CriticalCode, List<string> Popups);

    // Properties, not fields: the triggers are declared in another part, whose initialisation order is not fixed.
    static Side phone => new(TriggerPhoneBatteryWarning, TriggerPhoneBatteryLow, TriggerPhoneBatteryCritical,
        MobilebatteryWarning, MobilebatteryLow, MobilebatteryCritical, phonePopups);

    static Side computeUnit => new(TriggerCuBatteryWarning, TriggerCuBatteryLow, TriggerCuBatteryCritical,
        CUbatteryWarning, CUbatteryLow, CUbatteryCritical, cuPopups);

    public void ResetBatteryPercentage() => mobileLastBatteryLevel = CULastBatteryLevel = -1;

    /// <summary>Waits 0.25 s of scaled time, then checks the compute unit's battery when the platform is its maker's, else the phone's.</summary>
    IEnumerator CheckBatteryStatus(int level)
    {
        yield return Wait.Seconds(0.25f);
        if (GetManufacturerName() == ComputeUnitMaker) CheckCUBatteryLevel(level);
        else CheckMobileBatteryLevel(level);
    }

    public void CheckMobileBatteryLevel(int level)
    {
        if (isCharging)
        {
            mobileLastBatteryLevel = -1;
            Close(phonePopups);
            ResetBatteryPercentage();
            return;
        }
        if (!Platforms.OnAndroid)
        {
            CheckIPhoneBatteryLevel(level);
            return;
        }
        mobileLastBatteryLevel = Check(phone, level, mobileLastBatteryLevel);
    }

    public void CheckCUBatteryLevel(int level)
    {
        if (isCharging)
        {
            CULastBatteryLevel = -1;
            Close(cuPopups);
            ResetBatteryPercentage();
            return;
        }
        CULastBatteryLevel = Check(computeUnit, level, CULastBatteryLevel);
    }

    /// <summary>The band check of one side, not charging; answers the side's new last level.</summary>
    int Check(Side side, int level, int last)
    {
        int W = BatteryLevelWarning, L = BatteryLevelLow, C = BatteryLevelCritical;
        if (level > W && last != -1)
        {
            Close(side.Popups);
            return -1;
        }
        if (level <= W && level > L && last != W) return Raise(SYSTEM_BATTERY_LOW_SHOWN, side.Warning, side.WarningCode, level, last);
        if (level <= L && level > C && last != L) return Raise(SYSTEM_BATTERY_VERY_LOW_SHOWN, side.Low, side.LowCode, level, last);
        if (level <= C && last != C) return Raise(SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN, side.Critical, side.CriticalCode, level, last);
        return last;
    }

    /// <summary>Raises the band's popup once its flag allows; answers the side's new last level.</summary>
    int Raise(string key, RunEvent<PopupTrigger> trigger, int code, int level, int last)
    {
        if (VYXSDKManager.Instance.getSystemUIDisplayState(key) != STATE_NO) return last;
        SetBatteryStates(key);
        trigger.Handlers?.Invoke(code, null);
        return level;
    }

    /// <summary>Marks <paramref name="key"/>'s band shown and re-arms the other two.</summary>
    void SetBatteryStates(string key)
    {
        var registry = VYXSDKManager.Instance;
        string[] order =
            key == SYSTEM_BATTERY_LOW_SHOWN ? [SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN, SYSTEM_BATTERY_VERY_LOW_SHOWN]
            : key == SYSTEM_BATTERY_VERY_LOW_SHOWN ? [SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN, SYSTEM_BATTERY_LOW_SHOWN]
            : key == SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN ? [SYSTEM_BATTERY_VERY_LOW_SHOWN, SYSTEM_BATTERY_LOW_SHOWN]
            : [];
        if (order.Length == 0) return;
        foreach (var other in order) registry.setSystemUIDisplayState(other, STATE_NO);
        registry.setSystemUIDisplayState(key, STATE_YES);
    }

    /// <summary>Fixed marks at exactly 10 and 5; the flags are not read (off Android nothing keeps them).</summary>
    void CheckIPhoneBatteryLevel(int level)
    {
        if (level < 0)
        {
            mobileLastBatteryLevel = -1;
            Close(phonePopups);
        }
        else if (level == tenPer)
        {
            if (isTenBatteryPre)
            {
                isFiveBatteryPre = false;
                return;
            }
            SetBatteryStates(SYSTEM_BATTERY_LOW_SHOWN);
            mobileLastBatteryLevel = tenPer;
            TriggerPhoneBatteryWarning.Handlers?.Invoke(MobilebatteryWarning, null);
            isTenBatteryPre = true;
        }
        else if (level == fivePer)
        {
            if (isFiveBatteryPre)
            {
                isTenBatteryPre = false;
                return;
            }
            SetBatteryStates(SYSTEM_BATTERY_VERY_LOW_SHOWN);
            mobileLastBatteryLevel = fivePer;
            TriggerPhoneBatteryLow.Handlers?.Invoke(MobilebatteryLow, null);
            isFiveBatteryPre = true;
        }
        else
        {
            isTenBatteryPre = false;
            isFiveBatteryPre = false;
        }
    }

    /// <summary>Raised whole; each raise gets its own list, so a subscriber may keep it.</summary>
    static void Close(List<string> popups) => VYXManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS.Handlers?.Invoke([.. popups]);
}
