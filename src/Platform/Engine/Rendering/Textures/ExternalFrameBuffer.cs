namespace Vyx.Engine;

/// <summary>
/// The newest frame of an outside producer (a video player, a camera), RGBA bytes, shown by every
/// <see cref="ExternalTexture"/> on its id and refreshed whenever it is drawn, so nobody has to ask for it.
/// Three buffers take turns: the producer draws into one it leased, commits it as the newest, and the
/// graphics device reads a third on the main thread, so neither waits for the other's copy and no frame is
/// torn. A producer that already has its pixels elsewhere can <see cref="Publish"/> a copy instead.
/// One producer and one reader at a time; any threads.
/// </summary>
public sealed class ExternalFrameBuffer
{
    readonly Lock gate = new();
    readonly Lock reading = new();
    Frame shown = new(), newest = new(), spare = new();
    bool fresh;
    int version;

    sealed class Frame
    {
        public byte[] Rgba = [];
        public int Width, Height, Version;
        public bool BottomRowFirst;
    }

    /// <summary>Rises with every commit; the device uploads when it differs from what it holds.</summary>
    public int FrameVersion => Volatile.Read(ref version);

    /// <summary>The width of the newest frame, 0 before the first.</summary>
    public int Width
    {
        get { lock (gate) return fresh ? newest.Width : shown.Width; }
    }

    public int Height
    {
        get { lock (gate) return fresh ? newest.Height : shown.Height; }
    }

    /// <summary>
    /// A buffer of exactly <paramref name="width"/> × <paramref name="height"/> × 4 bytes to draw the next frame
    /// into, reused from earlier frames where the size holds; hand it back with <see cref="Commit"/>. Producer's thread.
    /// </summary>
    public byte[] Lease(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        var n = width * height * 4;
        lock (gate)
        {
            if (spare.Rgba.Length != n) spare.Rgba = new byte[n];
            return spare.Rgba;
        }
    }

    /// <summary>Makes a leased buffer the newest frame. <paramref name="bottomRowFirst"/> says the rows are already in
    /// the order textures keep, which spares the device a reordering on the main thread.</summary>
    public void Commit(byte[] frame, int width, int height, bool bottomRowFirst = false)
    {
        if (frame.Length < width * height * 4) throw new ArgumentException("frame smaller than its size", nameof(frame));
        lock (gate)
        {
            spare.Rgba = frame;
            spare.Width = width;
            spare.Height = height;
            spare.BottomRowFirst = bottomRowFirst;
            spare.Version = ++version;
            (newest, spare) = (spare, newest);
            fresh = true;
        }
    }

    /// <summary>Copies a frame in, top row first; any thread.</summary>
    public void Publish(ReadOnlySpan<byte> frame, int frameWidth, int frameHeight)
    {
        if (frame.Length < frameWidth * frameHeight * 4) throw new ArgumentException("frame smaller than its size", nameof(frame));
        var target = Lease(frameWidth, frameHeight);
        frame[..target.Length].CopyTo(target);
        Commit(target, frameWidth, frameHeight);
    }

    /// <summary>Runs <paramref name="read"/> with the newest frame. The producer may commit meanwhile: it never
    /// touches the frame being read. Keep it to an upload.</summary>
    public void Read<TState>(TState state, ExternalFrameReader<TState> read)
    {
        lock (reading)
        {
            lock (gate)
            {
                if (fresh)
                {
                    (shown, newest) = (newest, shown);
                    fresh = false;
                }
            }
            read(state, shown.Rgba, shown.Width, shown.Height, shown.Version, shown.BottomRowFirst);
        }
    }
}

/// <summary>Reads a frame: rows of RGBA bytes, top row first unless <paramref name="bottomRowFirst"/>.</summary>
public delegate void ExternalFrameReader<TState>(TState state, ReadOnlySpan<byte> rgba, int width, int height, int version, bool bottomRowFirst);
