/*
 * Carries a trackpad touch's source and position, with an overload for callers that have no
 * position.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A touch on the trackpad; <see cref="TouchVector"/> is the touch position.</summary>
public class TouchEventData(EventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public Vector2 TouchVector { get; set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, Vector2 touchVector)
    {
        BaseInitialize(inputSource, sourceId, tag);
        TouchVector = touchVector;
    }

    /// <summary>
    /// Passes (0, 0), so a reused record does not keep the touch position of an earlier event.
    /// </summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => Initialize(inputSource, sourceId, tag, Vector2.Zero);
}
