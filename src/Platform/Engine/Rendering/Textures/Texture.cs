namespace Vyx.Engine;

/// <summary>
/// Pixels the GPU samples. <see cref="Version"/> rises whenever the content or the sampling settings
/// change; the graphics device uploads again when it differs from what it holds. Destroying a texture
/// frees its device copy. Main thread only.
/// </summary>
public abstract class Texture : EngineObject
{
    FilterMode filterMode = FilterMode.Bilinear;
    WrapMode wrapMode = WrapMode.Clamp;

    protected Texture(string name) : base(name) { }

    public abstract int Width { get; }

    public abstract int Height { get; }

    public FilterMode FilterMode
    {
        get => filterMode;
        set
        {
            if (filterMode == value) return;
            filterMode = value;
            Version++;
        }
    }

    public WrapMode WrapMode
    {
        get => wrapMode;
        set
        {
            if (wrapMode == value) return;
            wrapMode = value;
            Version++;
        }
    }

    /// <summary>Rises on every change of pixels, size or sampling.</summary>
    public int Version { get; protected set; } = 1;

    /// <summary>The device's copy of this texture; owned and read by the graphics device only.</summary>
    public IDisposable? DeviceResource { get; set; }

    internal void Touch() => Version++;

    protected internal override void OnAssetDestroyed()
    {
        DeviceResource?.Dispose();
        DeviceResource = null;
    }
}

public enum FilterMode
{
    Point,
    Bilinear,
    Trilinear,
}

public enum WrapMode
{
    Repeat,
    Clamp,
    Mirror,
}
