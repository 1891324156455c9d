/*
 * Decides whether the text at a '<' is a tag and, if so, returns its kind, its range in the string
 * and its decoded value. TryRead finds the '>', takes off a leading slash, splits name from value
 * at the first '=', maps the name with TryKind and then checks the value by kind. Each tag is
 * judged alone and no state is kept; RichTextParser pairs openings with closings.
 */
using System.Globalization;

namespace Vyx.Engine;

internal enum TagKind : byte
{
    Bold,
    Italic,
    Underline,
    Strikethrough,
    Color,
    Alpha,
    Size,
    LineBreak,
    NoParse,
}

/// <summary>One well-formed tag of a label's text: <c>&lt;b&gt;</c>, <c>&lt;/b&gt;</c>, <c>&lt;color="green"&gt;</c>,
/// <c>&lt;alpha=#80&gt;</c>, <c>&lt;size=150%&gt;</c>, <c>&lt;br&gt;</c>, <c>&lt;noparse&gt;</c>. Names are case-insensitive.</summary>
internal readonly record struct RichTag(TagKind Kind, bool Closing, int Start, int Length, Color Color = default, float Alpha = 1, SizeValue Size = default)
{
    /// <summary>
    /// Furthest distance from '&lt;' to '&gt;', so the longest accepted tag has 65 characters; it
    /// also bounds the scan for each '&lt;'.
    /// </summary>
    const int MaxLength = 64;

    /// <summary>Reads the tag that starts with the '&lt;' at <paramref name="start"/>; false when it is no known,
    /// well-formed tag (then the text shows literally).</summary>
    public static bool TryRead(string text, int start, out RichTag tag)
    {
        tag = default;
        var end = -1;
        for (var i = start + 1; i < text.Length && i - start <= MaxLength; i++)
        {
            // Giving up at a second '<' lets the caller try that one: in "a < b <b>" the first is
            // text, the second a tag.
            if (text[i] == '<' || text[i] == '\n') return false;
            if (text[i] == '>')
            {
                end = i;
                break;
            }
        }
        if (end < 0) return false;
        var inner = text.AsSpan(start + 1, end - start - 1).Trim();
        var length = end - start + 1;
        var closing = inner.StartsWith('/');
        if (closing) inner = inner[1..].TrimStart();
        var eq = inner.IndexOf('=');
        var name = (eq < 0 ? inner : inner[..eq]).Trim();
        // Without '=' the value is an empty span, which the alpha and size checks reject.
        var value = eq < 0 ? default : Unquote(inner[(eq + 1)..].Trim());
        if (closing && eq >= 0) return false;
        if (!TryKind(name, out var kind)) return false;
        if (kind == TagKind.LineBreak) return !closing && eq < 0 && Done(out tag, new RichTag(kind, false, start, length));
        // Here a value spoils an opening tag too: "<b=1>" stays text.
        if (closing || kind is TagKind.Bold or TagKind.Italic or TagKind.Underline or TagKind.Strikethrough or TagKind.NoParse)
            return eq < 0 && Done(out tag, new RichTag(kind, closing, start, length));
        switch (kind)
        {
            case TagKind.Color when ColorNames.TryParse(value.ToString(), out var color):
                return Done(out tag, new RichTag(kind, false, start, length, Color: color));
            // Exactly two hex digits: "#80" gives 128 / 255, about 0.5.
            case TagKind.Alpha when value.Length == 3 && value[0] == '#'
                && byte.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var a):
                return Done(out tag, new RichTag(kind, false, start, length, Alpha: a / 255f));
            case TagKind.Size when TryReadSize(value, out var size):
                return Done(out tag, new RichTag(kind, false, start, length, Size: size));
            default:
                return false;
        }
    }

    static bool Done(out RichTag tag, RichTag value)
    {
        tag = value;
        return true;
    }

    /// <summary>
    /// The length check keeps a lone quote from being sliced as if it were a pair.
    /// </summary>
    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v) =>
        v.Length >= 2 && (v[0] == '"' && v[^1] == '"' || v[0] == '\'' && v[^1] == '\'') ? v[1..^1] : v;

    static bool TryKind(ReadOnlySpan<char> name, out TagKind kind)
    {
        kind = name.ToString().ToLowerInvariant() switch
        {
            "b" => TagKind.Bold,
            "i" => TagKind.Italic,
            "u" => TagKind.Underline,
            "s" => TagKind.Strikethrough,
            "color" => TagKind.Color,
            "alpha" => TagKind.Alpha,
            "size" => TagKind.Size,
            "br" or "br/" => TagKind.LineBreak,
            "noparse" => TagKind.NoParse,
            _ => (TagKind)255,
        };
        return kind != (TagKind)255;
    }

    static bool TryReadSize(ReadOnlySpan<char> v, out SizeValue size)
    {
        size = default;
        if (v.IsEmpty) return false;
        var mode = SizeMode.Absolute;
        // Percent is tested before the sign, so "+50%" is Percent 50, and "-50%" fails the
        // negative check below.
        if (v[^1] == '%')
        {
            mode = SizeMode.Percent;
            v = v[..^1];
        }
        else if (v[0] is '+' or '-') mode = SizeMode.Delta;
        // Parsing accepts "NaN" and "Infinity", hence the finite check.
        if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || !float.IsFinite(n)) return false;
        if (mode != SizeMode.Delta && n < 0) return false;
        size = new SizeValue(mode, n);
        return true;
    }
}
