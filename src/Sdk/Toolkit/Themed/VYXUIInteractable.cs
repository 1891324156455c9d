using Vyx.Engine;

namespace VYXSDK;

/// <summary>The root of the themed widgets: whether they react, listen globally, are selected and focused.</summary>
public class VYXUIInteractable : Component
{
    public bool interactable = true;
    public bool global;
    public bool isSelected;
    [RunState] public bool isFocused;

    public virtual void OnSelectClicked(SelectClickEventData eventData) { }

    public bool GetIsFocused() => isFocused;
}
