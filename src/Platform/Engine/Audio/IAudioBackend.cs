namespace Vyx.Engine;

/// <summary>
/// A sound output (and microphones) for one run, set as the run's service before sound is first used;
/// without one the run mixes silently by its clock (<see cref="ClockedAudioBackend"/>). A back end that cannot
/// reach a device must still take the mixer and run silently rather than fail.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Output frames per second.</summary>
    int Frequency { get; }

    int Channels { get; }

    /// <summary>Begins pulling sound: the back end calls <see cref="AudioMixer.Render"/> from then on, on any one thread.</summary>
    void Start(AudioMixer mixer);

    /// <summary>The recording devices' names, in the platform's order.</summary>
    string[] CaptureDevices { get; }

    /// <summary>Opens a device for mono recording at <paramref name="frequency"/>; null when it cannot record.</summary>
    IAudioCapture? OpenCapture(string device, int frequency);
}

/// <summary>A recording in progress. Read on the main thread.</summary>
public interface IAudioCapture : IDisposable
{
    /// <summary>Copies the mono samples that arrived since the last call; answers how many.</summary>
    int Read(Span<float> into);
}
