namespace Vyx.Engine;

/// <summary>RGBA in bytes, laid out as four bytes R, G, B, A: the pixel format of textures.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 Clear = new(0, 0, 0, 0);

    /// <summary>Clamps to 0..1 and rounds.</summary>
    public static Color32 From(Color c)
    {
        var k = c.Clamped;
        return new((byte)MathF.Round(k.R * 255), (byte)MathF.Round(k.G * 255), (byte)MathF.Round(k.B * 255), (byte)MathF.Round(k.A * 255));
    }

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    public static implicit operator Color32(Color c) => From(c);

    public static implicit operator Color(Color32 c) => c.ToColor();
}
