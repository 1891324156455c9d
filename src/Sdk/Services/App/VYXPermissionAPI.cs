using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The app service's permission object: a package's permissions (request, revoke, list, status), its
/// information screen, and the two system settings package handling depends on. Without the object or off
/// Android every call answers false or null or does nothing.
/// </summary>
public sealed class VYXPermissionAPI : SimpleSingleton<VYXPermissionAPI>
{
    /// <summary>Raised by the proxy on the service's thread.</summary>
    public static class PermissionCallbacks
    {
        public static readonly RunEvent<Action<int>> onError = new();
    }

    readonly ServiceApi permission = new(Constants.CONSTANTS_CLASS, CallbackNames.Plain, threshold: 5);

    public JavaObject? activity;

    VYXPermissionAPI()
    {
        if (!ServicePlatform.OnAndroid) return;
        activity = EnginePlayer.CurrentActivity();
        permission.Proxy = new VYXPermissionlistenerCallback();
    }

    /// <summary>Null off Android.</summary>
    public static VYXPermissionAPI? Instance => ServicePlatform.OnAndroid ? GetOrCreate(() => new VYXPermissionAPI()) : null;

    public static JavaObject? permissionAPIInstance => Instance?.permission.Handle;

    public JavaProxy? VYX_Package_PermissionCallback => permission.Proxy;

    public void getPermissions(JavaObject? appManager) => permission.Fetch(appManager, "getPermissionAPI", activity);

    public bool RegisterPermissionCallback() => permission.Register();

    public void UnregisterPermissionCallback() => permission.Unregister();

    public bool RequestPermission(string packageName) => permission.Answer(false, "requestPermission", packageName);

    public bool RevokePermission(string packageName) => permission.Answer(false, "revokePermission", packageName);

    public string[]? GetPermissionList(string packageName) => permission.Answer<string[]?>(null, "getPermissionList", packageName);

    public bool GetPermissionStatus(string packageName) => permission.Answer(false, "getPermissionStatus", packageName);

    public bool LaunchApplicationInfo(string packageName) => permission.Answer(false, "launchApplicationInfo", packageName);

    public bool HasSystemModificationPermission() => permission.Answer(false, "hasSystemModificationPermission");

    public bool HasInstallFromUnknownSourceSetting() => permission.Answer(false, "hasInstallFromUnknownSourceSetting");

    public void OpenSystemModificationPermission() => permission.Call("openSystemModificationPermission");

    public void OpenInstallFromUnknownResourceSetting() => permission.Call("openInstallFromUnknownResourceSetting");
}
