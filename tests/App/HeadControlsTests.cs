/*
 * Drives the head controls with simulated mouse and key input and reads the result from the rig's
 * direction, the tracking service and the SDK's events. Yaw and Pitch turn the rig's forward
 * vector into degrees, so that a drag in pixels can be compared with HeadControls.DegreesPerPixel.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The host's head controls, through the window's input feed, on a scene with the SDK's root and rig.</summary>
public class HeadControlsTests
{
    /// <summary>
    /// Zero along +Z and positive towards +X, so a turn to the right counts up.
    /// </summary>
    static float Yaw(SceneObject rig) => MathF.Atan2(rig.Transform.Forward.X, rig.Transform.Forward.Z) * Maths.Rad2Deg;

    /// <summary>
    /// Negated, so looking up is negative: a forward vector with Y = 0.5 gives −30.
    /// </summary>
    static float Pitch(SceneObject rig) => -MathF.Asin(rig.Transform.Forward.Y) * Maths.Rad2Deg;

    [Fact]
    public void Dragging_with_the_middle_button_turns_the_view_in_the_frame_that_sees_the_drag()
    {
        using var app = TestApp.Start(() => SdkRoot.AddToScene());
        var rig = app.Find(SdkRig.RigName);
        app.Step(0.1);
        app.MouseMove(new Vector2(640, 360));
        app.MouseDown(2);
        app.MouseMove(new Vector2(740, 360));
        // Asserted straight after the move with no extra frame, so a turn that came one frame late
        // would fail here.
        Assert.Equal(100 * HeadControls.DegreesPerPixel, Yaw(rig), 2);
        app.MouseMove(new Vector2(740, 400));
        Assert.Equal(-40 * HeadControls.DegreesPerPixel, Pitch(rig), 2);
        app.MouseUp(2);
        app.MouseMove(new Vector2(100, 100));
        // The move after the release must leave the yaw where the drag put it.
        Assert.Equal(100 * HeadControls.DegreesPerPixel, Yaw(rig), 2);
    }

    [Fact]
    public void The_tracking_key_loses_tracking_with_TRA004_and_pressed_again_finds_it_and_reconnects_the_glasses()
    {
        using var app = TestApp.Start(() => SdkRoot.AddToScene());
        var lost = new List<string>();
        var closed = new List<string>();
        var connected = 0;
        VYXTrackerManager.TRIGGER_TRACKING_LOST.Add((code, _) => lost.Add(PopupIds.Of("TRA", code)));
        VYXManager.TRIGGER_FORCE_CLOSE_POPUP.Add(closed.Add);
        VYXDeviceAPI.DeviceCallback.onDeviceConnect.Add(() => connected++);
        app.Press(HeadControls.TrackingKey);
        app.Frames(2);
        Assert.Equal(["TRA004"], lost);
        Assert.True(app.Headset!.Service<Vyx.Headset.TrackingService>().Lost);
        app.Press(HeadControls.TrackingKey);
        app.Frames(3);
        Assert.False(app.Headset.Service<Vyx.Headset.TrackingService>().Lost);
        Assert.Equal(1, connected);
        Assert.Contains("TRA004", closed);
        // Still one entry after the second press: finding tracking again must not raise the loss a
        // second time.
        Assert.Single(lost);
    }
}
