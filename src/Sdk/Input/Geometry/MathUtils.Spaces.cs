using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Conversions from one transform's local space into another's; a missing transform stands for world space.</summary>
public static partial class MathUtils
{
    public static Vector3 TransformPointFromTo(Transform? from, Transform? to, Vector3 ptInFrom)
    {
        var world = from is not null && from ? from.TransformPoint(ptInFrom) : ptInFrom;
        return to is not null && to ? to.InverseTransformPoint(world) : world;
    }

    /// <summary>Rotation only; the length is kept.</summary>
    public static Vector3 TransformDirectionFromTo(Transform? from, Transform? to, Vector3 dirInFrom)
    {
        var world = from is not null && from ? from.TransformDirection(dirInFrom) : dirInFrom;
        return to is not null && to ? to.InverseTransformDirection(world) : world;
    }

    /// <summary>Rotation and scale, no translation.</summary>
    public static Vector3 TransformVectorFromTo(Transform? from, Transform? to, Vector3 vecInFrom)
    {
        var world = from is not null && from ? from.TransformVector(vecInFrom) : vecInFrom;
        return to is not null && to ? to.InverseTransformVector(world) : world;
    }

    public static Ray TransformRayFromTo(Transform? from, Transform? to, Ray rayToConvert) =>
        new(TransformPointFromTo(from, to, rayToConvert.Origin), TransformDirectionFromTo(from, to, rayToConvert.Direction));
}
