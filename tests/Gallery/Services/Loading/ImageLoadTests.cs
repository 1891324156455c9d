/*
 * Tests the image loader with media taken from a real library. Start pages all media through the
 * fetch service, because a load request needs a MediaData, and then hooks the loader's events so
 * that they write into heard. Tests queue loads for small widgets and run frames until Loaded
 * reaches the number of outcomes they expect. An idle loader starts a request as soon as it is
 * queued; later ones wait, and unloads are carried out between loads. Comparing heard as a whole
 * therefore shows what was read, dropped or finished, and in which order.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using Pref = Vyx.Gallery.Constants.MediaTypePreference;

namespace Vyx.Gallery.Tests;

/// <summary>The image loader over a real library's thumbnails and files: one load at a time, unloads, kept textures, failures.</summary>
public sealed class ImageLoadTests : IDisposable
{
    GalleryRun run = null!;
    readonly List<string> heard = [];
    /// <summary>
    /// Filled by Start before the loader's events are hooked, since Name looks ids up here.
    /// </summary>
    List<MediaData> media = null!;

    /// <summary>
    /// A null fill gives the five standard media; a test that needs damaged files passes its own
    /// and calls GalleryRun.Fill inside it.
    /// </summary>
    ImageLoadService Start(Action<Vyx.Media.Tests.MediaFolder>? fill = null)
    {
        run = new GalleryRun(fill);
        var fetch = GalleryFetchService.Instance;
        fetch.Initialize();
        var done = false;
        fetch.FETCH_MEDIA_ALL_COMPLETED_CALLBACK += () => done = true;
        fetch.RequestMedia_All();
        run.Until(() => done, "all media");
        media = [.. fetch.ReceivedMedia.Values];
        var loader = ImageLoadService.Instance;
        loader.IMAGE_LOAD_COMPLETE_ON_ID_CALLBACK += id => heard.Add("loaded " + Name(id));
        loader.IMAGE_LOAD_FAILED_ON_ID_CALLBACK += id => heard.Add("failed " + Name(id));
        loader.IMAGE_UNLOAD_COMPLETE_ON_ID_CALLBACK += id => heard.Add("unloaded " + Name(id));
        // Marks that a file's bytes were read. An outcome without "bytes" before it came without
        // reading, and "bytes" followed by "failed" means the decoding went wrong.
        loader.IMAGE_LOADED_OF_SIZE += _ => heard.Add("bytes");
        return loader;
    }

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Throws when an event brings an id that is not in the library, so a wrong id cannot pass
    /// unnoticed.
    /// </summary>
    string Name(long id) => media.Single(m => m.uniqueId == id).name;

    MediaData Media(string name) => media.Single(m => m.name == name);

    /// <summary>A tile's picture: a raw image with an aspect-ratio fitter inside a 100 × 100 cell.</summary>
    static RawImage Widget(string name)
    {
        // The fitter sizes the picture against its parent, so each picture gets a cell of its own.
        var cell = new SceneObject(name + " cell").AddComponent<RectTransform>();
        cell.SizeDelta = new Vector2(100, 100);
        var picture = new SceneObject(name, cell).AddComponent<RectTransform>();
        picture.SceneObject.AddComponent<AspectRatioFitter>();
        return picture.SceneObject.AddComponent<RawImage>();
    }

    /// <summary>
    /// Counts outcomes, good or bad, since heard was last cleared. "unloaded" lines do not start
    /// with "loaded" and stay out.
    /// </summary>
    int Loaded => heard.Count(h => h.StartsWith("loaded", StringComparison.Ordinal) || h.StartsWith("failed", StringComparison.Ordinal));

    [Fact]
    public void Loads_run_one_at_a_time_in_queue_order_and_fit_their_widgets_to_the_picture()
    {
        var loader = Start();
        var widgets = new[] { "a.jpg", "b.png", "c.jpg" }.Select(Widget).ToArray();
        // With setAspectRatio the picture is fitted inside its cell; the requests that pass null
        // fill the cell instead.
        var fitInside = new ExtraImageDataParameters { setAspectRatio = true };
        loader.Queue_LoadImage(widgets[0], Media("a.jpg"), null, Pref.thumbnail, false);
        loader.Queue_LoadImage(widgets[1], Media("b.png"), fitInside, Pref.thumbnail, false);
        loader.Queue_LoadImage(widgets[2], Media("c.jpg"), null, Pref.thumbnail, false);
        // Tells the loader that no more requests follow, so it can announce when the last queued
        // one has started. It clears the flag again itself, as checked below.
        loader.finishedAddingEverything = true;
        loader.FINISHED_LOADING_EVERYTHING_CALLBACK += () => heard.Add("all queued started");
        Assert.True(ImageLoadService.isLoadingSomething);
        // The first request started within its own Queue_LoadImage call, which leaves two waiting.
        Assert.Equal(2, loader.queuedImageLoadRequests.Count);
        run.Until(() => Loaded == 3, "three loads");

        // The announcement stands before the last "bytes": it comes when c.jpg leaves the queue,
        // not when it is loaded.
        Assert.Equal(["bytes", "loaded a.jpg", "bytes", "loaded b.png", "all queued started", "bytes", "loaded c.jpg"], heard);
        Assert.False(loader.finishedAddingEverything);
        Assert.False(ImageLoadService.isLoadingSomething);
        for (var i = 0; i < 3; i++)
        {
            var texture = Assert.IsType<Texture2D>(widgets[i].Texture);
            var fitter = widgets[i].GetComponent<AspectRatioFitter>()!;
            Assert.Equal((float)texture.Width / texture.Height, fitter.AspectRatio, 3);
            Assert.Equal(i == 1 ? AspectRatioFitter.AspectMode.FitInParent : AspectRatioFitter.AspectMode.EnvelopeParent, fitter.Mode);
        }
        // a.jpg is 64 × 48, b.png 80 × 48: the thumbnails keep the shapes.
        Assert.Equal(64f / 48, widgets[0].GetComponent<AspectRatioFitter>()!.AspectRatio, 2);
        Assert.Equal(80f / 48, widgets[1].GetComponent<AspectRatioFitter>()!.AspectRatio, 2);
        // Handed over without keeping: the loader holds no texture.
        Assert.All(loader.trackedData.Values, t => Assert.False(t.isThumbnailLoaded));
    }

    /// <summary>
    /// Both requests concern the same media, so a shape remembered per media would let the later
    /// request overwrite the earlier one. It has to travel with each request.
    /// </summary>
    [Fact]
    public void Two_widgets_loading_one_media_at_once_each_take_the_shape_their_own_request_asked_for()
    {
        var loader = Start();
        // A grid tile asks first, then the carousel's tile of the same photo, before either load ran.
        var grid = Widget("grid");
        var carousel = Widget("carousel");
        loader.Queue_LoadImage(grid, Media("a.jpg"), null, Pref.thumbnail, false);
        loader.Queue_LoadImage(carousel, Media("a.jpg"), new ExtraImageDataParameters { setAspectRatio = true }, Pref.actualMedia, false);
        run.Until(() => Loaded == 2, "both loads");

        Assert.Equal(AspectRatioFitter.AspectMode.EnvelopeParent, grid.GetComponent<AspectRatioFitter>()!.Mode);
        Assert.Equal(AspectRatioFitter.AspectMode.FitInParent, carousel.GetComponent<AspectRatioFitter>()!.Mode);
    }

    [Fact]
    public void An_unload_drops_a_queued_load_at_the_next_pump_but_never_the_load_in_flight_or_a_later_one()
    {
        var loader = Start();
        var (a, b, c) = (Media("a.jpg"), Media("b.png"), Media("c.jpg"));
        loader.Queue_LoadImage(Widget("a"), a, null, Pref.thumbnail, false);
        loader.Queue_LoadImage(Widget("b"), b, null, Pref.thumbnail, false);
        loader.Queue_LoadImage(Widget("c"), c, null, Pref.thumbnail, false);
        // a's load is already in flight, so this unload waits until it has finished; b's load is
        // still queued and gets dropped.
        loader.UnloadMedia_UniqueId(a.uniqueId, Pref.thumbnail, true);
        loader.UnloadMedia_UniqueId(b.uniqueId, Pref.thumbnail, true);
        loader.UnloadMedia_UniqueId(b.uniqueId, Pref.thumbnail, true);
        // Three unloads were asked, but the repeated one for b is not added again.
        Assert.Equal(2, loader.unloadMediaRequests.Count);
        run.Until(() => Loaded == 2, "two loads");
        // After a is loaded both unloads run, and b's queued load goes with them. c was never
        // unloaded and loads last.
        Assert.Equal(["bytes", "loaded a.jpg", "unloaded a.jpg", "unloaded b.png", "bytes", "loaded c.jpg"], heard);

        // An unload asked while idle waits for the next load, and does not cancel it (the tile asks again for the media it dropped).
        heard.Clear();
        loader.UnloadMedia_UniqueId(b.uniqueId, Pref.thumbnail, true);
        run.App.Frames(5);
        // Frames alone do not carry out an unload; it stays until another load is queued.
        Assert.Single(loader.unloadMediaRequests);
        loader.Queue_LoadImage(Widget("b again"), b, null, Pref.thumbnail, false);
        run.Until(() => Loaded == 1, "the new load");
        // The waiting unload runs before the new load starts, so the texture it removes cannot be
        // the new one.
        Assert.Equal(["unloaded b.png", "bytes", "loaded b.png"], heard);
    }

    [Fact]
    public void Unloading_all_of_a_kind_twice_leaves_one_unload_per_media_and_preference()
    {
        var loader = Start();
        var (a, b) = (Media("a.jpg"), Media("b.png"));
        loader.Queue_LoadImage(Widget("a"), a, null, Pref.thumbnail, false);
        loader.Queue_LoadImage(Widget("b"), b, null, Pref.thumbnail, false);
        loader.Queue_LoadImage(Widget("b2"), b, null, Pref.thumbnail, false);
        loader.Queue_LoadImage(Widget("a actual"), a, null, Pref.actualMedia, false);
        // Only b qualifies: a's thumbnail load is in flight, and a's other request is for a
        // different preference. b's two queued loads share one unload.
        loader.UnloadMedia_AllOfType(Pref.thumbnail, true);
        loader.UnloadMedia_AllOfType(Pref.thumbnail, true);
        Assert.Equal([new MediaUnloadRequestData(b.uniqueId, Pref.thumbnail, true)], loader.unloadMediaRequests);
        // Four loads were queued and the unload drops both of b's, which leaves a's thumbnail and
        // a's actual file.
        run.Until(() => Loaded == 2, "the two loads left");
        Assert.Equal(["bytes", "loaded a.jpg", "unloaded b.png", "bytes", "loaded a.jpg"], heard);
    }

    [Fact]
    public void A_kept_texture_completes_later_loads_without_reading_and_the_51st_load_reaches_the_threshold()
    {
        var loader = Start();
        var thresholds = 0;
        loader.IMAGE_LOAD_THRESHOLD_REACHED_CALLBACK += () => thresholds++;
        var a = Media("a.jpg");
        loader.Queue_LoadImage(Widget("first"), a, null, Pref.thumbnail, true);
        run.Until(() => Loaded == 1, "the first load");
        // The last argument of the request was true, so the loader holds on to the texture in the
        // media's record.
        var kept = loader.trackedData[a.uniqueId].thumbnailImage;
        Assert.NotNull(kept);
        var widget = Widget("reused");
        for (var i = 0; i < 49; i++) loader.Queue_LoadImage(widget, a, null, Pref.thumbnail, true);
        // No frame ran since the loop began: with a kept texture each request finishes inside its
        // own call. 1 + 49 makes 50, still below the threshold.
        Assert.Equal(50, Loaded);
        Assert.Equal(1, heard.Count(h => h == "bytes"));
        Assert.Equal(0, thresholds);
        Assert.Same(kept, widget.Texture);
        // The 51st load reaches the threshold and sets the count back to 0. It also passes false,
        // so the loader stops holding the texture.
        loader.Queue_LoadImage(widget, a, null, Pref.thumbnail, false);
        Assert.Equal(1, thresholds);
        Assert.Equal(0, loader.loadedCount);
        // Let go of, the texture takes the media's record with it.
        Assert.False(loader.trackedData.ContainsKey(a.uniqueId));
    }

    [Fact]
    public void A_medias_record_goes_once_nothing_of_it_is_held_or_wanted_and_a_wanted_load_survives_its_removal()
    {
        var loader = Start();
        var (a, b, c) = (Media("a.jpg"), Media("b.png"), Media("c.jpg"));
        // Handed over without keeping: nothing stays.
        loader.Queue_LoadImage(Widget("a"), a, null, Pref.thumbnail, false);
        run.Until(() => Loaded == 1, "a's load");
        Assert.Empty(loader.trackedData);

        // Kept: the record stays with its texture, and goes when the texture is released.
        loader.Queue_LoadImage(Widget("b"), b, null, Pref.thumbnail, true);
        run.Until(() => Loaded == 2, "b's load");
        Assert.True(loader.trackedData[b.uniqueId].isThumbnailLoaded);
        // Forgetting a media drops its record only if nothing is held or wanted, and here its
        // texture is still held.
        loader.ForgetMedia([b.uniqueId]);
        Assert.True(loader.trackedData.ContainsKey(b.uniqueId), "a held texture keeps its record");
        // The loader is idle, so this waits. Queuing c's load below carries it out at once, which
        // is why b's record is gone without a frame.
        loader.UnloadMedia_UniqueId(b.uniqueId, Pref.thumbnail, true);
        var widget = Widget("c");
        loader.Queue_LoadImage(widget, c, null, Pref.thumbnail, false);
        Assert.False(loader.trackedData.ContainsKey(b.uniqueId));

        // c's load is in flight, and a second one queued: the media leaving the library loses neither.
        loader.Queue_LoadImage(Widget("c again"), c, null, Pref.actualMedia, false);
        loader.ForgetMedia([c.uniqueId]);
        Assert.True(loader.trackedData.ContainsKey(c.uniqueId));
        run.Until(() => Loaded == 4, "c's two loads");
        Assert.Equal(["loaded c.jpg", "loaded c.jpg"], heard.Where(h => h.EndsWith("c.jpg", StringComparison.Ordinal)));
        // The record is gone, but the widget still shows the picture: it was handed over and no
        // longer depends on the record.
        Assert.NotNull(widget.Texture);
        Assert.Empty(loader.trackedData);
    }

    [Fact]
    public void Unreadable_and_undecodable_files_fail_alone_and_the_queue_goes_on()
    {
        var loader = Start(f =>
        {
            GalleryRun.Fill(f);
            // Random bytes under a .jpg name: the library lists the file, but no decoder can read
            // it. The fixed seed keeps the runs alike.
            var noise = new byte[4000];
            new Random(3).NextBytes(noise);
            f.Touch(f.Bytes("home/broken.jpg", noise), GalleryRun.Base.AddDays(9));
        });
        var broken = Media("broken.jpg");
        loader.Queue_LoadImage(Widget("broken thumbnail"), broken, null, Pref.thumbnail, false);
        loader.Queue_LoadImage(Widget("broken file"), broken, null, Pref.actualMedia, false);
        loader.Queue_LoadImage(Widget("good"), Media("a.jpg"), null, Pref.thumbnail, false);
        run.Until(() => Loaded == 3, "three outcomes");
        // The first failure has no "bytes", as no thumbnail could be made and so none was read.
        // The actual file is read and then fails to decode, and a.jpg loads after both.
        Assert.Equal(["failed broken.jpg", "bytes", "failed broken.jpg", "bytes", "loaded a.jpg"], heard);
        Assert.Contains(run.App.LogEntries, e => e.Level == LogLevel.Error && e.Message.StartsWith("Exception during load image: id: " + broken.uniqueId, StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_that_failed_is_told_once_in_its_own_words_and_then_fails_unread()
    {
        var loader = Start(f =>
        {
            GalleryRun.Fill(f);
            // A valid PNG signature followed by 3000 zero bytes, so the file passes for a PNG
            // until its content is decoded.
            f.Touch(f.Bytes("home/noise.png", [.. "\x89PNG\r\n\x1A\n"u8, .. new byte[3000]]), GalleryRun.Base.AddDays(9));
            // A picture cut short: its decoder has more to say about it than that it failed.
            var whole = File.ReadAllBytes(f.Picture("whole.png", 320, 240));
            // The fill runs before the app starts, so with the whole picture deleted here the scan
            // finds only the cut one.
            File.Delete(f["whole.png"]);
            f.Touch(f.Bytes("home/cut.png", whole[..(whole.Length / 2)]), GalleryRun.Base.AddDays(10));
        });
        var (noise, cut) = (Media("noise.png"), Media("cut.png"));
        // A tile that scrolls out of view and back asks again each time.
        for (var i = 0; i < 3; i++)
        {
            loader.Queue_LoadImage(Widget("thumbnail " + i), noise, null, Pref.thumbnail, false);
            loader.Queue_LoadImage(Widget("file " + i), noise, null, Pref.actualMedia, false);
            loader.Queue_LoadImage(Widget("cut " + i), cut, null, Pref.thumbnail, false);
            // Each round adds three outcomes, so the waits are for 3, 6 and 9; the good picture
            // makes it 10.
            run.Until(() => Loaded == 3 * (i + 1), "three outcomes");
        }
        loader.Queue_LoadImage(Widget("good"), Media("a.jpg"), null, Pref.thumbnail, false);
        run.Until(() => Loaded == 10, "the good one");
        // The undecodable file is read once; after that neither file is read again.
        Assert.Equal(["failed noise.png", "bytes", "failed noise.png", "failed cut.png", .. Enumerable.Repeat(new[] { "failed noise.png", "failed noise.png", "failed cut.png" }, 2).SelectMany(r => r), "bytes", "loaded a.jpg"], heard);
        // One line for each failure, and nothing else above information: the decoder's own chatter stays out.
        var told = run.App.LogEntries.Where(e => e.Level >= LogLevel.Warning).Select(e => (e.Level, e.Message)).ToList();
        // One line each for noise.png's thumbnail, noise.png's file and cut.png's thumbnail. The
        // six failures of the later rounds add none.
        Assert.Equal(3, told.Count);
        Assert.All(told, e => Assert.Equal(LogLevel.Error, e.Level));
        // Checks that the line belongs to the given media and returns the text after the
        // "exception" mark.
        string Reason(int line, long id)
        {
            Assert.StartsWith("Exception during load image: id: " + id + ", exception : ", told[line].Message, StringComparison.Ordinal);
            return told[line].Message.Split(", exception : ")[1];
        }
        // A thumbnail's line gives the decoder's reason, not the missing thumbnail's name.
        Assert.StartsWith("no thumbnail for " + noise.path + ": ", Reason(0, noise.uniqueId), StringComparison.Ordinal);
        // Called only for its check of the line's start; the wording of the reason is left open.
        Reason(1, noise.uniqueId);
        Assert.StartsWith("no thumbnail for " + cut.path + ": ", Reason(2, cut.uniqueId), StringComparison.Ordinal);
        Assert.DoesNotContain(told, e => e.Message.Contains("Could not find", StringComparison.Ordinal));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_queue_goes_on()
    {
        var loader = Start();
        var thrown = false;
        // Added after the recorder in Start, so "loaded a.jpg" is already written when this
        // handler throws. It throws once only, which lets b finish normally.
        loader.IMAGE_LOAD_COMPLETE_ON_ID_CALLBACK += _ =>
        {
            if (thrown) return;
            thrown = true;
            throw new InvalidOperationException("a broken tile");
        };
        run.App.ExpectException<InvalidOperationException>("a broken tile");
        loader.Queue_LoadImage(Widget("a"), Media("a.jpg"), null, Pref.thumbnail, false);
        loader.Queue_LoadImage(Widget("b"), Media("b.png"), null, Pref.thumbnail, false);
        run.Until(() => Loaded == 2, "both loads");
        Assert.Equal(["bytes", "loaded a.jpg", "bytes", "loaded b.png"], heard);
    }

    [Fact]
    public void A_file_another_reader_holds_open_still_loads()
    {
        var loader = Start();
        var a = Media("a.jpg");
        // This handle shares the file for reading only, so a load that asked for write access or
        // refused to share would clash with it.
        using var other = new FileStream(a.path, FileMode.Open, FileAccess.Read, FileShare.Read);
        loader.Queue_LoadImage(Widget("a"), a, null, Pref.actualMedia, false);
        run.Until(() => Loaded == 1, "the load");
        Assert.Equal(["bytes", "loaded a.jpg"], heard);
    }

    [Fact]
    public void A_widget_destroyed_while_its_load_waits_gets_nothing_and_its_texture_goes()
    {
        var loader = Start();
        var gone = Widget("gone");
        // Taken after Start and before the first load, so any later difference comes from the
        // pictures loaded here.
        var before = AssetMemory.AllocatedBytes;
        loader.Queue_LoadImage(Widget("a"), Media("a.jpg"), null, Pref.thumbnail, false);
        loader.Queue_LoadImage(gone, Media("b.png"), null, Pref.thumbnail, false);
        loader.Queue_LoadImage(Widget("c"), Media("c.jpg"), null, Pref.thumbnail, false);
        // Destroyed at once, while a's load is in flight and this widget's request is still
        // queued.
        EngineObject.DestroyNow(gone.SceneObject);
        // The lost widget's load reports no outcome, so only two are counted; the second condition
        // waits until the loader is idle.
        run.Until(() => Loaded == 2 && !ImageLoadService.isLoadingSomething, "the two loads whose widgets stay");
        // The file is fine: the load that lost its widget tells no failure, which the other widgets of that media would take as theirs.
        Assert.Equal(["bytes", "loaded a.jpg", "bytes", "bytes", "loaded c.jpg"], heard);
        run.App.Frame();
        // Counts four bytes per pixel for each texture a widget still shows. If b's texture had
        // stayed, the total below would be higher.
        var shown = Component.FindAll<RawImage>().Sum(r => r.Texture is Texture2D t ? (long)t.Width * t.Height * 4 : 0);
        Assert.Equal(before + shown, AssetMemory.AllocatedBytes);
    }

    [Fact]
    public void A_picture_handed_to_a_widget_goes_when_a_later_load_replaces_it_or_the_widget_gives_it_back()
    {
        var loader = Start();
        var widget = Widget("tile");
        var before = AssetMemory.AllocatedBytes;
        loader.Queue_LoadImage(widget, Media("a.jpg"), null, Pref.thumbnail, false);
        loader.Queue_LoadImage(widget, Media("b.png"), null, Pref.thumbnail, false);
        run.Until(() => Loaded == 2, "two loads");
        var second = Assert.IsType<Texture2D>(widget.Texture);
        // Both loads went to the same widget, yet only the second picture's memory remains, so the
        // first was freed when it was replaced.
        Assert.Equal(before + (long)second.Width * second.Height * 4, AssetMemory.AllocatedBytes);

        loader.Release(widget);
        Assert.Null(widget.Texture);
        // The widget lets go at once, but the texture is checked as destroyed only after a frame
        // has run.
        run.App.Frame();
        Assert.True(second.IsDestroyed);
        Assert.Equal(before, AssetMemory.AllocatedBytes);

        // A texture the widget's owner set is not the loader's: it is only let go of.
        var own = new Texture2D(4, 4);
        widget.Texture = own;
        loader.Release(widget);
        Assert.Null(widget.Texture);
        Assert.False(own.IsDestroyed);
    }
}
