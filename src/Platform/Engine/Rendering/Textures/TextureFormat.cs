namespace Vyx.Engine;

/// <summary>The format a texture was declared with. Pixels are always kept as RGBA bytes; formats without
/// alpha read back opaque.</summary>
public enum TextureFormat
{
    RGBA32,
    ARGB32,
    RGB24,
    Alpha8,
}
