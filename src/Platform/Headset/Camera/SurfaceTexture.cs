namespace Vyx.Headset;

/// <summary>The texture side of a surface: the time of the frame it shows.</summary>
public sealed class SurfaceTexture
{
    internal long timestamp;

    internal SurfaceTexture() { }

    /// <summary>Nanoseconds of the camera's clock; 0 before the first frame.</summary>
    public long getTimestamp() => Interlocked.Read(ref timestamp);
}
