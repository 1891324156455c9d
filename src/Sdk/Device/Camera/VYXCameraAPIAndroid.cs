using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>The camera bridge over the headset service's Java camera object.</summary>
public sealed partial class VYXCameraAPIAndroid : VYXCameraAPI
{
    static readonly RunStatic<VYXCameralistenerCallBack?> cameraProxy = new();
    static readonly RunStatic<VYXCameraFramelistenerCallBack?> frameProxy = new();
    static readonly RunStatic<VYXCameraCaptureCallBack?> captureProxy = new();

    readonly JavaService service = new(VYXConstant.CAMERA_PACKAGE);

    /// <summary>The texture <see cref="getCamTexture"/> hands out; null until its first call over a bound surface.</summary>
    public Texture? camTexture;

    /// <summary>The preview surface bound last; null until a widget is bound.</summary>
    public VYXOESTexture? mVYXFBOTexture;

    /// <summary>The size of every surface and external texture the bridge makes; the frames bring their own.</summary>
    public int width = 1, height = 1;

    public VYXCameraAPIAndroid() => NewProxies();

    /// <summary>The three listener proxies, shared by the run; the three-argument <see cref="getCamera(object?, int, int)"/> replaces them.</summary>
    public static VYXCameralistenerCallBack VYX_Camera_listenerCallBack => cameraProxy.Value!;

    public static VYXCameraFramelistenerCallBack VYX_Camera_Frame_listenerCallBack => frameProxy.Value!;

    public static VYXCameraCaptureCallBack VYX_Camera_Capture_listenerCallback => captureProxy.Value!;

    /// <summary>The Java camera object; null until <see cref="getCamera(object?)"/> succeeds.</summary>
    public JavaObject? cameraAPIInstance => service.Instance;

    static void NewProxies()
    {
        cameraProxy.Value = new VYXCameralistenerCallBack();
        frameProxy.Value = new VYXCameraFramelistenerCallBack();
        captureProxy.Value = new VYXCameraCaptureCallBack();
    }

    public override void getCamera(object? activity) => service.Fetch(activity, "getCameraAPI", 0);

    public override void getCamera(object? activity, int width, int height)
    {
        if (activity is null) return;
        service.Fetch(activity, "getCameraAPI", 0, width, height);
        NewProxies();
    }

    public override bool registerCallbackCameraCallback() => service.Register(VYX_Camera_listenerCallBack, 5);
    public override void unregisterCallbackCameraCallback() => service.Unregister(VYX_Camera_listenerCallBack);
    public override bool registerCallbackCameraFrameCallback() => service.Register(VYX_Camera_Frame_listenerCallBack, 5);
    public override void unregisterCallbackCameraFrameCallback() => service.Unregister(VYX_Camera_Frame_listenerCallBack);
    public override bool registerCallbackCaptureCallback() => service.Register(VYX_Camera_Capture_listenerCallback, 5);
    public override void unregisterCallbackCaptureCallback() => service.Unregister(VYX_Camera_Capture_listenerCallback);

    public override bool isCameraSupported() => service.Answer(false, "isCameraSupported");
    public override bool isAvailable() => service.Answer(false, "isAvailable");
    public override bool isRecording() => service.Answer(false, "isRecording");
    public override bool isCameraPreviewing() => service.Answer(false, "isCameraPreviewing");
    public override int getRecordingState() => service.Answer(-1, "getRecordingState");
    public override bool captureImage(string path) => service.Answer(false, "captureImage", path);
    public override float getLatency() => service.Answer(-1f, "getLatency");
    public override float getPreviewLatency() => service.Answer(-1f, "getLatency");
    public override int getPreviewFormat() => service.Answer(-1, "getPreviewFormat");
    public override string getDefaultStoragePath(int type) => service.Answer("", "getDefaultStoragePath", type);
    public override int GetCameraOrientation() => service.Answer(-1, "getCameraOrientation");

    public override List<FrameSize> getPreviewResolutions() =>
        service.Present ? FrameSize.ListFrom(service.Answer<JavaObject?>(null, "getPreviewResolutions")) : [];

    public override List<FrameSize> getCaptureResolutions() =>
        service.Present ? FrameSize.ListFrom(service.Answer<JavaObject?>(null, "getCaptureResolutions")) : [];

    public override FrameSize getCurrentPreviewResolution() => Current("getCurrentPreviewResolution");
    public override FrameSize getCurrentCaptureResolution() => Current("getCurrentCaptureResolution");

    FrameSize Current(string method) => service.Answer<JavaObject?>(null, method) is { } o ? FrameSize.From(o) : default;

    public override bool setPreviewResolution(FrameSize size) => service.Answer(false, "setPreviewResolution", size.framesize);
    public override bool setCaptureResolution(FrameSize size) => service.Answer(false, "setCaptureResolution", size.framesize);

    public override int setBrightness(int value) => service.Answer(-1, "setBrightness", value);
    public override int setContrast(int value) => service.Answer(-1, "setContrast", value);
    public override int setExposure(int value) => service.Answer(-1, "setExposure", value);
    public override bool setFocusMode(int value) => service.Answer(false, "setFocusMode", value);
    public override int setFocusDistance(int value) => service.Answer(-1, "setFocusDistance", value);
    public override int getBrightness() => service.Answer(-1, "getBrightness");
    public override int getContrast() => service.Answer(-1, "getContrast");
    public override int getExposure() => service.Answer(-1, "getExposure");
    public override int getFocusMode() => service.Answer(-1, "getFocusMode");
    public override int getFocusDistance() => service.Answer(-1, "getFocusDistance");
}
