namespace Vyx.Media.Player;

/// <summary>How a <see cref="PlayerCore"/> opens the library.</summary>
public sealed record PlayerOptions
{
    /// <summary>The User-Agent of every http(s) request; the library's own when empty.</summary>
    public string UserAgent { get; init; } = "";

    /// <summary>
    /// The sound outputs to try, in order, in the library's naming; "null" is silence that still keeps time. By
    /// default the sound server or card this machine has, and silence where it has none or where SDL's audio is
    /// the dummy driver (tests), so the player and the engine's own sound speak alike and the terminal stays quiet.
    /// </summary>
    public string AudioOutput { get; init; } = DefaultAudioOutput();

    static string DefaultAudioOutput() => string.Join(',', [.. Vyx.Engine.SoundOutputs.Available(), "null"]);

    /// <summary>Whether subtitles are drawn into the picture. Clients that show <see cref="PlayerCore.SubtitleChanged"/>
    /// themselves (the native player's, through onUpdateSubtitle) turn it off, so a line is not shown twice.</summary>
    public bool SubtitlesInPicture { get; init; } = true;

    /// <summary>Seconds without an answer before a network read fails.</summary>
    public int NetworkTimeoutSeconds { get; init; } = 15;
}
