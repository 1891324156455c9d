using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Lets a world-fixed card trail the gaze: each frame the goal is <see cref="distanceFromCamera"/> ahead of the
/// head (turned by <see cref="offsetAngles"/>), the card turns like the head, and once the goal is
/// <see cref="lazyFollowDeadZoneDistance"/> away the card covers <see cref="lerpTimer"/> of the remaining way
/// each frame (per frame, not per second) until within <see cref="lazyFollowDeadZoneResetDistance"/>.
/// Off until a lazy card's behaviour switches it on. Allocates nothing.
/// </summary>
public sealed class VYXTrackedLazyFollow : Component
{
    public Transform? followTarget;
    /// <summary>What is moved and turned; the component's own transform when left empty.</summary>
    public Transform? applyTransform;
    /// <summary>Radians: x is added to the goal's polar angle, y to its elevation.</summary>
    public Vector2 offsetAngles;
    public float distanceFromCamera = 2.4f;
    /// <summary>Square metres: while the position lock is set, the card moves only beyond this squared distance.</summary>
    public float moveThreshold = 5;
    public float lazyFollowDeadZoneDistance = 0.5f;
    public float lazyFollowDeadZoneResetDistance = 0.02f;
    public float lerpTimer = 0.05f;

    [RunState] public Vector3 _gotoPosition;
    [RunState] public bool _lockPosition;
    [RunState] public bool enableLazyFollow;
    [RunState] public bool islazyFollowOn;

    protected override void OnWake() => enableLazyFollow = false;

    protected override void OnStart()
    {
        followTarget = SceneObject.Find(RigNames.Head)?.Transform;
        if (!applyTransform) applyTransform = Transform;
    }

    protected override void OnUpdate()
    {
        if (enableLazyFollow) LazyFollow();
    }

    public void LazyFollow()
    {
        if (!followTarget || !applyTransform) return;
        var head = followTarget!;
        var ahead = head.Forward * distanceFromCamera;
        var (_, polar, elevation) = CartesianToSpherical(ahead.X, ahead.Y, ahead.Z);
        _gotoPosition = head.Position + SphericalToCartesian(distanceFromCamera, polar + offsetAngles.X, elevation + offsetAngles.Y);
        var apply = applyTransform!;
        apply.Rotation = head.Rotation;
        var position = apply.Position;
        var d = Vector3.Distance(position, _gotoPosition);
        if (d < lazyFollowDeadZoneResetDistance) islazyFollowOn = false;
        if (!islazyFollowOn && d < lazyFollowDeadZoneDistance) return;
        islazyFollowOn = true;
        if (_lockPosition)
        {
            if (Vector3.DistanceSquared(position, _gotoPosition) <= moveThreshold) return;
            _lockPosition = false;
        }
        apply.Position = position + (_gotoPosition - position) * Math.Clamp(lerpTimer, 0, 1);
    }

    /// <summary>Radius, polar angle in the x-z plane from +x toward +z, and elevation, in radians. An x of 0 counts as the smallest positive float.</summary>
    public static (float Radius, float Polar, float Elevation) CartesianToSpherical(float x, float y, float z)
    {
        if (x == 0) x = float.Epsilon;
        var r = MathF.Sqrt(x * x + y * y + z * z);
        var polar = MathF.Atan(z / x);
        if (x < 0) polar += MathF.PI;
        // Rounding can put |y| a hair above r when the vector is nearly vertical; the elevation is then ±π/2, not NaN.
        return (r, polar, MathF.Asin(Math.Clamp(y / r, -1, 1)));
    }

    public static Vector3 SphericalToCartesian(float radius, float polar, float elevation)
    {
        var a = radius * MathF.Cos(elevation);
        return new Vector3(a * MathF.Cos(polar), radius * MathF.Sin(elevation), a * MathF.Sin(polar));
    }
}
