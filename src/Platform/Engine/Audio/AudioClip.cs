namespace Vyx.Engine;

/// <summary>
/// Sound as float samples (-1 to 1), interleaved by channel. Shared by the sources that play it. The
/// mixing thread reads the samples while they play; writes (a microphone filling its clip) land between reads.
/// </summary>
public sealed class AudioClip : EngineObject
{
    readonly float[] data;

    AudioClip(string name, int frames, int channels, int frequency, float[] data) : base(name)
    {
        Samples = frames;
        Channels = channels;
        Frequency = frequency;
        this.data = data;
    }

    /// <summary>Frames: one sample per channel each.</summary>
    public int Samples { get; }

    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Seconds.</summary>
    public float Length => Frequency > 0 ? (float)Samples / Frequency : 0;

    /// <summary>A silent clip to fill with <see cref="SetData"/> (a microphone's ring, say).</summary>
    public static AudioClip Create(string name, int frames, int channels, int frequency)
    {
        if (frames <= 0) throw new ArgumentOutOfRangeException(nameof(frames), frames, "a clip needs at least one frame");
        if (channels is < 1 or > 8) throw new ArgumentOutOfRangeException(nameof(channels), channels, "1 to 8 channels");
        if (frequency is < 1000 or > 384000) throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "1000 to 384000 Hz");
        return new AudioClip(name, frames, channels, frequency, new float[(long)frames * channels]);
    }

    /// <summary>Reads a RIFF/WAVE file: PCM of 8, 16, 24 or 32 bits, or 32-bit float.</summary>
    /// <exception cref="FormatException">The bytes are not such a file.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> bytes)
    {
        var (channels, frequency, samples) = WavReader.Read(bytes);
        return new AudioClip(name, samples.Length / channels, channels, frequency, samples);
    }

    public static bool TryFromWav(string name, ReadOnlySpan<byte> bytes, out AudioClip? clip)
    {
        try
        {
            clip = FromWav(name, bytes);
            return true;
        }
        catch (FormatException)
        {
            clip = null;
            return false;
        }
    }

    /// <summary>Copies samples out from frame <paramref name="offsetFrames"/>, wrapping at the end.</summary>
    public void GetData(Span<float> into, int offsetFrames)
    {
        var start = Mod((long)offsetFrames * Channels, data.Length);
        for (var i = 0; i < into.Length; i++) into[i] = data[(start + i) % data.Length];
    }

    /// <summary>Copies samples in from frame <paramref name="offsetFrames"/>, wrapping at the end.</summary>
    public void SetData(ReadOnlySpan<float> samples, int offsetFrames)
    {
        var start = Mod((long)offsetFrames * Channels, data.Length);
        for (var i = 0; i < samples.Length; i++) data[(start + i) % data.Length] = samples[i];
    }

    static int Mod(long a, int m) => (int)(((a % m) + m) % m);

    /// <summary>Sample of <paramref name="channel"/> at a fractional frame, read between frames linearly; 0 outside the clip
    /// unless <paramref name="wrap"/>. Mixing thread.</summary>
    internal float Read(double frame, int channel, bool wrap)
    {
        var n = Samples;
        var i = (long)Math.Floor(frame);
        var f = (float)(frame - i);
        return Sample(i, channel, n, wrap) * (1 - f) + Sample(i + 1, channel, n, wrap) * f;
    }

    float Sample(long frame, int channel, int n, bool wrap)
    {
        if (wrap) frame = ((frame % n) + n) % n;
        else if (frame < 0 || frame >= n) return 0;
        return data[frame * Channels + channel];
    }
}
