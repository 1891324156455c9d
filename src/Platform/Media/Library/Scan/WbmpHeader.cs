namespace Vyx.Media.Library;

/// <summary>
/// The size of a WBMP (type 0, one bit a pixel), which the header reader does not know: a type field, a fixed
/// header byte, then width and height, each an unsigned number in groups of 7 bits, high group first, every group
/// but the last with its top bit set. A header that is not type 0, a size past 2^31, or fewer bytes than the rows
/// need yields no facts.
/// </summary>
internal static class WbmpHeader
{
    public static MediaFacts Read(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 64);
            if (Number(stream) != 0 || stream.ReadByte() != 0) return default;
            var (width, height) = (Number(stream), Number(stream));
            if (width <= 0 || height <= 0) return default;
            var rows = (width + 7) / 8 * height;
            return stream.Length - stream.Position >= rows ? new MediaFacts(width, height, null, 0, null, null) : default;
        }
        catch (IOException)
        {
            return default;
        }
        catch (UnauthorizedAccessException)
        {
            return default;
        }
    }

    /// <summary>One multi-byte number, or -1 at the end of the file or past 2^31.</summary>
    static long Number(Stream stream)
    {
        long value = 0;
        for (var i = 0; i < 5; i++)
        {
            var b = stream.ReadByte();
            if (b < 0) return -1;
            value = (value << 7) | (uint)(b & 0x7F);
            if ((b & 0x80) == 0) return value <= int.MaxValue ? value : -1;
        }
        return -1;
    }
}
