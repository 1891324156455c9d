/*
 * Checks that a world-space canvas respects the depth of a nearer cube, by drawing both in one
 * frame and reading a pixel on each.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Desktop.Tests.Graphics;

[Collection(OneWindow.Name)]
public sealed class DepthTests : GLFixture
{
    [Fact]
    public void A_cube_nearer_than_a_world_canvas_stays_in_front_of_it()
    {
        MakeCamera("eye", Rect.Unit, new Color32(0, 0, 0), Vector3.Zero);
        var panel = new SceneObject("panel");
        var rt = panel.AddComponent<RectTransform>();
        // 400 units at a scale of 0.01 make a panel 4 units wide at z = 3, about 104 pixels to
        // each side of the centre.
        rt.SizeDelta = new Vector2(400, 400);
        rt.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        rt.Position = new Vector3(0, 0, 3);
        panel.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        panel.AddComponent<Image>().Color = Color.White;
        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.Transform.Position = new Vector3(0, 0, 1.5f);
        cube.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        cube.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Unlit/Color")!) { Color = new Color(1, 0, 0) };

        run.Frame();
        SaveScreen("cube-before-panel");

        Near(new Color32(255, 0, 0), Pixel(W / 2, H / 2));
        // The cube's front face reaches only about 17 pixels from the centre, so 60 pixels out
        // shows the bare panel.
        Near(new Color32(255, 255, 255), Pixel(W / 2 + 60, H / 2));
    }
}
