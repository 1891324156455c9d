namespace Vyx.Engine;

/// <summary>
/// Delivers an event to the components that implement its handler interface. <see cref="Execute{T}"/> calls
/// every enabled handler on one object, in component order; <see cref="ExecuteHierarchy{T}"/> walks up from
/// an object and stops at the first object that has one, whether or not the handler uses the event. A
/// handler that throws is logged and the others still run. Main thread; handlers may deliver further events.
/// </summary>
public static class ExecuteEvents
{
    public delegate void EventFunction<in T>(T handler, BaseEventData eventData);

    // Lists reused per nesting level, so a handler that delivers another event does not disturb the outer one.
    static readonly RunStatic<Stack<List<Component>>> spare = new(static () => new());

    public static readonly EventFunction<IPointerEnterHandler> PointerEnterHandler = static (h, d) => h.OnPointerEnter(Pointer(d));
    public static readonly EventFunction<IPointerExitHandler> PointerExitHandler = static (h, d) => h.OnPointerExit(Pointer(d));
    public static readonly EventFunction<IPointerDownHandler> PointerDownHandler = static (h, d) => h.OnPointerDown(Pointer(d));
    public static readonly EventFunction<IPointerUpHandler> PointerUpHandler = static (h, d) => h.OnPointerUp(Pointer(d));
    public static readonly EventFunction<IPointerClickHandler> PointerClickHandler = static (h, d) => h.OnPointerClick(Pointer(d));
    public static readonly EventFunction<IInitializePotentialDragHandler> InitializePotentialDrag = static (h, d) => h.OnInitializePotentialDrag(Pointer(d));
    public static readonly EventFunction<IBeginDragHandler> BeginDragHandler = static (h, d) => h.OnBeginDrag(Pointer(d));
    public static readonly EventFunction<IDragHandler> DragHandler = static (h, d) => h.OnDrag(Pointer(d));
    public static readonly EventFunction<IEndDragHandler> EndDragHandler = static (h, d) => h.OnEndDrag(Pointer(d));
    public static readonly EventFunction<IDropHandler> DropHandler = static (h, d) => h.OnDrop(Pointer(d));
    public static readonly EventFunction<IScrollHandler> ScrollHandler = static (h, d) => h.OnScroll(Pointer(d));
    public static readonly EventFunction<IUIUpdateSelectedHandler> UpdateSelectedHandler = static (h, d) => h.OnUpdateSelected(d);
    public static readonly EventFunction<IUISelectHandler> SelectHandler = static (h, d) => h.OnSelect(d);
    public static readonly EventFunction<IUIDeselectHandler> DeselectHandler = static (h, d) => h.OnDeselect(d);
    public static readonly EventFunction<IUIMoveHandler> MoveHandler = static (h, d) => h.OnMove((AxisEventData)d);
    public static readonly EventFunction<IUISubmitHandler> SubmitHandler = static (h, d) => h.OnSubmit(d);
    public static readonly EventFunction<IUICancelHandler> CancelHandler = static (h, d) => h.OnCancel(d);

    static PointerEventData Pointer(BaseEventData d) =>
        d as PointerEventData ?? throw new ArgumentException($"{d.GetType().Name} is no pointer event", nameof(d));

    /// <summary>Calls every enabled <typeparamref name="T"/> on <paramref name="target"/>; true when there was one.</summary>
    public static bool Execute<T>(SceneObject? target, BaseEventData eventData, EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        if (target is null || !target || !target.ActiveInHierarchy) return false;
        var stack = spare.Value;
        var list = stack.Count > 0 ? stack.Pop() : new List<Component>(4);
        try
        {
            var components = target.components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) list.Add(components[i]);
            for (var i = 0; i < list.Count; i++)
            {
                // An earlier handler may have disabled or destroyed a later one.
                var c = list[i];
                if (!c.IsActiveAndEnabled) continue;
                try { functor((T)(object)c, eventData); }
                catch (Exception e) { Log.Exception(e, $"{c.GetType().Name} handling {typeof(T).Name} on '{target.Name}'"); }
            }
            return list.Count > 0;
        }
        finally
        {
            list.Clear();
            stack.Push(list);
        }
    }

    /// <summary>Delivers to the first object from <paramref name="root"/> upward that handles <typeparamref name="T"/>; answers that object.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? root, BaseEventData eventData, EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(root);
        return handler is not null && Execute(handler, eventData, functor) ? handler : null;
    }

    /// <summary>Whether an enabled component of <paramref name="o"/> implements <typeparamref name="T"/>.</summary>
    public static bool CanHandleEvent<T>(SceneObject? o) where T : class, IEventSystemHandler
    {
        if (o is null || !o || !o.ActiveInHierarchy) return false;
        var components = o.components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>The first object from <paramref name="root"/> upward that can handle <typeparamref name="T"/>.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? root) where T : class, IEventSystemHandler
    {
        if (root is null || !root) return null;
        for (Transform? t = root.Transform; t is not null; t = t.Parent)
            if (CanHandleEvent<T>(t.SceneObject)) return t.SceneObject;
        return null;
    }
}
