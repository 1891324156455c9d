using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vyx.Engine;
using Shader = Vyx.Engine.Shader;
using Texture = Vyx.Engine.Texture;

namespace Vyx.Desktop;

/// <summary>The one vertex format of every draw: 60 bytes, attribute locations as the shaders declare them.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct GLVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public Color32 Color;
    /// <summary>The vertex's position in the clip rectangle's space (its mesh's own x, y).</summary>
    public Vector2 Clip;
    /// <summary>x0, y0, x1, y1 of the clip rectangle; <see cref="NoClip"/> when unclipped.</summary>
    public Vector4 ClipRect;

    public static readonly Vector4 NoClip = new(-1e30f, -1e30f, 1e30f, 1e30f);

    public static unsafe void Describe(GL gl)
    {
        var stride = (uint)sizeof(GLVertex);
        Attribute(gl, 0, 3, VertexAttribPointerType.Float, false, stride, 0);
        Attribute(gl, 1, 3, VertexAttribPointerType.Float, false, stride, 12);
        Attribute(gl, 2, 2, VertexAttribPointerType.Float, false, stride, 24);
        Attribute(gl, 3, 4, VertexAttribPointerType.UnsignedByte, true, stride, 32);
        Attribute(gl, 4, 2, VertexAttribPointerType.Float, false, stride, 36);
        Attribute(gl, 5, 4, VertexAttribPointerType.Float, false, stride, 44);
    }

    static unsafe void Attribute(GL gl, uint index, int size, VertexAttribPointerType type, bool normalised, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, normalised, stride, (void*)offset);
    }
}
