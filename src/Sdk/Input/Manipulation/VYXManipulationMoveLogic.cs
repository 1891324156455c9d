using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Where a grabbed object goes: along the pointer's ray at the grab distance (metres), which starts 0.2 m
/// short of the object's distance and is given back at the release. The limits widen around the distance the
/// last grab left and stay within 0.5 m and the pointer's reach minus 0.5 m.
/// </summary>
public sealed class VYXManipulationMoveLogic
{
    public const float GRAB_OFFSET = 0.2f;
    public float ABSOLUTE_MAX_GRABDISTANCE = 6;
    public float ABSOLUTE_MIN_GRABDISTANCE = 0.5f;

    public Vector3 pointerLocalGrabPoint, grabPointToObject, finalPosition;
    public float grabDistance, minGrabDistance = 1, maxGrabDistance = 5;
    public Ray grabRay;

    public void Setup(Transform pointerTransform, Vector3 grabPosition, Transform targetObject, float minDistance, float maxDistance)
    {
        var pointer = pointerTransform.Position;
        var target = targetObject.Position;
        pointerLocalGrabPoint = Vector3.Transform(grabPosition - pointer, Quaternion.Inverse(pointerTransform.Rotation));
        grabRay = new Ray(pointer, Maths.NormalizeSafe(target - pointer));
        minGrabDistance = minDistance;
        maxGrabDistance = maxDistance;
        grabPointToObject = target - grabPosition;
        validateGrabDistanceLimits();
        grabDistance = Vector3.Distance(target, pointer) - GRAB_OFFSET;
    }

    /// <summary>The reach from the pointer manager, the limits widened around the last grab distance, then clamped.</summary>
    public void validateGrabDistanceLimits()
    {
        if (VYXPersistance<VYXPointerManager>.Instance is { } pointer) ABSOLUTE_MAX_GRABDISTANCE = pointer.MaxPointerCollisionDistance - 0.5f;
        if (maxGrabDistance < grabDistance) maxGrabDistance = grabDistance + 0.5f;
        if (minGrabDistance > grabDistance) minGrabDistance = grabDistance - 0.5f;
        minGrabDistance = Math.Clamp(minGrabDistance, ABSOLUTE_MIN_GRABDISTANCE, Math.Max(ABSOLUTE_MIN_GRABDISTANCE, ABSOLUTE_MAX_GRABDISTANCE));
        maxGrabDistance = Math.Clamp(maxGrabDistance, ABSOLUTE_MIN_GRABDISTANCE, Math.Max(ABSOLUTE_MIN_GRABDISTANCE, ABSOLUTE_MAX_GRABDISTANCE));
    }

    public Vector3 Update(Transform pointerTransform, ManipulationType manipulationType)
    {
        var direction = manipulationType == ManipulationType.DragAndDrop
            ? Maths.NormalizeSafe(Vector3.Transform(pointerLocalGrabPoint, pointerTransform.Rotation) + grabPointToObject)
            : grabRay.Direction;
        finalPosition = pointerTransform.Position + direction * grabDistance;
        return finalPosition;
    }

    public Vector3 Finish(Transform pointerTransform, ManipulationType manipulationType)
    {
        grabDistance += GRAB_OFFSET;
        return Update(pointerTransform, manipulationType);
    }

    /// <summary>A positive vertical touch difference brings the object closer.</summary>
    public void UpdateGrabExtension(float touchValue) =>
        grabDistance = Math.Clamp(grabDistance - touchValue, minGrabDistance, Math.Max(minGrabDistance, maxGrabDistance - GRAB_OFFSET));
}
