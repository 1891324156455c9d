using System.Reflection;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// Where the about page's three legal texts come from. The host is the preference <see cref="HostKey"/>:
/// a host name (optionally with a port), asked over HTTPS with its certificate checked, or a whole base
/// address such as a local test server's. Unset, the texts are the ones shipped with the gallery.
/// </summary>
public static class LegalTexts
{
    public const string HostKey = "gallery.legal-texts-host";

    public const string TermsFile = "tnc.txt", PrivacyFile = "privacy.txt", LicencesFile = "licenses.txt";

    /// <summary>The address of <paramref name="path"/> on the configured host, or null when none is set (or it is not a plain host).</summary>
    public static string? Url(string path)
    {
        var host = Preferences.GetString(HostKey, "").Trim();
        if (host.Length == 0) return null;
        var root = host.Contains("://", StringComparison.Ordinal) ? host.TrimEnd('/') : "https://" + host;
        return Uri.TryCreate(root + path, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            && uri.AbsolutePath == path ? uri.AbsoluteUri : null;
    }

    /// <summary>The shipped text of the file named last in <paramref name="path"/>.</summary>
    public static string Bundled(string path)
    {
        var name = "Vyx.Gallery.Legal." + path[(path.LastIndexOf('/') + 1)..];
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("no shipped legal text " + name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
