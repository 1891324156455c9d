using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// In the editor, turns its own object with two axis controllers: pitch about its x axis, yaw about the world's
/// vertical, roll about its z axis, keeping the roll it had. Editor only: it removes itself elsewhere.
/// </summary>
public sealed class VYXEmulatorHeadControl : Component
{
    public bool KeyboardSupported = true;
    public VYXAxisController? KeyboardXYRotationAxisControl, KeyboardZRotationAxisControl;

    protected override void OnWake()
    {
        if (!Application.IsEditor)
        {
            Destroy(this);
            return;
        }
        KeyboardXYRotationAxisControl?.EnableAndCheck(KeyboardSupported);
        KeyboardZRotationAxisControl?.EnableAndCheck(KeyboardSupported);
    }

    protected override void OnUpdate()
    {
        var t = Transform;
        var roll = Maths.ToEuler(t.LocalRotation).Z;
        t.Rotate(new Vector3(0, 0, -roll));
        var d = Vector3.Zero;
        if (KeyboardSupported)
        {
            if (KeyboardXYRotationAxisControl is { } xy && xy) d += xy.GetDisplacementVector3();
            if (KeyboardZRotationAxisControl is { } z && z) d += z.GetDisplacementVector3();
        }
        var k = 0.005f / Math.Max(Clock.UnscaledDeltaTime, 1e-6f) * 57.29578f;
        t.Rotate(new Vector3(k * d.X, 0, 0));
        t.Rotate(new Vector3(0, k * d.Y, 0), world: true);
        t.Rotate(new Vector3(0, 0, roll + k * d.Z));
    }
}
