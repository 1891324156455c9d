namespace VYXSDK.User;

/// <summary>The sign-in endpoint's answer.</summary>
[Serializable]
public sealed class LoginResponse
{
    public string status = "";
    public string error_code = "";
    public string message = "";
    public Data data = new();
}

[Serializable]
public sealed class Data
{
    public string dssoToken = "";
    public string dToken = "";
    public int accessTokenExpiry;
    public int refreshTokenExpiry;
    public string tokenType = "";
    public User user = new();
}

[Serializable]
public sealed class User
{
    public string id = "";
    public string name = "";
    public string username = "";
    public string email = "";
    public bool email_verified;
    public string firstName = "";
    public string lastName = "";
    public string country = "";
    public string state = "";
    public string city = "";
    public string xrExperience = "";
    public string organization = "";
    public List<Role> roles = [];
}

[Serializable]
public sealed class Role
{
    public string id = "";
    public string name = "";
}

/// <summary>The body sent to the token endpoint.</summary>
[Serializable]
public sealed class JTokenRequest
{
    public string grantType = "";
    public string token = "";
    public string deviceId = "";
}

/// <summary>The token endpoint's answer.</summary>
[Serializable]
public sealed class JTokenResponse
{
    public string status = "";
    public string error_code = "";
    public string message = "";
    public JTokenData data = new();
}

[Serializable]
public sealed class JTokenData
{
    public JTokenUser user = new();
    public string tToken = "";
    public string tSsoToken = "";
    public int tSsoTokenExpiresIn;
    public int tTokenExpiresIn;
    public string token_type = "";
}

[Serializable]
public sealed class JTokenUser
{
    public string id = "";
    public string provider = "";
    public string puuid = "";
    public string commonName = "";
    public string preferredLocale = "";
    public string uid = "";
    public DateTime? created_at;
    public DateTime? updated_at;
}
