using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Scene-singleton base of the SDK's managers. The instance is the first component of the type that claims
/// it when it wakes, or the first one a scene search finds when it is asked for earlier. A later instance
/// destroys the root of its own hierarchy and is marked <see cref="IsDuplicate"/>: until the destruction
/// takes effect it must register, unregister and write nothing, or it would undo the survivor's work.
/// Nothing here keeps an object across scene loads; managers with an allow-persist setting do that.
/// </summary>
public abstract class VYXPersistance<T> : Component where T : VYXPersistance<T>
{
    static readonly RunStatic<T?> instance = new();

    /// <summary>The stored instance, searching the loaded scenes when none is stored or it was destroyed. Main thread
    /// while nothing is stored; once stored, any thread.</summary>
    public static T? Instance
    {
        get
        {
            var stored = instance.Value;
            if (EngineObject.Alive(stored)) return stored;
            var found = Search();
            instance.Value = found;
            return found;
        }
    }

    /// <summary>An instance is stored (no search).</summary>
    public static bool IsInitialized => EngineObject.Alive(instance.Value);

    public static bool ConfirmInitialized()
    {
        _ = Instance;
        return IsInitialized;
    }

    public static void AssertIsInitialized() { }

    /// <summary>True once this component has found another instance in charge and destroyed its own hierarchy.</summary>
    protected bool IsDuplicate { get; private set; }

    protected override void OnWake() => ClaimInstance();

    protected override void OnDestroy() => ReleaseInstance();

    /// <summary>Stores this component as the instance, or destroys this hierarchy's root when another one holds it.</summary>
    protected void ClaimInstance()
    {
        var stored = instance.Value;
        if (EngineObject.Alive(stored) && !ReferenceEquals(stored, this))
        {
            DestroyAsDuplicate(Transform.Root.SceneObject);
            return;
        }
        if (!EngineObject.Alive(stored)) instance.Value = (T)this;
    }

    protected void ReleaseInstance()
    {
        if (ReferenceEquals(instance.Value, this)) instance.Value = null;
    }

    /// <summary>Marks this component a duplicate and destroys <paramref name="target"/>: at once in the editor, at the end of the frame elsewhere.</summary>
    protected void DestroyAsDuplicate(SceneObject target)
    {
        IsDuplicate = true;
        if (Application.IsEditor) EngineObject.DestroyNow(target);
        else EngineObject.Destroy(target);
    }

    static T? Search()
    {
        foreach (var c in FindAll<T>())
            if (!c.IsDuplicate && !c.IsDestroyPending) return c;
        return null;
    }
}
