/*
 * Drives the update client through its facade, and in places its bridge, against the simulated
 * service, and compares the events that come back. The usual path is a check with a bearer token,
 * a download that remembers its image path, and a flash that changes the installed version. Calls
 * only queue work: reports show up once Heard drains the service and runs a frame, so what a test
 * does before Heard decides what can still be interrupted. All tests but the editor one start from
 * a fresh UpdateFixture.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK.Update;

namespace Vyx.Sdk.Tests;

/// <summary>The update client against the simulated update service: owner, bridge, facade, events and the stand-in's state.</summary>
public sealed class UpdateServiceTests
{
    [Fact]
    public void The_owner_fetches_the_update_object_registers_each_proxy_once_and_the_facade_reads_the_constants()
    {
        using var f = new UpdateFixture();
        var bridge = VYXUpdateAPI.Instance;
        Assert.NotNull(bridge.updateAPIInstance);
        // CountOf looks for this bridge's own proxies. A repeated registration would show as 2,
        // and events would then be heard more than once.
        Assert.Equal((1, 1), (f.Service.Updates.CountOf(bridge.VYX_Update_listenerCallBack), f.Service.Downloads.CountOf(bridge.VYX_Download_listenerCallBack)));
        // Later ready reports subscribe and register nothing twice.
        f.T.Headset.RestartService();
        f.T.Drain();
        f.T.Headset.RestartService();
        f.T.Drain();
        Assert.Equal((1, 1), (f.Service.Updates.CountOf(bridge.VYX_Update_listenerCallBack), f.Service.Downloads.CountOf(bridge.VYX_Download_listenerCallBack)));
        Assert.True(f.M.isCallbackRegistered);
        Assert.Equal(("os", "controller", "cypress", "display", "audio"), (f.M.MODULE_OS, f.M.MODULE_CONTROLLER, f.M.MODULE_CYPRESS, f.M.MODULE_DISPLAY, f.M.MODULE_AUDIO));
        Assert.Equal((UpdateService.ERROR_FLASHING_FAILED, UpdateService.ERROR_AUTHENTICATION_FAILED, UpdateService.DOWNLOAD_STATUS_PAUSED, UpdateService.STAGE_CYPRESS_UPDATE),
            (f.M.ERROR_FLASHING_FAILED, f.M.ERROR_AUTHENTICATION_FAILED, f.M.DOWNLOAD_STATUS_PAUSED, f.M.STAGE_CYPRESS_UPDATE));
        // The comparison above only shows that facade and service agree. This pins the number
        // itself, which the injected-error test also passes as a literal.
        Assert.Equal(4096, f.M.ERROR_FLASHING_FAILED);
        Assert.Equal(UpdateService.CONTROLER_RECOVERY_MODE, VYXUpdateAPIManager.RECOVER_CONTROLLER);
        Assert.Equal(("MODULE_NAME", "UTC_TIME_STAMP"), (f.M.MODULE_NAME, f.M.UTC_TIME_STAMP));
        Assert.Contains("Name: VYX SDK Update : 4.2.0", f.T.Lines());
        // Asked on the bridge without any check before it: the answer is the offered version
        // 2.4.0, not the installed 2.3.0.
        var info = VYXUpdateAPI.Instance.getUpdateInfo("os");
        Assert.Equal("2.4.0", info.version);
        Assert.NotNull(bridge.updateInfo);
    }

    [Fact]
    public void Check_download_to_100_and_update_change_the_version_with_every_event_on_the_main_thread()
    {
        using var f = new UpdateFixture();
        Assert.Equal("1.8.2", f.M.GetControllerVersion());
        f.M.CheckControllerUpdate(f.Bearer);
        Assert.Equal(["download available controller 1.9.0"], f.Heard());
        f.M.DownloadControllerUpdate();
        var path = Path.Combine(f.T.Run.App.DataRoot, "headset", "update", "images", "controller-1.9.0.img");
        // Progress comes in four steps of 25. A finished download is followed by an
        // update-available event, so the last entry of a full download is not its completion.
        Assert.Equal(["download start controller", "download progress controller 25", "download progress controller 50", "download progress controller 75",
            "download progress controller 100", "download complete controller", "update available controller 1.9.0"], f.Heard());
        // The download leaves its path in the facade, and the UpdateController call without
        // arguments below flashes from it.
        Assert.Equal(path, f.M._IMGPATH_CONTROLLER);
        Assert.True(File.Exists(path));
        f.M.UpdateController();
        Assert.Equal(["update start controller", "update progress controller 25", "update progress controller 50", "update progress controller 75",
            "update progress controller 100", "update complete controller"], f.Heard());
        Assert.Equal("1.9.0", f.M.GetControllerVersion());
        // The installed version is now 1.9.0, the same as the offered one, so the same check that
        // found an update before reports none.
        f.M.CheckModuleUpdate("controller", f.Bearer);
        Assert.Equal(["no update controller"], f.Heard());

        // The display's bridge chip: checked and flashed by name, from its remembered image.
        f.M.CheckModuleUpdate(f.M.MODULE_DISPLAY!, f.Bearer);
        f.M.DownloadUpdate("display");
        // Only the last entry is compared, since the check and the download progress come before
        // it in the same list.
        Assert.Equal("update available display V11", f.Heard()[^1]);
        f.M.UpdateLontium();
        Assert.Equal("update complete display", f.Heard()[^1]);
        Assert.Equal("V11", f.M.GetModuleVersion("display"));
    }

    [Fact]
    public void A_cypress_flash_waits_at_each_stage_for_resume_and_resume_also_continues_a_paused_download()
    {
        using var f = new UpdateFixture();
        f.M.CheckCypressUpdate(f.Bearer);
        f.M.DownloadCypressUpdate();
        f.T.Drain();
        // Throws away the check and download events, so that the lists below begin with the flash.
        f.Heard();
        f.M.UpdateCypress();
        Assert.Equal(["update start cypress", "stage cypress 1"], f.Heard());
        // The version still reads 3.1.0 while the flash waits at a stage; 3.2.0 appears only after
        // the third resume.
        Assert.Equal("3.1.0", f.M.GetCypressVersion());
        Assert.True(f.M.ResumeCypressUpdate());
        // Each resume finishes one of three stages, and progress is the whole-number share: 1 of 3
        // gives 33, 2 of 3 gives 66, 3 of 3 gives 100.
        Assert.Equal(["update progress cypress 33", "stage cypress 2"], f.Heard());
        Assert.True(f.M.ResumeUpdate("cypress"));
        Assert.Equal(["update progress cypress 66", "stage cypress 3"], f.Heard());
        Assert.True(f.M.ResumeCypressUpdate());
        Assert.Equal(["update progress cypress 100", "update complete cypress"], f.Heard());
        // Nothing is waiting any more, so resume answers false instead of starting another flash.
        Assert.False(f.M.ResumeCypressUpdate());
        Assert.Equal("3.2.0", f.M.GetCypressVersion());

        // A download that pauses part-way (the network drops) goes on at resume.
        f.M.CheckOSUpdate(f.Bearer);
        f.M.DownloadOSUpdate();
        // Pauses before any report is drained, so the list shows start and pause with no progress
        // between them.
        f.Service.PauseDownload("os");
        f.M.GetOSDownloadStatus();
        Assert.Equal(["download available os 2.4.0", "download start os", "download pause os", $"download status os {UpdateService.DOWNLOAD_STATUS_PAUSED}"], f.Heard());
        Assert.True(f.M.ResumeOSUpdate());
        var heard = f.Heard();
        Assert.Equal(["download resume os", "download progress os 25"], heard.Take(2));
        // The completion is next to last because the update-available event follows it.
        Assert.Equal("download complete os", heard[^2]);
    }

    /// <summary>
    /// Three ways to fail: the prefix with no token after it, a string without the prefix, and a
    /// well-formed header whose token the service does not know.
    /// </summary>
    [Theory]
    [InlineData("Bearer ")]
    [InlineData("not-a-bearer-token")]
    [InlineData("Bearer expired-or-foreign")]
    public void A_check_without_a_live_bearer_token_fails_authentication_and_offers_nothing(string token)
    {
        using var f = new UpdateFixture();
        f.M.CheckModuleUpdate("os", token);
        Assert.Equal([$"update error os {UpdateService.ERROR_AUTHENTICATION_FAILED}"], f.Heard());
        // The download takes no token of its own and depends on an earlier accepted check. After a
        // refused one it fails with the same code, this time as a download error.
        f.M.DownloadOSUpdate();
        Assert.Equal([$"download error os {UpdateService.ERROR_AUTHENTICATION_FAILED}"], f.Heard());
        Assert.Equal("2.3.0", f.M.GetOSVersion());
    }

    [Fact]
    public void A_token_that_expires_after_the_check_stops_the_download()
    {
        using var f = new UpdateFixture();
        f.M.CheckOSUpdate(f.Bearer);
        // The check has already passed, so the offer is still heard. The download tests the token
        // again and is refused before any start event.
        f.T.Headset.Service<UserService>().ExpireTokens();
        f.M.DownloadOSUpdate();
        Assert.Equal(["download available os 2.4.0", $"download error os {UpdateService.ERROR_AUTHENTICATION_FAILED}"], f.Heard());
    }

    [Fact]
    public void Recovery_images_reflash_the_installed_version_and_injected_errors_come_as_error_events()
    {
        using var f = new UpdateFixture();
        // A recovery constant takes the place of an image path, so the flash needs no check,
        // download or bearer token first.
        f.M.UpdateController(VYXUpdateAPIManager.RECOVER_CONTROLLER!);
        Assert.Equal("update complete controller", f.Heard()[^1]);
        // The injected code hits the next operation only after it has begun: the start event is
        // still heard, then the error, and no progress.
        f.Service.FailNext(4096);
        f.M.UpdateController(VYXUpdateAPIManager.RECOVER_CONTROLLER!);
        Assert.Equal(["update start controller", "update error controller 4096"], f.Heard());
        foreach (var image in new[] { VYXUpdateAPIManager.RECOVERY, VYXUpdateAPIManager.TROUBLESHOOT })
        {
            f.M.UpdateCypress(image);
            // One pass for each of the three stages: Heard pumps the flash to its stage, then
            // resume lets it go on. The Heard after the loop collects the completion.
            for (var i = 0; i < 3; i++)
            {
                f.Heard();
                f.M.ResumeCypressUpdate();
            }
            Assert.Equal("update complete cypress", f.Heard()[^1]);
        }
        // Both versions are what they were at the start, since a recovery flash puts the installed
        // version back and not the offered one.
        Assert.Equal(("1.8.2", "3.1.0"), (f.M.GetControllerVersion(), f.M.GetCypressVersion()));
        // Neither path leads to an image the service accepts. Both flashes end in the invalid-file
        // error with no start event.
        f.M.UpdateOS("/nowhere/os.img");
        f.M.UpdateCypress("../../etc/passwd");
        Assert.Equal([$"update error os {UpdateService.ERROR_INVALID_INSTALLATION_FILE}", $"update error cypress {UpdateService.ERROR_INVALID_INSTALLATION_FILE}"], f.Heard());
        // An injected error also reaches a check, where it is reported as an update error and no
        // offer follows.
        f.Service.FailNext(UpdateService.ERROR_NETWORK_TIMEOUT);
        f.M.CheckOSUpdate(f.Bearer);
        Assert.Equal([$"update error os {UpdateService.ERROR_NETWORK_TIMEOUT}"], f.Heard());
    }

    [Fact]
    public void Invalid_modules_empty_arguments_and_a_missing_remembered_path_call_nothing()
    {
        using var f = new UpdateFixture();
        // Compared again at the end: nothing called in this test may raise the service's query
        // counter.
        var queries = f.Service.Updates.Queries;
        // The facade has a MODULE_AUDIO constant, yet the version query refuses "audio" and
        // returns null with a log line.
        Assert.Null(f.M.GetModuleVersion("audio"));
        Assert.Contains("Invalid Module : audio", f.T.Lines());
        Assert.Null(f.M.GetModuleVersion(""));
        Assert.Contains("Empty/Null Module", f.T.Lines());
        f.M.CheckModuleUpdate("os", "");
        Assert.Contains("AuthToken Error", f.T.Lines());
        // The per-module checks skip a missing token without a word.
        f.M.CheckCypressUpdate("");
        f.M.CheckOSUpdate(null!);
        // The single "AuthToken Error" belongs to CheckModuleUpdate. The two zeros show that the
        // per-module checks return before their own log line.
        Assert.Equal((1, 0, 0), (f.T.Count("AuthToken Error"), f.T.Count("=====Check Cypress Update"), f.T.Count("=====Check OS Update")));
        // Nothing was downloaded, so no path is remembered. The log line ends after its colon and
        // no flash starts, which the empty list confirms.
        f.M.UpdateOS();
        Assert.Contains("=====Update OS : ", f.T.Lines());
        Assert.Empty(f.Heard());
        // Valid module names do reach the service: the download is refused because no check came
        // first, while the status query is still answered.
        f.M.DownloadUpdate("os");
        f.M.GetModuleDownloadStatus("os");
        f.M.CypressSoftReboot();
        f.M.OSSoftReboot();
        Assert.Equal([$"download error os {UpdateService.ERROR_AUTHENTICATION_FAILED}", $"download status os {UpdateService.DOWNLOAD_STATUS_NONE}"], f.Heard());
        Assert.Equal(["cypress", "os"], f.Service.Reboots);
        Assert.Equal(queries, f.Service.Updates.Queries);
    }

    [Fact]
    public void A_cancelled_download_stops_and_a_service_that_dies_mid_download_changes_nothing()
    {
        using var f = new UpdateFixture();
        f.M.CheckOSUpdate(f.Bearer);
        f.M.DownloadOSUpdate();
        // Cancelled on the bridge before any report is drained, so the download never gets to its
        // first progress step.
        VYXUpdateAPI.Instance.cancelDownload("os");
        Assert.Equal(["download available os 2.4.0", "download start os", "download cancelled os"], f.Heard());

        f.M.CheckControllerUpdate(f.Bearer);
        f.M.DownloadControllerUpdate();
        // The service dies with the download still outstanding. The test rules out a completion
        // but does not fix the exact list of events heard before that.
        f.Service.Kill();
        var heard = f.Heard();
        Assert.DoesNotContain("download complete controller", heard);
        // A dead service gives null for the version; after the restart the old 1.8.2 is back, so
        // the broken download left nothing installed.
        Assert.Null(f.M.GetControllerVersion());
        f.Service.Restart();
        Assert.Equal("1.8.2", f.M.GetControllerVersion());
    }

    [Fact]
    public void Versions_outlive_the_run_and_a_damaged_file_is_set_aside()
    {
        // The folder is chosen here because it has to outlive each SdkRun: three runs in turn open
        // the same data, and the finally block deletes it even when an assertion fails.
        var folder = Path.Combine(Path.GetTempPath(), "vyx-sdk-tests", Guid.NewGuid().ToString("N"));
        try
        {
            using (var f = new UpdateFixture(new SdkRun(dataFolder: folder)))
            {
                File.WriteAllText(Path.Combine(folder, "local.img"), "image");
                // A local file serves as an image without a check or download, whatever its
                // content. The Heard that follows pumps the flash to its end.
                f.M.UpdateOS(Path.Combine(folder, "local.img"));
                f.Heard();
                Assert.Equal("2.4.0", f.M.GetOSVersion());
                f.T.Drain();
            }
            // A new run on the same folder can know 2.4.0 only from what the first run wrote to
            // disk.
            using (var f = new UpdateFixture(new SdkRun(dataFolder: folder)))
                Assert.Equal("2.4.0", f.M.GetOSVersion());
            var file = Path.Combine(folder, "headset", "update", "versions.json");
            // Cuts the JSON off before its value so that it cannot be parsed. The next run falls
            // back to 2.3.0 and keeps the unreadable file under the .damaged name.
            File.WriteAllText(file, "{\"installed\": ");
            using (var f = new UpdateFixture(new SdkRun(dataFolder: folder)))
            {
                Assert.Equal("2.3.0", f.M.GetOSVersion());
                Assert.True(File.Exists(file + ".damaged"));
            }
        }
        finally { SdkRun.DeleteFolder(folder); }
    }

    [Fact]
    public void Pausing_unregisters_both_proxies_and_resuming_registers_them_again()
    {
        using var f = new UpdateFixture();
        var bridge = VYXUpdateAPI.Instance;
        f.T.SetPaused(true);
        f.T.Frame();
        // Count covers every listener, not just this bridge's proxies, so zero also rules out a
        // leftover from elsewhere.
        Assert.Equal((0, 0), (f.Service.Updates.Count, f.Service.Downloads.Count));
        f.T.SetPaused(false);
        f.T.Frame();
        Assert.Equal((1, 1), (f.Service.Updates.CountOf(bridge.VYX_Update_listenerCallBack), f.Service.Downloads.CountOf(bridge.VYX_Download_listenerCallBack)));
        Assert.True(f.M.isCallbackRegistered);
    }

    [Fact]
    public void A_duplicate_owner_removes_itself_and_leaves_the_client_registered()
    {
        using var f = new UpdateFixture();
        f.T.Scene(UpdateServiceRoot.AddToScene, "second");
        f.T.Frame(2);
        Assert.Single(Component.FindAll<VYXUpdateManager>());
        var bridge = VYXUpdateAPI.Instance;
        // Both owners share one bridge, so the second one's removal must not take the first one's
        // proxy with it. The check below then gives exactly one event, neither none nor two.
        Assert.Equal(1, f.Service.Updates.CountOf(bridge.VYX_Update_listenerCallBack));
        f.M.CheckOSUpdate(f.Bearer);
        Assert.Equal(["download available os 2.4.0"], f.Heard());
    }

    [Fact]
    public void In_the_editor_the_owner_only_logs_and_listens()
    {
        // Uses a bare SdkRun, because the fixture would launch a headset scene and sign an account
        // in.
        using var t = new SdkRun(Profile.Editor);
        t.Scene(UpdateServiceRoot.AddToScene);
        t.Frame(2);
        Assert.NotNull(VYXUpdateManager.instance);
        Assert.Null(VYXUpdateManager.instance!.updateAPIManager);
        // The log line stops after the colon, where a headset run goes on with the version 4.2.0.
        Assert.Contains("Name: VYX SDK Update : ", t.Lines());
    }
}
