using Vyx.Engine;
using VYXSDK.User;

namespace VYXUserSDKDemo;

// What the facade's answers do, on the main thread: the token slots, the login chain and the result displays.
public sealed partial class ExampleAccountAPI
{
    public void AuthTokenReceived(int t, string token, long expiry)
    {
        if (!this) return;
        LoginPanel?.SetActive(false);
        if (t == CORVANE_DEV)
        {
            AuthTokenDevCorv = token;
            if (tempAuth.Length > 0) Log.Error((token == tempAuth ? "True" : "False") + "====");
            if (!LoggedIn(ZEL)) Login_Click(ZEL);
            if (isTokenRecieved)
            {
                isTokenRecieved = false;
                Log.Error("getToken");
                GetToken(CORVANE_DEV);
            }
            tempAuth = token;
        }
        else if (t == CORVANE)
        {
            AuthTokenCorv = token;
            Preferences.SetSecretString(StoredTokenKey, token);
            FirstToken(CORVANE);
        }
        else if (t == ZEL)
        {
            AuthTokenZel = token;
            FirstToken(ZEL);
        }
        else if (t == ENTERPRISE)
        {
            AuthTokenEnterprise = token;
            FirstToken(ENTERPRISE);
        }
        exampleProfileAPI?.AuthTokenReceived(t, token, expiry);
        Show("expireTimeInMS :" + GetTime(expiry) + "\n");
        Append("On AuthToken Received : \n");
        Append("CALLBACK : \n");
        Append("AccountType : " + t + "\n");
        Append("AuthToken : " + TokenMask.Of(token) + "\n");
    }

    void FirstToken(int type)
    {
        if (!isTokenRecieved) return;
        isTokenRecieved = false;
        GetToken(type);
    }

    public void TokenReceived(int t, string token, long expiry)
    {
        if (!this) return;
        LoginPanel?.SetActive(false);
        if (t == CORVANE_DEV)
        {
            TokenDevCorv = token;
            if (!LoggedIn(CORVANE)) Login_Click(CORVANE);
        }
        else if (t == CORVANE) TokenCorv = token;
        else if (t == ZEL)
        {
            TokenZel = token;
            if (!LoggedIn(CORVANE)) Login_Click(CORVANE);
        }
        else if (t == ENTERPRISE) TokenEnterprise = token;
        Show("expireTimeInMS :" + GetTime(expiry) + "\n");
        Append("On Token Received : \n");
        Append("CALLBACK : \n");
        Append("AccountType : " + t + "\n");
        Append("Token : " + TokenMask.Of(token) + "\n");
    }

    public void InvalidateAuthToken(int t, bool success, string statusCode)
    {
        if (!this) return;
        Result("On Invalidate AuthToken : \n", "CALLBACK : \n", "AccountType : " + t + "\n", "Status : " + (success ? "True" : "False") + "\n",
            "statusCode : " + statusCode + "\n");
    }

    public void AccountInfo(int t, AccountInfoModel model)
    {
        if (!this) return;
        Result("On Account Info : \n", "CALLBACK : \n", "AccountType : " + t + "\n", "Account Info Model : \n",
            "Common Name : " + model.commonName + "\n", "ID : " + model.id + "\n", "Mail : " + model.mail + "\n",
            "Mobile : " + model.mobile + "\n", "PhotoURL : " + model.photoUrl + "\n", "UID : " + model.uid + "\n");
    }

    public void Error(int t, string code, string message)
    {
        if (!this) return;
        Result("On Error Received : \n", "CALLBACK : \n", "AccountType : " + t + "\n", "Error Code : " + code + "\n", "Error Message : " + message + "\n");
    }

    /// <summary>The whole response becomes the number the event carries; the form stays as it is.</summary>
    public void TokenExpired(int n)
    {
        if (this) Show(n.ToString(System.Globalization.CultureInfo.CurrentCulture));
    }

    void Result(params string[] lines)
    {
        LoginPanel?.SetActive(false);
        Show(string.Concat(lines));
    }
}
