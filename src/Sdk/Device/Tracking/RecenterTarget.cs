using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The scene's recenter target point, 10 units straight ahead of the rig and outside it, with its progress
/// indicator: a small accent-coloured dot that shows where ahead now is, then hides itself.
/// </summary>
public static class RecenterTarget
{
    public const string Name = "VYXRecenterPoint";

    /// <summary>Where the user faces after a recenter, from the rig at the origin.</summary>
    public static readonly Vector3 Position = new(0, 0, 10);

    /// <summary>The indicator's diameter in units: about 2° of view at that distance.</summary>
    public const float IndicatorSize = 0.35f;

    public static readonly Color IndicatorColor = new(0.24f, 0.56f, 1f);

    public static readonly Template Template = new(Name, Build);

    static SceneObject Build()
    {
        var point = new SceneObject(Name);
        point.Transform.Position = Position;
        var indicator = new SceneObject("Indicator", point.Transform);
        indicator.Transform.LocalScale = new Vector3(IndicatorSize);
        indicator.AddComponent<MeshFilter>().Mesh = Primitives.MeshOf(PrimitiveType.Sphere);
        var material = new Material(Shader.Find("Unlit/Color")!) { Name = "VYX Recenter Indicator" };
        material.SetColor("_Color", IndicatorColor);
        indicator.AddComponent<MeshRenderer>().SharedMaterial = material;
        indicator.AddComponent<HideAfter>();
        point.AddComponent<VYXSetRecenterProgress>().progressIndicator = indicator;
        return point;
    }
}
