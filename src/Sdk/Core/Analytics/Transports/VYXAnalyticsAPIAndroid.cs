using EventhubServices.Shared;
using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The transport of Android builds (and of the editor): hands each event to the common service's Java analytics
/// object, asked of the common-service bridge when first needed and again at each need until it is there.
/// Without that object every operation does nothing and <see cref="isEnabled"/> is false. Operations run on
/// the caller's thread; the batch is not locked, so one thread at a time adds to it and sends it.
/// </summary>
public sealed class VYXAnalyticsAPIAndroid : VYXAnalyticsAPI
{
    static readonly RunStatic<JavaClass?> events = new(), parameters = new(), keys = new(), values = new();
    static readonly RunStatic<JavaObject?> analyticsAPIInstance = new();

    readonly List<JavaObject> analyticsEventDatas = [];

    /// <summary>The Java list the last batch send built; null before the first.</summary>
    public JavaObject? CurrentObject { get; private set; }

    /// <summary>The common service's analytics object, or null while the service has none to give.</summary>
    static JavaObject? AnalyticsObject
    {
        get
        {
            var found = analyticsAPIInstance.Value;
            if (found is not null) return found;
            found = VYXCommonAPI.Instance.GetAnalyticsAPI();
            if (found is not null) analyticsAPIInstance.Value = found;
            return found;
        }
    }

    /// <summary>Read at every call: a service of another version may lack a name, which then reads as empty text.</summary>
    protected override string StandardName(AnalyticsNameGroup group, string field) => GroupClass(group).GetStatic<string>(field) ?? "";

    static JavaClass GroupClass(AnalyticsNameGroup group)
    {
        var (slot, name) = group switch
        {
            AnalyticsNameGroup.Events => (events, VYXConstant.ANALYTICS_PARAMETERS_EVENTS),
            AnalyticsNameGroup.Parameters => (parameters, VYXConstant.ANALYTICS_PARAMETERS_PACKAGE),
            AnalyticsNameGroup.Keys => (keys, VYXConstant.ANALYTICS_PARAMETERS_KEYS),
            _ => (values, VYXConstant.ANALYTICS_PARAMETERS_VALUES),
        };
        // Two first uses at once make two handles of one class; either serves.
        return slot.Value ??= new JavaClass(name);
    }

    public override void writeEvent(string _event) => AnalyticsObject?.Call("writeEvent", _event);

    public override void writeEvent(string _event, IReadOnlyDictionary<string, object> jsonParameters) =>
        AnalyticsObject?.Call("writeEvent", _event, Utilities.ConvertDictioneryToJson(jsonParameters));

    public override void writeEvent(string _event, IReadOnlyDictionary<string, string> jsonParameters) =>
        AnalyticsObject?.Call("writeEvent", _event, VYXDictionaryToJsonSerializer.ConvertDictionaryToJson(jsonParameters));

    public override void writeEvent(string _event, IReadOnlyDictionary<string, object> jsonParameters, long timestamp) =>
        AnalyticsObject?.Call("writeEvent", _event, Utilities.ConvertDictioneryToJson(jsonParameters), timestamp);

    public override void AdMultiEvents(string eventCode, string paramaters) =>
        analyticsEventDatas.Add(AnalyticsEventData.Instance.GetAnalyticsEventDataObj(eventCode, paramaters));

    public override void AdMultiEvents(string eventCode) =>
        analyticsEventDatas.Add(AnalyticsEventData.Instance.GetAnalyticsEventDataObj(eventCode));

    /// <summary>Outside the editor builds the Java list and sends it when the service's object is there; the batch is emptied either way.</summary>
    public override void writeMultiEvent()
    {
        if (!Platforms.InEditor)
        {
            var list = new JavaObject(JavaArrayListName);
            foreach (var item in analyticsEventDatas) list.Call<bool>("add", item);
            CurrentObject = list;
            AnalyticsObject?.Call("writeMultiEvent", list);
        }
        analyticsEventDatas.Clear();
    }

    const string JavaArrayListName = "java.util.ArrayList";

    public override void setAnalyticsData(string key, string value)
    {
        if (AnalyticsObject is not { } analytics) return;
        Log.Info("[Analytics] : setting gaze status : " + value);
        analytics.Call("setAnalyticsData", key, value);
    }

    public override bool isEnabled() => AnalyticsObject is { } analytics && analytics.Call<bool>("isEnabled");

    public override void toggleStatus(bool disable) => AnalyticsObject?.Call("toggleStatus", disable);

    public override void SetUserIdentityToken(string userIdentity) =>
        Log.Error("This method should not be called on Android platform please check the code in the Analytics Manager");
}
