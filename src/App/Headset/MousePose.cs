using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The controller orientation that points the controller's ray, which leaves from the eye, through the mouse.
/// The source applies its recenter correction on top of what the service reports, so the correction is undone
/// first; the source then turns the service's Euler(−pitch, 0, −yaw) into Euler(pitch, yaw, 0). Main thread.
/// The eye is not where the head turns about (it sits 1.9 cm off the rig's pivot), and in stereo each half of
/// the window is seen from its own eye, so every poll also puts the controller where the camera under the mouse
/// is: a ray that leaves from the camera along the camera's own ray lies under the mouse at every depth. The
/// move stays below the source's own rest correction (6 cm), which therefore never pulls it back.
/// </summary>
internal sealed class MousePose
{
    Quaternion last = Quaternion.Identity;
    ControllerSourceBase? source;

    public Quaternion Orientation()
    {
        if (MouseRay() is not var (camera, d)) return last;
        var correction = Quaternion.Identity;
        if (Source() is { } source)
        {
            source.Transform.Position = camera.Transform.Position;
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

    /// <summary>
    /// The unit ray through the mouse of the camera that drew the picture under it: in stereo the eye of that
    /// half of the window (the head camera is off there), else the head camera.
    /// </summary>
    static (Camera Camera, Vector3 Direction)? MouseRay()
    {
        var p = Input.MousePosition;
        if (EngineRun.Current.App.ScreenWidth <= 0 || EngineRun.Current.App.ScreenHeight <= 0) return null;
        var camera = Camera.Main;
        if (VYXDisplayManager.Instance is { } display && display.GetDisplayMode() == VYXDisplayManager.DisplayMode.Mode3D
            && VYXRigManager.Instance?.GetRenderer() is { } renderer)
        {
            var eye = p.X >= EngineRun.Current.App.ScreenWidth / 2f ? renderer.Right : renderer.Left;
            if (eye is not null && eye && eye.Enabled) camera = eye;
        }
        if (camera is null || !camera) return null;
        var d = camera.ScreenPointToRay(new Vector3(p, 0)).Direction;
        return d.LengthSquared() > 0.5f ? (camera, d) : null;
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
