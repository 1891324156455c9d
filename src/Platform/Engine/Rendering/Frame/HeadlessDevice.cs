using System.Numerics;
using System.Runtime.InteropServices;

namespace Vyx.Engine;

/// <summary>
/// A graphics device without a GPU, for tests and benchmarks: it records each frame's draw calls (what,
/// with which material and texture, for which camera, where) and keeps real pixels for clears only, so
/// viewport and clear rules can be read back. Geometry is counted, not rasterised.
/// </summary>
public sealed class HeadlessDevice : IGraphicsDevice
{
    readonly List<DrawRecord> draws = [];
    readonly List<ClearRecord> clears = [];
    readonly Dictionary<RenderTexture, byte[]> images = [];
    byte[] screen = [];
    int width, height;
    RenderTexture? target;
    PixelRect viewport;
    Camera? camera;

    /// <summary>Draw calls of the frame in progress or, between frames, of the last one.</summary>
    public IReadOnlyList<DrawRecord> Draws => draws;

    public IReadOnlyList<ClearRecord> Clears => clears;

    public int Frames { get; private set; }

    public int DrawCallsFor(Camera? c)
    {
        var n = 0;
        foreach (var d in draws)
            if (d.Camera == c) n++;
        return n;
    }

    public void BeginFrame(int w, int h)
    {
        draws.Clear();
        clears.Clear();
        if (w != width || h != height || screen.Length != w * h * 4) screen = new byte[Math.Max(0, w * h * 4)];
        width = w;
        height = h;
        camera = null;
        Pixels(screen).Fill(Packed(0, 0, 0, 255));
    }

    public void SetTarget(RenderTexture? t, PixelRect rect)
    {
        target = t;
        viewport = rect;
    }

    public void Clear(bool color, bool depth, Color background)
    {
        clears.Add(new ClearRecord(camera, target, viewport, color, depth, background));
        if (!color) return;
        var (pixels, w, h) = Surface(target);
        var c = Color32.From(background);
        var packed = Packed(c.R, c.G, c.B, c.A);
        var x0 = Math.Max(0, viewport.X);
        var y0 = Math.Max(0, viewport.Y);
        var x1 = Math.Min(w, viewport.XMax);
        var y1 = Math.Min(h, viewport.YMax);
        if (x1 <= x0) return;
        var all = Pixels(pixels);
        for (var y = y0; y < y1; y++) all.Slice(y * w + x0, x1 - x0).Fill(packed);
    }

    // A frame clears a million pixels or more, several times: filled a row at a time, as whole pixels, this stays
    // cheap even in an unoptimised build, where a loop over bytes made the clears most of a journey test's time.
    static Span<uint> Pixels(byte[] rgba) => MemoryMarshal.Cast<byte, uint>(rgba.AsSpan());

    static uint Packed(byte r, byte g, byte b, byte a)
    {
        ReadOnlySpan<byte> pixel = [r, g, b, a];
        return MemoryMarshal.Read<uint>(pixel);
    }

    public void SetView(in ViewState view) => camera = view.Camera;

    public void DrawSkybox(Material skybox) => Record(DrawKind.Skybox, skybox, skybox.MainTexture, null, 0);

    public void DrawMesh(Mesh mesh, in Matrix4x4 model, Material material) => Record(DrawKind.Mesh, material, material.MainTexture, mesh, 1);

    public void DrawBatch(ReadOnlySpan<DrawCommand> commands)
    {
        if (commands.Length == 0) return;
        Record(DrawKind.Batch, commands[0].Material, commands[0].EffectiveMainTexture, commands[0].Mesh, commands.Length);
    }

    public void Blit(Texture source, Material material) => Record(DrawKind.Blit, material, source, null, 1);

    public void ReadPixels(RenderTexture? source, PixelRect rect, Span<byte> rgba)
    {
        var (pixels, w, h) = Surface(source);
        rgba.Clear();
        for (var row = 0; row < rect.Height; row++)
        {
            var y = rect.Y + row;
            if (y < 0 || y >= h) continue;
            for (var col = 0; col < rect.Width; col++)
            {
                var x = rect.X + col;
                if (x < 0 || x >= w) continue;
                pixels.AsSpan((y * w + x) * 4, 4).CopyTo(rgba[(((row * rect.Width) + col) * 4)..]);
            }
        }
    }

    public void EndFrame() => Frames++;

    void Record(DrawKind kind, Material material, Texture? texture, Mesh? mesh, int commands) =>
        draws.Add(new DrawRecord(kind, camera, target, viewport, material, texture, mesh, commands));

    (byte[] Pixels, int Width, int Height) Surface(RenderTexture? t)
    {
        if (t is null) return (screen, width, height);
        if (!images.TryGetValue(t, out var p) || p.Length != t.Width * t.Height * 4)
        {
            p = new byte[t.Width * t.Height * 4];
            images[t] = p;
        }
        return (p, t.Width, t.Height);
    }
}

public enum DrawKind
{
    Mesh,
    Batch,
    Skybox,
    Blit,
}

/// <summary>One draw call: <see cref="Commands"/> is how many submitted commands it merged (1 for a mesh).</summary>
public readonly record struct DrawRecord(DrawKind Kind, Camera? Camera, RenderTexture? Target, PixelRect Viewport, Material Material, Texture? Texture, Mesh? Mesh, int Commands);

public readonly record struct ClearRecord(Camera? Camera, RenderTexture? Target, PixelRect Viewport, bool Color, bool Depth, Color Background);
