using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's camera: preview onto an external texture, photo capture, video recording under a
/// recording-time limit, preview and capture resolutions, image parameters and the camera's events.
/// Without its Java object every operation answers a neutral value and nothing throws; the constants need
/// only the Java class. The recording times, the bound surface and the camera texture belong to the main thread.
/// </summary>
public abstract partial class VYXCameraAPI : VYXBridge<VYXCameraAPI, VYXCameraAPIAndroid, VYXCameraAPIEngine>
{
    /// <summary>Takes the camera object from <paramref name="activity"/>; null changes nothing.</summary>
    public abstract void getCamera(object? activity);

    /// <summary>As <see cref="getCamera(object?)"/> with a preview size for the service, and new listener proxies.</summary>
    public abstract void getCamera(object? activity, int width, int height);

    public abstract bool registerCallbackCameraCallback();
    public abstract void unregisterCallbackCameraCallback();
    public abstract bool registerCallbackCameraFrameCallback();
    public abstract void unregisterCallbackCameraFrameCallback();
    public abstract bool registerCallbackCaptureCallback();
    public abstract void unregisterCallbackCaptureCallback();

    public abstract bool isCameraSupported();
    public abstract bool isAvailable();

    /// <summary>Asked every frame by the camera manager: straight to the service, nothing cached.</summary>
    public abstract bool isRecording();

    /// <summary>The service writes the video there (adding the extension); <see cref="CaptureCallback.onVideoRecord"/> reports the file.</summary>
    public abstract bool startRecording(string path);

    public abstract bool stopRecording();
    public abstract bool pauseRecording();
    public abstract bool resumeRecording();

    /// <summary>Asked every frame by the camera manager: straight to the service, nothing cached.</summary>
    public abstract bool isCameraPreviewing();

    /// <summary>One of the <c>VIDEO_RECORD_STATE_</c> constants; -1 without the camera object.</summary>
    public abstract int getRecordingState();

    /// <summary>The service writes the photo there (adding the extension); <see cref="CaptureCallback.onImageCapture"/> reports the file.</summary>
    public abstract bool captureImage(string path);

    /// <summary>Milliseconds; -1 without the camera object.</summary>
    public abstract float getLatency();

    /// <summary>A new list at every call, in the service's order; empty without the camera object.</summary>
    public abstract List<FrameSize> getPreviewResolutions();

    public abstract List<FrameSize> getCaptureResolutions();

    /// <summary>Sends the record's <see cref="FrameSize.framesize"/> alone (null for a record the service did not give).</summary>
    public abstract bool setPreviewResolution(FrameSize size);

    public abstract bool setCaptureResolution(FrameSize size);

    /// <summary>The texture over the surface bound first; null while none was bound. Main thread.</summary>
    public abstract Texture? getCamTexture();

    /// <summary>Gives the widget a material whose texture shows the preview surface, releasing the surface bound before. Main thread.</summary>
    public abstract bool BindTextureToCamera(RawImage? rawImage);

    public abstract bool BindTextureToCamera(Image? image);

    /// <summary>Shows the newest preview frame through the bound surface; once a frame while previewing. Main thread.</summary>
    public abstract void UpdateSurfaceTexture();

    /// <summary>The same on <paramref name="oesTexture"/> when it is a <see cref="VYXOESTexture"/>.</summary>
    public abstract void UpdateSurfaceTexture(object? oesTexture);

    public abstract void Release();

    public abstract void Release(object? texture);

    public abstract FrameSize getCurrentPreviewResolution();
    public abstract FrameSize getCurrentCaptureResolution();

    /// <summary>Starts the preview into the bound surface; nothing while none is bound.</summary>
    public abstract void startPreview();

    public abstract void StartPreview(object? oesTexture);
    public abstract void stopPreview();
    public abstract void StopPreview(object? oesTexture);

    /// <summary>The folder of photos (<c>MEDIA_TYPE_PHOTO</c>) or videos (<c>MEDIA_TYPE_VIDEO</c>), ending with a separator.</summary>
    public abstract string getDefaultStoragePath(int type);

    public abstract int getPreviewFormat();

    /// <summary>The service's <c>getLatency</c>, milliseconds.</summary>
    public abstract float getPreviewLatency();

    /// <summary>The image parameters answer the value in effect afterwards; -1 without the camera object.</summary>
    public abstract int setBrightness(int value);

    public abstract int setContrast(int value);
    public abstract int setExposure(int value);
    public abstract bool setFocusMode(int value);
    public abstract int setFocusDistance(int value);
    public abstract int getBrightness();
    public abstract int getContrast();
    public abstract int getExposure();
    public abstract int getFocusMode();
    public abstract int getFocusDistance();

    /// <summary>Degrees; -1 without the camera object.</summary>
    public abstract int GetCameraOrientation();

    /// <summary>
    /// True, after stopping it, when the recording started through this bridge has run longer than its limit,
    /// pauses not counted; asks <see cref="isRecording"/> only once past the limit. Main thread, each frame.
    /// </summary>
    public abstract bool IsRecordingTimeOver();

    /// <summary>Whole seconds since 1970-01-01 UTC by the run's clock, cut toward zero.</summary>
    protected static long GetUnixTime() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
