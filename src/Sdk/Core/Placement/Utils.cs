using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Placing objects relative to the user, stretching a cylinder between two points, remapping numbers and walking a
/// hierarchy. A missing transform stands for world space. Main thread.
/// </summary>
public static class Utils
{
    const float tiny = 1e-5f;

    public static void SetLayerRecursively(SceneObject sceneObject, int layer) => sceneObject.SetLayerRecursively(layer);

    /// <summary>minB + (maxB / maxA) × (value − minA): the scale is maxB / maxA, not the ratio of the two ranges.</summary>
    public static float Map(float minA, float maxA, float minB, float maxB, float value) => minB + maxB / maxA * (value - minA);

    /// <summary><see cref="Map"/>, then held within [minB, maxB].</summary>
    public static float MapAndClamp(float minA, float maxA, float minB, float maxB, float value)
    {
        var mapped = Map(minA, maxA, minB, maxB, value);
        return mapped < minB ? minB : mapped > maxB ? maxB : mapped;
    }

    /// <summary>
    /// Places <paramref name="target"/> in front of the main camera, in <paramref name="stage"/>'s space: ahead by
    /// offset z along the level forward, up by offset y and sideways by offset x along the side axis forward × up
    /// (which points to the left), facing the level forward and turned by <paramref name="yawOffset"/> degrees about
    /// its up axis. Looking straight down leaves no forward: only the height offset applies. Nothing without a target
    /// or a main camera.
    /// </summary>
    public static void MoveObjectInFrontOfUser(Transform? stage, Transform? target, Vector3 offset, float yawOffset)
    {
        if (target is null || !target || Camera.Main is not { } camera) return;
        var head = MathUtils.TransformPointFromTo(null, stage, camera.Transform.Position);
        var forward = MathUtils.TransformDirectionFromTo(null, stage, camera.Transform.Forward);
        forward.Y = 0;
        forward = NormalOrZero(forward);
        var side = NormalOrZero(Vector3.Cross(forward, Vector3.UnitY));
        var point = head + forward * offset.Z + Vector3.UnitY * offset.Y + side * offset.X;
        target.LocalPosition = MathUtils.TransformPointFromTo(stage, target.Parent, point);
        var facing = NormalOrZero(MathUtils.TransformDirectionFromTo(stage, target.Parent, forward));
        target.LocalRotation = Maths.FromToRotation(Vector3.UnitZ, facing) * Maths.AngleAxis(yawOffset, Vector3.UnitY);
    }

    /// <summary>
    /// Places, turns and stretches <paramref name="cylinder"/> so that its up axis runs from <paramref name="a"/> to
    /// <paramref name="b"/> (both in <paramref name="space"/>): a model two units tall then reaches from one to the other.
    /// </summary>
    public static void ConnectCylinderBetweenPoints(Transform? space, Vector3 a, Vector3 b, Transform cylinder)
    {
        cylinder.LocalPosition = MathUtils.TransformPointFromTo(space, cylinder.Parent, (a + b) * 0.5f);
        var along = MathUtils.TransformDirectionFromTo(space, cylinder.Parent, NormalOrZero(b - a));
        cylinder.LocalRotation = Maths.LookRotation(along) * Maths.FromToRotation(Vector3.UnitY, Vector3.UnitZ);
        var scale = cylinder.LocalScale;
        scale.Y = Vector3.Distance(a, b) * 0.5f;
        cylinder.LocalScale = scale;
    }

    /// <summary>Every object of the subtree that has a renderer gets <paramref name="material"/>, inactive ones included.</summary>
    public static void SetMaterialRecursive(Transform transform, Material material)
    {
        if (transform.SceneObject.GetComponent<Renderer>() is { } renderer) renderer.Material = material;
        foreach (var child in transform.Children) SetMaterialRecursive(child, material);
    }

    /// <summary>The same for the objects named <paramref name="name"/>; after each object's children it lets the
    /// engine release the assets nothing uses any more (once per object, the starting one last).</summary>
    public static void SetMaterialRecursiveForName(Transform transform, Material material, string name)
    {
        if (transform.SceneObject.Name == name && transform.SceneObject.GetComponent<Renderer>() is { } renderer) renderer.Material = material;
        foreach (var child in transform.Children) SetMaterialRecursiveForName(child, material, name);
        Resources.UnloadUnusedAssets();
    }

    public static bool IsInEditor => Application.IsEditor;

    /// <summary>The first descendant named <paramref name="name"/>, depth first in child order; the transform itself is not compared.</summary>
    public static Transform? GetChildRecursive(Transform transform, string name)
    {
        foreach (var child in transform.Children)
        {
            if (child.SceneObject.Name == name) return child;
            if (GetChildRecursive(child, name) is { } found) return found;
        }
        return null;
    }

    static Vector3 NormalOrZero(Vector3 v)
    {
        var length = v.Length();
        return length > tiny ? v / length : Vector3.Zero;
    }
}
