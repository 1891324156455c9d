using System.Collections;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.Update;

namespace Vyx.Samples.Recovery;

/// <summary>
/// What the two recovery screens share: their three texts, the start and progress lines, the update events they
/// hear while enabled (whatever module the events name), and the start of a recovery: at the screen's button or
/// by itself a few seconds after the screen starts, whichever comes first, once. Main thread.
/// </summary>
public abstract class RecoveryScreen : Component
{
    public Label? StatusUI;
    public Label? UpdateProgressUI;
    public Label? ErrorUI;
    public bool isClicked;

    [RunState] bool listening;

    protected static VYXUpdateAPIManager M => VYXUpdateAPIManager.Instance;

    protected static bool InEditor => ServicePlatform.InEditor;

    /// <summary>Whether the screen also hears the Cypress stage events.</summary>
    protected virtual bool HearsStages => false;

    /// <summary>Seconds from the screen's start to the start it makes by itself.</summary>
    protected abstract float StartDelay { get; }

    /// <summary>The button that starts the recovery; it is disabled once the recovery has started.</summary>
    protected abstract VYXUIPrimaryButton? StartButton { get; }

    /// <summary>One recovery attempt.</summary>
    protected abstract void Attempt();

    /// <summary>The screen's other buttons, wired after the start button and before the timed start.</summary>
    protected abstract void WireButtons();

    protected override void OnStart()
    {
        if (StartButton) StartButton!.onClick.Bind(UpdateModule);
        WireButtons();
        StartRoutine(After(StartDelay));
    }

    IEnumerator After(float seconds)
    {
        yield return Wait.Seconds(seconds);
        UpdateModule();
    }

    /// <summary>Starts the recovery: nothing in the editor or once it has started.</summary>
    public void UpdateModule()
    {
        if (InEditor || isClicked) return;
        isClicked = true;
        Interactable(StartButton, false);
        Attempt();
    }

    protected override void OnEnable()
    {
        if (listening) return;
        listening = true;
        VYXUpdateAPIManager.OnUpdateStart.Add(OnUpdateStart);
        VYXUpdateAPIManager.OnUpdateProgress.Add(OnUpdateProgress);
        VYXUpdateAPIManager.OnUpdateError.Add(OnUpdateError);
        VYXUpdateAPIManager.OnUpdateComplete.Add(OnUpdateComplete);
        if (HearsStages) VYXUpdateAPIManager.OnNotifyUpdateStage.Add(OnNotifyUpdateStage);
    }

    protected override void OnDisable()
    {
        if (!listening) return;
        listening = false;
        VYXUpdateAPIManager.OnUpdateStart.Remove(OnUpdateStart);
        VYXUpdateAPIManager.OnUpdateProgress.Remove(OnUpdateProgress);
        VYXUpdateAPIManager.OnUpdateError.Remove(OnUpdateError);
        VYXUpdateAPIManager.OnUpdateComplete.Remove(OnUpdateComplete);
        if (HearsStages) VYXUpdateAPIManager.OnNotifyUpdateStage.Remove(OnNotifyUpdateStage);
    }

    protected static void SetText(Label? label, string text)
    {
        if (label) label!.Text = text;
    }

    protected static void Interactable(VYXUIPrimaryButton? button, bool on)
    {
        if (button) button!.interactable = on;
    }

    public void OnUpdateStart(string module)
    {
        if (InEditor) return;
        Log.Warning(module + "==OnUpdateStart===");
        SetText(StatusUI, "Status:   Update Start " + module + "\n");
    }

    public void OnUpdateProgress(string module, int percent)
    {
        if (InEditor) return;
        Log.Warning(module + "==OnUpdateProgress===");
        SetText(UpdateProgressUI, module + " Updating Progess : " + percent);
    }

    public abstract void OnUpdateError(string module, int code);

    public virtual void OnNotifyUpdateStage(string module, int stage) { }

    public void OnUpdateComplete(string module)
    {
        if (InEditor) return;
        Log.Warning(module + "==OnUpdateComplete===");
        SetText(StatusUI, "Status:   " + module + " Update Completed!");
        Log.Error("File Updated!! " + module);
        UpdateCompleted(module);
        Completed();
    }

    public void UpdateCompleted(string module)
    {
        Log.Info("==OnModuleUpdated===");
        SetText(StatusUI, "Status:   " + module + " Updated!");
    }

    /// <summary>What follows a finished recovery.</summary>
    protected abstract void Completed();
}
