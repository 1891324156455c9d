/*
 * Asserts that vectors or rotations agree within a tolerance; for rotations, the default dot
 * product of 0.9999 still accepts about 1.6 degrees of difference.
 */
using System.Numerics;

namespace Vyx.Sdk.Tests.Input;

static class Near
{
    /// <summary>
    /// A NaN makes this comparison false, so it fails the assertion.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>The same orientation (q and -q alike).</summary>
    public static void Same(Quaternion expected, Quaternion actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) >= 1 - tolerance, $"expected {expected}, got {actual}");
}
