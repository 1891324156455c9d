using Vyx.Engine;

namespace Vyx.Headset;

// The camera's own thread: about 30 times a second of real time it paints the newest preview frame into the
// surface and writes the frames every recording is due, each painted at its own moment of the camera's time.
// It runs while a preview runs or a recording is still being finished.
public sealed partial class CameraService
{
    readonly SemaphoreSlim wake = new(0);
    Thread? stream;
    bool streamStopping;
    byte[] previewFrame = [];
    double lastPreviewTime = double.NaN;

    /// <summary>Preview frames painted so far.</summary>
    public int PreviewFrames { get; private set; }

    void Wake() => wake.Release();

    /// <summary>Under the lock. The thread takes the run's context with it, so what it calls sees this run.</summary>
    void EnsureStream()
    {
        if (stream is not null) return;
        streamStopping = false;
        stream = new Thread(Loop) { IsBackground = true, Name = "headset camera" };
        stream.Start();
    }

    void Loop()
    {
        while (true)
        {
            wake.Wait(TimeSpan.FromMilliseconds(1000.0 / Recording.Fps));
            Surface? target;
            lock (gate)
            {
                if (streamStopping || (previewTarget is null && recordings.Count == 0))
                {
                    stream = null;
                    return;
                }
                target = previewTarget;
            }
            try
            {
                if (target is not null) Preview(target);
                WriteRecordings();
            }
            catch (Exception e)
            {
                Log.Exception(e, "camera thread");
            }
        }
    }

    /// <summary>Paints a frame when the camera's time has reached a new frame since the last one.</summary>
    void Preview(Surface target)
    {
        var now = Now;
        if (Math.Floor(now * Recording.Fps) == Math.Floor(lastPreviewTime * Recording.Fps)) return;
        lastPreviewTime = now;
        CameraFrameSize size;
        lock (gate) size = previewSize;
        int w = size.getWidth(), h = size.getHeight();
        if (previewFrame.Length != w * h * 4) previewFrame = new byte[w * h * 4];
        Paint(previewFrame, w, h, now);
        var timestamp = Nanoseconds(now);
        var jpeg = frameClients.Count > 0 ? Jpeg(previewFrame, w, h) : null;
        lock (gate)
        {
            // A preview stopped or moved while this frame was painted gets none of it: after stopPreview no frame arrives.
            if (!ReferenceEquals(previewTarget, target)) return;
            PreviewFrames++;
            if (jpeg is not null) frameClients.Notify("onCameraPreviewFrame", (sbyte[])(Array)jpeg, PREVIEW_FRAME_DEFAULT, timestamp);
            previewFrame = target.Swap(previewFrame, w, h, timestamp);
        }
    }

    void Paint(byte[] rgba, int w, int h, double time)
    {
        var local = headset.Run.Time.StartUtc.AddSeconds(time).ToLocalTime();
        CameraPicture.Paint(rgba, w, h, time, local.TimeOfDay, tone);
    }

    static long Nanoseconds(double seconds) => (long)(seconds * 1e9);

    /// <summary>Frame listeners get each preview frame as a JPEG file's bytes; null without an image codec.</summary>
    byte[]? Jpeg(byte[] topFirst, int w, int h) =>
        headset.Run.GetService<IImageCodec>() is { } codec ? codec.EncodeJpeg(BottomFirst(topFirst, w, h), w, h, 80) : null;

    static byte[] BottomFirst(ReadOnlySpan<byte> topFirst, int w, int h)
    {
        var stride = w * 4;
        var flipped = new byte[stride * h];
        for (var y = 0; y < h; y++) topFirst.Slice((h - 1 - y) * stride, stride).CopyTo(flipped.AsSpan(y * stride));
        return flipped;
    }

    /// <summary>Ends the thread, finishing the recordings it holds, waiting at most a few seconds.</summary>
    void StopStream()
    {
        Thread? t;
        lock (gate)
        {
            previewTarget = null;
            StopActive();
            t = stream;
        }
        Wake();
        if (t is not null && !t.Join(TimeSpan.FromSeconds(20)))
        {
            lock (gate) streamStopping = true;
            foreach (var r in Unfinished()) r.Encoder.Kill();
        }
    }
}
