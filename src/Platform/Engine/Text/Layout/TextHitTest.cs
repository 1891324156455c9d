/*
 * Scans the layout records for the character closest to a point, in two passes: the line with the
 * least vertical distance wins, then only that line's characters compete by horizontal distance.
 */
using System.Numerics;

namespace Vyx.Engine;

internal static class TextHitTest
{
    public static int Nearest(TextInfo info, Vector2 p, out CharacterSide side)
    {
        side = CharacterSide.None;
        if (info.CharacterCount == 0 || info.LineCount == 0) return -1;
        var line = 0;
        var best = float.MaxValue;
        for (var l = 0; l < info.LineCount; l++)
        {
            var li = info.LineInfo[l];
            var d = p.Y > li.Ascender ? p.Y - li.Ascender : p.Y < li.Descender ? li.Descender - p.Y : 0;
            // Strict, so on a tie, such as overlapping lines that both give 0, the earlier line
            // stays.
            if (d < best)
            {
                best = d;
                line = l;
            }
        }
        var info0 = info.LineInfo[line];
        var nearest = info0.FirstCharacterIndex;
        best = float.MaxValue;
        for (var c = info0.FirstCharacterIndex; c <= info0.LastCharacterIndex && c < info.CharacterCount; c++)
        {
            var ci = info.CharacterInfo[c];
            var d = p.X < ci.Origin ? ci.Origin - p.X : p.X > ci.Advance ? p.X - ci.Advance : 0;
            if (d < best)
            {
                best = d;
                nearest = c;
            }
        }
        var hit = info.CharacterInfo[nearest];
        // With edges 10 and 20, x = 14 gives Left and x = 15 gives Right.
        side = p.X < (hit.Origin + hit.Advance) / 2 ? CharacterSide.Left : CharacterSide.Right;
        return nearest;
    }
}
