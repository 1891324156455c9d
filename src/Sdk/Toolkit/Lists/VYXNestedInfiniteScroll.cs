using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A recycling list on the scroll rectangle of its object: any number of items, vertical (<see cref="Type"/> 0)
/// or horizontal, shown by a fixed ring of views made from <see cref="Template"/>. Item i lives in ring slot
/// i mod L; as the content scrolls the view that leaves one end moves to the other and <see cref="OnFill"/>
/// refills it, at most one a frame. The owner gives each item's size through <see cref="OnHeight"/> or
/// <see cref="OnWidth"/>. Rings are kept per template name; the <see cref="poolTemplates"/> are made one view
/// a frame when the list first wakes, and the guarded operations wait for that. Recycling reads the scroll
/// rectangle's velocity, so it belongs on one that swipes fling (<see cref="VYXCustomScrollRect"/>). Main thread.
/// </summary>
[ExecutionOrder(100)]
public sealed partial class VYXNestedInfiniteScroll : Component
{
    public delegate int HeightItem(int index);

    /// <summary>One cached ring: views and their rectangles, slot for slot.</summary>
    public sealed class CacheScrollElementData
    {
        public SceneObject[] objects = [];
        public RectTransform[] objectTransforms = [];
    }

    public enum Direction
    {
        Bottom = 1,
        Right = 3,
    }

    static readonly Action<int, SceneObject> NoFill = static (_, _) => { };

    public event HeightItem? OnHeight;
    public event HeightItem? OnWidth;
    public Action<int, SceneObject> OnFill = NoFill;
    public Action<Direction> OnPull = static _ => { };
    public Action OnInitializationComplete = static () => { };

    public SceneObject? Template;
    [RunState] public SceneObject? currentTemplate;
    public SceneObject[]? poolTemplates;
    public int fillCount = 8;
    public int TopPadding = 10, BottomPadding = 10, LeftPadding = 10, RightPadding = 10;
    public int ItemSpacing = 2;
    public int Type;

    [RunState] ScrollRect? _scroll;
    [RunState] RectTransform? _content;
    [RunState] Rect _container;
    [RunState] RectTransform[]? _rects;
    [RunState] SceneObject[]? _views;
    [RunState] int _previousPosition = -1;
    [RunState] int _count;
    readonly Dictionary<int, int> _heights = [];
    readonly Dictionary<int, int> _widths = [];
    readonly Dictionary<int, float> _positions = [];
    [RunState] int _saveStepPosition = -1;
    [RunState] public int poolCount;
    [RunState] public int poolItemCount;
    [RunState] public bool initialized;
    readonly Dictionary<string, CacheScrollElementData> objectCache = [];
    [RunState] public bool finishedSpawning;
    [RunState] Routine? spawner;

    // Initialisations under way: the restart at the list's start waits for them.
    [RunState] int initializing;

    // The item count of the newest initialisation while it is under way; one that a disable cut short is begun again at the next enable.
    [RunState] int? initialisingCount;

    // The ring being laid again after a jump; the recycling waits for it.
    [RunState] Routine? catchingUp;

    bool Vertical => Type == 0;

    Dictionary<int, int> Sizes => Vertical ? _heights : _widths;

    /// <summary>The scroll rectangle the list moves with.</summary>
    public ScrollRect? Scroll => _scroll;

    protected override void OnWake()
    {
        finishedSpawning = initialized = false;
        poolCount = poolItemCount = 0;
        if (GetComponent<RectTransform>() is { } own) _container = own.Rect;
        _scroll = GetComponent<ScrollRect>();
        _content = _scroll?.Content;
        _scroll?.OnValueChanged.AddListener(OnScrollChanged);
    }

    protected override void OnEnable()
    {
        if (!finishedSpawning && spawner is null) spawner = StartRoutine(SpawnPoolObjects());
        if (initialisingCount is { } count) InitData(count);
    }

    /// <summary>Halts pre-spawning where it is; the next enable resumes it.</summary>
    protected override void OnDisable()
    {
        if (spawner is not null) StopRoutine(spawner);
        spawner = null;
        // Routines end with the disable; an unfinished catch-up is begun afresh from wherever the list then is.
        if (catchingUp is not null) StopRoutine(catchingUp);
        catchingUp = null;
        // A stopped initialisation never reaches its own end, so it is no longer counted as under way.
        initializing = 0;
    }

    protected override void OnDestroy()
    {
        if (_scroll) _scroll!.OnValueChanged.RemoveListener(OnScrollChanged);
    }

    IEnumerator SpawnPoolObjects()
    {
        var templates = poolTemplates ?? [];
        for (var t = poolCount; t < templates.Length; t++)
        {
            var template = templates[t];
            if (!template) continue;
            var entry = new CacheScrollElementData();
            if (objectCache.TryGetValue(template.Name, out var cached) && cached.objects.Length == fillCount)
            {
                entry.objects = cached.objects;
                entry.objectTransforms = cached.objectTransforms;
            }
            else
            {
                entry.objects = new SceneObject[fillCount];
                entry.objectTransforms = new RectTransform[fillCount];
            }
            for (var slot = poolItemCount; slot < fillCount; slot++)
            {
                yield return Wait.EndOfFrame;
                var view = CreateView(template);
                entry.objects[slot] = view.SceneObject;
                entry.objectTransforms[slot] = view;
                if (!view.GetComponent<VYXNestedInfiniteScroll>()) view.SceneObject.SetActive(false);
                objectCache[template.Name] = entry;
                poolItemCount = slot + 1;
            }
            poolCount = t + 1;
            poolItemCount = 0;
        }
        finishedSpawning = true;
        spawner = null;
        CreateLabels();
        yield return Wait.EndOfFrame;
    }

    /// <summary>A view of <paramref name="template"/> under the content, laid along the list's edge.</summary>
    RectTransform CreateView(SceneObject template)
    {
        var o = SceneObject.Instantiate(template, _content);
        var r = o.GetComponent<RectTransform>() ?? o.AddComponent<RectTransform>();
        if (Vertical)
        {
            r.Pivot = new Vector2(0.5f, 1);
            r.AnchorMin = new Vector2(0, 1);
            r.AnchorMax = new Vector2(1, 1);
        }
        else
        {
            r.Pivot = new Vector2(0, 0.5f);
            r.AnchorMin = new Vector2(0, 0);
            r.AnchorMax = new Vector2(0, 1);
        }
        r.OffsetMin = r.OffsetMax = Vector2.Zero;
        r.LocalScale = Vector3.One;
        r.LocalPosition = Vector3.Zero;
        r.LocalRotation = Quaternion.Identity;
        return r;
    }

    public void RecycleAll()
    {
        if (!finishedSpawning) return;
        _count = 0;
        if (_views is null) return;
        foreach (var v in _views)
            if (v) v.SetActive(false);
    }

    /// <summary>Shows the slots below the count and refills each with the item named on it.</summary>
    public void UpdateVisible()
    {
        if (!finishedSpawning || _views is null) return;
        for (var s = 0; s < _views.Length; s++)
        {
            var v = _views[s];
            if (!v) continue;
            var show = s < _count;
            if (v.ActiveSelf != show) v.SetActive(show);
            if (show && int.TryParse(v.Name, out var item)) OnFill(item, v);
        }
    }

    public void RefreshViews()
    {
        if (!finishedSpawning || _views is null) return;
        foreach (var v in _views)
            if (v) v.SetActive(false);
        _views = null;
        _rects = null;
    }

    public SceneObject[]? GetViews() => finishedSpawning ? _views : null;

    public SceneObject? GetTemplateFromPool(int index) => poolTemplates is not null && index >= 0 && index < poolTemplates.Length ? poolTemplates[index] : null;

    public int GetTotalItemCOunt() => finishedSpawning ? _count : 0;
}
