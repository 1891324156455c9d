namespace Vyx.Media.Demo;

/// <summary>Smooth value noise and its fractal sums, 0 to 1, the same for the same seed on every machine.</summary>
internal static class Noise
{
    static float Lattice(int x, int y, int seed)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / 16777216f;
    }

    public static float Value(float x, float y, int seed)
    {
        var xi = (int)MathF.Floor(x);
        var yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        var top = Lattice(xi, yi, seed) + (Lattice(xi + 1, yi, seed) - Lattice(xi, yi, seed)) * fx;
        var bottom = Lattice(xi, yi + 1, seed) + (Lattice(xi + 1, yi + 1, seed) - Lattice(xi, yi + 1, seed)) * fx;
        return top + (bottom - top) * fy;
    }

    /// <summary>Octaves of <see cref="Value"/>, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(float x, float y, int seed, int octaves)
    {
        float sum = 0, amplitude = 0.5f, total = 0;
        for (var i = 0; i < octaves; i++)
        {
            sum += amplitude * Value(x, y, seed + i * 101);
            total += amplitude;
            x *= 2.03f;
            y *= 2.03f;
            amplitude *= 0.5f;
        }
        return sum / total;
    }
}
