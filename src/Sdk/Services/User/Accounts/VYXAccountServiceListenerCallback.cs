using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK.User;

/// <summary>The account callback, called on the service's thread.</summary>
public sealed class VYXAccountServiceListenerCallback() : JavaProxy(Constants.VYX_ACCOUNTAPI_LISTNER)
{
    public void onAuthTokenReceived(int accountType, string authToken, long expireTimeInMS) =>
        VYXAccountAPI.AccountCallback.onAuthTokenReceived.Handlers?.Invoke(accountType, authToken, expireTimeInMS);

    public void onTokenReceived(int accountType, string token, long expireTimeInMS) =>
        VYXAccountAPI.AccountCallback.onTokenReceived.Handlers?.Invoke(accountType, token, expireTimeInMS);

    public void onInvalidateAuthToken(int accountType, bool isInvalidated, string statusCode) =>
        VYXAccountAPI.AccountCallback.onInvalidateAuthToken.Handlers?.Invoke(accountType, isInvalidated, statusCode);

    public void onAccountInfo(int accountType, JavaObject? info)
    {
        if (VYXAccountAPI.AccountCallback.onAccountInfo.Handlers is not { } handlers) return;
        var model = new AccountInfoModel(info);
        Log.Info("====> Account Info Received! " + model.commonName);
        handlers(accountType, model);
    }

    public void onError(int accountType, string errorCode, string errorMessage) =>
        VYXAccountAPI.AccountCallback.onError.Handlers?.Invoke(accountType, errorCode, errorMessage);

    public void onTokenExpired(int accountType) => VYXAccountAPI.AccountCallback.onTokenExpired.Handlers?.Invoke(accountType);
}
