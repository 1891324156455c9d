namespace Vyx.Engine;

/// <summary>The running tweens of one run, and which tween owns each target property. Main thread.</summary>
internal sealed class TweenRunner
{
    static readonly RunStatic<TweenRunner> current = new(() => new TweenRunner());

    readonly List<Tween> running = [];
    readonly List<Tween> stepping = [];
    readonly Dictionary<(object Target, string Property), Tween> owners = [];

    TweenRunner() => MotionStep.Current.Tweens = Step;

    public static TweenRunner Current => current.Value;

    public int Count => running.Count;

    public void Add(Tween t)
    {
        t.CreatedFrame = Clock.FrameCount;
        running.Add(t);
    }

    /// <summary>A sequence takes the tween over: it no longer steps by itself.</summary>
    public void Adopt(Tween t) => running.Remove(t);

    /// <summary>The newest tween on a property wins: the one there before ends without completing.</summary>
    public void Claim(Tween t)
    {
        if (t.Target is null || t.Property is null) return;
        var key = (t.Target, t.Property);
        if (owners.TryGetValue(key, out var old) && old != t) old.End();
        owners[key] = t;
    }

    public void Ended(Tween t)
    {
        if (t.Target is not null && t.Property is not null && owners.TryGetValue((t.Target, t.Property), out var o) && o == t)
            owners.Remove((t.Target, t.Property));
    }

    /// <summary>The running tweens and sequences of <paramref name="target"/>.</summary>
    public void Collect(object target, List<Tween> into)
    {
        foreach (var t in running)
            if (t.IsActive && ReferenceEquals(t.Target, target)) into.Add(t);
    }

    void Step()
    {
        var frame = Clock.FrameCount;
        var scaled = Clock.DeltaTime;
        var unscaled = Clock.UnscaledDeltaTime;
        stepping.Clear();
        stepping.AddRange(running);
        foreach (var t in stepping)
        {
            if (!t.IsActive) continue;
            // A tween made this frame starts now and moves from the next.
            var dt = t.CreatedFrame == frame ? 0 : t.Unscaled ? unscaled : scaled;
            try { t.Step(dt); }
            catch (Exception e)
            {
                Log.Exception(e, "tween");
                t.End();
            }
        }
        running.RemoveAll(static t => !t.IsActive);
    }
}
