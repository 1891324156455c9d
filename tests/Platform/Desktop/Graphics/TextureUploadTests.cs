/*
 * Follows texture data from the CPU to pixels read back from the screen. Each test shows a texture
 * on a quad before the camera, runs frames and reads pixels: edits wait for Apply, small mip
 * chains are there at once and big ones arrive at a later frame, external frames are found by id,
 * and a shader that fails to compile leaves other drawing intact. Pixels are read after run.Frame,
 * which does the drawing.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Desktop.Tests.Graphics;

[Collection(OneWindow.Name)]
public sealed class TextureUploadTests : GLFixture
{
    Camera FacingQuad(Texture texture)
    {
        // A half height of 0.5 makes the view one unit tall, so the 2×1 quad covers its full
        // height; the unlit shader lets tests compare colours exactly.
        var camera = MakeCamera("c", Rect.Unit, new Color32(0, 0, 0), new Vector3(0, 0, -0.5f));
        camera.Orthographic = true;
        camera.OrthographicSize = 0.5f;
        var quad = Primitives.Create(PrimitiveType.Quad);
        quad.Transform.LocalScale = new Vector3(2, 1, 1);
        quad.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Unlit/Texture")!) { MainTexture = texture };
        return camera;
    }

    [Fact]
    public void Pixel_changes_reach_the_screen_after_apply()
    {
        var t = new Texture2D(1, 1, TextureFormat.RGBA32, false);
        t.SetPixel32(0, 0, new Color32(10, 200, 30));
        t.Apply();
        FacingQuad(t);
        run.Frame();
        Near(new Color32(10, 200, 30), Pixel(W / 2, H / 2), 0);

        // Without Apply the edit stays on the CPU, so this frame must still show the old colour.
        t.SetPixel32(0, 0, new Color32(250, 5, 128));
        run.Frame();
        Near(new Color32(10, 200, 30), Pixel(W / 2, H / 2), 0);
        t.Apply();
        run.Frame();
        Near(new Color32(250, 5, 128), Pixel(W / 2, H / 2), 0);
    }

    [Fact]
    public void Small_mip_chains_are_whole_at_the_first_frame_and_average_the_picture()
    {
        // A checker of one-pixel squares, drawn an eighth of its size: every level past the first is purple.
        var t = new Texture2D(64, 64, TextureFormat.RGBA32, true) { FilterMode = FilterMode.Trilinear };
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++)
                t.SetPixel32(x, y, (x + y) % 2 == 0 ? new Color32(255, 0, 0) : new Color32(0, 0, 255));
        t.Apply();
        FacingQuad(t);
        var quad = Component.FindFirst<MeshRenderer>()!.Transform;
        // The view is one unit and H pixels tall, so this scale draws the 64-texel quad 8 pixels
        // wide, 8 texels to a pixel. Red and blue average to 127.5, hence 128 with a small
        // tolerance.
        quad.LocalScale = new Vector3(8f / H, 8f / H, 1);

        run.Frame();

        // 64 halves to 32, 16, 8, 4, 2 and 1: six levels, the full picture not counted.
        Assert.Equal(6, ((GLTexture)t.DeviceResource!).MipLevels);
        Near(new Color32(128, 0, 128), Pixel(W / 2, H / 2), 3);
    }

    [Fact]
    public void Big_mip_chains_are_built_on_a_worker_and_arrive_at_a_later_frame()
    {
        var t = new Texture2D(1024, 1024, TextureFormat.RGBA32, true);
        t.Fill(new Color32(90, 90, 200));
        t.Apply();
        FacingQuad(t);
        run.Frame();
        var gl = (GLTexture)t.DeviceResource!;
        Near(new Color32(90, 90, 200), Pixel(W / 2, H / 2), 0);

        var deadline = DateTime.UtcNow.AddSeconds(10);
        // Frames must keep running during the wait, because finished levels are taken up in a
        // frame; the deadline keeps the test from hanging if they never come.
        while (gl.MipLevels == 0 && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            run.Frame();
        }
        Assert.Equal(10, gl.MipLevels);
        Near(new Color32(90, 90, 200), Pixel(W / 2, H / 2), 0);
    }

    [Fact]
    public void External_frames_show_whole_and_upright_though_the_texture_reports_one_pixel()
    {
        var frames = new ExternalFrameBuffer();
        var id = ExternalFrames.Register(frames);
        var video = new ExternalTexture(id) { FilterMode = FilterMode.Point };
        Assert.Equal((1, 1), (video.Width, video.Height));
        // Top row first: yellow over cyan.
        frames.Publish([255, 255, 0, 255, 0, 255, 255, 255], 1, 2);
        FacingQuad(video);

        run.Frame();

        Near(new Color32(255, 255, 0), Pixel(W / 2, H - 20), 0);
        Near(new Color32(0, 255, 255), Pixel(W / 2, 20), 0);
        frames.Publish([9, 9, 9, 255, 9, 9, 9, 255], 1, 2);
        run.Frame();
        Near(new Color32(9, 9, 9), Pixel(W / 2, 20), 0);
        // Destroying the texture leaves the frame buffer registered under its id.
        EngineObject.DestroyNow(video);
        Assert.Same(frames, ExternalFrames.Find(id));
    }

    [Fact]
    public void A_shader_the_driver_refuses_is_named_in_one_error_and_the_frame_goes_on()
    {
        ExpectedErrors = true;
        Shader.Register(new Shader("Test/Broken", "#version 330 core\nvoid main() { gl_Position = vec4(0); }", "#version 330 core\nout vec4 o; void main() { o = oops; }"));
        var camera = FacingQuad(Texture2D.WhiteTexture);
        var broken = Primitives.Create(PrimitiveType.Cube);
        broken.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Test/Broken")!);
        // Set to the right of and behind the quad, the broken cube cannot cover the centre pixel
        // read below.
        broken.Transform.Position = new Vector3(0.9f, 0, 1);

        run.Frame();
        // The second frame shows that the failure is not logged again each time the cube is drawn.
        run.Frame();

        var errors = log.Where(e => e.Level == LogLevel.Error).ToList();
        var error = Assert.Single(errors);
        Assert.Contains("'Test/Broken'", error.Message);
        Assert.Contains("fragment", error.Message);
        Near(new Color32(255, 255, 255), Pixel(W / 2, H / 2), 0);
        Assert.NotNull(camera);
    }
}
