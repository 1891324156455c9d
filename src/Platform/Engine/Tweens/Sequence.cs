namespace Vyx.Engine;

/// <summary>
/// Tweens on one timeline, driven together: appended after what is there, joined to the last one's start,
/// or inserted at a time. Each keeps its own ease; the sequence's ease (linear unless set) maps the whole
/// timeline, and its update mode rules them all. A dead target anywhere ends the whole sequence silently.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> items = [];
    float length, lastStart;

    internal Sequence() : base(0) => Ease = Ease.Linear;

    /// <summary>Seconds of the whole timeline.</summary>
    public float Length => length;

    public Sequence Append(Tween t) => Insert(length, t);

    /// <summary>Starts with the last appended or inserted tween.</summary>
    public Sequence Join(Tween t) => Insert(lastStart, t);

    public Sequence AppendInterval(float seconds)
    {
        Check();
        Duration = length += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Places <paramref name="t"/> to start <paramref name="at"/> seconds into the timeline (its own delay after that).</summary>
    public Sequence Insert(float at, Tween t)
    {
        Check();
        if (t.Owner is not null || t.Started || !t.IsActive) throw new InvalidOperationException("a tween joins one sequence, before it starts");
        TweenRunner.Current.Adopt(t);
        t.Owner = this;
        at = Math.Max(0, at);
        items.Add((at, t));
        lastStart = at;
        Duration = length = Math.Max(length, at + t.Delay + t.Duration);
        return this;
    }

    void Check()
    {
        if (Started) throw new InvalidOperationException("a sequence cannot change once it has started");
    }

    internal override bool TargetAlive
    {
        get
        {
            if (!base.TargetAlive) return false;
            foreach (var (_, t) in items)
                if (t.IsActive && !t.TargetAlive) return false;
            return true;
        }
    }

    private protected override void Begin() { }

    private protected override void Show(float progress)
    {
        var time = Eased(progress) * length;
        foreach (var (start, t) in items)
        {
            if (!IsActive) return;
            var local = time - start - t.Delay;
            if (local < 0 && !t.Started) continue;
            t.Goto(local);
        }
    }

    private protected override void OnEnded()
    {
        foreach (var (_, t) in items)
            if (t.IsActive) t.End();
    }
}
