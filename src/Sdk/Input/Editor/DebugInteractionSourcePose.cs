/*
 * Answers pose queries from public fields that the caller sets beforehand; each query fills its
 * out value even when it returns false, so only the returned bool tells whether to use it.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A pose a test or tool can hand out as a source's: each query answers its value when the flags allow.</summary>
public sealed class DebugInteractionSourcePose
{
    public bool TryGetFunctionsReturnTrue, IsPositionAvailable, IsRotationAvailable, IsGripPositionAvailable, IsGripRotationAvailable;
    public Vector3 Position, Velocity, GripPosition;
    public Quaternion Rotation = Quaternion.Identity;
    /// <summary>
    /// Starts as the zero quaternion, which is not a rotation, so set it before raising
    /// IsGripRotationAvailable.
    /// </summary>
    public Quaternion GripRotation = new(0, 0, 0, 0);
    public Ray? PointerRay;

    public bool TryGetPosition(out Vector3 position)
    {
        position = Position;
        return TryGetFunctionsReturnTrue;
    }

    public bool TryGetVelocity(out Vector3 velocity)
    {
        velocity = Velocity;
        return TryGetFunctionsReturnTrue;
    }

    public bool TryGetGripPosition(out Vector3 position)
    {
        position = GripPosition;
        return TryGetFunctionsReturnTrue;
    }

    public bool TryGetRotation(out Quaternion rotation)
    {
        rotation = Rotation;
        // Needs both flags: with TryGetFunctionsReturnTrue set and IsRotationAvailable clear, the
        // answer is false.
        return TryGetFunctionsReturnTrue && IsRotationAvailable;
    }

    public bool TryGetGripRotation(out Quaternion rotation)
    {
        rotation = GripRotation;
        return TryGetFunctionsReturnTrue && IsGripRotationAvailable;
    }

    public bool TryGetPointerRay(out Ray ray)
    {
        // The ray's own presence decides the answer, whatever TryGetFunctionsReturnTrue says; null
        // gives a default ray and false.
        ray = PointerRay ?? default;
        return PointerRay is not null;
    }
}
