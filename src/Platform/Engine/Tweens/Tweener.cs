namespace Vyx.Engine;

/// <summary>A tween of one value from where it is when the tween starts to <see cref="EndValue"/>.</summary>
public sealed class Tweener<T> : Tween
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> lerp;
    T start = default!;

    internal Tweener(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp) : base(duration)
    {
        this.get = get;
        this.set = set;
        this.lerp = lerp;
        EndValue = end;
    }

    public T EndValue { get; }

    /// <summary>Starts from <paramref name="from"/> instead of the present value.</summary>
    internal T? From { get; set; }

    internal bool HasFrom { get; set; }

    private protected override void Begin() => start = HasFrom ? From! : get();

    private protected override void Show(float progress) => set(lerp(start, EndValue, Eased(progress)));
}
