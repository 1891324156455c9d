using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A pose with a scale. Equality compares the poses only; the scale takes no part.</summary>
public struct VYXTransform : IEqualityComparer
{
    /// <summary>The pose (position and rotation) of the transform</summary>
    public VYXPose pose;

    /// <summary>The scale of the transform.</summary>
    public Vector3 scale;

    public static readonly VYXTransform Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>World position and rotation, local scale.</summary>
    public VYXTransform(Transform transform) : this(transform.Position, transform.Rotation, transform.LocalScale) { }

    public VYXTransform(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        pose = new VYXPose(position, rotation);
        this.scale = scale;
    }

    public static VYXTransform NewTranslate(Vector3 position) => new(position, Quaternion.Identity, Vector3.One);

    public static VYXTransform NewRotate(Quaternion rotation) => new(Vector3.Zero, rotation, Vector3.One);

    public static VYXTransform NewScale(Vector3 scale) => new(Vector3.Zero, Quaternion.Identity, scale);

    public Vector3 Position { readonly get => pose.position; set => pose.position = value; }

    public Quaternion Rotation { readonly get => pose.rotation; set => pose.rotation = value; }

    public Vector3 Scale { readonly get => scale; set => scale = value; }

    /// <summary>The scaled axis, rotated and normalised: zero for a zero scale, flipped for a negative one.</summary>
    public readonly Vector3 Forward => Axis(Vector3.UnitZ);

    public readonly Vector3 Up => Axis(Vector3.UnitY);

    public readonly Vector3 Right => Axis(Vector3.UnitX);

    readonly Vector3 Axis(Vector3 axis) => Maths.NormalizeSafe(Vector3.Transform(scale * axis, pose.rotation));

    public static VYXTransform operator +(VYXTransform left, VYXTransform right)
    {
        var p = left.pose + right.pose;
        return new VYXTransform(p.position, p.rotation, left.scale * right.scale);
    }

    public readonly bool Equals(VYXTransform other) => pose.Equals(other.pose);

    public static bool operator ==(VYXTransform left, VYXTransform right) => left.Equals(right);

    public static bool operator !=(VYXTransform left, VYXTransform right) => !left.Equals(right);

    public override readonly bool Equals(object? obj) => obj is VYXTransform t && Equals(t);

    /// <summary>Of the exact values of every field, scale included.</summary>
    public override readonly int GetHashCode() => HashCode.Combine(pose.GetHashCode(), scale);

    /// <summary>The position and rotation; the scale is not printed.</summary>
    public override readonly string ToString() => pose.ToString();

    readonly bool IEqualityComparer.Equals(object? x, object? y) => x is VYXTransform a && y is VYXTransform b && a.Equals(b);

    readonly int IEqualityComparer.GetHashCode(object obj) => obj is VYXTransform t ? t.GetHashCode() : 0;
}
