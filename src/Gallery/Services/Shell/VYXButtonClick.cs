using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Forwards focus and select clicks on its object to scene events.</summary>
public sealed class VYXButtonClick : Component, IFocusable, ISelectClickHandler
{
    public SceneEvent OnHover = new();
    public SceneEvent OnHoverExit = new();
    public SceneEvent OnClicked = new();

    public void OnFocusEnter() => OnHover.Invoke();

    public void OnFocusExit() => OnHoverExit.Invoke();

    public void OnSelectClicked(SelectClickEventData eventData) => OnClicked.Invoke();
}
