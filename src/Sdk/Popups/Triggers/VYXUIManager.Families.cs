/*
 * Ties the SDK managers' popup triggers to the popup queue, one handler per requester family.
 * OnEnable reaches Each through RegisterFamilies and adds the handlers; OnDisable takes the same
 * path through UnregisterFamilies and removes them. When a trigger is raised, its handler passes
 * the family's prefix, the code and the optional actions to Queue, which stores the actions in
 * allregisteredActions and hands the id to PopUpService. CallbackListeners later reads that
 * dictionary to run the actions.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The five requester families: their trigger events and handlers.</summary>
public sealed partial class VYXUIManager
{
    /// <summary>
    /// Assigned once in the constructor, so registering and unregistering pass the same delegate
    /// instances.
    /// </summary>
    readonly PopupTrigger core, device, interaction, platform, tracking;

    /// <summary>The service errors; not raised in the editor, where the root binds to nothing.</summary>
    static RunEvent<PopupTrigger>[] CoreEvents =>
        Platforms.InEditor ? [] : [VYXManager.TRIGGER_NO_COMPANION_APP, VYXManager.TRIGGER_ERROR_SERVICE_KILLED, VYXManager.TRIGGER_SERVICE_BIND_FAIL];

    /// <summary>
    /// The array is built anew at each read, and both adding and removing go through it, so an
    /// event listed here is covered in both directions.
    /// </summary>
    static RunEvent<PopupTrigger>[] DeviceEvents =>
    [
        VYXRigManager.TRIGGER_INVALID_FIRMWARE, VYXRigManager.TRIGGER_DEVICE_OPEN_FAILED,
        VYXRigManager.TRIGGER_DEVICE_MODE_TO_AR, VYXRigManager.TRIGGER_DEVICE_MODE_TO_VR,
    ];

    static RunEvent<PopupTrigger>[] InteractionEvents =>
    [
        VYXInteractionManager.TriggerControllerOnConnected, VYXInteractionManager.TriggerControllerOnDisconnected,
        VYXInteractionManager.TriggerControllerBatteryLessThan20, VYXInteractionManager.TriggerControllerBatteryLessThan10,
        VYXInteractionManager.TriggerControllerBatteryLessThan5, VYXInteractionManager.TRIGGER_SWITCH_POINTER_TO_GAZE,
        VYXInteractionManager.TriggerGazeModeOn, VYXInteractionManager.TRIGGER_SWITCH_GAZE_TO_POINTER,
        VYXInteractionManager.TRIGGER_RESET_VIEW_VC, VYXInteractionManager.TRIGGER_RESET_VIEW_CONTROLLER,
        VYXInteractionManager.TRIGGER_RESET_VIEW_GAZEANDCLICK, VYXInteractionManager.TRIGGER_RESET_VIEW_GAZEANDDWELL,
        VYXInteractionManager.TRIGGER_CONTROLLER_REQUIRED, VYXInteractionManager.TriggerGamepadControllerOnConnected,
        VYXInteractionManager.TriggerGamepadControllerOnDisconnected, VYXInteractionManager.TriggerGamepadControllerPermission,
        VYXInteractionManager.TRIGGER_TRACKING_RECENTER, VYXInteractionManager.TRIGGER_RESET_PHYSICAL_CONTROLLER,
        VYXInteractionManager.TRIGGER_RESET_VIRTUAL_CONTROLLER,
    ];

    /// <summary>The three phone bands share one event; the other two are declared and never raised.</summary>
    static RunEvent<PopupTrigger>[] PlatformEvents =>
    [
        VYXPlatformManager.TriggerPhoneBatteryWarning, VYXPlatformManager.TriggerPhoneBatteryLow, VYXPlatformManager.TriggerPhoneBatteryCritical,
        VYXPlatformManager.TriggerCuBatteryWarning, VYXPlatformManager.TriggerCuBatteryLow, VYXPlatformManager.TriggerCuBatteryCritical,
    ];

    static RunEvent<PopupTrigger>[] TrackingEvents => [VYXTrackerManager.TRIGGER_TRACKING_LOST];

    /// <summary>Adds each family's handler to its events, in the order core, device, interaction, platform, tracking.</summary>
    void RegisterFamilies()
    {
        Register_CoreSystemPopups();
        Register_DevicePopups();
        Register_InteractionPopups();
        Register_PlatformPopups();
        Register_TrackingPopups();
    }

    /// <summary>Removes each family's handler, in the same order as they were added.</summary>
    void UnregisterFamilies()
    {
        Unregister_CoreSystemPopups();
        Unregister_DevicePopups();
        Unregister_InteractionPopups();
        Unregister_PlatformPopups();
        Unregister_TrackingPopups();
    }

    /// <summary>
    /// In the editor CoreEvents is empty, so this call and its counterpart loop over nothing.
    /// </summary>
    void Register_CoreSystemPopups() => Each(CoreEvents, core, true);
    void Register_DevicePopups() => Each(DeviceEvents, device, true);
    void Register_InteractionPopups() => Each(InteractionEvents, interaction, true);
    void Register_PlatformPopups() => Each(PlatformEvents, platform, true);
    void Register_TrackingPopups() => Each(TrackingEvents, tracking, true);
    void Unregister_CoreSystemPopups() => Each(CoreEvents, core, false);
    void Unregister_DevicePopups() => Each(DeviceEvents, device, false);
    void Unregister_InteractionPopups() => Each(InteractionEvents, interaction, false);
    void Unregister_PlatformPopups() => Each(PlatformEvents, platform, false);
    void Unregister_TrackingPopups() => Each(TrackingEvents, tracking, false);

    /// <summary>
    /// The flag picks the direction for the whole list, which keeps one loop for both; an event
    /// listed twice would get the handler added twice.
    /// </summary>
    static void Each(RunEvent<PopupTrigger>[] events, PopupTrigger handler, bool add)
    {
        foreach (var e in events)
        {
            if (add) e.Add(handler);
            else e.Remove(handler);
        }
    }

    public void QueuePopup_CoreSystemPopup(int code, List<VYXPopupActionInfo>? actions) => Queue(prefix_CoreSystemPopups, code, actions);

    public void QueuePopup_DevicePopups(int code, List<VYXPopupActionInfo>? actions)
    {
        // Needed only for the log lines and the lookup below; Queue forms the id again from the
        // same prefix and code.
        var id = PopupIds.Of(prefix_DevicePopups, code);
        Log.Info("ARVR : POPUPCODE : " + id);
        // Tests the same condition under which Queue will store the list, so it has to run before
        // Queue does.
        if (actions is not null && !allregisteredActions.ContainsKey(id)) Log.Info("ARVR : adding !");
        Log.Info("ARVR : calling 1 !");
        Queue(prefix_DevicePopups, code, actions);
        Log.Info("ARVR : calling 2 !");
    }

    public void QueuePopup_InteractionPopups(int code, List<VYXPopupActionInfo>? actions) => Queue(prefix_InteractionPopups, code, actions);

    public void QueuePopup_PlatformPopups(int code, List<VYXPopupActionInfo>? actions)
    {
        // The empty prefix makes the log show the code part alone, without the family; the queued
        // id still carries the prefix.
        Log.Info("Incoming trigger from PlatformPopups : errorcode:" + PopupIds.Of("", code));
        Queue(prefix_PlatformPopups, code, actions);
    }

    public void QueuePopup_TrackingPopups(int code, List<VYXPopupActionInfo>? actions) => Queue(prefix_TrackingPopups, code, actions);

    /// <summary>Forms the id, keeps the first action list for it, and queues it, configured or not.</summary>
    void Queue(string prefix, int code, List<VYXPopupActionInfo>? actions)
    {
        var id = PopupIds.Of(prefix, code);
        // The first list wins while it is remembered: if an id is triggered with list A and then
        // with list B, A stays and B is dropped, though the id is queued both times.
        // CallbackListeners frees the entry once the popup has closed and is no longer tracked.
        // With null actions nothing is stored, and a list from an earlier trigger still applies.
        if (actions is not null) allregisteredActions.TryAdd(id, actions);
        // Comes after the list is stored, so a state report raised during this call already finds
        // its actions. Does nothing when no delegate is assigned.
        PopUpService.Instance.QueuePopUp?.Invoke(id);
    }
}
