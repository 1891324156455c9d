using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Vyx.Engine;

namespace Vyx.Media.Player;

public sealed partial class PlayerCore
{
    const double TickSeconds = 0.25;
    string lastError = "";
    int lastHttpStatus;
    bool cachePaused;

    void EventLoop()
    {
        var c = client!;
        var lastTick = Stopwatch.GetTimestamp();
        while (!disposed)
        {
            var e = c.WaitEvent(pendingError is null ? TickSeconds : 0.02);
            if (disposed || e.Id == MpvEventId.Shutdown) break;
            try
            {
                if (e.Id == MpvEventId.Hook) OnPreloaded(c, Marshal.PtrToStructure<MpvEventHook>(e.Data).Id);
                else if (e.Id == MpvEventId.FileLoaded) OnFileLoaded(c);
                else if (e.Id != MpvEventId.None) lock (gate) Handle(c, e);
                if (pendingError is not null) lock (gate) ReportPendingError();
                if (Stopwatch.GetElapsedTime(lastTick).TotalSeconds >= TickSeconds)
                {
                    lastTick = Stopwatch.GetTimestamp();
                    Tick();
                }
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "player event");
            }
            Raise();
        }
    }

    /// <summary>One library event; under <see cref="gate"/>.</summary>
    void Handle(MpvClient c, MpvEvent e)
    {
        switch (e.Id)
        {
            case MpvEventId.StartFile:
                // A file left before its opening was reported, and entries the library inserted by itself (a playlist
                // file's), carry other entries than the last load's.
                startedEntry = Marshal.PtrToStructure<MpvEventStartFile>(e.Data).PlaylistEntryId;
                break;
            case MpvEventId.VideoReconfig when Settled:
                video.Resize((int)(c.GetLong("video-out-params/dw") ?? 0), (int)(c.GetLong("video-out-params/dh") ?? 0));
                break;
            case MpvEventId.PlaybackRestart when Settled:
                if (state is PlaybackState.Buffering && !cachePaused) SetState(PlaybackState.Ready);
                break;
            case MpvEventId.EndFile:
                OnEndFile(Marshal.PtrToStructure<MpvEventEndFile>(e.Data));
                break;
            case MpvEventId.PropertyChange:
                OnProperty(Marshal.PtrToStructure<MpvEventProperty>(e.Data), e.ReplyId);
                break;
            case MpvEventId.LogMessage:
                var m = Marshal.PtrToStructure<MpvEventLogMessage>(e.Data);
                lastError = $"{Marshal.PtrToStringUTF8(m.Prefix)}: {Marshal.PtrToStringUTF8(m.Text)?.TrimEnd()}";
                if (HttpStatus().Match(lastError) is { Success: true } http) lastHttpStatus = int.Parse(http.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
                break;
        }
    }

    /// <summary>The library has caught up with the last load: its events are about the item we asked for. Once stopped
    /// or failed nothing is loaded, and what the closed file still reports (its size, its opening, its end) is nobody's.</summary>
    bool Settled => awaitedEntry != 0 && startedEntry == awaitedEntry && current >= 0 && state != PlaybackState.Idle;

    /// <summary>The turn the rotation filter applies now; event thread.</summary>
    int filterRotation;

    /// <summary>
    /// A file was opened and its decoders are not made yet: the rotation filter is set for the video track it will
    /// most likely play (the default one, else the first), so that its very first picture already stands as filmed,
    /// and, when it is the file last asked for, the render thread takes the frames from now on for its own.
    /// The library waits until this returns.
    /// </summary>
    void OnPreloaded(MpvClient c, ulong hook)
    {
        try
        {
            var count = c.GetLong("track-list/count") ?? 0;
            long? first = null, chosen = null;
            for (var i = 0; i < count && chosen is null; i++)
            {
                var p = $"track-list/{i}/";
                if (c.GetString(p + "type") != "video" || c.GetFlag(p + "image") == true) continue;
                var rotation = c.GetLong(p + "demux-rotation") ?? 0;
                first ??= rotation;
                if (c.GetFlag(p + "default") == true) chosen = rotation;
            }
            SetRotation(c, chosen ?? first ?? 0);
        }
        finally
        {
            long? item = null;
            lock (gate)
                if (Settled) item = video.Expected;
            if (item is { } i) video.FileOpened(i);
            c.ContinueHook(hook);
        }
    }

    /// <summary>Turns the pictures by <paramref name="rotation"/> degrees clockwise from now on; unchanged, the filter
    /// is left alone, as setting it rebuilds the chain.</summary>
    void SetRotation(MpvClient c, long rotation)
    {
        var turn = (int)(((rotation % 360) + 360) % 360);
        if (turn == filterRotation) return;
        c.Set("vf", turn switch
        {
            90 => "lavfi=[transpose=clock]",
            180 => "lavfi=[hflip,vflip]",
            270 => "lavfi=[transpose=cclock]",
            _ => "",
        });
        filterRotation = turn;
    }

    /// <summary>
    /// A file opened: its rotation filter (when it plays another video track than the one foreseen), external subtitle,
    /// duration and tracks. The library is asked outside the state lock (a subtitle may come over the network), and the
    /// answers count only if no other load came meanwhile.
    /// </summary>
    void OnFileLoaded(MpvClient c)
    {
        PlayerItem item;
        long load;
        lock (gate)
        {
            if (!Settled) return;
            item = items[current];
            load = loadsIssued;
        }
        SetRotation(c, c.GetLong("current-tracks/video/demux-rotation") ?? 0);
        if (item.SubtitleAddress is { } sub)
        {
            var address = MediaAddress.ForLibrary(sub);
            // TTML is beyond the library: a local file is handed over as WebVTT.
            if (address is not null && TtmlSubtitles.IsTtml(address)) address = TtmlSubtitles.ToWebVtt(address) ?? address;
            if (address is null) Log.Warning($"subtitle address not allowed: {sub}");
            else c.TryCommand("sub-add", address, "select", "external", item.SubtitleLanguage ?? "");
        }
        var live = item.IsLive || c.GetFlag("seekable") == false;
        var duration = live ? 0 : Milliseconds(c.GetDouble("duration"));
        var read = ReadTracks(c);
        lock (gate)
        {
            if (load != loadsIssued || !Settled) return;
            durationMs = duration;
            tracks = read;
            Post(() => ContentStarted?.Invoke(duration));
            Post(() => TracksChanged?.Invoke(read));
        }
    }

    void OnEndFile(MpvEventEndFile end)
    {
        if (!Settled || end.PlaylistEntryId != awaitedEntry) return;
        switch (end.Reason)
        {
            case MpvEndReason.Eof:
                var next = order.Next(current, repeat);
                if (next >= 0) MoveTo(next, DiscontinuityReason.AutoTransition);
                else
                {
                    video.Resize(0, 0);
                    SetState(PlaybackState.Ended);
                }
                break;
            case MpvEndReason.Error when lastHttpStatus == 0 && CurrentIsRemote:
                // The server's status comes through the log, which may trail the end of the file a little.
                pendingError = end.Error;
                pendingSince = Stopwatch.GetTimestamp();
                break;
            case MpvEndReason.Error:
                Fail(Describe(end.Error));
                break;
            case MpvEndReason.Redirect:
                // A playlist under a media name: its entries are not played behind the caller's back.
                loadsIssued++;
                awaitedEntry = 0;
                Fail(new PlayerError("The file is a playlist, not media", PlayerErrorKind.Format, 0, items[current].Address));
                client?.TryCommand("playlist-clear");
                break;
        }
    }

    int? pendingError;
    long pendingSince;

    /// <summary>The server's status comes through the library's log, which trails the end of the file a little and
    /// reaches only one player of a process; when it has not come, the server is asked once.</summary>
    void ReportPendingError()
    {
        if (pendingError is not { } code) return;
        if (lastHttpStatus == 0 && Stopwatch.GetElapsedTime(pendingSince).TotalMilliseconds < 100) return;
        pendingError = null;
        if (lastHttpStatus != 0)
        {
            Fail(Describe(code));
            return;
        }
        var item = items[current];
        var load = loadsIssued;
        _ = Task.Run(async () =>
        {
            var status = await HttpProbe.StatusOf(item, options.UserAgent);
            lock (gate)
            {
                if (disposed || load != loadsIssued) return;
                lastHttpStatus = status;
                Fail(Describe(code));
            }
            Raise();
        });
    }

    bool CurrentIsRemote => current >= 0 && current < items.Count && MediaAddress.IsRemote(MediaAddress.ForLibrary(items[current].Address) ?? "");

    PlayerError Describe(int code)
    {
        var detail = lastError.Length > 0 ? lastError : Mpv.Describe(code);
        // Another player's server may have answered in the shared log: a local file has no status.
        var status = CurrentIsRemote ? lastHttpStatus : 0;
        var kind = code == -17 /* unrecognised format */ ? PlayerErrorKind.Format : PlayerErrorKind.Source;
        var message = status > 0 ? $"The server answered {status}" : kind == PlayerErrorKind.Format ? "The file is no media that can be played" : "The media could not be opened";
        return new PlayerError(message, kind, status, detail);
    }

    [GeneratedRegex(@"HTTP error (\d{3})")]
    private static partial Regex HttpStatus();

    void OnProperty(MpvEventProperty p, ulong id)
    {
        switch (id)
        {
            case ObserveCache when p.Format == MpvFormat.Flag:
                cachePaused = Marshal.ReadInt32(p.Data) != 0;
                if (!Settled) return;
                if (cachePaused && state == PlaybackState.Ready) SetState(PlaybackState.Buffering);
                else if (!cachePaused && state == PlaybackState.Buffering && client?.GetDouble("time-pos") is not null) SetState(PlaybackState.Ready);
                break;
            case ObserveSubtitle:
                var text = p.Format == MpvFormat.String && p.Data != 0 ? Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(p.Data)) ?? "" : "";
                Post(() => SubtitleChanged?.Invoke(text));
                break;
        }
    }

    /// <summary>The periodic progress report; the library is asked outside the state lock.</summary>
    void Tick()
    {
        lock (gate)
            if (state != PlaybackState.Ready || client is null) return;
        var position = PositionMs;
        var buffered = BufferedMs;
        lock (gate)
        {
            if (state != PlaybackState.Ready) return;
            lastPositionMs = position;
            if (playWhenReady) Post(() => Progress?.Invoke(position, buffered));
        }
    }
}
