using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// The triangles a graphic fills in <see cref="Graphic.PopulateMesh"/>. Keeps its storage between rebuilds,
/// so refilling a mesh of the same size allocates nothing.
/// </summary>
public sealed class VertexBuilder
{
    UIVertex[] vertices = new UIVertex[8];
    int[] indices = new int[12];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public ReadOnlySpan<UIVertex> Vertices => vertices.AsSpan(0, VertexCount);

    /// <summary>Three indices a triangle; UI draws both faces, so the winding does not matter.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
    }

    /// <summary>Adds a vertex and answers its index.</summary>
    public int AddVert(in UIVertex v)
    {
        if (VertexCount == vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        vertices[VertexCount] = v;
        return VertexCount++;
    }

    public int AddVert(Vector3 position, Color color, Vector2 uv) => AddVert(new UIVertex(position, color, uv));

    public void AddTriangle(int a, int b, int c)
    {
        if ((uint)a >= VertexCount || (uint)b >= VertexCount || (uint)c >= VertexCount)
            throw new ArgumentOutOfRangeException(nameof(a), "a triangle must use vertices already added");
        if (IndexCount + 3 > indices.Length) Array.Resize(ref indices, indices.Length * 2);
        indices[IndexCount++] = a;
        indices[IndexCount++] = b;
        indices[IndexCount++] = c;
    }

    /// <summary>Adds a quad from its corners bottom-left, top-left, top-right, bottom-right.</summary>
    public void AddQuad(in UIVertex bottomLeft, in UIVertex topLeft, in UIVertex topRight, in UIVertex bottomRight)
    {
        var i = AddVert(bottomLeft);
        AddVert(topLeft);
        AddVert(topRight);
        AddVert(bottomRight);
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i + 2, i + 3, i);
    }

    /// <summary>An axis-aligned quad with the texture rectangle <paramref name="uv"/> stretched over it.</summary>
    public void AddRect(Rect r, Color color, Rect uv)
    {
        AddQuad(
            new UIVertex(new Vector3(r.XMin, r.YMin, 0), color, new Vector2(uv.XMin, uv.YMin)),
            new UIVertex(new Vector3(r.XMin, r.YMax, 0), color, new Vector2(uv.XMin, uv.YMax)),
            new UIVertex(new Vector3(r.XMax, r.YMax, 0), color, new Vector2(uv.XMax, uv.YMax)),
            new UIVertex(new Vector3(r.XMax, r.YMin, 0), color, new Vector2(uv.XMax, uv.YMin)));
    }

    public UIVertex GetVertex(int index) => (uint)index < VertexCount ? vertices[index] : throw new ArgumentOutOfRangeException(nameof(index));
}
