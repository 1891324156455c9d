using System.Text;

namespace Vyx.Tests.Support.Http;

/// <summary>What the loopback server sends back. <see cref="Raw"/> sends the body alone, bytes that are no HTTP
/// answer, as a broken network or a captive portal gives.</summary>
public sealed record Answer(int Code, string Reason, byte[] Body, string ContentType = "text/plain; charset=utf-8", bool Raw = false)
{
    public static Answer Json(int code, string body) => new(code, "Answer", Encoding.UTF8.GetBytes(body), "application/json; charset=utf-8");

    public static readonly Answer NotHttp = new(0, "", "no answer\r\n\r\n"u8.ToArray(), Raw: true);

    /// <summary>A status and a JSON body, so that an answer function can return <c>(200, "{}")</c>.</summary>
    public static implicit operator Answer((int Code, string Body) answer) => Json(answer.Code, answer.Body);
}
