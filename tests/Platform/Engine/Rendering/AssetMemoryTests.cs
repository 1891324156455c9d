/*
 * Checks that AssetMemory's byte count follows texture storage, and that sweeps and collections
 * happen only when a destroyed asset has made them due. Both tests compare against readings taken
 * at their start, as the counters need not begin at zero.
 */
namespace Vyx.Engine.Tests.Rendering;

public sealed class AssetMemoryTests : RenderFixture
{
    [Fact]
    public void The_count_follows_texture_pixels_through_making_resizing_decoding_and_destroying()
    {
        var start = AssetMemory.AllocatedBytes;
        var t = new Texture2D(10, 10);
        // Four bytes a pixel: 10 · 10 · 4 = 400, and in the same way 800, 16 and 24 below.
        Assert.Equal(start + 400, AssetMemory.AllocatedBytes);
        t.Resize(20, 10);
        Assert.Equal(start + 800, AssetMemory.AllocatedBytes);
        t.SetImage(new DecodedImage(2, 2, new byte[16]));
        Assert.Equal(start + 16, AssetMemory.AllocatedBytes);
        var decoded = new byte[3 * 2 * 4];
        t.AdoptImage(new DecodedImage(3, 2, decoded));
        // Adopting keeps the caller's array itself instead of copying it.
        Assert.Same(decoded, t.PixelArray);
        Assert.Equal((3, 2), (t.Width, t.Height));
        Assert.Equal(start + 24, AssetMemory.AllocatedBytes);
        // 4 by 4 pixels need 64 bytes and the array has 24. The call must throw before it touches
        // the texture, so the old size still stands.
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
        // Uses up anything already due, so the next call has no reason to collect and the count
        // stays put.
        AssetMemory.Collect();
        var collections = AssetMemory.Collections;
        AssetMemory.Collect();
        Assert.Equal(collections, AssetMemory.Collections);

        // A collection may go on after Collect returns, so this waits for it to end before making
        // the next one due.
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
}
