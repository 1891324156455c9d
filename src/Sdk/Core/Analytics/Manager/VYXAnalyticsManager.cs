using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The one entry through which the SDK and the application record analytics. While enabled (outside the editor)
/// it follows the common service: at each ready report it takes the transport and fills the catalogue of event
/// and parameter names, and from then on forwards every write to the transport. It writes the application's
/// open, pause, resume and close events and the battery events itself. In the editor, before the first ready
/// report and in a duplicate (destroyed at the end of its first frame), every write does nothing.
/// </summary>
public sealed partial class VYXAnalyticsManager : VYXPersistance<VYXAnalyticsManager>
{
    const string eventCode = "xr-";

    /// <summary>The back end's stage the iPhone transport reports to.</summary>
    public AnalyticsEnvironment analyticsEnv = AnalyticsEnvironment.PreProduction;

    /// <summary>Called after each ready report, on the thread that reported (the common service's; the main thread on iPhone).</summary>
    public Action? onServiceReady;

    /// <summary>Called with the common service's error code before the manager lets the service go.</summary>
    public Action<int>? onServiceError;

    /// <summary>Called with the trim level.</summary>
    public Action<int>? onTrimMemory;

    readonly bool isEditorSafe = !Application.IsEditor;
    readonly Action ready;
    readonly Action<int> error, trim, battery;
    readonly Queue<(string Event, long Time)> analyticsEvents = new();
    volatile VYXAnalyticsAPI? analyticsAPI;
    volatile bool analyticsReady;
    VYXCommonAPI? commonAPI;
    DateTime appOpenTime, appResumeTime;
    int lowLevel;

    public VYXAnalyticsManager()
    {
        ready = OnServiceReady;
        error = OnServiceError;
        trim = OnTrimMemory;
        battery = OnBatterLevelChanged;
    }

    /// <summary>True from the first ready report on, once the catalogue is filled; a thread that sees it true sees the names.</summary>
    public bool isAnalyticsAPIReady
    {
        get => analyticsReady;
        private set => analyticsReady = value;
    }

    bool Acts => isEditorSafe && !IsDuplicate;

    protected override void OnWake()
    {
        ClaimInstance();
        isAnalyticsAPIReady = false;
    }

    protected override void OnEnable()
    {
        if (!Acts) return;
        commonAPI = VYXCommonAPI.Instance;
        SubscribeCoreCallbackEvents();
        // On iPhone the common bridge reports ready inside this call, so the ready step has run when it returns.
        commonAPI.RegisterCoreCallback();
        if (Platforms.OnIPhone) VYXAnalyticsIOSNativeAPIBinding.Initialize(analyticsEnv);
    }

    protected override void OnDisable() => LetServiceGo();

    protected override void OnQuit() => LetServiceGo();

    void LetServiceGo()
    {
        if (!Acts) return;
        commonAPI?.UnRegisterCoreCallback();
        UnsubscribeCoreCallbackEvents();
    }

    /// <summary>The close event, with the minutes since the last open step.</summary>
    protected override void OnDestroy()
    {
        ReleaseInstance();
        if (!Acts) return;
        WriteMinutes(EVENT_vur_appClose, appOpenTime);
    }

    protected override void OnPause(bool paused)
    {
        if (!Acts) return;
        if (paused)
        {
            WriteMinutes(EVENT_vur_appPause, appResumeTime);
            return;
        }
        appResumeTime = Clock.Now;
        RaiseAnalyticsEvent(EVENT_vur_appResume);
    }

    void WriteMinutes(string eventName, DateTime since) =>
        WriteEvent(eventName, new Dictionary<string, object> { [PARAMETERS_VUR_TIME] = (float)(Clock.Now - since).TotalMinutes });

    /// <summary>Adds the handlers of the common service's reports, once however often it is called.</summary>
    public void SubscribeCoreCallbackEvents()
    {
        UnsubscribeCoreCallbackEvents();
        VYXCommonAPI.CoreCallback.onServiceError.Add(error);
        VYXCommonAPI.CoreCallback.onTrimMemory.Add(trim);
        VYXCommonAPI.CoreCallback.onServicesReady.Add(ready);
        VYXPlatformManager.OnBatteryLevelChanged.Add(battery);
    }

    public void UnsubscribeCoreCallbackEvents()
    {
        VYXCommonAPI.CoreCallback.onServiceError.Remove(error);
        VYXCommonAPI.CoreCallback.onTrimMemory.Remove(trim);
        VYXCommonAPI.CoreCallback.onServicesReady.Remove(ready);
        VYXPlatformManager.OnBatteryLevelChanged.Remove(battery);
    }

    /// <summary>
    /// Every ready report, on the reporting thread: takes the transport, fills the catalogue, records the open
    /// step, becomes ready, calls <see cref="onServiceReady"/> and writes the events held back before it was ready.
    /// </summary>
    public void OnServiceReady()
    {
        var api = VYXAnalyticsAPI.Instance;
        if (isEditorSafe)
        {
            FillStandardNames(api);
            AssignSdkNames();
        }
        // Published only once the names are there, so no write goes out under an empty name.
        analyticsAPI = api;
        appResumeTime = appOpenTime = Clock.Now;
        RaiseAnalyticsEvent(EVENT_vur_appOpen);
        isAnalyticsAPIReady = true;
        onServiceReady?.Invoke();
        for (var n = analyticsEvents.Count; n > 0; n--)
        {
            var (name, time) = analyticsEvents.Dequeue();
            api.writeEvent(name, time);
        }
    }

    /// <summary>Calls <see cref="onServiceError"/>, then stops the common service and stops listening to it; the
    /// transport and readiness stay.</summary>
    public void OnServiceError(int errorCode)
    {
        if (!Acts) return;
        onServiceError?.Invoke(errorCode);
        commonAPI?.StopService();
        commonAPI?.UnRegisterCoreCallback();
        UnsubscribeCoreCallbackEvents();
    }

    public void OnTrimMemory(int data) => onTrimMemory?.Invoke(data);

    /// <summary>
    /// The open and resume events: written only on iPhone, at once when ready, else held with the time they were
    /// raised until the first ready report (main thread).
    /// </summary>
    void RaiseAnalyticsEvent(string eventName)
    {
        if (!Platforms.OnIPhone) return;
        if (isAnalyticsAPIReady) analyticsAPI?.writeEvent(eventName);
        else analyticsEvents.Enqueue((eventName, VYXAnalyticsAPI.GetTimeStamp()));
    }

    /// <summary>
    /// A battery report in percent (main thread): each fall below 31 writes the low event once, the next report
    /// at 20 or less writes the critical event once, and any other report of 30 or less logs a warning. The marks
    /// 31 and 20 are fixed, not the platform's configured bands.
    /// </summary>
    public void OnBatterLevelChanged(int level)
    {
        if (level >= 31)
        {
            lowLevel = 0;
            return;
        }
        if (lowLevel <= 0)
        {
            lowLevel = 1;
            WriteBattery(EVENT_QVBSY_BATTERYLOW, level);
            return;
        }
        if (level <= 20 && lowLevel == 1)
        {
            lowLevel = 2;
            WriteBattery(EVENT_QVBSY_BATTERYCRITICAL, level);
            return;
        }
        Log.Warning($"Battery Level is low: {level}%");
        if (level > 20) lowLevel = 1;
    }

    void WriteBattery(string eventName, int level) =>
        WriteEvent(eventName, new Dictionary<string, object> { [PARAMETERS_VUR_batteryPercentage] = level });
}
