/*
 * Carries a colour as four floats and combines colours component by component, alpha included. The
 * operators do not clamp, so results can leave 0..1 until Clamped is read. Hex text enters through
 * TryParseHex, which checks the length and widens short forms, then passes six or eight digits to
 * TryParseWide, which splits them into bytes for FromBytes.
 */
using System.Globalization;
using System.Numerics;

namespace Vyx.Engine;

/// <summary>Linear RGBA in floats; components above 1 are allowed until something clamps them.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public Color WithAlpha(float a) => this with { A = a };

    public Color Clamped => new(Maths.Clamp01(R), Maths.Clamp01(G), Maths.Clamp01(B), Maths.Clamp01(A));

    public static Color Lerp(Color a, Color b, float t)
    {
        // Limits the weight, not the colours: t = 1.5 gives b, while components above 1 in either
        // colour survive the blend.
        t = Maths.Clamp01(t);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public Vector4 ToVector4() => new(R, G, B, A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA" (the '#' is optional); false on anything else.</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        // Leaves white in the out value on each failing path.
        color = White;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text[0] == '#' ? text.AsSpan(1) : text.AsSpan();
        if (s.Length is 3 or 4)
        {
            Span<char> wide = stackalloc char[s.Length * 2];
            // Doubles each digit, so F becomes FF (255) and "F80" is read as "FF8800".
            for (var i = 0; i < s.Length; i++) wide[2 * i] = wide[2 * i + 1] = s[i];
            return TryParseWide(wide, out color);
        }
        return s.Length is 6 or 8 && TryParseWide(s, out color);
    }

    static bool TryParseWide(ReadOnlySpan<char> s, out Color color)
    {
        color = White;
        // The specifier admits hex digits only, no sign or blanks, and eight of them still fit a
        // uint.
        if (!uint.TryParse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so they move up one byte and gain an opaque one: FF8800
        // becomes FF8800FF.
        if (s.Length == 6) v = v << 8 | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    // The generated form would print Clamped, itself a colour, without end.
    public override string ToString() => $"RGBA({R}, {G}, {B}, {A})";
}
