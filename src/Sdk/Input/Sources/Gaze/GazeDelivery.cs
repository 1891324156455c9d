using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// How the gaze and gamepad sources send dwell and screen-touch events, outside the input manager's routing:
/// first to every global listener (the list's length read again before each step, so listeners may come and go),
/// then to the target or its nearest ancestor with a handler. The events carry no data.
/// </summary>
public static class GazeDelivery
{
    static readonly RunStatic<BaseEventData> nothing = new(static () => new BaseEventData(null));

    public static void Send<T>(SceneObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        var functor = Functor(call);
        if (VYXPersistance<VYXInputManager>.Instance is { } input)
        {
            var listeners = input.GlobalListeners;
            for (var i = 0; i < listeners.Count; i++) ExecuteEvents.Execute(listeners[i], nothing.Value, functor);
        }
        if (target is not null && target) ExecuteEvents.ExecuteHierarchy(target, nothing.Value, functor);
    }

    /// <summary>Whether the object or one of its ancestors handles <typeparamref name="T"/>.</summary>
    public static bool Handles<T>(SceneObject? o) where T : class, IEventSystemHandler => ExecuteEvents.GetEventHandler<T>(o) is not null;

    static ExecuteEvents.EventFunction<T> Functor<T>(Action<T> call) where T : class, IEventSystemHandler => (h, _) => call(h);
}
