namespace Vyx.Engine;

/// <summary>
/// Turns input into UI events for the event system on the same object. The event system picks one active
/// module per frame and calls <see cref="Process"/>; update-selected is the event system's own, so a module
/// must not send it. Pointer bookkeeping shared by every pointer-driven module lives here.
/// </summary>
public abstract class BaseInputModule : Component
{
    readonly List<RaycastResult> raycastCache = [];
    EventSystem? eventSystem;
    AxisEventData? axisEvent;
    BaseEventData? baseEvent;

    public EventSystem EventSystem => eventSystem ??= GetComponent<EventSystem>()
        ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs an event system on its object");

    protected List<RaycastResult> RaycastCache => raycastCache;

    /// <summary>Sends this frame's events.</summary>
    public abstract void Process();

    public virtual bool IsModuleSupported() => true;

    /// <summary>Asks to become the active module (input of its kind happened).</summary>
    public virtual bool ShouldActivateModule() => IsActiveAndEnabled;

    public virtual void ActivateModule() { }

    public virtual void DeactivateModule() { }

    /// <summary>Every frame, for every module, before the active one processes.</summary>
    public virtual void UpdateModule() { }

    public virtual bool IsPointerOverObject(int pointerId) => false;

    /// <summary>The best valid hit, or an empty result.</summary>
    protected static RaycastResult FindFirstRaycast(List<RaycastResult> candidates)
    {
        foreach (var r in candidates)
            if (r.Object is not null && r.Object) return r;
        return default;
    }

    protected AxisEventData GetAxisEventData(float x, float y, float deadZone)
    {
        axisEvent ??= new AxisEventData(EventSystem);
        axisEvent.Reset();
        axisEvent.MoveVector = new System.Numerics.Vector2(x, y);
        axisEvent.MoveDir = DetermineMoveDirection(x, y, deadZone);
        return axisEvent;
    }

    protected BaseEventData GetBaseEventData()
    {
        baseEvent ??= new BaseEventData(EventSystem);
        baseEvent.Reset();
        return baseEvent;
    }

    protected static MoveDirection DetermineMoveDirection(float x, float y, float deadZone = 0.6f)
    {
        if (x * x + y * y < deadZone * deadZone) return MoveDirection.None;
        if (MathF.Abs(x) > MathF.Abs(y)) return x > 0 ? MoveDirection.Right : MoveDirection.Left;
        return y > 0 ? MoveDirection.Up : MoveDirection.Down;
    }

    /// <summary>The nearest object above both (or either itself), or null.</summary>
    protected static SceneObject? FindCommonRoot(SceneObject? a, SceneObject? b)
    {
        if (a is null || b is null || !a || !b) return null;
        for (Transform? ta = a.Transform; ta is not null; ta = ta.Parent)
            for (Transform? tb = b.Transform; tb is not null; tb = tb.Parent)
                if (ta == tb) return ta.SceneObject;
        return null;
    }

    /// <summary>Sends exit to the objects the pointer left and enter to those it entered, up to their common parent.</summary>
    protected void HandlePointerExitAndEnter(PointerEventData data, SceneObject? newEnter)
    {
        if (newEnter is not null && !newEnter) newEnter = null;
        if (newEnter is null || data.PointerEnter is null || !data.PointerEnter)
        {
            for (var i = 0; i < data.Hovered.Count; i++) ExecuteEvents.Execute(data.Hovered[i], data, ExecuteEvents.PointerExitHandler);
            data.Hovered.Clear();
            if (newEnter is null)
            {
                data.PointerEnter = null;
                return;
            }
        }
        if (data.PointerEnter == newEnter) return;
        var common = FindCommonRoot(data.PointerEnter, newEnter);
        if (data.PointerEnter is { } old && old)
        {
            for (Transform? t = old.Transform; t is not null; t = t.Parent)
            {
                if (common is not null && t == common.Transform) break;
                ExecuteEvents.Execute(t.SceneObject, data, ExecuteEvents.PointerExitHandler);
                data.Hovered.Remove(t.SceneObject);
            }
        }
        data.PointerEnter = newEnter;
        for (Transform? t = newEnter.Transform; t is not null; t = t.Parent)
        {
            if (common is not null && t == common.Transform) break;
            ExecuteEvents.Execute(t.SceneObject, data, ExecuteEvents.PointerEnterHandler);
            data.Hovered.Add(t.SceneObject);
        }
    }

    protected internal override void OnEnable() => EventSystem.AddModule(this);

    protected internal override void OnDisable() => EventSystem.RemoveModule(this);
}
