/*
 * Builds the starting content of the editor simulation's two files, the profile list and the
 * matching details, as new objects on each call.
 */
namespace VYXSDK.User;

/// <summary>What the editor's profile files hold before anything was changed: two profiles, the first active.</summary>
internal static class ProfileSeed
{
    public static ProfileData Profiles() => new()
    {
        data =
        [
            new ProfileModel { profileId = "p-1001", profileName = "Alex", nickname = "alex", isActive = true },
            new ProfileModel { profileId = "p-1002", profileName = "Sam", nickname = "sam" },
        ],
    };

    /// <summary>
    /// The ids must match those in Profiles, because the simulation takes the active entry's id
    /// from the list and looks up its details by it; here that leads to p-1001.
    /// </summary>
    public static ProfileInfoData Details() => new()
    {
        data =
        [
            Info("p-1001", "Alex", "alex", true),
            Info("p-1002", "Sam", "sam", false),
        ],
    };

    /// <summary>
    /// Fields not set here, such as email and dob, keep the model's empty defaults.
    /// </summary>
    static ProfileInfoModel Info(string id, string name, string nickname, bool isDefault) => new()
    {
        profileId = id,
        profileName = name,
        nickname = nickname,
        isDefault = isDefault,
        userId = "u-editor",
        aboutMe = "A profile of the editor simulation",
        age = 30,
        ipd = 63.5,
        controllerHandiness = 1,
        createdAt = "2026-01-01T00:00:00Z",
        languageKnown = [new LanguageModel { languageCode = "en", languageName = "english" }],
        location = new Location { address = "Editor", latitude = 0, longitude = 0 },
    };
}
