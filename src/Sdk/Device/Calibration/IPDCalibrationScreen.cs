using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The calibration screen's look: an arrow above the middle of the view and one below it, 2.4 units ahead of
/// the head, each a column of chevrons that scrolls the way to swipe.
/// </summary>
public static class IPDCalibrationScreen
{
    public const string Name = "IPDCalibration";
    const float Distance = 2.4f;

    public static readonly Template Template = new(Name, Build);

    static readonly RunStatic<Texture2D?> chevrons = new();

    static SceneObject Build()
    {
        var root = new SceneObject(Name);
        var calibration = root.AddComponent<VYXIPDCalibration>();
        calibration.j_UpSwipe = Arrow(root, "Up", 0.2f, flip: false);
        calibration.j_DownSwipe = Arrow(root, "Down", -0.2f, flip: true);
        return root;
    }

    static Renderer Arrow(SceneObject root, string name, float y, bool flip)
    {
        var quad = Primitives.Create(PrimitiveType.Quad, root.Transform);
        quad.Name = name;
        quad.Transform.LocalPosition = new Vector3(0, y, Distance);
        quad.Transform.LocalScale = new Vector3(0.08f, 0.16f, 1);
        if (quad.GetComponent<Collider>() is { } collider) EngineObject.DestroyNow(collider);
        var renderer = quad.GetComponent<MeshRenderer>()!;
        renderer.SharedMaterial = new Material(Shader.Find("Unlit/Transparent")!)
        {
            Name = name + " arrow",
            MainTexture = Chevrons(),
            MainTextureScale = new Vector2(1, flip ? -2 : 2),
        };
        return renderer;
    }

    /// <summary>One chevron pointing up in a tile that repeats vertically, in the accent blue; made once per run.</summary>
    static Texture2D Chevrons()
    {
        if (chevrons.Value is { } t && t) return t;
        const int size = 64;
        var tex = new Texture2D(size, size, TextureFormat.RGBA32, false) { Name = "Chevrons", WrapMode = WrapMode.Repeat };
        var ink = new Color32(110, 168, 254, 255);
        var clear = new Color32(110, 168, 254, 0);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // A ^ shape: a band 8 texels thick along two lines meeting at the top middle.
                var rise = size * 0.75f - Math.Abs(x - size / 2f) * 0.9f;
                var inside = y <= rise && y >= rise - 8 && Math.Abs(x - size / 2f) < size * 0.42f;
                tex.SetPixel32(x, y, inside ? ink : clear);
            }
        tex.Apply();
        chevrons.Value = tex;
        return tex;
    }
}
