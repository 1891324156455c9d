using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The polled pose, its axis remap and recenter correction, the rest position that follows the head, and the ray.</summary>
public abstract partial class ControllerSourceBase
{
    protected Quaternion controllerRotation = Quaternion.Identity;
    protected Vector3 tempEuler;
    protected Vector3 controllerPosition;
    protected long timestampNs;
    protected long packetTimeStampNs = -1;
    protected Vector3 defaultLocalOffset, rayOriginDefaultLocalOffset, targetPos;
    protected bool isMovingToTarget;
    protected Ray? pointingRay;

    /// <summary>The camera the rest position follows: the engine's main camera for the hand controller.</summary>
    protected abstract Camera? RestCamera { get; }

    /// <summary>
    /// Takes this frame's pose. An absent service, an absent pose, the empty record (no rotation) and a rotation
    /// that is not four finite numbers skip the step this frame, leaving everything as it was.
    /// </summary>
    protected void UpdateControllerPose()
    {
        if (!InEditor)
        {
            if (VYXPersistance<VYXManager>.Instance?.GetInteractionAPI() is not { } api) return;
            if (api.getControllerPose(0) is not { } pose) return;
            // The record is shared and refilled at the next poll: copy what is used at once.
            var index = pose.index;
            var stamp = pose.timestamp;
            if (index < 0 || (uint)index != controllerId || !TryReadRotation(pose.rotation, out var q)) return;
            timestampNs = stamp;
            ApplyServiceRotation(q);
            packetTimeStampNs = timestampNs;
        }
        var applied = RecenteredCorrection * controllerRotation;
        if (Trackers is { IsLocalRig: true }) Transform.LocalRotation = applied;
        else Transform.Rotation = applied;
        if (Rayorigin) Rayorigin!.LocalPosition = rayOriginDefaultLocalOffset;
        if (!InEditor) SmoothTrackTargetPosition();
        controllerPosition = Transform.Position;
    }

    protected static bool TryReadRotation(float[]? r, out Quaternion q)
    {
        q = Quaternion.Identity;
        if (r is not { Length: >= 4 }) return false;
        for (var i = 0; i < 4; i++)
            if (!float.IsFinite(r[i])) return false;
        q = new Quaternion(r[0], r[1], r[2], r[3]);
        return q.LengthSquared() > Maths.Epsilon;
    }

    /// <summary>Maps the service's axes onto the scene's: Euler (x, y, z) becomes (−x, −z, y).</summary>
    protected void ApplyServiceRotation(Quaternion q)
    {
        var e = Maths.ToEuler(q);
        tempEuler = new Vector3(-e.X, -e.Z, e.Y);
        controllerRotation = Maths.Euler(tempEuler);
    }

    /// <summary>Keeps the controller where it is while the head stays within 6 cm of its rest, then glides back to within 2 cm.</summary>
    protected void SmoothTrackTargetPosition()
    {
        if (RestCamera is not { } cam || !cam) return;
        var side = handedness == Handedness.Left ? -1f : 1f;
        var c = cam.Transform.Position;
        var r = cam.Transform.Right;
        r.Y = 0;
        r = Maths.NormalizeSafe(r);
        var f = cam.Transform.Forward;
        f.Y = 0;
        f = Maths.NormalizeSafe(f);
        targetPos = c + Vector3.UnitY * defaultLocalOffset.Y + r * (side * MathF.Abs(defaultLocalOffset.X)) + f * defaultLocalOffset.Z;
        var p = Transform.Position;
        if (isMovingToTarget)
        {
            var t = Maths.Clamp01(Clock.DeltaTime * trackTargetSpeed);
            var next = p + (targetPos - p) * t;
            Transform.Position = next;
            if (Vector3.Distance(targetPos, next) < ArrivalDistance) isMovingToTarget = false;
        }
        else if (Vector3.Distance(p, targetPos) > maxDistanceFromTarget)
        {
            isMovingToTarget = true;
        }
    }

    /// <summary>The ray from the ray origin along the controller's forward axis.</summary>
    protected void UpdatePointingRay()
    {
        var origin = Rayorigin ? Rayorigin!.Position : Transform.Position;
        pointingRay = new Ray(origin, Transform.Forward);
    }
}
