using Vyx.Java;

namespace VYXSDK;

/// <summary>The hotword listener as the service calls it, on its own thread.</summary>
public sealed class VYXHotwordlistenerCallBack() : JavaProxy(VYXConstant.HOTWORD_LISTNER_PACAKGE)
{
    public void onHotwordDetected(int wordID, float confidence) => VYXVoiceAPI.HotwordCallback.onHotwordDetected.Handlers?.Invoke(wordID, confidence);
}
