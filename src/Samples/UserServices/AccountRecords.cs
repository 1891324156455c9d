using System.Text.Json;
using System.Text.Json.Nodes;
using VYXSDK.User;

namespace VYXUserSDKDemo;

// The login and invalidation requests of the account screen, serialised by the engine's JSON writer in field
// order; ReplaceKeys then gives their members the service's key names.
#pragma warning disable CA1707 // the records' names are the request names the service documents

[Serializable]
public sealed class Login_Zel
{
    public string D_auth_Token = "";
}

[Serializable]
public sealed class Login_Corv
{
    public string GrantType = "";
    public string JOrdToken = "";
    public string Scope = "";
}

[Serializable]
public sealed class Login_CorvDev
{
    public string Email = "";
    public string Password = "";
    public string Source = "";
}

[Serializable]
public sealed class Login_Enterprise
{
    public string Email = "";
    public string Password = "";
    public string Source = "";
}

[Serializable]
public sealed class InvalidAuthToken_Zel
{
    public bool Isdev;
}

[Serializable]
public sealed class InvalidAuthToken_Corv
{
    public string Scope = "";
}

[Serializable]
public sealed class InvalidAuthToken_CorvDev
{
    public string D_Token = "";
}

[Serializable]
public sealed class InvalidAuthToken_Enterprise
{
    public string D_Token = "";
}
#pragma warning restore CA1707

/// <summary>Renames the requests' members to the key names the account facade holds.</summary>
public static class AccountKeys
{
    /// <summary>
    /// The text with each member named by a record field renamed to the facade's key, in the service's order of
    /// steps. Only member names change: a value that holds "Password" or "Email" (a password may) is sent as
    /// typed. A text that is no JSON object, or names none of the fields, comes back unchanged.
    /// </summary>
    public static string ReplaceKeys(string json, VYXAccountManager facade) => ReplaceKeys(json,
        facade.KEY_D_ACCOUNT_TOKEN, facade.KEY_SCOPE, facade.KEY_IS_DEV, facade.KEY_EMAIL, facade.KEY_PASSWORD, facade.KEY_SOURCE,
        facade.KEY_GRANT, facade.KEY_J_OR_D_TOKEN, facade.KEY_D_AUTH_TOKEN);

    /// <summary>The same with the nine key names given in the order of the steps.</summary>
    public static string ReplaceKeys(string json, params string[] keys)
    {
        string[] fields = ["D_Token", "Scope", "Isdev", "Email", "Password", "Source", "GrantType", "JOrdToken", "D_auth_Token"];
        var names = fields.Select((f, i) => (Field: f, Key: i < keys.Length ? keys[i] : f)).ToArray();
        JsonObject? source;
        try { source = JsonNode.Parse(json) as JsonObject; }
        catch (JsonException) { return json; }
        if (source is null) return json;
        var renamed = new JsonObject();
        var changed = false;
        foreach (var (name, value) in source.ToArray())
        {
            var key = Array.Find(names, n => n.Field == name).Key;
            changed |= key is not null && key != name;
            source.Remove(name);
            renamed[key ?? name] = value;
        }
        return changed ? renamed.ToJsonString() : json;
    }
}
