using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's device configuration: error codes, the configuration texts (JSON, passed on
/// unread) and a callback for loading, updates and errors. Nothing in the SDK fetches or registers it; an
/// application passes the current activity to <see cref="getConfig"/> first.
/// </summary>
public abstract class VYXConfigAPI : VYXBridge<VYXConfigAPI, VYXConfigAPIAndroid, VYXConfigAPIEngine>
{
    /// <summary>Raised by the proxy on the service's thread; subscribers post scene work to the main thread.</summary>
    public static class ConfigCallback
    {
        /// <summary>All configurations, as JSON text.</summary>
        public static readonly RunEvent<Action<string>> onLoaded = new();

        /// <summary>All configurations, as JSON text.</summary>
        public static readonly RunEvent<Action<string>> onUpdate = new();

        public static readonly RunEvent<Action<int>> onError = new();
    }

    public abstract int ERROR_UNKNOWN { get; }
    public abstract int ERROR_SSL_CERTIFICATE_FAILED { get; }
    public abstract int ERROR_SSL_HAND_SHAKE_EXCEPTION { get; }
    public abstract int ERROR_INTERNET_CONNECTION_OR_TIMEOUT { get; }
    public abstract int ERROR_JSON_PARSE_FAILED { get; }
    public abstract int ERROR_SOMETHING_WENT_WRONG { get; }
    public abstract int ERROR_CONFIG_KEY_NOT_EXIST { get; }

    /// <summary>Takes the configuration service from <paramref name="javaObject"/> (the activity); null keeps the earlier one.</summary>
    public abstract void getConfig(object? javaObject);

    public abstract bool registerDeviceConfigCallback();
    public abstract void unregisterDeviceConfigCallback();
    public abstract string getAllDeviceConfigsJson();
    public abstract string getDeviceGlobalConfigsJson();
    public abstract string getDeviceLocalConfigsJson();
    public abstract bool isDeviceConfigsLoaded();
}
