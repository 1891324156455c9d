using Vyx.Engine;

namespace VYXSDK.ServiceClients;

/// <summary>
/// A component's handlers on class-wide actions, attached and detached together. Attaching twice attaches
/// once, so a re-enabled owner or facade hears each report one time. Main thread; the actions themselves
/// are copy-on-write, so a Java thread invoking one meanwhile calls the old list or the new one.
/// </summary>
public sealed class Subscriptions
{
    readonly List<(Action attach, Action detach)> pairs = [];

    public bool Attached { get; private set; }

    public Subscriptions On<T>(RunEvent<T> action, T handler) where T : Delegate
    {
        pairs.Add((() => action.Add(handler), () => action.Remove(handler)));
        return this;
    }

    public void Attach()
    {
        if (Attached) return;
        Attached = true;
        foreach (var (attach, _) in pairs) attach();
    }

    public void Detach()
    {
        if (!Attached) return;
        Attached = false;
        foreach (var (_, detach) in pairs) detach();
    }
}
