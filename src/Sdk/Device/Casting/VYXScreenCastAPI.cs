using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's casting object: a casting link, starting and stopping the cast of the headset's
/// view, its state, last errors and background, the status reports, and the executor through which the
/// service asks the application to start or stop. The registry makes it only at service API level 5 or
/// more. Without the casting object every operation answers a neutral value and nothing throws. The
/// authentication tokens passed in come from the application and are neither kept nor logged.
/// </summary>
public abstract partial class VYXScreenCastAPI : VYXBridge<VYXScreenCastAPI, VYXScreenCastAPIAndroid, VYXScreenCastAPIEngine>
{
    static readonly RunStatic<VYXScreenCastStatusListnerCallback?> statusProxy = new();
    static readonly RunStatic<VYXScreenCastingExecutorListnerCallback?> executorProxy = new();

    public string AppID = "";
    public string Token = "";
    public string Channel = "";
    public uint UUID = 999;

    /// <summary>The status proxy, shared by the run; made with the Android bridge, null before.</summary>
    public static VYXScreenCastStatusListnerCallback? VYXScreenCastStatusListnerCallback => statusProxy.Value;

    /// <summary>The executor proxy, shared by the run; made with the Android bridge, null before.</summary>
    public static VYXScreenCastingExecutorListnerCallback? VYXScreenCastExecutorListnerCallback => executorProxy.Value;

    private protected static void MakeProxies()
    {
        statusProxy.Value = new VYXScreenCastStatusListnerCallback();
        executorProxy.Value = new VYXScreenCastingExecutorListnerCallback();
    }

    /// <summary>Takes the casting object from <paramref name="activity"/>; null changes nothing.</summary>
    public abstract void GetScreenCastingAPI(object? activity);

    /// <summary>Nothing in the SDK registers the status listener; applications may.</summary>
    public abstract bool RegisterScreenCastStatusCallback();

    public abstract void UnregisterScreenCastStatusCallback();

    /// <summary>Installs the executor proxy with the service (the camera manager does, 0.1 s after it subscribes).</summary>
    public abstract void SetExecutor();

    public abstract void RemoveExecutor();

    /// <summary>Whether the service holds the executor proxy as its executor.</summary>
    public abstract bool IsActive();

    public abstract void GenerateLink(string AuthToken);
    public abstract void StartCasting(string AuthToken);
    public abstract void StopCasting();

    /// <summary>One of the <c>STATE_</c> constants; -1 without the casting object.</summary>
    public abstract int GetCastingState();

    /// <summary>An empty record (flags false, texts null) without a background.</summary>
    public abstract VYXScreenCastBackground GetCurrentBackground();

    public abstract int GetLastCastingError();
    public abstract int GetLastLinkGenerationError();

    /// <summary>Tells the service the state the application's casting reached.</summary>
    public abstract void NotifyCastingState(int state);

    public abstract void NotifyCastingError(int error);
}
