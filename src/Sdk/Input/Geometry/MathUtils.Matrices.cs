using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

public static partial class MathUtils
{
    /// <summary>Element mRC of the column-vector form.</summary>
    static float M(in Matrix4x4 m, int r, int c) => m[c, r];

    /// <summary>The rotation of the upper 3×3 block, not normalised afterwards.</summary>
    public static Quaternion QuaternionFromMatrix(Matrix4x4 m)
    {
        float m00 = M(m, 0, 0), m11 = M(m, 1, 1), m22 = M(m, 2, 2);
        var w = 0.5f * MathF.Sqrt(MathF.Max(0, 1 + m00 + m11 + m22));
        var x = 0.5f * MathF.Sqrt(MathF.Max(0, 1 + m00 - m11 - m22));
        var y = 0.5f * MathF.Sqrt(MathF.Max(0, 1 - m00 + m11 - m22));
        var z = 0.5f * MathF.Sqrt(MathF.Max(0, 1 - m00 - m11 + m22));
        x *= Sign(x * (M(m, 2, 1) - M(m, 1, 2)));
        y *= Sign(y * (M(m, 0, 2) - M(m, 2, 0)));
        z *= Sign(z * (M(m, 1, 0) - M(m, 0, 1)));
        return new Quaternion(x, y, z, w);
    }

    /// <summary>+1 for 0 or more, else -1.</summary>
    static float Sign(float v) => v >= 0 ? 1 : -1;

    /// <summary>The translation column, and the rotation that looks along the forward column with the up column as up.</summary>
    public static void ToTranslationRotation(Matrix4x4 engineMtx, out Vector3 translation, out Quaternion rotation)
    {
        translation = new Vector3(M(engineMtx, 0, 3), M(engineMtx, 1, 3), M(engineMtx, 2, 3));
        var forward = new Vector3(M(engineMtx, 0, 2), M(engineMtx, 1, 2), M(engineMtx, 2, 2));
        var up = new Vector3(M(engineMtx, 0, 1), M(engineMtx, 1, 1), M(engineMtx, 2, 1));
        rotation = Maths.LookRotation(forward, up);
    }

    public static Matrix4x4 Add(Matrix4x4 a, Matrix4x4 b) => a + b;

    public static Matrix4x4 Subtract(Matrix4x4 a, Matrix4x4 b) => a - b;
}
