using Vyx.Java;

namespace Vyx.Headset;

/// <summary>The languages the profile service knows, by code.</summary>
internal static class ProfileLanguages
{
    public static readonly IReadOnlyDictionary<string, string> All = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["en"] = "english",
        ["hi"] = "hindi",
        ["es"] = "spanish",
        ["fr"] = "french",
        ["de"] = "german",
        ["ja"] = "japanese",
    };

    public static JavaArrayList List(IEnumerable<string> codes) =>
        new(codes.Select(c => (object?)new LanguageEntry(c, All.GetValueOrDefault(c, c))));
}

/// <summary>A profile as the profile list holds it.</summary>
public sealed class ProfileEntry
{
    readonly ProfileStore.KeptProfile p;

    internal ProfileEntry(ProfileStore.KeptProfile profile) => p = profile.Copy();

    public string getImageURL() => p.picture;
    public bool isActive() => p.isActive;
    public string getNickname() => p.nickname;
    public string getProfileId() => p.id;
    public string getProfileName() => p.name;
    public string getProfilePic() => p.picture;
}

/// <summary>A profile's details, a snapshot taken when the answer was made.</summary>
public sealed class ProfileDetails
{
    readonly ProfileStore.KeptProfile p;

    internal ProfileDetails(ProfileStore.KeptProfile profile) => p = profile.Copy();

    public string getImageURL() => p.picture;
    public string getProfilePic() => p.picture;
    public int getCallingCode() => 0;
    public string getAboutMe() => p.aboutMe;
    public int getAge() => p.age;
    public string getContactNo() => p.contactNo;
    public int getControllerHandiness() => p.handedness;
    public string getCreatedAt() => p.createdAt;
    public string getEmail() => p.email;
    public float getIpd() => (float)p.ipd;
    public JavaArrayList getLanguageKnown() => ProfileLanguages.List(p.languages);
    public LocationEntry getLocation() => new(p.address, p.latitude, p.longitude);
    public string getNickname() => p.nickname;
    public string getGender() => p.gender;
    public string getProfileId() => p.id;
    public bool isDefault() => p.isDefault;
    public string getProfileName() => p.name;
    public string getUpdatedAt() => p.updatedAt;
    public string getUserId() => p.accountId;
    public string getDob() => p.dob;
}

public sealed class LanguageEntry(string code, string name)
{
    public string getLanguageCode() => code;
    public string getLanguageName() => name;
}

public sealed class LocationEntry(string address, double latitude, double longitude)
{
    public string getAddress() => address;
    public double getLatitude() => latitude;
    public double getLongitude() => longitude;
}
