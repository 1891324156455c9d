/*
 * Checks the Skia image codec through Texture2D's encode and load calls, in a run without a
 * window. Most tests make a picture, encode it, load the bytes into a second texture and compare
 * size and pixels; others load broken bytes, WebP, GIF or a JPEG with a rotation tag. Texture rows
 * count from the bottom, so a flipped image shows up as pixels in the wrong row.
 */
using SkiaSharp;
using Vyx.Engine;

namespace Vyx.Desktop.Tests.Graphics;

public sealed class CodecTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());

    /// <summary>
    /// The codec must be set before a test encodes or loads anything. xUnit makes a new instance
    /// for each case, so each has its own run.
    /// </summary>
    public CodecTests() => run.SetService<IImageCodec>(new SkiaImageCodec());

    public void Dispose() => run.Dispose();

    static Texture2D Picture()
    {
        var t = new Texture2D(3, 2);
        t.SetPixel32(0, 0, new Color32(255, 0, 0));
        // Half-transparent blue shows whether colours stay unpremultiplied: multiplied by its
        // alpha, the blue would come back as 128 instead of 255.
        t.SetPixel32(2, 0, new Color32(0, 0, 255, 128));
        t.SetPixel32(1, 1, new Color32(12, 200, 99));
        return t;
    }

    [Fact]
    public void Png_keeps_every_pixel_and_the_bottom_row_first()
    {
        var png = Picture().EncodeToPNG();
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // The texture starts at 1 x 1, so the size check below also proves that loading resizes
        // it.
        var back = new Texture2D(1, 1);
        Assert.True(back.LoadImage(png));
        Assert.Equal((3, 2), (back.Width, back.Height));
        Assert.Equal(new Color32(255, 0, 0), back.GetPixel32(0, 0));
        Assert.Equal(new Color32(0, 0, 255, 128), back.GetPixel32(2, 0));
        Assert.Equal(new Color32(12, 200, 99), back.GetPixel32(1, 1));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 5)]
    [InlineData(4100, 3)]
    public void Every_row_comes_back_in_its_place_at_odd_heights_and_great_widths(int w, int h)
    {
        var t = new Texture2D(w, h);
        // The colour encodes the position. Red holds the low byte of x and blue the high one, so x
        // = 2050 gives 2 and 8 and cannot pass for x = 2; green is y * 40, at most 160 here.
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++) t.SetPixel32(x, y, new Color32((byte)x, (byte)(y * 40), (byte)(x >> 8)));
        var back = new Texture2D(1, 1);
        Assert.True(back.LoadImage(t.EncodeToPNG()));
        Assert.Equal((w, h), (back.Width, back.Height));
        for (var y = 0; y < h; y++)
            foreach (var x in (int[])[0, w / 2, w - 1])
                Assert.Equal(new Color32((byte)x, (byte)(y * 40), (byte)(x >> 8)), back.GetPixel32(x, y));
    }

    [Fact]
    public void Jpeg_encodes_at_the_quality_asked_and_decodes_close()
    {
        // A flat colour loses little in JPEG, so three steps per channel are enough tolerance at
        // quality 95.
        var t = new Texture2D(64, 64);
        t.Fill(new Color32(180, 90, 40));
        var low = t.EncodeToJPG(10);
        var high = t.EncodeToJPG(95);
        Assert.Equal([0xFF, 0xD8], high[..2]);
        var back = new Texture2D(1, 1, TextureFormat.RGB24);
        Assert.True(back.LoadImage(high));
        var p = back.GetPixel32(30, 30);
        Assert.True(Math.Abs(p.R - 180) <= 3 && Math.Abs(p.G - 90) <= 3 && Math.Abs(p.B - 40) <= 3, $"{p}");
        Assert.True(low.Length <= high.Length);
    }

    /// <summary>
    /// One input has no known signature; the other two begin like a PNG and a JPEG but break off,
    /// so recognising the format is not enough to succeed.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0 })]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0 })]
    public void Bytes_that_are_no_picture_answer_false_and_leave_the_texture_alone(byte[] bytes)
    {
        var t = Picture();
        var version = t.Version;
        Assert.False(t.LoadImage(bytes));
        Assert.Equal((3, 2), (t.Width, t.Height));
        Assert.Equal(new Color32(12, 200, 99), t.GetPixel32(1, 1));
        // Size and one pixel could match by chance after a failed load; the version shows that the
        // texture was not marked as changed.
        Assert.Equal(version, t.Version);
    }

    [Fact]
    public void WebP_and_the_first_frame_of_a_gif_decode()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(4, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(30, 200, 90));
        using var webp = bitmap.Encode(SKEncodedImageFormat.Webp, 100);
        var t = new Texture2D(1, 1);
        // WebP is lossy here even at quality 100, hence the tolerance. The same texture then takes
        // the GIF and must shrink from 4 x 2 to 1 x 1.
        Assert.True(t.LoadImage(webp.ToArray()));
        Assert.Equal((4, 2), (t.Width, t.Height));
        var p = t.GetPixel32(1, 1);
        Assert.True(Math.Abs(p.R - 30) <= 3 && Math.Abs(p.G - 200) <= 3 && Math.Abs(p.B - 90) <= 3, $"{p}");

        // One red pixel, in the smallest form the format allows.
        byte[] gif = [0x47, 0x49, 0x46, 0x38, 0x39, 0x61, 1, 0, 1, 0, 0x80, 0, 0, 0xFF, 0, 0, 0, 0, 0,
            0x21, 0xF9, 4, 0, 0, 0, 0, 0, 0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x44, 1, 0, 0x3B];
        Assert.True(t.LoadImage(gif));
        Assert.Equal((1, 1), (t.Width, t.Height));
        Assert.Equal(new Color32(255, 0, 0), t.GetPixel32(0, 0));
    }

    [Fact]
    public void A_photo_tagged_as_turned_is_decoded_upright()
    {
        // 16 x 8, red on the left and blue on the right, tagged "turn a quarter clockwise to view".
        var t = new Texture2D(16, 8);
        for (var y = 0; y < 8; y++)
            for (var x = 0; x < 16; x++) t.SetPixel32(x, y, x < 8 ? new Color32(255, 0, 0) : new Color32(0, 0, 255));
        var jpeg = t.EncodeToJPG(95);
        byte[] exif = [0xFF, 0xE1, 0, 34, (byte)'E', (byte)'x', (byte)'i', (byte)'f', 0, 0,
            (byte)'I', (byte)'I', 0x2A, 0, 8, 0, 0, 0, 1, 0, 0x12, 0x01, 3, 0, 1, 0, 0, 0, 6, 0, 0, 0, 0, 0, 0, 0];
        // The tag segment goes in right after the two-byte JPEG start marker, ahead of the
        // encoder's own segments.
        byte[] tagged = [.. jpeg[..2], .. exif, .. jpeg[2..]];

        var back = new Texture2D(1, 1);
        Assert.True(back.LoadImage(tagged));

        // A quarter turn clockwise swaps the sides and brings the left edge to the top. Row 14 is
        // therefore near the top and red, row 1 near the bottom and blue, both well away from the
        // blurred border at 8.
        Assert.Equal((8, 16), (back.Width, back.Height));
        var top = back.GetPixel32(4, 14);
        var bottom = back.GetPixel32(4, 1);
        Assert.True(top.R > 200 && top.B < 60, $"top {top}");
        Assert.True(bottom.B > 200 && bottom.R < 60, $"bottom {bottom}");
    }
}
