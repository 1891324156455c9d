/*
 * Checks how glyph pictures become distance fields and how they are packed into one growing atlas
 * that a texture and a material draw from. One test feeds a hand-made square straight to the field
 * generator; the others ask an atlas for glyphs of a real font and look at the entries, pixels and
 * texture that come back. Entries are fetched before the atlas fills up and compared afterwards,
 * so a change that moves or redraws stored glyphs shows up here.
 */
using Vyx.Engine;

namespace Vyx.Text.Tests;

/// <summary>
/// The font back end is shared by the tests through the class fixture, while each atlas is made
/// inside its test, so glyphs cached by one test do not alter another's counts or growth.
/// </summary>
public sealed class GlyphAtlasTests(Fonts fonts) : IClassFixture<Fonts>
{
    /// <summary>Counts what the atlas asks the real back end to rasterise.</summary>
    sealed class Counting(IFontBackend inner) : IFontBackend
    {
        /// <summary>
        /// Goes up only for glyphs; icons pass through uncounted.
        /// </summary>
        public int Rasterised;
        public FontFace? FindFace(string family, int weight, bool italic) => inner.FindFace(family, weight, italic);
        public FontFace? FindFallback(int codePoint, int weight, bool italic) => inner.FindFallback(codePoint, weight, italic);
        public bool Shape(FontFace face, ReadOnlySpan<char> text, int start, int length, List<ShapedGlyph> into) => inner.Shape(face, text, start, length, into);
        public GlyphImage RasterizeIcon(string pathData, int pixelSize, float gridSize, float strokeWidth) => inner.RasterizeIcon(pathData, pixelSize, gridSize, strokeWidth);

        public GlyphImage RasterizeGlyph(FontFace face, int glyph, float pixelsPerEm, int padding)
        {
            Rasterised++;
            return inner.RasterizeGlyph(face, glyph, pixelsPerEm, padding);
        }
    }

    [Fact]
    public void A_distance_field_reads_half_on_the_outline_high_inside_and_falls_off_outside()
    {
        // A 40-pixel square: covered columns 10..29, half covered at 9 and 30.
        var pixels = new byte[40 * 40];
        // Row 20, where the readings are taken, lies about ten rows from the top and bottom edges,
        // beyond the spread of 5, so only the distance to the left or right edge matters.
        for (var y = 10; y < 30; y++)
            for (var x = 9; x <= 30; x++) pixels[y * 40 + x] = (byte)(x is 9 or 30 ? 128 : 255);
        var field = new DistanceField().Generate(new GlyphImage(40, 40, pixels, 0, 0), 5);
        byte At(int x, int y) => field[y * 40 + x];
        Assert.InRange(At(9, 20), 120, 136);
        Assert.InRange(At(20, 20), 250, 255);
        // Three pixels inside the outline at column 9, a straight ramp over 5 pixels each way
        // gives 0.5 + 3/10 = 0.8, about 204; three pixels outside, at column 6, it gives 0.2,
        // about 51.
        Assert.InRange(At(12, 20), 180, 215);
        Assert.InRange(At(6, 20), 40, 75);
        Assert.Equal(0, At(0, 20));
        Assert.True(At(7, 20) < At(8, 20) && At(8, 20) < At(9, 20) && At(9, 20) < At(10, 20));
    }

    [Fact]
    public void Each_glyph_is_rasterised_once_and_growing_keeps_every_pixel_without_rasterising_again()
    {
        var counting = new Counting(fonts.Backend);
        var atlas = new GlyphAtlas(counting, size: 64);
        var face = fonts.Backend.FindFace("Inter", 400, false)!;
        var grown = 0;
        atlas.Grown += () => grown++;
        var first = atlas.Get(face, 36);
        // A copy taken before growth, since the comparison needs the old bytes and not the atlas's
        // current ones.
        var before = Copy(atlas, first);
        Assert.Equal(first, atlas.Get(face, 36));
        Assert.Equal(1, counting.Rasterised);

        for (var g = 37; g < 120; g++) atlas.Get(face, g);
        Assert.True(grown > 0 && atlas.Width > 64);
        // Glyphs 37 to 119 are 83 new ones, plus glyph 36 from before.
        Assert.Equal(84, counting.Rasterised);
        Assert.Equal(first, atlas.Get(face, 36));
        Assert.Equal(before, Copy(atlas, first));
        Assert.Equal(84, counting.Rasterised);
    }

    [Fact]
    public void A_space_takes_no_room_and_a_glyph_sits_on_the_baseline_in_ems()
    {
        var atlas = new GlyphAtlas(fonts.Backend);
        var face = fonts.Backend.FindFace("Inter", 400, false)!;
        var glyphs = new List<ShapedGlyph>();
        fonts.Backend.Shape(face, " H", 0, 2, glyphs);
        Assert.True(atlas.Get(face, glyphs[0].Glyph).IsEmpty);
        var h = atlas.Get(face, glyphs[1].Glyph);
        // Inter's capitals stand about 0.73 em tall; the image adds the field's spread on each side.
        var pad = GlyphAtlas.Spread / GlyphAtlas.PixelsPerEm;
        Assert.InRange(h.Top - pad, 0.68f, 0.78f);
        // Top minus height is the image's lower edge; adding the spread back gives the foot of the
        // H, which must rest on the baseline at 0.
        Assert.InRange(h.Top - h.EmHeight + pad, -0.03f, 0.03f);
    }

    [Fact]
    public void The_texture_follows_the_atlas_and_the_shared_material_draws_it_with_the_text_shader()
    {
        using var run = new EngineRun(Profile.Android, new SteppedClock(), Path.GetTempPath());
        var atlas = new GlyphAtlas(fonts.Backend, size: 64);
        var face = fonts.Backend.FindFace("Inter", 400, false)!;
        var a = atlas.Get(face, 36);
        var texture = atlas.Texture;
        var version = texture.Version;
        var b = atlas.Get(face, 37);
        for (var g = 38; g < 60; g++) atlas.Get(face, g);
        // Glyphs were added after the texture was first taken, and this call must bring it level
        // with the atlas in size and pixels.
        atlas.SyncTexture();
        Assert.True(texture.Version > version);
        Assert.Equal((atlas.Width, atlas.Height), (texture.Width, texture.Height));
        Assert.Equal(TextureFormat.Alpha8, texture.Format);
        Assert.Equal(atlas.Pixels, texture.RawData.ToArray());
        var held = AssetMemory.AllocatedBytes;
        _ = new GlyphAtlas(fonts.Backend, size: 1024).Texture;
        // One byte a pixel: a 1024 by 1024 atlas adds 1,048,576 bytes, measured as a difference
        // because earlier textures may already be counted.
        Assert.Equal(1024 * 1024, AssetMemory.AllocatedBytes - held);
        // The middle pixel of each glyph must read as white with the field value as alpha, at the
        // position handed out before the later glyphs came.
        foreach (var g in new[] { a, b })
            Assert.Equal(new Color32(255, 255, 255, atlas.Pixels[(g.Y + g.Height / 2) * atlas.Width + g.X + g.Width / 2]), texture.GetPixel32(g.X + g.Width / 2, g.Y + g.Height / 2));
        version = texture.Version;
        atlas.SyncTexture();
        // With nothing added since, a second sync must leave the version alone.
        Assert.Equal(version, texture.Version);
        Assert.Same(TextShader.Get(), atlas.Material.Shader);
        Assert.Same(texture, atlas.Material.MainTexture);
        Assert.Same(Shader.Find(TextShader.Name), atlas.Material.Shader);
    }

    static byte[] Copy(GlyphAtlas atlas, AtlasGlyph g)
    {
        var result = new byte[g.Width * g.Height];
        // Rows are found with the atlas's width at the time of the call, so the same entry can be
        // read before and after growth.
        for (var r = 0; r < g.Height; r++) atlas.Pixels.AsSpan((g.Y + r) * atlas.Width + g.X, g.Width).CopyTo(result.AsSpan(r * g.Width));
        return result;
    }
}
