using System.Collections;
using System.Text.Json;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Which analytics event names may go to which receiver: one list per receiver, fetched from the back end's
/// filter service and kept in the preferences, so that the next start filters at once. An error answer allows
/// every name. Main thread.
/// </summary>
public sealed class AnalyticsFilter : SimpleSingleton<AnalyticsFilter>
{
    public const string PF_KEY_ENV_LIST_POWER_BI = "eventListPowerBi";
    public const string PF_KEY_ENV_LIST_CLEVER_TAP = "eventLisCleverTap";
    public const string PF_DEFAULT_VALUE = "nothing is here";

    const string powerBi = "POWERBI";
    const string cleverTap = "CLEVERTAP";

    /// <summary>Seconds between attempts while the service cannot be reached.</summary>
    const float retrySeconds = 10;

    static readonly RunStatic<bool> ready = new();

    /// <summary>Raised on the main thread when a request has ended with an answer, lists or error.</summary>
    public static readonly RunEvent<Action> OnFilterReady = new();

    bool universalAllowed;
    List<string>? eventArrPowerBI;
    List<string>? eventArrCleverTap;

    AnalyticsFilter() { }

    /// <summary>Lists are available, or every name is allowed.</summary>
    public static bool isInit
    {
        get => ready.Value;
        private set => ready.Value = value;
    }

    /// <summary>The filter once it is ready; before that null, and logged.</summary>
    public static AnalyticsFilter? Instance
    {
        get
        {
            if (isInit) return UniqueInstance;
            Log.Error("Filter is on initialized");
            return null;
        }
    }

    /// <summary>Makes the filter from the cached lists (ready at once when both are cached) and asks <paramref name="url"/> for fresh ones.</summary>
    public static void Create(string url)
    {
        var filter = new AnalyticsFilter
        {
            eventArrPowerBI = Cached(PF_KEY_ENV_LIST_POWER_BI),
            eventArrCleverTap = Cached(PF_KEY_ENV_LIST_CLEVER_TAP),
        };
        isInit = filter.eventArrPowerBI is not null && filter.eventArrCleverTap is not null;
        EngineRun.Current.StartRoutine(filter.GetDataFromWebRequest(url));
        Init(filter);
    }

    public bool CleverTapIsEventAvailable(string eventName) => Allows(eventArrCleverTap, eventName);

    public bool EventHubIsEventAvailable(string eventName) => Allows(eventArrPowerBI, eventName);

    bool Allows(List<string>? names, string eventName) => universalAllowed || (names?.Contains(eventName.Trim()) ?? false);

    /// <summary>
    /// Asks the service until it answers: without any HTTP answer it tries again after 10 s, without end; an error
    /// answer allows every name; a list answer replaces the lists it holds and their cached copies. An answer that
    /// is no JSON object changes nothing and ends the attempts.
    /// </summary>
    IEnumerator GetDataFromWebRequest(string url)
    {
        while (true)
        {
            universalAllowed = false;
            using var request = WebRequest.Get(url);
            yield return request.Send();
            if (request.Result == WebResult.ConnectionError)
            {
                yield return Wait.RealSeconds(retrySeconds);
                continue;
            }
            if (request.Result != WebResult.Success)
            {
                Log.Error("Error while requesting for the event list: " + request.Error);
                universalAllowed = true;
            }
            else
            {
                var text = request.Text ?? "";
                Log.Info("Response from API: " + url + " | " + text);
                if (Read(text) is not { } answer) yield break;
                eventArrPowerBI = Take(answer, powerBi, PF_KEY_ENV_LIST_POWER_BI) ?? eventArrPowerBI;
                eventArrCleverTap = Take(answer, cleverTap, PF_KEY_ENV_LIST_CLEVER_TAP) ?? eventArrCleverTap;
            }
            isInit = true;
            OnFilterReady.Handlers?.Invoke();
            yield break;
        }
    }

    static FilterAnswer? Read(string text)
    {
        try
        {
            return Json.FromJson<FilterAnswer>(text);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The first record of <paramref name="receiver"/>'s list, cached under <paramref name="key"/>; null without a record.</summary>
    static List<string>? Take(FilterAnswer answer, string receiver, string key)
    {
        var record = answer.data?.Find(r => r?.reciever == receiver);
        if (record is null) return null;
        var names = record.eventCode ?? [];
        Preferences.SetString(key, JsonSerializer.Serialize(names));
        return names;
    }

    /// <summary>The list cached under <paramref name="key"/>, or null when none is (or what is there is no list).</summary>
    static List<string>? Cached(string key)
    {
        var text = Preferences.GetString(key, PF_DEFAULT_VALUE);
        if (text == PF_DEFAULT_VALUE) return null;
        try
        {
            return JsonSerializer.Deserialize<List<string>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
