/*
 * Runs the SDK's pointer through its choice of ray source: a controller's ray origin or the head.
 * Tests that need a controller build a SourceRun, whose constructor loads the scene and steps 45
 * frames; the last uses PointerRun instead. A test then connects, disconnects or switches, steps a
 * few frames so the managers react, and reads the current source, focus and laser. SourceRun
 * collects popups and switch callbacks in one list, which Take returns and empties, so each check
 * sees just what came since the previous Take.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using P = VYXSDK.VYXPointerManager.PointingSource;

namespace Vyx.Sdk.Tests.Input.Pointer;

/// <summary>Which source the pointer's ray follows as controllers come and go and the user switches.</summary>
public sealed class SourceTests
{
    [Fact]
    public void A_connected_controller_points_from_its_ray_origin_with_a_laser_and_its_loss_returns_the_pointer_to_the_head()
    {
        using var s = new SourceRun(build: () =>
        {
            // Both cubes stand at distance 3, A straight ahead and B turned 30°, so the focused
            // name tells which way the ray points.
            PointerRun.Cube("A", 3);
            PointerRun.Cube("B", 3, yaw: 30);
        });
        Assert.Equal(P.ZelVeyraController, s.Manager.CurrentPointingSource);
        Assert.Same(s.RayOrigin, s.Manager.GetPointerSourceTansform());
        Assert.True(s.Hideable.SceneObject.ActiveSelf);
        var laser = s.Manager.PointerLaser!;
        Assert.Same(s.Manager.Transform, laser.Transform.Parent);
        Assert.Equal("A", s.Manager.GetFocusedObject()?.Name);
        Assert.True(Vector3.Distance(s.Manager.GetFocusDetails()!.Point, laser.LastPoint) < 1e-4f);
        Assert.True(Vector3.Distance(s.RayOrigin!.Position, laser.FirstPoint) < 1e-4f);

        // Only the ray origin turns, not the head. Focus moving to B shows that the ray follows
        // the controller, and later A and B tell the two sources apart.
        s.RayOrigin!.Rotation = Maths.Euler(0, 30, 0);
        s.T.Frame();
        Assert.Equal("B", s.Manager.GetFocusedObject()?.Name);

        s.Service.DisconnectController();
        s.Frames(3);
        Assert.Equal(P.Head, s.Manager.CurrentPointingSource);
        Assert.Equal(SceneObject.Find("Head")!.Transform, s.Manager.GetPointerSourceTansform());
        // The reference taken before the loss now tests false because losing the controller
        // destroys the laser. The rig itself stays in the list, so its model can still be read,
        // merely inactive.
        Assert.False(laser);
        Assert.False(s.Hideable.SceneObject.ActiveSelf);
        Assert.False(s.Model!.ActiveSelf);
        Assert.Equal("A", s.Manager.GetFocusedObject()?.Name);

        s.Service.ConnectController();
        s.Frames(3);
        Assert.Equal(P.ZelVeyraController, s.Manager.CurrentPointingSource);
        Assert.True(s.Model!.ActiveSelf);
        Assert.NotNull(s.Manager.PointerLaser);
        // The ray origin kept its 30° turn while disconnected, so the returning controller hits B
        // at once.
        Assert.Equal("B", s.Manager.GetFocusedObject()?.Name);
    }

    [Fact]
    public void Switching_to_the_head_and_back_asks_for_each_modes_popups_every_time_and_remakes_the_laser()
    {
        using var s = new SourceRun();
        // Discards what start-up recorded, so the first expected list holds only the effects of
        // the switch.
        s.Take();
        var firstLaser = s.Manager.PointerLaser!;
        s.Manager.SwitchPointingSource();
        s.Frames(10);
        Assert.Equal(P.Head, s.Manager.SelectPointerSource);
        Assert.Equal(P.Head, s.Manager.PrefferedPointingSource);
        Assert.Equal(P.Head, s.Manager.CurrentPointingSource);
        Assert.False(firstLaser);
        Assert.True(s.Devices.gamePadController!.ActiveSelf);
        Assert.Equal(["head", "to gaze VUZ012", "gaze mode VUZ011"], s.Take());

        // Two rounds show that the popup comes on each return to the controller, not just the
        // first. The Take at the end of a round drops the head switch's entries, which the first
        // part already checked.
        for (var round = 0; round < 2; round++)
        {
            s.Manager.SwitchPointingSource();
            s.Frames(2);
            Assert.Equal(P.ZelVeyraController, s.Manager.CurrentPointingSource);
            Assert.False(s.Devices.gamePadController!.ActiveSelf);
            Assert.Equal(["controller", "to pointer VUZ013"], s.Take());
            Assert.NotNull(s.Manager.PointerLaser);
            s.Manager.SwitchPointingSource();
            s.Frames(10);
            s.Take();
        }
    }

    [Fact]
    public void On_the_glasses_head_pointing_turns_the_phones_source_off_and_controller_pointing_turns_it_back_on()
    {
        using var s = new SourceRun();
        s.Service.DisconnectController();
        s.Frames(90);
        s.Service.ConnectPhone();
        s.Frames(3);
        var rig = SceneObject.Find("ZelVeyraVirtualController(Clone)");
        // The phone is a second kind of controller: it reports the same pointing source, but the
        // ray comes from its own component's origin.
        var phone = rig?.GetComponent<VYXVirtualControllerInputSource>();
        Assert.NotNull(phone);
        Assert.Equal(P.ZelVeyraController, s.Manager.CurrentPointingSource);
        Assert.Same(phone.Rayorigin, s.Manager.GetPointerSourceTansform());

        s.Manager.SwitchPointingSource();
        s.Frames(2);
        Assert.Equal(P.Head, s.Manager.CurrentPointingSource);
        Assert.False(phone.Enabled);
        s.Manager.SwitchPointingSource();
        s.Frames(2);
        Assert.True(phone.Enabled);
        Assert.Same(phone.Rayorigin, s.Manager.GetPointerSourceTansform());
    }

    [Fact]
    public void Without_a_controller_the_switch_only_flips_the_preferred_source_which_the_next_connection_takes()
    {
        using var s = new SourceRun();
        s.Service.DisconnectController();
        s.Frames(3);
        s.Take();
        // With nothing connected, the switch changes the preference to Head while the selected
        // source stays on the controller. The two agree again only once a controller connects.
        s.Manager.SwitchPointingSource();
        Assert.Equal(P.Head, s.Manager.PrefferedPointingSource);
        Assert.Equal(P.ZelVeyraController, s.Manager.SelectPointerSource);
        Assert.Equal(P.Head, s.Manager.CurrentPointingSource);

        s.Service.ConnectController();
        s.Frames(3);
        Assert.Equal(P.Head, s.Manager.CurrentPointingSource);
        Assert.False(s.Model!.ActiveSelf);
        // The callback is the sole entry: neither the switch nor the connection asked for a popup.
        Assert.Equal(["head"], s.Take());
    }

    [Fact]
    public void In_the_editor_the_space_key_switches_the_source()
    {
        using var s = new SourceRun(Profile.Editor);
        // The starting source is not assumed. The key goes down for one frame and up for the next,
        // and the source must then differ from this one.
        var before = s.Manager.CurrentPointingSource;
        var feed = InputFeed.For(s.T.Run);
        feed.KeyDown(Key.Space);
        s.Frames(1);
        feed.KeyUp(Key.Space);
        s.Frames(1);
        Assert.NotEqual(before, s.Manager.CurrentPointingSource);
        Assert.Equal(s.Manager.SelectPointerSource, s.Manager.CurrentPointingSource);
    }

    [Fact]
    public void Pointing_with_the_head_from_enabling_prefers_the_head()
    {
        using var p = new PointerRun();
        Assert.Equal(P.Head, p.Manager.PrefferedPointingSource);
        Assert.Equal(P.Head, p.Manager.CurrentPointingSource);
        Assert.Null(p.Manager.PointerLaser);
    }
}
