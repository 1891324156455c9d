/*
 * Counts the clients each headset service holds while the service dies, restarts and the app
 * pauses in varying order. A listener registered twice shows as a 2, and one lost after a restart
 * as a 0.
 */
using Vyx.Headset;

namespace Vyx.Sdk.Tests.Device.Platform;

/// <summary>The speech, hotword, battery and equalizer listeners (the root's, the battery one also the platform
/// manager's), across pauses and service deaths.</summary>
public sealed class ListenersAcrossRestartsTests
{
    /// <summary>
    /// The counts come in the order speech, hotword, battery, equalizer, so a failing text tells
    /// which listener is wrong.
    /// </summary>
    static string Held(SdkRun t) => string.Join(",", new[]
    {
        t.Headset.Service<VoiceService>().SpeechClients.Count,
        t.Headset.Service<VoiceService>().HotwordClients.Count,
        t.Headset.Service<PlatformService>().Clients.Count,
        t.Headset.Service<AudioService>().Clients.Count,
    });

    [Fact]
    public void Each_is_held_once_after_a_hundred_deaths_and_returns_between_pauses_and_none_while_paused()
    {
        using var t = new SdkRun();
        t.Launch();
        Assert.Equal("1,1,1,1", Held(t));
        // The two remainders give all four mixes within six rounds: 0 drains and pauses, 1 does
        // neither, 2 pauses with the death perhaps still undelivered, and 3 drains without a
        // pause.
        for (var n = 0; n < 100; n++)
        {
            t.Headset.KillService();
            if (n % 3 == 0) t.Drain();
            if (n % 2 == 0)
            {
                t.SetPaused(true);
                t.SetPaused(false);
            }
            t.Headset.RestartService();
            t.Settle();
            Assert.Equal("1,1,1,1", Held(t));
        }
        t.SetPaused(true);
        Assert.Equal("0,0,0,0", Held(t));
        t.SetPaused(false);
        Assert.Equal("1,1,1,1", Held(t));
    }
}
