using Vyx.Java;

namespace VYXSDK;

/// <summary>The audio listener as the service calls it, on its own thread.</summary>
public sealed class VYXAudioCallback() : JavaProxy(VYXConstant.AUDIO_LISTENER_PACKAGE)
{
    public void onSuccess(int commandId) => VYXAudioAPI.AudioCallback.onSuccess.Handlers?.Invoke(commandId);

    public void onError(int commandId, int errorCode) => VYXAudioAPI.AudioCallback.onError.Handlers?.Invoke(commandId, errorCode);
}
