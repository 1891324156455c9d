namespace Vyx.Media.Library;

/// <summary>
/// Which files are media: every extension the gallery supports, with its MIME type. A ".ts" file is a medium
/// only when it is an MPEG transport stream (TypeScript sources share the extension).
/// </summary>
public static class MediaFormats
{
    static readonly Dictionary<string, (MediaKind Kind, string Mime)> byExtension = new(StringComparer.OrdinalIgnoreCase)
    {
        ["bmp"] = (MediaKind.Image, "image/bmp"),
        ["gif"] = (MediaKind.Image, "image/gif"),
        ["jpg"] = (MediaKind.Image, "image/jpeg"),
        ["png"] = (MediaKind.Image, "image/png"),
        ["jpeg"] = (MediaKind.Image, "image/jpeg"),
        ["jpe"] = (MediaKind.Image, "image/jpeg"),
        ["cur"] = (MediaKind.Image, "image/x-win-bitmap"),
        ["cr2"] = (MediaKind.Image, "image/x-canon-cr2"),
        ["pef"] = (MediaKind.Image, "image/x-pentax-pef"),
        ["nef"] = (MediaKind.Image, "image/x-nikon-nef"),
        ["ico"] = (MediaKind.Image, "image/x-icon"),
        ["webp"] = (MediaKind.Image, "image/webp"),
        ["heic"] = (MediaKind.Image, "image/heic"),
        ["raf"] = (MediaKind.Image, "image/x-fuji-raf"),
        ["dng"] = (MediaKind.Image, "image/x-adobe-dng"),
        ["wbmp"] = (MediaKind.Image, "image/vnd.wap.wbmp"),
        ["nw2"] = (MediaKind.Image, "image/x-nw2"),
        ["mp4"] = (MediaKind.Video, "video/mp4"),
        ["3g2"] = (MediaKind.Video, "video/3gpp2"),
        ["3gp"] = (MediaKind.Video, "video/3gpp"),
        ["webm"] = (MediaKind.Video, "video/webm"),
        ["mov"] = (MediaKind.Video, "video/quicktime"),
        ["mkv"] = (MediaKind.Video, "video/x-matroska"),
        ["m4v"] = (MediaKind.Video, "video/x-m4v"),
        ["ts"] = (MediaKind.Video, "video/mp2t"),
    };

    /// <summary>The extension without its dot, as written; empty when the name has none.</summary>
    public static string ExtensionOf(string name)
    {
        var dot = name.LastIndexOf('.');
        return dot <= 0 || dot == name.Length - 1 ? "" : name[(dot + 1)..];
    }

    /// <summary>Kind and MIME type by the name alone; null for a file that is no medium.</summary>
    public static (MediaKind Kind, string Mime)? ByName(string name) =>
        byExtension.TryGetValue(ExtensionOf(name), out var f) ? f : null;

    /// <summary>Whether a ".ts" file is a transport stream: sync bytes 0x47 every 188 bytes. Reads 377 bytes.</summary>
    public static bool IsTransportStream(string path)
    {
        try
        {
            using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.None);
            Span<byte> head = stackalloc byte[377];
            var n = f.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            return n == head.Length && head[0] == 0x47 && head[188] == 0x47 && head[376] == 0x47;
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }
}
