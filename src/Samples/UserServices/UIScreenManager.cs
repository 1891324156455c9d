using System.Collections;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>
/// The user-account sample's menu: switches between the services panel and the account, auth and profile panels,
/// shows whether the user service runs, writes the owner's lifecycle callbacks into its log, and three seconds
/// after start-up shows the account buttons of the kinds the service supports, putting the matching demo login
/// into the account screen's form. The profile panel opens only while the platform account is signed in.
/// </summary>
public sealed class UIScreenManager : Component
{
    static readonly RunStatic<UIScreenManager?> first = new();

    public SceneObject? accountAPI, authAPI, profileAPI, services;
    public VYXUIPrimaryButton? zelAccountAPIButton, corvAccountAPIButton, corvdevAccountAPIButton, enterpriseAccountAPIButton;
    public VYXUIPrimaryButton? authAPIButton, profileAPIButton, serviceRunningButton;
    public Label? serviceStatus;
    public Label? log;
    public string servicesResponse = "";
    public ExampleAccountAPI? exampleAccountAPI;
    public List<AccountModel>? supportedAccounts;
    public int accountType;

    /// <summary>Green and red of the service check.</summary>
    static readonly Color Running = new(0, 1, 0, 1), NotRunning = new(1, 0, 0, 1);

    readonly Action ready;
    readonly Action<int> trim, serviceError;
    VYXUserManager? owner;

    public UIScreenManager()
    {
        ready = OnServiceReady;
        trim = OnTrimMemory;
        serviceError = OnServiceError;
    }

    /// <summary>The first menu made in this run; once that one is gone (its scene unloaded), the next one made.</summary>
    public static UIScreenManager? instance => first.Value is { } m && m ? m : null;

    static VYXAccountManager? Accounts => VYXAccountManager.Instance;

    protected override void OnWake()
    {
        Log.Info("UIScreenAwake");
        if (instance is null) first.Value = this;
    }

    protected override void OnEnable() => SubscribeEvents();

    protected override void OnStart()
    {
        accountAPI?.SetActive(false);
        services?.SetActive(true);
        profileAPI?.SetActive(false);
        AddButtonListners();
        IsUserServiceRunning();
        StartRoutine(SetUIScreenManager());
    }

    protected override void OnDisable()
    {
        RemoveButtonListners();
        UnSubscribeEvents();
    }

    /// <summary>Binds each button once: a listener left from an earlier binding is dropped first.</summary>
    void AddButtonListners()
    {
        Bind(zelAccountAPIButton, OnOpenZelAccountAPI);
        Bind(corvAccountAPIButton, OnOpenCorvAccountAPI);
        Bind(corvdevAccountAPIButton, OnOpenCorvDevAccountAPI);
        Bind(enterpriseAccountAPIButton, OnOpenEnterpriseAccountAPI);
        Bind(authAPIButton, OnOpenAuthAPI);
        Bind(profileAPIButton, OnOpenProfileAPI);
        Bind(serviceRunningButton, IsUserServiceRunning);
    }

    static void Bind(VYXUIPrimaryButton? b, Action a)
    {
        if (b is null) return;
        b.OnClick.RemoveAllListeners();
        b.OnClick.AddListener(a);
    }

    void RemoveButtonListners()
    {
        foreach (var b in new[] { zelAccountAPIButton, corvAccountAPIButton, corvdevAccountAPIButton, enterpriseAccountAPIButton, authAPIButton, profileAPIButton, serviceRunningButton })
            b?.OnClick.RemoveAllListeners();
    }

    void SubscribeEvents()
    {
        if (ServicePlatform.InEditor || owner is not null) return;
        owner = VYXUserManager.instance;
        if (owner is null) return;
        owner.onServiceReady += ready;
        owner.onTrimMemory += trim;
        owner.onServiceError += serviceError;
    }

    void UnSubscribeEvents()
    {
        if (owner is null) return;
        owner.onServiceReady -= ready;
        owner.onTrimMemory -= trim;
        owner.onServiceError -= serviceError;
        owner = null;
    }

    void OnServiceReady() => MainThreadDispatcher.Execute(ServiceReady);

    void OnTrimMemory(int level) => MainThreadDispatcher.Execute(() => TrimMemory(level));

    void OnServiceError(int code) => MainThreadDispatcher.Execute(() => ServiceError(code));

    public void ServiceReady() => WriteLog("===> On Service Ready \n", "CALLBACK :\n", "Service is ready!");

    public void TrimMemory(int level) => WriteLog("===> On Trim Memory\n", "CALLBACK :\n", "On Trim Memory! " + level);

    public void ServiceError(int code) => WriteLog("===> On Service Error\n", "CALLBACK :\n");

    void WriteLog(params string[] lines)
    {
        if (!this) return;
        servicesResponse = string.Concat(lines);
        if (log) log!.Text = servicesResponse;
        Log.Info(servicesResponse);
    }

    public void IsUserServiceRunning()
    {
        if (!serviceStatus) return;
        if (ServicePlatform.InEditor)
        {
            serviceStatus!.Text = "can not work in editor";
            return;
        }
        var running = VYXUserManager.instance?.IsServiceRunning() ?? false;
        serviceStatus!.Text = running ? "Service is Running" : "Service is not Running!";
        serviceStatus.Color = running ? Running : NotRunning;
    }

    IEnumerator SetUIScreenManager()
    {
        yield return Wait.Seconds(3.0f);
        if (ServicePlatform.InEditor)
        {
            Log.Error("Account Type : Not Supported(Editor");
            zelAccountAPIButton?.SceneObject.SetActive(true);
            corvdevAccountAPIButton?.SceneObject.SetActive(true);
            enterpriseAccountAPIButton?.SceneObject.SetActive(false);
            if (log) log!.Text = "Cannot be tested in Editor";
            yield break;
        }
        if (!Application.IsAndroid)
        {
            Log.Error("Account Type : Platform is NOT android : " + Application.RunningPlatform);
            yield break;
        }
        Log.Error("Account Type : Platform is android fetching supported accounts");
        supportedAccounts = Accounts?.GetSupportedAccounts();
        if (supportedAccounts is null)
        {
            Log.Error("Account Type : Supported Account list id null");
            yield break;
        }
        foreach (var a in supportedAccounts)
        {
            var type = a.accountType;
            if (type == 5)
            {
                Log.Error("Account Type : Ent");
                FillLogin(enterprise: true);
                enterpriseAccountAPIButton?.SceneObject.SetActive(true);
                zelAccountAPIButton?.SceneObject.SetActive(false);
                corvdevAccountAPIButton?.SceneObject.SetActive(false);
            }
            else if (type is 3 or 1)
            {
                Log.Error("Account Type : ZEL|DEV");
                FillLogin(enterprise: false);
                zelAccountAPIButton?.SceneObject.SetActive(true);
                corvdevAccountAPIButton?.SceneObject.SetActive(true);
                enterpriseAccountAPIButton?.SceneObject.SetActive(false);
            }
        }
        Log.Error("Account Type : NOT Editor :" + supportedAccounts.Count);
    }

    /// <summary>A demo login left unconfigured leaves the form as it is.</summary>
    void FillLogin(bool enterprise)
    {
        var (mail, secret) = UserSampleSettings.DemoLogin(enterprise);
        if (mail.Length == 0 || exampleAccountAPI is null) return;
        if (exampleAccountAPI.email) exampleAccountAPI.email!.Text = mail;
        if (exampleAccountAPI.password) exampleAccountAPI.password!.Text = secret;
    }

    void OpenAccount(int type)
    {
        accountType = type;
        accountAPI?.SetActive(true);
        profileAPI?.SetActive(false);
        services?.SetActive(false);
    }

    public void OnOpenZelAccountAPI()
    {
        var type = Accounts?.ACCOUNT_TYPE_ZEL ?? 0;
        Log.Info(type + "ACCOUNT_TYPE_ZEL");
        OpenAccount(type);
    }

    public void OnOpenCorvAccountAPI() => OpenAccount(Accounts?.ACCOUNT_TYPE_CORVANE ?? 0);

    public void OnOpenCorvDevAccountAPI()
    {
        var type = Accounts?.ACCOUNT_TYPE_CORVANE_DEV ?? 0;
        Log.Info(type + "*********");
        OpenAccount(type);
    }

    public void OnOpenEnterpriseAccountAPI() => OpenAccount(Accounts?.ACCOUNT_TYPE_CORVANE_ENTERPRISE ?? 0);

    public void OnOpenAuthAPI()
    {
        accountAPI?.SetActive(false);
        authAPI?.SetActive(true);
        profileAPI?.SetActive(false);
        services?.SetActive(false);
    }

    public void OnOpenProfileAPI()
    {
        if (Accounts is { } a && a.IsLoggedIn(a.ACCOUNT_TYPE_CORVANE))
        {
            accountAPI?.SetActive(false);
            services?.SetActive(false);
            authAPI?.SetActive(false);
            profileAPI?.SetActive(true);
            return;
        }
        VYXSDKDialogueManager.Instance?.Show("Not Logged In", "Corvane Account isn't logged in", 1, "Ok", OnProfileError);
    }

    public void OnOpenServices()
    {
        accountAPI?.SetActive(false);
        authAPI?.SetActive(false);
        profileAPI?.SetActive(false);
        services?.SetActive(true);
    }

    public bool IsloggedIn(int type) => Accounts?.IsLoggedIn(type) ?? false;

    public void OnProfileError() => VYXSDKDialogueManager.Instance?.Hide();
}
