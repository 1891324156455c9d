using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>Keeps a press on a button inside a field from reaching the field below it as a press or a click.</summary>
public sealed class ButtonPressSink : Component, IPointerDownHandler, IPointerClickHandler
{
    public void OnPointerDown(PointerEventData eventData) { }

    public void OnPointerClick(PointerEventData eventData) { }
}
