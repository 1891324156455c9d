/*
 * Drives the scene's camera manager on a simulated headset and checks what it answers and what it
 * does to the camera service and the bridge's listener lists. A test first launches a rig, through
 * CameraRun.Launch or as a bare SdkRun for the editor, and only then reads Manager. Calls go down
 * from the manager through the bridge to CameraService; reports come back up to the manager's
 * static events when the rig settles or runs frames, so lists and counters are compared after
 * that. File names and delays follow the rig's own clock, which the tests set or step.
 */
using System.Globalization;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Device.Capture;

/// <summary>The camera manager of the scene: readiness by device, names by the local time, events on the main thread, one subscription.</summary>
public sealed class CameraManagerTests
{
    /// <summary>
    /// Looked up again on each read, so it needs a loaded scene: before that there may be no
    /// instance, and the throw says so instead of a null reference later.
    /// </summary>
    static VYXCameraManager Manager => VYXPersistance<VYXCameraManager>.Instance ?? throw new InvalidOperationException("no camera manager");

    /// <summary>
    /// One number for all seven listener lists. Distinct folds equal counts together and Single
    /// throws if more than one value is left, so a half-done subscription such as 1, 1, 0 fails
    /// here rather than passing as 1.
    /// </summary>
    static int Subscriptions => new[]
    {
        VYXCameraAPI.CameraCallback.onCameraConnect.ListenerCount, VYXCameraAPI.CameraCallback.onCameraDisconnect.ListenerCount,
        VYXCameraAPI.CameraCallback.onCameraError.ListenerCount, VYXCameraAPI.CaptureCallback.onImageCapture.ListenerCount,
        VYXCameraAPI.CaptureCallback.onVideoRecord.ListenerCount, VYXCameraAPI.CaptureCallback.onCameraPreviewStart.ListenerCount,
        VYXCameraAPI.CaptureCallback.onCameraPreviewStop.ListenerCount,
    }.Distinct().Single();

    /// <summary>
    /// Walks one session from refused calls through preview, photo and video to the stop, with each
    /// step relying on the state the earlier ones left.
    /// </summary>
    [Fact]
    public void On_the_glasses_it_previews_captures_and_records_and_reports_on_the_main_thread()
    {
        using var t = CameraRun.Launch();
        var svc = t.Camera();
        var m = Manager;
        var heard = new List<string>();
        var main = Environment.CurrentManagedThreadId;
        // A report from another thread gets a suffix, so it no longer equals the expected text and
        // the comparison at the end fails.
        void Note(string what) => heard.Add(Environment.CurrentManagedThreadId == main ? what : what + " off the main thread");
        VYXCameraManager.OnCameraPreviewStart.Add(() => Note("preview start"));
        VYXCameraManager.OnCameraPreviewStop.Add(() => Note("preview stop"));
        VYXCameraManager.OnImageCapture.Add(p => Note("photo " + Path.GetFileName(p)));
        VYXCameraManager.OnVideoRecord.Add((p, s) => Note($"video {Path.GetFileName(p)} {s}"));
        var widget = CameraRun.Widget();
        // An afternoon hour, because 14:05:09 must come out as 02-05-09 in the file names; a
        // morning hour would not tell the 12-hour clock from the 24-hour one.
        var local = new DateTime(2026, 3, 7, 14, 5, 9, DateTimeKind.Local);
        // The clock's time is its start plus the seconds already run, so those seconds are taken
        // off: with 0.5 s elapsed, the start is set to 14:05:08.5 and "now" is 14:05:09.
        t.Run.Time.StartUtc = local.ToUniversalTime() - TimeSpan.FromSeconds(t.Run.Time.RealTime);

        // The order of the rows matters: the refusals need a camera with no preview yet, the
        // capture size must be chosen before the photo, and pause, resume and stop need the
        // recording started above them.
        Check(
            ("CaptureImage without a preview", () => m.CaptureImage(), false),
            ("StartRecording without a preview", () => m.StartRecording(), false),
            ("GetCameraTexture without a preview", () => m.GetCameraTexture(), null),
            ("BindCameraTexture", () => m.BindCameraTexture(widget), true),
            ("BindCameraTexture without a widget", () => m.BindCameraTexture((RawImage?)null), false),
            ("StartPreview", () =>
            {
                m.StartPreview();
                return m.IsPreviewing;
            }, true),
            ("GetCameraTexture", () => m.GetCameraTexture() is ExternalTexture, true),
            ("IsAvailable", () => m.IsAvailable, true),
            ("IsSupported", () => m.IsSupported, true),
            ("GetPreviewResolutions", () => m.GetPreviewResolutions()!.Count, 3),
            ("GetCaptureResolutions", () => m.GetCaptureResolutions()!.Count, 3),
            ("GetCurrentPreviewResolution", () => m.GetCurrentPreviewResolution().Width, 960),
            ("SetCaptureResolution", () =>
            {
                // The first capture size is 960 wide, and the photo taken further down is decoded
                // at the end to show that this choice reached the file.
                m.SetCaptureResolution(m.GetCaptureResolutions()![0]);
                return m.GetCurrentCaptureResolution().Width;
            }, 960),
            ("GetCameraOrientation", () => m.GetCameraOrientation(), 0),
            ("GetPreviewLatency", () => m.GetPreviewLatency(), svc.getLatency()),
            ("CaptureImage, named by the 12-hour clock", () => m.CaptureImage(), true),
            ("StartRecording, named by the 12-hour clock", () => m.StartRecording(), true),
            ("StartRecording while recording", () => m.StartRecording(svc.VideoFolder + "other"), false),
            ("GetRecordingState", () => m.GetRecordingState(), VYXCameraManager.VideoRecordState.Started),
            ("PauseRecording", () => m.PauseRecording() && m.GetRecordingState() == VYXCameraManager.VideoRecordState.Paused, true),
            ("ResumeRecording", () => m.ResumeRecording() && m.GetRecordingState() == VYXCameraManager.VideoRecordState.Resumed, true),
            ("StopRecording", () => m.StopRecording() && !m.IsRecording, true));
        // The photo and the finished video are reported some time after the calls return, so both
        // are awaited before the preview is stopped and the list compared.
        t.WaitScene(() => heard.Contains("photo 2026-03-07-02-05-09.jpg") && heard.Contains("video 2026-03-07-02-05-09.mp4 Completed"));
        m.StopPreview();
        m.StopPreview(); // not previewing: nothing
        t.Settle();
        // Photos are filtered out because the photo is finished apart from the video, and its
        // place among the video reports is not what is checked. The single "preview stop" also
        // shows that the second StopPreview raised nothing.
        Assert.Equal(["preview start", "video 2026-03-07-02-05-09.mp4 Started", "video 2026-03-07-02-05-09.mp4 Paused", "video 2026-03-07-02-05-09.mp4 Resumed",
            "video 2026-03-07-02-05-09.mp4 Stopped", "video 2026-03-07-02-05-09.mp4 Completed", "preview stop"], heard.Where(h => !h.StartsWith("photo", StringComparison.Ordinal)));
        Assert.Equal(960, new Vyx.Desktop.SkiaImageCodec().Decode(File.ReadAllBytes(svc.PhotoFolder + "2026-03-07-02-05-09.jpg"))!.Width);
    }

    /// <summary>
    /// Launch uses device 2 unless told otherwise; 1 and 3 stand for the other devices here.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Off_the_glasses_every_operation_answers_its_otherwise_value(int deviceId)
    {
        using var t = CameraRun.Launch(deviceId);
        var m = Manager;
        var svc = t.Camera();
        // Goes round the manager, straight to the bridge. With the service really previewing, the
        // false and null answers below can come only from the manager's check of the device, not
        // from an idle camera.
        VYXCameraAPI.Instance.BindTextureToCamera(CameraRun.Widget());
        VYXCameraAPI.Instance.startPreview(); // the service itself previews
        Check(
            ("IsPreviewing", () => m.IsPreviewing, false),
            ("IsAvailable", () => m.IsAvailable, false),
            ("CaptureImage", () => m.CaptureImage(), false),
            ("StartRecording", () => m.StartRecording(svc.VideoFolder + "x"), false),
            ("GetRecordingState", () => m.GetRecordingState(), VYXCameraManager.VideoRecordState.Stopped),
            ("GetPreviewResolutions", () => m.GetPreviewResolutions(), null),
            ("GetCurrentCaptureResolution", () => m.GetCurrentCaptureResolution(), default(FrameSize)),
            ("BindCameraTexture", () => m.BindCameraTexture(CameraRun.Widget()), false),
            ("GetCameraTexture", () => m.GetCameraTexture(), null),
            ("GetCameraOrientation", () => m.GetCameraOrientation(), 0),
            ("GetPreviewLatency still asks", () => m.GetPreviewLatency(), svc.getLatency()));
        VYXCameraAPI.Instance.stopPreview();
        // The refused StartRecording must not have reached the service either.
        Assert.False(svc.isRecording());
    }

    /// <summary>
    /// Feeds codes straight into the service, so no camera fault has to be staged.
    /// </summary>
    [Fact]
    public void Errors_and_states_are_named_by_the_bridge_constants()
    {
        using var t = CameraRun.Launch();
        var svc = t.Camera();
        var errors = new List<string>();
        var states = new List<VYXCameraManager.VideoRecordState>();
        VYXCameraManager.OnCameraError.Add(errors.Add);
        VYXCameraManager.OnVideoRecord.Add((_, s) => states.Add(s));
        // Eight codes that have a constant, and 999, which has none.
        int[] codes = [CameraService.ERROR_CAMERA_OPEN, CameraService.ERROR_CAMERA_PREVIEW, CameraService.ERROR_CAMERA_CAPTURE_PHOTO,
            CameraService.ERROR_CAMERA_RECORD_VIDEO, CameraService.ERROR_CAMERA_PERMISSION, CameraService.ERROR_CAMERA_RECORD_AUDIO_PERMISSION,
            CameraService.ERROR_CAMERA_BUSY, CameraService.ERROR_CAMERA_NOT_SUPPORTED, 999];
        foreach (var code in codes) svc.ReportError(code);
        // A state the service has no constant for comes through as its number.
        svc.CaptureClients.Notify("onVideoRecord", "/x", 77);
        svc.CaptureClients.Notify("onVideoRecord", "/x", CameraService.VIDEO_RECORD_STATE_COMPLETED);
        t.Settle();
        // Nine codes went in and eight names come out: 999 raises no event.
        Assert.Equal(["ERROR_CAMERA_OPEN", "ERROR_CAMERA_PREVIEW", "ERROR_CAMERA_CAPTURE_PHOTO", "ERROR_CAMERA_RECORD_VIDEO", "ERROR_CAMERA_PERMISSION",
            "ERROR_CAMERA_RECORD_AUDIO_PERMISSION", "ERROR_CAMERA_BUSY", "ERROR_CAMERA_NOT_SUPPORTED"], errors);
        Assert.Equal([(VYXCameraManager.VideoRecordState)77, VYXCameraManager.VideoRecordState.Completed], states);
        // The log, unlike the event, has a line for each code, 999 included, in the order
        // reported.
        Assert.Equal(codes.Select(c => "OnCameraError : " + c.ToString(CultureInfo.InvariantCulture)), t.Lines(LogLevel.Error).Where(l => l.StartsWith("OnCameraError", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Follows two things the manager owns while it is enabled and the app is running: its bridge
    /// subscriptions, and the casting executor, which is installed after a delay.
    /// </summary>
    [Fact]
    public void It_subscribes_once_across_the_start_up_resume_and_moves_the_executor_with_pauses()
    {
        using var t = CameraRun.Launch();
        var casting = t.Headset.Service<CastingService>();
        var connects = 0;
        // Added after the launch has settled, so the launch's own connect report is not counted.
        VYXCameraManager.OnCameraConnect.Add(() => connects++);
        Assert.Equal(1, Subscriptions);
        // Six frames are enough to pass the executor's 0.1 s delay; a single frame is not, as the
        // check after the resume shows.
        t.Frame(6);
        Assert.NotNull(casting.Executor);

        t.SetPaused(true);
        // Both go at once with the pause, with no frame run in between.
        Assert.Equal(0, Subscriptions);
        Assert.Null(casting.Executor);
        t.SetPaused(false);
        t.Frame();
        Assert.Equal(1, Subscriptions);
        Assert.Null(casting.Executor); // installed 0.1 s after the resume
        t.Frame(6);
        Assert.Same(VYXScreenCastAPI.VYXScreenCastExecutorListnerCallback, casting.Executor);

        t.Camera().Reconnect();
        t.Settle();
        Assert.Equal(2, connects); // the resume's registration, and this one: each once

        // Disabling the component has to clean up just as a pause does.
        Manager.Enabled = false;
        Assert.Equal((0, (Vyx.Java.JavaProxy?)null), (Subscriptions, casting.Executor));
        Manager.Enabled = true;
        Manager.Enabled = false; // within 0.1 s: the installation is cancelled with the removal
        // Longer than the six frames that were enough above, so an installation left pending would
        // have shown itself.
        t.Frame(10);
        Assert.Null(casting.Executor);
    }

    /// <summary>
    /// The limit is watched by the manager's frame update, so the test moves the start time back
    /// instead of running the clock for twenty minutes.
    /// </summary>
    [Fact]
    public void A_recording_past_its_limit_is_stopped_in_the_next_frame_once()
    {
        using var t = CameraRun.Launch();
        var m = Manager;
        var complete = 0;
        VYXCameraManager.OnRecordingTimeComplete.Add(() => complete++);
        m.BindCameraTexture(CameraRun.Widget());
        m.StartPreview();
        Assert.True(m.StartRecording(t.Camera().VideoFolder + "long"));
        t.Frame(3);
        // Three ordinary frames first, to show that a short recording is not reported as over.
        Assert.Equal(0, complete);
        // As though it had run for 1202 seconds.
        ((VYXCameraAPIAndroid)m.CameraAPI!).recordingStartTime -= 1202;
        t.Frame();
        Assert.Equal((1, false), (complete, m.IsRecording));
        // The recording has stopped, so further frames must not raise the event again.
        t.Frame(3);
        Assert.Equal(1, complete);
    }

    /// <summary>
    /// Uses Load on an editor profile, with no headset launch.
    /// </summary>
    [Fact]
    public void In_the_editor_it_takes_no_bridge_and_says_so()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Load();
        t.Frame(3);
        Assert.Null(Manager.CameraAPI);
        Assert.Contains("<Color=Yellow> Application is Running on Editor</Color>", t.Lines());
        Assert.False(Manager.CaptureImage());
        // With no bridge to ask, the latency is -1; on a device other than the glasses the manager
        // still returns the service's figure.
        Assert.Equal(-1, Manager.GetPreviewLatency());
    }
}
