/*
 * Tests the phone's input source through taps, double presses, long presses and connection events.
 * The nested Phone fixture builds the rig inside SourceRun's scene load and collects two logs: the
 * probe's journal, and Announced for the source's static double-click and long-press events. Tests
 * send service reports, run frames and compare both logs.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Sources;

/// <summary>The phone as a controller, on a rig the test places, with the hand controller's source switched off.</summary>
public sealed class VirtualControllerTests
{
    const int App = (int)CONTROLLER_BUTTON.APP_BTN;

    sealed class Phone : IDisposable
    {
        public readonly SourceRun R;
        public VYXVirtualControllerInputSource Source = null!;
        public readonly List<string> Announced = [];

        public Phone()
        {
            // The callback runs inside SourceRun's constructor, so it fills Source while R is
            // still null and must not use R.
            R = new SourceRun(build: r =>
            {
                var rig = new SceneObject("phone");
                Source = rig.AddComponent<VYXVirtualControllerInputSource>();
                Source.Rayorigin = new SceneObject("Rayorigin", rig.Transform).Transform;
            });
            // Both sources would otherwise react to the same button reports, and the journal would
            // mix their events.
            R.Source.Enabled = false;
            Source.controllerId = 0;
            VYXVirtualControllerInputSource.OnDoubleClicked.Add(v => Announced.Add("double " + v));
            VYXVirtualControllerInputSource.OnLongPressed.Add(v => Announced.Add("long " + v));
            // One frame runs with the final set-up, then both logs are emptied so that a test sees
            // only what it caused.
            R.Frames(1);
            R.Take();
            Announced.Clear();
        }

        public void Dispose() => R.Dispose();
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.01f, true)]
    [InlineData(0.03f, false)]
    public void A_tap_clicks_only_when_the_finger_stays_within_the_swipe_distance(float move, bool clicks)
    {
        using var p = new Phone();
        p.R.Service.TouchStart(0.5f, 0.5f);
        p.R.Service.ButtonDown(App);
        p.R.Frames(2);
        // The finger moves while the button is down: 0.01 still counts as a tap, while 0.03 is
        // past the swipe distance and cancels the click but not the down and up.
        p.R.Service.TouchChange(0.5f + move, 0.5f);
        p.R.Frames(2);
        p.R.Service.ButtonUp(App);
        p.R.Step(0.5);
        var seen = p.R.Take();
        Assert.Equal(clicks, seen.Contains("back"));
        // The "B" in the filter leaves out swipe texts, which also begin with "up" or "down".
        Assert.Equal(["down Back", "up Back"], seen.Where(s => s.StartsWith("down B") || s.StartsWith("up B")));
        Assert.Contains("long False", p.Announced);
    }

    [Fact]
    public void A_double_press_is_announced_and_withdrawn_at_the_end_of_its_frame()
    {
        using var p = new Phone();
        p.R.Bindings.Menu = new() { ControllerButton = DigitalEvents.App, ControllerButtonState = DigitalButtonState.DoublePress };
        foreach (var _ in new[] { 1, 2 })
        {
            p.R.Service.ButtonDown(App);
            p.R.Frames(2);
            p.R.Service.ButtonUp(App);
            p.R.Frames(1);
        }
        Assert.Contains("menu", p.R.Take());
        // The list covers both taps, so the first announces nothing. The closing "double False" is
        // there once the second release's single frame has run.
        Assert.Equal(["double True", "long False", "double False"], p.Announced);
    }

    [Fact]
    public void A_long_press_is_announced_each_update_and_its_release_raises_the_source_up_twice()
    {
        using var p = new Phone();
        p.R.Service.ButtonDown(App);
        // Stops at the first announcement, whichever frame it falls in; the limit of 60 frames
        // makes a missing one fail the next assertion instead of looping for ever.
        for (var i = 0; i < 60 && p.Announced.Count == 0; i++) p.R.Frames(1);
        Assert.Equal(["long False"], p.Announced);
        p.R.Frames(3);
        p.R.Service.ButtonUp(App);
        p.R.Frames(1);
        // The three frames while held give one "long True" each, and the release adds the last
        // "long False".
        Assert.Equal(["long False", "long True", "long True", "long True", "long False"], p.Announced);
        // The app button's long press is the calibration action of the shipped bindings.
        Assert.Equal(["down Back", "ipd", "up Back", "up Back"], p.R.Take());
    }

    [Fact]
    public void Only_a_phone_connection_gives_the_rotation_a_time_stamp()
    {
        using var p = new Phone();
        var q = Quaternion.Identity;
        var stamp = 0L;
        // The event's handlers are invoked directly, so only the device type differs between this
        // call and the phone's.
        VYXInteractionManager.OnConnected.Handlers?.Invoke(VYXInteractionManager.InteractionDeviceType.ZELVEYRA_CONTROLLER, 0, "pad");
        Assert.False(p.Source.TryGetRotation(ref q, ref stamp));
        VYXInteractionManager.OnConnected.Handlers?.Invoke(VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER, 0, "phone");
        p.R.Frames(1);
        Assert.True(p.Source.TryGetRotation(ref q, ref stamp));
        Assert.True(stamp > 0);
        VYXInteractionManager.OnDisconnected.Handlers?.Invoke(VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER, 0, "phone");
        Assert.False(p.Source.TryGetRotation(ref q, ref stamp));
        // Disconnecting takes away the time stamp but leaves the source registered with the
        // interaction manager.
        Assert.Contains(p.Source, VYXPersistance<VYXInteractionManager>.Instance!.GetSources());
    }
}
