namespace Vyx.Engine;

/// <summary>
/// Base of everything that lives in an engine run and can be destroyed. A destroyed object compares equal
/// to null and converts to false, yet its fields stay readable. <c>is null</c>, <c>?.</c> and <c>??</c> test
/// the reference only: use <see cref="Alive(object?)"/> where the static type is an interface or generic.
/// </summary>
public abstract class EngineObject
{
    static long nextId;
    string name;

    protected EngineObject(string name)
    {
        this.name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>Unique for the process, never reused.</summary>
    public long Id { get; }

    public virtual string Name
    {
        get => name;
        set => name = value ?? "";
    }

    /// <summary>Set when destruction has taken effect (frame end for <see cref="Destroy(EngineObject?, float)"/>).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True between a Destroy call and the end of the frame that carries it out.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>True when <paramref name="o"/> is a live object: not null and, if an engine object, not destroyed.</summary>
    public static bool Alive(object? o) => o is EngineObject e ? !e.IsDestroyed : o is not null;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aDead = a is null || a.IsDestroyed;
        var bDead = b is null || b.IsDestroyed;
        if (aDead || bDead) return aDead && bDead;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject e ? this == e : obj is null && IsDestroyed;

    public override int GetHashCode() => Id.GetHashCode();

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Destroys a scene object, a component or an asset at the end of this frame, or after a scaled delay.</summary>
    public static void Destroy(EngineObject? o, float delay = 0f)
    {
        if (o is null || o.IsDestroyed) return;
        EngineRun.Current.Lifecycle.Destroy(o, delay);
    }

    /// <summary>Destroys at once, inside this call.</summary>
    public static void DestroyNow(EngineObject? o)
    {
        if (o is null || o.IsDestroyed) return;
        EngineRun.Current.Lifecycle.DestroyNow(o);
    }

    /// <summary>Called once when an asset (not a scene object or component) is destroyed.</summary>
    protected internal virtual void OnAssetDestroyed() { }
}
