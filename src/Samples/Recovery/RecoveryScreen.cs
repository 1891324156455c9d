using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.Update;

namespace Vyx.Samples.Recovery;

/// <summary>
/// What the two recovery screens share: their three texts, the start and progress lines, and the update events
/// they hear while enabled (whatever module the events name). Main thread.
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
        Log.Info("==OnModuleUpdated===");
        SetText(StatusUI, "Status:   " + module + " Updated!");
        Completed();
    }

    /// <summary>What follows a finished recovery.</summary>
    protected abstract void Completed();
}
