/*
 * Converts offsets of length 2.4 to radius, polar and elevation angles and back again, so both
 * conversions must agree on their axes.
 */
using System.Numerics;
using VYXSDK;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>The lazy follow's angle conversions at their awkward directions.</summary>
public sealed class LazyFollowTests
{
    /// <summary>
    /// Polar turns from +x towards +z, hence π/2 for (0, 0, 2.4). Straight up or down leaves x and
    /// z zero, and polar is then expected to be 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2.4f, MathF.PI / 2, 0)]
    [InlineData(0, -2.4f, 0, 0, -MathF.PI / 2)]
    [InlineData(0, 2.4f, 0, 0, MathF.PI / 2)]
    [InlineData(-2.4f, 0, 0, MathF.PI, 0)]
    public void Straight_ahead_down_up_and_behind_convert_and_come_back(float x, float y, float z, float polar, float elevation)
    {
        var (r, p, e) = VYXTrackedLazyFollow.CartesianToSpherical(x, y, z);
        Assert.Equal(2.4f, r, 4);
        Assert.Equal(polar, p, 4);
        Assert.Equal(elevation, e, 4);
        var back = VYXTrackedLazyFollow.SphericalToCartesian(r, p, e);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), back) < 1e-4f, back.ToString());
    }
}
