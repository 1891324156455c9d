using System.Numerics;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>Turns its object steadily about a tilted axis.</summary>
internal sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed = 30;

    public Vector3 Axis = Vector3.Normalize(new Vector3(0.3f, 1, 0.2f));

    float boost;

    /// <summary>Adds a burst that carries the object a quarter turn further over the next second.</summary>
    public void Kick() => boost += 90;

    protected override void OnUpdate()
    {
        // The burst decays exponentially; all of it is spent after a second or so.
        var extra = boost * MathF.Min(1, 4 * Clock.DeltaTime);
        boost -= extra;
        var degrees = Speed * Clock.DeltaTime + extra;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Axis, degrees * MathF.PI / 180) * Transform.LocalRotation;
    }
}
