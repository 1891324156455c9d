/*
 * Drives the Profiles facade against the simulated headset's user service. Start launches the
 * service, logs in and obtains the auth token that profile calls need, and a Heard collects the
 * resulting events. Calls are queued one after another, Drain delivers their results, and Take
 * hands over the events since the last Take, so a test compares one batch at a time in call order.
 * The tests cover a profile's whole life, a table of refusals that must change nothing, and a
 * picture's way from simulated storage to a local file.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK.User;
using static Vyx.Sdk.Tests.ServiceScenes;

namespace Vyx.Sdk.Tests;

/// <summary>Profiles through the facade against the simulated user service, with a platform auth token.</summary>
public sealed class ProfileTests
{
    /// <summary>
    /// Records profile events as short strings and keeps the latest list and details, so that a
    /// test can look up generated ids and check fields the strings leave out.
    /// </summary>
    sealed class Heard
    {
        readonly List<string> events = [];

        public List<ProfileModel> Profiles = [];
        public ProfileInfoModel? Info;

        public Heard()
        {
            VYXProfileManager.OnProfilesDataReceived.Add(l =>
            {
                // The list is stored before its event is added, so whoever sees the event also
                // finds the matching profiles.
                Profiles = l;
                Add("list " + string.Join(",", l.Select(p => p.profileName + (p.isActive ? "*" : ""))));
            });
            // The new id is generated by the service and cannot be written into an expectation, so
            // it is left out; tests find the profile by name in the next list.
            VYXProfileManager.OnProfileCreated.Add(id => Add("created"));
            VYXProfileManager.OnProfileUpdated.Add(id => Add("updated " + id));
            VYXProfileManager.OnProfileDeleted.Add(id => Add("deleted " + id));
            VYXProfileManager.OnSwitchProfile.Add(id => Add("switched " + id));
            VYXProfileManager.OnProfilePictureUpdated.Add((id, url) => Add("picture " + url[..7]));
            VYXProfileManager.OnProfilePictureDeleted.Add(id => Add("picture deleted"));
            VYXProfileManager.OnProfileInfo.Add(i =>
            {
                Info = i;
                Add("info " + i.profileName);
            });
            VYXProfileManager.OnActiveProfileInfo.Add(i => Add("active " + i.profileName));
            VYXProfileManager.OnError.Add((task, code, _) => Add($"error {task} {code}"));
        }

        void Add(string e)
        {
            lock (events) events.Add(e);
        }

        /// <summary>
        /// Copies and clears under the same lock that Add takes, so an event is handed out once and
        /// none is lost between the two steps. The returned array is a separate copy and survives
        /// the clear.
        /// </summary>
        public string[] Take()
        {
            lock (events)
            {
                var all = events.ToArray();
                events.Clear();
                return all;
            }
        }
    }

    /// <summary>
    /// Heard subscribes after the launch, so events from starting up are not in its record. The
    /// token arrives through a callback during Drain, which has to finish before the token is
    /// returned.
    /// </summary>
    static (SdkRun, Heard, string token) Start()
    {
        var t = new SdkRun();
        t.LaunchUser();
        var heard = new Heard();
        string? token = null;
        VYXAccountManager.OnAuthTokenReceived.Add((_, tk, _) => token = tk);
        Auth.Login(1, null);
        Accounts.GetAuthToken(1);
        t.Drain();
        return (t, heard, token!);
    }

    /// <summary>
    /// Doubled braces stand for literal ones in the interpolated string. The name goes in without
    /// JSON escaping, so it must not contain quotes or backslashes.
    /// </summary>
    static string Profile(string name, string extra = "") =>
        $"{{\"profileName\":\"{name}\",\"nickname\":\"{name.ToLowerInvariant()}\",\"aboutMe\":\"\",\"gender\":\"female\"," +
        $"\"location\":{{\"latitude\":12.5,\"longitude\":77.25,\"address\":\"Home\"}},\"languageKnown\":[{{\"code\":\"en\",\"name\":\"english\"}}]," +
        $"\"ipd\":1.5,\"controllerHandiness\":1,\"email\":\"a@b.c\",\"isDefault\":false,\"contactNo\":\"\",\"age\":30,\"createdAt\":\"\"{extra}}}";

    [Fact]
    public void A_profile_is_created_listed_updated_switched_to_and_deleted()
    {
        var (t, heard, token) = Start();
        using var _ = t;
        var pm = Profiles;
        pm.GetProfile(token);
        pm.CreateProfile(token, Profile("Kid"));
        pm.GetProfile(token);
        t.Drain();
        // The three calls were made before one Drain, and their results come back in call order:
        // the first list lacks the new profile and the second has it.
        Assert.Equal(["list Zel Subscriber*", "created", "list Zel Subscriber*,Kid"], heard.Take());
        var kid = heard.Profiles.Single(p => p.profileName == "Kid").profileId;

        pm.GetProfileInfo(token, kid);
        t.Drain();
        Assert.Equal(["info Kid"], heard.Take());
        // Checks that nested JSON reaches the model, for example that the language's "code" key
        // ends up in languageCode.
        Assert.Equal((1.5, 12.5, "en", 30), (heard.Info!.ipd, heard.Info.location.latitude, heard.Info.languageKnown.Single().languageCode, heard.Info.age));

        pm.UpdateProfile(token, kid, Profile("Junior"));
        pm.SwitchProfile(token, kid, null);
        pm.GetActiveProfileInfo(token, null);
        pm.DeleteProfile(token, kid);
        pm.GetProfile(token);
        t.Drain();
        // "active Junior" shows that the query saw both the rename and the switch queued before
        // it. Deleting the active profile then makes the remaining one active again, hence its
        // star.
        Assert.Equal([$"updated {kid}", $"switched {kid}", "active Junior", $"deleted {kid}", "list Zel Subscriber*"], heard.Take());
        // The language list is a return value and not an event, so it needs no Drain.
        Assert.Equal(["english", "hindi"], pm.GetSupportedLanguageList(token)!.Take(2).Select(l => l.languageName));
    }

    /// <summary>
    /// The first value picks the call in the switch below; the other two are the task and code that
    /// the error event must carry.
    /// </summary>
    [Theory]
    [InlineData("duplicate name", UserConstants.ProfileConstants.TASK_CREATE_PROFILE, UserConstants.ProfileConstants.ERROR_PROFILE_NAME_ALREADY_EXISTS)]
    [InlineData("no name", UserConstants.ProfileConstants.TASK_CREATE_PROFILE, UserConstants.ProfileConstants.ERROR_NAME_EMPTY)]
    [InlineData("malformed JSON", UserConstants.ProfileConstants.TASK_CREATE_PROFILE, UserConstants.ERROR_JSON_PARSE_FAILED)]
    [InlineData("unknown language", UserConstants.ProfileConstants.TASK_CREATE_PROFILE, UserConstants.ProfileConstants.ERROR_LANGUAGES_INVALID)]
    [InlineData("unknown id", UserConstants.ProfileConstants.TASK_SWITCH_PROFILE, UserConstants.ProfileConstants.ERROR_PROFILE_NOT_FOUND)]
    [InlineData("default", UserConstants.ProfileConstants.TASK_DELETE_PROFILE, UserConstants.ProfileConstants.ERROR_PROFILE_DEFAULT_DELETE_RESTRICTED)]
    [InlineData("foreign token", UserConstants.ProfileConstants.TASK_GET_PROFILE, UserConstants.ERROR_AUTH_TOKEN_INVALID)]
    [InlineData("picture outside storage", UserConstants.ProfileConstants.TASK_UPLOAD_PROFILE_PICTURE, UserConstants.ERROR_READ_EXTERNAL_STORAGE)]
    [InlineData("missing picture", UserConstants.ProfileConstants.TASK_UPLOAD_PROFILE_PICTURE, UserConstants.ERROR_FILE_NOT_FOUND)]
    public void Each_refusal_reports_its_task_and_code_and_leaves_the_profiles_as_they_were(string what, int task, string code)
    {
        var (t, heard, token) = Start();
        using var _ = t;
        var pm = Profiles;
        pm.GetProfile(token);
        t.Drain();
        // Throws away the setup's list event, so the final comparison sees only the refusal and
        // the list after it.
        heard.Take();
        var own = heard.Profiles.Single().profileId;
        switch (what)
        {
            // The name differs from the existing one only in letter case and still counts as a
            // duplicate.
            case "duplicate name": pm.CreateProfile(token, Profile("zel subscriber")); break;
            case "no name": pm.CreateProfile(token, Profile("")); break;
            case "malformed JSON": pm.CreateProfile(token, "{\"profileName\":"); break;
            // The quotes are part of the search text, so only the code "en" changes and the
            // language name "english" stays.
            case "unknown language": pm.CreateProfile(token, Profile("Kid").Replace("\"en\"", "\"xx\"", StringComparison.Ordinal)); break;
            case "unknown id": pm.SwitchProfile(token, "p-none", null); break;
            case "default": pm.DeleteProfile(token, own); break;
            case "foreign token": pm.GetProfile("not-a-token"); break;
            // Three steps up from /storage/emulated/0 reach the root, so the path resolves to
            // /etc/passwd. It is refused as a storage error and not as a missing file.
            case "picture outside storage": pm.UpdateProfilePicture(token, own, "/storage/emulated/0/../../../etc/passwd"); break;
            // The path lies inside the storage, but this test never creates the file, so the
            // refusal is about the missing file.
            default: pm.UpdateProfilePicture(token, own, "/storage/emulated/0/DCIM/Demoimg.jpg"); break;
        }
        // Listing again after the refusal shows that names and the active mark are as before.
        pm.GetProfile(token);
        t.Drain();
        Assert.Equal([$"error {task} {code}", "list Zel Subscriber*"], heard.Take());
    }

    [Fact]
    public void A_picture_from_the_simulated_storage_becomes_a_file_address_that_loads_offline()
    {
        var (t, heard, token) = Start();
        using var _ = t;
        // The device path /storage/emulated/0 maps to this folder on the host, so a file under
        // DCIM here is what the upload call finds below.
        var storage = t.Headset.Service<UserService>().Profiles.StorageRoot;
        Directory.CreateDirectory(Path.Combine(storage, "DCIM"));
        File.WriteAllBytes(Path.Combine(storage, "DCIM", "Demoimg.jpg"), [0xFF, 0xD8, 0xFF, 0xD9]);
        Profiles.GetProfile(token);
        t.Drain();
        var own = heard.Profiles.Single().profileId;
        Profiles.UpdateProfilePicture(token, own, "/storage/emulated/0/DCIM/Demoimg.jpg");
        Profiles.GetProfile(token);
        t.Drain();
        // Index 0 is the list from before the upload, index 1 the picture event and index 2 the
        // list that refreshed heard.Profiles with the new address.
        Assert.Equal("picture file://", heard.Take()[1]);
        var pic = new Uri(heard.Profiles.Single().profilePic).LocalPath;
        Assert.Equal([0xFF, 0xD8, 0xFF, 0xD9], File.ReadAllBytes(pic));
        Profiles.DeleteProfilePicture(token, own);
        t.Drain();
        Assert.Equal(["picture deleted"], heard.Take());
        // Deleting the picture also removes the file behind its address.
        Assert.False(File.Exists(pic));
    }
}
