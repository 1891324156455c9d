using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The headset camera's picture on the panel: once the camera manager can reach a camera it binds this image
/// to the camera's texture and starts the preview, and starts it again after a pause stopped it. Where there
/// is no camera (other headsets, the editor) the image stays dark and the caption says so. It asks at most
/// once a second and writes the caption only on a change.
/// </summary>
internal sealed class CameraPreview : Component
{
    const float RetrySeconds = 1;

    public RawImage? Picture;
    public Label? Caption;

    bool bound;
    float nextTry;
    string? shown;

    protected override void OnUpdate()
    {
        if (Clock.UnscaledTime < nextTry || Picture is null) return;
        nextTry = Clock.UnscaledTime + RetrySeconds;
        var camera = VYXPersistance<VYXCameraManager>.IsInitialized ? VYXPersistance<VYXCameraManager>.Instance : null;
        if (camera is null || !camera.IsAvailable)
        {
            Say("No camera on this headset");
            return;
        }
        if (!bound && camera.BindCameraTexture(Picture))
        {
            bound = true;
            Picture.Color = Color.White;
        }
        if (bound && !camera.IsPreviewing) camera.StartPreview();
        Say(camera.IsPreviewing ? "Camera · live" : "Camera · starting");
    }

    void Say(string text)
    {
        if (shown == text || Caption is null) return;
        shown = text;
        Caption.Text = text;
    }
}
