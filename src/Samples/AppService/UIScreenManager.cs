using VYXSDK;

namespace AppServiceExample;

/// <summary>
/// The app-service sample's screens: shows the menu or one API screen, the loading and error overlays, and
/// turns the package facade's reports (which come on the service's thread) into error-overlay messages on the
/// main thread.
/// </summary>
public sealed class UIScreenManager : ScreenManagerCore<UIScreenManager>
{
    public override void OnInstallAppCallBack(string msg) => MainThreadDispatcher.Execute(() => InstallAppCallBack(msg));

    public override void OnUninstallAppCallBack(string msg) => MainThreadDispatcher.Execute(() => UninstallAppCallBack(msg));

    public override void OnErrorCallback(int ErrorCode) => MainThreadDispatcher.Execute(() => ErrorCallback(ErrorCode));

    public void InstallAppCallBack(string msg) => InstallMessage(msg);

    public void UninstallAppCallBack(string msg) => UninstallMessage(msg);

    public void ErrorCallback(int errorCode)
    {
        Vyx.Engine.Log.Info("===>OnErrorCallback : " + errorCode);
        ShowErrorScreen(detailCallbackString = Messages.Error(errorCode, withDowngrade: true));
    }
}
