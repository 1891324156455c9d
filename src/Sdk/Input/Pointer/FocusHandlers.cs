using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The objects up the focused object's hierarchy that took its focus enter: the first focus handler, the first
/// pointer-specific focus handler and the first engine UI pointer-enter handler. When the focused object is
/// destroyed it gets no focus exit (it counts as none), so these get theirs directly and no widget above it
/// stays hovered.
/// </summary>
sealed class FocusHandlers
{
    SceneObject? focused, focusable, pointerSpecific, pointerEnter;

    /// <summary>Remembers the handlers that the focus enter on <paramref name="o"/> is about to reach.</summary>
    public void Entering(SceneObject o)
    {
        focused = o;
        focusable = ExecuteEvents.GetEventHandler<IFocusable>(o);
        pointerSpecific = ExecuteEvents.GetEventHandler<IPointerSpecificFocusable>(o);
        pointerEnter = ExecuteEvents.GetEventHandler<IPointerEnterHandler>(o);
    }

    /// <summary>The focused object left with its own exit: nothing is owed.</summary>
    public void Exited(SceneObject? o)
    {
        if (ReferenceEquals(o, focused)) focused = focusable = pointerSpecific = pointerEnter = null;
    }

    /// <summary>When <paramref name="old"/> was the focused object and is destroyed, sends the exits its handlers are owed.</summary>
    public void ExitOrphaned(SceneObject? old, PointerSpecificEventData specific, PointerInputEventData? pointer)
    {
        if (old is null || !ReferenceEquals(old, focused) || old) return;
        var (a, b, c) = (focusable, pointerSpecific, pointerEnter);
        focused = focusable = pointerSpecific = pointerEnter = null;
        if (a) ExecuteEvents.Execute(a, specific, VYXInputManager.OnFocusExitEventHandler);
        if (b) ExecuteEvents.Execute(b, specific, VYXInputManager.OnPointerSpecificFocusExitEventHandler);
        if (c && pointer is not null) ExecuteEvents.Execute(c, pointer, ExecuteEvents.PointerExitHandler);
    }
}
