/*
 * Checks how the user service's owner component, its bridges and the facades connect to the
 * simulated headset and let go again. LaunchUser brings up the owner, which starts the service and
 * registers callbacks; the ready report then gives the facades their API objects. The tests read
 * the service's own registration counts to show that pausing, killing, re-enabling or adding a
 * second owner leaves neither missing nor doubled registrations. The rest cover runs where no
 * connection is made, in which the facades must return neutral values.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK.User;
using static Vyx.Sdk.Tests.ServiceScenes;

namespace Vyx.Sdk.Tests;

/// <summary>The user service's owner and connection against the simulated headset.</summary>
public sealed class UserServiceTests
{
    [Fact]
    public void The_owner_starts_the_service_and_the_ready_report_hands_each_bridge_its_object_and_registers_it()
    {
        using var t = new SdkRun();
        var readyBeforeHandles = new List<bool>();
        t.LaunchUser();
        var svc = t.Headset.Service<UserService>();
        var owner = VYXUserManager.instance!;
        Assert.True(svc.Started);
        Assert.True(owner.IsServiceRunning());
        // One registration each for core, accounts, auth and profiles: a zero would mean a bridge
        // was missed, a two that it registered twice.
        Assert.Equal((1, 1, 1, 1), (svc.CoreCallbacks.Count, svc.Accounts.Clients.Count, svc.Auth.Clients.Count, svc.Profiles.Clients.Count));
        // Same object, not merely an equal one: the facade has to use the bridge that the owner
        // holds.
        Assert.Same(owner.GetAccountAPI(), Accounts.accountAPI);
        Assert.Same(owner.GetAuthAPI(), Auth.authAPI);
        Assert.Same(owner.GetProfileAPI(), Profiles.profileAPI);
        Assert.Equal(UserConstants.ERROR_AUTH_FAILED, owner.ERROR_AUTH_FAILED);
        Assert.Equal(UserConstants.ERROR_MISSING_FIELD, owner.ERROR_MISSING_FIELD);
        Assert.Equal(UserConstants.BinderCodes.BINDER_CODE_AUTH_API, VYXUserAPIManager.Instance!.BINDER_CODE_AUTH_API);
        Assert.Equal((3, "grantType", "platform"), (Accounts.ACCOUNT_TYPE_CORVANE_DEV, Accounts.KEY_GRANT, Accounts.KEY_PLATFORM));
        Assert.Equal(("latitude", "longitude"), (Profiles.KEY_LAT, Profiles.KEY_LONG));
        Assert.Equal(UserConstants.ProfileConstants.TASK_SWITCH_PROFILE, Profiles.TASK_SWITCH_PROFILE);
        Assert.Equal(UserConstants.ERROR_READ_EXTERNAL_STORAGE, Profiles.ERROR_READ_EXTERNAL_STORAGE);
        Assert.Contains("Name: VYX SDK User, Version: 1.0.21", t.Lines());
        Assert.Contains("User service running", t.Lines());

        // Added after the launch, so the first ready report is not counted and the list shows only
        // what resuming causes.
        owner.onServiceReady += () => readyBeforeHandles.Add(true);
        t.SetPaused(true);
        // Pausing takes the registrations away during the call, without a Drain.
        Assert.Equal((0, 0), (svc.CoreCallbacks.Count, svc.Accounts.Clients.Count));
        t.SetPaused(false);
        t.Drain();
        // A single entry means that resuming led to exactly one ready report, with the
        // registrations back at one each.
        Assert.Equal([true], readyBeforeHandles);
        Assert.Equal((1, 1), (svc.CoreCallbacks.Count, svc.Accounts.Clients.Count));
    }

    [Fact]
    public void The_build_information_logging_switch_and_an_empty_account_record_reach_or_answer_as_the_service_does()
    {
        using var t = new SdkRun();
        t.LaunchUser();
        var build = BuildAPI.Instance!;
        Assert.Equal((t.Headset.Build.ServiceApiLevel, "1.0.21"), (build.serviceApiLevel, build.sdkVersion));
        VYXUserAPIManager.Instance!.SetLogEnabled(true);
        Assert.True(t.Headset.Service<UserService>().Logging);
        // A model built from null must not throw; it gives -1 as account type and counts as not
        // logged in.
        Assert.Equal((-1, "", false), (new AccountModel(null).accountType, new AccountModel(null).accountName, new AccountModel(null).isLoggedIn));
        Assert.Equal("", new AccountInfoModel(null).commonName);
    }

    [Fact]
    public void A_killed_service_is_logged_by_name_and_the_owner_stops_and_unregisters_everything()
    {
        using var t = new SdkRun();
        t.LaunchUser();
        var svc = t.Headset.Service<UserService>();
        var errors = new List<int>();
        // Subscribed before the kill, because the error is reported only once, when Drain delivers
        // it.
        VYXUserManager.instance!.onServiceError += errors.Add;
        svc.Kill();
        t.Drain();
        Assert.Equal([UserConstants.ERROR_SERVICE_KILLED], errors);
        Assert.Contains($"Service Error! {UserConstants.ERROR_SERVICE_KILLED} ERROR_SERVICE_KILLED", t.Lines(LogLevel.Error));
        // The service was killed from outside, but the owner also has to react by dropping its
        // core registration, which the next check covers.
        Assert.False(svc.Started);
        Assert.Equal(0, svc.CoreCallbacks.Count);
        // Code 99 is not in the table passed in, which names only 402, so the text ends with the
        // bare number. A known code gets its name added, as in the log line above.
        Assert.Equal("Service Error ! 99", VYXSDK.ServiceClients.ServiceErrorLog.Text(99, (402, "ERROR_SERVICE_KILLED")));
    }

    /// <summary>
    /// Each enable subscribes the owner again, so without a matching release on disable three
    /// rounds would leave several listeners and one report would be heard several times.
    /// </summary>
    [Fact]
    public void Enabling_the_owner_again_and_again_leaves_one_subscription_so_each_report_is_heard_once()
    {
        using var t = new SdkRun();
        t.LaunchUser();
        var owner = VYXUserManager.instance!;
        var ready = 0;
        owner.onServiceReady += () => ready++;
        for (var i = 0; i < 3; i++)
        {
            owner.Enabled = false;
            owner.Enabled = true;
        }
        Assert.Equal(1, VYXUserAPIManager.CoreCallBacks.onServiceReady.ListenerCount);
        t.Drain(); // what the enables' registrations report
        // Reset after the drain, so that only the report sent by hand below is counted.
        ready = 0;
        t.Headset.Service<UserService>().CoreCallbacks.Notify("onServiceReady");
        t.Drain();
        Assert.Equal(1, ready);
    }

    [Fact]
    public void At_level_five_every_user_registration_registers_once_without_asking()
    {
        using var t = new SdkRun();
        // Set before the launch, because the registrations made there depend on the service's API
        // level.
        t.Headset.Build.ServiceApiLevel = 5;
        t.LaunchUser();
        var svc = t.Headset.Service<UserService>();
        // Queries counts how often a client asked whether it was registered. The sum over all four
        // lists is zero only if none of them asked.
        Assert.Equal(0, svc.CoreCallbacks.Queries + svc.Accounts.Clients.Queries + svc.Auth.Clients.Queries + svc.Profiles.Clients.Queries);
        Assert.True(svc.Accounts.Clients.Count >= 1);
    }

    [Fact]
    public void Without_allow_persist_the_owner_is_not_the_instance_and_the_facades_keep_waiting()
    {
        using var t = new SdkRun();
        t.Launch(() =>
        {
            // With allowPersist off the owner does not become the static instance, so the facade
            // finds no API even after several frames.
            new SceneObject("owner").AddComponent<VYXUserManager>().allowPersist = false;
            new SceneObject("facades").AddComponent<VYXAccountManager>();
        }, rig: false);
        t.Frame(5);
        Assert.Null(VYXUserManager.instance);
        Assert.Null(Accounts.accountAPI);
        // Without an API the expiry answers -1 instead of throwing.
        Assert.Equal(-1, Accounts.GetTokenExpiryTimeInMS(3));
        Assert.Equal("", Accounts.KEY_GRANT);
    }

    [Fact]
    public void A_second_owner_destroys_its_object_and_leaves_the_first_ones_service_alone()
    {
        using var t = new SdkRun();
        // Both owners are created during the launch. The extra frame lets the second one's
        // destruction finish before the owners are counted.
        t.LaunchUser(() => new SceneObject("second").AddComponent<VYXUserManager>());
        t.Frame();
        var svc = t.Headset.Service<UserService>();
        Assert.Single(Component.FindAll<VYXUserManager>());
        Assert.True(svc.Started);
        // The count stays at one, so the second owner neither added a registration nor took the
        // first one's away as it went.
        Assert.Equal(1, svc.CoreCallbacks.Count);
    }

    [Fact]
    public void Off_android_nothing_is_made_and_every_facade_answers_its_neutral_value()
    {
        // The same service root is added as elsewhere, but on this profile the bridges are not
        // created, so the facades have to cope with null instances.
        using var t = new SdkRun(Profile.IPhone);
        t.Scene(UserServiceRoot.AddToScene);
        t.Frame(3);
        Assert.Null(VYXUserAPIManager.Instance);
        Assert.Null(VYXAccountAPI.Instance);
        Assert.Null(Accounts.GetSupportedAccounts());
        Assert.False(Accounts.IsLoggedIn(1));
        Assert.Equal(-1, Accounts.GetTokenExpiryTimeInMS(1));
        Assert.Null(Profiles.GetSupportedLanguageList("x"));
        Assert.False(Profiles.IsAPIReady());
    }
}
