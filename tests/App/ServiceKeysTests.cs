/*
 * Presses the host's service keys in the headset scene and checks the effect on the simulated
 * services behind them. The voice test reads the panel's texts, while the others ask the services
 * directly through app.Headset. Frames or short steps follow most presses, since the effect is
 * looked for after the run has advanced.
 */
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The host's keys for the voice and battery services, through the window's input feed, in the headset scene.</summary>
public class ServiceKeysTests
{
    [Fact]
    public void The_voice_key_opens_the_panel_and_what_is_typed_is_what_was_said()
    {
        using var app = TestApp.Start(HeadsetScene.Name);
        // The panel starts inactive, so the search has to include inactive objects.
        var panel = Component.FindFirst<VYXVoiceUIManager>(includeInactive: true)!;
        Assert.False(panel.SceneObject.ActiveSelf);

        app.Press(ServiceKeys.VoiceKey);
        app.Frames(2);
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Equal((VYXVoiceUIManager.Listening, VYXVoiceUIManager.Prompt), (panel.StatusText!.Text, panel.ResultText!.Text));

        // One letter too many is typed on purpose, so that Backspace has something to remove and
        // must reach the same text.
        app.Type("Show Lisbonx");
        app.Press(Key.Backspace);
        app.Frames(2);
        Assert.Equal("Show Lisbon", panel.ResultText.Text);
        app.Press(Key.Return);
        app.Frames(2);
        // Return ends the listening: the status empties, while the result keeps what was typed.
        Assert.Equal(("", "Show Lisbon"), (panel.StatusText.Text, panel.ResultText.Text));
        Assert.True(panel.OkButton!.ActiveSelf && panel.RetryButton!.ActiveSelf);

        // Not listening: typing is left to the scene.
        app.Type("abc");
        Assert.Equal("Show Lisbon", panel.ResultText.Text);
    }

    [Fact]
    public void The_battery_key_steps_down_through_the_bands_and_the_charging_key_closes_their_popups()
    {
        using var app = TestApp.Start(HeadsetScene.Name);
        var seen = new List<string>();
        // One handler serves all three battery triggers and turns the code it gets into a popup
        // id, so the order in seen is the order in which the bands were raised.
        PopupTrigger raised = (code, _) => seen.Add(PopupIds.Of(PopupIds.PLATFORM, code));
        VYXPlatformManager.TriggerPhoneBatteryWarning.Add(raised);
        VYXPlatformManager.TriggerPhoneBatteryLow.Add(raised);
        VYXPlatformManager.TriggerPhoneBatteryCritical.Add(raised);
        VYXManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS.Add(ids => seen.Add(string.Join(",", ids)));
        var battery = app.Headset!.Service<PlatformService>();

        foreach (var level in new[] { 20, 10, 5 })
        {
            app.Press(ServiceKeys.BatteryKey);
            app.Step(0.3);
            Assert.Equal(level, battery.Level);
        }
        app.Press(ServiceKeys.ChargingKey);
        app.Step(0.3);
        Assert.True(battery.Charging);
        // Each level raised its own popup once, and plugging in the charger asked for all three to
        // close in a single call, the most severe first.
        Assert.Equal(["PLA000", "PLA001", "PLA002", "PLA002,PLA001,PLA000"], seen);

        app.Press(ServiceKeys.BatteryKey);
        app.Press(ServiceKeys.ChargingKey);
        // From 5 percent the battery key goes back round to 100, and the second charging press
        // unplugs the charger.
        Assert.Equal((100, false), (battery.Level, battery.Charging));
    }

    [Fact]
    public void The_platform_services_key_kills_and_restarts_the_user_and_app_services_and_with_shift_expires_the_tokens()
    {
        using var app = TestApp.Start(HeadsetScene.Name);
        var user = app.Headset!.Service<UserService>();
        var apps = app.Headset.Service<AppService>();
        app.Press(ServiceKeys.PlatformServicesKey);
        app.Frames(2);
        // Both services must be down, since the negated "or" fails if either is still alive.
        Assert.False(user.Alive || apps.Alive);
        app.Press(ServiceKeys.PlatformServicesKey);
        app.Frames(2);
        Assert.True(user.Alive && apps.Alive);

        user.Auth.login(1, null);
        // The login is not complete when the call returns, so the account is awaited before its
        // token is expired.
        app.Until(() => user.Accounts.isLoggedIn(1));
        app.KeyDown(Key.LeftShift);
        app.Press(ServiceKeys.PlatformServicesKey);
        app.KeyUp(Key.LeftShift);
        app.Frames(2);
        Assert.True(user.Alive);
        // An expiry at or before the present moment counts as expired; both sides are in Unix
        // milliseconds.
        Assert.True(user.Accounts.getTokenExpiryTimeInMS(1) <= new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds());
    }

    [Fact]
    public void Shift_and_ctrl_with_the_charging_key_bring_a_notification_and_newer_updates_and_leave_the_charger_alone()
    {
        using var app = TestApp.Start(HeadsetScene.Name);
        var notifications = app.Headset!.Service<NotificationService>();
        var updates = app.Headset.Service<UpdateService>();
        var charging = app.Headset.Service<PlatformService>().Charging;
        var stored = notifications.getTotalNotificationCount();
        app.PressWith(Key.LeftShift, ServiceKeys.ChargingKey);
        app.Frames(2);
        Assert.Equal(stored + 1, notifications.getTotalNotificationCount());

        // The installed version is offered first, which gives a known base: the key must then
        // raise the offer to exactly the next version.
        updates.Offer("os", updates.getModuleVersion("os")!);
        app.PressWith(Key.LeftControl, ServiceKeys.ChargingKey);
        app.Frames(2);
        Assert.Equal(UpdateService.Next(updates.getModuleVersion("os")!), updates.getUpdateInfo("os")!.getVersion());
        // Neither chord may fall through to the plain meaning of the key, which toggles the
        // charger.
        Assert.Equal(charging, app.Headset.Service<PlatformService>().Charging);
    }
}
