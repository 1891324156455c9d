using Vyx.Engine;

namespace VYXSDK;

/// <summary>The voice binding was matched. The call carries no record; the routing still stops once it is used.</summary>
public interface IVoiceHandler : IEventSystemHandler
{
    void OnVoiceAction();
}
