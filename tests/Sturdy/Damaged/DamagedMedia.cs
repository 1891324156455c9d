using System.Buffers.Binary;
using Vyx.Media.Tests;

namespace Vyx.Sturdy;

/// <summary>
/// Damaged media of every kind a card or a careless copy leaves behind, made on the spot from a good picture and
/// a good clip: cut short, empty, noise under a media name, one format under another's name, a tiny header that
/// claims a huge picture, a JPEG that ends inside its scan, a clip whose index is gone or garbled.
/// </summary>
public sealed class DamagedMedia
{
    /// <summary>The kinds, in the order <see cref="Make"/> cycles through them.</summary>
    public static readonly string[] Kinds =
    [
        "truncated.jpg", "truncated.png", "empty.jpg", "empty.mp4", "noise.jpg", "noise.png", "noise.gif", "noise.webp", "noise.mp4", "noise.mkv",
        "png-named.jpg", "jpeg-named.png", "clip-named.jpg", "picture-named.mp4", "huge.png", "huge.gif", "huge.jpg", "mid-scan.jpg",
        "no-index.mp4", "garbled-index.mp4", "cut-clip.mp4", "noise.heic", "noise.bmp", "noise.mov",
    ];

    /// <summary>Kinds whose bytes hold no picture at all: nothing can show them but the error picture.</summary>
    public static bool Undecodable(string kind) => kind.StartsWith("noise.", StringComparison.Ordinal) || kind.StartsWith("huge.", StringComparison.Ordinal);

    readonly byte[] jpeg, png, clip;

    public DamagedMedia(MediaFolder scratch)
    {
        jpeg = File.ReadAllBytes(scratch.Picture("source.jpg", 320, 240));
        png = File.ReadAllBytes(scratch.Picture("source.png", 120, 90));
        clip = File.ReadAllBytes(scratch.Clip("source.mp4", 160, 120, seconds: 1));
    }

    /// <summary>Writes <paramref name="count"/> damaged files into <paramref name="into"/>, cycling through the kinds
    /// with noise from <paramref name="seed"/>; answers each file's path and kind.</summary>
    public List<(string Path, string Kind)> Make(MediaFolder into, int count, int seed, string folder = "damaged")
    {
        var random = new Random(seed);
        var made = new List<(string, string)>();
        for (var i = 0; i < count; i++)
        {
            var kind = Kinds[i % Kinds.Length];
            var name = $"{folder}/{i / Kinds.Length:000}/{Path.GetFileNameWithoutExtension(kind)}-{i:0000}{Path.GetExtension(kind)}";
            made.Add((into.Bytes(name, Bytes(kind, random)), kind));
        }
        return made;
    }

    byte[] Bytes(string kind, Random random) => kind switch
    {
        "truncated.jpg" => jpeg[..(jpeg.Length / 3 + random.Next(jpeg.Length / 3))],
        "truncated.png" => png[..(png.Length / 3 + random.Next(png.Length / 3))],
        "empty.jpg" or "empty.mp4" => [],
        "png-named.jpg" or "picture-named.mp4" => png,
        "jpeg-named.png" => jpeg,
        "clip-named.jpg" => clip,
        "huge.png" => HugePng(random),
        "huge.gif" => HugeGif(),
        "huge.jpg" => HugeJpeg(),
        "mid-scan.jpg" => MidScan(random),
        "no-index.mp4" => Rename(clip, "moov"u8, "free"u8),
        "garbled-index.mp4" => Garble(clip, "stco"u8, random),
        "cut-clip.mp4" => clip[..(clip.Length / 2)],
        _ => Noise(random, 200 + random.Next(20000)),
    };

    static byte[] Noise(Random random, int length)
    {
        var b = new byte[length];
        random.NextBytes(b);
        return b;
    }

    /// <summary>A PNG signature and a correct header for a picture of about 60,000 pixels square, with a scrap of data.</summary>
    static byte[] HugePng(Random random)
    {
        var ihdr = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(ihdr, (uint)(60000 + random.Next(5000)));
        BinaryPrimitives.WriteUInt32BigEndian(ihdr.AsSpan(4), 60000);
        ihdr[8] = 8;
        ihdr[9] = 2;
        using var s = new MemoryStream();
        s.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(s, "IHDR"u8, ihdr);
        Chunk(s, "IDAT"u8, [0x78, 0x9C, 0x63, 0x00, 0x00]);
        Chunk(s, "IEND"u8, []);
        return s.ToArray();
    }

    static void Chunk(Stream s, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> n = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(n, (uint)data.Length);
        s.Write(n);
        s.Write(type);
        s.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(n, ~Crc(Crc(0xFFFFFFFF, type), data));
        s.Write(n);
    }

    /// <summary>The CRC-32 PNG chunks carry, continued over <paramref name="bytes"/>.</summary>
    static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return crc;
    }

    static byte[] HugeGif() =>
        [.. "GIF89a"u8, 0xFF, 0xFF, 0xFF, 0xFF, 0x00, 0x00, 0x00, 0x2C, 0, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0x00, 0x02, 0x02, 0x44, 0x01, 0x00, 0x3B];

    /// <summary>A JPEG whose frame header claims 65,500 × 65,500 pixels and whose scan is a few bytes.</summary>
    static byte[] HugeJpeg() =>
    [
        0xFF, 0xD8,
        0xFF, 0xC0, 0x00, 0x0B, 0x08, 0xFF, 0xDC, 0xFF, 0xDC, 0x01, 0x01, 0x11, 0x00,
        0xFF, 0xDA, 0x00, 0x08, 0x01, 0x01, 0x00, 0x00, 0x3F, 0x00, 0x12, 0x34, 0x56,
        0xFF, 0xD9,
    ];

    /// <summary>The good JPEG cut somewhere after its scan began.</summary>
    byte[] MidScan(Random random)
    {
        var sos = jpeg.AsSpan().IndexOf([(byte)0xFF, (byte)0xDA]);
        var from = sos < 0 ? jpeg.Length / 2 : sos + 16;
        return jpeg[..Math.Min(jpeg.Length - 2, from + random.Next(Math.Max(1, (jpeg.Length - from) / 2)))];
    }

    static byte[] Rename(byte[] source, ReadOnlySpan<byte> from, ReadOnlySpan<byte> to)
    {
        var b = (byte[])source.Clone();
        var at = b.AsSpan().IndexOf(from);
        if (at >= 0) to.CopyTo(b.AsSpan(at));
        return b;
    }

    /// <summary>The clip with the chunk offsets of its index overwritten by noise.</summary>
    static byte[] Garble(byte[] source, ReadOnlySpan<byte> box, Random random)
    {
        var b = (byte[])source.Clone();
        var at = b.AsSpan().IndexOf(box);
        if (at < 0) return b;
        var end = Math.Min(b.Length, at + 12 + 64);
        for (var i = at + 12; i < end; i++) b[i] = (byte)random.Next(256);
        return b;
    }
}
