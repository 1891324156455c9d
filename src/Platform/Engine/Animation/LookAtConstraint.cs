using System.Numerics;

namespace Vyx.Engine;

/// <summary>A transform that draws a constraint, and how strongly.</summary>
public record struct ConstraintSource(Transform? SourceTransform, float Weight = 1);

/// <summary>
/// Turns its object so that +z points at the weighted mean position of its sources, +y kept toward the
/// world's up, then turned by <see cref="Roll"/> about +z and by <see cref="RotationOffset"/> (Euler degrees;
/// (0, 180, 0) turns a face that is read along +z, such as a canvas, toward the sources). While
/// <see cref="ConstraintActive"/> is false it leaves the object alone. Applied once a frame, after the animators.
/// </summary>
public sealed class LookAtConstraint : Component
{
    [Configured] List<ConstraintSource> sources = [];
    bool active;
    Quaternion rest = Quaternion.Identity;

    /// <summary>0 leaves the rotation the object had when the constraint became active; 1 aims fully.</summary>
    [field: Configured] public float Weight { get; set; } = 1;

    [field: Configured] public float Roll { get; set; }

    [field: Configured] public Vector3 RotationOffset { get; set; }

    [Configured] bool constraintActive;

    public bool ConstraintActive
    {
        get => constraintActive;
        set
        {
            if (constraintActive == value) return;
            constraintActive = value;
            if (value) rest = SceneObjectOrNull is null ? Quaternion.Identity : Transform.LocalRotation;
        }
    }

    public int SourceCount => sources.Count;

    /// <summary>Adds a source and answers its index.</summary>
    public int AddSource(ConstraintSource source)
    {
        sources.Add(source);
        return sources.Count - 1;
    }

    public ConstraintSource GetSource(int index) => sources[index];

    public void SetSource(int index, ConstraintSource source) => sources[index] = source;

    public void RemoveSource(int index) => sources.RemoveAt(index);

    protected internal override void OnEnable()
    {
        if (!active) MotionStep.Current.Constraints.Add(this);
        active = true;
        if (constraintActive) rest = Transform.LocalRotation;
    }

    protected internal override void OnDisable()
    {
        MotionStep.Current.Constraints.Remove(this);
        active = false;
    }

    internal void Apply()
    {
        if (!constraintActive || !IsActiveAndEnabled) return;
        var sum = Vector3.Zero;
        var total = 0f;
        foreach (var s in sources)
        {
            if (s.Weight <= 0 || !EngineObject.Alive(s.SourceTransform)) continue;
            sum += s.SourceTransform!.Position * s.Weight;
            total += s.Weight;
        }
        if (total <= 0) return;
        var direction = sum / total - Transform.Position;
        if (direction.LengthSquared() < 1e-12f) return;
        var aim = Maths.LookRotation(direction, Vector3.UnitY)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Roll * Maths.Deg2Rad)
            * Maths.Euler(RotationOffset);
        var parent = Transform.Parent;
        var local = parent is null ? aim : Quaternion.Inverse(parent.Rotation) * aim;
        var w = Maths.Clamp01(Weight);
        Transform.LocalRotation = w >= 1 ? local : Quaternion.Slerp(rest, local, w);
    }
}
