/*
 * Plugs controllers, a phone, keyboards and mice into a DeviceRun's fake service and checks the
 * rigs, device entries and popups the interaction manager makes of them. A few frames let a report
 * arrive, while Step moves time on; most removals hang on a one-second delay, so 1.5 seconds means
 * that the rig is gone and less means that it is kept. Take empties the record of what was seen,
 * so each check covers only the events since the last one. The later tests cover stored cards,
 * shared indices and malformed service answers.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>Connecting, disconnecting and reconnecting controllers, and the rigs that follow them.</summary>
public sealed class ConnectionTests
{
    [Fact]
    public void The_controller_the_service_reports_at_start_gets_one_rig_under_the_pointer_at_the_head_camera()
    {
        using var d = new DeviceRun();
        d.Step(0.5);
        var rig = d.Rig!;
        Assert.Same(d.Manager.Transform, rig.Transform.Parent);
        Assert.Equal(SdkRig.PointerName, d.Manager.Transform.Parent!.Name);
        Assert.Equal(SdkRig.HeadPosition, rig.Transform.Position);
        Assert.Equal(VYXCameraUtility.Main!.Transform.Position, rig.Transform.Position);
        Assert.Equal((0u, 0), (d.Source!.controllerId, d.Source.inputIndex));
        // Exactly one hand update is expected: a second one would mean that the rig was set up
        // twice.
        Assert.Equal([(0, Handedness.Right)], d.Source.HandUpdates);
        Assert.Equal(M.InteractionDeviceType.ZELVEYRA_CONTROLLER, d.Manager.GetCurrentConnectedDeviceType());
        Assert.True(d.Manager.isControllerConnected());
        Assert.Equal(["Mouse"], d.Manager.ControllerDevices.Select(c => c.deviceName));
        Assert.Contains("connected ZELVEYRA_CONTROLLER 0 Mouse", d.Seen);
    }

    [Fact]
    public void The_scenes_rig_is_a_hidden_model_first_and_a_ray_origin_at_the_rigs_own_origin()
    {
        // The template has to be replaced before the run starts, because the rig is made from it
        // as soon as the controller is reported.
        using var d = new DeviceRun(before: r => r.Manager.physicalController = ControllerRigTemplates.Physical);
        d.Step(0.5);
        var rig = d.Manager.ControllerRigs.Single();
        var model = rig.Transform.GetChild(0).SceneObject;
        Assert.Equal(ControllerRigTemplates.ModelName, model.Name);
        // The model is hidden by its renderer, not by switching its object off, and it must be the
        // rig's first child.
        Assert.False(model.GetComponent<MeshRenderer>()!.Enabled);
        var origin = rig.Transform.Find(ControllerRigTemplates.RayOriginName)!;
        Assert.Equal(VYXCameraUtility.Main!.Transform.Position, origin.Position);
    }

    [Fact]
    public void A_disconnected_controller_keeps_its_rig_for_a_second_then_loses_it()
    {
        using var d = new DeviceRun();
        d.Step(0.5);
        var rig = d.Rig!;
        var source = d.Source!;
        d.Take();
        d.Service.DisconnectController();
        d.Frames(3);
        // The controller pointed, so its loss is announced (once).
        Assert.Equal(["disconnected ZELVEYRA_CONTROLLER 0 Mouse", "VUZ001"], d.Take());
        Assert.False(d.Manager.isControllerConnected());
        // The assert uses the engine object's truth value, which turns false on destruction. A
        // null check would not do, since the C# reference outlives the object.
        Assert.True(rig);
        // The three frames and this 0.9 seconds together stay below the second, and the next 0.2
        // go past it.
        d.Step(0.9);
        Assert.True(rig);
        d.Step(0.2);
        Assert.False(rig);
        Assert.Empty(d.Manager.ControllerRigs);
        Assert.Empty(d.Manager.ControllerDevices);
        Assert.Equal(1, source.Unregistered);

        d.Service.ConnectController();
        d.Frames(3);
        Assert.True(d.Rig);
        Assert.Contains("connected ZELVEYRA_CONTROLLER 0 Mouse", d.Take());
    }

    [Fact]
    public void Losing_the_pointing_controller_shows_the_farewell_card_the_first_time_only()
    {
        using var d = new DeviceRun();
        d.Step(0.2);
        // The farewell card is for a controller that was pointing, so the source is set by hand
        // before the first loss.
        VYXPointerManager.Instance!.CurrentPointingSource = VYXPointerManager.PointingSource.ZelVeyraController;
        Assert.Equal(["VUZ000"], d.TakePopups());
        foreach (var expected in new[] { new[] { "VUZ001" }, [] })
        {
            d.Service.DisconnectController();
            // Waiting past the second makes each round a full loss and a new connection, not a
            // short dropout. The second round must ask for nothing.
            d.Step(1.5);
            d.Service.ConnectController();
            d.Frames(3);
            Assert.Equal(expected, d.TakePopups());
        }
    }

    [Fact]
    public void A_rig_destroyed_from_elsewhere_is_made_again_at_the_next_connection()
    {
        using var d = new DeviceRun();
        d.Step(0.2);
        // Destroy takes effect with the frame that follows, after which the manager must have
        // dropped the dead rig from its list.
        EngineObject.Destroy(d.Rig!);
        d.Frames(1);
        Assert.Empty(d.Manager.ControllerRigs);
        d.Service.DisconnectController();
        d.Step(1.5);
        d.Service.ConnectController();
        d.Frames(3);
        Assert.NotNull(d.Rig);
    }

    [Fact]
    public void A_controller_back_within_the_second_keeps_its_rig()
    {
        using var d = new DeviceRun();
        d.Step(0.5);
        var rig = d.Rig!;
        d.Take();
        d.Service.DisconnectController();
        d.Step(0.5);
        d.Service.ConnectController();
        // Two more seconds go well past the moment at which the removal started by the
        // disconnection would have fired, so they show that reconnecting called it off.
        d.Step(2);
        Assert.Same(rig, d.Rig);
        Assert.True(rig);
        Assert.Equal(0, d.Source!.Unregistered);
        Assert.Equal(["disconnected ZELVEYRA_CONTROLLER 0 Mouse", "VUZ001", "connected ZELVEYRA_CONTROLLER 0 Mouse"], d.Take());
    }

    [Fact]
    public void A_controller_the_manager_did_not_hear_of_is_found_by_the_check_a_tenth_of_a_second_after_enabling()
    {
        // With the callback list refusing, the manager gets no connection report, and right after
        // the start there is no rig. Only its own check can find the controller.
        using var d = new DeviceRun(before: r => r.Service.Clients(HeadsetNames.InteractionDeviceCallback).Refusing = true);
        Assert.Null(d.Rig);
        d.Step(0.1);
        Assert.NotNull(d.Rig);
        Assert.Equal(["connected ZELVEYRA_CONTROLLER 0 Mouse", "VUZ000"], d.Seen);
    }

    [Fact]
    public void The_phone_keeps_its_rig_at_its_first_disconnection_and_loses_it_once_that_was_announced()
    {
        using var d = new DeviceRun();
        // The physical controller must be gone with its rig first, because a phone at the same
        // index would share its entry and get no rig of its own.
        d.Service.DisconnectController();
        d.Step(1.5);
        d.Take();
        d.Service.ConnectPhone();
        d.Frames(3);
        var phone = d.Rig!;
        Assert.Equal("virtual(Clone)", phone.Name);
        Assert.Equal(Handedness.Right, d.Source!.handedness);
        Assert.Equal(["connected VIRTUAL_CONTROLLER 0 Phone", "VUZ008"], d.Take());

        d.Service.DisconnectPhone();
        d.Frames(3);
        // The current kind falls back to the physical controller although none is connected at
        // this point.
        Assert.Equal(M.InteractionDeviceType.ZELVEYRA_CONTROLLER, d.Manager.GetCurrentConnectedDeviceType());
        Assert.Equal(["disconnected VIRTUAL_CONTROLLER 0 Phone", "VUZ010"], d.Take());
        Assert.Same(phone, d.Rig);

        d.Service.ConnectPhone();
        d.Frames(3);
        Assert.Same(phone, d.Rig);
        // The first loss asked for VUZ010 and kept the rig. This second one asks for no popup and
        // removes the rig within three frames, without the one-second wait.
        d.Service.DisconnectPhone();
        d.Frames(3);
        Assert.False(phone);
        Assert.Equal(["connected VIRTUAL_CONTROLLER 0 Phone", "disconnected VIRTUAL_CONTROLLER 0 Phone"], d.Take());
        d.Service.ConnectPhone();
        d.Frames(3);
        Assert.NotNull(d.Rig);
    }

    [Fact]
    public void The_connection_cards_show_once_and_stay_shown_after_a_restart()
    {
        // A fresh name for each call keeps the first round from finding cards stored by another
        // run.
        var folder = Path.Combine(Path.GetTempPath(), "vyx-sdk-tests", Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var first in new[] { true, false })
            {
                // The using sits inside the loop, so the first run is disposed before the second
                // starts on the same folder, as in a restart. The first round shows all three
                // cards and the second none.
                using var d = new DeviceRun(dataFolder: folder);
                d.Step(0.2);
                d.Service.DisconnectController();
                d.Step(1.5);
                d.Service.ConnectController();
                d.Service.ConnectPhone();
                d.Frames(3);
                Assert.Equal(first ? ["VUZ000", "VUZ001", "VUZ008"] : [], d.TakePopups());
            }
        }
        finally
        {
            SdkRun.DeleteFolder(folder);
        }
    }

    [Fact]
    public void A_physical_and_a_phone_controller_at_one_index_share_one_entry()
    {
        using var d = new DeviceRun();
        d.Step(0.5);
        d.Service.ConnectPhone();
        d.Frames(3);
        // The physical controller came first at index 0, so its rig stays and the phone's
        // connection adds neither a rig nor an entry.
        Assert.Equal(["physical(Clone)"], d.Manager.ControllerRigs.Select(r => r.Name));
        Assert.Single(d.Manager.ControllerDevices);
    }

    [Fact]
    public void Keyboards_and_mice_set_the_connected_kind_and_are_announced_but_get_no_rig()
    {
        using var d = new DeviceRun(before: r => r.Service.DisconnectController());
        d.Step(1.5);
        d.Take();
        var svc = d.Service;
        var keyboards = 0;
        M.OnVirtualKeyboardConnected.Add(() => keyboards++);
        foreach (var (type, name) in new[] { (InteractionService.DEVICE_TYPE_KEYBOARD, "Keys"), (InteractionService.DEVICE_TYPE_MOUSE, "Rodent"), (InteractionService.DEVICE_TYPE_VIRTUAL_KEYBOARD, "Phone keys") })
        {
            svc.Clients(HeadsetNames.InteractionDeviceCallback).Notify("onConnected", type, 4, name);
            d.Frames(3);
        }
        Assert.Equal(["connected KEYBOARD 4 Keys", "connected MOUSE 4 Rodent", "connected VIRTUAL_KEYBOARD 4 Phone keys"], d.Take());
        // The connected kind is that of the last report, and only the virtual keyboard among the
        // three raises the keyboard event.
        Assert.Equal((1, M.InteractionDeviceType.VIRTUAL_KEYBOARD), (keyboards, d.Manager.GetCurrentConnectedDeviceType()));
        Assert.Empty(d.Manager.ControllerRigs);
    }

    /// <summary>
    /// The answers cover a list cut off in the middle, a null entry, text where a number belongs,
    /// arrays in place of objects, and a negative and a huge index with no usable name.
    /// </summary>
    [Theory]
    [InlineData("{\"index\":")]
    [InlineData("null")]
    [InlineData("{\"deviceType\":\"one\",\"index\":0}")]
    [InlineData("[1],[2]")]
    [InlineData("{\"deviceType\":1,\"index\":-3,\"deviceName\":null},{\"deviceType\":1,\"index\":2147483647}")]
    public void A_garbled_or_strange_device_list_and_reports_of_unknown_devices_break_nothing(string answer)
    {
        using var d = new DeviceRun(before: r => r.Service.DeviceListAnswer = answer);
        d.Step(0.5);
        var svc = d.Service;
        var states = svc.Clients(HeadsetNames.InteractionDeviceCallback);
        svc.DisconnectController();
        svc.ConnectController();
        states.Notify("onDisconnected", 77, 9, "nobody");
        states.Notify("onConnected", -1, -5, "nobody");
        states.Notify("onBatteryUpdate", 77, 9, 3);
        svc.setControllerHandPreference(0, 1);
        d.Step(1.5);
        // The result does not matter here: the call only has to get through the odd state left by
        // the reports above.
        d.Manager.GetSupportedInteractionDeviceType();

        // With the odd answer taken away, a full disconnection and reconnection must bring back a
        // working controller at index 0.
        svc.DeviceListAnswer = null;
        svc.DisconnectController();
        d.Step(1.5);
        svc.ConnectController();
        d.Step(0.5);
        Assert.True(d.Manager.isControllerConnected());
        Assert.Contains(d.Manager.ControllerDevices, c => c.index == 0);
        // Entries left over from a strange list are allowed, but each device entry must still be
        // matched by one rig in number.
        Assert.Equal(d.Manager.ControllerDevices.Count, d.Manager.ControllerRigs.Count);
    }
}
