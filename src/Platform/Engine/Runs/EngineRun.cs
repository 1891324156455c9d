namespace Vyx.Engine;

/// <summary>
/// One run of the engine: its static state, clock, scenes, schedulers and back ends. The window host and
/// the test harness each make one; code finds it through <see cref="Current"/>, which follows the
/// execution context (so threads and tasks started from a run see that run) and falls back to the
/// process's <see cref="Default"/>.
/// </summary>
public sealed class EngineRun : IDisposable
{
    static readonly AsyncLocal<EngineRun?> local = new();
    static EngineRun? fallback;

    readonly List<ILogSink> sinks = [];
    readonly Lock logGate = new();
    readonly Dictionary<Type, object> services = [];
    readonly MainThreadContext context;
    bool startupReported;

    public EngineRun(Profile profile, IClockSource? clock = null, string? dataFolder = null)
    {
        Profile = profile;
        Time = new FrameClock(clock ?? new WallClock());
        Statics = new RunStatics();
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Scenes = new SceneRegistry(this);
        context = new MainThreadContext(this);
        App = new AppInfo(this, dataFolder);
        MainThreadId = Environment.CurrentManagedThreadId;
        local.Value = this;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>The run of this execution context, else the default; throws when there is none.</summary>
    public static EngineRun Current => local.Value ?? fallback ?? throw new InvalidOperationException("no engine run is current");

    public static EngineRun? TryCurrent => local.Value ?? fallback;

    /// <summary>The run that threads with no run of their own see: the window's. Tests leave it unset.</summary>
    public static EngineRun? Default
    {
        get => fallback;
        set => fallback = value;
    }

    public Profile Profile { get; }

    public FrameClock Time { get; }

    public AppInfo App { get; }

    internal RunStatics Statics { get; }

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; }

    internal SceneRegistry Scenes { get; }

    public SceneCatalog Catalog => Scenes.Catalog;

    public int MainThreadId { get; private set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    internal bool LogEnabled { get; set; } = true;

    public bool Paused { get; private set; }

    public bool Focused { get; private set; } = true;

    public bool QuitRequested { get; internal set; }

    public bool ShutDown { get; private set; }

    /// <summary>Runs after the late updates, before rendering: layout, then graphic rebuilds, in the order added.</summary>
    public event Action? PreRender;

    /// <summary>Draws the frame; set by the window host, absent without a window.</summary>
    public event Action? Render;

    /// <summary>Runs at the start of each frame, before posted work: input back ends latch their state here.</summary>
    public event Action? FrameStarting;

    /// <summary>Runs after the updates and the work they resumed, before the late updates: tweens, animators
    /// and constraints move things here.</summary>
    internal event Action? Animate;

    /// <summary>Every log entry, on the thread that logged it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Makes this run current on the calling thread; the window's main loop and test bodies call it.</summary>
    public void MakeCurrent()
    {
        if (local.Value != this) local.Value = this;
        if (SynchronizationContext.Current != context) SynchronizationContext.SetSynchronizationContext(context);
        MainThreadId = Environment.CurrentManagedThreadId;
    }

    // ---- back ends ----

    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    public T? GetService<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T Require<T>() where T : class => GetService<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in this run");

    // ---- log ----

    public void AddLogSink(ILogSink sink)
    {
        lock (logGate) sinks.Add(sink);
    }

    internal void WriteLog(LogEntry e)
    {
        lock (logGate)
        {
            foreach (var s in sinks) s.Write(e);
        }
        try { Logged?.Invoke(e); }
        catch (Exception) { /* a failing log listener must not take the log down */ }
    }

    // ---- scenes ----

    /// <summary>Loads a scene of the catalogue at once, replacing what is loaded (kept objects stay).</summary>
    public Scene LoadScene(string name)
    {
        var d = Scenes.Catalog.Find(name) ?? throw new ArgumentException($"unknown scene '{name}'", nameof(name));
        return Scenes.LoadNow(d, false);
    }

    // ---- the frame ----

    /// <summary>Runs one frame. <paramref name="fixedDelta"/> replaces the measured frame time (the --frames runs).</summary>
    public void Frame(double? fixedDelta = null)
    {
        MakeCurrent();
        Time.BeginFrame(fixedDelta);
        FrameStarting?.Invoke();
        Scheduler.DrainPosted();
        if (!startupReported)
        {
            // "Not paused" and "focused" once at start-up, after the first wakes and before any start.
            startupReported = true;
            Lifecycle.Broadcast(static t => t.Pause, static c => c.OnPause(false), nameof(Component.OnPause));
            Lifecycle.Broadcast(static t => t.Focus, static c => c.OnFocus(true), nameof(Component.OnFocus));
        }
        Lifecycle.RunStarts();
        RunFixedSteps();
        Lifecycle.RunStarts();
        Lifecycle.Update.Run(static c => c.OnUpdate(), nameof(Component.OnUpdate));
        Scheduler.ResumeWaiting();
        Scheduler.RunTimed();
        Scheduler.RunDelays();
        Scheduler.DrainPosted();
        Invoke(Animate, ref animateList, "animation");
        Lifecycle.RunStarts();
        Lifecycle.Late.Run(static c => c.OnLateUpdate(), nameof(Component.OnLateUpdate));
        Lifecycle.RunStarts();
        Invoke(PreRender, ref preRenderList, "pre-render");
        Invoke(Render, ref renderList, "render");
        Scheduler.ResumeEndOfFrame();
        Lifecycle.RunDestroys();
        Scenes.ProcessRequests();
    }

    // The invocation lists are kept while the events are unchanged, so a steady frame allocates nothing here.
    (Action? Hooks, Delegate[] List) animateList = (null, []), preRenderList = (null, []), renderList = (null, []);

    static void Invoke(Action? hooks, ref (Action? Hooks, Delegate[] List) cache, string what)
    {
        if (hooks is null) return;
        if (!ReferenceEquals(cache.Hooks, hooks)) cache = (hooks, hooks.GetInvocationList());
        foreach (var h in cache.List)
        {
            try { ((Action)h)(); }
            catch (Exception e) { Log.Exception(e, what); }
        }
    }

    void RunFixedSteps()
    {
        var step = Time.FixedDeltaTime;
        if (step <= 0) return;
        var steps = 0;
        while (Time.FixedTime + step <= Time.Time + 1e-9 && steps < 8)
        {
            Time.FixedTime += step;
            Time.InFixedStep = true;
            Lifecycle.RunStarts();
            Lifecycle.Fixed.Run(static c => c.OnFixedUpdate(), nameof(Component.OnFixedUpdate));
            Time.InFixedStep = false;
            steps++;
        }
        // Far behind (a long stall): drop the backlog rather than spiral.
        if (Time.FixedTime + step <= Time.Time) Time.FixedTime = Time.Time;
    }

    /// <summary>Minimising pauses; the host calls this between frames on the main thread.</summary>
    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        Lifecycle.Broadcast(static t => t.Pause, paused ? static c => c.OnPause(true) : static c => c.OnPause(false), nameof(Component.OnPause));
        PausedChanged?.Invoke(paused);
    }

    /// <summary>After the components heard of a pause (true) or resume (false); for platform services outside the scene. Main thread.</summary>
    public event Action<bool>? PausedChanged;

    public void SetFocused(bool focused)
    {
        if (Focused == focused) return;
        Focused = focused;
        Lifecycle.Broadcast(static t => t.Focus, focused ? static c => c.OnFocus(true) : static c => c.OnFocus(false), nameof(Component.OnFocus));
    }

    /// <summary>Runs a step function as a routine owned by no component (harness and host use).</summary>
    public Routine StartRoutine(System.Collections.IEnumerator steps) => Scheduler.StartFree(steps);

    /// <summary>Queues work for the main thread; safe from any thread.</summary>
    public void Post(Action action) => Scheduler.Post(action);

    /// <summary>Quit notifications, then every object is destroyed. Idempotent.</summary>
    public void Shutdown()
    {
        if (ShutDown) return;
        MakeCurrent();
        ShutDown = true;
        Lifecycle.Broadcast(static t => t.Quit, static c => c.OnQuit(), nameof(Component.OnQuit));
        foreach (var root in Scenes.AllRoots().ToArray()) Lifecycle.DestroyNow(root);
        foreach (var s in services.Values)
            if (s is IDisposable d) d.Dispose();
    }

    public void Dispose()
    {
        Shutdown();
        if (local.Value == this) local.Value = null;
        if (fallback == this) fallback = null;
    }
}
