using System.Numerics;
using Vyx.Engine;

namespace Vyx.Desktop.Tests.Graphics;

/// <summary>
/// A run drawing through the GL device into an offscreen SDL window of 320 x 180 (Mesa's software GL
/// here), with the Skia codec. Tests read the back buffer after a frame, before anything shows it.
/// </summary>
public abstract class GLFixture : IDisposable
{
    public const int W = 320, H = 180;

    protected readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());
    protected readonly List<LogEntry> log = [];
    protected readonly SdlWindow window;
    protected readonly GLDevice device;

    protected GLFixture()
    {
        run.Logged += log.Add;
        try
        {
            window = SdlWindow.Open(new WindowOptions("gl test", W, H) { VideoDriver = "offscreen", Multisample = false });
        }
        catch (WindowUnavailableException e)
        {
            run.Dispose();
            Assert.Skip($"no offscreen OpenGL 3.3 context here: {e.Message}");
            throw;
        }
        var (w, h) = window.DrawableSize;
        run.App.ScreenWidth = w;
        run.App.ScreenHeight = h;
        device = new GLDevice(window.Gl, w, h);
        Engine.Graphics.Attach(run, device);
        run.SetService<IImageCodec>(new SkiaImageCodec());
    }

    public virtual void Dispose()
    {
        run.Dispose();
        device.Dispose();
        window.Dispose();
        Assert.DoesNotContain(log, e => e.Level >= LogLevel.Error && !ExpectedErrors);
    }

    protected bool ExpectedErrors { get; set; }

    protected Color32 Pixel(int x, int y)
    {
        var p = new byte[4];
        device.ReadPixels(null, new PixelRect(x, y, 1, 1), p);
        return new Color32(p[0], p[1], p[2], p[3]);
    }

    protected static void Near(Color32 expected, Color32 actual, int tolerance = 2)
    {
        var ok = Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance && Math.Abs(expected.B - actual.B) <= tolerance;
        Assert.True(ok, $"expected about {expected}, got {actual}");
    }

    /// <summary>Writes the screen as PNG under the test results folder (for looking at) and answers the path.</summary>
    protected string SaveScreen(string name)
    {
        var shot = Engine.Graphics.CaptureScreen();
        var dir = Path.Combine(AppContext.BaseDirectory, "screens");
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, name + ".png");
        File.WriteAllBytes(path, shot.EncodeToPNG());
        return path;
    }

    protected static Camera MakeCamera(string name, Rect viewport, Color background, Vector3 position)
    {
        var c = new SceneObject(name).AddComponent<Camera>();
        c.Rect = viewport;
        c.ClearFlags = CameraClearFlags.SolidColor;
        c.BackgroundColor = background;
        c.Transform.Position = position;
        return c;
    }

    /// <summary>A texture with one colour per quadrant: red bottom-left, green bottom-right, blue top-left, a photo's orange top-right.</summary>
    protected static Texture2D Quadrants()
    {
        var t = new Texture2D(2, 2, TextureFormat.RGBA32, false) { FilterMode = FilterMode.Point };
        t.SetPixel32(0, 0, new Color32(255, 0, 0));
        t.SetPixel32(1, 0, new Color32(0, 255, 0));
        t.SetPixel32(0, 1, new Color32(0, 0, 255));
        t.SetPixel32(1, 1, new Color32(200, 120, 40));
        t.Apply();
        return t;
    }
}
