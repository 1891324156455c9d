/*
 * Turns the argument list into an AppSettings record to run, or into a finished outcome. The
 * constructor declares the options on a System.CommandLine root; Parse then settles parser errors,
 * help and the scene list, in that order, and passes what is left to Check. Check tests one option
 * after another and returns at the first bad value, so a user sees a single complaint at a time.
 * An option that was not given leaves the record's default in place.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>
/// The program's command line. <see cref="Parse"/> never touches a window: it answers settings to run,
/// or a finished outcome (help, the scene list, an error line) with its exit status.
/// </summary>
public sealed class CommandLine
{
    /// <summary>
    /// Tokens that match no option land here, mistyped options included, which is why Check looks
    /// at the leading dash.
    /// </summary>
    readonly Argument<string[]> folders = new("FOLDER") { Arity = ArgumentArity.ZeroOrMore, Hidden = true, Description = "Folders to show, with everything below them" };
    readonly Option<string?> scene = new("--scene") { HelpName = "NAME", Description = "Runs another scene; --list-scenes names them" };
    readonly Option<bool> listScenes = new("--list-scenes") { Description = "Prints the scene names, one a line, and quits without a window" };
    readonly Option<bool> stereo = new("--stereo") { Description = "Side by side: the window is twice as wide, each eye a full WxH picture" };
    readonly Option<string?> device = new("--device") { HelpName = "veyra|tamsel|viewer", Description = "The glasses the simulated headset presents (veyra)" };
    readonly Option<string?> profile = new("--profile") { HelpName = "android|iphone|editor", Description = "The platform the program believes it runs on (android)" };
    readonly Option<string?> size = new("--size") { HelpName = "WxH", Description = "Window size (1280x720)" };
    readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Starts in full screen (F11 toggles)" };
    readonly Option<bool> verbose = new("--verbose") { Description = "Writes the engine log to the terminal too" };
    /// <summary>
    /// Taken as text rather than as a number, so that Check does the conversion and words the
    /// complaint itself.
    /// </summary>
    readonly Option<string?> frames = new("--frames") { HelpName = "N", Description = "Runs N frames of 1/60 s, no faster than real time, and quits; status 1 if a component failed" };
    readonly Option<string?> screenshot = new("--screenshot") { HelpName = "FILE", Description = "With --frames: writes the last frame as PNG" };
    /// <summary>
    /// Each --intent takes one value: in "--intent a=1 b=2" the second token is read as a folder,
    /// not as another extra.
    /// </summary>
    readonly Option<string[]> intent = new("--intent")
    {
        HelpName = "KEY[:TYPE]=VALUE",
        Description = "An extra of the intent the app is started with (repeatable; TYPE int, long, double or bool; a long of 'now' is the start time in seconds)",
        AllowMultipleArgumentsPerToken = false,
    };
    readonly RootCommand root;
    readonly SceneCatalog catalog;

    public static readonly string[] Devices = ["veyra", "tamsel", "viewer"];

    public CommandLine(SceneCatalog catalog)
    {
        this.catalog = catalog;
        root = new RootCommand("VYX Gallery: photos and videos for mixed-reality glasses, in a desktop window.")
        {
            folders, scene, listScenes, stereo, device, profile, size, fullscreen, verbose, frames, screenshot, intent,
        };
        // Loops over a copy, because removing from root.Options while enumerating it would throw.
        foreach (var o in root.Options.ToArray())
        {
            // Parse recognises a help request by this wrapper's type; with the stock action left
            // in place, --help would fall through to Check and start the program.
            if (o is HelpOption h) h.Action = new HelpWithKeys((HelpAction)h.Action!);
            // The version is in the window's title and the log; the command line is only the documented one.
            if (o is VersionOption) root.Options.Remove(o);
        }
    }

    /// <summary>The outcome of reading <paramref name="args"/>; help and the scene list are written to <paramref name="output"/>.</summary>
    public ParseOutcome Parse(IReadOnlyList<string> args, TextWriter output)
    {
        var result = root.Parse(args);
        // Only the first parser error is reported, to keep the answer to one line.
        if (result.Errors.Count > 0) return ParseOutcome.Fail(Describe(result.Errors[0].Message));
        if (result.Action is HelpWithKeys)
        {
            // Runs the help action with the caller's writer in place of the console.
            result.Invoke(new InvocationConfiguration { Output = output });
            return ParseOutcome.Done(0);
        }
        // Answered before Check, so values beside it are not examined: "--list-scenes --size abc"
        // still prints the names and ends with status 0.
        if (result.GetValue(listScenes))
        {
            foreach (var s in catalog.Scenes) output.WriteLine(s.Name);
            return ParseOutcome.Done(0);
        }
        return Check(result);
    }

    ParseOutcome Check(ParseResult r)
    {
        var settings = new AppSettings();
        var given = r.GetValue(folders) ?? [];
        var paths = new List<string>();
        foreach (var f in given)
        {
            // A folder whose name really starts with a dash can be given as "./-name".
            if (f.StartsWith('-')) return ParseOutcome.Fail($"unknown option '{f}' (--help lists them)");
            // Resolved against the current directory now, so the setting holds even if that
            // directory changes later.
            var full = Path.GetFullPath(f);
            if (!Directory.Exists(full)) return ParseOutcome.Fail($"no such folder: {f}");
            paths.Add(full);
        }
        settings = settings with { Folders = paths };

        if (r.GetValue(scene) is { } name)
        {
            if (catalog.Find(name) is null) return ParseOutcome.Fail($"unknown scene '{name}' (--list-scenes names them)");
            settings = settings with { Scene = name };
        }
        if (r.GetValue(device) is { } d)
        {
            if (!Devices.Contains(d)) return ParseOutcome.Fail($"unknown device '{d}': veyra, tamsel or viewer");
            settings = settings with { Device = d };
        }
        if (r.GetValue(profile) is { } p)
        {
            // The name comparison demands the exact spelling, so anything Profile.Parse accepts in
            // another form is still refused.
            if (Engine.Profile.Parse(p) is not { } parsed || parsed.Name != p) return ParseOutcome.Fail($"unknown profile '{p}': android, iphone or editor");
            settings = settings with { Profile = parsed };
        }
        if (r.GetValue(size) is { } s)
        {
            if (WindowSize.Parse(s, out var why) is not { } wh) return ParseOutcome.Fail(why!);
            settings = settings with { Width = wh.Width, Height = wh.Height };
        }
        if (r.GetValue(frames) is { } count)
        {
            // NumberStyles.None admits digits alone: "+5", " 5" and "1,000" fail to parse, as does
            // a number too large for an int, while "0" parses and is stopped by the range test.
            if (!int.TryParse(count, System.Globalization.NumberStyles.None, null, out var n) || n < 1)
                return ParseOutcome.Fail($"--frames wants a count of 1 or more, not '{count}'");
            settings = settings with { Frames = n };
        }
        if (r.GetValue(screenshot) is { } shot)
        {
            // Relies on the frames block above having run already; moved before it, this would
            // refuse every screenshot.
            if (settings.Frames is null) return ParseOutcome.Fail("--screenshot needs --frames N: it keeps the last of N frames");
            var full = Path.GetFullPath(shot);
            if (Directory.Exists(full)) return ParseOutcome.Fail($"--screenshot wants a file name, and {shot} is a folder");
            // The parent folder must exist already, but the file itself may, since only a folder
            // of that name is refused.
            var parent = Path.GetDirectoryName(full);
            if (parent is null || !Directory.Exists(parent)) return ParseOutcome.Fail($"--screenshot {shot}: no such folder {parent}");
            settings = settings with { Screenshot = full };
        }
        if (r.GetValue(intent) is { Length: > 0 } extras)
        {
            // Called only to test the extras: the result is dropped and the raw strings go into
            // the settings. A FormatException becomes an error line; other exceptions pass
            // through.
            try { _ = Headset.AndroidIntent.FromExtras(extras, 0); }
            catch (FormatException e) { return ParseOutcome.Fail("--intent " + e.Message); }
            settings = settings with { StartIntent = extras };
        }
        // Plain switches need no check, and one that is absent reads as false.
        return ParseOutcome.Run(settings with
        {
            Stereo = r.GetValue(stereo),
            Fullscreen = r.GetValue(fullscreen),
            Verbose = r.GetValue(verbose),
        });
    }

    /// <summary>The parser's messages, made into one line that names the way out.</summary>
    static string Describe(string message)
    {
        // The final full stop goes because a hint in brackets is appended: "Unrecognized command
        // or argument 'x'." becomes "unknown option 'x' (--help lists them)". Other messages keep
        // their words and only lose the capital.
        message = message.Trim().TrimEnd('.');
        return message.StartsWith("Unrecognized command or argument", StringComparison.Ordinal)
            ? $"unknown option {message["Unrecognized command or argument ".Length..]} (--help lists them)"
            : $"{char.ToLowerInvariant(message[0])}{message[1..]} (--help lists the options)";
    }
}
