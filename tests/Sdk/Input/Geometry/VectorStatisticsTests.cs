/*
 * Covers the vector extensions for averages, medians and point transforms, and the rolling window
 * that tracks mean and spread. The window test is one long sequence: each assertion depends on the
 * samples added before it, so its steps cannot be reordered.
 */
using System.Numerics;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

public sealed class VectorStatisticsTests
{
    [Fact]
    public void Average_and_median_by_length_with_empty_inputs_giving_zero()
    {
        Vector3[] v = [new(0, 0, 1), new(0, 0, 3), new(0, 0, 2), new(0, 0, 4)];
        // Sorted by length, the element at index count / 2 is taken: index 2 of four is 3, with no
        // averaging of the middle pair.
        Assert.Equal(new Vector3(0, 0, 3), v.Median());
        Assert.Equal(new Vector3(0, 0, 2.5f), v.Average());
        Assert.Equal(new Vector3(0, 0, 3), v.Where(_ => true).Median());
        // Equal lengths keep their input order.
        Assert.Equal(new Vector3(0, 3, 0), new Vector3[] { new(0, 3, 0), new(3, 0, 0), new(0, 0, 1) }.Median());
        // The lengths sort to 1, 3, 3, and index 1 is whichever 3 came first in the input.
        Assert.Equal(new Vector3(3, 0, 0), new Vector3[] { new(3, 0, 0), new(0, 3, 0), new(0, 0, 1) }.Median());
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3>().Median());
        Assert.Equal(Vector3.Zero, Enumerable.Empty<Vector3>().Average());
        Assert.Equal(Vector2.Zero, Array.Empty<Vector2>().Average());
        // Length decides, not x: the lengths are 1, 2 and 3, so (2, 0) is in the middle.
        Assert.Equal(new Vector2(2, 0), new Vector2[] { new(1, 0), new(2, 0), new(-3, 0) }.Median());
    }

    [Fact]
    public void Points_rotate_about_a_pivot_and_transform_there_and_back()
    {
        // The offset from the pivot, (0, 0, 1), turns to (1, 0, 0) and the pivot is added back.
        // Angles are in degrees.
        Near.Equal(new Vector3(2, 0, -1), new Vector3(1, 0, 0).RotateAround(new Vector3(1, 0, -1), new Vector3(0, 90, 0)));
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.1f);
        var p = new Vector3(1, 2, 3).TransformPoint(new Vector3(4, 5, 6), rotation, new Vector3(2, 3, 4));
        Near.Equal(new Vector3(1, 2, 3), p.InverseTransformPoint(new Vector3(4, 5, 6), rotation, new Vector3(2, 3, 4)));
        // Division is per component and unguarded, so 1 / 0 gives infinity.
        Assert.True(float.IsInfinity(new Vector2(1, 1).Div(new Vector2(0, 1)).X));
    }

    [Fact]
    public void The_window_forgets_the_oldest_sample()
    {
        var s = new VectorRollingStatistics();
        // Before Init there is no window, and the sample is dropped without an exception.
        s.AddSample(Vector3.One);
        Assert.Equal(0, s.ActualSampleCount);
        s.Init(3);
        s.AddSample(new Vector3(1, 0, 0));
        Assert.Equal(0, s.CurrentStandardDeviation);
        Assert.Equal(0, s.StandardDeviationsAwayOfLatestSample);
        s.AddSample(new Vector3(2, 0, 0));
        s.AddSample(new Vector3(3, 0, 0));
        var before = s.CurrentStandardDeviation;
        // The samples 1, 2, 3 have mean 2 and squared deviations 1, 0, 1, divided by the count of
        // 3 rather than by 2.
        Assert.Equal(MathF.Sqrt(2 / 3f), before, 4);
        s.AddSample(new Vector3(4, 0, 0));
        Assert.Equal(3, s.ActualSampleCount);
        Near.Equal(new Vector3(3, 0, 0), s.Average);
        // The fourth sample overwrote slot 0, so slot 1 is next.
        Assert.Equal(1, s.currentSampleIndex);
        // The fourth lay 2 from the old mean of 2, in spreads of the old window.
        Assert.Equal(2 / before, s.StandardDeviationsAwayOfLatestSample, 3);
        // The window 2, 3, 4 spreads just like 1, 2, 3, so the difference is about 0.
        Assert.Equal(before - s.CurrentStandardDeviation, s.StandardDeviationDeltaAfterLatestSample, 5);
        s.Reset();
        Assert.Equal(Vector3.Zero, s.Average);
        // Reset empties the window but keeps it usable without another Init.
        s.AddSample(new Vector3(10, 0, 0));
        Near.Equal(new Vector3(10, 0, 0), s.Average);
        Assert.Throws<ArgumentOutOfRangeException>(() => s.Init(-1));
    }
}
