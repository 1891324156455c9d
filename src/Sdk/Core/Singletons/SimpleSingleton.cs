using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A plain single instance per engine run, not a scene component: the base of the registry and of every
/// service bridge. Subclasses add their own <c>Instance</c> that constructs and <see cref="Init"/>s when
/// nothing is stored yet.
/// </summary>
public abstract class SimpleSingleton<T> where T : class
{
    static readonly RunStatic<T?> _instance = new();
    static readonly Lock creating = new();

    /// <summary>The instance as first read through <see cref="UniqueInstance"/>: later <see cref="Init"/>s do not replace it.</summary>
    static class SingletonCreator
    {
        internal static readonly RunStatic<T?> instance = new();
    }

    public static bool Initialised => _instance.Value is not null;

    public static T? UniqueInstance
    {
        get
        {
            if (!Initialised) return null;
            return SingletonCreator.instance.Value ??= _instance.Value;
        }
    }

    /// <summary>Stores <paramref name="newInstance"/>; an absent one is logged and stored all the same, so the next read constructs again.</summary>
    public static void Init(T? newInstance)
    {
        if (newInstance is null) Log.Error("Null Singlton");
        _instance.Value = newInstance;
    }

    /// <summary>The stored instance, made by <paramref name="make"/> when none is stored; safe from a service thread.</summary>
    protected static T? GetOrCreate(Func<T> make)
    {
        if (!Initialised)
        {
            lock (creating)
                if (!Initialised) Init(make());
        }
        return UniqueInstance;
    }
}
