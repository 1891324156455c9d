/*
 * Launches the glasses' rig in mono (display mode 2) or stereo (mode 3) and checks cameras,
 * viewports, layer masks and eye materials. A mode change set through the display manager comes
 * back as a report from the headset, waits on the main thread's queue and switches the cameras at
 * the next frame. The tests step through that path with Drain and Frame, or let Settle run it to
 * the end.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>The glasses' rig in one window: mono in display mode 2, side by side in 3, and switching between them.</summary>
public sealed class StereoTableTests
{
    /// <summary>
    /// All 32 bits of -1 are set, so this mask includes every layer.
    /// </summary>
    static readonly int EveryLayer = -1;

    [Fact]
    public void Mono_shows_the_head_camera_alone_over_the_whole_window_seeing_every_layer()
    {
        using var t = RigRun.Launch(displayMode: 2);
        var r = RigRun.Renderer;
        Assert.IsType<VYXRendererZelVeyra>(r);
        Assert.Equal(["Head"], RigRun.Enabled());
        Assert.Equal(Rect.Unit, r.RaycastCamera!.Rect);
        Assert.Equal(EveryLayer, r.RaycastCamera.CullingMask);
        Assert.Equal(20, r.RaycastCamera.FieldOfView);
        Assert.Same(r.RaycastCamera, Camera.Main);
        Assert.Same(r.Head, RigRun.Rig.GetHeadObject());
    }

    [Fact]
    public void Stereo_shows_two_eyes_side_by_side_apart_by_the_eye_distance_with_only_the_IPD_offset_on_their_passes()
    {
        using var t = RigRun.Launch(displayMode: 3);
        var r = RigRun.Renderer;
        Assert.Equal(["Left", "Right"], RigRun.Enabled());
        Assert.Equal(new Rect(0, 0, 0.5f, 1), r.Left!.Rect);
        Assert.Equal(new Rect(0.5f, 0, 0.5f, 1), r.Right!.Rect);
        // Each eye sits half the distance from the head's centre, 0.065 between them, and hangs
        // from the head's transform so that both turn with it.
        Assert.Equal(new Vector3(-0.0325f, 0, 0), r.Left.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.0325f, 0, 0), r.Right.Transform.LocalPosition);
        Assert.Same(r.Head!.Transform, r.Left.Transform.Parent);
        Assert.Equal(20, r.Left.FieldOfView);

        int Bit(string layer) => 1 << Layers.NameToLayer(layer);
        // Each eye leaves out the head's layer and the other eye's, so content placed on Left or
        // Right shows in that eye alone.
        Assert.Equal(EveryLayer & ~Bit("Head") & ~Bit("Right"), r.Left.CullingMask);
        Assert.Equal(EveryLayer & ~Bit("Head") & ~Bit("Left"), r.Right.CullingMask);

        Assert.Equal(EyeShaders.LeftHID, r.leftRenderer!.material!.Shader.Name);
        Assert.Equal(EyeShaders.RightHID, r.rightRenderer!.material!.Shader.Name);
        foreach (var pass in new[] { r.leftRenderer, r.rightRenderer })
        {
            // The list must match exactly, so a further value set on the pass fails here. Sorting
            // by ordinal makes the order in which the values were set irrelevant.
            Assert.Equal([Material.MainTexName, VYXDistortionRenderer.IpdOffsetName], pass.material!.Values.Select(v => v.Name).Order(StringComparer.Ordinal));
            Assert.Equal(new Vector4(DeviceService.DEFAULT_IPD, 0, 0, 0), pass.material.GetVector(VYXDistortionRenderer.IpdOffsetName));
        }
    }

    [Fact]
    public void A_display_mode_set_through_the_manager_switches_the_rig_at_the_next_pre_update_and_the_getter_agrees()
    {
        using var t = RigRun.Launch(displayMode: 2);
        var reported = new List<int>();
        VYXDisplayManager.onDisplayModeChange.Add(reported.Add);
        var display = VYXDisplayManager.Instance!;

        display.SetDisplayMode(3);
        // The getter answers with the new mode at once while the cameras still show the old one;
        // code that needs the rig switched has to wait for the report.
        Assert.Equal(VYXDisplayManager.DisplayMode.Mode3D, display.GetDisplayMode());
        Assert.Equal(["Head"], RigRun.Enabled());
        t.Drain();
        Assert.Equal(["Head"], RigRun.Enabled()); // the report waits on the main thread's queue
        t.Frame();
        Assert.Equal(["Left", "Right"], RigRun.Enabled());
        Assert.Equal([3], reported);
        // Old mode, then new. The line is matched character for character, spelling included.
        Assert.Contains(t.Lines(), l => l == "[display demo] : Brighness mode toggled 2 3");

        display.SetDisplayMode(2);
        t.Settle();
        Assert.Equal(["Head"], RigRun.Enabled());
        Assert.Equal([3, 2], reported);
    }

    [Fact]
    public void Mono_survives_minimise_and_restore_and_a_focus_change()
    {
        using var t = RigRun.Launch(displayMode: 2);
        // The pause and the return happen with no frame between, so the next frame shows what the
        // resume itself did to the cameras.
        t.SetPaused(true);
        t.SetPaused(false);
        t.Frame(); // before the service's next ready report, which builds the rig again
        Assert.Equal(["Head"], RigRun.Enabled());
        // Settling lets the rebuild happen, and mono has to hold after it as well.
        t.Settle();
        Assert.Equal(["Head"], RigRun.Enabled());
        t.Run.SetFocused(false);
        t.Run.SetFocused(true);
        t.Frame();
        Assert.Equal(["Head"], RigRun.Enabled());
    }
}
