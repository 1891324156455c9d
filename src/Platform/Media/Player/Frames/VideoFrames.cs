using Vyx.Engine;

namespace Vyx.Media.Player;

/// <summary>
/// The render thread of one player: whenever the library has a frame due, it draws it in software and commits it
/// to the player's <see cref="ExternalFrameBuffer"/>, which every texture on <see cref="TextureId"/> shows at its
/// next draw. The id is registered when this is made and stays the same until <see cref="Dispose"/>, across
/// files, stops and pauses.
/// </summary>
internal sealed class VideoFrames : IDisposable
{
    readonly ExternalFrameBuffer frames = new();
    readonly AutoResetEvent due = new(false);
    IFrameRenderer? renderer;
    Thread? thread;
    volatile bool stopping;
    byte[] scratch = [];
    readonly byte[] provisional = new byte[ProvisionalSize * ProvisionalSize * 4];
    const int ProvisionalSize = 16;
    int width, height;
    long sizes, sizesSeen;
    long firstFrameAfter = long.MaxValue;
    bool owed;
    long expected, openAsked, openTaken;
    long shown;

    public VideoFrames() => TextureId = ExternalFrames.Register(frames);

    public nint TextureId { get; }

    public ExternalFrameBuffer Buffer => frames;

    /// <summary>Frames committed since the player opened.</summary>
    public long FramesShown => Interlocked.Read(ref shown);

    /// <summary>Raised on the render thread after the first frame following <see cref="ExpectFirstFrame"/>.</summary>
    public event Action? FirstFrame;

    /// <summary>Starts rendering for <paramref name="client"/>; the render context is made on the render thread.</summary>
    public void Start(MpvClient client) => Start(() => new MpvSoftwareRenderer(client));

    /// <summary>Starts rendering from what <paramref name="make"/> makes, on the render thread.</summary>
    internal void Start(Func<IFrameRenderer> make)
    {
        var ready = new ManualResetEventSlim();
        Exception? failure = null;
        thread = new Thread(() =>
        {
            try
            {
                renderer = make();
                renderer.FrameWaiting += () => due.Set();
            }
            catch (Exception e)
            {
                failure = e;
            }
            ready.Set();
            if (failure is null) Loop();
        })
        { IsBackground = true, Name = "video frames" };
        thread.Start();
        if (!ready.Wait(TimeSpan.FromSeconds(5))) throw new MediaPlayerException("the video renderer did not start");
        if (failure is not null) throw new MediaPlayerException("the video renderer failed: " + failure.Message);
    }

    /// <summary>The size of the frames to come, from the library's picture after rotation; 0 for none.</summary>
    public void Resize(int frameWidth, int frameHeight)
    {
        // The render thread reads both after the wake-up below; a torn pair only costs one skipped frame.
        Interlocked.Exchange(ref width, Math.Clamp(frameWidth, 0, 8192));
        Interlocked.Exchange(ref height, Math.Clamp(frameHeight, 0, 8192));
        Interlocked.Increment(ref sizes);
        due.Set();
    }

    /// <summary>The item just asked for opens: the size is unknown until announced, and <see cref="FirstFrame"/> follows
    /// its first frame, the first drawn at a size announced from now on (a frame of the item before may still be on its
    /// way). Its frames are told apart only from <see cref="FileOpened"/> with <see cref="Expected"/> on.</summary>
    public void ExpectFirstFrame()
    {
        Interlocked.Increment(ref expected);
        Resize(0, 0);
        Interlocked.Exchange(ref firstFrameAfter, Interlocked.Read(ref sizes));
    }

    /// <summary>The player unloaded its file (a stop or an error): no size is known, and nothing drawn until the next
    /// <see cref="ExpectFirstFrame"/> is a first frame, not even one that was being drawn meanwhile.</summary>
    public void Unload()
    {
        Interlocked.Exchange(ref firstFrameAfter, long.MaxValue);
        Resize(0, 0);
    }

    /// <summary>The item <see cref="ExpectFirstFrame"/> last announced.</summary>
    public long Expected => Interlocked.Read(ref expected);

    /// <summary>
    /// The library has opened the file of <paramref name="item"/> (an <see cref="Expected"/>) and makes its decoders when
    /// this returns, so a new frame from then on is that file's; before, it was the previous file's. The render thread
    /// is let take one more turn first (a second at most), which takes a frame still waiting as the previous file's, so that
    /// neither that frame stands as the item's first nor the item's own first frame is drawn without being counted.
    /// Nothing changes when another item was announced meanwhile.
    /// </summary>
    public void FileOpened(long item)
    {
        Interlocked.Exchange(ref openAsked, item);
        if (thread is null || stopping) return;
        due.Set();
        // A render thread kept waiting by a loaded machine holds the file back only for as long as it is kept.
        if (SpinWait.SpinUntil(() => Interlocked.Read(ref openTaken) >= item || Interlocked.Read(ref expected) != item || stopping, 1000)) return;
        Log.Warning("the video render thread is slow to draw");
        // Its turn under way may take the file's first frame as the previous file's; later ones take the file's own.
        RaiseTo(ref openTaken, item);
    }

    static void RaiseTo(ref long value, long to)
    {
        for (var v = Interlocked.Read(ref value); v < to; v = Interlocked.Read(ref value))
            if (Interlocked.CompareExchange(ref value, to, v) == v) return;
    }

    void Loop()
    {
        var r = renderer!;
        while (!stopping)
        {
            due.WaitOne(TimeSpan.FromMilliseconds(100));
            if (stopping) break;
            // A frame taken in this turn is the expected item's only if its file was open before the turn began.
            var asked = Interlocked.Read(ref openAsked);
            var opened = Interlocked.Read(ref openTaken) == Interlocked.Read(ref expected);
            try
            {
                var frameDue = r.TakeFrameDue();
                var sized = Interlocked.Read(ref sizes);
                int w = Volatile.Read(ref width), h = Volatile.Read(ref height);
                if (w <= 0 || h <= 0)
                {
                    // A frame owed to an earlier item is not this one's.
                    if (sized != sizesSeen) owed = false;
                    sizesSeen = sized;
                    // The library announces a file's size only after its first frame was drawn, and holds playback
                    // until it is: that frame is drawn small and dropped, and drawn again once the size is known.
                    // Until the new file's frame comes, the library redraws the previous file's picture: that is owed
                    // to nobody, or it would be shown at the new size.
                    if (!frameDue) continue;
                    // Until the new file is open, a new frame is one of the previous file still on its way.
                    var redraw = r.FrameDueIsRedraw();
                    r.Render(provisional, ProvisionalSize, ProvisionalSize);
                    owed |= !redraw && opened;
                    continue;
                }
                if (!frameDue && !owed) continue;
                // Until the new item's first frame, a redraw is the item before's picture at the new size: it is owed to nobody.
                if (frameDue && !owed && Interlocked.Read(ref firstFrameAfter) != long.MaxValue && r.FrameDueIsRedraw())
                {
                    r.Render(provisional, ProvisionalSize, ProvisionalSize);
                    continue;
                }
                owed = false;
                if (scratch.Length != w * h * 4) scratch = new byte[w * h * 4];
                r.Render(scratch, w, h);
                var target = frames.Lease(w, h);
                FrameRows.CopyFlippedOpaque(scratch, target, w, h);
                frames.Commit(target, w, h, bottomRowFirst: true);
                Interlocked.Increment(ref shown);
                var after = Interlocked.Read(ref firstFrameAfter);
                if (sized > after && Interlocked.CompareExchange(ref firstFrameAfter, long.MaxValue, after) == after) FirstFrame?.Invoke();
            }
            catch (Exception e)
            {
                Log.Warning($"video frame not drawn: {e.Message}");
            }
            finally
            {
                RaiseTo(ref openTaken, asked);
            }
        }
        r.Dispose();
    }

    /// <summary>Stops rendering (the render context is freed on its thread) and keeps the id; call before the client goes.</summary>
    public void Stop()
    {
        stopping = true;
        due.Set();
        if (thread is { } t && t != Thread.CurrentThread && !t.Join(TimeSpan.FromSeconds(5))) Log.Warning("the video render thread did not stop");
        thread = null;
    }

    public void Dispose()
    {
        Stop();
        ExternalFrames.Unregister(TextureId);
        due.Dispose();
    }
}
