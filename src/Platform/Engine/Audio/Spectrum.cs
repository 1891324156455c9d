using System.Numerics;

namespace Vyx.Engine;

/// <summary>The window laid over samples before their spectrum is taken.</summary>
public enum FftWindow
{
    Rectangular,
    Triangle,
    Hamming,
    Hanning,
    Blackman,
    BlackmanHarris,
}

/// <summary>Magnitude spectra of sample blocks. Main thread; buffers are kept per size, so a steady caller allocates nothing.</summary>
internal sealed class Spectrum
{
    readonly Dictionary<(int, FftWindow), double[]> windows = [];
    readonly Dictionary<int, (float[] Samples, Complex[] Bins)> buffers = [];

    /// <summary>Checks a spectrum size (n, a power of two from 64 to 8192) and lends a buffer for its 2n samples.</summary>
    public float[] SamplesFor(int n)
    {
        if (n is < 64 or > 8192 || (n & (n - 1)) != 0)
            throw new ArgumentException("the spectrum takes a power of two from 64 to 8192 values", nameof(n));
        if (!buffers.TryGetValue(2 * n, out var b)) buffers[2 * n] = b = (new float[2 * n], new Complex[2 * n]);
        return b.Samples;
    }

    /// <summary>Fills <paramref name="magnitudes"/> (n values) from the samples of <see cref="SamplesFor"/>: bin k is
    /// k × rate / 2n Hz, so the bins run from 0 to half the rate. A full-scale sine on a bin reads close to 1
    /// (windows are normalised by their mean).</summary>
    public void Compute(Span<float> magnitudes, FftWindow window)
    {
        var n = magnitudes.Length;
        var size = 2 * n;
        var (samples, bins) = buffers[size];
        var w = Window(size, window);
        for (var i = 0; i < size; i++) bins[i] = new Complex(samples[i] * w[i], 0);
        FftSharp.FFT.Forward(bins.AsSpan());
        for (var k = 0; k < n; k++) magnitudes[k] = (float)(bins[k].Magnitude * 2 / size);
    }

    double[] Window(int size, FftWindow kind)
    {
        if (windows.TryGetValue((size, kind), out var w)) return w;
        w = new double[size];
        var m = size - 1;
        for (var i = 0; i < size; i++)
        {
            var x = 2 * Math.PI * i / m;
            w[i] = kind switch
            {
                FftWindow.Triangle => 1 - Math.Abs((i - m / 2.0) / (m / 2.0)),
                FftWindow.Hamming => 0.54 - 0.46 * Math.Cos(x),
                FftWindow.Hanning => 0.5 - 0.5 * Math.Cos(x),
                FftWindow.Blackman => 0.42 - 0.5 * Math.Cos(x) + 0.08 * Math.Cos(2 * x),
                FftWindow.BlackmanHarris => 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x),
                _ => 1,
            };
        }
        var mean = w.Average();
        for (var i = 0; i < size; i++) w[i] /= mean;
        windows[(size, kind)] = w;
        return w;
    }
}
