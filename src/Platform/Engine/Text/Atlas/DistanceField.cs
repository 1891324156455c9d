using System.Runtime.CompilerServices;

namespace Vyx.Engine;

/// <summary>
/// Signed distance fields from coverage images. Partly covered pixels seed the edge at sub-pixel precision
/// (coverage 0.5 is the outline); an exact Euclidean distance transform carries it to the rest. Output bytes
/// read 128 on the outline, above inside, below outside, falling to 0 at <c>spread</c> pixels out.
/// Linear in the pixels; keeps its scratch buffers for the next image, so one instance serves one thread.
/// </summary>
internal sealed class DistanceField
{
    const float Infinity = 1e20f;

    float[] outer = [], inner = [], f = [], d = [], z = [];
    int[] v = [];

    // Fully optimised from the first call: glyphs are made at start-up, before tiered compilation would catch up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] Generate(GlyphImage coverage, int spread)
    {
        int w = coverage.Width, h = coverage.Height, n = w * h, line = Math.Max(w, h);
        if (outer.Length < n) (outer, inner) = (new float[n], new float[n]);
        if (f.Length < line) (f, d, v, z) = (new float[line], new float[line], new int[line], new float[line + 1]);
        var pixels = coverage.Pixels;
        for (var i = 0; i < n; i++)
        {
            var p = pixels[i];
            if (p == 255)
            {
                outer[i] = 0;
                inner[i] = Infinity;
            }
            else if (p == 0)
            {
                outer[i] = Infinity;
                inner[i] = 0;
            }
            else
            {
                var a = p / 255f;
                var o = MathF.Max(0, 0.5f - a);
                var e = MathF.Max(0, a - 0.5f);
                outer[i] = o * o;
                inner[i] = e * e;
            }
        }
        Transform(outer, w, h);
        Transform(inner, w, h);
        var result = new byte[n];
        var scale = 255f / (2f * spread);
        for (var i = 0; i < n; i++)
        {
            var distance = MathF.Sqrt(outer[i]) - MathF.Sqrt(inner[i]);
            var value = 127.5f - distance * scale;
            result[i] = value <= 0 ? (byte)0 : value >= 255 ? (byte)255 : (byte)(value + 0.5f);
        }
        return result;
    }

    /// <summary>Squared distances in place: columns, then rows.</summary>
    void Transform(float[] grid, int w, int h)
    {
        for (var x = 0; x < w; x++) Pass(grid, x, w, h);
        for (var y = 0; y < h; y++) Pass(grid, y * w, 1, w);
    }

    /// <summary>One dimension of the lower-envelope-of-parabolas transform over <paramref name="length"/> cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Pass(float[] grid, int offset, int stride, int length)
    {
        // Locals, not fields: the loops below are the whole cost and must not reload the arrays.
        float[] f = this.f, d = this.d, z = this.z;
        var v = this.v;
        for (var q = 0; q < length; q++) f[q] = grid[offset + q * stride];
        var k = 0;
        v[0] = 0;
        z[0] = -Infinity;
        z[1] = Infinity;
        for (var q = 1; q < length; q++)
        {
            float r;
            do
            {
                var p = v[k];
                r = (f[q] - f[p] + q * q - p * p) / (2f * (q - p));
            }
            while (r <= z[k] && --k > -1);
            k++;
            v[k] = q;
            z[k] = r;
            z[k + 1] = Infinity;
        }
        k = 0;
        for (var q = 0; q < length; q++)
        {
            while (z[k + 1] < q) k++;
            var p = v[k];
            d[q] = (q - p) * (q - p) + f[p];
        }
        for (var q = 0; q < length; q++) grid[offset + q * stride] = d[q];
    }
}
