/*
 * Sorts a private copy of the keys once, so sampling can clamp to the end values or scan for the
 * surrounding pair.
 */
namespace Vyx.Engine;

/// <summary>Values at times, read between keys by <paramref name="lerp"/> (or held until the next key without one).</summary>
internal sealed class Keys<T>
{
    readonly (float Time, T Value)[] keys;
    readonly Func<T, T, float, T>? lerp;

    public Keys((float Time, T Value)[] keys, Func<T, T, float, T>? lerp)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        this.keys = [.. keys];
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
        this.lerp = lerp;
    }

    public float Duration => keys[^1].Time;

    public T Sample(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        // Time now lies strictly between the first and last keys, so the scan stops in range.
        var hi = 1;
        while (keys[hi].Time < time) hi++;
        var (t0, a) = keys[hi - 1];
        var (t1, b) = keys[hi];
        // With keys at 0, 1 and 2, time 1 stops at hi = 1 and already takes b.
        if (lerp is null) return time >= t1 ? b : a;
        return t1 <= t0 ? b : lerp(a, b, (time - t0) / (t1 - t0));
    }
}
