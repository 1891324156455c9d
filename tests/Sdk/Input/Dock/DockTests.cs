/*
 * Launches a whole headset run for a chosen device and checks when the floating dock shows, how it
 * follows the head and which tooltips it opens. The controller is connected and disconnected
 * through the headset's interaction service, and the tests then settle the run so that the change
 * can reach the dock. Dock state is read from the persistent manager instance, which exists only
 * once a run has launched.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Dock;

/// <summary>The floating dock that stands in for the system buttons while the head points.</summary>
public sealed class DockTests
{
    /// <summary>
    /// Settles forty times so that start-up is over before the test acts. The caller owns the run
    /// and must dispose it; a data folder is passed only where saved state has to outlive one run.
    /// </summary>
    static SdkRun Launch(int deviceId, string? dataFolder = null)
    {
        var t = new SdkRun(options: new HeadsetOptions { ManualCallbacks = true, DeviceId = deviceId }, dataFolder: dataFolder);
        t.Launch();
        for (var i = 0; i < 40; i++) t.Settle();
        return t;
    }

    /// <summary>
    /// Looked up on each use, so a test that launches twice does not keep hold of the first run's
    /// dock.
    /// </summary>
    static VYXSystemDockManager Dock => VYXPersistance<VYXSystemDockManager>.Instance!;

    static InteractionService Controller(SdkRun t) => t.Headset.Service<InteractionService>();

    [Fact]
    public void On_the_viewer_the_dock_comes_when_the_controller_goes_and_leaves_when_it_points_again()
    {
        using var t = Launch(DeviceService.DEVICE_ID_VIEWER);
        Assert.False(Dock.isDockEnabled);
        Controller(t).DisconnectController();
        t.Settle();
        t.Settle();
        Assert.True(Dock.isDockEnabled);
        Controller(t).ConnectController();
        t.Settle();
        t.Settle();
        Assert.False(Dock.isDockEnabled);
    }

    [Fact]
    public void On_the_glasses_without_a_gamepad_the_dock_stays_hidden()
    {
        using var t = Launch(DeviceService.DEVICE_ID_ZEL_VEYRA_AR);
        Controller(t).DisconnectController();
        for (var i = 0; i < 5; i++) t.Settle();
        Assert.False(Dock.isDockEnabled);
    }

    [Fact]
    public void On_the_glasses_a_dock_not_shown_at_start_still_comes_when_a_pad_in_use_turns_pointing_to_the_head()
    {
        using var t = new SdkRun(options: new HeadsetOptions { ManualCallbacks = true, DeviceId = DeviceService.DEVICE_ID_ZEL_VEYRA_AR });
        // The controller goes before the launch here, so start-up itself runs without one. The
        // permission handler is also added first, so that an early request is not missed.
        Controller(t).DisconnectController();
        List<VYXPopupActionInfo>? asked = null;
        VYXInteractionManager.TriggerGamepadControllerPermission.Add((_, actions) => asked = actions);
        t.Launch();
        for (var i = 0; i < 40; i++) t.Settle();
        Assert.False(Dock.isDockEnabled);

        Controller(t).ConnectController();
        for (var i = 0; i < 5; i++) t.Settle();
        InputFeed.For(t.Run).PadConnected(0, "Pad");
        // Waits at most 70 settles for the permission request. If none comes, the next line throws
        // on the null list instead of hanging.
        for (var i = 0; i < 70 && asked is null; i++) t.Settle();
        asked!.Single(a => a.interaction == "Yes").callback!();
        for (var i = 0; i < 5; i++) t.Settle();
        Assert.Equal(VYXPointerManager.PointingSource.Head, VYXPersistance<VYXPointerManager>.Instance!.CurrentPointingSource);
        Assert.True(Dock.isDockEnabled);
    }

    [Fact]
    public void Turning_away_swings_the_dock_toward_the_new_heading_and_recenter_puts_it_back()
    {
        using var t = Launch(DeviceService.DEVICE_ID_VIEWER);
        Controller(t).DisconnectController();
        t.Settle();
        t.Settle();
        t.Headset.Service<TrackingService>().Turn(90, 0);
        // The dock trails the head: after 40 frames of a 90 degree turn it is still at 60 or less,
        // and after 200 more it is between 80 and 90.
        t.Frame(40);
        var early = Maths.ToEuler(Dock.Transform.Rotation).Y;
        Assert.InRange(early, 1, 60);
        t.Frame(200);
        Assert.InRange(Maths.ToEuler(Dock.Transform.Rotation).Y, 80, 90);
        Dock.OnClickRecenter();
        // The yaw is measured against the dock's parent, so it can be zero while the head is still
        // turned.
        Assert.Equal(0, Maths.ToEuler(Dock.Transform.LocalRotation).Y, 1);
    }

    [Fact]
    public void The_first_run_shows_the_first_run_tooltip_with_the_hover_one_and_a_later_run_only_the_hover_one()
    {
        // Both launches share this new folder, so the second finds what the first saved there and
        // counts as a later run.
        var folder = Path.Combine(Path.GetTempPath(), "vyx-dock-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var first in new[] { true, false })
            {
                // Disposed at the end of each pass, so the first run has closed before the second
                // opens the folder and before it is deleted.
                using var t = Launch(DeviceService.DEVICE_ID_VIEWER, folder);
                Dock.OnHomePointerEnter();
                Assert.True(Dock.homeButton_UITooltip!.ActiveSelf);
                Assert.Equal(first, Dock.homeButton_SessionTooltip!.ActiveSelf);
                Dock.OnHomePointerExit();
                Assert.False(Dock.homeButton_UITooltip.ActiveSelf || Dock.homeButton_SessionTooltip.ActiveSelf);
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
