using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// The user client's own plain singleton base, which works only on Android: elsewhere nothing is stored, nothing
/// is made and every instance reads as absent.
/// </summary>
public abstract class SimpleSingleton<T> : VYXSDK.SimpleSingleton<T> where T : class
{
    public static new bool Initialised => ServicePlatform.OnAndroid && VYXSDK.SimpleSingleton<T>.Initialised;

    public static new T? UniqueInstance => ServicePlatform.OnAndroid ? VYXSDK.SimpleSingleton<T>.UniqueInstance : null;

    /// <summary>Stores nothing and logs nothing off Android.</summary>
    public static new void Init(T? newInstance)
    {
        if (ServicePlatform.OnAndroid) VYXSDK.SimpleSingleton<T>.Init(newInstance);
    }

    /// <summary>The stored instance, made by <paramref name="make"/> when none is stored; null off Android.</summary>
    protected static new T? GetOrCreate(Func<T> make) => ServicePlatform.OnAndroid ? VYXSDK.SimpleSingleton<T>.GetOrCreate(make) : null;
}
