/*
 * Clicks the bar's panorama button in a running gallery and reads the result from the panel
 * component and the labels on screen. Each test writes its pictures before the start, waits until
 * the grid shows them all, then clicks and lets a few frames pass before it looks. Bar and Panel
 * are looked up anew at each use, through the shell.
 */
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>The bar's panorama button: the wide pictures one at a time, and back to the grids.</summary>
public sealed class PanoramaJourneyTests : GalleryJourneyTests
{
    static MainWindowHUD Bar => GalleryJourney.Shell.HUD!;

    static PanoramaPanel Panel => Bar.PanoromicObj!.GetComponent<PanoramaPanel>()!;

    [Fact]
    public void The_wide_pictures_show_whole_one_at_a_time_and_close_returns_to_the_grid()
    {
        gallery.Pictures(3);
        // Both pictures are three times as wide as high (300 × 100 and 240 × 80); shore.jpg is
        // dated a day later, so it comes first.
        gallery.Folder.Touch(gallery.Folder.Picture("shore.jpg", 300, 100), GalleryJourney.Base.AddDays(10));
        gallery.Folder.Touch(gallery.Folder.Picture("ridge.jpg", 240, 80), GalleryJourney.Base.AddDays(9));
        var app = gallery.Start();
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 5);
        app.Click("Panorama button");
        app.Frames(3);
        Assert.False(Bar.FilesPanel!.ActiveSelf);
        Assert.Equal(["shore.jpg", "ridge.jpg"], Panel.Wide.Select(m => m.name));
        app.Label("1 of 2");
        app.UntilDone(() => Panel.picture!.Texture is not null, 60, "the first panorama");
        app.Frame();
        var shown = Panel.picture!.RectTransform.Rect.Size;
        // The shown rectangle keeps the picture's 300 / 100 = 3 to one decimal, whatever its size
        // in the panel.
        Assert.Equal(3f, shown.X / shown.Y, 1);
        Assert.False(Panel.previous!.ActiveSelf);
        app.Click("Next panorama");
        app.Frames(3);
        app.Label("2 of 2");
        app.Label("ridge.jpg");
        Assert.False(Panel.next!.ActiveSelf);
        app.Click("Close");
        app.Frames(3);
        Assert.True(Bar.FilesPanel!.ActiveSelf);
        Assert.False(Bar.PanoromicObj!.ActiveSelf);
    }

    [Fact]
    public void Without_wide_pictures_the_panel_says_so()
    {
        gallery.Pictures(2);
        var app = gallery.Start();
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 2);
        app.Click("Panorama button");
        app.Frames(3);
        app.Label("No panoramas yet");
        Assert.False(Panel.picture!.SceneObject.ActiveSelf);
    }
}
