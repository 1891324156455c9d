/*
 * Builds quad, cube, plane and sphere meshes in code and makes scene objects from them with
 * matching colliders. Create takes its mesh from MeshOf, which builds a shape on first request and
 * answers the cached one afterwards. The shape methods feed a Builder: vertices go in first,
 * because Triangle reads their positions and normals to drop slivers and correct the winding, then
 * Build copies the lists into a Mesh. Objects share meshes and material, so a change to either
 * shows on all of them.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Ready-made shapes. Triangles wind clockwise seen from outside (the front in this left-handed space).
/// Each run shares one mesh per shape and one lit white material among the objects it makes.
/// </summary>
public static class Primitives
{
    static readonly RunStatic<Dictionary<PrimitiveType, Mesh>> meshes = new(() => []);
    static readonly RunStatic<Material?> material = new();

    /// <summary>An object named after the shape with a <see cref="MeshFilter"/>, a <see cref="MeshRenderer"/> and a
    /// collider of the same shape (a box for the cube, a sphere for the sphere, triangles for quad and plane).</summary>
    public static SceneObject Create(PrimitiveType type, Transform? parent = null)
    {
        var o = new SceneObject(type.ToString(), parent);
        o.AddComponent<MeshFilter>().Mesh = MeshOf(type);
        // Assigned through SharedMaterial because the Material setter would mark the shared
        // material as this renderer's own, and a later tint through Material would then colour all
        // primitives of the run.
        o.AddComponent<MeshRenderer>().SharedMaterial = DefaultMaterial;
        switch (type)
        {
            case PrimitiveType.Quad:
                o.AddComponent<MeshCollider>().SetQuad();
                break;
            case PrimitiveType.Cube:
                o.AddComponent<BoxCollider>();
                break;
            case PrimitiveType.Plane:
                var c = o.AddComponent<MeshCollider>();
                // Two triangles over the drawn plane's corners at ±5 are enough for a flat
                // surface; their winding gives a normal of +y.
                c.SetTriangles([new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5)], [0, 1, 2, 0, 2, 3]);
                break;
            default:
                o.AddComponent<SphereCollider>();
                break;
        }
        return o;
    }

    /// <summary>The run's shared mesh of a shape; do not change it.</summary>
    public static Mesh MeshOf(PrimitiveType type)
    {
        var all = meshes.Value;
        if (!all.TryGetValue(type, out var mesh))
        {
            // A value outside the enum becomes a sphere, cached under its own key; Create's
            // default case gives it a sphere collider to match.
            mesh = type switch
            {
                PrimitiveType.Quad => Quad(),
                PrimitiveType.Cube => Cube(),
                PrimitiveType.Plane => Plane(),
                _ => Sphere(24, 16),
            };
            mesh.Name = type.ToString();
            all[type] = mesh;
        }
        return mesh;
    }

    /// <summary>Lit, white.</summary>
    public static Material DefaultMaterial => material.Value ??= new Material(Shader.Builtin(BuiltinShaders.Lit)) { Name = "Default-Material" };

    static Mesh Quad()
    {
        var b = new Builder();
        b.Face(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 1, 1);
        return b.Build();
    }

    static Mesh Cube()
    {
        // Faces do not share corners, since each needs its own normal and uv: 24 vertices and 36
        // indices.
        var b = new Builder();
        // Right × up = -normal keeps every face clockwise from outside.
        b.Face(new(0, 0, -0.5f), -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 1, 1);
        b.Face(new(0, 0, 0.5f), Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY, 1, 1);
        b.Face(new(0.5f, 0, 0), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, 1, 1);
        b.Face(new(-0.5f, 0, 0), -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY, 1, 1);
        b.Face(new(0, 0.5f, 0), Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, 1, 1);
        b.Face(new(0, -0.5f, 0), -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ, 1, 1);
        return b.Build();
    }

    static Mesh Plane()
    {
        var b = new Builder();
        // Ten cells a side make 11 x 11 = 121 vertices and 200 triangles, with uv running 0..1
        // once over the whole plane.
        b.Face(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, 10, 10, 10);
        return b.Build();
    }

    static Mesh Sphere(int segments, int rings)
    {
        var b = new Builder();
        for (var ring = 0; ring <= rings; ring++)
        {
            var v = (float)ring / rings;
            var polar = v * MathF.PI;
            // Runs to segments inclusive: the last column repeats the first one's positions with u
            // = 1, so the texture does not run backwards across the seam.
            for (var s = 0; s <= segments; s++)
            {
                var u = (float)s / segments;
                var azimuth = u * MathF.Tau;
                var n = new Vector3(MathF.Sin(polar) * MathF.Sin(azimuth), -MathF.Cos(polar), MathF.Sin(polar) * MathF.Cos(azimuth));
                b.Vertex(n * 0.5f, n, new Vector2(u, v));
            }
        }
        for (var ring = 0; ring < rings; ring++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = ring * (segments + 1) + s;
                var c = a + segments + 1;
                // This order faces inwards on the sphere (at azimuth 0 the normal is +z but the
                // cross product gives -z), so Triangle swaps it. At each pole one triangle of the
                // pair has no area and is dropped, leaving 720 of 768.
                b.Triangle(a, c, a + 1);
                b.Triangle(c, c + 1, a + 1);
            }
        }
        return b.Build();
    }

    sealed class Builder
    {
        readonly List<Vector3> positions = [];
        readonly List<Vector3> normals = [];
        readonly List<Vector2> uv = [];
        readonly List<int> indices = [];

        public void Vertex(Vector3 p, Vector3 n, Vector2 t)
        {
            positions.Add(p);
            normals.Add(n);
            uv.Add(t);
        }

        /// <summary>Adds a triangle, turned to face outwards (along the vertices' normals) when needed.</summary>
        public void Triangle(int a, int b, int c)
        {
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            // Compares the squared cross product, so size counts as well as shape: a right
            // triangle with legs under about 0.001 is dropped too.
            if (face.LengthSquared() < 1e-12f) return;
            if (Vector3.Dot(face, normals[a] + normals[b] + normals[c]) < 0) (b, c) = (c, b);
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }

        public void Face(Vector3 center, Vector3 normal, Vector3 right, Vector3 up, float width, float height, int cells = 1)
        {
            // Indices count from here, so several faces can share one builder.
            var start = positions.Count;
            for (var j = 0; j <= cells; j++)
                for (var i = 0; i <= cells; i++)
                {
                    var u = (float)i / cells;
                    var v = (float)j / cells;
                    Vertex(center + right * ((u - 0.5f) * width) + up * ((v - 0.5f) * height), normal, new Vector2(u, v));
                }
            for (var j = 0; j < cells; j++)
                for (var i = 0; i < cells; i++)
                {
                    // Rows hold cells + 1 vertices: with 10 cells, j = 1 and i = 2 give start +
                    // 13, and start + 24 above it.
                    var a = start + j * (cells + 1) + i;
                    var above = a + cells + 1;
                    Triangle(a, above, a + 1);
                    Triangle(above, above + 1, a + 1);
                }
        }

        public Mesh Build()
        {
            var mesh = new Mesh();
            // Positions must come first: they set the vertex count that normals and uv must match
            // and that indices are checked against.
            mesh.SetPositions(positions.ToArray());
            mesh.SetNormals(normals.ToArray());
            mesh.SetUv(uv.ToArray());
            mesh.SetIndices(indices.ToArray());
            return mesh;
        }
    }
}
