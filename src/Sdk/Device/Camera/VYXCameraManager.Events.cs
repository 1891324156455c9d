using Vyx.Engine;

namespace VYXSDK;

/// <summary>The camera's reports, raised again on the main thread in the order the service sent them.</summary>
public sealed partial class VYXCameraManager
{
    public static readonly RunEvent<Action> OnCameraConnect = new();
    public static readonly RunEvent<Action> OnCameraDisconnect = new();
    public static readonly RunEvent<Action> OnCameraPreviewStart = new();
    public static readonly RunEvent<Action> OnCameraPreviewStop = new();

    /// <summary>With the file the service wrote.</summary>
    public static readonly RunEvent<Action<string>> OnImageCapture = new();

    public static readonly RunEvent<Action<string, VideoRecordState>> OnVideoRecord = new();

    /// <summary>With the error's constant name; a code that matches none raises nothing.</summary>
    public static readonly RunEvent<Action<string>> OnCameraError = new();

    /// <summary>The recording-time limit stopped the recording.</summary>
    public static readonly RunEvent<Action> OnRecordingTimeComplete = new();

    Action? connect, disconnect, previewStart, previewStop;
    Action<string>? imageCapture;
    Action<string, int>? videoRecord;
    Action<int>? cameraError;

    void MakeHandlers()
    {
        connect ??= () => MainThreadDispatcher.Execute(static () => OnCameraConnect.Handlers?.Invoke());
        disconnect ??= () => MainThreadDispatcher.Execute(static () => OnCameraDisconnect.Handlers?.Invoke());
        imageCapture ??= path => MainThreadDispatcher.Execute(() => OnImageCapture.Handlers?.Invoke(path));
        videoRecord ??= (path, state) => MainThreadDispatcher.Execute(() => OnVideoRecord.Handlers?.Invoke(path, Map(state)));
        cameraError ??= OnBridgeError;
        previewStart ??= () => MainThreadDispatcher.Execute(static () => OnCameraPreviewStart.Handlers?.Invoke());
        previewStop ??= () => MainThreadDispatcher.Execute(static () => OnCameraPreviewStop.Handlers?.Invoke());
    }

    void Subscribe()
    {
        MakeHandlers();
        Listen(true);
    }

    void Unsubscribe() => Listen(false);

    void Listen(bool listening)
    {
        VYXCameraAPI.CameraCallback.onCameraConnect.Listen(connect, listening);
        VYXCameraAPI.CameraCallback.onCameraDisconnect.Listen(disconnect, listening);
        VYXCameraAPI.CaptureCallback.onImageCapture.Listen(imageCapture, listening);
        VYXCameraAPI.CaptureCallback.onVideoRecord.Listen(videoRecord, listening);
        VYXCameraAPI.CameraCallback.onCameraError.Listen(cameraError, listening);
        VYXCameraAPI.CaptureCallback.onCameraPreviewStart.Listen(previewStart, listening);
        VYXCameraAPI.CaptureCallback.onCameraPreviewStop.Listen(previewStop, listening);
    }

    // The service's thread: two log lines and the constant reads happen here, the raise on the main thread.
    void OnBridgeError(int code)
    {
        if (cameraAPI is not { } c)
        {
            Log.Error("OnCameraError : Camera API is NULL");
            return;
        }
        Log.Error($"OnCameraError : {code}");
        if (ErrorName(c, code) is { } name) MainThreadDispatcher.Execute(() => OnCameraError.Handlers?.Invoke(name));
    }

    static string? ErrorName(VYXCameraAPI c, int code)
    {
        if (code == c.ERROR_CAMERA_OPEN) return "ERROR_CAMERA_OPEN";
        if (code == c.ERROR_CAMERA_PREVIEW) return "ERROR_CAMERA_PREVIEW";
        if (code == c.ERROR_CAMERA_CAPTURE_PHOTO) return "ERROR_CAMERA_CAPTURE_PHOTO";
        if (code == c.ERROR_CAMERA_RECORD_VIDEO) return "ERROR_CAMERA_RECORD_VIDEO";
        if (code == c.ERROR_CAMERA_PERMISSION) return "ERROR_CAMERA_PERMISSION";
        if (code == c.ERROR_CAMERA_RECORD_AUDIO_PERMISSION) return "ERROR_CAMERA_RECORD_AUDIO_PERMISSION";
        if (code == c.ERROR_CAMERA_BUSY) return "ERROR_CAMERA_BUSY";
        if (code == c.ERROR_CAMERA_NOT_SUPPORTED) return "ERROR_CAMERA_NOT_SUPPORTED";
        return null;
    }
}
