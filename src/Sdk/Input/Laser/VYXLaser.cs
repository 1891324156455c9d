using System.Numerics;

namespace VYXSDK;

/// <summary>The laser's curve: a cubic Bezier through four local control points, at first a straight line one
/// unit long along the object's forward axis.</summary>
public sealed class VYXLaser : VYXLaserBase
{
    /// <summary>The four control points, local space.</summary>
    public sealed class PointSet
    {
        public Vector3 Point1;
        public Vector3 Point2 = new(0, 0, 1f / 3);
        public Vector3 Point3 = new(0, 0, 2f / 3);
        public Vector3 Point4 = Vector3.UnitZ;
    }

    public PointSet points = new();

    public override int NumPoints => 4;

    /// <summary>Indices 0 to 3; any other is ignored.</summary>
    protected override void SetPointInternal(int pointIndex, Vector3 point)
    {
        switch (pointIndex)
        {
            case 0: points.Point1 = point; break;
            case 1: points.Point2 = point; break;
            case 2: points.Point3 = point; break;
            case 3: points.Point4 = point; break;
        }
    }

    protected override Vector3 GetPointInternal(float normalizedLength) =>
        LineUtils.InterpolateBezeirPoints(points.Point1, points.Point2, points.Point3, points.Point4, normalizedLength);

    /// <summary>Indices 0 to 3; any other gives zero.</summary>
    protected override Vector3 GetPointInternal(int pointIndex) => pointIndex switch
    {
        0 => points.Point1,
        1 => points.Point2,
        2 => points.Point3,
        3 => points.Point4,
        _ => Vector3.Zero,
    };

    protected override Vector3 GetUpVectorInternal(float normalizedLength) => Transform.Up;

    /// <summary>Nine chords up to 0.9 (the last tenth of the curve is not measured).</summary>
    protected override float GetUnclampedWorldLengthInternal()
    {
        var previous = WorldAt(0);
        var length = 0f;
        for (var i = 1; i < 10; i++)
        {
            var current = WorldAt(i / 10f);
            length += Vector3.Distance(previous, current);
            previous = current;
        }
        return length;
    }
}
