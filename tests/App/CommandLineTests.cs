/*
 * Checks how the command line turns arguments into settings, an error or printed text. Every test
 * goes through Parse, which builds a new parser over the scene catalogue and returns the outcome
 * together with whatever the parser wrote. Three shapes of outcome appear: settings on success,
 * exit code 0 with null settings when a listing or the help was asked for, and exit code 2 with
 * null settings and an error text when the input is bad.
 */
using Vyx.Engine;

namespace Vyx.App.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The tuple is evaluated left to right, so the parser has finished writing before
    /// output.ToString() reads the text. With the two elements swapped the text would come back
    /// empty.
    /// </summary>
    static (ParseOutcome Outcome, string Output) Parse(params string[] args)
    {
        var output = new StringWriter();
        return (new CommandLine(SceneList.Create()).Parse(args, output), output.ToString());
    }

    /// <summary>
    /// The first string of a row is split at each space, so "--size 0x0" arrives as two arguments
    /// and a lone "--size" as an option without its value. No single argument in a row can
    /// therefore hold a space. The second string only has to occur somewhere in the error.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("-x", "unknown option '-x'")]
    [InlineData("--scene nowhere", "unknown scene 'nowhere'")]
    [InlineData("/no/such/folder", "no such folder: /no/such/folder")]
    [InlineData("--size 0x0", "out of range")]
    [InlineData("--size 1280x-720", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size 99999x720", "out of range")]
    [InlineData("--size wide", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size", "--size")]
    [InlineData("--frames 0", "--frames wants a count of 1 or more")]
    [InlineData("--frames ten", "--frames wants a count of 1 or more")]
    [InlineData("--screenshot /tmp/a.png", "--screenshot needs --frames")]
    [InlineData("--frames 2 --screenshot /no/such/dir/a.png", "no such folder")]
    [InlineData("--profile windows", "unknown profile 'windows'")]
    [InlineData("--device goggles", "unknown device 'goggles'")]
    [InlineData("--version", "unknown option '--version'")]
    [InlineData("--intent TRIES:int=many", "--intent 'TRIES:int=many'")]
    [InlineData("--intent novalue", "is not KEY=VALUE")]
    public void Bad_arguments_give_one_line_and_status_2(string args, string says)
    {
        var (outcome, _) = Parse(args.Split(' '));
        Assert.Equal(2, outcome.ExitCode);
        Assert.Null(outcome.Settings);
        Assert.Contains(says, outcome.Error);
        Assert.DoesNotContain('\n', outcome.Error!);
    }

    [Fact]
    public void Every_option_lands_in_the_settings()
    {
        // The folder must really exist, because the parser refuses a missing one, and the
        // screenshot goes into the same folder because its parent is checked too.
        var folder = Directory.CreateTempSubdirectory().FullName;
        var shot = Path.Combine(folder, "last.png");
        var (outcome, _) = Parse(folder, "--scene", "proving", "--stereo", "--device", "tamsel", "--profile", "editor",
            "--size", "1920x1080", "--fullscreen", "--verbose", "--frames", "30", "--screenshot", shot,
            "--intent", "MODULE_NAME=cypress", "--intent", "UTC_TIME_STAMP:long=now");
        var s = outcome.Settings!;
        Assert.Equal([folder], s.Folders);
        Assert.Equal(("proving", true, "tamsel", Profile.Editor), (s.Scene, s.Stereo, s.Device, s.Profile));
        Assert.Equal((1920, 1080, true, true, 30, shot), (s.Width, s.Height, s.Fullscreen, s.Verbose, s.Frames, s.Screenshot));
        Assert.Equal(["MODULE_NAME=cypress", "UTC_TIME_STAMP:long=now"], s.StartIntent);
        Directory.Delete(folder, true);
    }

    [Fact]
    public void No_arguments_mean_the_default_scene_at_1280_by_720_on_android()
    {
        var s = Parse().Outcome.Settings!;
        Assert.Equal((SceneList.Default, 1280, 720, Profile.Android), (s.Scene, s.Width, s.Height, s.Profile));
        Assert.Equal((false, false, null, null, 0), (s.Stereo, s.Fullscreen, s.Frames, s.Screenshot, s.Folders.Count));
    }

    [Fact]
    public void Relative_folders_become_absolute()
    {
        var s = Parse(".").Outcome.Settings!;
        Assert.Equal(Path.GetFullPath("."), s.Folders[0]);
    }

    [Fact]
    public void List_scenes_prints_one_name_a_line_and_opens_nothing()
    {
        var (outcome, output) = Parse("--list-scenes");
        Assert.Equal((0, null), (outcome.ExitCode, outcome.Settings));
        var names = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Compared as sequences, so the names must come in the catalogue's order, with nothing
        // else printed between them.
        Assert.Equal(SceneList.Create().Scenes.Select(s => s.Name), names);
    }

    [Fact]
    public void Help_lists_the_options_and_the_keys()
    {
        var (outcome, output) = Parse("--help");
        Assert.Equal((0, null), (outcome.ExitCode, outcome.Settings));
        foreach (var word in new[] { "--scene", "--list-scenes", "--stereo", "--device", "--size", "--frames", "--screenshot", "--verbose", "--profile", "F11" })
            Assert.Contains(word, output);
    }
}
