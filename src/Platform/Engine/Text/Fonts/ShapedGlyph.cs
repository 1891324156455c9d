namespace Vyx.Engine;

/// <summary>One glyph out of shaping, in ems. <see cref="Cluster"/> is the index of the first code unit it stands for.</summary>
public readonly record struct ShapedGlyph(int Glyph, int Cluster, float Advance, float OffsetX, float OffsetY);
