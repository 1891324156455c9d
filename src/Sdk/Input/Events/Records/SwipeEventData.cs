using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A trackpad swipe: its direction as a normalised offset, how far it went and how long it took.</summary>
public class SwipeEventData(EventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public Vector2 NormalizedOffset { get; set; }

    /// <summary>Seconds.</summary>
    public float SwipeTime { get; set; }

    public float SwipeAmount { get; set; }

    public Vector2 SwipeDelta => NormalizedOffset;

    public float SwipeTouchTime => SwipeTime;

    public float SwipeMovementAmount => SwipeAmount;

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, Vector2 normalizedOffset, float swipeAmout, float swipeTime)
    {
        BaseInitialize(inputSource, sourceId, tag);
        NormalizedOffset = normalizedOffset;
        SwipeAmount = swipeAmout;
        SwipeTime = swipeTime;
    }

    /// <summary>Without an offset: the offset becomes (0, 0), not the previous one.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, float swipeAmout, float swipeTime) =>
        Initialize(inputSource, sourceId, tag, Vector2.Zero, swipeAmout, swipeTime);
}
