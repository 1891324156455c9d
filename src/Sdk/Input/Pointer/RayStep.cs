using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// One straight segment of the pointer's ray, in world units. A chain of steps is walked in index order; the
/// pointer's own chain has one step, rebuilt in place every frame.
/// </summary>
public struct RayStep
{
    public RayStep(Vector3 origin, Vector3 terminus) : this() => UpdateRayStep(origin, terminus);

    public Vector3 Origin { readonly get; private set; }

    public Vector3 Terminus { readonly get; private set; }

    /// <summary>Unit vector from origin to terminus; zero when the two are 0.00001 or less apart.</summary>
    public Vector3 Direction { readonly get; private set; }

    public float Length { readonly get; private set; }

    public void UpdateRayStep(Vector3 origin, Vector3 terminus)
    {
        Origin = origin;
        Terminus = terminus;
        var length = Vector3.Distance(origin, terminus);
        Length = length;
        Direction = length > 0.00001f ? (terminus - origin) / length : Vector3.Zero;
    }

    /// <summary>The point <paramref name="distance"/> along the step, never past the terminus; a negative distance
    /// lies behind the origin.</summary>
    public readonly Vector3 GetPoint(float distance)
    {
        var v = Terminus - Origin;
        var length = v.Length();
        if (length == 0 || (distance >= 0 && length * length <= distance * distance)) return Terminus;
        return Origin + v / length * distance;
    }

    public void CopyRay(Ray ray, float length)
    {
        Length = length;
        Origin = ray.Origin;
        Direction = ray.Direction;
        Terminus = Origin + Direction * length;
    }

    public static implicit operator Ray(RayStep step) => new(step.Origin, step.Direction);

    /// <summary>The terminus of the step that <paramref name="distance"/> reaches (not a point inside it).</summary>
    public static Vector3 GetPointByDistance(RayStep[] steps, float distance) => GetStepByDistance(steps, distance).Terminus;

    /// <summary>The step that <paramref name="distance"/> reaches: past the chain's end the last step while distance
    /// remains, else an all-zero step.</summary>
    public static RayStep GetStepByDistance(RayStep[] steps, float distance)
    {
        var remaining = distance;
        for (var i = 0; i < steps.Length; i++)
        {
            if (remaining <= steps[i].Length) return steps[i];
            remaining -= steps[i].Length;
        }
        return remaining > 0 && steps.Length > 0 ? steps[^1] : default;
    }

    public static Vector3 GetDirectionByDistance(RayStep[] steps, float distance) => GetStepByDistance(steps, distance).Direction;

    public override readonly string ToString() => $"RayStep({Origin} -> {Terminus})";
}
