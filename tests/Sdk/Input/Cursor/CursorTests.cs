/*
 * Puts cubes in front of a PointerRun's head, turns the head or raises source events, and reads
 * the cursor that the pointer manager owns. Placement tests compare the cursor with the manager's
 * current ray and focus details, which must be fetched again after each turn. State tests follow
 * CursorState first and the animator later, because the look trails the state by some frames. The
 * rest cover cursor modifiers, the dwell ring, the pointer event handed to the engine's UI and the
 * way the cursor is drawn over slanted faces.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Sdk.Tests.Input.Pointer;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Cursor;

/// <summary>The scene's cursor: where it sits, which way it faces and which state and look it shows.</summary>
public sealed class CursorTests
{
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    static VYXCursor Cursor(PointerRun p) => p.Manager.GetCursor()!;

    /// <summary>
    /// The cursor faces along its local +Z axis, so turning that axis by its rotation gives a
    /// direction that can be compared with the reversed ray.
    /// </summary>
    static Vector3 Facing(VYXCursor c) => Vector3.Transform(Vector3.UnitZ, c.Rotation);

    [Fact]
    public void With_nothing_hit_the_cursor_floats_two_metres_along_the_ray_facing_back_and_follows_the_head_in_the_frame()
    {
        using var p = new PointerRun();
        var cursor = Cursor(p);
        var ray = p.Manager.Rays[0];
        Near(ray.Origin + ray.Direction * 2, cursor.Position);
        Near(-ray.Direction, Facing(cursor));

        p.Turn(30, 10);
        // The ray is read again because the turn changed it; the cursor must already sit on the
        // new one without a further frame here.
        ray = p.Manager.Rays[0];
        Near(ray.Origin + ray.Direction * 2, cursor.Position);
        Near(-ray.Direction, Facing(cursor));
    }

    [Fact]
    public void On_a_surface_the_cursor_lies_on_the_hit_facing_the_pointer_or_halfway_to_a_slanted_normal()
    {
        SceneObject cube = null!;
        using var p = new PointerRun(_ => cube = PointerRun.Cube("A", 3));
        var cursor = Cursor(p);
        var details = p.Manager.GetFocusDetails()!;
        Near(details.Point, cursor.Position);
        Near(-p.Manager.Rays[0].Direction, Facing(cursor));

        cube.Transform.Rotation = Maths.Euler(0, 60, 0);
        p.T.Frame(2);
        var normal = p.Manager.GetFocusDetails()!.Normal;
        var back = -p.Manager.Rays[0].Direction;
        // Being half the full angle from both the normal and the reversed ray leaves only the
        // direction midway between them. With a normal 30 degrees off the ray, both angles must be
        // 15; one check alone would also accept a cursor tilted out of their plane.
        var facing = Facing(cursor);
        Assert.Equal(Maths.Angle(normal, back) / 2, Maths.Angle(facing, back), 1);
        Assert.Equal(Maths.Angle(normal, back) / 2, Maths.Angle(facing, normal), 1);
    }

    [Fact]
    public void A_press_over_an_object_with_a_detected_source_runs_hover_select_release_hover_and_the_look_follows()
    {
        using var p = new PointerRun(_ => PointerRun.Cube("A", 3));
        var input = VYXInputManager.Instance!;
        var cursor = (VYXAnimatedCursor)Cursor(p);
        var states = new List<CursorStateEnum>();
        // Detecting the source makes the hover InteractHover rather than ObserveHover. The same
        // id, 1001, is used for the press and the release so that they belong to the detected
        // source.
        input.RaiseSourceDetected(null, 1001);
        p.T.Frame();
        states.Add(cursor.CursorState);
        input.RaiseSourceDown(null, 1001, VYXInteractionSourceInfo.Select);
        p.T.Frame();
        states.Add(cursor.CursorState);
        input.RaiseSourceUp(null, 1001, VYXInteractionSourceInfo.Select);
        p.T.Frame();
        states.Add(cursor.CursorState);
        // Release lasts a single frame: with no new event, the next frame returns to
        // InteractHover.
        p.T.Frame();
        states.Add(cursor.CursorState);
        Assert.Equal([CursorStateEnum.InteractHover, CursorStateEnum.Select, CursorStateEnum.Release, CursorStateEnum.InteractHover], states);

        // The look follows by the next frame.
        input.RaiseSourceDown(null, 1001, VYXInteractionSourceInfo.Select);
        p.T.Frame(6);
        Assert.Equal("Select", cursor.CursorAnimator!.CurrentStateName);
        Assert.True(Find(cursor, "PressDot").ActiveSelf);
        input.RaiseSourceUp(null, 1001, VYXInteractionSourceInfo.Select);
        // Six frames let the one-frame Release pass and the animator catch up. InteractHover has
        // no animator state of its own in this check: the animator is expected in "ObserveHover".
        p.T.Frame(6);
        Assert.Equal("ObserveHover", cursor.CursorAnimator!.CurrentStateName);
        Assert.True(Find(cursor, "HoverRing").ActiveSelf);
        Assert.False(Find(cursor, "PressDot").ActiveSelf);
    }

    [Fact]
    public void Without_a_counted_source_it_observes_and_while_input_is_off_it_stays_contextual()
    {
        // The cube stands 30 degrees to the side, so the ray misses it at first and the state is
        // Observe. Turning the head by the same 30 degrees brings it under the ray.
        using var p = new PointerRun(_ => PointerRun.Cube("A", 3, yaw: 30));
        var cursor = (VYXAnimatedCursor)Cursor(p);
        Assert.Equal(CursorStateEnum.Observe, cursor.CursorState);
        Assert.Equal("Observe", cursor.CursorAnimator!.CurrentStateName);
        p.Turn(30);
        Assert.Equal(CursorStateEnum.ObserveHover, cursor.CursorState);

        var input = VYXInputManager.Instance!;
        input.PushInputDisable();
        p.T.Frame(3);
        Assert.Equal(CursorStateEnum.Contextual, cursor.CursorState);
        // The state is Contextual after three frames, but the "Disabled" picture is checked only
        // after three more, as the look follows the state.
        p.T.Frame(3);
        Assert.True(Find(cursor, "Disabled").ActiveSelf);
        input.PopInputDisable();
        // Popping the disable resets the state to None at once. The real state, ObserveHover, is
        // worked out again in the frames that follow.
        Assert.Equal(CursorStateEnum.None, cursor.CursorState);
        p.T.Frame(6);
        Assert.Equal(CursorStateEnum.ObserveHover, cursor.CursorState);
        Assert.False(Find(cursor, "Disabled").ActiveSelf);
    }

    [Fact]
    public void An_objects_cursor_modifier_places_the_cursor_and_its_parameters_make_it_contextual()
    {
        SceneObject cube = null!;
        VYXCursorModifier modifier = null!;
        using var p = new PointerRun(_ =>
        {
            cube = PointerRun.Cube("A", 3);
            modifier = cube.AddComponent<VYXCursorModifier>();
            modifier.CursorOffset = new Vector3(0, 0.5f, 0);
        });
        var cursor = Cursor(p);
        // A modifier without parameters leaves the state at None, even though the cursor is over
        // an object.
        Assert.Equal(CursorStateEnum.None, cursor.CursorState);
        Near(p.Manager.GetFocusDetails()!.Point + new Vector3(0, 0.5f, 0), cursor.Position);
        // With SnapToCenter the offset is counted from the object's position instead of the hit
        // point, so the expected place no longer depends on where the ray lands.
        modifier.SnapToCenter = true;
        p.T.Frame();
        Near(cube.Transform.Position + new Vector3(0, 0.5f, 0), cursor.Position);

        var other = PointerRun.Cube("B", 3, yaw: 30);
        var withParameters = other.AddComponent<VYXCursorModifier>();
        // Having parameters is what makes the state Contextual. The trigger's name picks the
        // animator state, so "Select" shows here without any press.
        withParameters.CursorParameters = [new VYXSDK.AnimatorParameter("Select", AnimatorParameterType.Trigger)];
        p.Turn(30);
        p.T.Frame(2);
        Assert.Equal(CursorStateEnum.Contextual, cursor.CursorState);
        Assert.Equal("Select", ((VYXAnimatedCursor)cursor).CursorAnimator!.CurrentStateName);
    }

    [Fact]
    public void The_cursor_carries_the_dwell_ring_where_the_gaze_source_looks_and_takes_no_raycasts()
    {
        using var p = new PointerRun();
        var cursor = Cursor(p);
        // The ring is reached by child index, so adding or reordering children in the cursor's
        // template before the seventh one breaks this line.
        var ring = cursor.Transform.GetChild(0).GetChild(0).GetChild(6);
        Assert.NotNull(ring.SceneObject.GetComponent<Canvas>());
        var fill = ring.Find(CursorTemplate.RingImageName)!.SceneObject.GetComponent<Image>()!;
        Assert.Equal(Image.ImageType.Filled, fill.Type);
        Assert.Equal(0, fill.FillAmount);
        // Inactive children are searched too, since a graphic that is hidden now may be shown in
        // another state. A cursor that took raycasts or had a collider could be hit by the very
        // ray that places it.
        Assert.All(cursor.SceneObject.GetComponentsInChildren<Graphic>(true), g => Assert.False(g.RaycastTarget));
        Assert.Empty(cursor.SceneObject.GetComponentsInChildren<Collider>(true));
    }

    [Fact]
    public void The_engine_ui_pointer_event_follows_the_cursor_and_during_a_drag_rides_the_ray_at_the_starting_distance()
    {
        SceneObject cube = null!;
        using var p = new PointerRun(_ => cube = PointerRun.Cube("A", 3));
        var cursor = Cursor(p);
        var ev = p.Manager.GetPointerEventData()!;
        // The event's position is the X and Y of the cursor's world position, not a pixel position
        // on the screen.
        Assert.Equal(new Vector2(cursor.Position.X, cursor.Position.Y), ev.Position);
        Assert.Same(cube, ev.SelectedObject);

        // Measured before the drag begins, because this is the distance the event must keep once
        // the head turns.
        var start = Vector3.Distance(p.Manager.GetPointerSourceTansform()!.Position, cursor.Position);
        ev.PointerDrag = cube;
        ev.Dragging = true;
        // The result is dropped on purpose: the call lets the manager meet the drag while the
        // cursor is still at its starting distance. Without it the first call under the drag would
        // come after the turn.
        p.Manager.GetPointerEventData();
        p.Turn(0, -20);
        ev = p.Manager.GetPointerEventData()!;
        var head = p.Manager.GetPointerSourceTansform()!;
        var onRay = head.Position + head.Forward * start;
        Assert.Equal(onRay.X, ev.Position.X, 3);
        Assert.Equal(onRay.Y, ev.Position.Y, 3);
        // Proves that the drag path was really taken: if the event still followed the cursor, the
        // two heights would agree.
        Assert.NotEqual(cursor.Position.Y, ev.Position.Y, 2);

        ev.Dragging = false;
        ev = p.Manager.GetPointerEventData()!;
        Assert.Equal(new Vector2(cursor.Position.X, cursor.Position.Y), ev.Position);
    }

    [Fact]
    public void On_a_slanted_surface_the_cursor_is_drawn_over_it_rather_than_half_sunk_into_it()
    {
        // Turned halfway between the normal and the ray, half of the cursor lies behind a slanted face: it must be
        // drawn without the depth test, or that half is hidden by the very surface it points at.
        using var p = new PointerRun(_ => PointerRun.Cube("A", 3).Transform.Rotation = Maths.Euler(0, 60, 0));
        var device = new HeadlessDevice();
        // The device must be attached before the frames run, as it can only record draws made
        // after that.
        Graphics.Attach(p.T.Run, device);
        p.T.Frame(2);
        var cursor = Cursor(p);
        Assert.NotNull(p.Focused);
        // Draws carry a material but no scene object, so the cursor's share of them is picked out
        // by the materials its images render with.
        var looks = cursor.SceneObject.GetComponentsInChildren<Image>(true).Select(static i => i.MaterialForRendering).ToHashSet();
        var drawn = device.Draws.Where(d => looks.Contains(d.Material)).ToList();
        // Without this check the next one would pass on an empty list. The focus check above
        // serves the same end: the ray must really lie on the slanted face.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, d => Assert.False(d.Material.Shader.DepthTest, $"the cursor's {d.Material.Name} is drawn behind what it lies on"));
    }

    static SceneObject Find(VYXCursor cursor, string name) => cursor.Transform.Find("Visual/Canvas/" + name)!.SceneObject;
}
