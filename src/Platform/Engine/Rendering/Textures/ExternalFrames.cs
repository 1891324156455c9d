using System.Collections.Concurrent;

namespace Vyx.Engine;

/// <summary>
/// The frames that producers outside the engine (a video player, a camera) draw into, by native id.
/// A producer registers its <see cref="ExternalFrameBuffer"/> and hands out the id; an
/// <see cref="ExternalTexture"/> made from that id shows the newest frame. Ids the registry does not
/// know are taken as the device's own texture names. Any thread.
/// </summary>
public static class ExternalFrames
{
    static readonly RunStatic<ConcurrentDictionary<nint, ExternalFrameBuffer>> buffers = new(() => new());
    static long next = 0x7E00_0000;

    /// <summary>Registers a buffer and answers its id (never 0, unique within the process).</summary>
    public static nint Register(ExternalFrameBuffer buffer)
    {
        var id = (nint)Interlocked.Increment(ref next);
        buffers.Value[id] = buffer;
        return id;
    }

    public static void Unregister(nint id) => buffers.Value.TryRemove(id, out _);

    public static ExternalFrameBuffer? Find(nint id) => buffers.Value.TryGetValue(id, out var b) ? b : null;
}
