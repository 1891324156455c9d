/*
 * Turns a run of draw commands into one indexed triangle stream for GLDevice.DrawBatch. Fill takes
 * the device's shared scratch arrays, writes each command's vertices into them already
 * transformed, rebases its indices and uploads both. The caller makes the material current first,
 * with an identity model matrix, and issues the draw itself with the returned count.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vyx.Engine;
using Shader = Vyx.Engine.Shader;
using Texture = Vyx.Engine.Texture;

namespace Vyx.Desktop;

/// <summary>
/// Merges submitted commands into one vertex stream: each command's vertices are placed in the world on
/// the CPU and keep their own clip rectangle, so differing matrices and masks still make one draw.
/// </summary>
internal sealed class GLBatcher : IDisposable
{
    readonly GLDevice device;
    readonly GLVertexArray buffers;

    public GLBatcher(GLDevice device)
    {
        this.device = device;
        buffers = GLVertexArray.Create(device.Gl);
    }

    /// <summary>Fills the stream with <paramref name="commands"/>, binds it and answers the index count.</summary>
    public int Fill(ReadOnlySpan<DrawCommand> commands)
    {
        // The vertex total is an upper bound, since a command that draws part of a mesh still
        // counts the whole mesh here; vn and ix track what is really written.
        var vertexTotal = 0;
        var indexTotal = 0;
        foreach (ref readonly var c in commands)
        {
            vertexTotal += c.Mesh.VertexCount;
            indexTotal += c.Range.Count;
        }
        var vertices = device.Scratch.Vertices(vertexTotal);
        var indices = device.Scratch.Indices(indexTotal);
        var vn = 0;
        var ix = 0;
        foreach (ref readonly var c in commands)
        {
            var (start, count) = c.Range;
            if (count <= 0) continue;
            var mesh = c.Mesh;
            var all = mesh.Indices.Slice(start, count);
            // A whole-mesh command copies every vertex. A partial one is scanned for its lowest
            // and highest index, so that only this span is copied: indices 10, 12, 11 give lo 10
            // and hi 12, three vertices.
            int lo = 0, hi = mesh.VertexCount - 1;
            if (count < mesh.IndexCount)
            {
                lo = int.MaxValue;
                hi = -1;
                foreach (var i in all)
                {
                    if (i < lo) lo = i;
                    if (i > hi) hi = i;
                }
            }
            var model = c.Model;
            var clip = c.Clip is { } r ? new Vector4(r.XMin, r.YMin, r.XMax, r.YMax) : GLVertex.NoClip;
            var p = mesh.Positions;
            var normals = mesh.Normals;
            var uv = mesh.Uv;
            var colors = mesh.Colors;
            for (var i = lo; i <= hi; i++)
            {
                ref var v = ref vertices[vn + i - lo];
                v.Position = Vector3.Transform(p[i], model);
                v.Normal = normals.Length > 0 ? Vector3.TransformNormal(normals[i], model) : default;
                v.Uv = uv.Length > 0 ? uv[i] : default;
                v.Color = colors.Length > 0 ? colors[i] : Color32.White;
                // The untransformed x and y are kept here, because Position no longer holds them
                // once the model matrix is applied.
                v.Clip = new Vector2(p[i].X, p[i].Y);
                v.ClipRect = clip;
            }
            // Moves indices to where the span was written: with vn 100 and lo 10 the offset is 90,
            // so index 12 becomes 102. The offset is negative when lo exceeds vn.
            var offset = vn - lo;
            foreach (var i in all) indices[ix++] = (uint)(i + offset);
            vn += hi - lo + 1;
        }
        var gl = device.Gl;
        buffers.Bind(gl);
        buffers.Upload<uint>(gl, vertices.AsSpan(0, vn), indices.AsSpan(0, ix), BufferUsageARB.StreamDraw);
        return ix;
    }

    /// <summary>
    /// Deletes at once instead of queueing through GLDevice.Release, so the context must be
    /// current.
    /// </summary>
    public void Dispose()
    {
        var gl = device.Gl;
        buffers.Delete(gl);
    }
}
