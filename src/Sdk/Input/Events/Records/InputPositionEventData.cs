/*
 * Extends the select record with a 2D position, set in the same call as the press type.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A press with a 2D position.</summary>
public class InputPositionEventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public Vector2 Position { get; set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, VYXInteractionSourceInfo pressType, Vector2 position)
    {
        // Resolves to the inherited four-argument overload, which also stores the press type.
        Initialize(inputSource, sourceId, tag, pressType);
        Position = position;
    }
}
