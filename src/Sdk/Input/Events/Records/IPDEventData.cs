using Vyx.Engine;

namespace VYXSDK;

/// <summary>The binding that opens the eye-distance calibration.</summary>
public class IPDEventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
