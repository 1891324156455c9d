using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// In the editor the mouse aims the controller: each frame the pose toward the point 100 units along the head
/// camera's ray through the mouse, offset by <see cref="xRotationOffset"/> and <see cref="yRotationOffset"/>, goes
/// out as the interaction service's pose report, which the controller source on this object takes. Outside the
/// editor it does nothing. Main thread.
/// </summary>
public sealed class VYXMoveWithMouse : Component
{
    const long NoTimestamp = long.MaxValue;

    public float distance = 100;

    /// <summary>Degrees added to the pitch and the yaw; 20 aims 20° above the mouse.</summary>
    public float xRotationOffset = 20, yRotationOffset;

    public Transform? origin;

    Camera? camera;
    bool cameraFound, started;
    readonly float[] rotation = new float[4];
    readonly float[] position = new float[3];

    protected override void OnEnable()
    {
        if (Application.IsEditor) cameraFound = false;
    }

    protected override void OnUpdate()
    {
        if (!Application.IsEditor) return;
        if (!started)
        {
            started = true;
            origin = GetComponent<VYXControllerInputSource>()?.Rayorigin;
            camera = VYXCameraUtility.Main;
        }
        if (!cameraFound)
        {
            camera = VYXCameraUtility.Main;
            cameraFound = camera is not null && camera;
            if (!cameraFound) return;
        }
        Aim(camera!);
    }

    void Aim(Camera cam)
    {
        var m = Input.MousePosition;
        var ray = cam.ScreenPointToRay(new Vector3(m.X, m.Y, 0));
        var target = ray.Origin + ray.Direction * distance;
        var from = origin is { } o && o ? o.Position : Transform.Position;
        var look = target - from;
        if (look.LengthSquared() < 1e-10f) return;
        var e = Maths.ToEuler(Maths.LookRotation(look, Vector3.UnitY));
        var q = Maths.Euler(xRotationOffset - e.X, 0, yRotationOffset - e.Y);
        (rotation[0], rotation[1], rotation[2], rotation[3]) = (q.X, q.Y, q.Z, q.W);
        var p = Transform.Position;
        (position[0], position[1], position[2]) = (p.X, p.Y, p.Z);
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Handlers?.Invoke(0, rotation, position, NoTimestamp);
    }
}
