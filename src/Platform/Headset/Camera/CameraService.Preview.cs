namespace Vyx.Headset;

// The preview: the client's surface, and the camera's own thread that paints into it.
public sealed partial class CameraService
{
    volatile Surface? previewTarget;

    /// <summary>The surface being previewed into; null while no preview runs.</summary>
    public Surface? PreviewTarget => previewTarget;

    public bool isCameraPreviewing() => previewTarget is not null;

    /// <summary>Starts (or moves) the preview into <paramref name="surface"/>; the capture listeners hear the start.</summary>
    public void startPreview(Surface? surface)
    {
        int? error = !connected ? ERROR_CAMERA_OPEN
            : PermissionDenied ? ERROR_CAMERA_PERMISSION
            : InUseElsewhere ? ERROR_CAMERA_BUSY
            : surface is null || surface.Released ? ERROR_CAMERA_PREVIEW
            : null;
        if (error is { } e)
        {
            cameraClients.Notify("onCameraError", e);
            return;
        }
        bool started;
        lock (gate)
        {
            started = previewTarget is null;
            previewTarget = surface;
            EnsureStream();
        }
        if (started) captureClients.Notify("onCameraPreviewStart");
        Wake();
    }

    /// <summary>Stops the preview, whichever surface it went to, and with it a recording; nothing when none runs.</summary>
    public void stopPreview(Surface? surface)
    {
        lock (gate)
        {
            if (previewTarget is null) return;
            previewTarget = null;
            StopActive();
        }
        captureClients.Notify("onCameraPreviewStop");
        Wake();
    }

    void StopEverything()
    {
        lock (gate)
        {
            if (previewTarget is null && active is null) return;
            previewTarget = null;
            StopActive();
        }
        captureClients.Notify("onCameraPreviewStop");
        Wake();
    }
}
