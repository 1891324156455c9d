using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>An object's override of where the cursor sits on it, how it turns and scales, and whether its
/// visual parts hide. The cursor shows <see cref="CursorStateEnum.None"/> while it hovers the object.</summary>
public class VYXCursorModifier : Component, ICursorModifier
{
    /// <summary>The transform the offset and normal are local to; this object's when left unset.</summary>
    public Transform? HostTransform;

    public Vector3 CursorOffset;

    /// <summary>The direction the cursor faces, local to the host; zero keeps the cursor's rotation.</summary>
    public Vector3 CursorNormal;

    public Vector3 CursorScaleOffset = Vector3.One;

    /// <summary>Puts the cursor at the host's position rather than the focus point.</summary>
    public bool SnapToCenter;

    /// <summary>Faces back along the ray rather than along <see cref="CursorNormal"/>.</summary>
    public bool UseGazeBasedNormal;

    public bool HideCursorOnFocus;

    /// <summary>The parameters an animated cursor writes while it hovers the object.</summary>
    public List<AnimatorParameter> CursorParameters = [];

    Transform Host => HostTransform is { } h && h ? h : Transform;

    protected override void OnWake()
    {
        if (HostTransform is null || !HostTransform) HostTransform = Transform;
    }

    public virtual bool GetCursorVisibility() => HideCursorOnFocus;

    public virtual Vector3 GetModifiedPosition(ICursor cursor)
    {
        var basePoint = SnapToCenter || VYXPersistance<VYXPointerManager>.Instance?.GetFocusDetails(cursor.Pointer) is not { } details
            ? Host.Position
            : details.Point;
        return basePoint + Host.TransformVector(CursorOffset);
    }

    public virtual Quaternion GetModifiedRotation(ICursor cursor)
    {
        Vector3 forward;
        if (UseGazeBasedNormal)
        {
            var rays = cursor.Pointer?.Rays;
            forward = rays is { Length: > 0 } ? -rays[^1].Direction : Vector3.Zero;
        }
        else forward = Vector3.Transform(CursorNormal, Host.Rotation);
        return forward.Length() > 0 ? Maths.LookRotation(forward, Vector3.UnitY) : cursor.Rotation;
    }

    public virtual Vector3 GetModifiedScale(ICursor cursor) => CursorScaleOffset;

    public virtual void GetModifiedTransform(ICursor cursor, out Vector3 position, out Quaternion rotation, out Vector3 scale)
    {
        position = GetModifiedPosition(cursor);
        rotation = GetModifiedRotation(cursor);
        scale = GetModifiedScale(cursor);
    }

    public virtual CursorStateEnum GetModifiedCursorStateEnum() => CursorStateEnum.None;
}
