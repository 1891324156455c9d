/*
 * Connects a sample screen's controls to the analytics facade. Enabling the component hooks up the
 * toggle and the two buttons, and the start shows the status and begins a delayed fill of the
 * drop-downs, which goes ahead only on Android. The public methods then write events when called,
 * and the predefined ones also show what they wrote in OutputText. The facade is fetched at each
 * use and may be null, in which case nothing is written and the status reads as disabled.
 */
using System.Collections;
using Vyx.Engine;
using VYXSDK;

namespace VYXAnalyticsDemo;

/// <summary>
/// The analytics sample's screen: shows whether analytics is enabled and switches it, lists the catalogue's
/// standard event and parameter names in two drop-downs, writes the app-lifecycle events plain, with a parameter
/// set and with a time, writes the scene's own events with and without parameters, and sends a batch of 500.
/// Main thread; the facade hands every write to the analytics service.
/// </summary>
public sealed class AnalyticsExample : Component
{
    public List<string> EventsOptions = [];
    public List<string> ParametersOptions = [];
    public VYX2DDropDown? eventDropDown, parameterDropDown;
    public SceneObject? EventsWithParameter;
    public VYXUIToggle? DisableToggle;
    public VYXUIPrimaryButton? analyticsON, analyticsOFF;
    public Label? OutputText;
    public Label? StatusText;

    /// <summary>
    /// Assigned in the constructor, since a field initialiser cannot refer to an instance method.
    /// </summary>
    readonly Action<bool> toggled;

    public AnalyticsExample() => toggled = OnDisableToggle;

    /// <summary>
    /// Callers have to allow for null on each use; methods that need the facade several times take
    /// it into a local first, so one call works with one instance throughout.
    /// </summary>
    static VYXAnalyticsManager? Analytics => VYXAnalyticsManager.Instance;

    protected override void OnEnable()
    {
        DisableToggle?.OnValueChanged.AddListener(toggled);
        analyticsON?.OnClick.AddListener(AnalyticsON);
        analyticsOFF?.OnClick.AddListener(AnalyticsOFF);
    }

    protected override void OnDisable()
    {
        // Undoes OnEnable, so that disabling and enabling again does not leave a handler
        // subscribed twice.
        DisableToggle?.OnValueChanged.RemoveAllListeners();
        analyticsON?.OnClick.RemoveAllListeners();
        analyticsOFF?.OnClick.RemoveAllListeners();
    }

    protected override void OnStart()
    {
        // The routine runs on by itself, so the status below appears without waiting for the three
        // seconds before the fill.
        StartRoutine(DelayedFill());
        CheckStatus();
    }

    /// <summary>
    /// The toggle stands for "disable", so its value is inverted: true calls
    /// ToggleAnalytics(false).
    /// </summary>
    public void OnDisableToggle(bool value) => Analytics?.ToggleAnalytics(!value);

    public void AnalyticsON()
    {
        Analytics?.ToggleAnalytics(true);
        // The status is read again 0.4 seconds after the switch, not at once. Invoke finds the
        // method by its name, and nameof keeps that name right through a rename.
        Invoke(nameof(CheckStatus), 0.4f);
    }

    public void AnalyticsOFF()
    {
        Analytics?.ToggleAnalytics(false);
        Invoke(nameof(CheckStatus), 0.4f);
    }

    public void CheckStatus()
    {
        // Without a facade the call yields null, which is not equal to true, so the text reads
        // "Disabled".
        if (StatusText) StatusText!.Text = "Analytics : " + (Analytics?.IsEnabled() == true ? "Enabled" : "Disabled");
    }

    IEnumerator DelayedFill()
    {
        yield return Wait.Seconds(3.0f);
        // Off Android the routine ends here, leaving both lists and both drop-downs as they were.
        if (!Application.IsAndroid)
        {
            Log.Info("The analytics sample runs in the editor: nothing is written");
            yield break;
        }
        AddEventData();
        AddParameterData();
    }

    void AddEventData()
    {
        if (Analytics is not { } a) return;
        // Clearing first makes a second fill replace the names instead of appending them again.
        EventsOptions.Clear();
        EventsOptions.AddRange([a.EVENT_vur_appClose, a.EVENT_vur_appDownloaded, a.EVENT_vur_appInstalled, a.EVENT_vur_appOpen, a.EVENT_vur_appPause,
            a.EVENT_vur_appResume, a.EVENT_vur_appStart, a.EVENT_vur_appStop, a.EVENT_vur_deviceConnected, a.EVENT_vur_deviceDisconnected,
            a.EVENT_vur_displayConnected, a.EVENT_vur_displayDisconnected, a.EVENT_vur_login, a.EVENT_vur_logout, a.EVENT_vur_updateDownloaded,
            a.EVENT_vur_updateFailed, a.EVENT_vur_updateSuccess]);
        // Index 6 is the seventh name added, EVENT_vur_appStart; a name inserted before it would
        // change what is logged, and a list of fewer than seven would throw.
        Log.Info("analytics : adding event here : " + EventsOptions[6]);
        Fill(eventDropDown, EventsOptions);
    }

    void AddParameterData()
    {
        if (Analytics is not { } a) return;
        ParametersOptions.Clear();
        ParametersOptions.AddRange([a.PARAMETERS_vur_appName, a.PARAMETERS_vur_appPackage, a.PARAMETERS_vur_appRunDurationMillis, a.PARAMETERS_vur_appVersion,
            a.PARAMETERS_vur_authTokenExpiry, a.PARAMETERS_vur_batteryCycle, a.PARAMETERS_vur_batteryHealth, a.PARAMETERS_vur_batteryLevel,
            a.PARAMETERS_vur_batteryPluggedState, a.PARAMETERS_vur_batteryTechnology, a.PARAMETERS_vur_batteryTempCelsius,
            a.PARAMETERS_vur_batteryVoltageMillivolts, a.PARAMETERS_vur_developerAccount, a.PARAMETERS_vur_developerAccountInfo,
            a.PARAMETERS_vur_deviceUptimeSeconds, a.PARAMETERS_vur_eventTime, a.PARAMETERS_vur_firmwareType, a.PARAMETERS_vur_firmwareVersion,
            a.PARAMETERS_vur_fotaError, a.PARAMETERS_vur_fotaFirmwareVersionNew, a.PARAMETERS_vur_fotaFirmwareVersionOld,
            a.PARAMETERS_vur_headset_deviceId, a.PARAMETERS_vur_headset_deviceName, a.PARAMETERS_vur_headset_deviceType,
            a.PARAMETERS_vur_interaction_deviceId, a.PARAMETERS_vur_interaction_deviceName, a.PARAMETERS_vur_interaction_deviceType,
            a.PARAMETERS_vur_zelAccount, a.PARAMETERS_vur_zelAccountInfo, a.PARAMETERS_vur_locale, a.PARAMETERS_vur_platform_deviceId,
            a.PARAMETERS_vur_platform_deviceName, a.PARAMETERS_vur_platform_deviceType, a.PARAMETERS_vur_corvaneAccount,
            a.PARAMETERS_vur_corvaneAccountInfo, a.PARAMETERS_vur_tokenExpiry, a.PARAMETERS_vur_triggeredByAppName,
            a.PARAMETERS_vur_triggeredByAppPackage, a.PARAMETERS_vur_triggeredByAppVersion, a.PARAMETERS_vur_userCommonName,
            a.PARAMETERS_vur_vitalsDeviceCpu, a.PARAMETERS_vur_vitalsDeviceRam, a.PARAMETERS_vur_vitalsDeviceTempCelsius, a.EVENT_vur_appPause]);
        Fill(parameterDropDown, ParametersOptions);
    }

    /// <summary>
    /// Copies the names into the drop-down's own options before loading them. A missing drop-down
    /// is skipped, and an empty list leaves the label's text alone.
    /// </summary>
    static void Fill(VYX2DDropDown? dropDown, List<string> names)
    {
        if (dropDown is null) return;
        dropDown.options.Clear();
        dropDown.options.AddRange(names);
        dropDown.LoadFromList(dropDown.options, 0);
        // The first row may be the one chosen before the refill, which leaves the field's text as it was.
        if (dropDown.label && names.Count > 0) dropDown.label!.Text = names[0];
    }

    Dictionary<string, object> GetAllParameters()
    {
        var a = Analytics;
        // Indexed entries overwrite on an equal key where Add would throw, so the set can hold
        // fewer than three.
        return new Dictionary<string, object>
        {
            [a?.PARAMETERS_vur_batteryLevel ?? ""] = "123",
            [a?.PARAMETERS_vur_batteryTechnology ?? ""] = "abc",
            [a?.PARAMETERS_vur_batteryHealth ?? ""] = "xyz",
        };
    }

    static Dictionary<string, object> GetCustomParameters() => new()
    {
        ["CustomParameter1"] = "123",
        ["CustomParameter2"] = "abc",
        ["CustomParameter3"] = "xyz",
    };

    /// <summary>
    /// The leading space lets the result follow an event name directly: one pair k and v gives "
    /// {k: v}", and an empty set " {}".
    /// </summary>
    static string Text(Dictionary<string, object> set) => " {" + string.Join(", ", set.Select(p => p.Key + ": " + p.Value)) + "}";

    /// <summary>One app-lifecycle event, chosen by the action's name; any other name writes nothing.</summary>
    public void CallPredefinedEvents(string Action)
    {
        if (Analytics is not { } a) return;
        // The first number identifies the event whatever the suffix; matching is exact and
        // case-sensitive.
        var (number, name) = Action switch
        {
            "AppStart" or "AppStart_Para" or "AppStart_Time" => (0, a.EVENT_vur_appStart),
            "AppPause" or "AppPause_Para" or "AppPause_Time" => (1, a.EVENT_vur_appPause),
            "AppResume" or "AppResume_Para" or "AppResume_Time" => (2, a.EVENT_vur_appResume),
            _ => (-1, ""),
        };
        // A null action also lands in the default arm, and returning here keeps it from reaching
        // EndsWith.
        if (number < 0) return;
        // Only the nine names matched above get this far, so the form is 1 for "_Para", 2 for
        // "_Time" and 0 for the bare name.
        var form = Action.EndsWith("_Para", StringComparison.Ordinal) ? 1 : Action.EndsWith("_Time", StringComparison.Ordinal) ? 2 : 0;
        // Numbers the nine combinations 1 to 9, three to a form: "AppResume_Para" has form 1 and
        // number 2, so 1 * 3 + 2 + 1 = 6.
        Log.Info("analytics " + (form * 3 + number + 1) + " writing : " + name);
        if (form == 0)
        {
            a.WriteEvent(name);
            Output(name);
            return;
        }
        var set = GetAllParameters();
        if (form == 1)
        {
            a.WriteEvent(name, set);
            Output(name + Text(set));
            return;
        }
        // The start event carries a fixed stamp; pause and resume the hour of the local time.
        long stamp = number == 0 ? 235544 : Clock.Now.Hour;
        a.WriteEvent(name, set, stamp);
        Output(name + Text(set) + " " + (number == 0 ? 235544 : Clock.Now.Hour));
    }

    void Output(string text)
    {
        if (OutputText) OutputText!.Text = text;
    }

    public void CallCustomEvents(string EventName) => Analytics?.WriteEvent(EventName);

    public void CallCustomEventsWithParams(string EventName)
    {
        // Off Android nothing is written. With no facade the parameter set is not even built,
        // since the null-conditional call skips its arguments.
        if (Application.IsAndroid) Analytics?.WriteEvent(EventName, GetCustomParameters());
    }

    public void OnWriteMultiButton() => WriteMultiEvent();

    public void WriteMultiEvent()
    {
        if (Analytics is not { } a) return;
        var record = new Parameters { key = "KeyDummyData", parameter = "ValueDummyData" };
        // Both loops have to finish before the single WriteMultiEvent that ends the batch; the
        // first 250 entries carry the record as JSON, the next 250 only a name.
        for (var i = 0; i < 250; i++) a.AdMultiEvents(a.EVENT_vur_appDownloaded, Json.ToJson(record));
        for (var i = 0; i < 250; i++) a.AdMultiEvents(a.PARAMETERS_vur_authTokenExpiry);
        a.WriteMultiEvent();
    }

    /// <summary>
    /// This handler and the two after it only hide or show the panel and write no event; the
    /// multi-event one shows the same panel as the parameter one.
    /// </summary>
    public void OnEvent() => EventsWithParameter?.SetActive(false);

    public void OnEventsWithParameter() => EventsWithParameter?.SetActive(true);

    public void OnEventsWithMultiEvent() => EventsWithParameter?.SetActive(true);
}
