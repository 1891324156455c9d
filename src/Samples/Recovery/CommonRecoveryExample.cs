using Vyx.Engine;
using VYXSDK;
using VYXSDK.Intent;
using VYXSDK.Update;

namespace Vyx.Samples.Recovery;

/// <summary>
/// The recovery sample's entry: reads the intent the application was started (or resumed) with and, for a
/// request at most 4 s old naming the controller or the headset, opens that module's recovery panel. Each
/// request is served once: its flag clears when its panel opens, and a request that finds another recovery
/// running waits until that one is stopped. Main thread; intent errors are raised while the intent is read.
/// </summary>
public sealed class CommonRecoveryExample : Component
{
    /// <summary>Seconds a request stays fresh.</summary>
    public const long FreshSeconds = 4;

    public bool isControllerRecovery;
    public bool isCypressRecovery;
    public bool isRecoveryUnderProcess;
    public SceneObject? commonTitle;
    public Label? intentData;
    public SceneObject? controllerRecovery;
    public SceneObject? cypressRecovery;

    // The stamps of the requests waiting for their panel and of those already served: the start and every
    // resume read the same intent again, which is no new request.
    [RunState] long pendingController = -1, pendingCypress = -1, servedController = -1, servedCypress = -1;

    static VYXUpdateAPIManager M => VYXUpdateAPIManager.Instance;

    protected override void OnStart() => IntentValidation();

    protected override void OnPause(bool paused) => IntentValidation();

    protected override void OnEnable() => IntentManager.Instance.onError += OnIntentError;

    protected override void OnDisable() => IntentManager.Instance.onError -= OnIntentError;

    public void IntentValidation()
    {
        // The text shows what this reading found: the start and every resume read again.
        SetIntentData("");
        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        Log.Error("==============DTO " + now);
        var module = IntentManager.Instance.GetIntentStringData(M.MODULE_NAME ?? "MODULE_NAME");
        Log.Info("====================MODULE : " + module);
        if (string.IsNullOrEmpty(module)) Log.Info("No Intent Data Found");
        else
        {
            SetIntentData("Intent Received : " + module);
            if (module == M.MODULE_CYPRESS && Fresh(now, out var stamp) && stamp != servedCypress) (isCypressRecovery, pendingCypress) = (true, stamp);
            if (module == M.MODULE_CONTROLLER && Fresh(now, out stamp) && stamp != servedController) (isControllerRecovery, pendingController) = (true, stamp);
        }
        if (isControllerRecovery) StartControllerRecovery();
        if (isCypressRecovery) StartCypressRecovery();
    }

    /// <summary>Reads the request's stamp; a missing one (-1) and one more than 4 s old are not fresh, a future one is.</summary>
    bool Fresh(long now, out long stamp)
    {
        stamp = IntentManager.Instance.GetIntentLongData(M.UTC_TIME_STAMP ?? "UTC_TIME_STAMP", -1);
        Log.Info("====================TIMESTAMP : " + stamp);
        AppendIntentData("\nTime Stamp diff : " + (now - stamp));
        if (stamp != -1 && now - stamp <= FreshSeconds) return true;
        Log.Info("Old Intent Data Present");
        return false;
    }

    public void StartControllerRecovery()
    {
        if (Open(controllerRecovery)) (isControllerRecovery, servedController) = (false, pendingController);
    }

    public void StartCypressRecovery()
    {
        if (Open(cypressRecovery)) (isCypressRecovery, servedCypress) = (false, pendingCypress);
    }

    bool Open(SceneObject? panel)
    {
        if (isRecoveryUnderProcess)
        {
            Log.Info("Recovery in progress!");
            return false;
        }
        commonTitle?.SetActive(false);
        isRecoveryUnderProcess = true;
        panel?.SetActive(true);
        return true;
    }

    public void StopControllerRecovery() => isRecoveryUnderProcess = false;

    public void StopCypressRecovery() => isRecoveryUnderProcess = false;

    public void OnIntentError(int code)
    {
        if (code == IntentManager.KEY_NOT_PRESENT)
        {
            AppendIntentData("\nKey Not Present");
            Log.Error("Key Not Present");
        }
        else if (code == IntentManager.INTENT_NOT_RECEIVED)
        {
            AppendIntentData("\nIntent Not Received");
            Log.Error("Intent Not Received");
        }
    }

    void SetIntentData(string text)
    {
        if (intentData) intentData!.Text = text;
    }

    void AppendIntentData(string text)
    {
        if (intentData) intentData!.Text += text;
    }
}
