using Silk.NET.OpenGL;
using SkiaSharp;
using Vyx.Engine;

namespace Vyx.Desktop;

/// <summary>Writes the frame drawn so far (the back buffer, before it is shown) as a PNG file.</summary>
public static class Screenshot
{
    /// <summary>Main thread, after the frame was drawn and before it is shown. Reads back through the run's
    /// graphics device, or straight from the window without one. Costs a full read-back: tens of milliseconds in software GL.</summary>
    public static unsafe void Save(EngineRun run, SdlWindow window, string path)
    {
        var (w, h) = window.DrawableSize;
        var pixels = new byte[w * h * 4];
        if (run.GetService<IGraphicsDevice>() is { } device) device.ReadPixels(null, new PixelRect(0, 0, w, h), pixels);
        else
        {
            var gl = window.Gl;
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            gl.ReadBuffer(ReadBufferMode.Back);
            gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
            fixed (byte* p = pixels) gl.ReadPixels(0, 0, (uint)w, (uint)h, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        }
        Write(pixels, w, h, path);
    }

    /// <summary>Encodes RGBA rows given bottom row first (as GL reads them) and replaces the file atomically.</summary>
    public static unsafe void Write(ReadOnlySpan<byte> rgbaBottomUp, int width, int height, string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var stride = width * 4;
        var target = new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount);
        for (var y = 0; y < height; y++)
            rgbaBottomUp.Slice((height - 1 - y) * stride, stride).CopyTo(target.Slice(y * stride, stride));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var full = Path.GetFullPath(path);
        var temp = full + ".part";
        using (var file = File.Create(temp)) data.SaveTo(file);
        File.Move(temp, full, true);
    }
}
