using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The geometry of a recenter: directions, their horizontal parts, and the turn about the vertical axis between two of them.</summary>
internal static class RecenterTurn
{
    /// <summary>From <paramref name="p"/> toward <paramref name="t"/>, unit length; zero when closer than 1e-5.</summary>
    public static Vector3 Direction(Vector3 p, Vector3 t)
    {
        var d = t - p;
        var len = d.Length();
        return len > Maths.Epsilon ? d / len : Vector3.Zero;
    }

    public static Vector3 Horizontal(Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>The shortest turn taking the horizontal part of <paramref name="from"/> onto that of <paramref name="to"/>:
    /// a turn about +y (positive turns +z toward +x). Identity when either has no horizontal part (looking
    /// straight up or down, or a target above or at the head); opposite directions turn 180°.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) => Maths.FromToRotation(Horizontal(from), Horizontal(to));
}
