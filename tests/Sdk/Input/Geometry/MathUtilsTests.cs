/*
 * Checks the geometry helpers with inputs whose answers can be worked out by hand: easing over
 * time, moves between local spaces, rotations read from matrices, nearest points on lines, plane
 * tests and ranges. Each test calls MathUtils directly and compares through Near where rounding is
 * expected, or through Assert.Equal where an exact value is demanded. The line-fitting tests share
 * Focus and Through, which give rays known to meet in one point. Tests that need scene transforms
 * or random numbers open an SdkRun first and dispose it at the end.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

public sealed class MathUtilsTests
{
    static readonly Vector3 Source = new(1, 2, 3), Goal = new(5, 2, -1);

    [Theory]
    [InlineData(0f, 0.016f, 1f)]
    [InlineData(1f, 0.5f, 0f)]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(0.25f, 0.5f, 0.5f)]
    public void Lerp_leaves_the_share_lerpTime_of_the_way_after_a_second(float lerpTime, float deltaTime, float travelled)
    {
        // The share still to go is lerpTime raised to deltaTime. In the last row 0.25^0.5 = 0.5,
        // so half the way is travelled; a lerpTime of 0 arrives at once, while 1, or a deltaTime
        // of 0, does not move.
        Near.Equal(Source + (Goal - Source) * travelled, MathUtils.Lerp(Source, Goal, lerpTime, deltaTime));
        var a = Quaternion.Identity;
        var b = Maths.Euler(0, 90, 0);
        Near.Same(Quaternion.Slerp(a, b, travelled), MathUtils.Lerp(a, b, lerpTime, deltaTime));
    }

    [Fact]
    public void Lerp_takes_the_same_path_at_any_frame_rate()
    {
        var at60 = Source;
        // Each step leaves 0.1^(1/60) of the remaining distance, and sixty such steps multiply to
        // 0.1. Ten steps of a tenth of a second reach the same product, so both loops end 0.9 of
        // the way along.
        for (var i = 0; i < 60; i++) at60 = MathUtils.Lerp(at60, Goal, 0.1f, 1 / 60f);
        var at10 = Source;
        for (var i = 0; i < 10; i++) at10 = MathUtils.Lerp(at10, Goal, 0.1f, 0.1f);
        Near.Equal(at60, at10);
        Near.Equal(Source + (Goal - Source) * 0.9f, at60);
    }

    [Fact]
    public void Points_directions_and_vectors_move_between_local_spaces()
    {
        using var t = new SdkRun();
        Transform from = null!, to = null!;
        t.Scene(() =>
        {
            from = new SceneObject("from").Transform;
            from.Position = new Vector3(1, 0, 0);
            from.Rotation = Maths.Euler(0, 90, 0);
            from.LocalScale = new Vector3(2, 2, 2);
            to = new SceneObject("to").Transform;
            to.Position = new Vector3(0, 0, 5);
        });
        var p = new Vector3(0, 0, 1);
        // Null stands for world space; with null on both sides the point comes back exactly.
        Assert.Equal(p, MathUtils.TransformPointFromTo(null, null, p));
        // Scale, rotation and position apply in that order: (0, 0, 1) doubles to (0, 0, 2), turns
        // to (2, 0, 0) and shifts to (3, 0, 0).
        Near.Equal(new Vector3(3, 0, 0), MathUtils.TransformPointFromTo(from, null, p));
        Near.Equal(new Vector3(3, 0, -5), MathUtils.TransformPointFromTo(from, to, p));
        Near.Equal(new Vector3(0, 0, -4), MathUtils.TransformPointFromTo(null, to, p));
        // A direction drops both scale and position, so its length stays 1. The vector on the next
        // line drops position but keeps the scale of 2.
        Near.Equal(new Vector3(1, 0, 0), MathUtils.TransformDirectionFromTo(from, to, p));
        Near.Equal(new Vector3(2, 0, 0), MathUtils.TransformVectorFromTo(from, to, p));
        // The origin moves as a point, from (1, 0, 0) in the world to (1, 0, -5). The direction
        // goes in with length 3 and comes out with length 1.
        var ray = MathUtils.TransformRayFromTo(from, to, new Ray(Vector3.Zero, new Vector3(0, 0, 3)));
        Near.Equal(new Vector3(1, 0, -5), ray.Origin);
        Near.Equal(Vector3.UnitX, ray.Direction);
    }

    [Fact]
    public void Matrices_give_back_the_rotation_and_translation_they_were_made_of()
    {
        Assert.Equal(Quaternion.Identity, MathUtils.QuaternionFromMatrix(Matrix4x4.Identity));
        // A half turn about y has w = 0, so a conversion that divides by w fails here. The exact
        // comparison also fixes the sign of y.
        var halfTurn = new Matrix4x4(-1, 0, 0, 0, 0, 1, 0, 0, 0, 0, -1, 0, 0, 0, 0, 1);
        Assert.Equal(new Quaternion(0, 1, 0, 0), MathUtils.QuaternionFromMatrix(halfTurn));
        foreach (var q in new[] { Maths.Euler(30, 0, 0), Maths.Euler(0, 40, 0), Maths.Euler(0, 0, 50), Maths.Euler(-20, 130, 75) })
        {
            // With row vectors the left factor applies first. Rotating before translating leaves
            // (4, 5, 6) unrotated in the last row, where it can be read back.
            var m = Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(4, 5, 6);
            Near.Same(q, MathUtils.QuaternionFromMatrix(m));
            MathUtils.ToTranslationRotation(m, out var position, out var rotation);
            Near.Equal(new Vector3(4, 5, 6), position);
            Near.Same(q, rotation);
        }
    }

    [Fact]
    public void Closest_points_on_lines_and_segments()
    {
        Vector3 a = Vector3.Zero, b = new(4, 0, 0);
        Near.Equal(new Vector3(6, 0, 0), MathUtils.ClosestPointOnLineToPoint(new Vector3(6, 3, 0), a, b));
        Assert.Equal(3, MathUtils.DistanceOfPointToLine(new Vector3(6, 3, 0), a, b), 4);
        // The foot of the perpendicular lies at x = 6, past the end at 4, so the segment version
        // clamps to b itself, without rounding.
        Assert.Equal(b, MathUtils.ClosestPointOnLineSegmentToPoint(new Vector3(6, 3, 0), a, b));
        Assert.Equal(a, MathUtils.ClosestPointOnLineSegmentToPoint(new Vector3(-1, 3, 0), a, b));
        Near.Equal(new Vector3(2, 0, 0), MathUtils.ClosestPointOnLineSegmentToPoint(new Vector3(2, 3, 0), a, b));
        // A segment of no length counts as the point a, which gives the 3-4-5 distance. A line
        // through two equal points has no direction, and the next assertion pins its answer as
        // NaN.
        Assert.Equal(5, MathUtils.DistanceOfPointToLineSegment(new Vector3(3, 4, 0), a, a), 4);
        Assert.True(float.IsNaN(MathUtils.DistanceOfPointToLine(Vector3.One, a, a)));
        // This overload takes the line first and reads b as a direction, not as a second point;
        // the two agree because a is the origin.
        Assert.Equal(3, MathUtils.DistanceOfPointToLine(new Ray(a, b), new Vector3(6, 3, 0)), 4);
    }

    [Fact]
    public void The_nearest_point_of_two_lines()
    {
        var x = new Ray(new Vector3(-1, 0, 0), Vector3.UnitX);
        var y = new Ray(new Vector3(2, -3, 0), Vector3.UnitY);
        Near.Equal(new Vector3(2, 0, 0), MathUtils.NearestPointToLines(x, y));
        var skew = new Ray(new Vector3(0, 0, 2), Vector3.UnitY);
        // Lines that do not meet yield the midpoint of their closest points, here (0, 0, 0) and
        // (0, 0, 2).
        Near.Equal(new Vector3(0, 0, 1), MathUtils.NearestPointToLines(x, skew));
        var parallel = new Ray(new Vector3(0, 4, 0), Vector3.UnitX);
        // Parallel lines have no single closest pair, so the midpoint of the two origins is the
        // answer.
        Near.Equal(new Vector3(-0.5f, 2, 0), MathUtils.NearestPointToLines(x, parallel));
    }

    static readonly Vector3 Focus = new(1, 2, 3);

    /// <summary>
    /// The direction is left unnormalized, and from must differ from Focus or it would be zero.
    /// </summary>
    static Ray Through(Vector3 from) => new(from, Focus - from);

    [Fact]
    public void Least_squares_finds_the_common_point_and_without_one_the_mean_of_the_origins()
    {
        Near.Equal(Focus, MathUtils.NearestPointToLinesLeastSquares([Through(Vector3.Zero), Through(new Vector3(5, 0, 0)), Through(new Vector3(0, 7, -2))]));
        var parallel = new[] { new Ray(Vector3.Zero, Vector3.UnitZ), new Ray(new Vector3(2, 0, 0), Vector3.UnitZ) };
        // Parallel rays leave the position along z undetermined; the fallback is the mean of the
        // origins, (0, 0, 0) and (2, 0, 0).
        Near.Equal(new Vector3(1, 0, 0), MathUtils.NearestPointToLinesLeastSquares(parallel));
        Assert.Equal(Vector3.Zero, MathUtils.NearestPointToLinesLeastSquares([]));
    }

    [Fact]
    public void Random_samples_ignore_stray_rays()
    {
        using var t = new SdkRun();
        // A fixed seed makes the random draws repeat from run to run.
        SharedRandom.InitState(7);
        // The first and last rays pass about 9 and 12 units from Focus, far beyond the 0.1
        // threshold, so the four between them are the inliers.
        var rays = new List<Ray>
        {
            new(new Vector3(9, 9, 9), Vector3.UnitX),
            Through(Vector3.Zero), Through(new Vector3(5, 0, 0)), Through(new Vector3(0, 7, -2)), Through(new Vector3(-3, -3, 8)),
            new(new Vector3(-9, 9, 0), Vector3.UnitZ),
        };
        var p = MathUtils.NearestPointToLinesRANSAC(rays, 50, 0.1f, out var inliers);
        Near.Equal(Focus, p);
        Assert.Equal(4, inliers);
    }

    [Fact]
    public void Two_rays_take_no_random_pairs_and_an_empty_list_throws()
    {
        using var t = new SdkRun();
        var p = MathUtils.NearestPointToLinesRANSAC([Through(Vector3.Zero), Through(new Vector3(5, 0, 0))], 10, 0.1f, out var inliers);
        Near.Equal(Focus, p);
        Assert.Equal(2, inliers);
        // These lines are 4 apart, so their midpoint is 2 from each and neither counts as an
        // inlier. An empty list throws, whereas the least squares version returns zero.
        var apart = new List<Ray> { new(Vector3.Zero, Vector3.UnitX), new(new Vector3(0, 4, 0), Vector3.UnitZ) };
        MathUtils.NearestPointToLinesRANSAC(apart, 10, 0.1f, out inliers);
        Assert.Equal(0, inliers);
        Assert.ThrowsAny<ArgumentException>(() => MathUtils.NearestPointToLinesRANSAC([], 10, 0.1f, out _));
    }

    [Fact]
    public void A_box_behind_a_selected_plane_is_outside()
    {
        // Three planes facing +x, +y and -x at x = 0, y = 0 and x = 10.
        Plane[] planes = [new(Vector3.UnitX, 0), new(Vector3.UnitY, 0), new(-Vector3.UnitX, 10)];
        var inside = new Bounds(new Vector3(5, 5, 0), Vector3.One);
        var straddling = new Bounds(new Vector3(0, 5, 0), Vector3.One);
        var behind = new Bounds(new Vector3(-5, 5, 0), Vector3.One);
        // Bit n of the mask selects planes[n]. The result turns false once a selected plane has
        // the box entirely behind it.
        Assert.True(MathUtils.TestPlanesAABB(planes, 0b111, inside, out var wholly));
        Assert.True(wholly);
        Assert.True(MathUtils.TestPlanesAABB(planes, 0b111, straddling, out wholly));
        Assert.False(wholly);
        Assert.False(MathUtils.TestPlanesAABB(planes, 0b111, behind, out wholly));
        Assert.False(wholly);
        // Leaving out plane 0 lets the box at x = -5 pass. It is in front of both selected planes,
        // yet wholly stays false because a plane of the array went untested.
        Assert.True(MathUtils.TestPlanesAABB(planes, 0b110, behind, out wholly));
        Assert.False(wholly);
        Assert.True(MathUtils.TestPlanesAABB(planes, 0, inside, out wholly));
        Assert.False(wholly);
        // With no planes there is none left untested, so wholly is true, unlike the zero mask over
        // three planes above.
        Assert.True(MathUtils.TestPlanesAABB([], 0, inside, out wholly));
        Assert.True(wholly);
        Assert.True(MathUtils.TestPlanesAABB(planes, -1, behind, out _));
        // Bit 3 selects a fourth plane that the array does not have.
        Assert.Throws<IndexOutOfRangeException>(() => MathUtils.TestPlanesAABB(planes, 0b1000, inside, out _));
    }

    [Fact]
    public void Ranges_include_both_ends()
    {
        // x sits on the lower end, y and z on the upper ends. One axis outside, such as z = 3.1,
        // is enough to fail.
        Assert.True(MathUtils.InRange(new Vector3(1, 2, 3), new Vector3(1, 0, 0), new Vector3(5, 2, 3)));
        Assert.False(MathUtils.InRange(new Vector3(1, 2, 3.1f), new Vector3(1, 0, 0), new Vector3(5, 2, 3)));
        Assert.True(MathUtils.InRange(new Vector2(0, 1), Vector2.Zero, Vector2.One));
        Assert.False(MathUtils.InRange(new Vector2(-0.1f, 1), Vector2.Zero, Vector2.One));
    }
}
