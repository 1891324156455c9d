/*
 * Exercises the app-service client end to end: the owner component connects, the Packages and
 * Permissions facades forward calls, and the simulated service answers or raises events.
 * LaunchApp, the facades and AppService() come from the static import of ServiceScenes. Service
 * callbacks are held until the test drains the service thread, so an assertion before Drain sees a
 * request accepted but not carried out, and one after it sees the outcome. Registrations follow a
 * fixed order: the core callback first, then the package and permission callbacks at its ready
 * report.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using VYXSDK.AppService;
using static Vyx.Sdk.Tests.ServiceScenes;

namespace Vyx.Sdk.Tests;

/// <summary>The app-service client against the simulated headset: the owner's connection, the facades' calls and their events.</summary>
public sealed class AppServiceTests
{
    [Fact]
    public void The_owner_starts_registers_and_hands_both_bridges_their_objects_at_the_ready_report()
    {
        using var t = new SdkRun();
        t.LaunchApp();
        var svc = t.Headset.Service<AppService>();
        var c = VYXAppSDKManager.Instance;
        Assert.True(svc.Started);
        Assert.Equal(1, svc.CoreCallbacks.Count);
        Assert.Equal((1, 1), (svc.Packages.Clients.Count, svc.Permissions.Clients.Count));
        Assert.True(VYXAppManager.Instance!.IsServiceReady());
        // The facades must hold the connection's own bridge objects, handed over when the service
        // reports ready, not instances of their own.
        Assert.Same(c.PackegeAPI, Packages.packageAPI);
        Assert.Same(c.PermmissionAPI, Permissions.permissionAPI);
        // Both lists run in the same order, so two codes swapped on the client side fail here even
        // though the set of values would be equal.
        Assert.Equal(
            [AppServiceCodes.PACKAGE_NAME_EMPTY, AppServiceCodes.APK_NAME_EMPTY, AppServiceCodes.APP_NOT_INSTALLED, AppServiceCodes.APK_FILE_DOES_NOT_EXIST,
             AppServiceCodes.ERROR_SERVICE_KILLED, AppServiceCodes.BINDER_CODE_PACKAGE, AppServiceCodes.BINDER_CODE_PERMISSION, AppServiceCodes.DOWNGRADE_NOT_ALLOWED],
            [c.PACKAGE_NAME_EMPTY, c.APK_NAME_EMPTY, c.APP_NOT_INSTALLED, c.APK_FILE_DOES_NOT_EXIST,
             c.ERROR_SERVICE_KILLED, c.BINDER_CODE_PACKAGE, c.BINDER_CODE_PERMISSION, c.DOWNGRADE_NOT_ALLOWED]);
        Assert.Contains("Name: VYX SDK APP, Version: 1.0.0", t.Lines());
    }

    [Fact]
    public void The_connections_logging_switches_and_accessors_reach_the_service()
    {
        using var t = new SdkRun();
        t.LaunchApp();
        var svc = t.Headset.Service<AppService>();
        var c = VYXAppSDKManager.Instance;
        c.SetLogEnable(true);
        // Two differently named switches end at the same service flag, so each is tried with the
        // opposite value.
        Assert.True(svc.Logging);
        c.setLogging(false);
        Assert.False(svc.Logging);
        Assert.Equal(new Vyx.Java.JavaClass(AppServiceNames.Manager).CallStatic<Vyx.Java.JavaObject>("getInstance"), c.getAppSdkInstance());
        Assert.Equal(SdkProject.Identifier, c.getCurrentActivity()!.Call<string>("getPackageName"));
        // Only the connection's references are cleared; the bridge singleton lives on, and
        // assigning puts that same object back.
        c.DestroyApiInstances();
        Assert.Null(c.PackegeAPI);
        c.AssignApiInstances();
        // The namespace is written out because VYXSDK has a VYXPackageAPI too, and both namespaces
        // are imported.
        Assert.Same(VYXSDK.AppService.VYXPackageAPI.Instance, c.PackegeAPI);
    }

    [Fact]
    public void Every_package_operation_reaches_the_service_and_installs_and_removals_come_back_on_the_service_thread()
    {
        using var t = new SdkRun();
        t.LaunchApp();
        var store = t.Headset.Service<PackageStore>();
        var events = new List<(string, string, bool)>();
        // Handlers compare their own thread with this id. They run on the service thread, so a
        // listener that touches scene objects has to hand over to the main thread first.
        var service = t.Headset.Thread.ManagedThreadId;
        VYXPackageManager.OnAppInstall.Add(p => events.Add(("install", p, Environment.CurrentManagedThreadId == service)));
        VYXPackageManager.OnAppUninstall.Add(p => events.Add(("uninstall", p, Environment.CurrentManagedThreadId == service)));
        var pm = Packages;

        Assert.True(pm.IsAppInstalled(PackageCatalogue.Camera));
        Assert.False(pm.IsAppInstalled("dav.ururezurad.iz.ara"));
        // Installing takes an APK file name, while queries and removals take the package name that
        // the file contains.
        Assert.True(pm.RequestInstall("1.apk"));
        Assert.False(pm.IsAppInstalled("dav.ururezurad.iz.ara")); // accepted; carried out on the service thread
        t.Drain();
        Assert.True(pm.IsAppInstalled("dav.ururezurad.iz.ara"));
        // True means only that the request was accepted; the package is gone, and its event
        // raised, once the thread has been drained.
        Assert.True(pm.RequestUninstall("dav.ururezurad.iz.ara"));
        t.Drain();
        Assert.False(pm.IsAppInstalled("dav.ururezurad.iz.ara"));
        Assert.Equal([("install", "dav.ururezurad.iz.ara", true), ("uninstall", "dav.ururezurad.iz.ara", true)], events);

        pm.StartApplication(PackageCatalogue.Camera);
        Assert.Equal(PackageCatalogue.Camera, store.Foreground);
        pm.StartLauncher();
        Assert.Equal("launcher", store.Foreground);
        // Name and digest must belong together: the right pair passes, a wrong digest fails, and
        // so does the right digest under another package name.
        Assert.True(pm.VerifyAppSignature("com.android.chrome", PackageCatalogue.BrowserSigningDigest));
        Assert.False(pm.VerifyAppSignature("com.android.chrome", "asdf"));
        Assert.False(pm.VerifyAppSignature("ziv.arirovozura.ru", PackageCatalogue.BrowserSigningDigest));
        pm.FinishActivity();
        Assert.Same(t.Headset.Activity, store.Finished);
    }

    /// <summary>
    /// Seven calls give six codes: asking whether "../x" is installed answers false without raising
    /// an error. A malformed package name is reported as PACKAGE_NAME_EMPTY, and a path in an APK
    /// name as APK_FILE_DOES_NOT_EXIST.
    /// </summary>
    [Fact]
    public void Bad_names_unknown_apps_and_provoked_failures_raise_the_package_error_and_change_nothing()
    {
        using var t = new SdkRun();
        t.LaunchApp();
        var store = t.Headset.Service<PackageStore>();
        var errors = new List<int>();
        VYXPackageManager.OnPackageError.Add(errors.Add);
        var pm = Packages;

        Assert.False(pm.RequestUninstall("../x"));
        Assert.False(pm.RequestInstall("../Camera.apk"));
        Assert.False(pm.RequestInstall(""));
        Assert.False(pm.RequestUninstall("com.vyx.notes"));
        Assert.False(pm.IsAppInstalled("../x"));
        pm.StartApplication("com.vyx.notes");
        // The provoked failure strikes after acceptance: the request still answers true, and the
        // error arrives only with the drain.
        t.Headset.Service<AppService>().FailNext(AppServiceCodes.DOWNGRADE_NOT_ALLOWED);
        Assert.True(pm.RequestInstall("Notes.apk"));
        t.Drain();
        Assert.Equal(
            [AppServiceCodes.PACKAGE_NAME_EMPTY, AppServiceCodes.APK_FILE_DOES_NOT_EXIST, AppServiceCodes.APK_NAME_EMPTY,
             AppServiceCodes.APP_NOT_INSTALLED, AppServiceCodes.APP_NOT_INSTALLED, AppServiceCodes.DOWNGRADE_NOT_ALLOWED], errors);
        Assert.False(store.IsInstalled("com.vyx.notes"));
        // Starting an app that is not installed must leave the foreground where it was, on the
        // SDK's own program.
        Assert.Equal(SdkProject.Identifier, store.Foreground);
    }

    [Fact]
    public void A_service_that_dies_during_an_install_installs_nothing_and_the_owner_logs_the_kill()
    {
        using var t = new SdkRun();
        t.LaunchApp();
        var svc = t.Headset.Service<AppService>();
        Assert.True(Packages.RequestInstall("Notes.apk"));
        // The kill lands between acceptance and execution, since the install waits on the
        // undrained service thread. Draining first would let it finish.
        svc.Kill();
        t.Drain();
        Assert.False(svc.Store.IsInstalled("com.vyx.notes"));
        Assert.Contains($"Service Error! {AppServiceCodes.ERROR_SERVICE_KILLED} ERROR_SERVICE_KILLED", t.Lines(LogLevel.Error));
        // Camera is installed, but a dead service can't be asked, so the answer is false. Callers
        // can't tell that from a missing app by this value alone.
        Assert.False(Packages.IsAppInstalled(PackageCatalogue.Camera));

        // No client code reconnects by hand: the restarted service reports ready, and that report
        // restores the callbacks once drained.
        svc.Restart();
        t.Drain();
        Assert.True(Packages.IsAppInstalled(PackageCatalogue.Camera));
        Assert.Equal(1, svc.Packages.Clients.Count); // the ready report registered the callback again
    }

    [Fact]
    public void Every_permission_operation_reaches_the_service()
    {
        using var t = new SdkRun();
        t.LaunchApp();
        var store = t.Headset.Service<PackageStore>();
        var errors = new List<int>();
        // Collected from the start, so the final comparison also proves that none of the valid
        // operations raised an error.
        VYXSDK.AppService.VYXPermissionManager.OnPermissionError.Add(errors.Add);
        var pm = Permissions;
        const string chrome = "com.android.chrome";

        // Chrome is installed but begins without the grant, so the request and the revocation each
        // have a change to show.
        Assert.False(pm.GetPermissionStatus(chrome));
        Assert.True(pm.RequestPermission(chrome));
        Assert.True(pm.GetPermissionStatus(chrome));
        Assert.True(pm.RevokePermission(chrome));
        Assert.False(pm.GetPermissionStatus(chrome));
        Assert.Equal(PackageCatalogue.ByPackage(chrome)!.Permissions, pm.GetPermissionList(chrome));
        Assert.True(pm.LaunchApplicationInfo(chrome));
        Assert.Equal("info:" + chrome, store.Foreground);
        Assert.False(pm.HasSystemModificationPermission());
        // In the simulation opening the settings page grants the permission at once, so the query
        // before it and the one after must differ.
        pm.OpenSystemModificationPermission();
        Assert.True(pm.HasSystemModificationPermission());
        Assert.False(pm.HasInstallFromUnknownSourceSetting());
        pm.OpenInstallFromUnknownResourceSetting();
        Assert.True(pm.HasInstallFromUnknownSourceSetting());

        // For an app that is not installed the list is null, not empty, and an error is raised;
        // code that loops over the list must check first.
        Assert.Null(pm.GetPermissionList("com.vyx.notes"));
        Assert.False(pm.RequestPermission("../x"));
        t.Drain();
        Assert.Equal([AppServiceCodes.APP_NOT_INSTALLED, AppServiceCodes.PACKAGE_NAME_EMPTY], errors);
    }

    /// <summary>
    /// Two runs in turn share one data folder, as two starts of the program would. The first is
    /// disposed before the second opens it, and a run given its folder does not delete it, so the
    /// test does that at the end.
    /// </summary>
    [Fact]
    public void An_install_and_a_grant_survive_a_restart_of_the_program()
    {
        var folder = Directory.CreateTempSubdirectory("vyx-apps-").FullName;
        try
        {
            using (var t = new SdkRun(dataFolder: folder))
            {
                t.LaunchApp();
                Packages.RequestInstall("Notes.apk");
                t.Drain();
                Assert.True(Permissions.RequestPermission("com.vyx.notes"));
                Permissions.OpenInstallFromUnknownResourceSetting();
                // The store is saved explicitly, so that what the second run reads does not depend
                // on when the first would have written it.
                t.Headset.Service<PackageStore>().Save();
            }
            using (var t = new SdkRun(dataFolder: folder))
            {
                t.LaunchApp();
                Assert.True(Packages.IsAppInstalled("com.vyx.notes"));
                Assert.True(Permissions.GetPermissionStatus("com.vyx.notes"));
                Assert.True(Permissions.HasInstallFromUnknownSourceSetting());
            }
        }
        finally { SdkRun.DeleteFolder(folder); }
    }

    [Fact]
    public void A_damaged_package_file_is_set_aside_and_the_headset_starts_as_new()
    {
        var folder = Directory.CreateTempSubdirectory("vyx-apps-").FullName;
        try
        {
            var file = Path.Combine(folder, "headset", "packages.json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // Broken off in mid-list, this text cannot be parsed as JSON. It has to be in place
            // before the run starts and reads the folder.
            File.WriteAllText(file, "{ \"installed\": [ oops");
            using var t = new SdkRun(dataFolder: folder);
            t.LaunchApp();
            Assert.True(Packages.IsAppInstalled(PackageCatalogue.Camera));
            // The unreadable text is kept word for word beside the original name, so nothing is
            // lost when the store starts again from its catalogue.
            Assert.Equal("{ \"installed\": [ oops", File.ReadAllText(file + ".damaged"));
        }
        finally { SdkRun.DeleteFolder(folder); }
    }

    [Fact]
    public void Below_level_five_each_registration_registers_once_without_asking()
    {
        using var t = new SdkRun();
        // Set before the launch, because registration happens during it and chooses its path by
        // this level.
        t.Headset.Build.ServiceApiLevel = 4;
        t.LaunchApp();
        var svc = t.Headset.Service<AppService>();
        // Queries counts the times the service was asked about a callback; at level 4 registration
        // must go ahead without that question.
        Assert.Equal(0, svc.CoreCallbacks.Queries + svc.Packages.Clients.Queries);
        Assert.True(svc.Packages.Clients.RegisterCalls >= 1);
        // Registering once more still answers true, and the query count below stays at zero.
        Assert.True(VYXSDK.AppService.VYXPackageAPI.Instance.RegisterPackageCallback());
        Assert.Equal(0, svc.Packages.Clients.Queries);
    }

    /// <summary>
    /// Between the resume and the drain only the core callback is back. The package and permission
    /// callbacks wait for the ready report, so calls made in that gap can miss their events.
    /// </summary>
    [Fact]
    public void A_pause_unregisters_everything_and_a_resume_registers_the_core_callback_whose_ready_report_brings_back_the_rest()
    {
        using var t = new SdkRun();
        t.LaunchApp();
        var svc = t.Headset.Service<AppService>();
        t.SetPaused(true);
        Assert.Equal((0, 0, 0), (svc.CoreCallbacks.Count, svc.Packages.Clients.Count, svc.Permissions.Clients.Count));
        t.SetPaused(false);
        Assert.Equal((1, 0), (svc.CoreCallbacks.Count, svc.Packages.Clients.Count));
        t.Drain();
        Assert.Equal((1, 1), (svc.Packages.Clients.Count, svc.Permissions.Clients.Count));
    }

    /// <summary>
    /// The second owner removes itself. Its destruction must not run the teardown, which would stop
    /// the service and drop the callbacks that the first owner still relies on.
    /// </summary>
    [Fact]
    public void A_second_owner_destroys_its_object_and_neither_starts_nor_tears_down_the_service()
    {
        using var t = new SdkRun();
        t.LaunchApp(() => new SceneObject("second").AddComponent<VYXAppManager>());
        var svc = t.Headset.Service<AppService>();
        Assert.Single(Component.FindAll<VYXAppManager>());
        Assert.Equal(1, svc.CoreCallbacks.Count);
        Assert.True(svc.Started);
        Assert.Equal(1, svc.Packages.Clients.Count);
    }

    /// <summary>
    /// The run is shut down by hand so that the service can be inspected afterwards. Dispose still
    /// has to follow, since it checks the log for unexpected exceptions and deletes the data
    /// folder.
    /// </summary>
    [Fact]
    public void Quitting_stops_the_service_and_unregisters_every_callback()
    {
        var t = new SdkRun();
        t.LaunchApp();
        var svc = t.Headset.Service<AppService>();
        t.Run.Shutdown();
        Assert.False(svc.Started);
        Assert.Equal((0, 0, 0), (svc.CoreCallbacks.Count, svc.Packages.Clients.Count, svc.Permissions.Clients.Count));
        t.Dispose();
    }

    /// <summary>
    /// This profile has no headset, so the scene is loaded and stepped without a drain. Each facade
    /// call must then answer false or null and not throw for want of a bridge.
    /// </summary>
    [Fact]
    public void Off_android_the_owner_does_nothing_and_every_call_answers_its_neutral_value()
    {
        using var t = new SdkRun(Profile.IPhone);
        t.Scene(() => AppService());
        t.Frame(3);
        Assert.False(VYXAppManager.Instance!.IsServiceReady());
        // Instance and instance are two separate members that differ only in case: here the first
        // finds the owner while the second is null.
        Assert.Null(VYXAppManager.instance);
        Assert.False(Packages.IsAppInstalled(PackageCatalogue.Camera));
        Assert.False(Packages.RequestInstall("1.apk"));
        Assert.Null(Permissions.GetPermissionList("com.android.chrome"));
        Assert.Null(VYXPermissionAPI.Instance);
        Assert.DoesNotContain("Name: VYX SDK APP, Version: 1.0.0", t.Lines());
    }
}
