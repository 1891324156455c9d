using Vyx.Java;

namespace VYXSDK.User;

/// <summary>The user service's build information, read once on Android. Registration uses the headset service's level instead.</summary>
public sealed class BuildAPI : SimpleSingleton<BuildAPI>
{
    public int sdkApiLevel, minServiceApiLevel, serviceApiLevel, minSdkApiLevel;
    public string sdkVersion = "", sdkCodeName = "", serviceVersion = "", serviceCodeName = "";

    BuildAPI()
    {
        var activity = new JavaClass(Constants.ENGINE_PLAYER).GetStatic<JavaObject?>(Constants.ENGINE_ACTIVITY);
        var build = BuildClass.GetStatic<JavaObject>(Constants.INSTANCE);
        sdkApiLevel = build.Call<int>(nameof(sdkApiLevel), activity);
        minServiceApiLevel = build.Call<int>(nameof(minServiceApiLevel), activity);
        sdkVersion = build.Call<string>(nameof(sdkVersion), activity);
        sdkCodeName = build.Call<string>(nameof(sdkCodeName), activity);
        serviceApiLevel = build.Call<int>(nameof(serviceApiLevel), activity);
        minSdkApiLevel = build.Call<int>(nameof(minSdkApiLevel), activity);
        serviceVersion = build.Call<string>(nameof(serviceVersion), activity);
        serviceCodeName = build.Call<string>(nameof(serviceCodeName), activity);
    }

    public static BuildAPI? Instance => GetOrCreate(() => new BuildAPI());

    public static JavaClass BuildClass => new(Constants.BUILD_CLASS);
}
