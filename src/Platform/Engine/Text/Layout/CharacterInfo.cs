namespace Vyx.Engine;

/// <summary>
/// One laid-out character of a label, in the label's local units, y up. <see cref="Index"/> and
/// <see cref="StringLength"/> give the code units of the label's text it stands for: tags have no record, a
/// surrogate pair is one record of length 2, a <c>&lt;br&gt;</c> tag is a line break as long as the tag.
/// </summary>
public struct CharacterInfo
{
    /// <summary>The code point (a line break for <c>&lt;br&gt;</c>).</summary>
    public int Character;

    public int Index;

    public int StringLength;

    public int LineNumber;

    /// <summary>Left edge (x).</summary>
    public float Origin;

    /// <summary>Right edge (x): the origin plus the character's advance.</summary>
    public float Advance;

    /// <summary>Top (y) of the font's ascent at the character's size.</summary>
    public float Ascender;

    /// <summary>Bottom (y) of the font's descent at the character's size.</summary>
    public float Descender;

    public float Baseline;

    public float PointSize;

    /// <summary>Draws something: not white space, a break or a zero-width character, and not cut by the overflow mode.</summary>
    public bool IsVisible;

    public Color Color;

    public TextStyle Style;
}

/// <summary>One line of a label: its characters (inclusive) and where it stands, in local units.</summary>
public struct LineInfo
{
    public int FirstCharacterIndex;

    public int LastCharacterIndex;

    public int CharacterCount;

    public float Baseline;

    public float Ascender;

    public float Descender;

    /// <summary>The width of the line's characters, trailing white space excluded.</summary>
    public float Width;
}

/// <summary>Which half of a character a point lies over.</summary>
public enum CharacterSide
{
    None,
    Left,
    Right,
}
