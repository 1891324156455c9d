/*
 * Fills the opaque and transparent lists for a camera or for the screen overlay, sorts them and
 * issues their draw calls. RenderCamera calls CollectScene, then DrawItems once per list;
 * RenderOverlay goes through the same steps with commands only. An item made from a command holds
 * just an index into the shared queue, so both lists must be drawn before CollectCommands resets
 * that queue. The lists, the queue and the batch buffer are reused by each pass, so passes must
 * run one after another, never nested.
 */
using System.Numerics;

namespace Vyx.Engine;

// What each pass draws: the scene's renderers and the submitted commands, sorted, then merged into draw calls.
internal sealed partial class FrameRenderer
{
    void CollectScene(Camera camera, in ViewState view)
    {
        opaque.Clear();
        transparent.Clear();
        var mask = camera.CullingMask;
        var frustum = new Frustum(view.View * view.Projection);
        var seq = 0;
        var renderers = Renderer.EnabledRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsActiveAndEnabled || !Layers.InMask(r.SceneObject.Layer, mask)) continue;
            if (!r.GetGeometry(camera, out var mesh, out var model)) continue;
            var bounds = mesh.Bounds.Transformed(model);
            if (!frustum.Intersects(bounds)) continue;
            // Render sets this to false for the enabled renderers before the first camera, so a
            // hit in one camera's frustum holds for the rest of the frame.
            r.IsVisible = true;
            var distance = camera.SortDistance(bounds.Center);
            var layerValue = SortingLayer.ValueOf(r.SortingLayerId);
            // One item per non-null material, all with the same mesh and distance: two materials
            // give two draws.
            for (var m = 0; m < r.MaterialCount; m++)
            {
                var material = r.MaterialAt(m);
                if (material is null) continue;
                var item = new RenderItem
                {
                    Mesh = mesh,
                    Model = model,
                    Material = material,
                    Renderer = r,
                    Command = -1,
                    Queue = material.RenderQueue,
                    LayerValue = layerValue,
                    Order = r.SortingOrder,
                    Distance = distance,
                    Sequence = seq++,
                };
                (material.IsTransparent ? transparent : opaque).Add(item);
            }
        }
        // Passing seq by reference carries the numbering on: after three renderer items (0 to 2)
        // the first command gets 3, so Sequence is unique across both lists.
        CollectCommands(camera, mask, ref seq);
        opaque.Sort(RenderItem.OpaqueOrder);
        transparent.Sort(RenderItem.TransparentOrder);
    }

    void CollectCommands(Camera? camera, int mask, ref int seq)
    {
        // Reset comes before the sources run, because they read the camera from the queue; null
        // tells them this is the overlay.
        queue.Reset(camera);
        var sources = DrawQueue.Sources;
        for (var i = 0; i < sources.Count; i++)
        {
            try
            {
                sources[i].Collect(queue);
            }
            catch (Exception e)
            {
                // A source that throws doesn't stop the others, and the commands it added before
                // the exception are still drawn.
                Log.Exception(e, $"collecting draw commands of {sources[i].GetType().Name}");
            }
        }
        for (var i = 0; i < queue.Count; i++)
        {
            ref var c = ref queue[i];
            // Add rejects only null meshes and materials, so destroyed ones are dropped here. A
            // skipped command keeps its slot, which leaves the other indices valid.
            if (c.Material.IsDestroyed || c.Mesh.IsDestroyed || !Layers.InMask(c.Layer, mask)) continue;
            var item = new RenderItem
            {
                Material = c.Material,
                Command = i,
                Queue = c.Material.RenderQueue,
                LayerValue = SortingLayer.ValueOf(c.SortingLayerId),
                Order = c.Order,
                Distance = c.Depth,
                Sequence = seq++,
            };
            (c.Material.IsTransparent ? transparent : opaque).Add(item);
        }
    }

    /// <summary>
    /// Draws in list order and merges neighbours only, so sorting is never undone: commands with
    /// materials A, A, B, A take three calls, and a renderer's item between two commands also
    /// splits them.
    /// </summary>
    void DrawItems(IGraphicsDevice device, List<RenderItem> items)
    {
        var i = 0;
        while (i < items.Count)
        {
            var item = items[i];
            if (item.Command < 0)
            {
                device.DrawMesh(item.Mesh!, item.Model, item.Material);
                drawCalls++;
                i++;
                continue;
            }
            // Merge the run of commands that share material and main texture.
            var first = queue[item.Command];
            var texture = first.EffectiveMainTexture;
            // The first command is compared with itself and matches, so n ends at 1 or more and i
            // moves on.
            var n = 0;
            while (i < items.Count && items[i].Command >= 0)
            {
                ref var c = ref queue[items[i].Command];
                if (!ReferenceEquals(c.Material, item.Material) || !ReferenceEquals(c.EffectiveMainTexture, texture)) break;
                if (n == batch.Length) Array.Resize(ref batch, n * 2);
                batch[n++] = c;
                i++;
            }
            device.DrawBatch(batch.AsSpan(0, n));
            drawCalls++;
            // Drops the references, so the kept buffer doesn't hold on to meshes, materials and
            // textures.
            Array.Clear(batch, 0, n);
        }
    }

    void RenderOverlay(IGraphicsDevice device, int width, int height)
    {
        if (DrawQueue.Sources.Count == 0 || width <= 0 || height <= 0) return;
        opaque.Clear();
        transparent.Clear();
        var seq = 0;
        CollectCommands(null, -1, ref seq);
        // Leaves before the screen is bound or its depth cleared when no command survived.
        if (opaque.Count + transparent.Count == 0) return;
        opaque.Sort(RenderItem.OpaqueOrder);
        transparent.Sort(RenderItem.TransparentOrder);
        device.SetTarget(null, new PixelRect(0, 0, width, height));
        // One unit is one pixel with the origin at the bottom left: x = 0 maps to -1 and x = width
        // to 1.
        var projection = Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1000, 1000);
        device.SetView(new ViewState(null, Matrix4x4.Identity, projection, Vector3.Zero, Vector3.UnitY, Color.White, Color.White, (float)run.Time.Time));
        // Clears depth only, so the cameras' picture stays underneath.
        device.Clear(false, true, Color.Clear);
        DrawItems(device, opaque);
        DrawItems(device, transparent);
    }
}
