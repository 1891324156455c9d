using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The base of every service bridge: one instance per run, made on first read for the running platform:
/// the substitute <typeparamref name="TPhone"/> in iPhone builds, the Android variant
/// <typeparamref name="TAndroid"/> everywhere else, the editor included.
/// </summary>
public abstract class VYXBridge<TBridge, TAndroid, TPhone> : SimpleSingleton<TBridge>
    where TBridge : class
    where TAndroid : TBridge, new()
    where TPhone : TBridge, new()
{
    static readonly Lock creating = new();

    /// <summary>The bridge; made on first read (main thread in this program, but safe from a service thread).</summary>
    public static TBridge Instance
    {
        get
        {
            if (!Initialised)
            {
                lock (creating)
                    if (!Initialised) Init(GetNewInstanceBasedOnPlatform());
            }
            return UniqueInstance!;
        }
    }

    public static TBridge GetNewInstanceBasedOnPlatform() => Application.IsIPhone ? new TPhone() : new TAndroid();
}
