using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// What applications call to log in and out. On a device it waits for the user owner's auth bridge and
/// forwards; its events come on the service's thread. In the editor a login goes to the editor login
/// (<see cref="VYXAuthAPIEditor"/>, placed by hand), whose events come on the main thread; a logout does nothing
/// there. Without the bridge or the simulation a request is dropped.
/// </summary>
public sealed class VYXAuthManager : VYXPersistance<VYXAuthManager>
{
    public static readonly RunEvent<Action<int>> OnLoginSuccess = new();
    public static readonly RunEvent<Action<int, string, string>> OnLoginError = new();
    public static readonly RunEvent<Action<int>> OnLogoutSuccess = new();
    public static readonly RunEvent<Action<int, string, string>> OnLogoutError = new();
    public static readonly RunEvent<Action<int, string, string>> OnError = new();

    public VYXAuthAPI? authAPI;
    public VYXAuthAPIEditor? authAPIEditor;

    readonly Subscriptions relays;

    public VYXAuthManager()
    {
        relays = new Subscriptions()
            .On(VYXAuthAPI.AuthCallback.onLoginSuccess, t => Raise(OnLoginSuccess)?.Invoke(t))
            .On(VYXAuthAPI.AuthCallback.onLoginError, (t, code, message) => Raise(OnLoginError)?.Invoke(t, code, message))
            .On(VYXAuthAPI.AuthCallback.onLogoutSuccess, t => Raise(OnLogoutSuccess)?.Invoke(t))
            .On(VYXAuthAPI.AuthCallback.onLogoutError, (t, code, message) => Raise(OnLogoutError)?.Invoke(t, code, message))
            .On(VYXAuthAPI.AuthCallback.onError, (t, code, message) => Raise(OnError)?.Invoke(t, code, message));
    }

    static T? Raise<T>(RunEvent<T> e) where T : Delegate => ServicePlatform.OnAndroid ? e.Handlers : null;

    protected override void OnStart()
    {
        if (ServicePlatform.InEditor)
        {
            Log.Info("<Color=Yellow> Application is Running on Editor</Color>");
            authAPIEditor = VYXAuthAPIEditor.Instance;
        }
        else if (ServicePlatform.OnAndroid) StartRoutine(BridgeWait.Until(TakeBridge));
    }

    bool TakeBridge()
    {
        authAPI = VYXUserManager.instance?.GetAuthAPI();
        return authAPI is not null;
    }

    protected override void OnEnable()
    {
        if (ServicePlatform.OnDevice) relays.Attach();
    }

    protected override void OnDisable() => relays.Detach();

    protected override void OnDestroy()
    {
        relays.Detach();
        base.OnDestroy();
    }

    public bool IsAPIReady() => ServicePlatform.OnDevice && authAPI is not null;

    public void Login(int accountType, string? jsonData)
    {
        if (!ServicePlatform.OnAndroid) return;
        if (IsAPIReady()) authAPI!.Login(accountType, jsonData);
        else if (ServicePlatform.InEditor && authAPIEditor is not null) authAPIEditor.Login(accountType, jsonData);
    }

    public void Logout(int accountType, string? jsonData)
    {
        if (IsAPIReady()) authAPI!.Logout(accountType, jsonData);
    }
}
