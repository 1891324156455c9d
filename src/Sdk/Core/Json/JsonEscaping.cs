using System.Globalization;
using System.Text;

namespace VYXSDK;

/// <summary>
/// Writes texts and numbers into hand-made JSON: a text's quotes, backslashes and control characters are
/// escaped and nothing else changes, so an ordinary text is copied as it stands.
/// </summary>
internal static class JsonEscaping
{
    /// <summary>Appends <paramref name="text"/> escaped, without the surrounding quotes.</summary>
    public static void AppendEscaped(StringBuilder to, string? text)
    {
        if (text is null) return;
        foreach (var c in text)
        {
            switch (c)
            {
                case '"': to.Append("\\\""); break;
                case '\\': to.Append("\\\\"); break;
                case '\n': to.Append("\\n"); break;
                case '\r': to.Append("\\r"); break;
                case '\t': to.Append("\\t"); break;
                case '\b': to.Append("\\b"); break;
                case '\f': to.Append("\\f"); break;
                default:
                    if (c < ' ') to.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else to.Append(c);
                    break;
            }
        }
    }

    /// <summary>Appends <paramref name="text"/> as a quoted, escaped JSON text.</summary>
    public static void AppendQuoted(StringBuilder to, string? text)
    {
        to.Append('"');
        AppendEscaped(to, text);
        to.Append('"');
    }

    /// <summary>The invariant text of a number, or null when <paramref name="value"/> is no number. Numbers
    /// that JSON cannot hold (NaN, infinities) have no text either.</summary>
    public static string? NumberText(object value) => value switch
    {
        int or long or short or sbyte or byte or ushort or uint or ulong or decimal => ((IFormattable)value).ToString(null, CultureInfo.InvariantCulture),
        float f => float.IsFinite(f) ? f.ToString(CultureInfo.InvariantCulture) : "null",
        double d => double.IsFinite(d) ? d.ToString(CultureInfo.InvariantCulture) : "null",
        _ => null,
    };
}
