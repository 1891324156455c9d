using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// What VR shows behind the page: a dim wall on the background layer, a slow light drifting across it, and a
/// background camera under each eye that draws only that layer. All of it stays hidden until the device mode
/// turns to VR; on the glasses AR shows the world instead.
/// </summary>
public static class GalleryBackground
{
    public const string Name = "Background";

    /// <summary>The wall: far enough behind the page to frame it, wide enough to fill a turn of the head.</summary>
    const float WallDistance = 4.5f, WallWidth = 16, WallHeight = 9;

    public static BackgroundHandler Build()
    {
        var root = new SceneObject(Name);
        var handler = root.AddComponent<BackgroundHandler>();
        var wall = Wall(root.Transform);
        handler.BG = [wall];

        var cams = root.AddComponent<BGCam>();
        cams.bgHandler = handler;
        var head = SceneObject.Find(SdkRig.RigName)?.Transform.Find($"{RigNames.Renderer}/{RigNames.Head}");
        var left = head?.Find(RigNames.Left);
        var right = head?.Find(RigNames.Right);
        cams.LeftBgCam = Camera(left, "Left background camera", new Rect(0, 0, 0.5f, 1));
        cams.RightBgCam = Camera(right, "Right background camera", new Rect(0.5f, 0, 0.5f, 1));
        handler.BGCam = [cams.LeftBgCam?.SceneObject, cams.RightBgCam?.SceneObject];
        handler.ToggleBG(false);
        return handler;
    }

    static SceneObject Wall(Transform parent)
    {
        var wall = Primitives.Create(PrimitiveType.Quad, parent);
        wall.Name = "Backdrop";
        wall.Layer = Layers.NameToLayer(RigNames.BackgroundLayer);
        // Only a backdrop: rays pass through it to nothing, as they do to the sky.
        EngineObject.DestroyNow(wall.GetComponent<Collider>());
        wall.Transform.Position = new Vector3(0, 0, WallDistance);
        wall.Transform.LocalScale = new Vector3(WallWidth, WallHeight, 1);
        var material = new Material(Shader.Find("Unlit/Texture")!) { Name = "Backdrop", MainTexture = Glow() };
        // Two bands across the wall; the texture repeats them as it drifts.
        material.MainTextureScale = new Vector2(2, 1);
        wall.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        var drift = wall.AddComponent<ScrollingUV>();
        drift.textureName = Material.MainTexName;
        drift.uvAnimationRate = new Vector2(0.01f, 0);
        return wall;
    }

    /// <summary>A dark slate with a soft lighter band, seamless from side to side.</summary>
    static Texture2D Glow()
    {
        const int w = 256, h = 64;
        var t = new Texture2D(w, h, mipChain: false) { Name = "Backdrop glow", WrapMode = WrapMode.Repeat };
        var colors = new Color[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var across = 0.5f + 0.5f * MathF.Cos(2 * MathF.PI * x / w);
                var up = 1 - MathF.Abs(y - h / 2f) / (h / 2f);
                var light = 0.05f * across * up;
                colors[y * w + x] = new Color(0.06f + light, 0.07f + light, 0.1f + 1.4f * light);
            }
        t.SetPixels(colors);
        t.Apply();
        return t;
    }

    /// <summary>A camera under an eye that draws the background layer into the eye's half, before the eye.</summary>
    static Camera? Camera(Transform? eye, string name, Rect viewport)
    {
        if (eye is null) return null;
        var o = new SceneObject(name, eye);
        var camera = o.AddComponent<Camera>();
        camera.Rect = viewport;
        camera.FieldOfView = SdkRig.FieldOfView;
        camera.NearClipPlane = 0.3f;
        camera.FarClipPlane = 100;
        camera.CullingMask = 1 << Layers.NameToLayer(RigNames.BackgroundLayer);
        camera.ClearFlags = CameraClearFlags.Skybox;
        camera.Depth = -1;
        return camera;
    }
}
