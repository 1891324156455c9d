using Vyx.Engine;

namespace VYXSDK;

/// <summary>Queuing, choosing, pre-empting and closing.</summary>
public sealed partial class PopUpService
{
    /// <summary>Queues a configured id (an id without a record is ignored): tracked once, its dismiss list closed
    /// first, then the queue is evaluated again.</summary>
    public void QueuePopupFromID(string popupID)
    {
        Log.Info("arvr : poipu appearing !");
        if (GetPopUpData(popupID) is not { } popUpData) return;
        CleanupQueue();
        QueueToTracker(popUpData);
        ReprioritizeQueue();
    }

    /// <summary>Tracks the record as <see cref="PopUpViewState.Queued"/> unless its id is already tracked.</summary>
    public void QueueToTracker(PopUpData popUpData)
    {
        var definition = popUpData.popUpDefination;
        if (IsPopupStillTracked(definition.popUpId)) return;
        var entry = new PopupTrackingInfo
        {
            popupId = definition.popUpId,
            popUpType = definition.behaviourType,
            queuedTime = Clock.UtcNow,
            priority = definition.priority,
        };
        DequeueListCheck(entry);
        popupTracker.Add(entry);
    }

    /// <summary>Force-closes the tracked popups on the new popup's dismiss list, before the new one is tracked.</summary>
    public void DequeueListCheck(PopupTrackingInfo trackingInfo)
    {
        var dismiss = GetPopUpData(trackingInfo.popupId)?.popUpDefination.dismiss_popUpIds;
        if (dismiss is not { Count: > 0 }) return;
        var ids = new List<string>();
        foreach (var t in popupTracker)
            if (dismiss.Contains(t.popupId)) ids.Add(t.popupId);
        foreach (var id in ids) ForceClosePopUpWindow?.Invoke(id);
    }

    /// <summary>Untracks the active popups whose record reports a close.</summary>
    public void CleanupQueue()
    {
        var closed = new List<PopupTrackingInfo>();
        foreach (var t in popupTracker)
        {
            if (t.popUpViewState != PopUpViewState.Active) continue;
            var state = GetPopUpData(t.popupId)?.currentState;
            if (state is PopUpStates.AutoClosed or PopUpStates.ForceClosed) closed.Add(t);
        }
        foreach (var t in closed) popupTracker.Remove(t);
    }

    /// <summary>Cleans up and shows the next popup when one should show.</summary>
    public void ReprioritizeQueue()
    {
        CleanupQueue();
        var next = GetNextPopup;
        if (next.Length > 0) ShowPopUpWindow?.Invoke(next);
    }

    /// <summary>The popup to show now, or ""; pre-empted active popups are cached on the way.</summary>
    public string GetNextPopup
    {
        get
        {
            var candidate = GetNextPopup_NotActive;
            var anyActive = popupTracker.Exists(static t => t.popUpViewState == PopUpViewState.Active);
            if (anyActive) return PopupOverrideChecks(candidate) ? candidate!.popupId : "";
            return candidate?.popupId ?? "";
        }
    }

    /// <summary>The best waiting entry: cached before queued, then the smaller priority number, then the older; ties keep tracker order.</summary>
    public PopupTrackingInfo? GetNextPopup_NotActive
    {
        get
        {
            PopupTrackingInfo? best = null;
            foreach (var t in popupTracker)
                if (t.popUpViewState != PopUpViewState.Active && (best is null || Before(t, best))) best = t;
            return best;
        }
    }

    static bool Before(PopupTrackingInfo a, PopupTrackingInfo b)
    {
        if (a.popUpViewState != b.popUpViewState) return a.popUpViewState < b.popUpViewState;
        if (a.priority != b.priority) return a.priority < b.priority;
        return a.queuedTime < b.queuedTime;
    }

    /// <summary>Caches every active popup less important than <paramref name="next"/>; true when one was.</summary>
    public bool PopupOverrideChecks(PopupTrackingInfo? next)
    {
        if (next is null) return false;
        var cached = false;
        foreach (var t in GetCurrentActivePopups())
        {
            if (t.priority <= next.priority) continue;
            t.popUpViewState = PopUpViewState.Cached;
            cached = true;
            CachePopUpWindow?.Invoke(t.popupId);
        }
        return cached;
    }

    /// <summary>Closes a configured id wherever it is: reports <see cref="PopUpStates.ForceClosed"/> (even for one never
    /// queued), then untracks it. The mediator's handler, next on the slot, removes its card.</summary>
    public void ForceCloseInactivePopups(string id)
    {
        if (GetPopUpData(id) is not { } record) return;
        record.currentState = PopUpStates.ForceClosed;
        OnStateChangeCallback(record);
        popupTracker.RemoveAll(t => string.Equals(t.popupId, id, StringComparison.Ordinal));
    }

    /// <summary>Tracks the record and evaluates the queue, without asking whether its id is configured.</summary>
    public void DoQueueCalculations(PopUpData popupdata)
    {
        CleanupQueue();
        QueueToTracker(popupdata);
        ReprioritizeQueue();
    }

    /// <summary>Evaluates the queue again; the id is not used (closing goes through <see cref="ForceClosePopUpWindow"/>).</summary>
    public void ClosePopup(string popupID) => ReprioritizeQueue();

    /// <summary>Queues a configured id chosen at random; a test aid.</summary>
    public void QueueRandom()
    {
        if (popUpDatas.Count == 0) return;
        QueuePopUp?.Invoke(popUpDatas[Random.Shared.Next(popUpDatas.Count)].popUpDefination.popUpId);
    }

    /// <summary>Force-closes a visible popup chosen at random; a test aid.</summary>
    public void CloseRandomPopup()
    {
        var active = GetCurrentActivePopups();
        if (active.Count == 0) return;
        ForceClosePopUpWindow?.Invoke(active[Random.Shared.Next(active.Count)].popupId);
    }
}
