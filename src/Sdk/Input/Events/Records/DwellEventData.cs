using Vyx.Engine;

namespace VYXSDK;

/// <summary>A dwell on an object. The dwell handler calls carry no record; this one is offered to applications.</summary>
public class DwellEventData(EventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public VYXInteractionSourceInfo PressType { get; set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, VYXInteractionSourceInfo pressType)
    {
        BaseInitialize(inputSource, sourceId, tag);
        PressType = pressType;
    }
}
