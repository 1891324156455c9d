namespace VYXSDK;

/// <summary>Where the iPhone's native library, and the hand store while the listener is registered, report handedness.</summary>
public static class HandednessCallbackiOS
{
    static readonly Action<int, int> changed = OnHandednessChanged;

    /// <summary>On iPhone makes the hand store report here alone; elsewhere nothing.</summary>
    public static void RegisterCallbacks()
    {
        if (Platforms.OnIPhone) HandPrefManager.Init(changed);
    }

    public static void UnRegisterCallbacks()
    {
        if (Platforms.OnIPhone && HandPrefManager.OnHandPrefrenceChanged == changed) HandPrefManager.UnregisterAllCallbacks();
    }

    public static void OnHandednessChanged(int deviceIndex, int handedness) =>
        VYXInteractionAPI.HandednessCallback.onHandednessChanged.Handlers?.Invoke(deviceIndex, handedness);

    public static void OnError(int errorCode) => VYXInteractionAPI.HandednessCallback.onError.Handlers?.Invoke(errorCode);
}
