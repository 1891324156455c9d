/*
 * Carries a manipulation's source data and accumulated movement, both replaced by each Initialize
 * call.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

public class ManipulationEventData(EventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    /// <summary>World units moved since the manipulation started.</summary>
    public Vector3 CumulativeDelta { get; set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, Vector3 cumulativeDelta)
    {
        BaseInitialize(inputSource, sourceId, tag);
        // Stored as given, not added to the previous value.
        CumulativeDelta = cumulativeDelta;
    }
}
