/*
 * Starts the gallery once per device name and clicks the same spot in both, so only the device
 * decides whether the foreground package changes.
 */
using System.Numerics;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;

namespace Vyx.Gallery.Tests;

/// <summary>In the phone viewer the gallery has its on-screen back button; on the glasses it has none.</summary>
public sealed class ViewerBackButtonJourneyTests
{
    [Theory]
    [InlineData("viewer", true)]
    [InlineData("veyra", false)]
    public void The_gallery_in_the_viewer_shows_the_back_button_that_returns_to_the_companion_app(string device, bool shown)
    {
        using var app = TestApp.Start(GalleryScene.Name, new AppSettings { Device = device });
        app.Step(1);
        Assert.Equal(shown, Component.FindFirst<VYXSorviBackButtonHandler>()!.Shown);
        var packages = app.Headset!.Service<PackageService>();
        // Read before the click, because without the button the expected result is this same
        // package, not a fixed name.
        var before = packages.Foreground;
        app.Click(new Vector2(60, app.Run.App.ScreenHeight - 60));
        app.Frames(2);
        Assert.Equal(shown ? "companion" : before, packages.Foreground);
    }
}
