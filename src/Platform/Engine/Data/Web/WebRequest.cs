using System.Text;

namespace Vyx.Engine;

/// <summary>
/// One HTTP request. Configure it on the main thread, then <see cref="Send"/>: the exchange runs on
/// workers and the request completes on the main thread, where its result, code, headers and body
/// change all at once. <c>await request.Send()</c> or <c>yield return request.Send()</c> in a routine;
/// or poll <see cref="IsDone"/>. A failure to get any HTTP answer is a <see cref="WebResult.ConnectionError"/>,
/// an answer of 400 or more a <see cref="WebResult.ProtocolError"/>. Certificates are checked;
/// <see cref="TimeoutSeconds"/> bounds the whole exchange.
/// </summary>
public sealed class WebRequest : IDisposable
{
    readonly List<(string Name, string Value)> headers = [];
    CancellationTokenSource? cancel;
    Task? sent;
    bool aborted;

    public WebRequest(string url, string method = "GET", WebDownload? download = null)
    {
        Url = url ?? "";
        Method = method.ToUpperInvariant();
        Download = download ?? new WebDownload();
    }

    public static WebRequest Get(string url) => new(url);

    /// <summary>A GET whose answer becomes a <see cref="Texture2D"/> (<see cref="Texture"/>).</summary>
    public static WebRequest GetTexture(string url) => new(url, "GET", new TextureDownload());

    public static WebRequest Post(string url, string body, string contentType = "application/json") => WithBody(url, "POST", body, contentType);

    public static WebRequest Put(string url, string body, string contentType = "application/json") => WithBody(url, "PUT", body, contentType);

    public static WebRequest Delete(string url) => new(url, "DELETE");

    static WebRequest WithBody(string url, string method, string body, string contentType) =>
        new(url, method) { Body = Encoding.UTF8.GetBytes(body ?? ""), ContentType = contentType };

    public string Url { get; }

    public string Method { get; }

    /// <summary>Bytes sent as the request's body, or none.</summary>
    public byte[]? Body { get; set; }

    public string? ContentType { get; set; }

    public WebDownload Download { get; set; }

    /// <summary>Seconds the whole exchange may take, from sending to the last byte of the answer.</summary>
    public int TimeoutSeconds { get; set; } = 60;

    public void SetHeader(string name, string value) => headers.Add((name, value));

    public bool IsDone { get; private set; }

    public WebResult Result { get; private set; } = WebResult.InProgress;

    /// <summary>What went wrong, in words; null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public long ResponseCode { get; private set; }

    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = new Dictionary<string, string>();

    public string? GetResponseHeader(string name) => ResponseHeaders.GetValueOrDefault(name);

    public string? Text => Download.Text;

    public byte[]? Bytes => Download.Bytes;

    public Texture2D? Texture => (Download as TextureDownload)?.Texture;

    /// <summary>Starts the exchange (once; later calls return the same task). The task completes on the main thread.</summary>
    public Task Send()
    {
        if (sent is not null) return sent;
        var run = EngineRun.Current;
        var done = new TaskCompletionSource();
        sent = done.Task;
        if (Download is TextureDownload t) t.Prepare(run);
        cancel = new CancellationTokenSource();
        if (TimeoutSeconds > 0) cancel.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
        var exchange = new WebExchange(this, cancel.Token);
        Task.Run(async () =>
        {
            var outcome = await exchange.RunAsync().ConfigureAwait(false);
            run.Post(() => Finish(run, outcome, done));
        }, CancellationToken.None);
        return sent;
    }

    /// <summary>Stops a request in flight; it completes as a connection error.</summary>
    public void Abort()
    {
        if (IsDone || cancel is null) return;
        aborted = true;
        cancel.Cancel();
    }

    internal bool Aborted => Volatile.Read(ref aborted);

    internal IReadOnlyList<(string Name, string Value)> Headers => headers;

    void Finish(EngineRun run, WebOutcome outcome, TaskCompletionSource done)
    {
        Result = outcome.Result;
        Error = outcome.Error;
        ResponseCode = outcome.Code;
        ResponseHeaders = outcome.Headers;
        if (Result == WebResult.Success)
        {
            try { Download.Complete(run); }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException)
            {
                Result = WebResult.DataProcessingError;
                Error = e.Message;
            }
        }
        IsDone = true;
        cancel?.Dispose();
        cancel = null;
        done.TrySetResult();
    }

    /// <summary>Stops the request if it is still running; what it received stays readable.</summary>
    public void Dispose() => Abort();
}

/// <summary>The result of an exchange, handed from the worker to the main thread.</summary>
internal sealed record WebOutcome(WebResult Result, string? Error, long Code, IReadOnlyDictionary<string, string> Headers);
