using System.Text.Json.Nodes;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The device configuration service: a global and a local configuration, each a JSON object, loaded when
/// the service binds. A registered client hears <c>onLoaded</c> with all configurations once, then
/// <c>onUpdate</c> at every change and <c>onError</c> when loading fails.
/// </summary>
public sealed class ConfigService
{
    public const int ERROR_UNKNOWN = 1;
    public const int ERROR_SSL_CERTIFICATE_FAILED = 2;
    public const int ERROR_SSL_HAND_SHAKE_EXCEPTION = 3;
    public const int ERROR_INTERNET_CONNECTION_OR_TIMEOUT = 4;
    public const int ERROR_JSON_PARSE_FAILED = 5;
    public const int ERROR_SOMETHING_WENT_WRONG = 6;
    public const int ERROR_CONFIG_KEY_NOT_EXIST = 7;

    readonly SimulatedHeadset headset;
    readonly CallbackList clients;
    readonly Lock gate = new();
    JsonObject global = new() { ["displayTimeoutSeconds"] = 300, ["region"] = "EU" };
    JsonObject local = new() { ["brightness"] = 80, ["language"] = "en-US" };

    internal ConfigService(SimulatedHeadset headset)
    {
        this.headset = headset;
        clients = headset.NewCallbacks(HeadsetNames.ConfigCallback);
    }

    public CallbackList Clients => clients;

    public void registerDeviceConfigCallback(JavaProxy callback)
    {
        clients.Register(callback);
        if (isDeviceConfigsLoaded()) clients.NotifyOne(callback, "onLoaded", getAllDeviceConfigsJson());
    }

    public void unregisterDeviceConfigCallback(JavaProxy callback) => clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => clients.IsRegistered(callback);

    public string getAllDeviceConfigsJson()
    {
        lock (gate) return new JsonObject { ["global"] = global.DeepClone(), ["local"] = local.DeepClone() }.ToJsonString();
    }

    public string getDeviceGlobalConfigsJson()
    {
        lock (gate) return global.ToJsonString();
    }

    public string getDeviceLocalConfigsJson()
    {
        lock (gate) return local.ToJsonString();
    }

    public bool isDeviceConfigsLoaded() => headset.ServiceReady;

    /// <summary>Changes one local setting; clients hear the update.</summary>
    public void SetLocal(string key, JsonNode? value)
    {
        lock (gate) local[key] = value;
        clients.Notify("onUpdate", getAllDeviceConfigsJson());
    }

    /// <summary>Loading failed with one of the error codes above.</summary>
    public void Fail(int errorCode) => clients.Notify("onError", errorCode);
}
