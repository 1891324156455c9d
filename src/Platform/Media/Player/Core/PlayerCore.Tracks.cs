using System.Globalization;

namespace Vyx.Media.Player;

public sealed partial class PlayerCore
{
    IReadOnlyList<MediaTrack> tracks = [];

    /// <summary>The tracks of the current item, as of its opening or the last selection.</summary>
    public IReadOnlyList<MediaTrack> Tracks
    {
        get { lock (gate) return tracks; }
    }

    /// <summary>Plays the given track of its kind; for subtitles -1 hides them. Answers false for an unknown track.</summary>
    public bool SelectTrack(TrackKind kind, long id)
    {
        lock (gate)
        {
            if (client is not { } c) return false;
            if (id < 0 && kind != TrackKind.Subtitle) return false;
            if (id >= 0 && !tracks.Any(t => t.Kind == kind && t.Id == id)) return false;
            var property = kind switch { TrackKind.Video => "vid", TrackKind.Audio => "aid", _ => "sid" };
            c.Set(property, id < 0 ? "no" : id.ToString(CultureInfo.InvariantCulture));
            tracks = [.. tracks.Select(t => t.Kind == kind ? t with { Selected = t.Id == id } : t)];
            return true;
        }
    }

    /// <summary>Reads the library's track list; touches no player state, so it runs outside the lock.</summary>
    static List<MediaTrack> ReadTracks(MpvClient c)
    {
        var count = c.GetLong("track-list/count") ?? 0;
        var list = new List<MediaTrack>();
        for (var i = 0; i < count; i++)
        {
            var p = $"track-list/{i}/";
            var kind = c.GetString(p + "type") switch { "video" => TrackKind.Video, "audio" => TrackKind.Audio, "sub" => TrackKind.Subtitle, _ => (TrackKind?)null };
            if (kind is null || c.GetFlag(p + "image") == true) continue;
            list.Add(new MediaTrack(kind.Value, c.GetLong(p + "id") ?? 0, c.GetString(p + "lang") ?? "", c.GetString(p + "title") ?? "",
                c.GetString(p + "codec") ?? "", c.GetFlag(p + "selected") ?? false)
            {
                Width = (int)(c.GetLong(p + "demux-w") ?? 0),
                Height = (int)(c.GetLong(p + "demux-h") ?? 0),
                FrameRate = c.GetDouble(p + "demux-fps") ?? 0,
                BitRate = c.GetLong(p + "hls-bitrate") ?? c.GetLong(p + "demux-bitrate") ?? 0,
                ExternalAddress = c.GetFlag(p + "external") == true ? c.GetString(p + "external-filename") : null,
            });
        }
        return list;
    }
}
