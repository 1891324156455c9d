using Vyx.Engine;

namespace VYXSDK;

public sealed partial class VYXInputManager
{
    // One snapshot list per nesting level: a handler may raise another event while the outer one is delivered.
    readonly Stack<List<SceneObject>> listenerSnapshots = new();

    /// <summary>Routes to the override object, else to what the pointer focuses.</summary>
    void Route<T>(BaseEventData eventData, ExecuteEvents.EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        if (!CanRoute) return;
        Deliver(eventData, functor, OverrideFocusedObject ?? PointerFocusFor(eventData));
    }

    /// <summary>Clicks go to the object that had focus when the button went down.</summary>
    void RouteClick<T>(BaseEventData eventData, ExecuteEvents.EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        if (!CanRoute) return;
        Deliver(eventData, functor, DownFocussedObject ?? PointerFocusFor(eventData));
    }

    bool CanRoute => IsActiveAndEnabled && disabledRefCount < 1;

    void Deliver<T>(BaseEventData eventData, ExecuteEvents.EventFunction<T> functor, SceneObject? target) where T : class, IEventSystemHandler
    {
        DeliverToListeners(eventData, functor);
        if (eventData.Used) return;

        // A modal object that does not use the event lets it go on; a target under it is served from itself,
        // and then once more by the focus step (kept as the device does it).
        var modal = modalInputStack.Top;
        if (modal is not null)
        {
            var from = target is not null && target.Transform.IsChildOf(modal.Transform) ? target : modal;
            if (ExecuteEvents.ExecuteHierarchy(from, eventData, functor) is not null && eventData.Used) return;
        }

        if (target is not null && ExecuteEvents.ExecuteHierarchy(target, eventData, functor) is not null && eventData.Used) return;

        var fallback = fallbackInputStack.Top;
        if (fallback is not null) ExecuteEvents.ExecuteHierarchy(fallback, eventData, functor);
    }

    /// <summary>Every listener present when delivery starts gets the event once, even when one uses it or
    /// listeners come and go meanwhile; destroyed ones get nothing.</summary>
    void DeliverToListeners<T>(BaseEventData eventData, ExecuteEvents.EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        if (globalListeners.Count == 0) return;
        var snapshot = listenerSnapshots.Count > 0 ? listenerSnapshots.Pop() : new List<SceneObject>(globalListeners.Count);
        try
        {
            snapshot.AddRange(globalListeners);
            for (var i = 0; i < snapshot.Count; i++) ExecuteEvents.Execute(snapshot[i], eventData, functor);
        }
        finally
        {
            snapshot.Clear();
            listenerSnapshots.Push(snapshot);
        }
    }
}
