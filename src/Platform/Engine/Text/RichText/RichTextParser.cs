/*
 * Turns a label string into styled characters in three passes over one token list. Tokenize cuts
 * the string into literal and tag tokens in text order, Match links tags through Partner, and Emit
 * writes the characters and their style indices into the ParsedText. The lists are fields reused
 * by each Parse, so one instance can handle one call at a time, and the target is cleared first.
 */
namespace Vyx.Engine;

/// <summary>
/// Reads a label's text into characters and styles. A tag acts only when it is well formed and balanced (an
/// opening tag with its closing tag later, crossing allowed); any other tag, unknown or unbalanced, shows as
/// the text it is. <c>&lt;br&gt;</c> is a line break that stands for its tag's code units; everything between
/// <c>&lt;noparse&gt;</c> and <c>&lt;/noparse&gt;</c> shows literally. Without rich text every code unit shows.
/// </summary>
internal sealed class RichTextParser
{
    readonly List<Token> tokens = [];
    /// <summary>
    /// Indices into tokens of opening tags still without a closing tag.
    /// </summary>
    readonly List<int> pending = [];
    /// <summary>
    /// Indices into tokens of the opening tags in force during Emit, in opening order; Current lets
    /// later ones win.
    /// </summary>
    readonly List<int> active = [];

    struct Token
    {
        public int Start;
        public int Length;
        public bool IsTag;
        public RichTag Tag;
        /// <summary>
        /// Token index of the other half of a pair, the token's own index for a line break, or -1;
        /// a tag left at -1 is written out as text.
        /// </summary>
        public int Partner;
    }

    public void Parse(string text, bool rich, ParsedText into)
    {
        into.Clear();
        tokens.Clear();
        if (rich) Tokenize(text);
        else tokens.Add(new Token { Start = 0, Length = text.Length, Partner = -1 });
        Match();
        Emit(text, into);
    }

    void Tokenize(string text)
    {
        // Start of the text not yet covered by a token; a '<' that is no tag simply stays in that
        // run.
        var literal = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] != '<' || !RichTag.TryRead(text, i, out var tag))
            {
                i++;
                continue;
            }
            if (tag.Kind == TagKind.NoParse && !tag.Closing)
            {
                const string close = "</noparse>";
                // Looks for this exact spelling in any case, so "</ noparse>" does not end the
                // block.
                var end = text.IndexOf(close, i + tag.Length, StringComparison.OrdinalIgnoreCase);
                if (end < 0)
                {
                    // With no closing tag the opening one stays text, and scanning goes on behind
                    // its '<', so later tags still act.
                    i++;
                    continue;
                }
                AddLiteral(literal, i);
                tokens.Add(new Token { Start = i, Length = tag.Length, IsTag = true, Tag = tag, Partner = tokens.Count + 2 });
                AddLiteral(i + tag.Length, end);
                tokens.Add(new Token { Start = end, Length = close.Length, IsTag = true, Tag = tag with { Closing = true, Start = end, Length = close.Length }, Partner = tokens.Count - 2 });
                i = literal = end + close.Length;
                continue;
            }
            AddLiteral(literal, i);
            tokens.Add(new Token { Start = i, Length = tag.Length, IsTag = true, Tag = tag, Partner = -1 });
            i = literal = i + tag.Length;
        }
        AddLiteral(literal, text.Length);
    }

    void AddLiteral(int from, int to)
    {
        if (to > from) tokens.Add(new Token { Start = from, Length = to - from, Partner = -1 });
    }

    /// <summary>Pairs each closing tag with the latest open tag of its kind; what stays unpaired is literal.</summary>
    void Match()
    {
        pending.Clear();
        for (var t = 0; t < tokens.Count; t++)
        {
            var token = tokens[t];
            if (!token.IsTag || token.Partner >= 0) continue;
            if (token.Tag.Kind == TagKind.LineBreak)
            {
                // A line break has no closing tag; pointing at itself marks it as acting.
                token.Partner = t;
                tokens[t] = token;
                continue;
            }
            if (!token.Tag.Closing)
            {
                pending.Add(t);
                continue;
            }
            // Searching past other kinds allows crossing: in "<b><i></b></i>" tokens 0 and 2 pair,
            // then 1 and 3. In "<b><b></b>" the second opening is paired and the first shows as
            // text.
            for (var p = pending.Count - 1; p >= 0; p--)
            {
                var o = pending[p];
                if (tokens[o].Tag.Kind != token.Tag.Kind) continue;
                token.Partner = o;
                // Token is a struct, so the changed copy has to be written back.
                tokens[t] = token;
                var open = tokens[o];
                open.Partner = t;
                tokens[o] = open;
                pending.RemoveAt(p);
                break;
            }
        }
    }

    void Emit(string text, ParsedText into)
    {
        active.Clear();
        // Styles was just cleared, so the plain style gets index 0, even for empty text.
        var style = StyleIndex(into, SpanStyle.Plain);
        for (var t = 0; t < tokens.Count; t++)
        {
            var token = tokens[t];
            if (!token.IsTag || token.Partner < 0)
            {
                EmitLiteral(text, token.Start, token.Length, style, into);
                continue;
            }
            switch (token.Tag.Kind)
            {
                case TagKind.LineBreak:
                    // One character covers the whole tag: "<br>" at 5 gives index 5, length 4.
                    into.Add('\n', token.Start, token.Length, style, "\n");
                    continue;
                case TagKind.NoParse:
                    continue;
            }
            // The partner is removed by its token index wherever it stands, so crossing tags leave
            // the others in force.
            if (token.Tag.Closing) active.Remove(token.Partner);
            else active.Add(t);
            style = StyleIndex(into, Current());
        }
    }

    static void EmitLiteral(string text, int start, int length, int style, ParsedText into)
    {
        var end = start + length;
        for (var i = start; i < end; i++)
        {
            var c = text[i];
            // The check against end keeps a pair within its token; a lone surrogate is added as a
            // character of its own.
            if (char.IsHighSurrogate(c) && i + 1 < end && char.IsLowSurrogate(text[i + 1]))
            {
                into.Add(char.ConvertToUtf32(c, text[i + 1]), i, 2, style, text.AsSpan(i, 2));
                i++;
            }
            else into.Add(c, i, 1, style, text.AsSpan(i, 1));
        }
    }

    /// <summary>
    /// Rebuilds the style from the open tags. Flags add up, while colour, alpha and size come from
    /// the latest tag, so closing an inner colour brings the outer one back, and nested percent
    /// sizes do not multiply.
    /// </summary>
    SpanStyle Current()
    {
        var flags = TextStyle.Normal;
        Color? color = null;
        float? alpha = null;
        SizeValue size = default;
        foreach (var t in active)
        {
            var tag = tokens[t].Tag;
            switch (tag.Kind)
            {
                case TagKind.Bold: flags |= TextStyle.Bold; break;
                case TagKind.Italic: flags |= TextStyle.Italic; break;
                case TagKind.Underline: flags |= TextStyle.Underline; break;
                case TagKind.Strikethrough: flags |= TextStyle.Strikethrough; break;
                case TagKind.Color: color = tag.Color; break;
                case TagKind.Alpha: alpha = tag.Alpha; break;
                case TagKind.Size: size = tag.Size; break;
            }
        }
        return new SpanStyle(flags, color, alpha, size);
    }

    /// <summary>
    /// Finds an equal style by value before adding one, so equal styling shares one index.
    /// </summary>
    static int StyleIndex(ParsedText into, SpanStyle style)
    {
        var i = into.Styles.IndexOf(style);
        if (i >= 0) return i;
        into.Styles.Add(style);
        return into.Styles.Count - 1;
    }
}
