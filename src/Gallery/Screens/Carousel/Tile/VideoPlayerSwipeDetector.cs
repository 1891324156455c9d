using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// Over a paused video: a swipe steps the carousel, the opposite way to a swipe on the view itself (a left swipe
/// shows the previous item). Active only while the video does not play; one step per swipe, re-armed 0.5 s after.
/// </summary>
public sealed class VideoPlayerSwipeDetector : Component, ISwipeHandler
{
    public float m_swipeDelta = 0.18f;

    [RunState] public int swipeCount;
    [RunState] public bool swipeDetected;

    public void OnSwipeLeft(SwipeEventData eventData, float value)
    {
        if (eventData.SwipeAmount < -m_swipeDelta && !swipeDetected) Accept("Left Swipe In Preview Mode", true);
        Invoke(nameof(ResetSwipe), 0.5f);
    }

    public void OnSwipeRight(SwipeEventData eventData, float value)
    {
        Log.Info("RIGHT SWIPE");
        if (eventData.SwipeAmount > m_swipeDelta && !swipeDetected) Accept("Right Swipe In Preview Mode", false);
        Invoke(nameof(ResetSwipe), 0.5f);
    }

    void Accept(string line, bool left)
    {
        Log.Warning(line);
        swipeDetected = true;
        if (swipeCount++ == 0) CarouselGallery.Running?.Step(left);
    }

    public void ResetSwipe()
    {
        swipeCount = 0;
        swipeDetected = false;
    }

    public void OnSwipeUp(SwipeEventData eventData, float value) { }

    public void OnSwipeDown(SwipeEventData eventData, float value) { }

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }
}
