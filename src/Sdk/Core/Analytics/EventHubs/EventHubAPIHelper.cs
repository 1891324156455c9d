using System.Globalization;
using System.Text;
using EventhubServices.Shared;
using Vyx.Engine;
using VYXSDK;

namespace EventhubServices;

/// <summary>
/// Sends analytics payloads to an Event Hubs hub over its HTTP interface, each request signed with a shared
/// access signature made from the policy's key. The iPhone transport initialises it; nothing sends through it.
/// The key comes from the deployment's settings and is never logged. Main thread.
/// </summary>
public static class EventHubAPIHelper
{
    const int tokenLifeSeconds = 604800;

    static readonly RunStatic<string> baseUrl = new(() => "");
    static readonly RunStatic<string> initToken = new(() => "");
    static readonly RunStatic<string> key = new(() => SdkSettings.Secret(SdkSettings.DefaultEventHubKey));
    static readonly RunStatic<string> keyName = new(() => "vtd-send-event-policy");
    static readonly RunStatic<bool> initialised = new();

    /// <summary>The scheme of the send address; tests against a plain loopback server replace it.</summary>
    internal static readonly RunStatic<string> scheme = new(() => "https://");

    /// <summary>The hub's send address; empty until <see cref="Init"/>.</summary>
    public static string BASE_URL => baseUrl.Value;

    /// <summary>The token made by <see cref="Init"/>; each request signs anew.</summary>
    public static string token => initToken.Value;

    public static string Key => key.Value;

    public static string KeyName => keyName.Value;

    public static bool isInit => initialised.Value;

    /// <summary>A fresh token for <see cref="BASE_URL"/>.</summary>
    public static string EVENTHUB_TOKEN => CreateToken(BASE_URL, KeyName, Key);

    public static void Init(string hostName, string keyName, string key, string entryPath)
    {
        baseUrl.Value = scheme.Value + hostName + "/" + entryPath + "/messages";
        EventHubAPIHelper.key.Value = key;
        EventHubAPIHelper.keyName.Value = keyName;
        initToken.Value = CreateToken(BASE_URL, KeyName, Key).Trim();
        initialised.Value = true;
    }

    /// <summary>
    /// The shared access signature of <paramref name="resourceUri"/>, valid for 7 days from now: the escaped
    /// address and the expiry (Unix seconds) signed with HMAC-SHA256 under the key's UTF-8 bytes.
    /// </summary>
    public static string CreateToken(string resourceUri, string keyName, string key)
    {
        var now = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var expiry = (now + tokenLifeSeconds).ToString(CultureInfo.InvariantCulture);
        var resource = Uri.EscapeDataString(resourceUri);
        var signature = Utilities.ComputeHmac256(Encoding.UTF8.GetBytes(key), resource + "\n" + expiry);
        return string.Format(CultureInfo.InvariantCulture, "SharedAccessSignature sr={0}&sig={1}&se={2}&skn={3}",
            resource, Uri.EscapeDataString(signature), expiry, keyName);
    }

    /// <summary>Throws when <see cref="Init"/> has not run.</summary>
    public static void CheckForInit()
    {
        if (!isInit)
            throw new InvalidOperationException("EventHubAPIHelper is not initiliazed, please Call Init() before raising any events.\n" + Environment.StackTrace);
    }

    /// <summary>
    /// Posts <paramref name="jsonPayload"/> (nothing when empty) to the hub; the answer's text goes to
    /// <paramref name="onResponse"/>, or, after a failure to reach the hub or an error status, to
    /// <paramref name="onError"/>. Throws at once before <see cref="Init"/>. No retry. Completes on the main thread.
    /// </summary>
    public static Task CallEventForEventHub(string jsonPayload, Action<string>? onResponse, Action<string>? onError)
    {
        CheckForInit();
        return Send(jsonPayload, onResponse, onError);
    }

    static async Task Send(string jsonPayload, Action<string>? onResponse, Action<string>? onError)
    {
        using var request = new WebRequest(BASE_URL, "POST");
        request.AddHeaders();
        if (!string.IsNullOrEmpty(jsonPayload))
        {
            request.Body = Encoding.UTF8.GetBytes(jsonPayload);
            request.ContentType = Globals.ApplicationJson;
        }
        await request.Send();
        var answer = request.Text ?? "";
        if (request.HasAnyError())
        {
            Log.Error("An Error Ocurred while raising the event: \n" + answer + "\n" + request.Error);
            onError?.Invoke(answer);
            return;
        }
        onResponse?.Invoke(answer);
    }
}
