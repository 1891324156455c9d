using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A curve through control points held in this object's local space, answered in world space: control points
/// by index, the point at a normalised length between the start and end clamps, the direction of travel, a
/// rotation along the curve, and lengths. Every query reads the object's transform at the time of the call.
/// Main thread.
/// </summary>
public abstract class VYXLaserBase : Component
{
    public const float MinRotationMagnitude = 0.0001f;

    /// <summary>The normalised start the line is clamped to, 0..1.</summary>
    public float LineStartClamp;

    /// <summary>The normalised end the line is clamped to, 0..1.</summary>
    public float LineEndClamp = 1;

    public RotationTypeEnum RotationType = RotationTypeEnum.Velocity;

    /// <summary>Reverses the up vector of the rotations along the line.</summary>
    public bool FlipUpVector;

    /// <summary>Local offset of the point that <see cref="RotationTypeEnum.RelativeToOrigin"/> rotations look from.</summary>
    public Vector3 OriginOffset;

    /// <summary>Above 0, the manual up vectors steer the rotations of <see cref="RotationTypeEnum.Velocity"/>.</summary>
    public float ManualUpVectorBlend;

    /// <summary>Up vectors spread along the normalised length.</summary>
    public Vector3[] ManualUpVectors = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY];

    /// <summary>The normalised step of the velocity estimate, 0.0001 to 0.1: smaller is finer and costs more.</summary>
    public float VelocitySearchRange = 0.02f;

    [Configured] protected bool loops;

    public virtual bool Loops => loops;

    public abstract int NumPoints { get; }

    protected abstract void SetPointInternal(int pointIndex, Vector3 point);

    /// <summary>The local point of the curve at a normalised length, not clamped.</summary>
    protected abstract Vector3 GetPointInternal(float normalizedLength);

    protected abstract Vector3 GetPointInternal(int pointIndex);

    protected virtual Vector3 GetUpVectorInternal(float normalizedLength) => Transform.Forward;

    protected abstract float GetUnclampedWorldLengthInternal();

    /// <summary>With four points or more, puts the points 1 to <c>NumPoints</c> − 3 a share 1 / <c>NumPoints</c> of
    /// the way from the first point to the last.</summary>
    public virtual void MakeStraightLine()
    {
        if (NumPoints < 4) return;
        var first = GetPoint(0);
        var last = GetPoint(NumPoints - 1);
        for (var i = 1; i < NumPoints - 2; i++) SetPoint(i, Vector3.Lerp(first, last, 1f / NumPoints));
    }

    public virtual void AppendPoint(Vector3 point) { }

    /// <summary>The control point in world space; an index outside 0 to <c>NumPoints</c> − 1 throws.</summary>
    public Vector3 GetPoint(int pointIndex) => Transform.TransformPoint(GetPointInternal(CheckIndex(pointIndex)));

    /// <summary>Stores a world point as the control point; an index outside 0 to <c>NumPoints</c> − 1 throws.</summary>
    public void SetPoint(int pointIndex, Vector3 point) => SetPointInternal(CheckIndex(pointIndex), Transform.InverseTransformPoint(point));

    public Vector3 FirstPoint
    {
        get => GetPoint(0);
        set => SetPoint(0, value);
    }

    public Vector3 LastPoint
    {
        get => GetPoint(NumPoints - 1);
        set => SetPoint(NumPoints - 1, value);
    }

    /// <summary>The world point at <paramref name="normalizedLength"/> between the clamps; 0 and 1 sample just inside the ends.</summary>
    public Vector3 GetPoint(float normalizedLength)
    {
        var s = MathF.Max(LineStartClamp, 0.0001f);
        var e = MathF.Min(LineEndClamp, 0.9999f);
        return Transform.TransformPoint(GetPointInternal(s + (e - s) * Maths.Clamp01(normalizedLength)));
    }

    /// <summary>The world point at <paramref name="normalizedLength"/> clamped to 0..1 only.</summary>
    public Vector3 GetUnclampedPoint(float normalizedLength) => Transform.TransformPoint(GetPointInternal(Maths.Clamp01(normalizedLength)));

    public float UnclampedWorldLength => GetUnclampedWorldLengthInternal();

    /// <summary>The normalised length reached after <paramref name="worldLength"/> world units, sampled
    /// <paramref name="searchResolution"/> times; a curve too short ends one sample before 1.</summary>
    public float GetNormalizedLengthFromWorldLength(float worldLength, int searchResolution = 10)
    {
        var previous = WorldAt(0);
        var t = 0f;
        if (searchResolution < 2) return 0;
        var step = 1f / searchResolution;
        var walked = 0f;
        for (var i = 1; i < searchResolution; i++)
        {
            t = step * i;
            var current = WorldAt(Maths.Clamp01(t));
            walked += Vector3.Distance(previous, current);
            if (walked >= worldLength) break;
            previous = current;
        }
        return Maths.Clamp01(t);
    }

    /// <summary>The unit direction of travel at <paramref name="normalizedLength"/>; zero on a curve without length.</summary>
    public Vector3 GetVelocity(float normalizedLength)
    {
        var r = VelocitySearchRange;
        var v = normalizedLength < r
            ? GetPoint(normalizedLength + r) - GetPoint(normalizedLength)
            : GetPoint(normalizedLength) - GetPoint(normalizedLength - r);
        return Maths.NormalizeSafe(v);
    }

    /// <summary>The rotation at <paramref name="normalizedLength"/>; <see cref="RotationTypeEnum.None"/> uses <see cref="RotationType"/>.</summary>
    public Quaternion GetRotation(float normalizedLength, RotationTypeEnum rotationType = RotationTypeEnum.None)
    {
        var type = rotationType == RotationTypeEnum.None ? RotationType : rotationType;
        var forward = type switch
        {
            RotationTypeEnum.RelativeToOrigin => Maths.NormalizeSafe(GetPoint(normalizedLength) - Transform.TransformPoint(OriginOffset)),
            RotationTypeEnum.Velocity => GetVelocity(normalizedLength),
            _ => Vector3.Zero,
        };
        if (forward.Length() < MinRotationMagnitude) return Transform.Rotation;
        var up = GetUpVectorInternal(normalizedLength);
        if (ManualUpVectorBlend > 0)
        {
            var manual = LineUtils.GetVectorCollectionBlend(ManualUpVectors, normalizedLength, Loops);
            up += (manual - up) * MathF.Min(manual.Length(), 1);
        }
        if (FlipUpVector) up = -up;
        return Maths.LookRotation(forward, up);
    }

    /// <summary>The rotation at the normalised length <paramref name="pointIndex"/> / <c>NumPoints</c>.</summary>
    public Quaternion GetRotation(int pointIndex, RotationTypeEnum rotationType = RotationTypeEnum.None) =>
        GetRotation((float)pointIndex / NumPoints, rotationType == RotationTypeEnum.None ? RotationType : rotationType);

    protected Vector3 WorldAt(float t) => Transform.TransformPoint(GetPointInternal(t));

    int CheckIndex(int pointIndex) =>
        pointIndex >= 0 && pointIndex < NumPoints ? pointIndex : throw new IndexOutOfRangeException($"point {pointIndex} of {NumPoints}");
}
