/*
 * Stands in for the common service with neutral answers, except that registering raises
 * onServicesReady and returns true. IsServiceReady() stays false even after that report, so
 * callers must rely on the event.
 */
using Vyx.Java;

namespace VYXSDK;

/// <summary>iPhone builds: no common service; registering reports ready at once.</summary>
public sealed class VYXCommonAPIEngine : VYXCommonAPI
{
    public override int ERROR_SERVICE_KILLED => 0;
    public override int ERROR_SERVICE_BIND_FAIL => 0;
    public override int ERROR_NO_COMPANION_APP => 0;
    public override int BINDER_CODE_NOTIFICATION => 0;
    public override int BINDER_CODE_ANALYTICS => 0;

    public override bool RegisterCoreCallback()
    {
        // Handlers run before this call returns, so they must be added before registering, as
        // VYXCommonManager does; later ones miss the report.
        CoreCallback.onServicesReady.Handlers?.Invoke();
        return true;
    }

    public override void UnRegisterCoreCallback() { }
    public override void StartService() { }
    public override void StopService() { }
    public override bool IsServiceReady() => false;
    public override JavaObject? GetAnalyticsAPI() => null;
    public override JavaObject? GetNotificationAPI() => null;
    public override bool SetLogging(bool isValue) => false;
    public override bool IsCompanionAppInstalled() => false;
}
