/*
 * Exercises the bridge chosen for iPhone builds, which answers from state held on the managed
 * side. JSON messages to iOSMessageReceiver fill the device list, the onPoseChange handlers fill
 * the pose table, and handedness and recenter data live in the preferences. Tests play the native
 * side by calling those entry points directly, then read the result through the bridge. IPhone()
 * must run first in the tests of a working bridge; the last test instead creates the bridge on
 * another platform.
 */
using System.Reflection;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Input.Interaction;

/// <summary>The iPhone builds' interaction bridge: fixed constants, what the native library announced, and the preferences.</summary>
public sealed class IPhoneBridgeTests
{
    /// <summary>
    /// Starts an iPhone run and returns it with the bridge it selected. The caller owns the run and
    /// must dispose it. The scene load and the frame come before the bridge is read, and the tests
    /// take the receiver object as present once this returns.
    /// </summary>
    static (SdkRun Run, VYXInteractionAPI Bridge) IPhone()
    {
        var t = new SdkRun(Profile.IPhone);
        t.Load();
        t.Frame();
        return (t, VYXInteractionAPI.Instance);
    }

    [Fact]
    public void iPhone_builds_get_this_bridge_and_its_receiver_object_which_survives_scene_loads()
    {
        var (t, i) = IPhone();
        using var _ = t;
        Assert.IsType<VYXInteractionAPIiOS>(i);
        var receiver = iOSMessageReceiver.instance!;
        Assert.Equal("iOSMessageReceiver", receiver.SceneObject.Name);
        t.Load(name: "next");
        t.Frame();
        // The same receiver must be there after the next scene loads, because it is the entry
        // point for device messages and the tests reach it through this static field.
        Assert.Same(receiver, iOSMessageReceiver.instance);
        // The conversion to bool tells whether the object is still alive, which a reference check
        // alone would not show.
        Assert.True(receiver.SceneObject);
    }

    [Fact]
    public void A_second_receiver_destroys_itself_when_it_wakes()
    {
        var (t, _) = IPhone();
        using var __ = t;
        var first = iOSMessageReceiver.instance!;
        var second = new SceneObject("another").AddComponent<iOSMessageReceiver>();
        // No frame has passed since AddComponent, so the duplicate wakes and destroys itself
        // within that call and leaves the static instance untouched.
        Assert.False(second.SceneObject);
        Assert.Same(first, iOSMessageReceiver.instance);
    }

    [Fact]
    public void Every_constant_is_the_value_the_headset_service_uses()
    {
        // The default profile gives the bridge that reads its constants from the headset service;
        // these are the reference values.
        using var android = new SdkRun();
        var service = VYXInteractionAPI.Instance;
        var constants = typeof(VYXInteractionAPI).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.GetMethod!.IsAbstract).ToList();
        Assert.Equal(70, constants.Count);
        // ToList reads the values now, while the first run is the current one. Left lazy, the
        // query would call the service after the iPhone run had started.
        var expected = constants.Select(p => (p.Name, Value: Text(p.GetValue(service)))).ToList();

        var (t, i) = IPhone();
        using var _ = t;
        Assert.Equal(expected, constants.Select(p => (p.Name, Value: Text(p.GetValue(i)))));
        var pattern = i.HAPTICS_VOICE_TRIGGER;
        // Each read must return a new array: overwriting the first entry of this one leaves the
        // next read at 50, 20, 50.
        pattern[0] = 0;
        Assert.Equal([50, 20, 50], i.HAPTICS_VOICE_TRIGGER);
    }

    /// <summary>
    /// Turns arrays into their contents, since two arrays would otherwise compare by reference, and
    /// formats numbers independently of the machine's culture.
    /// </summary>
    static string Text(object? v) => v is int[] a ? string.Join(",", a) : Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)!;

    [Fact]
    public void Registrations_and_the_unserved_operations_answer_fixed_neutral_values()
    {
        var (t, i) = IPhone();
        using var _ = t;
        // Remembers how many errors the start-up logged, so that the commands row below reports
        // just its own.
        var before = t.Lines(LogLevel.Error).Count;
        Check(
            ("interaction event", () => i.registerCallbackControllerInteractionEventCallback(), true),
            ("device state", () => i.registerCallbackControllerCallback(), true),
            ("soft input", () => i.registerSoftInputCallback(), true),
            ("handedness", () => i.registerHandednessCallback(), true),
            ("pose listener", () => i.registerCallbackControllerPoseCallback(), false),
            ("input listener", () => i.registerCallbackControllerInteractionCallback(), false),
            ("haptics", () => i.registerHapticsCallback(), false),
            ("soft input registered", () => i.isCallbackRegisteredSoftInputCallback(), false),
            ("isDeviceConnected", () => i.isDeviceConnected(1, 0), false),
            ("battery: -1, not the Android bridge's 111", () => i.getBatteryPercentage(0), -1),
            ("GetDataMode", () => i.GetDataMode(), -1),
            ("SetGamepadConfigs", () => i.SetGamepadConfigs("{\"Pad\":\"Allowed\"}"), false),
            ("GetGamepadConfigs", () => i.GetGamepadConfigs(), ""),
            ("commands", () =>
            {
                // These calls return nothing, so the row's answer is the error lines they caused.
                // An empty text means each was accepted silently, and a failure shows the
                // offending lines.
                i.getInteraction(null);
                i.connectController();
                i.disconnectController();
                i.TriggerHaptics([1]);
                i.TriggerHaptics(1, 2, 3);
                i.TriggerHaptics([1], [2], 0);
                i.TriggerHaptics([1], 2, 0);
                i.CancelHaptics();
                i.disableHomeLaunch(true);
                i.disableGlobalSearch(true);
                i.SetDataMode(2);
                i.requestSoftInput(2, 5, 1, "secret");
                i.dismissSoftInput(2, 5);
                i.setSoftKeyboardTextInput(3, "secret");
                i.unregisterSoftInputCallback();
                i.unregisterCallbackControllerCallback();
                i.unregisterHapticsCallback();
                return string.Join(" | ", t.Lines(LogLevel.Error).Skip(before));
            }, ""));
        // Text typed by the user must not reach the log at any level, so the lines are searched
        // without a level filter.
        Assert.DoesNotContain(t.Lines(), l => l.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void Devices_are_the_announced_ones_one_per_index_in_the_first_ones_place()
    {
        var (t, i) = IPhone();
        using var _ = t;
        var receiver = iOSMessageReceiver.instance!;
        receiver.OnControllerConnected("{\"deviceName\":\"Phone\",\"deviceType\":4,\"index\":0}");
        receiver.OnControllerConnected("{\"deviceName\":\"Ring\",\"deviceType\":1,\"index\":3}");
        // Index 0 is already taken, so this replaces the first entry where it stands instead of
        // being appended: the list reads Phone 2, Ring.
        receiver.OnControllerConnected("{\"deviceName\":\"Phone 2\",\"deviceType\":4,\"index\":0}");
        var listed = i.getConnectedDevices();
        Assert.Equal([("Phone 2", 0), ("Ring", 3)], listed.Select(d => (d.deviceName, d.index)));
        // The bridge hands out its live list, not a copy. The checks below rely on that and look
        // at listed again without asking for it anew.
        Assert.Same(listed, i.getConnectedDevices());

        // One message is cut short and the next is an array where an object is expected. Each is
        // logged and dropped, and the two known devices stay.
        receiver.OnControllerConnected("{\"deviceName\":");
        receiver.OnControllerConnected("[1, 2]");
        Assert.Equal(2, listed.Count);
        Assert.Equal(2, t.Count("a device message could not be read"));

        // Index 7 was not announced, so removing it changes nothing; removing 0 then leaves the
        // ring at index 3.
        NativeAPIBinding.RemoveDeviceAfterDisconnect(7);
        NativeAPIBinding.RemoveDeviceAfterDisconnect(0);
        Assert.Equal([3], listed.Select(d => d.index));
        Assert.Equal(1, t.Count("Total Devices after removing the disconnected device: 1"));
    }

    [Fact]
    public void A_controllers_pose_is_none_until_one_arrives_and_then_a_record_of_its_own()
    {
        var (t, i) = IPhone();
        using var _ = t;
        // Null tells a caller that no pose has come yet, where the headset bridge without its
        // service gives an empty record.
        Assert.Null(i.getControllerPose(0));
        var onPose = VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Handlers!;
        // Poses come on the raiser's thread.
        var raiser = new Thread(() => onPose(0, [0, 0.6f, 0, 0.8f], [1, 2, 3], 42));
        raiser.Start();
        // Waiting for the thread makes sure the pose is stored before it is read below, and the
        // limit keeps a stuck handler from hanging the test.
        Assert.True(raiser.Join(TimeSpan.FromSeconds(5)));
        // A rotation with NaN is stored as it came, and index 2 does not disturb index 0.
        onPose(2, [float.NaN, 0, 0, 1], [0, 0, 0], 7);
        var first = i.getControllerPose(0)!;
        Assert.Equal((0, 0.6f, 3f, 42L), (first.index, first.rotation![1], first.position![2], first.timestamp));
        Assert.True(float.IsNaN(i.getControllerPose(2)!.rotation![0]));
        onPose(0, [0, 0, 0, 1], [0, 0, 0], 43);
        // A new pose gets a new record, so a caller still holding the first one does not see it
        // change.
        Assert.NotSame(first, i.getControllerPose(0));
        Assert.Equal(43, i.getControllerPose(0)!.timestamp);
        // Three poses arrived for two indices: the table keeps the latest for each.
        Assert.Equal(2, NativeAPIBinding.controllerPoses.Count);
    }

    [Fact]
    public void The_hand_is_kept_in_the_preferences_and_reported_once_per_change_while_the_listener_is_registered()
    {
        var (t, i) = IPhone();
        using var _ = t;
        var reports = new List<(int, int)>();
        VYXInteractionAPI.HandednessCallback.onHandednessChanged.Add((index, hand) => reports.Add((index, hand)));
        // With nothing stored yet the answer is 0.
        Assert.Equal(0, i.getControllerHandPreference(0));
        i.registerHandednessCallback();
        i.setControllerHandPreference(0, 1);
        // Setting the value already stored is not a change, so just the first call is reported.
        i.setControllerHandPreference(0, 1);
        Assert.Equal([(0, 1)], reports);
        i.unregisterHandednessCallback();
        // Without the listener the value is still stored, but nobody is told: the preference reads
        // 0 and the count stays at 1.
        i.setControllerHandPreference(0, 0);
        Assert.Equal((0, 1), (i.getControllerHandPreference(0), reports.Count));
        i.registerHandednessCallback();
        i.setControllerHandPreference(0, 1);
        // The change to 0 made in between is not reported on registering again; the second entry
        // comes from the later change back to 1.
        Assert.Equal([(0, 1), (0, 1)], reports);
    }

    [Fact]
    public void The_recenter_record_lives_in_the_preferences()
    {
        var (t, i) = IPhone();
        using var _ = t;
        Assert.Equal("", i.getRecenterData());
        i.setRecenterData("{\"a\":1}");
        // The record is also readable straight from the preferences under this key, unaltered.
        Assert.Equal(("{\"a\":1}", "{\"a\":1}"), (i.getRecenterData(), Preferences.GetString("recenterData")));
    }

    [Fact]
    public void The_native_receivers_raise_the_holders_with_their_arguments_in_order()
    {
        var (t, _) = IPhone();
        using var __ = t;
        // One list collects the reports of all handlers, so the final assertion checks the order
        // of the calls as well as their arguments.
        var seen = new List<string>();
        VYXInteractionAPI.HandednessCallback.onHandednessChanged.Add((a, b) => seen.Add($"hand {a} {b}"));
        VYXInteractionAPI.HandednessCallback.onError.Add(c => seen.Add($"hand error {c}"));
        VYXInteractionAPI.HapticsCallback.onStart.Add(() => seen.Add("start"));
        VYXInteractionAPI.HapticsCallback.onStop.Add(() => seen.Add("stop"));
        VYXInteractionAPI.HapticsCallback.onError.Add(c => seen.Add($"haptics error {c}"));
        VYXInteractionAPI.SoftInputCallback.onSoftInputRequested.Add((a, b, c, d) => seen.Add($"requested {a} {b} {c} {d}"));
        VYXInteractionAPI.SoftInputCallback.onSoftInputDismissed.Add((a, b) => seen.Add($"dismissed {a} {b}"));
        VYXInteractionAPI.SoftInputCallback.onSoftKeyboardTextInput.Add((a, b) => seen.Add($"text {a} {b}"));
        // The receivers raise their handlers within the call, which is why the list can be
        // compared without running a frame.
        HandednessCallbackiOS.OnHandednessChanged(1, 1);
        HandednessCallbackiOS.OnError(131072);
        HapticsCallbackiOS.OnStart();
        HapticsCallbackiOS.OnStop();
        HapticsCallbackiOS.OnError(4);
        SoftInputCallbackiOS.OnSoftInputRequested(2, 5, 20, "hello");
        SoftInputCallbackiOS.OnSoftInputDismissed(2, 1);
        SoftInputCallbackiOS.OnSoftKeyboardTextInput(3, "typed");
        Assert.Equal(["hand 1 1", "hand error 131072", "start", "stop", "haptics error 4", "requested 2 5 20 hello", "dismissed 2 1", "text 3 typed"], seen);
    }

    [Fact]
    public void Off_the_iPhone_the_native_operations_say_so_and_answer_neutral_values()
    {
        using var t = new SdkRun();
        t.Load();
        // Created directly, because Instance would return a different bridge under this profile.
        var i = new VYXInteractionAPIiOS();
        Check(
            ("isDeviceConnected", () => i.isDeviceConnected(1, 0), false),
            ("getBatteryPercentage", () => i.getBatteryPercentage(0), -1),
            ("getConnectedDevices", () => i.getConnectedDevices().Count, 0),
            ("getControllerHandPreference", () => i.getControllerHandPreference(0), -1),
            ("getControllerPose", () => i.getControllerPose(0), null),
            ("GetDataMode", () => i.GetDataMode(), -1),
            ("registerHandednessCallback", () => i.registerHandednessCallback(), true));
        // The second argument differs from the default of 0, so the last assertion can tell that
        // nothing was stored.
        i.setControllerHandPreference(0, 1);
        i.SetDataMode(1);
        i.disconnectController();
        NativeAPIBinding.CancelHaptics();
        Assert.Equal("", NativeAPIBinding.GetRecenterData());
        // The names stand in call order. ConnectController comes first although no row calls it:
        // creating the bridge already asks to connect. The handedness registration has no entry
        // because it answers without the native library.
        string[] lines =
        [
            "ConnectController", "IsDeviceConnected", "GetBatteryPercentage", "GetConnectedDevices", "GetControllerHandPreference", "GetControllerPose",
            "GetDataMode", "SetControllerHandPreference", "SetDataMode", "DisconnectController", "CancelHaptics", "GetRecenterData",
        ];
        Assert.Equal(lines.Select(n => $"NativeAPIBinding.{n}() is not supported in the current platform"), t.Lines(LogLevel.Error));
        Assert.Equal(0, HandPrefManager.GetHandPrefrance(0));
    }
}
