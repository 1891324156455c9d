using Vyx.Desktop;

namespace Vyx.App;

/// <summary>From the command line to an exit status: 0 done, 1 failed at run time, 2 bad arguments. Errors are one line.</summary>
public static class Launcher
{
    public const int Failed = 1;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var outcome = new CommandLine(SceneList.Create()).Parse(args, output);
        if (outcome.Error is { } line)
        {
            error.WriteLine($"vyx-gallery: {line}");
            return outcome.ExitCode;
        }
        if (outcome.Settings is not { } settings) return outcome.ExitCode;
        try
        {
            return WindowedRun.Run(settings, error);
        }
        catch (Exception e) when (e is WindowUnavailableException or RunFailedException)
        {
            error.WriteLine($"vyx-gallery: {e.Message}");
            return Failed;
        }
        catch (Exception e)
        {
            // Before the log exists there is nowhere for the stack; the line still names the failure.
            error.WriteLine($"vyx-gallery: failed to start: {e.GetType().Name}: {e.Message}");
            return Failed;
        }
    }
}
