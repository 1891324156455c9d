using System.Collections;
using System.Numerics;

namespace VYXSDK;

/// <summary>
/// A position with a rotation, apart from any scene object. Two poses are equal when their positions lie
/// within 1e-5 of each other and their rotations are exactly equal (so q and -q differ).
/// </summary>
public struct VYXPose : IEqualityComparer
{
    /// <summary>The position of the pose</summary>
    public Vector3 position;

    /// <summary>The rotation of the pose.</summary>
    public Quaternion rotation;

    public static readonly VYXPose ZeroIdentity = new(Vector3.Zero, Quaternion.Identity);

    public VYXPose(Vector3 position, Quaternion rotation)
    {
        this.position = position;
        this.rotation = rotation;
    }

    public VYXPose(Vector3 position) : this(position, Quaternion.Identity) { }

    public VYXPose(Quaternion rotation) : this(Vector3.Zero, rotation) { }

    public Vector3 Position { readonly get => position; set => position = value; }

    public Quaternion Rotation { readonly get => rotation; set => rotation = value; }

    public readonly Vector3 Forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public readonly Vector3 Up => Vector3.Transform(Vector3.UnitY, rotation);

    public readonly Vector3 Right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>Positions add; rotations multiply, the right one applied first.</summary>
    public static VYXPose operator +(VYXPose left, VYXPose right) =>
        new(left.position + right.position, left.rotation * right.rotation);

    /// <summary>The right pose expressed in the left pose's frame.</summary>
    public static VYXPose operator *(VYXPose left, VYXPose right) =>
        new(Vector3.Transform(right.position, left.rotation) + left.position, left.rotation * right.rotation);

    public readonly bool Equals(VYXPose other) =>
        Vector3.DistanceSquared(position, other.position) < 1e-10f && ExactlyEqual(rotation, other.rotation);

    /// <summary>Component by component; two not-a-number components count as equal.</summary>
    internal static bool ExactlyEqual(Quaternion a, Quaternion b) =>
        a.X.Equals(b.X) && a.Y.Equals(b.Y) && a.Z.Equals(b.Z) && a.W.Equals(b.W);

    public static bool operator ==(VYXPose left, VYXPose right) => left.Equals(right);

    public static bool operator !=(VYXPose left, VYXPose right) => !left.Equals(right);

    public override readonly bool Equals(object? obj) => obj is VYXPose p && Equals(p);

    /// <summary>Of the exact values, so it need not agree with the tolerant position test.</summary>
    public override readonly int GetHashCode() => HashCode.Combine(position, rotation);

    public override readonly string ToString() => $"{position} | {rotation}";

    readonly bool IEqualityComparer.Equals(object? x, object? y) => x is VYXPose a && y is VYXPose b && a.Equals(b);

    readonly int IEqualityComparer.GetHashCode(object obj) => obj is VYXPose p ? p.GetHashCode() : 0;
}
