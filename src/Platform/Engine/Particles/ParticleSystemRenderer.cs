/*
 * Turns the live particles of the ParticleSystem on the same object into quads when GetGeometry is
 * called for a camera, and reports their world box through Bounds. Both reach the particles
 * through System and treat a missing or empty system as nothing to draw. Quad corners are built in
 * the system's local space, and the returned model matrix carries them to the world. The vertex
 * and index arrays only grow, so their length says nothing about the current particle count.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Draws the <see cref="ParticleSystem"/> on its object: one quad a particle, facing each camera, turned by the
/// particle's rotation, coloured by its vertex colour. Without a material it takes the engine's soft additive
/// particle shader (<see cref="ParticleShader"/>). The mesh is rebuilt per camera into kept buffers.
/// </summary>
public sealed class ParticleSystemRenderer : Renderer
{
    readonly Mesh mesh = new("Particles");
    Vector3[] positions = [];
    Vector2[] uv = [];
    Color32[] colors = [];
    int[] indices = [];
    ParticleSystem? system;

    /// <summary>
    /// The found component is kept until it is destroyed; while there is none, each read searches
    /// again, so a system added later is picked up.
    /// </summary>
    ParticleSystem? System => system is { IsDestroyed: false } s ? s : system = GetComponent<ParticleSystem>();

    public override Bounds Bounds
    {
        get
        {
            if (System is not { ParticleCount: > 0 } s) return new Bounds(Transform.Position, Vector3.Zero);
            var m = Transform.LocalToWorld;
            var list = s.Particles;
            // Starts at the first particle because a default box would also take in the world
            // origin.
            var b = new Bounds(Vector3.Transform(list[0].Position, m), Vector3.Zero);
            var pad = 0f;
            foreach (ref readonly var p in list)
            {
                b.Encapsulate(Vector3.Transform(p.Position, m));
                pad = MathF.Max(pad, s.SizeOf(p));
            }
            // Size is a full width, so half the padding falls on each side: a largest particle of
            // 0.2 at X scale 3 adds 0.6, or 0.3 a side.
            b.Size += new Vector3(pad * MathF.Max(Transform.LossyScale.X, 1e-6f));
            return b;
        }
    }

    protected internal override void OnEnable()
    {
        SharedMaterial ??= new Material(ParticleShader.Get()) { Name = "Particles-Default" };
        base.OnEnable();
    }

    internal override bool GetGeometry(Camera camera, out Mesh mesh, out Matrix4x4 model)
    {
        mesh = this.mesh;
        model = Transform.LocalToWorld;
        if (System is not { ParticleCount: > 0 } s) return false;
        // The camera's own axes, seen from the system's space, so each quad lies flat to the view.
        var right = Maths.NormalizeSafe(Transform.InverseTransformDirection(camera.Transform.Right));
        var up = Maths.NormalizeSafe(Transform.InverseTransformDirection(camera.Transform.Up));
        var list = s.Particles;
        var n = list.Length;
        Fit(ref positions, 4 * n);
        Fit(ref uv, 4 * n);
        Fit(ref colors, 4 * n);
        Fit(ref indices, 6 * n);
        for (var i = 0; i < n; i++)
        {
            ref readonly var p = ref list[i];
            var half = s.SizeOf(p) * 0.5f;
            var (sin, cos) = MathF.SinCos(p.Rotation);
            // Half-edges of the turned quad: rotation 0 gives a along right and b along up, a
            // quarter turn gives a along up and b along minus right.
            var a = (right * cos + up * sin) * half;
            var b = (up * cos - right * sin) * half;
            var v = 4 * i;
            positions[v] = p.Position - a - b;
            positions[v + 1] = p.Position + a - b;
            positions[v + 2] = p.Position + a + b;
            positions[v + 3] = p.Position - a + b;
            uv[v] = new Vector2(0, 0);
            uv[v + 1] = new Vector2(1, 0);
            uv[v + 2] = new Vector2(1, 1);
            uv[v + 3] = new Vector2(0, 1);
            colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = Color32.From(s.ColorOf(p).Clamped);
            // Six indices for two triangles sharing the diagonal v to v + 2; particle 2 owns
            // vertices 8 to 11 and indices 12 to 17.
            var k = 6 * i;
            indices[k] = v;
            indices[k + 1] = v + 1;
            indices[k + 2] = v + 2;
            indices[k + 3] = v;
            indices[k + 4] = v + 2;
            indices[k + 5] = v + 3;
        }
        // Slices to the current count, since the arrays can still hold quads from a fuller frame
        // beyond it.
        this.mesh.SetPositions(positions.AsSpan(0, 4 * n));
        this.mesh.SetUv(uv.AsSpan(0, 4 * n));
        this.mesh.SetColors(colors.AsSpan(0, 4 * n));
        this.mesh.SetIndices(indices.AsSpan(0, 6 * n));
        return true;
    }

    protected internal override void OnDestroy() => EngineObject.DestroyNow(mesh);

    /// <summary>
    /// Drops the old contents, which is fine only because GetGeometry rewrites every entry it
    /// uploads. At least doubling keeps reallocation rare: length 40 asked for 44 becomes 80.
    /// </summary>
    static void Fit<T>(ref T[] a, int n)
    {
        if (a.Length < n) a = new T[Math.Max(n, a.Length * 2)];
    }
}
