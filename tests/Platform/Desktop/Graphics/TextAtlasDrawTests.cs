/*
 * Checks that the one-byte glyph atlas looks the same on screen as an RGBA copy, and that the mip
 * builder averages both layouts. The drawing test renders a label, captures the screen, refills
 * the very same texture as RGBA and captures again, so the layout is what differs between the two
 * pictures. The mip cases call the builder directly and draw nothing.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Desktop.Tests.Graphics;

[Collection(OneWindow.Name)]
public sealed class TextAtlasDrawTests : GLFixture
{
    [Fact]
    public void Text_from_the_one_byte_atlas_draws_exactly_as_from_a_white_RGBA_copy_of_it()
    {
        run.SetService<IFontBackend>(new SkiaFontBackend());
        MakeCamera("c", Rect.Unit, new Color32(20, 30, 60), new Vector3(0, 0, -10));
        var root = new SceneObject("canvas");
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        var rt = new SceneObject("label", root.Transform).AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(300, 120);
        var label = rt.SceneObject.AddComponent<Label>();
        label.FontSize = 28;
        label.Color = new Color(1, 0.9f, 0.6f);
        label.Text = "Quiet gallery 42 — ÅÉø";

        run.Frame();
        var atlas = GlyphAtlas.For(run.GetService<IFontBackend>()!);
        var alpha8 = atlas.Texture;
        Assert.Equal((TextureFormat.Alpha8, atlas.Width * atlas.Height), (alpha8.Format, alpha8.RawData.Length));
        var fromAlpha8 = Engine.Graphics.CaptureScreen().GetPixels32();

        // The same texture, same material, refilled in the four-byte layout the atlas once had.
        alpha8.Resize(atlas.Width, atlas.Height, TextureFormat.RGBA32, false);
        // One atlas byte becomes four: white in RGB and the byte itself in alpha, so byte i lands
        // at offsets 4i to 4i + 3.
        for (var i = 0; i < atlas.Pixels.Length; i++)
        {
            var d = alpha8.RawData.Slice(i * 4, 4);
            d[0] = d[1] = d[2] = 255;
            d[3] = atlas.Pixels[i];
        }
        alpha8.Apply(false);
        run.Frame();
        var fromRgba = Engine.Graphics.CaptureScreen().GetPixels32();

        var background = new Color32(20, 30, 60);
        // Two blank captures would also be equal, so the label must first be shown to have drawn.
        Assert.True(fromRgba.Count(p => !p.Equals(background)) > 500, "the label drew next to nothing");
        var differing = Enumerable.Range(0, fromRgba.Length).Count(i => !fromRgba[i].Equals(fromAlpha8[i]));
        Assert.Equal(0, differing);
    }

    /// <summary>
    /// Each channel is the mean of four texels, rounded: 0 + 255 + 255 + 0 is 510, and 127.5 gives
    /// 128. A 2×2 picture has just the 1×1 level below it.
    /// </summary>
    [Theory]
    [InlineData(1, new byte[] { 0, 255, 255, 0 }, new byte[] { 128 })]
    [InlineData(1, new byte[] { 10, 20, 30, 40 }, new byte[] { 25 })]
    [InlineData(4, new byte[] { 0, 0, 0, 0, 4, 4, 4, 4, 8, 8, 8, 8, 12, 12, 12, 12 }, new byte[] { 6, 6, 6, 6 })]
    public void Mip_levels_average_each_channel_of_one_byte_and_RGBA_pictures(int channels, byte[] level0, byte[] level1)
    {
        var levels = MipChain.Build(level0, 2, 2, channels);
        Assert.Equal(level1, Assert.Single(levels).Rgba);
    }
}
