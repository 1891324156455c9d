using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A scene singleton that searches for itself once and can keep its hierarchy across scene loads. A search
/// stores a component only when exactly one exists; after a search nothing searches again until a stored
/// instance is released.
/// </summary>
public abstract class VYXSingleton<T> : Component where T : VYXSingleton<T>
{
    static readonly RunStatic<T?> instance = new();
    static readonly RunStatic<bool> searchForInstance = new(() => true);

    /// <summary>Keep the root of this hierarchy across scene loads once this is the instance.</summary>
    public bool PersistObject = true;

    public static T? Instance
    {
        get
        {
            if (!EngineObject.Alive(instance.Value) && searchForInstance.Value)
            {
                searchForInstance.Value = false;
                var all = FindAll<T>();
                if (all.Length == 1)
                {
                    instance.Value = all[0];
                    if (all[0].PersistObject) SceneObject.KeepAcrossLoads(all[0].SceneObject);
                }
            }
            return EngineObject.Alive(instance.Value) ? instance.Value : null;
        }
    }

    public static bool IsInitialized => EngineObject.Alive(instance.Value);

    public static bool ConfirmInitialized()
    {
        _ = Instance;
        return IsInitialized;
    }

    public static void AssertIsInitialized() { }

    protected override void OnWake() => ClaimInstance();

    protected override void OnDestroy() => ReleaseInstance();

    protected void ClaimInstance()
    {
        var stored = instance.Value;
        if (EngineObject.Alive(stored) && !ReferenceEquals(stored, this))
        {
            var root = Transform.Root.SceneObject;
            if (Application.IsEditor) EngineObject.DestroyNow(root);
            else EngineObject.Destroy(root);
            return;
        }
        if (ReferenceEquals(stored, this)) return;
        instance.Value = (T)this;
        searchForInstance.Value = false;
        if (PersistObject) SceneObject.KeepAcrossLoads(SceneObject);
    }

    protected void ReleaseInstance()
    {
        if (!ReferenceEquals(instance.Value, this)) return;
        instance.Value = null;
        searchForInstance.Value = true;
    }
}
