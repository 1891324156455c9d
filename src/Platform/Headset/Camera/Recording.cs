namespace Vyx.Headset;

/// <summary>
/// One video from start to finished file. Its running time is a list of segments of the camera's clock, one
/// per stretch between start or resume and pause or stop; the camera's thread writes a frame every 1/fps of
/// each segment, so the file lasts as long as the segments together, however the thread is scheduled.
/// Segments are changed under the camera service's lock; the frame counters belong to the camera's thread.
/// </summary>
internal sealed class Recording(string target, string temporary, VideoEncoder encoder, int width, int height, double start)
{
    public const int Fps = 30;

    /// <summary>Frames due but unwritten beyond which the last picture is written again instead of a new one (ten seconds).</summary>
    const int BehindFrames = 10 * Fps;

    readonly List<(double Start, double? End)> segments = [(start, null)];

    public string Target { get; } = target;
    public string Temporary { get; } = temporary;
    public VideoEncoder Encoder { get; } = encoder;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The frame the camera's thread painted last, reused when it falls far behind.</summary>
    public byte[] Frame { get; } = new byte[width * height * 4];

    public bool Paused { get; private set; }

    /// <summary>Stopped by the client: the file is finished once every segment is written.</summary>
    public bool Stopped { get; private set; }

    /// <summary>The state reported last.</summary>
    public int State { get; set; } = CameraService.VIDEO_RECORD_STATE_STARTED;

    // The camera thread's place: which segment, and how many of its frames are written.
    int segment;
    long written;

    public void Pause(double now)
    {
        Close(now);
        Paused = true;
    }

    public void Resume(double now)
    {
        segments.Add((now, null));
        Paused = false;
    }

    public void Stop(double now)
    {
        Close(now);
        Stopped = true;
    }

    void Close(double now)
    {
        var last = segments[^1];
        if (last.End is null) segments[^1] = (last.Start, Math.Max(now, last.Start));
    }

    /// <summary>
    /// The camera time of the next frame due by <paramref name="now"/>, and whether it is far behind; false when
    /// every frame due is written. Call under the service's lock; <see cref="Written"/> after writing it.
    /// </summary>
    public bool NextDue(double now, out double time, out bool behind)
    {
        time = 0;
        behind = false;
        while (segment < segments.Count)
        {
            var (s, e) = segments[segment];
            var due = (long)Math.Floor(((e ?? now) - s) * Fps + 1e-6);
            if (written < due)
            {
                time = s + (double)written / Fps;
                behind = due - written > BehindFrames;
                return true;
            }
            if (e is null) return false;
            segment++;
            written = 0;
        }
        return false;
    }

    public void Written() => written++;

    /// <summary>Stopped and every frame written: the file can be finished. Under the service's lock.</summary>
    public bool Complete => Stopped && segment >= segments.Count;

    /// <summary>Seconds of video the segments make, pauses not counted.</summary>
    public double Seconds(double now) => segments.Sum(g => (g.End ?? now) - g.Start);
}
