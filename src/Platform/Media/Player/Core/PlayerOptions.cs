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

    static string DefaultAudioOutput()
    {
        if (Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") == "dummy") return "null";
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var outputs = new List<string>();
        if (!string.IsNullOrEmpty(runtime) && File.Exists(Path.Combine(runtime, "pipewire-0"))) outputs.Add("pipewire");
        if (!string.IsNullOrEmpty(runtime) && File.Exists(Path.Combine(runtime, "pulse", "native")) || Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }) outputs.Add("pulse");
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*").Any()) outputs.Add("alsa");
        outputs.Add("null");
        return string.Join(',', outputs);
    }

    /// <summary>Seconds without an answer before a network read fails.</summary>
    public int NetworkTimeoutSeconds { get; init; } = 15;
}
