using System.Numerics;

namespace Vyx.Engine.Tests.UI;

/// <summary>A run on a stepped clock with helpers that build rectangles; fails a test on any logged exception it did not expect.</summary>
public abstract class UIFixture : IDisposable
{
    protected readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());
    protected readonly List<LogEntry> log = [];

    protected UIFixture() => run.Logged += log.Add;

    public virtual void Dispose()
    {
        run.Dispose();
        Assert.DoesNotContain(log, e => e.Level == LogLevel.Exception);
    }

    /// <summary>One frame of 1/60 s on the stepped clock.</summary>
    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) run.Frame(1.0 / 60);
    }

    /// <summary>An object with a rectangle of this size under <paramref name="parent"/>, anchored at the parent's centre.</summary>
    protected static RectTransform Rect(string name, Transform? parent = null, float width = 100, float height = 100)
    {
        var rt = new SceneObject(name, parent).AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(width, height);
        return rt;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    protected static RectTransform Stretch(string name, Transform parent)
    {
        var rt = new SceneObject(name, parent).AddComponent<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        return rt;
    }

    /// <summary>A screen-space canvas filling the 1280×720 window.</summary>
    protected static Canvas ScreenCanvas(string name = "canvas")
    {
        var o = new SceneObject(name);
        o.AddComponent<RectTransform>();
        var c = o.AddComponent<Canvas>();
        Canvas.ForceUpdateCanvases();
        return c;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
