namespace Vyx.Engine;

/// <summary>
/// The sound servers and cards this machine offers, found by their sockets and device files, so that nothing
/// asks a missing one for sound (their libraries then write their complaints straight to the terminal).
/// </summary>
public static class SoundOutputs
{
    /// <summary>"pipewire", "pulse" and "alsa", those present, in that order; empty where the machine has no sound,
    /// or where <c>SDL_AUDIO_DRIVER</c> is "dummy" (as in tests).</summary>
    public static IReadOnlyList<string> Available()
    {
        if (Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") == "dummy") return [];
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var outputs = new List<string>();
        if (!string.IsNullOrEmpty(runtime) && File.Exists(Path.Combine(runtime, "pipewire-0"))) outputs.Add("pipewire");
        if (!string.IsNullOrEmpty(runtime) && File.Exists(Path.Combine(runtime, "pulse", "native")) || Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }) outputs.Add("pulse");
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*").Any()) outputs.Add("alsa");
        return outputs;
    }
}
