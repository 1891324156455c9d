using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The gallery's small scene components met on the way: the VR background, the video controls' volume focus.</summary>
public sealed class ShellComponentsJourneyTests : GalleryJourneyTests
{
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
        app.UntilDone(() => widget.IsPlaying(), 30, "playing");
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
        // The volume's fill is drawn white through its own material, whose accent the tint keeps.
        var fill = widget.VolumeSlider!.Transform.Find("Fill Area/Fill")!.GetComponent<Image>()!;
        Assert.Equal(Color.White, fill.Color);
        Assert.Equal(VYXToolkitTheme.Accent, fill.Material.GetColor("_Color"));
        fill.Material.SetColor("_Color", Color.White);
        app.Frame();
        Assert.Equal(VYXToolkitTheme.Accent, fill.Material.GetColor("_Color"));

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

    static SceneObject Backdrop => Component.FindAll<Transform>(includeInactive: true).Single(t => t.SceneObject.Name == "Backdrop").SceneObject;

    static Camera Eye(string name) => Component.FindAll<Camera>(includeInactive: true).Single(c => c.SceneObject.Name == name);

    static Camera[] BackgroundCameras => Component.FindAll<Camera>(includeInactive: true).Where(c => c.SceneObject.Name.EndsWith(" background camera")).ToArray();

    static int BgBit => 1 << Layers.NameToLayer("BG");

    [Fact]
    public void In_VR_the_page_stands_before_a_drifting_backdrop_that_AR_hides_again()
    {
        gallery.Pictures(1);
        var app = gallery.Start();
        app.Step(0.5);
        var eyes = new[] { Eye(RigNames.Left), Eye(RigNames.Right) };
        // AR on the glasses: the world shows through, with no backdrop and no background cameras.
        Assert.False(Backdrop.ActiveSelf);
        Assert.Equal(2, BackgroundCameras.Length);
        Assert.All(BackgroundCameras, c => Assert.False(c.SceneObject.ActiveSelf));
        Assert.All(eyes, e => Assert.Equal(0, e.CullingMask & BgBit));
        // The page is the home canvas the glasses keep 2.4 units ahead at its own scale.
        var home = Component.FindFirst<BackgroundHandler>()!.homeCanvas!;
        Assert.Equal(("Page", new Vector3(0, 0, 2.4f), GalleryLook.UnitsPerPixel), (home.SceneObject.Name, home.LocalPosition, home.LocalScale.X));

        var device = app.Headset!.Service<DeviceService>();
        device.setDeviceMode(DeviceService.DEVICE_MODE_VR);
        app.Step(0.3);
        Assert.True(Backdrop.ActiveInHierarchy);
        Assert.All(BackgroundCameras, c => Assert.True(c.SceneObject.ActiveSelf));
        Assert.All(eyes, e =>
        {
            Assert.Equal(CameraClearFlags.Skybox, e.ClearFlags);
            Assert.NotEqual(0, e.CullingMask & BgBit);
        });
        // The light on the wall drifts sideways as time passes.
        var material = Backdrop.GetComponent<MeshRenderer>()!.SharedMaterial!;
        var before = material.MainTextureOffset.X;
        app.Step(1);
        Assert.InRange(material.MainTextureOffset.X - before, 0.005f, 0.02f);

        device.setDeviceMode(DeviceService.DEVICE_MODE_AR);
        app.Step(0.3);
        Assert.False(Backdrop.ActiveSelf);
        Assert.All(BackgroundCameras, c => Assert.False(c.SceneObject.ActiveSelf));
        Assert.All(eyes, e => Assert.Equal(0, e.CullingMask & BgBit));
    }
}
