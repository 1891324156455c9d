/*
 * Starts the gallery over a prepared folder and checks what appears as time passes: the cover, the
 * first request, the tiles in date order, and the screens with nothing to show. The tests move the
 * program on themselves, so the time stepped between two asserts is part of what they check. Most
 * start through the shared helper; the iPhone test starts its own app to set another profile. The
 * last test starts the scene again inside a running app, so it looks up the start screen and adds
 * its callbacks only after that.
 */
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>Starting the gallery: the cover, the first fetch, thumbnails newest first, videos' lengths, a broken file, an empty library.</summary>
public sealed class StartJourneyTests : GalleryJourneyTests
{
    [Fact]
    public void The_cover_shows_then_thumbnails_fill_in_newest_first_with_a_video_length_and_an_error_picture()
    {
        // The 20 photos, the clip and the broken file make 22 items, more than the 14 tiles waited
        // for. Days 30 and 29 put the clip at index 0 and the broken file at index 1.
        gallery.Pictures(20);
        var clip = gallery.Folder.Clip("clip.mp4", 64, 48, seconds: 59.2);
        gallery.Folder.Touch(clip, GalleryJourney.Base.AddDays(30));
        var broken = gallery.Folder["broken.jpg"];
        // Twelve bytes hold no whole picture: the library still lists the file, but its thumbnail
        // fails and the tile shows the error picture.
        File.WriteAllBytes(broken, [0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3, 4, 5, 6, 7, 8]);
        gallery.Folder.Touch(broken, GalleryJourney.Base.AddDays(29));
        var app = gallery.Start();

        app.Frame();
        Assert.True(GalleryJourney.Shell.inputBlocker!.ActiveSelf, "the cover is up while the first window loads");
        // These two steps bracket the first request: not yet made after 0.3 s, made by 0.3 + 0.15
        // = 0.45 s, counted from the frame above.
        app.Step(0.3);
        Assert.Equal(Constants.LoadRequestType.none, GalleryFetchService.Instance.LastLoadRequestType);
        app.Step(0.15);
        Assert.Equal(Constants.LoadRequestType.allFiles, GalleryFetchService.Instance.LastLoadRequestType);

        var all = GalleryJourney.Shell.allFiles!;
        gallery.UntilShown(all, 14);
        Assert.False(GalleryJourney.Shell.inputBlocker.ActiveSelf);
        Assert.False(GalleryJourney.Shell.noMediaFoundText!.ActiveSelf);
        var video = GalleryJourney.Tile(all, 0);
        Assert.True(video.VideoIconHolder!.ActiveSelf);
        // The clip lasts 59.2 s, and the badge leaves out the fraction.
        Assert.Equal("00:59", video.timeDuration!.Text);
        var bad = GalleryJourney.Tile(all, 1);
        Assert.True(bad.errorThumbnail!.ActiveSelf);
        Assert.False(bad.thumbnailIcon!.SceneObject.ActiveSelf);
        // The photos follow, newest first, each with its own picture and no badge.
        for (var i = 2; i < 14; i++)
        {
            var tile = GalleryJourney.Tile(all, i);
            // Higher numbers are newer, and two newer files come before the photos: index 2
            // expects photo-19 and index 13 expects photo-08.
            Assert.Equal($"photo-{21 - i:00}.jpg", GalleryFetchService.Instance.ReceivedMediaAt(i)!.name);
            Assert.Equal(GalleryFetchService.Instance.ReceivedMediaAt(i)!.uniqueId, tile.uniqueID);
            Assert.NotNull(tile.thumbnailIcon!.Texture);
            Assert.False(tile.VideoIconHolder!.ActiveSelf);
        }
        // At least twelve whole tiles lie inside the grid's rectangle.
        var grid = all.gridView!.gridView!.RectTransform.Rect;
        // Y grows upwards, so the negated anchored Y is the distance down from the grid's top. A
        // tile at Y = -200 and 180 high spans 200 to 380 and counts if the grid is at least 379.5
        // high; the half unit absorbs rounding at both edges.
        var whole = GalleryJourney.Tiles(all).Count(t =>
        {
            var r = (RectTransform)t.Transform;
            var top = -r.AnchoredPosition.Y;
            return top >= -0.5f && top + r.SizeDelta.Y <= grid.Height + 0.5f;
        });
        Assert.True(whole >= 12, $"{whole} whole tiles");
    }

    [Fact]
    public void An_empty_library_shows_the_no_media_message_and_lifts_the_cover()
    {
        var app = gallery.Start();
        app.UntilDone(() => GalleryJourney.Shell.noMediaFoundText!.ActiveSelf, 30, "the no-media message");
        app.Step(0.5);
        Assert.False(GalleryJourney.Shell.inputBlocker!.ActiveSelf);
        Assert.Empty(GalleryJourney.Tiles(GalleryJourney.Shell.allFiles!));
        Assert.NotNull(app.Label("No photos or videos yet"));
    }

    [Fact]
    public void In_an_iphone_build_without_the_library_the_gallery_says_so_once_and_shows_no_media()
    {
        gallery.Pictures(3);
        // The folder does hold three pictures, so the empty grid comes from the profile and not
        // from a lack of files.
        using var app = TestApp.Start(GalleryScene.Name, new AppSettings { Profile = Profile.IPhone, Folders = [gallery.Folder.Root] });
        app.Until(() => GalleryJourney.Shell.noMediaFoundText!.ActiveSelf, 10, "the no-media message");
        // The extra two seconds give a repeated error time to reach the log, where Assert.Single
        // would fail on it.
        app.Step(2);
        Assert.False(GalleryJourney.Shell.inputBlocker!.ActiveSelf);
        Assert.Empty(GalleryJourney.Tiles(GalleryJourney.Shell.allFiles!));
        Assert.Single(app.LogEntries, e => e.Level == LogLevel.Error && e.Message.Contains("gallery library", StringComparison.Ordinal));
    }

    [Fact]
    public void Ctrl_F10_refuses_storage_and_the_popup_shows_and_once_granted_Retry_hears_each_page_and_count_once()
    {
        gallery.Pictures(5);
        var app = gallery.Start();
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 5);
        // The keys work as a toggle: the first press refuses storage, the second grants it.
        void CtrlF10() => app.PressWith(Key.LeftControl, Key.F10);

        // Ctrl+F10 refuses storage and starts the scene again: its start screen shows the popup and starts nothing.
        CtrlF10();
        app.Step(1);
        var start = Component.FindFirst<PermissionMediator>()!;
        Assert.True(start.NoPermissionPopUp!.ActiveInHierarchy);
        Assert.False(start.isStoragePermissionGiven);
        Assert.False(start.services!.isServiceInitialized);
        // Nor does the library's answer to the new grid arrive, behind the popup or while Retry checks.
        Assert.Empty(GalleryJourney.Tiles(GalleryJourney.Shell.allFiles!));
        app.Click("Retry");
        app.Step(0.1);
        Assert.False(start.NoPermissionPopUp.ActiveSelf);
        Assert.Empty(GalleryJourney.Tiles(GalleryJourney.Shell.allFiles!));
        app.Step(0.4);
        Assert.True(start.NoPermissionPopUp.ActiveSelf);

        // Granting changes nothing on screen until Retry asks again; then the services start anew, and every page
        // and count the library sends from then on must be handled once.
        CtrlF10();
        app.Step(0.5);
        Assert.True(start.NoPermissionPopUp.ActiveSelf);
        // Pages and counts tally what the library sends; filed, ended and counted tally what the
        // fetch service makes of it. All are hooked up before Retry, so nothing sent after the
        // grant is missed.
        int pages = 0, counts = 0, filed = 0, ended = 0, counted = 0;
        Action<List<VYXSDK.MediaData>, long> page = (_, _) => pages++;
        Action<int, int> count = (_, _) => counts++;
        VYXSDK.VYXGalleryManager.Callbacks.onMediaReceived.Add(page);
        VYXSDK.VYXGalleryManager.Callbacks.onMediaCountReceived.Add(count);
        var fetch = GalleryFetchService.Instance;
        fetch.RECEIVED_NEW_MEDIA_ALL_CALLBACK += () => filed++;
        fetch.FETCH_MEDIA_ALL_COMPLETED_CALLBACK += () => ended++;
        fetch.TOTAL_MEDIA_COUNT_RECEIVED_CALLBACK += _ => counted++;
        app.Click("Retry");
        app.UntilDone(() => ended > 0 && counted > 0, 30, "the paging to end and the count");
        app.Step(2);
        Assert.False(start.NoPermissionPopUp.ActiveSelf);
        Assert.True(start.services.isServiceInitialized);
        // A page may raise the filed or the ended callback, but not both. With two pages, 1 + 1 =
        // 2 passes, while a service listening twice would give 2 + 2 = 4 and fail.
        Assert.True(filed + ended <= pages, $"{pages} pages were answered {filed} + {ended} times");
        Assert.Equal(counts, counted);
        Assert.Equal(5, fetch.ReceivedMediaCount);
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 5);
    }
}
