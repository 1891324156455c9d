using Vyx.Engine;
using Vyx.Gallery;

namespace Vyx.Samples.VideoWidgets;

/// <summary>
/// The clips the video widget samples play, kept in the preferences: "vyx.samples.video.clips", the paths or addresses
/// separated by "|". Left empty, the two clips of the device's sample-video folder, which the program makes before these
/// scenes open.
/// </summary>
public static class VideoWidgetSettings
{
    public const string Clips = "vyx.samples.video.clips";

    public static readonly IReadOnlyList<string> DefaultClipNames = ["Colour bars.mp4", "Mandelbrot zoom.mp4"];

    public static List<string> ClipList()
    {
        var set = Preferences.GetString(Clips);
        if (!string.IsNullOrWhiteSpace(set)) return [.. set.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
        var folder = SampleVideosFolder.Of(Application.PersistentDataPath);
        return folder.Length == 0 ? [] : [.. DefaultClipNames.Select(n => folder + n)];
    }
}
