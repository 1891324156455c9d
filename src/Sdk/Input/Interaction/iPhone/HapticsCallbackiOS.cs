namespace VYXSDK;

/// <summary>Where the iPhone's native library reports haptics.</summary>
public static class HapticsCallbackiOS
{
    public static void OnStart() => VYXInteractionAPI.HapticsCallback.onStart.Handlers?.Invoke();

    public static void OnStop() => VYXInteractionAPI.HapticsCallback.onStop.Handlers?.Invoke();

    public static void OnError(int errorCode) => VYXInteractionAPI.HapticsCallback.onError.Handlers?.Invoke(errorCode);
}
