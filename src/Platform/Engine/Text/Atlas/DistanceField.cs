namespace Vyx.Engine;

/// <summary>
/// Signed distance fields from coverage images. Partly covered pixels seed the edge at sub-pixel precision
/// (coverage 0.5 is the outline); an exact Euclidean distance transform carries it to the rest. Output bytes
/// read 128 on the outline, above inside, below outside, falling to 0 at <c>spread</c> pixels out.
/// Costs about 10 operations a pixel; allocates scratch the size of the image.
/// </summary>
internal static class DistanceField
{
    const float Infinity = 1e20f;

    public static byte[] Generate(GlyphImage coverage, int spread)
    {
        int w = coverage.Width, h = coverage.Height, n = w * h;
        var outer = new float[n];
        var inner = new float[n];
        for (var i = 0; i < n; i++)
        {
            var a = coverage.Pixels[i] / 255f;
            if (a >= 1)
            {
                outer[i] = 0;
                inner[i] = Infinity;
            }
            else if (a <= 0)
            {
                outer[i] = Infinity;
                inner[i] = 0;
            }
            else
            {
                var d = MathF.Max(0, 0.5f - a);
                var e = MathF.Max(0, a - 0.5f);
                outer[i] = d * d;
                inner[i] = e * e;
            }
        }
        var scratch = new Scratch(Math.Max(w, h));
        Transform(outer, w, h, scratch);
        Transform(inner, w, h, scratch);
        var result = new byte[n];
        for (var i = 0; i < n; i++)
        {
            var distance = MathF.Sqrt(outer[i]) - MathF.Sqrt(inner[i]);
            result[i] = (byte)Math.Clamp(MathF.Round(255f * (0.5f - distance / (2f * spread))), 0, 255);
        }
        return result;
    }

    sealed class Scratch(int size)
    {
        public readonly float[] F = new float[size];
        public readonly float[] D = new float[size];
        public readonly int[] V = new int[size];
        public readonly float[] Z = new float[size + 1];
    }

    /// <summary>Squared distances in place: columns, then rows.</summary>
    static void Transform(float[] grid, int w, int h, Scratch s)
    {
        for (var x = 0; x < w; x++) Pass(grid, x, w, h, s);
        for (var y = 0; y < h; y++) Pass(grid, y * w, 1, w, s);
    }

    /// <summary>One dimension of the lower-envelope-of-parabolas transform over <paramref name="length"/> cells.</summary>
    static void Pass(float[] grid, int offset, int stride, int length, Scratch s)
    {
        for (var q = 0; q < length; q++) s.F[q] = grid[offset + q * stride];
        var k = 0;
        s.V[0] = 0;
        s.Z[0] = -Infinity;
        s.Z[1] = Infinity;
        for (var q = 1; q < length; q++)
        {
            float r;
            do
            {
                var p = s.V[k];
                r = (s.F[q] - s.F[p] + q * q - p * p) / (2f * (q - p));
            }
            while (r <= s.Z[k] && --k > -1);
            k++;
            s.V[k] = q;
            s.Z[k] = r;
            s.Z[k + 1] = Infinity;
        }
        k = 0;
        for (var q = 0; q < length; q++)
        {
            while (s.Z[k + 1] < q) k++;
            var p = s.V[k];
            s.D[q] = (q - p) * (q - p) + s.F[p];
        }
        for (var q = 0; q < length; q++) grid[offset + q * stride] = s.D[q];
    }
}
