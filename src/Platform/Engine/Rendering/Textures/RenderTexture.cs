namespace Vyx.Engine;

/// <summary>
/// A texture the GPU draws into: a camera's target, a post-process image, a video frame. Its device copy
/// is made on first use (or by <see cref="Create"/>) and freed by <see cref="Release"/> or destruction.
/// Main thread only.
/// </summary>
public sealed class RenderTexture : Texture
{
    static readonly RunStatic<RenderTexture?> active = new();

    int width, height;

    public RenderTexture(int width, int height, int depth = 24, TextureFormat format = TextureFormat.ARGB32, int antiAliasing = 1) : base("")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        this.width = width;
        this.height = height;
        Depth = depth;
        Format = format;
        AntiAliasing = Math.Max(1, antiAliasing);
    }

    public override int Width => width;

    public override int Height => height;

    /// <summary>Bits of the depth buffer: 0, 16 or 24.</summary>
    public int Depth { get; }

    public TextureFormat Format { get; }

    public int AntiAliasing { get; }

    public bool IsCreated { get; private set; }

    /// <summary>The target <see cref="Texture2D.ReadPixels"/> reads and <see cref="Graphics.Blit(Texture, RenderTexture?, Material?)"/>
    /// leaves selected; null is the screen.</summary>
    public static RenderTexture? Active
    {
        get => active.Value is { IsDestroyed: false } a ? a : null;
        set => active.Value = value;
    }

    /// <summary>Marks the target for creation on the device; drawing into it creates it too.</summary>
    public bool Create()
    {
        IsCreated = true;
        return true;
    }

    /// <summary>Frees the device copy; the next use creates it anew (content lost).</summary>
    public void Release()
    {
        IsCreated = false;
        DeviceResource?.Dispose();
        DeviceResource = null;
        Touch();
    }

    /// <summary>Changes the size; the content is lost.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth == width && newHeight == height) return;
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
        Release();
    }

    internal void MarkUsed() => IsCreated = true;
}
