using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// What applications call for permissions. On a device it waits for the owner's bridge and forwards each
/// call; in the editor the simulation answers requests, revocations, lists, status and the two settings (each
/// call first warns that the service is not ready, as the readiness test answers false there). Until the
/// bridge is there, and off Android, every call answers false or null or does nothing.
/// </summary>
public sealed class VYXPermissionManager : VYXAppFacade<VYXPermissionManager>
{
    public static readonly RunEvent<Action<int>> OnPermissionError = new();

    public VYXPermissionAPI? permissionAPI;
    public VYXPermissionAPIEditor? permissionAPIEditor;

    protected override Subscriptions Relays(Subscriptions subscriptions) => subscriptions.On(VYXPermissionAPI.PermissionCallbacks.onError, PermissionError);

    protected override bool TakeBridge(VYXAppManager? owner)
    {
        permissionAPI = owner?.GetPermissionAPI();
        return permissionAPI is not null;
    }

    protected override void TakeSimulation() => permissionAPIEditor = VYXPermissionAPIEditor.Instance;

    public bool IsAPIReady()
    {
        if (!ServicePlatform.OnAndroid) return false;
        if (!ServicePlatform.InEditor) return permissionAPI is not null;
        Log.Warning("IsAppservices readyFalse");
        return false;
    }

    /// <summary>The simulation, in the editor of an Android build.</summary>
    VYXPermissionAPIEditor? Simulation => ServicePlatform.Simulated ? permissionAPIEditor : null;

    public bool RequestPermission(string packageName) =>
        IsAPIReady() ? permissionAPI!.RequestPermission(packageName) : Simulation?.RequestPermission(packageName) ?? false;

    public bool RevokePermission(string packageName) =>
        IsAPIReady() ? permissionAPI!.RevokePermission(packageName) : Simulation?.RevokePermission(packageName) ?? false;

    public string[]? GetPermissionList(string packageName) =>
        IsAPIReady() ? permissionAPI!.GetPermissionList(packageName) : Simulation?.GetPermissionList(packageName);

    public bool GetPermissionStatus(string packageName) =>
        IsAPIReady() ? permissionAPI!.GetPermissionStatus(packageName) : Simulation?.GetPermissionStatus(packageName) ?? false;

    public bool LaunchApplicationInfo(string packageName) => IsAPIReady() && permissionAPI!.LaunchApplicationInfo(packageName);

    public bool HasSystemModificationPermission() =>
        IsAPIReady() ? permissionAPI!.HasSystemModificationPermission() : Simulation?.HasSystemModificationPermission() ?? false;

    public bool HasInstallFromUnknownSourceSetting() =>
        IsAPIReady() ? permissionAPI!.HasInstallFromUnknownSourceSetting() : Simulation?.HasInstallFromUnknownSourceSetting() ?? false;

    public void OpenSystemModificationPermission()
    {
        if (IsAPIReady()) permissionAPI!.OpenSystemModificationPermission();
    }

    public void OpenInstallFromUnknownResourceSetting()
    {
        if (IsAPIReady()) permissionAPI!.OpenInstallFromUnknownResourceSetting();
    }

    void PermissionError(int code)
    {
        if (ServicePlatform.OnAndroid) OnPermissionError.Handlers?.Invoke(code);
    }
}
