/*
 * Adds a tap count to the select record, filled together with its source and press type.
 */
using Vyx.Engine;

namespace VYXSDK;

public class SelectClickEventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public int TapCount { get; set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, VYXInteractionSourceInfo pressType, int tapCount)
    {
        BaseInitialize(inputSource, sourceId, tag);
        // BaseInitialize takes no press type, so it is set here.
        PressType = pressType;
        TapCount = tapCount;
    }
}
