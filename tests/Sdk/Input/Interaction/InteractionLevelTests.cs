/*
 * Checks how the service API level decides whether the bridge asks the service about a listener
 * before registering it. Each test gets a run from Fetched, which sets the level and obtains the
 * interaction object without registering listeners, then calls the bridge's register and
 * unregister methods. The service keeps a client list per listener interface, and its counts of
 * register calls, queries and entries serve as evidence. The last test also follows the click
 * handlers that registration attaches to button down.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Interaction;

/// <summary>The interaction bridge's registration rules: controller listeners ask from level 5, haptics exist
/// from level 9, handedness asks from level 12, soft input is never gated and never registers twice.</summary>
public sealed class InteractionLevelTests
{
    /// <summary>
    /// Threshold is the lowest level at which registering first asks the service whether the
    /// listener is already there.
    /// </summary>
    public sealed record Listener(string Name, string Interface, int Threshold, Func<VYXInteractionAPI, bool> Register)
    {
        /// <summary>
        /// Keeps test case names short; the string a record generates by itself would list every
        /// property, the delegate included.
        /// </summary>
        public override string ToString() => Name;
    }

    static readonly Listener[] listeners =
    [
        new("device state", HeadsetNames.InteractionDeviceCallback, 5, i => i.registerCallbackControllerCallback()),
        new("interaction event", HeadsetNames.ControllerInteractionEventCallback, 5, i => i.registerCallbackControllerInteractionEventCallback()),
        new("input", HeadsetNames.ControllerInteractionCallback, 5, i => i.registerCallbackControllerInteractionCallback()),
        new("pose", HeadsetNames.ControllerPoseCallback, 5, i => i.registerCallbackControllerPoseCallback()),
        new("handedness", HeadsetNames.HandednessCallback, 12, i => i.registerHandednessCallback()),
    ];

    public static TheoryData<Listener, int> Cases()
    {
        var data = new TheoryData<Listener, int>();
        // Takes the levels on both sides of each threshold plus a low and a high one. For
        // threshold 5 the values 4, 4, 5, 13 collapse to three cases through Distinct; for 12 they
        // stay four: 4, 11, 12, 13.
        foreach (var l in listeners)
            foreach (var level in new[] { 4, l.Threshold - 1, l.Threshold, 13 }.Distinct())
                data.Add(l, level);
        return data;
    }

    /// <summary>
    /// Returns an undisposed run, so every caller must take ownership of it with a using. It avoids
    /// Launch because that would register listeners and spoil the counts.
    /// </summary>
    static (SdkRun Run, VYXInteractionAPI Bridge, InteractionService Service) Fetched(int level)
    {
        var t = new SdkRun();
        // The level is set before the interaction object is fetched, since the haptics callback
        // exists or stays null depending on it.
        t.Headset.Build.ServiceApiLevel = level;
        VYXSDKManager.Instance.InitalizeObject();
        var i = VYXInteractionAPI.Instance;
        i.getInteraction(VYXSDKManager.Instance.getCurrentActivity());
        return (t, i, t.Headset.Service<InteractionService>());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Below_the_threshold_a_listener_registers_without_asking_and_at_it_only_once(Listener l, int level)
    {
        var (t, i, svc) = Fetched(level);
        using var _ = t;
        var list = svc.Clients(l.Interface);
        var below = level < l.Threshold;
        // Both calls answer true, whether the second one registers again or finds the listener
        // present, so the return value cannot tell the cases apart and the counts below must.
        Assert.True(l.Register(i));
        Assert.True(l.Register(i));
        // Below the threshold both calls go straight through: 2 registrations, 0 queries. From the
        // threshold on, the second call is held back: 1 registration, with 4 queries over the two
        // calls.
        Assert.Equal(below ? 2 : 1, list.RegisterCalls);
        Assert.Equal(below ? 0 : 4, list.Queries);
    }

    [Fact]
    public void At_level_twelve_the_handedness_registration_logs_both_lines_at_error_level()
    {
        var (t, i, _) = Fetched(12);
        // This underscore is a real local that disposes the run at the end of the test, unlike the
        // discard in the line above.
        using var _ = t;
        i.registerHandednessCallback();
        i.registerHandednessCallback();
        var errors = t.Lines(LogLevel.Error);
        // The first call registers and the second finds the listener present. Both outcomes are
        // logged as errors, so an error line here does not mean that registration failed.
        Assert.Equal(1, errors.Count(l => l == "Callback registered"));
        Assert.Equal(1, errors.Count(l => l == "VYX Controller Interaction Service APIs are already registered"));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void Haptics_exist_and_register_only_from_level_nine(int level, bool served)
    {
        var (t, i, svc) = Fetched(level);
        using var _ = t;
        var list = svc.Clients(HeadsetNames.HapticsCallback);
        Assert.Equal(served, ((VYXInteractionAPIAndroid)i).VYX_Haptics_listenerCallBack is not null);
        Assert.Equal(served, i.registerHapticsCallback());
        Assert.Equal(served ? 1 : 0, list.Count);
        // The level is read at each call, not remembered: lowered to 8, unregistering leaves the
        // entry in place, and raised to 9 again, it removes it.
        t.Headset.Build.ServiceApiLevel = 8;
        i.unregisterHapticsCallback();
        Assert.Equal(served ? 1 : 0, list.Count);
        t.Headset.Build.ServiceApiLevel = 9;
        i.unregisterHapticsCallback();
        Assert.Equal(0, list.Count);
        // In the served case one register and one effective unregister make 2 queries. The other
        // case makes none, even though its level has been raised to 9 by now.
        Assert.Equal(served ? 2 : 0, list.Queries);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void Soft_input_is_never_gated_and_a_second_registration_answers_false(int level)
    {
        var (t, i, svc) = Fetched(level);
        using var _ = t;
        Assert.True(i.registerSoftInputCallback());
        // Unlike the other listeners, a repeated registration is refused with false, and it never
        // reaches the service. Unregistering clears that state, so the next attempt succeeds.
        Assert.False(i.registerSoftInputCallback());
        Assert.Equal(1, svc.Clients(HeadsetNames.SoftInputCallback).RegisterCalls);
        i.unregisterSoftInputCallback();
        Assert.True(i.registerSoftInputCallback());
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    public void Each_actual_registration_of_a_button_listener_joins_the_click_handlers_to_button_down(int level, int joined)
    {
        var (t, i, _) = Fetched(level);
        using var _ = t;
        var clicks = 0;
        // Added before registering, because registration joins only the click handlers present at
        // that moment.
        VYXInteractionAPI.ControllerInteractionCallback.onButtonClick.Add((_, _, _) => clicks++);
        i.registerCallbackControllerInteractionEventCallback();
        i.registerCallbackControllerInteractionEventCallback();
        // One button down gives 2 clicks at level 4, where both registrations went through, and 1
        // at level 5, where the second was held back.
        VYXInteractionAPI.ControllerInteractionCallback.onButtonDown.Handlers?.Invoke(0, 32, 1);
        Assert.Equal(joined, clicks);
        i.unregisterCallbackControllerInteractionEventCallback();
        // The second call undoes the second join made at level 4; a single one would leave a click
        // handler attached there.
        i.unregisterCallbackControllerInteractionEventCallback();
        clicks = 0;
        VYXInteractionAPI.ControllerInteractionCallback.onButtonDown.Handlers?.Invoke(0, 32, 1);
        Assert.Equal(0, clicks);
    }
}
