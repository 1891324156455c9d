namespace Vyx.Engine;

/// <summary>
/// Decodes and encodes pictures; set as a service of the run (<see cref="EngineRun.SetService{T}"/>).
/// Thread-safe: call it from workers for big pictures.
/// </summary>
public interface IImageCodec
{
    /// <summary>The first frame of a PNG, JPEG, WebP or GIF, upright, or null for bytes that are no picture.</summary>
    DecodedImage? Decode(ReadOnlySpan<byte> data);

    /// <summary>RGBA pixels (bottom row first) as a PNG file.</summary>
    byte[] EncodePng(ReadOnlySpan<byte> rgba, int width, int height);

    /// <summary>RGBA pixels (bottom row first) as a JPEG file; <paramref name="quality"/> 1..100.</summary>
    byte[] EncodeJpeg(ReadOnlySpan<byte> rgba, int width, int height, int quality);
}

/// <summary>A decoded picture: RGBA bytes, bottom row first, as textures keep them.</summary>
public sealed record DecodedImage(int Width, int Height, byte[] Rgba);
