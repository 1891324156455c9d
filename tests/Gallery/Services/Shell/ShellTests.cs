/*
 * Checks where the gallery's home canvas is put and how the background is drawn on different
 * devices and in different modes. Start builds a scene with a simulated headset, a home canvas and
 * a BackgroundHandler, and lets a test add to it before the app settles for half a second.
 * WithBackground is such an addition: it supplies a backdrop, two background cameras and the BGCam
 * component that works with the rig's eye cameras. Other tests hold back the service or call the
 * handler directly.
 */
using System.Numerics;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The gallery scene's background: the home canvas placement and the background cameras by device and mode.</summary>
public sealed class BackgroundTests
{
    static TestApp Start(string device, Action<SceneObject>? more = null, int mode = DeviceService.DEVICE_MODE_AR)
    {
        var app = TestApp.Start(() =>
        {
            // The mode is set before the SDK is added, so the SDK starts up in it and does not
            // have to follow a switch.
            EngineRun.Current.GetService<SimulatedHeadset>()!.Service<DeviceService>().setDeviceMode(mode);
            SdkRoot.AddToScene();
            var home = new SceneObject("Home canvas");
            var background = new SceneObject("Background");
            background.AddComponent<BackgroundHandler>();
            // Runs when the handler is already on the object, because WithBackground looks it up
            // there.
            more?.Invoke(background);
            background.GetComponent<BackgroundHandler>()!.homeCanvas = home.Transform;
        }, new AppSettings { Device = device });
        app.Step(0.5);
        return app;
    }

    [Theory]
    [InlineData("veyra", 0f, 1f)]
    [InlineData("viewer", 0.1f, 0.002f)]
    public void Once_the_service_is_ready_the_home_canvas_is_placed_for_the_device(string device, float y, float scale)
    {
        using var app = Start(device);
        var home = app.Find("Home canvas").Transform;
        Assert.Equal(new Vector3(0, y, 2.4f), home.LocalPosition);
        Assert.Equal(new Vector3(scale), home.LocalScale);
    }

    [Fact]
    public void Before_the_service_is_ready_the_canvas_stays_where_it_is()
    {
        using var app = Start("viewer");
        // The service is stopped before the new handler exists, so that handler meets a service
        // that is not ready from its first frame.
        app.Headset!.KillService();
        app.Frames(2);
        var late = new SceneObject("Late canvas");
        var handler = new SceneObject("Late background").AddComponent<BackgroundHandler>();
        handler.homeCanvas = late.Transform;
        app.Step(0.5);
        Assert.Equal(Vector3.Zero, late.Transform.LocalPosition);
        app.Headset.RestartService();
        // The handler must still be waiting after the restart and place the canvas by itself. A
        // new canvas lies at zero, so any other position means it has been placed.
        app.Until(() => late.Transform.LocalPosition != Vector3.Zero, 5, "the placement after the restart");
        Assert.Equal(new Vector3(0, 0.1f, 2.4f), late.Transform.LocalPosition);
    }

    /// <summary>Background objects and cameras, and the BGCam component over the rig's eye cameras.</summary>
    static void WithBackground(SceneObject root)
    {
        var handler = root.GetComponent<BackgroundHandler>()!;
        var wall = new SceneObject("Backdrop", root.Transform);
        var leftBg = new SceneObject("Left background camera", root.Transform).AddComponent<Camera>();
        var rightBg = new SceneObject("Right background camera", root.Transform).AddComponent<Camera>();
        leftBg.Enabled = rightBg.Enabled = false;
        handler.BG = [wall];
        // Two things share this name: the handler's list, which holds scene objects to switch on
        // and off, and the component added below, which holds the cameras themselves.
        handler.BGCam = [leftBg.SceneObject, rightBg.SceneObject];
        var bgCam = root.AddComponent<BGCam>();
        bgCam.LeftBgCam = leftBg;
        bgCam.RightBgCam = rightBg;
        bgCam.bgHandler = handler;
    }

    /// <summary>
    /// Turns the layer's index into its bit in a culling mask: an index of 8 would give 256. A
    /// result of 0 from "mask &amp; BgBit" means that the camera leaves the layer out.
    /// </summary>
    static int BgBit => 1 << Layers.NameToLayer("BG");

    [Fact]
    public void On_the_glasses_in_VR_the_background_shows_and_switching_to_AR_hides_it()
    {
        using var app = Start("veyra", WithBackground, DeviceService.DEVICE_MODE_VR);
        var cams = Component.FindFirst<BGCam>()!;
        Assert.NotNull(cams.LeftCam);
        Assert.NotNull(cams.RightCam);
        Assert.True(app.Find("Backdrop").ActiveSelf);
        foreach (var eye in new[] { cams.LeftCam!, cams.RightCam! })
        {
            Assert.Equal(CameraClearFlags.Skybox, eye.ClearFlags);
            Assert.NotEqual(0, eye.CullingMask & BgBit);
        }

        app.Headset!.Service<DeviceService>().setDeviceMode(DeviceService.DEVICE_MODE_AR);
        app.Step(0.3);
        // Inactive objects are included because the backdrop is expected to be switched off by
        // now.
        var backdrop = Component.FindAll<Transform>(includeInactive: true).Single(t => t.SceneObject.Name == "Backdrop").SceneObject;
        Assert.False(backdrop.ActiveSelf);
        // The clear is the rig renderer's in AR (it clears to black, which the glasses show as see-through).
        foreach (var eye in new[] { cams.LeftCam!, cams.RightCam! }) Assert.Equal(0, eye.CullingMask & BgBit);
    }

    [Fact]
    public void Elsewhere_the_eyes_draw_over_the_background_cameras_with_their_fields_of_view()
    {
        using var app = Start("viewer", WithBackground);
        var cams = Component.FindFirst<BGCam>()!;
        // Clearing depth alone keeps the colours already drawn by the background cameras. The eyes
        // then leave the BG layer out, and the matching fields of view below make the two pictures
        // line up.
        Assert.Equal(CameraClearFlags.Depth, cams.LeftCam!.ClearFlags);
        Assert.Equal(0, cams.LeftCam.CullingMask & BgBit);
        Assert.Equal(cams.LeftCam.FieldOfView, cams.LeftBgCam!.FieldOfView);
        Assert.Equal(cams.RightCam!.FieldOfView, cams.RightBgCam!.FieldOfView);
        Assert.Equal(-2, cams.HeadCam!.Depth);
    }

    [Fact]
    public void ToggleBG_switches_every_object_of_both_lists_whatever_their_lengths()
    {
        using var app = TestApp.Start(() => { });
        var handler = new SceneObject("Background").AddComponent<BackgroundHandler>();
        var objects = Enumerable.Range(0, 5).Select(i => new SceneObject("o" + i)).ToList();
        handler.BG = [objects[0], objects[1], objects[2]];
        // The null sits in the middle on purpose: "o4" comes after it, so the test fails if the
        // gap ends the loop or throws.
        handler.BGCam = [objects[3], null, objects[4]];
        // Off comes first because new objects are active; switching them on straight away would
        // prove nothing.
        handler.ToggleBG(false);
        Assert.All(objects, o => Assert.False(o.ActiveSelf));
        handler.ToggleBG(true);
        Assert.All(objects, o => Assert.True(o.ActiveSelf));
    }
}
