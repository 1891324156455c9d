namespace Vyx.Desktop;

/// <summary>Builds the mip levels of an RGBA (or one-byte) picture by 2x2 box filtering; pure CPU work for a worker thread.</summary>
internal static class MipChain
{
    /// <summary>Levels 1 and up, each half the size of the one before (at least 1), down to 1x1.</summary>
    public static List<(int Width, int Height, byte[] Rgba)> Build(byte[] level0, int width, int height, int channels = 4)
    {
        var levels = new List<(int, int, byte[])>();
        var src = level0;
        int w = width, h = height;
        while (w > 1 || h > 1)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            var dst = new byte[nw * nh * channels];
            for (var y = 0; y < nh; y++)
            {
                var y0 = Math.Min(h - 1, y * 2);
                var y1 = Math.Min(h - 1, y * 2 + 1);
                for (var x = 0; x < nw; x++)
                {
                    var x0 = Math.Min(w - 1, x * 2);
                    var x1 = Math.Min(w - 1, x * 2 + 1);
                    int a = (y0 * w + x0) * channels, b = (y0 * w + x1) * channels, c = (y1 * w + x0) * channels, d = (y1 * w + x1) * channels;
                    var o = (y * nw + x) * channels;
                    for (var k = 0; k < channels; k++) dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) >> 2);
                }
            }
            levels.Add((nw, nh, dst));
            src = dst;
            w = nw;
            h = nh;
        }
        return levels;
    }
}
