using System.Runtime.ExceptionServices;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>
/// Set-up of a run that needs no window, done on a thread of its own while the main thread opens the window (whose
/// time is mostly the GL driver's). The thread holds the run meanwhile: it is the run's main thread until
/// <see cref="Finish"/> or <see cref="Abandon"/> hands the run back, so the run's single-threaded state has one user
/// at a time. The caller must not touch the run in between.
/// </summary>
internal sealed class SideSetup<T>
{
    readonly EngineRun run;
    readonly Thread thread;
    T? result;
    ExceptionDispatchInfo? failure;

    SideSetup(EngineRun run, Func<T> work)
    {
        this.run = run;
        thread = new Thread(() => Work(work)) { IsBackground = true, Name = "set-up" };
    }

    /// <summary>Starts <paramref name="work"/> on its own thread, with <paramref name="run"/> current there.</summary>
    public static SideSetup<T> Start(EngineRun run, Func<T> work)
    {
        var setup = new SideSetup<T>(run, work);
        setup.thread.Start();
        return setup;
    }

    void Work(Func<T> work)
    {
        run.MakeCurrent();
        try
        {
            result = work();
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
    }

    /// <summary>Waits for the work, calling <paramref name="idle"/> every few milliseconds meanwhile (the window keeps
    /// its events flowing), makes the run the caller's again and answers the work's result; rethrows its exception.</summary>
    public T Finish(Action? idle = null)
    {
        Join(idle);
        failure?.Throw();
        return result!;
    }

    /// <summary>Waits for the work and takes the run back, dropping its result or failure: for a start that failed
    /// meanwhile, so that the run is never torn down under the work.</summary>
    public void Abandon() => Join(null);

    void Join(Action? idle)
    {
        while (!thread.Join(TimeSpan.FromMilliseconds(5))) idle?.Invoke();
        run.MakeCurrent();
    }
}
