/*
 * Lets a scene attach its own reactions to a button, by passing each headset focus or select
 * callback straight to one event and dropping the select event data.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Forwards focus and select down/up on its object to scene events.</summary>
public sealed class VYXButton : Component, IFocusable, ISelectHandler
{
    /// <summary>
    /// The four events are invoked without a null check, so none may be set to null.
    /// </summary>
    public SceneEvent OnHover = new();
    public SceneEvent OnHoverExit = new();
    public SceneEvent OnButtonDown = new();
    public SceneEvent OnButtonUp = new();

    public void OnFocusEnter() => OnHover.Invoke();

    public void OnFocusExit() => OnHoverExit.Invoke();

    public void OnSelectDown(SelectEventData eventData) => OnButtonDown.Invoke();

    public void OnSelectUp(SelectEventData eventData) => OnButtonUp.Invoke();
}
