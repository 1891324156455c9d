/*
 * Turns the bytes of a WAV file into interleaved float samples with their channel count and rate.
 * Read walks the chunks in file order, keeps the fields of the format chunk, and at the first data
 * chunk hands its bytes to Decode and returns. Bytes it cannot use end in a FormatException, which
 * AudioClip.TryFromWav turns into false.
 */
using System.Buffers.Binary;

namespace Vyx.Engine;

/// <summary>Reads RIFF/WAVE bytes into interleaved floats. Chunks it does not know are skipped.</summary>
internal static class WavReader
{
    const int Pcm = 1, Float = 3, Extensible = 0xFFFE;

    public static (int Channels, int Frequency, float[] Samples) Read(ReadOnlySpan<byte> b)
    {
        if (b.Length < 12 || !b[..4].SequenceEqual("RIFF"u8) || !b.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new FormatException("not a RIFF/WAVE file");
        int format = 0, channels = 0, frequency = 0, bits = 0;
        var at = 12;
        while (at + 8 <= b.Length)
        {
            var id = b.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(at + 4, 4));
            var body = at + 8;
            // A chunk that claims more than the file holds is cut to what is left, so a truncated
            // data chunk still yields its samples.
            var available = (int)Math.Min(size, (uint)(b.Length - body));
            if (id.SequenceEqual("fmt "u8))
            {
                if (available < 16) throw new FormatException("short format chunk");
                var f = b.Slice(body, available);
                format = BinaryPrimitives.ReadUInt16LittleEndian(f);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(f[2..]);
                frequency = BinaryPrimitives.ReadInt32LittleEndian(f[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(f[14..]);
                // The extensible format keeps its real format code in the first two bytes of the
                // sub-format at offset 24, hence the 26 bytes.
                if (format == Extensible && available >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(f[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The format chunk must come before the data; otherwise channels is still 0 and
                // this throws.
                if (channels is < 1 or > 8 || frequency is < 1000 or > 384000) throw new FormatException("unsupported or missing format");
                return (channels, frequency, Decode(b.Slice(body, available), format, bits, channels));
            }
            at = body + (int)Math.Min(size + (size & 1), (uint)(b.Length - body)); // chunks are padded to even sizes
            if (size > int.MaxValue) break;
        }
        throw new FormatException("no data chunk");
    }

    static float[] Decode(ReadOnlySpan<byte> d, int format, int bits, int channels)
    {
        var bytes = bits / 8;
        // Must pass before the division below, since fewer than 8 bits would make bytes 0.
        var ok = format == Pcm && bits is 8 or 16 or 24 or 32 || format == Float && bits == 32;
        if (!ok) throw new FormatException($"unsupported sample format {format} with {bits} bits");
        // Drops a trailing partial frame: 11 bytes of 16-bit stereo give 5 samples, then 2 frames,
        // so 4 samples.
        var count = d.Length / bytes / channels * channels;
        var s = new float[count];
        for (var i = 0; i < count; i++)
        {
            var p = d.Slice(i * bytes, bytes);
            // 8-bit samples are unsigned around 128; 24-bit ones are shifted to the top of an int
            // and back to extend their sign, so 00 00 80 gives -8388608, or -1.
            s[i] = format == Float ? BinaryPrimitives.ReadSingleLittleEndian(p) : bits switch
            {
                8 => (p[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(p) / 32768f,
                24 => ((p[2] << 24 | p[1] << 16 | p[0] << 8) >> 8) / 8388608f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(p) / 2147483648f,
            };
        }
        return s;
    }
}
