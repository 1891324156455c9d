/*
 * Turns the pointer's current focus into the cursor's pose each frame, after the state step and
 * before the visual is slid into view, which starts from the position written here. Position jumps
 * to its target at once, while rotation eases toward it. The modifier used here is picked up by
 * the focus-change handler; this code only clears it when nothing is focused.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Where the cursor sits and which way it faces.</summary>
public abstract partial class VYXCursor
{
    /// <summary>Moves onto the focus point (or the focused object's modifier's pose), or the default distance
    /// along the ray, and turns toward the pointer. Nothing happens while the pointer has no record.</summary>
    public virtual void UpdateCursorTransform()
    {
        if (pointer is null || VYXPersistance<VYXPointerManager>.Instance is not { } manager || manager.GetFocusDetails(pointer) is not { } details) return;
        targetScale = Vector3.One;
        var rays = pointer.Rays;
        var focused = details.Object is { } f && f ? f : null;
        if (focused is null)
        {
            TargetedObject = null;
            TargetedCursorModifier = null;
            // Overwrites the public field, so the extent outlasts this frame and also feeds the
            // mesh cursor's distance scaling.
            if (pointerIsInputSourcePointer) DefaultCursorDistance = manager.GetPointingExtent(pointer);
            var step = RayStep.GetStepByDistance(rays, DefaultCursorDistance);
            targetPosition = step.GetPoint(DefaultCursorDistance);
            targetRotation = step.Direction.LengthSquared() > 0 ? Maths.LookRotation(-step.Direction, Vector3.UnitY) : Transform.Rotation;
        }
        else
        {
            TargetedObject = focused;
            if (TargetedCursorModifier is { } modifier) modifier.GetModifiedTransform(this, out targetPosition, out targetRotation, out targetScale);
            else
            {
                targetPosition = details.Point;
                var origin = rays.Length > 0 ? rays[0].Origin : Vector3.Zero;
                // Uses the ray step that reaches the hit, since a bent pointer's later steps can
                // differ in direction from its first.
                var back = -RayStep.GetStepByDistance(rays, Vector3.Distance(origin, details.Point)).Direction;
                var look = Slerp(details.Normal, back, LookRotationBlend);
                // A normal opposite to the way back blends to zero, which gives no direction to
                // look along.
                if (look.LengthSquared() < 1e-10f) look = back;
                targetRotation = Maths.LookRotation(look, Vector3.UnitY);
            }
        }
        var dt = UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        Transform.Position = targetPosition;
        // At 0.01 s, a 0.005 s frame covers half the remaining turn; zero or less snaps without
        // dividing.
        var t = RotationLerpTime > 0 ? Maths.Clamp01(dt / RotationLerpTime) : 1;
        Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, targetRotation, t));
    }

    /// <summary>The spherical blend of two directions, lengths blended linearly; zero for opposite ones.</summary>
    static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        var la = a.Length();
        var lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var ua = a / la;
        var ub = b / lb;
        var dot = Math.Clamp(Vector3.Dot(ua, ub), -1f, 1f);
        // Near-parallel directions make the sine below almost zero, so a linear blend avoids
        // dividing by it.
        if (dot > 0.99999f) return Vector3.Lerp(a, b, t);
        if (dot < -0.99999f) return Vector3.Zero;
        var theta = MathF.Acos(dot);
        var s = MathF.Sin(theta);
        var dir = ua * (MathF.Sin((1 - t) * theta) / s) + ub * (MathF.Sin(t * theta) / s);
        return dir * (la + (lb - la) * t);
    }
}
