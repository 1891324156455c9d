namespace Vyx.Engine;

public enum PrimitiveType
{
    /// <summary>1 x 1 in the xy plane, facing -z (towards a camera looking along +z).</summary>
    Quad,
    /// <summary>1 x 1 x 1, centred.</summary>
    Cube,
    /// <summary>10 x 10 in the xz plane, facing +y, in 10 x 10 cells.</summary>
    Plane,
    /// <summary>Diameter 1.</summary>
    Sphere,
}
