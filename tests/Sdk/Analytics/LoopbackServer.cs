using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>A request as the loopback server saw it.</summary>
public sealed record SeenRequest(string Method, string Path, Dictionary<string, string> Headers, string Body);

/// <summary>
/// A minimal HTTP/1.1 server on 127.0.0.1 with a free port, one answer per connection. The answer function
/// gives (status, body), or null for bytes that are no HTTP answer, as a broken network or a captive portal
/// gives (a closed connection would be retried by the client at once).
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<SeenRequest, (int Code, string Body)?> respond;

    public LoopbackServer(Func<SeenRequest, (int Code, string Body)?> respond)
    {
        this.respond = respond;
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public ConcurrentQueue<SeenRequest> Seen { get; } = new();

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Origin => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (OperationCanceledException) { return; }
            catch (ObjectDisposedException) { return; }
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var lines = (await ReadHead(stream)).Split("\r\n");
            var first = lines[0].Split(' ');
            var headers = lines.Skip(1).Where(l => l.Contains(':'))
                .ToDictionary(l => l[..l.IndexOf(':')].Trim(), l => l[(l.IndexOf(':') + 1)..].Trim(), StringComparer.OrdinalIgnoreCase);
            var body = new byte[headers.TryGetValue("Content-Length", out var n) ? int.Parse(n) : 0];
            await stream.ReadExactlyAsync(body, stop.Token);
            var seen = new SeenRequest(first[0], first[1], headers, Encoding.UTF8.GetString(body));
            Seen.Enqueue(seen);
            if (respond(seen) is not { } answer)
            {
                await stream.WriteAsync("no answer\r\n\r\n"u8.ToArray(), stop.Token);
                return;
            }
            var bytes = Encoding.UTF8.GetBytes(answer.Body);
            var head = $"HTTP/1.1 {answer.Code} Answer\r\nContent-Type: application/json; charset=utf-8\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
            await stream.WriteAsync(bytes, stop.Token);
            await stream.FlushAsync(stop.Token);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException)
        {
            // The client went away: nothing to answer.
        }
    }

    async Task<string> ReadHead(Stream stream)
    {
        var bytes = new List<byte>();
        var one = new byte[1];
        while (!(bytes.Count >= 4 && bytes[^4] == '\r' && bytes[^3] == '\n' && bytes[^2] == '\r' && bytes[^1] == '\n'))
        {
            if (await stream.ReadAsync(one, stop.Token) == 0) throw new IOException("closed before the request ended");
            bytes.Add(one[0]);
        }
        return Encoding.ASCII.GetString([.. bytes]);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
