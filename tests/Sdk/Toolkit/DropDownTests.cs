using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The themed drop-down opened, chosen from and closed by the head's pointer.</summary>
public sealed class DropDownTests
{
    static float Deg(float pixels) => MathF.Atan(pixels * 1.42f / 1280 / 2.4f) * 180 / MathF.PI;

    [Fact]
    public void A_drop_down_opens_shows_the_chosen_option_and_closes_with_the_new_choice()
    {
        VYXUIPrimaryDropDown d = null!;
        // A 400 × 56 field centred on the page, straight ahead.
        using var t = new ToolkitRun(k => d = VYXDropDownTemplate.Create(k.Page, 440, 332, 400, "Small", "Medium", "Large"));
        t.Seconds(0.5f);
        var field = d.GetComponent<Animator>()!;
        Assert.Equal("Hover", field.CurrentStateName);
        Assert.Equal("Small", d.dropdown!.CaptionText!.Text);

        t.Click();
        t.Seconds(0.3f);
        Assert.True(d.dropdown.IsExpanded);
        Assert.Equal("OnSelect", field.CurrentStateName);
        var items = d.dropdown.Items;
        Assert.Equal(3, items.Count);
        Assert.Equal("OnSelect", items[0].GetComponent<Animator>()!.CurrentStateName);

        // The second item's centre lies 128 px below the field's.
        t.Turn(0, Deg(128));
        Assert.Equal("Item 1: Medium", t.Focused?.Name);
        t.Frames(2);
        Assert.Equal("Hover", items[1].GetComponent<Animator>()!.CurrentStateName);
        t.Click();
        t.Seconds(0.5f);
        Assert.False(d.dropdown.IsExpanded);
        Assert.Equal((1, "Medium"), (d.dropdown.Value, d.dropdown.CaptionText.Text));
        Assert.Equal("Default", field.CurrentStateName);

        // Made non-interactable from code, the engine drop-down follows at the next poll.
        d.interactable = false;
        t.Seconds(0.25f);
        Assert.False(d.dropdown.Interactable);
        Assert.Equal("Disabled", field.CurrentStateName);
    }
}
