namespace Vyx.Engine.Tests.Data;

/// <summary>A run in a data folder of its own, with its log, and a pump that runs frames until something is true.</summary>
public abstract class DataRun : IDisposable
{
    protected readonly string Folder = Directory.CreateTempSubdirectory("vyx-data-").FullName;
    protected readonly List<LogEntry> Logged = [];
    protected EngineRun Run;

    protected DataRun() => Run = Start();

    protected EngineRun Start()
    {
        var run = new EngineRun(Profile.Android, new SteppedClock(), Folder);
        run.Logged += e =>
        {
            lock (Logged) Logged.Add(e);
        };
        return run;
    }

    /// <summary>Ends the run (it writes what it holds) and starts the next one on the same folder, as a restart does.</summary>
    protected void Restart()
    {
        Run.Dispose();
        Run = Start();
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after 15 s of real time.</summary>
    protected void FramesUntil(Func<bool> condition)
    {
        var limit = DateTime.UtcNow.AddSeconds(15);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < limit, "timed out waiting");
            Run.Frame();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Run.Dispose();
        try { Directory.Delete(Folder, true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
