/*
 * Stores a box as centre and full size and derives its corners on each read; growing it works out
 * new corners and converts them back. Being a mutable struct, a copy grows without changing its
 * source. Slabs stands apart from the stored state: it takes bare corners, and BoxCollider uses it
 * for rays in local space.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>An axis-aligned box given by its centre and full size.</summary>
public struct Bounds(Vector3 center, Vector3 size) : IEquatable<Bounds>
{
    public Vector3 Center { get; set; } = center;

    public Vector3 Size { get; set; } = size;

    public readonly Vector3 Extents => Size * 0.5f;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    /// <summary>
    /// Corners are not sorted: min must not exceed max on any axis, or Size turns negative and
    /// Contains rejects every point.
    /// </summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public readonly bool Contains(Vector3 p)
    {
        var min = Min;
        var max = Max;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z;
    }

    /// <summary>Grows to take in <paramref name="p"/>.</summary>
    public void Encapsulate(Vector3 p)
    {
        // Both corners are taken before Center changes, because Min and Max are computed from it.
        // A point box at x 0 taking in x 4 gets centre 2 and size 4.
        var min = Vector3.Min(Min, p);
        var max = Vector3.Max(Max, p);
        Center = (min + max) * 0.5f;
        Size = max - min;
    }

    public void Encapsulate(Bounds b)
    {
        Encapsulate(b.Min);
        Encapsulate(b.Max);
    }

    public readonly bool Intersects(Bounds b)
    {
        var (amin, amax, bmin, bmax) = (Min, Max, b.Min, b.Max);
        // Boxes that merely touch count as intersecting.
        return amin.X <= bmax.X && amax.X >= bmin.X && amin.Y <= bmax.Y && amax.Y >= bmin.Y && amin.Z <= bmax.Z && amax.Z >= bmin.Z;
    }

    /// <summary>The slab test: entry and exit parameters along <paramref name="d"/> and the axis (0 x, 1 y, 2 z) of entry.</summary>
    internal static bool Slabs(Vector3 o, Vector3 d, Vector3 min, Vector3 max, out float enter, out int axis, out float exit)
    {
        // Starts with the whole line and lets each axis narrow it. For x origin -3, x direction 2
        // and a box from -1 to 1, enter is 1, exit 2, axis 0. Enter may be negative, so callers
        // must check the sign.
        enter = float.NegativeInfinity;
        exit = float.PositiveInfinity;
        axis = -1;
        for (var i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], lo = min[i], hi = max[i];
            // A ray parallel to this slab is inside it all along or misses; dividing would give
            // infinities or NaN.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < lo || oi > hi) return false;
                continue;
            }
            var t1 = (lo - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter)
            {
                enter = t1;
                axis = i;
            }
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        return true;
    }

    public readonly bool Equals(Bounds other) => Center == other.Center && Size == other.Size;

    public override readonly bool Equals(object? obj) => obj is Bounds b && Equals(b);

    public override readonly int GetHashCode() => HashCode.Combine(Center, Size);

    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);

    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);

    public override readonly string ToString() => $"Bounds(center {Center}, size {Size})";
}
