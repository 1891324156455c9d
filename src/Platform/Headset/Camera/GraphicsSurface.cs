using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// A surface of the graphics library: an engine frame buffer registered under a native id (the texture an
/// engine external texture wraps), fed from the <see cref="Surface"/> a producer draws into. The newest frame
/// shows only after <see cref="updateSurfaceTexture"/>. Made and used on the main thread; the producer may be anywhere.
/// </summary>
public abstract class GraphicsSurface
{
    readonly ExternalFrameBuffer frames = new();
    readonly nint id;
    readonly int declaredWidth, declaredHeight;
    readonly Surface surface = new();
    readonly SurfaceTexture surfaceTexture = new();
    bool released;

    private protected GraphicsSurface(int width, int height)
    {
        declaredWidth = width;
        declaredHeight = height;
        id = ExternalFrames.Register(frames);
    }

    /// <summary>The engine buffer behind <see cref="getTexture"/>, for tests.</summary>
    public ExternalFrameBuffer Frames => frames;

    /// <summary>The frame's width once one was shown, before that the size it was made with.</summary>
    public int getWidth() => frames.Width > 0 ? frames.Width : declaredWidth;

    public int getHeight() => frames.Height > 0 ? frames.Height : declaredHeight;

    /// <summary>The native texture id; ids of frame buffers stay below 2^31.</summary>
    public int getTexture() => checked((int)id);

    /// <summary>Shows the newest frame drawn into the surface, if a new one came.</summary>
    public void updateSurfaceTexture()
    {
        if (released) return;
        if (surface.TakeInto(frames, out var ts)) Interlocked.Exchange(ref surfaceTexture.timestamp, ts);
    }

    /// <summary>Frees the texture id; the producer's later frames are dropped.</summary>
    public virtual void release()
    {
        if (released) return;
        released = true;
        surface.Release();
        ExternalFrames.Unregister(id);
    }

    public bool IsReleased => released;

    public SurfaceTexture getSurfaceTexture() => surfaceTexture;

    public Surface getSurface() => surface;
}

/// <summary>An external-texture surface.</summary>
public sealed class TextureOESSurface(int width, int height) : GraphicsSurface(width, height);

/// <summary>A frame-buffer surface, which its user binds while drawing with it.</summary>
public sealed class FBOSurface(int width, int height) : GraphicsSurface(width, height)
{
    /// <summary>Whether it is bound now.</summary>
    public bool Bound { get; private set; }

    /// <summary>How often it was unbound; a release unbinds first, as the library wants.</summary>
    public int Unbinds { get; private set; }

    public void bind() => Bound = true;

    public void unbind()
    {
        Bound = false;
        Unbinds++;
    }

    public override void release()
    {
        if (Bound) throw new InvalidOperationException("a bound frame-buffer surface cannot be released: unbind it first");
        base.release();
    }
}
