using System.Globalization;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The scene's way to the headset camera for applications: every operation is gated on the camera being ready
/// (the glasses' rig and a bridge), photos and videos without a path are named by the local time, the bound
/// preview is fed each frame, a recording past the time limit is stopped, and the service's camera and capture
/// reports are raised again on the main thread. It also installs the casting executor 0.1 s after it
/// subscribes, and removes it when it unsubscribes. A per-scene singleton.
/// </summary>
public sealed partial class VYXCameraManager : VYXPersistance<VYXCameraManager>
{
    /// <summary>The kinds of <see cref="VYXCameraAPI.getDefaultStoragePath"/>.</summary>
    public enum MediaType
    {
        Image = 1,
        Video = 2,
    }

    /// <summary>The service's preview frame formats, for applications.</summary>
    public enum PreviewFrameFormat
    {
        PREVIEW_FRAME_BYTES_RAW = 0,
        PREVIEW_FRAME_BYTES_YUV = 1,
        PREVIEW_FRAME_BYTES_RGB565 = 2,
        PREVIEW_FRAME_BYTES_RGBX = 3,
        PREVIEW_FRAME_BYTES_YUV420SP = 4,
        PREVIEW_FRAME_BYTES_NV21 = 5,
    }

    /// <summary>A service state that matches none of these travels as its plain number.</summary>
    public enum VideoRecordState
    {
        Started = 20,
        Paused = 21,
        Resumed = 22,
        Stopped = 23,
        Completed = 24,
    }

    // Written on the main thread, read whole by the error handler on the service's thread.
    volatile VYXCameraAPI? cameraAPI;

    /// <summary>The camera bridge; null until found.</summary>
    public VYXCameraAPI? CameraAPI => cameraAPI;

    /// <summary>The glasses' rig (not the editor, the earlier headset or the phone viewer) and a bridge.</summary>
    bool Ready
    {
        get
        {
            if (cameraAPI is null || !VYXPersistance<VYXRigManager>.IsInitialized) return false;
            var rig = VYXPersistance<VYXRigManager>.Instance;
            return rig is not null && rig.Type is not (VYXRigManager.DeviceType.Editor or VYXRigManager.DeviceType.ZelTamsel or VYXRigManager.DeviceType.ZelCardboard);
        }
    }

    public bool IsAvailable => Ready && cameraAPI!.isAvailable();
    public bool IsSupported => Ready && cameraAPI!.isCameraSupported();
    public bool IsRecording => Ready && cameraAPI!.isRecording();
    public bool IsPreviewing => Ready && cameraAPI!.isCameraPreviewing();

    /// <summary>False while recording or while no preview runs.</summary>
    public bool StartRecording(string path)
    {
        if (!Ready) return false;
        var c = cameraAPI!;
        if (c.isRecording() || !c.isCameraPreviewing()) return false;
        return c.startRecording(path);
    }

    /// <summary>Into the service's video folder, named by the local time.</summary>
    public bool StartRecording() => Ready && StartRecording(NameFor(MediaType.Video));

    public bool PauseRecording() => Ready && cameraAPI!.pauseRecording();
    public bool ResumeRecording() => Ready && cameraAPI!.resumeRecording();
    public bool StopRecording() => Ready && cameraAPI!.stopRecording();

    public VideoRecordState GetRecordingState() => Ready ? Map(cameraAPI!.getRecordingState()) : VideoRecordState.Stopped;

    /// <summary>False while no preview runs.</summary>
    public bool CaptureImage(string path) => Ready && cameraAPI!.isCameraPreviewing() && cameraAPI.captureImage(path);

    /// <summary>Into the service's photo folder, named by the local time.</summary>
    public bool CaptureImage() => Ready && CaptureImage(NameFor(MediaType.Image));

    /// <summary>Null (not an empty list) when not ready.</summary>
    public List<FrameSize>? GetPreviewResolutions() => Ready ? cameraAPI!.getPreviewResolutions() : null;

    public List<FrameSize>? GetCaptureResolutions() => Ready ? cameraAPI!.getCaptureResolutions() : null;

    public FrameSize GetCurrentPreviewResolution() => Ready ? cameraAPI!.getCurrentPreviewResolution() : default;

    public FrameSize GetCurrentCaptureResolution() => Ready ? cameraAPI!.getCurrentCaptureResolution() : default;

    public void SetPreviewResolution(FrameSize frameSize)
    {
        if (Ready) cameraAPI!.setPreviewResolution(frameSize);
    }

    public void SetCaptureResolution(FrameSize frameSize)
    {
        if (Ready) cameraAPI!.setCaptureResolution(frameSize);
    }

    public void StartPreview()
    {
        if (Ready && !cameraAPI!.isCameraPreviewing()) cameraAPI.startPreview();
    }

    public void StopPreview()
    {
        if (Ready && cameraAPI!.isCameraPreviewing()) cameraAPI.stopPreview();
    }

    /// <summary>Bind a widget first, then start the preview: frames show in it from then on.</summary>
    public bool BindCameraTexture(RawImage? rawImage) => Ready && rawImage is not null && cameraAPI!.BindTextureToCamera(rawImage);

    public bool BindCameraTexture(Image? image) => Ready && image is not null && cameraAPI!.BindTextureToCamera(image);

    /// <summary>Null while no preview runs.</summary>
    public Texture? GetCameraTexture() => Ready && cameraAPI!.isCameraPreviewing() ? cameraAPI.getCamTexture() : null;

    public int GetCameraOrientation() => Ready ? cameraAPI!.GetCameraOrientation() : 0;

    /// <summary>Asks any bridge, whatever the device; -1 without one.</summary>
    public float GetPreviewLatency() => cameraAPI is { } c ? c.getPreviewLatency() : -1;

    /// <summary>The storage folder followed directly by year-month-day-hour-minute-second, the hour on the 12-hour clock;
    /// no separator before the stamp and no extension (the service adds it).</summary>
    string NameFor(MediaType type) =>
        cameraAPI!.getDefaultStoragePath((int)type) + Clock.Now.ToString("yyyy-MM-dd-hh-mm-ss", CultureInfo.InvariantCulture);

    /// <summary>The service's state as the SDK's, when ready; otherwise, or when it matches no constant, its plain number.</summary>
    VideoRecordState Map(int state)
    {
        if (!Ready) return (VideoRecordState)state;
        var c = cameraAPI!;
        if (state == c.VIDEO_RECORD_STATE_STARTED) return VideoRecordState.Started;
        if (state == c.VIDEO_RECORD_STATE_STOPPED) return VideoRecordState.Stopped;
        if (state == c.VIDEO_RECORD_STATE_PAUSED) return VideoRecordState.Paused;
        if (state == c.VIDEO_RECORD_STATE_RESUMED) return VideoRecordState.Resumed;
        if (state == c.VIDEO_RECORD_STATE_COMPLETED) return VideoRecordState.Completed;
        return (VideoRecordState)state;
    }
}
