using System.Text.RegularExpressions;

namespace Vyx.Headset;

/// <summary>Package names and install URIs as the package service accepts them; nothing from outside becomes a path.</summary>
internal static partial class PackageName
{
    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex Shape();

    public static bool IsValid(string? name) => name is { Length: <= 255 } && Shape().IsMatch(name);

    /// <summary>The package an install URI names: "package:a.b", or a "file:" / "content:" URI whose last segment is
    /// "a.b" or "a.b.apk". The file itself is never opened.</summary>
    public static string? FromInstallUri(string? uri)
    {
        if (string.IsNullOrEmpty(uri)) return null;
        if (uri.StartsWith("package:", StringComparison.Ordinal)) return Checked(uri["package:".Length..]);
        if (!Uri.TryCreate(uri, UriKind.Absolute, out var u) || u.Scheme is not ("file" or "content")) return null;
        var last = u.Segments.Length == 0 ? "" : Uri.UnescapeDataString(u.Segments[^1]);
        if (last.EndsWith(".apk", StringComparison.OrdinalIgnoreCase)) last = last[..^4];
        return Checked(last);
    }

    static string? Checked(string name) => IsValid(name) ? name : null;
}
