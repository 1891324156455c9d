using System.Diagnostics;
using Vyx.Engine;

namespace Vyx.Media.Library;

/// <summary>
/// The media below a set of folders, kept in an index on disk. Opening loads the index and publishes it at
/// once, then walks the folders and reads only what changed; <see cref="Rescan"/> (on resume) walks again.
/// Scans run one at a time on a thread of their own; a rescan asked for during one runs once after it. Every member is
/// safe on any thread; <see cref="State"/> is a snapshot that never changes.
/// </summary>
public sealed partial class MediaLibrary : IDisposable
{
    readonly MediaIndex index;
    readonly Lock gate = new();
    readonly Lock indexGate = new();
    readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly CancellationTokenSource closing = new();
    LibraryState state = LibraryState.Empty;
    Task scanning = Task.CompletedTask;
    bool scanAgain;
    bool scanRunning;
    int scansStarted;

    // Ids moved to the trash, with the number of scans started by then: a scan that began earlier may still
    // have seen the file, so what it publishes leaves them out.
    readonly Dictionary<long, int> trashed = [];

    MediaLibrary(LibraryOptions options)
    {
        Options = options;
        folders = LibraryRoots.Normalise(options.Folders);
        index = new MediaIndex(options.IndexFile);
        Thumbnails = new ThumbnailStore(this, options);
        Trash = new TrashCan(options.TrashFolder);
    }

    /// <summary>Opens the index over <see cref="LibraryOptions.Folders"/> and starts the first scan on a worker.</summary>
    public static MediaLibrary Open(LibraryOptions options)
    {
        var library = new MediaLibrary(options);
        library.StartScan(first: true);
        return library;
    }

    public LibraryOptions Options { get; }

    volatile IReadOnlyList<string> folders;

    /// <summary>The folders covered, absolute; those that <see cref="LibraryOptions.ChooseFolders"/> chose once the library is ready.</summary>
    public IReadOnlyList<string> Folders => folders;

    public ThumbnailStore Thumbnails { get; }

    public TrashCan Trash { get; }

    /// <summary>The media now; empty until <see cref="Ready"/>.</summary>
    public LibraryState State
    {
        get
        {
            lock (gate) return state;
        }
    }

    /// <summary>Completes when the first state is published: the stored index at a warm start; at a cold one the
    /// first scan, or, over many files, its <see cref="LibraryState.Provisional"/> state of the newest media.</summary>
    public Task Ready => ready.Task;

    public bool IsReady => ready.Task.IsCompleted;

    /// <summary>Raised on the scanning worker after each new state is published.</summary>
    public event Action<LibraryState>? Changed;

    /// <summary>Raised on the scanning worker when scanning stops, whatever it found, once <see cref="Scanning"/> is false.</summary>
    public event Action? ScanEnded;

    /// <summary>How many scans have finished; tests wait on it.</summary>
    public int ScansDone { get; private set; }

    /// <summary>What the last finished scan found; null before the first.</summary>
    public ScanReport? LastScan { get; private set; }

    /// <summary>A scan's figures: media in all, files whose headers were read (new or changed), media gone.</summary>
    public sealed record ScanReport(int Total, int Read, int Removed, TimeSpan Took);

    /// <summary>True while a scan runs or waits to run.</summary>
    public bool Scanning
    {
        get
        {
            lock (gate) return scanRunning || scanAgain;
        }
    }

    /// <summary>Walks the folders again and reads what changed; returns at once.</summary>
    public void Rescan() => StartScan(first: false);

    void StartScan(bool first)
    {
        lock (gate)
        {
            if (closing.IsCancellationRequested) return;
            if (scanRunning)
            {
                scanAgain = true;
                return;
            }
            scanRunning = true;
            // A thread of its own: queued on the thread pool, the scan would wait behind whatever blocks the pool's threads.
            scanning = Task.Factory.StartNew(() => ScanLoop(first), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    void ScanLoop(bool first)
    {
        try
        {
            if (first && Options.ChooseFolders is { } choose) folders = LibraryRoots.Normalise(choose(closing.Token));
            if (first) LoadIndex();
            while (true)
            {
                try
                {
                    if (!first) Options.BeforeRescan?.Invoke();
                    first = false;
                    ScanOnce();
                }
                catch (Exception e) when (e is not OperationCanceledException)
                {
                    // A rescan asked for meanwhile still runs: it may find the files readable again.
                    Log.Exception(e, "media library scan");
                    ready.TrySetResult();
                }
                lock (gate)
                {
                    if (!scanAgain || closing.IsCancellationRequested)
                    {
                        scanRunning = scanAgain = false;
                        return;
                    }
                    scanAgain = false;
                }
            }
        }
        catch (OperationCanceledException)
        {
            lock (gate) scanRunning = scanAgain = false;
        }
        catch (Exception e)
        {
            lock (gate) scanRunning = scanAgain = false;
            Log.Exception(e, "media library scan");
            ready.TrySetResult();
        }
        finally
        {
            ScanEnded?.Invoke();
        }
    }

    void LoadIndex()
    {
        var watch = Stopwatch.StartNew();
        var version = 1;
        // A large index shows its newest media first; loading every row takes a while longer.
        (List<MediaItem> Newest, Dictionary<(MediaKind Kind, long Folder), int> Others)? early;
        early = OnIndex(i => i.LoadNewest(Folders, IndexScan.EarlyBatch));
        if (early is { } first)
        {
            Publish(new LibraryState(first.Newest, version++, rest: first.Others));
            Log.Info($"media library: the newest {first.Newest.Count} media from the index in {watch.ElapsedMilliseconds} ms");
        }
        List<MediaItem> stored;
        stored = OnIndex(i => i.Load(Folders));
        if (stored.Count == 0 && early is null) return;
        Publish(new LibraryState(stored, version));
        Log.Info($"media library: {stored.Count} media from the index in {watch.ElapsedMilliseconds} ms");
        // An index written before it was ordered by time gets the order now, for the next start.
        if (early is null && stored.Count > IndexScan.EarlyBatch)
            OnIndex(i => i.IndexNewest());
    }

    void ScanOnce()
    {
        var watch = Stopwatch.StartNew();
        var known = State;
        int number;
        lock (gate) number = ++scansStarted;
        var version = known.Version + 1;
        // A first-ever start shows the newest media as soon as they are read, while the rest are read.
        Action<List<MediaItem>, List<FileEntry>>? early = IsReady ? null : (items, pending) =>
        {
            Publish(new LibraryState(items, version++, pending), number);
            Log.Info($"media library: the newest {items.Count} media shown after {watch.ElapsedMilliseconds} ms; reading {pending.Count} more");
            Options.AfterEarlyState?.Invoke();
        };
        var outcome = IndexScan.Run(Folders, known, closing.Token, early);
        // Published before it is stored: pages need not wait for the disk, and a run that ends in between reads the files again.
        if (outcome.AnyChange || !IsReady || version > known.Version + 1) Publish(new LibraryState(outcome.All, version), number);
        OnIndex(i => i.Apply(outcome.Changed, outcome.Removed));
        lock (gate)
        {
            ScansDone++;
            LastScan = new ScanReport(outcome.All.Count, outcome.Changed.Count, outcome.Removed.Count, watch.Elapsed);
        }
        Log.Info($"media library: scanned {outcome.All.Count} media ({outcome.Changed.Count} read, {outcome.Removed.Count} gone) in {watch.ElapsedMilliseconds} ms");
    }

    void Publish(LibraryState next, int scan = int.MaxValue)
    {
        lock (gate)
        {
            var stale = trashed.Where(t => t.Value >= scan).Select(t => t.Key).ToList();
            foreach (var done in trashed.Where(t => t.Value < scan).Select(t => t.Key).ToList()) trashed.Remove(done);
            next = next.Without(stale);
        }
        // Sorted here, on the scanning worker, so that no request waits for it.
        _ = next.Newest;
        lock (gate) state = next;
        Thumbnails.ForgetGone();
        ready.TrySetResult();
        Changed?.Invoke(next);
    }

    /// <summary>Drops media the library itself removed (moved to the trash), without counting it as a change of the files.</summary>
    internal void Forget(IReadOnlyCollection<long> ids)
    {
        if (ids.Count == 0) return;
        LibraryState next;
        lock (gate)
        {
            state = next = state.Without(ids);
            foreach (var id in ids) trashed[id] = scansStarted;
        }
        Thumbnails.ForgetGone();
        try
        {
            lock (indexGate)
                if (!closing.IsCancellationRequested) index.Apply([], ids);
        }
        catch (Microsoft.Data.Sqlite.SqliteException e)
        {
            // The next scan finds the files gone and removes their rows then.
            Log.Warning($"media library: could not remove deleted media from the index: {e.Message}");
        }
        Changed?.Invoke(next);
    }

    /// <summary>Works on the index, or stops the scan as cancelled once the library is closing: the index may be closed by then.</summary>
    T OnIndex<T>(Func<MediaIndex, T> work)
    {
        lock (indexGate)
        {
            closing.Token.ThrowIfCancellationRequested();
            return work(index);
        }
    }

    void OnIndex(Action<MediaIndex> work) => OnIndex(i =>
    {
        work(i);
        return true;
    });

    /// <summary>Waits, bounded, for the running scan; for tests and benchmarks.</summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        var until = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < until)
        {
            if (IsReady && !Scanning) return true;
            Thread.Sleep(2);
        }
        return false;
    }

    public void Dispose()
    {
        closing.Cancel();
        Task running;
        lock (gate) running = scanning;
        try { running.Wait(TimeSpan.FromSeconds(5)); }
        catch (AggregateException) { }
        Thumbnails.Dispose();
        // A scan still running after the wait is told to stop: a write to the index it has begun ends before the index
        // closes, and it begins no other.
        lock (indexGate) index.Dispose();
    }
}
