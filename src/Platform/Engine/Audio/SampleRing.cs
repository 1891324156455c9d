namespace Vyx.Engine;

/// <summary>The latest samples a source sent out, per output channel, for output and spectrum reads. Guarded by the mixer's lock.</summary>
internal sealed class SampleRing(int channels)
{
    /// <summary>Enough for the largest spectrum (8192 magnitudes from 16384 samples).</summary>
    public const int Size = 16384;

    readonly float[][] rings = Enumerable.Range(0, channels).Select(_ => new float[Size]).ToArray();
    int write;

    /// <summary>Frames since something other than silence was written; past <see cref="Size"/> the ring is all zeros.</summary>
    public int SilentFrames { get; private set; } = Size;

    public int Channels => rings.Length;

    public void Write(ReadOnlySpan<float> interleaved, int outChannels)
    {
        var frames = interleaved.Length / outChannels;
        var loud = false;
        for (var f = 0; f < frames; f++)
        {
            for (var c = 0; c < rings.Length; c++)
            {
                var v = c < outChannels ? interleaved[f * outChannels + c] : 0;
                rings[c][write] = v;
                loud |= v != 0;
            }
            write = (write + 1) % Size;
        }
        SilentFrames = loud ? 0 : Math.Min(Size, SilentFrames + frames);
    }

    public void WriteSilence(int frames)
    {
        if (SilentFrames >= Size) return;
        for (var f = 0; f < frames; f++)
        {
            foreach (var r in rings) r[write] = 0;
            write = (write + 1) % Size;
        }
        SilentFrames = Math.Min(Size, SilentFrames + frames);
    }

    /// <summary>The newest <paramref name="into"/>.Length samples of a channel, oldest first.</summary>
    public void Latest(Span<float> into, int channel)
    {
        if ((uint)channel >= (uint)rings.Length || into.Length > Size)
        {
            into.Clear();
            return;
        }
        var r = rings[channel];
        var start = write - into.Length;
        for (var i = 0; i < into.Length; i++) into[i] = r[((start + i) % Size + Size) % Size];
    }
}
