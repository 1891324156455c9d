using System.Numerics;

namespace VYXSDK;

/// <summary>A point of a spline; the blends read only <see cref="Point"/>.</summary>
public struct SplinePoint(Vector3 point, Quaternion rotation)
{
    public Vector3 Point = point;
    public Quaternion Rotation = rotation;
}
