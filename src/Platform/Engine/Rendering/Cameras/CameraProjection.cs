using System.Numerics;

namespace Vyx.Engine;

// Conversions between world, viewport (0..1 across the camera's rectangle, z in world units ahead) and
// screen pixels (from the bottom-left of the whole screen). Matrices follow System.Numerics: row vectors,
// so a world point maps to clip space as p * WorldToCameraMatrix * ProjectionMatrix.
public sealed partial class Camera
{
    /// <summary>World to camera space: +z ahead, +y up, +x right; the object's scale is ignored.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var t = Transform;
            return Matrix4x4.CreateTranslation(-t.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(t.Rotation));
        }
    }

    /// <summary>Camera space to clip space with depth -1..1 from near to far.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var aspect = Aspect;
            var f = FarClipPlane;
            if (Orthographic)
            {
                var n0 = NearClipPlane;
                var size = MathF.Max(OrthographicSize, 1e-6f);
                return new Matrix4x4(
                    1 / (size * aspect), 0, 0, 0,
                    0, 1 / size, 0, 0,
                    0, 0, 2 / (f - n0), 0,
                    0, 0, -(f + n0) / (f - n0), 1);
            }
            // A near plane of 0 projects nothing to depth; draw from a millimetre instead.
            var n = MathF.Max(NearClipPlane, 1e-3f);
            var tan = TanHalfFov;
            return new Matrix4x4(
                1 / (tan * aspect), 0, 0, 0,
                0, 1 / tan, 0, 0,
                0, 0, (f + n) / (f - n), 1,
                0, 0, -2 * f * n / (f - n), 0);
        }
    }

    float TanHalfFov => MathF.Tan(Math.Clamp(FieldOfView, 1e-3f, 179f) * 0.5f * Maths.Deg2Rad);

    /// <summary>Half extents of the view at one unit ahead (perspective) or in world units (orthographic).</summary>
    Vector2 HalfExtents
    {
        get
        {
            var aspect = Aspect;
            if (Orthographic) return new Vector2(OrthographicSize * aspect, OrthographicSize);
            var tan = TanHalfFov;
            return new Vector2(tan * aspect, tan);
        }
    }

    /// <summary>Viewport position of a world point; z is its distance ahead of the camera in world units.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var t = Transform;
        var local = Vector3.Transform(world - t.Position, Quaternion.Conjugate(t.Rotation));
        var half = HalfExtents;
        float nx, ny;
        if (Orthographic)
        {
            nx = local.X / half.X;
            ny = local.Y / half.Y;
        }
        else
        {
            var z = MathF.Abs(local.Z) < 1e-7f ? (local.Z < 0 ? -1e-7f : 1e-7f) : local.Z;
            nx = local.X / (z * half.X);
            ny = local.Y / (z * half.Y);
        }
        return new Vector3((nx + 1) * 0.5f, (ny + 1) * 0.5f, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var p = PixelRect;
        return new Vector3(p.X + viewport.X * p.Width, p.Y + viewport.Y * p.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var p = PixelRect;
        return new Vector3(p.Width > 0 ? (screen.X - p.X) / p.Width : 0, p.Height > 0 ? (screen.Y - p.Y) / p.Height : 0, screen.Z);
    }

    /// <summary>The world point at viewport (x, y), z world units ahead of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var half = HalfExtents;
        var nx = viewport.X * 2 - 1;
        var ny = viewport.Y * 2 - 1;
        var z = viewport.Z;
        var local = Orthographic ? new Vector3(nx * half.X, ny * half.Y, z) : new Vector3(nx * half.X * z, ny * half.Y * z, z);
        var t = Transform;
        return t.Position + Vector3.Transform(local, t.Rotation);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through viewport (x, y); from the camera's position when the near plane is 0.</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var half = HalfExtents;
        var nx = viewport.X * 2 - 1;
        var ny = viewport.Y * 2 - 1;
        var t = Transform;
        var near = NearClipPlane;
        if (Orthographic)
        {
            var o = new Vector3(nx * half.X, ny * half.Y, near);
            return new Ray(t.Position + Vector3.Transform(o, t.Rotation), Vector3.Transform(Vector3.UnitZ, t.Rotation));
        }
        var d = new Vector3(nx * half.X, ny * half.Y, 1);
        return new Ray(t.Position + Vector3.Transform(d * near, t.Rotation), Vector3.Transform(d, t.Rotation));
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    /// <summary>Distance ahead of the camera used to sort transparent things (larger draws first).</summary>
    public float SortDistance(Vector3 world)
    {
        var t = Transform;
        return Orthographic
            ? Vector3.Dot(world - t.Position, Vector3.Transform(Vector3.UnitZ, t.Rotation))
            : Vector3.Distance(world, t.Position);
    }
}
