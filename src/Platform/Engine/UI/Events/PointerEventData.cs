using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// One pointer's state as the input module sees it this frame, and the objects it has entered, pressed and
/// is dragging. Positions are window pixels, y up (or whatever the module that fills it uses, consistently).
/// </summary>
public class PointerEventData(EventSystem? eventSystem) : BaseEventData(eventSystem)
{
    public enum InputButton
    {
        Left,
        Right,
        Middle,
    }

    SceneObject? pointerPress;

    public int PointerId { get; set; } = -1;

    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Wheel notches this frame: y away from the user, x to the right.</summary>
    public Vector2 ScrollDelta { get; set; }

    public InputButton Button { get; set; }

    /// <summary>The innermost object the pointer is over (an object that handles enter, or the hit itself).</summary>
    public SceneObject? PointerEnter { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? PointerPress
    {
        get => pointerPress;
        set
        {
            if (pointerPress == value) return;
            LastPress = pointerPress;
            pointerPress = value;
        }
    }

    /// <summary>The object pressed before the current one; double clicks compare with it.</summary>
    public SceneObject? LastPress { get; private set; }

    /// <summary>The object hit at the press, whether or not it handled it.</summary>
    public SceneObject? RawPointerPress { get; set; }

    public SceneObject? PointerDrag { get; set; }

    public SceneObject? PointerClick { get; set; }

    public RaycastResult PointerCurrentRaycast { get; set; }

    public RaycastResult PointerPressRaycast { get; set; }

    /// <summary>The objects the pointer entered and has not left, innermost first.</summary>
    public List<SceneObject> Hovered { get; } = [];

    public bool EligibleForClick { get; set; }

    /// <summary>Presses in a row on one object, each within 0.3 s of the last.</summary>
    public int ClickCount { get; set; }

    /// <summary>Unscaled seconds of the last press.</summary>
    public float ClickTime { get; set; }

    /// <summary>A drag starts only past the event system's pixel threshold; a potential drag handler may turn it off.</summary>
    public bool UseDragThreshold { get; set; } = true;

    public bool Dragging { get; set; }

    public Camera? EnterEventCamera => PointerCurrentRaycast.EventCamera;

    public Camera? PressEventCamera => PointerPressRaycast.EventCamera;

    public bool IsPointerMoving() => Delta.LengthSquared() > 0;

    /// <summary>
    /// Lets go of the objects destroyed since this record named them: each reads as none already, but a reference
    /// kept to one keeps everything it reaches (its screen) in memory. Allocates nothing.
    /// </summary>
    public void ForgetDestroyed()
    {
        if (IsDead(PointerEnter)) PointerEnter = null;
        if (IsDead(pointerPress)) pointerPress = null;
        if (IsDead(LastPress)) LastPress = null;
        if (IsDead(RawPointerPress)) RawPointerPress = null;
        if (IsDead(PointerDrag)) PointerDrag = null;
        if (IsDead(PointerClick)) PointerClick = null;
        PointerCurrentRaycast = WithoutDestroyed(PointerCurrentRaycast);
        PointerPressRaycast = WithoutDestroyed(PointerPressRaycast);
        for (var i = Hovered.Count - 1; i >= 0; i--)
            if (IsDead(Hovered[i])) Hovered.RemoveAt(i);
    }

    static bool IsDead(EngineObject? o) => o is not null && o.IsDestroyed;

    static RaycastResult WithoutDestroyed(RaycastResult r)
    {
        if (IsDead(r.Object)) r.Object = null;
        if (IsDead(r.Raycaster)) r.Raycaster = null;
        return r;
    }

    public bool IsScrolling() => ScrollDelta.LengthSquared() > 0;

    public override string ToString() =>
        $"pointer {PointerId} at {Position} (delta {Delta}, press {PressPosition}) enter {PointerEnter?.Name} press {PointerPress?.Name} drag {PointerDrag?.Name} current {PointerCurrentRaycast}";
}
