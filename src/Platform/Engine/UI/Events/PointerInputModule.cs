/*
 * Process picks touches or the mouse, then runs keyboard navigation. For each pointer it updates a
 * record with position, delta and the first raycast hit, then sends enter and exit, press or
 * release, and drag; the raycast has to be stored first because the later steps read their target
 * from it. The records stay in a dictionary between frames, since press and drag state must
 * outlast the frame that began it. ActivateModule and UpdateModule store the mouse position that
 * ShouldActivateModule compares with.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// The standard module: the engine's mouse (three buttons and the wheel) or, while fingers are down, its
/// touches, turned into enter, exit, press, release, click, drag, drop and scroll events on what the
/// raycasters hit; the arrow keys, Return and Escape move, submit and cancel on the selection.
/// Positions are window pixels, y up, as <see cref="Input"/> reports them.
/// </summary>
public partial class PointerInputModule : BaseInputModule
{
    /// <summary>
    /// Keys of the mouse records. Touches use their FingerId as key in the same dictionary, so the
    /// two sets of ids must not overlap.
    /// </summary>
    public const int MouseLeftId = -1, MouseRightId = -2, MouseMiddleId = -3;

    /// <summary>Presses closer together than this, in unscaled seconds, on one object count as a double click.</summary>
    public const float DoubleClickTime = 0.3f;

    readonly Dictionary<int, PointerEventData> pointers = [];
    readonly List<int> ended = [];
    Vector2 lastMouse;
    bool mouseSeen;

    public override bool ShouldActivateModule()
    {
        if (!base.ShouldActivateModule()) return false;
        // Mouse movement counts only once ActivateModule has stored a first position; until then
        // it takes a button, the wheel or a touch.
        return Input.TouchCount > 0 || Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1) || Input.GetMouseButtonDown(2)
            || (mouseSeen && Input.MousePosition != lastMouse) || Input.MouseScrollDelta != Vector2.Zero;
    }

    public override void ActivateModule()
    {
        lastMouse = Input.MousePosition;
        mouseSeen = true;
    }

    public override void DeactivateModule()
    {
        foreach (var p in pointers.Values)
        {
            // A null target makes the pointer leave whatever it has entered, so no object stays
            // hovered once the records are gone.
            HandlePointerExitAndEnter(p, null);
            p.PointerPress = null;
            p.PointerDrag = null;
            p.Dragging = false;
            p.EligibleForClick = false;
        }
        pointers.Clear();
    }

    public override void UpdateModule()
    {
        if (!mouseSeen) return;
        lastMouse = Input.MousePosition;
    }

    public override bool IsPointerOverObject(int pointerId)
    {
        // The second test on PointerEnter rules out an object destroyed since the pointer entered
        // it.
        if (pointerId == -1 || pointerId == MouseLeftId)
            return pointers.TryGetValue(MouseLeftId, out var m) && m.PointerEnter is not null && m.PointerEnter;
        return pointers.TryGetValue(pointerId, out var p) && p.PointerEnter is not null && p.PointerEnter;
    }

    /// <summary>The record of one pointer, made on first use.</summary>
    protected PointerEventData GetPointerData(int id, out bool created)
    {
        created = !pointers.TryGetValue(id, out var data);
        if (created)
        {
            // A new record has position zero, so callers use the created flag to avoid reading the
            // first position as a movement.
            data = new PointerEventData(EventSystem) { PointerId = id };
            pointers[id] = data;
        }
        return data!;
    }

    public override void Process()
    {
        // Without focus no record is updated, so press and drag state waits unchanged until focus
        // returns.
        if (!EngineRun.Current.Focused) return;
        if (Input.TouchCount > 0) ProcessTouches();
        else ProcessMouse();
        if (EventSystem.SendNavigationEvents) ProcessNavigation();
    }

    void ProcessMouse()
    {
        var left = GetPointerData(MouseLeftId, out var created);
        left.Reset();
        var position = Input.MousePosition;
        // Taken before Position is overwritten. From (100, 50) to (104, 47) the delta is (4, -3);
        // a new record would otherwise report the whole distance from the corner.
        left.Delta = created ? Vector2.Zero : position - left.Position;
        left.Position = position;
        left.ScrollDelta = Input.MouseScrollDelta;
        left.Button = PointerEventData.InputButton.Left;
        EventSystem.RaycastAll(left, RaycastCache);
        left.PointerCurrentRaycast = FindFirstRaycast(RaycastCache);
        // Emptied before any handler is called, as the hit that counts is already copied into the
        // record.
        RaycastCache.Clear();

        // A locked cursor hovers nothing, so the pointer leaves what it had entered.
        HandlePointerExitAndEnter(left, Cursor.LockState == CursorLockMode.Locked ? null : left.PointerCurrentRaycast.Object);
        ProcessPress(left, Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0));
        ProcessDrag(left);
        for (var b = 1; b <= 2; b++)
        {
            // Each button has its own record, so the right and middle buttons can press and drag
            // independently of the left; they reuse its raycast instead of casting again.
            var other = GetPointerData(b == 1 ? MouseRightId : MouseMiddleId, out _);
            other.Reset();
            other.Position = left.Position;
            other.Delta = left.Delta;
            other.ScrollDelta = Vector2.Zero;
            other.Button = b == 1 ? PointerEventData.InputButton.Right : PointerEventData.InputButton.Middle;
            other.PointerCurrentRaycast = left.PointerCurrentRaycast;
            ProcessPress(other, Input.GetMouseButtonDown(b), Input.GetMouseButtonUp(b));
            ProcessDrag(other);
        }
        if (left.IsScrolling())
        {
            var over = left.PointerCurrentRaycast.Object;
            // The scroll goes to the nearest object upward that handles it, so a wheel turn over a
            // child reaches its scrolling parent.
            var handler = ExecuteEvents.GetEventHandler<IScrollHandler>(over);
            ExecuteEvents.ExecuteHierarchy(handler ?? over, left, ExecuteEvents.ScrollHandler);
        }
    }

    void ProcessTouches()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            var data = GetPointerData(t.FingerId, out var created);
            data.Reset();
            data.Button = PointerEventData.InputButton.Left;
            // A touch that has just begun has no earlier position of its own, so its delta is zero
            // even if a record with its id exists.
            data.Delta = created || t.Phase == TouchPhase.Began ? Vector2.Zero : t.Position - data.Position;
            data.Position = t.Position;
            data.ScrollDelta = Vector2.Zero;
            EventSystem.RaycastAll(data, RaycastCache);
            data.PointerCurrentRaycast = FindFirstRaycast(RaycastCache);
            RaycastCache.Clear();
            var pressed = t.Phase == TouchPhase.Began;
            var released = t.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            // Enter is sent before the press, so a down handler finds the object already entered;
            // a mouse would have hovered it earlier.
            if (pressed) HandlePointerExitAndEnter(data, data.PointerCurrentRaycast.Object);
            ProcessPress(data, pressed, released);
            if (released)
            {
                // A lifted finger hovers nothing, so exits follow the up and click events that
                // ProcessPress sent.
                HandlePointerExitAndEnter(data, null);
                ended.Add(t.FingerId);
            }
            else
            {
                HandlePointerExitAndEnter(data, data.PointerCurrentRaycast.Object);
                ProcessDrag(data);
            }
        }
        // The next touch with this id then starts from a fresh record, with no press or hover left
        // over.
        foreach (var id in ended) pointers.Remove(id);
        ended.Clear();
    }

    void ProcessNavigation()
    {
        // Held in a local, so submit and cancel below go to the object selected at the start even
        // if a move handler changes the selection.
        var selected = EventSystem.CurrentSelected;
        if (selected is null) return;
        float x = 0, y = 0;
        // Key-down tests give one move per press, without repeat. Opposite keys cancel out: left
        // and right together leave x at 0, and no move is sent unless y is set.
        if (Input.GetKeyDown(Key.LeftArrow)) x -= 1;
        if (Input.GetKeyDown(Key.RightArrow)) x += 1;
        if (Input.GetKeyDown(Key.UpArrow)) y += 1;
        if (Input.GetKeyDown(Key.DownArrow)) y -= 1;
        if (x != 0 || y != 0)
        {
            var move = GetAxisEventData(x, y, 0.6f);
            if (move.MoveDir != MoveDirection.None) ExecuteEvents.Execute(selected, move, ExecuteEvents.MoveHandler);
        }
        if (Input.GetKeyDown(Key.Return)) ExecuteEvents.Execute(selected, GetBaseEventData(), ExecuteEvents.SubmitHandler);
        if (Input.GetKeyDown(Key.Escape)) ExecuteEvents.Execute(selected, GetBaseEventData(), ExecuteEvents.CancelHandler);
    }
}
