using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The clients registered for one callback interface of a simulated service. A proxy registered twice is
/// held twice (and called twice), as a careless client would deserve, so tests can see double registration.
/// Reports go out later, in order, on the service thread; nothing here is locked while a client runs.
/// </summary>
public sealed class CallbackList
{
    readonly ServiceThread thread;
    readonly List<JavaProxy> proxies = [];
    readonly Lock gate = new();
    readonly Func<bool>? alive;

    /// <param name="javaInterface">The interface every registered proxy must implement.</param>
    /// <param name="alive">Whether the service that keeps the list is up: a dead service refuses registrations and
    /// reports nobody registered. Null for a list the client library keeps, which survives the service's death.</param>
    internal CallbackList(ServiceThread thread, string javaInterface, Func<bool>? alive)
    {
        this.thread = thread;
        Interface = javaInterface;
        this.alive = alive;
    }

    bool Down => alive is not null && !alive();

    int queries, registerCalls;

    /// <summary>How often a client asked whether a proxy is registered.</summary>
    public int Queries => Volatile.Read(ref queries);

    /// <summary>The service refuses registrations (a client then sees itself unregistered).</summary>
    public bool Refusing { get; set; }

    /// <summary>How often a client asked to register, whether or not the service took it.</summary>
    public int RegisterCalls => Volatile.Read(ref registerCalls);

    public string Interface { get; }

    public int Count
    {
        get
        {
            lock (gate) return proxies.Count;
        }
    }

    /// <summary>A dead service loses the registration; a proxy of another interface is refused loudly.</summary>
    public void Register(JavaProxy proxy)
    {
        if (proxy.InterfaceName != Interface)
            throw new JavaException($"a {proxy.InterfaceName} proxy cannot register as {Interface}");
        Interlocked.Increment(ref registerCalls);
        if (Down || Refusing) return;
        lock (gate) proxies.Add(proxy);
    }

    public void Unregister(JavaProxy proxy)
    {
        lock (gate) proxies.Remove(proxy);
    }

    public bool IsRegistered(JavaProxy proxy)
    {
        Interlocked.Increment(ref queries);
        return Holds(proxy);
    }

    bool Holds(JavaProxy proxy)
    {
        if (Down) return false;
        lock (gate) return proxies.Contains(proxy);
    }

    /// <summary>How many times this proxy is registered.</summary>
    public int CountOf(JavaProxy proxy)
    {
        lock (gate) return proxies.Count(p => ReferenceEquals(p, proxy));
    }

    /// <summary>The service died: it forgets its clients.</summary>
    internal void ServiceDied()
    {
        if (alive is null) return;
        lock (gate) proxies.Clear();
    }

    /// <summary>Calls <paramref name="method"/>, later, on every client registered now.</summary>
    public void Notify(string method, params object?[] args)
    {
        JavaProxy[] now;
        lock (gate) now = [.. proxies];
        if (now.Length == 0) return;
        thread.Post(() =>
        {
            foreach (var p in now) p.Invoke(method, args);
        });
    }

    /// <summary>Calls <paramref name="method"/> on one client, if it is still registered when the report goes out.</summary>
    public void NotifyOne(JavaProxy proxy, string method, params object?[] args) => thread.Post(() =>
    {
        if (Holds(proxy)) proxy.Invoke(method, args);
    });
}
