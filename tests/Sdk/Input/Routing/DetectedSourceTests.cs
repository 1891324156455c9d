/*
 * Checks two bookkeeping rules of the input manager: its static list of detected sources holds no
 * duplicates, and only one manager survives in a scene.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

public sealed class DetectedSourceTests
{
    [Fact]
    public void Detecting_a_pair_twice_lists_it_once_and_losing_it_removes_it()
    {
        using var t = new SdkRun();
        VYXInputManager manager = null!;
        t.Scene(() => manager = new SceneObject("input").AddComponent<VYXInputManager>());
        var a = new TestSource();
        // An entry is the source together with its id, so the repeat adds nothing, while the same
        // source under id 2001 is a second entry.
        manager.RaiseSourceDetected(a, 1001);
        manager.RaiseSourceDetected(a, 1001);
        manager.RaiseSourceDetected(a, 2001);
        Assert.Equal(2, VYXInputManager.DetectedInputSources.Count);
        manager.RaiseSourceLost(a, 1001);
        manager.RaiseSourceLost(a, 1001);
        Assert.True(Assert.Single(VYXInputManager.DetectedInputSources).Matches(a, 2001));
    }

    [Fact]
    public void A_second_manager_destroys_its_own_object()
    {
        using var t = new SdkRun();
        SceneObject second = null!;
        t.Scene(() =>
        {
            new SceneObject("input").AddComponent<VYXInputManager>();
            second = new SceneObject("again");
            second.AddComponent<VYXInputManager>();
        });
        // Steps a frame before looking, so that the surplus manager's destruction has taken
        // effect.
        t.Frame();
        Assert.True(second.IsDestroyed);
        Assert.NotNull(VYXInputManager.Instance);
    }
}
