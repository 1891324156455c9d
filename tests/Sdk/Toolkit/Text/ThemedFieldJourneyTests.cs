using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;
using VYXSDK.Toolkit.UI;
using Xunit;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>The themed input field in the notification form: emptied with its clear button, finished with Return,
/// and typed into again.</summary>
public sealed class ThemedFieldJourneyTests
{
    [Fact]
    public void A_field_cleared_and_finished_with_Return_takes_its_resting_look_and_is_typed_into_again()
    {
        using var app = TestApp.Start("notifications-3d");
        app.Frames(2);
        app.Click("Compose");
        app.Frames(2);
        var field = app.Find("Notification id").GetComponent<VYXUIPrimaryInputField>()!;
        app.Until(() => field.Text == "MR Notification 1", 2, "the sample id");
        var plate = field.GetComponent<Image>()!;

        app.Click(app.ScreenPoint(field.SceneObject));
        app.Frame();
        Assert.True(field.Focused);
        app.Click(app.ScreenPoint(field.Transform.Find("Clear")!.SceneObject));
        app.Frames(2);
        Assert.Equal("", field.Text);
        app.Press(Key.Return);
        app.Frames(2);
        Assert.False(field.Focused);

        // Editing ended: the plate leaves the edited well and goes back to the resting charcoal.
        app.MouseMove(app.ScreenPoint(app.Find("Group id")));
        app.Until(() => plate.Color == VYXToolkitTheme.Surface, 2, "the resting plate");
        Assert.False(field.isSelected);

        // The next select-click starts editing again, and typing lands.
        app.Click(app.ScreenPoint(field.SceneObject));
        app.Frame();
        Assert.True(field.Focused);
        app.Type("Two");
        Assert.Equal("Two", field.Text);
        app.Press(Key.Return);
        app.Frames(2);
        Assert.False(field.Focused);
        Assert.Equal("Two", field.Text);
    }
}
