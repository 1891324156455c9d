using Vyx.Engine;

namespace Vyx.Headset;

// Videos: started, paused, resumed and stopped by clients; written and finished on the camera's thread.
public sealed partial class CameraService
{
    readonly List<Recording> recordings = [];
    // Set under the lock; read whole without it by the getters.
    volatile Recording? active;

    /// <summary>True from a start until the stop, pauses included.</summary>
    public bool isRecording() => active is not null;

    /// <summary>The state of the recording running, or <see cref="VIDEO_RECORD_STATE_STOPPED"/>.</summary>
    public int getRecordingState()
    {
        lock (gate) return active?.State ?? VIDEO_RECORD_STATE_STOPPED;
    }

    /// <summary>
    /// Records the preview into <paramref name="path"/> (inside the video folder; ".mp4" is added; a name in use
    /// gets a number). Refused while no preview runs or a video records, for a path outside the folder, and when
    /// the encoder cannot start; each refusal is reported as an error.
    /// </summary>
    public bool startRecording(string? path)
    {
        CameraFrameSize size;
        lock (gate)
        {
            if (active is not null) return Refuse(ERROR_CAMERA_BUSY);
            if (previewTarget is null) return Refuse(ERROR_CAMERA_RECORD_VIDEO);
            size = previewSize;
        }
        var target = path is null ? null : storage.Reserve(path, ".mp4");
        if (target is null)
        {
            Log.Warning("camera: a video path outside the camera's folders was refused");
            return Refuse(ERROR_CAMERA_RECORD_VIDEO);
        }
        var temporary = CameraStorage.TemporaryFor(target);
        VideoEncoder encoder;
        try
        {
            CameraStorage.MakeFolderFor(target);
            encoder = VideoEncoder.Start(temporary, size.getWidth(), size.getHeight(), Recording.Fps);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"camera: the video encoder did not start: {e.Message}");
            storage.Abandon(target, temporary);
            return Refuse(ERROR_CAMERA_RECORD_VIDEO);
        }
        lock (gate)
        {
            if (active is not null || previewTarget is null)
            {
                encoder.Dispose();
                storage.Abandon(target, temporary);
                return Refuse(ERROR_CAMERA_BUSY);
            }
            active = new Recording(target, temporary, encoder, size.getWidth(), size.getHeight(), Now);
            recordings.Add(active);
        }
        captureClients.Notify("onVideoRecord", target, VIDEO_RECORD_STATE_STARTED);
        Wake();
        return true;
    }

    public bool pauseRecording() => Change(r => !r.Paused, r => r.Pause(Now), VIDEO_RECORD_STATE_PAUSED);

    public bool resumeRecording() => Change(r => r.Paused, r => r.Resume(Now), VIDEO_RECORD_STATE_RESUMED);

    /// <summary>While nothing records, false and silent: every pause of the client calls it.</summary>
    public bool stopRecording()
    {
        lock (gate)
        {
            if (active is null) return false;
            StopActive();
        }
        Wake();
        return true;
    }

    /// <summary>Under the lock: the running recording stops and is reported; the camera's thread finishes its file.</summary>
    void StopActive()
    {
        if (active is null) return;
        active.Stop(Now);
        active.State = VIDEO_RECORD_STATE_STOPPED;
        captureClients.Notify("onVideoRecord", active.Target, VIDEO_RECORD_STATE_STOPPED);
        active = null;
    }

    bool Change(Func<Recording, bool> allowed, Action<Recording> change, int state)
    {
        lock (gate)
        {
            if (active is null || !allowed(active)) return false;
            change(active);
            active.State = state;
            captureClients.Notify("onVideoRecord", active.Target, state);
        }
        Wake();
        return true;
    }

    Recording[] Unfinished()
    {
        lock (gate) return [.. recordings];
    }

    /// <summary>The camera's thread: the frames each recording is due, and the files of the stopped ones.</summary>
    void WriteRecordings()
    {
        foreach (var r in Unfinished())
        {
            try
            {
                WriteDue(r);
            }
            catch (IOException e)
            {
                Fail(r, e.Message + " " + r.Encoder.Complaint);
            }
        }
    }

    void WriteDue(Recording r)
    {
        while (true)
        {
            double time;
            bool behind, complete;
            lock (gate)
            {
                var due = r.NextDue(Now, out time, out behind);
                complete = !due && r.Complete;
                if (!due && !complete) return;
            }
            if (complete)
            {
                Finish(r);
                return;
            }
            // Far behind (a machine too slow to paint), the last picture stands in, so the file keeps its length.
            if (!behind || r.Encoder.Frames == 0) Paint(r.Frame, r.Width, r.Height, time);
            r.Encoder.Write(r.Frame);
            lock (gate) r.Written();
        }
    }

    void Finish(Recording r)
    {
        var ok = r.Encoder.Finish(TimeSpan.FromSeconds(30));
        var complaint = r.Encoder.Complaint;
        r.Encoder.Dispose();
        if (!ok)
        {
            Fail(r, complaint);
            return;
        }
        lock (gate) recordings.Remove(r);
        var file = storage.Commit(r.Temporary, r.Target);
        captureClients.Notify("onVideoRecord", file, VIDEO_RECORD_STATE_COMPLETED);
    }

    void Fail(Recording r, string why)
    {
        Log.Warning($"camera: a video could not be written: {why}");
        r.Encoder.Dispose();
        lock (gate)
        {
            recordings.Remove(r);
            if (active == r)
            {
                active.State = VIDEO_RECORD_STATE_STOPPED;
                active = null;
                captureClients.Notify("onVideoRecord", r.Target, VIDEO_RECORD_STATE_STOPPED);
            }
        }
        storage.Abandon(r.Target, r.Temporary);
        cameraClients.Notify("onCameraError", ERROR_CAMERA_RECORD_VIDEO);
    }
}
