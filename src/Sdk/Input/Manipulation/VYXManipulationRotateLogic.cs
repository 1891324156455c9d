/*
 * Computes the rotation a held object should reach. Setup runs once per grab and stores the host's
 * rotation and the inverse of the controller's; Update combines them with the current controller
 * rotation, or in drag mode uses just the destination and the pointer. finalRotation persists
 * between calls and is returned unchanged when no new one can be formed.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>How a grabbed object turns: with the controller's own rotation, or facing away from the pointer.</summary>
public sealed class VYXManipulationRotateLogic
{
    public Quaternion objectStartRotation, worldToInputSourceStartRotation, finalRotation, inputSourceRotation;
    public Vector3 forwardVector;

    public void Setup(Transform hostTransform, IInputSource? inputSource)
    {
        objectStartRotation = hostTransform.LocalRotation;
        var q = Quaternion.Identity;
        worldToInputSourceStartRotation = inputSource is not null && EngineObject.Alive(inputSource) && inputSource.TryGetRotation(ref q)
            ? Quaternion.Inverse(inputSourceRotation = q)
            : Quaternion.Identity;
    }

    public Quaternion Update(VYXTransform destination, Transform pointerTransform, IInputSource? inputSource, ManipulationType manipulationType, bool lookAt)
    {
        switch (manipulationType)
        {
            case ManipulationType.RotateAroundSelf when inputSource is not null && EngineObject.Alive(inputSource):
                var q = Quaternion.Identity;
                // The inverse cancels q while the controller is unturned, giving the start
                // rotation; a failed read keeps the destination's.
                finalRotation = inputSource.TryGetRotation(ref q) ? objectStartRotation * worldToInputSourceStartRotation * q : destination.Rotation;
                break;
            case ManipulationType.DragAndDrop:
                var pitch = Maths.ToEuler(pointerTransform.Rotation).X;
                // Aimed steeply upward the object keeps its facing.
                var keep = !lookAt || (pitch > 250 && pitch < 280);
                forwardVector = keep ? Vector3.Transform(Vector3.UnitZ, destination.Rotation) : destination.Position - pointerTransform.Position;
                // A near-zero direction has no facing, so the last rotation stays. World up
                // removes roll, even when the facing is kept.
                if (forwardVector.LengthSquared() > 1e-10f) finalRotation = Maths.LookRotation(forwardVector, Vector3.UnitY);
                break;
        }
        return finalRotation;
    }
}
