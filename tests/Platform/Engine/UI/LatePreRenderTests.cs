/*
 * Checks that a listener of LatePreRender can remove itself while the event runs.
 */
namespace Vyx.Engine.Tests.UI;

public sealed class LatePreRenderTests : UIFixture
{
    [Fact]
    public void A_listener_that_leaves_while_the_event_runs_does_not_make_the_next_one_miss_it()
    {
        var heard = new List<string>();
        // Declared before the lambda is assigned, because the lambda refers to the variable to
        // unsubscribe itself.
        Action? first = null;
        first = () =>
        {
            heard.Add("first");
            CanvasUpdateRegistry.LatePreRender -= first!;
        };
        CanvasUpdateRegistry.LatePreRender += first;
        CanvasUpdateRegistry.LatePreRender += () => heard.Add("second");
        Step();
        Step();
        Assert.Equal(["first", "second", "second"], heard);
    }
}
