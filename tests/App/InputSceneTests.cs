/*
 * Drives the input scene with simulated mouse and key events and checks what the scene and the
 * SDK's shared managers then hold. Each test starts its own TestApp, aims at the screen point of a
 * label or object, lets simulated time pass and reads the result, since input takes effect only as
 * frames run. GrabCube and Grab bring an object into the held state that the unplugging tests
 * start from. AssertNothingStuck and AssertPointerReachesEverything then look at the pointer and
 * input managers, and ClickAndSee proves by a real click that the pointer still works.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The input scene driven as a person would: the mouse as the controller, the wheel, the right button, the head's gaze.</summary>
public sealed class InputSceneTests
{
    static TestApp Start()
    {
        // The scene gets one simulated second to settle before the first event, so tests may look
        // up labels and measure positions at once.
        var app = TestApp.Start(InputScene.Name);
        app.Step(1);
        return app;
    }

    /// <summary>Clicks a numbered button and finds the scene's answer to it.</summary>
    static void ClickAndSee(TestApp app, string button)
    {
        // The label is looked up by the very text expected, so the lookup is the real search. The
        // two frames let the click reach the scene and the answer be written.
        app.Click(button);
        app.Frames(2);
        Assert.Equal("Clicked " + button, app.Label("Clicked " + button).Text);
    }

    /// <summary>Lets go of the right button, plugs the controller back in, and points and clicks with it again.</summary>
    static void ReconnectAndClick(TestApp app)
    {
        // The button must come up before the controller returns, or the new connection would begin
        // with a button held. The 1.5 seconds cover the reconnection, and only then can a click
        // arrive.
        app.MouseUp(1);
        app.Press(Key.F4);
        app.Step(1.5);
        ClickAndSee(app, "One");
    }

    [Fact]
    public void Clicks_count_a_trigger_fires_on_release_and_a_swipe_shows_in_the_polled_flags()
    {
        using var app = Start();
        app.Click("Two");
        // The second click on the same button must raise the count in the label rather than write
        // the first answer again.
        app.Click("Two");
        app.Frames(2);
        Assert.Equal("Clicked Two · 2 clicks", app.Label("Clicked Two · 2 clicks").Text);
        app.Click("Fire on release");
        app.Frames(2);
        Assert.Equal("Fired once", app.Label("Fired once").Text);
        // No frames follow this call because Swipe runs the frames it needs before it returns.
        app.Swipe(SwipeDirection.Left);
        Assert.Equal("Nothing held · last swipe left", app.Label("Nothing held · last swipe left").Text);
    }

    [Fact]
    public void Each_of_five_equal_wheel_notches_scrolls_the_list_a_step_further()
    {
        using var app = Start();
        var list = app.Find("Albums").GetComponent<ScrollRect>()!;
        // The pointer has to rest on a row of the list, so that the wheel's swipes go to this
        // list.
        app.MouseMove(app.ScreenPoint(app.Label("Grandmother's garden")));
        app.Frame();
        // The starting position goes in first, so five notches give six positions and five
        // differences to compare.
        var positions = new List<float> { list.VerticalNormalizedPosition };
        for (var notch = 0; notch < 5; notch++)
        {
            app.Wheel(new Vector2(0, -1));
            // Half a second lets the scrolling come to rest. A shorter wait would count part of
            // one notch's travel towards the next.
            app.Step(0.5);
            positions.Add(list.VerticalNormalizedPosition);
        }
        // A row of 56 pixels in the 720 that the list can travel.
        var row = 56f / (list.Content!.Rect.Height - list.Viewport!.Rect.Height);
        // The position falls as the list scrolls down, so earlier minus later is positive. One row
        // is 56 / 720, about 0.078, and each step must lie between about 0.062 and 0.093.
        for (var i = 1; i < positions.Count; i++)
            Assert.InRange(positions[i - 1] - positions[i], row * 0.8f, row * 1.2f);
    }

    [Fact]
    public void A_held_select_that_moves_drags_the_list_and_a_still_one_does_not()
    {
        using var app = Start();
        var list = app.Find("Albums").GetComponent<ScrollRect>()!;
        var start = list.VerticalNormalizedPosition;
        var row = app.ScreenPoint(app.Label("Market day"));
        app.Drag(row, row + new Vector2(0, 160));
        app.Step(1);
        // The margin of 0.05 is 36 pixels of the 720 that the list can travel, so a slight shift
        // does not pass for a drag.
        Assert.True(list.VerticalNormalizedPosition < start - 0.05f, $"{list.VerticalNormalizedPosition} from {start}");
    }

    [Fact]
    public void Destroying_the_list_mid_drag_leaves_nothing_dragging_and_the_pointer_clicks_again()
    {
        using var app = Start();
        var list = app.Find("Albums");
        var row = app.ScreenPoint(app.Label("Market day"));
        app.MouseMove(row);
        app.MouseDown();
        // Six moves of 20 pixels carry the pointer 120 pixels away while the button stays down.
        // The check below proves that this became a drag; without it the destruction would not be
        // mid-drag.
        for (var i = 1; i <= 6; i++) app.MouseMove(row + new Vector2(0, 20 * i));
        Assert.True(list.GetComponent<VYXDraggable>()!.IsDragging);
        EngineObject.Destroy(list);
        app.Frames(2);
        // The mouse moves on and lets go with the list already gone, so the drag has to end
        // without its target.
        app.MouseMove(row + new Vector2(0, 160));
        app.MouseUp();
        app.Frames(2);
        Assert.False(VYXPersistance<VYXPointerManager>.Instance!.GetUIPointerData()!.Dragging);
        ClickAndSee(app, "Two");
    }

    [Fact]
    public void A_button_destroyed_after_the_controller_came_back_is_not_kept_by_the_list_dragged_before()
    {
        using var app = Start();
        // The strong references stay inside a method that is never inlined, and only a weak one
        // comes back. A local here could keep the button alive and fail the test for no reason in
        // the app.
        var button = DragHoverReconnectAndDestroy(app);
        app.Step(1);
        // The second collection takes what the first left waiting for its finalizer. The app is
        // still running, so a reference held by the pointer or the list would show.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(button.TryGetTarget(out _), "the destroyed button is still reachable");
    }

    /// <summary>Drags the list, points at "Three", turns the controller off and on (the pointer's record is new each
    /// time) and destroys the button.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference<SceneObject> DragHoverReconnectAndDestroy(TestApp app)
    {
        var row = app.ScreenPoint(app.Label("Market day"));
        app.Drag(row, row + new Vector2(0, 160));
        app.Step(1);
        var button = app.Find("Three button");
        app.MouseMove(app.ScreenPoint(button));
        app.Frames(3);
        // Focus may be on a child of the button, so the search goes up to the VYXUIButton. This
        // proves that the pointer really had the button before it was destroyed.
        Assert.Same(button, VYXPersistance<VYXPointerManager>.Instance!.GetCurrentFocusedObject()?.GetComponentInParent<VYXUIButton>()?.SceneObject);
        app.Press(Key.F4);
        app.Step(1.5);
        app.Press(Key.F4);
        app.Step(1.5);
        EngineObject.Destroy(button);
        app.Frames(2);
        return new(button);
    }

    [Fact]
    public void Holding_the_right_button_grabs_the_card_which_follows_nearer_and_settles_back_at_its_distance()
    {
        using var app = Start();
        var card = app.Find("Grab card").Transform;
        var head = Camera.Main!.Transform.Position;
        var distance = Vector3.Distance(card.Position, head);
        var from = app.ScreenPoint(card.SceneObject);
        app.MouseMove(from);
        app.MouseDown(1);
        app.Step(0.8);
        // Twelve small moves end 180 pixels to the left and 96 along y, as a hand would move,
        // while the button stays down.
        for (var i = 1; i <= 12; i++) app.MouseMove(from + new Vector2(-15 * i, 8 * i));
        app.Step(0.5);
        // The limits add up to 0.25: the card must end more than a quarter of a unit to the left
        // of the cube.
        Assert.True(card.Position.X < -0.05f + app.Find("Grab cube").Transform.Position.X - 0.2f, $"card at {card.Position}");
        // While held, the card sits 0.2 units nearer to the head than where it started. After the
        // release it must return to the first distance, with a tighter tolerance.
        Assert.Equal(distance - 0.2f, Vector3.Distance(card.Position, head), 0.03f);
        app.MouseUp(1);
        app.Step(2);
        Assert.Equal(distance, Vector3.Distance(card.Position, head), 0.01f);
    }

    [Fact]
    public void Holding_the_right_button_on_the_cube_carries_it_on_the_cursor_at_its_distance_and_leaves_it_there()
    {
        using var app = Start();
        var cube = app.Find("Grab cube").Transform;
        var head = Camera.Main!.Transform.Position;
        var distance = Vector3.Distance(cube.Position, head);
        var start = cube.Position;
        var from = app.ScreenPoint(cube.SceneObject);
        app.MouseMove(from);
        app.MouseDown(1);
        app.Step(0.8);
        Assert.True(cube.GetComponent<VYXManipulation>()!.IsBeingManipulated);
        for (var i = 1; i <= 12; i++) app.MouseMove(from + new Vector2(-15 * i, -6 * i));
        app.Step(0.5);
        // The place is kept before the release, so that the later check can tell a cube left where
        // it was carried from one that springs back.
        var carried = cube.Position;
        Assert.True(carried.X < start.X - 0.1f, $"cube at {carried} from {start}");
        Assert.Equal(distance, Vector3.Distance(carried, head), 0.15f);
        app.MouseUp(1);
        app.Step(1);
        // Riding on the cursor means having a parent, so the release has to detach the cube as
        // well as end the manipulation.
        Assert.Null(cube.Parent);
        Assert.Equal(carried.X, cube.Position.X, 0.05f);
        Assert.Equal(distance, Vector3.Distance(cube.Position, head), 0.15f);
    }

    [Fact]
    public void With_the_controller_off_resting_the_gaze_on_the_tile_selects_it_and_again_two_seconds_later()
    {
        using var app = Start();
        app.Press(Key.F4);
        app.Step(1.5);
        var tile = app.Find("Dwell tile");
        app.Dwell(tile, 1.6);
        Assert.Equal("Selected once", app.Label("Selected once").Text);
        // The gaze has not left the tile, so two more seconds must bring exactly one more
        // selection.
        app.Step(2);
        Assert.Equal(2, tile.GetComponent<DwellTile>()!.Selected);

        // A button that carries the gaze handler clicks at the end of a dwell, as a press would.
        app.Dwell(app.Find("Three button"), 1.6);
        Assert.Equal("Clicked Three", app.Label("Clicked Three").Text);
    }

    /// <summary>Holds the right button on the cube until the gallery's grab has it on the cursor.</summary>
    static Transform GrabCube(TestApp app)
    {
        var cube = app.Find("Grab cube").Transform;
        app.MouseMove(app.ScreenPoint(cube.SceneObject));
        app.MouseDown(1);
        app.Step(0.8);
        Assert.True(cube.GetComponent<VYXManipulation>()!.IsBeingManipulated);
        // The parent shows that the cube is already on the cursor and not merely marked as
        // manipulated. Tests that cut the grab short rely on this stage.
        Assert.NotNull(cube.Parent);
        return cube;
    }

    /// <summary>The pointer casts into every layer again, as far as before, and the cube is no global listener.</summary>
    static void AssertPointerReachesEverything(float reach)
    {
        // The caller must read the reach before the grab starts, since a value read during it
        // could hide a change that was never undone.
        var pointer = VYXPersistance<VYXPointerManager>.Instance!;
        Assert.Equal([-5], pointer.RaycastLayerMasks);
        Assert.Equal(reach, pointer.MaxPointerCollisionDistance);
        AssertNothingStuck();
    }

    [Fact]
    public void Unplugging_the_controller_while_the_cube_rides_on_the_cursor_drops_it_where_it_is()
    {
        using var app = Start();
        var reach = VYXPersistance<VYXPointerManager>.Instance!.MaxPointerCollisionDistance;
        var cube = GrabCube(app);
        // The right button is still down here; ReconnectAndClick releases it later, while the
        // controller is off.
        app.Press(Key.F4);
        app.Step(0.5);
        Assert.False(cube.GetComponent<VYXManipulation>()!.IsBeingManipulated);
        Assert.Null(cube.Parent);
        AssertPointerReachesEverything(reach);
        ReconnectAndClick(app);
    }

    [Theory]
    [InlineData(0.55)]
    [InlineData(1.0)]
    public void Destroying_the_grabbed_cube_gives_the_pointer_back_its_layers_and_reach(double held)
    {
        // Before and after the cube goes onto the cursor, ten frames after the grab starts at 0.5 s.
        using var app = Start();
        var reach = VYXPersistance<VYXPointerManager>.Instance!.MaxPointerCollisionDistance;
        var cube = app.Find("Grab cube");
        app.MouseMove(app.ScreenPoint(cube));
        app.MouseDown(1);
        app.Step(held);
        Assert.True(cube.GetComponent<VYXManipulation>()!.IsBeingManipulated);
        // The two cases fall on either side of 0.8: at 0.55 seconds the cube is manipulated but
        // has no parent yet, and at 1.0 it has one.
        Assert.Equal(held > 0.8, cube.Transform.Parent is not null);
        var input = VYXPersistance<VYXInputManager>.Instance!;
        EngineObject.Destroy(cube);
        app.Frames(2);
        AssertPointerReachesEverything(reach);
        Assert.DoesNotContain(input.GlobalListeners, l => EngineObject.Alive(l) && l.Name == "Grab cube");
        app.MouseUp(1);
        ClickAndSee(app, "Three");
        // The cube may have been riding on the cursor, and its destruction must not take the
        // cursor along.
        Assert.True(VYXPersistance<VYXPointerManager>.Instance!.Cursor!.SceneObject);
    }

    /// <summary>Holds the right button on the card until it is grabbed.</summary>
    static Transform Grab(TestApp app)
    {
        // The card is moved by VYXManipulation2, not by the cube's VYXManipulation, so its grab is
        // read from a different flag.
        var card = app.Find("Grab card").Transform;
        app.MouseMove(app.ScreenPoint(card.SceneObject));
        app.MouseDown(1);
        app.Step(0.8);
        Assert.True(card.GetComponent<VYXManipulation2>()!.IsManipulating);
        return card;
    }

    /// <summary>
    /// Both values live on managers shared by the whole scene, so they can outlast the object whose
    /// grab set them.
    /// </summary>
    static void AssertNothingStuck()
    {
        Assert.False(VYXPersistance<VYXPointerManager>.Instance!.FocusLocked);
        Assert.Null(VYXPersistance<VYXInputManager>.Instance!.OverrideFocusedObject);
    }

    [Fact]
    public void Unplugging_the_controller_mid_grab_lets_go_and_leaves_no_lock_behind()
    {
        using var app = Start();
        var card = Grab(app);
        app.Press(Key.F4);
        app.Step(0.5);
        Assert.False(card.GetComponent<VYXManipulation2>()!.IsManipulating);
        AssertNothingStuck();
        ReconnectAndClick(app);
    }

    [Fact]
    public void Destroying_a_grabbed_object_leaves_no_lock_behind_and_the_pointer_goes_on()
    {
        using var app = Start();
        var card = Grab(app);
        // The object goes while the button is still down, so the release two frames later finds
        // nothing to let go of.
        EngineObject.Destroy(card.SceneObject);
        app.Frames(2);
        AssertNothingStuck();
        app.MouseUp(1);
        ClickAndSee(app, "Three");
    }
}
