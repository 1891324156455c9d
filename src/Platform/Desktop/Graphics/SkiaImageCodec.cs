using System.Buffers;
using SkiaSharp;
using Vyx.Engine;

namespace Vyx.Desktop;

/// <summary>
/// Pictures through Skia: PNG, JPEG, WebP and the first frame of a GIF, turned upright by their orientation
/// tag and converted to sRGB, so they show in their true colours. Thread-safe; bytes that are no picture,
/// or a picture over <see cref="MaxPixels"/>, decode to null.
/// </summary>
public sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>The largest picture decoded: 100 megapixels (400 MB of pixels).</summary>
    public const long MaxPixels = 100_000_000;

    public unsafe DecodedImage? Decode(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty) return null;
        // The codec reads the caller's bytes where they lie: a copy on the C heap of every picture decoded on the
        // workers stayed in their arenas, freed but resident.
        fixed (byte* bytes = data)
        {
            using var sk = SKData.Create((nint)bytes, data.Length);
            using var codec = SKCodec.Create(sk);
            if (codec is null) return null;
            var (w, h) = (codec.Info.Width, codec.Info.Height);
            if (w <= 0 || h <= 0 || (long)w * h > MaxPixels) return null;
            using var srgb = SKColorSpace.CreateSrgb();
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul, srgb);
            var decoded = new byte[w * h * 4];
            SKCodecResult result;
            fixed (byte* p = decoded) result = codec.GetPixels(info, (nint)p);
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)) return null;
            return Upright(decoded, w, h, codec.EncodedOrigin);
        }
    }

    /// <summary>Applies the orientation tag and turns the rows bottom first. An upright picture (every thumbnail)
    /// has its rows swapped in place; a turned one is copied into a second array in one pass.</summary>
    static DecodedImage Upright(byte[] src, int w, int h, SKEncodedOrigin origin)
    {
        if (origin == SKEncodedOrigin.TopLeft)
        {
            FlipRows(src, w * 4, h);
            return new DecodedImage(w, h, src);
        }
        var swap = origin is SKEncodedOrigin.LeftTop or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom or SKEncodedOrigin.LeftBottom;
        var (ow, oh) = swap ? (h, w) : (w, h);
        var dst = new byte[src.Length];
        for (var oy = 0; oy < oh; oy++)
        {
            var row = (oh - 1 - oy) * ow;
            for (var ox = 0; ox < ow; ox++)
            {
                var (sx, sy) = origin switch
                {
                    SKEncodedOrigin.TopRight => (w - 1 - ox, oy),
                    SKEncodedOrigin.BottomRight => (w - 1 - ox, h - 1 - oy),
                    SKEncodedOrigin.BottomLeft => (ox, h - 1 - oy),
                    SKEncodedOrigin.LeftTop => (oy, ox),
                    SKEncodedOrigin.RightTop => (oy, h - 1 - ox),
                    SKEncodedOrigin.RightBottom => (w - 1 - oy, h - 1 - ox),
                    SKEncodedOrigin.LeftBottom => (w - 1 - oy, ox),
                    _ => (ox, oy),
                };
                Buffer.BlockCopy(src, (sy * w + sx) * 4, dst, (row + ox) * 4, 4);
            }
        }
        return new DecodedImage(ow, oh, dst);
    }

    /// <summary>Swaps row y with row h − 1 − y, through a row-sized buffer on the stack (or the pool, for wide pictures).</summary>
    static void FlipRows(byte[] pixels, int stride, int h)
    {
        var rented = stride > 16384 ? ArrayPool<byte>.Shared.Rent(stride) : null;
        Span<byte> row = rented is null ? stackalloc byte[stride] : rented.AsSpan(0, stride);
        for (int top = 0, bottom = h - 1; top < bottom; top++, bottom--)
        {
            var a = pixels.AsSpan(top * stride, stride);
            var b = pixels.AsSpan(bottom * stride, stride);
            a.CopyTo(row);
            b.CopyTo(a);
            row.CopyTo(b);
        }
        if (rented is not null) ArrayPool<byte>.Shared.Return(rented);
    }

    public byte[] EncodePng(ReadOnlySpan<byte> rgba, int width, int height) => Encode(rgba, width, height, SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(ReadOnlySpan<byte> rgba, int width, int height, int quality) =>
        Encode(rgba, width, height, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    static unsafe byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height, SKEncodedImageFormat format, int quality)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"cannot encode a {width}x{height} picture");
        var stride = width * 4;
        if (rgba.Length < stride * height) throw new ArgumentException("fewer pixels than the size says", nameof(rgba));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var target = new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount);
        var rowBytes = bitmap.RowBytes;
        for (var y = 0; y < height; y++) rgba.Slice((height - 1 - y) * stride, stride).CopyTo(target.Slice(y * rowBytes, stride));
        using var data = bitmap.Encode(format, quality) ?? throw new InvalidOperationException($"the {format} encoder refused a {width}x{height} picture");
        return data.ToArray();
    }
}
