namespace Vyx.Engine;

/// <summary>Drawing outside the scene's own passes: full-image copies, read-back, and the run's device.</summary>
public static class Graphics
{
    /// <summary>Makes <paramref name="device"/> the run's GPU and draws every frame through it (after the pre-render work).</summary>
    public static void Attach(EngineRun run, IGraphicsDevice device)
    {
        run.SetService(device);
        FrameRenderer.EnsureAttached(run);
    }

    public static IGraphicsDevice? Device => EngineRun.Current.GetService<IGraphicsDevice>();

    /// <summary>
    /// Draws <paramref name="source"/> through <paramref name="material"/> (a plain copy when null) over all
    /// of <paramref name="destination"/>, which becomes <see cref="RenderTexture.Active"/>. A null destination is
    /// the screen: inside a camera's post-process pass only that camera's viewport, elsewhere all of it.
    /// Does nothing without a device.
    /// </summary>
    public static void Blit(Texture source, RenderTexture? destination, Material? material = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        var run = EngineRun.Current;
        var device = run.GetService<IGraphicsDevice>();
        if (device is null) return;
        FrameRenderer.For(run).Blit(device, source, destination, material);
    }

    public static void Blit(Texture source, Material material) => Blit(source, null, material);

    /// <summary>Reads pixels of the screen (null) or a render texture as RGBA bytes, bottom row first; zeros without a device.</summary>
    public static void ReadPixels(RenderTexture? source, PixelRect rect, Span<byte> rgba)
    {
        var device = EngineRun.Current.GetService<IGraphicsDevice>();
        if (device is null)
        {
            rgba.Clear();
            return;
        }
        device.ReadPixels(source, rect, rgba);
    }

    /// <summary>The screen as last drawn, as a new texture (a screenshot).</summary>
    public static Texture2D CaptureScreen()
    {
        var app = EngineRun.Current.App;
        var t = new Texture2D(app.ScreenWidth, app.ScreenHeight, TextureFormat.RGBA32, false) { Name = "Screenshot" };
        ReadPixels(null, new PixelRect(0, 0, t.Width, t.Height), t.RawData);
        t.Apply();
        return t;
    }

    /// <summary>Draw calls of the last frame, by all cameras and the overlay.</summary>
    public static int DrawCalls => EngineRun.Current.GetService<IGraphicsDevice>() is null ? 0 : FrameRenderer.For(EngineRun.Current).DrawCalls;
}
