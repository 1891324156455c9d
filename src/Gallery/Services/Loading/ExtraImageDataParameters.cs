namespace Vyx.Gallery;

/// <summary>Picture options that travel with an image load. The loader reads only <see cref="setAspectRatio"/>;
/// the rest are for the callers.</summary>
public sealed class ExtraImageDataParameters
{
    /// <summary>Fit the picture inside its widget's parent (true) or cover the parent (false).</summary>
    public bool setAspectRatio;
    public float height;
    public float width;
    public int maxSize = -1;
    public bool markTextureNonReadable = true;
    public bool generateMipmaps = true;
    public bool linearColorSpace;
}
