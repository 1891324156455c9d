namespace Vyx.Engine;

/// <summary>
/// A label's text after its tags are read: one entry per character (a code point; a surrogate pair is one), with
/// the string range it came from and its style. <see cref="Units"/> holds the characters' own code units for
/// shaping, <see cref="UnitStart"/>[c] where character c begins in it. Arrays grow and are reused.
/// </summary>
internal sealed class ParsedText
{
    public int Count;
    public int[] CodePoint = new int[16];
    public int[] Index = new int[16];
    public int[] Length = new int[16];
    public int[] Style = new int[16];
    public int[] UnitStart = new int[17];
    public char[] Units = new char[32];
    public int UnitCount;
    public readonly List<SpanStyle> Styles = [];

    public void Clear()
    {
        Count = 0;
        UnitCount = 0;
        UnitStart[0] = 0;
        Styles.Clear();
    }

    public ReadOnlySpan<char> UnitSpan => Units.AsSpan(0, UnitCount);

    public void Add(int codePoint, int index, int length, int style, ReadOnlySpan<char> units)
    {
        if (Count + 1 >= CodePoint.Length)
        {
            var size = CodePoint.Length * 2;
            Array.Resize(ref CodePoint, size);
            Array.Resize(ref Index, size);
            Array.Resize(ref Length, size);
            Array.Resize(ref Style, size);
            Array.Resize(ref UnitStart, size + 1);
        }
        if (UnitCount + units.Length > Units.Length) Array.Resize(ref Units, Math.Max(Units.Length * 2, UnitCount + units.Length));
        CodePoint[Count] = codePoint;
        Index[Count] = index;
        Length[Count] = length;
        Style[Count] = style;
        UnitStart[Count] = UnitCount;
        units.CopyTo(Units.AsSpan(UnitCount));
        UnitCount += units.Length;
        Count++;
        UnitStart[Count] = UnitCount;
    }

    /// <summary>The character whose code units include plain unit <paramref name="unit"/>.</summary>
    public int CharacterAtUnit(int unit)
    {
        var i = Array.BinarySearch(UnitStart, 0, Count, unit);
        return i >= 0 ? i : ~i - 1;
    }
}
