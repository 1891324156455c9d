using Vyx.Engine;
using VYXSDK.AppService;
using VYXSDK.ServiceClients;
using Permissions = VYXSDK.AppService.VYXPermissionManager;

namespace Vyx.Samples.Packages;

/// <summary>
/// The two system settings an app may need: whether it may modify system settings and whether it may install
/// from unknown sources, asked and opened through the permission facade. On a device only.
/// </summary>
public sealed class PermissionManagerExample : Component
{
    public Label? hasModificationText, installFromUnknownSourceText;

    static bool Running => VYXAppManager.Instance?.IsServiceReady() ?? false;

    protected override void OnEnable() => Log.Info("App service running: " + Running);

    public void HasSystemModificationPermission()
    {
        if (ServicePlatform.InEditor) return;
        const string name = nameof(HasSystemModificationPermission);
        Log.Warning("=>" + name + " &&&&&& " + Running);
        Log.Warning(name + "()<=====>before");
        var result = Permissions.Instance?.HasSystemModificationPermission() ?? false;
        Log.Warning(name + "()<=====>after" + result);
        if (hasModificationText) hasModificationText!.Text = "HasSystemModificationPermission" + ":\t" + Word(result);
    }

    public void HasInstallFromUnknownSourceSetting()
    {
        if (ServicePlatform.InEditor) return;
        const string name = nameof(HasInstallFromUnknownSourceSetting);
        Log.Warning("=>" + name + " &&&&&& " + Running);
        Log.Warning(name + "()<=====>before");
        var result = Permissions.Instance?.HasInstallFromUnknownSourceSetting() ?? false;
        Log.Warning(name + "()<=====>after " + result);
        if (installFromUnknownSourceText) installFromUnknownSourceText!.Text = "HasInstallFromUnknownSourceSetting:\t" + Word(result);
    }

    public void OpenSystemModificationPermission()
    {
        if (ServicePlatform.InEditor) return;
        const string name = nameof(OpenSystemModificationPermission);
        Log.Warning("=>" + name + " &&&&&& " + Running);
        Log.Warning(name + "()<=====>before");
        Permissions.Instance?.OpenSystemModificationPermission();
        Log.Warning(name + "()<=====>after");
    }

    public void OpenInstallFromUnknownResourceSetting()
    {
        if (ServicePlatform.InEditor) return;
        const string name = nameof(OpenInstallFromUnknownResourceSetting);
        Log.Warning("=>" + name + " &&&&&& " + Running);
        Log.Warning(name + "()<=====>before");
        Permissions.Instance?.OpenInstallFromUnknownResourceSetting();
        Log.Warning(name + "()<=====>after");
    }

    static string Word(bool b) => b ? "True" : "False";
}
