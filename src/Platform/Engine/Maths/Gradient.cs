/*
 * Evaluates a colour from two independent tracks, one for RGB and one for alpha, whose keys need
 * not share times or counts. The setters store sorted copies, and Evaluate relies on that order
 * when it scans each track for the keys around the requested time. It then joins both results into
 * one colour.
 */
namespace Vyx.Engine;

/// <summary>
/// Colour along 0..1, from colour keys and separate alpha keys, blended linearly (or stepped with
/// <see cref="GradientMode.Fixed"/>). A gradient without keys is opaque white.
/// </summary>
public sealed class Gradient
{
    GradientColorKey[] colorKeys = [];
    GradientAlphaKey[] alphaKeys = [];

    public GradientMode Mode { get; set; }

    public GradientColorKey[] ColorKeys
    {
        get => colorKeys;
        set => colorKeys = Sorted(value, static k => k.Time);
    }

    public GradientAlphaKey[] AlphaKeys
    {
        get => alphaKeys;
        set => alphaKeys = Sorted(value, static k => k.Time);
    }

    /// <summary>
    /// Goes through the setters, so both arrays are copied and sorted here too; null empties a
    /// track.
    /// </summary>
    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        ColorKeys = colors;
        AlphaKeys = alphas;
    }

    /// <summary>The colour at <paramref name="time"/>, clamped to 0..1.</summary>
    public Color Evaluate(float time)
    {
        time = Maths.Clamp01(time);
        var rgb = Color.White;
        var n = colorKeys.Length;
        if (n > 0)
        {
            // Stops at the first key whose time is not below the requested one. Index 0 or n means
            // no key lies on one side, so the end key's colour holds.
            var i = 0;
            while (i < n && colorKeys[i].Time < time) i++;
            if (i == 0) rgb = colorKeys[0].Color;
            else if (i == n) rgb = colorKeys[n - 1].Color;
            else if (Mode == GradientMode.Fixed) rgb = colorKeys[i].Color;
            else
            {
                // With keys at 0.2 and 0.6, time 0.3 gives weight 0.25; Fixed would have taken the
                // whole colour of the 0.6 key.
                var a = colorKeys[i - 1];
                var b = colorKeys[i];
                rgb = Color.Lerp(a.Color, b.Color, b.Time == a.Time ? 1 : (time - a.Time) / (b.Time - a.Time));
            }
        }
        var alpha = 1f;
        var m = alphaKeys.Length;
        if (m > 0)
        {
            var i = 0;
            while (i < m && alphaKeys[i].Time < time) i++;
            if (i == 0) alpha = alphaKeys[0].Alpha;
            else if (i == m) alpha = alphaKeys[m - 1].Alpha;
            else if (Mode == GradientMode.Fixed) alpha = alphaKeys[i].Alpha;
            else
            {
                var a = alphaKeys[i - 1];
                var b = alphaKeys[i];
                alpha = Maths.Lerp(a.Alpha, b.Alpha, b.Time == a.Time ? 1 : (time - a.Time) / (b.Time - a.Time));
            }
        }
        // Replaces whatever alpha the colour track produced; without alpha keys this is 1.
        return rgb with { A = alpha };
    }

    static T[] Sorted<T>(T[]? keys, Func<T, float> time)
    {
        var copy = keys is null ? [] : (T[])keys.Clone();
        // Array.Sort is not stable, so keys with equal times may end up in either order.
        Array.Sort(copy, (a, b) => time(a).CompareTo(time(b)));
        return copy;
    }
}

public enum GradientMode
{
    Blend,
    Fixed,
}

/// <summary>Time in 0..1; the colour's alpha is ignored (alpha keys carry it).</summary>
public readonly record struct GradientColorKey(Color Color, float Time);

public readonly record struct GradientAlphaKey(float Alpha, float Time);
