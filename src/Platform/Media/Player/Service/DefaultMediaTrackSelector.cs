namespace Vyx.Media.Player;

/// <summary>
/// core.DefaultMediaTrackSelector: lists the playing media's tracks and switches them. It serves the player whose
/// builder it was given to; before that, or with nothing playing, it lists nothing and switches nothing.
/// </summary>
public sealed class DefaultMediaTrackSelector(object? context)
{
    public object? Context { get; } = context;

    internal MediaPlayer? Player { get; set; }

    PlayerCore? Core => Player?.Core;

    public MediaDetails getCurrentMediaDetail() => MediaDetails.Of(Core?.Tracks ?? []);

    /// <summary>Plays the video track of that size and bit rate (the first of that size when none matches the rate);
    /// with <paramref name="isAuto"/> the largest.</summary>
    public void changeVideoQuality(int width, int height, int bitrateInBps, bool isAuto)
    {
        if (Core is not { } core) return;
        var videos = core.Tracks.Where(t => t.Kind == TrackKind.Video).ToArray();
        var pick = isAuto
            ? videos.OrderByDescending(t => (long)t.Width * t.Height).ThenByDescending(t => t.BitRate).FirstOrDefault()
            : videos.FirstOrDefault(t => t.Width == width && t.Height == height && t.BitRate == bitrateInBps)
              ?? videos.FirstOrDefault(t => t.Width == width && t.Height == height);
        if (pick is not null && core.SelectTrack(TrackKind.Video, pick.Id)) Player!.ReportQuality(MediaItemQuality.Of(pick));
    }

    public void changeAudioLangOrQuality(TrackSelectorModel? track) => Select(TrackKind.Audio, track);

    public void changeSubtitleLanguage(TrackSelectorModel? track) => Select(TrackKind.Subtitle, track);

    void Select(TrackKind kind, TrackSelectorModel? track)
    {
        if (track is null || Core is not { } core) return;
        if (long.TryParse(track.id, out var id)) core.SelectTrack(kind, id);
    }
}
