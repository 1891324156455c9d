namespace Vyx.Engine;

/// <summary>A glyph to draw: its face and id, the pen on the baseline and the size, local units.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, int Glyph, float X, float Y, float Size, Color Color, bool Slant);

/// <summary>An underline or strike-through stroke from x0 to x1 centred on y, local units.</summary>
internal readonly record struct TextStroke(float X0, float X1, float Y, float Thickness, Color Color);
