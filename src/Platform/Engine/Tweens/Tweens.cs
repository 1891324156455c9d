using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Makes tweens and sequences in the current run, and finds or ends them by target. The property tweens
/// of scene things are extension methods in <see cref="TweenExtensions"/>.
/// </summary>
public static class Tweens
{
    static readonly RunStatic<Ease> defaultEase = new(() => Ease.OutQuad);

    /// <summary>The ease of tweens that set none; out-quadratic until changed.</summary>
    public static Ease DefaultEase
    {
        get => defaultEase.Value;
        set => defaultEase.Value = value is Ease.Unset ? Ease.OutQuad : value;
    }

    /// <summary>Puts the library's settings back to their defaults.</summary>
    public static void Init() => DefaultEase = Ease.OutQuad;

    public static Tweener<float> To(Func<float> get, Action<float> set, float end, float duration) => Make(get, set, end, duration, Maths.LerpUnclamped);

    public static Tweener<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) => Make(get, set, end, duration, Vector2.Lerp);

    public static Tweener<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) => Make(get, set, end, duration, Vector3.Lerp);

    public static Tweener<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) => Make(get, set, end, duration, LerpColor);

    /// <summary>Turns the shortest way.</summary>
    public static Tweener<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        Make(get, set, Maths.NormalizeSafe(end), duration, Quaternion.Slerp);

    /// <summary>A plain value from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/> each frame.</summary>
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onValue)
    {
        var t = Make(() => from, onValue, to, duration, Maths.LerpUnclamped);
        t.From = from;
        t.HasFrom = true;
        return t;
    }

    public static Sequence Sequence()
    {
        var s = new Sequence();
        TweenRunner.Current.Add(s);
        return s;
    }

    /// <summary>Ends every running tween and sequence made for <paramref name="target"/>; answers how many.</summary>
    public static int Kill(object target, bool complete = false)
    {
        var list = new List<Tween>();
        TweenRunner.Current.Collect(target, list);
        foreach (var t in list) t.Kill(complete);
        return list.Count;
    }

    /// <summary>Running tweens and sequences (not counting tweens inside sequences).</summary>
    public static int RunningCount => TweenRunner.Current.Count;

    internal static Tweener<T> Make<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp, object? target = null, string? property = null)
    {
        var t = new Tweener<T>(get, set, end, duration, lerp) { Target = target, Property = property };
        TweenRunner.Current.Add(t);
        return t;
    }

    static Color LerpColor(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
