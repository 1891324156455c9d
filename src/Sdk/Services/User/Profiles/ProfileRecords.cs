using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>One entry of a profile list.</summary>
[Serializable]
public sealed class ProfileModel
{
    public string imageURL = "";
    public bool isActive;
    public string nickname = "";
    public string profileId = "";
    public string profileName = "";
    public string profilePic = "";

    public ProfileModel() { }

    /// <summary>Read from a Java profile object; empty off Android.</summary>
    public ProfileModel(JavaObject? java)
    {
        if (!ServicePlatform.OnAndroid || java is null) return;
        imageURL = JavaRead.Text(java, "getImageURL");
        isActive = java.Call<bool>("isActive");
        nickname = JavaRead.Text(java, "getNickname");
        profileId = JavaRead.Text(java, "getProfileId");
        profileName = JavaRead.Text(java, "getProfileName");
        profilePic = JavaRead.Text(java, "getProfilePic");
    }
}

/// <summary>A known language of a profile, or one the service supports.</summary>
[Serializable]
public sealed class LanguageModel
{
    public string languageCode = "";
    public string languageName = "";

    public LanguageModel() { }

    public LanguageModel(JavaObject? java)
    {
        if (!ServicePlatform.OnAndroid || java is null) return;
        languageCode = JavaRead.Text(java, "getLanguageCode");
        languageName = JavaRead.Text(java, "getLanguageName");
    }
}

/// <summary>Where a profile's user is.</summary>
[Serializable]
public sealed class Location
{
    public string address = "";
    public double latitude;
    public double longitude;

    public Location() { }

    public Location(JavaObject? java)
    {
        if (!ServicePlatform.OnAndroid || java is null) return;
        address = JavaRead.Text(java, "getAddress");
        latitude = java.Call<double>("getLatitude");
        longitude = java.Call<double>("getLongitude");
    }
}

/// <summary>The profiles file of the editor simulation.</summary>
[Serializable]
public sealed class ProfileData
{
    public List<ProfileModel> data = [];
}

/// <summary>The profile-details file of the editor simulation.</summary>
[Serializable]
public sealed class ProfileInfoData
{
    public List<ProfileInfoModel> data = [];
}

/// <summary>Reading Java answers that may be absent.</summary>
internal static class JavaRead
{
    public static string Text(JavaObject java, string getter) => java.Call<string?>(getter) ?? "";

    /// <summary>A Java list read element by element (size asked once, then get of each index); absent elements are skipped.</summary>
    public static List<T> List<T>(JavaObject? list, Func<JavaObject, T> read)
    {
        var items = new List<T>();
        if (list is null) return items;
        var size = list.Call<int>("size");
        for (var i = 0; i < size; i++)
            if (list.Call<JavaObject?>("get", i) is { } element) items.Add(read(element));
        return items;
    }
}
