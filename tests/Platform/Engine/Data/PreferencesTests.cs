/*
 * Tests Preferences, and the AtomicFile writes beside it, on a real preferences.json in the test's
 * own folder. Preferences is static but serves the current run, so a value is shown to have
 * reached the disk by ending that run and reading it in the next. Tests that plant or edit the
 * file do so between the two runs, since ending a run writes what it still holds.
 */
using System.Text;

namespace Vyx.Engine.Tests.Data;

public sealed class PreferencesTests : DataRun
{
    string FilePath => Path.Combine(Folder, "preferences.json");

    [Fact]
    public void Values_of_each_kind_survive_a_restart_and_other_kinds_read_as_the_default()
    {
        Preferences.SetInt("IS_FIRST_SESSION", 1);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetString("recenterData", "{\"a\":1}");
        Preferences.SetString("gone", "x");
        // Set and deleted in the same run, so the restart shows that the deletion holds on disk as
        // well.
        Preferences.DeleteKey("gone");
        Restart();
        Assert.Equal(1, Preferences.GetInt("IS_FIRST_SESSION"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.Equal("{\"a\":1}", Preferences.GetString("recenterData"));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Equal("nothing is here", Preferences.GetString("eventListPowerBi", "nothing is here"));
        // The key "volume" holds a float, so asking for an integer gives the caller's 7 and no
        // conversion.
        Assert.Equal(7, Preferences.GetInt("volume", 7));
        Assert.Equal("", Preferences.GetString("IS_FIRST_SESSION"));
        Preferences.DeleteAll();
        Restart();
        Assert.False(Preferences.HasKey("IS_FIRST_SESSION"));
    }

    [Fact]
    public void Changes_reach_the_disk_without_an_explicit_save()
    {
        Preferences.SetInt("Save_Key", 42);
        // Existence is tested first because ReadAllText throws when the file is missing. No Save
        // is called; running frames has to be enough.
        FramesUntil(() => File.Exists(FilePath) && File.ReadAllText(FilePath).Contains("Save_Key"));
        Assert.Contains("42", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_write_replaces_the_file_whole_so_a_reader_never_sees_a_mixture()
    {
        // The two contents differ in length, 1 MiB against 8 MiB, and in every byte, so a cut or
        // mixed read can equal neither.
        var old = Encoding.UTF8.GetBytes(new string('o', 1 << 20));
        var fresh = Encoding.UTF8.GetBytes(new string('n', 8 << 20));
        AtomicFile.Write(FilePath, old);
        // An exception that escapes a plain thread would end the test process, so it is kept here
        // and asserted after the join.
        Exception? failed = null;
        var writer = new Thread(() =>
        {
            try
            {
                // Passes 0, 2 and 4 write the fresh bytes and 1 and 3 the old, so each pass
                // changes the content.
                for (var i = 0; i < 5; i++) AtomicFile.Write(FilePath, i % 2 == 0 ? fresh : old);
            }
            catch (Exception e) { failed = e; }
        });
        writer.Start();
        var reads = 0;
        var torn = new List<int>();
        // The second condition forces one read even if the writer has already finished.
        while (writer.IsAlive || reads == 0)
        {
            var seen = File.ReadAllBytes(FilePath);
            if (!seen.AsSpan().SequenceEqual(old) && !seen.AsSpan().SequenceEqual(fresh)) torn.Add(seen.Length);
            reads++;
        }
        Assert.True(writer.Join(TimeSpan.FromSeconds(30)));
        Assert.Null(failed);
        Assert.Empty(torn);
    }

    [Fact]
    public void A_write_killed_midway_loses_nothing_saved_before_it()
    {
        Preferences.SetInt("handPrefrance_0", 1);
        Preferences.Save();
        var saved = File.ReadAllBytes(FilePath);
        // What a kill during the next write leaves: the old file and a partial temporary one beside it.
        var partial = Path.Combine(Folder, $".preferences.json.{Guid.NewGuid():N}{AtomicFile.TemporarySuffix}");
        File.WriteAllBytes(partial, saved.AsSpan(0, saved.Length / 2).ToArray());
        Run.Dispose();
        Run = Start();
        Assert.Equal(1, Preferences.GetInt("handPrefrance_0"));
        Assert.False(File.Exists(partial));
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// A text cut short, text that is not JSON, an empty file, a list as the root, a text where an
    /// integer belongs, a kind the store does not know, and a bare number in place of an entry.
    /// </summary>
    public static TheoryData<string> Damage => ["{\"a\":{\"int\":1", "not json", "", "[1,2]", "{\"a\":{\"int\":\"one\"}}", "{\"a\":{\"double\":1}}", "{\"a\":7}"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_set_aside_with_a_log_line_and_the_defaults_serve(string content)
    {
        // The run must end before the file is planted, or its closing write could replace the
        // content under test.
        Run.Dispose();
        File.WriteAllText(FilePath, content);
        Run = Start();
        Assert.Equal(5, Preferences.GetInt("a", 5));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("damaged"));
        // Setting the file aside must leave the store usable, so a new value has to survive a
        // restart.
        Preferences.SetInt("a", 2);
        Restart();
        Assert.Equal(2, Preferences.GetInt("a"));
    }

    [Fact]
    public void A_secret_text_is_stored_encrypted_readable_only_by_the_user_and_only_under_its_key()
    {
        Preferences.SetSecretString("UzqrszivCbcpOkdztg", "token-123");
        Preferences.Save();
        Assert.DoesNotContain("token-123", File.ReadAllText(FilePath));
        // To the plain getter a secret is another kind of value, so it answers with the default
        // and not the sealed text.
        Assert.Equal("", Preferences.GetString("UzqrszivCbcpOkdztg"));
        Restart();
        Assert.Equal("token-123", Preferences.GetSecretString("UzqrszivCbcpOkdztg"));
        var key = Directory.GetFiles(Path.Combine(Folder, "keys")).Single();
        // Unix file modes are not supported on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
        // The sealed value copied under another name does not open.
        Run.Dispose();
        // Only the name changes and the sealed value stays as it was, so getting the default back
        // shows that opening depends on the key name.
        File.WriteAllText(FilePath, File.ReadAllText(FilePath).Replace("UzqrszivCbcpOkdztg", "other"));
        Run = Start();
        Assert.Equal("none", Preferences.GetSecretString("other", "none"));
    }
}
