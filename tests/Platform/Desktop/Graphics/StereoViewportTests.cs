/*
 * Checks cameras that share the window side by side: that each draws only its own half, and that a
 * post-process pass changes only its own camera's viewport. Each test places cameras and objects,
 * runs a frame and reads pixels of the back buffer. The pass tests register an inverting shader
 * built from the two sources at the end and hand it to Pass, the component that blits the camera's
 * image through a material.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Desktop.Tests.Graphics;

[Collection(OneWindow.Name)]
public sealed class StereoViewportTests : GLFixture
{
    [Fact]
    public void Two_side_by_side_cameras_draw_a_lit_cube_and_a_textured_quad_in_their_own_halves()
    {
        var sky = new Color32(20, 30, 60);
        // The two eyes stand 100 units apart, each before its own object, so neither object can
        // show up in the other half.
        var left = MakeCamera("Left", new Rect(0, 0, 0.5f, 1), sky, new Vector3(-50, 0, -3));
        var right = MakeCamera("Right", new Rect(0.5f, 0, 0.5f, 1), new Color32(40, 40, 40), new Vector3(50, 0, -1.2f));
        var sun = new SceneObject("sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50, -30, 0);
        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.Transform.Position = new Vector3(-50, 0, 0);
        cube.Transform.EulerAngles = new Vector3(20, 35, 0);
        var quad = Primitives.Create(PrimitiveType.Quad);
        quad.Transform.Position = new Vector3(50, 0, 0);
        quad.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Unlit/Texture")!) { MainTexture = Quadrants() };

        run.Frame();
        var path = SaveScreen("stereo-cube-and-quad");

        // Left half: background at the corner; in the middle a white cube, sunlit and tinted a little by the
        // bluish ambient light; its faces differ in shade.
        Near(sky, Pixel(5, 5));
        var face = Pixel(80, 90);
        Assert.True(face.R > 150 && face.B >= face.R && face.B - face.R < 16, $"cube pixel {face}");
        // Four points spread over the turned cube need only two different shades, so the test does
        // not depend on which face each one hits.
        var shades = new[] { Pixel(60, 100), Pixel(95, 100), Pixel(80, 118), Pixel(70, 75) }.Distinct().Count();
        Assert.True(shades >= 2, "the cube shows one flat shade");
        // Right half: the quad fills the view's middle; quadrants keep their places and exact colours.
        // At 1.2 units with a 60 degree view the unit quad spans 0.72 of the height around the centre.
        Near(new Color32(255, 0, 0), Pixel(160 + 50, 60));
        Near(new Color32(0, 255, 0), Pixel(160 + 110, 60));
        Near(new Color32(0, 0, 255), Pixel(160 + 50, 120));
        Near(new Color32(200, 120, 40), Pixel(160 + 110, 120), 0);
        Near(new Color32(40, 40, 40), Pixel(318, 2));
        Assert.True(File.Exists(path));
        Assert.NotNull(left);
        Assert.NotNull(right);
    }

    [Fact]
    public void A_post_process_pass_draws_its_eye_through_its_material_into_its_half_only()
    {
        // The shader must be registered before Shader.Find looks it up. Depth is off so that
        // nothing drawn earlier can hide the blit.
        Shader.Register(new Shader("Test/Invert", BlitVertex, InvertFragment) { DepthTest = false, DepthWrite = false, Cull = CullMode.Off }.WithTexture("_MainTex"));
        MakeCamera("Left", new Rect(0, 0, 0.5f, 1), new Color32(200, 100, 50), Vector3.Zero);
        var right = MakeCamera("Right", new Rect(0.5f, 0, 0.5f, 1), new Color32(200, 100, 50), Vector3.Zero);
        right.SceneObject.AddComponent<Pass>().Material = new Material(Shader.Find("Test/Invert")!);
        // This viewport covers x 80 to 160 and y 0 to 90 of the left half, and the higher depth
        // draws it on top of the left camera.
        var silent = MakeCamera("Silent", new Rect(0.25f, 0, 0.25f, 0.5f), new Color32(1, 2, 3), Vector3.Zero);
        silent.Depth = 5;
        silent.SceneObject.AddComponent<Pass>();

        run.Frame();
        SaveScreen("post-process");

        Near(new Color32(200, 100, 50), Pixel(20, 150));
        // Inverting (200, 100, 50) gives 255 minus each channel: (55, 155, 205). The next sample,
        // at x = 170, shows that the pass reaches close to the border at 160.
        Near(new Color32(55, 155, 205), Pixel(300, 150));
        Near(new Color32(55, 155, 205), Pixel(170, 10));
        // A pass without a material leaves its viewport black.
        Near(new Color32(0, 0, 0), Pixel(100, 40));
        Near(new Color32(200, 100, 50), Pixel(100, 120));
    }

    [Fact]
    public void An_eye_that_clears_only_depth_through_a_pass_keeps_nothing_of_its_previous_frame()
    {
        Shader.Register(new Shader("Test/Invert", BlitVertex, InvertFragment) { DepthTest = false, DepthWrite = false, Cull = CullMode.Off }.WithTexture("_MainTex"));
        var eye = MakeCamera("Right", new Rect(0.5f, 0, 0.5f, 1), new Color32(40, 40, 40), new Vector3(50, 0, -1.2f));
        // A depth-only clear leaves the colour as it was, so the image handed to the pass could
        // still hold the last frame's picture.
        eye.ClearFlags = CameraClearFlags.Depth;
        eye.SceneObject.AddComponent<Pass>().Material = new Material(Shader.Find("Test/Invert")!);
        var quad = Primitives.Create(PrimitiveType.Quad);
        quad.Transform.Position = new Vector3(50, 0, 0);
        quad.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Unlit/Texture")!) { MainTexture = Quadrants() };

        run.Frame();
        // This is red inverted, which proves that the quad was there in the first frame.
        Near(new Color32(0, 255, 255), Pixel(160 + 50, 60));
        // The quad moves out of view: where it stood, the eye shows nothing drawn (inverted), not the quad of the frame before.
        quad.Transform.Position = new Vector3(500, 0, 0);
        run.Frame();
        SaveScreen("depth-only-pass");
        // White is black inverted. A leftover quad would read (0, 255, 255) again, and the
        // camera's background colour would read 215.
        Near(new Color32(255, 255, 255), Pixel(160 + 50, 60));
    }

    /// <summary>
    /// Positions go to clip space unchanged, so this shader fits only a mesh that already spans the
    /// screen, with its texture coordinates at location 2.
    /// </summary>
    const string BlitVertex = """
        #version 330 core
        layout(location = 0) in vec3 a_position;
        layout(location = 2) in vec2 a_uv;
        out vec2 v_uv;
        void main() { gl_Position = vec4(a_position.xy, 0.0, 1.0); v_uv = a_uv; }
        """;

    /// <summary>
    /// The sampler's name must match the one given to WithTexture. Alpha is set to 1 whatever the
    /// source holds.
    /// </summary>
    const string InvertFragment = """
        #version 330 core
        in vec2 v_uv;
        uniform sampler2D _MainTex;
        out vec4 o_color;
        void main() { vec4 c = texture(_MainTex, v_uv); o_color = vec4(1.0 - c.rgb, 1.0); }
        """;

    sealed class Pass : Component
    {
        public Material? Material;

        /// <summary>
        /// Without a material nothing is drawn and the source is not copied either, which is how
        /// the silent camera's viewport ends up black.
        /// </summary>
        protected override void OnRenderImage(RenderTexture source, RenderTexture? destination)
        {
            if (Material is not null) Engine.Graphics.Blit(source, destination, Material);
        }
    }
}
