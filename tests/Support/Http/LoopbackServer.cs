/*
 * Accepts connections in a background loop and serves each on its own task, so one held open does
 * not delay the next. Serve reads the head, then the body, records the request in Seen, asks the
 * answer function and writes what it returns. The stop token, cancelled by Dispose, ends the loop
 * and the waits.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Vyx.Tests.Support.Http;

/// <summary>
/// A minimal HTTP/1.1 server on 127.0.0.1 with a free port, one answer per connection, optionally TLS with a
/// given certificate. The answer function runs on a worker; null keeps the connection open without answering.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Port reads the real number, known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<SeenRequest, Answer?> respond;
    readonly X509Certificate2? certificate;

    public LoopbackServer(Func<SeenRequest, Answer?> respond, X509Certificate2? certificate = null)
    {
        this.respond = respond;
        this.certificate = certificate;
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public ConcurrentQueue<SeenRequest> Seen { get; } = new();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Origin => $"{(certificate is null ? "http" : "https")}://127.0.0.1:{Port}";

    public string Url(string path) => Origin + path;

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
        // Closes the connection on every way out, also after a failure.
        using var _ = client;
        try
        {
            Stream stream = client.GetStream();
            if (certificate is not null)
            {
                var tls = new SslStream(stream);
                await tls.AuthenticateAsServerAsync(certificate);
                stream = tls;
            }
            var lines = (await ReadHead(stream)).Split("\r\n");
            var first = lines[0].Split(' ');
            var headers = lines.Skip(1).Where(l => l.Contains(':'))
                .ToDictionary(l => l[..l.IndexOf(':')].Trim(), l => l[(l.IndexOf(':') + 1)..].Trim(), StringComparer.OrdinalIgnoreCase);
            // Without a Content-Length the body counts as empty and nothing more is read.
            var body = new byte[headers.TryGetValue("Content-Length", out var n) ? int.Parse(n) : 0];
            await stream.ReadExactlyAsync(body, stop.Token);
            var seen = new SeenRequest(first[0], first[1], headers, body);
            // Recorded before the answer is chosen, so a request left unanswered is seen too.
            Seen.Enqueue(seen);
            if (respond(seen) is not { } answer)
            {
                // Holds the connection until Dispose cancels the token; the catch below takes the
                // cancellation.
                await Task.Delay(Timeout.Infinite, stop.Token);
                return;
            }
            if (!answer.Raw)
            {
                var head = $"HTTP/1.1 {answer.Code} {answer.Reason}\r\nContent-Type: {answer.ContentType}\r\nContent-Length: {answer.Body.Length}\r\nX-Served-By: loopback\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
            }
            await stream.WriteAsync(answer.Body, stop.Token);
            await stream.FlushAsync(stop.Token);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or System.Security.Authentication.AuthenticationException)
        {
            // The client went away or refused our certificate: nothing to answer.
        }
    }

    async Task<string> ReadHead(Stream stream)
    {
        var bytes = new List<byte>();
        // One byte at a time, so that reading stops right at the blank line: a larger read could
        // swallow the start of the body, which Serve reads from the same stream.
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
