namespace Vyx.Engine;

/// <summary>
/// The queues of elements waiting for a layout or graphic rebuild in this run. Once per frame, in the run's
/// pre-render step, layouts are rebuilt (parents first), then graphics, then <see cref="LatePreRender"/> is
/// raised, then every canvas batches what changed. Elements queued while their own kind of pass runs wait
/// for the next update. Main thread only.
/// </summary>
public sealed class CanvasUpdateRegistry
{
    static readonly RunStatic<CanvasUpdateRegistry> instance = new(static () => new CanvasUpdateRegistry(EngineRun.Current));

    readonly List<ICanvasElement> layoutQueue = [], graphicQueue = [];
    readonly HashSet<ICanvasElement> layoutSet = new(ReferenceEqualityComparer.Instance), graphicSet = new(ReferenceEqualityComparer.Instance);
    readonly List<ICanvasElement> running = [], sorted = [];
    readonly List<(int Depth, int Index)> order = [];
    readonly List<Action> latePreRender = [];
    Action[] latePreRenderSnapshot = [];
    bool latePreRenderChanged;
    bool layingOut, drawing;

    CanvasUpdateRegistry(EngineRun run) => run.PreRender += Update;

    /// <summary>The registry of the current run; made, and hooked into its frame, on first use.</summary>
    public static CanvasUpdateRegistry Instance => instance.Value;

    /// <summary>Raised after the graphic passes of every canvas update, before the canvases batch.</summary>
    public static event Action LatePreRender
    {
        add
        {
            Instance.latePreRender.Add(value);
            Instance.latePreRenderChanged = true;
        }
        remove
        {
            Instance.latePreRenderChanged |= Instance.latePreRender.Remove(value);
        }
    }

    public static bool IsRebuildingLayout() => Instance.layingOut;

    /// <summary>Queues a layout rebuild; false while layout passes run (the element waits for the next update then).</summary>
    public static bool TryRegisterCanvasElementForLayoutRebuild(ICanvasElement element)
    {
        var r = Instance;
        if (r.layingOut) return false;
        if (r.layoutSet.Add(element)) r.layoutQueue.Add(element);
        return true;
    }

    public static void RegisterCanvasElementForLayoutRebuild(ICanvasElement element) => TryRegisterCanvasElementForLayoutRebuild(element);

    /// <summary>Queues a graphic rebuild; one queued while graphic passes run is rebuilt in the next update.</summary>
    public static bool RegisterCanvasElementForGraphicRebuild(ICanvasElement element)
    {
        var r = Instance;
        if (r.graphicSet.Add(element)) r.graphicQueue.Add(element);
        return !r.drawing;
    }

    public static void UnRegisterCanvasElementForRebuild(ICanvasElement element)
    {
        var r = Instance;
        if (r.layoutSet.Remove(element)) r.layoutQueue.Remove(element);
        if (r.graphicSet.Remove(element)) r.graphicQueue.Remove(element);
    }

    /// <summary>The frame's pre-render step: the passes, then batching.</summary>
    void Update()
    {
        PerformUpdate();
        Canvas.BatchAll();
    }

    /// <summary>Runs the layout and graphic passes now.</summary>
    internal void PerformUpdate()
    {
        if (layingOut || drawing) return;
        Canvas.FitRootCanvases();
        layingOut = true;
        try
        {
            Take(layoutQueue, layoutSet, true);
            for (var pass = CanvasUpdate.Prelayout; pass <= CanvasUpdate.PostLayout; pass++)
                foreach (var e in running) Run(e, pass);
            foreach (var e in running) Safely(e, static e => e.LayoutComplete(), "LayoutComplete");
        }
        finally
        {
            layingOut = false;
            running.Clear();
        }
        drawing = true;
        try
        {
            Take(graphicQueue, graphicSet, false);
            for (var pass = CanvasUpdate.PreRender; pass <= CanvasUpdate.LatePreRender; pass++)
                foreach (var e in running) Run(e, pass);
            foreach (var e in running) Safely(e, static e => e.GraphicUpdateComplete(), "GraphicUpdateComplete");
        }
        finally
        {
            drawing = false;
            running.Clear();
        }
        // Every listener present when the event starts hears it once, even if one leaves (or another joins)
        // meanwhile; the snapshot is rebuilt only after a change, so a steady frame allocates nothing.
        if (latePreRenderChanged)
        {
            latePreRenderSnapshot = [.. latePreRender];
            latePreRenderChanged = false;
        }
        foreach (var a in latePreRenderSnapshot) Safely(a);
    }

    /// <summary>Moves the live queued elements into <see cref="running"/>; layout elements sorted parents first.</summary>
    void Take(List<ICanvasElement> queue, HashSet<ICanvasElement> set, bool byDepth)
    {
        running.Clear();
        foreach (var e in queue)
            if (EngineObject.Alive(e)) running.Add(e);
        queue.Clear();
        set.Clear();
        if (!byDepth || running.Count < 2) return;
        order.Clear();
        for (var i = 0; i < running.Count; i++) order.Add((Depth(running[i].Transform), i));
        order.Sort();
        sorted.Clear();
        for (var i = 0; i < order.Count; i++) sorted.Add(running[order[i].Index]);
        running.Clear();
        running.AddRange(sorted);
        sorted.Clear();
    }

    static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }

    static void Run(ICanvasElement e, CanvasUpdate pass)
    {
        if (!EngineObject.Alive(e)) return;
        try { e.Rebuild(pass); }
        catch (Exception ex) { Log.Exception(ex, $"{e.GetType().Name}.Rebuild({pass})"); }
    }

    static void Safely(ICanvasElement e, Action<ICanvasElement> call, string name)
    {
        if (!EngineObject.Alive(e)) return;
        try { call(e); }
        catch (Exception ex) { Log.Exception(ex, $"{e.GetType().Name}.{name}"); }
    }

    static void Safely(Action d)
    {
        try { d(); }
        catch (Exception ex) { Log.Exception(ex, "late pre-render"); }
    }
}
