/*
 * Pairs one vertex array object with the vertex and index buffer it draws from. Create records the
 * layout once, so later a caller only binds the array and uploads or draws.
 */
using Silk.NET.OpenGL;

namespace Vyx.Desktop;

/// <summary>A vertex array with its vertex and index buffers, laid out as <see cref="GLVertex"/>. GL thread only.</summary>
internal readonly struct GLVertexArray
{
    readonly uint vao, vbo, ibo;

    GLVertexArray(uint vao, uint vbo, uint ibo)
    {
        this.vao = vao;
        this.vbo = vbo;
        this.ibo = ibo;
    }

    public static GLVertexArray Create(GL gl)
    {
        // Arguments run left to right, so the names land in vao, vbo, ibo order.
        var array = new GLVertexArray(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array.vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, array.vbo);
        // The index buffer binding is stored in the bound vertex array, so this must follow
        // BindVertexArray.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, array.ibo);
        // Each attribute pointer captures the buffer now bound to ArrayBuffer, so vbo must be
        // bound first.
        GLVertex.Describe(gl);
        gl.BindVertexArray(0);
        return array;
    }

    public void Bind(GL gl) => gl.BindVertexArray(vao);

    /// <summary>Replaces both buffers' contents; the array must be bound.</summary>
    public unsafe void Upload<TIndex>(GL gl, ReadOnlySpan<GLVertex> vertices, ReadOnlySpan<TIndex> indices, BufferUsageARB usage)
        where TIndex : unmanaged
    {
        // The ArrayBuffer binding is not part of the vertex array, so it is set again here; the
        // index upload relies on the bound array's own.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        fixed (GLVertex* data = vertices)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices.Length * sizeof(GLVertex)), data, usage);
        fixed (TIndex* data = indices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(TIndex)), data, usage);
    }

    public void Delete(GL gl)
    {
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vbo);
        gl.DeleteBuffer(ibo);
    }
}
