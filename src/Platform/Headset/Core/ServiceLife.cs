using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// What a started service's Java manager shares with the others: whether a client started it and whether it is
/// up, and its core callbacks, kept by the client library so they survive the service's death. Every
/// registration hears ready later on the service thread while the service is up; <see cref="Kill"/> and
/// <see cref="Restart"/> provoke the death and the comeback.
/// </summary>
internal sealed class ServiceLife(ServiceThread thread, string coreInterface, int killedCode)
{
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

    public void Register(JavaProxy callback)
    {
        Core.Register(callback);
        if (alive && !Core.Refusing) Core.NotifyOne(callback, "onServiceReady");
    }

    /// <summary>The service dies: the lists of its objects forget their clients, and every core callback hears the kill code.</summary>
    public void Kill(params CallbackList[] objects)
    {
        alive = false;
        started = false;
        foreach (var list in objects) list.ServiceDied();
        Core.Notify("onServiceError", killedCode);
    }

    /// <summary>Up again: every core callback hears ready.</summary>
    public void Restart()
    {
        alive = true;
        Core.Notify("onServiceReady");
    }
}
