using Vyx.Engine;

namespace VYXSDK;

/// <summary>The second function binding was matched. The call carries no record; the routing still stops once it is used.</summary>
public interface IFn2Handler : IEventSystemHandler
{
    void OnFn2Action();
}
