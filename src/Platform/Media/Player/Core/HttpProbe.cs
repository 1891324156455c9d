/*
 * Sends one GET with the item's own headers through a shared client and reduces the answer to an
 * error status. Success gives 0, just as no answer does.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Vyx.Media.Player;

/// <summary>Asks a server once what it answers for an item that failed to open: the status code, or 0 when none came.</summary>
internal static class HttpProbe
{
    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = true, ConnectTimeout = TimeSpan.FromSeconds(5) })
    {
        Timeout = TimeSpan.FromSeconds(8),
    };

    public static async Task<int> StatusOf(PlayerItem item, string userAgent)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, item.Address);
            // Range 0-0 asks for the first byte only, and the send below returns once the headers
            // are in, so a large medium is not downloaded.
            request.Headers.Range = new RangeHeaderValue(0, 0);
            if (userAgent.Length > 0) request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
            foreach (var (name, value) in item.Headers) request.Headers.TryAddWithoutValidation(name, value);
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            // A 206 gives 0, a 404 gives 404.
            return answer.IsSuccessStatusCode ? 0 : (int)answer.StatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            // The client's timeout arrives as TaskCanceledException.
            return 0;
        }
    }
}
