/*
 * Drives the editor's package and permission simulations through their static facades and compares
 * three results: the answer of the call, the events raised and the JSON apps file on disk. Each
 * test makes its own SdkRun with the editor profile, and most start both simulations with
 * StartEditorApps before making a call. The damaged-file test turns that order round, because its
 * broken file has to exist before the simulations load. The restart test uses two runs in turn
 * over one data folder.
 */
using Vyx.Engine;
using VYXSDK.AppService;
using static Vyx.Sdk.Tests.ServiceScenes;

namespace Vyx.Sdk.Tests;

/// <summary>The app service in the editor: the package and permission simulations over one apps file.</summary>
public sealed class AppSimulationTests
{
    /// <summary>
    /// Reads and parses the file again on each call, so an assertion sees what was written and not
    /// the list a simulation holds in memory.
    /// </summary>
    static AppList OnDisk() => Json.FromJson<AppList>(File.ReadAllText(AppsFile.Shared.Path))!;

    /// <summary>
    /// Single throws when the package is missing or listed twice, so a lookup also checks that the
    /// name is unique in the list.
    /// </summary>
    static AppModelEditor Entry(AppList list, string package) => list.data.Single(a => a.packageName == package);

    /// <summary>The editor's app simulations started, with their install, removal and error events heard in order.</summary>
    static (SdkRun, List<string>) StartHearing()
    {
        // The run is handed back undisposed, so the caller has to dispose it.
        var t = new SdkRun(Profile.Editor);
        t.StartEditorApps();
        // One list serves the four handlers, which lets a test check the order across kinds of
        // event. They are added after the start, so nothing raised while starting is recorded.
        var events = new List<string>();
        VYXPackageManager.OnAppInstall.Add(p => events.Add("install " + p));
        VYXPackageManager.OnAppUninstall.Add(p => events.Add("uninstall " + p));
        VYXPackageManager.OnPackageError.Add(c => events.Add("error " + c));
        VYXPermissionManager.OnPermissionError.Add(c => events.Add("permission error " + c));
        return (t, events);
    }

    [Fact]
    public void The_owner_adds_both_simulations_and_the_seeded_list_answers_the_facades()
    {
        using var t = new SdkRun(Profile.Editor);
        t.StartEditorApps();
        var owner = VYXAppManager.Instance!;
        Assert.NotNull(owner.GetComponent<VYXPackageAPIEditor>());
        Assert.NotNull(owner.GetComponent<VYXPermissionAPIEditor>());
        Assert.True(owner.IsServiceReady());
        // Both packages are in the seeded list, but only the first is marked installed. A listed
        // package that is not installed simply answers false.
        Assert.True(Packages.IsAppInstalled("com.corvane.camera"));
        Assert.False(Packages.IsAppInstalled("dav.ururezurad.iz.ara"));
        Assert.Equal(AppsFile.DefaultPath(), Packages.packageAPIEditor!.appJsonPath);
        Assert.Equal(1, VYXAppSDKManager.Instance.PACKAGE_NAME_EMPTY);
        Assert.Equal(10, VYXAppSDKManager.Instance.BINDER_CODE_PACKAGE);
        // Only the beginning is compared, which fixes the field order and the compact form without
        // spaces.
        Assert.StartsWith("{\"data\":[{\"appName\":\"1.apk\",\"packageName\":", File.ReadAllText(AppsFile.Shared.Path), StringComparison.Ordinal);
    }

    [Fact]
    public void Installs_removals_and_grants_are_on_disk_and_reported_during_the_call()
    {
        var (t, events) = StartHearing();
        using var _ = t;

        // No frame runs between a call and what follows it: the file and the events are there when it returns.
        Assert.True(Packages.RequestInstall("1.apk"));
        // The install is asked for by app name, 1.apk, while the event carries the package name
        // found for it in the list.
        Assert.Equal(["install dav.ururezurad.iz.ara"], events);
        Assert.True(Entry(OnDisk(), "dav.ururezurad.iz.ara").isInstalled);
        Assert.True(Permissions.RequestPermission("dav.ururezurad.iz.ara"));
        Assert.True(Entry(OnDisk(), "dav.ururezurad.iz.ara").isPermissionGranted);
        Assert.True(Packages.RequestUninstall("com.corvane.camera"));
        // The permission was granted between these two events and left no entry, so a successful
        // grant raises nothing here.
        Assert.Equal(["install dav.ururezurad.iz.ara", "uninstall com.corvane.camera"], events);
        // One read serves both checks: the removal has to clear the camera's flag and leave the
        // other entry installed.
        var disk = OnDisk();
        Assert.False(Entry(disk, "com.corvane.camera").isInstalled);
        Assert.True(Entry(disk, "dav.ururezurad.iz.ara").isInstalled);
        Assert.True(Permissions.RevokePermission("dav.ururezurad.iz.ara"));
        Assert.False(Entry(OnDisk(), "dav.ururezurad.iz.ara").isPermissionGranted);
        Assert.Equal(2, events.Count);
        Assert.Contains("IsAppservices readyFalse", t.Lines(LogLevel.Warning));
    }

    [Fact]
    public void With_the_apps_folder_gone_each_change_answers_false_with_its_code_and_no_success_event()
    {
        var (t, events) = StartHearing();
        using var _ = t;
        // The folder goes only after the start, so the simulations already hold their list and
        // just the writing fails.
        var folder = Path.GetDirectoryName(AppsFile.Shared.Path)!;
        Directory.Delete(folder, recursive: true);

        Assert.False(Packages.RequestInstall("1.apk"));
        Assert.False(Packages.RequestUninstall("com.corvane.camera"));
        Assert.False(Permissions.RequestPermission("com.vyx.notes"));
        Assert.False(Permissions.RevokePermission("com.vyx.notes"));
        // A failed write gives 10 for an install, 5 for an uninstall and 11 for either permission
        // change. The whole list is compared, so a success event beside an error would fail the
        // test.
        Assert.Equal(["error 10", "error 5", "permission error 11", "permission error 11"], events);
        // Thirty frames give a late event or a retry time to show itself. The count stays at four
        // and the folder is not created again.
        t.Frame(30);
        Assert.Equal(4, events.Count);
        Assert.False(Directory.Exists(folder));
        Assert.Contains(t.Lines(), l => l.StartsWith("Package API : Error opening or writing file apps.text : ", StringComparison.Ordinal));
        Assert.Contains(t.Lines(), l => l.StartsWith("Permission API : Error opening or writing file apps.text : ", StringComparison.Ordinal));
        // What was asked stays in memory.
        Assert.True(Packages.IsAppInstalled("dav.ururezurad.iz.ara"));
        // The camera was installed in the seeded list, so this shows that the failed removal was
        // not rolled back. A false answer therefore does not mean that nothing changed.
        Assert.False(Packages.IsAppInstalled("com.corvane.camera"));
    }

    [Theory]
    [InlineData("install by package name", 4)]
    [InlineData("uninstall what is not installed", 3)]
    [InlineData("uninstall an unknown package", 1)]
    [InlineData("query an unknown package", 1)]
    public void Each_refusal_raises_its_code_and_leaves_the_file_alone(string what, int code)
    {
        using var t = new SdkRun(Profile.Editor);
        t.StartEditorApps();
        // Taken after the start, so the seeding of the file is already part of the text compared
        // later.
        var before = File.ReadAllText(AppsFile.Shared.Path);
        var errors = new List<int>();
        VYXPackageManager.OnPackageError.Add(errors.Add);
        // com.vyx.notes is listed under the app name Notes.apk and is not installed, so installing
        // it by package name gives 4 and removing it gives 3. The last arm takes any other text,
        // so a new data row without its own arm would run the query.
        var answer = what switch
        {
            "install by package name" => Packages.RequestInstall("com.vyx.notes"),
            "uninstall what is not installed" => Packages.RequestUninstall("com.vyx.notes"),
            "uninstall an unknown package" => Packages.RequestUninstall("../x"),
            _ => Packages.IsAppInstalled("com.vyx.none"),
        };
        Assert.False(answer);
        // The list must hold exactly one code, so a refusal reported twice fails as well.
        Assert.Equal([code], errors);
        Assert.Equal(before, File.ReadAllText(AppsFile.Shared.Path));
    }

    [Fact]
    public void Permission_queries_of_an_unknown_package_raise_package_name_empty_and_the_unsupported_calls_answer_false()
    {
        using var t = new SdkRun(Profile.Editor);
        t.StartEditorApps();
        var errors = new List<int>();
        VYXPermissionManager.OnPermissionError.Add(errors.Add);
        Assert.False(Permissions.RequestPermission("com.vyx.none"));
        Assert.False(Permissions.RevokePermission("com.vyx.none"));
        Assert.Null(Permissions.GetPermissionList("com.vyx.none"));
        Assert.False(Permissions.GetPermissionStatus("com.vyx.none"));
        // Four calls give four codes: the two queries report an unknown package just as the two
        // changes do.
        Assert.Equal([1, 1, 1, 1], errors);
        Assert.Equal(["android.permission.CAMERA", "android.permission.READ_MEDIA_IMAGES"], Permissions.GetPermissionList("dav.ururezurad.iz.ara")!);
        // The errors were compared before these calls, so only their answers are checked. Opening
        // the settings grants nothing, and the query after it still answers false.
        Assert.False(Permissions.LaunchApplicationInfo("com.android.chrome"));
        Permissions.OpenSystemModificationPermission();
        Assert.False(Permissions.HasSystemModificationPermission());
        Assert.False(Packages.VerifyAppSignature("com.android.chrome", "x"));
    }

    [Fact]
    public void A_damaged_apps_file_raises_the_binder_codes_and_is_never_overwritten()
    {
        using var t = new SdkRun(Profile.Editor);
        // Stands in for StartEditorApps, which would start the simulations before the broken file
        // exists.
        t.Run.MakeCurrent();
        var path = AppsFile.DefaultPath();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The JSON stops in the middle of an entry, so the file can be opened but not parsed.
        File.WriteAllText(path, "{\"data\":[{\"appName\":");
        var package = new List<int>();
        var permission = new List<int>();
        // The errors come up while the scene starts, so these handlers have to be in place before
        // it is loaded.
        VYXPackageManager.OnPackageError.Add(package.Add);
        VYXPermissionManager.OnPermissionError.Add(permission.Add);
        t.Scene(AppService);
        t.Frame();
        Assert.Equal([10], package);
        Assert.Equal([11], permission);
        Assert.Contains(t.Lines(), l => l.StartsWith("Package API : Error opening or reading file apps.text : ", StringComparison.Ordinal));
        // An intact list would accept this name. The refusal and the unchanged text show that a
        // fresh list is not written over the damaged one.
        Assert.False(Packages.RequestInstall("1.apk"));
        Assert.Equal("{\"data\":[{\"appName\":", File.ReadAllText(path));
    }

    [Fact]
    public void An_install_and_a_grant_survive_a_restart()
    {
        // Both runs get this folder, so the second finds the file left by the first. The test made
        // it and deletes it in the finally block.
        var folder = Directory.CreateTempSubdirectory("vyx-editor-apps-").FullName;
        try
        {
            // The block form disposes the first run before the second one starts.
            using (var t = new SdkRun(Profile.Editor, dataFolder: folder))
            {
                t.StartEditorApps();
                Packages.RequestInstall("Notes.apk");
                Permissions.RequestPermission("com.vyx.notes");
            }
            using (var t = new SdkRun(Profile.Editor, dataFolder: folder))
            {
                t.StartEditorApps();
                Assert.True(Packages.IsAppInstalled("com.vyx.notes"));
                Assert.True(Permissions.GetPermissionStatus("com.vyx.notes"));
            }
        }
        finally { SdkRun.DeleteFolder(folder); }
    }
}
