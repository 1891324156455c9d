/*
 * Checks that listener registrations neither pile up nor get lost when the service dies and the
 * app pauses in different orders. Held turns the eleven client counts into one string, which the
 * test compares with all ones while running and all zeros while paused.
 */
using Vyx.Headset;

namespace Vyx.Sdk.Tests;

/// <summary>Every listener the root registers with the headset's services (device, tracking, interaction, speech,
/// hotword, battery, equalizer), across pauses and service deaths.</summary>
public sealed class ListenersAcrossRestartsTests
{
    /// <summary>How many clients each listener list holds, in the root's registration order.</summary>
    static string Held(SdkRun t)
    {
        // The interaction service keeps a separate client list for each callback name, so five of
        // the eleven counts come from it.
        var i = t.Headset.Service<InteractionService>();
        return string.Join(",", new[]
        {
            t.Headset.Service<DeviceService>().Clients.Count,
            t.Headset.Service<TrackingService>().StatusClients.Count,
            i.Clients(HeadsetNames.InteractionDeviceCallback).Count,
            i.Clients(HeadsetNames.SoftInputCallback).Count,
            i.Clients(HeadsetNames.ControllerInteractionEventCallback).Count,
            i.Clients(HeadsetNames.HapticsCallback).Count,
            i.Clients(HeadsetNames.HandednessCallback).Count,
            t.Headset.Service<VoiceService>().SpeechClients.Count,
            t.Headset.Service<VoiceService>().HotwordClients.Count,
            t.Headset.Service<PlatformService>().Clients.Count,
            t.Headset.Service<AudioService>().Clients.Count,
        });
    }

    /// <summary>
    /// One digit for each entry of Held, in the same order, so a new listener must be added to both
    /// strings. A result of "1,2,1,…" would mean the tracking status listener is held twice.
    /// </summary>
    const string Once = "1,1,1,1,1,1,1,1,1,1,1", None = "0,0,0,0,0,0,0,0,0,0,0";

    [Fact]
    public void Each_is_held_once_after_a_hundred_deaths_and_returns_between_pauses_and_none_while_paused()
    {
        using var t = new SdkRun();
        t.Launch();
        Assert.Equal(Once, Held(t));
        for (var n = 0; n < 100; n++)
        {
            // The two remainders vary what happens while the service is dead, in a cycle of six.
            // Step 0 drains and pauses, 1 does neither, 2 only pauses, 3 only drains, 4 only
            // pauses and 5 does neither.
            t.Headset.KillService();
            if (n % 3 == 0) t.Drain();
            if (n % 2 == 0)
            {
                t.SetPaused(true);
                t.SetPaused(false);
            }
            t.Headset.RestartService();
            // Lets the reconnection finish before counting.
            t.Settle();
            Assert.Equal(Once, Held(t));
        }
        // Counted with no settling in between, so the listeners must be gone as soon as the pause
        // returns.
        t.SetPaused(true);
        Assert.Equal(None, Held(t));
        t.SetPaused(false);
        Assert.Equal(Once, Held(t));
    }
}
