/*
 * Joins an engine run to a headless device so that derived tests can run frames and inspect the
 * recorded draws or the screen. The constructor subscribes to the log before it attaches the
 * device, so entries logged while attaching are kept. Dispose ends the run before it checks the
 * log, so an exception logged during shutdown fails the test too.
 */
namespace Vyx.Engine.Tests.Rendering;

/// <summary>A run with a headless device on a 200 x 100 screen; exceptions logged by the run fail the test.</summary>
public class RenderFixture : IDisposable
{
    protected readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());
    protected readonly HeadlessDevice device = new();
    protected readonly List<LogEntry> log = [];

    public RenderFixture()
    {
        run.Logged += log.Add;
        run.App.ScreenWidth = 200;
        run.App.ScreenHeight = 100;
        Graphics.Attach(run, device);
    }

    public virtual void Dispose()
    {
        run.Dispose();
        Assert.DoesNotContain(log, e => e.Level == LogLevel.Exception);
    }

    protected static Camera MakeCamera(string name, Rect? viewport = null, float depth = 0)
    {
        var o = new SceneObject(name);
        var c = o.AddComponent<Camera>();
        if (viewport is { } v) c.Rect = v;
        c.Depth = depth;
        return c;
    }

    protected Color32 ScreenPixel(int x, int y)
    {
        var p = new byte[4];
        device.ReadPixels(null, new PixelRect(x, y, 1, 1), p);
        return new Color32(p[0], p[1], p[2], p[3]);
    }
}
