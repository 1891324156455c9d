namespace Vyx.Engine;

/// <summary>
/// Plays a clip into the run's mix. Disabling the source (or deactivating its object) stops it. Reads
/// of its output and spectrum give what it sent out most recently, before the listener's volume.
/// </summary>
public sealed class AudioSource : Component
{
    [Configured] AudioClip? clip;
    [Configured] float volume = 1, pitch = 1;
    [Configured] bool loop, mute;
    AudioMixer.Voice? voice;
    readonly List<AudioMixer.Voice> shots = [];

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            clip = value;
            Change(v =>
            {
                v.Clip = value;
                v.Playing = false;
                v.Position = 0;
            });
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Maths.Clamp01(value);
            Change(v => v.Volume = volume);
        }
    }

    /// <summary>Playback rate: 2 plays an octave up and twice as fast; 0 holds.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = Math.Clamp(value, 0, 3);
            Change(v => v.Pitch = pitch);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            Change(v => v.Loop = value);
        }
    }

    /// <summary>Silences the source while it keeps its place.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            Change(v => v.Mute = value);
        }
    }

    /// <summary>Playing and not paused.</summary>
    public bool IsPlaying => voice is { } v && Mixer.Read(v, static v => v.Playing && !v.Paused);

    /// <summary>Seconds into the clip; setting it seeks.</summary>
    public float Time
    {
        get => clip is { Frequency: > 0 } c ? TimeSamples / (float)c.Frequency : 0;
        set => TimeSamples = clip is { } c ? (int)(Math.Max(0, value) * c.Frequency) : 0;
    }

    /// <summary>Frames into the clip.</summary>
    public int TimeSamples
    {
        get => voice is { } v ? Mixer.Read(v, static v => (int)v.Position) : 0;
        set
        {
            var frames = clip is { } c ? Math.Clamp(value, 0, Math.Max(0, c.Samples - 1)) : 0;
            Change(v => v.Position = frames);
        }
    }

    /// <summary>Plays from the start, or from where it was paused.</summary>
    public void Play()
    {
        if (voice is null)
        {
            Log.Warning($"audio source on '{SceneObject.Name}' cannot play while disabled");
            return;
        }
        if (clip is null) return;
        Change(static v =>
        {
            if (!v.Paused || !v.Playing) v.Position = 0;
            v.Playing = true;
            v.Paused = false;
        });
    }

    /// <summary>Plays <paramref name="clip"/> once at this source's volume times <paramref name="volumeScale"/>, over
    /// whatever it is playing and over earlier shots; the source's own clip and place are untouched. A shot ends by
    /// itself, or when the source is disabled.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (voice is null || clip is null) return;
        var mixer = Mixer;
        shots.RemoveAll(v => mixer.Read(v, static v => !v.Playing));
        var shot = mixer.Join();
        var (vol, p, m) = (volume * Maths.Clamp01(volumeScale), pitch, mute);
        mixer.Change(shot, v =>
        {
            v.Clip = clip;
            v.Volume = vol;
            v.Pitch = p;
            v.Mute = m;
            v.OneShot = true;
            v.Playing = true;
        });
        shots.Add(shot);
    }

    public void Pause() => Change(static v => v.Paused = v.Playing);

    /// <summary>Stops and rewinds.</summary>
    public void Stop() => Change(static v =>
    {
        v.Playing = v.Paused = false;
        v.Position = 0;
    });

    /// <summary>The newest <paramref name="samples"/>.Length output samples of <paramref name="channel"/>, oldest first
    /// (up to 16384; zeros before the source sounded).</summary>
    public void GetOutputData(float[] samples, int channel)
    {
        if (voice is { } v) Mixer.Latest(v, samples, channel);
        else Array.Clear(samples);
    }

    /// <summary>Magnitudes of the newest output of <paramref name="channel"/>: <paramref name="samples"/>.Length (n, a power
    /// of two from 64 to 8192) bins from 0 to half the mix rate, bin k at k × rate / 2n Hz.</summary>
    public void GetSpectrumData(float[] samples, int channel, FftWindow window)
    {
        var system = AudioSystem.Current;
        var input = system.Spectrum.SamplesFor(samples.Length);
        if (voice is { } v) system.Mixer.Latest(v, input, channel);
        else Array.Clear(input);
        system.Spectrum.Compute(samples, window);
    }

    protected internal override void OnEnable()
    {
        voice = Mixer.Join();
        var (c, vol, p, l, m) = (clip, volume, pitch, loop, mute);
        Change(v =>
        {
            v.Clip = c;
            v.Volume = vol;
            v.Pitch = p;
            v.Loop = l;
            v.Mute = m;
        });
    }

    protected internal override void OnDisable()
    {
        if (voice is { } v) Mixer.Leave(v);
        voice = null;
        foreach (var shot in shots) Mixer.Leave(shot);
        shots.Clear();
    }

    static AudioMixer Mixer => AudioSystem.Current.Mixer;

    void Change(Action<AudioMixer.Voice> change)
    {
        if (voice is { } v) Mixer.Change(v, change);
    }
}
