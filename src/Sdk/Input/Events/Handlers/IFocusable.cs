using Vyx.Engine;

namespace VYXSDK;

/// <summary>The pointer's focus entered or left this object (or a child without a handler of its own).</summary>
public interface IFocusable : IEventSystemHandler
{
    void OnFocusEnter();

    void OnFocusExit();
}
