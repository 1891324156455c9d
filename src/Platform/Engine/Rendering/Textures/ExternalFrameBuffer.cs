namespace Vyx.Engine;

/// <summary>
/// The newest frame of an outside producer: RGBA bytes, top row first as decoders and players give them.
/// The producer publishes from its own thread; the graphics device copies the frame out on the main
/// thread when <see cref="FrameVersion"/> moved. Publishing reuses the buffer when the size holds.
/// </summary>
public sealed class ExternalFrameBuffer
{
    readonly Lock gate = new();
    byte[] rgba = [];
    int width, height, version;

    public int FrameVersion => Volatile.Read(ref version);

    public int Width
    {
        get { lock (gate) return width; }
    }

    public int Height
    {
        get { lock (gate) return height; }
    }

    /// <summary>Copies a frame in; any thread.</summary>
    public void Publish(ReadOnlySpan<byte> frame, int frameWidth, int frameHeight)
    {
        if (frame.Length < frameWidth * frameHeight * 4) throw new ArgumentException("frame smaller than its size", nameof(frame));
        lock (gate)
        {
            var n = frameWidth * frameHeight * 4;
            if (rgba.Length != n) rgba = new byte[n];
            frame[..n].CopyTo(rgba);
            width = frameWidth;
            height = frameHeight;
            version++;
        }
    }

    /// <summary>Runs <paramref name="read"/> with the frame under the buffer's lock; keep it short.</summary>
    public void Read<TState>(TState state, ExternalFrameReader<TState> read)
    {
        lock (gate) read(state, rgba, width, height, version);
    }
}

public delegate void ExternalFrameReader<TState>(TState state, ReadOnlySpan<byte> rgbaTopRowFirst, int width, int height, int version);
