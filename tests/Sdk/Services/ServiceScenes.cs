using Vyx.Engine;
using VYXSDK.AppService;
using VYXSDK.User;

namespace Vyx.Sdk.Tests;

/// <summary>Scene pieces of the service clients as an application places them: each owner on its own root object.</summary>
internal static class ServiceScenes
{
    /// <summary>The app-service owner with the package and permission facades.</summary>
    public static void AppService() => AppServiceRoot.AddToScene();

    /// <summary>Starts the scene as the host does, then gives the facades the frames they need to take their bridges.</summary>
    public static void LaunchApp(this SdkRun t, Action? more = null)
    {
        t.Launch(() =>
        {
            AppService();
            more?.Invoke();
        }, rig: false);
        t.Frame(2);
    }

    public static VYXPackageManager Packages => VYXPackageManager.Instance!;

    public static VYXSDK.AppService.VYXPermissionManager Permissions => VYXSDK.AppService.VYXPermissionManager.Instance!;

    /// <summary>Starts the user service's owner and facades as the host does, and lets the facades take their bridges.</summary>
    public static void LaunchUser(this SdkRun t, Action? more = null)
    {
        t.Launch(() =>
        {
            UserServiceRoot.AddToScene();
            more?.Invoke();
        }, rig: false);
        t.Frame(2);
    }

    public static VYXAccountManager Accounts => VYXAccountManager.Instance!;

    public static VYXAuthManager Auth => VYXAuthManager.Instance!;

    public static VYXProfileManager Profiles => VYXProfileManager.Instance!;

    /// <summary>Frames until <paramref name="done"/> holds: work on workers takes real time, and on a loaded machine
    /// a worker may wait long for a thread.</summary>
    public static void FramesUntil(this SdkRun t, Func<bool> done, double seconds = 30)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (waited.Elapsed.TotalSeconds > seconds) throw new TimeoutException("the condition did not hold in time");
            Thread.Sleep(1);
            t.Frame();
        }
    }

    /// <summary>The editor's app simulations, started: their first frame reads the apps file.</summary>
    public static void StartEditorApps(this SdkRun t)
    {
        t.Scene(AppService);
        t.Frame();
    }
}
