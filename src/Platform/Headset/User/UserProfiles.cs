using System.Globalization;
using Vyx.Java;
using static Vyx.Headset.UserConstants.ProfileConstants;

namespace Vyx.Headset;

/// <summary>
/// The user service's profile object: each signed-in account's profiles (at most <see cref="MaxProfiles"/>, one
/// default, one active), their details, pictures and the supported languages. Every request takes a live auth
/// token, which names the account; requests answer later on the service thread, each failure as
/// <c>onError</c> with the request's task id, leaving the profiles as they were.
/// </summary>
public sealed class UserProfiles
{
    public const int MaxProfiles = 5;

    /// <summary>The largest picture taken, in bytes.</summary>
    public const long MaxPictureBytes = 5 * 1024 * 1024;

    const string DeviceStorage = "/storage/emulated/0/";

    readonly UserService service;
    readonly ProfileStore store;
    readonly string storage;
    readonly string pictures;

    internal UserProfiles(UserService service, ProfileStore store, string storage, string pictures)
    {
        this.service = service;
        this.store = store;
        this.storage = Path.GetFullPath(storage);
        this.pictures = pictures;
        Clients = service.Life.ObjectCallbacks(UserNames.ProfileCallback);
    }

    public CallbackList Clients { get; }

    /// <summary>Where the device's shared storage ("/storage/emulated/0") lies on this machine.</summary>
    public string StorageRoot => storage;

    public void registerProfileCallBack(JavaProxy callback) => Clients.Register(callback);

    public void unregisterProfileCallBack(JavaProxy callback) => Clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => Clients.IsRegistered(callback);

    /// <summary>Answered at once; null (and an error) for a token that is not live.</summary>
    public JavaArrayList? getSupportedLanguageList(string authToken)
    {
        if (Account(authToken, TASK_GET_SUPPORTED_LANGUAGE) is null) return null;
        return ProfileLanguages.List(ProfileLanguages.All.Keys);
    }

    public void getProfiles(string authToken) => Do(authToken, TASK_GET_PROFILE, mine =>
        Clients.Notify("onProfilesDataReceived", new JavaArrayList(mine.Select(p => (object?)new ProfileEntry(p)))));

    public void getProfileInfo(string authToken, string profileID) => With(authToken, profileID, TASK_GET_PROFILE_INFO, (_, p) =>
        Clients.Notify("onProfileInfo", new ProfileDetails(p)));

    public void getActiveProfileInfo(string authToken, string? jsonData) => Do(authToken, TASK_GET_ACTIVE_PROFILE_INFO, mine =>
    {
        if (mine.Find(p => p.isActive) is { } active) Clients.Notify("onActiveProfileInfo", new ProfileDetails(active));
        else Error(TASK_GET_ACTIVE_PROFILE_INFO, ERROR_PROFILE_ACTIVE_NOT_FOUND, "No profile is active");
    });

    public void switchProfile(string authToken, string profileID, string? jsonData) => With(authToken, profileID, TASK_SWITCH_PROFILE, (mine, p) =>
    {
        foreach (var other in mine) other.isActive = false;
        p.isActive = true;
        store.Save();
        Clients.Notify("onSwitchProfile", p.id);
    });

    public void createProfile(string authToken, string jsonData) => Do(authToken, TASK_CREATE_PROFILE, mine =>
    {
        if (mine.Count >= MaxProfiles)
        {
            Error(TASK_CREATE_PROFILE, ERROR_PROFILE_MAX_LIMIT, $"An account has at most {MaxProfiles} profiles");
            return;
        }
        var p = new ProfileStore.KeptProfile { accountId = AccountOf(authToken)!, id = "p-" + Secrets.NewToken()[..10], createdAt = Stamp() };
        if (!Apply(p, jsonData, mine, TASK_CREATE_PROFILE, creating: true)) return;
        p.isDefault = p.isActive = mine.Count == 0;
        p.updatedAt = p.createdAt;
        store.Data.profiles.Add(p);
        store.Save();
        service.Report("created a profile");
        Clients.Notify("onProfileCreated", p.id);
    });

    public void updateProfile(string authToken, string profileID, string jsonData) => With(authToken, profileID, TASK_UPDATE_PROFILE, (mine, p) =>
    {
        var changed = p.Copy();
        if (!Apply(changed, jsonData, mine, TASK_UPDATE_PROFILE, creating: false)) return;
        changed.updatedAt = Stamp();
        store.Data.profiles[store.Data.profiles.IndexOf(p)] = changed;
        store.Save();
        Clients.Notify("onProfileUpdated", p.id);
    });

    public void deleteProfile(string authToken, string profileID) => With(authToken, profileID, TASK_DELETE_PROFILE, (mine, p) =>
    {
        if (p.isDefault)
        {
            Error(TASK_DELETE_PROFILE, ERROR_PROFILE_DEFAULT_DELETE_RESTRICTED, "The default profile cannot be deleted");
            return;
        }
        store.Data.profiles.Remove(p);
        if (p.isActive && mine.Find(x => x.isDefault) is { } fallback) fallback.isActive = true;
        DeletePicture(p);
        store.Save();
        Clients.Notify("onProfileDeleted", p.id);
    });

    /// <summary>
    /// Takes a picture from the device's shared storage ("/storage/emulated/0/..."), never from elsewhere; the profile
    /// then names its copy by a file URI, which loads without a network.
    /// </summary>
    public void updateProfilePicture(string authToken, string profileID, string? imageUrlPath) => With(authToken, profileID, TASK_UPLOAD_PROFILE_PICTURE, (_, p) =>
    {
        if (Picture(imageUrlPath) is not { } source) return;
        try
        {
            Directory.CreateDirectory(pictures);
            var target = Path.Combine(pictures, p.id + Path.GetExtension(source).ToLowerInvariant());
            DeletePicture(p);
            File.Copy(source, target, overwrite: true);
            p.picture = new Uri(target).AbsoluteUri;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error(TASK_UPLOAD_PROFILE_PICTURE, ERROR_PROFILE_IMAGE_UPLOAD, "The picture could not be stored");
            return;
        }
        store.Save();
        Clients.Notify("onProfilePictureUpdated", p.id, p.picture);
    });

    public void deleteProfilePicture(string authToken, string profileID) => With(authToken, profileID, TASK_DELETE_PROFILE_PICTURE, (_, p) =>
    {
        if (p.picture.Length == 0)
        {
            Error(TASK_DELETE_PROFILE_PICTURE, ERROR_PROFILE_IMAGE_NOT_FOUND, "The profile has no picture");
            return;
        }
        DeletePicture(p);
        store.Save();
        Clients.Notify("onProfilePictureDeleted", p.id);
    });

    string? Picture(string? devicePath)
    {
        if (string.IsNullOrEmpty(devicePath))
        {
            Error(TASK_UPLOAD_PROFILE_PICTURE, UserConstants.ERROR_FILE_NOT_FOUND, "No picture was named");
            return null;
        }
        var full = devicePath.StartsWith(DeviceStorage, StringComparison.Ordinal)
            ? Path.GetFullPath(Path.Combine(storage, devicePath[DeviceStorage.Length..]))
            : null;
        if (full is null || !full.StartsWith(storage + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Error(TASK_UPLOAD_PROFILE_PICTURE, UserConstants.ERROR_READ_EXTERNAL_STORAGE, "Pictures come from the device's shared storage");
            return null;
        }
        if (!File.Exists(full))
        {
            Error(TASK_UPLOAD_PROFILE_PICTURE, UserConstants.ERROR_FILE_NOT_FOUND, "No such picture");
            return null;
        }
        if (new FileInfo(full).Length > MaxPictureBytes)
        {
            Error(TASK_UPLOAD_PROFILE_PICTURE, UserConstants.ERROR_IMAGE_SIZE_EXCEEDED, "The picture is larger than 5 MB");
            return null;
        }
        return full;
    }

    void DeletePicture(ProfileStore.KeptProfile p)
    {
        if (p.picture.Length == 0) return;
        try { File.Delete(new Uri(p.picture).LocalPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UriFormatException) { }
        p.picture = "";
    }

    /// <summary>Fills the fields the JSON holds (by the service's key names) after checking them; false, with the error, changes nothing.</summary>
    bool Apply(ProfileStore.KeptProfile p, string? json, List<ProfileStore.KeptProfile> mine, int task, bool creating)
    {
        if (ProfileJson.Read(json, p) is { } bad)
        {
            Error(task, bad.code, bad.message);
            return false;
        }
        if (creating && p.name.Length == 0) return Fail(task, ERROR_NAME_EMPTY, "A profile needs a name");
        if (p.name.Length > 30) return Fail(task, ERROR_NAME_RANGE, "A profile's name has at most 30 characters");
        if (mine.Exists(o => o.id != p.id && string.Equals(o.name, p.name, StringComparison.OrdinalIgnoreCase)))
            return Fail(task, ERROR_PROFILE_NAME_ALREADY_EXISTS, "Another profile has this name");
        return true;
    }

    bool Fail(int task, string code, string message)
    {
        Error(task, code, message);
        return false;
    }

    void Do(string authToken, int task, Action<List<ProfileStore.KeptProfile>> work) => service.Later(() =>
    {
        if (Account(authToken, task) is not { } account) return;
        lock (store.Gate) work(Mine(account));
    });

    void With(string authToken, string profileID, int task, Action<List<ProfileStore.KeptProfile>, ProfileStore.KeptProfile> work) =>
        Do(authToken, task, mine =>
        {
            if (mine.Find(p => p.id == profileID) is { } p) work(mine, p);
            else Error(task, ERROR_PROFILE_NOT_FOUND, "No such profile");
        });

    /// <summary>The account's profiles, giving a new account its default profile first.</summary>
    List<ProfileStore.KeptProfile> Mine(string account)
    {
        if (!store.Data.profiles.Exists(p => p.accountId == account))
        {
            var name = service.Sessions.Account(account)?.name is { Length: > 0 } n ? n : "Me";
            store.Data.profiles.Add(new ProfileStore.KeptProfile
            {
                accountId = account,
                id = "p-" + Secrets.NewToken()[..10],
                name = name,
                nickname = name.Split(' ')[0].ToLowerInvariant(),
                isDefault = true,
                isActive = true,
                languages = ["en"],
                createdAt = Stamp(),
                updatedAt = Stamp(),
            });
            store.Save();
        }
        return store.Data.profiles.FindAll(p => p.accountId == account);
    }

    string? AccountOf(string token) => service.Sessions.CheckAuthToken(token).accountId;

    string? Account(string? authToken, int task)
    {
        var (account, error) = service.Sessions.CheckAuthToken(authToken);
        if (account is null) Error(task, error, error == UserConstants.ERROR_AUTH_TOKEN_EXPIRED ? "The auth token has expired" : "The auth token is not valid");
        return account;
    }

    string Stamp() => DateTimeOffset.FromUnixTimeMilliseconds(service.Sessions.Now).UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);

    void Error(int task, string code, string message) => Clients.Notify("onError", task, code, message);
}
