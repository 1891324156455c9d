/*
 * Answers status queries by calling the bridge in deviceAPI afresh each time and storing nothing,
 * so two calls in a row may disagree. The field is volatile and filled by TakeBridges, possibly on
 * another thread, so each member reads it just once per call.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The device's status, passed through from the device bridge; without one, the neutral values.</summary>
public sealed partial class VYXRigManager
{
    /// <summary>
    /// Without a bridge, platforms other than Android count as connected, in line with the phone
    /// viewer identity the fallbacks below give them.
    /// </summary>
    public bool isConnected() => deviceAPI is { } d ? d.isConnected() : !Platforms.OnAndroid;

    public string getDeviceVersion() => deviceAPI is { } d ? d.getDeviceVersion() : "";

    public string getDeviceName() => deviceAPI is { } d ? d.getDeviceName() : Platforms.OnAndroid ? "" : "Cardboard";

    /// <summary>
    /// Off Android the fallback 3 equals DeviceType.ZelCardboard; on Android int.MaxValue matches
    /// no DeviceType member.
    /// </summary>
    public int getDeviceID() => deviceAPI is { } d ? d.getDeviceId() : Platforms.OnAndroid ? int.MaxValue : 3;

    /// <summary>
    /// The fallback 2 is DeviceMode.VR; int.MaxValue is neither AR nor VR.
    /// </summary>
    public int getDeviceMode() => deviceAPI is { } d ? d.getDeviceMode() : Platforms.OnAndroid ? int.MaxValue : 2;

    /// <summary>
    /// Null without a bridge, unlike getDeviceVersion, which gives an empty string.
    /// </summary>
    public string? GetManufacturerName() => deviceAPI?.GetManufacturerName();

    public string? GetHmdDeviceVersion() => deviceAPI?.GetHmdDeviceVersion();

    public int GetProtocolVersion() => deviceAPI?.GetProtocolVersion() ?? -1;
    public int GetFirmwareVersion() => deviceAPI?.GetFirmwareVersion() ?? -1;
    public int GetHmdDeviceId() => deviceAPI?.GetHmdDeviceId() ?? -1;
    public int GetHmdDeviceMode() => deviceAPI?.GetHmdDeviceMode() ?? -1;
    public int GetHmdDeviceState() => deviceAPI?.GetHmdDeviceState() ?? -1;
    public int GetHmdDeviceError() => deviceAPI?.GetHmdDeviceError() ?? -1;
    public int GetImuState() => deviceAPI?.GetImuState() ?? -1;
    public int GetALSState() => deviceAPI?.GetALSState() ?? -1;
    public int GetPSState() => deviceAPI?.GetPSState() ?? -1;
    public int GetTempState() => deviceAPI?.GetTempState() ?? -1;
    public int GetLontiumChipState() => deviceAPI?.GetLontiumChipState() ?? -1;
    public int GetAudioChipState() => deviceAPI?.GetAudioChipState() ?? -1;
    /// <summary>
    /// Check for −1 before using this as a percentage: it means no bridge was held, not an idle
    /// processor.
    /// </summary>
    public int GetCpuUsageInPercent() => deviceAPI?.GetCpuUsageInPercent() ?? -1;
    public int GetFreeCPUInPercent() => deviceAPI?.GetFreeCPUInPercent() ?? -1;
    public int GetRamUsageInPercent() => deviceAPI?.GetRamUsageInPercent() ?? -1;
    public int GetFlashMemoryUsageInPercent() => deviceAPI?.GetFlashMemoryUsageInPercent() ?? -1;
    public int GetFlashStorageUsageInKb() => deviceAPI?.GetFlashStorageUsageInKb() ?? -1;
    public int GetMemoryCycles() => deviceAPI?.GetMemoryCycles() ?? -1;
}
