using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// The gallery's scene singleton: the first component of the type that wakes, or the one a scene search finds,
/// or, when the scene has none, one made on an object of its own that survives scene loads. Once the
/// application quits nothing is made any more. A destroyed instance stays registered but reads as absent, so
/// the next read searches (or makes) again. The find-or-create step is locked, so two threads never make two.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly RunStatic<T?> _instance = new();
    static readonly RunStatic<bool> _quitting = new();
    static readonly Lock _instanceLock = new();

    /// <summary>The instance, made when the scene has none; null only after quitting began with none registered.
    /// Main thread when it has to search or make.</summary>
    public static T? Instance
    {
        get
        {
            lock (_instanceLock)
            {
                var registered = _instance.Value;
                if (!EngineObject.Alive(registered) && !_quitting.Value)
                {
                    registered = FindFirst<T>();
                    if (registered is null)
                    {
                        var holder = new SceneObject(typeof(T).Name);
                        registered = (T)holder.AddComponent(typeof(T));
                        SceneObject.KeepAcrossLoads(holder);
                    }
                    _instance.Value = registered;
                }
                return EngineObject.Alive(registered) ? registered : null;
            }
        }
    }

    /// <summary>The live instance if one is registered or in the scene, without making one.</summary>
    public static T? Existing
    {
        get
        {
            lock (_instanceLock)
            {
                if (EngineObject.Alive(_instance.Value)) return _instance.Value;
                var found = FindFirst<T>();
                if (found is not null) _instance.Value = found;
                return found;
            }
        }
    }

    protected override void OnWake() => ClaimInstance();

    /// <summary>Registers this component, or, when another one holds the place, destroys this object and throws.
    /// A subclass with a wake step of its own calls this first.</summary>
    protected virtual void ClaimInstance()
    {
        lock (_instanceLock)
        {
            var registered = _instance.Value;
            if (EngineObject.Alive(registered) && !ReferenceEquals(registered!.SceneObject, SceneObject))
            {
                Destroy(SceneObject);
                throw new InvalidOperationException(string.Format("Instance of {0} already exists, removing {1}", GetType().FullName, ToString()));
            }
            _instance.Value = GetComponent<T>();
        }
    }

    protected override void OnQuit() => _quitting.Value = true;
}
