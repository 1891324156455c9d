using Vyx.Java;

namespace VYXSDK.User;

/// <summary>The auth callback, called on the service's thread.</summary>
public sealed class VYXAuthServiceListenerCallback() : JavaProxy(Constants.AUTH_LISTNER_PACKAGE)
{
    public void onLoginSuccess(int accountType) => VYXAuthAPI.AuthCallback.onLoginSuccess.Handlers?.Invoke(accountType);

    public void onLoginError(int accountType, string errorCode, string errorMessage) =>
        VYXAuthAPI.AuthCallback.onLoginError.Handlers?.Invoke(accountType, errorCode, errorMessage);

    public void onLogoutSuccess(int accountType) => VYXAuthAPI.AuthCallback.onLogoutSuccess.Handlers?.Invoke(accountType);

    public void onLogoutError(int accountType, string errorCode, string errorMessage) =>
        VYXAuthAPI.AuthCallback.onLogoutError.Handlers?.Invoke(accountType, errorCode, errorMessage);

    public void onError(int accountType, string errorCode, string errorMessage) =>
        VYXAuthAPI.AuthCallback.onError.Handlers?.Invoke(accountType, errorCode, errorMessage);
}
