/*
 * Answers static build queries by forwarding each to one property of the headset's BuildInfo. It
 * keeps no value itself, so a level or version changed there shows in the next answer.
 */
namespace Vyx.Headset;

/// <summary>The Java build class: static calls, each with the current activity, answered from <see cref="BuildInfo"/> at every call.</summary>
internal sealed class BuildStatics(SimulatedHeadset headset)
{
    /// <summary>
    /// Looked up through the headset on each use, so no copy here can go stale.
    /// </summary>
    BuildInfo B => headset.Build;

    /// <summary>
    /// The activity is never read, here or in the methods below, so null gives the same answer as a
    /// live one.
    /// </summary>
    public int sdkApiLevel(HeadsetActivity? activity) => B.SdkApiLevel;
    public int minServiceApiLevel(HeadsetActivity? activity) => B.MinServiceApiLevel;
    public string sdkVersion(HeadsetActivity? activity) => B.SdkVersion;
    public string sdkCodeName(HeadsetActivity? activity) => B.SdkCodeName;
    public int serviceApiLevel(HeadsetActivity? activity) => B.ServiceApiLevel;
    public int minSdkApiLevel(HeadsetActivity? activity) => B.MinSdkApiLevel;
    public string serviceVersion(HeadsetActivity? activity) => B.ServiceVersion;
    public string serviceCodeName(HeadsetActivity? activity) => B.ServiceCodeName;
    /// <summary>
    /// Takes no activity, unlike its neighbours, so a caller must pass an empty argument list.
    /// </summary>
    public bool isCU() => B.IsCU;
    public int serviceLevel(HeadsetActivity? activity) => B.ServiceLevel;
    public int sdkLevel(HeadsetActivity? activity) => B.SdkLevel;
    public int minServiceLevelForSDK(HeadsetActivity? activity) => B.MinServiceLevelForSDK;
    public int minSDKLevelForService(HeadsetActivity? activity) => B.MinSDKLevelForService;
    public string environmentDetails(HeadsetActivity? activity) => B.EnvironmentDetails;
    public string getServicePackageName(HeadsetActivity? activity) => B.ServicePackageName;
}
