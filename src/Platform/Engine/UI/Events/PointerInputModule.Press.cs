/*
 * Carries the press, click and drag state of one PointerEventData from frame to frame. On a press,
 * ProcessPress records which objects took the press, the click and the drag; ProcessDrag reads
 * them to begin and continue a drag; Release reads them to send up, click, drop and end drag, and
 * clears them. ProcessPress must run before ProcessDrag in a frame, because a press zeroes the
 * delta that ProcessDrag tests.
 */
namespace Vyx.Engine;

// Press, release, click and drag of one pointer: the part every pointer-driven module shares.
public partial class PointerInputModule
{
    /// <summary>Sends the press or release of this frame; the pointer's current raycast must be set.</summary>
    protected void ProcessPress(PointerEventData data, bool pressed, bool released)
    {
        var over = data.PointerCurrentRaycast.Object;
        if (pressed)
        {
            data.EligibleForClick = true;
            data.Delta = System.Numerics.Vector2.Zero;
            data.Dragging = false;
            data.UseDragThreshold = true;
            data.PressPosition = data.Position;
            data.PointerPressRaycast = data.PointerCurrentRaycast;
            // Runs before the down event, so that a selection made by a down handler is not
            // cleared again.
            DeselectIfSelectionChanged(over, data);
            var newPressed = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.PointerDownHandler);
            var newClick = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
            newPressed ??= newClick;
            var time = Clock.UnscaledTime;
            // Must come before PointerPress is assigned, because its setter overwrites LastPress
            // with the old value, null after a release. The release left the last pressed object
            // in LastPress, so presses on it at 10.0 and 10.2 s count 2, and one at 10.6 s starts
            // again at 1.
            if (newPressed is not null && newPressed == data.LastPress && time - data.ClickTime < DoubleClickTime) data.ClickCount++;
            else data.ClickCount = 1;
            data.PointerPress = newPressed;
            data.RawPointerPress = over;
            data.PointerClick = newClick;
            data.ClickTime = time;
            data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
            if (data.PointerDrag is not null) ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.InitializePotentialDrag);
        }
        // Tested after the press, so a press and release in the same frame still make a full
        // click.
        if (released) Release(data, over);
    }

    void Release(PointerEventData data, SceneObject? over)
    {
        ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        // The click handler under the pointer must be the one found at the press, and no drag may
        // have taken the press away.
        if (data.PointerClick is not null && data.PointerClick == clickHandler && data.EligibleForClick)
            ExecuteEvents.Execute(data.PointerClick, data, ExecuteEvents.PointerClickHandler);
        // Drop goes out before end drag, while PointerDrag still names the dragged object for the
        // drop handler.
        if (data.PointerDrag is not null && data.Dragging) ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.DropHandler);
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerClick = null;
        if (data.PointerDrag is not null && data.Dragging) ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.EndDragHandler);
        data.Dragging = false;
        data.PointerDrag = null;
        if (over != data.PointerEnter)
        {
            HandlePointerExitAndEnter(data, null);
            HandlePointerExitAndEnter(data, over);
        }
    }

    /// <summary>Begins a drag past the threshold, then sends drag while the pointer moves.</summary>
    protected void ProcessDrag(PointerEventData data)
    {
        if (!data.IsPointerMoving() || data.PointerDrag is null || !data.PointerDrag) return;
        if (!data.Dragging && ShouldStartDrag(data))
        {
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.BeginDragHandler);
            data.Dragging = true;
        }
        if (!data.Dragging) return;
        if (data.PointerPress != data.PointerDrag)
        {
            // A drag that another object handles takes the press away from the pressed object.
            ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
            data.EligibleForClick = false;
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.DragHandler);
    }

    bool ShouldStartDrag(PointerEventData data)
    {
        if (!data.UseDragThreshold) return true;
        var t = EventSystem.PixelDragThreshold;
        // Compares squares to save a root: with a threshold of 10, a move of (6, 8) gives 100 >=
        // 100 and starts the drag.
        return (data.PressPosition - data.Position).LengthSquared() >= t * t;
    }

    /// <summary>A press on something that is not the selection (or inside it) clears the selection.</summary>
    protected void DeselectIfSelectionChanged(SceneObject? over, BaseEventData data)
    {
        // A press on a child of the selection finds the selection on the way up and keeps it; a
        // press on nothing gives null and clears it.
        var handler = ExecuteEvents.GetEventHandler<IUISelectHandler>(over);
        if (handler != EventSystem.CurrentSelected) EventSystem.SetSelectedObject(null, data);
    }
}
