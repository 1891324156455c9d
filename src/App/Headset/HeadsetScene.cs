using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The headset seen through the SDK's rig: things at three depths, so that side by side each eye sees them
/// shifted by its own amount. A wall of tiles 6 units away, a panel 2.4 away (the gallery's distance) that
/// tells what the rig shows, and a small cube 1 unit away, with lit cubes turning slowly at each depth. It is a
/// home page: Back asks whether to leave the program.
/// </summary>
public static class HeadsetScene
{
    public const string Name = "headset";

    public static void Build()
    {
        SdkRoot.AddToScene();
        // The headset's own page is a home page: Back there asks whether to leave.
        if (Component.FindFirst<VYXRigManager>(includeInactive: true) is { } rig) rig.setHomePage = true;
        var sun = new SceneObject("Sun");
        sun.AddComponent<Light>().Intensity = 1.1f;
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(-0.5f, 0.8f, 0);

        HeadsetWall.Build();
        HeadsetPanel.Build();
        // Beside the wall, and inside the 1.88 units either side that 20° high at 16:9 shows at 6 units, turning
        // corners and each eye's 0.0325 offset included.
        Cube("Far cube left", new Vector3(-1.58f, 0.62f, 6), 0.24f, HeadsetLook.Warm);
        Cube("Far cube right", new Vector3(1.58f, -0.66f, 6), 0.24f, HeadsetLook.Accent);
        Cube("Middle cube", new Vector3(-0.63f, -0.3f, 2.4f), 0.1f, HeadsetLook.Accent);
        Cube("Near cube", new Vector3(0.21f, 0.085f, 1), 0.045f, HeadsetLook.Warm);
        HeadsetUi.Caption("Near caption", "1 unit", new Vector3(0.21f, 0.04f, 1), HeadsetLook.SmallSize);
    }

    /// <summary>A lit cube turning slowly. Its material draws in distance order with the canvases, so nearer things
    /// cover farther ones whichever kind they are.</summary>
    static void Cube(string name, Vector3 position, float size, Color color)
    {
        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.Name = name;
        cube.Transform.Position = position;
        cube.Transform.LocalScale = new Vector3(size);
        cube.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.4f, 0);
        var material = new Material(Shader.Find("Lit")!) { Name = name, Color = color, RenderQueue = RenderQueues.Transparent };
        cube.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        cube.AddComponent<Spin>().Speed = 20;
    }
}
