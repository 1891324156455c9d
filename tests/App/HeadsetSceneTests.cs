/*
 * Starts the headset scene under different devices, profiles and stereo settings and inspects the
 * draws recorded by the test graphics device. Most tests let two frames pass, take the renderer
 * from the rig manager and ask which of its cameras drew: the head camera (RaycastCamera) or the
 * left and right eyes. Key presses are followed by two more frames, so that the draws examined
 * belong to the new state.
 */
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The headset scene as the program starts it: what each camera draws, and the keys of the glasses.</summary>
public sealed class HeadsetSceneTests
{
    /// <summary>
    /// Looked up anew at each read and usable only while an app is running; a test that keeps the
    /// result in a local goes on using that same renderer.
    /// </summary>
    static VYXRendererAbstract Renderer => VYXPersistance<VYXRigManager>.Instance!.GetRenderer()!;

    /// <summary>
    /// Counts instead of just looking for a match, so an eye pass that ran twice in a frame would
    /// be noticed.
    /// </summary>
    static int Blits(TestApp app, Camera camera, string shader) =>
        app.Device.Draws.Count(d => d.Camera == camera && d.Kind == DrawKind.Blit && d.Material.Shader.Name == shader);

    [Fact]
    public void In_stereo_each_eye_draws_the_scene_and_its_pass_into_its_half_and_F2_makes_it_one_picture()
    {
        using var app = TestApp.Start(HeadsetScene.Name, new AppSettings { Stereo = true });
        app.Frames(2);
        var r = Renderer;
        // Stereo puts two pictures of the default width side by side: 2 · 1280 = 2560. The right
        // eye's viewport further down therefore starts at 1280.
        Assert.Equal(2560, app.Run.App.ScreenWidth);
        Assert.True(app.Device.DrawCallsFor(r.Left) > 5);
        Assert.True(app.Device.DrawCallsFor(r.Right) > 5);
        Assert.Equal(0, app.Device.DrawCallsFor(r.RaycastCamera));
        Assert.Equal(1, Blits(app, r.Left!, EyeShaders.LeftHID));
        Assert.Equal(1, Blits(app, r.Right!, EyeShaders.RightHID));
        Assert.Contains(app.Device.Draws, d => d.Camera == r.Right && d.Kind == DrawKind.Blit && d.Viewport.X == 1280 && d.Viewport.Width == 1280);

        app.Press(Key.F2);
        app.Frames(2);
        Assert.True(app.Device.DrawCallsFor(r.RaycastCamera) > 5);
        // The eyes drew before F2 and now count zero, which works because the recorded draws cover
        // the latest frame only.
        Assert.Equal(0, app.Device.DrawCallsFor(r.Left));
        Assert.Equal(0, app.Device.DrawCallsFor(r.Right));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_far_cubes_lie_wholly_inside_the_picture_and_each_eye(bool stereo)
    {
        using var app = TestApp.Start(HeadsetScene.Name, new AppSettings { Stereo = stereo });
        app.Frames(2);
        var r = Renderer;
        Camera[] cameras = stereo ? [r.Left!, r.Right!] : [r.RaycastCamera!];
        foreach (var name in new[] { "Far cube left", "Far cube right" })
        {
            var cube = app.Find(name)!.Transform;
            // However it turns, the cube stays within the sphere through its corners.
            var reach = cube.LossyScale.X * MathF.Sqrt(3) / 2;
            foreach (var camera in cameras)
                foreach (var side in new[] { camera.Transform.Right, -camera.Transform.Right, camera.Transform.Up, -camera.Transform.Up })
                {
                    // The reach is half the cube's space diagonal, 0.866 for an edge of 1. It is
                    // laid off along the camera's own right and up axes, and a point is in the
                    // picture when both viewport coordinates lie strictly between 0 and 1.
                    var p = camera.WorldToViewportPoint(cube.Position + side * reach);
                    Assert.True(p.X is > 0 and < 1 && p.Y is > 0 and < 1, $"{name} reaches {p} in {camera.Name}");
                }
        }
    }

    /// <summary>
    /// A null device leaves the choice to the profile. The text is compared whole, so a key that
    /// does nothing on the headset fails the test just as a missing one does.
    /// </summary>
    [Theory]
    [InlineData(null, "android", "F2 one picture or two  ·  F3 AR or VR  ·  hold Esc: IPD")]
    [InlineData("tamsel", "android", "F3 AR or VR  ·  hold Esc: IPD")]
    [InlineData("viewer", "android", "")]
    [InlineData(null, "editor", "")]
    public void The_panel_names_only_the_keys_that_change_this_headset(string? device, string profile, string keys)
    {
        using var app = TestApp.Start(HeadsetScene.Name, new AppSettings { Device = device, Profile = Profile.Parse(profile)! });
        app.Frames(3);
        Assert.Equal(keys, app.Find("Keys").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void Stereo_costs_at_most_twice_the_draw_calls_of_mono_plus_the_two_passes()
    {
        // The two apps run one after the other, the first disposed before the second starts, and
        // only the counts outlive them.
        int mono, stereo;
        using (var app = TestApp.Start(HeadsetScene.Name))
        {
            app.Frames(2);
            mono = app.Device.Draws.Count;
        }
        using (var app = TestApp.Start(HeadsetScene.Name, new AppSettings { Stereo = true }))
        {
            app.Frames(2);
            stereo = app.Device.Draws.Count;
        }
        Assert.True(mono > 5, $"mono drew only {mono} calls");
        // Each eye may draw the whole scene once and adds one pass of its own. With 10 calls in
        // mono, stereo may take 12 to 22; more would mean that something is drawn more than once
        // for an eye.
        Assert.InRange(stereo, mono + 2, 2 * mono + 2);
    }

    [Fact]
    public void F3_turns_the_glasses_to_VR_with_the_skybox_and_back_to_AR_on_black()
    {
        using var app = TestApp.Start(HeadsetScene.Name);
        app.Frames(2);
        // Taken before the switch and used after it, so the same camera must carry on through both
        // modes.
        var head = Renderer.RaycastCamera!;
        Assert.DoesNotContain(app.Device.Draws, d => d.Kind == DrawKind.Skybox);

        app.Press(Key.F3);
        app.Frames(2);
        Assert.Contains(app.Device.Draws, d => d.Kind == DrawKind.Skybox && d.Camera == head);

        app.Press(Key.F3);
        app.Frames(2);
        Assert.DoesNotContain(app.Device.Draws, d => d.Kind == DrawKind.Skybox);
        Assert.Equal(new Color(0, 0, 0, 1), head.BackgroundColor);
    }

    [Fact]
    public void The_phone_viewer_draws_both_eyes_through_the_barrel_at_65_degrees_after_the_head_camera()
    {
        using var app = TestApp.Start(HeadsetScene.Name, new AppSettings { Device = "viewer" });
        app.Frames(2);
        var r = Renderer;
        Assert.IsType<VYXRendererZelCardboard>(r);
        Assert.Equal(1, Blits(app, r.Left!, EyeShaders.BarrelDistortion));
        Assert.Equal(1, Blits(app, r.Right!, EyeShaders.BarrelDistortion));
        Assert.Equal(65, r.Left!.FieldOfView);
        // Distinct keeps the first occurrence of each camera, which turns the draws into the order
        // in which the cameras began. Draws without a camera are dropped. Unlike on the glasses in
        // stereo, the head camera draws here as well, ahead of both eyes.
        var order = app.Device.Draws.Select(d => d.Camera).Where(c => c is not null).Distinct().ToList();
        Assert.Equal([r.RaycastCamera, r.Left, r.Right], order);
    }
}
