using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// Caret positions against string positions. A caret position numbers the label's laid-out characters, 0 to the
/// character count − 1 (the last is the closing zero-width space); each character knows the first code unit it
/// stands for and how many. Tags take string positions but no caret position.
/// </summary>
public static class CaretPositions
{
    /// <summary>The first character at or after string index <paramref name="i"/>; the count when there is none.</summary>
    public static int GetCaretPositionFromStringIndex(TextInfo t, int i)
    {
        for (var c = 0; c < t.CharacterCount; c++)
            if (t.CharacterInfo[c].Index >= i) return c;
        return t.CharacterCount;
    }

    public static int GetMaxCaretPositionFromStringIndex(TextInfo t, int i) => GetCaretPositionFromStringIndex(t, i);

    /// <summary>The first character that ends after string index <paramref name="i"/>; the count when there is none.</summary>
    public static int GetMinCaretPositionFromStringIndex(TextInfo t, int i)
    {
        for (var c = 0; c < t.CharacterCount; c++)
            if (t.CharacterInfo[c].Index + t.CharacterInfo[c].StringLength > i) return c;
        return t.CharacterCount;
    }

    /// <summary>The first code unit of the character at <paramref name="c"/>, clamped to the characters.</summary>
    public static int GetStringIndexFromCaretPosition(TextInfo t, int c) =>
        t.CharacterCount == 0 ? 0 : t.CharacterInfo[ClampCaretPos(t, c)].Index;

    public static int ClampCaretPos(TextInfo t, int c) => Math.Clamp(c, 0, Math.Max(0, t.CharacterCount - 1));

    /// <summary>
    /// The records a label would give <paramref name="text"/> set in a fixed-width font, one unit per character and
    /// per line, followed by the closing zero-width space: what a field without a label moves over.
    /// </summary>
    public static TextInfo Plain(string text)
    {
        var info = new TextInfo();
        int count = 0, line = 0, column = 0, lineStart = 0;
        for (var i = 0; i <= text.Length;)
        {
            var end = i == text.Length;
            var length = !end && char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
            if (count == info.CharacterInfo.Length) Array.Resize(ref info.CharacterInfo, count * 2);
            info.CharacterInfo[count] = new CharacterInfo
            {
                Character = end ? 0x200B : text[i],
                Index = i,
                StringLength = end ? 1 : length,
                LineNumber = line,
                Origin = column,
                Advance = end ? column : column + 1,
                Baseline = -line,
                Ascender = -line + 0.8f,
                Descender = -line - 0.2f,
                IsVisible = !end && !char.IsWhiteSpace(text[i]),
            };
            count++;
            column++;
            if (end || text[i] == '\n')
            {
                AddLine(info, line, lineStart, count - 1);
                line++;
                column = 0;
                lineStart = count;
                if (end) break;
            }
            i += length;
        }
        info.CharacterCount = count;
        info.LineCount = line;
        return info;
    }

    static void AddLine(TextInfo info, int line, int first, int last)
    {
        if (line == info.LineInfo.Length) Array.Resize(ref info.LineInfo, line * 2);
        info.LineInfo[line] = new LineInfo { FirstCharacterIndex = first, LastCharacterIndex = last, CharacterCount = last - first + 1, Baseline = -line };
    }
}
