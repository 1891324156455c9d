namespace Vyx.Media.Tests;

/// <summary>
/// A camera raw file as a sensor writes it: one 16-bit sample a pixel behind an RGGB colour filter, in a TIFF
/// with the DNG tags that say so. The left half of the scene is red, the right half blue, so a reader that
/// takes the samples for a grey picture shows grey where a raw reader shows the two colours.
/// </summary>
public static class RawMosaic
{
    const ushort Byte = 1, Ascii = 2, Short = 3, Long = 4, Rational = 5, SRational = 10;

    /// <summary>Writes the mosaic to <paramref name="path"/>; <paramref name="width"/> and <paramref name="height"/> are even.</summary>
    public static string WriteDng(string path, int width = 128, int height = 96, int orientation = 1)
    {
        var samples = new byte[width * height * 2];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // RGGB: red on even rows and columns, blue on odd ones, green between.
                var red = y % 2 == 0 && x % 2 == 0;
                var blue = y % 2 == 1 && x % 2 == 1;
                var lit = x < width / 2 ? red : blue;
                BitConverter.TryWriteBytes(samples.AsSpan((y * width + x) * 2), (ushort)(lit ? 60000 : 0));
            }

        // The camera's colours are linear sRGB, so its matrix from XYZ (D65) is the sRGB one.
        int[] fromXyz = [32406, -15372, -4986, -9689, 18758, 415, 557, -2040, 10570];
        var entries = new List<(ushort Tag, ushort Type, uint Count, byte[] Value)>
        {
            (254, Long, 1, U32(0)),
            (256, Long, 1, U32((uint)width)),
            (257, Long, 1, U32((uint)height)),
            (258, Short, 1, U16(16)),
            (259, Short, 1, U16(1)),
            (262, Short, 1, U16(32803)),
            (271, Ascii, 4, "Vyx\0"u8.ToArray()),
            (272, Ascii, 5, "Test\0"u8.ToArray()),
            (273, Long, 1, []), // the samples' offset, filled in below
            (274, Short, 1, U16((ushort)orientation)),
            (277, Short, 1, U16(1)),
            (278, Long, 1, U32((uint)height)),
            (279, Long, 1, U32((uint)samples.Length)),
            (284, Short, 1, U16(1)),
            (33421, Short, 2, [.. U16(2), .. U16(2)]),
            (33422, Byte, 4, [0, 1, 1, 2]),
            (50706, Byte, 4, [1, 4, 0, 0]),
            (50707, Byte, 4, [1, 1, 0, 0]),
            (50708, Ascii, 9, "Vyx Test\0"u8.ToArray()),
            (50717, Long, 1, U32(65535)),
            (50721, SRational, 9, [.. fromXyz.SelectMany(v => (byte[])[.. U32((uint)v), .. U32(10000)])]),
            (50728, Rational, 3, [.. U32(1), .. U32(1), .. U32(1), .. U32(1), .. U32(1), .. U32(1)]),
            (50778, Short, 1, U16(21)),
        };

        // Header, directory, then the values too long for their entry, then the samples.
        const int directory = 8;
        var extra = directory + 2 + entries.Count * 12 + 4;
        var values = new List<byte>();
        var laidOut = new List<byte[]>();
        foreach (var e in entries)
        {
            if (e.Value.Length > 4)
            {
                if ((extra + values.Count) % 2 == 1) values.Add(0);
                laidOut.Add(U32((uint)(extra + values.Count)));
                values.AddRange(e.Value);
            }
            else laidOut.Add(e.Value);
        }
        if ((extra + values.Count) % 2 == 1) values.Add(0);
        var sampleOffset = (uint)(extra + values.Count);
        laidOut[entries.FindIndex(e => e.Tag == 273)] = U32(sampleOffset);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("II"u8);
        file.Write((ushort)42);
        file.Write((uint)directory);
        file.Write((ushort)entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            file.Write(entries[i].Tag);
            file.Write(entries[i].Type);
            file.Write(entries[i].Count);
            var value = new byte[4];
            laidOut[i].CopyTo(value, 0);
            file.Write(value);
        }
        file.Write(0u);
        file.Write(values.ToArray());
        file.Write(samples);
        return path;
    }

    static byte[] U16(ushort v) => BitConverter.GetBytes(v);

    static byte[] U32(uint v) => BitConverter.GetBytes(v);
}
