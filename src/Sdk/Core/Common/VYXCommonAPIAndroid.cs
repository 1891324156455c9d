/*
 * Reaches the common service through two handles made on first use: the manager class, taken
 * together with the activity, and the manager object that its getInstance returns. Most members go
 * through the object and answer 0, false, null or nothing without it. Service events come back
 * through one proxy, which raises the VYXCommonAPI.CoreCallback events.
 */
using Vyx.Java;

namespace VYXSDK;

public sealed class VYXCommonAPIAndroid : VYXCommonAPI
{
    JavaClass? commanAPIClass;
    JavaObject? activity;
    JavaObject? commonAPIInstance;
    VYXCommonServicesListenerCallback? proxy;

    /// <summary>The manager class; taking it also reads the engine's current activity.</summary>
    JavaClass ManagerClass
    {
        get
        {
            // The activity is read first, so if that throws the class stays null and the next
            // access tries both again. Once set, the activity is not refreshed.
            if (commanAPIClass is null)
            {
                activity = EnginePlayer.CurrentActivity();
                commanAPIClass = new JavaClass(VYXConstant.COMMON_PACKAGE);
            }
            return commanAPIClass;
        }
    }

    /// <summary>
    /// A null answer is not kept, so the next access asks Java again; an object, once received, is
    /// reused.
    /// </summary>
    JavaObject? Manager => commonAPIInstance ??= ManagerClass.CallStatic<JavaObject?>("getInstance");

    /// <summary>
    /// Kept so that unregistering passes the same proxy object that was registered.
    /// </summary>
    VYXCommonServicesListenerCallback Proxy => proxy ??= new VYXCommonServicesListenerCallback();

    /// <summary>A static int read through the manager object at every access; 0 without it.</summary>
    int Constant(string field) => Manager is { } m ? m.GetStatic<int>(field) : 0;

    public override int ERROR_SERVICE_KILLED => Constant(nameof(ERROR_SERVICE_KILLED));
    public override int ERROR_SERVICE_BIND_FAIL => Constant(nameof(ERROR_SERVICE_BIND_FAIL));
    public override int ERROR_NO_COMPANION_APP => Constant(nameof(ERROR_NO_COMPANION_APP));
    public override int BINDER_CODE_NOTIFICATION => Constant(nameof(BINDER_CODE_NOTIFICATION));
    public override int BINDER_CODE_ANALYTICS => Constant(nameof(BINDER_CODE_ANALYTICS));

    public override bool RegisterCoreCallback() =>
        CallbackRegistration.ByLevel(Manager, Proxy, 3, "registerServiceCallback");

    public override void UnRegisterCoreCallback() =>
        CallbackRegistration.Unregister(Manager, Proxy, "unregisterServiceCallback");

    /// <summary>
    /// Manager is evaluated before the argument, and getting it fills activity, so the field has
    /// been read by the time it is passed.
    /// </summary>
    public override void StartService() => Manager?.Call("start", activity);

    public override void StopService() => Manager?.Call("stop", activity);

    public override bool IsServiceReady() => Manager is { } m && m.Call<bool>("isServiceReady");

    public override JavaObject? GetAnalyticsAPI() => Manager?.Call<JavaObject?>("getAnalyticsAPI");

    public override JavaObject? GetNotificationAPI() => Manager?.Call<JavaObject?>("getNotificationAPI");

    public override bool SetLogging(bool isValue) => Manager is { } m && m.Call<bool>("setLogging", isValue);

    /// <summary>
    /// Asks the class, not the manager object, so it works even when getInstance gives null.
    /// </summary>
    public override bool IsCompanionAppInstalled() => ManagerClass.CallStatic<bool>("isCompanionAppInstalled", activity);
}
