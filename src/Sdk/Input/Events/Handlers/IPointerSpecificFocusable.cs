using Vyx.Engine;

namespace VYXSDK;

/// <summary>Focus changes with the pointer whose focus changed.</summary>
public interface IPointerSpecificFocusable : IEventSystemHandler
{
    void OnFocusEnter(PointerSpecificEventData eventData);

    void OnFocusExit(PointerSpecificEventData eventData);
}
