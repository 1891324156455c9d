namespace Vyx.Engine;

/// <summary>
/// A node of the scene: a name, tag, layer, active flag, a <see cref="Transform"/> and components.
/// Created active under <paramref name="parent"/> (or at the root of the active scene); objects made
/// while a scene or template is being built wake when the build completes.
/// </summary>
public sealed class SceneObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    bool activeSelf = true;
    int layer;

    public SceneObject(string name = "SceneObject", Transform? parent = null) : base(name)
    {
        Run = EngineRun.Current;
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        Scene = Run.Scenes.ObjectHome;
        Run.Lifecycle.Created(this);
        if (parent is not null) Transform.SetParent(parent, false);
        else Scene.AddRoot(this);
        Run.Lifecycle.ActivateIfReady(this);
    }

    internal EngineRun Run { get; }

    public Transform Transform { get; internal set; }

    public Scene Scene { get; internal set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "layers run 0 to 31");
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and all its parents.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Activation wakes and enables synchronously (parents first); deactivation disables synchronously.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        Run.Lifecycle.RefreshActive(this);
        if (!IsDestroyed) Transform.OnActiveSelfChanged();
    }

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>Adds a component; on an active object it wakes and enables inside this call. Adding a
    /// <see cref="Transform"/> subclass replaces the plain transform, keeping its pose and children.</summary>
    public Component AddComponent(Type type)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed");
        var c = (Component)(Activator.CreateInstance(type)
            ?? throw new ArgumentException($"cannot create {type}", nameof(type)));
        if (c is Transform t)
        {
            if (Transform.GetType() != typeof(Transform))
                throw new InvalidOperationException($"'{Name}' already has a {Transform.GetType().Name}");
            t.Attach(this);
            t.TakeOver(Transform);
            components[0] = t;
            Transform = t;
            return t;
        }
        c.Attach(this);
        components.Add(c);
        Run.Lifecycle.ComponentAdded(c);
        return c;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (class or interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return [.. list];
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    /// <summary>Depth-first from this object, itself included; inactive objects are skipped unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return [.. list];
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.children)
            child.SceneObject.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>This object and then its parents; inactive objects are skipped unless asked.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (!includeInactive && !t.SceneObject.ActiveInHierarchy) continue;
            var c = t.SceneObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Finds an active object by name anywhere in the loaded scenes; "a/b" walks a path from a root.</summary>
    public static SceneObject? Find(string name) => EngineRun.Current.Scenes.FindActive(name);

    public static SceneObject[] FindAllWithTag(string tag) => EngineRun.Current.Scenes.FindAllActive(o => o.Tag == tag);

    /// <summary>Keeps a root object (a child's root) alive across non-additive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject o) => EngineRun.Current.Scenes.Keep(o.Transform.Root.SceneObject);

    /// <summary>Copies an object and everything below it; see <see cref="Cloner"/> for what is copied.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null, bool worldPositionStays = false)
        => Cloner.Clone(original, parent, worldPositionStays, null, null);

    /// <summary>Copies and places the copy at a world pose before it wakes.</summary>
    public static SceneObject Instantiate(SceneObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
        => Cloner.Clone(original, parent, true, position, rotation);

    /// <summary>Copies the object that holds <paramref name="original"/> and answers the copy's counterpart.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : Component
    {
        var copy = Cloner.Clone(original.SceneObject, parent, worldPositionStays, null, null);
        return (T)copy.components[original.SceneObject.components.IndexOf(original)];
    }

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) where T : Component
    {
        var copy = Cloner.Clone(original.SceneObject, parent, true, position, rotation);
        return (T)copy.components[original.SceneObject.components.IndexOf(original)];
    }

    internal void RemoveComponent(Component c) => components.Remove(c);
}
