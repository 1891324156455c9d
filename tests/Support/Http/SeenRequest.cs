using System.Text;

namespace Vyx.Tests.Support.Http;

/// <summary>A request as the loopback server saw it.</summary>
public sealed record SeenRequest(string Method, string Path, Dictionary<string, string> Headers, byte[] Body)
{
    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Body);
}
