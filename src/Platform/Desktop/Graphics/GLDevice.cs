using System.Collections.Concurrent;
using System.Numerics;
using Silk.NET.OpenGL;
using Vyx.Engine;
using Shader = Vyx.Engine.Shader;
using Texture = Vyx.Engine.Texture;

namespace Vyx.Desktop;

/// <summary>
/// The frame render on OpenGL 3.3 core. Takes the context's functions and the drawable size; the window
/// owns the context, makes it current and shows the frame. Colours pass through as display values (no
/// sRGB conversion anywhere), so texels reach the screen as the picture holds them. Main thread only,
/// with the context current; GPU objects of destroyed assets are freed at the next frame start.
/// </summary>
public sealed partial class GLDevice : IGraphicsDevice, IDisposable
{
    readonly ConcurrentQueue<Action> releases = new();
    readonly ConcurrentQueue<string> reports = new();
    readonly Dictionary<Shader, GLProgram?> programs = [];
    readonly GLTextures textures;
    readonly GLBatcher batcher;
    readonly FullScreenQuad quad;
    ViewState view;
    int viewSerial;
    GLProgram? current;
    (ShaderBlend Blend, bool DepthTest, bool DepthWrite, CullMode Cull)? state;
    bool disposed;

    public GLDevice(GL gl, int width, int height)
    {
        Gl = gl;
        Width = width;
        Height = height;
        textures = new GLTextures(this);
        batcher = new GLBatcher(this);
        quad = new FullScreenQuad(gl);
        Version = gl.GetStringS(StringName.Version) ?? "";
        Renderer = gl.GetStringS(StringName.Renderer) ?? "";
    }

    internal GL Gl { get; }

    internal Scratch Scratch { get; } = new();

    /// <summary>The drawable size of the frame in progress, in pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The driver's version and renderer strings, for the log.</summary>
    public string Version { get; }

    public string Renderer { get; }

    /// <summary>Draw calls issued since the frame started.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Mip chains still being built on workers.</summary>
    public int PendingMipJobs => textures.PendingMipJobs;

    /// <summary>Queues freeing GPU objects for the next frame start (safe from finalisers and other threads).</summary>
    internal void Release(Action free)
    {
        if (!disposed) releases.Enqueue(free);
    }

    /// <summary>A problem found off the main thread, logged at the next frame start.</summary>
    internal void Report(string message) => reports.Enqueue(message);

    public void BeginFrame(int width, int height)
    {
        Width = width;
        Height = height;
        DrawCalls = 0;
        while (releases.TryDequeue(out var free)) free();
        while (reports.TryDequeue(out var message)) Log.Error(message);
        textures.TakeReadyMips();
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Viewport(0, 0, (uint)Math.Max(0, width), (uint)Math.Max(0, height));
        Gl.ClearColor(0, 0, 0, 1);
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.Clear((uint)(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit));
        state = null;
        current = null;
    }

    public void SetTarget(RenderTexture? target, PixelRect viewport)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target is null ? 0 : Target(target).Framebuffer);
        Gl.Viewport(viewport.X, viewport.Y, (uint)Math.Max(0, viewport.Width), (uint)Math.Max(0, viewport.Height));
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(viewport.X, viewport.Y, (uint)Math.Max(0, viewport.Width), (uint)Math.Max(0, viewport.Height));
    }

    public void Clear(bool color, bool depth, Color background)
    {
        uint mask = 0;
        if (color)
        {
            var c = background.Clamped;
            Gl.ClearColor(c.R, c.G, c.B, c.A);
            Gl.ColorMask(true, true, true, true);
            mask |= (uint)ClearBufferMask.ColorBufferBit;
        }
        if (depth)
        {
            Gl.DepthMask(true);
            mask |= (uint)ClearBufferMask.DepthBufferBit;
        }
        if (mask != 0) Gl.Clear(mask);
        state = null;
    }

    public void SetView(in ViewState v)
    {
        view = v;
        viewSerial++;
    }

    public void DrawSkybox(Material skybox)
    {
        if (!Use(skybox, null, Matrix4x4.Identity, forceNoDepth: true)) return;
        quad.Draw();
        DrawCalls++;
    }

    public unsafe void DrawMesh(Mesh mesh, in Matrix4x4 model, Material material)
    {
        if (mesh.IndexCount == 0 || !Use(material, null, model)) return;
        if (mesh.DeviceResource is not GLMesh g)
        {
            g = new GLMesh(this);
            mesh.DeviceResource = g;
        }
        g.Bind(mesh);
        Gl.DrawElements(Silk.NET.OpenGL.PrimitiveType.Triangles, (uint)g.IndexCount, DrawElementsType.UnsignedInt, null);
        DrawCalls++;
    }

    public unsafe void DrawBatch(ReadOnlySpan<DrawCommand> commands)
    {
        if (commands.Length == 0 || !Use(commands[0].Material, commands[0].MainTexture, Matrix4x4.Identity)) return;
        var count = batcher.Fill(commands);
        if (count == 0) return;
        Gl.DrawElements(Silk.NET.OpenGL.PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
        DrawCalls++;
    }

    public void Blit(Texture source, Material material)
    {
        if (!Use(material, source, Matrix4x4.Identity, forceNoDepth: true)) return;
        quad.Draw();
        DrawCalls++;
    }

    public unsafe void ReadPixels(RenderTexture? source, PixelRect rect, Span<byte> rgba)
    {
        rgba.Clear();
        int sw, sh;
        if (source is null)
        {
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            Gl.ReadBuffer(ReadBufferMode.Back);
            (sw, sh) = (Width, Height);
        }
        else
        {
            var t = Target(source);
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, t.Framebuffer);
            Gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
            (sw, sh) = (t.Width, t.Height);
        }
        var x0 = Math.Max(0, rect.X);
        var y0 = Math.Max(0, rect.Y);
        var x1 = Math.Min(sw, rect.XMax);
        var y1 = Math.Min(sh, rect.YMax);
        if (x1 <= x0 || y1 <= y0) return;
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        // Rows of the requested width: the part inside the surface lands at its offset in each row.
        Gl.PixelStore(PixelStoreParameter.PackRowLength, rect.Width);
        fixed (byte* p = rgba)
        {
            var at = p + ((y0 - rect.Y) * rect.Width + (x0 - rect.X)) * 4;
            Gl.ReadPixels(x0, y0, (uint)(x1 - x0), (uint)(y1 - y0), PixelFormat.Rgba, PixelType.UnsignedByte, at);
        }
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
    }

    public void EndFrame()
    {
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.DepthMask(true);
        current = null;
    }

    /// <summary>The framebuffer of a render texture, made (again) when missing or resized.</summary>
    internal GLRenderTarget Target(RenderTexture r)
    {
        if (r.DeviceResource is GLRenderTarget t && t.Width == r.Width && t.Height == r.Height) return t;
        r.DeviceResource?.Dispose();
        t = new GLRenderTarget(this, r.Width, r.Height, r.Depth);
        r.DeviceResource = t;
        return t;
    }

    public void Dispose()
    {
        if (disposed) return;
        while (releases.TryDequeue(out var free)) free();
        disposed = true;
        foreach (var p in programs.Values) p?.Dispose();
        programs.Clear();
        textures.Dispose();
        batcher.Dispose();
        quad.Dispose();
    }
}
