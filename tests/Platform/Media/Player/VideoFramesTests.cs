using System.Collections.Concurrent;
using System.Diagnostics;
using Vyx.Engine;
using Vyx.Media.Player;

namespace Vyx.Media.Tests.Player;

/// <summary>The render thread over a scripted library, so that each step of an item switch lands exactly where the
/// library's threads may put it on a loaded machine.</summary>
public class VideoFramesTests
{
    static readonly (byte, byte, byte) Old = (255, 0, 0), New = (0, 255, 0);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_picture_of_the_next_item_is_its_own_even_when_a_frame_of_the_item_before_comes_late(bool sizeBeforeFrame)
    {
        using var s = new Switch();
        s.Step(() => s.Library.Queue(Old));
        s.Step(() => s.Frames.Resize(320, 240));
        Assert.Equal(["320x240 old"], s.Firsts);

        // The next item is asked for while a frame of the one playing is still on its way to the renderer.
        s.Step(() => s.Frames.ExpectFirstFrame());
        s.Step(() => s.Library.Queue(Old));
        // The library closes the old file, which leaves its picture as the one to redraw, and opens the new one.
        s.Step(() => s.Library.Redraw());
        s.Step(() => s.Frames.FileOpened(s.Frames.Expected));
        if (sizeBeforeFrame)
        {
            s.Step(() =>
            {
                s.Library.Redraw();
                s.Frames.Resize(240, 320);
            });
            Assert.Equal("320x240 old", s.Shown);
            s.Step(() => s.Library.Queue(New));
        }
        else
        {
            s.Step(() => s.Library.Queue(New));
            s.Step(() => s.Frames.Resize(240, 320));
        }
        Assert.Equal(["320x240 old", "240x320 new"], s.Firsts);
        Assert.Equal("240x320 new", s.Shown);
    }

    [Theory]
    [InlineData("still waiting to be drawn as the next file opens")]
    [InlineData("drawn after its own file's opening came, late, once the next item was asked for")]
    public void A_frame_of_the_item_before_is_not_the_next_items_first_picture_when_it_comes(string when)
    {
        using var s = new Switch();
        s.Step(() => s.Library.Queue(Old));
        s.Step(() => s.Frames.Resize(320, 240));
        var before = s.Frames.Expected;
        s.Step(() => s.Frames.ExpectFirstFrame());
        if (when.StartsWith("still", StringComparison.Ordinal))
        {
            // The render thread is kept busy while the frame comes and the next file opens.
            s.Library.Hold();
            s.Library.Queue(Old);
            var opening = new Thread(() => s.Frames.FileOpened(s.Frames.Expected));
            opening.Start();
            // By now the opening has either returned or is waiting for the render thread.
            opening.Join(TimeSpan.FromMilliseconds(300));
            s.Library.Release();
            Assert.True(opening.Join(TimeSpan.FromSeconds(10)), "the opening did not return");
        }
        else
        {
            // The item before's file tells of its opening only once the next item was asked for, and its first frame follows.
            s.Step(() => s.Frames.FileOpened(before));
            s.Step(() => s.Library.Queue(Old));
            s.Step(() => s.Frames.FileOpened(s.Frames.Expected));
        }
        s.Step(() =>
        {
            s.Library.Redraw();
            s.Frames.Resize(240, 320);
        });
        Assert.Equal("320x240 old", s.Shown);
        s.Step(() => s.Library.Queue(New));
        Assert.Equal(["320x240 old", "240x320 new"], s.Firsts);
        Assert.Equal("240x320 new", s.Shown);
    }

    [Theory]
    [InlineData("its size is reported late")]
    [InlineData("it is being drawn as the player stops")]
    public void A_picture_of_a_stopped_item_is_no_first_picture_when(string when)
    {
        using var s = new Switch();
        // The item's first frame is drawn small while its size is still unknown.
        s.Step(() => s.Library.Queue(Old));
        if (when.StartsWith("its size", StringComparison.Ordinal))
        {
            s.Step(() => s.Frames.Unload());
            s.Step(() => s.Frames.Resize(320, 240));
            s.Step(() => s.Library.Queue(Old));
        }
        else
        {
            s.Library.HoldDrawing();
            s.Frames.Resize(320, 240);
            s.Library.AwaitDrawing();
            s.Frames.Unload();
            s.Library.Release();
            s.Step(() => { });
        }
        Assert.Empty(s.Firsts);

        // The next item played is announced as ever.
        s.Step(() => s.Frames.ExpectFirstFrame());
        s.Step(() => s.Frames.FileOpened(s.Frames.Expected));
        s.Step(() => s.Library.Queue(New));
        s.Step(() => s.Frames.Resize(240, 320));
        Assert.Equal(["240x320 new"], s.Firsts);
    }

    sealed class Switch : IDisposable
    {
        readonly EngineRun run;
        readonly ConcurrentQueue<string> firsts = new();

        public Switch()
        {
            run = new EngineRun(Profile.Android, new SteppedClock(), Path.Combine(Path.GetTempPath(), "vyx-player-tests", Guid.NewGuid().ToString("N")));
            run.MakeCurrent();
            Frames = new VideoFrames();
            Frames.FirstFrame += () => firsts.Enqueue(Shown);
            Frames.Start(() => Library);
            Frames.ExpectFirstFrame();
            Frames.FileOpened(Frames.Expected);
        }

        public VideoFrames Frames { get; }

        public ScriptedRenderer Library { get; } = new();

        public string[] Firsts => [.. firsts];

        /// <summary>The newest committed frame: its size and which item's picture it holds.</summary>
        public string Shown
        {
            get
            {
                var seen = "";
                Frames.Buffer.Read(0, (_, rgba, w, h, _, _) =>
                {
                    var i = (h / 2 * w + w / 2) * 4;
                    var look = rgba.Length < i + 4 ? "none" : (rgba[i], rgba[i + 1]) switch { (255, 0) => "old", (0, 255) => "new", _ => "other" };
                    seen = $"{w}x{h} {look}";
                });
                return seen;
            }
        }

        /// <summary>Does <paramref name="change"/>, then waits, in real time, until the render thread has taken one whole
        /// turn that began after it.</summary>
        public void Step(Action change)
        {
            change();
            var mark = Library.Turns;
            var start = Stopwatch.GetTimestamp();
            while (Library.Turns < mark + 2)
            {
                if (Stopwatch.GetElapsedTime(start).TotalSeconds > 10) Assert.Fail("the render thread stopped turning");
                Thread.Sleep(5);
            }
        }

        public void Dispose()
        {
            Frames.Dispose();
            run.Dispose();
        }
    }

    /// <summary>Stands for the library's render context: a frame is queued, or the last one offered again, when the
    /// script says so, and every drawing fills the picture with the colour of the frame it holds.</summary>
    sealed class ScriptedRenderer : IFrameRenderer
    {
        readonly object gate = new();
        readonly ManualResetEventSlim open = new(true), drawing = new(true), held = new(false);
        (byte R, byte G, byte B) current;
        bool due, redraw;
        int turns;

        public event Action? FrameWaiting;

        /// <summary>How often the render thread asked whether a frame is due: once a turn.</summary>
        public int Turns => Volatile.Read(ref turns);

        public void Queue((byte, byte, byte) picture) => Offer(picture, false);

        /// <summary>Keeps the render thread in its next look for a frame, once it has looked, until <see cref="Release"/>: a
        /// frame that comes meanwhile waits for the look after.</summary>
        public void Hold()
        {
            held.Reset();
            open.Reset();
            if (!held.Wait(TimeSpan.FromSeconds(10))) Assert.Fail("the render thread did not come to look");
        }

        public void Release()
        {
            open.Set();
            drawing.Set();
        }

        /// <summary>Keeps the render thread in its next drawing until <see cref="Release"/>.</summary>
        public void HoldDrawing()
        {
            held.Reset();
            drawing.Reset();
        }

        /// <summary>Waits until the render thread is kept in a drawing by <see cref="HoldDrawing"/>.</summary>
        public void AwaitDrawing()
        {
            if (!held.Wait(TimeSpan.FromSeconds(10))) Assert.Fail("the render thread did not come to draw");
        }

        public void Redraw() => Offer(null, true);

        void Offer((byte, byte, byte)? picture, bool again)
        {
            lock (gate)
            {
                if (picture is { } p) current = p;
                due = true;
                redraw = again;
            }
            FrameWaiting?.Invoke();
        }

        public bool TakeFrameDue()
        {
            Interlocked.Increment(ref turns);
            bool d;
            lock (gate)
            {
                d = due;
                due = false;
            }
            if (!open.IsSet)
            {
                held.Set();
                open.Wait(TimeSpan.FromSeconds(30));
            }
            return d;
        }

        public bool FrameDueIsRedraw()
        {
            lock (gate) return redraw;
        }

        public void Render(Span<byte> rgbx, int width, int height)
        {
            if (!drawing.IsSet)
            {
                held.Set();
                drawing.Wait(TimeSpan.FromSeconds(30));
            }
            lock (gate)
            {
                for (var i = 0; i + 3 < rgbx.Length && i < width * height * 4; i += 4)
                    (rgbx[i], rgbx[i + 1], rgbx[i + 2]) = current;
            }
        }

        public void Dispose() => Release();
    }
}
