using Vyx.Engine;

namespace VYXSDK;

/// <summary>The back button. Its press type is never set and stays <see cref="VYXInteractionSourceInfo.None"/>.</summary>
public class BackEventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
