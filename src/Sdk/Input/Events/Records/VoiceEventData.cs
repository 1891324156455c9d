/*
 * Fills the record's source, id and tag through BaseInitialize, without touching PressType.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The Voice button.</summary>
public class VoiceEventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
