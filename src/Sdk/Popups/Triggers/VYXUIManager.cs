using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Connects the SDK managers' popup triggers to the popup queue. While enabled it turns each trigger into an
/// id (the family's prefix and the code in three digits), remembers the trigger's first action list for that
/// id, and queues the id; it runs the remembered actions whose state (and, for user input, whose interaction,
/// ignoring case, or toggle condition) matches each state report; and it turns the SDK's force-close events
/// into force closes. An action that throws is logged and the others still run. Main thread.
/// </summary>
public sealed partial class VYXUIManager : Component
{
    public static readonly string prefix_CoreSystemPopups = PopupIds.SERVICE;
    public static readonly string prefix_DevicePopups = PopupIds.DEVICE;
    public static readonly string prefix_InteractionPopups = PopupIds.INTERACTION;
    public static readonly string prefix_PlatformPopups = PopupIds.PLATFORM;
    public static readonly string prefix_TrackingPopups = PopupIds.TRACKING;

    /// <summary>The interaction of the common confirm button, never taken for a toggle condition.</summary>
    public string commonInteractionString = "Okay";

    /// <summary>"Toggle_True" or "Toggle_False" runs when a check box of the popup is switched to that state.</summary>
    public string togglePrefixInteractionString = "Toggle_";

    /// <summary>The requester's own list per id (not a copy: a requester that refills its list changes what runs).</summary>
    public readonly Dictionary<string, List<VYXPopupActionInfo>> allregisteredActions = new(StringComparer.Ordinal);

    readonly Action<PopUpData> callbacks;
    readonly Action closeAll;
    readonly Action<List<string>> closeList;
    readonly Action<string> closeOne;

    public VYXUIManager()
    {
        callbacks = CallbackListeners;
        closeAll = ForceCloseAllPopups;
        closeList = ForceCloseListener;
        closeOne = ForceCloseListener;
        core = QueuePopup_CoreSystemPopup;
        device = QueuePopup_DevicePopups;
        interaction = QueuePopup_InteractionPopups;
        platform = QueuePopup_PlatformPopups;
        tracking = QueuePopup_TrackingPopups;
    }

    protected override void OnEnable()
    {
        Log.Info("ARVR : In enable !");
        PopUpService.Instance.popUpCallbacks += callbacks;
        VYXManager.TRIGGER_FORCE_CLOSE_ALL_POPUP.Add(closeAll);
        VYXManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS.Add(closeList);
        VYXManager.TRIGGER_FORCE_CLOSE_POPUP.Add(closeOne);
        RegisterFamilies();
    }

    protected override void OnDisable()
    {
        PopUpService.Instance.popUpCallbacks -= callbacks;
        VYXManager.TRIGGER_FORCE_CLOSE_ALL_POPUP.Remove(closeAll);
        VYXManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS.Remove(closeList);
        VYXManager.TRIGGER_FORCE_CLOSE_POPUP.Remove(closeOne);
        UnregisterFamilies();
    }

    /// <summary>Runs the id's remembered actions that match the report; forgets them once the popup has closed and left the queue.</summary>
    public void CallbackListeners(PopUpData callback)
    {
        var id = callback.popUpDefination.popUpId;
        var state = callback.currentState;
        if (allregisteredActions.TryGetValue(id, out var list))
        {
            var snapshot = list.ToArray();
            var matched = false;
            foreach (var a in snapshot)
            {
                if (a is null || a.currentState != state) continue;
                if (state == PopUpStates.UserInput && !SameInteraction(a.interaction, callback.interaction)) continue;
                matched = true;
                Run(a.callback, id);
            }
            if (!matched && state == PopUpStates.UserInput)
                foreach (var a in snapshot)
                {
                    if (a is null || a.currentState != PopUpStates.UserInput) continue;
                    foreach (var button in callback.popUpDefination.interactions)
                        if (button.type == ButtonType.Toggle && !string.IsNullOrEmpty(a.interaction) && a.interaction != commonInteractionString)
                            SetToggleCondition(callback, a);
                }
        }
        if (state is PopUpStates.AutoClosed or PopUpStates.ForceClosed && !PopUpService.Instance.IsPopupStillTracked(id))
            allregisteredActions.Remove(id);
    }

    /// <summary>Runs <paramref name="x"/> when the reported check box state is the one it names ("Toggle_True", "Toggle_False"; case counts).</summary>
    public void SetToggleCondition(PopUpData callback, VYXPopupActionInfo x)
    {
        ToggleInteraction? toggle;
        try
        {
            toggle = Json.FromJson<ToggleInteraction>(callback.interaction);
        }
        catch (ArgumentException)
        {
            return;
        }
        if (toggle is null) return;
        if (togglePrefixInteractionString + (toggle.toggleState ? "True" : "False") == x.interaction) Run(x.callback, callback.popUpDefination.popUpId);
    }

    public void ForceCloseAllPopups() => ForceCloseListener(PopUpService.Instance.GetAllTrackedPopups());

    public void ForceCloseListener(List<string>? forceCloseIds)
    {
        Log.Info("Triggered Force close list of popups");
        if (forceCloseIds is null) return;
        foreach (var id in forceCloseIds.ToArray())
            if (!string.IsNullOrEmpty(id)) ForceCloseListener(id);
    }

    public void ForceCloseListener(string forceCloseId)
    {
        if (!string.IsNullOrEmpty(forceCloseId)) PopUpService.Instance.ForceClosePopUpWindow?.Invoke(forceCloseId);
    }

    /// <summary>Forgets the actions of every id the queue no longer tracks.</summary>
    public void ConfirmQueuedPopups(string id)
    {
        var service = PopUpService.Instance;
        foreach (var key in allregisteredActions.Keys.ToArray())
            if (!service.IsPopupStillTracked(key)) allregisteredActions.Remove(key);
    }

    static bool SameInteraction(string? a, string? b) => string.Equals((a ?? "").ToLowerInvariant(), (b ?? "").ToLowerInvariant(), StringComparison.Ordinal);

    /// <summary>A requester's action that fails is its own fault: logged, and the popup system goes on.</summary>
    static void Run(Action? callback, string id)
    {
        if (callback is null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"popup action of {id}");
        }
    }
}
