using Vyx.Engine;

namespace VYXSDK;

/// <summary>The menu binding was matched. The call carries no record; the routing still stops once it is used.</summary>
public interface IMenuHandler : IEventSystemHandler
{
    void OnMenuAction();
}
