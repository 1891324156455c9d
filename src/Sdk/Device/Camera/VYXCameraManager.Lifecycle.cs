using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

// Finding the bridge, registering, the per-frame step and the casting executor's installation.
public sealed partial class VYXCameraManager
{
    /// <summary>Seconds between subscribing and installing the casting executor.</summary>
    public const float ExecutorDelay = 0.1f;

    bool registered;
    Routine? lookingForBridge, installingExecutor;

    protected override void OnEnable()
    {
        if (IsDuplicate || Platforms.InEditor) return;
        if (TakeBridge()) Register();
        else if (lookingForBridge is null || lookingForBridge.IsDone) lookingForBridge = StartRoutine(LookForBridge());
    }

    protected override void OnStart()
    {
        if (Platforms.InEditor) Log.Info("<Color=Yellow> Application is Running on Editor</Color>");
    }

    protected override void OnDisable() => Unregister();

    protected override void OnDestroy()
    {
        Unregister();
        base.OnDestroy();
    }

    /// <summary>A pause unsubscribes; the resume subscribes again, also the first one at start-up, never twice.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused) Unregister();
        else if (IsActiveAndEnabled) Register();
    }

    /// <summary>Feeds the bound preview and enforces the recording-time limit; two service calls a frame while ready.</summary>
    protected override void OnUpdate()
    {
        if (!Ready) return;
        var c = cameraAPI!;
        if (c.isCameraPreviewing()) c.UpdateSurfaceTexture();
        if (c.isRecording() && c.IsRecordingTimeOver()) OnRecordingTimeComplete.Handlers?.Invoke();
    }

    /// <summary>The root object's registry's bridge, when there is one now.</summary>
    bool TakeBridge()
    {
        if (cameraAPI is not null) return true;
        cameraAPI = VYXPersistance<VYXManager>.IsInitialized ? VYXPersistance<VYXManager>.Instance?.GetCameraAPI() : null;
        return cameraAPI is not null;
    }

    IEnumerator LookForBridge()
    {
        while (!TakeBridge()) yield return null;
        lookingForBridge = null;
        if (IsActiveAndEnabled) Register();
    }

    void Register()
    {
        if (registered || IsDuplicate || cameraAPI is null) return;
        registered = true;
        Subscribe();
        installingExecutor = StartRoutine(InstallExecutor());
    }

    IEnumerator InstallExecutor()
    {
        yield return Wait.Seconds(ExecutorDelay);
        installingExecutor = null;
        ScreenCast()?.SetExecutor();
    }

    /// <summary>A pending installation is cancelled, so an executor is never installed after its removal.</summary>
    void Unregister()
    {
        if (!registered) return;
        registered = false;
        Unsubscribe();
        if (installingExecutor is not null) StopRoutine(installingExecutor);
        installingExecutor = null;
        ScreenCast()?.RemoveExecutor();
    }

    static VYXScreenCastAPI? ScreenCast() => VYXSDKManager.Initialised ? VYXSDKManager.Instance.Get<VYXScreenCastAPI>() : null;
}
