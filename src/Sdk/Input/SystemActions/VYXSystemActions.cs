using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// What the headset's system buttons mean to a scene: the events a scene hooks to menu, back, home and
/// recenter and to the phases of a recenter long press; what back does on the glasses; the recenter itself;
/// and the way out of the phone-viewer mode. Main thread.
/// </summary>
public sealed class VYXSystemActions : VYXPersistance<VYXSystemActions>
{
    public SceneEvent OnMenuButton = new();

    /// <summary>Back away from the home page, and the dock's Back.</summary>
    public SceneEvent OnBackButton = new();

    /// <summary>Declared for the voice-trigger button; nothing invokes it.</summary>
    public SceneEvent OnVoiceTriggerButton = new();

    public SceneEvent OnHomeButton = new();

    /// <summary>A recenter began: a long press started, or the dock's Recenter.</summary>
    public SceneEvent OnRecenterStart = new();

    public SceneEvent OnRecenterEnd = new();

    /// <summary>A recenter long press was released early.</summary>
    public SceneEvent OnRecenterCancelled = new();

    /// <summary>The recenter binding matched as a button action.</summary>
    public SceneEvent OnRecenterButton = new();

    /// <summary>Run by the exit dialogue's "Yes"; holds the quit step while the component is enabled.</summary>
    public Action? OnHomeSceneExit;

    /// <summary>Run by the exit dialogue's "No"; holds the dialogue's hiding while the component is enabled.</summary>
    public Action? OnPopUpCancel;

    public const string ExitTitle = "Exit";
    public const string ExitQuestion = "Are you sure you want to exit the application?";

    readonly Action quit, cancel;

    public VYXSystemActions()
    {
        quit = QuitToLauncher;
        cancel = HideDialogue;
    }

    protected override void OnEnable()
    {
        OnHomeSceneExit += quit;
        OnPopUpCancel += cancel;
    }

    protected override void OnDisable()
    {
        OnHomeSceneExit -= quit;
        OnPopUpCancel -= cancel;
    }

    /// <summary>On the glasses, the exit-on-back step; on every other device nothing.</summary>
    public void OnBackPressed()
    {
        if (OnBackButton is not null) BackAction();
    }

    public void BackAction()
    {
        if (VYXRigManager.Instance is { } rig && rig.Type == VYXRigManager.DeviceType.ZelVeyra) ExitOnBackAction();
    }

    /// <summary>Away from the home page (or without a rig manager), back; on the home page the SDK dialogue asks
    /// whether to leave: "Yes" runs <see cref="OnHomeSceneExit"/>, "No" <see cref="OnPopUpCancel"/>.</summary>
    public void ExitOnBackAction()
    {
        if (VYXRigManager.Instance is not { } rig || !rig.setHomePage)
        {
            OnBackButton.Invoke();
            return;
        }
        VYXSDKDialogueManager.Instance?.Show(ExitTitle, ExitQuestion, "Yes", "No", AskedToExit, AskedToStay);
    }

    // The actions are read when the answer comes, so a step bound later is still run.
    void AskedToExit() => OnHomeSceneExit?.Invoke();

    void AskedToStay() => OnPopUpCancel?.Invoke();

    static void HideDialogue() => VYXSDKDialogueManager.Instance?.Hide();

    public void OnHomePressed() => OnHomeButton.Invoke();

    public void OnMenuPressed() => OnMenuButton.Invoke();

    public void OnRecenterPressed() => OnRecenterButton.Invoke();

    public void RecenterStart() => OnRecenterStart.Invoke();

    public void RecenterEnd() => OnRecenterEnd.Invoke();

    public void RecenterCancelled() => OnRecenterCancelled.Invoke();

    /// <summary>Shows the recenter progress and asks the head tracker to recenter at its next pre-update; then
    /// recenters every interaction source, in the device manager's order, with or without a tracker.</summary>
    public void RecenterAction()
    {
        if (VYXTrackerManager.Instance is { } trackers && trackers.Tracker is { } tracker && tracker)
        {
            VYXSetRecenterProgress.Instance?.ShowRecenterProgress();
            tracker.Recenter();
        }
        if (VYXInteractionManager.Instance is not { } devices) return;
        var sources = devices.GetSources();
        for (var i = 0; i < sources.Count; i++)
            if (EngineObject.Alive(sources[i])) sources[i].DoRecenter();
    }

    /// <summary>Accepted; these buttons have no system meaning.</summary>
    public void OnVoiceTriggerPressed() { }

    public void HomeAction() { }

    public void MenuAction() { }

    public void VoiceTriggerAction() { }

    /// <summary>With the service bound, opens the launcher and quits; otherwise nothing, and the dialogue stays.</summary>
    void QuitToLauncher()
    {
        if (VYXManager.Instance is not { } root || !root.isServiceReady()) return;
        VYXPackageAPI.Instance.startLauncher();
        Application.Quit();
    }

    /// <summary>On Android, back to the companion application; on iPhone, quits; elsewhere nothing.</summary>
    public void OnExitCardboardMode()
    {
        if (Platforms.OnAndroid && !Platforms.InEditor)
        {
            if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_GAZE_GLOBALBACKBUTTON);
            VYXPackageAPI.Instance.resumeCompanionApp();
        }
        else if (Platforms.OnIPhone && !Platforms.InEditor) Application.Quit();
    }
}
