using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// The user service's auth object (Android only): login and logout with an account kind. The caller's login
/// JSON goes through unchanged and is never logged; answers come later through <see cref="AuthCallback"/>.
/// </summary>
public sealed class VYXAuthAPI : SimpleSingleton<VYXAuthAPI>
{
    /// <summary>Raised by the proxy on the service's thread.</summary>
    public static class AuthCallback
    {
        public static readonly RunEvent<Action<int>> onLoginSuccess = new();
        public static readonly RunEvent<Action<int, string, string>> onLoginError = new();
        public static readonly RunEvent<Action<int>> onLogoutSuccess = new();
        public static readonly RunEvent<Action<int, string, string>> onLogoutError = new();
        public static readonly RunEvent<Action<int, string, string>> onError = new();
    }

    readonly ServiceApi auth = new(Constants.CONSTANT_CLASS, new("registerAuthCallBack", "unregisterAuthCallBack"), threshold: 6);

    VYXAuthAPI() => auth.Proxy = new VYXAuthServiceListenerCallback();

    /// <summary>Null off Android.</summary>
    public static VYXAuthAPI? Instance => GetOrCreate(() => new VYXAuthAPI());

    public void getAuthAPI(JavaObject? userManager) => auth.Fetch(userManager, "getAuthAPI");

    public bool RegisterAuthCallback() => auth.Register();

    public void UnRegisterAuthCallback() => auth.Unregister();

    /// <summary>An absent JSON goes as Java null (the phone-operator login needs none).</summary>
    public void Login(int accountType, string? jsonData) => auth.Call("login", accountType, jsonData);

    public void Logout(int accountType, string? jsonData) => auth.Call("logout", accountType, jsonData);
}
