using Vyx.Engine;

namespace VYXSDK;

// What every event carries on iPhone, and the fixed names the transport answers for the catalogue.
public sealed partial class VYXAnalyticsAPIiOS
{
    /// <summary>A new dictionary for every event, in this order; the event time is the current one.</summary>
    Dictionary<string, object> PersistentProperties()
    {
        var build = VYXBuildAPI.Instance;
        var device = Application.DeviceUniqueIdentifier;
        return new Dictionary<string, object>
        {
            ["xr-sessionID"] = guid.ToString("D"),
            ["xr-eventType"] = "normal",
            [PARAMETERS_vur_eventTime] = GetTimeStamp(),
            ["xr-appPackage"] = Application.Identifier,
            ["xr-appVersion"] = Application.Version + "." + bundleVersion,
            ["xr-appName"] = Application.ProductName,
            ["xr-platformID"] = device,
            ["xr-platformName"] = Application.DeviceModel,
            ["xr-platformType"] = "iPHONE",
            ["xr-headsetID"] = device,
            ["xr-headsetName"] = HeadsetName(),
            ["xr-headsetType"] = "CARDBOARD",
            ["xr-deviceSdkVersion"] = build.sdkVersion(),
            ["xr-deviceSdkLevel"] = build.sdkApiLevel(),
            ["xr-contentName"] = true,
            ["xr-commonSdkVersion"] = "1.0.0",
            ["xr-commonSdkLevel"] = 1,
            ["xr-userSdkVersion"] = "1.0.0",
            ["xr-userSdkLevel"] = 1,
            ["xr-appSdkVersion"] = "1.0.0",
            ["xr-appSdkLevel"] = 1,
            ["xr-appVersionCode"] = bundleVersion,
        };
    }

    /// <summary>The phone viewer's model as the rig manager knows it; the first model while there is no rig.</summary>
    static string HeadsetName() => (VYXRigManager.Instance?.SubType ?? VYXRigManager.SubDeviceType.ZelSorvi).ToString();

    protected override string StandardName(AnalyticsNameGroup group, string field) => (group, field) switch
    {
        (AnalyticsNameGroup.Events, "vur_appOpen") => "xr-appCreate",
        (AnalyticsNameGroup.Events, "vur_appClose") => "xr-appDestroy",
        (AnalyticsNameGroup.Events, "vur_appResume") => "xr-appResume",
        (AnalyticsNameGroup.Events, "vur_appPause") => "xr-appPause",
        (AnalyticsNameGroup.Parameters, "vur_eventTime") => "QVB3",
        _ => "test",
    };
}
