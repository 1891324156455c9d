using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's camera, simulated: it sees a generated moving picture, previews it at about 30 frames a
/// second into a client's surface, captures JPEG photos and records MP4 videos into folders it owns under
/// the run's data folder. Its time is the run's clock source, so a test that steps the clock steps the
/// camera. Setters change the getters, then report; reports come later on the service thread. A test can
/// unplug the camera, withdraw the permission, let another app hold it, or report any error.
/// </summary>
public sealed partial class CameraService : IDisposable
{
    readonly SimulatedHeadset headset;
    readonly CallbackList cameraClients, frameClients, captureClients;
    readonly CameraStorage storage;
    readonly Lock gate = new();
    volatile bool connected = true;

    internal CameraService(SimulatedHeadset headset, string storageRoot)
    {
        this.headset = headset;
        storage = new CameraStorage(storageRoot);
        cameraClients = headset.NewCallbacks(CameraNames.CameraCallback);
        frameClients = headset.NewCallbacks(CameraNames.CameraFrameCallback);
        captureClients = headset.NewCallbacks(CameraNames.CaptureCallback);
        previewSize = previewSizes[1];
        captureSize = captureSizes[1];
        MakeTone();
    }

    public CallbackList CameraClients => cameraClients;
    public CallbackList FrameClients => frameClients;
    public CallbackList CaptureClients => captureClients;

    /// <summary>The photo folder, ending with a separator.</summary>
    public string PhotoFolder => storage.Photos;

    /// <summary>The video folder, ending with a separator.</summary>
    public string VideoFolder => storage.Videos;

    /// <summary>Previews are refused with <see cref="ERROR_CAMERA_PERMISSION"/> while set.</summary>
    public bool PermissionDenied { get; set; }

    /// <summary>Another app holds the camera: previews are refused with <see cref="ERROR_CAMERA_BUSY"/> and it is not available.</summary>
    public bool InUseElsewhere { get; set; }

    /// <summary>The camera's time: seconds of the run's clock source since the run started. Any thread.</summary>
    double Now => headset.Run.Time.RealTime;

    // ---- what a test provokes ----

    /// <summary>The camera is unplugged: preview and recording stop, listeners hear the disconnect.</summary>
    public void Disconnect()
    {
        connected = false;
        StopEverything();
        cameraClients.Notify("onCameraDisconnect");
    }

    public void Reconnect()
    {
        connected = true;
        cameraClients.Notify("onCameraConnect");
    }

    /// <summary>Reports any code to the camera listeners, as a failing camera would.</summary>
    public void ReportError(int code) => cameraClients.Notify("onCameraError", code);

    // ---- listeners ----

    CallbackList ListFor(JavaProxy proxy) =>
        proxy.InterfaceName == CameraNames.CameraFrameCallback ? frameClients
        : proxy.InterfaceName == CameraNames.CaptureCallback ? captureClients
        : cameraClients;

    /// <summary>A camera listener then hears whether the camera is connected.</summary>
    public void registerCallback(JavaProxy callback)
    {
        var list = ListFor(callback);
        list.Register(callback);
        if (list == cameraClients && headset.ServiceAlive) list.NotifyOne(callback, connected ? "onCameraConnect" : "onCameraDisconnect");
    }

    public void unregisterCallback(JavaProxy callback) => ListFor(callback).Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => ListFor(callback).IsRegistered(callback);

    // ---- the camera ----

    public bool isCameraSupported() => true;

    public bool isAvailable() => connected && !InUseElsewhere;

    /// <summary>Degrees the picture is turned from the display's upright.</summary>
    public int getCameraOrientation() => 0;

    /// <summary>Milliseconds from light to frame: a frame's time and the sensor's read-out.</summary>
    public float getLatency() => 1000f / Recording.Fps + 12;

    public int getPreviewFormat() => PREVIEW_FRAME_DEFAULT;

    /// <summary>Where photos or videos go, ending with a separator; empty for another type.</summary>
    public string getDefaultStoragePath(int type) => type switch
    {
        MEDIA_TYPE_PHOTO => storage.Photos,
        MEDIA_TYPE_VIDEO => storage.Videos,
        _ => "",
    };

    public void Dispose() => StopStream();
}
