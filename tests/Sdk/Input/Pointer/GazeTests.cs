/*
 * Checks the gaze source's dwell cycle and screen touches by logging events with their frame
 * numbers. Start puts a GazeProbe cube ahead and a bare cube to the right, and the tests turn away
 * and back so that a dwell begins at a known frame. Times are counted at 60 frames a second: a
 * dwell starts about 0.2 s after focus, completes at 1.5 s and starts again at 2.2 s. Frame counts
 * throughout are chosen to fall between those moments. Listeners on the pointer's own object
 * receive the same events globally, which lets a test watch after the target is destroyed.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Pointer;

/// <summary>Head gaze: dwell on what the head rests on, and the screen touch that selects without a controller.</summary>
public sealed class GazeTests
{
    /// <summary>Writes dwell, screen-touch and select events with the frame they came in.</summary>
    sealed class GazeProbe : VYXGazeInteractable, ISelectHandler, ISelectClickHandler
    {
        /// <summary>
        /// Kept per run and not per probe, so the log can still be read after the object that wrote
        /// to it is destroyed.
        /// </summary>
        public static readonly RunStatic<List<(string What, int Frame)>> Seen = new(() => []);

        void Note(string what) => Seen.Value.Add((what, Vyx.Engine.Clock.FrameCount));

        public override void OnDwellStart() => Note("start");
        public override void OnDwellCancel() => Note("cancel");
        public override void OnDwellCompleted() => Note("complete");
        public override void OnScreenTouchBegan() => Note("touch-began");
        public override void OnScreenTouchEnded() => Note("touch-ended");
        public override void OnScreenTouchClick() => Note("touch-click");
        /// <summary>
        /// The source id becomes part of the text, so "down2001" also proves that the event came
        /// from the gaze source.
        /// </summary>
        public void OnSelectDown(SelectEventData e) => Note($"down{e.SourceId}");
        public void OnSelectUp(SelectEventData e) => Note($"up{e.SourceId}");
        public void OnSelectClicked(SelectClickEventData e) => Note($"click{e.SourceId}");
    }

    static List<(string What, int Frame)> Seen => GazeProbe.Seen.Value;

    static string[] Events() => [.. Seen.Select(s => s.What)];

    /// <summary>A cube with the probe straight ahead (in focus from the start) and a bare one 30° to the right.</summary>
    static PointerRun Start(HeadsetOptions? options = null, Action<VYXPointerManager>? configure = null)
    {
        var p = new PointerRun(_ =>
        {
            PointerRun.Cube("Target", 3).AddComponent<GazeProbe>();
            PointerRun.Cube("Bare", 3, 30);
        }, configure, options);
        // The constructor has already run more than 40 frames with the target in focus, so events
        // of that first dwell may be in the log.
        Seen.Clear();
        return p;
    }

    /// <summary>
    /// Reads the manager again on each call, because switching the pointing source replaces the
    /// gaze source; throws when the pointer has none.
    /// </summary>
    static VYXGazeInputSource Gaze(PointerRun p) => p.Manager.GazeSource ?? throw new InvalidOperationException("no gaze source");

    [Fact]
    public void Resting_on_an_object_dwells_every_two_seconds_with_one_click_each_and_the_ring_fills_meanwhile()
    {
        using var p = Start();
        // Look away and back, so the dwell starts from a focus enter at a known frame.
        p.Turn(30);
        p.Turn(-30);
        Seen.Clear();
        var start = Vyx.Engine.Clock.FrameCount;
        // 70 frames are about 1.17 s, between the start at 0.2 s and the completion at 1.5 s, so
        // the ring must be showing and more than half full.
        p.T.Frame(70);
        Assert.True(Gaze(p).cursorCanvas!.ActiveSelf);
        Assert.InRange(Gaze(p).cursorImage!.FillAmount, 0.5f, 1f);
        // The total is now 270 frames, or 4.5 s: two whole cycles and the third start near 4.2 s,
        // but not its completion.
        p.T.Frame(200);
        var s = Seen.Where(e => e.What is "start" or "complete" or "click2001").Select(e => (e.What, (e.Frame - start) / 60.0)).ToList();
        Assert.Equal(["start", "complete", "click2001", "start", "complete", "click2001", "start"], s.Select(e => e.What));
        // The last argument is a tolerance in seconds, 0.05 s being three frames. The second start
        // and completion lie 2 s after the first ones.
        Assert.Equal(0.2, s[0].Item2, 0.05);
        Assert.Equal(1.5, s[1].Item2, 0.05);
        Assert.Equal(2.2, s[3].Item2, 0.05);
        Assert.Equal(3.5, s[4].Item2, 0.05);
        // Down, up and click come one frame apart after the completion.
        var after = Seen.SkipWhile(e => e.What != "complete").Take(4).ToList();
        Assert.Equal(["complete", "down2001", "up2001", "click2001"], after.Select(e => e.What));
        Assert.Equal([1, 1, 1], after.Zip(after.Skip(1), (a, b) => b.Frame - a.Frame));
        Assert.True(Gaze(p).isGazeClickDisabled);
    }

    [Fact]
    public void Leaving_in_the_start_delay_cancels_and_an_object_without_a_dwell_handler_gets_none()
    {
        using var p = Start();
        p.Turn(30);
        p.Turn(-30);
        Seen.Clear();
        // Five frames are about 0.08 s, still inside the 0.2 s start delay, so the log holds a
        // cancel with no start before it.
        p.T.Frame(5);
        p.Turn(30);
        Assert.Equal(["cancel"], Events().Where(e => e is "start" or "cancel" or "complete"));
        Assert.False(Gaze(p).cursorCanvas!.ActiveSelf);
        // 200 frames are over 3 s, enough for a full dwell, so the bare cube would have shown one
        // by now if it could get any.
        p.T.Frame(200);
        Assert.Equal(["cancel"], Events().Where(e => e is "start" or "cancel" or "complete"));
        Assert.Equal(Gaze(p).vyxCursorScale, p.Manager.Cursor!.Transform.LocalScale);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(40)]
    public void A_target_destroyed_mid_dwell_ends_the_dwell_and_the_next_target_dwells_as_usual(int frames)
    {
        // Destroyed in the start delay (the cursor growing) or while the ring fills: it gets no focus exit.
        using var p = Start();
        // The target's own probe goes away with the target, so the cancel is read from a listener
        // on the pointer's object, which survives.
        var listener = p.Manager.SceneObject.AddComponent<DwellListener>();
        p.Turn(30);
        p.Turn(-30);
        p.T.Frame(frames);
        Assert.True(Gaze(p).cursorCanvas!.ActiveSelf);
        EngineObject.Destroy(p.Focused!);
        p.T.Frame(3);
        Assert.False(Gaze(p).cursorCanvas!.ActiveSelf);
        Assert.False(Gaze(p).IsPointerScale);
        Assert.Equal(Gaze(p).vyxCursorScale, p.Manager.Cursor!.Transform.LocalScale);
        Assert.Equal("cancel", listener.Seen[^1]);
        // Waits longer than a whole dwell cycle to show that the ended dwell does not resume and
        // that the cursor keeps its normal scale.
        p.T.Frame(200);
        Assert.False(Gaze(p).cursorCanvas!.ActiveSelf);
        Assert.Equal(Gaze(p).vyxCursorScale, p.Manager.Cursor!.Transform.LocalScale);

        Seen.Clear();
        PointerRun.Cube("Next", 3).AddComponent<GazeProbe>();
        // 100 frames are about 1.67 s: past the completion at 1.5 s and the click three frames
        // later, but short of the second start at 2.2 s. Exactly one cycle is therefore expected.
        p.T.Frame(100);
        Assert.Equal(["start", "complete", "click2001"], Events().Where(e => e is "start" or "complete" or "cancel" or "click2001"));
    }

    /// <summary>A global listener (on the pointer's object) of the dwell events.</summary>
    sealed class DwellListener : Component, IDwellHandler
    {
        public readonly List<string> Seen = [];

        public void OnDwellStart() => Seen.Add("start");
        public void OnDwellCancel() => Seen.Add("cancel");
        public void OnDwellCompleted() => Seen.Add("complete");
    }

    [Fact]
    public void A_gaze_source_that_arrives_with_a_focus_enter_dwells_once_not_twice()
    {
        // The controller points at the bare cube while the head looks at the target; unplugged, the pointer takes the
        // head in the pre-update, the same frame's focus enter asks for dwell and so does the source's first frame.
        using var p = Start(configure: m => m.SelectPointerSource = VYXPointerManager.PointingSource.ZelVeyraController);
        var service = p.T.Headset.Service<InteractionService>();
        // The controller must point away from what the head looks at, so that unplugging it
        // changes the focus in the same frame in which the gaze source arrives.
        service.ControllerOrientation = () => Maths.Euler(0, 0, -30);
        p.T.Frame(3);
        Assert.Equal("Bare", p.Focused?.Name);
        Seen.Clear();
        service.DisconnectController();
        p.T.Drain();
        // One dwell completes in these 1.67 s and the next would need about 3.5 s, so a second
        // completion or click can only come from a dwell started twice.
        p.T.Frame(100);
        Assert.Equal("Target", p.Focused?.Name);
        Assert.Single(Events(), e => e == "complete");
        Assert.Single(Events(), e => e == "click2001");
    }

    [Fact]
    public void Each_gaze_source_takes_its_global_listener_with_it()
    {
        using var p = Start();
        var input = VYXPersistance<VYXInputManager>.Instance!;
        // Counts duplicates too, since the same object could be listed more than once. The count
        // must drop to 0 while the controller source is active and return to 1, not grow with each
        // round.
        int Entries() => input.GlobalListeners.Count(l => l == p.Manager.SceneObject);
        Assert.Equal(1, Entries());
        for (var i = 0; i < 3; i++)
        {
            p.Manager.SwitchPointingSource();
            p.T.Frame(2);
            Assert.Equal(0, Entries());
            p.Manager.SwitchPointingSource();
            p.T.Frame(2);
        }
        Assert.Equal(1, Entries());
    }

    [Fact]
    public void With_a_gamepad_in_use_nothing_dwells()
    {
        using var p = Start();
        // Set before the head turns away and back, so that the new focus enter already happens
        // with the gamepad connected. The 2 s that follow would otherwise include a completion.
        VYXPersistance<VYXInteractionManager>.Instance!.gamepadUsageStatus = VYXInteractionManager.GamepadUsageStatus.Connected;
        p.Turn(30);
        p.Turn(-30);
        p.T.Frame(120);
        Assert.DoesNotContain(Events(), e => e is "start" or "complete");
    }

    [Fact]
    public void On_the_viewer_a_touch_selects_clicks_over_a_screen_touch_handler_and_held_becomes_a_manipulation()
    {
        using var p = Start(new HeadsetOptions { ManualCallbacks = true, DeviceId = DeviceService.DEVICE_ID_VIEWER });
        var feed = InputFeed.For(p.T.Run);
        var width = p.T.Run.App.ScreenWidth;
        p.Turn(30);
        p.Turn(-30);
        Seen.Clear();
        // A touch at the left tenth of the screen is ignored.
        feed.TouchDown(1, new(width * 0.05f, 300), 1);
        p.T.Frame();
        feed.TouchUp(1, new(width * 0.05f, 300));
        p.T.Frame(2);
        Assert.Empty(Events());

        feed.TouchDown(1, new(width * 0.5f, 300), 1);
        // One frame between down and up makes this a tap, which ends in both kinds of click.
        p.T.Frame();
        feed.TouchUp(1, new(width * 0.5f, 300));
        p.T.Frame(2);
        Assert.Equal(["down2001", "touch-began", "up2001", "touch-ended", "click2001", "touch-click"], Events());

        Seen.Clear();
        var manipulations = new List<string>();
        p.Manager.SceneObject.AddComponent<ManipulationProbe>().Seen = manipulations;
        feed.TouchDown(1, new(width * 0.5f, 300), 1);
        // Held for 30 frames, half a second, the touch turns into a manipulation, so neither
        // touch-ended nor a click follows the up.
        p.T.Frame(30);
        feed.TouchUp(1, new(width * 0.5f, 300));
        p.T.Frame(2);
        Assert.Equal(["down2001", "touch-began", "up2001"], Events());
        // Started and updated carry source id 0 here, while completed carries 2001, so a handler
        // cannot pair them by id.
        Assert.Equal("started0", manipulations[0]);
        Assert.Equal("completed2001", manipulations[^1]);
        Assert.Contains("updated0", manipulations);
    }

    [Fact]
    public void A_debugging_gaze_source_logs_where_a_touch_begins_to_go()
    {
        using var p = Start(new HeadsetOptions { ManualCallbacks = true, DeviceId = DeviceService.DEVICE_ID_VIEWER });
        var feed = InputFeed.For(p.T.Run);
        Gaze(p).isDebug = true;
        // Counted before the touch because one log line is expected for each global listener. The
        // check that it is above zero keeps the comparison from passing on an empty list.
        var listeners = VYXPersistance<VYXInputManager>.Instance!.GlobalListeners.Count;
        feed.TouchDown(1, new(p.T.Run.App.ScreenWidth * 0.5f, 300), 1);
        p.T.Frame();
        feed.TouchUp(1, new(p.T.Run.App.ScreenWidth * 0.5f, 300));
        p.T.Frame(2);
        Assert.Equal(1, p.T.Count("[gaze] ScreenTouchBegan start"));
        Assert.True(listeners > 0);
        Assert.Equal(listeners, p.T.Count("[gaze] Worning ScreenTouchBegan for"));
        Assert.Contains("[gaze] ScreenTouchBegan ExecuteHierarchy Target ", p.T.Lines());
    }

    /// <summary>On the pointer's object, a global listener while the gaze source lives.</summary>
    sealed class ManipulationProbe : Component, IManipulationHandler
    {
        public List<string> Seen = [];

        public void OnManipulationStarted(ManipulationEventData e) => Seen.Add($"started{e.SourceId}");
        public void OnManipulationUpdated(ManipulationEventData e) => Seen.Add($"updated{e.SourceId}");
        public void OnManipulationCompleted(ManipulationEventData e) => Seen.Add($"completed{e.SourceId}");
    }
}
