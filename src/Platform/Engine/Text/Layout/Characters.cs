using System.Globalization;

namespace Vyx.Engine;

/// <summary>The character classes layout cares about.</summary>
internal static class Characters
{
    public const int ZeroWidthSpace = 0x200B;

    /// <summary>Takes no room and draws nothing: zero-width spaces and joiners, word joiner, byte order mark.</summary>
    public static bool IsZeroWidth(int c) => c is >= 0x200B and <= 0x200F or 0x2060 or 0xFEFF or 0x00AD;

    public static bool IsLineBreak(int c) => c is '\n' or '\r' or 0x2028 or 0x2029;

    public static bool IsSpace(int c) => c is ' ' or '\t' or 0x00A0 or 0x3000 or (>= 0x2000 and <= 0x200A);

    /// <summary>Draws no glyph of its own.</summary>
    public static bool IsBlank(int c) => c < 0x20 || IsSpace(c) || IsZeroWidth(c) || IsLineBreak(c);

    /// <summary>Joins the character before it and keeps that character's face.</summary>
    public static bool IsMark(int c)
    {
        if (c is 0x200D or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF)) return true;
        var cat = CharUnicodeInfo.GetUnicodeCategory(c);
        return cat is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;
    }

    /// <summary>Ideographs and kana: a line may break before or after each.</summary>
    public static bool IsIdeographic(int c) =>
        c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>A line may break after <paramref name="c"/> when <paramref name="next"/> follows (next is -1 at the end).
    /// A slash before a name counts as a hyphen does, so paths and addresses wrap between their parts.</summary>
    public static bool BreakAfter(int c, int next) =>
        IsSpace(c) && c != 0x00A0 || c == ZeroWidthSpace || c is '-' or '/' && next is not (-1 or ' ' or '/') || IsIdeographic(c) || next >= 0 && IsIdeographic(next);
}
