/*
 * Checks how icon path data turns into coverage bitmaps and then into sprites. The bitmap tests go
 * straight to the font backend held by the shared fixture and count or probe pixels, where 0 is
 * empty and 255 is fully covered. The sprite test instead sets up its own engine run with a font
 * backend, then compares cached sprites and reads their texture back.
 */
using Vyx.Engine;

namespace Vyx.Text.Tests;

public sealed class IconTests(Fonts fonts) : IClassFixture<Fonts>
{
    [Fact]
    public void Every_icon_draws_an_anti_aliased_stroke_inside_its_square()
    {
        foreach (var icon in Icons.All)
        {
            var image = fonts.Backend.RasterizeIcon(icon.PathData, 48, Icon.Grid, Icon.StrokeWidth);
            Assert.Equal((48, 48), (image.Width, image.Height));
            // Full pixels show that the stroke has a solid core, partial ones that its edges are
            // smoothed; both minimums must hold, so an empty or a hard-edged picture fails.
            var full = image.Pixels.Count(p => p == 255);
            var partial = image.Pixels.Count(p => p is > 0 and < 255);
            Assert.True(full > 20 && partial > 8, $"{icon.Name}: {full} full, {partial} partial pixels");
            Assert.True(full < 48 * 48 / 2, $"{icon.Name} is a fill, not a line icon");
            for (var i = 0; i < 48; i++)
                Assert.True(image[i, 0] == 0 && image[0, i] == 0 && image[i, 47] == 0 && image[47, i] == 0, $"{icon.Name} touches its edge");
        }
        Assert.Equal(Icons.All.Count, Icons.All.Select(i => i.Name).Distinct().Count());
    }

    [Fact]
    public void Strokes_are_two_grid_units_wide_with_round_caps()
    {
        // "minus" runs from x 5 to 19 at y 12: at 24 px a unit is a pixel.
        var image = fonts.Backend.RasterizeIcon(Icons.Minus.PathData, 24, Icon.Grid, Icon.StrokeWidth);
        // The stroke covers y 11 to 13, which is rows 11 and 12 exactly, so both are full while
        // rows 9 and 14 stay empty.
        Assert.Equal(255, image[12, 11]);
        Assert.Equal(255, image[12, 12]);
        Assert.Equal(0, image[12, 9]);
        Assert.Equal(0, image[12, 14]);
        // The cap adds a radius of one unit to the end at x 5, so it reaches x 4 and touches
        // column 4 but not column 2.
        Assert.True(image[4, 12] > 0, "the round cap reaches past the end point");
        Assert.Equal(0, image[2, 12]);
    }

    [Fact]
    public void Icon_sprites_stand_upright_and_are_made_once_per_size()
    {
        using var run = new EngineRun(Profile.Android, new SteppedClock(), Path.GetTempPath());
        run.SetService<IFontBackend>(new Vyx.Desktop.SkiaFontBackend());
        var sprite = IconSprites.Get(Icons.ChevronUp, 24);
        Assert.Same(sprite, IconSprites.Get(Icons.ChevronUp, 24));
        Assert.NotSame(sprite, IconSprites.Get(Icons.ChevronUp, 48));
        var t = (Texture2D)sprite.Texture;
        // The apex at (12, 8) from the top is row 15 counted from the bottom; below it, inside the chevron, is empty.
        Assert.True(t.GetPixel(12, 15).A > 0.5f);
        Assert.Equal(0, t.GetPixel(12, 8).A);
        // Coverage lives in alpha alone; the colour stays white even on a smoothed edge.
        Assert.Equal(Color.White with { A = t.GetPixel(12, 15).A }, t.GetPixel(12, 15));
    }

    [Fact]
    public void Path_data_that_does_not_parse_is_refused()
    {
        Assert.Throws<FormatException>(() => fonts.Backend.RasterizeIcon("M 1 1 Q", 24, 24, 2));
    }
}
