using Vyx.Engine;

namespace VYXSDK;

/// <summary>A button that fires on the release of a select press over it, or when pressed from code.</summary>
public sealed class VYXTriggerButton : Component, ISelectHandler
{
    public bool IsEnabled = true;

    public event Action? ButtonPressed;

    public void OnSelectDown(SelectEventData eventData) { }

    public void OnSelectUp(SelectEventData eventData)
    {
        if (!IsEnabled || eventData.PressType != VYXInteractionSourceInfo.Select) return;
        ButtonPressed?.Invoke();
        eventData.Use();
    }

    public void Press()
    {
        if (IsEnabled) ButtonPressed?.Invoke();
    }
}
