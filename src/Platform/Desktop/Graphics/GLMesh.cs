/*
 * Holds one mesh on the GPU for GLDevice.DrawMesh, which creates it on the first draw, stores it
 * on the mesh, then calls Bind before each draw and reads IndexCount after it.
 */
using Silk.NET.OpenGL;
using Vyx.Engine;
using Shader = Vyx.Engine.Shader;
using Texture = Vyx.Engine.Texture;

namespace Vyx.Desktop;

/// <summary>A mesh's vertex and index buffers on the GPU, filled again when the mesh's version moves.</summary>
internal sealed class GLMesh : IDisposable
{
    readonly GLDevice device;
    readonly GLVertexArray buffers;
    /// <summary>
    /// Stands for nothing uploaded yet, which relies on mesh versions not taking this value.
    /// </summary>
    int version = -1;
    bool disposed;

    public GLMesh(GLDevice device)
    {
        this.device = device;
        buffers = GLVertexArray.Create(device.Gl);
    }

    public int IndexCount { get; private set; }

    /// <summary>Binds the vertex array, uploading first when the mesh changed.</summary>
    public void Bind(Mesh mesh)
    {
        var gl = device.Gl;
        // Bound even when nothing changed, because the draw that follows reads the bound vertex
        // array.
        buffers.Bind(gl);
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
            // Every field is written, since the scratch array is shared with other meshes and the
            // batcher and may hold their values. Positions stay in mesh space; the model matrix
            // goes to the shader as a uniform.
            ref var v = ref vertices[i];
            v.Position = p[i];
            v.Normal = normals.Length > 0 ? normals[i] : default;
            v.Uv = uv.Length > 0 ? uv[i] : default;
            v.Color = colors.Length > 0 ? colors[i] : Color32.White;
            v.Clip = default;
            v.ClipRect = GLVertex.NoClip;
        }
        var indices = mesh.Indices;
        buffers.Upload(gl, vertices.AsSpan(0, n), indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        // Dispose only queues the deletion, which then runs at the next BeginFrame or in
        // GLDevice.Dispose.
        device.Release(() =>
        {
            var gl = device.Gl;
            buffers.Delete(gl);
        });
    }
}
