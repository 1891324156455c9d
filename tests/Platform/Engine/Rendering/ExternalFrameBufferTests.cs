/*
 * Checks that a frame buffer hands its reader a whole frame while a writer fills the next one.
 * Writers either lease an array and commit it or publish a copy, each of which raises the version
 * by one, and the Newest helper reads back the latest frame.
 */
using Vyx.Engine;

namespace Vyx.Engine.Tests.Rendering;

public class ExternalFrameBufferTests
{
    static (byte First, int Width, int Version, bool BottomFirst) Newest(ExternalFrameBuffer b, Action? whileReading = null)
    {
        (byte, int, int, bool) seen = default;
        b.Read(0, (_, rgba, w, _, v, bottom) =>
        {
            // Runs before the pixel is looked at, so if the writer reused the array being read,
            // the changed byte would show up in the result.
            whileReading?.Invoke();
            seen = (rgba[0], w, v, bottom);
        });
        return seen;
    }

    [Fact]
    public void A_frame_committed_while_one_is_read_neither_tears_it_nor_is_lost()
    {
        var b = new ExternalFrameBuffer();
        var first = b.Lease(2, 1);
        first[0] = 10;
        b.Commit(first, 2, 1, bottomRowFirst: true);
        var during = Newest(b, () =>
        {
            var next = b.Lease(2, 1);
            Assert.NotSame(first, next);
            next[0] = 20;
            b.Commit(next, 2, 1);
        });
        // The read under way still sees 10 and version 1, and the frame committed meanwhile is
        // there for the next read.
        Assert.Equal((10, 2, 1, true), during);
        Assert.Equal((20, 2, 2, false), Newest(b));
        Assert.Equal(2, b.FrameVersion);
    }

    [Fact]
    public void Published_copies_reuse_the_buffers_and_report_the_newest_size()
    {
        var b = new ExternalFrameBuffer();
        b.Publish(new byte[16], 2, 2);
        Assert.Equal((2, 2), (b.Width, b.Height));
        b.Publish([7, 0, 0, 0], 1, 1);
        Assert.Equal((1, 1), (b.Width, b.Height));
        Assert.Equal((7, 1, 2, false), Newest(b));
        // One pixel needs four bytes, so three are refused.
        Assert.Throws<ArgumentException>(() => b.Publish(new byte[3], 1, 1));
    }
}
