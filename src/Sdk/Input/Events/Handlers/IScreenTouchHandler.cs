using Vyx.Engine;

namespace VYXSDK;

/// <summary>A screen touch (or a gamepad's select) while the head points, sent by the gaze and gamepad sources.</summary>
public interface IScreenTouchHandler : IEventSystemHandler
{
    void OnScreenTouchBegan();

    void OnScreenTouchEnded();

    void OnScreenTouchClick();
}
