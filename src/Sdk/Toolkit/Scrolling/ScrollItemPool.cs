using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Makes copies of item templates ahead of time, one a frame, and keeps them inactive under its hidden child
/// "PoolParent" until an owner takes them with <see cref="GetPooledObject"/>. Requests are served in order;
/// a request for a template whose name is already waiting is dropped. Disabling halts a run where it is and
/// enabling resumes it. Main thread.
/// </summary>
public sealed class ScrollItemPool : Component
{
    public const string PoolParentName = "PoolParent";

    public struct PoolObjectData
    {
        public string key;
        public SceneObject poolObject;
        public int count;
    }

    [RunState] public bool isPooling;
    public Action? OnItemPoolingComplete;

    readonly Queue<PoolObjectData> itemsToBePooled = new();
    readonly Dictionary<string, List<SceneObject>> objectPool = [];
    [RunState] Transform? poolParent;
    [RunState] int currSpawnIndex;
    [RunState] PoolObjectData? poolObjectData;

    protected override void OnEnable()
    {
        EnsurePoolParent();
        if (isPooling)
        {
            StopAllRoutines();
            StartRoutine(Run(resumed: true));
        }
        else if (itemsToBePooled.Count > 0)
        {
            StopAllRoutines();
            StartRoutine(Run(resumed: false));
        }
    }

    /// <summary>Halts a run where it is; the next enable resumes it.</summary>
    protected override void OnDisable() => StopAllRoutines();

    public void PoolObjects(SceneObject template, int count)
    {
        EnsurePoolParent();
        foreach (var waiting in itemsToBePooled)
            if (waiting.key == template.Name) return;
        itemsToBePooled.Enqueue(new PoolObjectData { key = template.Name, poolObject = template, count = count });
        if (!isPooling && IsActiveAndEnabled) StartRoutine(Run(resumed: false));
    }

    /// <summary>The copies made for templates of this name, in creation order (the pool's own list), or null.</summary>
    public List<SceneObject>? GetPooledObject(SceneObject template) => objectPool.TryGetValue(template.Name, out var list) ? list : null;

    public void RecycleAll()
    {
        EnsurePoolParent();
        foreach (var list in objectPool.Values)
            foreach (var o in list)
                if (o) o.Transform.SetParent(poolParent, worldPositionStays: true);
    }

    void EnsurePoolParent()
    {
        if (poolParent is not null && poolParent) return;
        var holder = new SceneObject(PoolParentName);
        holder.Transform.SetParent(Transform, worldPositionStays: true);
        holder.SetActive(false);
        poolParent = holder.Transform;
    }

    IEnumerator Run(bool resumed)
    {
        while (true)
        {
            if (!isPooling) currSpawnIndex = 0;
            isPooling = true;
            if (!resumed || poolObjectData is null)
            {
                if (!itemsToBePooled.TryDequeue(out var next))
                {
                    isPooling = false;
                    yield break;
                }
                poolObjectData = next;
            }
            var request = poolObjectData.Value;
            while (currSpawnIndex < request.count)
            {
                // Made under the inactive holder, so the copy never wakes before an owner takes it.
                var copy = SceneObject.Instantiate(request.poolObject, poolParent);
                copy.SetActive(false);
                if (!objectPool.TryGetValue(request.key, out var list)) objectPool[request.key] = list = [];
                list.Add(copy);
                currSpawnIndex++;
                yield return Wait.EndOfFrame;
            }
            isPooling = false;
            poolObjectData = null;
            if (itemsToBePooled.Count == 0)
            {
                OnItemPoolingComplete?.Invoke();
                yield break;
            }
            resumed = false;
        }
    }
}
