using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The one rule by which the SDK registers a callback proxy with a Java service, by the service API level:
/// below the callback's threshold it registers at once and reports success without asking; at or above it,
/// it registers only when the service says the proxy is unregistered and reports what the service says
/// afterwards. Without the service's Java object it reports false and calls nothing.
/// </summary>
public static class CallbackRegistration
{
    public const string RegisterCallback = "registerCallback";
    public const string UnregisterCallback = "unregisterCallback";
    public const string IsCallbackRegistered = "isCallbackRegistered";

    /// <summary>The level rule; <paramref name="threshold"/> is the first level that asks the service first.</summary>
    public static bool ByLevel(JavaObject? service, JavaProxy proxy, int threshold,
        string register = RegisterCallback, string isRegistered = IsCallbackRegistered)
    {
        if (service is null) return false;
        if (VYXBuildAPI.Instance.serviceApiLevel() < threshold)
        {
            service.Call(register, proxy);
            return true;
        }
        return IfUnregistered(service, proxy, register, isRegistered);
    }

    /// <summary>Registers when the service says the proxy is not registered; answers the service's second answer.</summary>
    public static bool IfUnregistered(JavaObject service, JavaProxy proxy,
        string register = RegisterCallback, string isRegistered = IsCallbackRegistered)
    {
        if (!Registered(service, proxy, isRegistered)) service.Call(register, proxy);
        return Registered(service, proxy, isRegistered);
    }

    /// <summary>The service's <c>isCallbackRegistered(proxy)</c>; false without the Java object.</summary>
    public static bool Registered(JavaObject? service, JavaProxy proxy, string isRegistered = IsCallbackRegistered) =>
        service is not null && service.Call<bool>(isRegistered, proxy);

    /// <summary>Unregistration never consults the level; nothing without the Java object.</summary>
    public static void Unregister(JavaObject? service, JavaProxy proxy, string unregister = UnregisterCallback) =>
        service?.Call(unregister, proxy);
}
