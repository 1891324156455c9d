using System.Collections;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Update;

namespace Vyx.Samples.Recovery;

/// <summary>
/// Re-flashes the hand controller in the service's recovery mode, 3 s after the panel opens or at the button;
/// a flashing failure (4096) tries again, at most four attempts in all. The panel hides 3 s after the end.
/// </summary>
public sealed class ControllerRecoveryExample : RecoveryScreen
{
    public VYXUIPrimaryButton? UpdateController;
    public VYXUIPrimaryButton? exitButton;
    public SceneObject? controllerRecoveryPanel;
    public int retryCount;

    protected override float StartDelay => 3;

    protected override VYXUIPrimaryButton? StartButton => UpdateController;

    protected override void WireButtons()
    {
        if (exitButton) exitButton!.onClick.Bind(ExitApplication);
        Interactable(exitButton, false);
    }

    protected override void Attempt()
    {
        if (retryCount > 3)
        {
            Log.Error("Retry Failed");
            StartRoutine(QuitApplication());
            return;
        }
        M.UpdateController(VYXUpdateAPIManager.RECOVER_CONTROLLER!);
        retryCount++;
    }

    public void UpdateControllerModule(string path) => M.UpdateController(path);

    public void ExitApplication() => Application.Quit();

    public override void OnUpdateError(string module, int code)
    {
        if (InEditor) return;
        Log.Warning(code + "==OnUpdateError===");
        SetText(ErrorUI, " Status:   " + module + " : " + code + "\n");
        if (code != 4096) return;
        Log.Info("Retry Recovery");
        Attempt();
    }

    protected override void Completed() => StartRoutine(QuitApplication());

    /// <summary>Hides the panel 3 s later; the application keeps running.</summary>
    IEnumerator QuitApplication()
    {
        yield return Wait.Seconds(3);
        controllerRecoveryPanel?.SetActive(false);
    }
}
