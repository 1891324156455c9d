using Vyx.Java;

namespace VYXSDK.ServiceClients;

/// <summary>
/// The Java side of one client object of a platform service (a connection's manager object or a bridge's
/// API object): the handle, replaced as a whole at each ready report so another thread sees the old one or
/// the new one; the callback proxy; and the level rule by which the proxy registers. Without the handle, or
/// off Android when <see cref="AndroidOnly"/>, every call answers its neutral value and calls nothing.
/// </summary>
public sealed class ServiceApi
{
    readonly JavaService java;
    readonly CallbackNames names;

    /// <param name="constantsClass">The Java class whose static fields hold the service's constants.</param>
    /// <param name="threshold">The first service API level that asks the service before registering; null
    /// always asks (the update client).</param>
    public ServiceApi(string constantsClass, CallbackNames names, int? threshold, bool androidOnly = true)
    {
        java = new JavaService(constantsClass);
        this.names = names;
        Threshold = threshold;
        AndroidOnly = androidOnly;
    }

    public int? Threshold { get; }

    public bool AndroidOnly { get; }

    /// <summary>The proxy the service calls back; made by the owning bridge on Android.</summary>
    public JavaProxy? Proxy { get; set; }

    /// <summary>The Java object; null until fetched or attached.</summary>
    public JavaObject? Handle => java.Instance;

    public bool Present => Usable && java.Present;

    bool Usable => !AndroidOnly || ServicePlatform.OnAndroid;

    /// <summary>Keeps <paramref name="handle"/> as the Java object (a manager read from a static).</summary>
    public void Attach(JavaObject? handle)
    {
        if (Usable) java.Instance = handle;
    }

    /// <summary>Calls <paramref name="getter"/> on <paramref name="source"/> and keeps the answer; an absent source keeps the old handle.</summary>
    public void Fetch(JavaObject? source, string getter, params object?[] args)
    {
        if (Usable && source is not null) java.Fetch(source, getter, args);
    }

    public T Answer<T>(T neutral, string method, params object?[] args) => Usable ? java.Answer(neutral, method, args) : neutral;

    public void Call(string method, params object?[] args)
    {
        if (Usable) java.Call(method, args);
    }

    /// <summary>
    /// Below <see cref="Threshold"/> registers at once and answers true without asking; at or above it (or with no
    /// threshold) registers only when the service says the proxy is unregistered and answers the service's second
    /// answer. False without the handle or the proxy.
    /// </summary>
    public bool Register()
    {
        if (!Usable || Proxy is not { } proxy || Handle is not { } handle) return false;
        return Threshold is { } level
            ? CallbackRegistration.ByLevel(handle, proxy, level, names.Register, names.IsRegistered)
            : CallbackRegistration.IfUnregistered(handle, proxy, names.Register, names.IsRegistered);
    }

    /// <summary>No level gate; nothing without the handle or the proxy.</summary>
    public void Unregister()
    {
        if (Usable && Proxy is { } proxy) CallbackRegistration.Unregister(Handle, proxy, names.Unregister);
    }

    /// <summary>A static int of the constants class, read now.</summary>
    public int IntConstant(string field) => java.ApiClass.GetStatic<int>(field);

    /// <summary>A static text of the constants class, read now; a name the class lacks reads as empty.</summary>
    public string TextConstant(string field) => java.ApiClass.GetStatic<string>(field);
}
