namespace Vyx.Engine.Tests.Rendering;

public sealed class AssetMemoryTests : RenderFixture
{
    [Fact]
    public void The_count_follows_texture_pixels_through_making_resizing_decoding_and_destroying()
    {
        var start = AssetMemory.AllocatedBytes;
        var t = new Texture2D(10, 10);
        Assert.Equal(start + 400, AssetMemory.AllocatedBytes);
        t.Resize(20, 10);
        Assert.Equal(start + 800, AssetMemory.AllocatedBytes);
        t.SetImage(new DecodedImage(2, 2, new byte[16]));
        Assert.Equal(start + 16, AssetMemory.AllocatedBytes);
        var decoded = new byte[3 * 2 * 4];
        t.AdoptImage(new DecodedImage(3, 2, decoded));
        Assert.Same(decoded, t.PixelArray);
        Assert.Equal((3, 2), (t.Width, t.Height));
        Assert.Equal(start + 24, AssetMemory.AllocatedBytes);
        Assert.Throws<ArgumentException>(() => t.AdoptImage(new DecodedImage(4, 4, decoded)));
        Assert.Equal((3, 2), (t.Width, t.Height));
        EngineObject.DestroyNow(t);
        Assert.Equal(start, AssetMemory.AllocatedBytes);
    }

    [Fact]
    public void Sweeps_and_collections_run_only_when_an_asset_went_since_the_last()
    {
        var t = new Texture2D(4, 4);
        Resources.Register("pictures/kept", t);
        Assert.Same(t, Resources.Load<Texture2D>("pictures/kept"));
        AssetMemory.Collect();
        var collections = AssetMemory.Collections;
        AssetMemory.Collect();
        Assert.Equal(collections, AssetMemory.Collections);

        Assert.True(SpinWait.SpinUntil(() => !AssetMemory.Collecting, 10_000));
        EngineObject.DestroyNow(t);
        AssetMemory.UnloadUnusedAssets();
        Assert.Null(Resources.Load<Texture2D>("pictures/kept"));
        AssetMemory.Collect();
        Assert.Equal(collections + 1, AssetMemory.Collections);
        // Asked again at once, with nothing more destroyed and one running: no second collection.
        AssetMemory.Collect();
        Assert.Equal(collections + 1, AssetMemory.Collections);
    }

    [Fact]
    public void A_trim_comes_once_textures_stay_still_while_no_video_plays_and_once_a_change()
    {
        var trims = AssetMemory.Trims;
        var heap = new CountingHeap();
        run.SetService<INativeHeap>(heap);
        // As the gallery's watchdog asks: at every step, here of a quarter second.
        int TrimsOver(double seconds)
        {
            var made = 0;
            for (var i = 0; i < seconds * 4; i++)
            {
                run.Frame(0.25);
                if (AssetMemory.TrimWhenStill(3)) made++;
            }
            return made;
        }
        var t = new Texture2D(4, 4);
        Assert.Equal(0, TrimsOver(2.5));
        Assert.Equal(1, TrimsOver(1));
        Assert.Equal(trims + 1, AssetMemory.Trims);
        Assert.Equal(1, heap.Trims);
        Assert.Equal(0, TrimsOver(10));

        var stream = new StillStream();
        run.SetService<IVideoDecoder>(new StillDecoder(stream));
        var player = new SceneObject("player").AddComponent<VideoPlayer>();
        player.Open("clip.mp4", autoPlay: true);
        EngineObject.DestroyNow(t);
        Assert.Equal(0, TrimsOver(10));
        player.Pause();
        Assert.Equal(1, TrimsOver(1));
        Assert.Equal(trims + 2, AssetMemory.Trims);
    }

    sealed class CountingHeap : INativeHeap
    {
        public int Trims;

        public void Trim() => Trims++;
    }

    sealed class StillDecoder(IVideoStream stream) : IVideoDecoder
    {
        public IVideoStream Create() => stream;
    }

    /// <summary>A stream that plays from its open until told otherwise.</summary>
    sealed class StillStream : IVideoStream
    {
        public void Open(string path, bool autoPlay) => (IsOpen, IsPlaying) = (true, autoPlay);

        public void Close() => (IsOpen, IsPlaying) = (false, false);

        public void Play() => IsPlaying = IsOpen;

        public void Pause() => IsPlaying = false;

        public void Seek(double seconds) { }

        public bool IsOpen { get; private set; }

        public bool CanPlay => IsOpen;

        public bool IsPlaying { get; set; }

        public bool IsBuffering => false;

        public bool IsFinished => false;

        public double Time => 0;

        public double Duration => 10;

        public double Volume { get; set; }

        public bool Loop { get; set; }

        public nint TextureId => 0;

        public int Width => 16;

        public int Height => 16;

        public void Dispose() { }
    }
}
