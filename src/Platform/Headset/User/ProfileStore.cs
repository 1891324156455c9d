namespace Vyx.Headset;

/// <summary>
/// Each account's profiles, kept across runs in one file replaced atomically; a damaged file is set aside
/// and every account starts with its default profile. Locked; written by the service thread.
/// </summary>
internal sealed class ProfileStore
{
    internal sealed class Kept
    {
        public List<KeptProfile> profiles = [];
    }

    internal sealed class KeptProfile
    {
        public string accountId = "";
        public string id = "";
        public string name = "";
        public string nickname = "";
        public string aboutMe = "";
        public string gender = "";
        public string email = "";
        public string contactNo = "";
        public string dob = "";
        public int age;
        public double ipd;
        public int handedness;
        public string address = "";
        public double latitude;
        public double longitude;
        public List<string> languages = [];
        public bool isDefault;
        public bool isActive;
        public string picture = "";
        public string createdAt = "";
        public string updatedAt = "";

        /// <summary>A copy that later changes do not reach.</summary>
        public KeptProfile Copy()
        {
            var c = (KeptProfile)MemberwiseClone();
            c.languages = [.. languages];
            return c;
        }
    }

    readonly string? path;

    public ProfileStore(string? path)
    {
        this.path = path;
        Data = KeptFile.Read<Kept>(path, "user service: the kept profiles") ?? new Kept();
        Data.profiles.RemoveAll(p => p is null);
    }

    public Lock Gate { get; } = new();

    public Kept Data { get; }

    public void Save()
    {
        if (path is null) return;
        KeptFile.Write(path, KeptFile.Bytes(Data), "user service: the profiles", privateToUser: true);
    }
}
