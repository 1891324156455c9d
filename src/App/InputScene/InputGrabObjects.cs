using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// Two objects in front of the page to grab with the right button held: an accent card that the manipulation
/// component moves and settles back at its distance, and a cube that the gallery's grab carries on the cursor.
/// The cube stays off the background layer: while grabbed the pointer casts into that layer alone, and a cube
/// in it would catch the cursor on its own face and be pulled toward the eye.
/// </summary>
internal static class InputGrabObjects
{
    public static void Build()
    {
        var sun = new SceneObject("Sun");
        sun.AddComponent<Light>().Intensity = 1.1f;
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(-0.5f, 0.8f, 0);

        var card = Primitives.Create(PrimitiveType.Cube);
        card.Name = "Grab card";
        card.Transform.Position = SdkRig.HeadPosition + new Vector3(0.2f, -0.25f, 2.1f);
        card.Transform.LocalScale = new Vector3(0.14f, 0.1f, 0.01f);
        Paint(card, VYXToolkitTheme.Accent);
        var m = card.AddComponent<VYXManipulation2>();
        m.AllowScaling = false;

        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.Name = "Grab cube";
        cube.Transform.Position = SdkRig.HeadPosition + new Vector3(0.4f, -0.25f, 2.1f);
        cube.Transform.LocalScale = new Vector3(0.08f);
        cube.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.4f, 0);
        Paint(cube, VYXToolkitTheme.SurfacePressed);
        cube.AddComponent<VYXManipulation>();
    }

    static void Paint(SceneObject o, Color color) =>
        o.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Lit")!) { Name = o.Name, Color = color };
}
