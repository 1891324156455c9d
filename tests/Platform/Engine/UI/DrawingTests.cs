/*
 * Checks what canvases hand over for drawing and, for a world canvas, what a ray through the mouse
 * hits. Each test builds a small tree of graphics, runs a frame so that the canvas rebuilds its
 * counts and batches, and then reads DrawnGraphicCount or the commands gathered by Queue.Collect.
 * After a property changes, another frame has to run before the counts are read again. A null
 * camera stands for the screen pass, a real one for that camera's own pass.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

public sealed class DrawingTests : UIFixture
{
    /// <summary>The commands the canvases hand to one pass, collected as the frame renderer does.</summary>
    static class Queue
    {
        /// <summary>
        /// Starts from a fresh queue on each call, so commands of an earlier pass never mix in. The
        /// queue is reset to the camera before the sources add to it, because what they add depends
        /// on it: a world canvas adds nothing when the camera is null.
        /// </summary>
        public static DrawQueue Collect(Camera? camera)
        {
            var q = new DrawQueue();
            q.Reset(camera);
            foreach (var s in DrawQueue.Sources) s.Collect(q);
            return q;
        }
    }

    [Fact]
    public void Three_hundred_tiles_of_three_textures_batch_into_a_few_commands_in_drawing_order_where_they_overlap()
    {
        var canvas = ScreenCanvas();
        var panel = RoundedRectSprite.Get(8);
        var iconA = Sprite.Create(new Texture2D(4, 4) { Name = "a" });
        var iconB = Sprite.Create(new Texture2D(4, 4) { Name = "b" });
        for (var i = 0; i < 100; i++)
        {
            var tile = Rect($"tile{i}", canvas.Transform, 100, 60);
            // Ten columns 120 apart and ten rows 65 apart: tile 37 sits in column 7, row 3, at
            // (240, -105). Tiles of 100×60 leave gaps of 20 and 5, so no tile overlaps another and
            // graphics of different tiles can share a batch.
            tile.AnchoredPosition = new Vector2(-600 + i % 10 * 120, -300 + i / 10 * 65);
            var bg = tile.SceneObject.AddComponent<Image>();
            bg.Sprite = panel;
            bg.Type = Image.ImageType.Sliced;
            var icon = Rect("icon", tile, 20, 20).SceneObject.AddComponent<Image>();
            icon.Sprite = i % 2 == 0 ? iconA : iconB;
            Rect("bar", tile, 80, 4).SceneObject.AddComponent<Image>();
        }
        run.Frame();
        Assert.Equal(300, canvas.DrawnGraphicCount);
        // The bound proves batching across tiles: drawn tile by tile, the changes of texture would
        // need hundreds of commands.
        Assert.InRange(canvas.DrawBatchCount, 1, 5);
        var commands = Queue.Collect(null).Commands.ToArray();
        Assert.Equal(canvas.DrawBatchCount, commands.Length);
        // Every panel is drawn before any icon or bar that lies on it.
        var panelCommand = Array.FindIndex(commands, c => c.MainTexture == panel.Texture);
        var iconCommand = Array.FindIndex(commands, c => c.MainTexture == iconA.Texture);
        Assert.True(panelCommand < iconCommand);
    }

    [Fact]
    public void A_mask_clips_and_culls_what_lies_outside_and_hidden_mask_graphics_are_not_drawn()
    {
        var canvas = ScreenCanvas();
        var view = Rect("view", canvas.Transform, 100, 100);
        view.SceneObject.AddComponent<Image>();
        var mask = view.SceneObject.AddComponent<Mask>();
        var inside = Rect("inside", view, 50, 50).SceneObject.AddComponent<Image>();
        var outside = Rect("outside", view, 50, 50);
        // Half of 50 around an offset of 500 starts at 475, far beyond the mask's edge at 50, so
        // the graphic is culled whole and not just clipped.
        outside.AnchoredPosition = new Vector2(500, 0);
        outside.SceneObject.AddComponent<Image>();
        run.Frame();
        // The mask's own image and the inside one count; the outside one does not.
        Assert.Equal(2, canvas.DrawnGraphicCount);
        var commands = Queue.Collect(null).Commands.ToArray();
        Assert.Contains(commands, c => c.Clip is { } r && r.Width == 100 && r.Height == 100);
        mask.ShowMaskGraphic = false;
        run.Frame();
        Assert.Equal(1, canvas.DrawnGraphicCount);
        Assert.Equal(1, inside.Depth);
    }

    [Fact]
    public void A_graphic_of_zero_alpha_is_not_drawn_under_the_UI_shader()
    {
        var canvas = ScreenCanvas();
        var catcher = Rect("catcher", canvas.Transform, 400, 300).SceneObject.AddComponent<Image>();
        catcher.Color = new Color(0, 0, 0, 0);
        var custom = Rect("custom", canvas.Transform, 100, 100).SceneObject.AddComponent<Image>();
        custom.Color = new Color(1, 1, 1, 0);
        custom.Material = new Material(Shader.Find("Unlit/Texture")!);
        run.Frame();
        // The opaque shader ignores vertex alpha, so that one still shows.
        Assert.Equal(1, canvas.DrawnGraphicCount);
        // Looks for the material the catcher would be drawn with, so the one graphic counted above
        // must be the custom one.
        Assert.DoesNotContain(Queue.Collect(null).Commands.ToArray(), c => c.Material == catcher.MaterialForRendering);
        catcher.Color = new Color(0, 0, 0, 0.5f);
        run.Frame();
        Assert.Equal(2, canvas.DrawnGraphicCount);
    }

    [Fact]
    public void A_world_canvas_is_drawn_for_cameras_and_hit_by_the_camera_ray_through_the_mouse()
    {
        var cameraObject = new SceneObject("camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        var canvasObject = new SceneObject("world");
        var rt = canvasObject.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(200, 100);
        // Scales 200×100 canvas units down to 2×1 world units; the 50×50 target becomes half a
        // unit square, 5 units in front of the camera.
        rt.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        rt.Position = new Vector3(0, 0, 5);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvasObject.AddComponent<GraphicRaycaster>();
        var target = Rect("target", rt, 50, 50);
        target.SceneObject.AddComponent<Image>();
        var es = new SceneObject("events").AddComponent<EventSystem>();
        run.Frame();
        // No camera was assigned to the canvas, so it has to find the one tagged as main camera.
        Assert.Same(camera, canvas.EventCamera);
        // The middle of the 1280×720 window, so the ray runs straight ahead through the centre of
        // the target.
        var data = new PointerEventData(es) { Position = new Vector2(640, 360) };
        var results = new List<RaycastResult>();
        es.RaycastAll(data, results);
        Assert.Equal("target", Assert.Single(results).Object!.Name);
        // Rays start on the near plane.
        Assert.Equal(5 - camera.NearClipPlane, results[0].Distance, 3);
        AssertNear(new Vector3(0, 0, 5), results[0].WorldPosition);
        data.Position = new Vector2(640 + 300, 360);
        // The same list is passed again: it must come back empty, so RaycastAll drops the earlier
        // hit itself.
        es.RaycastAll(data, results);
        Assert.Empty(results);
        Assert.NotEmpty(Queue.Collect(camera).Commands.ToArray());
        Assert.Empty(Queue.Collect(null).Commands.ToArray());
    }
}
