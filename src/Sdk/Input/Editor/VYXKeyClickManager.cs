using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Follows presses of the space key in unscaled time (clicks, double clicks, a long press after
/// <see cref="longPressDelay"/> s) for subclasses to hear; its own notifications do nothing.
/// </summary>
public class VYXKeyClickManager : Component
{
    public float longPressDelay = 0.35f;

    /// <summary>Two clicks closer than this, seconds, are a double click.</summary>
    const float DoubleClickWindow = 0.25f;

    int clickCount;
    float pressTime, timeSincePress;
    bool pressed, longPressed;

    protected override void OnUpdate()
    {
        var now = Clock.UnscaledTime;
        if (Input.GetKeyDown(Key.Space))
        {
            pressed = true;
            longPressed = false;
            timeSincePress = now - pressTime;
            pressTime = now;
            OnButtonDown();
            if (clickCount > 0 && timeSincePress < DoubleClickWindow) OnDoubleClickCancel();
        }
        if (pressed && !longPressed && now - pressTime >= longPressDelay)
        {
            longPressed = true;
            clickCount = 0;
            OnLongPressDown();
        }
        if (pressed && longPressed) OnLongPress();
        if (!Input.GetKeyUp(Key.Space) || !pressed) return;
        pressed = false;
        OnButtonUp();
        if (longPressed)
        {
            OnLongPressUp();
            return;
        }
        clickCount++;
        if (clickCount >= 2 && timeSincePress < DoubleClickWindow)
        {
            clickCount = 0;
            OnDoubleClick();
        }
        else OnSingleClick();
    }

    protected virtual void OnButtonDown() { }

    protected virtual void OnButtonUp() { }

    protected virtual void OnSingleClick() { }

    protected virtual void OnDoubleClick() { }

    protected virtual void OnDoubleClickCancel() { }

    protected virtual void OnLongPressDown() { }

    protected virtual void OnLongPress() { }

    protected virtual void OnLongPressUp() { }

    public virtual void ClickCancel() => clickCount = 0;
}
