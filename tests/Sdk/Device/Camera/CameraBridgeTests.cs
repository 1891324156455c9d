/*
 * Checks the camera bridge by calling it and comparing its answers with the state of the simulated
 * camera service behind it. Most tests hand Check a table of rows, each a label, a call and the
 * expected answer. Rows in a table share one bridge, one service and one widget, so a row can rely
 * on what an earlier one set, and moving it can break those below. The remaining tests cover a
 * service that is not ready, the API level's effect on registration, the iPhone profile, and the
 * life of the surfaces that frames are drawn to.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Device.Capture;

/// <summary>The camera bridge and its surfaces against the simulated camera, by Java name.</summary>
public sealed class CameraBridgeTests
{
    /// <summary>
    /// Walks the bridge through one long session: constants, registration, settings, binding,
    /// preview, release and unregistering. The order is part of the test, since the resolution,
    /// focus mode and binding set by one row decide the answers of later ones.
    /// </summary>
    [Fact]
    public void Every_operation_reaches_the_camera_service()
    {
        using var t = CameraRun.Launch();
        var c = VYXCameraAPI.Instance;
        // This is the service's own object, so a row can call the bridge and then look at the
        // service to see whether the call arrived.
        var svc = t.Camera();
        // The two handlers add to this list as previews start and stop during the table, and its
        // whole sequence is compared once the table is done.
        var previews = new List<string>();
        VYXCameraAPI.CaptureCallback.onCameraPreviewStart.Add(() => previews.Add("start"));
        VYXCameraAPI.CaptureCallback.onCameraPreviewStop.Add(() => previews.Add("stop"));
        var widget = CameraRun.Widget();

        // Most constants are compared with the service's own fields, so a value that changes there
        // must reach the bridge too; the two media types are pinned to 1 and 2. Expected values
        // written as service calls, such as svc.getLatency(), are worked out while the arguments
        // are built, before Check runs a row.
        Check(
            ("MAX_NUM_CAMERA", () => c.MAX_NUM_CAMERA, CameraService.MAX_NUM_CAMERA),
            ("PREVIEW_FRAME_BYTES_RAW", () => c.PREVIEW_FRAME_BYTES_RAW, CameraService.PREVIEW_FRAME_BYTES_RAW),
            ("PREVIEW_FRAME_BYTES_YUV", () => c.PREVIEW_FRAME_BYTES_YUV, CameraService.PREVIEW_FRAME_BYTES_YUV),
            ("PREVIEW_FRAME_BYTES_RGB565", () => c.PREVIEW_FRAME_BYTES_RGB565, CameraService.PREVIEW_FRAME_BYTES_RGB565),
            ("PREVIEW_FRAME_BYTES_RGBX", () => c.PREVIEW_FRAME_BYTES_RGBX, CameraService.PREVIEW_FRAME_BYTES_RGBX),
            ("PREVIEW_FRAME_BYTES_YUV420SP", () => c.PREVIEW_FRAME_BYTES_YUV420SP, CameraService.PREVIEW_FRAME_BYTES_YUV420SP),
            ("PREVIEW_FRAME_BYTES_NV21", () => c.PREVIEW_FRAME_BYTES_NV21, CameraService.PREVIEW_FRAME_BYTES_NV21),
            ("PREVIEW_FRAME_DEFAULT", () => c.PREVIEW_FRAME_DEFAULT, CameraService.PREVIEW_FRAME_DEFAULT),
            ("ERROR_CAMERA_OPEN", () => c.ERROR_CAMERA_OPEN, CameraService.ERROR_CAMERA_OPEN),
            ("ERROR_CAMERA_PREVIEW", () => c.ERROR_CAMERA_PREVIEW, CameraService.ERROR_CAMERA_PREVIEW),
            ("ERROR_CAMERA_CAPTURE_PHOTO", () => c.ERROR_CAMERA_CAPTURE_PHOTO, CameraService.ERROR_CAMERA_CAPTURE_PHOTO),
            ("ERROR_CAMERA_RECORD_VIDEO", () => c.ERROR_CAMERA_RECORD_VIDEO, CameraService.ERROR_CAMERA_RECORD_VIDEO),
            ("ERROR_CAMERA_PERMISSION", () => c.ERROR_CAMERA_PERMISSION, CameraService.ERROR_CAMERA_PERMISSION),
            ("ERROR_CAMERA_RECORD_AUDIO_PERMISSION", () => c.ERROR_CAMERA_RECORD_AUDIO_PERMISSION, CameraService.ERROR_CAMERA_RECORD_AUDIO_PERMISSION),
            ("ERROR_CAMERA_BUSY", () => c.ERROR_CAMERA_BUSY, CameraService.ERROR_CAMERA_BUSY),
            ("ERROR_CAMERA_NOT_SUPPORTED", () => c.ERROR_CAMERA_NOT_SUPPORTED, CameraService.ERROR_CAMERA_NOT_SUPPORTED),
            ("VIDEO_RECORD_STATE_STARTED", () => c.VIDEO_RECORD_STATE_STARTED, CameraService.VIDEO_RECORD_STATE_STARTED),
            ("VIDEO_RECORD_STATE_PAUSED", () => c.VIDEO_RECORD_STATE_PAUSED, CameraService.VIDEO_RECORD_STATE_PAUSED),
            ("VIDEO_RECORD_STATE_RESUMED", () => c.VIDEO_RECORD_STATE_RESUMED, CameraService.VIDEO_RECORD_STATE_RESUMED),
            ("VIDEO_RECORD_STATE_STOPPED", () => c.VIDEO_RECORD_STATE_STOPPED, CameraService.VIDEO_RECORD_STATE_STOPPED),
            ("VIDEO_RECORD_STATE_COMPLETED", () => c.VIDEO_RECORD_STATE_COMPLETED, CameraService.VIDEO_RECORD_STATE_COMPLETED),
            ("MEDIA_TYPE_PHOTO is 1", () => c.MEDIA_TYPE_PHOTO, 1),
            ("MEDIA_TYPE_VIDEO is 2", () => c.MEDIA_TYPE_VIDEO, 2),
            ("MAX_CAMERA_BRIGHTNESS", () => c.MAX_CAMERA_BRIGHTNESS, CameraService.MAX_CAMERA_BRIGHTNESS),
            ("MAX_CAMERA_CONTRAST", () => c.MAX_CAMERA_CONTRAST, CameraService.MAX_CAMERA_CONTRAST),
            ("MAX_CAMERA_EXPOSURE", () => c.MAX_CAMERA_EXPOSURE, CameraService.MAX_CAMERA_EXPOSURE),
            ("MIN_CAMERA_BRIGHTNESS", () => c.MIN_CAMERA_BRIGHTNESS, CameraService.MIN_CAMERA_BRIGHTNESS),
            ("MIN_CAMERA_CONTRAST", () => c.MIN_CAMERA_CONTRAST, CameraService.MIN_CAMERA_CONTRAST),
            ("MIN_CAMERA_EXPOSURE", () => c.MIN_CAMERA_EXPOSURE, CameraService.MIN_CAMERA_EXPOSURE),
            ("FOCUS_MODE_AUTO", () => c.FOCUS_MODE_AUTO, CameraService.FOCUS_MODE_AUTO),
            ("FOCUS_MODE_MANUAL", () => c.FOCUS_MODE_MANUAL, CameraService.FOCUS_MODE_MANUAL),

            ("the launch registered the camera and capture listeners", () => (svc.CameraClients.Count, svc.CaptureClients.Count, svc.FrameClients.Count), (1, 1, 0)),
            ("registerCallbackCameraCallback again", () => c.registerCallbackCameraCallback() && svc.CameraClients.Count == 1, true),
            ("registerCallbackCaptureCallback again", () => c.registerCallbackCaptureCallback() && svc.CaptureClients.Count == 1, true),
            ("registerCallbackCameraFrameCallback", () => c.registerCallbackCameraFrameCallback() && svc.FrameClients.Count == 1, true),
            ("unregisterCallbackCameraFrameCallback", () =>
            {
                // The row above left one frame client registered, so a count of 0 shows that this
                // call removed it.
                c.unregisterCallbackCameraFrameCallback();
                return svc.FrameClients.Count;
            }, 0),
            ("isCameraSupported", () => c.isCameraSupported(), true),
            ("isAvailable", () => c.isAvailable(), true),
            ("isAvailable while another app holds it", () =>
            {
                // The flag is raised only around the one question and lowered before returning,
                // because later rows need a camera that can be opened.
                svc.InUseElsewhere = true;
                var answer = c.isAvailable();
                svc.InUseElsewhere = false;
                return answer;
            }, false),
            ("isRecording", () => c.isRecording(), false),
            ("isCameraPreviewing", () => c.isCameraPreviewing(), false),
            ("getRecordingState", () => c.getRecordingState(), CameraService.VIDEO_RECORD_STATE_STOPPED),
            ("getLatency", () => c.getLatency(), svc.getLatency()),
            ("getPreviewLatency asks getLatency", () => c.getPreviewLatency(), svc.getLatency()),
            ("getPreviewFormat", () => c.getPreviewFormat(), CameraService.PREVIEW_FRAME_DEFAULT),
            ("GetCameraOrientation", () => c.GetCameraOrientation(), 0),
            ("getDefaultStoragePath photo", () => c.getDefaultStoragePath(1), svc.PhotoFolder),
            ("getDefaultStoragePath video", () => c.getDefaultStoragePath(2), svc.VideoFolder),
            ("both folders end with a separator, under the run's data", () =>
                svc.PhotoFolder.EndsWith('/') && svc.VideoFolder.EndsWith('/') && svc.PhotoFolder.StartsWith(t.Run.App.DataRoot, StringComparison.Ordinal), true),
            ("getPreviewResolutions", () => string.Join(" ", c.getPreviewResolutions().Select(s => $"{s.frameSizeText}={s.Width}x{s.Height}@{s.Fps}")),
                "640x360@30=640x360@30 960x540@30=960x540@30 1280x720@30=1280x720@30"),
            ("getPreviewResolutions makes a new list each time", () => ReferenceEquals(c.getPreviewResolutions(), c.getPreviewResolutions()), false),
            ("getCaptureResolutions", () => string.Join(" ", c.getCaptureResolutions().Select(s => s.frameSizeText)), "960x540@30 1280x720@30 1920x1080@30"),
            ("getCurrentPreviewResolution", () => c.getCurrentPreviewResolution().frameSizeText, "960x540@30"),
            ("getCurrentCaptureResolution", () => c.getCurrentCaptureResolution().frameSizeText, "1280x720@30"),
            ("setPreviewResolution", () => c.setPreviewResolution(c.getPreviewResolutions()[0]) && c.getCurrentPreviewResolution().Width == 640, true),
            ("setPreviewResolution of a record the service did not give", () => c.setPreviewResolution(new FrameSize { Width = 640, Height = 360, Fps = 30 }), false),
            ("setCaptureResolution", () => c.setCaptureResolution(c.getCaptureResolutions()[2]) && c.getCurrentCaptureResolution().Height == 1080, true),
            ("setBrightness", () => (c.setBrightness(70), c.getBrightness()), (70, 70)),
            ("setBrightness beyond the range", () => c.setBrightness(500), CameraService.MAX_CAMERA_BRIGHTNESS),
            ("setContrast", () => (c.setContrast(40), c.getContrast()), (40, 40)),
            ("setExposure", () => (c.setExposure(-9), c.getExposure()), (CameraService.MIN_CAMERA_EXPOSURE, CameraService.MIN_CAMERA_EXPOSURE)),
            ("setFocusDistance in the auto mode keeps the distance", () => c.setFocusDistance(120), 50),
            ("setFocusMode", () => c.setFocusMode(CameraService.FOCUS_MODE_MANUAL) && c.getFocusMode() == CameraService.FOCUS_MODE_MANUAL, true),
            ("setFocusDistance", () => (c.setFocusDistance(120), c.getFocusDistance()), (120, 120)),
            ("getCamTexture before a binding", () => c.getCamTexture(), null),
            ("startPreview before a binding sends nothing", () =>
            {
                // No texture has been bound yet, so the preview must stay off. The call must also
                // add no "start" to the previews list, which would break the final comparison.
                c.startPreview();
                return c.isCameraPreviewing();
            }, false),
            ("BindTextureToCamera", () => c.BindTextureToCamera(widget) && widget.Material.Shader.Name == VYXConstant.VideoShader, true),
            ("the widget shows the bound surface", () =>
                ((ExternalTexture)widget.MainTexture).NativeId == ((VYXCameraAPIAndroid)c).mVYXFBOTexture!.GetTexture(), true),
            ("getCamTexture wraps the bound surface", () => c.getCamTexture() is ExternalTexture e && e.NativeId == ((VYXCameraAPIAndroid)c).mVYXFBOTexture!.GetTexture()
                && e.FilterMode == FilterMode.Bilinear, true),
            ("startPreview", () =>
            {
                // The same call as before the binding now succeeds, and the service must have been
                // given a target to draw to as well as reporting that it previews.
                c.startPreview();
                return (c.isCameraPreviewing(), svc.PreviewTarget is not null);
            }, (true, true)),
            ("UpdateSurfaceTexture shows the camera's frame", () =>
            {
                // The clock is moved by 0.1 s, which spans three frame intervals at 30 frames a
                // second, so the camera has a frame due.
                t.Clock.Advance(0.1);
                // Waits for both counts: the camera must have made a frame and the target must
                // have had one posted, otherwise the update below could run with nothing to show.
                t.WaitService(() => svc.PreviewFrames > 0 && svc.PreviewTarget!.FramesPosted > 0);
                c.UpdateSurfaceTexture();
                // The width of 640 comes from the setPreviewResolution row, which chose the first
                // size, 640x360. Choosing another size there changes the answer here.
                return ((VYXCameraAPIAndroid)c).mVYXFBOTexture!.GetWidth();
            }, 640),
            ("stopPreview", () =>
            {
                // Ends the first start and stop pair, and leaves the preview off for the row that
                // brings its own surface.
                c.stopPreview();
                return c.isCameraPreviewing();
            }, false),
            ("StartPreview with a surface of one's own", () =>
            {
                // A surface made by the caller is started, stopped and released by the caller, in
                // that order. The state is read between start and stop, so the row proves that the
                // preview ran on it and then ended.
                var own = new VYXOESTexture(1, 1);
                c.StartPreview(own);
                var on = c.isCameraPreviewing();
                c.StopPreview(own);
                c.Release(own);
                return (on, c.isCameraPreviewing());
            }, (true, false)),
            ("StartPreview with no surface wrapper is ignored", () =>
            {
                // The parameter accepts any object, so a plain string compiles; it must neither
                // start a preview nor add to the previews list.
                c.StartPreview("not a surface");
                return c.isCameraPreviewing();
            }, false),
            ("Release", () =>
            {
                c.Release();
                // After the release the bridge's surface must still be reachable and report a
                // texture other than 0.
                return ((VYXCameraAPIAndroid)c).mVYXFBOTexture!.OESTexture!.Call<int>("getTexture") != 0;
            }, true),
            ("unregisterCallbackCameraCallback", () =>
            {
                c.unregisterCallbackCameraCallback();
                return svc.CameraClients.Count;
            }, 0),
            ("unregisterCallbackCaptureCallback", () =>
            {
                // Drains before the capture listener is removed, so that reports still waiting are
                // dealt with while it is registered; the previews list is compared after the
                // table.
                t.Drain();
                c.unregisterCallbackCaptureCallback();
                return svc.CaptureClients.Count;
            }, 0),
            ("getCamera with a size takes the nearest preview size and new proxies", () =>
            {
                // The listener proxy is a static field, so the old one is kept here to show that
                // getCamera put a different object in its place.
                var before = VYXCameraAPIAndroid.VYX_Camera_listenerCallBack;
                // 1200x700 is not an offered size. It is 80 by 20 away from 1280x720 but 240 by
                // 160 away from 960x540, so 1280x720@30 is expected.
                c.getCamera(VYXSDKManager.Instance.getCurrentActivity(), 1200, 700);
                return (c.getCurrentPreviewResolution().frameSizeText, ReferenceEquals(before, VYXCameraAPIAndroid.VYX_Camera_listenerCallBack));
            }, ("1280x720@30", false)));

        // The pairs come from startPreview with stopPreview and from StartPreview with StopPreview
        // on the caller's own surface. The start before the binding and the one given a string
        // leave no entry.
        Assert.Equal(["start", "stop", "start", "stop"], previews);
    }

    /// <summary>
    /// Holds the bridge to harmless answers while the service is not ready: false for actions and
    /// questions, -1 for numbers, an empty path, empty lists, a default record and null for the
    /// texture. Callers can ask early without an exception, but must be ready for these values.
    /// </summary>
    [Fact]
    public void Before_the_service_is_ready_every_operation_answers_its_neutral_value_and_calls_nothing()
    {
        using var t = new SdkRun();
        t.Load(); // enabled, but no ready report yet
        var c = VYXCameraAPI.Instance;
        var widget = CameraRun.Widget();
        // The recording row checks two things: the start is refused and recordingStartTime stays
        // 0, so a refused start cannot later count as a recording that has run over its time. The
        // lists are empty rather than null, since their Count is read directly.
        Check(
            ("registerCallbackCameraCallback", () => c.registerCallbackCameraCallback(), false),
            ("registerCallbackCaptureCallback", () => c.registerCallbackCaptureCallback(), false),
            ("registerCallbackCameraFrameCallback", () => c.registerCallbackCameraFrameCallback(), false),
            ("isCameraSupported", () => c.isCameraSupported(), false),
            ("isRecording", () => c.isRecording(), false),
            ("getRecordingState", () => c.getRecordingState(), -1),
            ("getBrightness", () => c.getBrightness(), -1),
            ("setContrast", () => c.setContrast(3), -1),
            ("setFocusMode", () => c.setFocusMode(1), false),
            ("captureImage", () => c.captureImage("/tmp/x"), false),
            ("getLatency", () => c.getLatency(), -1f),
            ("getDefaultStoragePath", () => c.getDefaultStoragePath(1), ""),
            ("GetCameraOrientation", () => c.GetCameraOrientation(), -1),
            ("getPreviewResolutions", () => c.getPreviewResolutions().Count, 0),
            ("getCaptureResolutions", () => c.getCaptureResolutions().Count, 0),
            ("getCurrentCaptureResolution", () => c.getCurrentCaptureResolution(), default(FrameSize)),
            ("startRecording records no time", () => (c.startRecording("/tmp/v"), ((VYXCameraAPIAndroid)c).recordingStartTime), (false, 0L)),
            ("stopRecording", () => c.stopRecording(), false),
            ("BindTextureToCamera", () => c.BindTextureToCamera(widget), false),
            ("getCamTexture", () => c.getCamTexture(), null),
            ("IsRecordingTimeOver", () => c.IsRecordingTimeOver(), false));
        // The three registration rows answered false; a count of 0 shows that the camera
        // registration was stopped in the bridge and not turned down by the service.
        Assert.Equal(0, t.Camera().CameraClients.RegisterCalls);
    }

    /// <summary>
    /// Runs the same registration on either side of the level where the bridge begins to ask the
    /// service what it already holds.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void Registration_asks_the_service_only_from_level_five(int level, int queries)
    {
        using var t = new SdkRun();
        // The level has to be set before Launch, because launching already registers the camera
        // listener under it.
        t.Headset.Build.ServiceApiLevel = level;
        t.Launch();
        var svc = t.Camera();
        // From level 5 a proxy the service holds is not registered again.
        Assert.True(VYXCameraAPI.Instance.registerCallbackCameraCallback());
        // At level 4 the launch and the explicit call both register the same proxy, giving 2. At
        // level 5 the second is skipped, leaving 1, yet the call still answers true.
        Assert.Equal(level < 5 ? 2 : 1, svc.CameraClients.CountOf(VYXCameraAPIAndroid.VYX_Camera_listenerCallBack));
        // Level 4 must ask nothing. Level 5 has queries = 1, so 1 * 4 = 4 questions are expected
        // over the launch and the explicit call together; a change in how often the bridge asks
        // shows up here.
        Assert.Equal(level < 5 ? 0 : queries * 4, svc.CameraClients.Queries);
    }

    /// <summary>
    /// Under the iPhone profile the shared instance is another class, whose answers come without
    /// Load or Launch having been called on the run.
    /// </summary>
    [Fact]
    public void In_iPhone_builds_the_camera_answers_fixed_values()
    {
        using var t = new SdkRun(Profile.IPhone);
        var c = VYXCameraAPI.Instance;
        // IsType demands this exact class, so a subclass would fail too.
        Assert.IsType<VYXCameraAPIEngine>(c);
        // Camera and capture registration answer true while frame registration answers false.
        // MEDIA_TYPE_VIDEO is 0 here and 2 in the Android table, so callers should read the
        // property and not write the number themselves.
        Check(
            ("registerCallbackCameraCallback", () => c.registerCallbackCameraCallback(), true),
            ("registerCallbackCaptureCallback", () => c.registerCallbackCaptureCallback(), true),
            ("registerCallbackCameraFrameCallback", () => c.registerCallbackCameraFrameCallback(), false),
            ("GetCameraOrientation", () => c.GetCameraOrientation(), 0),
            ("getCamTexture", () => c.getCamTexture(), null),
            ("MEDIA_TYPE_VIDEO", () => c.MEDIA_TYPE_VIDEO, 0),
            ("IsRecordingTimeOver", () => c.IsRecordingTimeOver(), false));
    }

    /// <summary>
    /// Surfaces can be built and used under a profile without Android surfaces behind them, so code
    /// that handles them needs no platform check of its own.
    /// </summary>
    [Fact]
    public void Off_Android_a_surface_holds_nothing_and_answers_neutrally()
    {
        using var t = new SdkRun(Profile.IPhone);
        var oes = new VYXOESTexture(640, 360);
        var fbo = new VYXFBOTexture(640, 360);
        // The requested 640x360 is not reported back: width and height answer 1, the texture
        // handle is 0 and both surface objects are null. A size of 1 also keeps a caller that
        // divides by it from dividing by zero.
        Assert.Equal((1, 1, (nint)0, null, null), (oes.GetWidth(), oes.GetHeight(), oes.GetTexture(), oes.GetSurface(), oes.GetSurfaceTexture()));
        Assert.Equal((1, (nint)0), (fbo.GetHeight(), fbo.GetTexture()));
        // These calls have no result to compare; the test passes as long as none of them throws.
        oes.UpdateSurfaceTexture();
        oes.Release();
        fbo.Release();
    }

    /// <summary>
    /// Follows one frame buffer surface from creation to release, reading the state of the
    /// underlying object and not only the wrapper's answers.
    /// </summary>
    [Fact]
    public void A_frame_buffer_surface_is_bound_from_the_start_and_unbound_before_its_release()
    {
        using var t = new SdkRun();
        var fbo = new VYXFBOTexture(8, 8);
        // The underlying object is kept in a local so that its state can still be read after the
        // wrapper has been released.
        var surface = fbo.FBOTexture!;
        Assert.True(surface.Get<bool>("Bound"));
        fbo.Release();
        // Exactly one unbind is expected along with the release: 0 would mean it was released
        // while still bound, and 2 that it was unbound twice.
        Assert.Equal((false, 1, true), (surface.Get<bool>("Bound"), surface.Get<int>("Unbinds"), surface.Get<bool>("IsReleased")));
        // The released surface's texture must no longer lead to a frame source, so a lookup by
        // that handle finds nothing.
        Assert.Null(ExternalFrames.Find(fbo.GetTexture()));
    }
}
