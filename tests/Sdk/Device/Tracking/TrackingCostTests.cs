using Vyx.Engine;

namespace Vyx.Sdk.Tests.Device.Tracking;

/// <summary>What head tracking costs a steady frame.</summary>
public sealed class TrackingCostTests
{
    [Fact]
    public void A_steady_frame_of_polling_and_turning_the_head_allocates_almost_nothing()
    {
        using var r = new TrackedRig();
        r.Seconds(0.5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var polls = r.Tracking.Polls;
        for (var i = 0; i < 120; i++)
        {
            r.Tracking.Turn(0.5f, 0);
            r.Device.VYXPreUpdate();
        }
        var perPoll = (GC.GetAllocatedBytesForCurrentThread() - before) / 120.0;
        Assert.Equal(120, r.Tracking.Polls - polls);
        Assert.True(perPoll <= 64, $"{perPoll:0} bytes a poll");
    }
}
