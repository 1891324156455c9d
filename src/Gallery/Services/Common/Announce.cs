using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// Raises a service's event to each listener in turn. A listener that throws is logged and the others still
/// hear the event, so one faulty screen cannot stall a queue or a paging chain that continues after it.
/// </summary>
internal static class Announce
{
    public static void To(Action? listeners)
    {
        if (listeners is null) return;
        foreach (var d in listeners.GetInvocationList())
        {
            try { ((Action)d)(); }
            catch (Exception e) { Log.Exception(e, "gallery listener"); }
        }
    }

    public static void To<T>(Action<T>? listeners, T value)
    {
        if (listeners is null) return;
        foreach (var d in listeners.GetInvocationList())
        {
            try { ((Action<T>)d)(value); }
            catch (Exception e) { Log.Exception(e, "gallery listener"); }
        }
    }
}
