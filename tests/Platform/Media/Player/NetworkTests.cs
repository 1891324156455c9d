/*
 * Plays streams from a loopback server to check what the player sends and how it reports failures.
 * The server's handler picks an answer for each request, and server.Seen keeps the requests for
 * the checks. PlayerRun collects the core's events as lines of text, which Errors filters down to
 * the failures. Several tests time one failure against another, to show that a late or foreign
 * server answer is never pinned on the wrong item or player.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Vyx.Media.Player;
using Vyx.Tests.Support.Http;

namespace Vyx.Media.Tests.Player;

/// <summary>Streams over http(s) from a loopback server.</summary>
public class NetworkTests
{
    /// <summary>
    /// Looks up just the last segment of the path in the folder, so a playlist and its segments are
    /// found whatever path leads to them. A name that is not there gets a 404 with no body.
    /// </summary>
    static Answer Serve(string folder, SeenRequest r)
    {
        var file = Path.Combine(folder, Path.GetFileName(r.Path));
        return File.Exists(file)
            ? new Answer(200, "OK", File.ReadAllBytes(file), file.EndsWith(".m3u8", StringComparison.Ordinal) ? "application/vnd.apple.mpegurl" : "video/mp2t")
            : new Answer(404, "Not Found", []);
    }

    [Fact]
    public void An_hls_stream_plays_with_the_items_headers_and_the_user_agent_on_every_request()
    {
        var folder = TestMedia.HlsFolder;
        using var server = new LoopbackServer(r => Serve(folder, r));
        using var p = new PlayerRun(new PlayerOptions { AudioOutput = "null", UserAgent = "VyxGallery/1.0" });
        p.Core.Add(new PlayerItem(server.Url("/index.m3u8")) { Headers = [new("X-Gallery-Token", "abc")] });
        p.Core.Play(0);
        p.Until(() => p.Core.FramesShown > 5);
        Assert.InRange(p.Core.DurationMs, 2800, 3200);
        var seen = server.Seen.ToArray();
        // The check on all requests would also pass if no segment had been fetched, so a request
        // for one is required first.
        Assert.Contains(seen, r => r.Path.EndsWith(".ts", StringComparison.Ordinal));
        Assert.All(seen, r =>
        {
            Assert.Equal("abc", r.Headers.GetValueOrDefault("X-Gallery-Token"));
            Assert.Equal("VyxGallery/1.0", r.Headers.GetValueOrDefault("User-Agent"));
        });
    }

    [Fact]
    public void A_server_error_is_reported_with_its_status()
    {
        using var server = new LoopbackServer(_ => new Answer(404, "Not Found", []));
        using var p = new PlayerRun();
        p.Core.Add(new PlayerItem(server.Url("/gone.mp4")));
        p.Core.Play(0);
        p.Until(() => p.Events.Any(e => e.StartsWith("error", StringComparison.Ordinal)));
        // An error line starts with its kind and then the HTTP status; only that part is compared,
        // as free text may follow.
        Assert.StartsWith("error Source 404", p.Events.First(e => e.StartsWith("error", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_missing_local_file_never_reports_the_status_another_players_server_answered()
    {
        // The decoder's messages, the server's status among them, reach whichever player of the process listens last.
        using var server = new LoopbackServer(_ => new Answer(404, "Not Found", []));
        using var remote = new PlayerRun();
        // The second player is a bare core without a PlayerRun, so its errors are gathered in a
        // queue of their own.
        using var local = new PlayerCore();
        var localErrors = new System.Collections.Concurrent.ConcurrentQueue<PlayerError>();
        local.Error += localErrors.Enqueue;
        remote.Core.Add(new PlayerItem(server.Url("/gone.mp4")));
        local.Add(new PlayerItem(TestMedia.Missing));
        for (var round = 1; round <= 8; round++)
        {
            remote.Core.Play(0);
            local.Play(0);
            // Each round must add exactly one error to each player. A second report for the same
            // play would push a count past the round and end in a timeout.
            remote.Until(() => Errors(remote).Length == round && localErrors.Count == round);
            Assert.StartsWith("error Source 404", Errors(remote)[^1]);
            Assert.Equal((PlayerErrorKind.Source, 0), (localErrors.Last().Kind, localErrors.Last().HttpStatus));
        }
    }

    /// <summary>
    /// The first item opens but holds no clip, and the player then asks the server for the status
    /// behind the failure. While that answer is held back, an item that is refused without it is
    /// played; the late 404 must neither add an error nor colour the refusal.
    /// </summary>
    [Theory]
    [InlineData("protected")]
    [InlineData("address")]
    [InlineData("header")]
    public void A_failure_still_asked_of_the_server_is_not_reported_for_an_item_refused_meanwhile(string refusal)
    {
        // The server is slow to answer the player's own question about its status, and nothing else.
        using var asked = new ManualResetEventSlim(false);
        using var server = new LoopbackServer(r =>
        {
            // A one-byte range marks the player's question about the status. Other requests get 64
            // KiB of zero bytes, which is no playable video, so the failure that leads to the
            // question is certain.
            if (r.Headers.GetValueOrDefault("Range") != "bytes=0-0") return new Answer(200, "OK", new byte[64 * 1024], "video/mp4");
            asked.Set();
            Thread.Sleep(2000);
            return new Answer(404, "Not Found", []);
        });
        using var p = new PlayerRun();
        // The three refusals are a protected item, an address scheme the player does not take, and
        // a header value with a line break in it.
        var refused = refusal switch
        {
            "protected" => new PlayerItem(server.Url("/locked.mp4")) { IsProtected = true },
            "address" => new PlayerItem("smb://server/share/film.mp4"),
            _ => new PlayerItem(server.Url("/film.mp4")) { Headers = [new("X-Note", "a\r\nb")] },
        };
        p.Core.AddRange([new PlayerItem(server.Url("/noise.mp4")), refused]);
        p.Core.Play(0);
        // Moving on before the question has reached the server would miss the overlap this test is
        // about.
        p.Until(() => asked.IsSet);
        p.Core.Play(1);
        p.Until(() => Errors(p).Length > 0);
        // The server holds its answer for 2 seconds, so after 3 more a late report would have
        // arrived.
        Thread.Sleep(3000);
        Assert.Single(Errors(p));
        // The text names the server's address, whose port may hold "404" too.
        Assert.DoesNotContain("404", Errors(p)[0].Replace(server.Origin, "", StringComparison.Ordinal));
    }

    /// <summary>
    /// Takes a new snapshot on each call and keeps the order of the events, so the last element is
    /// the newest error.
    /// </summary>
    static string[] Errors(PlayerRun p) => [.. p.Events.Where(e => e.StartsWith("error", StringComparison.Ordinal))];

    [Fact]
    public void A_server_whose_certificate_is_not_trusted_is_refused()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Valid from a day ago until tomorrow, so its dates cannot be the reason for the refusal.
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Exporting and loading again gives a certificate that carries its private key, which the
        // server needs for the TLS handshake.
        using var exportable = X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pfx), null);
        var folder = TestMedia.HlsFolder;
        using var server = new LoopbackServer(r => Serve(folder, r), exportable);
        using var p = new PlayerRun();
        p.Core.Add(new PlayerItem(server.Url("/index.m3u8")));
        p.Core.Play(0);
        p.Until(() => p.Events.Any(e => e.StartsWith("error", StringComparison.Ordinal)), 20);
        Assert.Equal(0, p.Core.FramesShown);
        // No request was seen, so the connection was dropped before the address or any header was
        // sent.
        Assert.Empty(server.Seen);
    }
}
