using System.Collections;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Update;

namespace Vyx.Samples.Recovery;

/// <summary>
/// Re-flashes the headset's Cypress from the service's recovery image, 5 s after the panel opens or at the button,
/// resuming each stage it announces, and soft-reboots 5 s after it ends. An invalid recovery image falls back to
/// the troubleshooting image once an attempt; any error offers the retry button.
/// </summary>
public sealed class HeadsetRecoveryExample : RecoveryScreen
{
    // The names double as the module texts the service reports.
#pragma warning disable CS8981
    public enum module { os, controller, cypress }
#pragma warning restore CS8981

    public VYXUIPrimaryButton? UpdateCypress;
    public VYXUIPrimaryButton? RetryCypress;

    [RunState] bool troubleshooting;

    protected override bool HearsStages => true;

    protected override float StartDelay => 5;

    protected override VYXUIPrimaryButton? StartButton => UpdateCypress;

    protected override void WireButtons()
    {
        if (RetryCypress) RetryCypress!.onClick.Bind(RetryUpdateModule);
        Interactable(RetryCypress, false);
    }

    protected override void Attempt() => Flash();

    public void RetryUpdateModule()
    {
        Interactable(RetryCypress, false);
        Flash();
    }

    /// <summary>An attempt from the recovery image; it may fall back to the troubleshooting image once.</summary>
    void Flash()
    {
        troubleshooting = false;
        M.UpdateCypress(VYXUpdateAPIManager.RECOVERY);
    }

    public void UpdateCypressModule(string path) => M.UpdateCypress(path);

    public override void OnUpdateError(string module, int code)
    {
        if (InEditor) return;
        Log.Warning(code + "==OnUpdateError===");
        if (code == M.ERROR_INVALID_INSTALLATION_FILE && !troubleshooting)
        {
            troubleshooting = true;
            M.UpdateCypress(VYXUpdateAPIManager.TROUBLESHOOT);
        }
        SetText(ErrorUI, " Status:   " + code + "\n");
        Interactable(RetryCypress, true);
    }

    public override void OnNotifyUpdateStage(string module, int stage)
    {
        if (InEditor) return;
        Log.Info(module + " ==OnNotifyUpdateStage== " + stage);
        if (module == nameof(HeadsetRecoveryExample.module.cypress)) M.ResumeCypressUpdate();
    }

    protected override void Completed() => StartRoutine(SoftReboot());

    IEnumerator SoftReboot()
    {
        yield return Wait.Seconds(5);
        M.OSSoftReboot();
    }
}
