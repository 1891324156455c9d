using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Draws a frame: the enabled cameras by depth (each clears its viewport, draws opaque renderers, then
/// transparent renderers and submitted commands sorted by sorting layer, order and distance, then runs
/// its post-process passes), then the screen overlay. Buffers are kept between frames: a steady frame
/// allocates nothing. Main thread only.
/// </summary>
internal sealed class FrameRenderer
{
    static readonly RunStatic<FrameRenderer?> current = new();

    readonly EngineRun run;
    readonly List<Camera> cameras = [];
    readonly List<Component> hooks = [];
    readonly List<RenderItem> opaque = [];
    readonly List<RenderItem> transparent = [];
    readonly DrawQueue queue = new();
    readonly Dictionary<Camera, RenderTexture[]> passImages = [];
    readonly List<Camera> staleImages = [];
    DrawCommand[] batch = new DrawCommand[64];
    Material? blitMaterial;
    int drawCalls, lastDrawCalls;

    // The post-process pass in progress: where a blit to "the screen" lands.
    Camera? passCamera;
    RenderTexture? passDestination;

    FrameRenderer(EngineRun run) => this.run = run;

    public static FrameRenderer For(EngineRun run)
    {
        var r = current.Value;
        if (r is null || r.run != run)
        {
            r = new FrameRenderer(run);
            current.Value = r;
            run.Render += r.Render;
        }
        return r;
    }

    public static void EnsureAttached(EngineRun run) => For(run);

    /// <summary>Draw calls of the last completed frame.</summary>
    public int DrawCalls => lastDrawCalls;

    void Render()
    {
        var device = run.GetService<IGraphicsDevice>();
        if (device is null) return;
        var w = run.App.ScreenWidth;
        var h = run.App.ScreenHeight;
        drawCalls = 0;
        device.BeginFrame(w, h);
        cameras.Clear();
        cameras.AddRange(Camera.EnabledList);
        SortByDepth(cameras);
        foreach (var r in Renderer.EnabledRenderers) r.IsVisible = false;
        foreach (var camera in cameras)
        {
            try
            {
                RenderCamera(device, camera);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"rendering camera '{camera.Name}'");
            }
            finally
            {
                passCamera = null;
                passDestination = null;
            }
        }
        RenderOverlay(device, w, h);
        device.EndFrame();
        lastDrawCalls = drawCalls;
        ForgetStaleImages();
    }

    static void SortByDepth(List<Camera> list)
    {
        // Insertion sort: stable (enable order breaks ties) and allocation-free.
        for (var i = 1; i < list.Count; i++)
        {
            var c = list[i];
            var j = i - 1;
            while (j >= 0 && list[j].Depth > c.Depth)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = c;
        }
    }

    void RenderCamera(IGraphicsDevice device, Camera camera)
    {
        var rect = camera.PixelRect;
        if (rect.IsEmpty) return;
        hooks.Clear();
        var components = camera.SceneObject.components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsActiveAndEnabled && ComponentType.Of(c.GetType()).RenderImage) hooks.Add(c);
        }

        var finalTarget = camera.TargetTexture is { IsDestroyed: false } t ? t : null;
        RenderTexture? target = finalTarget;
        var viewport = rect;
        RenderTexture[]? images = null;
        if (hooks.Count > 0)
        {
            images = PassImages(camera, rect.Width, rect.Height, hooks.Count > 1 ? 2 : 1);
            target = images[0];
            viewport = new PixelRect(0, 0, rect.Width, rect.Height);
        }
        target?.MarkUsed();
        device.SetTarget(target, viewport);
        var view = ViewFor(camera);
        device.SetView(view);
        Clear(device, camera);
        CollectScene(camera, view);
        DrawItems(device, opaque);
        DrawItems(device, transparent);
        if (images is not null) RunHooks(device, camera, images, finalTarget);
    }

    void Clear(IGraphicsDevice device, Camera camera)
    {
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.Skybox:
                var sky = RenderSettings.Skybox;
                device.Clear(true, true, camera.BackgroundColor);
                if (sky is not null)
                {
                    device.DrawSkybox(sky);
                    drawCalls++;
                }
                break;
            case CameraClearFlags.SolidColor:
                device.Clear(true, true, camera.BackgroundColor);
                break;
            case CameraClearFlags.Depth:
                device.Clear(false, true, camera.BackgroundColor);
                break;
        }
    }

    ViewState ViewFor(Camera camera)
    {
        var sun = RenderSettings.Sun;
        var toLight = sun is null ? Vector3.Normalize(new Vector3(0.3f, 1f, -0.5f)) : -sun.Direction;
        var lightColor = sun is null ? new Color(0.8f, 0.8f, 0.8f) : sun.Color * sun.Intensity;
        return new ViewState(camera, camera.WorldToCameraMatrix, camera.ProjectionMatrix, camera.Transform.Position,
            toLight, lightColor, RenderSettings.AmbientLight, (float)run.Time.Time);
    }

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
            r.IsVisible = true;
            var distance = camera.SortDistance(bounds.Center);
            var layerValue = SortingLayer.ValueOf(r.SortingLayerId);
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
        CollectCommands(camera, mask, ref seq);
        opaque.Sort(RenderItem.OpaqueOrder);
        transparent.Sort(RenderItem.TransparentOrder);
    }

    void CollectCommands(Camera? camera, int mask, ref int seq)
    {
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
                Log.Exception(e, $"collecting draw commands of {sources[i].GetType().Name}");
            }
        }
        for (var i = 0; i < queue.Count; i++)
        {
            ref var c = ref queue[i];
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
        if (opaque.Count + transparent.Count == 0) return;
        opaque.Sort(RenderItem.OpaqueOrder);
        transparent.Sort(RenderItem.TransparentOrder);
        device.SetTarget(null, new PixelRect(0, 0, width, height));
        var projection = Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1000, 1000);
        device.SetView(new ViewState(null, Matrix4x4.Identity, projection, Vector3.Zero, Vector3.UnitY, Color.White, Color.White, (float)run.Time.Time));
        device.Clear(false, true, Color.Clear);
        DrawItems(device, opaque);
        DrawItems(device, transparent);
    }

    RenderTexture[] PassImages(Camera camera, int width, int height, int count)
    {
        if (!passImages.TryGetValue(camera, out var images) || images.Length < count)
        {
            if (images is not null) foreach (var old in images) EngineObject.DestroyNow(old);
            images = new RenderTexture[count];
            for (var i = 0; i < count; i++) images[i] = new RenderTexture(width, height, 24) { Name = $"{camera.Name} image {i}" };
            passImages[camera] = images;
        }
        foreach (var image in images) image.Resize(width, height);
        return images;
    }

    void RunHooks(IGraphicsDevice device, Camera camera, RenderTexture[] images, RenderTexture? finalTarget)
    {
        passCamera = camera;
        passDestination = finalTarget;
        var source = images[0];
        for (var i = 0; i < hooks.Count; i++)
        {
            var last = i == hooks.Count - 1;
            var destination = last ? finalTarget : ReferenceEquals(source, images[0]) ? images[1] : images[0];
            // Whatever the final pass leaves undrawn of the viewport shows black, not an earlier camera.
            if (last)
            {
                device.SetTarget(finalTarget, camera.PixelRect);
                device.Clear(true, true, Color.Black);
            }
            var hook = hooks[i];
            try
            {
                hook.OnRenderImage(source, destination);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{hook.GetType().Name}.OnRenderImage on '{camera.Name}'");
            }
            if (destination is not null) source = destination;
        }
        RenderTexture.Active = null;
    }

    public void Blit(IGraphicsDevice device, Texture source, RenderTexture? destination, Material? material)
    {
        PixelRect viewport;
        if (passCamera is not null && ReferenceEquals(destination, passDestination)) viewport = passCamera.PixelRect;
        else if (destination is not null) viewport = new PixelRect(0, 0, destination.Width, destination.Height);
        else viewport = new PixelRect(0, 0, run.App.ScreenWidth, run.App.ScreenHeight);
        destination?.MarkUsed();
        device.SetTarget(destination, viewport);
        blitMaterial ??= new Material(Shader.Builtin(BuiltinShaders.Blit)) { Name = "Blit" };
        device.Blit(source, material ?? blitMaterial);
        drawCalls++;
        RenderTexture.Active = destination;
    }

    void ForgetStaleImages()
    {
        if (passImages.Count == 0) return;
        staleImages.Clear();
        foreach (var camera in passImages.Keys)
            if (camera.IsDestroyed) staleImages.Add(camera);
        foreach (var camera in staleImages)
        {
            foreach (var image in passImages[camera]) EngineObject.DestroyNow(image);
            passImages.Remove(camera);
        }
    }
}
