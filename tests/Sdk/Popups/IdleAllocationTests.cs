using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>With no popup showing, the popups cost a frame nothing: no allocation beyond what the scene costs without them.</summary>
public sealed class IdleAllocationTests
{
    static long IdleBytes(bool popups)
    {
        using var run = new SdkRun();
        run.Scene(() =>
        {
            SdkRoot.AddRootToScene();
            SdkRig.AddToScene();
            if (popups) SdkPopups.AddToScene();
        });
        run.Settle();
        run.Frame(300);
        // The least of five windows: a cost paid every frame shows in each, a one-off growth elsewhere in one.
        var least = long.MaxValue;
        for (var i = 0; i < 5; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Frame(300);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }

    [Fact]
    public void Three_hundred_idle_frames_allocate_nothing_for_the_popups()
    {
        var without = IdleBytes(false);
        var with = IdleBytes(true);
        Assert.True(with - without <= 0, $"{with - without} bytes in 300 frames ({without} without the popups, {with} with)");
    }
}
