using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

public static partial class MathUtils
{
    /// <summary>
    /// False when the box lies wholly behind one of the planes whose bit is set in <paramref name="planeMask"/>;
    /// <paramref name="entirelyInside"/> tells whether the box was wholly in front of as many planes as the
    /// array holds (masked-out planes included in that count). A set bit past the array's end throws; keep the
    /// mask below 2^30. A negative mask selects nothing.
    /// </summary>
    public static bool TestPlanesAABB(Plane[] planes, int planeMask, Bounds bounds, out bool entirelyInside)
    {
        var c = bounds.Center;
        var e = bounds.Extents;
        var fully = 0;
        var i = 0;
        for (long bit = 1; bit <= planeMask; bit <<= 1, i++)
        {
            if ((planeMask & bit) == 0) continue;
            var n = planes[i].Normal;
            var r = e.X * MathF.Abs(n.X) + e.Y * MathF.Abs(n.Y) + e.Z * MathF.Abs(n.Z);
            var d = Plane.DotCoordinate(planes[i], c);
            if (d + r < 0)
            {
                entirelyInside = false;
                return false;
            }
            if (d > r) fully++;
        }
        entirelyInside = fully == planes.Length;
        return true;
    }
}
