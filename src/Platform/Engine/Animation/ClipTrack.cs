namespace Vyx.Engine;

/// <summary>
/// One property that a clip animates on one object below the animator (<see cref="Path"/> "" is the
/// animator's own object, "a/b" a descendant). The track holds the values over time; a binding made per
/// animator finds the target once and writes to it, so one clip can serve many animators.
/// </summary>
public abstract class ClipTrack(string path)
{
    public string Path { get; } = path ?? "";

    /// <summary>Seconds up to the last key.</summary>
    public abstract float Duration { get; }

    /// <summary>A writer for the target under <paramref name="root"/>; null when the path or component is missing.</summary>
    internal abstract TrackBinding? Bind(SceneObject root);

    internal SceneObject? FindObject(SceneObject root)
    {
        if (Path.Length == 0) return root;
        return root.Transform.Find(Path)?.SceneObject;
    }
}

/// <summary>A track bound to one animator's target.</summary>
internal abstract class TrackBinding
{
    /// <summary>Remembers the present value: the start of a cross-fade.</summary>
    public abstract void Capture();

    /// <summary>Writes the value at <paramref name="time"/>, blended from the captured one by <paramref name="weight"/> below 1.</summary>
    public abstract void Apply(float time, float weight);

    /// <summary>Writes back the value the target had when first bound.</summary>
    public abstract void RestoreDefault();
}

/// <summary>
/// A track over a property of <typeparamref name="TTarget"/>: a component type, <see cref="Transform"/> or
/// <see cref="SceneObject"/>. Without a getter the property cannot cross-fade or be restored, and jumps.
/// </summary>
public sealed class ClipTrack<TTarget, TValue>(
    string path,
    float duration,
    Func<float, TValue> sample,
    Func<TTarget, TValue>? get,
    Action<TTarget, TValue> set,
    Func<TValue, TValue, float, TValue>? blend) : ClipTrack(path) where TTarget : class
{
    public override float Duration => duration;

    public TValue Sample(float time) => sample(time);

    internal override TrackBinding? Bind(SceneObject root)
    {
        var o = FindObject(root);
        if (o is null) return null;
        object? target = typeof(TTarget) == typeof(SceneObject) ? o
            : typeof(TTarget) == typeof(Transform) ? o.Transform
            : o.GetComponent<TTarget>();
        return target is TTarget t ? new Binding(this, t) : null;
    }

    sealed class Binding : TrackBinding
    {
        readonly ClipTrack<TTarget, TValue> track;
        readonly TTarget target;
        readonly bool canRead;
        readonly TValue initial;
        TValue start;

        public Binding(ClipTrack<TTarget, TValue> track, TTarget target)
        {
            this.track = track;
            this.target = target;
            canRead = track.getter is not null;
            initial = start = canRead ? track.getter!(target) : default!;
        }

        bool Alive => EngineObject.Alive(target);

        public override void Capture()
        {
            if (canRead && Alive) start = track.getter!(target);
        }

        public override void Apply(float time, float weight)
        {
            if (!Alive) return;
            var v = track.Sample(time);
            if (weight < 1 && canRead && track.blender is { } b) v = b(start, v, weight);
            track.setter(target, v);
        }

        public override void RestoreDefault()
        {
            if (canRead && Alive) track.setter(target, initial);
        }
    }

    readonly Func<TTarget, TValue>? getter = get;
    readonly Action<TTarget, TValue> setter = set;
    readonly Func<TValue, TValue, float, TValue>? blender = blend;
}
