namespace Vyx.Headset;

/// <summary>
/// What a producer draws into: the newest frame (RGBA, top row first) waits here until its surface's owner
/// takes it. The producer swaps its finished buffer in, so a frame is never copied on the producer's side
/// and never torn. Any thread.
/// </summary>
public sealed class Surface
{
    readonly Lock gate = new();
    byte[] pending = [];
    int width, height;
    long timestampNs;
    bool fresh;
    volatile bool released;

    internal Surface() { }

    /// <summary>Frames handed in so far.</summary>
    public int FramesPosted { get; private set; }

    public bool isValid() => !released;

    internal bool Released => released;

    internal void Release() => released = true;

    /// <summary>Hands in a finished frame and takes back the buffer it replaces, to draw the next one in. Ignored once released.</summary>
    internal byte[] Swap(byte[] frame, int frameWidth, int frameHeight, long frameTimestampNs)
    {
        if (released) return frame;
        lock (gate)
        {
            (pending, frame) = (frame, pending);
            width = frameWidth;
            height = frameHeight;
            timestampNs = frameTimestampNs;
            fresh = true;
            FramesPosted++;
        }
        return frame;
    }

    /// <summary>Copies the frame handed in since the last take into <paramref name="target"/>; false when there was none.</summary>
    internal bool TakeInto(Vyx.Engine.ExternalFrameBuffer target, out long frameTimestampNs)
    {
        lock (gate)
        {
            frameTimestampNs = timestampNs;
            if (!fresh) return false;
            target.Publish(pending, width, height);
            fresh = false;
            return true;
        }
    }
}
