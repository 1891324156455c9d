using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A finger on the trackpad; <c>TouchData</c> is the record's <see cref="TouchEventData.TouchVector"/>.</summary>
public interface ITouchHandler : IEventSystemHandler
{
    void OnTouchStart(TouchEventData eventData, Vector2 TouchData);

    void OnTouchStop(TouchEventData eventData, Vector2 TouchData);

    void OnTouchUpdated(TouchEventData eventData, Vector2 TouchData);
}
