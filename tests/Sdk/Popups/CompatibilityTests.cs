/*
 * Sets version levels on the simulated build, launches, and reads the dialogue that the start-up
 * check puts up. The first test covers the choice of text and icon, the second that a resume or
 * the editor adds no new result. The last one calls the error manager directly and counts frames,
 * at 60 a second, to show that repeated reports share one recovery wait.
 */
using Vyx.Engine;
using VYXSDK;
using DeviceType = VYXSDK.VYXSDKDialogueManager.DialogueDeviceType;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>The compatibility check at start: which levels show "Update Required", with which text and icon.</summary>
public sealed class CompatibilityTests
{
    /// <param name="sdk">The SDK's level; the lowest the service accepts is 40.</param>
    /// <param name="service">The service's level; the lowest the SDK needs is 8.</param>
    [Theory]
    [InlineData(0, 7, false, false, DeviceType.CA, VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_CA_APP_NEED_UPDATE)]
    [InlineData(0, 7, true, false, DeviceType.OS, VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_OS_NEED_UPDATE)]
    [InlineData(30, 7, false, false, DeviceType.APP, "VYX Gallery is out of date. Please update the app to continue using.")]
    [InlineData(30, 7, true, true, DeviceType.APP, VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_ZELVEYRA_HOME_APP_NEED_UPDATE)]
    [InlineData(30, 9, false, true, DeviceType.APP, VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_ZELVEYRA_HOME_APP_NEED_UPDATE)]
    [InlineData(40, 0, false, false, DeviceType.None, null)]
    [InlineData(41, 8, true, false, DeviceType.None, null)]
    public void The_first_level_found_too_low_shows_its_text_and_icon(int sdk, int service, bool cu, bool home, DeviceType icon, string? body)
    {
        using var run = new SdkRun();
        var build = run.Headset.Build;
        // A level of 0 does not count as too low: 0 with service 7 gives the service's text, and
        // service 0 with SDK 40 shows nothing. When both are too low, as with 30 and 7, the SDK's
        // text wins.
        build.SdkLevel = sdk;
        build.MinSDKLevelForService = 40;
        build.ServiceLevel = service;
        build.MinServiceLevelForSDK = 8;
        build.IsCU = cu;
        // Posing as the home app selects that app's own text, and it must happen before the launch
        // that runs the check.
        if (home) run.Run.App.Identifier = VYXSDKErrorManager.HomeAppId;
        run.Launch();
        run.Frame(3);
        var manager = VYXSDKDialogueManager.Instance!;
        Assert.Equal(body is not null, manager.isDialogueShowing());
        if (body is null) return;
        var panel = manager.dialogue!;
        Assert.Equal("Update Required", panel.Header!.Text);
        Assert.Equal(body, panel.Body!.Text);
        // Rows with None have already returned, so the last arm serves only APP.
        var sprite = icon switch { DeviceType.CA => panel.CAIcon, DeviceType.OS => panel.OSIcon, _ => panel.AppIcon };
        Assert.Same(sprite, panel.HeaderIcon!.Sprite);
        // The hidden button row leaves the user no button to dismiss this dialogue with.
        Assert.False(panel.ButtonRow!.ActiveSelf);
    }

    [Fact]
    public void A_resume_while_it_shows_changes_nothing_and_the_editor_checks_nothing()
    {
        // The block ends the first run before the editor run starts, so the two never overlap.
        using (var run = new SdkRun())
        {
            run.Headset.Build.ServiceLevel = 1;
            run.Launch();
            run.Frame(3);
            var panel = VYXSDKDialogueManager.Instance!.dialogue!;
            var body = panel.Body!.Text;
            // Swaps the failure round: the service is now new enough and the SDK level is too low.
            // A second check on resume would therefore change the body text.
            run.Headset.Build.ServiceLevel = 42;
            run.Headset.Build.SdkLevel = 1;
            run.SetPaused(true);
            run.SetPaused(false);
            run.Frame(3);
            Assert.Equal(body, panel.Body.Text);
        }
        using var editor = new SdkRun(Profile.Editor);
        editor.Load();
        editor.Frame(3);
        Assert.False(VYXSDKDialogueManager.Instance!.isDialogueShowing());
    }

    [Fact]
    public void Two_killed_service_reports_within_the_wait_start_one_recovery_wait()
    {
        using var run = new SdkRun();
        run.Launch();
        var errors = Component.FindFirst<VYXSDKErrorManager>()!;
        var killed = VYXSDKManager.Instance.ERROR_SERVICE_KILLED;
        errors.OnServiceError(killed, null);
        run.Frame();
        Assert.True(errors.isCheckingServiceRecovering);
        // The second report comes after 121 frames, about two seconds into the wait.
        run.Frame(120);
        errors.OnServiceError(killed, null);
        // Now 321 frames, about 5.4 seconds, have passed since the first report but only 3.3 since
        // the second. A wait restarted by the second report would still be running.
        run.Frame(200);
        // One wait of five seconds from the first report: the second started none.
        Assert.False(errors.isCheckingServiceRecovering);
        // A missing companion app is not something to wait out, so this error leaves the flag
        // down.
        errors.OnServiceError(VYXSDKManager.Instance.ERROR_NO_COMPANION_APP, null);
        run.Frame();
        Assert.False(errors.isCheckingServiceRecovering);
    }
}
