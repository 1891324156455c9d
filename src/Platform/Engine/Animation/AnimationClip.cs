using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A shared asset: tracks that set properties over time, and events. One clip may play on many animators
/// at once; an event added to it is seen by all of them.
/// </summary>
public sealed class AnimationClip : EngineObject
{
    readonly List<ClipTrack> tracks = [];
    readonly List<AnimationEvent> events = [];
    float? length;

    public AnimationClip(string name, float? length = null) : base(name) => this.length = length;

    /// <summary>Seconds; by default the end of the longest track.</summary>
    public float Length
    {
        get
        {
            if (length is { } l) return l;
            var max = 0f;
            foreach (var t in tracks) max = MathF.Max(max, t.Duration);
            return max;
        }
        set => length = Math.Max(0, value);
    }

    /// <summary>Plays again from the start at its end instead of holding the last pose.</summary>
    public bool Loop { get; set; }

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>A copy of the events, in time order.</summary>
    public AnimationEvent[] Events => [.. events];

    internal List<AnimationEvent> EventList => events;

    /// <summary>Adds an event, keeping time order (after others at the same time).</summary>
    public void AddEvent(AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var i = events.Count;
        while (i > 0 && events[i - 1].Time > e.Time) i--;
        events.Insert(i, e);
    }

    public void AddEvent(float time, string functionName, object? parameter = null) =>
        AddEvent(new AnimationEvent { Time = time, FunctionName = functionName, Parameter = parameter });

    public AnimationClip Add(ClipTrack track)
    {
        tracks.Add(track);
        return this;
    }

    // ---- authoring ----

    /// <summary>A float property of a component found at <paramref name="path"/>.</summary>
    public AnimationClip Float<T>(string path, AnimationCurve curve, Func<T, float>? get, Action<T, float> set) where T : class =>
        Add(new ClipTrack<T, float>(path, curve.Duration, curve.Evaluate, get, set, Maths.LerpUnclamped));

    public AnimationClip LocalPosition(string path, params (float Time, Vector3 Value)[] keys) =>
        Vector(path, keys, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);

    public AnimationClip LocalScale(string path, params (float Time, Vector3 Value)[] keys) =>
        Vector(path, keys, static t => t.LocalScale, static (t, v) => t.LocalScale = v);

    /// <summary>Euler degrees, read between keys component by component (so 0 to 270 turns the long way).</summary>
    public AnimationClip LocalEulerAngles(string path, params (float Time, Vector3 Value)[] keys)
    {
        var k = new Keys<Vector3>(keys, Vector3.Lerp);
        return Add(new ClipTrack<Transform, Quaternion>(path, k.Duration, t => Maths.Euler(k.Sample(t)),
            static t => t.LocalRotation, static (t, q) => t.LocalRotation = q, Quaternion.Slerp));
    }

    public AnimationClip LocalRotation(string path, params (float Time, Quaternion Value)[] keys)
    {
        var k = new Keys<Quaternion>(keys, Quaternion.Slerp);
        return Add(new ClipTrack<Transform, Quaternion>(path, k.Duration, k.Sample,
            static t => t.LocalRotation, static (t, q) => t.LocalRotation = q, Quaternion.Slerp));
    }

    /// <summary>The colour of anything that exposes one, through its getter and setter.</summary>
    public AnimationClip Color<T>(string path, Func<T, Color> get, Action<T, Color> set, params (float Time, Color Value)[] keys) where T : class
    {
        var k = new Keys<Color>(keys, Engine.Color.Lerp);
        return Add(new ClipTrack<T, Color>(path, k.Duration, k.Sample, get, set, Engine.Color.Lerp));
    }

    /// <summary>Only the alpha of a colour; the other channels stay as they are.</summary>
    public AnimationClip Alpha<T>(string path, Func<T, Color> get, Action<T, Color> set, AnimationCurve alpha) where T : class =>
        Float<T>(path, alpha, c => get(c).A, (c, a) => set(c, get(c) with { A = a }));

    /// <summary>The object's own active flag, switched at each key's time.</summary>
    public AnimationClip Active(string path, params (float Time, bool Value)[] keys)
    {
        var k = new Keys<bool>(keys, null);
        return Add(new ClipTrack<SceneObject, bool>(path, k.Duration, k.Sample, static o => o.ActiveSelf, static (o, v) => o.SetActive(v), null));
    }

    AnimationClip Vector(string path, (float, Vector3)[] keys, Func<Transform, Vector3> get, Action<Transform, Vector3> set)
    {
        var k = new Keys<Vector3>(keys, Vector3.Lerp);
        return Add(new ClipTrack<Transform, Vector3>(path, k.Duration, k.Sample, get, set, Vector3.Lerp));
    }
}
