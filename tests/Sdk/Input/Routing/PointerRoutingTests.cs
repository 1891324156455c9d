/*
 * Raises input through the manager while the head's pointer supplies the target, and checks what
 * reaches SDK handlers and what reaches the engine UI. A test turns the head between raises to
 * change the focus, then compares the probes' shared journal, in which UI calls carry the prefix
 * "ui-" or read "scroll". The object under the pointer at the press is remembered as the down
 * focus and decides where the click and the UI's release go.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Sdk.Tests.Input.Pointer;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

/// <summary>Presses, clicks, swipes and grabs aimed by the head's pointer, and mirrored into the engine UI.</summary>
public sealed class PointerRoutingTests
{
    const VYXInteractionSourceInfo Select = VYXInteractionSourceInfo.Select;

    static List<string> Journal => RoutingProbe.Journal.Value;

    /// <summary>Cube A straight ahead, cube B 30° to the right, nothing at 60°.</summary>
    static PointerRun Scene()
    {
        var p = new PointerRun(_ =>
        {
            PointerRun.Cube("A", 3, probe: false).AddComponent<RoutingProbe>();
            PointerRun.Cube("B", 3, yaw: 30, probe: false).AddComponent<RoutingProbe>();
        });
        // Building the scene already moved focus onto A and journalled it, so the list starts
        // empty for the test.
        Journal.Clear();
        return p;
    }

    static VYXInputManager Input => VYXInputManager.Instance!;

    /// <summary>
    /// Drops the focus entries, which each turn of the head adds, and leaves the input events in
    /// order.
    /// </summary>
    static string[] Seen() => [.. Journal.Where(e => !e.EndsWith(":enter", StringComparison.Ordinal) && !e.EndsWith(":exit", StringComparison.Ordinal))];

    [Fact]
    public void With_input_disabled_a_press_still_reaches_the_engine_UI_and_sets_the_down_focus_but_no_handler()
    {
        using var p = Scene();
        // Disabling stops only the SDK's handlers: no "A:down" appears, yet the UI press and the
        // down focus still happen.
        Input.PushInputDisable();
        Input.RaiseSourceDown(null, 1001, Select);
        Assert.Equal(["A:ui-down"], Seen());
        Assert.Equal("A", Input.DownFocussedObject?.Name);
    }

    [Fact]
    public void Pressing_on_one_object_and_releasing_on_another_clicks_the_first()
    {
        using var p = Scene();
        Input.RaiseSourceDown(null, 1001, Select);
        // The handler's up follows the current focus, B, but the UI's up and both clicks stay with
        // A, the object pressed.
        p.Turn(30);
        Assert.Equal("B", p.Focused?.Name);
        Input.RaiseSourceUp(null, 1001, Select);
        Input.RaiseInputClicked(null, 1001, Select, 1);
        Assert.Equal(["A:down", "A:ui-down", "B:up", "A:ui-up", "A:click1", "A:ui-click"], Seen());
    }

    [Fact]
    public void Pressing_over_nothing_and_releasing_over_an_object_makes_it_the_target_of_the_up_and_the_click()
    {
        using var p = Scene();
        p.Turn(60);
        Assert.Null(p.Focused);
        Input.RaiseSourceDown(null, 1001, Select);
        // Turns add up: 60 − 30 leaves the head at 30°, facing B. As the press hit nothing, the
        // release fills in the down focus, and the click then uses it.
        p.Turn(-30);
        Input.RaiseSourceUp(null, 1001, Select);
        Assert.Equal("B", Input.DownFocussedObject?.Name);
        Input.RaiseInputClicked(null, 1001, Select, 1);
        Assert.Equal(["B:up", "B:ui-up", "B:click1", "B:ui-click"], Seen());
    }

    [Fact]
    public void Other_press_types_send_nothing_to_the_engine_UI()
    {
        using var p = Scene();
        Input.RaiseSourceDown(null, 1001, VYXInteractionSourceInfo.Home);
        Input.RaiseSourceUp(null, 1001, VYXInteractionSourceInfo.Home);
        Input.RaiseInputClicked(null, 1001, VYXInteractionSourceInfo.Home, 2);
        Assert.Equal(["A:down", "A:up", "A:click2"], Seen());
    }

    [Fact]
    public void A_swipe_update_scrolls_what_the_pointer_focuses_by_ten_times_the_offset_even_with_input_disabled()
    {
        using var p = Scene();
        Input.RaiseSwipeUpdated(null, 1001, new Vector2(0.3f, -0.2f));
        Input.PushInputDisable();
        // With input disabled the handler's swipe entry is missing, but the scroll still comes:
        // 0.5 × 10 = 5.
        Input.RaiseSwipeUpdated(null, 1001, new Vector2(0, 0.5f));
        Assert.Equal(["A:swipe<0.3, -0.2>", "A:scroll<3, -2>", "A:scroll<0, 5>"], Seen());
    }

    [Fact]
    public void A_grab_that_ends_elsewhere_ends_on_the_object_it_began_on()
    {
        using var p = Scene();
        Input.RaiseManipulationStarted(null, 1001);
        // The pointer is on B when the grab completes, so a release routed by focus would have
        // gone to B and left A without one.
        p.Turn(30);
        Input.RaiseManipulationCompleted(null, 1001, Vector3.UnitX);
        Assert.Equal(["A:grab", "A:release"], Seen());
        Assert.False(Input.IsManipulating);

        // Ended where it began, the completion is routed as usual.
        Journal.Clear();
        // The head still faces B, so this grab both starts and ends there.
        Input.RaiseManipulationStarted(null, 1001);
        Input.RaiseManipulationCompleted(null, 1001, Vector3.UnitX);
        Assert.Equal(["B:grab", "B:release"], Seen());
    }

    [Fact]
    public void A_grab_begun_on_a_child_without_a_handler_ends_on_its_parent_after_the_pointer_left()
    {
        SceneObject parent = null!;
        // Neither cube has a probe, so the grab on C climbs to P. Once the pointer is on B, P can
        // get the release only through the remembered start object.
        using var p = new PointerRun(_ =>
        {
            parent = new SceneObject("P");
            parent.AddComponent<RoutingProbe>();
            PointerRun.Cube("C", 3, probe: false, parent: parent.Transform);
            PointerRun.Cube("B", 3, yaw: 30, probe: false);
        });
        Journal.Clear();
        Input.RaiseManipulationStarted(null, 1001);
        p.Turn(30);
        // The completion must arrive even while input is disabled, or P would stay grabbed.
        Input.PushInputDisable();
        Input.RaiseManipulationCompleted(null, 1001, Vector3.Zero);
        Assert.Equal(["P:grab", "P:release"], Seen());
    }
}
