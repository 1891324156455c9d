using Vyx.Engine;
using VYXSDK;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>The scene's wiring of the minimal result panel: the account facade's answers, posted to the main thread,
/// reach its formatters while the feed is enabled.</summary>
public sealed class AccountCallbackFeed : Component
{
    public AccountAPIDemo? panel;

    readonly Action<int, string, long> token;
    readonly Action<int, bool, string> invalidated;
    readonly Action<int, AccountInfoModel> info;
    readonly Action<int, string, string> error;

    public AccountCallbackFeed()
    {
        token = (t, s, _) => MainThreadDispatcher.Execute(() => panel?.TaskOnSSOTokenReceived(t, s));
        invalidated = (t, done, _) => MainThreadDispatcher.Execute(() => panel?.TaskOnInvalidateSSOToken(t, done));
        info = (t, m) => MainThreadDispatcher.Execute(() => panel?.TaskOnAccountInfo(t, m));
        error = (t, c, m) => MainThreadDispatcher.Execute(() => panel?.TaskOnError(t, c, m));
    }

    protected override void OnEnable()
    {
        VYXAccountManager.OnAuthTokenReceived.Add(token);
        VYXAccountManager.OnInvalidateAuthToken.Add(invalidated);
        VYXAccountManager.OnAccountInfo.Add(info);
        VYXAccountManager.OnError.Add(error);
    }

    protected override void OnDisable()
    {
        VYXAccountManager.OnAuthTokenReceived.Remove(token);
        VYXAccountManager.OnInvalidateAuthToken.Remove(invalidated);
        VYXAccountManager.OnAccountInfo.Remove(info);
        VYXAccountManager.OnError.Remove(error);
    }
}
