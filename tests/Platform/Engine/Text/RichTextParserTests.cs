/*
 * Checks which rich text tags the parser obeys and how each shown character maps back to its
 * source. Parse fills a ParsedText, whose CodePoint, Index, Length and Style arrays run in
 * parallel, one record per character. Style holds an index into Styles, so a test looks up a
 * character's look in two steps. Shown joins the code points for tests that care only about the
 * visible text.
 */
namespace Vyx.Engine.Tests;

public sealed class RichTextParserTests
{
    static ParsedText Parse(string text, bool rich = true)
    {
        var parsed = new ParsedText();
        new RichTextParser().Parse(text, rich, parsed);
        return parsed;
    }

    /// <summary>The characters shown, with "|" between them, as they came from the text.</summary>
    static string Shown(ParsedText p)
    {
        var parts = new List<string>();
        for (var c = 0; c < p.Count; c++) parts.Add(char.ConvertFromUtf32(p.CodePoint[c]));
        return string.Concat(parts);
    }

    /// <summary>
    /// A tag acts only when it is known, its value parses and its partner exists; otherwise its
    /// characters stay. Crossed pairs still count as balanced, so
    /// "&lt;b&gt;&lt;i&gt;x&lt;/b&gt;&lt;/i&gt;" shows "x", while in
    /// "&lt;b&gt;&lt;/i&gt;&lt;/b&gt;" only the unmatched "&lt;/i&gt;" remains. Names match in
    /// either case.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b>c", "abc")]
    [InlineData("<b>bold", "<b>bold")]
    [InlineData("plain</b>", "plain</b>")]
    [InlineData("<b><i>x</b></i>", "x")]
    [InlineData("<bogus>x</bogus>", "<bogus>x</bogus>")]
    [InlineData("<color=#zz>x</color>", "<color=#zz>x</color>")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<noparse><b>x</b></noparse>", "<b>x</b>")]
    [InlineData("<noparse>x", "<noparse>x")]
    [InlineData("<size=150%>big</size><alpha=#80>half</alpha>", "bighalf")]
    [InlineData("<B>upper</B>", "upper")]
    [InlineData("<b></i></b>", "</i>")]
    public void Only_balanced_known_tags_act_and_every_other_tag_shows_literally(string text, string shown)
    {
        Assert.Equal(shown, Shown(Parse(text)));
    }

    [Fact]
    public void Records_map_back_to_the_code_units_of_the_text()
    {
        var text = "x<b>\U0001F600</b>\u200By<br>z";
        var p = Parse(text);
        Assert.Equal(6, p.Count);
        // Counted in UTF-16 units: x is 0, <b> takes 1 to 3, the emoji 4 and 5, </b> 6 to 9, the
        // zero-width space 10, y 11, <br> 12 to 15 and z 16.
        Assert.Equal([0, 4, 10, 11, 12, 16], p.Index[..6]);
        Assert.Equal([1, 2, 1, 1, 4, 1], p.Length[..6]);
        Assert.Equal(0x1F600, p.CodePoint[1]);
        // The line break tag becomes one newline record that covers the tag's four characters.
        Assert.Equal('\n', p.CodePoint[4]);
        Assert.True(p.Styles[p.Style[1]].Bold);
        Assert.False(p.Styles[p.Style[2]].Bold);
    }

    [Fact]
    public void Nested_colours_take_the_innermost_and_quoted_names_parse()
    {
        var p = Parse("<color=\"green\">g<color=#FF000080>r</color>g</color>w");
        Assert.Equal(new Color(0, 1, 0), p.Styles[p.Style[0]].Color);
        // The last pair of hex digits is the alpha: 80 is 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), p.Styles[p.Style[1]].Color);
        Assert.Equal(new Color(0, 1, 0), p.Styles[p.Style[2]].Color);
        // Outside every colour tag the style carries no colour at all, rather than a default one.
        Assert.Null(p.Styles[p.Style[3]].Color);
    }

    [Fact]
    public void Without_rich_text_tags_are_characters()
    {
        var p = Parse("<b>a</b>", rich: false);
        Assert.Equal("<b>a</b>", Shown(p));
        Assert.Equal(1, p.Length[0]);
    }

    [Fact]
    public void A_lone_surrogate_is_a_character_of_its_own()
    {
        var p = Parse("a\uD83Db");
        // The unpaired half neither swallows the b nor disappears. Shown cannot be used on this
        // result, since char.ConvertFromUtf32 throws on a surrogate.
        Assert.Equal(3, p.Count);
        Assert.Equal(1, p.Length[1]);
    }
}
