/*
 * Calls the operations of the SDK's bridge classes one after another and compares each answer with
 * the simulated headset's own state or constants. Check runs a table of named calls in order and
 * reports all mismatches together. Launch prepares a run in which the bridges hold their Java
 * objects, while one test leaves it out to see the neutral answers. Rows often depend on the rows
 * before them, so their order matters. Callbacks are queued and reach their listeners only when
 * the run is drained.
 */
using Vyx.Headset;
using Vyx.Java;
using VYXSDK;

namespace Vyx.Sdk.Tests;

/// <summary>Every operation of the core's bridges against the simulated headset, so that a misspelt Java name cannot survive.</summary>
public sealed class BridgeOperationTests
{
    /// <summary>
    /// Runs the calls in table order and collects failures instead of stopping at the first, so one
    /// run shows all wrong names. The expected values are computed while the table is built, before
    /// the first call, so a row cannot expect something that an earlier row only brings about
    /// unless it is written as a constant or refers to a shared object.
    /// </summary>
    internal static void Check(params (string Operation, Func<object?> Call, object? Expected)[] table)
    {
        var wrong = new List<string>();
        foreach (var (operation, call, expected) in table)
        {
            try
            {
                var got = call();
                // Sequences are compared element by element, but a string, though also a sequence,
                // is compared as a whole. Other values go through Equals on boxed objects, so the
                // types must match as well: an int 13 does not equal a long 13.
                var same = expected is System.Collections.IEnumerable e && expected is not string
                    ? got is System.Collections.IEnumerable g && e.Cast<object?>().SequenceEqual(g.Cast<object?>())
                    : Equals(expected, got);
                if (!same) wrong.Add($"{operation}: {got} instead of {expected}");
            }
            catch (Exception x)
            {
                // A call that throws becomes one more line of the report, and the remaining rows
                // still run.
                wrong.Add($"{operation}: {x.GetType().Name} {x.Message}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Reads the build details and the registry's constants and states through Java, and compares
    /// them with the headset's objects. The rows change state as they go: the display state is read
    /// while unset, then set, then read again.
    /// </summary>
    [Fact]
    public void The_build_and_the_registry_answer_from_the_headset()
    {
        using var t = new SdkRun();
        t.Launch();
        var b = VYXBuildAPI.Instance;
        var info = t.Headset.Build;
        var r = VYXSDKManager.Instance;
        // This is the one display state that the table sets. It is left out of the check of
        // untouched states at the end.
        var key = VYXSDKManager.SystemUIDisplayState.SYSTEM_BATTERY_LOW_SHOWN;
        Check(
            ("sdkApiLevel", () => b.sdkApiLevel(), info.SdkApiLevel),
            ("minServiceApiLevel", () => b.minServiceApiLevel(), info.MinServiceApiLevel),
            ("sdkVersion", () => b.sdkVersion(), info.SdkVersion),
            ("sdkCodeName", () => b.sdkCodeName(), info.SdkCodeName),
            ("serviceApiLevel", () => b.serviceApiLevel(), info.ServiceApiLevel),
            ("minSdkApiLevel", () => b.minSdkApiLevel(), info.MinSdkApiLevel),
            ("serviceVersion", () => b.serviceVersion(), info.ServiceVersion),
            ("serviceCodeName", () => b.serviceCodeName(), info.ServiceCodeName),
            ("isCU", () => b.isCU(), false),
            ("serviceLevel", () => b.serviceLevel(), info.ServiceLevel),
            ("sdkLevel", () => b.sdkLevel(), info.SdkLevel),
            ("minServiceLevelForSDK", () => b.minServiceLevelForSDK(), info.MinServiceLevelForSDK),
            ("minSDKLevelForService", () => b.minSDKLevelForService(), info.MinSDKLevelForService),
            ("getEnvironmentDetails", () => b.getEnvironmentDetails(), info.EnvironmentDetails),
            ("getServicePackageName", () => b.getServicePackageName(), info.ServicePackageName),
            ("getAppPackageName", () => b.getAppPackageName(), SdkProject.Identifier),
            ("serviceApiLevel after a service update", () =>
            {
                // An earlier row has already read this level, so the new answer shows that the
                // bridge asks again and does not keep the first value. That earlier row is
                // unaffected, because its expected value was taken when the table was built.
                info.ServiceApiLevel = 13;
                return b.serviceApiLevel();
            }, 13),
            ("ERROR_NO_COMPANION_APP", () => r.ERROR_NO_COMPANION_APP, HeadsetManager.ERROR_NO_COMPANION_APP),
            ("ERROR_SERVICE_KILLED", () => r.ERROR_SERVICE_KILLED, HeadsetManager.ERROR_SERVICE_KILLED),
            ("ERROR_SERVICE_BIND_FAIL", () => r.ERROR_SERVICE_BIND_FAIL, HeadsetManager.ERROR_SERVICE_BIND_FAIL),
            ("STATE_YES", () => VYXSDKManager.SystemUIDisplayState.STATE_YES, HeadsetManager.SystemUIDisplayState.STATE_YES),
            ("STATE_NO", () => VYXSDKManager.SystemUIDisplayState.STATE_NO, HeadsetManager.SystemUIDisplayState.STATE_NO),
            ("getSystemUIDisplayState unset", () => r.getSystemUIDisplayState(key), HeadsetManager.SystemUIDisplayState.STATE_NO),
            ("setSystemUIDisplayState", () =>
            {
                // Writes through the bridge and reads back through it. The row before this one
                // must run first, as it expects the state to be still unset.
                r.setSystemUIDisplayState(key, VYXSDKManager.SystemUIDisplayState.STATE_YES);
                return r.getSystemUIDisplayState(key);
            }, HeadsetManager.SystemUIDisplayState.STATE_YES),
            ("isServiceReady", () => r.isServiceReady(), true));

        string[] keys =
        [
            VYXSDKManager.SystemUIDisplayState.CONTROLLER_CONNECTED_SHOWN, VYXSDKManager.SystemUIDisplayState.CONTROLLER_DISCONNECTED_SHOWN,
            VYXSDKManager.SystemUIDisplayState.VIRTUAL_CONTROLLER_CONNECTED_SHOWN, VYXSDKManager.SystemUIDisplayState.VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN,
            VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_LOW_SHOWN, VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_VERY_LOW_SHOWN,
            VYXSDKManager.SystemUIDisplayState.CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN, VYXSDKManager.SystemUIDisplayState.CONTROLLER_OUT_OF_VIEW_DONOTSHOW,
            VYXSDKManager.SystemUIDisplayState.SYSTEM_BATTERY_LOW_SHOWN, VYXSDKManager.SystemUIDisplayState.SYSTEM_BATTERY_VERY_LOW_SHOWN,
            VYXSDKManager.SystemUIDisplayState.SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN,
        ];
        // Two constants bound to the same Java name would give the same text and reduce the count
        // below 11.
        Assert.Equal(11, keys.Distinct().Count());
        // The scene's device manager has greeted the controller that was there at start, and marked that.
        var greeted = VYXSDKManager.SystemUIDisplayState.CONTROLLER_CONNECTED_SHOWN;
        Assert.Equal(HeadsetManager.SystemUIDisplayState.STATE_YES, r.getSystemUIDisplayState(greeted));
        // The two states already set to yes are passed over by supplying the literal 2, which has
        // to equal STATE_NO for the assertion to hold. The others are read through the bridge and
        // must still be untouched.
        Assert.All(keys, k => Assert.Equal(HeadsetManager.SystemUIDisplayState.STATE_NO, k == key || k == greeted ? 2 : r.getSystemUIDisplayState(k)));
    }

    /// <summary>
    /// Walks through three bridges in one launched run. Rows build on each other: a package is
    /// installed before it is removed, a permission is seen as missing before it is requested, and
    /// each unregister row closes its part after the callbacks were used.
    /// </summary>
    [Fact]
    public void The_configuration_setup_and_package_bridges_reach_their_services()
    {
        using var t = new SdkRun();
        t.Launch();
        var activity = VYXSDKManager.Instance.getCurrentActivity()!;
        var config = VYXConfigAPI.Instance;
        // The configuration object has to be fetched with the activity before its bridge can
        // answer. The setup and package bridges are used without such a call here, because after
        // Launch they already hold theirs.
        config.getConfig(activity);
        var svc = t.Headset.Service<ConfigService>();
        var setup = VYXSetupAPI.Instance;
        var pkg = VYXPackageAPI.Instance;
        var own = SdkProject.Identifier;
        var installed = new List<string>();
        var removed = new List<string>();
        // The listeners collect package names, so the end of the test can check which requests
        // really led to an installation or removal.
        VYXPackageAPI.PackageCallback.onAppInstalled.Add(installed.Add);
        VYXPackageAPI.PackageCallback.onAppUninstalled.Add(removed.Add);
        var packages = t.Headset.Service<PackageService>();

        Check(
            ("ERROR_UNKNOWN", () => config.ERROR_UNKNOWN, ConfigService.ERROR_UNKNOWN),
            ("ERROR_SSL_CERTIFICATE_FAILED", () => config.ERROR_SSL_CERTIFICATE_FAILED, ConfigService.ERROR_SSL_CERTIFICATE_FAILED),
            ("ERROR_SSL_HAND_SHAKE_EXCEPTION", () => config.ERROR_SSL_HAND_SHAKE_EXCEPTION, ConfigService.ERROR_SSL_HAND_SHAKE_EXCEPTION),
            ("ERROR_INTERNET_CONNECTION_OR_TIMEOUT", () => config.ERROR_INTERNET_CONNECTION_OR_TIMEOUT, ConfigService.ERROR_INTERNET_CONNECTION_OR_TIMEOUT),
            ("ERROR_JSON_PARSE_FAILED", () => config.ERROR_JSON_PARSE_FAILED, ConfigService.ERROR_JSON_PARSE_FAILED),
            ("ERROR_SOMETHING_WENT_WRONG", () => config.ERROR_SOMETHING_WENT_WRONG, ConfigService.ERROR_SOMETHING_WENT_WRONG),
            ("ERROR_CONFIG_KEY_NOT_EXIST", () => config.ERROR_CONFIG_KEY_NOT_EXIST, ConfigService.ERROR_CONFIG_KEY_NOT_EXIST),
            ("registerDeviceConfigCallback", () => config.registerDeviceConfigCallback(), true),
            ("getAllDeviceConfigsJson", () => config.getAllDeviceConfigsJson(), svc.getAllDeviceConfigsJson()),
            ("getDeviceGlobalConfigsJson", () => config.getDeviceGlobalConfigsJson(), svc.getDeviceGlobalConfigsJson()),
            ("getDeviceLocalConfigsJson", () => config.getDeviceLocalConfigsJson(), svc.getDeviceLocalConfigsJson()),
            ("isDeviceConfigsLoaded", () => config.isDeviceConfigsLoaded(), true),
            ("unregisterDeviceConfigCallback", () =>
            {
                // Counts the clients on the service side. The count of 0 shows that the
                // registration made a few rows earlier was undone there and not just forgotten by
                // the bridge.
                config.unregisterDeviceConfigCallback();
                return svc.Clients.Count;
            }, 0),

            ("isSetupComplete", () => setup.isSetupComplete(), false),
            ("setSetupCompletionStatus", () =>
            {
                setup.setSetupCompletionStatus(true);
                return setup.isSetupComplete();
            }, true),
            ("requestSetup", () =>
            {
                // Set back to false first, since the row before left it true. The final true can
                // then only come from requestSetup.
                setup.setSetupCompletionStatus(false);
                setup.requestSetup();
                return setup.isSetupComplete();
            }, true),
            ("isCompanionAppInstalled", () => setup.isCompanionAppInstalled(), true),
            ("installCompanionApp", () =>
            {
                // This operation returns nothing, so the headset's request counter stands in for a
                // result.
                setup.installCompanionApp();
                return t.Headset.CompanionInstallRequests;
            }, 1),

            ("PERMISSIONS_DENIED", () => pkg.PERMISSIONS_DENIED, PackageService.PERMISSIONS_DENIED),
            ("PERMISSIONS_GRANTED", () => pkg.PERMISSIONS_GRANTED, PackageService.PERMISSIONS_GRANTED),
            ("REQUEST_CODE_WRITE_PERMISSION", () => pkg.REQUEST_CODE_WRITE_PERMISSION, PackageService.REQUEST_CODE_WRITE_PERMISSION),
            ("registerPackageCallback", () => pkg.registerPackageCallback(), true),
            ("requestInstall", () => pkg.requestInstall(activity, "file:///storage/emulated/0/Download/com.vyx.notes.apk"), true),
            ("requestInstall of a path that names no package", () => pkg.requestInstall(activity, "file:///storage/../../etc/passwd"), false),
            ("requestInstall of a command", () => pkg.requestInstall(activity, "package:com.x; rm -rf /"), false),
            ("requestUninstall", () => pkg.requestUninstall(activity, "com.vyx.notes"), true),
            ("requestUninstall of an unknown package", () => pkg.requestUninstall(activity, "com.vyx.none"), false),
            ("getPermissionList", () => pkg.getPermissionList(own).Length, 4),
            ("getPermissionStatus", () => pkg.getPermissionStatus(own), false),
            ("requestPermission", () => pkg.requestPermission(own) && pkg.getPermissionStatus(own), true),
            ("launchApplicationInfo", () => pkg.launchApplicationInfo(own) ? packages.Foreground : "", "info:" + own),
            ("startLauncher", () =>
            {
                // The launcher, companion and finish rows also call operations without a result,
                // and read what the package service noted instead. Each expects a different value,
                // so a leftover from the row before would not pass.
                pkg.startLauncher();
                return packages.Foreground;
            }, "launcher"),
            ("resumeCompanionApp", () =>
            {
                pkg.resumeCompanionApp();
                return packages.Foreground;
            }, "companion"),
            ("finishActivity", () =>
            {
                pkg.finishActivity(activity);
                return packages.Finished;
            }, t.Headset.Activity),
            ("unregisterPackageCallback", () =>
            {
                // Drained before unregistering, so that the callbacks queued by the install and
                // uninstall rows are delivered while the client is still registered. In the
                // opposite order the two lists checked below could stay empty.
                t.Drain();
                pkg.unregisterPackageCallback();
                return packages.Clients.Count;
            }, 0));
        // Exactly one name in each list. The install requests for the path without a package and
        // for the command text, and the removal of the unknown package, were refused and raised no
        // callback.
        Assert.Equal(["com.vyx.notes"], installed);
        Assert.Equal(["com.vyx.notes"], removed);
    }

    /// <summary>
    /// Checks the common bridge's constants, service objects and switches, then reads the analytics
    /// name classes straight through Java. The stop and start rows and the unregister and register
    /// rows come in pairs, so the run ends with the service started and the callback registered.
    /// </summary>
    [Fact]
    public void The_common_bridge_reaches_the_common_service_and_its_analytics_names()
    {
        using var t = new SdkRun();
        t.Launch();
        var c = VYXCommonAPI.Instance;
        var svc = t.Headset.Service<CommonService>();
        Check(
            ("ERROR_SERVICE_KILLED", () => c.ERROR_SERVICE_KILLED, CommonService.ERROR_SERVICE_KILLED),
            ("ERROR_SERVICE_BIND_FAIL", () => c.ERROR_SERVICE_BIND_FAIL, CommonService.ERROR_SERVICE_BIND_FAIL),
            ("ERROR_NO_COMPANION_APP", () => c.ERROR_NO_COMPANION_APP, CommonService.ERROR_NO_COMPANION_APP),
            ("BINDER_CODE_NOTIFICATION", () => c.BINDER_CODE_NOTIFICATION, CommonService.BINDER_CODE_NOTIFICATION),
            ("BINDER_CODE_ANALYTICS", () => c.BINDER_CODE_ANALYTICS, CommonService.BINDER_CODE_ANALYTICS),
            ("IsServiceReady", () => c.IsServiceReady(), true),
            ("GetAnalyticsAPI", () => c.GetAnalyticsAPI()?.ClassName, VYXConstant.ANALYTICS_PACAKGE),
            ("GetNotificationAPI", () => c.GetNotificationAPI()?.ClassName, NotificationNames.Api),
            ("SetLogging", () => c.SetLogging(false) && !svc.Logging, true),
            ("IsCompanionAppInstalled", () => c.IsCompanionAppInstalled(), true),
            ("StopService", () =>
            {
                // Reads the service's own flag after the call, so the row fails if the bridge
                // calls a wrong method without raising an error.
                c.StopService();
                return svc.Started;
            }, false),
            ("StartService", () =>
            {
                c.StartService();
                return svc.Started;
            }, true),
            ("UnRegisterCoreCallback", () =>
            {
                // Launch has already registered the client, which is removed here. The row after
                // this one registers it again and must answer true.
                c.UnRegisterCoreCallback();
                return svc.Clients.Count;
            }, 0),
            ("RegisterCoreCallback", () => c.RegisterCoreCallback(), true));

        var names = new List<string>();
        // Pairs the Java class name held by the SDK with the simulated type that declares its
        // fields. Reflection lists the public fields, and each is then read from Java as a static
        // text of the same name, so a field added to one of these types is covered without a new
        // row.
        foreach (var (cls, type) in new[]
        {
            (VYXConstant.ANALYTICS_PARAMETERS_EVENTS, typeof(AnalyticsService.Events)),
            (VYXConstant.ANALYTICS_PARAMETERS_PACKAGE, typeof(AnalyticsService.Parameters)),
            (VYXConstant.ANALYTICS_PARAMETERS_KEYS, typeof(AnalyticsService.Keys)),
            (VYXConstant.ANALYTICS_PARAMETERS_VALUES, typeof(AnalyticsService.Values)),
        })
        {
            var java = new JavaClass(cls);
            foreach (var f in type.GetFields()) names.Add(java.GetStatic<string>(f.Name));
        }
        // The fixed count makes a removed or added name noticeable, and the distinct count shows
        // that no two names share a text. Anyone who adds a field to one of the four types must
        // raise both numbers.
        Assert.Equal(71, names.Count);
        Assert.Equal(71, names.Distinct().Count());
        Assert.DoesNotContain("", names);
    }

    /// <summary>
    /// Launch is left out on purpose, so the bridges hold no Java objects. The answers must then be
    /// false, an empty text or an empty array, and the services must see no call.
    /// </summary>
    [Fact]
    public void Before_the_Java_objects_are_fetched_every_operation_answers_its_neutral_value_and_calls_nothing()
    {
        using var t = new SdkRun();
        var config = VYXConfigAPI.Instance;
        var setup = VYXSetupAPI.Instance;
        var pkg = VYXPackageAPI.Instance;
        // Taken directly from the engine's player class. With a real activity in hand, a refusal
        // below comes from the missing service object and not from a missing activity.
        var activity = new JavaClass(VYXConstant.ENGINE_PLAYER).GetStatic<JavaObject>(VYXConstant.ENGINE_ACTIVITY);
        var packages = t.Headset.Service<PackageService>();
        Check(
            ("registerDeviceConfigCallback", () => config.registerDeviceConfigCallback(), false),
            ("getAllDeviceConfigsJson", () => config.getAllDeviceConfigsJson(), ""),
            ("getDeviceGlobalConfigsJson", () => config.getDeviceGlobalConfigsJson(), ""),
            ("getDeviceLocalConfigsJson", () => config.getDeviceLocalConfigsJson(), ""),
            ("isDeviceConfigsLoaded", () => config.isDeviceConfigsLoaded(), false),
            ("isSetupComplete", () => setup.isSetupComplete(), false),
            ("isCompanionAppInstalled", () => setup.isCompanionAppInstalled(), false),
            ("registerPackageCallback", () => pkg.registerPackageCallback(), false),
            ("requestInstall", () => pkg.requestInstall(activity, "package:com.vyx.notes"), false),
            ("requestUninstall", () => pkg.requestUninstall(activity, SdkProject.Identifier), false),
            ("requestPermission", () => pkg.requestPermission(SdkProject.Identifier), false),
            ("getPermissionList", () => pkg.getPermissionList(SdkProject.Identifier), Array.Empty<string>()),
            ("getPermissionStatus", () => pkg.getPermissionStatus(SdkProject.Identifier), false),
            ("launchApplicationInfo", () => pkg.launchApplicationInfo(SdkProject.Identifier), false),
            ("getPackage with nothing keeps nothing", () =>
            {
                // Fetching with null must leave the bridge without an object, so the calls that
                // follow have nothing to act on. They return nothing, so the row reads three
                // service values to show that the foreground application, the finished activity
                // and the number of registrations are unchanged.
                pkg.getPackage(null);
                pkg.startLauncher();
                pkg.resumeCompanionApp();
                pkg.finishActivity(activity);
                config.unregisterDeviceConfigCallback();
                pkg.unregisterPackageCallback();
                setup.setSetupCompletionStatus(true);
                setup.requestSetup();
                // The tuples are compared by Equals, which needs the same element types on both
                // sides. That is why the expected null is cast to HeadsetActivity.
                return (packages.Foreground, packages.Finished, packages.Clients.RegisterCalls);
            }, (SdkProject.Identifier, (HeadsetActivity?)null, 0)));
        // The uninstall row and the call that set the setup status to true had no effect: the
        // package is still there and setup is still incomplete.
        Assert.True(packages.IsInstalled(SdkProject.Identifier));
        Assert.False(t.Headset.Service<SetupService>().isSetupComplete());

        // Installing needs no bound service: the setup class is called by name with the current activity.
        setup.installCompanionApp();
        Assert.Equal(1, t.Headset.CompanionInstallRequests);
        // Null is accepted quietly, but an object of the wrong kind is not ignored: it fails at
        // the cast.
        Assert.Throws<InvalidCastException>(() => pkg.getPackage("not a Java object"));
    }

    /// <summary>
    /// Registers listeners on three callback holders but causes events only in the configuration
    /// service. All listeners write to one list, so a callback delivered to the wrong holder would
    /// appear as an extra entry.
    /// </summary>
    [Fact]
    public void A_fetch_with_nothing_keeps_the_earlier_object_and_each_holder_hears_only_its_own_callbacks()
    {
        using var t = new SdkRun();
        t.Launch();
        var activity = VYXSDKManager.Instance.getCurrentActivity()!;
        var config = VYXConfigAPI.Instance;
        config.getConfig(activity);
        // Must not clear the object fetched just above. If it did, the registration below would
        // answer false, as it does before any fetch.
        config.getConfig(null);
        var heard = new List<string>();
        VYXConfigAPI.ConfigCallback.onLoaded.Add(s => heard.Add("loaded " + s));
        // Only notes whether the text contains the new brightness, which keeps the expected entry
        // short and independent of the other settings.
        VYXConfigAPI.ConfigCallback.onUpdate.Add(s => heard.Add("update " + s.Contains("\"brightness\":55", StringComparison.Ordinal)));
        VYXConfigAPI.ConfigCallback.onError.Add(code => heard.Add("error " + code));
        VYXPackageAPI.PackageCallback.onAppInstalled.Add(_ => heard.Add("package"));
        VYXSDKManager.CoreCallback.onServiceError.Add(_ => heard.Add("core"));
        var svc = t.Headset.Service<ConfigService>();
        // Read before the brightness changes, because the loaded callback is expected to carry the
        // configuration as it was at registration.
        var loaded = svc.getAllDeviceConfigsJson();
        Assert.True(config.registerDeviceConfigCallback());
        svc.SetLocal("brightness", 55);
        svc.Fail(ConfigService.ERROR_JSON_PARSE_FAILED);
        // Delivers what was queued by the registration, the change and the failure. The entries
        // must arrive in that order, and the error callback passes the code itself, which is 5 for
        // a failed JSON parse.
        t.Drain();
        Assert.Equal(["loaded " + loaded, "update True", "error 5"], heard);
    }
}
