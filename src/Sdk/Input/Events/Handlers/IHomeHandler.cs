using Vyx.Engine;

namespace VYXSDK;

/// <summary>The home binding was matched. The call carries no record; the routing still stops once it is used.</summary>
public interface IHomeHandler : IEventSystemHandler
{
    void OnHomeAction();
}
