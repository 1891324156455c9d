/*
 * Starts the headset scene on two devices and checks the camera preview panel: live frames on the
 * glasses, a caption and no external texture on the phone viewer. Waiting is done on conditions
 * over simulated frames, since the first picture arrives some time after the start.
 */
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

/// <summary>The headset scene's camera preview: the glasses' camera shows live on the panel; other headsets have none.</summary>
public sealed class HeadsetCameraTests
{
    static RawImage Preview(TestApp app) => app.Find("Camera preview").GetComponent<RawImage>()!;

    static bool Shows(TestApp app, string text)
    {
        // FindAll is static and searches the current run, so this app's run has to be made current
        // first.
        app.Run.MakeCurrent();
        return Component.FindAll<Label>().Any(l => l.Text == text);
    }

    [Fact]
    public void On_the_glasses_the_panel_shows_the_camera_live_through_its_external_texture()
    {
        using var app = TestApp.Start(HeadsetScene.Name);
        var preview = Preview(app);
        // An external texture on the panel is not enough; its FrameVersion must have passed 0,
        // which shows that a picture has come through.
        app.UntilDone(() => preview.MainTexture is ExternalTexture { Frames.FrameVersion: > 0 }, what: "a camera frame on the panel");
        app.Until(() => Shows(app, "Camera · live"), 2, "the caption");
        var texture = (ExternalTexture)preview.MainTexture;
        Assert.Equal(Color.White, preview.Color);
        // Looks for the texture among the recorded draws, as it could be assigned to the panel and
        // still not be drawn.
        Assert.Contains(app.Device.Draws, d => d.Texture == texture);

        var first = texture.Frames!.FrameVersion;
        // Needs at least three newer versions, which a single still picture would not give.
        app.UntilDone(() => texture.Frames!.FrameVersion > first + 2, what: "more frames");

        // A pause stops the preview; the panel starts it again after the resume.
        app.Run.SetPaused(true);
        app.Run.SetPaused(false);
        app.UntilDone(() => app.Headset!.Service<Vyx.Headset.CameraService>().isCameraPreviewing(), what: "the preview again");
    }

    [Fact]
    public void On_the_phone_viewer_the_panel_says_there_is_no_camera()
    {
        using var app = TestApp.Start(HeadsetScene.Name, new AppSettings { Device = "viewer" });
        app.Step(1.5);
        Assert.True(Shows(app, "No camera on this headset"));
        Assert.IsNotType<ExternalTexture>(Preview(app).MainTexture);
        Assert.False(app.Headset!.Service<Vyx.Headset.CameraService>().isCameraPreviewing());
    }
}
