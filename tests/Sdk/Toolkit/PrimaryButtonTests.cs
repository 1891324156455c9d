/*
 * Builds one themed primary button on a simulated page, drives it with the head's pointer, and
 * checks the animator state it settles in. Scene places the button straight ahead, so a run begins
 * with the pointer on it unless the head is turned away. Each test then turns, clicks or sets a
 * property, steps the run by frames or seconds, and reads the state name through Look, because the
 * animator only moves on as the run is stepped.
 */
using Vyx.Engine;
using VYXSDK;
using static VYXSDK.VYXConstantThemeSystem;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The primary button driven by the head's pointer: appear, hover, press and back, and disabled from code.</summary>
public sealed class PrimaryButtonTests
{
    static (ToolkitRun, VYXUIPrimaryButton) Scene()
    {
        // The lambda fills this in while the run is being constructed, so the tuple below already
        // holds the real button.
        VYXUIPrimaryButton button = null!;
        // 400 × 56 centred on the page, straight ahead of the head.
        var t = new ToolkitRun(k => button = VYXUIPrimaryButtonTemplate.Create(k.Page, "Save", 440, 332, 400));
        return (t, button);
    }

    static string Look(VYXUIPrimaryButton b) => b.GetComponent<Animator>()!.CurrentStateName;

    [Fact]
    public void A_primary_button_appears_lights_under_the_pointer_plays_its_press_and_returns_to_hover_unaided()
    {
        var (t, b) = Scene();
        using var _ = t;
        // Takes the pointer off the button, so that its appearing ends in Default; without the
        // turn it ends in Hover, as the next test shows.
        t.Turn(40);
        t.Seconds(0.5f);
        Assert.True(b.isInitialized);
        Assert.Equal("Default", Look(b));

        t.Turn(-40);
        Assert.Same(b.SceneObject, t.Focused);
        t.Frames(2);
        Assert.Equal("Hover", Look(b));

        var clicks = 0;
        b.OnClick.AddListener(() => clicks++);
        // OnClick and onClick are two separate events, and one click must raise each exactly once.
        var sceneClicks = 0;
        b.onClick.AddListener(() => sceneClicks++);
        t.Click();
        t.Frames(2);
        Assert.Equal("OnClickHoverSelect", Look(b));
        Assert.Equal((1, 1), (clicks, sceneClicks));

        // The press clip ends and its end event brings back the hover look; so does a second click.
        t.Seconds(0.4f);
        Assert.Equal("Hover", Look(b));
        // The first click selected it: the selected hover, which for this button looks like plain hover.
        Assert.Equal(SelectableState.OnSelectionHover, b.vyxCurrentSelectableState);
        t.Click();
        t.Frames(2);
        Assert.Equal("OnClickHoverSelect", Look(b));
        t.Seconds(0.4f);
        Assert.Equal("Hover", Look(b));
        Assert.Equal((2, SelectableState.Hover), (clicks, b.vyxCurrentSelectableState));

        t.Turn(40);
        t.Seconds(0.2f);
        Assert.Equal("Default", Look(b));
    }

    [Fact]
    public void Disabled_from_code_it_greys_within_a_fifth_of_a_second_ignores_clicks_and_comes_back_hovered()
    {
        var (t, b) = Scene();
        using var _ = t;
        t.Seconds(0.6f);
        Assert.Equal("Hover", Look(b));
        var clicks = 0;
        b.OnClick.AddListener(() => clicks++);

        b.interactable = false;
        t.Frames(12); // 0.2 s
        Assert.Equal("Disabled", Look(b));
        // The head has not moved, so the pointer is still on the button and only the cleared
        // interactable flag holds the click back.
        t.Click();
        t.Seconds(0.3f);
        Assert.Equal(0, clicks);
        Assert.Equal("Disabled", Look(b));

        b.interactable = true;
        t.Seconds(0.2f);
        // Hover comes back without the pointer leaving and entering again.
        Assert.Equal("Hover", Look(b));
    }

    [Theory]
    [InlineData("Retry", 120f)]
    [InlineData("Exit", 120f)]
    [InlineData("Add streams", 200f)]
    public void A_narrow_icon_buttons_label_keeps_a_step_clear_of_its_icon(string text, float width)
    {
        VYXUIPrimaryButton b = null!;
        using var t = new ToolkitRun(k => b = VYXUIPrimaryButtonTemplate.Create(k.Page, text, 440, 332, width, Icons.Refresh, ThemedLook.Surface));
        t.Frames(2);
        var icon = (RectTransform)b.Transform.Find("Icon")!;
        var label = b.Transform.Find("Label")!.GetComponent<Label>()!;
        label.ForceMeshUpdate();
        var iconRight = icon.GetWorldCorners()[2].X;
        // The text bounds are in the label's own space; both edges go to world space to be
        // compared with the icon's and the button's corners.
        var textLeft = label.Transform.TransformPoint(new System.Numerics.Vector3(label.TextBounds.XMin, 0, 0)).X;
        var textRight = label.Transform.TransformPoint(new System.Numerics.Vector3(label.TextBounds.XMax, 0, 0)).X;
        // Turns a theme step from page units into world units, about 0.0011 for each; the 1e-4
        // allowed below is then roughly a tenth of a page unit.
        var step = VYXToolkitTheme.Step * 1.42f / 1280;
        Assert.True(textLeft - iconRight >= step - 1e-4f, $"'{text}' starts {(textLeft - iconRight) / step:0.00} steps right of its icon");
        Assert.True(textRight <= b.GetComponent<RectTransform>()!.GetWorldCorners()[2].X, $"'{text}' runs past the button");
    }
}
