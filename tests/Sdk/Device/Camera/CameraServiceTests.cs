/*
 * Exercises the simulated camera service through the Android bridge, down to the pixels and files
 * it produces. Most tests launch a rig, start a preview through Previewing, and then step the
 * rig's clock, which decides how much preview or video there is. The service paints and encodes on
 * its own threads, so the tests wait in real time with WaitService or WaitScene, which also
 * deliver queued reports to the bridge's static callbacks. File checks come after such a wait,
 * since a capture or stop call returns before its file is complete.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Capture;

/// <summary>The simulated camera through the bridge: a moving preview, real JPEG photos and MP4 videos, in its own folders.</summary>
public sealed class CameraServiceTests
{
    /// <summary>
    /// Binds before starting, and proves the preview runs, so a later failure is not a missing
    /// preview in disguise. The cast gives the tests the bridge's own fields, such as
    /// recordingStartTime. Needs a launched rig.
    /// </summary>
    static (VYXCameraAPIAndroid Bridge, RawImage Widget) Previewing(SdkRun t)
    {
        var c = (VYXCameraAPIAndroid)VYXCameraAPI.Instance;
        var widget = CameraRun.Widget();
        Assert.True(c.BindTextureToCamera(widget));
        c.startPreview();
        Assert.True(c.isCameraPreviewing());
        return (c, widget);
    }

    /// <summary>
    /// The pixel buffer behind the bound widget. Works only after BindTextureToCamera, which makes
    /// the widget's main texture an ExternalTexture.
    /// </summary>
    static ExternalFrameBuffer Frames(RawImage widget) => ((ExternalTexture)widget.MainTexture).Frames!;

    [Fact]
    public void The_preview_shows_a_moving_picture_only_while_it_runs()
    {
        using var t = CameraRun.Launch();
        var svc = t.Camera();
        var (c, widget) = Previewing(t);
        var frames = Frames(widget);

        // Returns the picture half a second of clock time later: step the clock, wait until the
        // service has painted, let the bridge take the frame over, then copy the pixels.
        byte[] Shot()
        {
            // Read before the clock moves. Read afterwards, it could already include the new
            // frame, and the wait would look for another that a standing clock may never bring.
            var before = svc.PreviewFrames;
            t.Clock.Advance(0.5);
            t.WaitService(() => svc.PreviewFrames > before);
            var version = frames.FrameVersion;
            c.UpdateSurfaceTexture();
            // A painted frame is not yet a shown one; the version rises only when
            // UpdateSurfaceTexture has taken it over.
            Assert.True(frames.FrameVersion > version, "the update showed no new frame");
            byte[] copy = [];
            // Copied inside the callback, so that the first shot stays as it was when the buffer
            // is filled again for the second.
            frames.Read(0, (_, rgba, w, h, _, _) => copy = rgba.ToArray());
            // Four bytes a pixel: 960 × 540 × 4 = 2,073,600.
            Assert.Equal(960 * 540 * 4, copy.Length);
            return copy;
        }

        var first = Shot();
        var second = Shot();
        // Counts pixels, not bytes: i * 4 is the first channel of pixel i and i * 4 + 2 the third.
        var changed = Enumerable.Range(0, first.Length / 4).Count(i => first[i * 4] != second[i * 4] || first[i * 4 + 2] != second[i * 4 + 2]);
        // One pixel in fifty: of 518,400 pixels, more than 10,368 must differ, so a tiny flicker
        // does not count as movement.
        Assert.True(changed > first.Length / 4 / 50, $"only {changed} pixels moved in half a second");
        Assert.True(first.Where((_, i) => i % 4 == 3).All(a => a == 255), "the picture is opaque");

        c.stopPreview();
        // The condition holds at once, so this just drains what is queued before the count is
        // read.
        t.WaitService(() => true);
        var painted = svc.PreviewFrames;
        t.Clock.Advance(1);
        // The clock has moved on by a second; the real pause gives the camera's thread time to
        // paint, if it were still going to.
        Thread.Sleep(150);
        Assert.Equal(painted, svc.PreviewFrames);
    }

    /// <summary>
    /// Because the one texture is reused, a listener that keeps it sees later frames replace the
    /// picture; it has to copy what it wants to hold.
    /// </summary>
    [Fact]
    public void A_frame_listener_gets_each_preview_frame_decoded_into_one_reused_texture_on_the_main_thread()
    {
        using var t = CameraRun.Launch();
        var (c, _) = Previewing(t);
        var main = Environment.CurrentManagedThreadId;
        var frames = new List<(Texture Texture, int Width, int Format, long Stamp, bool Main)>();
        VYXCameraAPI.CameraFrameCallback.onCameraPreviewFrame.Add((tex, format, stamp) =>
            frames.Add((tex, tex.Width, format, stamp, Environment.CurrentManagedThreadId == main)));
        Assert.True(c.registerCallbackCameraFrameCallback());
        // Two rounds, each waiting for a new frame, so there are at least two entries to compare
        // for the shared texture and the rising stamp.
        for (var i = 0; i < 2; i++)
        {
            var seen = frames.Count;
            t.Clock.Advance(0.25);
            t.WaitScene(() => frames.Count > seen);
        }
        Assert.All(frames, f => Assert.Equal((960, CameraService.PREVIEW_FRAME_DEFAULT, true), (f.Width, f.Format, f.Main)));
        Assert.Single(frames.Select(f => f.Texture).Distinct());
        Assert.True(frames[^1].Stamp > frames[0].Stamp);
    }

    [Fact]
    public void A_photo_is_a_JPEG_in_the_photo_folder_that_never_overwrites_another()
    {
        using var t = CameraRun.Launch();
        var svc = t.Camera();
        var (c, _) = Previewing(t);
        var files = new List<string>();
        var errors = new List<int>();
        VYXCameraAPI.CaptureCallback.onImageCapture.Add(files.Add);
        VYXCameraAPI.CameraCallback.onCameraError.Add(errors.Add);
        var name = svc.PhotoFolder + "2026-03-07-02-05-09";

        // The same name twice, then a name that brings its own extension: the first two become
        // .jpg and -1.jpg, the third keeps .JPEG as written.
        Assert.True(c.captureImage(name));
        Assert.True(c.captureImage(name));
        Assert.True(c.captureImage(svc.PhotoFolder + "beach.JPEG"));
        t.WaitService(() => files.Count == 3);
        // Both sides are sorted, so the order in which the photos finish does not matter.
        Assert.Equal(new[] { name + ".jpg", name + "-1.jpg", svc.PhotoFolder + "beach.JPEG" }.Order(), files.Order());

        var codec = new Vyx.Desktop.SkiaImageCodec();
        foreach (var f in files)
        {
            var bytes = File.ReadAllBytes(f);
            // FF D8 is the marker that opens a JPEG file.
            Assert.Equal((0xFF, 0xD8), (bytes[0], bytes[1]));
            var image = codec.Decode(bytes);
            Assert.NotNull(image);
            // Photos have their own size, 1280 × 720 here, while the preview runs at 960 × 540.
            Assert.Equal((1280, 720), (image!.Width, image.Height));
        }
        // No file whose name starts with a dot may be left beside the finished photos.
        Assert.Empty(Directory.GetFiles(svc.PhotoFolder, ".*"));

        // Names from outside never reach beyond the camera's folders.
        string[] outside = [t.Run.App.DataRoot + "/escape", svc.PhotoFolder + "../../../escape", "relative/photo", "", svc.PhotoFolder];
        // Covers a path in another folder, one that climbs out with "..", a relative one, and the
        // folder itself with no file name.
        foreach (var p in outside) Assert.False(c.captureImage(p), p);
        t.Drain();
        // Each refusal is told twice: by the false result and by one capture error to the
        // listeners.
        Assert.Equal(outside.Length, errors.Count(e => e == CameraService.ERROR_CAMERA_CAPTURE_PHOTO));
        Assert.False(File.Exists(t.Run.App.DataRoot + "/escape.jpg"));
    }

    /// <summary>
    /// Timeline in clock seconds: runs 0 to 2, paused to 7, runs to 8, paused to 11, then runs to
    /// 12.
    /// </summary>
    [Fact]
    public void A_video_with_two_pauses_lasts_as_long_as_it_ran_and_the_limit_counts_both_pauses()
    {
        using var t = CameraRun.Launch();
        t.Run.Time.StartUtc = new DateTime(2026, 3, 7, 13, 0, 0, DateTimeKind.Utc);
        var svc = t.Camera();
        var (c, _) = Previewing(t);
        var states = new List<(string, int)>();
        VYXCameraAPI.CaptureCallback.onVideoRecord.Add((p, s) => states.Add((p, s)));
        var name = svc.VideoFolder + "trip";

        Assert.True(c.startRecording(name));
        var start = c.recordingStartTime;
        t.Clock.Advance(2);
        Assert.True(c.pauseRecording());
        t.Clock.Advance(5);
        Assert.True(c.resumeRecording());
        Assert.Equal(5, c.pausedTime);
        t.Clock.Advance(1);
        Assert.True(c.pauseRecording());
        t.Clock.Advance(3);
        Assert.True(c.resumeRecording());
        Assert.Equal(8, c.pausedTime); // both pauses, not only the last

        // Running time is now 3 s; as though it had run 1198 s more, it is at the limit, not over it.
        c.recordingStartTime = start - 1198;
        Assert.False(c.IsRecordingTimeOver());
        t.Clock.Advance(1);
        Assert.True(c.isRecording());
        // This query also acts: once over the limit it stops the recording itself, which is why
        // isRecording is read before and after it.
        Assert.True(c.IsRecordingTimeOver()); // 1201 s and a bit: stopped
        Assert.False(c.isRecording());
        // Both fields are back at zero, so the next recording does not inherit this one's pauses.
        Assert.Equal((0L, 0L), (c.recordingStartTime, c.pausedTime));

        t.WaitService(() => states.Any(s => s.Item2 == CameraService.VIDEO_RECORD_STATE_COMPLETED));
        Assert.Equal([CameraService.VIDEO_RECORD_STATE_STARTED, CameraService.VIDEO_RECORD_STATE_PAUSED, CameraService.VIDEO_RECORD_STATE_RESUMED,
            CameraService.VIDEO_RECORD_STATE_PAUSED, CameraService.VIDEO_RECORD_STATE_RESUMED, CameraService.VIDEO_RECORD_STATE_STOPPED,
            CameraService.VIDEO_RECORD_STATE_COMPLETED], states.Select(s => s.Item2));
        var file = states[^1].Item1;
        Assert.Equal(name + ".mp4", file);
        Assert.All(states, s => Assert.Equal(file, s.Item1));
        Assert.Equal("h264,960,540", CameraRun.VideoSize(file));
        // Moving recordingStartTime changed only the bridge's count towards the limit; the file
        // still holds the four seconds really run.
        Assert.InRange(CameraRun.Duration(file), 3.9, 4.1); // 2 + 1 + 1 s of running time
        Assert.Empty(Directory.GetFiles(svc.VideoFolder, ".*"));

        // The next video of the same name is another file.
        Assert.True(c.startRecording(name));
        t.Clock.Advance(0.5);
        Assert.True(c.stopRecording());
        // Waits for the second completion, as the first is already in the list.
        t.WaitService(() => states.Count(s => s.Item2 == CameraService.VIDEO_RECORD_STATE_COMPLETED) == 2);
        Assert.Equal(name + "-1.mp4", states[^1].Item1);
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void Stopping_while_nothing_records_is_harmless_and_a_pause_stops_preview_and_recording()
    {
        using var t = CameraRun.Launch();
        var svc = t.Camera();
        var c = VYXCameraAPI.Instance;
        var heard = new List<string>();
        VYXCameraAPI.CameraCallback.onCameraError.Add(e => heard.Add($"error {e}"));
        VYXCameraAPI.CaptureCallback.onVideoRecord.Add((_, s) => heard.Add($"video {s}"));

        Assert.False(c.stopRecording());
        Assert.False(c.pauseRecording());
        Assert.False(c.resumeRecording());
        t.SetPaused(true); // the root's pass stops preview and recording, here with nothing running
        t.SetPaused(false);
        t.Settle();
        Assert.Empty(heard);

        Previewing(t);
        Assert.True(c.startRecording(svc.VideoFolder + "walk"));
        t.Clock.Advance(1);
        t.SetPaused(true);
        // Checked with no wait: preview and recording have ended by the time SetPaused returns.
        Assert.Equal((false, false), (svc.isCameraPreviewing(), svc.isRecording()));
        // Its listeners are gone with the pause; the file is finished all the same.
        t.WaitService(() => File.Exists(svc.VideoFolder + "walk.mp4"));
        // What was heard before the pause took the listeners away; that is why the wait above
        // looks for the file and not for a report.
        Assert.Equal(["video 1", "video 4"], heard);
        Assert.InRange(CameraRun.Duration(svc.VideoFolder + "walk.mp4"), 0.95, 1.05);
    }

    /// <summary>
    /// One fault per case, each set before the preview is asked for.
    /// </summary>
    [Theory]
    [InlineData("unplugged", CameraService.ERROR_CAMERA_OPEN)]
    [InlineData("no permission", CameraService.ERROR_CAMERA_PERMISSION)]
    [InlineData("held elsewhere", CameraService.ERROR_CAMERA_BUSY)]
    public void A_preview_the_camera_cannot_give_is_refused_with_its_error(string why, int error)
    {
        using var t = CameraRun.Launch();
        var svc = t.Camera();
        if (why == "unplugged") svc.Disconnect();
        svc.PermissionDenied = why == "no permission";
        svc.InUseElsewhere = why == "held elsewhere";
        var errors = new List<int>();
        VYXCameraAPI.CameraCallback.onCameraError.Add(errors.Add);
        var c = VYXCameraAPI.Instance;
        // A widget is bound as usual, so the staged fault is the only reason for the refusal.
        c.BindTextureToCamera(CameraRun.Widget());
        c.startPreview();
        t.Drain();
        // startPreview gives no result to check; the refusal arrives as exactly one error once the
        // queue is drained.
        Assert.Equal([error], errors);
        Assert.False(c.isCameraPreviewing());
    }
}
