using Vyx.Engine;

namespace VYXSDK;

/// <summary>The back binding was matched. The call carries no record; the routing still stops once it is used.</summary>
public interface IBackHandler : IEventSystemHandler
{
    void OnBackAction();
}
