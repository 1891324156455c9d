using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Draws a frame: the enabled cameras by depth (each clears its viewport, draws opaque renderers, then
/// transparent renderers and submitted commands sorted by sorting layer, order and distance, then runs
/// its post-process passes), then the screen overlay. Buffers are kept between frames: a steady frame
/// allocates nothing. Main thread only.
/// </summary>
internal sealed partial class FrameRenderer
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
        Clear(device, camera, images is not null);
        CollectScene(camera, view);
        DrawItems(device, opaque);
        DrawItems(device, transparent);
        if (images is not null) RunHooks(device, camera, images, finalTarget);
    }

    /// <summary>Clears as the camera asks. A camera drawing into its own pass image (<paramref name="intoPassImage"/>)
    /// clears that image's colour even when it clears only depth: the image holds its previous frame, not what the
    /// cameras before it drew, so keeping it would leave trails behind everything that moves.</summary>
    void Clear(IGraphicsDevice device, Camera camera, bool intoPassImage)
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
                device.Clear(intoPassImage, true, Color.Clear);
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
}
