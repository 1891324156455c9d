using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Starts the common service: when enabled it registers the common core callback, starts the service and
/// switches its logging on; a service error or quitting stops and unregisters it. It never claims the
/// singleton instance, so only a scene search finds it. Everything is skipped in the editor.
/// </summary>
public sealed class VYXCommonManager : VYXPersistance<VYXCommonManager>
{
    static readonly RunStatic<int> errorServiceBindFail = new();
    static readonly RunStatic<int> errorNoCompanionApp = new();
    static readonly RunStatic<int> errorServiceKilled = new();
    static readonly RunStatic<int> binderCodeNotification = new();
    static readonly RunStatic<int> binderCodeAnalytics = new();

    /// <summary>Present for the scene; the component does not act on it.</summary>
    public bool allowPersist = true;

    VYXCommonAPI? commonAPI;
    readonly Action ready;
    readonly Action<int> error, trim;

    /// <summary>With the service's error code, on the service's thread.</summary>
    public event Action<int>? onServiceError;

    /// <summary>With the trim level, on the service's thread.</summary>
    public event Action<int>? onTrimMemory;

    /// <summary>On the service's thread (the main thread on iPhone).</summary>
    public event Action? onServiceReady;

    public VYXCommonManager()
    {
        ready = OnServiceReady;
        error = OnServiceError;
        trim = OnTrimMemory;
    }

    public static bool isEditorSafe => !Application.IsEditor;

    /// <summary>The service's codes as of its last ready report; 0 before the first.</summary>
    public static int ERROR_SERVICE_BIND_FAIL => errorServiceBindFail.Value;
    public static int ERROR_NO_COMPANION_APP => errorNoCompanionApp.Value;
    public static int ERROR_SERVICE_KILLED => errorServiceKilled.Value;
    public static int BINDER_CODE_NOTIFICATION => binderCodeNotification.Value;
    public static int BINDER_CODE_ANALYTICS => binderCodeAnalytics.Value;

    public bool SetLogging(bool isEnabled) => isEditorSafe && API.SetLogging(isEnabled);

    public bool IsServiceReady() => isEditorSafe && API.IsServiceReady();

    public bool IsCompanionAppInstalled() => isEditorSafe && API.IsCompanionAppInstalled();

    public Vyx.Java.JavaObject? GetAnalytics() => isEditorSafe ? API.GetAnalyticsAPI() : null;

    VYXCommonAPI API => commonAPI ??= VYXCommonAPI.Instance;

    protected override void OnWake()
    {
        if (isEditorSafe) commonAPI ??= VYXCommonAPI.Instance;
    }

    /// <summary>Subscribes once: an enable after a disable must not double every report.</summary>
    protected override void OnEnable()
    {
        if (!isEditorSafe) return;
        Subscribe();
        API.RegisterCoreCallback();
        API.StartService();
        API.SetLogging(true);
    }

    protected override void OnQuit()
    {
        if (!isEditorSafe) return;
        API.StopService();
        API.UnRegisterCoreCallback();
        Unsubscribe();
    }

    void Subscribe()
    {
        Unsubscribe();
        VYXCommonAPI.CoreCallback.onServiceError.Add(error);
        VYXCommonAPI.CoreCallback.onTrimMemory.Add(trim);
        VYXCommonAPI.CoreCallback.onServicesReady.Add(ready);
    }

    void Unsubscribe()
    {
        VYXCommonAPI.CoreCallback.onServiceError.Remove(error);
        VYXCommonAPI.CoreCallback.onTrimMemory.Remove(trim);
        VYXCommonAPI.CoreCallback.onServicesReady.Remove(ready);
    }

    void OnServiceReady()
    {
        onServiceReady?.Invoke();
        if (!isEditorSafe) return;
        var api = API;
        errorServiceKilled.Value = api.ERROR_SERVICE_KILLED;
        errorServiceBindFail.Value = api.ERROR_SERVICE_BIND_FAIL;
        errorNoCompanionApp.Value = api.ERROR_NO_COMPANION_APP;
        binderCodeNotification.Value = api.BINDER_CODE_NOTIFICATION;
        binderCodeAnalytics.Value = api.BINDER_CODE_ANALYTICS;
    }

    /// <summary>Stops and unregisters; nothing retries until the component is enabled again.</summary>
    void OnServiceError(int errorCode)
    {
        if (!isEditorSafe) return;
        onServiceError?.Invoke(errorCode);
        API.StopService();
        API.UnRegisterCoreCallback();
        Unsubscribe();
    }

    void OnTrimMemory(int data) => onTrimMemory?.Invoke(data);
}
