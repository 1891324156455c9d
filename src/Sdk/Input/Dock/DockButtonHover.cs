using Vyx.Engine;

namespace VYXSDK;

/// <summary>Tells the dock when the pointer enters and leaves one of its buttons.</summary>
public sealed class DockButtonHover : Component, IPointerEnterHandler, IPointerExitHandler
{
    public Action? Entered, Exited;

    public void OnPointerEnter(PointerEventData eventData) => Entered?.Invoke();

    public void OnPointerExit(PointerEventData eventData) => Exited?.Invoke();
}
