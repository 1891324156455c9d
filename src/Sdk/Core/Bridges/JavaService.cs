using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The Java side of one Android bridge: the service's Java object, fetched from the activity at each ready
/// report, and the class handle its constants are read from. Every operation goes through here, so that
/// without the Java object each answers its neutral value and calls nothing. The Java object is replaced
/// as a whole, so a call on another thread sees the old object or the new one.
/// </summary>
public sealed class JavaService(string apiClassName)
{
    volatile JavaObject? instance;
    JavaClass? apiClass;

    /// <summary>The service's Java object; null until fetched.</summary>
    public JavaObject? Instance
    {
        get => instance;
        set => instance = value;
    }

    public bool Present => instance is not null;

    /// <summary>Calls <paramref name="getter"/> on <paramref name="javaObject"/> (the activity) and keeps the answer.
    /// An absent argument keeps the earlier object; anything but a Java object is a cast failure.</summary>
    public void Fetch(object? javaObject, string getter, params object?[] args)
    {
        if (javaObject is null) return;
        instance = ((JavaObject)javaObject).Call<JavaObject?>(getter, args);
    }

    public void Drop() => instance = null;

    /// <summary>A static int of the API class, read at every access (a service update may change it).</summary>
    public int Constant(string field) => ApiClass.GetStatic<int>(field);

    /// <summary>The API class handle, made on first use and kept.</summary>
    public JavaClass ApiClass => apiClass ??= new JavaClass(apiClassName);

    /// <summary>The Java answer of <paramref name="method"/>, or <paramref name="neutral"/> without the Java object.</summary>
    public T Answer<T>(T neutral, string method, params object?[] args)
    {
        var o = instance;
        return o is null ? neutral : o.Call<T>(method, args);
    }

    /// <summary>Calls <paramref name="method"/>; nothing without the Java object.</summary>
    public void Call(string method, params object?[] args) => instance?.Call(method, args);

    /// <summary>The level rule of <see cref="CallbackRegistration.ByLevel"/> on this service's object.</summary>
    public bool Register(JavaProxy proxy, int threshold, string register = CallbackRegistration.RegisterCallback,
        string isRegistered = CallbackRegistration.IsCallbackRegistered) =>
        CallbackRegistration.ByLevel(instance, proxy, threshold, register, isRegistered);

    public void Unregister(JavaProxy proxy, string unregister = CallbackRegistration.UnregisterCallback) =>
        CallbackRegistration.Unregister(instance, proxy, unregister);
}
