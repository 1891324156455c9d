/*
 * Fills the record's source, id and tag through BaseInitialize, leaving PressType as it was.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The Home button.</summary>
public class HomeEventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
