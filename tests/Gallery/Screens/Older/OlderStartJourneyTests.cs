/*
 * Follows the older gallery from scene start to its first tiles, or to the popup or message that
 * takes their place. Each test prepares a library and, where needed, refused permissions, starts
 * the scene, and steps frames or polls until the state it wants is reached. Timing matters here:
 * several checks look at what is on screen during the wait and not only at its end. One test loads
 * the scene twice in the same run, because the second start depends on a count saved by the first.
 */
using GalleryApp;
using Vyx.Engine;

namespace Vyx.Gallery.Tests;

/// <summary>Opening the older gallery: the permission gate, the placeholder grid and rows of six, the remembered count.</summary>
public sealed class OlderStartJourneyTests : OlderJourneyTests
{
    [Fact]
    public void Refused_storage_shows_the_popup_and_OK_opens_the_gallery_once_it_is_granted()
    {
        gallery.Pictures(3);
        // The permissions passed to Start are the ones refused; clearing DeniedPermissions below
        // grants them.
        var app = gallery.Start(ErrorStateHandler.ReadStorage, ErrorStateHandler.WriteStorage);
        app.Step(1);
        var popup = app.Find("Permission popup");
        Assert.True(popup.ActiveInHierarchy);
        Assert.False(OlderJourney.AllFiles.SceneObject.ActiveSelf);

        // Still refused: OK checks again and the popup stays.
        gallery.Press(app.Label("OK").SceneObject);
        app.Step(0.5);
        Assert.True(popup.ActiveSelf);

        app.Run.App.DeniedPermissions.Clear();
        gallery.Press(app.Label("OK").SceneObject);
        // The gallery opens with a short delay after OK: the page is still off after the first 0.2
        // s and on after the second.
        app.Step(0.2);
        Assert.False(OlderJourney.AllFiles.SceneObject.ActiveSelf);
        app.Step(0.2);
        Assert.False(popup.ActiveSelf);
        Assert.True(OlderJourney.AllFiles.SceneObject.ActiveSelf);
        gallery.UntilShown(OlderJourney.AllFiles, 3);
    }

    [Fact]
    public void Ctrl_F10_refuses_storage_and_starts_the_scene_again_and_pressed_again_grants_it()
    {
        gallery.Pictures(3);
        var app = gallery.StartByName();
        gallery.UntilShown(OlderJourney.AllFiles, 3);
        // Each press flips the refusal: the first takes storage away and reloads the scene, the
        // second gives it back.
        void Chord() => app.PressWith(Key.LeftControl, Key.F10);

        Chord();
        app.Step(1);
        var popup = app.Find("Permission popup");
        Assert.True(popup.ActiveInHierarchy);
        Assert.False(OlderJourney.AllFiles.SceneObject.ActiveSelf);

        // Granting changes nothing on screen until OK asks again.
        Chord();
        app.Step(0.5);
        Assert.True(popup.ActiveSelf);
        gallery.Press(app.Label("OK").SceneObject);
        app.Step(0.5);
        Assert.False(popup.ActiveSelf);
        gallery.UntilShown(OlderJourney.AllFiles, 3);
    }

    [Fact]
    public void Two_hundred_and_fifty_media_show_the_placeholder_grid_then_forty_two_rows_of_six()
    {
        gallery.Pictures(250, size: 8);
        var app = gallery.Start();
        var placeholder = OlderJourney.Shell.dummyLoaderPanel!;
        var sawPlaceholder = false;
        var rows = OlderJourney.AllFiles.allFilesNestedScroll!.GetComponent<VerticalScrollController>()!;
        app.UntilDone(() =>
        {
            // Remembers any sighting across polls, since the placeholder is gone by the time the
            // rows are ready.
            sawPlaceholder |= placeholder.ActiveSelf;
            return OlderJourney.AllFiles.initFinished && rows.rowCount > 0;
        }, 60, "the rows");
        Assert.True(sawPlaceholder, "the placeholder grid covered the wait");
        // Rows can exist before all records have arrived, so the counts below wait for the full
        // 250.
        app.UntilDone(() => OlderJourney.Shell.totalMediaInDevice.Count == 250, 60, "every record");
        app.Step(1);
        // 250 pictures at six to a row fill 41 rows with 246, and the last 4 make row 42.
        Assert.Equal(42, rows.rowCount);
        Assert.All(rows.ListOfAllMedia.MediaList.Take(41), r => Assert.Equal(6, r.listofmedia.Count));
        Assert.Equal(4, rows.ListOfAllMedia.MediaList[41].listofmedia.Count);
        Assert.False(placeholder.ActiveSelf);
        Assert.Equal(["photo-249.jpg", "photo-248.jpg"], OlderJourney.Shell.totalMediaInDevice.Take(2).Select(m => m.name));
        Assert.Equal(6, OlderJourney.Tiles(OlderJourney.AllFiles).Count(t => t.indexInList < 6));
    }

    [Fact]
    public void At_eight_frames_a_second_the_placeholder_grid_stays_until_the_first_tiles_show()
    {
        gallery.Pictures(60, size: 16);
        var app = gallery.Start();
        app.FrameLength = 1.0 / 8;
        var placeholder = OlderJourney.Shell.dummyLoaderPanel!;
        var (seen, empty) = (false, 0);
        // Steps frame by frame so that every frame can be inspected. It ends at 18 tiles, three
        // full rows, or after 80 frames, which is 10 s at this frame length.
        for (var i = 0; i < 80 && OlderJourney.Tiles(OlderJourney.AllFiles).Count() < 18; i++)
        {
            app.Frame();
            Thread.Sleep(5);
            var tiles = OlderJourney.Tiles(OlderJourney.AllFiles).Any();
            seen |= placeholder.ActiveInHierarchy;
            // Counts frames with neither placeholder nor tiles, but only once the placeholder has
            // been seen, so frames before it appears do not count.
            if (seen && !placeholder.ActiveInHierarchy && !tiles) empty++;
        }
        Assert.True(seen, "the placeholder grid covered the wait");
        Assert.True(empty == 0, $"the page stood empty for {empty} frames between the placeholder and the tiles");
        Assert.False(placeholder.ActiveSelf);
    }

    [Fact]
    public void The_first_run_shows_the_longer_message_and_the_next_the_short_one()
    {
        gallery.Pictures(4);
        var app = gallery.Start();
        app.UntilDone(() => OlderJourney.AllFiles.totalCountOfMediaOnDevice == 4, 30, "the count");
        Assert.StartsWith("Loading media please wait.. \n This might take a while", OlderJourney.Shell.loadingText!.Text);
        // The count is saved under this key during the first run; the reload below finds it and
        // shows the short message.
        Assert.Equal(4, Preferences.GetInt(GalleryUIManager.SAVE_KEY));

        app.Run.LoadScene(OlderGalleryScene.Name);
        // Lets the reloaded scene take over first; the old window already holds a count of 4 and
        // could satisfy the wait.
        app.Frames(2);
        app.UntilDone(() => OlderJourney.AllFiles is { totalCountOfMediaOnDevice: 4 }, 30, "the count again");
        Assert.Equal("Loading media please wait..", OlderJourney.Shell.loadingText!.Text);
    }

    [Fact]
    public void An_empty_library_says_so_and_Back_still_works()
    {
        var app = gallery.Start();
        app.UntilDone(() => OlderJourney.Shell.noMediaFoundText!.ActiveSelf, 30, "the no-media message");
        Assert.False(OlderJourney.Shell.loadingScreen!.ActiveSelf);
        // With no media the page still reports that it is initializing, even though the loading
        // screen is down.
        Assert.True(OlderJourney.AllFiles.IsAllFilesInitializing());
        app.Click("Folders");
        app.Step(1);
        Assert.Equal(GalleryUIManager.WindowsEnum.Collection, OlderJourney.Shell.currentWindow);
        // A blocker left up would swallow later input, so it must be down once the folder window
        // has come.
        Assert.False(OlderJourney.Shell.inputBlocker!.ActiveSelf);
    }
}
