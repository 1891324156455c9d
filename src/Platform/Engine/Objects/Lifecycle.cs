namespace Vyx.Engine;

/// <summary>
/// Wakes, enables, starts, updates, disables and destroys the components of one run. Activation is
/// depth-first, parent first; inside a batch (a scene or template being built) it waits for the batch's end.
/// </summary>
internal sealed class Lifecycle(EngineRun run)
{
    readonly List<Component> pendingStarts = [];
    readonly List<EngineObject> pendingDestroys = [];
    // One list per open batch: a template instantiated while an outer batch wakes gets its own list.
    readonly List<List<SceneObject>> batches = [];

    public readonly PhaseList Fixed = new(), Update = new(), Late = new();

    int BatchDepth => batches.Count;

    List<SceneObject> BatchObjects => batches[^1];

    public void Created(SceneObject o)
    {
        if (BatchDepth > 0) BatchObjects.Add(o);
    }

    public void BeginBatch() => batches.Add([]);

    /// <summary>Closes the innermost batch. Inside an outer batch that is still being built its objects wait for
    /// the outer one; otherwise they wake and enable now, depth-first.</summary>
    public void EndBatch()
    {
        var list = batches[^1];
        batches.RemoveAt(batches.Count - 1);
        if (batches.Count > 0)
        {
            batches[^1].AddRange(list);
            return;
        }
        foreach (var o in list)
            if (!o.IsDestroyed) ActivateTree(o);
    }

    public void ActivateIfReady(SceneObject o) => RefreshActive(o);

    public void ComponentAdded(Component c)
    {
        var o = c.SceneObject;
        if (!o.ActiveInHierarchy) return;
        if (BatchDepth > 0)
        {
            if (!BatchObjects.Contains(o)) BatchObjects.Add(o);
            return;
        }
        Wake(c);
        if (c.Enabled && o.ActiveInHierarchy && !c.IsDestroyed && c.State != LifeState.Enabled) Enable(c);
    }

    /// <summary>Recomputes the active-in-hierarchy flags below <paramref name="o"/> and runs the hooks that follow.</summary>
    public void RefreshActive(SceneObject o)
    {
        var parent = o.Transform.Parent;
        var should = o.ActiveSelf && (parent is null || parent.SceneObject.ActiveInHierarchy);
        if (should == o.ActiveInHierarchy)
        {
            if (should && BatchDepth > 0 && !BatchObjects.Contains(o)) BatchObjects.Add(o);
            return;
        }
        if (should)
        {
            SetFlags(o.Transform, true);
            if (BatchDepth > 0) BatchObjects.Add(o);
            else ActivateTree(o);
        }
        else
        {
            Deactivate(o.Transform);
        }
    }

    static void SetFlags(Transform t, bool active)
    {
        var o = t.SceneObject;
        o.ActiveInHierarchy = active && o.ActiveSelf;
        if (!o.ActiveInHierarchy) return;
        foreach (var c in t.children) SetFlags(c, true);
    }

    /// <summary>Wakes every unwoken component and enables every enabled one, depth-first, parent first.</summary>
    void ActivateTree(SceneObject o)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed) return;
        var list = o.components;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed || c is Transform) continue;
            if (!o.ActiveInHierarchy) return;
            if (!c.Woken) Wake(c);
            // A component whose wake is still running is enabled by the call that woke it, once the wake returns.
            if (c.Enabled && c.State != LifeState.Enabled && !c.Waking && o.ActiveInHierarchy && !c.IsDestroyed) Enable(c);
        }
        var children = o.Transform.children;
        for (var i = 0; i < children.Count; i++) ActivateTree(children[i].SceneObject);
    }

    void Deactivate(Transform t)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy) return;
        o.ActiveInHierarchy = false;
        var list = o.components;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.State == LifeState.Enabled) Disable(c);
        }
        run.Scheduler.StopAllOn(o);
        var children = t.children;
        for (var i = 0; i < children.Count; i++) Deactivate(children[i]);
    }

    public void EnabledChanged(Component c)
    {
        if (!c.SceneObject.ActiveInHierarchy || BatchDepth > 0) return;
        if (c.Enabled)
        {
            if (!c.Woken) Wake(c);
            if (c.Enabled && c.State != LifeState.Enabled && !c.Waking && c.SceneObject.ActiveInHierarchy) Enable(c);
        }
        else if (c.State == LifeState.Enabled) Disable(c);
    }

    void Wake(Component c)
    {
        c.Woken = true;
        c.State = LifeState.Disabled;
        if (!ComponentType.Of(c.GetType()).Wake) return;
        c.Waking = true;
        try { Call(c, static c => c.OnWake(), "OnWake"); }
        finally { c.Waking = false; }
    }

    void Enable(Component c)
    {
        c.State = LifeState.Enabled;
        var type = ComponentType.Of(c.GetType());
        if (type.Enable) Call(c, static c => c.OnEnable(), "OnEnable");
        if (c.State != LifeState.Enabled) return;
        if (!c.Started) pendingStarts.Add(c);
        else Subscribe(c, type);
    }

    void Disable(Component c)
    {
        c.State = LifeState.Disabled;
        Unsubscribe(c);
        if (ComponentType.Of(c.GetType()).Disable) Call(c, static c => c.OnDisable(), "OnDisable");
    }

    void Subscribe(Component c, ComponentType type)
    {
        if (type.FixedUpdate) Fixed.Add(c, type.Order);
        if (type.Update) Update.Add(c, type.Order);
        if (type.LateUpdate) Late.Add(c, type.Order);
    }

    void Unsubscribe(Component c)
    {
        Fixed.Remove(c);
        Update.Remove(c);
        Late.Remove(c);
    }

    /// <summary>Starts every component enabled since the last call, including those enabled by a start.</summary>
    public void RunStarts()
    {
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            if (c.Started || c.IsDestroyed || c.State != LifeState.Enabled) continue;
            c.Started = true;
            var type = ComponentType.Of(c.GetType());
            if (type.Start) Call(c, static c => c.OnStart(), "OnStart");
            if (c.State == LifeState.Enabled && !c.IsDestroyed) Subscribe(c, type);
        }
        pendingStarts.Clear();
    }

    public static void Call(Component c, Action<Component> hook, string name)
    {
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c.GetType().Name}.{name} on '{c.SceneObjectOrNull?.Name}'");
        }
    }

    /// <summary>Broadcasts pause, focus or quit to enabled components on active objects.</summary>
    public void Broadcast(Func<ComponentType, bool> overrides, Action<Component> hook, string name)
    {
        foreach (var root in run.Scenes.AllRoots()) BroadcastTree(root.Transform, overrides, hook, name);
    }

    void BroadcastTree(Transform t, Func<ComponentType, bool> overrides, Action<Component> hook, string name)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy || o.IsDestroyed) return;
        foreach (var c in o.components.ToArray())
            if (c.State == LifeState.Enabled && overrides(ComponentType.Of(c.GetType()))) Call(c, hook, name);
        foreach (var child in t.children.ToArray()) BroadcastTree(child, overrides, hook, name);
    }

    // ---- destruction ----

    public void Destroy(EngineObject o, float delay)
    {
        if (delay > 0)
        {
            run.Scheduler.After(delay, () => Destroy(o, 0));
            return;
        }
        if (o.IsDestroyPending) return;
        o.IsDestroyPending = true;
        pendingDestroys.Add(o);
    }

    public void RunDestroys()
    {
        for (var i = 0; i < pendingDestroys.Count; i++) DestroyNow(pendingDestroys[i]);
        pendingDestroys.Clear();
    }

    public void DestroyNow(EngineObject o)
    {
        if (o.IsDestroyed) return;
        switch (o)
        {
            case SceneObject so:
                DestroyObject(so);
                break;
            case Transform t:
                DestroyObject(t.SceneObject);
                break;
            case Component c:
                DestroyComponent(c);
                break;
            default:
                o.IsDestroyed = true;
                AssetMemory.AssetDestroyed();
                try { o.OnAssetDestroyed(); }
                catch (Exception e) { Log.Exception(e, $"destroying {o}"); }
                break;
        }
    }

    void DestroyObject(SceneObject o)
    {
        if (o.IsDestroyed) return;
        if (o.ActiveInHierarchy) Deactivate(o.Transform);
        CallDestroy(o.Transform);
        var t = o.Transform;
        if (t.Parent is not null)
        {
            t.Parent.children.Remove(t);
            t.Parent.OnChildrenChanged();
        }
        else o.Scene.RemoveRoot(o);
        MarkDestroyed(t);
        Sever(t);
    }

    /// <summary>Unlinks a destroyed tree: its nodes lose their children and their components other than the
    /// transform, and keep only the way up, so a destroyed object stays where it was. Whatever still holds one of its
    /// objects (a selection, a focus, a pointer's last press) then keeps that object and its ancestors alive, not
    /// the whole tree it was part of.</summary>
    static void Sever(Transform t)
    {
        foreach (var child in t.children) Sever(child);
        t.children.Clear();
        t.SceneObject.components.RemoveAll(static c => c is not Transform);
    }

    void CallDestroy(Transform t)
    {
        var o = t.SceneObject;
        foreach (var c in o.components.ToArray())
        {
            if (c.Woken && c is not Transform && ComponentType.Of(c.GetType()).Destroy)
                Call(c, static c => c.OnDestroy(), "OnDestroy");
        }
        foreach (var child in t.children.ToArray()) CallDestroy(child);
    }

    void MarkDestroyed(Transform t)
    {
        var o = t.SceneObject;
        o.IsDestroyed = true;
        foreach (var c in o.components)
        {
            c.IsDestroyed = true;
            c.State = LifeState.Destroyed;
            run.Scheduler.Forget(c);
        }
        foreach (var child in t.children) MarkDestroyed(child);
    }

    void DestroyComponent(Component c)
    {
        if (c.State == LifeState.Enabled) Disable(c);
        if (c.Woken && ComponentType.Of(c.GetType()).Destroy) Call(c, static c => c.OnDestroy(), "OnDestroy");
        c.SceneObject.RemoveComponent(c);
        c.IsDestroyed = true;
        c.State = LifeState.Destroyed;
        run.Scheduler.Forget(c);
    }
}
