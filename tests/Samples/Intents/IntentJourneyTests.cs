/*
 * Checks the intent-sender and intent-receiver scenes from both sides: extras carried across,
 * repeated and refused launches, and a receiver opened with no intent. Each test starts its own
 * app, so no launches carry over between them.
 */
using Vyx.Harness;
using Xunit;

namespace Vyx.Samples.Tests.Intents;

public sealed class IntentJourneyTests
{
    [Fact]
    public void The_senders_five_extras_appear_in_the_receiver()
    {
        using var app = TestApp.Start("intent-sender");
        app.Step(1);
        app.Click("Launch intent");
        app.Frames(3);
        app.Until(() => Vyx.Engine.Scenes.Active.Name == "intent-receiver", 5, "the receiver to come up");
        app.Frames(2);
        app.Click("Read extras");
        app.Frames(3);
        app.Label("Hello from the sender");
        app.Label("42");
        // This value is larger than a 32-bit integer can hold (2147483647), so it arrives intact
        // only if it is carried as a long.
        app.Label("1767225600000");
        app.Label("0.75");
        app.Label("True");
        app.Label("None");
    }

    [Fact]
    public void A_second_launch_with_the_same_keys_starts_again_and_a_bad_number_starts_nothing()
    {
        using var app = TestApp.Start("intent-sender");
        app.Step(1);
        // Launches are judged as a difference from this count, so entries already in the list do
        // not matter.
        var started = app.Headset!.Service<Vyx.Headset.IntentService>().Started.Count;
        var activity = app.Find("Activity field").GetComponent<VYXSDK.Toolkit.UI.VYXUIPrimaryInputField>()!;
        // Aimed at another package, the launch leaves the sender on screen, ready for the next
        // press.
        activity.Text = "com.android.chrome.Main";
        var package = app.Find("Package field").GetComponent<VYXSDK.Toolkit.UI.VYXUIPrimaryInputField>()!;
        package.Text = "com.android.chrome";
        app.Click("Launch intent");
        app.Frames(3);
        app.Click("Launch intent");
        app.Frames(3);
        Assert.Equal(started + 2, app.Headset.Service<Vyx.Headset.IntentService>().Started.Count);
        app.Click(app.ScreenPoint(app.Find("Integer value")));
        app.Frames(3);
        // With an x in it the field is no whole number, whether or not the press kept the digits
        // already there.
        app.Type("x");
        app.Click("Launch intent");
        app.Frames(3);
        Assert.EndsWith("is not a whole number", app.Find("Status").GetComponent<Vyx.Engine.Label>()!.Text);
        Assert.Equal(started + 2, app.Headset.Service<Vyx.Headset.IntentService>().Started.Count);
    }

    /// <summary>
    /// With no intent behind it, each read falls back: -1 and False are defaults, and the last text
    /// reports the missing key.
    /// </summary>
    [Fact]
    public void Started_without_an_intent_the_receiver_shows_defaults_and_the_missing_key()
    {
        using var app = TestApp.Start("intent-receiver");
        app.Step(1);
        app.Click("Read extras");
        app.Frames(3);
        app.Label("-1");
        app.Label("False");
        app.Label("KEY_NOT_PRESENT");
    }
}
