/*
 * Exercises the editor's file-backed profile simulation through the Profiles facade. Start opens
 * an editor run on a given or default data folder, records the profile callbacks as strings and
 * runs one frame, after which the seeded profiles can be queried. Queries and updates answer
 * inside the call, while a switch changes the stored file at once and reports later in game time.
 * The tests therefore compare event order, file content and elapsed time, and also cover a
 * restart, a deleted folder, a damaged file and a run on the device profile.
 */
using Vyx.Engine;
using VYXSDK.User;
using static Vyx.Sdk.Tests.ServiceScenes;

namespace Vyx.Sdk.Tests;

/// <summary>The editor's profile simulation over its two seeded files.</summary>
public sealed class ProfileSimulationTests
{
    /// <summary>
    /// Passing the same folder to two successive runs makes the second read what the first wrote.
    /// The caller disposes the run.
    /// </summary>
    static (SdkRun, List<string>) Start(string? folder = null)
    {
        var t = new SdkRun(Profile.Editor, dataFolder: folder);
        var events = new List<string>();
        // A star marks an active profile, so "p-1001*,p-1002" means that the first of two is
        // active.
        VYXProfileManager.OnProfilesDataReceived.Add(l => events.Add("list " + string.Join(",", l.Select(p => p.profileId + (p.isActive ? "*" : "")))));
        VYXProfileManager.OnProfileUpdated.Add(id => events.Add("updated " + id));
        VYXProfileManager.OnSwitchProfile.Add(id => events.Add("switched " + id));
        VYXProfileManager.OnActiveProfileInfo.Add(i => events.Add("active " + i.profileName));
        VYXProfileManager.OnProfileInfo.Add(i => events.Add("info " + i.profileName));
        VYXProfileManager.OnError.Add((task, code, message) => events.Add($"error {task} {code} {message}"));
        t.Scene(UserServiceRoot.AddToScene);
        t.Frame();
        return (t, events);
    }

    [Fact]
    public void The_seeded_profiles_answer_in_the_frame_the_simulation_starts()
    {
        var (t, events) = Start();
        using var _ = t;
        // No frame runs between these calls and the comparison, so the answers have to be raised
        // during the calls.
        Profiles.GetProfile("");
        Profiles.GetActiveProfileInfo("", null);
        Profiles.GetProfileInfo("", "p-1002");
        Assert.Equal(["list p-1001*,p-1002", "active Alex", "info Sam"], events);
    }

    [Fact]
    public void A_switch_reports_half_a_second_of_game_time_later_once_written_and_survives_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("vyx-profiles-").FullName;
        try
        {
            var (t, events) = Start(folder);
            using (t)
            {
                var asked = t.Run.Time.Time;
                Profiles.SwitchProfile("", "p-1002", null);
                // The file is read before another frame runs, which shows that the switch is
                // stored during the call and only its report is delayed.
                var onDisk = Json.FromJson<ProfileData>(File.ReadAllText(Component.FindFirst<VYXProfileAPIEditor>()!.profilePath))!;
                Assert.Equal(["p-1002"], onDisk.data.Where(p => p.isActive).Select(p => p.profileId));
                // Twenty frames amount to less than the half second of delay, so no report may
                // have come yet.
                t.Frame(20);
                Assert.Empty(events);
                t.FramesUntil(() => events.Count > 0);
                // The delay is checked once per frame, so the report can come slightly after 0.5
                // seconds; the upper bound leaves room for that.
                Assert.InRange(t.Run.Time.Time - asked, 0.5, 0.6);
                Assert.Equal(["switched p-1002"], events);
            }
            (t, events) = Start(folder);
            // The first run is disposed before the second starts on the same folder, so the active
            // mark on p-1002 can only have come from disk.
            using (t)
            {
                Profiles.GetProfile("");
                Profiles.GetActiveProfileInfo("", null);
                Assert.Equal(["list p-1001,p-1002*", "active Sam"], events);
            }
        }
        finally { SdkRun.DeleteFolder(folder); }
    }

    [Fact]
    public void Switching_to_an_unknown_id_leaves_every_profile_inactive_and_writes_nothing()
    {
        var (t, events) = Start();
        using var _ = t;
        var path = Component.FindFirst<VYXProfileAPIEditor>()!.profilePath;
        var before = File.ReadAllText(path);
        Profiles.SwitchProfile("", "p-none", null);
        Profiles.GetActiveProfileInfo("", null);
        Profiles.GetProfile("");
        // Sixty frames outlast the report delay, so a "switched" event would have arrived by now
        // if the failed switch had queued one.
        t.Frame(60);
        // The failed switch clears the active mark in memory, hence the second error and a list
        // without a star. The file still holds the old mark.
        Assert.Equal(["error 6 6 Could not find Profile id in list", "error 4 4 No Active profile id found", "list p-1001,p-1002"], events);
        Assert.Equal(before, File.ReadAllText(path));
    }

    [Fact]
    public void An_update_replaces_the_entry_its_JSON_names_and_reports_the_id_it_was_given()
    {
        var (t, events) = Start();
        using var _ = t;
        var json = Json.ToJson(new ProfileInfoModel { profileId = "p-1002", profileName = "Samuel" });
        // The two ids differ on purpose. The JSON's p-1002 picks the entry to replace, while the
        // argument p-1001 is only echoed in the event, so p-1001 keeps the name Alex.
        Profiles.UpdateProfile("", "p-1001", json);
        Assert.Contains("Samuel", File.ReadAllText(Component.FindFirst<VYXProfileAPIEditor>()!.profileInfoPath));
        // Truncated JSON yields the same "Could not find Profile id in list" error as an id that
        // is not there, and both entries stay readable.
        Profiles.UpdateProfile("", "p-1001", "{\"profileId\":");
        Profiles.GetProfileInfo("", "p-1002");
        Profiles.GetProfileInfo("", "p-1001");
        Assert.Equal(["updated p-1001", "error 5 5 Could not find Profile id in list", "info Samuel", "info Alex"], events);
    }

    [Fact]
    public void With_the_profiles_folder_gone_a_change_raises_its_error_during_the_call_and_is_still_reported()
    {
        var (t, events) = Start();
        using var _ = t;
        var folder = Path.GetDirectoryName(Component.FindFirst<VYXProfileAPIEditor>()!.profilePath)!;
        Directory.Delete(folder, recursive: true);
        Profiles.UpdateProfile("", "p-1001", Json.ToJson(new ProfileInfoModel { profileId = "p-1001", profileName = "Alexa" }));
        Profiles.SwitchProfile("", "p-1002", null);
        // The update raises its error and still reports success in the same call. The switch
        // raises only its error here; its report follows after the usual delay.
        Assert.Equal(["error 5 5 No profile info data found", "updated p-1001", "error 6 6 No profile data file found"], events);
        t.Frame(60);
        Assert.Equal(["error 5 5 No profile info data found", "updated p-1001", "error 6 6 No profile data file found", "switched p-1002"], events);
        // A failed write does not create the folder again.
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_damaged_profile_file_reports_error_1_leaves_the_file_alone_and_the_details_are_still_read()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Run.MakeCurrent();
        var folder = Path.Combine(Application.PersistentDataPath, "VYXSDK", "User", "Assets");
        Directory.CreateDirectory(folder);
        // The damaged file must be there before the scene starts, so that the simulation finds it
        // instead of seeding its own. The details file is not written here and is still seeded,
        // which is why Sam can be read.
        File.WriteAllText(Path.Combine(folder, "profiles.txt"), "{\"data\":[{");
        var events = new List<string>();
        VYXProfileManager.OnError.Add((task, code, message) => events.Add($"{task} {message}"));
        VYXProfileManager.OnProfileInfo.Add(i => events.Add("info " + i.profileName));
        t.Scene(UserServiceRoot.AddToScene);
        t.Frame();
        Profiles.GetProfile("");
        Profiles.GetProfileInfo("", "p-1002");
        Assert.Equal(["1 Error opening or reading file profiles.text", "2 No profile data found", "info Sam"], events);
        Assert.Equal("{\"data\":[{", File.ReadAllText(Path.Combine(folder, "profiles.txt")));
    }

    [Fact]
    public void On_the_device_the_simulation_reads_nothing_and_reports_nothing()
    {
        // The default run uses the device profile, where the component exists but does not set up
        // its file path or raise errors.
        using var t = new SdkRun();
        var errors = 0;
        VYXProfileManager.OnError.Add((_, _, _) => errors++);
        t.LaunchUser();
        t.Frame(5);
        Assert.Equal(0, errors);
        Assert.Equal("", Component.FindFirst<VYXProfileAPIEditor>()!.profilePath);
    }
}
