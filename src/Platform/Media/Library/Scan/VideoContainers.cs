namespace Vyx.Media.Library;

/// <summary>
/// The ffmpeg demuxer each video extension is read with, and the options that keep ffmpeg to the local
/// file: a playlist named .mp4 is then read as (broken) MP4, never followed to the addresses it lists.
/// </summary>
internal static class VideoContainers
{
    public static string DemuxerFor(string path) => MediaFormats.ExtensionOf(Path.GetFileName(path)).ToLowerInvariant() switch
    {
        "mkv" or "webm" => "matroska",
        "ts" => "mpegts",
        _ => "mov",
    };

    /// <summary>The input options and the input, for an argument list.</summary>
    public static string[] Input(string path) =>
        ["-protocol_whitelist", "file", "-f", DemuxerFor(path), "-i", "file:" + Path.GetFullPath(path)];
}
