/*
 * Runs a camera's post-process hooks over images kept for that camera from frame to frame.
 * RenderCamera draws the scene into the first image from PassImages, then RunHooks hands it from
 * hook to hook until the last one writes to the camera's real target. Hooks' copies go through
 * Blit, which picks its viewport from passCamera and passDestination; RunHooks sets these and
 * Render clears them after each camera. ForgetStaleImages runs once the frame has ended.
 */
namespace Vyx.Engine;

// Post-process passes and full-image copies.
internal sealed partial class FrameRenderer
{
    RenderTexture[] PassImages(Camera camera, int width, int height, int count)
    {
        // Two images are kept when one would do; going from one to two destroys the old image and
        // creates both anew.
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
            // Alternates so that no hook reads the image it writes. Three hooks go images[0] to
            // images[1], back to images[0], then to finalTarget; a single hook never touches
            // images[1].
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
        // Must be tested first, and null matches null here: with a 960 by 1080 PixelRect on a 1920
        // by 1080 screen, the final blit fills only that rectangle.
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
        // Cameras are listed first so the dictionary isn't changed while its keys are walked.
        // Disabled cameras keep their images.
        foreach (var camera in staleImages)
        {
            foreach (var image in passImages[camera]) EngineObject.DestroyNow(image);
            passImages.Remove(camera);
        }
    }
}
