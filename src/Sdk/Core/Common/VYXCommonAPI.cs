using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The platform's second service, carrying analytics and notifications. Its Android variant reaches the
/// service's Java manager through the manager class's static <c>getInstance</c>; the registry does not hold it.
/// </summary>
public abstract class VYXCommonAPI : VYXBridge<VYXCommonAPI, VYXCommonAPIAndroid, VYXCommonAPIEngine>
{
    /// <summary>Raised by <see cref="VYXCommonServicesListenerCallback"/> on the common service's thread.</summary>
    public static class CoreCallback
    {
        public static readonly RunEvent<Action> onServicesReady = new();
        public static readonly RunEvent<Action<int>> onServiceError = new();
        public static readonly RunEvent<Action<int>> onTrimMemory = new();
    }

    public abstract int ERROR_SERVICE_KILLED { get; }
    public abstract int ERROR_SERVICE_BIND_FAIL { get; }
    public abstract int ERROR_NO_COMPANION_APP { get; }
    public abstract int BINDER_CODE_NOTIFICATION { get; }
    public abstract int BINDER_CODE_ANALYTICS { get; }

    /// <summary>The level rule with threshold 3; on iPhone reports ready at once, inside the call.</summary>
    public abstract bool RegisterCoreCallback();
    public abstract void UnRegisterCoreCallback();
    public abstract void StartService();
    public abstract void StopService();
    public abstract bool IsServiceReady();
    public abstract JavaObject? GetAnalyticsAPI();
    public abstract JavaObject? GetNotificationAPI();
    public abstract bool SetLogging(bool isValue);
    public abstract bool IsCompanionAppInstalled();
}
