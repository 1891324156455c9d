/*
 * Forwards configuration calls to a JavaService, which holds the Java object once getConfig has
 * been given the activity. Until then the texts are empty and isDeviceConfigsLoaded() is false,
 * while the error codes are read from the API class and do not need that object.
 */
namespace VYXSDK;

public sealed class VYXConfigAPIAndroid : VYXConfigAPI
{
    readonly JavaService service = new(VYXConstant.CONFIG_PACAKGE);
    /// <summary>
    /// One proxy for the bridge's lifetime, so register and unregister name the same object.
    /// </summary>
    readonly VYXConfigListenerCallBack VYX_Config_CallBack = new();

    public override int ERROR_UNKNOWN => service.Constant(nameof(ERROR_UNKNOWN));
    public override int ERROR_SSL_CERTIFICATE_FAILED => service.Constant(nameof(ERROR_SSL_CERTIFICATE_FAILED));
    public override int ERROR_SSL_HAND_SHAKE_EXCEPTION => service.Constant(nameof(ERROR_SSL_HAND_SHAKE_EXCEPTION));
    public override int ERROR_INTERNET_CONNECTION_OR_TIMEOUT => service.Constant(nameof(ERROR_INTERNET_CONNECTION_OR_TIMEOUT));
    public override int ERROR_JSON_PARSE_FAILED => service.Constant(nameof(ERROR_JSON_PARSE_FAILED));
    public override int ERROR_SOMETHING_WENT_WRONG => service.Constant(nameof(ERROR_SOMETHING_WENT_WRONG));
    public override int ERROR_CONFIG_KEY_NOT_EXIST => service.Constant(nameof(ERROR_CONFIG_KEY_NOT_EXIST));

    public override void getConfig(object? javaObject) => service.Fetch(javaObject, "getConfigAPI");

    /// <summary>
    /// Passes 5 as the threshold of the level rule, where the common service passes 3.
    /// </summary>
    public override bool registerDeviceConfigCallback() =>
        service.Register(VYX_Config_CallBack, 5, "registerDeviceConfigCallback");

    public override void unregisterDeviceConfigCallback() =>
        service.Unregister(VYX_Config_CallBack, "unregisterDeviceConfigCallback");

    /// <summary>
    /// The neutral value also fixes the type asked of Java: "" makes it a string call, false a bool
    /// call.
    /// </summary>
    public override string getAllDeviceConfigsJson() => service.Answer("", "getAllDeviceConfigsJson");
    public override string getDeviceGlobalConfigsJson() => service.Answer("", "getDeviceGlobalConfigsJson");
    public override string getDeviceLocalConfigsJson() => service.Answer("", "getDeviceLocalConfigsJson");
    public override bool isDeviceConfigsLoaded() => service.Answer(false, "isDeviceConfigsLoaded");
}
