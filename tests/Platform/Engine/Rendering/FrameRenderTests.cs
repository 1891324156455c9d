/*
 * Renders whole frames through a recording device and checks what was cleared, drawn and batched,
 * in which order and with which materials. Each test sets up cameras and objects, calls run.Frame,
 * then reads the device's Clears and Draws lists or single screen pixels. The screen is 200 by
 * 100, so a camera with half the width covers 100 pixels. Pass and Submitter stand at the end as
 * the smallest possible image effect and draw source for the tests that need one.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Rendering;

public sealed class FrameRenderTests : RenderFixture
{
    [Fact]
    public void Cameras_clear_only_their_own_viewport_in_depth_order()
    {
        // Made first but with the greater depth, so the clear order left, right can only come from
        // depth and not from creation.
        var right = MakeCamera("right", new Rect(0.5f, 0, 0.5f, 1), depth: 1);
        right.ClearFlags = CameraClearFlags.SolidColor;
        right.BackgroundColor = Color.Red;
        var left = MakeCamera("left", new Rect(0, 0, 0.5f, 1), depth: 0);
        left.ClearFlags = CameraClearFlags.SolidColor;
        left.BackgroundColor = Color.Blue;

        run.Frame();

        Assert.Equal(new Color32(0, 0, 255), ScreenPixel(10, 50));
        Assert.Equal(new Color32(255, 0, 0), ScreenPixel(190, 50));
        Assert.Equal([left, right], device.Clears.Select(c => c.Camera));
        Assert.Equal(new PixelRect(100, 0, 100, 100), device.Clears[1].Viewport);
    }

    [Theory]
    [InlineData(CameraClearFlags.Skybox, true, true)]
    [InlineData(CameraClearFlags.SolidColor, false, true)]
    [InlineData(CameraClearFlags.Depth, false, false)]
    [InlineData(CameraClearFlags.Nothing, false, false)]
    public void Clear_flags_decide_colour_depth_and_skybox(CameraClearFlags flags, bool skybox, bool colour)
    {
        // Paints the whole screen green first, so green in the upper camera's half means that
        // camera did not clear colour.
        var under = MakeCamera("under", depth: 0);
        under.ClearFlags = CameraClearFlags.SolidColor;
        under.BackgroundColor = Color.Green;
        var over = MakeCamera("over", new Rect(0, 0, 0.5f, 1), depth: 1);
        over.ClearFlags = flags;
        over.BackgroundColor = Color.Blue;

        run.Frame();

        Assert.Equal(skybox, device.Draws.Any(d => d.Kind == DrawKind.Skybox && d.Camera == over));
        // The skybox case expects the background colour here as well, so a skybox camera also
        // clears to it.
        Assert.Equal(colour ? new Color32(0, 0, 255) : new Color32(0, 255, 0), ScreenPixel(10, 10));
        // x = 150 lies outside the upper camera's half and has to stay green whatever its flags.
        Assert.Equal(new Color32(0, 255, 0), ScreenPixel(150, 10));
        Assert.Equal(flags != CameraClearFlags.Nothing, device.Clears.Any(c => c.Camera == over && c.Depth));
    }

    [Fact]
    public void Culling_masks_and_the_view_decide_what_each_camera_draws()
    {
        Layers.Define(8, "Left");
        var all = MakeCamera("all");
        var noLeft = MakeCamera("no left");
        // All layers but one: the mask has every bit set except that of "Left".
        noLeft.CullingMask = ~(1 << Layers.NameToLayer("Left"));
        var ahead = Cube(new Vector3(0, 0, 5));
        var leftOnly = Cube(new Vector3(0, 0, 5));
        leftOnly.SceneObject.Layer = Layers.NameToLayer("Left");
        // Behind both cameras, so the view leaves it out and the counts below are 2 and 1 instead
        // of 3 and 2.
        Cube(new Vector3(0, 0, -5));

        run.Frame();

        Assert.Equal(2, device.Draws.Count(d => d.Camera == all && d.Kind == DrawKind.Mesh));
        Assert.Equal(1, device.Draws.Count(d => d.Camera == noLeft && d.Kind == DrawKind.Mesh));
        // Being drawn by one camera is enough to count as visible, as the second cube is masked
        // out of the other.
        Assert.True(ahead.IsVisible && leftOnly.IsVisible);
    }

    [Fact]
    public void Transparent_things_sort_by_layer_then_order_then_distance()
    {
        MakeCamera("c").ClearFlags = CameraClearFlags.SolidColor;
        var transparent = Shader.Find("Unlit/Transparent")!;
        MeshRenderer Make(string name, float z, string layer, int order)
        {
            var r = Cube(new Vector3(0, 0, z));
            r.Name = name;
            r.SharedMaterial = new Material(transparent) { Name = name };
            r.SortingLayerName = layer;
            r.SortingOrder = order;
            return r;
        }
        Make("popup", 2, "SystemUI", -5);
        Make("near", 3, "Default", 0);
        Make("far", 9, "Default", 0);
        Make("raised", 2, "Default", 1);
        // An opaque cube, farther away than all the transparent ones and made last, yet it has to
        // be drawn first.
        Primitives.Create(PrimitiveType.Cube).Transform.Position = new Vector3(0, 0, 20);

        run.Frame();

        // Within one layer and order the farther goes first, 9 before 3. A higher order beats
        // distance, and the layer beats both: the popup comes last despite its order of -5.
        Assert.Equal(["Default-Material", "far", "near", "raised", "popup"], device.Draws.Where(d => d.Kind == DrawKind.Mesh).Select(d => d.Material.Name));
    }

    [Fact]
    public void Consecutive_commands_sharing_material_and_texture_become_one_draw()
    {
        MakeCamera("c");
        var ui = new Material(Shader.Find("UI/Default")!);
        var photo = new Texture2D(2, 2);
        var source = new Submitter(ui, photo, 300);
        DrawQueue.AddSource(source);

        run.Frame();

        // Each ten commands make a run of nine and a single photo, so 300 commands give 30 · 2 =
        // 60 batches, 30 of them with the photo.
        var batches = device.Draws.Where(d => d.Kind == DrawKind.Batch).ToList();
        // Every tenth command shows a photo; the others share the material's texture.
        Assert.Equal(60, batches.Count);
        Assert.Equal(300, batches.Sum(b => b.Commands));
        Assert.Equal(30, batches.Count(b => b.Texture == photo));
        // The screen overlay pass asks too.
        Assert.Equal(2, source.Collected);
    }

    [Fact]
    public void A_post_process_pass_draws_into_its_own_viewport_and_without_a_material_leaves_it_black()
    {
        // Fills the screen with red beneath the other two, so a half that is merely left untouched
        // would show red, not black.
        var head = MakeCamera("head", depth: 0);
        head.ClearFlags = CameraClearFlags.SolidColor;
        head.BackgroundColor = Color.Red;
        var left = MakeCamera("left", new Rect(0, 0, 0.5f, 1), depth: 1);
        left.ClearFlags = CameraClearFlags.SolidColor;
        var pass = left.SceneObject.AddComponent<Pass>();
        var right = MakeCamera("right", new Rect(0.5f, 0, 0.5f, 1), depth: 1);
        right.ClearFlags = CameraClearFlags.SolidColor;
        right.SceneObject.AddComponent<Pass>();
        // Only the left pass gets a material. The right one draws nothing in its hook, which is
        // why just one blit is expected.
        pass.Material = new Material(Shader.Find("Hidden/Blit")!);

        run.Frame();

        var blit = Assert.Single(device.Draws, d => d.Kind == DrawKind.Blit);
        Assert.Equal(new PixelRect(0, 0, 100, 100), blit.Viewport);
        // A null target means the screen. The camera itself was cleared in a separate texture the
        // size of its viewport, as the next check shows.
        Assert.Null(blit.Target);
        Assert.Equal(new PixelRect(0, 0, 100, 100), Assert.Single(device.Clears, c => c.Camera == left && c.Target is not null).Viewport);
        Assert.Equal(new Color32(0, 0, 0), ScreenPixel(150, 50));
    }

    [Fact]
    public void Per_renderer_materials_are_copies_made_once_and_shared_ones_stay_shared()
    {
        var a = Cube(Vector3.Zero);
        var b = Cube(Vector3.Zero);
        var shared = a.SharedMaterial!;
        Assert.Same(shared, b.SharedMaterial);

        // Reading Material makes the renderer's own copy and puts it in place of the shared one,
        // so SharedMaterial then returns the copy too. Changing its colour leaves the other cube
        // white.
        var own = a.Material!;
        own.Color = Color.Red;

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal("Default-Material (Instance)", own.Name);
        Assert.Equal(Color.White, b.SharedMaterial!.Color);
        a.SharedMaterial = shared;
        // Setting a shared material again drops the earlier copy, so the next read makes a new
        // one.
        Assert.NotSame(own, a.Material);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_on_the_render_path()
    {
        MakeCamera("left", new Rect(0, 0, 0.5f, 1)).SceneObject.AddComponent<Pass>().Material = new Material(Shader.Find("Hidden/Blit")!);
        MakeCamera("right", new Rect(0.5f, 0, 0.5f, 1));
        // Integer division lays the cubes out in 25 rows of 20.
        for (var i = 0; i < 500; i++) Cube(new Vector3(i % 20, i / 20, 10));
        var line = new SceneObject("line").AddComponent<LineRenderer>();
        line.SharedMaterial = new Material(Shader.Find("Unlit/Color")!);
        line.SetPositions([new(0, 0, 3), new(1, 0, 3), new(1, 1, 3)]);
        DrawQueue.AddSource(new Submitter(new Material(Shader.Find("UI/Default")!), new Texture2D(1, 1), 300));
        // Lets lists grow to their working size and one-time set-up finish, so the measured frame
        // shows only what a frame costs each time.
        for (var i = 0; i < 3; i++) run.Frame();

        // Counts this thread only, so allocations elsewhere in the process don't disturb the
        // result. The checks further down make sure the frame had real work to do.
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(device.Draws.Count(d => d.Kind == DrawKind.Mesh) > 60, $"{device.Draws.Count} draws");
        Assert.Contains(device.Draws, d => d.Kind == DrawKind.Blit);
    }

    static MeshRenderer Cube(Vector3 at)
    {
        var o = Primitives.Create(PrimitiveType.Cube);
        o.Transform.Position = at;
        return o.GetComponent<MeshRenderer>()!;
    }

    sealed class Pass : Component
    {
        public Material? Material;

        /// <summary>
        /// Drawing is left entirely to the hook: without a material nothing is copied to the
        /// destination.
        /// </summary>
        protected internal override void OnRenderImage(RenderTexture source, RenderTexture? destination)
        {
            if (Material is not null) Graphics.Blit(source, destination, Material);
        }
    }

    sealed class Submitter(Material material, Texture photo, int count) : IDrawSource
    {
        readonly Mesh quad = Primitives.MeshOf(PrimitiveType.Quad);

        public int Collected;

        public void Collect(DrawQueue queue)
        {
            Collected++;
            // The overlay pass has no camera. The visit is counted before this return, so both
            // calls are seen, but the commands are added only once.
            if (queue.Camera is null) return;
            for (var i = 0; i < count; i++)
            {
                // Order and depth are the same for all commands, so only the texture splits the
                // batches: the photo falls on i = 9, 19 and so on.
                var c = new DrawCommand(quad, Matrix4x4.CreateTranslation(i * 0.01f, 0, 2), material)
                {
                    MainTexture = i % 10 == 9 ? photo : null,
                    Order = 0,
                    Depth = 2,
                };
                queue.Add(c);
            }
        }
    }
}
