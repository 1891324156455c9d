using System.Diagnostics;
using System.Globalization;

namespace Vyx.Media.Player;

public sealed partial class PlayerCore
{
    PlaybackState state = PlaybackState.Idle;
    bool playWhenReady;
    bool reportedPlaying;
    double volume = 1;
    bool muted;
    double subtitlePosition = 100;
    /// <summary>Counts the loads asked for and the stops: an answer that took a while counts only if none came since.</summary>
    long loadsIssued;

    /// <summary>The library's playlist entry of the last load, 0 when stopped or failed; and the entry whose opening
    /// the library last reported. Events count for the current item only while the two are the same.</summary>
    long awaitedEntry, startedEntry;
    long durationMs;

    public PlaybackState State
    {
        get { lock (gate) return state; }
    }

    /// <summary>Whether playback goes on as soon as it can; false while paused.</summary>
    public bool PlayWhenReady
    {
        get { lock (gate) return playWhenReady; }
    }

    /// <summary>Ready and not paused: the picture moves and the sound plays.</summary>
    public bool IsPlaying
    {
        get { lock (gate) return state == PlaybackState.Ready && playWhenReady; }
    }

    /// <summary>The duration of the current item in milliseconds; 0 when unknown or live.</summary>
    public long DurationMs
    {
        get { lock (gate) return durationMs; }
    }

    public long PositionMs => Milliseconds(client?.GetDouble("time-pos"));

    /// <summary>How far the picture is from the sound, in milliseconds (positive: the picture is late); 0 without both.</summary>
    public double AudioVideoOffsetMs => (client?.GetDouble("avsync") ?? 0) * 1000;

    /// <summary>How far the data is read ahead, in milliseconds of the item; the whole of a local file.</summary>
    public long BufferedMs
    {
        get
        {
            var c = client;
            if (c is null) return 0;
            var item = CurrentItem;
            if (item is not null && !MediaAddress.IsRemote(MediaAddress.ForLibrary(item.Address) ?? "") && State == PlaybackState.Ready) return DurationMs;
            return Math.Max(PositionMs, Milliseconds(c.GetDouble("demuxer-cache-time")));
        }
    }

    static long Milliseconds(double? seconds) => seconds is { } s && double.IsFinite(s) ? (long)Math.Round(s * 1000) : 0;

    /// <summary>Resumes, or starts the current (else first) item when nothing is loaded.</summary>
    public void Resume()
    {
        lock (gate)
        {
            var load = state is PlaybackState.Idle or PlaybackState.Ended && items.Count > 0;
            SetPlayWhenReady(true, load);
            if (load) MoveTo(current >= 0 ? current : 0, DiscontinuityReason.Seek);
        }
        Raise();
    }

    public void Pause()
    {
        lock (gate) SetPlayWhenReady(false);
        Raise();
    }

    /// <summary>Pauses when playing, else resumes; answers whether it now plays (or will, once ready).</summary>
    public bool TogglePlayPause()
    {
        bool play;
        lock (gate) play = !playWhenReady || state is PlaybackState.Idle or PlaybackState.Ended;
        if (play) Resume();
        else Pause();
        return play;
    }

    /// <summary>Stops and unloads; the playlist and the current index stay.</summary>
    public void Stop()
    {
        lock (gate) StopLocked();
        Raise();
    }

    void StopLocked()
    {
        pendingError = null;
        waiting = null;
        loadsIssued++;
        awaitedEntry = 0;
        client?.TryCommand("stop");
        video.Unload();
        durationMs = 0;
        SetState(PlaybackState.Idle);
    }

    /// <summary>Jumps to <paramref name="positionMs"/> exactly (to the frame, not the key frame before it).</summary>
    public void SeekTo(long positionMs)
    {
        lock (gate)
        {
            if (client is not { } c || state is PlaybackState.Idle) return;
            var to = Math.Max(0, durationMs > 0 ? Math.Min(positionMs, durationMs) : positionMs);
            // At the end the library has closed the file, so there is nothing to seek in: it is opened again there.
            if (state == PlaybackState.Ended && current >= 0) Load(current, to);
            else c.TryCommand("seek", Seconds(to), "absolute+exact");
            Post(() => PositionDiscontinuity?.Invoke(DiscontinuityReason.Seek));
        }
        Raise();
    }

    /// <summary>Moves by <paramref name="deltaMs"/> from the present position, within the item.</summary>
    public void SeekBy(long deltaMs)
    {
        long from;
        // At the end the closed file has no position: it stands at its last moment.
        lock (gate) from = state == PlaybackState.Ended ? durationMs : -1;
        SeekTo((from >= 0 ? from : PositionMs) + deltaMs);
    }

    /// <summary>Loads the current item again where it was; after an error, the way to try once more.</summary>
    public void Retry()
    {
        lock (gate)
        {
            if (current < 0 || current >= items.Count) return;
            var at = state is PlaybackState.Idle ? lastPositionMs : PositionMs;
            Load(current, at);
        }
        Raise();
    }

    long lastPositionMs;

    /// <summary>0 silent to 1 full, of the library's own level.</summary>
    public double Volume
    {
        get { lock (gate) return volume; }
        set
        {
            lock (gate)
            {
                volume = Math.Clamp(value, 0, 1);
                client?.Set("volume", volume * 100);
            }
        }
    }

    /// <summary>Where the bottom of the subtitle lines drawn into the picture sits, in percent of the picture's height
    /// from its top: 100 (their own place, at the bottom) down to 0.</summary>
    public double SubtitlePosition
    {
        get { lock (gate) return subtitlePosition; }
        set
        {
            lock (gate)
            {
                var at = double.IsFinite(value) ? Math.Round(Math.Clamp(value, 0, 100)) : 100;
                if (at == subtitlePosition) return;
                subtitlePosition = at;
                client?.Set("sub-pos", SubPos(at));
            }
        }
    }

    /// <summary>The library takes the position as a whole number of percent in older versions, so it is given as one.</summary>
    static string SubPos(double percent) => ((int)percent).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool Muted
    {
        get { lock (gate) return muted; }
        set
        {
            lock (gate)
            {
                muted = value;
                client?.Set("mute", value);
            }
        }
    }

    /// <summary>Opens item <paramref name="index"/> at <paramref name="startMs"/>; under <see cref="gate"/>.</summary>
    void Load(int index, long startMs)
    {
        var item = items[index];
        durationMs = 0;
        // A new load even when it is refused below: what the item before still reports, or is still asked, is not its.
        pendingError = null;
        loadsIssued++;
        awaitedEntry = 0;
        if (item.IsProtected)
        {
            Fail(new PlayerError("This media is protected and cannot be played here", PlayerErrorKind.Protected, 0, item.Address));
            return;
        }
        var address = MediaAddress.ForLibrary(item.Address);
        if (address is null)
        {
            Fail(new PlayerError("Only local files and http(s) addresses can be played", PlayerErrorKind.Address, 0, item.Address));
            return;
        }
        if (item.Headers.Any(h => HasLineBreak(h.Key) || HasLineBreak(h.Value) || h.Key.Contains(':')))
        {
            Fail(new PlayerError("A request header holds a line break", PlayerErrorKind.Address, 0, item.Address));
            return;
        }
        Interlocked.Exchange(ref playRequested, Stopwatch.GetTimestamp());
        if (client is not { } c)
        {
            // Opened on a worker: this load runs once it is open, unless another replaces it first.
            waiting = (index, startMs);
            BeginOpen();
            SetState(PlaybackState.Buffering);
            return;
        }
        c.TryCommand("change-list", "http-header-fields", "clr", "");
        foreach (var (name, value) in item.Headers) c.TryCommand("change-list", "http-header-fields", "append", $"{name}: {value}");
        c.Set("loop-file", repeat == RepeatMode.One ? "inf" : "no");
        c.Set("pause", !playWhenReady);
        lastError = "";
        lastHttpStatus = 0;
        video.ExpectFirstFrame();
        string[] load = startMs > 0 ? ["loadfile", address, "replace", "start=" + Seconds(startMs)] : ["loadfile", address, "replace"];
        var r = c.TryLoad(out awaitedEntry, load);
        if (r < 0)
        {
            awaitedEntry = 0;
            Fail(new PlayerError("The media could not be opened", PlayerErrorKind.Source, 0, Mpv.Describe(r)));
            return;
        }
        SetState(PlaybackState.Buffering);
    }

    static bool HasLineBreak(string s) => s.AsSpan().IndexOfAny('\r', '\n') >= 0;

    static string Seconds(long ms) => (ms / 1000.0).ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>Reports an error and leaves the item unloaded; under <see cref="gate"/>.</summary>
    void Fail(PlayerError error)
    {
        client?.TryCommand("stop");
        video.Unload();
        durationMs = 0;
        if (state == PlaybackState.Idle)
        {
            var p = playWhenReady;
            Post(() => StateChanged?.Invoke(p, PlaybackState.Idle));
        }
        SetState(PlaybackState.Idle);
        Post(() => Error?.Invoke(error));
    }

    /// <summary>With <paramref name="loading"/> the load that follows reports the change with its new state.</summary>
    void SetPlayWhenReady(bool value, bool loading = false)
    {
        if (playWhenReady == value) return;
        playWhenReady = value;
        client?.Set("pause", !value);
        var s = state;
        if (!loading) Post(() => StateChanged?.Invoke(value, s));
        ReportPlaying();
    }

    void SetState(PlaybackState value)
    {
        if (state == value) return;
        state = value;
        var p = playWhenReady;
        Post(() => StateChanged?.Invoke(p, value));
        ReportPlaying();
    }

    void ReportPlaying()
    {
        var now = state == PlaybackState.Ready && playWhenReady;
        if (now == reportedPlaying) return;
        reportedPlaying = now;
        Post(() => IsPlayingChanged?.Invoke(now));
    }
}
