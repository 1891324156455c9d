/*
 * Answers every build query with a constant, without Java calls or state, so the answers are the
 * same at any time and on any thread. VYXBridge creates it when Application.IsIPhone holds. Code
 * that compares levels must pick the right query: serviceApiLevel() gives 5 while serviceLevel()
 * gives 0.
 */
namespace VYXSDK;

/// <summary>iPhone builds: fixed answers; the service API level 5 gives the audio and casting bridges.</summary>
public sealed class VYXBuildAPIEngine : VYXBuildAPI
{
    public override int sdkApiLevel() => 1;
    public override int minServiceApiLevel() => 0;
    public override string sdkVersion() => "1.0.0";
    public override string sdkCodeName() => "";
    public override int serviceApiLevel() => 5;
    public override int minSdkApiLevel() => 0;
    public override string serviceVersion() => "";
    public override string serviceCodeName() => "";
    public override bool isCU() => false;
    public override int serviceLevel() => 0;
    public override int sdkLevel() => 0;
    public override int minServiceLevelForSDK() => 0;
    public override int minSDKLevelForService() => 0;
    public override string getEnvironmentDetails() => "";
    public override string getServicePackageName() => "";
    public override string getAppPackageName() => "";
}
