/*
 * Drives the headset bridge against a simulated interaction service and checks both the answers
 * and what the service recorded. SdkRun supplies the service, and Launch gives the bridge its
 * service object; leaving Launch out is how the neutral answers are tested. Calls go into the
 * service directly, while its callbacks are queued, so a test calls Drain before it reads what the
 * listeners collected. The remaining tests cover the shared pose record and the parsing of the
 * device list.
 */
using Vyx.Headset;
using Vyx.Java;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Input.Interaction;

/// <summary>The interaction bridge's operations against the simulated interaction service, by Java name.</summary>
public sealed class InteractionBridgeTests
{
    [Fact]
    public void Every_operation_reaches_the_interaction_service()
    {
        using var t = new SdkRun();
        // Launch also registers five listeners, which the first row confirms. The pose and
        // interaction listeners are not among them and are registered by rows of their own.
        t.Launch();
        var i = VYXInteractionAPI.Instance;
        var svc = t.Headset.Service<InteractionService>();
        var scans = 0;
        var modes = new List<int>();
        var hands = new List<(int, int)>();
        var requested = new List<string>();
        var dismissed = 0;
        var haptic = new List<string>();
        // The handlers go in before the first command, so no callback is missed. They write to
        // locals that the rows read after draining.
        VYXInteractionAPI.InteractionDeviceCallback.onStartScanning.Add((_, _) => scans++);
        VYXInteractionAPI.InteractionDeviceCallback.onDataModeChanged.Add(modes.Add);
        VYXInteractionAPI.HandednessCallback.onHandednessChanged.Add((a, b) => hands.Add((a, b)));
        VYXInteractionAPI.SoftInputCallback.onSoftInputRequested.Add((_, _, _, text) => requested.Add(text));
        VYXInteractionAPI.SoftInputCallback.onSoftInputDismissed.Add((_, _) => dismissed++);
        VYXInteractionAPI.HapticsCallback.onStart.Add(() => haptic.Add("start"));
        VYXInteractionAPI.HapticsCallback.onStop.Add(() => haptic.Add("stop"));
        // Fixes the controller's orientation, so that the pose row can expect exact numbers.
        svc.ControllerOrientation = () => new System.Numerics.Quaternion(0, 0.6f, 0, 0.8f);

        // The rows build on one another and must stay in this order: the haptics report needs the
        // commands before it, and the last row removes the listeners the others use.
        Check(
            ("the launch registers the five listeners", () => string.Join(",", new[]
            {
                HeadsetNames.InteractionDeviceCallback, HeadsetNames.SoftInputCallback, HeadsetNames.ControllerInteractionEventCallback,
                HeadsetNames.HapticsCallback, HeadsetNames.HandednessCallback,
            }.Select(n => svc.Clients(n).Count)), "1,1,1,1,1"),
            ("registerCallbackControllerPoseCallback", () => i.registerCallbackControllerPoseCallback(), true),
            ("registerCallbackControllerInteractionCallback", () => i.registerCallbackControllerInteractionCallback(), true),
            ("connectController", () =>
            {
                i.connectController();
                i.disconnectController();
                // The scan report is queued, so without draining the count would be read too
                // early. Disconnecting adds no second scan, and the device still counts as
                // connected in the next row.
                t.Drain();
                return scans;
            }, 1),
            ("isDeviceConnected", () => i.isDeviceConnected(InteractionService.DEVICE_TYPE_CONTROLLER, 0), true),
            ("isDeviceConnected of the phone", () => i.isDeviceConnected(InteractionService.DEVICE_TYPE_VIRTUAL_CONTROLLER, 0), false),
            ("getBatteryPercentage", () => (i.getBatteryPercentage(0), i.getBatteryPercentage(1), i.getBatteryPercentage(4)), (80, 80, 80)),
            ("TriggerHaptics, four forms", () =>
            {
                i.TriggerHaptics([1, 2, 3]);
                i.TriggerHaptics(1, 40, 100);
                // For the array forms the service records the first array, here 10,20. The form
                // with three numbers above records its middle one, 40.
                i.TriggerHaptics([10, 20], [50, 60], 0);
                i.TriggerHaptics([200], 100, 0);
                // Cancelling adds a stop of its own, which is why the next row ends in two stops
                // after four starts.
                i.CancelHaptics();
                t.Drain();
                return string.Join(";", svc.Haptics.Select(h => string.Join(",", h)));
            }, "3;40;10,20;200"),
            ("haptics report start and stop", () => string.Join(",", haptic), "start,stop,start,stop,start,stop,start,stop,stop"),
            ("disableHomeLaunch", () =>
            {
                i.disableHomeLaunch(true);
                i.disableGlobalSearch(true);
                return svc.HomeLaunchDisabled && svc.GlobalSearchDisabled;
            }, true),
            ("getConnectedDevices", () => string.Join(",", i.getConnectedDevices().Select(d => $"{d.deviceName}:{d.deviceType}:{d.index}")), "Mouse:1:0"),
            ("getRecenterData at first", () => i.getRecenterData(), ""),
            ("setRecenterData", () =>
            {
                i.setRecenterData("{\"a\":1}");
                return i.getRecenterData();
            }, "{\"a\":1}"),
            ("setControllerHandPreference", () =>
            {
                i.setControllerHandPreference(0, InteractionService.CONTROLLER_HAND_PREFERENCE_LEFT);
                // Delivers the handedness report, which the last assertion of this test compares.
                t.Drain();
                return i.getControllerHandPreference(0);
            }, InteractionService.CONTROLLER_HAND_PREFERENCE_LEFT),
            ("getControllerPose", () =>
            {
                var p = i.getControllerPose(0)!;
                return (p.index, string.Join(",", p.rotation!), p.position!.Length, p.timestamp > 0);
            }, (0, "0,0.6,0,0.8", 3, true)),
            ("SetDataMode", () =>
            {
                // The mode is set once, so exactly one change is expected in modes at the end.
                i.SetDataMode(InteractionService.CONTROLLER_DATA_MODE_EULER);
                return i.GetDataMode();
            }, InteractionService.CONTROLLER_DATA_MODE_EULER),
            ("SetGamepadConfigs", () => i.SetGamepadConfigs("{\"Pad \\\"X\\\"\":\"Allowed\"}") ? i.GetGamepadConfigs() : "", "{\"Pad \\\"X\\\"\":\"Allowed\"}"),
            ("isCallbackRegisteredSoftInputCallback", () => i.isCallbackRegisteredSoftInputCallback(), true),
            ("requestSoftInput", () =>
            {
                i.requestSoftInput(InteractionService.INPUT_SOURCE_2D, InteractionService.DEVICE_TYPE_VIRTUAL_KEYBOARD, 1, "abc");
                // The request opens the keyboard with abc and this replaces the text. Dismissing
                // closes the keyboard but keeps abcd, while the request callback carried the first
                // text.
                i.setSoftKeyboardTextInput(InteractionService.INPUT_SOURCE_3D, "abcd");
                i.dismissSoftInput(InteractionService.INPUT_SOURCE_2D, InteractionService.DEVICE_TYPE_VIRTUAL_KEYBOARD);
                t.Drain();
                return (svc.SoftKeyboardText, svc.SoftKeyboardOpen, string.Join(",", requested), dismissed);
            }, ("abcd", false, "abc", 1)),
            ("unregister everything", () =>
            {
                // Undoes the five registrations of the launch and the two made by the rows.
                // Summing the clients over the callback names shows any that was left behind.
                i.unregisterCallbackControllerCallback();
                i.unregisterCallbackControllerInteractionEventCallback();
                i.unregisterCallbackControllerPoseCallback();
                i.unregisterCallbackControllerInteractionCallback();
                i.unregisterSoftInputCallback();
                i.unregisterHapticsCallback();
                i.unregisterHandednessCallback();
                return HeadsetNames.InteractionCallbacks.Sum(n => svc.Clients(n).Count);
            }, 0));
        // Checked after the rows, since these lists gather over the whole sequence. One entry each
        // shows that a change is reported a single time.
        Assert.Equal([InteractionService.CONTROLLER_DATA_MODE_EULER], modes);
        Assert.Equal([(0, InteractionService.CONTROLLER_HAND_PREFERENCE_LEFT)], hands);
    }

    [Fact]
    public void Two_polls_refill_one_shared_pose_record()
    {
        using var t = new SdkRun();
        t.Launch();
        var i = VYXInteractionAPI.Instance;
        var a = i.getControllerPose(0)!;
        // The timestamp is copied before the second poll, because that poll overwrites the object
        // a refers to. A caller that wants to keep a pose has to copy its fields in the same way.
        var first = a.timestamp;
        var b = i.getControllerPose(0)!;
        Assert.Same(a, b);
        Assert.Same(ControllerPose.controllerPose, b);
        Assert.True(b.timestamp > first);
    }

    [Fact]
    public void Without_the_service_object_every_operation_answers_its_neutral_value()
    {
        // There is no Launch here, so the bridge exists but has not been given an activity to take
        // the service from.
        using var t = new SdkRun();
        var i = VYXInteractionAPI.Instance;
        var svc = t.Headset.Service<InteractionService>();
        // Registrations answer false here, whereas the engine's own bridge says true for most of
        // them; the battery value of 111 is common to both.
        Check(
            ("registerCallbackControllerInteractionEventCallback", () => i.registerCallbackControllerInteractionEventCallback(), false),
            ("registerCallbackControllerPoseCallback", () => i.registerCallbackControllerPoseCallback(), false),
            ("registerCallbackControllerInteractionCallback", () => i.registerCallbackControllerInteractionCallback(), false),
            ("registerCallbackControllerCallback", () => i.registerCallbackControllerCallback(), false),
            ("registerHapticsCallback", () => i.registerHapticsCallback(), false),
            ("registerHandednessCallback", () => i.registerHandednessCallback(), false),
            ("registerSoftInputCallback", () => i.registerSoftInputCallback(), false),
            ("isCallbackRegisteredSoftInputCallback", () => i.isCallbackRegisteredSoftInputCallback(), false),
            ("isDeviceConnected", () => i.isDeviceConnected(1, 0), false),
            ("getBatteryPercentage", () => i.getBatteryPercentage(0), 111),
            ("getConnectedDevices", () => i.getConnectedDevices().Count, 0),
            ("getRecenterData", () => i.getRecenterData(), ""),
            ("getControllerHandPreference", () => i.getControllerHandPreference(0), -1),
            ("GetDataMode", () => i.GetDataMode(), -1),
            ("SetGamepadConfigs", () => i.SetGamepadConfigs("{}"), false),
            ("GetGamepadConfigs", () => i.GetGamepadConfigs(), ""),
            ("getControllerPose is a new empty record", () =>
            {
                // The bridge returns a new record with null arrays instead of the shared one, so
                // an old pose in the shared record cannot pass for a current one.
                var p = i.getControllerPose(0)!;
                return (ReferenceEquals(p, ControllerPose.controllerPose), p.index, p.rotation, p.position, p.timestamp);
            }, (false, 0, (float[]?)null, (float[]?)null, 0L)),
            ("commands do nothing", () =>
            {
                // A null activity leaves the bridge without a service. The commands after it must
                // neither throw nor reach the simulated one, whose haptics, recenter data and
                // keyboard are then read directly.
                i.getInteraction(null);
                i.connectController();
                i.TriggerHaptics([100], 100, 0);
                i.setRecenterData("x");
                i.setControllerHandPreference(0, 1);
                i.requestSoftInput(2, 5, 1, "");
                i.unregisterCallbackControllerCallback();
                i.unregisterHapticsCallback();
                i.unregisterHandednessCallback();
                i.unregisterSoftInputCallback();
                return (svc.Haptics.Count, svc.getRecenterData(), svc.SoftKeyboardOpen);
            }, (0, "", false)));
        // RegisterCalls and Queries count calls, so a listener that was registered and then
        // removed would still show up here, unlike in a count of current clients.
        Assert.Equal(0, HeadsetNames.InteractionCallbacks.Sum(n => svc.Clients(n).RegisterCalls + svc.Clients(n).Queries));
    }

    [Fact]
    public void A_device_list_of_two_is_read_in_the_services_order_and_an_empty_one_is_empty()
    {
        using var t = new SdkRun();
        t.Launch();
        var svc = t.Headset.Service<InteractionService>();
        var i = VYXInteractionAPI.Instance;
        // Called on the service itself, this drops the device, so the bridge reads an empty list
        // rather than null.
        svc.DisconnectController();
        Assert.Empty(i.getConnectedDevices());
        // The factory returns this one instance, so the test can change Body later while the
        // bridge holds on to its Java object.
        var listed = new TwoDevices();
        // The class is registered in the current run's registry, so this run has to be made
        // current first.
        t.Run.MakeCurrent();
        JavaRegistry.Current.Register<TwoDevices>("test.TwoDevices", factory: _ => listed);
        // Handing over another activity makes the bridge fetch its service object from there, and
        // its next queries go to TwoDevices.
        i.getInteraction(new JavaObject("test.TwoDevices"));
        Assert.Equal([("Mouse", 0), ("Phone", 1)], i.getConnectedDevices().Select(d => (d.deviceName, d.index)));
        // The text is cut off in mid-object. This bridge lets the parse error reach the caller,
        // whereas the iPhone bridge logs an unreadable device message and drops it.
        listed.Body = "{\"index\":";
        Assert.Throws<ArgumentException>(() => i.getConnectedDevices());
        // Points the bridge back at the run's own activity before the test ends.
        i.getInteraction(VYXSDKManager.Instance.getCurrentActivity());
    }

    /// <summary>An activity whose interaction service lists two devices.</summary>
    public sealed class TwoDevices
    {
        /// <summary>
        /// Two objects separated by a comma with no brackets round them, so the text is not a JSON
        /// array by itself and the reader has to allow for that.
        /// </summary>
        public string Body = "{\"deviceName\":\"Mouse\",\"deviceType\":1,\"index\":0},{\"deviceName\":\"Phone\",\"deviceType\":4,\"index\":1}";

        /// <summary>
        /// Returning itself lets one object play both the activity and its interaction service.
        /// </summary>
        public TwoDevices getInteractionAPI() => this;

        public string getConnectedDevices() => Body;
    }
}
