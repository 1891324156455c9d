using Vyx.Java;

namespace Vyx.Media.Player;

public sealed partial class MediaPlayer
{
    /// <summary>Error types of onPlayerError: what went wrong, by the core's kinds.</summary>
    public const int ERROR_TYPE_SOURCE = 1;
    public const int ERROR_TYPE_FORMAT = 2;
    public const int ERROR_TYPE_ADDRESS = 3;
    public const int ERROR_TYPE_DRM = 4;

    readonly List<JavaProxy> listeners = [];

    /// <summary>Adds a listener of the library's player interface; the same one twice is kept once.</summary>
    public void addMediaEventListener(JavaProxy? listener)
    {
        if (listener is null) return;
        lock (gate)
            if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    /// <summary>Removes every listener; reports already on their way are dropped.</summary>
    public void removeMediaEventListener()
    {
        lock (gate) listeners.Clear();
    }

    internal void ReportQuality(MediaItemQuality quality) => Tell("onMediaItemQualityChange", quality);

    void Listen()
    {
        Core.Error += e => Tell("onPlayerError", e.Message, (int)e.Kind, e.HttpStatus, e.Detail);
        Core.PositionDiscontinuity += r => Tell("onPositionDiscontinuity", (int)r);
        Core.IsPlayingChanged += p => Tell("onIsPlayingChanged", p);
        Core.CurrentIndexChanged += (before, now) =>
        {
            Tell("onQueuePositionChanged", before, now);
            if (Core.CurrentItem is { } item) Tell("onCurrentSelectedMediaItem", JavaItem(item));
        };
        Core.StateChanged += (playWhenReady, state) => Tell("onPlayerStateChanged", playWhenReady, (int)state);
        Core.ContentStarted += d => Tell("onStartContent", d, Utility.Format(d));
        Core.Progress += (position, buffered) => Tell("onUpdateContent", Utility.Format(position), position, Utility.Format(buffered), buffered);
        Core.RepeatModeChanged += m => Tell("onRepeatModeChanged", (int)m);
        Core.ShuffleChanged += s => Tell("onShuffleModeChanged", s);
        Core.TracksChanged += t => Tell("onVideoDetails", MediaDetails.Of(t));
        Core.SubtitleChanged += s => Tell("onUpdateSubtitle", s);
    }

    /// <summary>Calls <paramref name="method"/> on every listener later, on the service thread, in the order of the reports.</summary>
    void Tell(string method, params object?[] args)
    {
        Trace(method + "(" + string.Join(", ", args) + ")");
        library.Post(() =>
        {
            JavaProxy[] now;
            lock (gate) now = [.. listeners];
            foreach (var l in now) l.Invoke(method, args);
        });
    }
}
