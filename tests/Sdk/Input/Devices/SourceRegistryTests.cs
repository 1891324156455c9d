/*
 * Registers two sources of opposite hands, one of them twice, and follows the manager's list
 * through lookups and removals. The current source and the handedness are then read from what is
 * left.
 */
using Vyx.Engine;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>The registry of input sources the system actions, the tracker and the interaction components walk.</summary>
public sealed class SourceRegistryTests
{
    [Fact]
    public void Sources_are_kept_in_order_twice_if_registered_twice_and_any_kind_gets_the_same_live_list()
    {
        using var d = new DeviceRun(Profile.Editor);
        var m = d.Manager;
        Assert.Null(m.GetCurrentSource());
        var o = new SceneObject("sources");
        var left = o.AddComponent<RigSource>();
        left.handedness = Handedness.Left;
        var right = o.AddComponent<RigSource>();
        right.handedness = Handedness.Right;
        m.RegisterSource(left);
        m.RegisterSource(right);
        m.RegisterSource(left);
        Assert.Same(m.GetSources(), m.GetSources(M.InteractionDeviceType.GAMEPAD));
        Assert.Equal([left, right, left], m.GetSources());
        Assert.Same(right, m.GetSourceByHandedness(Handedness.Right));
        // Universal is matched like any other hand, not as a wildcard, so it finds neither source.
        Assert.Null(m.GetSourceByHandedness(Handedness.Universal));
        // One call takes out only the first match: left, right, left becomes right, left. Removing
        // a source that was not registered changes nothing.
        m.UnRegisterSource(left);
        m.UnRegisterSource(new SceneObject("other").AddComponent<RigSource>());
        Assert.Equal([right, left], m.GetSources());
        Assert.Same(right, m.GetCurrentSource());
        Assert.Equal(Handedness.Right, m.GetHandedness());
    }
}
