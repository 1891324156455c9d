/*
 * Checks how the GL device merges UI quads into few draw calls, clips masked ones, blits into a
 * render texture and runs a settled frame without allocating. Tiles is the draw source for the
 * first and last of these: the run's frame calls its Collect, which queues 300 quads. The results
 * are read from the device's draw call count, the back buffer or the thread's allocation counter.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Desktop.Tests.Graphics;

[Collection(OneWindow.Name)]
public sealed class BatchingTests : GLFixture
{
    /// <summary>300 tiles in a grid, each a quad command; every 20th shows a photo, the rest share the panel
    /// texture; the lower half sits in a masked list whose clip rectangle cuts at y = 0.</summary>
    sealed class Tiles(Material ui, Texture panel, Texture[] photos) : IDrawSource
    {
        readonly Mesh quad = Primitives.MeshOf(PrimitiveType.Quad);

        /// <summary>
        /// The tiles go only into the queue that has no camera, where their matrices are in screen
        /// pixels; without the check each camera would draw them as well. The steady-frame test
        /// measures this method too, so nothing in it may allocate, which is why the mesh is
        /// fetched once in a field.
        /// </summary>
        public void Collect(DrawQueue queue)
        {
            if (queue.Camera is not null) return;
            for (var i = 0; i < 300; i++)
            {
                var (col, row) = (i % 20, i / 20);
                // Tiles are 14 pixels high but rows are 11 apart, so neighbouring rows overlap by
                // 3 pixels. Twenty columns of 16 fill the 320 pixel width.
                var model = Matrix4x4.CreateScale(14) * Matrix4x4.CreateTranslation(8 + col * 16, 8 + row * 11, 0);
                queue.Add(new DrawCommand(quad, model, ui)
                {
                    MainTexture = i % 20 == 19 ? photos[i / 20 % photos.Length] : panel,
                    Clip = row < 8 ? new Rect(-0.5f, 0f, 1, 0.5f) : null,
                });
            }
        }
    }

    [Fact]
    public void Three_hundred_ui_objects_take_few_draw_calls_and_masks_discard_outside_their_rectangle()
    {
        var ui = new Material(Shader.Find("UI/Default")!);
        var panel = Solid(new Color32(60, 60, 64));
        Texture[] photos = [Solid(new Color32(230, 120, 30)), Solid(new Color32(30, 160, 90))];
        DrawQueue.AddSource(new Tiles(ui, panel, photos));

        run.Frame();
        SaveScreen("ui-batching");

        // Each of the 15 rows is a run of 19 panel tiles and one photo. Merging neighbours of the
        // same texture gives about 30 calls, which leaves some slack below 40.
        Assert.True(device.DrawCalls <= 40, $"{device.DrawCalls} draw calls");
        // Row 10 (unmasked) at column 3: the panel colour; column 19 shows a photo.
        Near(new Color32(60, 60, 64), Pixel(8 + 3 * 16, 8 + 10 * 11));
        Near(new Color32(230, 120, 30), Pixel(8 + 19 * 16, 8 + 10 * 11));
        // Masked rows keep only their upper half (mesh y from 0 to 0.5).
        Near(new Color32(60, 60, 64), Pixel(8 + 3 * 16, 8 + 2 * 11 + 3));
        // Row 2 is centred at y = 30 and keeps 30 to 37. The sample at 27 also misses row 1, whose
        // kept half ends at 19 + 7 = 26, so it must be black.
        Near(new Color32(0, 0, 0), Pixel(8 + 3 * 16, 8 + 2 * 11 - 3));
    }

    [Fact]
    public void A_blit_into_a_render_target_reads_back_scaled()
    {
        var source = Quadrants();
        source.FilterMode = FilterMode.Point;
        var target = new RenderTexture(8, 4, 24);
        run.Frame();

        // Engine.Graphics is written out because plain Graphics would mean this test namespace.
        // Blit leaves the target active, and ReadPixels then reads from it; Active is set back to
        // null afterwards.
        Engine.Graphics.Blit(source, target);
        Assert.Same(target, RenderTexture.Active);
        var read = new Texture2D(8, 4, TextureFormat.RGBA32, true);
        read.ReadPixels(new Rect(0, 0, 8, 4), 0, 0);
        RenderTexture.Active = null;

        // Each source pixel covers a block of 4 x 2 in the target, so the four samples fall one in
        // each block, and point filtering keeps the colours exact.
        Assert.Equal(new Color32(255, 0, 0), read.GetPixel32(0, 0));
        Assert.Equal(new Color32(0, 255, 0), read.GetPixel32(7, 1));
        Assert.Equal(new Color32(0, 0, 255), read.GetPixel32(3, 2));
        Assert.Equal(new Color32(200, 120, 40), read.GetPixel32(4, 3));
    }

    [Fact]
    public void A_steady_stereo_frame_through_the_device_allocates_nothing()
    {
        var ui = new Material(Shader.Find("UI/Default")!);
        DrawQueue.AddSource(new Tiles(ui, Solid(new Color32(60, 60, 64)), [Solid(new Color32(230, 120, 30))]));
        var left = MakeCamera("Left", new Rect(0, 0, 0.5f, 1), new Color32(0, 0, 0), new Vector3(-0.03f, 0, 0));
        left.SceneObject.AddComponent<CopyPass>();
        MakeCamera("Right", new Rect(0.5f, 0, 0.5f, 1), new Color32(0, 0, 0), new Vector3(0.03f, 0, 0));
        new SceneObject("sun").AddComponent<Light>();
        Primitives.Create(PrimitiveType.Cube).Transform.Position = new Vector3(0, 0, 3);
        var line = new SceneObject("laser").AddComponent<LineRenderer>();
        line.SharedMaterial = new Material(Shader.Find("Unlit/Color")!);
        line.SetPositions([new(-1, -0.5f, 2), new(1, -0.4f, 2)]);
        // The first frames may allocate for work done once, such as filling caches and growing
        // buffers; only the sixth is measured, and only on this thread.
        for (var i = 0; i < 5; i++) run.Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    sealed class CopyPass : Component
    {
        protected override void OnRenderImage(RenderTexture source, RenderTexture? destination) => Engine.Graphics.Blit(source, destination);
    }

    static Texture2D Solid(Color32 c)
    {
        var t = new Texture2D(4, 4);
        t.Fill(c);
        t.Apply();
        return t;
    }
}
