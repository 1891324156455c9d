namespace Vyx.Engine;

/// <summary>
/// Mixes the playing sources of a run into interleaved float frames. The back end calls
/// <see cref="Render"/> from its own thread; sources change their voices from the main thread under the same
/// short lock. Rendering allocates nothing once its scratch buffer has grown.
/// </summary>
public sealed class AudioMixer
{
    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    float[] scratch = [];
    float volume = 1;
    bool paused;

    internal AudioMixer(int frequency, int channels)
    {
        Frequency = frequency;
        Channels = Math.Max(1, channels);
    }

    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>The state of one source as the mixer sees it; change it only inside <see cref="Change"/>.</summary>
    internal sealed class Voice(int channels)
    {
        public AudioClip? Clip;
        public double Position;
        public bool Playing, Paused, Loop, Mute;

        /// <summary>Leaves the mix once it has played to its end.</summary>
        public bool OneShot;
        public float Volume = 1, Pitch = 1;
        public readonly SampleRing Ring = new(channels);
    }

    internal Voice Join()
    {
        var v = new Voice(Channels);
        lock (gate) voices.Add(v);
        return v;
    }

    internal void Leave(Voice v)
    {
        lock (gate) voices.Remove(v);
    }

    internal void Change(Voice v, Action<Voice> change)
    {
        lock (gate) change(v);
    }

    internal T Read<T>(Voice v, Func<Voice, T> read)
    {
        lock (gate) return read(v);
    }

    internal void Latest(Voice v, Span<float> into, int channel)
    {
        lock (gate) v.Ring.Latest(into, channel);
    }

    /// <summary>The listener's volume, 0 to 1, applied to the mix.</summary>
    internal float Volume
    {
        get => volume;
        set
        {
            lock (gate) volume = Maths.Clamp01(value);
        }
    }

    /// <summary>While paused the mix is silent and no source moves on.</summary>
    internal bool Paused
    {
        get => paused;
        set
        {
            lock (gate) paused = value;
        }
    }

    /// <summary>Fills <paramref name="output"/> (whole frames of <see cref="Channels"/> samples) with the next stretch of sound.</summary>
    public void Render(Span<float> output)
    {
        var channels = Channels;
        var frames = output.Length / channels;
        output.Clear();
        lock (gate)
        {
            if (scratch.Length < frames * channels) scratch = new float[frames * channels];
            var mix = scratch.AsSpan(0, frames * channels);
            for (var n = 0; n < voices.Count; n++)
            {
                var v = voices[n];
                if (paused || !v.Playing || v.Paused || v.Clip is null)
                {
                    v.Ring.WriteSilence(frames);
                    continue;
                }
                RenderVoice(v, mix, frames, channels);
                v.Ring.Write(mix, channels);
                for (var i = 0; i < mix.Length; i++) output[i] += mix[i] * volume;
            }
            voices.RemoveAll(static v => v.OneShot && !v.Playing);
        }
    }

    void RenderVoice(Voice v, Span<float> mix, int frames, int channels)
    {
        var clip = v.Clip!;
        var gain = v.Mute ? 0 : v.Volume;
        var step = (double)clip.Frequency / Frequency * v.Pitch;
        var length = clip.Samples;
        for (var f = 0; f < frames; f++)
        {
            if (!v.Playing || step <= 0)
            {
                mix[(f * channels)..].Clear();
                break;
            }
            for (var c = 0; c < channels; c++)
                mix[f * channels + c] = clip.Read(v.Position, clip.Channels == 1 ? 0 : Math.Min(c, clip.Channels - 1), v.Loop) * gain;
            v.Position += step;
            if (v.Position >= length)
            {
                if (v.Loop) v.Position %= length;
                else
                {
                    v.Playing = false;
                    v.Position = 0;
                }
            }
        }
    }
}
