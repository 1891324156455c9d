namespace AppServiceExample;

/// <summary>
/// The gallery library sample's screen manager, built like the app-service sample's: menu, overlays and the
/// hand-over to the frame. Its package reports make their message on the calling thread, and its error names
/// stop before the downgrade code.
/// </summary>
public sealed class UIAPPScreenManager : ScreenManagerCore<UIAPPScreenManager>
{
    public override void OnInstallAppCallBack(string msg) => InstallMessage(msg);

    public override void OnUninstallAppCallBack(string msg) => UninstallMessage(msg);

    public override void OnErrorCallback(int ErrorCode) => ShowErrorScreen(detailCallbackString = Messages.Error(ErrorCode, withDowngrade: false));
}
