using Vyx.Engine;

namespace VYXSDK;

/// <summary>iPhone builds: no headset camera. Neutral answers; the camera and capture registrations report success.</summary>
public sealed partial class VYXCameraAPIEngine : VYXCameraAPI
{
    /// <summary>Never set.</summary>
    public Texture? camTexture;

    public float recordingTime = 1201;
    public long recordingStartTime;
    public long pausedTime;

    public override void getCamera(object? activity) { }
    public override void getCamera(object? activity, int width, int height) { }
    public override bool registerCallbackCameraCallback() => true;
    public override void unregisterCallbackCameraCallback() { }
    public override bool registerCallbackCameraFrameCallback() => false;
    public override void unregisterCallbackCameraFrameCallback() { }
    public override bool registerCallbackCaptureCallback() => true;
    public override void unregisterCallbackCaptureCallback() { }
    public override bool isCameraSupported() => false;
    public override bool isAvailable() => false;
    public override bool isRecording() => false;
    public override bool startRecording(string path) => false;
    public override bool stopRecording() => false;
    public override bool pauseRecording() => false;
    public override bool resumeRecording() => false;
    public override bool isCameraPreviewing() => false;
    public override int getRecordingState() => -1;
    public override bool captureImage(string path) => false;
    public override float getLatency() => -1;
    public override List<FrameSize> getPreviewResolutions() => [];
    public override List<FrameSize> getCaptureResolutions() => [];
    public override bool setPreviewResolution(FrameSize size) => false;
    public override bool setCaptureResolution(FrameSize size) => false;
    public override Texture? getCamTexture() => camTexture;
    public override bool BindTextureToCamera(RawImage? rawImage) => false;
    public override bool BindTextureToCamera(Image? image) => false;
    public override void UpdateSurfaceTexture() { }
    public override void UpdateSurfaceTexture(object? oesTexture) { }
    public override void Release() { }
    public override void Release(object? texture) { }
    public override FrameSize getCurrentPreviewResolution() => default;
    public override FrameSize getCurrentCaptureResolution() => default;
    public override void startPreview() { }
    public override void StartPreview(object? oesTexture) { }
    public override void stopPreview() { }
    public override void StopPreview(object? oesTexture) { }
    public override string getDefaultStoragePath(int type) => "";
    public override int getPreviewFormat() => -1;
    public override float getPreviewLatency() => -1;
    public override int setBrightness(int value) => -1;
    public override int setContrast(int value) => -1;
    public override int setExposure(int value) => -1;
    public override bool setFocusMode(int value) => false;
    public override int setFocusDistance(int value) => -1;
    public override int getBrightness() => -1;
    public override int getContrast() => -1;
    public override int getExposure() => -1;
    public override int getFocusMode() => -1;
    public override int getFocusDistance() => -1;
    public override int GetCameraOrientation() => 0;

    /// <summary>The same check on times that never change; nothing records here, so it stays false.</summary>
    public override bool IsRecordingTimeOver()
    {
        var elapsed = (float)(GetUnixTime() - recordingStartTime - pausedTime);
        if (elapsed > recordingTime && isRecording())
        {
            stopRecording();
            return true;
        }
        return false;
    }
}
