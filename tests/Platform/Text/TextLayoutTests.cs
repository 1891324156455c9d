/*
 * Tests the layout engine without labels or frames: each case takes settings from the shared
 * fixture, lays them out and inspects the resulting records, lines and glyphs. Coordinates start
 * at the top left of the box with y pointing up, so baselines and descenders below the top edge
 * are negative. Character records refer back to the source string, while line records refer to
 * ranges of character records. Hit testing reads the same layout to map a point back to a
 * character.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Text.Tests;

public sealed class TextLayoutTests(Fonts fonts) : IClassFixture<Fonts>
{
    [Fact]
    public void Records_skip_tags_and_give_a_surrogate_pair_and_a_zero_width_space_one_record_each()
    {
        var info = fonts.Layout(fonts.Settings("a<b>b</b>\U0001D400c\u200B")).Info;
        Assert.Equal(5, info.CharacterCount);
        var c = info.CharacterInfo;
        // Pairs of string index and length: "b" is at 4 behind a three-character tag, the
        // surrogate pair takes 9 and 10 as one record, and so "c" follows at 11.
        Assert.Equal([(0, 1), (4, 1), (9, 2), (11, 1), (12, 1)], c[..5].Select(x => (x.Index, x.StringLength)));
        Assert.Equal(0, c[4].Advance - c[4].Origin, 3);
        Assert.False(c[4].IsVisible);
        Assert.Equal(c[3].Advance, c[4].Origin, 3);
        // Each character starts where the one before it ends, so no gap lies between records, not
        // even where a tag was removed.
        for (var i = 1; i < 5; i++) Assert.Equal(c[i - 1].Advance, c[i].Origin, 3);
        Assert.All(c[..4], x => Assert.True(x.Advance > x.Origin && x.IsVisible && x.Ascender > x.Baseline && x.Descender < x.Baseline));
    }

    [Fact]
    public void Wrapping_breaks_at_word_boundaries_and_lines_record_their_characters_and_baselines()
    {
        var layout = fonts.Layout(fonts.Settings("alpha beta gamma delta", width: 120));
        var info = layout.Info;
        Assert.True(info.LineCount >= 2);
        var text = "alpha beta gamma delta";
        for (var l = 0; l < info.LineCount; l++)
        {
            var line = info.LineInfo[l];
            var first = info.CharacterInfo[line.FirstCharacterIndex];
            // The space at a break stays with the line before it, so the character just ahead of
            // each later line must be that space.
            Assert.True(line.FirstCharacterIndex == 0 || text[first.Index - 1] == ' ', $"line {l} starts inside a word");
            Assert.True(line.Width <= 120.01f);
            for (var c = line.FirstCharacterIndex; c <= line.LastCharacterIndex; c++) Assert.Equal(l, info.CharacterInfo[c].LineNumber);
            if (l > 0)
            {
                // Lines split the records without gap or overlap; together with the check on the
                // last line, this means each character belongs to exactly one line.
                Assert.Equal(info.LineInfo[l - 1].LastCharacterIndex + 1, line.FirstCharacterIndex);
                Assert.True(line.Baseline < info.LineInfo[l - 1].Baseline);
            }
            Assert.Equal(0, first.Origin, 3);
        }
        Assert.Equal(info.CharacterCount - 1, info.LineInfo[info.LineCount - 1].LastCharacterIndex);
        // The preferred width ignores the wrapping, so it exceeds the 120 the lines were held to.
        Assert.True(layout.PreferredWidth > 120);
        // The top of the box is y 0, so the negated descender of the last line is the full height
        // of the text.
        Assert.Equal(-info.LineInfo[info.LineCount - 1].Descender, layout.PreferredHeight, 2);
    }

    [Fact]
    public void A_word_longer_than_the_line_breaks_between_characters_and_line_breaks_always_break()
    {
        var info = fonts.Layout(fonts.Settings("abcdefghijklmnop\nq", width: 60)).Info;
        // The 16 letters need at least two lines at width 60, and the newline adds one more for
        // "q".
        Assert.True(info.LineCount >= 3);
        Assert.All(info.LineInfo[..(info.LineCount - 1)], l => Assert.True(l.Width <= 60.01f));
        var last = info.LineInfo[info.LineCount - 1];
        Assert.Equal('q', info.CharacterInfo[last.FirstCharacterIndex].Character);
        // The newline has a record of its own, the last one on the line it ends.
        Assert.Equal('\n', info.CharacterInfo[last.FirstCharacterIndex - 1].Character);
    }

    /// <summary>
    /// The point is given in widths of one "W": 0.2 and 0.8 fall in the two halves of the first
    /// character, and 1.3 is 0.3 into the second. Points outside the text clamp to its ends, so -5
    /// gives the left side of character 0 and 500 the right side of character 2.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0, CharacterSide.Left)]
    [InlineData(0.2f, 0, CharacterSide.Left)]
    [InlineData(0.8f, 0, CharacterSide.Right)]
    [InlineData(1.3f, 1, CharacterSide.Left)]
    [InlineData(500f, 2, CharacterSide.Right)]
    public void Hit_test_gives_the_nearest_character_and_the_half_the_point_is_over(float charWidths, int character, CharacterSide side)
    {
        var layout = fonts.Layout(fonts.Settings("WWW"));
        var w = layout.Info.CharacterInfo[0].Advance - layout.Info.CharacterInfo[0].Origin;
        var baseline = layout.Info.LineInfo[0].Baseline;
        Assert.Equal(character, layout.FindNearestCharacter(new Vector2(charWidths * w, baseline + 3), out var s));
        Assert.Equal(side, s);
    }

    [Fact]
    public void Hit_test_picks_the_nearest_line_first_and_answers_none_without_characters()
    {
        var layout = fonts.Layout(fonts.Settings("ab\ncd"));
        var second = layout.Info.LineInfo[1];
        // The newline is record 2, so "c" is record 3. A point 200 below the last baseline still
        // goes to that line.
        Assert.Equal(3, layout.FindNearestCharacter(new Vector2(0, second.Baseline - 200), out var side));
        Assert.Equal(CharacterSide.Left, side);
        Assert.Equal(-1, fonts.Layout(fonts.Settings("")).FindNearestCharacter(Vector2.Zero, out side));
        Assert.Equal(CharacterSide.None, side);
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 0f)]
    [InlineData(TextAlignment.Center, 0.5f, 0.5f)]
    [InlineData(TextAlignment.BottomRight, 1f, 1f)]
    public void Alignment_places_the_text_inside_the_margins(TextAlignment alignment, float h, float v)
    {
        // The margins are left, top, right and bottom, in that order.
        var s = fonts.Settings("wide text", width: 300, height: 200) with { Alignment = alignment, Margins = new Vector4(10, 20, 30, 40) };
        var layout = fonts.Layout(s);
        var b = layout.Info.Bounds;
        var line = layout.Info.LineInfo[0];
        // The content box runs x 10..270 and y -160..-20.
        Assert.Equal(10 + h * (260 - line.Width), b.X, 1);
        Assert.Equal(-20 - v * (140 - (line.Ascender - line.Descender)), line.Ascender, 1);
    }

    [Fact]
    public void Line_spacing_scales_the_distance_between_baselines_and_truncate_hides_lines_below_the_box()
    {
        var normal = fonts.Layout(fonts.Settings("a\nb\nc\nd")).Info;
        var wide = fonts.Layout(fonts.Settings("a\nb\nc\nd") with { LineSpacing = 1.5f }).Info;
        var step = normal.LineInfo[0].Baseline - normal.LineInfo[1].Baseline;
        Assert.Equal(step * 1.5f, wide.LineInfo[0].Baseline - wide.LineInfo[1].Baseline, 2);

        // A height of 2.2 line steps has room for two lines but not for a third.
        var cut = fonts.Layout(fonts.Settings("a\nb\nc\nd", height: step * 2.2f) with { Overflow = TextOverflow.Truncate }).Info;
        var shown = Enumerable.Range(0, cut.CharacterCount).Where(c => cut.CharacterInfo[c].IsVisible).Select(c => (char)cut.CharacterInfo[c].Character);
        Assert.Equal("ab", string.Concat(shown));
        // Truncating only clears visibility; the hidden lines keep their records, so the line
        // count is still 4.
        Assert.Equal(4, cut.LineCount);
    }

    [Fact]
    public void Characters_Inter_lacks_are_drawn_by_another_installed_face()
    {
        var layout = fonts.Layout(fonts.Settings("A漢Ωя"));
        var faces = layout.Glyphs.Select(g => g.Face.Family).ToList();
        Assert.Equal(4, faces.Count);
        Assert.Equal("Inter", faces[0]);
        Assert.NotEqual("Inter", faces[1]);
        // Glyph 0 is the missing-glyph box of a font, so any other number means that the chosen
        // face really has the character.
        Assert.All(layout.Glyphs, g => Assert.NotEqual(0, g.Glyph));
        Assert.True(layout.Info.CharacterInfo[1].Advance - layout.Info.CharacterInfo[1].Origin > 15);
    }
}
