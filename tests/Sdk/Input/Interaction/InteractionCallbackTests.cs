/*
 * Drives the headset's interaction service by hand and records what arrives at the SDK's static
 * callback holders, so the path from service report through registered proxy to holder is checked
 * as a whole. Launch makes the registrations, and Drain is called before the effects of later
 * reports are compared. One test leaves the service out and invokes the proxies by Java method
 * name. Two others cover stored state: the service's texts and hand preference in a data folder,
 * and HandPrefManager's values in Preferences.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using C = VYXSDK.VYXInteractionAPI.ControllerInteractionCallback;
using D = VYXSDK.VYXInteractionAPI.InteractionDeviceCallback;

namespace Vyx.Sdk.Tests.Input.Interaction;

/// <summary>What the interaction service's reports raise, through the proxies the bridge registered; the hand store; what the service keeps.</summary>
public sealed class InteractionCallbackTests
{
    [Fact]
    public void Service_reports_reach_the_holders_through_the_registered_proxies()
    {
        using var t = new SdkRun();
        t.Launch();
        var svc = t.Headset.Service<InteractionService>();
        var seen = new List<string>();
        // All handlers write into one list, so the final comparison checks the order across
        // different holders as well as the arguments each one receives.
        C.onButtonDown.Add((i, b, _) => seen.Add($"down {i} {b}"));
        C.onButtonUp.Add((i, b, _) => seen.Add($"up {i} {b}"));
        C.onTouchStart.Add((_, x, y, _) => seen.Add($"touch {x} {y}"));
        C.onTouchChange.Add((_, x, y, _) => seen.Add($"move {x} {y}"));
        C.onTouchStop.Add((_, x, y, _) => seen.Add($"stop {x} {y}"));
        C.onTriggerPress.Add((_, v, _) => seen.Add($"trigger {v}"));
        C.onButtonClick.Add((_, _, _) => seen.Add("click"));
        // The connection state is read while the handler runs, so the recorded False shows that
        // the service already counts the device as disconnected when the report arrives.
        D.onDisconnected.Add((ty, i, n) => seen.Add($"gone {ty} {i} {n} {svc.isDeviceConnected(ty, i)}"));
        D.onConnected.Add((ty, i, n) => seen.Add($"back {ty} {i} {n}"));
        D.onBatteryUpdate.Add((ty, _, p) => seen.Add($"battery {ty} {p}"));
        D.onError.Add((_, _, e) => seen.Add($"error {e}"));
        VYXInteractionAPI.HandednessCallback.onError.Add(e => seen.Add($"hand error {e}"));
        VYXInteractionAPI.HapticsCallback.onError.Add(e => seen.Add($"haptics error {e}"));
        VYXInteractionAPI.SoftInputCallback.onSoftKeyboardTextInput.Add((_, text) => seen.Add($"typed {text}"));

        // The trigger button constant shows up as 32 in the expected "down" and "up" entries.
        svc.ButtonDown(InteractionService.CONTROLLER_TRIGGER_BTN);
        svc.ButtonUp(InteractionService.CONTROLLER_TRIGGER_BTN);
        svc.TouchStart(0.5f, 0.5f);
        svc.TouchChange(0.5f, 0.6f);
        svc.TouchStop(0.5f, 0.6f);
        svc.Trigger(1);
        svc.DisconnectController();
        // Delivers the disconnect before the controller comes back. The onDisconnected handler
        // reads the live state, so running it after ConnectController would record True instead of
        // False.
        t.Drain();
        svc.ConnectController();
        svc.SetBattery(15);
        // The three error constants surface as plain numbers in the expected list: 1 for the
        // device, 131072 for handedness and 4 for haptics.
        svc.ReportError(InteractionService.ERROR_BLUETOOTH_OFF);
        svc.ReportHandednessError(InteractionService.ERROR_HANDEDNESS_NOT_SUPPORTED);
        svc.ReportHapticsError(InteractionService.ERROR_HAPTICS_START_FAIL);
        svc.TypeOnPhone("hello");
        t.Drain();

        // The launch registered the interaction-event listener before the click handler existed, so no click joins.
        Assert.Equal(
        [
            "down 0 32", "up 0 32", "touch 0.5 0.5", "move 0.5 0.6", "stop 0.5 0.6", "trigger 1",
            "gone 1 0 Mouse False", "back 1 0 Mouse", "battery 1 15", "error 1", "hand error 131072", "haptics error 4", "typed hello",
        ], seen);
    }

    [Fact]
    public void The_state_listener_hears_the_connected_controller_after_it_registers()
    {
        using var t = new SdkRun();
        var connected = new List<(int, int, string)>();
        t.Run.MakeCurrent();
        // The handler has to be in place before Launch, because the already connected controller
        // is reported when the listener registers, without any ConnectController call here.
        VYXInteractionAPI.InteractionDeviceCallback.onConnected.Add((a, b, n) => connected.Add((a, b, n)));
        t.Launch();
        // Exactly one report is expected, carrying device type 1, index 0 and the name.
        Assert.Equal([(1, 0, "Mouse")], connected);
    }

    /// <summary>
    /// Invokes the bridge's proxies directly by Java method name, with no Launch and no service
    /// report, so only the mapping from method name to holder is under test.
    /// </summary>
    [Fact]
    public void The_proxies_answer_their_interfaces_methods_and_no_others()
    {
        using var t = new SdkRun();
        var android = (VYXInteractionAPIAndroid)VYXInteractionAPI.Instance;
        var poses = 0;
        var triggers = 0;
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Add((_, _, _, _) => poses++);
        VYXInteractionAPI.ControllerInteractionCallback.onTriggerPress.Add((_, _, _) => triggers++);
        float[] q = [0, 0, 0, 1], p = [0, 0, 0];
        // The input proxy and the pose proxy both answer onPoseChange and raise the same holder,
        // which is why two invocations give poses = 2.
        android.VYX_Controller_Input_listenerCallBack.Invoke("onPoseChange", 0, q, p, 5L);
        android.VYX_Controller_Pose_CallBack.Invoke("onPoseChange", 0, q, p, 5L);
        // The interaction event proxy rejects a pose method with a JavaException and raises
        // nothing, yet it does answer onTrigger on the next line, giving triggers = 1.
        Assert.Throws<Vyx.Java.JavaException>(() => android.VYX_Controller_Interaction_Event_Callback.Invoke("onPoseChange", 0, q, p, 5L));
        android.VYX_Controller_Interaction_Event_Callback.Invoke("onTrigger", 0, 0.5f, 5L);
        Assert.Equal((2, 1), (poses, triggers));
        // Nobody listens: a report is simply dropped.
        android.VYX_Handedness_listenerCallback.Invoke("onHandednessChanged", 0, 1);
    }

    [Fact]
    public void The_recenter_text_the_gamepads_and_the_hand_are_kept_across_runs()
    {
        // A fresh GUID folder keeps this store apart from other test runs, so the first read below
        // really starts from nothing.
        var folder = Path.Combine(Path.GetTempPath(), "vyx-sdk-tests", Guid.NewGuid().ToString("N"));
        try
        {
            // The block disposes the first run before the second opens the same folder, so the
            // values must come back from disk.
            using (var first = new SdkRun(dataFolder: folder))
            {
                var svc = first.Headset.Service<InteractionService>();
                // With nothing stored yet, the recenter text is empty rather than null.
                Assert.Equal("", svc.getRecenterData());
                svc.setRecenterData("{\"TrackerRecenterCorrection\":{}}");
                svc.setGamepadConfigs("{\"Pad\":\"Allowed\"}");
                svc.setControllerHandPreference(0, InteractionService.CONTROLLER_HAND_PREFERENCE_LEFT);
            }
            using var second = new SdkRun(dataFolder: folder);
            var again = second.Headset.Service<InteractionService>();
            Assert.Equal(("{\"TrackerRecenterCorrection\":{}}", "{\"Pad\":\"Allowed\"}", 1),
                (again.getRecenterData(), again.getGamepadConfigs(), again.getControllerHandPreference(0)));
            // Overwrites the store with broken JSON. The next run on this folder must start with
            // an empty recenter text instead of throwing.
            File.WriteAllText(again.StorePath, "{ damaged");
            using var third = new SdkRun(dataFolder: folder);
            Assert.Equal("", third.Headset.Service<InteractionService>().getRecenterData());
        }
        finally
        {
            // The second and third runs are declared inside the try, so they are disposed before
            // the folder is deleted, even when an assertion fails.
            SdkRun.DeleteFolder(folder);
        }
    }

    [Fact]
    public void A_hand_preference_is_written_and_raised_only_when_it_changes()
    {
        using var t = new SdkRun(Profile.IPhone);
        var raised = new List<(int, int)>();
        HandPrefManager.Init((i, h) => raised.Add((i, h)));
        Assert.Equal(0, HandPrefManager.GetHandPrefrance(3));
        // An index with no entry reads as 0, so setting 0 is no change and must not create a key.
        HandPrefManager.SetHandPrefrance(3, 0);
        Assert.False(Preferences.HasKey("handPrefrance_3"));
        HandPrefManager.SetHandPrefrance(3, 1);
        // Repeating the same value raises nothing, which leaves a single (3, 1) in the list.
        HandPrefManager.SetHandPrefrance(3, 1);
        Assert.Equal([(3, 1)], raised);
        // The key is "handPrefrance_" plus the device index. Values saved under this exact
        // spelling would no longer be found if it were altered.
        Assert.Equal(1, Preferences.GetInt("handPrefrance_3"));
        HandPrefManager.UnregisterAllCallbacks();
        // Going from 1 to 0 is a real change, so the count staying at one shows that the callback
        // is gone.
        HandPrefManager.SetHandPrefrance(3, 0);
        Assert.Single(raised);
    }
}
