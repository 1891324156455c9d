/*
 * Uploads four fixed vertices and six indices once, then draws them on each call to Draw. The
 * caller sets the shader program, textures and render state beforehand, and the GL context must be
 * current for construction, drawing and disposal.
 */
using Silk.NET.OpenGL;

namespace Vyx.Desktop;

/// <summary>Two triangles over clip space with uv 0..1, for full-image passes and the skybox.</summary>
internal sealed class FullScreenQuad : IDisposable
{
    readonly GL gl;
    readonly uint vao, vbo, ibo;

    public unsafe FullScreenQuad(GL gl)
    {
        this.gl = gl;
        Span<GLVertex> v = stackalloc GLVertex[4];
        for (var i = 0; i < 4; i++)
        {
            // The low bit of i picks the column and the high bit the row: vertex 0 lands at (-1,
            // -1) and vertex 3 at (1, 1).
            var x = i % 2;
            var y = i / 2;
            v[i] = new GLVertex
            {
                Position = new(x * 2 - 1, y * 2 - 1, 0),
                Uv = new(x, y),
                Color = Engine.Color32.White,
                ClipRect = GLVertex.NoClip,
            };
        }
        // Both triangles run clockwise in clip space, which matters wherever face culling is on.
        ReadOnlySpan<uint> indices = [0, 2, 1, 2, 3, 1];
        vao = gl.GenVertexArray();
        vbo = gl.GenBuffer();
        ibo = gl.GenBuffer();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        fixed (GLVertex* p = v) gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(4 * sizeof(GLVertex)), p, BufferUsageARB.StaticDraw);
        // The vertex array records this binding, so it has to be bound at this point.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ibo);
        fixed (uint* p = indices) gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(6 * sizeof(uint)), p, BufferUsageARB.StaticDraw);
        GLVertex.Describe(gl);
        gl.BindVertexArray(0);
    }

    public unsafe void Draw()
    {
        gl.BindVertexArray(vao);
        gl.DrawElements(PrimitiveType.Triangles, 6, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vbo);
        gl.DeleteBuffer(ibo);
    }
}
