/*
 * Reads the package or file name from its input fields on each press, calls the package facade and
 * writes the immediate yes or no to the label beside the button. What the facade reports later
 * arrives through its static events, which OnEnable connects to the screen manager's handlers and
 * OnDisable disconnects. A missing facade counts as a "no" where an answer is shown and is ignored
 * elsewhere.
 */
using Vyx.Engine;
using VYXSDK.AppService;
using VYXSDK.ServiceClients;
using VYXSDK.Toolkit.UI;

namespace AppServiceExample;

/// <summary>
/// The package screen: installs an app file, removes, checks and starts a package, starts the launcher and
/// finishes the activity through the package facade. While it shows, the facade's install, removal and error
/// reports reach the screen manager's overlay.
/// </summary>
public sealed class PackageAPIExample : Component
{
    public SceneObject? packageName, appName;
    public Label? checkifInstalled, RequestInstalled, RequestUnistalled;
    /// <summary>
    /// Only the field's first text; OnStart copies it over and empties the string, which from then
    /// on holds the name last read from the field.
    /// </summary>
    public string PackageName = "dav.ururezurad.iz.ara";
    public string AppName = "1.apk";

    /// <summary>The manager whose overlay shows the reports: the app-service sample's, when it has one.</summary>
    [RunState] UIScreenManager? subscribed;

    static VYXPackageManager? Packages => VYXPackageManager.Instance;

    protected override void OnStart()
    {
        if (Field(packageName) is { } p) p.Text = PackageName;
        if (Field(appName) is { } a) a.Text = AppName;
        PackageName = AppName = "";
    }

    protected override void OnEnable()
    {
        // Without a manager at this moment nothing is connected, and the next try comes when the
        // component is enabled again.
        if (UIScreenManager.instance is not { } manager) return;
        subscribed = manager;
        VYXPackageManager.OnPackageError.Add(manager.OnErrorCallback);
        VYXPackageManager.OnAppInstall.Add(manager.OnInstallAppCallBack);
        VYXPackageManager.OnAppUninstall.Add(manager.OnUninstallAppCallBack);
    }

    protected override void OnDisable()
    {
        // Uses the manager remembered by OnEnable, not the current instance, so the handlers are
        // removed from the same object they were added for, even if the instance has changed
        // since.
        if (subscribed is not { } manager) return;
        VYXPackageManager.OnPackageError.Remove(manager.OnErrorCallback);
        VYXPackageManager.OnAppInstall.Remove(manager.OnInstallAppCallBack);
        VYXPackageManager.OnAppUninstall.Remove(manager.OnUninstallAppCallBack);
        // Cleared so that a second disable without an enable in between removes nothing.
        subscribed = null;
    }

    public void RequestInstall()
    {
        AppName = Field(appName)?.Text ?? "";
        Log.Info("===> App Name" + AppName.Trim());
        // The answer tells whether the request was accepted; the install report itself comes
        // through OnAppInstall. "False" also appears when there is no facade.
        Show(RequestInstalled, Packages?.RequestInstall(AppName) ?? false);
    }

    public void RequestUnistall()
    {
        ReadPackage();
        Show(RequestUnistalled, Packages?.RequestUninstall(PackageName) ?? false);
    }

    public void IsAPPInstalled()
    {
        ReadPackage();
        Show(checkifInstalled, Packages?.IsAppInstalled(PackageName) ?? false);
    }

    public void StartApplication()
    {
        PackageName = Field(packageName)?.Text ?? "";
        // In the editor the name is still read and logged, but the facade is not called.
        if (ServicePlatform.InEditor)
        {
            Log.Info("===> Package Name" + PackageName.Trim() + " cannot be tested in editor");
            return;
        }
        Log.Info("===> Package Name" + PackageName.Trim());
        Packages?.StartApplication(PackageName);
    }

    public void StartLauncher() => Packages?.StartLauncher();

    public void FinishActivity()
    {
        if (ServicePlatform.InEditor)
        {
            Log.Info("cannot be tested in editor");
            return;
        }
        Packages?.FinishActivity();
    }

    public void TaskOnBackButton()
    {
        SceneObject.SetActive(false);
        // Falls back to the other manager type, so the screen can also return to a menu kept by a
        // UIAPPScreenManager.
        var menu = UIScreenManager.instance?.OptionScreenRef ?? UIAPPScreenManager.instance?.OptionScreenRef;
        menu?.SetActive(true);
    }

    /// <summary>
    /// Run before each removal or check so that the text now in the field counts; a missing field
    /// gives an empty name.
    /// </summary>
    void ReadPackage()
    {
        PackageName = Field(packageName)?.Text ?? "";
        Log.Info("===> Package Name" + PackageName.Trim());
    }

    static VYXUIPrimaryInputField? Field(SceneObject? o) => o?.GetComponent<VYXUIPrimaryInputField>();

    static void Show(Label? label, bool answer)
    {
        if (label) label!.Text = answer ? "True" : "False";
    }
}
