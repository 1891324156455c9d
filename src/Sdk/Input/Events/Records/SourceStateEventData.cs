using Vyx.Engine;

namespace VYXSDK;

/// <summary>A source was detected or lost.</summary>
public class SourceStateEventData(EventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
