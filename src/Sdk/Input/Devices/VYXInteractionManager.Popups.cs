namespace VYXSDK;

/// <summary>The pointing-mode popups the pointer manager and the gaze source ask for, and the custom popups offered to applications.</summary>
public sealed partial class VYXInteractionManager
{
    /// <summary>Controller pointing began: the gaze-to-pointer popup, whose closing by itself runs <paramref name="onShown"/>. The
    /// pointer manager keeps the shown flag.</summary>
    public void OnControllerModeEnter(Action onShown) => MainThreadDispatcher.Execute(() =>
    {
        if (TRIGGER_SWITCH_GAZE_TO_POINTER.Handlers is not null)
            Request(TRIGGER_SWITCH_GAZE_TO_POINTER, SwitchToController, Action(PopUpStates.AutoClosed, onShown));
    });

    /// <summary>Head pointing began: the switch popup once until a physical controller connects, and the gaze-mode
    /// popup until one closed by itself.</summary>
    public void OnGazeModeEnter() => MainThreadDispatcher.Execute(() =>
    {
        if (!showedSwitchToGaze)
        {
            Request(TRIGGER_SWITCH_POINTER_TO_GAZE, SwitchToGaze);
            showedSwitchToGaze = true;
        }
        if (!isGazeModePopupDisplayed) RequestGazeModePopup();
    });

    /// <summary>The gaze source went away: the reconnect notice, once until the disconnection popup clears it.</summary>
    public void OnGazeModeExit() => MainThreadDispatcher.Execute(() =>
    {
        if (showedSwitchToPointer) return;
        Request(TriggerShowControllerReconnect, SwitchToController);
        showedSwitchToPointer = true;
    });

    /// <summary>Code 11; the popup counts as shown only when it closes by itself.</summary>
    void RequestGazeModePopup() =>
        Request(TriggerGazeModeOn, ControllerGazeMode, Action(PopUpStates.AutoClosed, () => isGazeModePopupDisplayed = true));

    (Vyx.Engine.RunEvent<PopupTrigger> Trigger, int Code)? CustomRow(CustomPopUp kind) => kind switch
    {
        CustomPopUp.RESET_VIEW_VC => (TRIGGER_RESET_VIEW_VC, ResetViewVC),
        CustomPopUp.RESET_VIEW_CONTROLLER => (TRIGGER_RESET_VIEW_CONTROLLER, ResetViewController),
        CustomPopUp.RESET_VIEW_GAZEANDCLICK => (TRIGGER_RESET_VIEW_GAZEANDCLICK, ResetViewGazeAndClick),
        CustomPopUp.RESET_VIEW_GAZEANDDWELL => (TRIGGER_RESET_VIEW_GAZEANDDWELL, ResetViewGazeAndDwell),
        CustomPopUp.CONTROLLER_REQUIRED => (TRIGGER_CONTROLLER_REQUIRED, ControllerRequired),
        _ => null,
    };

    /// <summary>Asks for an application's popup; an unknown kind does nothing.</summary>
    public void TriggerCustomPopup(CustomPopUp kind)
    {
        if (CustomRow(kind) is not { } row) return;
        MainThreadDispatcher.Execute(() => Request(row.Trigger, row.Code, Action(PopUpStates.Initializing, static () => { })));
    }

    /// <summary>Force-closes an application's popup by its id; an unknown kind does nothing.</summary>
    public void DismissCustomPopUp(CustomPopUp kind)
    {
        if (CustomRow(kind) is not { } row) return;
        var id = PopupId(row.Code);
        MainThreadDispatcher.Execute(() => VYXManager.TRIGGER_FORCE_CLOSE_POPUP.Handlers?.Invoke(id));
    }
}
