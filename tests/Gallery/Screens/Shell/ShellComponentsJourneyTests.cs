using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>The gallery's small scene components met on the way: the video controls' volume focus.</summary>
public sealed class ShellComponentsJourneyTests : IDisposable
{
    readonly GalleryJourney gallery = new();

    public void Dispose() => gallery.Dispose();

    /// <summary>The gallery with one clip and a picture, the clip's tile opened in the carousel and playing.</summary>
    VYXNativeVideoPlayer PlayingClip()
    {
        gallery.Pictures(1);
        gallery.Folder.Touch(gallery.Folder.Clip("clip.mp4", seconds: 30), GalleryJourney.Base.AddDays(10));
        var app = gallery.Start();
        var all = GalleryJourney.Shell.allFiles!;
        gallery.UntilShown(all, 2);
        gallery.Press(GalleryJourney.Tile(all, 0).SceneObject);
        app.Step(2);
        var cell = GalleryCarousalViewMediator.Existing!.collectionView!.m_cells.OfType<QuadCell>().Single(t => t.Index == 0);
        var widget = cell.nativeVideoPlayer!.GetComponent<VYXNativeVideoPlayer>()!;
        app.Click(app.ScreenPoint(widget.FirstTime_MaxPlayerControls!));
        app.UntilDone(() => widget.IsPlaying(), 20, "playing");
        app.Frames(2);
        if (!widget.MaxPlayerControls!.ActiveInHierarchy)
        {
            app.Click(app.ScreenPoint(widget.nativeSurface!));
            app.Frames(2);
        }
        Assert.True(widget.MaxPlayerControls.ActiveInHierarchy);
        return widget;
    }

    [Fact]
    public void Resting_on_the_volume_button_shows_the_volume_panel_and_a_click_keeps_it()
    {
        var widget = PlayingClip();
        var app = gallery.App;
        var button = widget.Transform.Find("Max player/Video controls/Volume button")!.SceneObject;
        var focus = button.GetComponent<VolumeSliderHandler>()!;
        Assert.False(widget.VolumeBarPanel!.ActiveInHierarchy);
        Assert.False(focus.focusImage!.Enabled);

        app.MouseMove(app.ScreenPoint(button));
        app.Frames(2);
        Assert.True(widget.VolumeBarPanel.ActiveInHierarchy, "the volume panel under the focused button");
        Assert.True(focus.isFocused);
        Assert.True(focus.focusImage.Enabled);

        // The click that follows the focus keeps the panel; the next one closes it, with its focus line.
        gallery.Press(button);
        Assert.True(widget.VolumeBarPanel.ActiveInHierarchy);
        gallery.Press(button);
        Assert.False(widget.VolumeBarPanel.ActiveInHierarchy);
        Assert.False(focus.isFocused);
        Assert.False(focus.focusImage.Enabled);

        // With the quality panel open, focus on the volume button leaves it be.
        var quality = widget.Transform.Find("Max player/Video controls/Quality")!.SceneObject;
        gallery.Press(quality);
        Assert.True(widget.VideoQualitySettingPanel!.ActiveInHierarchy);
        app.MouseMove(app.ScreenPoint(button));
        app.Frames(2);
        Assert.True(widget.VideoQualitySettingPanel.ActiveInHierarchy);
        Assert.False(widget.VolumeBarPanel.ActiveInHierarchy);
    }
}
