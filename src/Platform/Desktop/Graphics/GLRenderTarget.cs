/*
 * Allocates an offscreen surface whose size is fixed for its lifetime. GLDevice.Target creates it
 * when a render texture is first used and replaces it when the width or height differs.
 * Framebuffer is then bound for drawing or reading back, and Color is the name sampled when the
 * render texture is used in a material.
 */
using Silk.NET.OpenGL;

namespace Vyx.Desktop;

/// <summary>A render texture on the GPU: a framebuffer with an RGBA colour texture and, when asked, a depth buffer.</summary>
internal sealed class GLRenderTarget : IDisposable
{
    readonly GLDevice device;
    readonly uint depth;
    bool disposed;

    public unsafe GLRenderTarget(GLDevice device, int width, int height, int depthBits)
    {
        this.device = device;
        var gl = device.Gl;
        Width = width;
        Height = height;
        Color = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Color);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until a clear or draw.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        // Only level 0 is allocated, so sampling is limited to it.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color, 0);
        // The bit count works only as a switch: 16 and 32 both give 24 bits of depth with 8 of
        // stencil. At zero or below, the depth name stays 0, which Dispose takes as no buffer.
        if (depthBits > 0)
        {
            depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
        }
        // Checked after everything is attached, since completeness depends on all attachments
        // together. A zero width or height ends in this exception, because an attachment without
        // area is incomplete.
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete) throw new InvalidOperationException($"a {width}x{height} render target is incomplete ({status})");
    }

    public uint Framebuffer { get; }

    public uint Color { get; }

    public int Width { get; }

    public int Height { get; }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        var (fbo, color, rb) = (Framebuffer, Color, depth);
        // Target may replace a surface in the middle of a frame, so the GL names live on until the
        // queue is emptied at the next BeginFrame or in GLDevice.Dispose.
        device.Release(() =>
        {
            var gl = device.Gl;
            gl.DeleteFramebuffer(fbo);
            gl.DeleteTexture(color);
            if (rb != 0) gl.DeleteRenderbuffer(rb);
        });
    }
}
