using System.Numerics;

namespace Vyx.Engine;

/// <summary>One vertex of a UI mesh: a position in the graphic's local space, a colour and a texture coordinate.</summary>
public struct UIVertex
{
    public Vector3 Position;
    public Color Color;
    public Vector2 Uv;

    public UIVertex(Vector3 position, Color color, Vector2 uv)
    {
        Position = position;
        Color = color;
        Uv = uv;
    }
}
