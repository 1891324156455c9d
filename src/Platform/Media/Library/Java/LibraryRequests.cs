using Vyx.Java;

namespace Vyx.Media.Library;

/// <summary>
/// Hands the library's work to the service thread in the order it was asked for. Until the library is ready
/// (the index loaded, or the first scan done) work waits here, so the service thread, which other services
/// share, never waits for a scan.
/// </summary>
internal sealed class LibraryRequests
{
    readonly ServiceThread thread;
    readonly Queue<Action> waiting = new();
    readonly Lock gate = new();
    bool open;

    public LibraryRequests(MediaLibrary library, ServiceThread thread)
    {
        this.thread = thread;
        library.Ready.ContinueWith(_ => Open(), TaskScheduler.Default);
    }

    public void Submit(Action work)
    {
        lock (gate)
        {
            if (open) thread.Post(work);
            else waiting.Enqueue(work);
        }
    }

    void Open()
    {
        lock (gate)
        {
            while (waiting.TryDequeue(out var w)) thread.Post(w);
            open = true;
        }
    }
}
