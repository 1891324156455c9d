/*
 * Runs one HTTP exchange off the main thread and turns its expected failures into a WebOutcome.
 * RunAsync checks the address, has Build make the message, sends it through the shared client,
 * copies the status and headers, then lets the request's WebDownload take the body.
 * WebRequest.Send starts the exchange and posts the outcome back to the main thread, so nothing
 * here writes the request's result properties.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Vyx.Engine;

/// <summary>The worker side of a <see cref="WebRequest"/>: sends it, takes the answer, names the failure.</summary>
internal sealed class WebExchange(WebRequest request, CancellationToken cancel)
{
    // One client for the process: it holds only connection pools (no cookies, no credentials), and
    // sharing it keeps sockets from piling up. Certificates are checked by the platform's rules.
    static readonly HttpClient client = new(new SocketsHttpHandler
    {
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        ConnectTimeout = TimeSpan.FromSeconds(30),
    })
    { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<WebOutcome> RunAsync()
    {
        // Declared outside the try so that the handlers can still report the status and headers
        // when the body fails.
        long code = 0;
        IReadOnlyDictionary<string, string> headers = new Dictionary<string, string>();
        try
        {
            if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                return new(WebResult.ConnectionError, $"not an http or https address: '{request.Url}'", 0, headers);
            using var message = Build(uri);
            // Returns once the headers are in, without buffering the body; this is what lets
            // FileDownload stream a large answer instead of holding it in memory.
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            code = (long)response.StatusCode;
            headers = Collect(response);
            // 399 still counts as a success, 400 does not. ReceiveAsync runs either way, so an
            // error page stays readable.
            var success = code < 400;
            await request.Download.ReceiveAsync(response.Content, success, cancel).ConfigureAwait(false);
            // An answer may carry no reason phrase; TrimEnd then makes "HTTP 404 " into "HTTP
            // 404".
            return success
                ? new(WebResult.Success, null, code, headers)
                : new(WebResult.ProtocolError, $"HTTP {code} {response.ReasonPhrase}".TrimEnd(), code, headers);
        }
        catch (OperationCanceledException)
        {
            // Abort and the time limit cancel the same token. Abort sets its flag before
            // cancelling, so the flag tells the two apart here.
            var why = request.Aborted ? "aborted" : $"timed out after {request.TimeoutSeconds} s";
            return new(WebResult.ConnectionError, why, code, headers);
        }
        catch (HttpRequestException e)
        {
            return new(WebResult.ConnectionError, Describe(e), 0, headers);
        }
        catch (HttpIOException e)
        {
            return new(WebResult.ConnectionError, $"the connection broke: {e.Message}", code, headers);
        }
        catch (WebDataException e)
        {
            return new(WebResult.DataProcessingError, e.Message, code, headers);
        }
    }

    HttpRequestMessage Build(Uri uri)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), uri);
        if (request.Body is { } body)
        {
            message.Content = new ByteArrayContent(body);
            if (!string.IsNullOrEmpty(request.ContentType)) message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(request.ContentType);
        }
        foreach (var (name, value) in request.Headers)
        {
            // Request headers refuse names that belong to the content, such as Content-Language.
            // Those go on the content, which is created empty if there is no body. The old value
            // is removed first, so a Content-Type given by SetHeader replaces the one from
            // ContentType.
            if (message.Headers.TryAddWithoutValidation(name, value)) continue;
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    static Dictionary<string, string> Collect(HttpResponseMessage response)
    {
        // Names match in any case, and repeated values are joined: "a" and "b" become "a, b".
        var all = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers) all[name] = string.Join(", ", values);
        foreach (var (name, values) in response.Content.Headers) all[name] = string.Join(", ", values);
        return all;
    }

    static string Describe(HttpRequestException e) => e.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => $"host not found: {e.Message}",
        HttpRequestError.ConnectionError => $"no connection to the host: {e.Message}",
        HttpRequestError.SecureConnectionError => $"secure connection failed: {Innermost(e).Message}",
        _ => e.Message,
    };

    /// <summary>
    /// TLS failures are often wrapped in general exceptions; the last one in the chain usually
    /// names the actual cause.
    /// </summary>
    static Exception Innermost(Exception e)
    {
        while (e.InnerException is { } inner) e = inner;
        return e;
    }
}
