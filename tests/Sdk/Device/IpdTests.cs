using System.Numerics;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>The IPD in millimetres: the glasses' eye distance, and the viewer's lens offsets over its range.</summary>
public sealed class IpdTests
{
    static Vector4 Offset(VYXDistortionRenderer pass) => pass.material!.GetVector(VYXDistortionRenderer.IpdOffsetName);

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
        Assert.Equal(-offset, Offset(r.leftRenderer!).X, 5);
        Assert.Equal(offset, Offset(r.rightRenderer!).X, 5);
        Assert.Equal(accepted ? mm : null, t.Device().IpdOf(""));
    }

    [Fact]
    public void An_empty_range_on_the_viewer_is_refused_and_changes_nothing()
    {
        using var t = RigRun.Launch(deviceId: 3, description: """{"vr_ipdRangeMin":60,"vr_ipdRangeMax":60,"sh_ipdOffsetMax":{"x":0.02,"y":0,"z":0,"w":0}}""");
        var before = RigRun.Rig.GetRendererConfig()!.vyxRendererParameters.sh_ipdOffset;
        Assert.False(RigRun.Rig.SetIPD(60));
        Assert.Equal(before, RigRun.Rig.GetRendererConfig()!.vyxRendererParameters.sh_ipdOffset);
        Assert.Null(t.Device().IpdOf(""));
    }

    [Fact]
    public void On_the_glasses_millimetres_move_the_eyes_apart_without_writing_the_device()
    {
        using var t = RigRun.Launch(deviceId: 2, displayMode: 3);
        Assert.True(RigRun.Rig.SetIPD(63));
        var r = RigRun.Renderer;
        Assert.Equal(0.063f, r.eyeSeparation);
        Assert.Equal(-0.0315f, r.Left!.Transform.LocalPosition.X, 6);
        Assert.Equal(0.0315f, r.Right!.Transform.LocalPosition.X, 6);
        Assert.Null(t.Device().IpdOf(""));
    }

    [Fact]
    public void A_reported_IPD_shifts_both_glasses_images_by_the_same_offset()
    {
        using var t = RigRun.Launch(deviceId: 2, displayMode: 3);
        Assert.True(RigRun.Rig.SetIPD(0.0125f));
        t.Settle();
        var r = RigRun.Renderer;
        Assert.Equal(new Vector4(0.0125f, 0, 0, 0), Offset(r.leftRenderer!));
        Assert.Equal(new Vector4(0.0125f, 0, 0, 0), Offset(r.rightRenderer!));
        Assert.Equal(0.0125f, t.Device().IpdOf(""));
        Assert.Equal(DeviceService.DEFAULT_IPD, RigRun.Rig.IPD); // the service keeps no IPD that the SDK reads back
    }

    [Fact]
    public void Without_a_device_bridge_the_IPD_calls_answer_their_neutral_values()
    {
        using var t = RigRun.Launch(profile: Vyx.Engine.Profile.Editor);
        Assert.False(RigRun.Rig.SetIPD(62));
        Assert.False(RigRun.Rig.SetIPD(0.01f));
        Assert.Equal(-1, RigRun.Rig.GetIPD());
        Assert.Equal(0.012f, RigRun.Rig.IPD);
        Assert.Contains("VYXSDK-VYXRigManager-SetIPD()->>>>>>> deviceAPI is null", t.Lines());
    }
}
