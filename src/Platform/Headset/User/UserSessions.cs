using Vyx.Engine;
using static Vyx.Headset.UserConstants.AccountConstants;

namespace Vyx.Headset;

/// <summary>
/// Who is signed in with which account kind, and their tokens: an auth token and an account token per kind,
/// random, valid for <see cref="Lifetime"/> ms of the run's calendar, kept as hashes, handed out in the clear
/// only to the client that asks for them. Safe on any thread.
/// </summary>
internal sealed class UserSessions
{
    /// <summary>How long a token lives, in milliseconds.</summary>
    public const long Lifetime = 60 * 60 * 1000;

    readonly UserStore store;
    readonly Func<long> now;
    readonly Dictionary<int, (string auth, string token)> issued = [];

    public UserSessions(UserStore store, Func<long> nowMs)
    {
        this.store = store;
        now = nowMs;
    }

    UserStore.Kept D => store.Data;

    public long Now => now();

    /// <summary>The account of this kind whose e-mail and password match; else the error code why not.</summary>
    public (string? accountId, string error) CheckPassword(int type, string? email, string? password)
    {
        if (string.IsNullOrEmpty(email) || string.IsNullOrEmpty(password)) return (null, UserConstants.ERROR_MISSING_FIELD);
        lock (store.Gate)
        {
            var account = D.accounts.Find(a => a.type == type && string.Equals(a.email, email, StringComparison.OrdinalIgnoreCase));
            if (account is null) return (null, UserConstants.ERROR_USER_DOES_NOT_EXISTS);
            return Secrets.PasswordMatches(password, account.passwordHash) ? (account.id, "") : (null, UserConstants.ERROR_AUTH_FAILED);
        }
    }

    /// <summary>The account signed in with <paramref name="type"/> whose live auth (or account) token this is; else the error code.</summary>
    public (string? accountId, string error) CheckToken(int type, string? token, bool accountToken)
    {
        if (string.IsNullOrEmpty(token)) return (null, UserConstants.ERROR_MISSING_FIELD);
        var hash = Secrets.TokenHash(token);
        lock (store.Gate)
        {
            var s = D.sessions.Find(x => x.type == type);
            if (s is null || !Secrets.SameHash(accountToken ? s.tokenHash : s.authHash, hash)) return (null, UserConstants.ERROR_AUTH_TOKEN_INVALID);
            return (accountToken ? s.tokenExpiry : s.authExpiry) <= now() ? (null, UserConstants.ERROR_AUTH_TOKEN_EXPIRED) : (s.accountId, "");
        }
    }

    /// <summary>The account whose live auth token of any kind this is (the profile service's check); else the error code.</summary>
    public (string? accountId, string error) CheckAuthToken(string? token)
    {
        if (string.IsNullOrEmpty(token)) return (null, UserConstants.ERROR_AUTH_TOKEN_INVALID);
        var hash = Secrets.TokenHash(token);
        lock (store.Gate)
        {
            var s = D.sessions.Find(x => Secrets.SameHash(x.authHash, hash));
            if (s is null) return (null, UserConstants.ERROR_AUTH_TOKEN_INVALID);
            return s.authExpiry <= now() ? (null, UserConstants.ERROR_AUTH_TOKEN_EXPIRED) : (s.accountId, "");
        }
    }

    public string? AccountOf(int type)
    {
        lock (store.Gate) return D.sessions.Find(s => s.type == type)?.accountId;
    }

    public UserStore.KeptAccount? Account(string id)
    {
        lock (store.Gate) return D.accounts.Find(a => a.id == id);
    }

    /// <summary>Signs <paramref name="accountId"/> in with <paramref name="type"/>, replacing an earlier session, with fresh tokens.</summary>
    public void Open(int type, string accountId)
    {
        lock (store.Gate)
        {
            D.sessions.RemoveAll(s => s.type == type);
            D.sessions.Add(new UserStore.KeptSession { type = type, accountId = accountId });
            Issue(type, auth: true, token: true);
        }
    }

    public void Close(int type)
    {
        lock (store.Gate)
        {
            D.sessions.RemoveAll(s => s.type == type);
            issued.Remove(type);
            store.Save();
        }
    }

    public bool LoggedIn(int type)
    {
        lock (store.Gate) return D.sessions.Exists(s => s.type == type);
    }

    /// <summary>The kind's auth token, or account token, with its expiry; fresh ones after a restart. Null signed out;
    /// <paramref name="expired"/> when the token has run out (it is not renewed: the client signs in again).</summary>
    public (string token, long expiry)? Token(int type, bool accountToken, out bool expired)
    {
        expired = false;
        lock (store.Gate)
        {
            var s = D.sessions.Find(x => x.type == type);
            if (s is null) return null;
            if ((accountToken ? s.tokenExpiry : s.authExpiry) <= now())
            {
                expired = true;
                return null;
            }
            if (!issued.ContainsKey(type)) Issue(type, auth: true, token: true);
            var (auth, token) = issued[type];
            return accountToken ? (token, s.tokenExpiry) : (auth, s.authExpiry);
        }
    }

    /// <summary>Replaces the kind's auth token (the old one stops working); false signed out.</summary>
    public bool Renew(int type)
    {
        lock (store.Gate)
        {
            if (!D.sessions.Exists(s => s.type == type)) return false;
            Issue(type, auth: true, token: !issued.ContainsKey(type));
            return true;
        }
    }

    /// <summary>Epoch milliseconds of the kind's auth token; -1 signed out.</summary>
    public long Expiry(int type)
    {
        lock (store.Gate) return D.sessions.Find(s => s.type == type)?.authExpiry ?? -1;
    }

    /// <summary>Every signed-in kind's tokens run out now; answers those kinds.</summary>
    public int[] ExpireAll()
    {
        lock (store.Gate)
        {
            foreach (var s in D.sessions) s.authExpiry = s.tokenExpiry = now();
            store.Save();
            return [.. D.sessions.Select(s => s.type)];
        }
    }

    void Issue(int type, bool auth, bool token)
    {
        var s = D.sessions.Find(x => x.type == type)!;
        var (oldAuth, oldToken) = issued.GetValueOrDefault(type, ("", ""));
        var a = auth ? Secrets.NewToken() : oldAuth;
        var t = token ? Secrets.NewToken() : oldToken;
        if (auth) (s.authHash, s.authExpiry) = (Secrets.TokenHash(a), now() + Lifetime);
        if (token) (s.tokenHash, s.tokenExpiry) = (Secrets.TokenHash(t), now() + Lifetime);
        issued[type] = (a, t);
        store.Save();
    }

    /// <summary>The demo accounts of a new headset: a developer and an enterprise login, each with a random password
    /// written once to <paramref name="loginsPath"/> (owner-only), and the phone operator's subscriber.</summary>
    public void SeedDemoAccounts(string? loginsPath)
    {
        lock (store.Gate)
        {
            if (D.accounts.Count > 0) return;
            var developer = Secrets.NewPassword();
            var enterprise = Secrets.NewPassword();
            D.accounts.Add(new UserStore.KeptAccount
            { id = "dev-0001", type = ACCOUNT_TYPE_CORVANE_DEV, email = "developer@vyx.example", name = "Dana Developer", passwordHash = Secrets.PasswordHash(developer) });
            D.accounts.Add(new UserStore.KeptAccount
            { id = "ent-0001", type = ACCOUNT_TYPE_CORVANE_ENTERPRISE, email = "it@vyx.example", name = "Erin Enterprise", passwordHash = Secrets.PasswordHash(enterprise) });
            D.accounts.Add(new UserStore.KeptAccount { id = "zel-0001", type = ACCOUNT_TYPE_ZEL, email = "", name = "Zel Subscriber" });
            store.Save();
            if (loginsPath is null) return;
            var logins = new DemoLogins
            {
                developer = new DemoLogin { email = "developer@vyx.example", password = developer },
                enterprise = new DemoLogin { email = "it@vyx.example", password = enterprise },
            };
            try { AtomicFile.Write(loginsPath, System.Text.Encoding.UTF8.GetBytes(Json.ToJson(logins, prettyPrint: true)), privateToUser: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"user service: the demo logins could not be written ({e.Message})"); }
        }
    }

    /// <summary>Adds a local account (tests, a host); replaces one of the same kind and e-mail.</summary>
    public string AddAccount(int type, string email, string password, string name)
    {
        lock (store.Gate)
        {
            D.accounts.RemoveAll(a => a.type == type && string.Equals(a.email, email, StringComparison.OrdinalIgnoreCase));
            var id = $"acc-{D.accounts.Count + 1:D4}-{type}";
            D.accounts.Add(new UserStore.KeptAccount { id = id, type = type, email = email, name = name, passwordHash = Secrets.PasswordHash(password) });
            store.Save();
            return id;
        }
    }
}

/// <summary>The demo logins file: what the sample scenes' configuration fills their login forms with.</summary>
internal sealed class DemoLogins
{
    public DemoLogin developer = new();
    public DemoLogin enterprise = new();
}

internal sealed class DemoLogin
{
    public string email = "";
    public string password = "";
}
