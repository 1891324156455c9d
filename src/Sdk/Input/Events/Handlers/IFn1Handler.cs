using Vyx.Engine;

namespace VYXSDK;

/// <summary>The first function binding was matched. The call carries no record; the routing still stops once it is used.</summary>
public interface IFn1Handler : IEventSystemHandler
{
    void OnFn1Action();
}
