/*
 * Gives fixed neutral answers and ignores the activity passed to getConfig, so calling it first
 * changes nothing. The texts are empty, which is not valid JSON, so check isDeviceConfigsLoaded()
 * before parsing.
 */
namespace VYXSDK;

/// <summary>iPhone builds have no configuration service.</summary>
public sealed class VYXConfigAPIEngine : VYXConfigAPI
{
    /// <summary>
    /// All seven codes are 0 here, so comparing an error with them cannot tell one cause from
    /// another.
    /// </summary>
    public override int ERROR_UNKNOWN => 0;
    public override int ERROR_SSL_CERTIFICATE_FAILED => 0;
    public override int ERROR_SSL_HAND_SHAKE_EXCEPTION => 0;
    public override int ERROR_INTERNET_CONNECTION_OR_TIMEOUT => 0;
    public override int ERROR_JSON_PARSE_FAILED => 0;
    public override int ERROR_SOMETHING_WENT_WRONG => 0;
    public override int ERROR_CONFIG_KEY_NOT_EXIST => 0;
    public override void getConfig(object? javaObject) { }
    public override bool registerDeviceConfigCallback() => false;
    public override void unregisterDeviceConfigCallback() { }
    public override string getAllDeviceConfigsJson() => "";
    public override string getDeviceGlobalConfigsJson() => "";
    public override string getDeviceLocalConfigsJson() => "";
    public override bool isDeviceConfigsLoaded() => false;
}
