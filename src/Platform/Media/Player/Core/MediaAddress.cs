namespace Vyx.Media.Player;

/// <summary>
/// Which addresses the player opens: local files by absolute path or file: URL, and http(s) addresses. Anything
/// else (other protocols, relative names, a lone "-" for standard input) never reaches the library, so an
/// address from outside cannot make it read a device, run a pipe or reach another protocol.
/// </summary>
public static class MediaAddress
{
    /// <summary>What to hand the library for <paramref name="address"/>, or null when it is not allowed.</summary>
    public static string? ForLibrary(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || address.Contains('\0')) return null;
        if (Path.IsPathFullyQualified(address) && address[0] == '/') return address;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return null;
        if (uri.IsFile) return uri.LocalPath.StartsWith('/') ? uri.LocalPath : null;
        if (uri.Scheme is "http" or "https" && uri.Host.Length > 0) return uri.AbsoluteUri;
        return null;
    }

    public static bool IsRemote(string libraryAddress) => libraryAddress.StartsWith("http", StringComparison.Ordinal);
}
