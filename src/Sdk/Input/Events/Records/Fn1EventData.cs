/*
 * Passes source, id and tag to the inherited BaseInitialize, taking no press type.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The Fn1 button.</summary>
public class Fn1EventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
