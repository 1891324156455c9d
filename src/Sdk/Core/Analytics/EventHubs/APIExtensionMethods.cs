using EventhubServices.Shared;
using Vyx.Engine;

namespace EventhubServices;

/// <summary>The headers of an Event Hubs request and the test of its outcome.</summary>
public static class APIExtensionMethods
{
    /// <summary>JSON in and out, and a token signed now.</summary>
    public static void AddHeaders(this WebRequest request)
    {
        request.SetHeader(Globals.Accept, Globals.ApplicationJson);
        request.SetHeader(Globals.Content_Type, Globals.ApplicationJson);
        request.SetHeader(Globals.Authorization, EventHubAPIHelper.EVENTHUB_TOKEN);
    }

    /// <summary>No HTTP answer came, or the answer is an error status.</summary>
    public static bool HasAnyError(this WebRequest request) =>
        request.Result is WebResult.ConnectionError or WebResult.ProtocolError;
}
