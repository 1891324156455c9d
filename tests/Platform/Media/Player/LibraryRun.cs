/*
 * Runs the player library off a device, so that tests can see every callback it makes. LibraryRun
 * installs the library in an engine run with the Android profile and a stepped clock, and gives it
 * a manually drained service thread to post to, so posted callbacks wait until a test drains them.
 * RecordingListener takes the place of a Java listener and turns each call into one line of text.
 * A test creates the run, registers a listener on a player, then lets Until drain and check by
 * turns before it compares the lines.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Vyx.Engine;
using Vyx.Headset;
using Vyx.Java;
using Vyx.Media.Player;

namespace Vyx.Media.Tests.Player;

/// <summary>The player library installed in a run of its own, its callbacks held on a service thread the test drains.</summary>
public sealed class LibraryRun : IDisposable
{
    readonly EngineRun run;

    public LibraryRun()
    {
        // A fresh Guid in the folder name keeps runs that go on side by side out of each other's
        // files. The run and the thread have to exist before Install, which takes both.
        run = new EngineRun(Profile.Android, new SteppedClock(), Path.Combine(Path.GetTempPath(), "vyx-player-tests", Guid.NewGuid().ToString("N")));
        Thread = new ServiceThread(manual: true);
        Library = MediaPlayerLibrary.Install(run, Thread.Post);
    }

    public ServiceThread Thread { get; }

    public MediaPlayerLibrary Library { get; }

    /// <summary>Drains the service thread until <paramref name="condition"/> holds, in real time.</summary>
    public void Until(Func<bool> condition, Func<string> seen, double seconds = 10)
    {
        // Real time is measured here because the run's own clock is a stepped one.
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            Thread.Drain();
            // The condition is checked after each drain and before the time limit, so a callback
            // delivered by the last drain still counts. The text from seen is built only on
            // failure and shows what had arrived by then.
            if (condition()) return;
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > seconds) Assert.Fail("timed out; seen: " + seen());
            // The property named Thread hides the framework's type in this class, hence the full
            // name.
            System.Threading.Thread.Sleep(10);
        }
    }

    public void Dispose()
    {
        // The library goes first, while the thread it posts to and the run it was installed in
        // still exist.
        Library.Dispose();
        Thread.Dispose();
        run.Dispose();
    }
}

/// <summary>A listener of both library interfaces that writes down each call, as the Java side made it.</summary>
public sealed class RecordingListener(string javaInterface) : JavaProxy(javaInterface)
{
    /// <summary>
    /// Keeps the calls in the order they arrive and can be read while more are being added.
    /// </summary>
    public ConcurrentQueue<string> Calls { get; } = new();

    /// <summary>
    /// Progress lines repeat all through playback and would bury the rest of a failure message, so
    /// they are left out.
    /// </summary>
    public string Seen => string.Join(" | ", Calls.Where(c => !c.StartsWith("onUpdateContent", StringComparison.Ordinal)));

    public bool Heard(string prefix) => Calls.Any(c => c.StartsWith(prefix, StringComparison.Ordinal));

    void Add(string call) => Calls.Enqueue(call);

    /// <summary>
    /// The message and the extra text are dropped, so tests compare only type and status, as in
    /// "onPlayerError 4 0".
    /// </summary>
    public void onPlayerError(string message, int type, int http, string extra) => Add($"onPlayerError {type} {http}");
    public void onPositionDiscontinuity(int reason) => Add($"onPositionDiscontinuity {reason}");
    public void onIsPlayingChanged(bool playing) => Add($"onIsPlayingChanged {playing}");
    public void onQueuePositionChanged(int before, int now) => Add($"onQueuePositionChanged {before} {now}");
    /// <summary>
    /// A bool prints with a capital, so true with state 2 gives "onPlayerStateChanged True 2".
    /// </summary>
    public void onPlayerStateChanged(bool playWhenReady, int state) => Add($"onPlayerStateChanged {playWhenReady} {state}");
    public void onStartContent(long duration, string formatted) => Add($"onStartContent {formatted}");
    public void onUpdateContent(string position, long positionMs, string buffered, long bufferedMs) => Add($"onUpdateContent {position}");
    public void onRepeatModeChanged(int mode) => Add($"onRepeatModeChanged {mode}");
    public void onShuffleModeChanged(bool on) => Add($"onShuffleModeChanged {on}");
    /// <summary>
    /// Reads the Java list through its field and size method, so a clip with two audio tracks gives
    /// "onVideoDetails 2".
    /// </summary>
    public void onVideoDetails(JavaObject details) => Add($"onVideoDetails {details.Get<JavaObject>("audioTrackList").Call<int>("size")}");
    public void onUpdateSubtitle(string text) => Add($"onUpdateSubtitle {text}");
    public void onCurrentSelectedMediaItem(JavaObject item) => Add($"onCurrentSelectedMediaItem {item.Get<string>("title")}");
    public void onMediaItemQualityChange(JavaObject quality) => Add($"onMediaItemQualityChange {quality.Get<int>("height")}");
    public void onInitialize(int min, int max) => Add($"onInitialize {min} {max}");
    public void onVolumeChange(int volume) => Add($"onVolumeChange {volume}");
    public void onVolumeMuteUnMute(bool muted) => Add($"onVolumeMuteUnMute {muted}");
}
