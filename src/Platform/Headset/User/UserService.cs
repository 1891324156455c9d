using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The user service's Java manager (the static <c>INSTANCE</c> of its class): started and stopped by clients,
/// it reports ready after every core-callback registration, later on the service thread, and hands out the
/// account, auth and profile objects. Accounts, sessions and profiles are kept across runs under
/// <c>headset/user</c>. <see cref="Kill"/>, <see cref="ExpireTokens"/> and the objects' <c>FailNext</c> provoke errors.
/// </summary>
public sealed class UserService
{
    readonly ServiceLife life;
    readonly string demoLogins;
    readonly EngineRun run;

    internal UserService(SimulatedHeadset headset, string folder)
    {
        Thread = headset.Thread;
        life = new ServiceLife(headset.Thread, UserNames.CoreCallback, UserConstants.ERROR_SERVICE_KILLED);
        run = headset.Run;
        var store = new UserStore(Path.Combine(folder, "accounts.json"));
        Sessions = new UserSessions(store, () => new DateTimeOffset(run.Time.UtcNow).ToUnixTimeMilliseconds());
        demoLogins = Path.Combine(folder, "demo-logins.json");
        Accounts = new UserAccounts(this);
        Auth = new UserAuth(this);
        Profiles = new UserProfiles(this, new ProfileStore(Path.Combine(folder, "profiles.json")),
            Path.Combine(headset.Run.App.DataRoot, "headset", "storage"), Path.Combine(folder, "pictures"));
    }

    internal ServiceThread Thread { get; }

    internal ServiceLife Life => life;

    internal UserSessions Sessions { get; }

    public CallbackList CoreCallbacks => life.Core;

    public UserAccounts Accounts { get; }

    public UserAuth Auth { get; }

    public UserProfiles Profiles { get; }

    public bool Alive => life.Alive;

    public bool Started => life.Started;

    public bool Logging { get; private set; }

    /// <summary>A new headset's demo accounts are made on the service thread at the first start (hashing their
    /// passwords takes a moment), before any request of the client that started it, and its shared storage gets
    /// the demo picture the profile samples upload.</summary>
    public void start(HeadsetActivity activity)
    {
        life.Start(activity);
        Thread.Post(() =>
        {
            Sessions.SeedDemoAccounts(demoLogins);
            DemoPicture.Seed(Profiles.StorageRoot, run.GetService<IImageCodec>());
        });
    }

    public void stop(HeadsetActivity activity) => life.Stop(activity);

    public void registerCallBack(JavaProxy callback) => life.Register(callback);

    public void unregisterCallBack(JavaProxy callback) => life.Core.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => life.Core.IsRegistered(callback);

    public bool isUserServiceRunning() => life.Running;

    public void setLogEnable(bool enabled) => Logging = enabled;

    public UserAccounts? getAccountAPI() => Alive ? Accounts : null;

    public UserAuth? getAuthAPI() => Alive ? Auth : null;

    public UserProfiles? getProfileAPI() => Alive ? Profiles : null;

    /// <summary>Whether <paramref name="authToken"/> is a live auth token of a signed-in kind (other simulated services
    /// check the bearer tokens their clients send with it); any thread.</summary>
    public bool IsLiveAuthToken(string? authToken) => Alive && Sessions.CheckAuthToken(authToken).accountId is not null;

    /// <summary>Adds a local account that signs in with this e-mail and password; answers its id.</summary>
    public string AddAccount(int type, string email, string password, string name = "") => Sessions.AddAccount(type, email, password, name);

    /// <summary>Every signed-in kind's tokens run out now, and each kind's clients hear <c>onTokenExpired</c>.</summary>
    public void ExpireTokens()
    {
        foreach (var type in Sessions.ExpireAll()) Accounts.Clients.Notify("onTokenExpired", type);
    }

    /// <summary>The service dies: requests in flight are lost, its objects forget their clients, and every core
    /// callback hears <see cref="UserConstants.ERROR_SERVICE_KILLED"/>.</summary>
    public void Kill() => life.Kill();

    /// <summary>Up again: every core callback hears ready.</summary>
    public void Restart() => life.Restart();

    /// <summary>Runs a request's work later on the service thread, unless the service has died by then.</summary>
    internal void Later(Action work) => Thread.Post(() =>
    {
        if (Alive) work();
    });

    internal void Report(string what) => Log.Info("user service: " + what);
}

/// <summary>The manager class's statics.</summary>
internal sealed class UserManagerStatics(SimulatedHeadset headset)
{
    public UserService INSTANCE => headset.Service<UserService>();
}

/// <summary>The user service's build class: its static <c>INSTANCE</c> answers versions and levels for the activity.</summary>
public sealed class UserBuild
{
    readonly BuildInfo build;

    internal UserBuild(BuildInfo build) => this.build = build;

    public int sdkApiLevel(HeadsetActivity? activity) => build.SdkApiLevel;
    public int minServiceApiLevel(HeadsetActivity? activity) => build.MinServiceApiLevel;
    public string sdkVersion(HeadsetActivity? activity) => "1.0.21";
    public string sdkCodeName(HeadsetActivity? activity) => build.SdkCodeName;
    public int serviceApiLevel(HeadsetActivity? activity) => build.ServiceApiLevel;
    public int minSdkApiLevel(HeadsetActivity? activity) => build.MinSdkApiLevel;
    public string serviceVersion(HeadsetActivity? activity) => build.ServiceVersion;
    public string serviceCodeName(HeadsetActivity? activity) => build.ServiceCodeName;
}

internal sealed class UserBuildStatics(SimulatedHeadset headset)
{
    public UserBuild INSTANCE => new(headset.Build);
}
