/*
 * Exercises WebRequest against a loopback server whose callback chooses the answer, so that each
 * outcome can be provoked locally. A request is sent and frames are pumped until it completes,
 * since completion reaches the caller on the main thread; Finish does this for the plain cases.
 * The outcome is then read from Result: Success, ProtocolError for an HTTP error status,
 * ConnectionError when no usable answer was obtained, and DataProcessingError when the bytes
 * arrived but could not be decoded.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

using Vyx.Tests.Support.Http;

namespace Vyx.Engine.Tests.Data;

/// <summary>A stand-in codec: "PIC", width, height, then RGBA bytes; anything else is no picture.</summary>
sealed class TinyCodec : IImageCodec
{
    /// <summary>
    /// The header takes 5 bytes and each pixel 4, so a 2 by 1 picture must be exactly 5 + 2 * 1 * 4
    /// = 13 bytes long. Width and height are single bytes, at most 255, so the product cannot
    /// overflow.
    /// </summary>
    public DecodedImage? Decode(ReadOnlySpan<byte> data)
    {
        if (data.Length < 5 || !data[..3].SequenceEqual("PIC"u8)) return null;
        int w = data[3], h = data[4];
        return data.Length == 5 + w * h * 4 ? new DecodedImage(w, h, data[5..].ToArray()) : null;
    }

    public byte[] EncodePng(ReadOnlySpan<byte> rgba, int width, int height) => throw new NotSupportedException();

    public byte[] EncodeJpeg(ReadOnlySpan<byte> rgba, int width, int height, int quality) => throw new NotSupportedException();
}

public sealed class WebRequestTests : DataRun
{
    static Answer Ok(string text) => new(200, "OK", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Send returns before the answer is there, and the frames run here let it complete.
    /// FramesUntil gives up after 15 s, so a request that never ends fails the test and does not
    /// hang it.
    /// </summary>
    WebRequest Finish(WebRequest request)
    {
        var sending = request.Send();
        FramesUntil(() => sending.IsCompleted);
        Assert.True(request.IsDone);
        return request;
    }

    [Fact]
    public void A_successful_request_completes_on_the_main_thread_awaited_or_yielded()
    {
        using var server = new LoopbackServer(_ => Ok("terms ✓"));
        string? awaited = null;
        int? thread = null;
        async Task Fetch()
        {
            using var r = WebRequest.Get(server.Url("/legal/terms.txt"));
            await r.Send();
            // Text is read before the method ends and disposes the request. The thread is noted
            // after the await, because that is where the continuation runs.
            awaited = r.Text;
            thread = Environment.CurrentManagedThreadId;
        }
        var fetching = Fetch();
        var yielded = WebRequest.Get(server.Url("/legal/privacy.txt"));
        var steps = new List<string>();
        IEnumerator Steps()
        {
            steps.Add($"sent {yielded.IsDone}");
            // Yielding what Send returns holds the routine until the request is done, so the next
            // step can read the result at once.
            yield return yielded.Send();
            steps.Add($"done {yielded.Result} {yielded.ResponseCode} {yielded.GetResponseHeader("x-served-by")} {Run.IsMainThread}");
        }
        var routine = Run.StartRoutine(Steps());
        FramesUntil(() => fetching.IsCompleted && routine.IsDone);
        Assert.Equal("terms ✓", awaited);
        Assert.Equal(Run.MainThreadId, thread);
        Assert.Equal(["sent False", "done Success 200 loopback True"], steps);
        Assert.Null(yielded.Error);
    }

    [Fact]
    public void An_error_status_is_a_protocol_error_that_keeps_the_answer_text()
    {
        using var server = new LoopbackServer(_ => new Answer(404, "Not Found", Encoding.UTF8.GetBytes("no such page")));
        var r = Finish(WebRequest.Get(server.Url("/missing")));
        Assert.Equal(WebResult.ProtocolError, r.Result);
        Assert.Equal(404, r.ResponseCode);
        Assert.Equal("no such page", r.Text);
        Assert.Contains("404", r.Error);
    }

    [Fact]
    public void No_answer_is_a_connection_error_refused_timed_out_or_aborted()
    {
        // Port 0 lets the system pick a free port. Once the listener stops, nothing answers there,
        // and a connection should be refused.
        var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        var port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();
        var refused = Finish(WebRequest.Get($"http://127.0.0.1:{port}/ping"));
        Assert.Equal(WebResult.ConnectionError, refused.Result);
        Assert.Equal(0, refused.ResponseCode);
        Assert.NotNull(refused.Error);

        using var silent = new LoopbackServer(_ => null);
        // The callback gives no answer, so the request ends through its own limit of 1 s, well
        // inside the pump's 15 s.
        var slow = Finish(new WebRequest(silent.Url("/ping")) { TimeoutSeconds = 1 });
        Assert.Equal(WebResult.ConnectionError, slow.Result);
        Assert.Contains("timed out", slow.Error);

        var aborted = new WebRequest(silent.Url("/ping"));
        var sending = aborted.Send();
        // No frame has run since Send. An aborted request must still complete, or whatever awaits
        // it would wait for ever.
        aborted.Abort();
        FramesUntil(() => sending.IsCompleted);
        Assert.Equal(WebResult.ConnectionError, aborted.Result);
        Assert.Contains("aborted", aborted.Error);

        // A scheme other than HTTP is reported through Result, not thrown from Get or Send.
        Assert.Equal(WebResult.ConnectionError, Finish(WebRequest.Get("file:///etc/passwd")).Result);
    }

    [Fact]
    public void A_certificate_the_system_does_not_trust_fails_as_a_connection_error()
    {
        using var rsa = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", rsa, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var alt = new SubjectAlternativeNameBuilder();
        // The certificate names the address being called and is valid from yesterday to tomorrow,
        // so neither name nor date explains the failure. What remains is that it signed itself.
        alt.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(alt.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The PKCS#12 round trip keeps the private key with the certificate, and the server needs
        // that key for the handshake.
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        using var server = new LoopbackServer(_ => Ok("secret"), certificate);
        var r = Finish(WebRequest.Get(server.Url("/")));
        Assert.Equal(WebResult.ConnectionError, r.Result);
        Assert.Contains("secure connection", r.Error);
        // The server would have answered "secret"; none of it may reach the caller.
        Assert.Null(r.Text);
    }

    /// <summary>
    /// A null body marks the methods that are sent without one.
    /// </summary>
    public static TheoryData<string, string?> Methods => new()
    {
        { "POST", "{\"email\":\"a@b.c\"}" },
        { "PUT", "{\"nickname\":\"vy\"}" },
        { "DELETE", null },
        { "GET", null },
    };

    [Theory]
    [MemberData(nameof(Methods))]
    public void Methods_headers_and_bodies_go_out_as_given(string method, string? body)
    {
        using var server = new LoopbackServer(_ => Ok("{\"status\":\"success\"}"));
        var url = server.Url("/api/v1/auth/login");
        var r = method switch
        {
            "POST" => WebRequest.Post(url, body!),
            "PUT" => WebRequest.Put(url, body!),
            "DELETE" => WebRequest.Delete(url),
            _ => WebRequest.Get(url),
        };
        // Has to come before Finish, which sends the request.
        r.SetHeader("Authorization", "Bearer abc");
        Finish(r);
        Assert.Equal(WebResult.Success, r.Result);
        Assert.True(server.Seen.TryDequeue(out var seen));
        Assert.Equal(method, seen.Method);
        Assert.Equal("/api/v1/auth/login", seen.Path);
        Assert.Equal("Bearer abc", seen.Headers["Authorization"]);
        // A null body counts as zero bytes, so DELETE and GET must arrive empty.
        Assert.Equal(body ?? "", Encoding.UTF8.GetString(seen.Body));
        // The test sets no content type, so Post and Put have to supply it.
        if (body is not null) Assert.Equal("application/json", seen.Headers["Content-Type"]);
    }

    [Fact]
    public void A_texture_request_decodes_through_the_run_codec_and_bytes_that_are_no_picture_fail_as_data()
    {
        // The codec is looked up in the run, so it must be registered before a texture is decoded.
        Run.SetService<IImageCodec>(new TinyCodec());
        // Width 2, height 1, then a red and a green pixel: the 13 bytes that TinyCodec demands.
        byte[] picture = [.. "PIC"u8, 2, 1, 255, 0, 0, 255, 0, 255, 0, 255];
        using var server = new LoopbackServer(s => s.Path == "/pic" ? new Answer(200, "OK", picture, "image/x-tiny") : Ok("<html>"));
        var good = Finish(WebRequest.GetTexture(server.Url("/pic")));
        Assert.Equal(WebResult.Success, good.Result);
        Assert.Equal((2, 1), (good.Texture!.Width, good.Texture.Height));
        // With a single row, the check does not depend on whether rows count from the top or the
        // bottom.
        Assert.Equal(new Color32(0, 255, 0, 255), good.Texture.GetPixel32(1, 0));
        var bad = Finish(WebRequest.GetTexture(server.Url("/page")));
        Assert.Equal(WebResult.DataProcessingError, bad.Result);
        Assert.Null(bad.Texture);
        // The HTTP exchange itself went well, so the status stays 200 although decoding failed.
        Assert.Equal(200, bad.ResponseCode);
    }

    [Fact]
    public void A_file_download_writes_the_file_only_on_success()
    {
        using var server = new LoopbackServer(s => s.Path == "/fw.bin" ? new Answer(200, "OK", [9, 8, 7]) : new Answer(500, "Server Error", []));
        // Nothing here creates the downloads folder, so the download has to.
        var target = Path.Combine(Folder, "downloads", "fw.bin");
        var ok = Finish(new WebRequest(server.Url("/fw.bin"), download: new FileDownload(target)));
        Assert.Equal(WebResult.Success, ok.Result);
        Assert.Equal([9, 8, 7], File.ReadAllBytes(target));
        // A 500 answer is a protocol error, and its target must not appear even as an empty file.
        var failed = Finish(new WebRequest(server.Url("/other"), download: new FileDownload(target + ".2")));
        Assert.Equal(WebResult.ProtocolError, failed.Result);
        Assert.False(File.Exists(target + ".2"));
    }
}
