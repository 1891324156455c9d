using Vyx.Engine;

namespace VYXSDK;

/// <summary>The recenter button. Made with the others; no event raises it, and no handler interface exists for it.</summary>
public class RecenterEventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
