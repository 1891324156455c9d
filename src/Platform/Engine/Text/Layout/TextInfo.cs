namespace Vyx.Engine;

/// <summary>
/// The layout records of a label. The arrays are reused between layouts and may hold more entries than
/// <see cref="CharacterCount"/> and <see cref="LineCount"/>; entries past the counts are stale.
/// </summary>
public sealed class TextInfo
{
    public int CharacterCount;

    public int LineCount;

    public CharacterInfo[] CharacterInfo = new CharacterInfo[16];

    public LineInfo[] LineInfo = new LineInfo[4];

    /// <summary>The box of the visible characters (ascender to descender), local units; empty text gives a zero box at the text's origin.</summary>
    public Rect Bounds;

    /// <summary>The font size the text was laid out at: the label's, or the one auto-size chose.</summary>
    public float FontSize;

    internal void EnsureCharacters(int count)
    {
        if (CharacterInfo.Length < count) Array.Resize(ref CharacterInfo, Math.Max(count, CharacterInfo.Length * 2));
    }

    internal void EnsureLines(int count)
    {
        if (LineInfo.Length < count) Array.Resize(ref LineInfo, Math.Max(count, LineInfo.Length * 2));
    }
}
