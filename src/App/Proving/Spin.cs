using System.Numerics;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>Turns its object steadily about a tilted axis.</summary>
internal sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed = 30;

    public Vector3 Axis = Vector3.Normalize(new Vector3(0.3f, 1, 0.2f));

    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Axis, Speed * Clock.DeltaTime * MathF.PI / 180) * Transform.LocalRotation;
}
