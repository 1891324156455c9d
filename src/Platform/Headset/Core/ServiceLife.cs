using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// What a started service's Java manager shares with the others: whether a client started it and whether it is
/// up, its core callbacks, kept by the client library so they survive the service's death, and the callback
/// lists of its objects, which live and die with it. Every core registration hears ready later on the service
/// thread while the service is up; <see cref="Kill"/> and <see cref="Restart"/> provoke the death and the comeback.
/// </summary>
internal sealed class ServiceLife(ServiceThread thread, string coreInterface, int killedCode)
{
    readonly List<CallbackList> objects = [];
    volatile bool alive = true;
    volatile bool started;

    public CallbackList Core { get; } = new(thread, coreInterface, null);

    public bool Alive => alive;

    public bool Started => started;

    /// <summary>Up and started by a client.</summary>
    public bool Running => alive && started;

    public void Start(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        started = true;
    }

    public void Stop(HeadsetActivity activity)
    {
        ArgumentNullException.ThrowIfNull(activity);
        started = false;
    }

    /// <summary>The callback list of one of the service's objects: it refuses registrations while the service is
    /// down and forgets its clients when the service dies.</summary>
    public CallbackList ObjectCallbacks(string javaInterface)
    {
        var list = new CallbackList(thread, javaInterface, () => alive);
        lock (objects) objects.Add(list);
        return list;
    }

    public void Register(JavaProxy callback)
    {
        Core.Register(callback);
        if (alive && !Core.Refusing) Core.NotifyOne(callback, "onServiceReady");
    }

    /// <summary>The service dies: its objects forget their clients, and every core callback hears the kill code.</summary>
    public void Kill()
    {
        alive = false;
        started = false;
        CallbackList[] lists;
        lock (objects) lists = [.. objects];
        foreach (var list in lists) list.ServiceDied();
        Core.Notify("onServiceError", killedCode);
    }

    /// <summary>Up again: every core callback hears ready.</summary>
    public void Restart()
    {
        alive = true;
        Core.Notify("onServiceReady");
    }
}
