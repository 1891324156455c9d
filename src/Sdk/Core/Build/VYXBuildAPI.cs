namespace VYXSDK;

/// <summary>
/// Versions and API levels of the SDK and of the headset service. <see cref="serviceApiLevel"/> decides which
/// bridges exist and how callbacks register. The Android variant has no neutral answers: without the Java
/// build class (the editor) its calls fail, so ask it only on a device.
/// </summary>
public abstract class VYXBuildAPI : VYXBridge<VYXBuildAPI, VYXBuildAPIAndroid, VYXBuildAPIEngine>
{
    public abstract int sdkApiLevel();
    public abstract int minServiceApiLevel();
    public abstract string sdkVersion();
    public abstract string sdkCodeName();
    public abstract int serviceApiLevel();
    public abstract int minSdkApiLevel();
    public abstract string serviceVersion();
    public abstract string serviceCodeName();

    /// <summary>Running on the compute unit rather than the phone.</summary>
    public abstract bool isCU();

    public abstract int serviceLevel();
    public abstract int sdkLevel();
    public abstract int minServiceLevelForSDK();
    public abstract int minSDKLevelForService();
    public abstract string getEnvironmentDetails();
    public abstract string getServicePackageName();
    public abstract string getAppPackageName();
}
