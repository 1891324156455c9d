using Silk.NET.OpenGL;
using Vyx.Engine;
using Shader = Vyx.Engine.Shader;
using Texture = Vyx.Engine.Texture;

namespace Vyx.Desktop;

/// <summary>A mesh's vertex and index buffers on the GPU, filled again when the mesh's version moves.</summary>
internal sealed class GLMesh : IDisposable
{
    readonly GLDevice device;
    readonly uint vao, vbo, ibo;
    int version = -1;
    bool disposed;

    public GLMesh(GLDevice device)
    {
        this.device = device;
        var gl = device.Gl;
        vao = gl.GenVertexArray();
        vbo = gl.GenBuffer();
        ibo = gl.GenBuffer();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ibo);
        GLVertex.Describe(gl);
        gl.BindVertexArray(0);
    }

    public int IndexCount { get; private set; }

    /// <summary>Binds the vertex array, uploading first when the mesh changed.</summary>
    public unsafe void Bind(Mesh mesh)
    {
        var gl = device.Gl;
        gl.BindVertexArray(vao);
        if (version == mesh.Version) return;
        version = mesh.Version;
        var n = mesh.VertexCount;
        var vertices = device.Scratch.Vertices(n);
        var p = mesh.Positions;
        var normals = mesh.Normals;
        var uv = mesh.Uv;
        var colors = mesh.Colors;
        for (var i = 0; i < n; i++)
        {
            ref var v = ref vertices[i];
            v.Position = p[i];
            v.Normal = normals.Length > 0 ? normals[i] : default;
            v.Uv = uv.Length > 0 ? uv[i] : default;
            v.Color = colors.Length > 0 ? colors[i] : Color32.White;
            v.Clip = default;
            v.ClipRect = GLVertex.NoClip;
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        fixed (GLVertex* data = vertices)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(n * sizeof(GLVertex)), data, BufferUsageARB.StaticDraw);
        var indices = mesh.Indices;
        fixed (int* data = indices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(int)), data, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        device.Release(() =>
        {
            var gl = device.Gl;
            gl.DeleteVertexArray(vao);
            gl.DeleteBuffer(vbo);
            gl.DeleteBuffer(ibo);
        });
    }
}
