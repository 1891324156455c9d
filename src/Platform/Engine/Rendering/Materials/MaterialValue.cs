using System.Numerics;

namespace Vyx.Engine;

/// <summary>One named property of a material: a float (in X), a vector, a colour or a texture with its
/// scale (XY) and offset (ZW) in <see cref="Vector"/>.</summary>
public readonly record struct MaterialValue(string Name, MaterialValueKind Kind, Vector4 Vector, Texture? Texture)
{
    public static MaterialValue Of(string name, float value) => new(name, MaterialValueKind.Float, new Vector4(value, 0, 0, 0), null);
}

public enum MaterialValueKind
{
    Float,
    Vector,
    Color,
    Texture,
}
