using Vyx.Engine;

namespace AppServiceExample;

/// <summary>
/// What the app-service sample's screen manager and the gallery library sample's share: the first manager of a kind
/// as its <c>instance</c>, the menu and the two API screens, the loading and error overlays, and the hand-over of
/// an install request or an error text from any thread to the next frame. The kinds differ only in how they take
/// the package facade's reports.
/// </summary>
public abstract class ScreenManagerCore<TSelf> : Component where TSelf : ScreenManagerCore<TSelf>
{
    static readonly RunStatic<TSelf?> current = new();

    public static TSelf? instance => current.Value;

    public SceneObject? OptionScreenRef, PermissionAPIScreenRef, PackageAPIScreen, errorScreen, loadingScreen;
    public Label? errorText, loadText;

    [RunState] public string detailCallbackString = "";
    [RunState] public bool isServiceReady;
    [RunState] internal ScreenHandover handover = new();

    protected override void OnWake() => current.Value ??= (TSelf)this;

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

    /// <summary>Any thread: the overlay shows the text at the next frame; of two texts before it, the later.</summary>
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

    /// <summary>The trigger's press, from any thread: a full press asks the package screen to install at the next frame.</summary>
    public void OnTrigger(int index, float value, long timestampNs)
    {
        Log.Info("===>OnTrigger Called : " + value);
        if (value == 1.0f) handover.RequestInstall();
    }

    public void TaskOnServiceError(int id) => ShowErrorScreen(Messages.ServiceError(id));

    public void TaskOnServiceReady() => ShowErrorScreen(Messages.ServiceReady());

    public void TaskOnTrimMemoryEvent(int id) => ShowErrorScreen(Messages.TrimMemory(id));

    public abstract void OnInstallAppCallBack(string msg);

    public abstract void OnUninstallAppCallBack(string msg);

    public abstract void OnErrorCallback(int ErrorCode);

    protected void InstallMessage(string msg)
    {
        Log.Info("===>OnAppInstall : " + msg);
        ShowErrorScreen(detailCallbackString = Messages.Install(msg));
    }

    protected void UninstallMessage(string msg)
    {
        Log.Info("===>OnUninstallAppCallBack : " + msg);
        ShowErrorScreen(detailCallbackString = Messages.Uninstall(msg));
    }

    public void SubscribeEvents() { }

    public void RegisterCoreCallback() { }

    public void DesubscribeEvents() { }

    public void UnregisterCoreCallback() { }

    public void TaskOnStartService() { }

    public void TaskOnStopService() { }
}
