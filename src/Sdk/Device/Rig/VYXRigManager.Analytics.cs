using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The rig's analytics events, each with the rig type ("localRig" or "globalRig").</summary>
public sealed partial class VYXRigManager
{
    /// <summary>The one parameter map reused for every rig event.</summary>
    readonly Dictionary<string, object> analyticsEventParams = new(StringComparer.Ordinal);

    static VYXAnalyticsManager? Analytics => VYXPersistance<VYXAnalyticsManager>.Instance;

    /// <summary>Waits (0.1 s at a time) for the analytics service, then writes "start" as the rig's initialisation
    /// and "onenable" as its enabling; any other type writes nothing.</summary>
    IEnumerator SendEvent(string eventType)
    {
        while (Analytics is { isAnalyticsAPIReady: false }) yield return Wait.Seconds(0.1f);
        if (Analytics is not { } analytics || GetAnalyticsRigType() is not { } parameters) yield break;
        if (eventType == "start") analytics.WriteEvent(analytics.EVENT_QVBSY_RIGINITIALIZED, parameters);
        else if (eventType == "onenable") analytics.WriteEvent(analytics.EVENT_QVBSY_RIGENABLED, parameters);
    }

    /// <summary>The rig type of the head tracker's manager; "globalRig" also when the tracker is already gone, as at teardown.</summary>
    public Dictionary<string, object>? GetAnalyticsRigType()
    {
        if (analyticsEventParams.Count > 0) analyticsEventParams.Clear();
        var tracker = VYXPersistance<VYXTrackerManager>.IsInitialized ? VYXPersistance<VYXTrackerManager>.Instance : null;
        var key = Analytics?.PARAMETERS_VUR_RIGTYPE ?? "";
        analyticsEventParams[key] = tracker is not null && tracker.IsLocalRig ? "localRig" : "globalRig";
        return analyticsEventParams;
    }

    void WriteNow(Func<VYXAnalyticsManager, string> eventCode)
    {
        if (Analytics is { } analytics && GetAnalyticsRigType() is { } parameters) analytics.WriteEvent(eventCode(analytics), parameters);
    }
}
