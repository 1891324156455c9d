using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Vyx.Engine;
using Shader = Vyx.Engine.Shader;
using Texture = Vyx.Engine.Texture;

namespace Vyx.Desktop;

/// <summary>
/// Puts engine textures on the GPU when their version moves. Small mip chains are built at once; for big
/// pictures a worker builds them while level 0 alone is sampled, and they are uploaded at a later frame
/// start. External textures copy their producer's newest frame, or name a GL texture that is never
/// deleted here.
/// </summary>
internal sealed class GLTextures(GLDevice device)
{
    /// <summary>Above this many pixels mipmaps are built off the main thread.</summary>
    public const int WorkerMipPixels = 512 * 512;

    readonly ConcurrentQueue<(GLTexture Texture, int Version, int Channels, List<(int Width, int Height, byte[] Rgba)> Levels)> readyMips = new();
    uint white;

    GL Gl => device.Gl;

    /// <summary>Workers still building mip chains.</summary>
    public int PendingMipJobs => Volatile.Read(ref pending);

    int pending;

    /// <summary>The GL name to sample for <paramref name="texture"/>, uploading what changed; a white texel for none.</summary>
    public uint Resolve(Texture? texture)
    {
        switch (texture)
        {
            case Texture2D t when !t.IsDestroyed:
                return Upload(t);
            case RenderTexture r when !r.IsDestroyed:
                return device.Target(r).Color;
            case ExternalTexture e when !e.IsDestroyed:
                return External(e);
            default:
                return White();
        }
    }

    uint White()
    {
        if (white != 0) return white;
        white = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, white);
        ReadOnlySpan<byte> texel = [255, 255, 255, 255];
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texel);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        return white;
    }

    GLTexture Own(Texture t)
    {
        if (t.DeviceResource is GLTexture g && !g.Disposed) return g;
        g = new GLTexture(device, Gl.GenTexture());
        t.DeviceResource = g;
        return g;
    }

    uint Upload(Texture2D t)
    {
        var g = Own(t);
        if (g.Version != t.Version)
        {
            Gl.BindTexture(TextureTarget.Texture2D, g.Handle);
            Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            var w = Math.Max(1, t.Width);
            var h = Math.Max(1, t.Height);
            var channels = t.BytesPerPixel;
            SetSwizzle(channels);
            var (internalFormat, format) = Layout(channels);
            if (t.Width == 0 || t.Height == 0) Gl.TexImage2D(TextureTarget.Texture2D, 0, internalFormat, 1, 1, 0, format, PixelType.UnsignedByte, (ReadOnlySpan<byte>)[0, 0, 0, 0]);
            else Gl.TexImage2D(TextureTarget.Texture2D, 0, internalFormat, (uint)w, (uint)h, 0, format, PixelType.UnsignedByte, (ReadOnlySpan<byte>)t.RawData);
            g.Width = w;
            g.Height = h;
            g.Version = t.Version;
            g.MipLevels = 0;
            g.PendingMips = -1;
            if (t.MipMaps && (w > 1 || h > 1))
            {
                // The levels come from the same box filter as the workers', not from the driver: a software driver
                // compiles a shader on the first glGenerateMipmap, a tenth of a second of the first frame.
                if (w * h <= WorkerMipPixels) UploadLevels(g, channels, MipChain.Build(t.PixelArray, w, h, channels));
                else BuildMipsOnWorker(g, t, channels);
            }
        }
        ApplySampling(g, t.FilterMode, t.WrapMode);
        return g.Handle;
    }

    /// <summary>One-byte textures are stored as red and sampled as white with that byte in alpha.</summary>
    void SetSwizzle(int channels)
    {
        ReadOnlySpan<int> swizzle = channels == 1
            ? [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red]
            : [(int)GLEnum.Red, (int)GLEnum.Green, (int)GLEnum.Blue, (int)GLEnum.Alpha];
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, swizzle);
    }

    static (InternalFormat Internal, PixelFormat Format) Layout(int channels) =>
        channels == 1 ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);

    void BuildMipsOnWorker(GLTexture g, Texture2D t, int channels)
    {
        // The worker reads the texture's own array: if the pixels change meanwhile the version moves and the result is dropped.
        var pixels = t.PixelArray;
        var (w, h, version) = (g.Width, g.Height, t.Version);
        g.PendingMips = version;
        Interlocked.Increment(ref pending);
        _ = Task.Run(() =>
        {
            try
            {
                readyMips.Enqueue((g, version, channels, MipChain.Build(pixels, w, h, channels)));
            }
            catch (Exception e)
            {
                device.Report($"mipmaps of a {w}x{h} texture failed: {e.Message}");
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        });
    }

    /// <summary>Uploads mip chains that workers finished; called at a frame start.</summary>
    public void TakeReadyMips()
    {
        while (readyMips.TryDequeue(out var done))
        {
            var (g, version, channels, levels) = done;
            if (g.Disposed || g.Version != version || g.PendingMips != version) continue;
            Gl.BindTexture(TextureTarget.Texture2D, g.Handle);
            Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            UploadLevels(g, channels, levels);
            g.PendingMips = -1;
        }
    }

    /// <summary>Levels 1 and up into the bound texture <paramref name="g"/>.</summary>
    void UploadLevels(GLTexture g, int channels, List<(int Width, int Height, byte[] Rgba)> levels)
    {
        var (internalFormat, format) = Layout(channels);
        for (var i = 0; i < levels.Count; i++)
        {
            var (w, h, rgba) = levels[i];
            Gl.TexImage2D(TextureTarget.Texture2D, i + 1, internalFormat, (uint)w, (uint)h, 0, format, PixelType.UnsignedByte, (ReadOnlySpan<byte>)rgba);
        }
        g.MipLevels = levels.Count;
    }

    uint External(ExternalTexture e)
    {
        var frames = e.Frames;
        if (frames is null) return (uint)e.NativeId;
        var g = Own(e);
        if (g.Version != frames.FrameVersion)
        {
            Gl.BindTexture(TextureTarget.Texture2D, g.Handle);
            Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            frameTarget = g;
            frames.Read(this, static (self, rgba, w, h, version, bottomFirst) => self.UploadFrame(rgba, w, h, version, bottomFirst));
            frameTarget = null;
        }
        ApplySampling(g, e.FilterMode, e.WrapMode);
        return g.Handle;
    }

    GLTexture? frameTarget;

    void UploadFrame(ReadOnlySpan<byte> rgba, int w, int h, int version, bool bottomFirst)
    {
        var g = frameTarget!;
        if (w <= 0 || h <= 0) return;
        var stride = w * 4;
        var data = rgba[..(stride * h)];
        if (!bottomFirst)
        {
            // Textures keep the bottom row first; a producer that gives the top row first is reordered here.
            var rows = device.Scratch.Bytes(stride * h);
            for (var y = 0; y < h; y++) rgba.Slice((h - 1 - y) * stride, stride).CopyTo(rows.AsSpan(y * stride, stride));
            data = rows.AsSpan(0, stride * h);
        }
        if (g.Width == w && g.Height == h) Gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)w, (uint)h, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        else Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)w, (uint)h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        g.Width = w;
        g.Height = h;
        g.Version = version;
    }

    void ApplySampling(GLTexture g, Engine.FilterMode filter, Engine.WrapMode wrap)
    {
        var state = (filter, wrap, g.MipLevels);
        if (g.Sampling == state) return;
        g.Sampling = state;
        Gl.BindTexture(TextureTarget.Texture2D, g.Handle);
        var mips = g.MipLevels > 0;
        var min = filter switch
        {
            Engine.FilterMode.Point => mips ? TextureMinFilter.NearestMipmapNearest : TextureMinFilter.Nearest,
            Engine.FilterMode.Bilinear => mips ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear,
            _ => mips ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear,
        };
        var mag = filter == Engine.FilterMode.Point ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        var w = wrap switch
        {
            Engine.WrapMode.Repeat => TextureWrapMode.Repeat,
            Engine.WrapMode.Mirror => TextureWrapMode.MirroredRepeat,
            _ => TextureWrapMode.ClampToEdge,
        };
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)mag);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)w);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)w);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, g.MipLevels);
    }

    public void Dispose()
    {
        if (white != 0) Gl.DeleteTexture(white);
        white = 0;
    }
}
