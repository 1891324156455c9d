/*
 * Pins down the static interpolation helpers with hand-computed values, including their answers at
 * the ends and for empty input. No run is needed, because the helpers work only on their
 * arguments. P1 to P4 form an uneven path for the cubic blends, while Four lies on the X axis at
 * 0, 1, 2, 3, so an expected X directly names the position between elements.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Laser;

/// <summary>The line interpolation helpers.</summary>
public sealed class LineUtilsTests
{
    static readonly Vector3 P1 = new(0, 0, 0), P2 = new(1, 2, 0), P3 = new(3, 2, 1), P4 = new(4, 0, 2);
    static readonly Vector3[] Four = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void The_cubic_blends_meet_their_ends(float t)
    {
        var bezier = LineUtils.InterpolateBezeirPoints(P1, P2, P3, P4, t);
        // The Hermite blend takes the same four points and must equal the Bezier result exactly,
        // also between the ends at 0.3.
        Assert.Equal(bezier, LineUtils.InterpolateHermitePoints(P1, P2, P3, P4, t));
        if (t == 0) Assert.Equal(P1, bezier);
        if (t == 1) Assert.Equal(P4, bezier);
        // Catmull-Rom runs only between the two middle points; the outer ones shape the curve but
        // are not its ends.
        Assert.Equal(P2, LineUtils.InterpolateCatmullRomPoints(P1, P2, P3, P4, 0));
        Assert.Equal(P3, LineUtils.InterpolateCatmullRomPoints(P1, P2, P3, P4, 1));
    }

    [Fact]
    public void A_parabola_arches_by_its_height_at_the_middle_and_lines_stay_within_their_ends()
    {
        var start = Vector3.Zero;
        var end = new Vector3(2, 0, 0);
        Assert.Equal(start, LineUtils.GetPointAlongParabola(start, end, Vector3.UnitY * 5, 1, 0));
        Assert.Equal(end, LineUtils.GetPointAlongParabola(start, end, Vector3.UnitY * 5, 1, 1));
        // The up vector has length 5 yet the arch rises by 1, so only its direction counts and the
        // height argument sets the size. A zero vector gives a flat line.
        Assert.Equal(new Vector3(1, 1, 0), LineUtils.GetPointAlongParabola(start, end, Vector3.UnitY * 5, 1, 0.5f));
        Assert.Equal(new Vector3(1, 0, 0), LineUtils.GetPointAlongParabola(start, end, Vector3.Zero, 1, 0.5f));
        // A position of 7 is limited to the end instead of running past it.
        Assert.Equal(end, LineUtils.InterpolateStraightLine(start, end, 7));
        // The angle is in radians: a quarter turn on radii 2 and 1 lands on (0, 1).
        var e = LineUtils.GetEllipsePoint(2, 1, MathF.PI / 2);
        Assert.Equal(0, e.X, 5);
        Assert.Equal(1, e.Y, 5);
    }

    /// <summary>
    /// Four elements get a share of 0.25 each. 0.375 is halfway through the second share, so x =
    /// 1.5. 0.875 is halfway through the last: without repeat it stays at 3, with repeat it blends
    /// 3 toward 0, again 1.5. At exactly 1 repeat answers element 1, and no repeat holds the last.
    /// </summary>
    [Theory]
    [InlineData(0.375f, false, 1.5f)]
    [InlineData(0.875f, false, 3f)]
    [InlineData(0.875f, true, 1.5f)]
    [InlineData(1f, true, 1f)]
    [InlineData(1f, false, 3f)]
    public void A_collection_blend_runs_each_share_toward_the_next_element(float t, bool repeat, float x)
    {
        Assert.Equal(new Vector3(x, 0, 0), LineUtils.GetVectorCollectionBlend(Four, t, repeat));
    }

    [Fact]
    public void Short_collections_and_negative_lengths()
    {
        // Empty input differs between the helpers: the collection blend answers zero, while
        // InterpolateVectorArray throws.
        Assert.Equal(Vector3.Zero, LineUtils.GetVectorCollectionBlend([], 0.5f, false));
        Assert.Equal(Vector3.One, LineUtils.GetVectorCollectionBlend([Vector3.One], 0.5f, true));
        // At 1 the array version gives element 1, the same as the repeating blend above.
        Assert.Equal(new Vector3(1, 0, 0), LineUtils.InterpolateVectorArray(Four, 1));
        Assert.Throws<IndexOutOfRangeException>(() => LineUtils.GetVectorCollectionBlend(Four, -0.1f, false));
        Assert.Throws<IndexOutOfRangeException>(() => LineUtils.InterpolateVectorArray([], 0.5f));
    }

    [Fact]
    public void A_spline_blends_only_near_its_first_point_and_otherwise_answers_the_last()
    {
        SplinePoint[] s = [.. Four.Select(p => new SplinePoint(p, Quaternion.Identity))];
        // At 0.2 the last point is already answered. At 0 Bezier gives the first point and
        // Catmull-Rom the second, matching where each blend begins.
        Assert.Equal(Four[3], LineUtils.GetPointAlongSpline(s, 0.2f, InterpolationEnum.Bezeir));
        Assert.Equal(Four[0], LineUtils.GetPointAlongSpline(s, 0, InterpolationEnum.Bezeir));
        Assert.Equal(Four[1], LineUtils.GetPointAlongSpline(s, 0, InterpolationEnum.CatmullRom));
        // The position is passed on unscaled, and leaving out the mode gives the Bezier result.
        Assert.Equal(LineUtils.InterpolateBezeirPoints(Four[0], Four[1], Four[2], Four[3], 0.125f), LineUtils.GetPointAlongSpline(s, 0.125f));
    }

    [Fact]
    public void Step_distributions_and_the_closest_value()
    {
        // 3 times 0.4 is 1.2, which wraps to 0.2 when repeating and is capped at 1 otherwise.
        Assert.Equal(0.2f, LineUtils.GetDistanceSingleValue(3, 0.4f, true), 5);
        Assert.Equal(1f, LineUtils.GetDistanceSingleValue(3, 0.4f, false));
        // Step 1 of 2 is 0.5, which the straight curve returns unchanged.
        Assert.Equal(0.5f, LineUtils.GetDistanceCurveValue(1, 2, AnimationCurve.Linear(0, 0, 1, 1), false), 5);
        Assert.Throws<ArgumentNullException>(() => LineUtils.GetDistanceCurveValue(1, 2, null!, false));
        // 3 and 5 are equally far from 4, and the earlier one wins. An empty list gives
        // float.MaxValue, which callers must not take for a real value.
        Assert.Equal(3, LineUtils.ClosestTo([1, 3, 5], 4));
        Assert.Equal(float.MaxValue, LineUtils.ClosestTo([], 4));
    }
}
