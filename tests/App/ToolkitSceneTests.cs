using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The toolkit scene as the program starts it: its widgets wake themed.</summary>
public sealed class ToolkitSceneTests
{
    [Fact]
    public void The_widgets_wake_themed_and_each_group_shows_its_first_member_on()
    {
        using var app = TestApp.Start(ToolkitScene.Name);
        app.Frames(70);
        var widgets = Component.FindAll<VYXBaseThemeAnimator>();
        Assert.True(widgets.Length >= 10);
        Assert.All(widgets.Where(w => w.vyxThemeAnimator?.Controller is not null), w => Assert.True(w.isInitialized, w.Name));

        // Each group starts with its first member on, and shows it.
        foreach (var first in new[] { "Low", "Grid" })
            Assert.True(widgets.Single(w => w.Name == first).isSelected, first);
        Assert.Equal("Quality: Low", app.Label("Quality: Low").Text);
    }
}
