/*
 * Fills the record's source, id and tag through BaseInitialize; PressType keeps its earlier value.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The Menu button.</summary>
public class MenuEventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
