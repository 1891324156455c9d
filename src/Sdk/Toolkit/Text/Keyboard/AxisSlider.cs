using System.Numerics;
using Vyx.Engine;

namespace VYXToolKit.UI.Keyboard;

/// <summary>
/// Springs its object along one local axis toward <see cref="TargetPoint"/>: it accelerates toward the target
/// outside a dead zone, is slowed by friction, and bounces back off ±<see cref="clampDistance"/>. Local units. It
/// writes its object's position in every frame it runs; a part that is to rest disables it (<see cref="VYXSDK.Toolkit.UI.KeysAppear"/>).
/// </summary>
public sealed class AxisSlider : Component
{
    public enum EAxis { X = 0, Y = 1, Z = 2 }

    public EAxis Axis = EAxis.X;
    public float currentPos;
    public float slideVel;
    public float slideAccel = 5.25f;
    public float slideFriction = 6;
    public float deadZone = 0.55f;
    public float clampDistance = 300;
    public float bounce = 0.5f;
    public Vector3 TargetPoint;

    protected override void OnLateUpdate()
    {
        var target = Axis switch { EAxis.X => TargetPoint.X, EAxis.Y => TargetPoint.Y, EAxis.Z => TargetPoint.Z, _ => 0 };
        var dt = Clock.DeltaTime;
        // The dead zone is compared squared with a plain distance, as the slide has always done.
        if (MathF.Abs(target - currentPos) > deadZone * deadZone) slideVel += dt * slideAccel * (target - currentPos >= 0 ? 1 : -1);
        slideVel -= dt * slideVel * slideFriction;
        currentPos += dt * slideVel;
        if (MathF.Abs(currentPos) >= clampDistance)
        {
            currentPos = currentPos < 0 ? -clampDistance : clampDistance;
            slideVel = -slideVel * bounce;
        }
        var p = Transform.LocalPosition;
        ref var axis = ref Axis == EAxis.X ? ref p.X : ref Axis == EAxis.Y ? ref p.Y : ref p.Z;
        axis = currentPos;
        Transform.LocalPosition = p;
    }
}
