using Vyx.Java;

namespace VYXSDK;

/// <summary>Static calls on the Java build class with the current activity, made anew on every read.</summary>
public sealed class VYXBuildAPIAndroid : VYXBuildAPI
{
    JavaClass? buildClass;
    JavaObject? activity;

    /// <summary>The class handle and the activity, taken together on the first call and kept.</summary>
    JavaClass Build
    {
        get
        {
            if (buildClass is null)
            {
                activity = EnginePlayer.CurrentActivity();
                buildClass = new JavaClass(VYXConstant.BUILD_PACKAGE);
            }
            return buildClass;
        }
    }

    T Ask<T>(string method) => Build.CallStatic<T>(method, activity);

    public override int sdkApiLevel() => Ask<int>("sdkApiLevel");
    public override int minServiceApiLevel() => Ask<int>("minServiceApiLevel");
    public override string sdkVersion() => Ask<string>("sdkVersion");
    public override string sdkCodeName() => Ask<string>("sdkCodeName");
    public override int serviceApiLevel() => Ask<int>("serviceApiLevel");
    public override int minSdkApiLevel() => Ask<int>("minSdkApiLevel");
    public override string serviceVersion() => Ask<string>("serviceVersion");
    public override string serviceCodeName() => Ask<string>("serviceCodeName");
    public override bool isCU() => Build.CallStatic<bool>("isCU");
    public override int serviceLevel() => Ask<int>("serviceLevel");
    public override int sdkLevel() => Ask<int>("sdkLevel");
    public override int minServiceLevelForSDK() => Ask<int>("minServiceLevelForSDK");
    public override int minSDKLevelForService() => Ask<int>("minSDKLevelForService");
    public override string getEnvironmentDetails() => Ask<string>("environmentDetails");
    public override string getServicePackageName() => Ask<string>("getServicePackageName");

    /// <summary>The activity's own package name, not the build class's.</summary>
    public override string getAppPackageName()
    {
        _ = Build;
        return (activity ?? throw new InvalidOperationException("the engine reports no current activity")).Call<string>("getPackageName");
    }
}
