/*
 * Checks the order and number of focus events as the head's ray moves between cubes. PointerRun
 * builds the scene and settles it, Turn moves the head and runs one frame, and the FocusProbe on
 * each cube writes to a shared journal that the tests compare in full. The journal keeps growing,
 * so a test clears it before the step whose events it wants to see alone.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Pointer;

/// <summary>Focus follows the head's ray: exit before enter, in the frame the head turns.</summary>
public sealed class FocusTests
{
    [Fact]
    public void Crossing_two_objects_gives_the_specific_change_then_exit_then_enter_in_the_frame_the_head_turns()
    {
        using var p = new PointerRun(_ =>
        {
            PointerRun.Cube("A", 3);
            // A unit cube 3 ahead has its face at 2.5 and spans about 11 degrees to each side, so
            // cubes 30 degrees apart leave a gap and one turn moves the ray cleanly from A to B.
            PointerRun.Cube("B", 3, yaw: 30);
        });
        Assert.Equal("A", p.Focused?.Name);
        var seen = new List<string>();
        p.Manager.PointerSpecificFocusChanged += (_, o, n) => seen.Add($"{o?.Name}>{n?.Name}");
        p.Manager.FocusExited += o => seen.Add("exited " + o.Name);
        p.Manager.FocusEntered += o => seen.Add("entered " + o.Name);
        PointerRun.Journal.Clear();

        p.Turn(30);
        Assert.Equal("B", p.Focused?.Name);
        Assert.Equal(["specific-exit:A", "specific-enter:B", "exit:A", "ui-exit:A", "enter:B", "ui-enter:B"], PointerRun.Journal);
        Assert.Equal(["A>B", "exited A", "entered B"], seen);

        PointerRun.Journal.Clear();
        // The head is now at 60 degrees, where nothing stands, so B exits with no enter to follow.
        // The three idle frames after it must add nothing to the three entries.
        p.Turn(30);
        Assert.Null(p.Focused);
        Assert.Equal(["specific-exit:B", "exit:B", "ui-exit:B"], PointerRun.Journal);
        p.T.Frame(3);
        Assert.Equal(3, PointerRun.Journal.Count);
    }

    [Fact]
    public void A_destroyed_focus_gets_no_exit_yet_the_parent_that_took_its_enter_gets_one_and_the_next_object_enters()
    {
        SceneObject parent = null!, child = null!, lone = null!;
        using var p = new PointerRun(_ =>
        {
            parent = new SceneObject("P");
            parent.AddComponent<FocusProbe>();
            // The child has no probe, so its focus events climb to P. That is why P can still be
            // told of an exit once the child is gone.
            child = PointerRun.Cube("C", 3, probe: false, parent: parent.Transform);
            lone = PointerRun.Cube("L", 3, yaw: 30);
            PointerRun.Cube("B", 3, yaw: 60);
        });
        Assert.Equal("C", p.Focused?.Name);
        EngineObject.Destroy(child);
        p.T.Frame(2);
        Assert.Null(p.Focused);
        Assert.Equal(["exit:P", "specific-exit:P", "ui-exit:P"], PointerRun.Journal);

        PointerRun.Journal.Clear();
        p.Turn(30);
        Assert.Equal("L", p.Focused?.Name);
        EngineObject.Destroy(lone);
        p.T.Frame();
        p.Turn(30);
        Assert.Equal("B", p.Focused?.Name);
        // L carried its own probe and was destroyed with it, so its three enters have no matching
        // exits, and B enters as usual.
        Assert.Equal(["specific-enter:L", "enter:L", "ui-enter:L", "specific-enter:B", "enter:B", "ui-enter:B"], PointerRun.Journal);
    }

    [Fact]
    public void A_lock_taken_just_after_a_focus_change_raises_it_once_and_the_focus_point_rides_on_the_object()
    {
        SceneObject b = null!;
        using var p = new PointerRun(_ =>
        {
            PointerRun.Cube("A", 3);
            b = PointerRun.Cube("B", 3, yaw: 30);
        });
        p.Turn(30);
        // The lock comes after the frame that focused B. The head then looks at A again, and B
        // must keep the focus without a second enter.
        p.Manager.FocusLocked = true;
        p.Turn(-30);
        p.T.Frame(3);
        Assert.Equal("B", p.Focused?.Name);
        Assert.Equal(1, PointerRun.Journal.Count(e => e == "enter:B"));
        Assert.Equal(1, PointerRun.Journal.Count(e => e == "exit:A"));

        var before = p.Manager.GetFocusDetails()!.Point;
        b.Transform.Position += new Vector3(0, 1, 0);
        p.T.Frame();
        Assert.Equal(before.Y + 1, p.Manager.GetFocusDetails()!.Point.Y, 4);

        PointerRun.Journal.Clear();
        p.Manager.FocusLocked = false;
        // The head has been facing A since the lock, so the first unlocked frame makes the whole
        // change without another turn.
        p.T.Frame();
        Assert.Equal("A", p.Focused?.Name);
        Assert.Equal(["specific-exit:B", "specific-enter:A", "exit:B", "ui-exit:B", "enter:A", "ui-enter:A"], PointerRun.Journal);
    }

    [Fact]
    public void Registering_again_exits_the_focused_object_first_and_the_next_update_enters_it_again()
    {
        using var p = new PointerRun(_ => PointerRun.Cube("A", 3));
        var details = p.Manager.GetFocusDetails();
        PointerRun.Journal.Clear();
        // The exits are raised inside this call, before any frame runs. The enter waits for the
        // next frame, which also works with a new details object.
        p.Manager.RegisterPointer(p.Manager);
        Assert.Equal(["specific-exit:A", "exit:A", "ui-exit:A"], PointerRun.Journal);
        Assert.Null(p.Focused);
        p.T.Frame();
        Assert.Equal(["specific-exit:A", "exit:A", "ui-exit:A", "specific-enter:A", "enter:A", "ui-enter:A"], PointerRun.Journal);
        Assert.NotSame(details, p.Manager.GetFocusDetails());
    }
}
