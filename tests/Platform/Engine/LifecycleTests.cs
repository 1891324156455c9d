/*
 * Checks the order and timing of component hooks, routines, timed calls, cloning and per-run
 * statics in an engine run that the tests step frame by frame. Recorder and the Pool family append
 * each hook they receive to a journal held in a RunStatic, and the tests compare that journal with
 * an exact expected sequence. A run has to exist before any scene object is made, so each test
 * class builds one in a field and disposes it afterwards. Work put off by the engine, such as
 * starts and destruction, shows up only after a call to run.Frame.
 */
using System.Collections;

namespace Vyx.Engine.Tests;

/// <summary>Records every hook it receives into a shared journal.</summary>
public class Recorder : Component
{
    public static readonly RunStatic<List<string>> Journal = new(() => []);
    public string label = "";

    /// <summary>
    /// The label is read when the hook fires. A component woken inside AddComponent therefore notes
    /// ".wake", since its caller has had no chance to set a label yet, while one built by a scene
    /// load already has its label.
    /// </summary>
    void Note(string hook) => Journal.Value.Add($"{label}.{hook}");
    protected internal override void OnWake() => Note("wake");
    protected internal override void OnEnable() => Note("enable");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnUpdate() => Note("update");
    protected internal override void OnLateUpdate() => Note("late");
    protected internal override void OnDisable() => Note("disable");
    protected internal override void OnDestroy() => Note("destroy");
    protected internal override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
    protected internal override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");
}

/// <summary>
/// The negative order puts this component's update and late update ahead of a plain Recorder's.
/// Waking, enabling and starting still follow the order in which the objects were made, which the
/// scene load test relies on to tell the two orders apart.
/// </summary>
[ExecutionOrder(-150)]
public sealed class Early : Recorder;

public sealed class Thrower : Component
{
    protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
}

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own run, clock
    /// and journal. The field initializer runs before the constructor body, which subscribes to the
    /// run.
    /// </summary>
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());
    readonly List<LogEntry> log = [];

    public LifecycleTests() => run.Logged += log.Add;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up again at each use, so it follows whichever run is current, not necessarily the one
    /// in the run field.
    /// </summary>
    static List<string> Journal => Recorder.Journal.Value;

    [Fact]
    public void Scene_load_wakes_and_enables_everything_before_any_start_and_starts_before_updates()
    {
        run.Catalog.Add("s", () =>
        {
            // Waking is held back until the builder has returned, which is why labels set after
            // AddComponent still appear in the wake entries.
            var a = new SceneObject("a");
            a.AddComponent<Recorder>().label = "a";
            var b = new SceneObject("b", a.Transform);
            b.AddComponent<Early>().label = "b";
        });
        run.LoadScene("s");
        Assert.Equal(["a.wake", "a.enable", "b.wake", "b.enable"], Journal);
        Journal.Clear();
        run.Frame();
        // Resume and focus reach all components before the first start. Starts go a then b, but
        // updates go b then a because of b's execution order of -150.
        Assert.Equal(["a.resume", "b.resume", "a.focus", "b.focus", "a.start", "b.start", "b.update", "a.update", "b.late", "a.late"], Journal);
    }

    [Fact]
    public void A_destroyed_object_held_elsewhere_keeps_its_place_but_not_the_rest_of_its_tree()
    {
        // A selection or a pointer's last press may go on naming an object of a screen after the screen went.
        var (kept, others) = DestroyedTree();
        // The first collection queues unreachable objects that have finalizers, the wait lets
        // those run, and the second collection frees what they were still holding. Without all
        // three a weak reference could still find its target.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(kept);
        // The root's (1, 2, 0) plus the leaf's local (0, 0, 3): the world position survives
        // although the parents that gave it are destroyed.
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), kept.Transform.Position);
        Assert.All(others, w => Assert.False(w.TryGetTarget(out _), "an object of the destroyed tree is still alive"));
    }

    /// <summary>Builds root / middle / (leaf, sibling / nephew), each with a component, destroys the root, and hands
    /// back the leaf with weak references to its sibling's branch and to every component.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    (SceneObject Kept, List<WeakReference<object>> Others) DestroyedTree()
    {
        // These locals live in a frame of their own that may not be inlined, so none of them can
        // keep the tree reachable while the caller collects.
        var root = new SceneObject("root");
        root.Transform.Position = new System.Numerics.Vector3(1, 2, 0);
        var middle = new SceneObject("middle", root.Transform);
        var leaf = new SceneObject("leaf", middle.Transform);
        leaf.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, 3);
        var sibling = new SceneObject("sibling", middle.Transform);
        var nephew = new SceneObject("nephew", sibling.Transform);
        // Seven objects are watched: the sibling, the nephew and five components. The leaf's own
        // component is among them, so holding a destroyed object must not keep its components
        // alive.
        List<object> rest = [sibling, nephew, .. new[] { root, middle, leaf, sibling, nephew }.Select(o => o.AddComponent<Recorder>())];
        EngineObject.Destroy(root);
        // Destroy takes effect only at the end of a frame, so one has to run before the tree is
        // gone.
        run.Frame();
        return (leaf, rest.Select(o => new WeakReference<object>(o)).ToList());
    }

    [Fact]
    public void Adding_to_an_active_object_wakes_inside_the_call_and_destroy_waits_for_frame_end()
    {
        var o = new SceneObject("o");
        var r = o.AddComponent<Recorder>();
        Assert.Equal([".wake", ".enable"], Journal);
        EngineObject.Destroy(o);
        // Until the frame ends the object still converts to true and can be found by name. After
        // it, the variable holds the same reference, yet the object converts to false and compares
        // equal to null.
        Assert.True(o);
        Assert.NotNull(SceneObject.Find("o"));
        run.Frame();
        Assert.False(o);
        Assert.True(o == null);
        Assert.Null(SceneObject.Find("o"));
        Assert.Contains(".disable", Journal);
        Assert.Equal(".destroy", Journal[^1]);
        // The component goes with its object, though only the object was passed to Destroy.
        Assert.False(EngineObject.Alive(r));
    }

    [Fact]
    public void Deactivation_disables_synchronously_and_stops_routines_but_not_timed_calls()
    {
        var o = new SceneObject("o");
        var c = o.AddComponent<Counter>();
        run.Frame();
        c.StartRoutine(c.Count());
        // StartRoutine runs the body up to its first yield before it returns, so one tick is
        // counted without a frame.
        Assert.Equal(1, c.ticks);
        c.Invoke(nameof(Counter.Ping), 0.1f);
        o.SetActive(false);
        Assert.False(c.IsActiveAndEnabled);
        // Twenty frames of 1/60 s make about 0.33 s, well past the 0.1 s delay. The ping arrives
        // although the object is inactive, while ticks stays at 1 because the routine was stopped.
        for (var i = 0; i < 20; i++) run.Frame(1.0 / 60);
        Assert.Equal(1, c.ticks);
        Assert.Equal(1, c.pings);
    }

    [Fact]
    public void Routines_wait_frames_seconds_and_end_of_frame()
    {
        var o = new SceneObject("o");
        var c = o.AddComponent<Counter>();
        var marks = new List<string>();
        IEnumerator Steps()
        {
            marks.Add("at once");
            yield return null;
            marks.Add($"frame {Clock.FrameCount}");
            yield return Wait.Seconds(0);
            marks.Add($"zero {Clock.FrameCount}");
            yield return Wait.Seconds(1);
            marks.Add($"second {Clock.FrameCount}");
            yield return Wait.EndOfFrame;
            marks.Add("end");
        }
        c.StartRoutine(Steps());
        Assert.Equal(["at once"], marks);
        for (var i = 0; i < 70; i++) run.Frame(1.0 / 60);
        // A wait of zero seconds still costs a frame, from 1 to 2. One second at 1/60 s a frame is
        // 60 more, so the next mark falls on frame 62, and 70 frames leave room for the rest.
        Assert.Equal(["at once", "frame 1", "zero 2", "second 62", "end"], marks);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("bad").AddComponent<Thrower>();
        new SceneObject("good").AddComponent<Recorder>();
        run.Frame();
        run.Frame();
        // Two frames give two updates and two logged exceptions, so a throw neither skips the
        // other component nor stops the thrower from being called in the next frame.
        Assert.Equal(2, Journal.Count(s => s == ".update"));
        Assert.Equal(2, log.Count(e => e.Level == LogLevel.Exception));
    }

    [Fact]
    public void Cloning_redirects_inner_references_and_bound_listeners_and_keeps_outer_ones()
    {
        var outside = new SceneObject("outside");
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);
        child.SetActive(false);
        var link = root.AddComponent<Link>();
        link.inner = child.Transform;
        link.outer = outside.Transform;
        // Bind ties the listener to a component, so the clone can redirect it to its own Link. The
        // lambda added next has no such target and is not carried over, hence the later listener
        // count of 0.
        link.clicked.Bind(link.OnClicked);
        link.clicked.AddListener(() => { });
        link.hits = 5;
        var copy = SceneObject.Instantiate(root);
        var cl = copy.GetComponent<Link>()!;
        Assert.Equal("root(Clone)", copy.Name);
        Assert.Same(copy.Transform.GetChild(0), cl.inner);
        Assert.False(cl.inner!.SceneObject.ActiveSelf);
        Assert.Same(outside.Transform, cl.outer);
        Assert.Same(cl, cl.clicked.GetBoundTarget(0));
        Assert.Equal(0, cl.clicked.ListenerCount);
        Assert.Equal(0, cl.hits);
        // Only the clone's count moves, from 0 to 1, while the source stays at 5. The bound call
        // reaches the copy alone.
        cl.clicked.Invoke();
        Assert.Equal(1, cl.hits);
        Assert.Equal(5, link.hits);
    }

    [Fact]
    public void Run_statics_are_fresh_in_every_run()
    {
        Journal.Add("x");
        // Building a second run makes it the current one, so the same static now yields an empty
        // list. MakeCurrent switches back, and the first run's "x" is still there.
        using var other = new EngineRun(Profile.Editor, new SteppedClock(), Path.GetTempPath());
        Assert.Empty(Recorder.Journal.Value);
        run.MakeCurrent();
        Assert.Equal(["x"], Journal);
    }
}

public sealed class Counter : Component
{
    public int ticks, pings;

    /// <summary>
    /// Counts before it yields, so the first tick falls inside StartRoutine. The loop has no end of
    /// its own and stops only when the engine drops the routine.
    /// </summary>
    public IEnumerator Count()
    {
        while (true)
        {
            ticks++;
            yield return null;
        }
    }

    public void Ping() => pings++;
}

public sealed class Link : Component
{
    public Transform? inner, outer;
    public SceneEvent clicked = new();
    /// <summary>
    /// RunState keeps the count out of cloning: a copy of a Link with 5 hits begins at 0.
    /// </summary>
    [RunState] public int hits;

    public void OnClicked() => hits++;
}

/// <summary>Makes two items from a template inside its own wake, as lists that pre-spawn their cells do.</summary>
public sealed class Pool : Component
{
    public static readonly RunStatic<List<string>> Journal = new(() => []);
    /// <summary>
    /// The factory describes one item, and each Instantiate call in OnWake yields a separate item
    /// under the pool's transform.
    /// </summary>
    static readonly Template item = new("item", () =>
    {
        var o = new SceneObject("item");
        o.AddComponent<PoolItem>();
        return o;
    });

    protected internal override void OnWake()
    {
        Journal.Value.Add("pool.wake-begin");
        item.Instantiate(Transform);
        item.Instantiate(Transform);
        Journal.Value.Add("pool.wake-end");
    }

    protected internal override void OnEnable() => Journal.Value.Add("pool.enable");
}

public sealed class PoolItem : Component
{
    protected internal override void OnWake() => Pool.Journal.Value.Add("item.wake");
    protected internal override void OnEnable() => Pool.Journal.Value.Add("item.enable");
}

public sealed class Sibling : Component
{
    protected internal override void OnWake() => Pool.Journal.Value.Add("sibling.wake");
    protected internal override void OnEnable() => Pool.Journal.Value.Add("sibling.enable");
}

public sealed class NestedBatchTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_template_made_inside_a_wake_during_a_scene_load_wakes_its_own_tree_only_and_the_waking_component_is_enabled_after_its_wake()
    {
        run.Catalog.Add("s", () =>
        {
            var p = new SceneObject("p");
            p.AddComponent<Pool>();
            new SceneObject("b").AddComponent<Sibling>();
        });
        run.LoadScene("s");
        // Both items wake and enable within the pool's own wake. That inner batch must not enable
        // the pool early nor wake the sibling still waiting in the outer scene load, so those
        // entries come last.
        Assert.Equal(
            ["pool.wake-begin", "item.wake", "item.enable", "item.wake", "item.enable", "pool.wake-end", "pool.enable", "sibling.wake", "sibling.enable"],
            Pool.Journal.Value);
    }
}
