namespace Vyx.App;

/// <summary>Settings to run with, or an exit status with the error line (if any) already decided.</summary>
public sealed record ParseOutcome(AppSettings? Settings, int ExitCode, string? Error)
{
    public const int BadArguments = 2;

    public static ParseOutcome Run(AppSettings settings) => new(settings, 0, null);

    public static ParseOutcome Done(int exitCode) => new(null, exitCode, null);

    public static ParseOutcome Fail(string error) => new(null, BadArguments, error);
}
