/*
 * Reports a swipe in two ways: four direction calls with a float amount, and started, updated,
 * completed and canceled calls for its progress, of which only the update adds a Vector2 to the
 * record.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Trackpad swipes. <c>value</c> is the record's <see cref="SwipeEventData.SwipeAmount"/>;
/// <c>swipeData</c> its <see cref="SwipeEventData.NormalizedOffset"/>.</summary>
public interface ISwipeHandler : IEventSystemHandler
{
    void OnSwipeLeft(SwipeEventData eventData, float value);

    void OnSwipeRight(SwipeEventData eventData, float value);

    void OnSwipeUp(SwipeEventData eventData, float value);

    void OnSwipeDown(SwipeEventData eventData, float value);

    void OnSwipeStarted(SwipeEventData eventData);

    void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData);

    void OnSwipeCompleted(SwipeEventData eventData);

    void OnSwipeCanceled(SwipeEventData eventData);
}
