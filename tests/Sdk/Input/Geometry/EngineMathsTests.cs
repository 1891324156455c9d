/*
 * Checks the vector, quaternion and matrix helpers where the plain formulas break down: lengths
 * near zero, opposite or parallel directions, a matrix without an inverse and pitch at 90 degrees.
 * In these cases a helper has to return a defined value such as zero or identity, not NaN.
 * Rotations are mostly judged by what they do to a vector or by comparing whole rotations, since
 * different numbers can describe the same turn.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Sdk.Tests.Input;

/// <summary>The engine maths the geometry layer stands on, at their edges.</summary>
public sealed class EngineMathsTests
{
    /// <summary>
    /// The limit itself counts as too short: 1e-5 gives zero, while 2e-5 is scaled up to length 1.
    /// </summary>
    [Theory]
    [InlineData(1e-5f, 0f)]
    [InlineData(0.9e-5f, 0f)]
    [InlineData(2e-5f, 1f)]
    [InlineData(3f, 1f)]
    public void Vectors_of_length_1e5_or_less_normalise_to_zero(float length, float expectedLength)
    {
        Assert.Equal(expectedLength, Maths.NormalizeSafe(new Vector3(0, length, 0)).Length(), 5);
        Assert.Equal(expectedLength, Maths.NormalizeSafe(new Vector2(length, 0)).Length(), 5);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0.3f, -0.9f, 0.2f)]
    public void From_to_of_opposite_vectors_turns_half_way_round(float x, float y, float z)
    {
        var a = Vector3.Normalize(new Vector3(x, y, z));
        // Opposite vectors have a zero cross product and so give no turning axis; any
        // perpendicular one will do. The rows along X, Y and Z would expose a fallback axis that
        // happens to be parallel to the input.
        var q = Maths.FromToRotation(a, -a);
        Near.Equal(-a, Vector3.Transform(a, q));
        Assert.Equal(1, q.Length(), 4);
    }

    [Fact]
    public void From_to_with_a_zero_vector_is_identity()
    {
        Assert.Equal(Quaternion.Identity, Maths.FromToRotation(Vector3.Zero, Vector3.UnitX));
        Assert.Equal(Quaternion.Identity, Maths.FromToRotation(Vector3.UnitX, Vector3.Zero));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -3, 0)]
    public void Look_rotation_with_forward_along_up_still_looks_forward(float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);
        // With forward along up, their cross product is zero and gives no right-hand direction.
        // The -3 row also shows that forward need not have length 1.
        var q = Maths.LookRotation(forward, Vector3.UnitY);
        Near.Equal(Vector3.Normalize(forward), Vector3.Transform(Vector3.UnitZ, q));
        Assert.True(float.IsFinite(q.X + q.Y + q.Z + q.W));
        Assert.Equal(Quaternion.Identity, Maths.LookRotation(Vector3.Zero, Vector3.UnitY));
    }

    [Fact]
    public void A_singular_matrix_inverts_to_identity()
    {
        // The second row is twice the first, so the determinant is zero and no inverse exists.
        var singular = new Matrix4x4(1, 2, 3, 0, 2, 4, 6, 0, 0, 0, 1, 0, 0, 0, 0, 1);
        Assert.Equal(Matrix4x4.Identity, Maths.InvertSafe(singular));
        var m = Matrix4x4.CreateTranslation(1, 2, 3);
        Assert.Equal(Matrix4x4.CreateTranslation(-1, -2, -3), Maths.InvertSafe(m));
    }

    /// <summary>
    /// Negative angles gain a full turn, so -30 comes back as 330 and -45 as 315, while 360 folds
    /// to 0. Pitch therefore lies in 0 to 90 or 270 to 360.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 0, 10, 30, 0)]
    [InlineData(-30, 200, 10, 330, 200, 10)]
    [InlineData(89, -90, -45, 89, 270, 315)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(-89.5f, 45, 0, 270.5f, 45, 0)]
    public void Euler_angles_come_back_in_0_to_360_with_pitch_within_90(float x, float y, float z, float ex, float ey, float ez)
    {
        var e = Maths.ToEuler(Maths.Euler(x, y, z));
        Assert.All(new[] { e.X, e.Y, e.Z }, a => Assert.InRange(a, 0, 359.999f));
        Near.Equal(new Vector3(ex, ey, ez), e, 0.05f);
    }

    [Fact]
    public void Straight_up_or_down_the_yaw_takes_the_whole_turn_and_the_rotation_survives()
    {
        foreach (var pitch in new[] { 90f, -90f })
        {
            // At a pitch of 90 or -90, yaw and roll turn about the same axis, so 40 and 25 cannot
            // be told apart again. The roll comes back as 0, and the rebuilt rotation is compared
            // instead of the angles.
            var q = Maths.Euler(pitch, 40, 25);
            var e = Maths.ToEuler(q);
            Assert.InRange(e.X, 0, 359.999f);
            Assert.Equal(0, e.Z);
            Near.Same(q, Maths.Euler(e), 1e-3f);
        }
    }
}
