/*
 * Follows mouse and key input through the simulated interaction service and the controller to the
 * SDK's event handlers. Start builds a scene of two cubes, each with a ClickProbe, and registers a
 * Listener for swipes and back. These handlers turn what they receive into short strings in shared
 * lists, and the tests compare the lists exactly, so a missing, doubled or misdirected event
 * fails. Some tests call the service directly, to produce reports and disconnections that the
 * mouse cannot.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The mouse as the hand controller: the window's input, the simulated interaction service, the controller's source and the input manager.</summary>
public class MouseControllerTests
{
    sealed class ClickProbe : Component, ISelectClickHandler
    {
        /// <summary>
        /// Both cubes write to this one list, so its order is the order of the clicks across the
        /// scene.
        /// </summary>
        public static readonly RunStatic<List<string>> Clicks = new(() => []);

        /// <summary>
        /// The entry joins the object's name and the tap count: a single click on cube A gives
        /// "A1".
        /// </summary>
        public void OnSelectClicked(SelectClickEventData eventData) => Clicks.Value.Add($"{Name}{eventData.TapCount}");
    }

    static List<string> Clicks => ClickProbe.Clicks.Value;

    /// <summary>
    /// Only finished swipes and back are noted. The started, updated, completed and canceled
    /// handlers stay empty, so one swipe leaves one entry however many updates it had.
    /// </summary>
    sealed class Listener : Component, ISwipeHandler, IBackHandler
    {
        public static readonly RunStatic<List<string>> Heard = new(() => []);

        static void Note(string what) => Heard.Value.Add(what);

        public void OnBackAction() => Note("back");
        /// <summary>
        /// The sign is part of the text: a value of -0.2 gives "left-0.2". Invariant formatting
        /// keeps the decimal point on machines whose culture writes a comma.
        /// </summary>
        public void OnSwipeLeft(SwipeEventData e, float value) => Note(FormattableString.Invariant($"left{value:0.##}"));
        public void OnSwipeRight(SwipeEventData e, float value) => Note(FormattableString.Invariant($"right{value:0.##}"));
        public void OnSwipeUp(SwipeEventData e, float value) => Note(FormattableString.Invariant($"up{value:0.##}"));
        public void OnSwipeDown(SwipeEventData e, float value) => Note(FormattableString.Invariant($"down{value:0.##}"));
        public void OnSwipeStarted(SwipeEventData e) { }
        public void OnSwipeUpdated(SwipeEventData e, Vector2 swipeData) { }
        public void OnSwipeCompleted(SwipeEventData e) { }
        public void OnSwipeCanceled(SwipeEventData e) { }
    }

    /// <summary>The SDK (with its input root and the shipped key bindings) and two cubes, A to the left and B to the right, 3 units ahead.</summary>
    static TestApp Start(bool stereo = false)
    {
        var app = TestApp.Start(() =>
        {
            SdkRoot.AddToScene();
            foreach (var (name, x) in new[] { ("A", -0.6f), ("B", 0.6f) })
            {
                var cube = Primitives.Create(PrimitiveType.Cube);
                cube.Name = name;
                cube.Transform.Position = SdkRig.HeadPosition + new Vector3(x, 0, 3);
                cube.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
                cube.AddComponent<ClickProbe>();
            }
        }, new AppSettings { Profile = Profile.Android, Stereo = stereo });
        // The SDK runs for half a second before the listener joins and the clicks are cleared, so
        // each test begins with a connected controller and an empty click list.
        app.Step(0.5);
        // The listener has no shape for the pointer to hit, so it is registered globally to hear
        // events wherever the pointer is.
        VYXPersistance<VYXInputManager>.Instance!.AddGlobalListener(new SceneObject("listener").AddComponent<Listener>().SceneObject);
        Clicks.Clear();
        return app;
    }

    /// <summary>
    /// Projects the cube's centre through the main camera and drops the depth. In stereo each eye
    /// has its own projection, so the stereo test does not use this.
    /// </summary>
    static Vector2 On(TestApp app, string name)
    {
        var p = Camera.Main!.WorldToScreenPoint(app.Find(name).Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_left_click_on_an_object_clicks_it_once_in_the_frame_after_the_release(int framesPerSecond)
    {
        using var app = Start();
        app.FrameLength = 1.0 / framesPerSecond;
        app.MouseMove(On(app, "A"));
        app.Frame();
        app.MouseDown();
        app.MouseUp();
        // Press and release are both in, yet the click may come only with the next frame.
        Assert.Empty(Clicks);
        app.Frame();
        Assert.Equal(["A1"], Clicks);
        // A further second shows that the same release is not reported again as a second click.
        app.Step(1);
        Assert.Equal(["A1"], Clicks);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(10, false)]
    [InlineData(60, true)]
    [InlineData(10, true)]
    public void A_click_in_the_frame_that_moves_the_mouse_clicks_what_is_under_it_now(int framesPerSecond, bool withTheMove)
    {
        using var app = Start();
        app.FrameLength = 1.0 / framesPerSecond;
        app.ButtonsReportedDuringThePosePoll();
        app.MouseMove(On(app, "A"));
        // The pointer first settles on A, so a click judged by an outdated aim would give "A1"
        // instead of "B1".
        app.Frames(3);
        if (withTheMove)
        {
            // The move, the press and the release all reach one frame, as a click sent by a tool does.
            var feed = InputFeed.For(app.Run);
            // The three events enter the feed with no frame between them, and the single Frame
            // call below has to handle them in this order.
            feed.MouseMove(On(app, "B"));
            feed.MouseButton(0, true);
            feed.MouseButton(0, false);
            app.Frame();
        }
        else
        {
            app.MouseMove(On(app, "B"));
            app.MouseDown();
            app.MouseUp();
        }
        app.Frames(3);
        Assert.Equal(["B1"], Clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_stereo_a_click_in_either_half_clicks_what_that_eye_shows_under_the_mouse(bool leftEye)
    {
        using var app = Start(stereo: true);
        var renderer = VYXRigManager.Instance!.GetRenderer()!;
        var eye = leftEye ? renderer.Left! : renderer.Right!;
        Assert.True(eye.Enabled);
        foreach (var name in new[] { "A", "B" })
        {
            // The point comes from the chosen eye's own camera, and the next check confirms that
            // it lies in that eye's half of the window.
            var p = eye.WorldToScreenPoint(app.Find(name).Transform.Position);
            Assert.Equal(leftEye, p.X < app.Run.App.ScreenWidth / 2f);
            app.MouseMove(new Vector2(p.X, p.Y));
            app.Step(0.2);
            app.Click(new Vector2(p.X, p.Y));
            app.Step(0.3);
        }
        Assert.Equal(["A1", "B1"], Clicks);
    }

    [Fact]
    public void Two_quick_clicks_are_two_clicks_and_a_press_on_one_object_released_on_another_clicks_the_first()
    {
        using var app = Start();
        app.MouseMove(On(app, "B"));
        app.Frame();
        // Two clicks in quick succession stay two events with a tap count of one each: "B1" twice,
        // not "B2".
        app.Click(On(app, "B"));
        app.Click(On(app, "B"));
        app.Step(0.5);
        Assert.Equal(["B1", "B1"], Clicks);
        Clicks.Clear();
        app.MouseMove(On(app, "A"));
        app.Frame();
        app.MouseDown();
        // The mouse moves to B while the button is down. The click belongs to the object that was
        // pressed, so A gets it and B gets nothing.
        app.MouseMove(On(app, "B"));
        app.MouseUp();
        app.Step(0.5);
        Assert.Equal(["A1"], Clicks);
    }

    [Fact]
    public void Releases_without_presses_and_other_buttons_leave_the_next_click_working()
    {
        using var app = Start();
        app.MouseMove(On(app, "A"));
        // This release has no press before it, and buttons 3 and 4 lie beyond left, right and
        // middle. None of them may click or upset the next press.
        app.MouseUp();
        app.MouseDown(3);
        app.MouseUp(3);
        app.MouseDown(4);
        app.MouseUp(4);
        app.Step(0.5);
        Assert.Empty(Clicks);
        app.Click(On(app, "A"));
        app.Step(0.5);
        Assert.Equal(["A1"], Clicks);
    }

    /// <summary>What the service may say that no controller means: the pointer goes on and the next click works.</summary>
    [Theory]
    [InlineData("unknown button")]
    [InlineData("up without a down")]
    public void Strange_reports_from_the_service_leave_no_exception_no_press_and_the_next_click_working(string report)
    {
        using var app = Start();
        // Reports made on the service itself skip the mouse, which could not produce these.
        var service = app.Headset!.Service<Vyx.Headset.InteractionService>();
        app.MouseMove(On(app, "A"));
        app.Frame();
        switch (report)
        {
            case "unknown button":
                service.ButtonDown(1024);
                app.Step(0.3);
                service.ButtonUp(1024);
                break;
            default:
                // Neither button was pressed, so both releases arrive without a press to end.
                service.ButtonUp(MouseController.Trigger);
                service.ButtonUp(MouseController.Trackpad);
                break;
        }
        app.Step(0.5);
        Assert.Empty(Clicks);
        Assert.False(VYXPersistance<VYXPointerManager>.Instance!.FocusLocked);
        app.Click(On(app, "B"));
        app.Step(0.5);
        Assert.Equal(["B1"], Clicks);
    }

    /// <summary>What ends a press before its release: the pressed object goes, or the controller is unplugged.
    /// No exception, nothing clicked, no focus held, and the next click works.</summary>
    [Theory]
    [InlineData("pressed object destroyed")]
    [InlineData("controller unplugged")]
    public void A_press_cut_short_leaves_nothing_stuck_and_the_next_click_working(string cut)
    {
        using var app = Start();
        var service = app.Headset!.Service<Vyx.Headset.InteractionService>();
        app.MouseMove(On(app, "A"));
        app.Frame();
        app.MouseDown();
        app.Step(0.2);
        if (cut == "pressed object destroyed")
        {
            // The pressed cube is gone two frames before the button comes up, so the release has
            // no object left to click.
            EngineObject.Destroy(app.Find("A"));
            app.Frames(2);
            app.MouseUp();
        }
        else
        {
            // The mouse button is released while the controller is away, so the controller comes
            // back with nothing held.
            service.DisconnectController();
            app.Step(0.3);
            app.MouseUp();
            app.Step(0.2);
            service.ConnectController();
        }
        app.Step(1.5);
        Assert.Empty(Clicks);
        var pointer = VYXPersistance<VYXPointerManager>.Instance!;
        Assert.False(pointer.FocusLocked);
        Assert.Null(VYXPersistance<VYXInputManager>.Instance!.OverrideFocusedObject);
        // B is used because A no longer exists in one of the two cases.
        app.Click(On(app, "B"));
        app.Step(0.5);
        Assert.Equal(["B1"], Clicks);
    }

    [Fact]
    public void Each_wheel_notch_is_one_swipe_and_Esc_is_one_back_kept_from_the_engine()
    {
        using var app = Start();
        var heard = Listener.Heard.Value;
        app.Wheel(new Vector2(0, -1));
        app.Step(0.3);
        Assert.Equal(["down0.2"], heard);
        // Three notches follow each other without a pause and must stay three swipes, in order and
        // with the last one reversed. The list still holds the first notch, hence four entries.
        app.Wheel(new Vector2(0, -1));
        app.Wheel(new Vector2(0, -1));
        app.Wheel(new Vector2(0, 1));
        app.Step(0.5);
        Assert.Equal(["down0.2", "down0.2", "down0.2", "up-0.2"], heard);
        heard.Clear();
        // The right arrow is heard as a swipe to the left, with a negative value.
        app.Press(Key.RightArrow);
        app.Step(0.3);
        Assert.Equal(["left-0.2"], heard);
        heard.Clear();
        // Esc is the app button's alone: the engine's key state never sees it.
        app.KeyDown(Key.Escape);
        Assert.False(Input.GetKey(Key.Escape));
        app.KeyUp(Key.Escape);
        app.Step(0.3);
        Assert.Equal(["back"], heard);
    }

    // A busy program's frames last as long as the trackpad's origin reset (0.05 s) or longer: each notch is still one swipe its way,
    // never one back, quickly turned or one at a time.
    [Theory]
    [InlineData(0.05, 0)]
    [InlineData(0.07, 2)]
    [InlineData(0.2, 0)]
    [InlineData(1.0 / 60, 2)]
    public void Wheel_notches_swipe_only_their_way_whatever_the_frames_take(double frameSeconds, int framesBetween)
    {
        using var app = Start();
        var heard = Listener.Heard.Value;
        app.FrameLength = frameSeconds;
        for (var i = 0; i < 6; i++)
        {
            app.Wheel(new Vector2(0, -1));
            app.Frames(framesBetween);
        }
        // Sixty frames let waiting swipes play out before the direction changes: one second at
        // 1/60, three seconds at 0.05.
        app.Frames(60);
        app.Wheel(new Vector2(0, 1));
        app.Wheel(new Vector2(-1, 0));
        app.Frames(20);
        // The whole list is compared, eight entries in all. If the trackpad's return to its origin
        // were taken for a swipe, an extra "up-0.2" would stand among the first six.
        Assert.Equal([.. Enumerable.Repeat("down0.2", 6), "up-0.2", "right0.2"], heard);
    }

    [Fact]
    public void The_harness_swipes_and_backs_take_the_same_road_and_are_seen_when_they_return()
    {
        using var app = Start();
        var heard = Listener.Heard.Value;
        foreach (var (direction, expected) in new[] { (SwipeDirection.Up, "up-0.2"), (SwipeDirection.Down, "down0.2"), (SwipeDirection.Left, "left-0.2"), (SwipeDirection.Right, "right0.2") })
        {
            app.Swipe(direction);
            // Nothing steps the app between the swipe and this check, so Swipe itself must run
            // until the event has been heard.
            Assert.Equal([expected], heard);
            heard.Clear();
        }
        app.Swipe(SwipeDirection.Down, 3);
        Assert.Equal(["down0.2", "down0.2", "down0.2"], heard);
        heard.Clear();
        app.Back();
        Assert.Equal(["back"], heard);
    }
}
