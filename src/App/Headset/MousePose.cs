using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The controller orientation that points the controller's ray, which leaves from the eye, through the mouse.
/// The source applies its recenter correction on top of what the service reports, so the correction is undone
/// first; the source then turns the service's Euler(−pitch, 0, −yaw) into Euler(pitch, yaw, 0). Main thread.
/// </summary>
internal sealed class MousePose
{
    Quaternion last = Quaternion.Identity;
    ControllerSourceBase? source;

    public Quaternion Orientation()
    {
        if (Camera.Main is not { } head || !head || MouseRay(head) is not { } d) return last;
        var correction = Quaternion.Identity;
        if (Source() is { } source)
        {
            var reported = Quaternion.Identity;
            source.TryGetRotation(ref reported);
            correction = source.Transform.Rotation * Quaternion.Inverse(reported);
        }
        var v = Vector3.Transform(d, Quaternion.Inverse(correction));
        var pitch = -MathF.Asin(Math.Clamp(v.Y, -1f, 1f)) * Maths.Rad2Deg;
        var yaw = MathF.Atan2(v.X, v.Z) * Maths.Rad2Deg;
        var q = Maths.Euler(-pitch, 0, -yaw);
        if (float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W)) last = q;
        return last;
    }

    /// <summary>The head camera's unit ray through the mouse; in stereo each half of the window is one whole view.</summary>
    static Vector3? MouseRay(Camera head)
    {
        var p = Input.MousePosition;
        var width = EngineRun.Current.App.ScreenWidth;
        if (width <= 0 || EngineRun.Current.App.ScreenHeight <= 0) return null;
        if (VYXDisplayManager.Instance is { } display && display.GetDisplayMode() == VYXDisplayManager.DisplayMode.Mode3D)
        {
            var half = width / 2f;
            p.X = (p.X >= half ? p.X - half : p.X) * 2;
        }
        var d = head.ScreenPointToRay(new Vector3(p, 0)).Direction;
        return d.LengthSquared() > 0.5f ? d : null;
    }

    /// <summary>The rig's source, looked up again only once the one held is gone.</summary>
    ControllerSourceBase? Source()
    {
        if (source is not null && source && !source.SceneObject.IsDestroyPending) return source;
        source = null;
        if (VYXInteractionManager.Instance is not { } devices) return null;
        foreach (var rig in devices.ControllerRigs)
            if (rig.GetComponent<ControllerSourceBase>() is { } s) return source = s;
        return null;
    }
}
