/*
 * Checks two things a camera does beyond clearing to a plain colour on screen: drawing into a
 * texture that another camera shows in the same frame, and filling its background with the skybox
 * behind a line. Both tests run one frame and read pixels of the back buffer.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Desktop.Tests.Graphics;

[Collection(OneWindow.Name)]
public sealed class CameraTargetTests : GLFixture
{
    [Fact]
    public void A_camera_drawing_into_a_render_texture_feeds_a_quad_another_camera_shows()
    {
        var feed = new RenderTexture(64, 32, 24);
        var inner = MakeCamera("feed", Rect.Unit, new Color32(10, 140, 220), new Vector3(100, 0, 0));
        inner.TargetTexture = feed;
        // The lower depth draws this camera first, so the feed is filled before the quad samples
        // it. At x = 100 it is far from the quad and gives only its background.
        inner.Depth = -1;
        MakeCamera("screen", Rect.Unit, new Color32(0, 0, 0), new Vector3(0, 0, -1));
        var quad = Primitives.Create(PrimitiveType.Quad);
        quad.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Unlit/Texture")!) { MainTexture = feed };

        run.Frame();

        Near(new Color32(10, 140, 220), Pixel(W / 2, H / 2));
        Near(new Color32(0, 0, 0), Pixel(3, 3));
        // The pixel rectangle follows the 64 x 32 target, not the window.
        Assert.Equal(new PixelRect(0, 0, 64, 32), inner.PixelRect);
    }

    [Fact]
    public void The_skybox_shades_from_horizon_to_sky_and_lines_clamp_bright_colours_to_white()
    {
        var camera = MakeCamera("c", Rect.Unit, new Color32(0, 0, 0), Vector3.Zero);
        camera.ClearFlags = CameraClearFlags.Skybox;
        var sky = RenderSettings.Skybox!;
        sky.SetColor("_TopColor", new Color(0, 0, 1));
        sky.SetColor("_HorizonColor", new Color(1, 1, 0));
        var line = new SceneObject("laser").AddComponent<LineRenderer>();
        // All three channels lie far above 1, so each must saturate and the line must be exactly
        // white, hence the tolerance of 0 below.
        line.SharedMaterial = new Material(Shader.Find("Unlit/Color")!) { Color = new Color(11, 104, 255, 1) };
        line.WidthMultiplier = 0.05f;
        line.SetPositions([new(-1, -0.3f, 2), new(1, -0.3f, 2)]);

        run.Frame();
        SaveScreen("skybox-and-line");

        // The camera looks level, so the horizon lies at half height.
        var horizon = Pixel(W / 2, H / 2 + 2);
        var up = Pixel(W / 2, H - 2);
        Assert.True(horizon.R > 200 && horizon.B < 60, $"horizon {horizon}");
        Assert.True(up.B > up.R, $"upper sky {up}");
        var lineY = (int)camera.WorldToScreenPoint(new Vector3(0, -0.3f, 2)).Y;
        Near(new Color32(255, 255, 255), Pixel(W / 2, lineY), 0);
    }
}
