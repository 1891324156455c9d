namespace Vyx.Engine;

/// <summary>
/// Mixes on the main thread at the start of each frame, as much sound as the frame's real duration holds,
/// and plays it nowhere: the run's sound where there is no device, and the tests' ear. It keeps the latest
/// block. Subclasses may offer recording devices.
/// </summary>
public class ClockedAudioBackend(int frequency = 48000, int channels = 2) : IAudioBackend
{
    AudioMixer? mixer;
    EngineRun? run;
    float[] block = [];
    int blockLength;
    double carry;

    public int Frequency { get; } = frequency;

    public int Channels { get; } = channels;

    /// <summary>The samples mixed at the start of this frame, interleaved.</summary>
    public ReadOnlySpan<float> LastBlock => block.AsSpan(0, blockLength);

    /// <summary>Frames mixed since the start.</summary>
    public long FramesMixed { get; private set; }

    public virtual string[] CaptureDevices => [];

    public virtual IAudioCapture? OpenCapture(string device, int frequency) => null;

    public void Start(AudioMixer mixer)
    {
        this.mixer = mixer;
        run = EngineRun.Current;
        run.FrameStarting += Mix;
    }

    void Mix()
    {
        carry += run!.Time.UnscaledDeltaTime * Frequency;
        var frames = (int)carry;
        carry -= frames;
        var n = frames * Channels;
        if (block.Length < n) block = new float[n];
        blockLength = n;
        mixer!.Render(block.AsSpan(0, n));
        FramesMixed += frames;
    }

    public void Dispose()
    {
        if (run is not null) run.FrameStarting -= Mix;
        GC.SuppressFinalize(this);
    }
}
