/*
 * Hands out one component per type T, resolved on the first read of Instance and kept in a
 * run-wide static. A read passes three gates in order: the quitting flag, then, under the lock,
 * the registered instance, then a scene search. A new holder object is made only when the search
 * finds nothing. OnDestroy sets the flag that closes the first gate.
 */
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// A scene singleton that finds or makes its instance and says so in the log. Any destruction of an instance
/// stops later creation for the rest of the run (it takes every destruction for the application's quit).
/// </summary>
public abstract class BasicSingleton<T> : Component where T : BasicSingleton<T>
{
    static readonly RunStatic<T?> _instance = new();
    static readonly RunStatic<bool> applicationIsQuitting = new();
    static readonly Lock _lock = new();

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Warning("[Singleton] Instance '" + typeof(T).Name + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (_lock)
            {
                // While the registered instance lives, reads end here with no scene search and no
                // log line.
                if (EngineObject.Alive(_instance.Value)) return _instance.Value;
                var found = FindAll<T>();
                _instance.Value = found.Length > 0 ? found[0] : null;
                // With several in the scene the first found is still registered and returned, so
                // the error is not logged again while that one lives.
                if (found.Length > 1)
                {
                    Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                    return _instance.Value;
                }
                if (found.Length == 0)
                {
                    var holder = new SceneObject();
                    var made = (T)holder.AddComponent(typeof(T));
                    _instance.Value = made;
                    holder.Name = "(singleton) " + typeof(T).Name;
                    SceneObject.KeepAcrossLoads(holder);
                    Log.Info("[Singleton] An instance of " + typeof(T).Name + " is needed in the scene, so '" + holder + "' was created to survive scene loads.");
                }
                else
                {
                    Log.Info("[Singleton] Using instance already created: " + _instance.Value!.SceneObject.Name);
                }
                return _instance.Value;
            }
        }
    }

    /// <summary>
    /// The flag belongs to one T, so other singleton types are unaffected. A subclass that
    /// overrides this must call the base for the flag to be set.
    /// </summary>
    protected override void OnDestroy() => applicationIsQuitting.Value = true;
}
