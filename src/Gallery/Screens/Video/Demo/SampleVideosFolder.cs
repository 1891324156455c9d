using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>The device's sample-video folder: the data path cut before its first "Android", then "/SamplesVideos/".</summary>
public static class SampleVideosFolder
{
    public static string Of(string persistentDataPath)
    {
        var at = persistentDataPath.IndexOf("Android", StringComparison.Ordinal);
        return at < 0 ? "" : persistentDataPath[..at] + "/SamplesVideos/";
    }

    /// <summary>Every file there, in the listing's order; none when the path has no "Android" or the folder is missing.</summary>
    public static string[] Files()
    {
        var folder = Of(Application.PersistentDataPath);
        return folder.Length > 0 && Directory.Exists(folder) ? Directory.GetFiles(folder, "*.*") : [];
    }
}
