namespace Vyx.Headset;

/// <summary>
/// The user service's accounts and sessions, kept across runs in one small file (owner-only, replaced
/// atomically): each local account's e-mail and password hash, and each signed-in kind's account and token
/// hashes with their expiry in epoch milliseconds. The tokens themselves live in memory only, so after a
/// restart a signed-in kind is handed fresh ones. A damaged file is set aside and the service starts with the
/// demo accounts. Locked; the file is written by the service thread.
/// </summary>
internal sealed class UserStore
{
    internal sealed class Kept
    {
        public List<KeptAccount> accounts = [];
        public List<KeptSession> sessions = [];
    }

    internal sealed class KeptAccount
    {
        public string id = "";
        public int type;
        public string email = "";
        public string name = "";
        public string passwordHash = "";
    }

    internal sealed class KeptSession
    {
        public int type;
        public string accountId = "";
        public string authHash = "";
        public long authExpiry;
        public string tokenHash = "";
        public long tokenExpiry;
    }

    readonly string? path;
    readonly Lock gate = new();

    public UserStore(string? path)
    {
        this.path = path;
        Data = KeptFile.Read<Kept>(path, "user service: the kept accounts") ?? new Kept();
        Data.accounts.RemoveAll(a => a is null);
        Data.sessions.RemoveAll(s => s is null);
    }

    public Lock Gate => gate;

    /// <summary>Read and changed under <see cref="Gate"/>.</summary>
    public Kept Data { get; }

    /// <summary>Writes the state; call it under <see cref="Gate"/> after a change.</summary>
    public void Save()
    {
        if (path is null) return;
        KeptFile.Write(path, KeptFile.Bytes(Data), "user service: the accounts", privateToUser: true);
    }
}
