using System.Numerics;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>
/// The proving scene: a rounded panel 2.4 units ahead with text in several sizes and scripts, a picture, a
/// masked scrolling list, an animated button and a lit cube, seen by one camera or, in stereo, two.
/// </summary>
public static class ProvingScene
{
    public static void Build()
    {
        var stereo = EngineRun.Current.GetService<AppSettings>()?.Stereo ?? false;
        ProvingRig.Build(stereo);
        var cube = Cube();
        ProvingPanel.Build(cube);
        var events = new SceneObject("Events");
        events.AddComponent<EventSystem>();
        events.AddComponent<PointerInputModule>();
    }

    static Spin Cube()
    {
        var sun = new SceneObject("Sun");
        sun.AddComponent<Light>().Intensity = 1.1f;
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(-0.5f, 0.8f, 0);

        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.Name = "Cube";
        cube.Layer = ProvingRig.PropsLayer;
        // At the end of the button row, a little in front of the panel.
        cube.Transform.Position = new Vector3(0.52f, -0.3f, ProvingLook.Distance - 0.15f);
        cube.Transform.LocalScale = new Vector3(0.06f);
        cube.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.4f, 0);
        var material = new Material(Shader.Find("Lit")!) { Name = "Cube", Color = ProvingLook.Accent };
        cube.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        return cube.AddComponent<Spin>();
    }
}
