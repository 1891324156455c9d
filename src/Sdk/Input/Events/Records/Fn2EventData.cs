/*
 * Fills the record through the inherited BaseInitialize, with no press type among its arguments.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The Fn2 button.</summary>
public class Fn2EventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
