using Vyx.Engine;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>Connecting, disconnecting and reconnecting the controller, and the rig that follows it.</summary>
public sealed class ConnectionTests
{
    [Fact]
    public void The_controller_the_service_reports_at_start_gets_one_rig_under_the_pointer()
    {
        using var d = new DeviceRun();
        d.Step(0.5);
        var rig = d.Rig!;
        Assert.Same(d.Manager.Transform, rig.Transform.Parent);
        Assert.Equal(SdkRig.PointerName, d.Manager.Transform.Parent!.Name);
        Assert.Equal(SdkRig.HeadPosition, rig.Transform.Position);
        Assert.Equal((0u, 0), (d.Source!.controllerId, d.Source.inputIndex));
        Assert.Equal([(0, Handedness.Right)], d.Source.HandUpdates);
        Assert.Equal(M.InteractionDeviceType.ZELVEYRA_CONTROLLER, d.Manager.GetCurrentConnectedDeviceType());
        Assert.Contains("connected ZELVEYRA_CONTROLLER 0 Mouse", d.Seen);
    }
}
