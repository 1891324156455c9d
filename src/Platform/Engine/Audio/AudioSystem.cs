namespace Vyx.Engine;

/// <summary>The sound of one run: its back end, mixer, spectrum buffers and recordings. Made on first use. Main thread.</summary>
internal sealed class AudioSystem
{
    static readonly RunStatic<AudioSystem> current = new(() => new AudioSystem(EngineRun.Current));

    public readonly IAudioBackend Backend;
    public readonly AudioMixer Mixer;
    public readonly Spectrum Spectrum = new();
    public readonly Dictionary<string, Recording> Recordings = new(StringComparer.Ordinal);
    float[] captureScratch = new float[4096];

    AudioSystem(EngineRun run)
    {
        var backend = run.GetService<IAudioBackend>();
        if (backend is null) run.SetService(backend = new ClockedAudioBackend());
        Backend = backend;
        Mixer = new AudioMixer(backend.Frequency, backend.Channels);
        try { backend.Start(Mixer); }
        catch (Exception e)
        {
            // A back end that cannot start leaves the run silent, never broken.
            Log.Exception(e, "starting sound");
        }
        run.FrameStarting += PollRecordings;
    }

    public static AudioSystem Current => current.Value;

    internal sealed class Recording(AudioClip clip, IAudioCapture capture, bool loop)
    {
        public readonly AudioClip Clip = clip;
        public readonly IAudioCapture Capture = capture;
        public readonly bool Loop = loop;
        public int Position;
        public bool Active = true;
    }

    /// <summary>Moves what the microphones heard into their clips: round the ring when looping, else up to the end.</summary>
    void PollRecordings()
    {
        foreach (var r in Recordings.Values)
        {
            if (!r.Active) continue;
            int n;
            while ((n = r.Capture.Read(captureScratch)) > 0)
            {
                var span = captureScratch.AsSpan(0, n);
                if (!r.Loop) span = span[..Math.Min(n, r.Clip.Samples - r.Position)];
                r.Clip.SetData(span, r.Position);
                r.Position = (r.Position + span.Length) % r.Clip.Samples;
                if (!r.Loop && (span.Length < n || r.Position == 0))
                {
                    r.Position = r.Clip.Samples;
                    r.Active = false;
                    r.Capture.Dispose();
                    break;
                }
                if (n < captureScratch.Length) break;
            }
        }
    }
}
