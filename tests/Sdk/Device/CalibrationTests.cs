/*
 * Drives the calibration screen by raising actions and swipes straight on the input manager and
 * stepping frames by hand, so no key press or hold time is involved. Launch brings up a run for
 * the wanted profile; a test then raises the calibration action, which opens the screen, or closes
 * it when it is open. Results are read from the listener count, the renderer's offset, the value
 * the device holds and the eye materials.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>The IPD calibration screen: opened and closed by the calibration action, stepping the eyes by swipes.</summary>
public sealed class CalibrationTests
{
    /// <summary>
    /// The editor profile goes through Load and the others through Launch, then two frames run
    /// before the test gets the run, which it must dispose.
    /// </summary>
    static SdkRun Launch(Profile? profile = null)
    {
        var t = new SdkRun(profile, new Vyx.Headset.HeadsetOptions { ManualCallbacks = true, DisplayMode = 3 });
        if (t.Profile == Profile.Editor) t.Load();
        else t.Launch();
        t.Frame(2);
        return t;
    }

    static VYXInputManager Input => VYXPersistance<VYXInputManager>.Instance!;

    static VYXIPDManager Manager => Component.FindFirst<VYXIPDManager>()!;

    [Fact]
    public void The_action_opens_the_screen_on_the_head_and_closes_it_leaving_no_listener_behind()
    {
        using var t = Launch();
        var listeners = Input.GlobalListeners.Count;
        // Repeating the round makes a leak show: one listener left behind would make the second
        // round count listeners + 2 where + 1 is expected.
        for (var i = 0; i < 5; i++)
        {
            Input.RaiseIPDAction(null, 0);
            t.Frame(2);
            var screen = Manager.j_IPDCalibrationController!;
            Assert.Same(RigRun.Renderer.Head!.Transform, screen.Transform.Parent);
            Assert.Equal(listeners + 1, Input.GlobalListeners.Count);
            Input.RaiseIPDAction(null, 0);
            t.Frame();
            Assert.Null(Manager.j_IPDCalibrationController);
        }
        Assert.Equal(listeners, Input.GlobalListeners.Count);
        Assert.All(Input.GlobalListeners, o => Assert.True(o));
    }

    [Fact]
    public void Each_vertical_swipe_steps_the_left_offset_stores_it_and_both_eyes_follow_the_device()
    {
        using var t = Launch();
        Input.RaiseIPDAction(null, 0);
        t.Frame(2);
        var calibration = Component.FindFirst<VYXIPDCalibration>()!;
        var r = RigRun.Renderer;
        Assert.True(calibration.j_UpSwipe!.SceneObject.ActiveSelf);
        Assert.False(calibration.j_DownSwipe!.SceneObject.ActiveSelf);

        Input.RaiseUpSwipe(null, 0, 1);
        Assert.False(calibration.j_UpSwipe.SceneObject.ActiveSelf);
        Assert.True(calibration.j_DownSwipe.SceneObject.ActiveSelf);
        Input.RaiseUpSwipe(null, 0, 0);
        Input.RaiseDownSwipe(null, 0, -1);
        Assert.False(calibration.j_DownSwipe.SceneObject.ActiveSelf);
        Assert.Equal(-0.0005f, r.leftRenderer!.ipdOffset, 6);
        Assert.Equal(-0.0005f, t.Device().IpdOf("")!.Value, 6);
        // The renderer field and the device are checked before settling, the two eye materials
        // only after it; the right eye is checked through its material alone.
        t.Settle();
        Assert.Equal(-0.0005f, r.leftRenderer.material!.GetVector("ipdOffset").X, 6);
        Assert.Equal(-0.0005f, r.rightRenderer!.material!.GetVector("ipdOffset").X, 6);

        var offset = calibration.j_UpSwipe.SharedMaterial!.MainTextureOffset.Y;
        t.Frame(10);
        Assert.True(calibration.j_UpSwipe.SharedMaterial.MainTextureOffset.Y < offset);
    }

    [Fact]
    public void In_the_editor_a_swipe_changes_nothing()
    {
        using var t = Launch(Profile.Editor);
        Input.RaiseIPDAction(null, 0);
        t.Frame(2);
        var before = RigRun.Renderer.leftRenderer!.ipdOffset;
        Input.RaiseUpSwipe(null, 0, 1);
        Input.RaiseDownSwipe(null, 0, -1);
        Assert.Equal(before, RigRun.Renderer.leftRenderer.ipdOffset);
    }
}
