using Vyx.Engine;

namespace VYXSDK;

/// <summary>The actions an SDK widget relays: focus, clicks, presses, swipes and its enabled flag. Main thread.</summary>
public abstract class VYXInteractableBase : Component
{
    public bool isEnabled = true;

    public Action? FocusEnter;
    public Action? FocusExit;
    public Action? InputClicked;
    public Action? InputDown;
    public Action? InputUp;
    public Action<bool>? OnEnableChange;
    public Action<SwipeEventData, float>? SwipeLeft;
    public Action<SwipeEventData, float>? SwipeRight;
    public Action<SwipeEventData, float>? SwipeUp;
    public Action<SwipeEventData, float>? SwipeDown;
}
