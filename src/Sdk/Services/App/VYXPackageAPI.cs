using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The app service's package object: installed checks, launching, install and removal requests, the
/// launcher, signature checks and finishing the calling activity. Without the object (before the first
/// ready report) or off Android every call answers false or does nothing.
/// </summary>
public sealed class VYXPackageAPI : SimpleSingleton<VYXPackageAPI>
{
    /// <summary>Raised by the proxy on the service's thread.</summary>
    public static class PackageCallbacks
    {
        public static readonly RunEvent<Action<string>> onAppInstall = new();
        public static readonly RunEvent<Action<string>> onAppUninstall = new();
        public static readonly RunEvent<Action<int>> onError = new();
    }

    readonly ServiceApi package = new(Constants.CONSTANTS_CLASS, CallbackNames.Plain, threshold: 5);

    public JavaObject? activity;

    VYXPackageAPI()
    {
        if (!ServicePlatform.OnAndroid) return;
        activity = EnginePlayer.CurrentActivity();
        package.Proxy = new VYXPackagelistenerCallback();
    }

    public static VYXPackageAPI Instance => GetOrCreate(() => new VYXPackageAPI())!;

    /// <summary>The service's package object; null until the service is ready.</summary>
    public static JavaObject? packageAPIInstance => Instance.package.Handle;

    public JavaProxy? VYX_Package_ListenerCallBack => package.Proxy;

    internal bool Present => package.Present;

    /// <summary>Asks <paramref name="appManager"/> for its package object (service thread, at a ready report).</summary>
    public void getPacakage(JavaObject? appManager) => package.Fetch(appManager, "getPackageAPI", activity);

    public bool RegisterPackageCallback() => package.Register();

    public void UnregisterPackageCallback() => package.Unregister();

    public void StartLauncher() => package.Call("startLauncher");

    /// <summary>The digest goes to the service as given; the SDK computes nothing from it.</summary>
    public bool VerifyAppSignature(string packageName, string appSign) => package.Answer(false, "verifyAppSignature", packageName, appSign);

    /// <summary>Takes an application (file) name; whether the service accepted the request. The outcome comes as a callback.</summary>
    public bool RequestInstall(string appName) => package.Answer(false, "requestInstall", appName);

    public bool RequestUninstall(string packageName) => package.Answer(false, "requestUninstall", packageName);

    public void StartApplication(string packageName) => package.Call("startApplication", packageName);

    public bool IsAppInstalled(string packageName) => package.Answer(false, "checkAppInstalled", packageName);

    public void FinishActivity()
    {
        if (!package.Present) return;
        if (!ServicePlatform.InEditor && VYXAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(analytics.EVENT_QVBSY_FINISHACTIVITY);
        package.Call("finishActivity", activity);
    }
}
