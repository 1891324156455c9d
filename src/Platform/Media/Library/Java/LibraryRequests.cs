using Vyx.Java;

namespace Vyx.Media.Library;

/// <summary>
/// Hands the library's work to the service thread one piece at a time, in the order it was asked for. Until
/// the library is ready (the index loaded, or the first media read) work waits here, so the service thread,
/// which other services share, never waits for a scan. A piece of work that cannot be answered from the
/// library's state yet says so, and it and everything after it wait for the next state.
/// </summary>
internal sealed class LibraryRequests
{
    readonly MediaLibrary library;
    readonly ServiceThread thread;
    readonly Queue<Func<bool>> waiting = new();
    readonly Lock gate = new();
    bool open;
    bool posted;
    LibraryState? heldOn;
    bool heldForScan;

    public LibraryRequests(MediaLibrary library, ServiceThread thread)
    {
        this.library = library;
        this.thread = thread;
        library.Changed += _ => Reopen();
        library.ScanEnded += ScanEnded;
        library.Ready.ContinueWith(_ => Open(), TaskScheduler.Default);
    }

    public void Submit(Action work) => Submit(() =>
    {
        work();
        return true;
    });

    /// <summary>Queues work that answers false when the state <paramref name="work"/> saw cannot answer it yet; it runs again with the next.</summary>
    public void Submit(Func<bool> work)
    {
        lock (gate)
        {
            waiting.Enqueue(work);
            PostLocked();
        }
    }

    /// <summary>Called by the work that just answered false: nothing more runs until the state differs from <paramref name="seen"/>.</summary>
    public void Hold(LibraryState seen)
    {
        lock (gate) heldOn = seen;
    }

    /// <summary>Called by the work that just answered false: nothing more runs until the library stops scanning.</summary>
    public void HoldForScan()
    {
        lock (gate) heldForScan = true;
    }

    void ScanEnded()
    {
        lock (gate)
        {
            if (!heldForScan) return;
            heldForScan = false;
            PostLocked();
        }
    }

    void Open()
    {
        lock (gate)
        {
            open = true;
            PostLocked();
        }
    }

    void Reopen()
    {
        lock (gate)
        {
            if (heldOn is null || library.State == heldOn) return;
            heldOn = null;
            PostLocked();
        }
    }

    void PostLocked()
    {
        if (!open || posted || heldOn is not null || heldForScan || waiting.Count == 0) return;
        posted = true;
        thread.Post(RunOne);
    }

    void RunOne()
    {
        Func<bool> work;
        lock (gate)
        {
            posted = false;
            if (heldOn is not null || heldForScan || !waiting.TryPeek(out work!)) return;
        }
        var done = work();
        lock (gate)
        {
            if (done) waiting.Dequeue();
            // The state may have moved on while the work looked at it.
            else if (heldOn is not null && library.State != heldOn) heldOn = null;
            // The scan may have ended while the work looked at it.
            if (heldForScan && !library.Scanning) heldForScan = false;
            PostLocked();
        }
    }
}
