using MediaServices;
using Vyx.Engine;
using Vyx.Gallery;

namespace Vyx.Samples.Media;

/// <summary>The stream kind an item's extension hint names, read from the player library when the item is made.</summary>
public enum StreamHint
{
    None,
    Hls,
    Dash,
    SmoothStreaming,
}

/// <summary>One built-in media item: its title, its address setting and the file of the sample folder it plays by default.</summary>
public sealed record CatalogueEntry(string Key, string Title, string DefaultFile, StreamHint Hint = StreamHint.None)
{
    /// <summary>The address: the setting when one is stored, else the sample folder's file.</summary>
    public string Address => Preferences.GetString(Key, "") is { Length: > 0 } set ? set : MediaCatalogue.Local(DefaultFile);

    public string? Extension => Hint switch
    {
        StreamHint.Hls => MediaPlayerConstants.Extentions.HLS_EXTENTION,
        StreamHint.Dash => MediaPlayerConstants.Extentions.DASH_EXTENTION,
        StreamHint.SmoothStreaming => MediaPlayerConstants.Extentions.SMOOTH_STREAMING_EXTENTION,
        _ => null,
    };
}

/// <summary>
/// The media samples' built-in items. Each address is a preference ("samples.media.…"), so a deployment can point the
/// samples at its own streams; by default every one is local, in the sample-video folder's "Catalogue", which holds
/// the songs, a clip and its HLS, live HLS, DASH and Smooth Streaming forms and two external subtitle files.
/// </summary>
public static class MediaCatalogue
{
    public const string SongA = "Morning Light";
    public const string SongB = "Evening Tide";

    /// <summary>The thumbnail address of the first built-in item.</summary>
    public const string ThumbnailKey = "samples.media.catalogue.thumbnail";
    public const string LicenceKey = "samples.media.lite.licence";
    public const string TtmlKey = "samples.media.lite.subtitle-ttml";
    public const string VttKey = "samples.media.lite.subtitle-vtt";
    public const string SingleKey = "samples.media.single";

    /// <summary>A licence server nobody answers; the player here cannot decrypt, so it is never asked.</summary>
    public const string DefaultLicence = "https://licence.invalid/proxy?provider=test";

    static readonly string[] Forms = ["HLS", "DASH", "SS"];

    /// <summary>The 24 items of the player sample's built-in list, in its order.</summary>
    public static IReadOnlyList<CatalogueEntry> Player { get; } = BuildPlayer();

    /// <summary>The 9 items of the lite player's list, in its order.</summary>
    public static IReadOnlyList<CatalogueEntry> Lite { get; } =
    [
        new("samples.media.lite.1", "Non DRM Mpd", "dash/manifest.mpd"),
        new("samples.media.lite.2", "sample mp4", "sample.mp4"),
        new("samples.media.lite.3", "Clear HLS: MultiAudioSample3", "hls/master.m3u8", StreamHint.Hls),
        new("samples.media.lite.4", "Smooth Streaming", "smooth.ism/Manifest", StreamHint.SmoothStreaming),
        new("samples.media.lite.5", "DRM mpd", "dash/manifest.mpd", StreamHint.Dash),
        new("samples.media.lite.6", "wav test", "tone.wav"),
        new("samples.media.lite.7", "Clear MP4: Dizzy with external subtitle", "sample.mp4"),
        new("samples.media.lite.8", "Clear MP4: Elephant dream subtitle", "sample.mp4"),
        new("samples.media.lite.9", "HLS: Live 2", "live/index.m3u8", StreamHint.Hls),
    ];

    public static CatalogueEntry Single { get; } = new(SingleKey, "sample mp4", "sample.mp4");

    static List<CatalogueEntry> BuildPlayer()
    {
        var list = new List<CatalogueEntry>();
        void Add(string title, string file, StreamHint hint = StreamHint.None) => list.Add(new($"samples.media.catalogue.{list.Count + 1}", title, file, hint));
        foreach (var (kind, ext) in (ReadOnlySpan<(string, string)>)[("Mp3", "mp3"), ("AAC", "aac"), ("Flac", "flac")])
        {
            Add($"{kind} Song: {SongA}", "song-a." + ext);
            Add($"{kind} Song: {SongB}", "song-b." + ext);
        }
        Add("Mp4 Song: " + SongA, "song-a.m4a");
        Add("Mp4 Song: " + SongB, "song-b.m4a");
        Add("Mp4 Song: " + SongB, "song-b.m4a");
        Add("Google Sample", "sample.mp4");
        Add("Clear HLS-V4: BigBuckBunny with Audio Quality", "hls/master.m3u8");
        Add("HLS: Apple 16x9 basic stream", "hls/index.m3u8");
        Add("Clear DASH: Tears", "dash/manifest.mpd");
        Add("Clear HLS: Angel one", "hls/master.m3u8");
        foreach (var n in (ReadOnlySpan<int>)[1, 2])
        {
            Add($"Clear {Forms[0]}: MultiAudioSample{n}", "hls/master.m3u8", StreamHint.Hls);
            Add($"Clear {Forms[1]}: MultiAudioSample{n}", "dash/manifest.mpd", StreamHint.Dash);
            Add($"Clear {Forms[2]}: MultiAudioSample{n}", "smooth.ism/Manifest", StreamHint.SmoothStreaming);
        }
        Add("Clear HLS: MultiAudioSample3", "hls/master.m3u8", StreamHint.Hls);
        Add("Clear HLS: MultiAudioSample4", "hls/master.m3u8", StreamHint.Hls);
        Add("Clear HLS: MultiAudioSample5", "hls/master.m3u8", StreamHint.Hls);
        Add("Clear HLS: MultiAudioSample5", "hls/master.m3u8", StreamHint.Hls);
        return list;
    }

    /// <summary>A file of the sample folder's catalogue, by its path there.</summary>
    public static string Local(string file)
    {
        var folder = SampleVideosFolder.Of(Application.PersistentDataPath);
        if (folder.Length == 0) folder = Path.Combine(Application.PersistentDataPath, "SamplesVideos");
        return Path.GetFullPath(Path.Combine(folder, "Catalogue", file));
    }

    public static string Setting(string key, string defaultFile) => Preferences.GetString(key, "") is { Length: > 0 } set ? set : Local(defaultFile);
}
