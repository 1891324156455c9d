using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The popup queue, one per run: the live records built from the scene's configuration and the tracker of every
/// popup requested and not yet closed. The most important waiting popup shows when nothing is visible, and
/// replaces the visible one only with a strictly smaller priority number; a replaced popup is cached and comes
/// back first. It draws nothing and knows no requester: it speaks through its five action slots.
/// Main thread, no locks. Handlers re-enter the queue, so every operation acts on a snapshot.
/// </summary>
public sealed partial class PopUpService : SimpleSingleton<PopUpService>
{
    public SUIConfigManager? configManager;
    public readonly List<PopUpData> popUpDatas = [];
    public SystemUICommonDefination systemUICommonDefination = new();

    /// <summary>Asks for a popup id to be queued.</summary>
    public Action<string>? QueuePopUp;

    /// <summary>Asks for a popup id to be closed wherever it is: visible, cached or queued.</summary>
    public Action<string>? ForceClosePopUpWindow;

    /// <summary>The visible popup of this id was pre-empted: its card goes, its entry stays.</summary>
    public Action<string>? CachePopUpWindow;

    /// <summary>The popup of this id is to be shown now.</summary>
    public Action<string>? ShowPopUpWindow;

    /// <summary>Every state report of a popup.</summary>
    public Action<PopUpData>? popUpCallbacks;

    public readonly List<PopupTrackingInfo> popupTracker = [];

    PopUpService() => CustomInitializationSetup();

    /// <summary>Readies the tweens the cards animate with, and puts the queue's own three handlers first on their slots.</summary>
    void CustomInitializationSetup()
    {
        Tweens.Init();
        QueuePopUp += QueuePopupFromID;
        popUpCallbacks += popUpCallbacksListener;
        ForceClosePopUpWindow += ForceCloseInactivePopups;
    }

    /// <summary>The run's queue, made with its own three handlers on first use.</summary>
    public static PopUpService Instance
    {
        get
        {
            if (!Initialised) Init(new PopUpService());
            return UniqueInstance!;
        }
    }

    public SystemUICommonDefination CommonConfigs => systemUICommonDefination;

    /// <summary>The first record with the id, or null.</summary>
    public PopUpData? GetPopUpData(string? popupId)
    {
        foreach (var d in popUpDatas)
            if (string.Equals(d.popUpDefination.popUpId, popupId, StringComparison.Ordinal)) return d;
        return null;
    }

    public bool IsActualPopupId(string? popupId) => GetPopUpData(popupId) is not null;

    public bool IsPopupStillTracked(string? id)
    {
        foreach (var t in popupTracker)
            if (string.Equals(t.popupId, id, StringComparison.Ordinal)) return true;
        return false;
    }

    public List<string> GetAllTrackedPopups() => popupTracker.ConvertAll(static t => t.popupId);

    public List<PopupTrackingInfo> GetCurrentActivePopups() => popupTracker.FindAll(static t => t.popUpViewState == PopUpViewState.Active);

    public List<PopupTrackingInfo> GetCurrentCachedPopups() => popupTracker.FindAll(static t => t.popUpViewState == PopUpViewState.Cached);

    /// <summary>
    /// A card's state report: copied onto the id's record (an <see cref="PopUpStates.Initializing"/> report makes
    /// its entry active), then passed on to <see cref="popUpCallbacks"/> whether or not a record has the id.
    /// </summary>
    public void OnStateChangeCallback(PopUpData popUpData)
    {
        var id = popUpData.popUpDefination.popUpId;
        if (GetPopUpData(id) is { } record)
        {
            record.currentState = popUpData.currentState;
            record.interaction = popUpData.interaction;
            record.templateIcon = popUpData.templateIcon;
            if (record.currentState == PopUpStates.Initializing)
                foreach (var t in popupTracker)
                    if (string.Equals(t.popupId, id, StringComparison.Ordinal)) t.popUpViewState = PopUpViewState.Active;
        }
        popUpCallbacks?.Invoke(popUpData);
    }

    /// <summary>After a close, shows what should show next; a force-closed popup that is only cached changes nothing.</summary>
    public void popUpCallbacksListener(PopUpData popUpData)
    {
        var state = popUpData.currentState;
        if (state == PopUpStates.AutoClosed) ReprioritizeQueue();
        else if (state == PopUpStates.ForceClosed && !IsCached(popUpData.popUpDefination.popUpId)) ReprioritizeQueue();
    }

    bool IsCached(string id)
    {
        foreach (var t in popupTracker)
            if (t.popUpViewState == PopUpViewState.Cached && string.Equals(t.popupId, id, StringComparison.Ordinal)) return true;
        return false;
    }
}
