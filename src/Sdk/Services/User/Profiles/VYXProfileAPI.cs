using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// The user service's profile object (Android only): the signed-in account's profiles, their details, the
/// active one, and the supported languages. Every request takes an auth token and is answered later through
/// <see cref="ProfileCallback"/>; only the language list answers at once. Without the Java object requests are
/// dropped and the language list is empty.
/// </summary>
public sealed class VYXProfileAPI : SimpleSingleton<VYXProfileAPI>
{
    /// <summary>Raised by the proxy on the service's thread.</summary>
    public static class ProfileCallback
    {
        public static readonly RunEvent<Action<List<ProfileModel>>> onProfilesDataReceived = new();
        public static readonly RunEvent<Action<string>> onProfileCreated = new();
        public static readonly RunEvent<Action<string>> onProfileUpdated = new();
        public static readonly RunEvent<Action<string, string>> onProfilePictureUpdated = new();
        public static readonly RunEvent<Action<string>> onProfilePictureDeleted = new();
        public static readonly RunEvent<Action<string>> onProfileDeleted = new();
        public static readonly RunEvent<Action<ProfileInfoModel>> onProfileInfo = new();
        public static readonly RunEvent<Action<ProfileInfoModel>> onActiveProfileInfo = new();
        public static readonly RunEvent<Action<string>> onSwitchProfile = new();
        public static readonly RunEvent<Action<int, string, string>> onError = new();
    }

    /// <summary>The three constants that live in the main constants class.</summary>
    static readonly HashSet<string> mainClass = ["ERROR_FILE_NOT_FOUND", "ERROR_IMAGE_SIZE_EXCEEDED", "ERROR_READ_EXTERNAL_STORAGE"];

    readonly ServiceApi profile = new(Constants.PROFILE_CONSTANT_CLASS, new("registerProfileCallBack", "unregisterProfileCallBack"), threshold: 6);

    VYXProfileAPI()
    {
        var profileClass = new JavaClass(Constants.PROFILE_CONSTANT_CLASS);
        var errorObject = new JavaObject(Constants.CONSTANT_CLASS);
        JavaConstants.Read(Keys, name => mainClass.Contains(name) ? errorObject : profileClass,
            name => name switch { "KEY_LAT" => "KEY_LATITUDE", "KEY_LONG" => "KEY_LONGITUDE", _ => name });
        profile.Proxy = new VYXProfileServiceListenerCallback();
    }

    /// <summary>Null off Android.</summary>
    public static VYXProfileAPI? Instance => GetOrCreate(() => new VYXProfileAPI());

    public ProfileConstants Keys { get; } = new();

    public void getProfileAPI(JavaObject? userManager) => profile.Fetch(userManager, "getProfileAPI");

    public bool RegisterProfileCallBack() => profile.Register();

    public void UnregisterProfileCallBack() => profile.Unregister();

    public void GetProfiles(string authToken) => profile.Call("getProfiles", authToken);

    /// <summary>Null off Android; empty without the Java object or a list.</summary>
    public List<LanguageModel>? GetSupportedLanguageList(string authToken)
    {
        if (!ServicePlatform.OnAndroid) return null;
        return JavaRead.List(profile.Answer<JavaObject?>(null, "getSupportedLanguageList", authToken), l => new LanguageModel(l));
    }

    public void CreateProfile(string authToken, string jsonData) => profile.Call("createProfile", authToken, jsonData);

    public void UpdateProfile(string authToken, string profileID, string jsonData) => profile.Call("updateProfile", authToken, profileID, jsonData);

    public void UpdateProfilePicture(string authToken, string profileID, string? imageUrlPath) =>
        profile.Call("updateProfilePicture", authToken, profileID, imageUrlPath);

    public void DeleteProfilePicture(string authToken, string profileID) => profile.Call("deleteProfilePicture", authToken, profileID);

    public void DeleteProfile(string authToken, string profileID) => profile.Call("deleteProfile", authToken, profileID);

    public void GetProfileInfo(string authToken, string profileID) => profile.Call("getProfileInfo", authToken, profileID);

    public void GetActiveProfileInfo(string authToken, string? jsonData) => profile.Call("getActiveProfileInfo", authToken, jsonData);

    public void SwitchProfile(string authToken, string profileID, string? jsonData) => profile.Call("switchProfile", authToken, profileID, jsonData);
}
