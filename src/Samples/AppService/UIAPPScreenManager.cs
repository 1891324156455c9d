using Vyx.Engine;

namespace AppServiceExample;

/// <summary>
/// The gallery library sample's screen manager, built like the app-service sample's: menu, overlays and the
/// hand-over to the frame. Its package reports make their message on the calling thread, and its error names
/// stop before the downgrade code.
/// </summary>
public sealed class UIAPPScreenManager : Component
{
    static readonly RunStatic<UIAPPScreenManager?> current = new();

    public static UIAPPScreenManager? instance => current.Value;

    public SceneObject? OptionScreenRef, PermissionAPIScreenRef, PackageAPIScreen, errorScreen, loadingScreen;
    public Label? errorText, loadText;

    [RunState] public string detailCallbackString = "";
    [RunState] public bool isServiceReady;
    [RunState] internal ScreenHandover handover = new();

    protected override void OnWake() => current.Value ??= this;

    protected override void OnDestroy()
    {
        if (current.Value == this) current.Value = null;
    }

    protected override void OnEnable()
    {
        OptionScreenRef?.SetActive(true);
        PermissionAPIScreenRef?.SetActive(false);
        PackageAPIScreen?.SetActive(false);
        loadingScreen?.SetActive(false);
        errorScreen?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var (install, error) = handover.Take();
        if (install) PackageAPIScreen?.GetComponent<PackageAPIExample>()?.RequestInstall();
        if (error is null) return;
        errorScreen?.SetActive(true);
        if (errorText) errorText!.Text = error;
    }

    public void ShowLoadingScreen(string loadingMsg)
    {
        loadingScreen?.SetActive(true);
        if (loadText) loadText!.Text = loadingMsg;
    }

    public void HideLoadingScreen() => loadingScreen?.SetActive(false);

    public void HideErrorScreen() => errorScreen?.SetActive(false);

    public void ShowErrorScreen(string errorMsg)
    {
        Log.Info("ERROR ==> " + errorMsg);
        handover.Error(errorMsg);
    }

    public void TaskOnPermissionAPIButton()
    {
        OptionScreenRef?.SetActive(false);
        PackageAPIScreen?.SetActive(false);
        PermissionAPIScreenRef?.SetActive(true);
    }

    public void TaskOnPackageAPIButton()
    {
        PackageAPIScreen?.SetActive(true);
        OptionScreenRef?.SetActive(false);
        PermissionAPIScreenRef?.SetActive(false);
    }

    public void TaskOnAppManagerAPIButton()
    {
        OptionScreenRef?.SetActive(false);
        PermissionAPIScreenRef?.SetActive(false);
        PackageAPIScreen?.SetActive(false);
    }

    public void OnServicesReady()
    {
        Log.Info("service got ready");
        isServiceReady = true;
    }

    public void OnTrigger(int index, float value, long timestampNs)
    {
        Log.Info("===>OnTrigger Called : " + value);
        if (value == 1.0f) handover.RequestInstall();
    }

    public void TaskOnServiceError(int id) => ShowErrorScreen(Messages.ServiceError(id));

    public void TaskOnServiceReady() => ShowErrorScreen(Messages.ServiceReady());

    public void TaskOnTrimMemoryEvent(int id) => ShowErrorScreen(Messages.TrimMemory(id));

    public void OnInstallAppCallBack(string msg)
    {
        Log.Info("===>OnAppInstall : " + msg);
        ShowErrorScreen(detailCallbackString = Messages.Install(msg));
    }

    public void OnUninstallAppCallBack(string msg)
    {
        Log.Info("===>OnUninstallAppCallBack : " + msg);
        ShowErrorScreen(detailCallbackString = Messages.Uninstall(msg));
    }

    public void OnErrorCallback(int ErrorCode) => ShowErrorScreen(detailCallbackString = Messages.Error(ErrorCode, withDowngrade: false));

    public void SubscribeEvents() { }

    public void RegisterCoreCallback() { }

    public void DesubscribeEvents() { }

    public void UnregisterCoreCallback() { }

    public void TaskOnStartService() { }

    public void TaskOnStopService() { }
}
