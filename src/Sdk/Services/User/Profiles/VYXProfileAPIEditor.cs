using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// The profile service in the editor of an Android build: a profile list and the profiles' details in two
/// files under the persistent data path (seeded on first use), read when it starts and written during the call
/// after each change. It answers through the profile facade's events on the main thread. A failed write raises
/// its error, and the change, which stands in memory, is still reported after it.
/// </summary>
public sealed class VYXProfileAPIEditor : VYXPersistance<VYXProfileAPIEditor>
{
    /// <summary>The simulation's task numbers, which its error reports carry.</summary>
    const int TaskRead = 1, TaskProfiles = 2, TaskInfo = 3, TaskActive = 4, TaskUpdate = 5, TaskSwitch = 6;

    public string profilePath = "";
    public string profileInfoPath = "";
    public ProfileData profileData = new();
    public ProfileInfoData profileInfoData = new();

    SimulationFile<ProfileData>? profiles;
    SimulationFile<ProfileInfoData>? details;

    protected override void OnStart()
    {
        if (!ServicePlatform.Simulated) return;
        var folder = Path.Combine(Application.PersistentDataPath, "VYXSDK", "User", "Assets");
        profilePath = Path.Combine(folder, "profiles.txt");
        profileInfoPath = Path.Combine(folder, "profileInfo.txt");
        profiles = new SimulationFile<ProfileData>(profilePath, ProfileSeed.Profiles);
        details = new SimulationFile<ProfileInfoData>(profileInfoPath, ProfileSeed.Details);
        var (list, failure) = profiles.Load();
        if (list is not null) profileData = Clean(list);
        else ReadFailed("profiles.text", failure);
        var (info, infoFailure) = details.Load();
        if (info is not null) profileInfoData = Clean(info);
        else ReadFailed("profileInfo.text", infoFailure);
    }

    static ProfileData Clean(ProfileData d)
    {
        d.data ??= [];
        d.data.RemoveAll(p => p is null);
        return d;
    }

    static ProfileInfoData Clean(ProfileInfoData d)
    {
        d.data ??= [];
        d.data.RemoveAll(p => p is null);
        return d;
    }

    static void ReadFailed(string file, string? failure)
    {
        Log.Info($"Error opening or reading file {file} : {failure}");
        Error(TaskRead, $"Error opening or reading file {file}");
    }

    public void GetProfiles(string authToken)
    {
        if (!ServicePlatform.Simulated) return;
        if (profileData.data.Count == 0) Fail(TaskProfiles, "No profile data found");
        else VYXProfileManager.OnProfilesDataReceived.Handlers?.Invoke(profileData.data);
    }

    public void GetProfileInfo(string authToken, string profileID)
    {
        if (!ServicePlatform.Simulated) return;
        if (profileInfoData.data.Count == 0)
        {
            Fail(TaskInfo, "No profile info data found");
            return;
        }
        if (profileInfoData.data.Find(p => p.profileId == profileID) is { } info) VYXProfileManager.OnProfileInfo.Handlers?.Invoke(info);
        else Fail(TaskInfo, "No such profile id found");
    }

    public void GetActiveProfileInfo(string authToken, string? jsonData)
    {
        if (!ServicePlatform.Simulated) return;
        if (profileInfoData.data.Count == 0)
        {
            Fail(TaskActive, "No profile info data found");
            return;
        }
        var active = profileData.data.Find(p => p.isActive);
        if (active is null || string.IsNullOrEmpty(active.profileId))
        {
            Fail(TaskActive, "No Active profile id found");
            return;
        }
        if (profileInfoData.data.Find(p => p.profileId == active.profileId) is { } info) VYXProfileManager.OnActiveProfileInfo.Handlers?.Invoke(info);
        else Fail(TaskActive, "No such profile id found");
    }

    /// <summary>Replaces the details entry that the JSON names, writes the details and reports the id the caller gave.</summary>
    public void UpdateProfile(string authToken, string profileID, string jsonData)
    {
        if (!ServicePlatform.Simulated) return;
        ProfileInfoModel? parsed;
        try { parsed = Json.FromJson<ProfileInfoModel>(jsonData); }
        catch (ArgumentException) { parsed = null; }
        var at = parsed is null ? -1 : profileInfoData.data.FindIndex(p => p.profileId == parsed.profileId);
        if (parsed is null || at < 0)
        {
            Fail(TaskUpdate, "Could not find Profile id in list");
            return;
        }
        profileInfoData.data[at] = parsed;
        Written(details!.Save(profileInfoData), "profileInfo.text", TaskUpdate, "No profile info data found");
        VYXProfileManager.OnProfileUpdated.Handlers?.Invoke(profileID);
    }

    /// <summary>
    /// Makes the profile active, writes the profiles and reports 0.5 s of game time later. An id that matches no profile
    /// leaves every profile inactive in memory and writes nothing.
    /// </summary>
    public void SwitchProfile(string authToken, string profileID, string? jsonData)
    {
        if (!ServicePlatform.Simulated) return;
        foreach (var p in profileData.data) p.isActive = false;
        var target = profileData.data.Find(p => p.profileId == profileID);
        if (target is null)
        {
            Fail(TaskSwitch, "Could not find Profile id in list");
            return;
        }
        target.isActive = true;
        Written(profiles!.Save(profileData), "profiles.text", TaskSwitch, "No profile data file found");
        _ = ReportSwitch(profileID);
    }

    static async Task ReportSwitch(string profileID)
    {
        await Clock.Delay(0.5f);
        VYXProfileManager.OnSwitchProfile.Handlers?.Invoke(profileID);
    }

    /// <summary>A failed write is logged and reported as the task's error.</summary>
    static void Written(string? failure, string file, int task, string message)
    {
        if (failure is null) return;
        Log.Info($"UserService : Error opening or reading file {file} : {failure}");
        Error(task, message);
    }

    static void Fail(int task, string message)
    {
        Log.Info("User Service : " + message);
        Error(task, message);
    }

    static void Error(int task, string message) =>
        VYXProfileManager.OnError.Handlers?.Invoke(task, task.ToString(System.Globalization.CultureInfo.InvariantCulture), message);
}
