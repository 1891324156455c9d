using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Triangles: positions, and per vertex optionally normals, uv and colours (absent colours draw white),
/// with indices in threes. Setting data keeps the buffers' capacity, so refilling a mesh of the same size
/// allocates nothing. <see cref="Version"/> rises on every change; the device uploads again then.
/// Main thread only.
/// </summary>
public sealed class Mesh : EngineObject
{
    Vector3[] positions = [];
    Vector3[] normals = [];
    Vector2[] uv = [];
    Color32[] colors = [];
    int[] indices = [];
    int vertexCount, indexCount;
    bool hasNormals, hasUv, hasColors;
    Bounds bounds;

    public Mesh(string name = "Mesh") : base(name) { }

    public int Version { get; private set; } = 1;

    public int VertexCount => vertexCount;

    public int IndexCount => indexCount;

    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, vertexCount);

    /// <summary>Empty when the mesh has none.</summary>
    public ReadOnlySpan<Vector3> Normals => hasNormals ? normals.AsSpan(0, vertexCount) : [];

    public ReadOnlySpan<Vector2> Uv => hasUv ? uv.AsSpan(0, vertexCount) : [];

    public ReadOnlySpan<Color32> Colors => hasColors ? colors.AsSpan(0, vertexCount) : [];

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    /// <summary>The local box of the positions, kept up to date by <see cref="SetPositions"/>.</summary>
    public Bounds Bounds => bounds;

    /// <summary>Sets the positions; other per-vertex data of a different length is dropped.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> value)
    {
        if (value.Length != vertexCount)
        {
            hasNormals = hasUv = hasColors = false;
            vertexCount = value.Length;
        }
        Fit(ref positions, vertexCount);
        value.CopyTo(positions);
        RecalculateBounds();
        Version++;
    }

    public void SetNormals(ReadOnlySpan<Vector3> value) => SetAttribute(ref normals, ref hasNormals, value);

    public void SetUv(ReadOnlySpan<Vector2> value) => SetAttribute(ref uv, ref hasUv, value);

    public void SetColors(ReadOnlySpan<Color32> value) => SetAttribute(ref colors, ref hasColors, value);

    /// <summary>Triangle indices, three per triangle, each below <see cref="VertexCount"/>.</summary>
    public void SetIndices(ReadOnlySpan<int> value)
    {
        if (value.Length % 3 != 0) throw new ArgumentException($"{value.Length} indices do not make triangles", nameof(value));
        foreach (var i in value)
            if ((uint)i >= (uint)vertexCount) throw new ArgumentException($"index {i} outside {vertexCount} vertices", nameof(value));
        Fit(ref indices, value.Length);
        value.CopyTo(indices);
        indexCount = value.Length;
        Version++;
    }

    public void Clear()
    {
        vertexCount = indexCount = 0;
        hasNormals = hasUv = hasColors = false;
        bounds = default;
        Version++;
    }

    public void RecalculateBounds()
    {
        if (vertexCount == 0)
        {
            bounds = default;
            return;
        }
        var min = positions[0];
        var max = min;
        for (var i = 1; i < vertexCount; i++)
        {
            min = Vector3.Min(min, positions[i]);
            max = Vector3.Max(max, positions[i]);
        }
        bounds = Bounds.FromMinMax(min, max);
    }

    void SetAttribute<T>(ref T[] buffer, ref bool present, ReadOnlySpan<T> value)
    {
        if (value.Length == 0)
        {
            present = false;
            Version++;
            return;
        }
        if (value.Length != vertexCount) throw new ArgumentException($"{value.Length} values for {vertexCount} vertices", nameof(value));
        Fit(ref buffer, vertexCount);
        value.CopyTo(buffer);
        present = true;
        Version++;
    }

    static void Fit<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count) buffer = new T[Math.Max(count, buffer.Length * 2)];
    }

    /// <summary>Frees the device copy when the mesh is destroyed.</summary>
    public IDisposable? DeviceResource { get; set; }

    protected internal override void OnAssetDestroyed()
    {
        DeviceResource?.Dispose();
        DeviceResource = null;
    }
}
