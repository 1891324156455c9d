using System.Globalization;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// Where a user sees one character: a surrogate pair, a letter with its combining marks and an emoji sequence
/// joined by zero-width joiners each count once. The caret steps over them whole.
/// </summary>
public static class Graphemes
{
    /// <summary>How far back the scan for a boundary starts; no character a user sees is longer.</summary>
    const int Reach = 128;

    /// <summary><paramref name="p"/> when it lies between two characters, else the end of the one it is inside.</summary>
    public static int Forward(string text, int p)
    {
        var (start, end) = Around(text, p);
        return p == start ? p : end;
    }

    /// <summary><paramref name="p"/> when it lies between two characters, else the start of the one it is inside.</summary>
    public static int Back(string text, int p) => Around(text, p).Start;

    /// <summary>The character around string index <paramref name="p"/>: the one that starts at or contains it.</summary>
    static (int Start, int End) Around(string text, int p)
    {
        if (p <= 0 || p >= text.Length) return (Math.Clamp(p, 0, text.Length), Math.Clamp(p, 0, text.Length));
        // Characters never span a line break, so the scan starts at the line (or a bounded way back).
        var from = Math.Max(text.LastIndexOf('\n', p - 1) + 1, p - Reach);
        if (from > 0 && char.IsLowSurrogate(text[from])) from++;
        var i = from;
        while (i < text.Length)
        {
            var n = StringInfo.GetNextTextElementLength(text.AsSpan(i));
            if (n <= 0) break;
            if (i + n > p) return (i, i + n);
            i += n;
        }
        return (p, p);
    }
}
