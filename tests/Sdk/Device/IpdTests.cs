/*
 * Follows an IPD from the rig's setter to the places it ends up: the eye passes' materials, the
 * eye positions, the renderer configuration and the value the device keeps. Device 3 runs as the
 * viewer, and device 2 with display mode 3 as the glasses. Whole-number calls give millimetres and
 * float calls give a lens offset, and the two headsets treat them differently. The tests on
 * keeping launch several runs one after another over one shared folder, so each run must end
 * before the next starts and the folder must outlast them all.
 */
using System.Numerics;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>The IPD in millimetres: the glasses' eye distance, and the viewer's lens offsets over its range.</summary>
public sealed class IpdTests
{
    /// <summary>
    /// Reads what the shader is given, not a field of the pass. The material must exist already, so
    /// call it after a launch.
    /// </summary>
    static Vector4 Offset(VYXDistortionRenderer pass) => pass.material!.GetVector(VYXDistortionRenderer.IpdOffsetName);

    /// <summary>
    /// The accepted rows fit (mm - 62) / 7 * 0.02: 55 gives -0.02, 62 gives 0 and 69 gives 0.02. 54
    /// and 70 lie one step outside the range, so they are refused and the offset stays at 0.
    /// </summary>
    [Theory]
    [InlineData(55, true, -0.02f)]
    [InlineData(62, true, 0f)]
    [InlineData(69, true, 0.02f)]
    [InlineData(70, false, 0f)]
    [InlineData(54, false, 0f)]
    public void On_the_viewer_the_range_maps_onto_the_lens_offsets_and_both_images_move(int mm, bool accepted, float offset)
    {
        using var t = RigRun.Launch(deviceId: 3);
        var r = RigRun.Renderer;
        Assert.Equal(accepted, RigRun.Rig.SetIPD(mm));
        Assert.Equal(offset, RigRun.Rig.GetRendererConfig()!.vyxRendererParameters.sh_ipdOffset.X, 5);
        // The left pass takes the negated offset, so the two images move in opposite directions.
        Assert.Equal(-offset, Offset(r.leftRenderer!).X, 5);
        Assert.Equal(offset, Offset(r.rightRenderer!).X, 5);
        // The rig wrote the viewer's default (62 mm) at its first read, as the device kept none.
        Assert.Equal(accepted ? mm : 62, t.Device().IpdOf(""));
    }

    [Fact]
    public void An_empty_range_on_the_viewer_is_refused_and_changes_nothing()
    {
        // With both ends at 60 the range has no width to place a value in, so even 60 itself is
        // refused. The 62 found on the device below is the default from start-up, not a result of
        // this call.
        using var t = RigRun.Launch(deviceId: 3, description: """{"vr_ipdRangeMin":60,"vr_ipdRangeMax":60,"sh_ipdOffsetMax":{"x":0.02,"y":0,"z":0,"w":0}}""");
        var before = RigRun.Rig.GetRendererConfig()!.vyxRendererParameters.sh_ipdOffset;
        Assert.False(RigRun.Rig.SetIPD(60));
        Assert.Equal(before, RigRun.Rig.GetRendererConfig()!.vyxRendererParameters.sh_ipdOffset);
        Assert.Equal(62, t.Device().IpdOf(""));
    }

    [Fact]
    public void On_the_glasses_millimetres_move_the_eyes_apart_without_writing_the_device()
    {
        using var t = RigRun.Launch(deviceId: 2, displayMode: 3);
        Assert.True(RigRun.Rig.SetIPD(63));
        var r = RigRun.Renderer;
        // 63 mm becomes 0.063 m, and each eye sits half of that, 0.0315, to its side of the
        // centre.
        Assert.Equal(0.063f, r.eyeSeparation);
        Assert.Equal(-0.0315f, r.Left!.Transform.LocalPosition.X, 6);
        Assert.Equal(0.0315f, r.Right!.Transform.LocalPosition.X, 6);
        // The device still answers its own default, so the millimetres moved the eyes for this run
        // and were not kept.
        Assert.Equal(DeviceService.DEFAULT_IPD, t.Device().IpdOf(""));
    }

    [Fact]
    public void A_reported_IPD_shifts_both_glasses_images_by_the_same_offset()
    {
        using var t = RigRun.Launch(deviceId: 2, displayMode: 3);
        Assert.True(RigRun.Rig.SetIPD(0.0125f));
        t.Settle();
        var r = RigRun.Renderer;
        // Both passes get the offset with the same sign here, unlike the viewer, where the left
        // one is negated.
        Assert.Equal(new Vector4(0.0125f, 0, 0, 0), Offset(r.leftRenderer!));
        Assert.Equal(new Vector4(0.0125f, 0, 0, 0), Offset(r.rightRenderer!));
        Assert.Equal(0.0125f, t.Device().IpdOf(""));
        Assert.Equal(0.0125f, RigRun.Rig.IPD);
    }

    [Fact]
    public void The_IPD_the_device_keeps_is_applied_again_at_every_resume_and_at_the_next_start()
    {
        // Declared before the runs because using declarations are disposed in reverse order: the
        // folder is deleted after the last run has let go of it.
        using var kept = new KeptFolder();
        var folder = kept.Path;
        using (var t = RigRun.Launch(deviceId: 2, displayMode: 3, dataFolder: folder))
        {
            Assert.True(RigRun.Rig.SetIPD(0.001f));
            t.Settle();
            // The pause and resume come without a new SetIPD, so the offsets checked below must
            // have survived the pause or been applied again from the kept value.
            t.SetPaused(true);
            t.Frame();
            t.SetPaused(false);
            t.Settle();
            Assert.Equal((0.001f, 0.001f), (Offset(RigRun.Renderer.leftRenderer!).X, Offset(RigRun.Renderer.rightRenderer!).X));
        }

        // Nothing sets an IPD in this second run, so 0.001 can come from the shared folder alone.
        using var again = RigRun.Launch(deviceId: 2, displayMode: 3, dataFolder: folder);
        Assert.Equal(0.001f, RigRun.Rig.IPD);
        Assert.Equal((0.001f, 0.001f), (Offset(RigRun.Renderer.leftRenderer!).X, Offset(RigRun.Renderer.rightRenderer!).X));
    }

    [Fact]
    public void Each_headset_keeps_its_own_IPD_so_the_viewer_s_millimetres_never_reach_the_glasses()
    {
        using var kept = new KeptFolder();
        var folder = kept.Path;
        using (var viewer = RigRun.Launch(deviceId: 3, dataFolder: folder))
        {
            Assert.Equal(62, RigRun.Rig.IPD);
        }
        using (var glasses = RigRun.Launch(deviceId: 2, displayMode: 3, dataFolder: folder))
        {
            // If the headsets shared one kept value, the viewer's 62 would turn up here and be
            // taken as a lens offset.
            Assert.Equal(DeviceService.DEFAULT_IPD, RigRun.Rig.IPD);
            Assert.Equal((0f, 0f), (Offset(RigRun.Renderer.leftRenderer!).X, Offset(RigRun.Renderer.rightRenderer!).X));
            // Keeping a value for the glasses lets the last launch check the other direction: the
            // viewer must still read 62, not 0.001.
            Assert.True(RigRun.Rig.SetIPD(0.001f));
        }
        using var back = RigRun.Launch(deviceId: 3, dataFolder: folder);
        Assert.Equal(62, RigRun.Rig.IPD);
    }

    [Fact]
    public void A_damaged_IPD_file_reads_as_none_kept_and_the_default_is_written_again()
    {
        using var kept = new KeptFolder();
        var folder = kept.Path;
        Directory.CreateDirectory(Path.Combine(folder, "headset"));
        // The text lacks its closing brace and so cannot be parsed. The folder is made first
        // because KeptFolder hands out a path without creating it.
        File.WriteAllText(Path.Combine(folder, "headset", "device.json"), "{\"\": \"wide\"");
        using var t = RigRun.Launch(deviceId: 3, dataFolder: folder);
        Assert.Equal(62, RigRun.Rig.IPD);
        Assert.Equal(62, t.Device().IpdOf(""));
        Assert.Contains(t.Lines(), l => l.Contains("kept IPD unreadable", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_device_bridge_the_IPD_calls_answer_their_neutral_values()
    {
        using var t = RigRun.Launch(profile: Vyx.Engine.Profile.Editor);
        Assert.False(RigRun.Rig.SetIPD(62));
        Assert.False(RigRun.Rig.SetIPD(0.01f));
        // The two reads differ without a bridge: GetIPD answers -1, while the IPD property gives
        // 0.012.
        Assert.Equal(-1, RigRun.Rig.GetIPD());
        Assert.Equal(0.012f, RigRun.Rig.IPD);
        Assert.Contains("VYXSDK-VYXRigManager-SetIPD()->>>>>>> deviceAPI is null", t.Lines());
    }

    /// <summary>A data folder that outlives the runs launched over it and goes with the test.</summary>
    sealed class KeptFolder : IDisposable
    {
        /// <summary>
        /// The random name keeps tests that run at the same time apart. System.IO.Path is written
        /// in full because this property hides the short name inside the class.
        /// </summary>
        public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vyx-sdk-tests", Guid.NewGuid().ToString("N"));

        public void Dispose()
        {
            // A test may end before anything was written, and deleting a missing directory would
            // throw and cover up the real failure.
            if (Directory.Exists(Path)) Directory.Delete(Path, true);
        }
    }
}
