using System.Numerics;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>
/// A wearer calibrating in the headset scene, in stereo, with the mouse and keys as the controller: holding
/// the app button (Esc) opens the screen in front of the head, the wheel's swipes step both eyes' images, and
/// holding it again closes the screen.
/// </summary>
public sealed class CalibrationJourneyTests
{
    static VYXIPDCalibration? Screen => Component.FindFirst<VYXIPDCalibration>();

    static VYXRendererAbstract Renderer => VYXPersistance<VYXRigManager>.Instance!.GetRenderer()!;

    /// <summary>What each eye's shader is given to shift its image by.</summary>
    static (float Left, float Right) Offsets() =>
        (Renderer.leftRenderer!.material!.GetVector("ipdOffset").X, Renderer.rightRenderer!.material!.GetVector("ipdOffset").X);

    /// <summary>The headset scene in stereo, settled.</summary>
    static TestApp Stereo()
    {
        var app = TestApp.Start(HeadsetScene.Name, new AppSettings { Stereo = true });
        app.Frames(30);
        return app;
    }

    static void HoldAppButton(TestApp app)
    {
        app.KeyDown(Key.Escape);
        app.Step(0.7);
        app.KeyUp(Key.Escape);
        app.Frames(3);
    }

    [Fact]
    public void Holding_the_app_button_opens_calibration_on_the_head_and_each_vertical_swipe_moves_both_eyes_a_step()
    {
        using var app = Stereo();
        var start = Offsets();
        HoldAppButton(app);
        var screen = Screen ?? throw new Xunit.Sdk.XunitException("holding the app button opened no calibration screen");
        var head = Renderer.Head!.Transform;
        Assert.Same(head, screen.Transform.Parent);
        Assert.False(Component.FindFirst<VYXSDKDialogueManager>()?.isDialogueShowing() ?? false, "a long press is no Back");

        // The arrows hang ahead of the eyes wherever the head turns.
        var up = screen.j_UpSwipe!.Transform;
        app.Headset!.Service<TrackingService>().Turn(35, 10);
        app.Step(0.3);
        Assert.True(Vector3.Dot(Vector3.Normalize(up.Position - head.Position), head.Forward) > 0.98f, "the up arrow stays in front of the turned head");
        Assert.True(Vector3.Dot(head.Forward, Vector3.UnitZ) < 0.9f, "the head turned");

        // Up swipes carry a negative amount and widen the offset, down swipes narrow it: 0.0005 a swipe, both eyes alike.
        foreach (var (direction, step) in new[] { (SwipeDirection.Up, 1), (SwipeDirection.Up, 2), (SwipeDirection.Down, 1) })
        {
            app.Swipe(direction);
            var want = start.Left + step * 0.0005f;
            app.Until(() => MathF.Abs(Offsets().Left - want) < 1e-6f, 1, $"both eyes at {want} after a swipe {direction}");
            Assert.Equal(Offsets().Left, Offsets().Right);
        }
        Assert.False(screen.j_UpSwipe.SceneObject.ActiveSelf);
        Assert.False(screen.j_DownSwipe!.SceneObject.ActiveSelf);

        HoldAppButton(app);
        Assert.Null(Screen);
        app.Swipe(SwipeDirection.Up);
        app.Step(0.3);
        Assert.Equal(start.Left + 0.0005f, Offsets().Left, 6);
    }

    [Fact]
    public void A_calibration_outlives_a_pause_and_resume_of_the_program()
    {
        using var app = Stereo();
        var start = Offsets();
        HoldAppButton(app);
        app.Swipe(SwipeDirection.Up);
        app.Swipe(SwipeDirection.Up);
        var want = start.Left + 0.001f;
        app.Until(() => MathF.Abs(Offsets().Left - want) < 1e-6f, 1, "both eyes two steps on");
        HoldAppButton(app);

        // Minimised and shown again, as the window does.
        app.Run.SetFocused(false);
        app.Run.SetPaused(true);
        app.Frames(2);
        app.Run.SetPaused(false);
        app.Run.SetFocused(true);
        app.Frames(30);
        Assert.Equal(want, Offsets().Left, 6);
        Assert.Equal(want, Offsets().Right, 6);
    }

    [Fact]
    public void A_short_press_of_the_app_button_is_still_back_and_opens_no_calibration()
    {
        using var app = Stereo();
        app.Back();
        app.Until(() => Component.FindFirst<VYXSDKDialogueManager>()?.isDialogueShowing() == true, 1, "the exit question");
        Assert.Null(Screen);
    }
}
