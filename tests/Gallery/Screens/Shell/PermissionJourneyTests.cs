/*
 * Opens the gallery with storage refused and with it granted, and follows the popup, the cover,
 * the log and the number of listeners on the library's media callback. StartRefused builds the
 * scene under the refusals; the first test clears them midway and presses Retry. The second test
 * starts through the shared journey helper and never sets the app field.
 */
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>Opening the gallery with storage access refused: the popup, Retry while still refused, Retry once granted.</summary>
public sealed class PermissionJourneyTests : IDisposable
{
    readonly GalleryJourney gallery = new();
    TestApp? app;

    public void Dispose()
    {
        // The app ends before the helper, because its library reads the helper's folder.
        app?.Dispose();
        gallery.Dispose();
    }

    TestApp StartRefused()
    {
        app = TestApp.Start(() =>
        {
            // The refusals must stand before Build, or the scene's own permission check could pass
            // before they are there.
            EngineRun.Current.App.DeniedPermissions.Add(StoragePermission.Read);
            EngineRun.Current.App.DeniedPermissions.Add(StoragePermission.Write);
            GalleryScene.Build();
        }, new AppSettings { Folders = [gallery.Folder.Root] });
        // With the scan over, an empty grid is due to the refusal and not to a library still
        // reading the files.
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(30)), "the first scan did not finish");
        return app;
    }

    [Fact]
    public void Refused_storage_shows_the_popup_Retry_shows_it_again_and_Retry_once_granted_shows_the_media()
    {
        gallery.Pictures(4);
        var app = StartRefused();
        app.Step(2);
        var start = Component.FindFirst<PermissionMediator>()!;
        var (popup, cover) = (start.NoPermissionPopUp!, start.inputBlocker!);
        Assert.True(popup.ActiveInHierarchy);
        Assert.True(cover.ActiveInHierarchy);
        // Nothing was asked of the library: no service listens to it and no tile shows a picture.
        Assert.Equal(0, VYXGalleryManager.Callbacks.onMediaReceived.ListenerCount);
        Assert.DoesNotContain(GalleryJourney.Tiles(GalleryJourney.Shell.allFiles!), t => t.IsLoaded);
        Assert.Contains(app.LogEntries, e => e.Level == LogLevel.Info && e.Message == "Show POP UP HERE!!!!!!");

        // Still refused: Retry takes the popup down, checks 0.3 s later and puts it up again.
        app.Click("Retry");
        // 0.1 s falls before the check and 0.1 + 0.4 = 0.5 s after it, so the popup is seen both
        // down and up again.
        app.Step(0.1);
        Assert.False(popup.ActiveSelf);
        app.Step(0.4);
        Assert.True(popup.ActiveSelf);
        Assert.True(cover.ActiveSelf);
        Assert.Contains(app.LogEntries, e => e.Level == LogLevel.Error && e.Message == "User Have Denied the storage permission");
        Assert.Equal(0, VYXGalleryManager.Callbacks.onMediaReceived.ListenerCount);

        app.Run.App.DeniedPermissions.Clear();
        app.Click("Retry");
        var all = GalleryJourney.Shell.allFiles!;
        app.UntilDone(() => GalleryJourney.Tiles(all).Count(t => t.IsLoaded) == 4, 60, "the four pictures");
        Assert.False(popup.ActiveSelf);
        Assert.False(cover.ActiveSelf);
        Assert.Equal(Constants.WindowsEnum.AllFiles, GalleryJourney.Shell.currentWindow);
        // The grant is logged at error level like the refusal, so only the message tells them
        // apart.
        Assert.Contains(app.LogEntries, e => e.Level == LogLevel.Error && e.Message == "PERMISSIONS GRANTED");
        // Permission was checked three times by now, yet there is one listener; a second would
        // handle each page twice.
        Assert.Equal(1, VYXGalleryManager.Callbacks.onMediaReceived.ListenerCount);
        app.Step(1.5);
        Assert.False(GalleryJourney.Shell.inputBlocker!.ActiveSelf);
    }

    [Fact]
    public void With_storage_granted_the_gallery_opens_without_the_popup()
    {
        gallery.Pictures(2);
        var app = gallery.Start();
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 2);
        var start = Component.FindFirst<PermissionMediator>()!;
        Assert.False(start.NoPermissionPopUp!.ActiveSelf);
        Assert.False(start.inputBlocker!.ActiveSelf);
        Assert.True(start.isStoragePermissionGiven);
    }
}
