using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Geometry helpers of the SDK: frame-rate-independent smoothing, conversions between the local spaces of two
/// transforms, matrices, lines and segments, a frustum test and nearest points to sets of rays. Pure and
/// static, apart from the random draws of <see cref="NearestPointToLinesRANSAC"/>. Matrices are the engine's
/// (System.Numerics, row vectors); the element names mRC below are those of the column-vector form, so mRC
/// is the engine's element at row C, column R.
/// </summary>
public static partial class MathUtils
{
    /// <summary>Moves <paramref name="source"/> toward <paramref name="goal"/> so that after one second the share
    /// <paramref name="lerpTime"/> of the way is still left, whatever the frame rate; 0 jumps to the goal.</summary>
    public static Vector3 Lerp(Vector3 source, Vector3 goal, float lerpTime, float deltaTime) =>
        source + (goal - source) * Approach(lerpTime, deltaTime);

    public static Quaternion Lerp(Quaternion source, Quaternion goal, float slerpTime, float deltaTime) =>
        Quaternion.Slerp(source, goal, Approach(slerpTime, deltaTime));

    static float Approach(float keep, float deltaTime) => keep == 0 ? 1 : Maths.Clamp01(1 - MathF.Pow(keep, deltaTime));

    /// <summary>Always 0: the SDK does not track the display's field of view here.</summary>
    public static float GetHorizontalFieldOfViewRadians() => 0;

    /// <summary>Always true (see <see cref="GetHorizontalFieldOfViewRadians"/>).</summary>
    public static bool IsInFOV(Vector3 position) => true;

    public static Vector3 XZProject(Vector3 v) => v with { Y = 0 };

    public static Vector3 YZProject(Vector3 v) => v with { X = 0 };

    public static Vector3 XYProject(Vector3 v) => v with { Z = 0 };

    /// <summary>Every component between the same components of the bounds, both ends included.</summary>
    public static bool InRange(Vector2 vec, Vector2 lower, Vector2 upper) =>
        vec.X >= lower.X && vec.X <= upper.X && vec.Y >= lower.Y && vec.Y <= upper.Y;

    public static bool InRange(Vector3 vec, Vector3 lower, Vector3 upper) =>
        vec.X >= lower.X && vec.X <= upper.X && vec.Y >= lower.Y && vec.Y <= upper.Y && vec.Z >= lower.Z && vec.Z <= upper.Z;
}
