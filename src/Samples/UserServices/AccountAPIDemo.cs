using Vyx.Engine;
using VYXSDK.Toolkit.UI;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>A minimal result panel: each formatter writes one callback's values, a line each, into <see cref="details"/>.
/// Tokens show as a mask. Main thread.</summary>
public sealed class AccountAPIDemo : Component
{
    public Label? details;
    public string data = "";
    public VYXUIPrimaryInputField? accountType;

    protected override void OnEnable() => Clear();

    public void SubscibeEvents() => Clear();

    public void UnSubscribeEvents() { }

    public void TaskOnIsUserLoggedIn() { }

    public void TaskOnGetSSOToken() { }

    public void TaskOnInvalidateSSOToken() { }

    public void TaskOnGetAccountInfo() { }

    void Clear()
    {
        data = "";
        if (details) details!.Text = "";
    }

    public void TaskOnSSOTokenReceived(int t, string ssoToken) =>
        Write("accountType = " + t + "\n", "ssoToken = " + TokenMask.Of(ssoToken) + "\n");

    public void TaskOnInvalidateSSOToken(int t, bool isInvalidated) =>
        Write("accountType = " + t + "\n", "isInvalidated = " + (isInvalidated ? "True" : "False") + "\n");

    public void TaskOnAccountInfo(int t, AccountInfoModel model) =>
        Write("accountType = " + t + "\n", "commonName = " + model.commonName + "\n", "preferredLocale = " + model.preferredLocale + "\n",
            "ssoLevel = " + model.ssoLevel + "\n", "subscriberId = " + model.subscriberId + "\n", "unique = " + model.unique + "\n");

    public void TaskOnError(int t, string code, string message) =>
        Write("accountType = " + t + "\n", "errorCode = " + code + "\n", "errorMessage = " + message + "\n");

    void Write(params string[] lines)
    {
        data = string.Concat(lines);
        if (details) details!.Text = data;
    }
}
