/*
 * Clicks the camera button twice, with the camera package installed and then uninstalled, and
 * reads the outcome from the headset's package store and the app's log.
 */
using Vyx.Engine;
using Vyx.Headset;

namespace Vyx.Gallery.Tests;

/// <summary>The bar's camera button: it starts the headset's camera app, or says the app is missing.</summary>
public sealed class CameraButtonJourneyTests : GalleryJourneyTests
{
    [Fact]
    public void The_camera_button_brings_the_camera_app_to_the_front_and_once_removed_logs_that_it_is_not_installed()
    {
        gallery.Pictures(2);
        var app = gallery.Start();
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 2);
        var store = app.Headset!.Service<PackageStore>();
        Assert.NotEqual(PackageCatalogue.Camera, store.Foreground);

        app.Click("Camera button");
        app.Step(0.3);
        Assert.Equal(PackageCatalogue.Camera, store.Foreground);

        // The log must be free of this message before the uninstall, or an entry from the first
        // click could satisfy the last assertion.
        Assert.DoesNotContain(app.LogEntries, e => e.Message == "App Not installed");
        Assert.True(store.Uninstall(PackageCatalogue.Camera));
        app.Click("Camera button");
        app.Step(0.3);
        Assert.Contains(app.LogEntries, e => e.Level == LogLevel.Error && e.Message == "App Not installed");
    }
}
