/*
 * Checks how textures store, convert, resize and load pixels, and how materials and shaders hold
 * their properties. Texture tests write through one call and read back through another or through
 * RawData, so that both the byte layout and the conversion are seen. Version and
 * AssetMemory.AllocatedBytes are compared with values taken earlier in the same test. Image
 * loading goes through an IImageCodec service that a test must set on the run first, here a small
 * fake whose output is known.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Rendering;

public sealed class TextureTests : RenderFixture
{
    [Fact]
    public void Pixels_are_kept_bottom_row_first_and_apply_raises_the_version()
    {
        var t = new Texture2D(3, 2);
        t.SetPixel(0, 0, Color.Red);
        t.SetPixel(2, 1, Color.Blue);
        var v = t.Version;

        var pixels = t.GetPixels();

        Assert.Equal(Color.Red, pixels[0]);
        // A pixel's index is y * width + x, so (2, 1) in a texture 3 wide is 1 * 3 + 2 = 5, the
        // last one.
        Assert.Equal(Color.Blue, pixels[5]);
        Assert.Equal([255, 0, 0, 255], t.RawData[..4].ToArray());
        // Reading the pixels and the raw bytes leaves the version alone.
        Assert.Equal(v, t.Version);
        t.Apply();
        Assert.True(t.Version > v);
    }

    [Fact]
    public void Formats_without_alpha_read_back_opaque_and_colours_clamp_to_bytes()
    {
        var t = new Texture2D(2, 1, TextureFormat.RGB24);
        t.SetPixels([new Color(2, -1, 0.5f, 0), Color.Clear]);
        // 2 clamps to 255, -1 to 0, and 0.5 * 255 = 127.5 rounds up to 128. The alpha of 0 is lost
        // because the format has no room for it.
        Assert.Equal(new Color32(255, 0, 128, 255), t.GetPixel32(0, 0));
        Assert.Equal(255, t.GetPixel32(1, 0).A);
    }

    [Fact]
    public void Alpha8_keeps_one_byte_a_pixel_that_reads_as_white_with_that_alpha()
    {
        // Taken before the texture exists, so that the later checks measure only what this texture
        // adds.
        var start = AssetMemory.AllocatedBytes;
        var t = new Texture2D(1024, 1024, TextureFormat.Alpha8, false) { Name = "mask" };
        Assert.Equal((1, 1024 * 1024), (t.BytesPerPixel, t.RawData.Length));
        Assert.Equal(start + 1024 * 1024, AssetMemory.AllocatedBytes);

        t.SetPixel32(3, 2, new Color32(10, 20, 30, 77));
        t.SetPixel(4, 2, new Color(0, 0, 0, 1));
        // Row 2, column 3 of a 1024 wide texture. The colour 10, 20, 30 is dropped and only the
        // alpha is stored.
        Assert.Equal(77, t.RawData[2 * 1024 + 3]);
        Assert.Equal(new Color32(255, 255, 255, 77), t.GetPixel32(3, 2));
        Assert.Equal(new Color(1, 1, 1, 1), t.GetPixel(4, 2));
        // An untouched pixel is transparent white, not transparent black.
        Assert.Equal(new Color32(255, 255, 255, 0), t.GetPixels32()[0]);
        Assert.Equal(new Color32(255, 255, 255, 77), t.GetPixels32()[2 * 1024 + 3]);

        t.Fill(new Color32(0, 0, 0, 9));
        Assert.All(t.RawData[..16].ToArray(), b => Assert.Equal(9, b));
        t.LoadRawTextureData(new byte[1024 * 1024]);
        Assert.Equal(0, t.RawData[5]);

        // Without a format argument the texture stays Alpha8: 8 * 4 pixels at one byte each.
        t.Resize(8, 4);
        Assert.Equal(32, t.RawData.Length);
        Assert.Equal(start + 32, AssetMemory.AllocatedBytes);
        t.Resize(8, 4, TextureFormat.RGBA32, false);
        Assert.Equal(8 * 4 * 4, t.RawData.Length);
        // The new size replaces the old one in the count: 128 bytes over the start, not 32 + 128.
        Assert.Equal(start + 8 * 4 * 4, AssetMemory.AllocatedBytes);
        t.Resize(8, 4, TextureFormat.Alpha8, false);
        Assert.Equal(start + 32, AssetMemory.AllocatedBytes);
        EngineObject.DestroyNow(t);
        Assert.Equal(start, AssetMemory.AllocatedBytes);
    }

    [Theory]
    [InlineData(TextureFormat.RGBA32, TextureFormat.Alpha8)]
    [InlineData(TextureFormat.Alpha8, TextureFormat.RGBA32)]
    public void A_refused_resize_leaves_the_format_and_its_pixels_as_they_were(TextureFormat from, TextureFormat to)
    {
        var t = new Texture2D(2, 2, from, false) { Name = "kept" };
        t.SetPixel32(1, 1, new Color32(255, 255, 255, 90));
        // The width is invalid but the format is not, so a refusal that came after switching the
        // format would show in the next check.
        Assert.False(t.Resize(-1, 2, to, false));
        Assert.Equal((from, new Color32(255, 255, 255, 90)), (t.Format, t.GetPixel32(1, 1)));
    }

    [Fact]
    public void Alpha8_refuses_decoded_pictures_and_encodes_as_white_with_alpha()
    {
        run.SetService<IImageCodec>(new TwoByOneCodec());
        var t = new Texture2D(2, 1, TextureFormat.Alpha8, false) { Name = "mask" };
        t.SetPixel32(1, 0, new Color32(0, 0, 0, 200));

        // The codec would decode this byte, so it is the texture's format that causes the refusal.
        Assert.False(t.LoadImage([1]));
        Assert.Contains(log, e => e.Level == LogLevel.Error && e.Message.Contains("Alpha8"));
        var e = Assert.Throws<InvalidOperationException>(() => t.SetImage(new DecodedImage(1, 1, new byte[4])));
        Assert.Contains("'mask'", e.Message);
        Assert.Throws<InvalidOperationException>(() => t.AdoptImage(new DecodedImage(1, 1, new byte[4])));
        // After three refusals the size and the alpha written at the start are still there.
        Assert.Equal((2, 1, 200), (t.Width, t.Height, t.RawData[1]));
        // The fake codec returns the RGBA bytes it is given, so this shows the expanded pixels:
        // white with alpha 0, then white with alpha 200.
        Assert.Equal([255, 255, 255, 0, 255, 255, 255, 200], t.EncodeToPNG());
    }

    [Fact]
    public void Resize_changes_the_same_texture_and_LoadImage_without_a_codec_changes_nothing()
    {
        var t = new Texture2D(4, 4);
        t.Fill(Color32.White);
        // No codec has been set on this run, so the load fails with a logged error and without an
        // exception.
        Assert.False(t.LoadImage([1, 2, 3]));
        Assert.Equal((4, 4), (t.Width, t.Height));
        Assert.Equal(Color32.White, t.GetPixel32(3, 3));
        Assert.Contains(log, e => e.Level == LogLevel.Error && e.Message.Contains("codec"));

        var v = t.Version;
        Assert.True(t.Resize(8, 2));
        Assert.Equal((8, 2), (t.Width, t.Height));
        Assert.Equal(8 * 2 * 4, t.RawData.Length);
        // Resize raises the version by itself, without a call to Apply.
        Assert.True(t.Version > v);
    }

    [Fact]
    public void LoadImage_takes_the_decoded_size_and_refuses_what_the_codec_refuses()
    {
        run.SetService<IImageCodec>(new TwoByOneCodec());
        var t = new Texture2D(1, 1, TextureFormat.RGB24);
        // A first byte of 0 makes the fake codec return null.
        Assert.False(t.LoadImage([0]));
        Assert.Equal((1, 1), (t.Width, t.Height));
        Assert.True(t.LoadImage([1]));
        Assert.Equal((2, 1), (t.Width, t.Height));
        // The decoded pixel has an alpha of 40, but the texture keeps its RGB24 format and reads
        // back opaque.
        Assert.Equal(new Color32(10, 20, 30, 255), t.GetPixel32(1, 0));
    }

    [Fact]
    public void Materials_read_their_shader_defaults_and_keep_texture_offsets()
    {
        Assert.Null(Shader.Find("No/Such"));
        var m = new Material(Shader.Find("Unlit/Texture")!);
        Assert.Equal(Color.White, m.Color);
        // A property the shader does not have reads as 0 and does not throw.
        Assert.Equal(0, m.GetFloat("_Missing"));
        var v = m.Version;
        m.MainTextureOffset = new Vector2(0, -0.25f);
        var tex = new Texture2D(1, 1);
        m.MainTexture = tex;
        // Setting the texture after the offset must not reset the offset.
        Assert.Equal(new Vector2(0, -0.25f), m.MainTextureOffset);
        Assert.Same(tex, m.GetTexture("_MainTex"));
        m.SetVector("ipdOffset", new Vector4(0.01f, 0, 0, 0));
        Assert.Equal(0.01f, m.GetVector("ipdOffset").X);
        Assert.True(m.Version > v);
        // The material still refers to the texture, but a destroyed one reads as null.
        EngineObject.DestroyNow(tex);
        Assert.Null(m.MainTexture);
    }

    [Fact]
    public void A_registered_shader_is_found_by_name_in_its_run_only()
    {
        Shader.Register(new Shader("Test/Eye", "v", "f").WithVector("ipdOffset", Vector4.Zero));
        Assert.True(new Material(Shader.Find("Test/Eye")!).HasProperty("ipdOffset"));
        // Making a second run also makes it the current one, and Shader.Find looks in the current
        // run.
        using var other = new EngineRun(Profile.Android, new SteppedClock(), Path.GetTempPath());
        Assert.Null(Shader.Find("Test/Eye"));
        Assert.NotNull(Shader.Find("UI/Default"));
        // Puts the fixture's run back in place before the other run is disposed at the end of the
        // scope.
        run.MakeCurrent();
    }

    /// <summary>
    /// Decodes to a fixed 2 x 1 picture, or to null when the first byte is 0. EncodePng passes its
    /// input through after checking its length, so a test can see exactly what a texture sends.
    /// Empty data would throw on the index.
    /// </summary>
    sealed class TwoByOneCodec : IImageCodec
    {
        public DecodedImage? Decode(ReadOnlySpan<byte> data) => data[0] == 0 ? null : new DecodedImage(2, 1, [1, 2, 3, 4, 10, 20, 30, 40]);

        public byte[] EncodePng(ReadOnlySpan<byte> rgba, int width, int height) => rgba.Length == width * height * 4 ? rgba.ToArray() : throw new ArgumentException("not RGBA");

        public byte[] EncodeJpeg(ReadOnlySpan<byte> rgba, int width, int height, int quality) => throw new NotSupportedException();
    }
}
