namespace VYXSDK.Notification;

/// <summary>The notification client's own plain singleton base: one instance per type and run, made on first use.</summary>
public abstract class SimpleSingleton<T> : VYXSDK.SimpleSingleton<T> where T : class
{
    static readonly Lock creating = new();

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
