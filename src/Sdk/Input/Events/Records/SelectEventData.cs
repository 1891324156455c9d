using Vyx.Engine;

namespace VYXSDK;

/// <summary>A select press or release; also the base of the click, swipe and system-button records.</summary>
public class SelectEventData(EventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public VYXInteractionSourceInfo PressType { get; set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, VYXInteractionSourceInfo pressType)
    {
        BaseInitialize(inputSource, sourceId, tag);
        PressType = pressType;
    }
}
