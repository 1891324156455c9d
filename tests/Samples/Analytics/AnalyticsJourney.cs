/*
 * Walks through the analytics sample as one long session, where later steps rely on what earlier
 * ones left behind. Button presses go through the test app; the results are read from the screen's
 * labels and from the list of events recorded by the headset service. Because the screen updates
 * its status and sends events over several frames, most checks poll with a time limit. The order
 * matters: the press made while analytics is off must leave nothing behind for the later check
 * that finds a single start event.
 */
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXAnalyticsDemo;
using VYXSDK;

namespace Vyx.Samples.Tests.Analytics;

/// <summary>A person switches analytics off and on, writes app events with a set and a time, and sends a batch.</summary>
public sealed class AnalyticsJourney
{
    [Fact]
    public void The_switches_follow_the_service_and_app_events_and_a_batch_of_500_are_recorded()
    {
        using var app = TestApp.Start(AnalyticsScene.Name);
        var screen = Component.FindFirst<AnalyticsExample>()!;
        var recorded = app.Headset!.Service<CommonService>().Analytics;
        var names = VYXAnalyticsManager.Instance!;
        app.Step(3.1);
        Assert.Equal((17, 44), (screen.EventsOptions.Count, screen.ParametersOptions.Count));
        Assert.Equal(names.EVENT_vur_appStart, screen.EventsOptions[6]);
        Assert.Equal([.. screen.ParametersOptions], screen.parameterDropDown!.options);
        Assert.Equal(names.EVENT_vur_appClose, screen.eventDropDown!.label!.Text);

        app.Click("Analytics off");
        // The label still shows the old state right after the press; it changes only later, which
        // the next line waits for.
        Assert.Equal("Analytics : Enabled", screen.StatusText!.Text);
        app.Until(() => screen.StatusText.Text == "Analytics : Disabled", 0.6, "the status 0.4 s after the off button");
        app.Click("Start");
        // The wait gives an event time to arrive, so that its absence means it was dropped and not
        // merely late.
        app.Step(0.5);
        Assert.DoesNotContain(recorded.Recorded, e => e.Event == names.EVENT_vur_appStart);
        app.Click("Analytics on");
        app.Until(() => screen.StatusText.Text == "Analytics : Enabled", 0.6);

        app.Click("Start + time");
        app.Until(() => recorded.Recorded.Any(e => e.Event == names.EVENT_vur_appStart));
        var start = recorded.Recorded.Single(e => e.Event == names.EVENT_vur_appStart);
        // The time is handed through unchanged as a plain number; the pause event below carries
        // just the current hour.
        Assert.Equal(235544L, start.Timestamp);
        Assert.Equal("123", (string?)start.Parameters![names.PARAMETERS_vur_batteryLevel]);
        Assert.StartsWith(names.EVENT_vur_appStart + " {", screen.OutputText!.Text, StringComparison.Ordinal);
        app.Click("Pause + time");
        app.Until(() => recorded.Recorded.Any(e => e.Event == names.EVENT_vur_appPause && e.Timestamp is not null));
        Assert.Equal(Clock.Now.Hour, recorded.Recorded.Last(e => e.Event == names.EVENT_vur_appPause).Timestamp);

        // The count taken here lets the checks below skip the events recorded by earlier steps.
        var before = recorded.Recorded.Count;
        app.Click("Send 500");
        // Each press of a themed button also records its own gaze event; the batch is the rest.
        bool InBatch(RecordedEvent e) => e.Event == names.EVENT_vur_appDownloaded || e.Event == names.PARAMETERS_vur_authTokenExpiry;
        app.Until(() => recorded.Recorded.Skip(before).Count(InBatch) >= 500);
        var batch = recorded.Recorded.Skip(before).Where(InBatch).ToArray();
        // The wait ends at 500 or more, so the exact count is what catches an event sent too
        // often.
        Assert.Equal(500, batch.Length);
        Assert.All(batch[..250], e => Assert.Equal((names.EVENT_vur_appDownloaded, """{"key":"KeyDummyData","parameter":"ValueDummyData"}"""), (e.Event, e.ParameterJson)));
        // The second half of the batch goes out under a parameter's name as its event name and
        // carries no parameters at all.
        Assert.All(batch[250..], e => Assert.Equal((names.PARAMETERS_vur_authTokenExpiry, (string?)null), (e.Event, e.ParameterJson)));

        app.Click(app.ScreenPoint(screen.DisableToggle!));
        app.Until(() => !names.IsEnabled(), 1, "the disable switch turning analytics off");
        app.Click("Check status");
        app.Until(() => screen.StatusText.Text == "Analytics : Disabled", 1);
    }
}
