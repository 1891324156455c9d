namespace Vyx.Engine;

/// <summary>The loaded scenes of one run, scene loading, and scene-wide searches.</summary>
internal sealed class SceneRegistry
{
    readonly EngineRun run;
    readonly List<Scene> loaded = [];
    readonly List<(SceneDefinition Definition, bool Additive, TaskCompletionSource<Scene>? Done)> pendingLoads = [];
    readonly List<(Scene Scene, TaskCompletionSource<bool> Done)> pendingUnloads = [];
    Scene? building;

    public SceneRegistry(EngineRun run)
    {
        this.run = run;
        Kept = new Scene("KeptAcrossLoads", -1);
        Active = new Scene("Untitled", -1);
        loaded.Add(Active);
    }

    public SceneCatalog Catalog { get; } = new();

    public Scene Kept { get; }

    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene a new object joins: the one being built, else the active one.</summary>
    public Scene ObjectHome => building ?? Active;

    public void Keep(SceneObject root)
    {
        if (root.Scene == Kept) return;
        MoveTree(root, Kept);
    }

    public void MoveTree(SceneObject o, Scene to)
    {
        if (o.Scene == to) return;
        var wasRoot = o.Transform.Parent is null;
        if (wasRoot) o.Scene.RemoveRoot(o);
        SetScene(o.Transform, to);
        if (wasRoot) to.AddRoot(o);
    }

    static void SetScene(Transform t, Scene s)
    {
        t.SceneObject.Scene = s;
        foreach (var c in t.children) SetScene(c, s);
    }

    /// <summary>Builds a scene now, inside one deferred-activation batch, so all wakes and enables precede any start.</summary>
    public Scene LoadNow(SceneDefinition d, bool additive)
    {
        if (!additive)
        {
            foreach (var s in loaded.ToArray()) UnloadNow(s);
        }
        var scene = new Scene(d.Name, d.BuildIndex);
        loaded.Add(scene);
        if (!additive) Active = scene;
        var previous = building;
        building = scene;
        run.Lifecycle.BeginBatch();
        try
        {
            d.Build();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building scene '{d.Name}'");
        }
        finally
        {
            building = previous;
            run.Lifecycle.EndBatch();
        }
        return scene;
    }

    public void UnloadNow(Scene s)
    {
        foreach (var root in s.roots.ToArray()) run.Lifecycle.DestroyNow(root);
        s.roots.Clear();
        s.IsLoaded = false;
        loaded.Remove(s);
        if (Active == s) Active = loaded.Count > 0 ? loaded[^1] : new Scene("Untitled", -1);
        if (!loaded.Contains(Active)) loaded.Add(Active);
    }

    public void Request(SceneDefinition d, bool additive, TaskCompletionSource<Scene>? done) => pendingLoads.Add((d, additive, done));

    public void RequestUnload(Scene s, TaskCompletionSource<bool> done) => pendingUnloads.Add((s, done));

    /// <summary>Carries out loads asked for during the frame; runs at the frame's end.</summary>
    public void ProcessRequests()
    {
        while (pendingUnloads.Count > 0)
        {
            var (s, done) = pendingUnloads[0];
            pendingUnloads.RemoveAt(0);
            var ok = s.IsLoaded;
            if (ok) UnloadNow(s);
            done.TrySetResult(ok);
        }
        while (pendingLoads.Count > 0)
        {
            var (d, additive, done) = pendingLoads[0];
            pendingLoads.RemoveAt(0);
            var s = LoadNow(d, additive);
            done?.TrySetResult(s);
        }
    }

    IEnumerable<Scene> Searchable()
    {
        foreach (var s in loaded) yield return s;
        yield return Kept;
    }

    public SceneObject? FindActive(string name)
    {
        if (name.Contains('/'))
        {
            var path = name.TrimStart('/');
            var slash = path.IndexOf('/');
            var rootName = slash < 0 ? path : path[..slash];
            foreach (var s in Searchable())
                foreach (var r in s.roots)
                {
                    if (r.Name != rootName || r.IsDestroyed) continue;
                    var t = slash < 0 ? r.Transform : r.Transform.Find(path[(slash + 1)..]);
                    if (t is not null && t.SceneObject.ActiveInHierarchy) return t.SceneObject;
                }
            return null;
        }
        return FindActive(o => o.Name == name);
    }

    public SceneObject? FindActive(Func<SceneObject, bool> match)
    {
        foreach (var s in Searchable())
            foreach (var r in s.roots)
            {
                var f = Walk(r.Transform, match);
                if (f is not null) return f;
            }
        return null;
    }

    static SceneObject? Walk(Transform t, Func<SceneObject, bool> match)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy || o.IsDestroyed) return null;
        if (match(o)) return o;
        foreach (var c in t.children)
        {
            var f = Walk(c, match);
            if (f is not null) return f;
        }
        return null;
    }

    public SceneObject[] FindAllActive(Func<SceneObject, bool> match)
    {
        var list = new List<SceneObject>();
        foreach (var s in Searchable())
            foreach (var r in s.roots) Collect(r.Transform, match, list);
        return [.. list];
    }

    static void Collect(Transform t, Func<SceneObject, bool> match, List<SceneObject> into)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy || o.IsDestroyed) return;
        if (match(o)) into.Add(o);
        foreach (var c in t.children) Collect(c, match, into);
    }

    public T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var s in Searchable())
            foreach (var r in s.roots)
            {
                var c = r.GetComponentInChildren<T>(includeInactive);
                if (c is not null && (includeInactive || c is not Component comp || comp.Enabled)) return c;
            }
        return null;
    }

    public T[] FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var s in Searchable())
            foreach (var r in s.roots) r.GetComponentsInChildren(list, includeInactive);
        if (!includeInactive) list.RemoveAll(c => c is Component comp && !comp.Enabled);
        return [.. list];
    }

    public IEnumerable<SceneObject> AllRoots()
    {
        foreach (var s in Searchable())
            foreach (var r in s.roots.ToArray()) yield return r;
    }
}
