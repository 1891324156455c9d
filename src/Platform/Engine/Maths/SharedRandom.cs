namespace Vyx.Engine;

/// <summary>
/// The engine's shared pseudo-random generator, one per run. Seed it for a repeatable sequence. Main thread.
/// </summary>
public static class SharedRandom
{
    static readonly RunStatic<Random> generator = new(static () => new Random());

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void InitState(int seed) => generator.Value = new Random(seed);

    /// <summary>An integer from <paramref name="minInclusive"/> up to but excluding <paramref name="maxExclusive"/>;
    /// <paramref name="minInclusive"/> when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : generator.Value.Next(minInclusive, maxExclusive);

    /// <summary>A float between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (float)(generator.Value.Next(0, (1 << 24) + 1) / (double)(1 << 24));
}
